/*
 * Checks cards that alter the Hp, attack, speed, shield, side or special states of units, as a
 * dictionary from card name to check. A_card_does_what_it_says looks up the name and runs its
 * check on a new CardTrial. A check plays the card, then compares the friends Rear and Hurt and
 * the enemies Near and Far with the card's Strength or with fixed numbers. Where an effect has a
 * time limit, some checks look at the field both before and after KeepTime has passed.
 */
using static Ranvesh.Game.Battle.UnitType;
using static Ranvesh.Game.Tests.CardTrial;
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Tests;

// The cards that change the units on the field.
public sealed partial class EffectCardTests
{
    private static Dictionary<string, Action<CardTrial>> States =>
        new()
        {
            ["Redwater"] = t =>
            {
                t.Play();
                Assert.Equal(HurtHp + t.Strength, t.Hurt.Hp);
            },
            ["Shield"] = t =>
            {
                t.Play();
                // The zero for Rear shows that the shield goes to one friend and not to both.
                Assert.Equal((0, t.Strength), (t.Rear.Shield, t.Hurt.Shield));
            },
            ["Stuntman"] = t =>
            {
                t.Battle.Enemy("DogD", -1.2f);
                t.Play(2);
                t.AssertOnly(State.Stuntman, t.Hurt);
                Assert.Equal(HurtHp, t.Hurt.Hp);
            },
            ["Greenwater"] = t =>
            {
                // Read before Play, because the card changes Atk and the sum below needs the old
                // value.
                var atk = t.Rear.Atk;
                t.Play();
                t.AssertOnly(State.AtkUp, t.Rear, t.Hurt);
                Assert.Equal(atk + t.Strength, t.Rear.Atk);
            },
            ["Fan"] = t =>
            {
                var dog = t.Battle.Friend("Dog");
                t.Play();
                t.AssertOnly(State.Speed, t.Rear, t.Hurt, dog);
                Assert.Equal(dog.OriSpd * t.Card.Strength, dog.Spd);
            },
            ["Dogfood"] = t =>
            {
                var dog = t.Battle.Friend("Corgi");
                var atk = dog.Atk;
                t.Play();
                t.AssertOnly(State.AtkUp, dog);
                Assert.Equal((atk + 2, dog.OriSpd * 1.5f), (dog.Atk, dog.Spd));
            },
            ["Energydrink"] = t =>
            {
                t.Rear.AddSpecialState(State.Invincible, 1, 0);
                t.Play(1.8f);
                // Invincible was added with 1 but must still be there after a run of 1.8, and by
                // then no unit may have AtkUp.
                t.AssertOnly(State.Invincible, t.Rear);
                t.AssertOnly(State.AtkUp);
            },
            ["Purify"] = t =>
            {
                t.Rear.AddSpecialState(State.ChangeTeam, 9, 0);
                t.Hurt.AddSpecialState(State.Blinding, 9, 0);
                t.Near.AddSpecialState(State.ChangeTeam, 9, 0);
                t.Play();
                // The two flags are checked together: the card clears both from the friends, while
                // the enemy Near keeps its ChangeTeam.
                t.AssertOnly(State.ChangeTeam | State.Blinding, t.Near);
            },
            ["Whitestone"] = t =>
            {
                t.Play();
                // The hit on Hurt is one more than Strength, so 1 gets through at once and the
                // rest is held back. After KeepTime the held damage lands: Rear falls from 20 to
                // 18, and Hurt loses a further Strength.
                t.Rear.OnDamage(2, true);
                t.Hurt.OnDamage(t.Strength + 1, true);
                Assert.Equal((20, HurtHp - 1), (t.Rear.Hp, t.Hurt.Hp));
                t.Battle.Run(t.KeepTime + 0.1f);
                Assert.Equal((18, HurtHp - 1 - t.Strength), (t.Rear.Hp, t.Hurt.Hp));
                t.AssertOnly(State.Shield);
            },
            ["Bluecandle"] = t =>
            {
                t.Play();
                t.AssertOnly(State.Speed, t.Rear, t.Hurt);
                t.Battle.Run(t.KeepTime + 1.2f);
                Assert.True(t.Rear.Position.X > -1);
            },
            ["Bothstrengthen"] = t =>
            {
                t.Play();
                t.AssertOnly(State.AtkUp, t.Rear, t.Hurt);
                t.Battle.Run(t.KeepTime + 0.1f);
                // The boost has changed sides: once KeepTime is over the friends have lost AtkUp
                // and the enemies have it.
                t.AssertOnly(State.AtkUp, t.Near, t.Far);
            },
            ["Blind"] = t =>
            {
                var heavy = t.Battle.Enemy("TickD");
                t.Far.SetNewHpAtk(40, 9);
                t.Play();
                t.AssertOnly(State.Blinding, heavy);
                // With the first target hidden, a second play must choose Far and still pass over
                // Near, so a play blinds one enemy.
                heavy.OnHide();
                t.Play();
                t.AssertOnly(State.Blinding, t.Far);
            },
            ["Clock"] = t =>
            {
                var dog = t.Battle.Enemy("DogD", 2);
                t.Play(1);
                t.AssertOnly(State.Pause, t.Near, t.Far, dog);
                Assert.Equal(2, dog.Position.X);
            },
            ["Stop"] = t =>
            {
                var dog = t.Battle.Enemy("DogD", 2);
                t.Play(1);
                t.AssertOnly(State.Stop, t.Near, t.Far, dog);
                Assert.Equal(2, dog.Position.X);
            },
            ["Death"] = t =>
            {
                t.Play(t.KeepTime - 0.2f);
                // The field is still full 0.2 seconds before KeepTime ends. The next 0.4 seconds
                // cross that moment and empty it of both sides.
                Assert.Equal(4, t.Battle.Units().Count);
                t.Battle.Run(0.4f);
                Assert.Empty(t.Battle.Units());
            },
            ["Hypnosis"] = t =>
            {
                t.Play();
                Assert.Equal([t.Near], t.Battle.Units(Enemy));
                t.Battle.Run(t.KeepTime + 0.1f);
                Assert.False(t.Far.IsFriendly);
            },
            ["Machineheart"] = t =>
            {
                var ours = t.Battle.Friend("DogD");
                t.Play();
                // A friendly DogD is blinded along with the enemies while Rear and Hurt are not,
                // so the side alone does not decide who is hit.
                t.AssertOnly(State.Blinding, t.Near, t.Far, ours);
                Assert.Equal(ours.OriSpd * t.Card.Strength, ours.Spd);
            },
            ["Poison"] = t =>
            {
                t.Play(6 * t.KeepTime);
                // Six KeepTimes pass but four Strengths are lost, so damage that came once per
                // KeepTime without end would fail here.
                t.AssertEnemiesLost(0, 4 * t.Strength);
            },
            ["SlowSpeed"] = t =>
            {
                var worm = t.Battle.Enemy("WormD");
                t.Battle.Enemy("AntD");
                t.Play();
                t.AssertOnly(State.Speed, worm);
                Assert.Equal(worm.OriSpd * t.Card.Strength, worm.Spd);
            },
        };
}
