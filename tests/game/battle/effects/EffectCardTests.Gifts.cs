/*
 * Maps each card that acts on the next unit placed to a check of that gift. PlayThenPlace plays
 * the card and at once places a unit, a Pig unless told otherwise, and the check then reads that
 * unit or what its death does to the enemies. A blow of 99 is used where the unit has to die or be
 * kept from dying.
 */
using static Ranvesh.Game.Battle.UnitType;
using static Ranvesh.Game.Tests.CardTrial;
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Tests;

// The cards that wait for the next unit.
public sealed partial class EffectCardTests
{
    private static Dictionary<string, Action<CardTrial>> Gifts =>
        new()
        {
            ["Blessing"] = t =>
            {
                // The tuple is evaluated from left to right, so the second Pig comes after the
                // gift is spent and must be without it.
                var (blessed, plain) = (t.PlayThenPlace(), t.Place());
                Assert.Equal(plain.Hp + t.Strength, blessed.Hp);
            },
            ["Blackpotion"] = t =>
            {
                t.PlayThenPlace().OnDamage(2, t.Near, playAni: true);
                t.AssertEnemiesLost(1, 0);
            },
            ["Rainbowpotion"] = t =>
            {
                var pig = t.PlayThenPlace();
                pig.OnDamage(99, true);
                Assert.Equal(0, Lost(pig));
            },
            ["Resurrection"] = t =>
            {
                var pig = t.PlayThenPlace();
                pig.OnDamage(99, true);
                t.Battle.Run(3);
                // The very same object must be back on the field, at full HP.
                Assert.Contains(pig, t.Battle.Units());
                Assert.Equal(0, Lost(pig));
            },
            ["TimeBomb"] = t =>
            {
                var pig = t.PlayThenPlace();
                pig.Position = t.Near.Position - Vector3.UnitX / 2;
                pig.OnDamage(99, true);
                t.AssertEnemiesLost(t.Strength, 0);
            },
            ["Blackhole"] = t =>
            {
                var pig = t.PlayThenPlace();
                // At 2 the Pig dies midway between Near at 1 and Far at 3, so both must be drawn
                // in from a distance of 2 to at most 1.
                pig.Position = pig.Position.WithX(2);
                pig.OnDamage(99, true);
                t.Battle.Run(1.5f);
                Assert.InRange(MathF.Abs(t.Far.Position.X - t.Near.Position.X), 0, 1);
            },
            ["Huge"] = t =>
            {
                var pig = t.PlayThenPlace();
                var atk = pig.Atk;
                t.Battle.Run(1.5f);
                Assert.Equal(t.Strength, pig.Size, 0.05f);
                Assert.Equal(t.Strength * atk, pig.Atk);
            },
            ["Gourd"] = t =>
            {
                var pig = t.PlayThenPlace();
                pig.Hp = 1;
                t.AssertOnly(State.AtkUp, pig);
                t.AssertOnly(State.Speed, pig);
                t.Battle.Run(t.Strength / 4f + 0.1f);
                Assert.Equal(3, pig.Hp);
            },
            ["Orangepotion"] = t =>
            {
                var dog = t.PlayThenPlace("Dog");
                t.Far.Position = t.Far.Position.WithX(2.2f);
                // The Dog is still high in the air here. Far waits at 2.2, where the landing must
                // cost it 4 once the keep time is over.
                Assert.True(dog.Position.Y > 2);
                t.Battle.Run(t.KeepTime + 0.05f);
                t.AssertEnemiesLost(0, 4);
            },
            ["Purplepotion"] = t =>
            {
                var dog = t.PlayThenPlace("Dog");
                dog.Position = dog.Position.WithX(3.6f);
                t.Battle.Run(2);
                Assert.Equal(17, t.Fight.EnemyHp);
            },
            ["Copy"] = t =>
            {
                t.Battle.Play("Rainbowpotion");
                t.PlayThenPlace("Dog");
                t.Battle.Run(2);
                Assert.Equal(["Pig", "Pig", "Dog", "Dog"], t.Battle.Names(Friendly));
                // The first two friendly units are the trial's dummies, so skipping them leaves
                // the Dog and its copy, which must both carry the earlier gift.
                t.AssertOnly(State.Invincible, [.. t.Battle.Units(Friendly).Skip(2)]);
            },
        };
}
