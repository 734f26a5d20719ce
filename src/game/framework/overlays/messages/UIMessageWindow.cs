namespace Ranvesh.Game.Framework;

/// <summary>The mascot's speech bubbles.</summary>
public sealed class UIMessageWindow : UIWindow<UIMessage>
{
    /// <summary>As a time: the bubble stays until it is clicked.</summary>
    public const float UntilClicked = -1;

    /// <summary>As an icon: the mascot's everyday face.</summary>
    public const string Mascot = "Dog_1";

    /// <param name="pos">The bubble's middle on the canvas.</param>
    /// <param name="action">Runs when the bubble is clicked or its time is up.</param>
    /// <param name="useBlock">Whether only bubbles can be clicked meanwhile.</param>
    public static void SetMessage(Vector3 pos, string iconName, string text, float time, Action? action, bool useBlock)
    {
        var overlay = UIManager.Instance.ShowWindow<UIMessageWindow>(UILayerType.Message).Content;
        overlay.Set(pos, iconName, text, time, action, useBlock);
        overlay.CloseIfEmpty();
    }

    public static void SetMessage(Vector3 pos, string iconName, string text, Action? action) =>
        SetMessage(pos, iconName, text, UntilClicked, action, useBlock: false);

    public static void SetMessage(Vector3 pos, string iconName, string text, bool useBlock) =>
        SetMessage(pos, iconName, text, UntilClicked, null, useBlock);

    public static bool Says(string text) =>
        UIManager.Instance.GetWindow<UIMessageWindow>()?.Content.Shows(text) ?? false;

    public static float? WithdrawMessage(Vector3 pos) =>
        UIManager.Instance.GetWindow<UIMessageWindow>()?.Content.Withdraw(pos);

    public static void ClearMessage() => UIManager.Instance.GetWindow<UIMessageWindow>()?.Content.Clear();
}
