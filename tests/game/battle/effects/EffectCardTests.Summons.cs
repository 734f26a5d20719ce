/*
 * Checks cards that summon, move, merge or withdraw units, or that change the hand, as a
 * dictionary from card name to check. A_card_does_what_it_says runs one check on a new CardTrial,
 * which starts with two friends and two enemies. New units are listed after those four, so checks
 * find them with Skip or with the last index. The time given to Play lets an effect finish before
 * the field or hand is compared.
 */
using static Ranvesh.Game.Battle.UnitType;
using static Ranvesh.Game.Tests.CardTrial;
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Tests;

// The cards that bring, move or take back units and cards.
public sealed partial class EffectCardTests
{
    private static Dictionary<string, Action<CardTrial>> Summons =>
        new()
        {
            ["Angry"] = t =>
            {
                t.Play(2);
                Assert.Equal(2 + t.Strength, t.Battle.Units(Friendly).Count);
            },
            ["Bell"] = t =>
            {
                t.Play(2);
                // Skip(2) passes over Near and Far. What remains must match DefaultBell in order
                // as well as in content.
                Assert.Equal(
                    DataManager.GetDefaultDataObject().DefaultBell().Select(card => card.IDName),
                    t.Battle.Names(Enemy).Skip(2)
                );
            },
            ["Call"] = t =>
            {
                t.Play();
                Assert.True(t.Battle.Units(Friendly).Count > 2);
            },
            ["Powercard"] = t =>
            {
                t.Play();
                Assert.Equal("Gorilla", t.Battle.Names(Friendly)[^1]);
            },
            ["Dice"] = t =>
            {
                HashSet<(string, UnitType)> faces = [];
                for (var roll = 0; roll < 15; roll++)
                {
                    t.Play(1.5f);
                    // The first four units are the trial's own, so the rest is what this roll
                    // brought. The pack is hidden at the end of the loop, or the next roll would
                    // count it again.
                    var pack = t.Battle.Units().Skip(4).ToArray();
                    Assert.Equal(t.Strength, pack.Length);
                    t.AssertOnly(State.AtkUp, pack);
                    faces.UnionWith(pack.Select(dog => (dog.GetUnit.IDName, dog.GetUnitType)));
                    Array.ForEach(pack, dog => dog.OnHide());
                }
                // The set gathers what fifteen rolls gave. It must hold both outcomes, friendly
                // Dogs and enemy DogDs, and nothing else.
                Assert.Equal([("Dog", Friendly), ("DogD", Enemy)], faces.Order());
            },
            ["Blend"] = t =>
            {
                t.Play();
                // Two units a side become one Silver unit a side, so the whole field is down to
                // two.
                Assert.Equal(
                    [(Friendly, Rank.Silver), (Enemy, Rank.Silver)],
                    t.Battle.Units().Select(unit => (unit.GetUnitType, unit.GetRank))
                );
            },
            ["Replace"] = t =>
            {
                t.Play();
                Assert.Equal(["Pig", "Capybara"], t.Battle.Names(Friendly));
                // The newest unit is the Capybara, and it stands at -1.8 in the place of a friend.
                // The card draws on the deck that SetupFor gives it.
                Assert.Equal(-1.8f, t.Battle.Units()[^1].Position.X);
            },
            ["Skullequip"] = t =>
            {
                t.Battle.Give("Skeleton");
                t.Play();
                Assert.Empty(t.Battle.Hand);
                Assert.Equal("Skullking", t.Battle.Names(Friendly)[^1]);
            },
            ["TeamCall"] = t =>
            {
                t.Play(2);
                Assert.Contains(Assert.Single(t.Battle.Hand), (string[])["Alpaca", "Panda", "Goat", "Ostrich", "Wolf"]);
            },
            ["MouseItem"] = t =>
            {
                t.Battle.Friend("MouseF");
                t.Battle.Run(1);
                // Checked before the card is played, so that an object found later cannot be one
                // that MouseF had already brought by itself.
                Assert.Null(Scene.Find<SpecialObject>());
                t.Play(2);
                Assert.NotNull(Scene.Find<SpecialObject>());
            },
            ["Help"] = t =>
            {
                t.Play(1);
                Assert.Equal((-1.8f, -1.8f), (t.Rear.Position.X, t.Hurt.Position.X));
            },
            ["Transposition"] = t =>
            {
                t.Play();
                Assert.Equal((-1.8f, -3), (t.Rear.Position.X, t.Hurt.Position.X));
            },
            ["Portal"] = t =>
            {
                t.Play(1);
                Assert.Equal((4, 3), (t.Near.Position.X, t.Far.Position.X));
            },
            ["Portalstone"] = t =>
            {
                t.Play();
                t.AssertOnly(State.Pause, t.Rear, t.Hurt);
                t.Battle.Run(t.KeepTime + 1);
                Assert.Equal((3, 3), (t.Rear.Position.X, t.Hurt.Position.X));
            },
            ["Magnet"] = t =>
            {
                t.Hurt.Position = t.Hurt.Position.WithX(2);
                t.Play(1);
                Assert.Equal((-4, -4), (t.Rear.Position.X, t.Hurt.Position.X));
                Assert.True(t.Rear.HaveSpecialState(State.Speed, out var haste));
                // The expected speed strength is 2.5 * 6 / 8 = 1.875, within 0.01.
                Assert.Equal(2.5f * 6 / 8, haste.Strength, 0.01f);
            },
            ["Recycle"] = t =>
            {
                t.Fight.ClearConveyor();
                t.Fight.AddCardPile(TestGame.Card("Alpaca").ID);
                t.Fight.AddCardPile(TestGame.Card("Alpaca").ID);
                t.Play(1.3f);
                Assert.Equal(3, t.Battle.Hand.Count);
                // Two Alpacas went in and three cards came out. The deck in WithDeck has no
                // Alpaca, so finding none proves that the old cards were taken and not just added
                // to.
                Assert.DoesNotContain("Alpaca", t.Battle.Hand);
            },
            ["Retake"] = t =>
            {
                t.Battle.Friend("Dog").Hp = 1;
                t.Play(2);
                Assert.Empty(t.Battle.Units(Friendly));
                // The Dog joined the field last but comes back first, so the hand does not follow
                // the order of arrival.
                Assert.Equal(["Dog", "Pig", "Pig"], t.Battle.Hand);
            },
            ["Orangecandle"] = t =>
            {
                t.Play(1.6f);
                Assert.Equal(5, t.Battle.Hand.Count);
                // The cards are paid for with 2 Hp of the friend Rear, while the enemy Near loses
                // nothing.
                Assert.Equal((2, 0), (Lost(t.Rear), Lost(t.Near)));
            },
        };
}
