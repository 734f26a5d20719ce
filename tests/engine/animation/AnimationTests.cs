/*
 * Plays clips, an animator's state graph and particle bursts on a headless host, whose things are
 * written in the YAML below. Spawn makes a thing and hands back the component under test with its
 * Probe's list of calls, where the Note events of the clips land. The Animator is disabled in its
 * template and moves only when a test steps it, while other tests let the host run the frames.
 */
namespace Ranvesh.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Attack lists its event at 1 before those at 0.5, so the order in which they fire has to come
    /// from their times.
    /// </summary>
    private readonly HeadlessHost host = Probe.Host(
        """
        Thing/Player:
          Probe: { enabled: false }
          ClipPlayer:
            clips:
              slide: { length: 1, tracks: { .x: { ease: linear, 0: 0, 1: 10 } }, events: { 0.5: Note(half) } }
              vanish: { length: 1, events: { 0.2: Hide, 0.4: Note(unseen) } }
        Thing/Fighter:
          Probe: { enabled: false }
          Animator:
            enabled: false
            graph:
              layers:
                Base:
                  any: { Death: Death }
                  states:
                    Idle: { clip: { length: 1, loop: true, events: { 0: Note(breath) } }, on: { Attack & !Calm: Attack } }
                    Attack: { clip: { length: 1, events: { 1: Note(end), 0.5: [Note(hit), Note(again)] } }, then: Idle }
                    Death: { clip: { length: 1 } }
        Thing/Sparks:
          Particles: { drawing: ~, delay: 0.5, burst: 3, life: 1 }
        Thing/Embers:
          Particles: { drawing: ~, burst: 20, life: [0.2, 1] }
        """
    );

    public void Dispose() => host.Dispose();

    [Fact]
    public void EventsFireOnceAndInOrderHoweverLargeTheStep()
    {
        var (animator, calls) = Spawn<Animator>("Thing/Fighter");

        animator.SetTrigger("Attack");
        // The trigger picks the next state at once, but the current one changes only with a step.
        Assert.Equal(("Base.Idle", "Attack"), (animator.CurrentState().FullName, animator.NextState()?.Name));
        animator.Step(2.5f);

        // Of the 2.5 seconds Attack takes one, with two events at 0.5 and one at 1. The other 1.5
        // go to Idle, which breathes on entry and again when it loops after a second.
        Assert.Equal(["hit", "again", "end", "breath", "breath"], calls);
        Assert.Null(animator.NextState());
    }

    [Fact]
    public void ABoolHoldsWhereATriggerIsUsedUpAndDeactivationForgetsBoth()
    {
        var (animator, calls) = Spawn<Animator>("Thing/Fighter");

        animator.SetBool("Attack", true);
        for (var i = 0; i < 12; i++)
            animator.Step(0.25f);
        // Three seconds have room for three attacks of one second; a trigger, used up by the
        // first, would give a single hit.
        Assert.Equal(3, calls.Count(call => call == "hit"));

        animator.SetBool("Death", true);
        animator.Step(0.25f);
        animator.Step(0.25f);
        // Two steps of 0.25 bring the one-second clip to 0.5 only if the bool, which is still set,
        // does not start Death afresh on the second.
        Assert.Equal(("Death", 0.5f), (animator.CurrentState().Name, animator.Progress()));

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        // Either bool, if remembered, would have picked a next state here.
        Assert.Equal(("Idle", null), (animator.CurrentState().Name, animator.NextState()));
    }

    [Fact]
    public void AnEventThatHidesItsOwnerEndsTheStep()
    {
        var (player, calls) = Spawn<ClipPlayer>("Thing/Player");

        player.Play("vanish", () => calls.Add("done"));
        player.Step(1);

        // The clip hides its owner at 0.2, so the note at 0.4 is dropped, yet the callback still
        // comes, once.
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void SamplingPosesWithoutEventsAndAReplacedClipStillCallsBack()
    {
        var (player, calls) = Spawn<ClipPlayer>("Thing/Player");

        player.Sample("slide", 0.75f);
        // The track runs evenly from 0 to 10, so 0.75 gives 7.5.
        Assert.Equal((7.5f, false), (player.Transform.Position.X, player.IsPlaying));

        player.Play("slide", () => calls.Add("first"));
        player.Play("slide", () => calls.Add("second"));
        host.Run(2);
        // The only "half" is from the second play: sampling went past 0.5 without firing it, and
        // the first play was replaced before getting there.
        Assert.Equal(["first", "half", "second"], calls);
        Assert.Equal(10, player.Transform.Position.X);
    }

    [Fact]
    public void ParticlesCountAsPlayingFromTheirDelayUntilTheLastHasDied()
    {
        var particles = host.Spawn("Thing/Sparks").Require<Particles>();

        // The burst comes at 0.5 and lives for one second, so there are none at 0.4, three at 1.4
        // and none left at 1.6.
        host.Run(0.4f);
        Assert.Equal((true, 0), (particles.IsPlaying, particles.Count));
        host.Run(1);
        Assert.Equal((true, 3), (particles.IsPlaying, particles.Count));
        host.Run(0.2f);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void ParticlesOfDifferentLivesEachDieAtTheEndOfTheirOwn()
    {
        var particles = host.Spawn("Thing/Embers").Require<Particles>();
        host.Run(0.1f);
        Assert.Equal(20, particles.Count);

        List<int> counts = [];
        for (var i = 0; i < 60; i++)
        {
            host.Run(1 / 60f);
            counts.Add(particles.Count);
        }

        // Falling step by step, not all at once when the longest life ends.
        Assert.True(counts.SequenceEqual(counts.OrderDescending()), string.Join(" ", counts));
        // Twenty deaths spread over 0.8 seconds, or 48 frames, can share a frame, so fewer than
        // twenty different counts are accepted.
        Assert.True(counts.Distinct().Count() >= 10, string.Join(" ", counts));
        Assert.False(particles.IsPlaying);
    }

    private (T, List<string>) Spawn<T>(string path)
        where T : Component
    {
        var made = host.Spawn(path);
        // Drops whatever was recorded during the spawn. The list returned is the probe's own, so
        // later calls show up in it.
        made.Require<Probe>().Calls.Clear();
        return (made.Require<T>(), made.Require<Probe>().Calls);
    }
}
