namespace Ranvesh.Game.Services;

/// <summary>A service that decides whether the player may play now.</summary>
public interface IPlayTimeGate
{
    /// <summary>Whether the service launched the game from a screen of its own.</summary>
    bool HasLauncher { get; }

    /// <summary>The signed-in player, if the service knows one.</summary>
    string? GetUser();

    /// <param name="listener">Hears each result code with a message, at any time and on any thread.</param>
    void Start(PlayTimeParameters parameters, Action<int, string> listener);

    void SetDebug(bool debug);

    void ShowNotice(string text);

    void CloseGameWindow();

    /// <summary>Ends the service's own screens.</summary>
    void Exit();

    void Release();
}
