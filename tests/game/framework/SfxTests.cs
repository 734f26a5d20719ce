/*
 * Plays small particle effects built from fixtures and checks when they end. Play fetches an
 * effect by name through DataManager and starts it, and the tests then advance the host until the
 * effect turns inactive or is stopped. The timing test reads Time.Now as the effect's age, so the
 * effect must be started at the very beginning of the game clock.
 */
namespace Ranvesh.Game.Tests;

public sealed class SfxTests() : FrameworkTest(Fixtures)
{
    private const string Fixtures = """
        Sfx/TestPuff: { Particles: { drawing: ui/IconStar, duration: 1, rate: 20, life: 0.5 } }
        Sfx/TestFlash: { inherits: Sfx/TestPuff, GameSFX: { cantStopNotImmediate: true } }
        Sfx/TestAura: { inherits: Sfx/TestPuff, Particles: { loop: true } }
        """;

    /// <summary>
    /// A puff emits for 1 and its last particle lives 0.5 more, giving 1.5, or 3 at half speed. The
    /// flash, with cantStopNotImmediate set, ends with its duration of 1 and leaves out the
    /// particle life.
    /// </summary>
    [Theory]
    [InlineData("TestPuff", 1, 1.5f)]
    [InlineData("TestPuff", 0.5f, 3)]
    [InlineData("TestFlash", 1, 1)]
    public void AnEffectLastsAsLongAsItsPartsAtTheGamesSpeed(string name, float speed, float seconds)
    {
        var effect = Play(name);
        TimerManager.Instance.ChangeAllSpeed(speed, order: 0);
        Host.RunUntil(() => !effect.SceneObject.IsActive);
        Assert.Equal(seconds, Time.Now, tolerance: 0.15);
    }

    [Fact]
    public void ALoopingEffectFollowsItsOwnerUntilItIsStopped()
    {
        var (effect, owner) = (Play("TestAura"), new SceneObject("Owner").Transform);
        (effect.attachedTransform, owner.Position) = (owner, Vector3.One);
        // Five seconds is well past the 1.5 at which the same effect would end without its loop.
        Host.Run(5);
        Assert.Equal((GameSFX.EState.Playing, Vector3.One), (effect.eState, effect.Transform.Position));

        effect.Stop();
        Assert.False(effect.SceneObject.IsActive);
        Assert.Null(effect.attachedTransform);
    }

    private static GameSFX Play(string name)
    {
        var effect = DataManager.GetSfx(name);
        Assert.NotNull(effect);
        effect.Play();
        return effect;
    }
}
