/*
 * Checks objects placed on the battlefield, such as bombs, turrets, decoys, eggs and gates: whom
 * they hit, when they end and what they report. Most tests place an object near dummies, run the
 * battle, and read the Hp the dummies lost or the unit positions. Others call Set themselves and
 * collect the callbacks in a list, which shows both their number and their order. Objects are
 * reused after OnHide, so what one life leaves behind must not reach the next.
 */
using static Ranvesh.Game.Tests.Missiles;

namespace Ranvesh.Game.Tests;

public sealed class FieldObjectTests
{
    [Theory]
    [InlineData("Thunder", 0.25f)]
    [InlineData("DuckS", 0.25f)]
    [InlineData("ExplosiveBomb", 0)]
    [InlineData("Spikes", 0)]
    [InlineData("Torpedo", 0)]
    [InlineData("TargetAttack", 0)]
    [InlineData("Fish", 0)]
    [InlineData("BossRabbit_Bullet", 3)]
    public void AnObjectHitsItsRivalOnceAndEnds(string name, float above)
    {
        using var battle = new TestBattle();
        var (friend, enemy) = (battle.Dummy(0, UnitType.Friendly), battle.Dummy(0));

        var placed = battle.Place(name, 0, above: above);
        battle.RunUntil(() => placed.Life.IsOver);
        // Runs on for a second after the object's life is over, so that a late second hit would
        // show as a loss above 2.
        battle.Run(1);

        // Both dummies stand on the same spot, so it is the side and not the distance that spares
        // the friend.
        Assert.Equal([0, 2], Losses(friend, enemy));
        Assert.False(placed.SceneObject.IsActive);
    }

    /// <summary>
    /// The two cases mirror each other, so a turret that fired in a fixed direction would fail one
    /// of them.
    /// </summary>
    [Theory]
    [InlineData(UnitType.Friendly, 1.5f, UnitType.Enemy)]
    [InlineData(UnitType.Enemy, -1.5f, UnitType.Friendly)]
    public void ATurretFiresTowardsItsRivals(UnitType side, float rivalX, UnitType rivalSide)
    {
        using var battle = new TestBattle();
        var rival = battle.Dummy(rivalX, rivalSide);

        battle.Place("Fort", 0, side: side);
        battle.Run(3);

        Assert.Equal([4], Losses(rival));
    }

    [Fact]
    public void ADecoyHoldsUpAnEnemyUntilItIsBrokenAndLingersUntouchable()
    {
        using var battle = new TestBattle();
        var decoy = (DestroyObject)battle.Place("Ridicule", 0, atk: 3);
        var enemy = battle.Enemy("DogD", 1.5f);
        // The decoy takes its Hp from the attack value it is placed with.
        Assert.Equal(3, decoy.Hp);

        battle.RunUntil(() => decoy.IsDeath);
        // The enemy started at 1.5 and has not passed the decoy at 0 while that stood.
        Assert.True(enemy.Position.X > 0);
        Assert.False(decoy.SceneObject.Require<BoxCollider>().Enabled);

        // The broken decoy stays in sight for about two seconds: it is still active after 1.9 and
        // gone after 2.1. Its collider is off from the start of that time.
        battle.Run(1.9f);
        Assert.True(decoy.SceneObject.IsActive);
        battle.Run(0.2f);
        Assert.False(decoy.SceneObject.IsActive);
    }

    [Fact]
    public void ADeathTimerDoesNotHideTheObjectInItsNextLife()
    {
        using var battle = new TestBattle();
        var decoy = (DestroyObject)battle.Place("Ridicule", 0);
        // Breaks the decoy, which starts its death timer, and hides it before that timer has run
        // out.
        decoy.OnDamage(9, playAni: true);
        decoy.OnHide();

        // Keeps placing decoys and hiding the wrong ones until the same object is handed out
        // again. The run of 3 seconds then outlasts the old timer.
        while (battle.Place("Ridicule", 0) is var next && next != decoy)
            next.OnHide();
        battle.Run(3);

        Assert.False(decoy.IsDeath);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoneReportsItsBreakerOnce(bool playAni)
    {
        using var battle = new TestBattle();
        var breaker = battle.Dummy(-1, UnitType.Friendly);
        var stone = (Stone)DataManager.GetSpecialObject("Stone")!;
        List<UnitControl?> reported = [];
        stone.Set(DamageContent.Default, "Stone", (_, unit) => reported.Add(unit), baseSet: true);

        // Three blows land, and those after the breaking one must not report again, with or
        // without the animation.
        for (var blow = 0; blow < 3; blow++)
            stone.OnDamage(4, breaker, null, playAni);

        Assert.Equal([breaker], reported);
    }

    /// <summary>
    /// Damage of 1 leaves the egg whole and 2 breaks it. The three hatchlings match the three
    /// friendly dummies placed before it.
    /// </summary>
    [Theory]
    [InlineData(0, true, 3)]
    [InlineData(1, true, 3)]
    [InlineData(2, true, 0)]
    [InlineData(2, false, 0)]
    public void AnEggHatchesOneForEachAllyUnlessItIsBroken(int damage, bool playAni, int hatched)
    {
        using var battle = new TestBattle();
        for (var i = 0; i < 3; i++)
            battle.Dummy(-3, UnitType.Friendly);
        var egg = (DestroyObject)battle.Place("Bigegg", 0);

        egg.OnDamage(damage, playAni);
        battle.Run(5);

        Assert.Equal(hatched, battle.Names().Count(name => name == "Hatchling"));
    }

    [Fact]
    public void TheBigBombCountsItsKillsOnly()
    {
        using var battle = new TestBattle();
        battle.Dummy(-2, hp: 1);
        battle.Dummy(2, hp: 2);
        battle.Dummy(0, hp: 3);

        battle.Place("ExplosiveBomb", 0);
        battle.Run(2);

        // The bomb deals 2, so the dummies with 1 and 2 Hp die and the one with 3 survives. The
        // count is therefore 2, not 3.
        Assert.Equal(2, DataManager.GetSave<AchievementSave>().GetValue("Achievement_30"));
    }

    [Fact]
    public void ABlackHolePullsInOnlyTheRivalsNearIt()
    {
        using var battle = new TestBattle();
        var (near, far, friend) = (battle.Dummy(1.5f), battle.Dummy(2.5f), battle.Dummy(-1, UnitType.Friendly));

        battle.Place("Blackhole", 0, above: 0.25f);
        battle.Run(2);

        // The pull reaches a rival at 1.5 but not one at 2.5. The others are compared exactly, so
        // even a slight drift fails.
        Assert.InRange(near.Position.X, -0.5f, 0.5f);
        Assert.Equal((2.5f, -1f), (far.Position.X, friend.Position.X));
    }

    [Fact]
    public void AGateOpensAndFinishesOnceAndASummonerReportsItsUnit()
    {
        using var battle = new TestBattle();
        var dc = DamageContent.Of(0, UnitType.Friendly, Route.Route1);
        List<string> told = [];

        ((ArbitraryGate)DataManager.GetSpecialObject("ArbitraryGate_1")!).Set(
            dc,
            "ArbitraryGate_1",
            () => told.Add("open"),
            () => told.Add("shut")
        );
        ((SummonMobs)DataManager.GetSpecialObject("SummonMobs")!).Set(
            unit => told.Add(unit.GetUnit.IDName),
            dc,
            "SummonMobs"
        );
        battle.Run(4);

        // The summoner is set up after the gate but reports first. One list for all the callbacks
        // checks the order and catches a repeat.
        Assert.Equal(["Skeleton", "open", "shut"], told);
    }
}
