/*
 * Calls for one boss move at a time on an otherwise empty field and measures what it does. Quiet
 * holds back the boss and its waves, the test places its units, and Perform plays the clip to its
 * end. Effects that outlast the clip, such as missiles or called groups, need a further run before
 * the losses are read. Each test places units that should be spared beside those that should be
 * hit wherever the reach of a move matters.
 */
using static Ranvesh.Game.Battle.SpecialState;
using static Ranvesh.Game.Tests.Missiles;

namespace Ranvesh.Game.Tests;

public sealed class AnimatedBossMoveTests : BossScenario
{
    [Theory]
    [InlineData(-3.5f)]
    [InlineData(1)]
    [InlineData(3.8f)]
    public void TheLionsFireFindsTheLeadingAnimal(float x)
    {
        using var battle = Quiet("BossLion");
        // The follower stands 0.7 behind, so the expected losses of 5 and 0 show that the fire
        // picks the foremost animal and spares its neighbour, wherever on the field they are.
        var (leader, follower) = (battle.Dummy(x, UnitType.Friendly), battle.Dummy(x - 0.7f, UnitType.Friendly));
        Perform(battle, "Attack2");
        battle.Run(1.5f);
        Assert.Equal([5, 0], Losses(leader, follower));
    }

    [Fact]
    public void TheLionsRoarRousesItsArmyForAWhile()
    {
        using var battle = Quiet("BossLion");
        var dog = battle.Enemy("DogD");
        // Taken before the roar, since the same values must be back once it wears off.
        var (atk, speed) = (dog.Atk, dog.Spd);
        Perform(battle, "Attack4");
        Assert.Equal((atk + 2, speed * 1.5f), (dog.Atk, dog.Spd));
        battle.Run(5);
        Assert.Equal((atk, speed), (dog.Atk, dog.Spd));
    }

    [Theory]
    [InlineData("BossLion", "Attack3", 4, 1)]
    [InlineData("BossLion", "Attack5", 3, 1)]
    [InlineData("BossWhale", "Attack4", 5, 1)]
    [InlineData("Boss_Rabbit_1", "Attack4", 3, 2)]
    public void ACallBringsItsOwnGroup(string boss, string move, int group, int routes)
    {
        var setup = new BattleSetup { Event = boss };
        using var battle = Quiet(setup);
        // Quiet has put the enemies' start far off; this brings it back to zero before the call,
        // so that the group can come out.
        battle.Fight.SetEnemyStartTime(0);
        Perform(battle, move);
        battle.Run(2.2f);
        // The expected group is read from a fresh event, apart from the one the battle is using.
        var called = new BattleSetup { Event = boss }
            .MakeEvent()
            .GetEnemyGroup[group]
            .EnemyId;
        for (var route = 0; route < routes; route++)
            Assert.Equal(called, battle.Units(UnitType.Enemy, (Route)route).Select(unit => unit.GetUnit.ID));
    }

    [Theory]
    [InlineData("BossWhale", "Attack1", -3, 1)]
    [InlineData("BossWhale", "Attack2", 2.4f, 1)]
    [InlineData("BossWhale", "Attack2", 3.9f, 1)]
    [InlineData("Boss_Rabbit_1", "Attack2", 0.9f, 3)]
    [InlineData("Boss_Rabbit_1", "Attack2", 0, 0)]
    [InlineData("Boss_Rabbit_1", "Attack3", 0.5f, 2)]
    public void AnAttackHurtsTheAnimalInItsWay(string boss, string move, float x, int damage)
    {
        using var battle = Quiet(boss);
        // The machine stands only 0.1 from the animal, so it is spared for its side and not for
        // its distance.
        var (animal, machine) = (battle.Dummy(x, UnitType.Friendly), battle.Dummy(x + 0.1f));
        Perform(battle, move);
        battle.Run(3);
        Assert.Equal([damage, 0], Losses(animal, machine));
    }

    [Fact]
    public void TheWhalesTorpedoComesDownInMidfield()
    {
        using var battle = Quiet("BossWhale");
        UnitControl[] line = [.. new[] { -1.5f, 0, 1.5f }.Select(x => battle.Dummy(x, UnitType.Friendly))];
        Perform(battle, "Attack3");
        battle.Run(5);
        // Only the greatest loss is checked: the torpedo must hit somebody in midfield for 3, but
        // whom is left open.
        Assert.Equal(3, Losses(line).Max());
    }

    [Fact]
    public void ASpoutThatIsSweptAwayLeavesNoMarkForTheNextBattle()
    {
        using var battle = Quiet("BossWhale");
        // Played directly because Perform would wait for the end of the clip, and the battle must
        // be swept away while the spout is still under way.
        Moves.Play("Attack1");
        battle.RunUntil(() => Moves.Progress() > 0.65f);
        battle.Fight.OnHide(reStart: true);
        Assert.Empty(battle.Live<TargetAttack>());
    }

    [Fact]
    public void TheBlobfishSlowsTheThreeNewestAnimalsWithoutHurtingThem()
    {
        using var battle = Quiet("BossBlobfish");
        // Placed from the oldest to the newest, so the first one is the animal that stays at its
        // own speed.
        UnitControl[] line = [.. new[] { -3f, -1, 1, 3 }.Select(x => battle.Dummy(x, UnitType.Friendly))];
        Perform(battle, "Attack1");
        battle.RunUntil(() => line[1].HaveSpecialState(StateType.Speed));
        Assert.Equal([false, true, true, true], line.Select(unit => unit.HaveSpecialState(StateType.Speed)));
        Assert.Equal([0, 0, 0, 0], Losses(line));
    }

    [Fact]
    public void TheBlobfishMendsItsArmyBacksItWithATurretAndSlimesTheConveyor()
    {
        using var battle = Quiet("BossBlobfish");
        var (animal, machine) = (battle.Dummy(-1, UnitType.Friendly), battle.Dummy(0));
        // The machine must be hurt before it can be mended: 3 lost and 1 given back leaves a loss
        // of 2.
        machine.OnDamage(3, true);
        Perform(battle, "Attack3");
        Assert.Equal([2], Losses(machine));

        Perform(battle, "Attack2");
        battle.RunUntil(() => Losses(animal) is [1]);

        Perform(battle, "Attack4");
        battle.RunUntil(() => battle.Hand.Contains("Evilsticky"));
    }
}
