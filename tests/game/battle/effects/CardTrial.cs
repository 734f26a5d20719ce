using static Ranvesh.Game.Battle.UnitType;
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Tests;

/// <summary>A battle set up to try one effect card on four units that stand still: two of each side.</summary>
public sealed class CardTrial : IDisposable
{
    public CardTrial(string name, BattleSetup? setup = null)
    {
        Battle = new TestBattle(setup);
        Card = (Effect)TestGame.Card(name);
        Rear = Battle.Dummy(-3, Friendly, hp: 20);
        Hurt = Battle.Dummy(-1.8f, Friendly, hp: 20);
        Hurt.Hp = HurtHp;
        Near = Battle.Dummy(1, Enemy, hp: 30);
        Far = Battle.Dummy(3, Enemy, hp: 40);
    }

    public static int HurtHp => 10;

    public TestBattle Battle { get; }
    public FightMain Fight => Battle.Fight;
    public Effect Card { get; }
    public int Strength => (int)Card.Strength;
    public float KeepTime => Card.KeepTime;

    public UnitControl Rear { get; }

    /// <summary>The player's front unit, at half its HP.</summary>
    public UnitControl Hurt { get; }
    public UnitControl Near { get; }

    /// <summary>The enemy at the back, which has the most HP.</summary>
    public UnitControl Far { get; }

    public static int Lost(UnitControl unit) => unit.MaxHp - unit.Hp;

    public void Play(float thenRun = 0)
    {
        Battle.Play(Card.IDName);
        Battle.Run(thenRun);
    }

    /// <summary>Plays the card and runs until just after its keep time.</summary>
    public void PlayOut() => Play(KeepTime + 0.1f);

    /// <summary>Has another card consume this one.</summary>
    public void Consume()
    {
        Fight.AddCardPile(Card.ID);
        Fight.AddCardPile(TestGame.Card("Pig").ID);
        Assert.True(Fight.ConsumeCheck(1, Fight.Conveyor[^1].Button));
        Fight.ClearConveyor();
    }

    /// <summary>Plays a unit card.</summary>
    public UnitControl Place(string name = "Pig")
    {
        Battle.Play(name);
        return Battle.Units(Friendly)[^1];
    }

    public UnitControl PlayThenPlace(string name = "Pig")
    {
        Play();
        return Place(name);
    }

    /// <summary>Lets one unit's blow land on another.</summary>
    public static void Hit(UnitControl attacker, UnitControl victim) =>
        DamageBall.Spawn("DamageBall_1", victim.Position, attacker.GetDamageContent(1), attacker.HitCallBack);

    /// <summary>The share of many blows after which something is so.</summary>
    public float ShareOfHits(UnitControl attacker, UnitControl victim, Func<bool> outcome)
    {
        const int Blows = 400;
        var count = 0;
        for (var i = 0; i < Blows; i++)
        {
            victim.ResetValue();
            victim.Hp = victim.MaxHp;
            Hit(attacker, victim);
            count += outcome() ? 1 : 0;
        }
        return (float)count / Blows;
    }

    public void AssertOnly(State state, params UnitControl[] bearers) =>
        Assert.Equal(bearers, Battle.Units().Where(unit => unit.HaveSpecialState(state)));

    public void AssertEnemiesLost(int near, int far) => Assert.Equal((near, far), (Lost(Near), Lost(Far)));

    public void Dispose() => Battle.Dispose();
}
