/*
 * Follows a video from its showing to its close, and logs the download events that come with it.
 * Most events are only logged; the close is the one that changes state, by disposing the video,
 * emptying its field in ADControl and then running the caller's close callback. Reward videos
 * share their log lines through a base class, whose prefix tells a repeat showing from the first.
 */
namespace Ranvesh.Game.Services;

public sealed partial class ADControl
{
    /// <summary>Logs a reward video's events, each line beginning with the prefix.</summary>
    private abstract class RewardPlaybackListener(string prefix) : IPlaybackListener
    {
        public void OnAdShow() => Trace($"{prefix}rewardVideoAd show");

        public void OnAdVideoBarClick() => Trace($"{prefix}rewardVideoAd bar click");

        /// <summary>
        /// Empty by default, so the close of a repeat showing neither releases the stored video nor
        /// runs the close callback.
        /// </summary>
        public virtual void OnAdClose() { }

        public void OnVideoComplete() => Trace($"{prefix}rewardVideoAd complete");

        public void OnVideoSkip() => Trace($"{prefix}rewardVideoAd skip");

        public void OnVideoError() => Trace($"{prefix}rewardVideoAd error", isError: true);

        public void OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName)
        {
            // The verdict is logged and nothing else depends on it. With the prefix "again ",
            // True, 3 and "gold", the short line reads "again verify:True amount:3 name:gold".
            var verdict = $"verify:{rewardVerify} amount:{rewardAmount} name:{rewardName}";
            Trace($"{prefix}rewardVideoAd {verdict}", shortLine: prefix + verdict);
        }
    }

    private sealed class RewardAdInteractionListener(ADControl example, Action? closed) : RewardPlaybackListener("")
    {
        private Action? m_Close = closed;

        public override void OnAdClose()
        {
            Trace("rewardVideoAd close");
            // Released before the callback runs, so that a callback which requests the next video
            // starts from an empty field and cannot have its new video disposed here.
            Release(ref example.rewardAd);
            Callbacks.RunOnce(ref m_Close);
        }
    }

    private sealed class RewardAgainAdInteractionListener() : RewardPlaybackListener("again ");

    private sealed class FullScreenAdInteractionListener(ADControl example, Action? closed) : IPlaybackListener
    {
        private Action? m_CloseCallback = closed;

        public void OnAdShow() => Trace("fullScreenVideoAd show");

        public void OnAdVideoBarClick() => Trace("fullScreenVideoAd bar click");

        public void OnAdClose()
        {
            Trace("fullScreenVideoAd close");
            // The same order as for a reward video: the field is emptied first, then the callback
            // may load again.
            Release(ref example.fullScreenVideoAd);
            Callbacks.RunOnce(ref m_CloseCallback);
        }

        public void OnVideoComplete() => Trace("fullScreenVideoAd complete");

        public void OnVideoSkip() => Trace("fullScreenVideoAd OnSkippedVideo ", shortLine: "fullScreenVideoAd skipped");

        public void OnVideoError() => Trace("fullScreenVideoAd OnVideoError");
    }

    /// <summary>Logs that a download is running, paused, failed, finished or installed.</summary>
    private sealed class AppDownloadListener : IDownloadListener
    {
        /// <summary>
        /// "Downloading, tap the download area to pause." The byte counts and names are ignored
        /// here and in the methods below.
        /// </summary>
        public void OnDownloadActive(long totalBytes, long currBytes, string fileName, string appName) =>
            Trace("下载中，点击下载区域暂停");

        /// <summary>
        /// "Download paused, tap the download area to go on."
        /// </summary>
        public void OnDownloadPaused(long totalBytes, long currBytes, string fileName, string appName) =>
            Trace("下载暂停，点击下载区域继续");

        /// <summary>
        /// "Download failed, tap the download area to try again."
        /// </summary>
        public void OnDownloadFailed(long totalBytes, long currBytes, string fileName, string appName) =>
            Trace("下载失败，点击下载区域重新下载", isError: true);

        /// <summary>
        /// "Download finished."
        /// </summary>
        public void OnDownloadFinished(long totalBytes, string fileName, string appName) => Trace("下载完成");

        /// <summary>
        /// "Installed, tap the download area to open."
        /// </summary>
        public void OnInstalled(string fileName, string appName) => Trace("安装完成，点击下载区域打开");
    }
}
