/*
 * Checks which attack a unit chooses and whom it reaches. Actions turns the changes of the
 * animation state into a list of attack names, which the order test compares before and after
 * Reuse. The other tests set rivals at chosen distances and watch for a state or a wound. Several
 * end on a RunUntil with no assertion after it, so there the wait within its limit is the check
 * itself.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

public sealed class AttackChoiceTests : UnitScenario
{
    [Theory]
    [InlineData("Ostrich", "Attack1 Attack1 Attack2 Attack1")]
    [InlineData("ShellD", "Attack1 Attack1 Attack2 Attack1")]
    [InlineData("UnicornMix", "Attack1 Attack1 Attack1 Attack2 Attack1")]
    [InlineData("Rooster", "Attack2 Attack1 Attack1")]
    [InlineData("Human_5", "Special Attack1 Attack1")]
    [InlineData("Human_4", "Special Attack1 Attack1 Attack1 Attack1 Special Attack1")]
    [InlineData("Seal", "Attack2 Attack2")]
    public void GoesThroughItsAttacksInOrderAndStartsOverOnItsNextOuting(string name, string order)
    {
        var (unit, expected) = (Stand(name, x: 0), order.Split(' '));
        var rival = Dummy(x: 0.6f);
        Assert.Equal(expected, Actions(unit, rival, expected.Length));

        // The second outing must begin the order afresh. An Ostrich that kept its count would go
        // on after its fourth action with Attack1 Attack2 Attack1 Attack1 and fail. Speed and
        // place are set again so that the rival is at the same distance as before.
        Reuse(unit).SetNewSpd(0);
        unit.Position = unit.Position.WithX(0);
        Assert.Equal(expected, Actions(unit, rival, expected.Length));
    }

    [Theory]
    [InlineData("Rooster", StateType.Stun)]
    [InlineData("Human_4", StateType.Knock)]
    [InlineData("Human_5", StateType.Blinding)]
    [InlineData("Human_6", StateType.Stun)]
    [InlineData("Ostrich", StateType.Repel)]
    [InlineData("LionMix", StateType.Repel)]
    [InlineData("Team", StateType.Repel)]
    [InlineData("Skunk", StateType.RepeatDamage)]
    [InlineData("Octopus", StateType.Blinding)]
    [InlineData("SpiderD", StateType.Speed)]
    [InlineData("RhinoD", StateType.Repel)]
    [InlineData("GorillaD", StateType.Knock)]
    public void ItsSpecialMoveLands(string name, StateType state)
    {
        Spawn(name, x: -2);
        var rival = Dummy(x: 0.5f);

        // The state is polled as the battle runs, so one that lasts only a moment still counts.
        Battle.RunUntil(() => rival.HaveSpecialState(state), 20);
    }

    [Theory]
    [InlineData("Alien_4", 0.8f)]
    [InlineData("ScorpionD", 0.8f)]
    [InlineData("UnicornMix", 2)]
    [InlineData("Panda", 2)]
    [InlineData("Seagull", 3)]
    public void ReachesARivalBehindTheFirst(string name, float behindX)
    {
        Spawn(name, x: -1);
        Dummy(x: 0);
        // The dummy at 0 meets the unit first, so a wound here shows an attack that carries past
        // it.
        var behind = Dummy(behindX);

        Battle.RunUntil(() => Wounds(behind) > 0, 20);
    }

    [Theory]
    [InlineData(0.65f, "Attack3", 5)]
    [InlineData(1.2f, "Attack1", 4)]
    public void TheTigerPouncesUpCloseThrowsBaitFromAfarAndSetsTraps(float x, string attack, int damage)
    {
        var (tiger, rival) = (Stand("TigerE", x: 0), Dummy(x));
        // The four traps, told from other special objects by an Atk of 1, must lie at the same
        // time before the attack is measured.
        Battle.RunUntil(() => Battle.Live<SpecialObject>().Count(trap => trap.GetDC.Atk == 1) == 4, 60);
        Battle.RunUntil(() => tiger.Ani.CurrentState().Name == attack, 60);
        // The rival may have been hurt while the traps were being set, so the damage is counted
        // from the start of the named attack.
        var before = Wounds(rival);

        Battle.Run(1.3f);

        Assert.Equal(damage, Wounds(rival) - before);
    }

    [Fact]
    public void TheWhaleRiderHosesACrowd()
    {
        Stand("PenguinMix", x: 0);
        // The five stand at 0.8, 1.2, 1.6, 2 and 2.4, and a hose that missed the farthest would
        // fail the test.
        var crowd = Enumerable.Range(0, 5).Select(i => Dummy(x: 0.8f + 0.4f * i)).ToList();

        Battle.RunUntil(() => crowd.All(rival => Wounds(rival) > 0), 8);
    }

    [Fact]
    public void TheSignallerCallsAgainWhenAFadeCutHisCallShort()
    {
        var (hero, rival) = (Stand("Human_4", x: 0), Dummy(x: 1));
        Battle.RunUntil(() => hero.Ani.CurrentState().Name == "Special");
        // The fade begins as the call does, and its callback brings him back. The wound awaited
        // below shows that the interrupted call did not leave him stuck.
        hero.Transparency(true, () => hero.Transparency(false));

        Battle.RunUntil(() => Wounds(rival) > 0, 5);
    }

    /// <summary>The actions that a unit begins against a rival that is held where it stands.</summary>
    private List<string> Actions(UnitControl unit, UnitControl rival, int count)
    {
        List<string> begun = [];
        var (place, last) = (rival.Position, "Idle");
        Battle.RunUntil(
            () =>
            {
                // The rival is put back on each poll, as a shove would change the distance and
                // with it the choice of attack.
                rival.Position = place;
                var now = unit.Ani.CurrentState().Name;
                // An action is recorded when the name changes, so Attack1, Idle, Attack1 counts as
                // two, but Attack1 running straight into Attack1 as one.
                if (now != last && now is not ("Idle" or "Walk"))
                    begun.Add(now);
                last = now;
                // The wait ends as the last action begins, so a Reuse that follows cuts into that
                // action.
                return begun.Count == count;
            },
            20
        );
        return begun;
    }
}
