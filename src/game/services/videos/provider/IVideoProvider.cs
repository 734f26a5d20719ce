namespace Ranvesh.Game.Services;

/// <summary>Where the videos come from that buy retries, gold and draws.</summary>
public interface IVideoProvider
{
    /// <param name="done">Hears whether the start succeeded, and a message.</param>
    void Start(Action<bool, string> done, VideoPrivacy privacy);

    void RequestPermissionIfNecessary();

    /// <summary>Answers later, through the listener.</summary>
    void Load(VideoSlot slot, IVideoLoadListener listener, bool callbackOnMainThread);
}
