/*
 * Hits units through OnDamage and checks what follows: the HP lost under states such as a shield
 * or a protector, death and the time a corpse stays, revival, a change of sides, thorns, and the
 * bar over the unit. Effects of the hit itself are read at once, while those that come later need
 * the battle to run on. Reuse gives a unit object a new life, which shows whether anything of the
 * old life still reaches it.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

public sealed class UnitDamageTests : UnitScenario
{
    [Theory]
    [InlineData(StateType.None, 0, 4, 4)]
    [InlineData(StateType.Invincible, 0, 4, 0)]
    [InlineData(StateType.DamageMarker, 2, 4, 6)]
    [InlineData(StateType.Shield, 5, 3, 0)]
    [InlineData(StateType.Shield, 5, 5, 0)]
    [InlineData(StateType.Shield, 5, 8, 3)]
    public void StatesChangeWhatAHitTakes(StateType state, float strength, int hit, int hpLost)
    {
        var unit = Stand("Capybara");
        unit.AddSpecialState(state, 10, strength);

        // False means that the unit lives on; a dead one answers true, as the corpse test shows.
        Assert.False(unit.OnDamage(hit, playAni: true));

        Assert.Equal(unit.MaxHp - hpLost, unit.Hp);
        // A shield stays only while the hit is smaller than its strength: 3 against 5 leaves it
        // up, 5 against 5 uses it up without loss of HP, and 8 against 5 lets 3 through.
        Assert.Equal(state == StateType.Shield && hit < strength, unit.HaveSpecialState(StateType.Shield));
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(4, 0, false)]
    [InlineData(6, 2, false)]
    public void AProtectorTakesHitsWhileItLasts(int hit, int hpLost, bool stillProtected)
    {
        var (ward, protector) = (Stand("Capybara"), Stand("Dog"));
        ward.AddSpecialState(new SpecialState(StateType.Aegis, 10) { FromUC = protector });

        // The Dog has 4 HP: it survives a hit of 3, falls to one of 4 with nothing passed on, and
        // of 6 leaves 2 for the ward.
        ward.OnDamage(hit, playAni: true);

        Assert.Equal((ward.MaxHp - hpLost, stillProtected), (ward.Hp, ward.HaveSpecialState(StateType.Aegis)));
    }

    [Fact]
    public void AProtectorThatHasLeftOrProtectsBackDoesNotSwallowTheHit()
    {
        var (ward, protector) = (Stand("Capybara"), Stand("Dog"));
        ward.AddSpecialState(new SpecialState(StateType.Aegis, 10) { FromUC = protector });
        protector.AddSpecialState(new SpecialState(StateType.Aegis, 10) { FromUC = ward });
        // With each protecting the other, the hit must be handed on once and stop there: the
        // protector goes from 4 HP to 3.
        ward.OnDamage(1, playAni: true);
        Assert.Equal((ward.MaxHp, 3), (ward.Hp, protector.Hp));

        // The ward's state still points at this object, but the life that gave the protection is
        // over, so the ward takes the next 2 points itself.
        Reuse(protector);
        ward.OnDamage(2, playAni: true);
        Assert.Equal((ward.MaxHp - 2, 4), (ward.Hp, protector.Hp));
    }

    [Fact]
    public void ACorpseStaysDeadDiesOnceAndHidesAfterTwoSeconds()
    {
        var unit = Stand("Dog");
        var deaths = 0;
        unit.AddDieAction(_ => deaths++);
        Battle.Run(0.5f);

        unit.OnDamage(99, playAni: true);
        for (var frame = 0; frame < 110; frame++)
        {
            Battle.Step();
            // Hitting the corpse at each step must neither cause a second death nor change when it
            // hides: it is still there after the 110 steps and gone 0.3 seconds later.
            Assert.True(unit.IsDeath && unit.OnDamage(1, playAni: true));
        }
        Assert.False(unit.Life.IsOver);
        Battle.Run(0.3f);

        Assert.True(unit.Life.IsOver);
        Assert.Equal(1, deaths);
    }

    [Theory]
    [InlineData(StateType.None)]
    [InlineData(StateType.Resurrection)]
    [InlineData(StateType.Huge)]
    [InlineData(StateType.ForceDrop)]
    public void DelayedWorkOfOneLifeLeavesTheNextAlone(StateType state)
    {
        var unit = Stand("Capybara");
        unit.AddSpecialState(state, 10, 2);
        unit.OnDamage(99, playAni: true);

        // Reused at once, before delayed work of the old life can run. The hit of 1 leaves the HP
        // just below full, so that a late revival would show as well as a late hiding, resizing or
        // drop.
        Reuse(unit).OnDamage(1, playAni: true);
        var place = unit.Position;
        Battle.Run(3);

        Assert.False(unit.Life.IsOver);
        Assert.Equal((unit.MaxHp - 1, 1f), (unit.Hp, unit.Size));
        Assert.Equal(place.Y, unit.Position.Y, 0.01f);
    }

    [Fact]
    public void ARevivedUnitGetsUpWholeAndWalksOnWithoutHavingDied()
    {
        // Spawned and not stood, because the end of the test expects it to walk.
        var unit = Spawn("Dog");
        var deaths = 0;
        unit.AddDieAction(_ => deaths++);
        unit.AddSpecialState(StateType.Resurrection, 0);

        unit.OnDamage(99, playAni: true);
        Battle.RunUntil(() => unit.Hp > 0, 1.1f);
        Battle.Step();
        Assert.False(unit.IsDeath);
        Battle.Run(2);

        Assert.True(unit.IsMove);
        // The die action must not run for a death that is undone.
        Assert.Equal((unit.MaxHp, 0), (unit.Hp, deaths));
    }

    [Fact]
    public void ANecromancersVictimChangesSidesAtHalfItsHp()
    {
        var (lich, victim) = (Stand("Lich", x: -3), Stand("Shiba", UnitType.Enemy, x: 3));

        // The Lich is passed as the attacker, since it is its kill that turns the victim.
        victim.OnDamage(99, lich, playAni: true);
        Battle.Run(1.1f);

        Assert.Equal((UnitType.Friendly, 3, false), (victim.GetUnitType, victim.Hp, victim.IsDeath));
    }

    [Fact]
    public void AnEliteLosesThreeAtMostAndThornsCostTheAttackerOne()
    {
        var (lich, attacker) = (Stand("Lich", x: -3), Stand("Shiba", UnitType.Enemy, x: 3));
        lich.AddSpecialState(StateType.Bounce, 10);

        lich.OnDamage(99, attacker, playAni: true);

        // Of the 99 points 3 count against the Lich, and the attacker loses 1, whatever the size
        // of its hit.
        Assert.Equal((lich.MaxHp - 3, attacker.MaxHp - 1), (lich.Hp, attacker.Hp));
    }

    [Fact]
    public void TheBarShowsTheShieldThenTheHpAndGoesWhenHealed()
    {
        var unit = Stand("Capybara");
        Assert.Null(unit.GetHpDisplay);
        (Color, float)? Bar() => unit.GetHpDisplay is { } bar ? (bar.HpBar.Color, bar.Slider.Value) : null;

        unit.AddSpecialState(StateType.Shield, 10, 4);
        unit.OnDamage(1, playAni: true);
        // One point off a shield of 4 leaves 3 of 4, hence 0.75 in blue.
        Assert.Equal((HpDisplay.Blue, 0.75f), Bar());
        // The 3 uses up the rest of the shield, and only what goes beyond it reaches the HP and
        // turns the bar red.
        unit.OnDamage(3 + unit.MaxHp / 2, playAni: true);
        Assert.Equal((HpDisplay.Red, 0.5f), Bar());
        unit.OnRecovery(99);
        Assert.Null(Bar());
    }
}
