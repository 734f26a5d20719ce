/*
 * Throws one kind of ball or flier after another at units on the first route and checks what is
 * peculiar to it: its path, what it leaves behind, whom it hurts or heals. Throw, Losses and Live
 * come from Missiles; balls carry an attack of 2 and the friendly side unless told otherwise. The
 * usual course is to place dummies, throw, run until the ball's life is over or for a fixed time,
 * and compare the health lost. Two tests also force the pool to hand out a used object again, to
 * show that nothing of its former life remains.
 */
using static Ranvesh.Game.Tests.Missiles;

namespace Ranvesh.Game.Tests;

public sealed class BallKindTests
{
    /// <summary>
    /// The rival stands at 1.5 and x is where the ball starts, so Fog begins right on it, at floor
    /// level. With an attack of 2, Tiger_Meat takes twice that and Fog takes 5.
    /// </summary>
    [Theory]
    [InlineData("Whale_Water", 1, 0, 2)]
    [InlineData("Tiger_Meat", 0, 0, 4)]
    [InlineData("BottomUpMissile", -3, 0, 2)]
    [InlineData("Shibabomb_1", -4, 0, 2)]
    [InlineData("Fog", 1.5f, -0.25f, 5)]
    public void ABallFindsItsRival(string name, float x, float above, int loss)
    {
        using var battle = new TestBattle();
        var rival = battle.Dummy(1.5f);

        var ball = battle.Throw(name, x, above: above);
        battle.RunUntil(() => ball.Life.IsOver);

        Assert.Equal([loss], Losses(rival));
    }

    [Theory]
    [InlineData("Sticky")]
    [InlineData("Bigegg")]
    [InlineData("Fort")]
    [InlineData("Torpedo")]
    public void ABallLeavesItsObjectOnTheFloor(string name)
    {
        using var battle = new TestBattle();

        var ball = battle.Throw(name, 0, above: 2);
        battle.RunUntil(() => ball.Life.IsOver);

        var left = Assert.Single(battle.Live<SpecialObject>());
        Assert.Equal($"SpecialObject/{name}", left.Path);
        // The height is measured from the floor, with a small band for objects that rest slightly
        // in or above it.
        Assert.InRange(left.Transform.Position.Y - battle.Fight.FloorHeight(Route.Route1), -0.02f, 0.11f);
    }

    [Fact]
    public void AReusedTorpedoRisesAgainBeforeItDives()
    {
        using var battle = new TestBattle();
        var torpedo = battle.Throw("Torpedo", 0);
        battle.RunUntil(() => torpedo.Life.IsOver);

        // Hides each spare and throws again until the pool returns the first torpedo. The throw
        // that ends the loop has already restarted it.
        while (battle.Throw("Torpedo", 0) is var next && next != torpedo)
            next.OnHide();

        // It must still rise at 1.4 and dive by 1.6. Time carried over from its first flight would
        // turn it too early.
        battle.Run(1.4f);
        Assert.Equal(Vector3.UnitY, torpedo.MoveDir);
        battle.Run(0.2f);
        Assert.Equal(-Vector3.UnitY, torpedo.MoveDir);
    }

    [Fact]
    public void TheHealingEggPassesTheHealthyAndHealsTheHurt()
    {
        using var battle = new TestBattle();
        var (healthy, hurt) = (battle.Dummy(0, UnitType.Friendly), battle.Dummy(1, UnitType.Friendly));
        hurt.OnDamage(5, playAni: true);

        // The egg starts left of both and meets the healthy unit first. It heals 2 of the 5 lost,
        // which leaves 3.
        battle.Throw("HealingEgg", -1);
        battle.Run(1);

        Assert.Equal([0, 3], Losses(healthy, hurt));
    }

