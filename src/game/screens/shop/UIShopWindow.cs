namespace Ranvesh.Game.Screens;

/// <summary>The window of the shop.</summary>
public sealed class UIShopWindow : UIWindow<UnfinishedScreen>
{
    protected override string TemplatePath => "UI/Unfinished";

    public void SetData(EventShop eventShop) { }
}
