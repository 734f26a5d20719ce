namespace Ranvesh.Game.Services;

/// <summary>Serves the game's own little cartoon for every request. It uses no network and learns nothing.</summary>
public sealed class LocalVideoProvider : IVideoProvider
{
    /// <summary>While set, every request fails with this code.</summary>
    public int? FailureCode { get; set; }

    public void Start(Action<bool, string> done, VideoPrivacy privacy) => done(true, "local videos");

    public void RequestPermissionIfNecessary() { }

    public void Load(VideoSlot slot, IVideoLoadListener listener, bool callbackOnMainThread) =>
        ADControl.Instance.StartRoutine(Answer(listener));

    private IEnumerable<Wait> Answer(IVideoLoadListener listener)
    {
        yield return Wait.NextFrame;
        if (FailureCode is { } code)
            listener.OnError(code, $"no video (code {code})");
        else
            listener.OnLoad(new LocalVideo());
    }
}