    [Fact]
    public void TheSwitchBulletSpendsItsAttackOnUnitsAndTheRestOnTheFortress()
    {
        using var battle = new TestBattle();
        var shielded = battle.Dummy(1, UnitType.Friendly, hp: 4);
        shielded.AddSpecialState(SpecialState.StateType.Shield, 10, 2);
        var (wall, spared) = (battle.Dummy(0, UnitType.Friendly), battle.Dummy(-0.1f, UnitType.Friendly));
        var fortress = battle.Fight.FriendlyHp;

        // Flying left with 10, it spends 2 on the shield and 4 on the health of the first unit,
        // and the last 4 on the wall. Nothing remains for the spared unit or the fortress.
        battle.Throw("Switch_Bullet", 3, atk: 10, side: UnitType.Enemy);
        battle.Run(3);
        Assert.Equal([4, 4, 0], Losses(shielded, wall, spared));
        Assert.Equal(fortress, battle.Fight.FriendlyHp);

        // Starts beyond all the units, so only the fortress is in its way. That loses 1, although
        // the attack is 2.
        battle.Throw("Switch_Bullet", -2, side: UnitType.Enemy);
        battle.Run(3);
        Assert.Equal(fortress - 1, battle.Fight.FriendlyHp);
    }

    [Fact]
    public void TransferMovesItsTargetForwardUnharmed()
    {
        using var battle = new TestBattle();
        var rival = battle.Dummy(1);

        battle.Throw("Transfer", 0);
        battle.Run(1);

        // From 1 to -0.5 is a move of 1.5, and forward for an enemy is towards lower x.
        Assert.Equal(-0.5f, rival.Position.X, 0.01f);
        Assert.Equal([0], Losses(rival));
    }

    [Fact]
    public void TheParcelWaitsOnTheFloorAndHurtsTheWholeSideOfWhoeverTouchesIt()
    {
        using var battle = new TestBattle();
        var (walker, far, friend) = (battle.Dummy(1), battle.Dummy(3), battle.Dummy(-3, UnitType.Friendly));
        var parcel = battle.Throw("Items", 0, above: 2, side: UnitType.None);
        battle.Run(2);
        Assert.Equal(battle.Fight.FloorHeight(Route.Route1), parcel.Transform.Position.Y, 0.06f);

        // The walker gets its speed only after the parcel has landed, so that the touch happens on
        // the floor. The far unit, at 3, is hurt without touching it.
        walker.SetNewSpd(1);
        battle.RunUntil(() => parcel.Life.IsOver);

        Assert.Equal([2, 2, 0], Losses(walker, far, friend));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void TheSoldierAttacksOnceAtItsTargetUnlessThatHasGone(bool targetLeaves, int loss)
    {
        using var battle = new TestBattle();
        var (target, neighbour) = (battle.Dummy(0), battle.Dummy(0.3f));
        var soldier = DataManager.GetFightObject<Soldier>("Soldier")!;
        soldier.Transform.Position = target.Position + new Vector3(-5, 1, 0);
        soldier.Set(DamageContent.Of(2, UnitType.Friendly, Route.Route1), "Soldier", target.Transform);
        if (targetLeaves)
        {
            target.OnHide();
            // Brings the same pooled unit back as a newcomer on the old spot. The soldier still
            // holds its transform and must not take it for the target.
            while (battle.Dummy(0) is var next && next != target)
                next.OnHide();
        }

        battle.RunUntil(() => soldier.Life.IsOver);

        Assert.Equal([loss, loss], Losses(target, neighbour));
    }

    [Fact]
    public void TheSaucerSwapsAUnitForAnAlienOfItsSideAndLeavesAnEmptyRouteAlone()
    {
        using var battle = new TestBattle();
        // With nobody on the route the saucer's life is over as soon as it is set.
        Assert.True(SendSaucer().Life.IsOver);
        battle.Dummy(0, UnitType.Friendly);

        SendSaucer();
        // The dummy is listed as Pig, so the wait ends when the list changes. The alien must then
        // stand where the dummy stood.
        battle.RunUntil(() => battle.Names() is not ["Pig"]);

        Assert.StartsWith("Alien_", Assert.Single(battle.Names()));
        Assert.Equal(0, Assert.Single(battle.Units(UnitType.Friendly)).Position.X, 0.05f);

        Ufo SendSaucer()
        {
            var saucer = DataManager.GetFightObject<Ufo>("Ufo")!;
            saucer.Transform.Position = battle.Fight.GetPoint(UnitType.Enemy, Route.Route1);
            saucer.Set("Ufo", Route.Route1);
            return saucer;
        }
    }
}
