/*
 * Maps the name of each card that deals damage or puts something on the field to a check that
 * takes a CardTrial. A check plays the card, or has it consumed, runs the time its effect needs
 * and compares HP, positions or units with the card's own Strength and KeepTime. The dictionary is
 * built anew on each read, and its entries share no state but the trial they are given. A separate
 * theory sets Soultarget's marked unit against each kind of protection.
 */
using static Ranvesh.Game.Battle.UnitType;
using static Ranvesh.Game.Tests.CardTrial;
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Tests;

// The cards that deal damage or put something on the field.
public sealed partial class EffectCardTests
{
    private static Dictionary<string, Action<CardTrial>> Blows =>
        new()
        {
            ["Thunder"] = t =>
            {
                t.Play(1);
                // Sorting the losses lets either enemy be the one struck, as long as the other
                // loses nothing.
                Assert.Equal([0, t.Strength], new[] { Lost(t.Near), Lost(t.Far) }.Order());
            },
            ["Earthquake"] = t =>
            {
                t.Play(0.2f);
                t.AssertEnemiesLost(t.Strength, t.Strength);
                // After 0.2 seconds the enemies must still be in the air, so a longer run would
                // miss this; Rear gives the height of the floor.
                Assert.True(t.Near.Position.Y > t.Rear.Position.Y + 0.2f);
            },
            ["Change"] = t =>
            {
                // With the enemies half a unit apart, both blows reach both of them, hence twice
                // the Strength each.
                t.Far.Position = t.Near.Position + Vector3.UnitX / 2;
                t.Play();
                t.AssertEnemiesLost(2 * t.Strength, 2 * t.Strength);
            },
            ["Soulbomb"] = t =>
            {
                // At 1 HP Near is sure to die of the blow. Hurt stands at 10 of 20, which leaves
                // room for the 2 HP it must gain.
                t.Near.Hp = 1;
                t.Play();
                Assert.True(t.Near.IsDeath);
                Assert.Equal((t.Strength, HurtHp + 2), (Lost(t.Far), t.Hurt.Hp));
            },
            ["Destroy"] = t =>
            {
                t.Play();
                Assert.Empty(t.Battle.Units());
            },
            ["Scissors"] = t =>
            {
                // Far is now wounded like Hurt, and the two units at full HP are the ones that
                // must remain.
                t.Far.Hp--;
                t.Play();
                Assert.Equal([t.Rear, t.Near], t.Battle.Units());
            },
            ["Redstone"] = t =>
            {
                t.Battle.Friend("Alpaca");
                t.Battle.Enemy("WaspD");
                t.Play();
                Assert.Equal([t.Rear, t.Hurt, t.Near, t.Far], t.Battle.Units());
            },
            ["Bluestone"] = t =>
            {
                // One unit of each side gets the state. The enemy must lose it and take the
                // damage, while the friendly one keeps it.
                t.Far.AddSpecialState(State.AtkUp, 9, 1);
                t.Rear.AddSpecialState(State.AtkUp, 9, 1);
                t.Play();
                t.AssertEnemiesLost(0, t.Strength);
                t.AssertOnly(State.AtkUp, t.Rear);
            },
            ["Soultarget"] = t =>
            {
                t.Consume();
                // Consuming the card leaves the marked unit last in the list. It is moved next to
                // Far so that its blast reaches a unit whose loss can be read.
                var marked = t.Battle.Units()[^1];
                Assert.Equal(Rank.Bronze, marked.GetRank);
                marked.Position = t.Far.Position - Vector3.UnitX / 2;
                t.Play();
                Assert.True(marked.IsDeath);
                Assert.InRange(Lost(t.Far), t.Strength, 2 * t.Strength);
            },
            ["Target"] = t =>
            {
                t.Consume();
                t.Far.Position = Scene.Find<SpecialObject>()!.Transform.Position;
                t.Battle.Run(2);
                // Standing on the object for two seconds must cost nothing; only playing the card
                // sets it off.
                Assert.Equal(0, Lost(t.Far));
                t.Play(2);
                Assert.Equal(t.Strength, Lost(t.Far));
            },
            ["Shibabomb"] = t =>
            {
                t.Play(3);
                t.AssertEnemiesLost(t.Strength, 0);
                t.Consume();
                t.Battle.Run(3);
                // The total includes the first play's Strength, so the consumed card must add
                // Strength + 1.
                Assert.Equal(2 * t.Strength + 1, Lost(t.Near));
            },
            ["ExplosiveBomb"] = t =>
            {
                t.Play(2);
                t.AssertEnemiesLost(t.Strength, 0);
                Assert.Equal(HurtHp, t.Hurt.Hp);
            },
            ["DuckSkill"] = t =>
            {
                t.Far.Hp--;
                t.Play(1);
                // Far's loss of 1 is the point taken by hand above, so the skill itself must hit
                // Near alone.
                t.AssertEnemiesLost(t.Strength, 1);
                Assert.Equal(Friendly, Scene.Find<DuckS>()?.GetUnitType);
            },
            ["Ridicule"] = t =>
            {
                var dog = t.Battle.Enemy("DogD", 0);
                t.Play(2);
                Assert.InRange(dog.Position.X, -0.2f, 0.1f);
                // The dog must be held up near 0 and have bitten the object, yet not have brought
                // it down.
                Assert.InRange(Scene.Find<DestroyObject>()!.Hp, 1, t.Strength - 1);
            },
            ["Bulldozer"] = t =>
            {
                t.Play(2.2f);
                Assert.True(t.Near.Position.X > 1.5f);
                Assert.Equal(-1.8f, t.Hurt.Position.X, 0.01f);
            },
            ["Fog"] = t =>
            {
                // Eight dummies stand one unit apart from -3.7 to 3.3, so that the fog meets some
                // of them wherever it settles.
                var crowd = Enumerable.Range(-4, 8).Select(x => t.Battle.Dummy(x + 0.3f)).ToList();
                t.Play(4.5f);
                Assert.Contains(crowd, unit => Lost(unit) >= 3);
                Assert.Equal(0, Lost(t.Rear));
            },
            ["Bigegg"] = t =>
            {
                t.Play(6);
                Assert.Equal(["Pig", "Pig", "Hatchling", "Hatchling"], t.Battle.Names(Friendly));
            },
            ["Totempole"] = t =>
            {
                HashSet<string> raised = [];
                // Which totem rises varies, so the card is played until five different paths have
                // been seen. The last character of the path selects the effect to check, and
                // Hurt's HP is reset each round so that healing shows.
                while (raised.Count < 5)
                {
                    t.Hurt.Hp = HurtHp;
                    t.Play(1.5f);
                    var totem = Scene.Find<SpecialObject>()!;
                    raised.Add(totem.Path);
                    Assert.True(
                        totem.Path[^1] switch
                        {
                            '1' => t.Hurt.HaveSpecialState(State.Speed),
                            '2' => t.Battle.Units(Friendly).Any(unit => unit.HaveSpecialState(State.AtkUp)),
                            '3' => t.Hurt.Hp > HurtHp,
                            '4' => t.Hurt.HaveShield,
                            _ => t.Far.HaveSpecialState(State.Speed),
                        },
                        totem.Path
                    );
                    // The totem is removed so that the next round's search finds the new one.
                    totem.OnHide();
                }
            },
            ["Balanced"] = t =>
            {
                t.Play();
                Assert.Equal((19, 19), (t.Fight.FriendlyHp, t.Fight.EnemyHp));
            },
            ["Bomb"] = t =>
            {
                t.Play();
                Assert.Equal(20 - t.Strength, t.Fight.EnemyHp);
                t.Battle.Play("Dog");
                // The Dog stays in hand because units can't be played during the keep time;
                // afterwards the Alpaca can.
                Assert.Equal(["Dog"], t.Battle.Hand);
                t.Battle.Run(t.KeepTime + 0.1f);
                Assert.Equal("Alpaca", t.Place("Alpaca").GetUnit.IDName);
            },
            ["Cement"] = t =>
            {
                t.Play();
                Assert.Equal(11, t.Fight.FriendlyHp);
            },
        };

    /// <summary>The marked unit goes off: no guard, shield or invincibility keeps it, and its guard takes nothing.</summary>
    [Theory]
    [MemberData(nameof(Protections.AgainstBlows), MemberType = typeof(Protections))]
    public void A_marked_unit_goes_off_whatever_shields_it(string protection)
    {
        using var trial = new CardTrial("Soultarget");
        trial.Consume();
        var marked = trial.Battle.Units()[^1];
        Protections.Give(protection, marked, guard: trial.Rear);

        trial.Play(0.2f);

        // Either flag counts as gone, and the guard's zero loss shows that it did not take the
        // blow in the unit's place.
        Assert.Equal((true, 0), (marked.IsDeath || marked.Life.IsOver, Lost(trial.Rear)));
    }
}
