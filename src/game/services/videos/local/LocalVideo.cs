/*
 * Plays the cartoon on a VideoScreen, which gets the listener given to Listen, so Listen must come
 * before Show.
 */
namespace Ranvesh.Game.Services;

/// <summary>One showing of the game's own cartoon.</summary>
internal sealed class LocalVideo : IVideo
{
    private IPlaybackListener? listener;
    private VideoScreen? screen;

    public IReadOnlyDictionary<string, string> ExtraInfo { get; } = new Dictionary<string, string>();

    public void Listen(
        IPlaybackListener playback,
        IPlaybackListener? again,
        IDownloadListener download,
        bool callbackOnMainThread
    ) => listener = playback;

    public void Show()
    {
        // A second call keeps the screen that the first one made.
        if (listener is not null)
            screen ??= VideoScreen.Play(listener);
    }

    /// <summary>
    /// Does nothing for a video that was never shown.
    /// </summary>
    public void Dispose() => screen?.SceneObject.Destroy();
}
