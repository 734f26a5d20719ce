/*
 * Covers what balls have in common: how many rivals a shot may hit, whom an ordinary blow reaches,
 * which side a pulse serves, and how a ball ends. Balls are spawned on the first route through
 * Throw, or through DamageBall.Spawn where the exact origin matters, and judged by the health that
 * the dummies lose. The last two tests follow destroy actions, which run once when a ball ends by
 * itself and not at all when its battle is cleared away.
 */
using static Ranvesh.Game.Tests.Missiles;

namespace Ranvesh.Game.Tests;

public sealed class DamageBallTests
{
    /// <summary>
    /// Adds a ball built on Arrow with a trigger count of 2, a case between the single hit of Arrow
    /// and the three of Wood.
    /// </summary>
    private const string Balls = """
        FightObject/Twice: { inherits: FightObject/Arrow, art: balls/Arrow, trigger: Trigger, covers: All, DamageBall: { m_TotalTriggerCount: 2 } }
        """;

    /// <summary>
    /// Losses are listed from the nearest rival to the farthest. DamageStackup gains 1 with each
    /// hit: 2, 3, 4.
    /// </summary>
    [Theory]
    [InlineData("Arrow", new[] { 2, 0, 0 })]
    [InlineData("Twice", new[] { 2, 2, 0 })]
    [InlineData("Wood", new[] { 2, 2, 2 })]
    [InlineData("DamageStackup", new[] { 2, 3, 4 })]
    public void AShotHitsAsManyRivalsAsItsKindAllowsAndPassesFriends(string name, int[] losses)
    {
        using var battle = new TestBattle(new() { Yaml = Balls });
        // The friend stands between the start at -1 and the first rival at 0, so the shot has to
        // pass it.
        var friend = battle.Dummy(-0.5f, UnitType.Friendly);
        UnitControl[] rivals = [battle.Dummy(0), battle.Dummy(0.8f), battle.Dummy(1.6f)];

        var ball = battle.Throw(name, -1);
        battle.RunUntil(() => ball.Life.IsOver);

        Assert.Equal([0, .. losses], Losses([friend, .. rivals]));
        Assert.False(ball.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.85f)]
    public void TheOrdinaryBlowReachesOnlyTheRivalNearestToTheAttackerAndIsHeardAndSeen(float gap)
    {
        using var battle = new TestBattle();
        var attacker = battle.Dummy(0, UnitType.Friendly);
        // The farther rival is created first, so picking by order of creation would fail. At a gap
        // of 0.3 they stand at 0.6 and 0.5.
        var (farther, nearer) = (battle.Dummy(gap + 0.3f), battle.Dummy(gap + 0.2f));

        DamageBall.Spawn("DamageBall_1", attacker.Position + Vector3.UnitX * 0.35f, attacker.GetDamageContent());

        Assert.Equal([0, attacker.Atk], Losses(farther, nearer));
        Assert.NotNull(nearer.SceneObject.GetInChildren<GameSFX>());
        battle.Step();
        Assert.Contains(battle.Platform.Sounds.Played, sound => sound.Name == "hit");
    }

    /// <summary>
    /// The first rival stands at -0.2, slightly behind the muzzle at 0. The second is 2.1 away,
    /// with the muzzle 0.7 above unit height.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 0)]
    [InlineData(2, 0.7f)]
    public void AShotHitsFromPointBlankAndFromAHighMuzzle(float rivalX, float muzzleHeight)
    {
        using var battle = new TestBattle();
        var rival = battle.Dummy(rivalX + 0.1f);

        battle.Throw("Bullet", 0, above: muzzleHeight);
        battle.Run(1);

        Assert.Equal([2], Losses(rival));
    }

    [Fact]
    public void APulseGivesItsStateToItsOwnSideAlone()
    {
        using var battle = new TestBattle();
        var (friend, enemy) = (battle.Dummy(-0.5f, UnitType.Friendly), battle.Dummy(0.5f));

        battle.Throw("Totempole4", 0);

        // No frame has run since the throw, so the pulse takes effect on spawning.
        Assert.Equal((2, 0), (friend.Shield, enemy.Shield));
        Assert.Equal([0, 0], Losses(friend, enemy));
    }

    [Fact]
    public void AFallingBallCastsAShadowAndRunsItsDestroyActionOnceOnTheFloor()
    {
        using var battle = new TestBattle();
        var ball = battle.Throw("MoneyAttack", 0, above: 3);
        var ends = 0;
        ball.AddDestroyAction(_ => ends++);
        Assert.Single(battle.Live<Shadow>());

        battle.Run(1);
        // The ball has already ended on the floor; hiding it again must not run the action a
        // second time.
        ball.OnHide();

        Assert.Equal(1, ends);
        Assert.Empty(battle.Live<Shadow>());
    }

    [Fact]
    public void WhatIsSweptUpWithItsBattleLeavesNothingInTheNext()
    {
        using var battle = new TestBattle();
        var ends = 0;
        battle.Throw("Rocket", -3).AddDestroyAction(_ => ends++);
        battle.Place("Bigegg", 0);

        battle.Expect("Force clear scene");
        // No frame has run, so the rocket and the egg are both still there when the new battle
        // begins.
        battle.Begin(new());

        Assert.Equal(0, ends);
        Assert.Empty(battle.Units());
        // Neither an explosion nor an egg may still be held from its pool, which would mean that
        // clearing had set off the usual endings.
        Assert.DoesNotContain(
            ModelManager.Instance.PoolsInUse,
            pool => pool.Contains("Explosion") || pool.Contains("egg")
        );
    }
}
