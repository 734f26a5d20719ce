namespace Ranvesh.Game.Screens;

/// <summary>The window in which gift codes are redeemed.</summary>
public sealed class UIGiftWindow : UIWindow<UIGift>;
