/*
 * Checks when a position tween moves, ends and calls back. The constructor shows a card whose
 * disabled tween would take one second to reach x 100, and its callback notes x at each finish, so
 * the list tells both how often and where it ended.
 */
namespace Ranvesh.Engine.Tests;

public sealed class TweenTests : CanvasTest
{
    private readonly TweenPosition tween;
    private readonly List<float> finishedAt = [];

    public TweenTests()
    {
        Show("Card: { TweenPosition: { enabled: false, to: [100, 0], duration: 1 } }");
        tween = Get<TweenPosition>("Card");
        tween.Finished = () => finishedAt.Add(X);
    }

    private float X => tween.Transform.LocalPosition.X;

    [Fact]
    public void ItRunsWhileTheGameIsPausedAndCanTurnRoundInItsOwnCallback()
    {
        Time.Scale = 0;
        // Added after the constructor's callback, so x is noted before the tween turns round. The
        // IsForward test stops it from starting again after the way back.
        tween.Finished += () =>
        {
            if (tween.IsForward)
                tween.PlayReverse();
        };

        tween.PlayForward();
        Host.Run(3);

        Assert.Equal([100, 0], finishedAt);
    }

    [Fact]
    public void ItsCallbackRunsOnceEvenWhenItsObjectIsPutAwayMidway()
    {
        tween.PlayForward();
        Host.Run(0.3f);

        // Putting the object away at 30 percent completes the tween at once, at its end value.
        tween.SceneObject.SetActive(false);
        Assert.Equal([100], finishedAt);
        tween.SceneObject.SetActive(true);
        Host.Run(2);

        Assert.Single(finishedAt);
    }

    /// <summary>
    /// The delay leaves 1.25 of the 1.75 seconds for moving. Loop is then a quarter into its second
    /// pass, at 25, and PingPong a quarter of the way back, at 75.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Loop, 25)]
    [InlineData(TweenStyle.PingPong, 75)]
    public void ARepeatingOneNeverFinishes(TweenStyle style, float expected)
    {
        (tween.Style, tween.Delay) = (style, 0.5f);

        tween.PlayForward();
        Host.Run(1.75f);

        Assert.Equal(expected, X, 4f);
        Assert.Empty(finishedAt);
    }
}
