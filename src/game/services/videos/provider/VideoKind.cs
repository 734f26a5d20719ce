namespace Ranvesh.Game.Services;

/// <summary>The two kinds of video: one buys gold and draws, the other the retry of a lost battle.</summary>
public enum VideoKind
{
    Reward,
    FullScreen,
}
