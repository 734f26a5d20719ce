/*
 * Maps each card that changes the battle's rules to a check of the changed rule, and for some
 * cards of its end. A check sets up the event the rule reacts to, such as a play, a death or a
 * unit at a gate, then runs past the keep time or counts outcomes. For the cards that act by
 * chance, KeepTime is the probability and ShareOfHits measures it over 400 blows, with 0.07 of
 * leeway.
 */
using static Ranvesh.Game.Battle.UnitType;
using static Ranvesh.Game.Tests.CardTrial;
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Tests;

// The cards that change the battle's rules, for a while or for good.
public sealed partial class EffectCardTests
{
    private static Dictionary<string, Action<CardTrial>> Rules =>
        new()
        {
            ["Attackcard"] = t =>
            {
                t.Play();
                t.Battle.Play("Redwater");
                t.Battle.Play("Redwater");
                t.Battle.Play("Purify");
                t.Battle.Run(t.KeepTime + 0.1f);
                t.AssertEnemiesLost(3, 3);
            },
            ["Sickle"] = t =>
            {
                // This death comes before the card and must not count. The two after it, one on
                // each side, account for the loss of 2.
                t.Battle.Enemy("AntD").OnDamage(99, true);
                t.Play();
                t.Rear.OnDamage(99, true);
                t.Battle.Enemy("AntD").OnDamage(99, true);
                t.Battle.Run(t.KeepTime + 0.1f);
                t.AssertEnemiesLost(2, 2);
            },
            ["Meteorite"] = t =>
            {
                t.Play();
                t.Play();
                t.Battle.Play("Purify");
                t.Battle.Run(t.KeepTime + 0.1f);
                t.Battle.Play("Purify");
                t.Battle.Run(2);
                t.AssertEnemiesLost(2 * t.Strength, 0);
            },
            ["Block"] = t =>
            {
                var enemies = t.Battle.Units(Enemy).Count;
                // The enemy count must hold until 0.2 seconds before Strength seconds are up, and
                // be exactly one higher 0.3 seconds after.
                t.Play(t.Strength - 0.2f);
                Assert.Equal(enemies, t.Battle.Units(Enemy).Count);
                t.Battle.Run(0.5f);
                Assert.Equal(enemies + 1, t.Battle.Units(Enemy).Count);
            },
            ["Crystalball"] = t =>
            {
                t.Play();
                // The dog starts right at the player's gate, so its entry would cost HP at once if
                // the card did not prevent it. The second dog, after the keep time, costs 1.
                t.Battle.Enemy("DogD", -3.9f);
                t.Battle.Run(t.KeepTime + 0.1f);
                Assert.Equal(20, t.Fight.FriendlyHp);
                t.Battle.Enemy("DogD", -3.9f);
                t.Battle.Run(2);
                Assert.Equal(19, t.Fight.FriendlyHp);
            },
            ["Devildoor"] = t =>
            {
                t.Battle.Enemy("DogD", -3.9f);
                t.Play(2);
                t.AssertEnemiesLost(2, 2);
            },
            ["Noentry"] = t =>
            {
                var dog = t.Battle.Enemy("DogD", -3.9f);
                t.Play(1.5f);
                Assert.Equal(20, t.Fight.FriendlyHp);
                Assert.True(dog.Position.X > -3.5f);
            },
            ["Moneybomb"] = t =>
            {
                // Eleven dummies stand half a unit apart from -2.5 to 2.5, so that some are hit
                // wherever the bombs fall. The remainder check allows several hits of 4 on one
                // unit.
                var crowd = Enumerable.Range(-5, 11).Select(x => t.Battle.Dummy(x / 2f)).ToList();
                t.Play();
                t.Fight.MoneyAttack();
                t.Battle.Run(4);
                Assert.Contains(crowd, unit => Lost(unit) > 0);
                Assert.All(crowd, unit => Assert.Equal(0, Lost(unit) % 4));
            },
            ["Moneykey"] = t =>
            {
                t.Play();
                // Twenty blows of 1 use up the enemy's 20 HP, which brings the win awaited next.
                for (var hit = 0; hit < 20; hit++)
                    t.Fight.FortressDamage(Friendly, 1, direct: false);
                t.Battle.RunUntil(() => t.Battle.Wins == 1);
                // Twenty fifths of the prize, on top of the prize and its usual bonuses.
                Assert.InRange(t.Battle.Main.Money, 5 * new BattleSetup().Prize, 6 * new BattleSetup().Prize);
            },
            ["Speedup"] = t =>
            {
                t.Play();
                t.Battle.RunUntil(() => t.Battle.Hand.Count == 2);
                // Starts from the moment the second card arrives, so the time for three more
                // draws, at 1.5 times Strength seconds each, must bring the hand to 5.
                t.Battle.Run(3 * 1.5f * t.Card.Strength + 0.1f);
                Assert.Equal(5, t.Battle.Hand.Count);
            },
            ["Bluecoin"] = t =>
            {
                t.Play();
                var shields = Enumerable.Range(0, t.Strength + 2).Select(_ => t.Place().Shield).ToList();
                // With a Strength of 3, five units are placed and their shields must read 0, 0, 0,
                // 3, 0: only the unit after the first three gets one.
                Assert.Equal([.. new int[t.Strength], t.Strength, 0], shields);
            },
            ["Redcoin"] = t =>
            {
                // The plain Pig is placed before the card is played, so it serves as the measure
                // for the changed one.
                var (plain, bold) = (t.Place(), t.PlayThenPlace());
                Assert.Equal((plain.Hp / 2, plain.Atk + 2), (bold.MaxHp, bold.Atk));
            },
            ["Greencoin"] = t =>
            {
                t.Play(2 * t.KeepTime + 1.5f);
                // The losses are added up because either enemy may be the one hit each time.
                Assert.Equal(2 * t.Strength, Lost(t.Near) + Lost(t.Far));
            },
            ["Pinkpotion"] = t =>
            {
                var dog = t.Battle.Friend("Shiba");
                // The Shiba is kept standing so that it stays clear of fights and its HP changes
                // only by the healing. Hurt, also wounded, must gain nothing.
                dog.SetNewSpd(0);
                dog.Hp = 1;
                t.Play(t.KeepTime + 9);
                Assert.Equal((5, HurtHp), (dog.Hp, t.Hurt.Hp));
            },
            ["Indigocoin"] = t =>
            {
                // Purplecoin is played first so that Indigocoin has a rule to replace: blows must
                // now repel at the given chance and never blind.
                t.Battle.Play("Purplecoin");
                t.Play();
                Assert.Equal(
                    t.KeepTime,
                    t.ShareOfHits(t.Hurt, t.Near, () => t.Near.HaveSpecialState(State.Repel)),
                    0.07f
                );
                Assert.Equal(0, t.ShareOfHits(t.Hurt, t.Near, () => t.Near.HaveSpecialState(State.Blinding)));
            },
            ["Purplecoin"] = t =>
            {
                t.Play();
                Assert.Equal(
                    t.KeepTime,
                    t.ShareOfHits(t.Hurt, t.Near, () => t.Near.HaveSpecialState(State.Blinding)),
                    0.07f
                );
            },
            ["Redcandle"] = t =>
            {
                t.Play();
                Assert.Equal(t.KeepTime, t.ShareOfHits(t.Hurt, t.Near, () => Lost(t.Near) == 2), 0.07f);
                // The doubled blow belongs to the player's side only, so an enemy's blow must cost
                // 1 every time.
                Assert.Equal(1, t.ShareOfHits(t.Near, t.Rear, () => Lost(t.Rear) == 1));
            },
            ["Whitecandle"] = t =>
            {
                t.Play();
                Assert.Equal(t.KeepTime, t.ShareOfHits(t.Near, t.Rear, () => Lost(t.Rear) == 0), 0.07f);
            },
            ["Greencandle"] = t =>
            {
                var pig = t.PlayThenPlace();
                // Moved away from where it was placed, so that the Wisp's position shows it rises
                // where the Pig died.
                pig.Position = pig.Position.WithX(0);
                pig.OnDamage(99, true);
                var wisp = t.Battle.Units()[^1];
                Assert.Equal(("Wisp", 0), (wisp.GetUnit.IDName, wisp.Position.X));
                wisp.OnDamage(99, true);
                // The Wisp's own death must not raise another Wisp.
                Assert.Equal([t.Rear, t.Hurt], t.Battle.Units(Friendly));
            },
            ["Evilghost"] = t =>
            {
                var pig = t.PlayThenPlace();
                pig.Position = pig.Position.WithX(0);
                pig.OnDamage(99, true);
                var spook = t.Battle.Units()[^1];
                // Unlike the Wisp, the Spook must appear at -4 and not at 0, where the Pig died.
                Assert.Equal(("Spook", -4), (spook.GetUnit.IDName, spook.Position.X));
            },
            ["Speedmachine"] = t =>
            {
                var corgi = t.Battle.Friend("Corgi");
                t.Play();
                Assert.True(corgi.Spd < t.Battle.Enemy("WormD").Spd);
                Assert.True(t.Battle.Enemy("WormD").Spd < t.Battle.Enemy("AntD").Spd);
            },
        };
}
