namespace Ranvesh.Game.Services;

/// <summary>The gate of a desktop: it has no screens, knows no player and lets everyone in.</summary>
public sealed class LocalPlayTimeGate : IPlayTimeGate
{
    private Action<int, string>? listener;

    /// <summary>The code that answers the start.</summary>
    public int FirstCode { get; init; } = Anti_addiction.MayPlay;

    public bool HasLauncher => false;

    public string? GetUser() => null;

    public void Start(PlayTimeParameters parameters, Action<int, string> listener)
    {
        this.listener = listener;
        Send(FirstCode);
    }

    public void Send(int code) => listener?.Invoke(code, "local gate");

    public void SetDebug(bool debug) { }

    public void ShowNotice(string text) => YesModalViewWindow.ShowPopup(text, null);

    /// <summary>On a desktop the window is the whole program.</summary>
    public void CloseGameWindow() => App.Quit();

    public void Exit() { }

    public void Release() => listener = null;
}
