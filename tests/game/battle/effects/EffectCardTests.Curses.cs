/*
 * Maps each curse's name to a check of what it does while held or played, and of what follows when
 * another card consumes it. Consumption goes through CardTrial.Consume, which adds the curse and a
 * Pig, lets the Pig consume it and then empties the hand, so cards seen later have come back by
 * themselves.
 */
using static Ranvesh.Game.Battle.UnitType;
using static Ranvesh.Game.Tests.CardTrial;
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Tests;

// The curses.
public sealed partial class EffectCardTests
{
    private static Dictionary<string, Action<CardTrial>> Curses =>
        new()
        {
            ["Lockcard"] = t =>
            {
                t.Play();
                t.Battle.Play("Dog");
                // The Dog's play is refused while Lockcard is held. Once the Dog has consumed it,
                // the Alpaca can be placed.
                Assert.Equal(["Lockcard", "Dog"], t.Battle.Hand);
                Assert.True(t.Fight.ConsumeCheck(1, t.Fight.Conveyor[^1].Button));
                Assert.Equal("Alpaca", t.Place("Alpaca").GetUnit.IDName);
            },
            ["Pin"] = t =>
            {
                t.Play();
                var pig = t.Place();
                Assert.Equal(pig.MaxHp / 5, Lost(pig));
                t.Battle.Run(t.KeepTime + 0.1f);
                Assert.Empty(t.Battle.Hand);
                Assert.Equal(0, Lost(t.Place()));
                t.Consume();
                Assert.Equal(0, Lost(t.Place()));
            },
            ["Evilsticky"] = t =>
            {
                t.Consume();
                t.Battle.Run(2);
                // Consume empties the hand, so the curse must have returned to it.
                Assert.Equal(["Evilsticky"], t.Battle.Hand);
                t.Battle.Run(t.KeepTime + 2);
                Assert.Empty(t.Battle.Hand);
            },
            ["Toxic"] = t =>
            {
                t.PlayOut();
                Assert.Equal(0, Lost(t.Rear));
                t.Consume();
                Assert.Equal((t.Strength, 0), (Lost(t.Rear), Lost(t.Near)));
            },
            ["HypnosisB"] = t =>
            {
                t.Consume();
                // Rear changes sides for Strength seconds and then comes back.
                Assert.Equal([t.Hurt], t.Battle.Units(Friendly));
                t.Battle.Run(t.Strength + 0.1f);
                Assert.True(t.Rear.IsFriendly);
            },
        };
}
