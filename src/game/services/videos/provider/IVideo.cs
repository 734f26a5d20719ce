namespace Ranvesh.Game.Services;

/// <summary>A video that has loaded and can be played.</summary>
public interface IVideo : IDisposable
{
    /// <summary>What the provider says about the video, for the log.</summary>
    IReadOnlyDictionary<string, string> ExtraInfo { get; }

    /// <param name="again">Hears of a second viewing, where the provider offers one.</param>
    void Listen(
        IPlaybackListener playback,
        IPlaybackListener? again,
        IDownloadListener download,
        bool callbackOnMainThread
    );

    void Show();
}
