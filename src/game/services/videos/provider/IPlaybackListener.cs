namespace Ranvesh.Game.Services;

/// <summary>Hears what happens while a video plays. The close comes last, whether it was watched to its end or not.</summary>
public interface IPlaybackListener
{
    void OnAdShow();

    void OnAdVideoBarClick();

    void OnAdClose();

    void OnVideoComplete();

    void OnVideoSkip();

    void OnVideoError();

    void OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName) { }
}
