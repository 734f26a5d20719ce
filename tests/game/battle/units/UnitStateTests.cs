/*
 * Follows special states from the moment they are added until they run out, are removed or are
 * purified. Each test gives a state to a unit, runs the battle for a set time and reads the hit
 * points, position or remaining states. Durations are picked against the running time: 99 seconds
 * outlasts a test, while a run slightly longer than a state shows its end.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

public sealed class UnitStateTests : UnitScenario
{
    /// <summary>
    /// Enum.GetValues sorts by value, so the skipped first entry is the lowest; a kind added to the
    /// enum is tested without an edit here.
    /// </summary>
    public static TheoryData<StateType> Kinds => [.. Enum.GetValues<StateType>().Skip(1)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryStateEndsWithoutATrace(StateType kind)
    {
        var unit = Spawn("Capybara", x: 0);
        var (speed, y, maxHp) = (unit.Spd, unit.Position.Y, unit.MaxHp);

        // The state lasts 0.3 seconds and is removed after 0.2, so the removal meets it while it
        // still runs.
        unit.AddSpecialState(new SpecialState(kind, 0.3f, kind == StateType.ForceDrop ? 0.05f : 1.5f, pulses: 3));
        Battle.Run(0.2f);
        unit.RemoveNegativeState();
        unit.RemoveSpecialState(kind);
        Battle.Run(2.5f);

        // The complement of None has every bit set, so this asks for any state at all.
        Assert.False(unit.HaveSpecialState(~StateType.None));
        Assert.True(unit is { IsMove: true, IsFriendly: true, IsGround: true, Size: 1, Atk: 1, Shield: 0 });
        Assert.Equal((speed, maxHp, Color.White), (unit.Spd, unit.MaxHp, unit.GetSpriteRenderer.Color));
        Assert.Equal(y, unit.Position.Y, 0.01f);
        Assert.DoesNotContain(unit.SceneObject.GetAllInChildren<GameSFX>(), effect => effect.CanStop);
    }

    [Fact]
    public void AStateGivenAgainOnlyExtendsTheStoredOne()
    {
        var unit = Stand("Capybara");
        unit.AddSpecialState(StateType.Speed, 3, 0.5f);
        Battle.Run(1);

        unit.AddSpecialState(StateType.Speed, 20, 3);

        Assert.True(unit.HaveSpecialState(StateType.Speed, out var state));
        // The second call asks for 20 seconds at strength 3, yet the stored strength stays 0.5 and
        // 5 seconds remain, not 20.
        Assert.Equal(0.5f, state.Strength);
        Assert.Equal(5, state.Duration, 0.05f);
    }

    [Fact]
    public void APulseThatBreaksAShieldLeavesTheOtherStatesToRunOut()
    {
        var unit = Stand("Capybara");
        unit.AddSpecialState(StateType.Shield, 10, 1);
        // Three pulses of 1 meet a shield of 1: the first is absorbed and two reach the hit
        // points, hence MaxHp - 2. The attack state is added last, so it shows whether those after
        // the broken shield are still served.
        unit.AddSpecialState(new SpecialState(StateType.RepeatDamage, 0.5f, 1, pulses: 3));
        unit.AddSpecialState(StateType.AtkUp, 1, 2);

        Battle.Run(2);

        Assert.Equal((unit.MaxHp - 2, 1), (unit.Hp, unit.Atk));
        Assert.False(unit.HaveSpecialState(~StateType.None));
    }

    [Fact]
    public void ADoomKillsUnlessItIsPurified()
    {
        var (doomed, saved) = (Stand("Capybara"), Stand("Capybara"));
        doomed.AddSpecialState(StateType.Death, 1);
        saved.AddSpecialState(StateType.Death, 1);

        Assert.True(saved.RemoveNegativeState());
        Battle.Run(1.1f);

        Assert.Equal((true, false), (doomed.IsDeath, saved.IsDeath));
        // The result tells whether anything was removed, so a second purification returns false.
        Assert.False(saved.RemoveNegativeState());
    }

    [Theory]
    [InlineData(StateType.Stun)]
    [InlineData(StateType.Pause)]
    [InlineData(StateType.Blinding)]
    [InlineData(StateType.Transparency)]
    public void AHinderedUnitDealsNothingUntilItIsFree(StateType kind)
    {
        var (dog, rival) = (Spawn("Dog", x: 0), Stand("CrabD", UnitType.Enemy, x: 0.6f));
        // The rival is paused so that it cannot interfere, and its hit points change through the
        // dog alone.
        rival.AddSpecialState(StateType.Pause, 99);
        dog.AddSpecialState(kind, 99);
        Battle.Run(2);
        Assert.Equal(rival.MaxHp, rival.Hp);

        dog.RemoveSpecialState(kind);

        Battle.RunUntil(() => rival.Hp < rival.MaxHp, 2);
    }

    [Fact]
    public void PushesMoveAllButTheImmune()
    {
        var (dog, crab) = (Stand("DogD", UnitType.Enemy, x: 0), Stand("CrabD", UnitType.Enemy, x: 0));

        Assert.True(dog.AddSpecialState(StateType.Repel, 0.3f, 300));
        Assert.False(crab.AddSpecialState(StateType.Repel, 0.3f, 300));
        Battle.Run(0.5f);

        // 0.3 seconds at strength 300 carries the dog about 0.9 along the field; the crab refuses
        // the state and must not move at all.
        Assert.Equal(0.9f, dog.Position.X, 0.1f);
        Assert.Equal(0, crab.Position.X);
    }

    [Fact]
    public void AFallingUnitLandsOnTheStrongestRival()
    {
        var (weak, strong) = (Stand("DogD", UnitType.Enemy, x: -1), Stand("CrabD", UnitType.Enemy, x: 1));

        Stand("Capybara").AddSpecialState(StateType.Fall, 1, 10);
        // The fall takes one second, so the battle is read just after the landing. The weaker
        // rival must be untouched.
        Battle.Run(1.05f);

        Assert.Equal((weak.MaxHp, strong.MaxHp - 4), (weak.Hp, strong.Hp));
    }
}
