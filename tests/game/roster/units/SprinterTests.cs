/*
 * Checks how units that run through or slip past their rivals move, strike and hide, by playing
 * out short battles and reading the result. A test places its units along the x axis, lets the
 * inherited Battle run for a span or until a condition holds, and then compares wounds, positions,
 * animation and layer. Friendly units advance towards larger x, so a rival with a larger x stands
 * ahead. Disguise is read through IsUnseen, and Target supplies enemies that are sturdy and do no
 * harm.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

/// <summary>The units that run through their rivals, or slip past them.</summary>
public sealed class SprinterTests : UnitScenario
{
    [Theory]
    [InlineData("Swordfish")]
    [InlineData("Human_3")]
    [InlineData("Yak")]
    public void AChargerHitsAndPassesItsFirstRivalAndStopsAtALaterOne(string name)
    {
        // The first rival is 1.3 ahead and the later one 6.3, so the charger has to get through
        // the first before it can wound the later.
        var (charger, first, later) = (Spawn(name, x: -3.5f), Dummy(x: -2.2f), Dummy(x: 2.8f));

        Battle.RunUntil(() => Wounds(later) > 0, 20);
        // The extra time lets a charger that fails to stop run on past the later rival, where the
        // range check catches it.
        Battle.Run(3);

        Assert.True(Wounds(first) > 0);
        // The later rival stands at 2.8, so the lower bound of 1.8 asks the charger to halt within
        // 1 of it and not beyond it.
        Assert.InRange(charger.Position.X, 1.8f, later.Position.X);
        Assert.Equal((false, 0.5f), (charger.ForceMove, charger.AttackDis));
    }

    [Theory]
    [InlineData(StateType.Stun)]
    [InlineData(StateType.Stop)]
    [InlineData(StateType.Transparency)]
    [InlineData(StateType.Resurrection)]
    public void AYakThatIsCutShortFightsLikeAnyOther(StateType interruption)
    {
        var (yak, rival) = (Spawn("Yak", x: -2), Dummy(x: 0));
        // The yak is given a moment to get going, so that the state interrupts a charge and not a
        // unit that has just been placed.
        Battle.Run(0.3f);

        yak.AddSpecialState(interruption, 0.5f);
        // Resurrection needs a death to act on, so this row adds a blow far above the yak's
        // health. The state has to be on the yak before the blow falls.
        if (interruption == StateType.Resurrection)
            yak.OnDamage(999, playAni: true);
        Battle.Run(0.5f);
        // The wait matches the state's length of 0.5, and the explicit removal makes sure that
        // nothing of it lingers when the fight is judged.
        yak.RemoveSpecialState(interruption);
        Battle.RunUntil(() => Wounds(rival) > 0);

        // The run stops as soon as the rival is wounded, so the current animation is the one that
        // dealt the blow.
        Assert.Equal(("Attack1", false), (yak.Ani.CurrentState().Name, yak.ForceMove));
    }

    [Fact]
    public void TheFoxSlipsPastTheFrontLineAndPouncesOnAShooter()
    {
        // The front rival stands between the fox and the shooter, so a fox that fought the nearest
        // enemy would wound the wrong one.
        var (fox, front, shooter) = (Spawn("Fox", x: -2), Dummy(x: -0.1f), Target("Alpaca", x: 0.8f));

        Battle.RunUntil(() => Wounds(shooter) > 0);

        // The run ends at the shooter's first wound, so the pounce must already be worth three
        // times the attack, with nothing spent on the front rival.
        Assert.Equal((0, 3 * fox.Atk), (Wounds(front), Wounds(shooter)));
        Assert.False(IsUnseen(fox));
    }

    [Fact]
    public void AFoxKilledInItsDisguiseBlocksNobody()
    {
        var fox = Spawn("Fox", x: -2);
        Target("Alpaca", x: 0.8f);
        // The blow must fall during the disguise, so the test waits for the layer to change
        // instead of guessing a time.
        Battle.RunUntil(() => IsUnseen(fox));

        fox.OnDamage(999, playAni: true);
        Battle.Run(1.5f);

        // The layer is read 1.5 after the killing blow, so a death that put the fox back among the
        // fighting units would show.
        Assert.True(IsUnseen(fox));
    }

    [Fact]
    public void TheChameleonLashesSneaksOnLashesAgainAndThenOnlyStands()
    {
        var (chameleon, first, second) = (Spawn("Chameleon", x: -2), Dummy(x: -1), Dummy(x: 1.3f));

        Battle.RunUntil(() => IsUnseen(chameleon));
        Battle.Run(8);

        // Eight more seconds leave room for a third lash. Exactly one attack's worth on both
        // rivals proves that none came, and the chameleon must be visible again.
        Assert.Equal((chameleon.Atk, chameleon.Atk, false), (Wounds(first), Wounds(second), IsUnseen(chameleon)));
    }

    [Theory]
    [InlineData("Toucan", 2, false)]
    [InlineData("Toucan", 2, true)]
    [InlineData("Snail", 1, false)]
    [InlineData("Snail", 1, true)]
    public void AHurtFeignerIsLeftAloneOnceAndComesBack(string name, int hitsNeeded, bool faded)
    {
        var unit = Stand(name, x: 0);
        // With 100 health even the Toucan's row, 40 + 40 + 1 = 81, cannot kill, so a unit that
        // vanishes is feigning and not dead.
        unit.SetNewHpAtk(100, 1);
        for (var hit = 0; hit < hitsNeeded; hit++)
        {
            // Checked before each hit, this also proves that the Toucan's first hit alone does not
            // hide it.
            Assert.False(IsUnseen(unit));
            unit.OnDamage(40, playAni: true);
            Battle.Run(0.2f);
        }
        Assert.True(IsUnseen(unit));

        if (faded)
            Fight.UnitToFortressPoint(unit);
        Battle.RunUntil(() => !IsUnseen(unit), 5);
        // One more hit after the return must not hide the unit again, since the trick works only
        // once.
        unit.OnDamage(1, playAni: true);
        Battle.Run(1);

        Assert.False(IsUnseen(unit));
    }

    [Fact]
    public void TheToucanSpringsUpAtARivalThatHasWalkedPast()
    {
        // The rival starts behind the toucan, which faces larger x, so a wound shows that the
        // spring also reaches backwards.
        var (toucan, rival) = (Stand("Toucan", x: 0), Dummy(x: -0.8f));

        toucan.OnDamage(3, playAni: true);
        toucan.OnDamage(1, playAni: true);
        Battle.Run(3);

        Assert.Equal(6, Wounds(rival));
    }

    [Theory]
    [InlineData("Toucan", 0.6f, "Attack1")]
    [InlineData("Toucan", 1.5f, "Attack2")]
    [InlineData("Snail", 0.5f, "Attack3")]
    [InlineData("Snail", 1.5f, "Attack1 Attack2")]
    public void TheAttackSuitsTheDistanceAndEachOneHurts(string name, float distance, string attacks)
    {
        var (unit, rival) = (Stand(name, x: 0), Dummy(distance));
        SortedSet<string> hurting = [];

        // Thirty wounds give a unit that varies its attacks the chance to show them all, as the
        // Snail must at 1.5.
        for (var hit = 0; hit < 30; hit++)
        {
            var before = rival.Hp;
            Battle.RunUntil(() => rival.Hp < before);
            // A wound can land while the unit is already back in Idle or Walk, and such a moment
            // says nothing about the attack, so it is skipped.
            if (unit.Ani.CurrentState().Name is not ("Idle" or "Walk") and var state)
                hurting.Add(state);
        }

        Assert.Equal(attacks, string.Join(' ', hurting));
    }

    [Fact]
    public void TheSlothHangsStillSwipesThreeTimesDropsAndLeaves()
    {
        var (sloth, rival) = (Spawn("Sloth", x: -1.5f), Dummy(x: 0));
        var (life, atk) = (sloth.Life, sloth.Atk);
        Battle.RunUntil(() => IsUnseen(sloth));
        var place = sloth.Position.X;
        // The sloth picks its own place to hang, so the rival is moved to 0.6 ahead of wherever
        // that turned out to be.
        rival.Position = rival.Position.WithX(place + 0.6f);

        Assert.False(sloth.AddSpecialState(StateType.Stop, 0.1f));
        // The sum must be met exactly. A blow that jumped past four times the attack would leave
        // the condition false.
        Battle.RunUntil(() => Wounds(rival) == 4 * atk);

        Assert.Equal(place, sloth.Position.X);
        Battle.RunUntil(() => life.IsOver, 1);
    }

    [Fact]
    public void TheMeerkatSneaksOutAndIsSeenOnItsWayHomeWithTheLoot()
    {
        var (meerkat, fortress) = (Spawn("Meerkat"), Fight.EnemyHp);
        var (life, guard) = (meerkat.Life, Stand("BoarD", UnitType.Enemy, x: 0));

        Battle.RunUntil(() => !IsUnseen(meerkat), 10);
        Assert.Equal(0, Wounds(meerkat));
        // The guard has done its part once the meerkat is seen unhurt, and its removal clears the
        // way home.
        guard.OnHide();
        Battle.RunUntil(() => life.IsOver, 12);

        Assert.Equal(fortress, Fight.EnemyHp);
        Assert.Equal(1, Fight.Steals);
    }

    /// <summary>
    /// Being unseen is a matter of layer: a hidden unit sits on the neutral layer, so this tells
    /// nothing about how it is drawn.
    /// </summary>
    private static bool IsUnseen(UnitControl unit) =>
        unit.SceneObject.LayerIndex == Layers.TypeToLayer(Layers.LayerType.NeutralObject);

    private UnitControl Target(string name, float x)
    {
        var target = Stand(name, UnitType.Enemy, x);
        // A health of 100 outlasts the blows in these tests, and an attack of 0 keeps the target
        // from wounding the unit under test.
        target.SetNewHpAtk(100, 0);
        target.Mask = 0;
        return target;
    }
}
