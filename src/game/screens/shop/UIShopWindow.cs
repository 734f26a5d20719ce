namespace Ranvesh.Game.Screens;

/// <summary>The window of a shop on the map.</summary>
public sealed class UIShopWindow : UIWindow<UIShop>
{
    public void SetData(EventShop eventShop) => Content.SetData(eventShop);
}
