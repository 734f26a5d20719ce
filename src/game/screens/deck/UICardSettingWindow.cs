namespace Ranvesh.Game.Screens;

/// <summary>The window of the deck editor.</summary>
public sealed class UICardSettingWindow : UIWindow<UICardSetting>
{
    protected override void onSetDepth(int value) => Content.SetDepth(value);
}
