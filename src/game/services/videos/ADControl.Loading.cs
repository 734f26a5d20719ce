/*
 * Receives the answer to a video request and makes a loaded video ready to show. The base class
 * fixes the order: the subclass's Accept attaches the playback listener and stores the video in
 * ADControl, and only then does the caller's load callback run. The close callback is not run here
 * but handed to the playback listener, which keeps it until the video closes.
 */
namespace Ranvesh.Game.Services;

public sealed partial class ADControl
{
    /// <summary>One request for a video: it holds the screen's error and load callbacks until they have run.</summary>
    private abstract class VideoAdListener(Action<int>? errorCallback, Action? loadCallback) : IVideoLoadListener
    {
        /// <summary>
        /// Neither callback field can be readonly, since both are passed by ref when they are used
        /// up.
        /// </summary>
        private Action<int>? m_ErrorCallback = errorCallback;
        private Action? LoadCallback = loadCallback;

        /// <summary>The word for this kind of video in the log.</summary>
        protected abstract string Kind { get; }

        public void OnError(int code, string message)
        {
            Trace($"On{Kind}Error: {message}", isError: true);
            // The exchange takes the callback and leaves null in one step, so a second error, even
            // on another thread, finds nothing to run.
            Interlocked.Exchange(ref m_ErrorCallback, null)?.Invoke(code);
        }

        public void OnLoad(IVideo video)
        {
            // Must come before the callback: that may be ShowRewardAd, which shows the stored
            // video and would only log an error if none were stored yet.
            Accept(video);
            Callbacks.RunOnce(ref LoadCallback);
        }

        public void OnCached() => Trace($"On{Kind}VideoCached");

        public abstract void OnCached(IVideo video);

        protected abstract void Accept(IVideo video);

        /// <summary>
        /// A key that the video lacks leaves its place in the line empty, as with LocalVideo, whose
        /// ExtraInfo has no entries.
        /// </summary>
        protected static void LogInfo(string happening, IVideo video) =>
            Log.Info(
                $"{happening} info:  expireTimestamp={video.ExtraInfo.GetValueOrDefault("expireTimestamp")}"
                    + $",materialMetaIsFromPreload={video.ExtraInfo.GetValueOrDefault("materialMetaIsFromPreload")}"
            );
    }

    private sealed class RewardVideoAdListener(ADControl example, Action<int>? error, Action? loaded, Action? closed)
        : VideoAdListener(error, loaded)
    {
        private const string Loaded = "OnRewardVideoAdLoad";

        // One for the request, so that a load that is reported twice cannot pay twice.
        private readonly RewardAdInteractionListener playback = new(example, closed);

        protected override string Kind => "Reward";

        /// <summary>
        /// The null short line selects the longer Trace overload, so only the line with the thread
        /// is logged.
        /// </summary>
        public override void OnCached(IVideo video) => Trace("OnRewardVideoCached RewardVideoAd ad", shortLine: null);

        protected override void Accept(IVideo video)
        {
            LogInfo(Loaded, video);
            Trace(Loaded, shortLine: Loaded);
            // Listening starts before the video is stored, so whoever shows it from the field
            // finds the listener in place; LocalVideo shows nothing without one.
            video.Listen(
                playback,
                new RewardAgainAdInteractionListener(),
                new AppDownloadListener(),
                callbackOnMainThread
            );
            example.rewardAd = video;
        }
    }

    private sealed class FullScreenVideoAdListener(
        ADControl example,
        Action<int>? error,
        Action? loaded,
        Action? closed
    ) : VideoAdListener(error, loaded)
    {
        private const string Loaded = "OnFullScreenAdLoad";

        private readonly FullScreenAdInteractionListener playback = new(example, closed);

        protected override string Kind => "FullScreen";

        public override void OnCached(IVideo video) =>
            Trace("OnFullScreenVideoCached FullScreenVideoAd ad ", shortLine: null);

        protected override void Accept(IVideo video)
        {
            LogInfo(Loaded, video);
            Trace(Loaded);
            // No listener for a repeat showing is passed here, unlike for a reward video.
            video.Listen(playback, again: null, new AppDownloadListener(), callbackOnMainThread);
            example.fullScreenVideoAd = video;
        }
    }
}
