/*
 * Plays events that contain a battle, from the choice of the option through the fight and its
 * reward, and checks what the run is left with, often after a restart. The tests join step
 * fragments into an event with Meet and reach the enemy preview with EnterBattle; WinBattle then
 * ends the fight, except where the battle is lost. The order of the fragments matters, since it
 * decides what comes with the reward and what waits until after it.
 */
namespace Ranvesh.Game.Tests;

public sealed class ChanceBattleTests : EventScenario
{
    private const string Battle = "Battle: { order: EventBattle_z1 }";
    /// <summary>
    /// Doubled braces give single ones in an interpolated string, so this reads AddItem: { order:
    /// Unit_r11417 }.
    /// </summary>
    private const string Gift = $"AddItem: {{ order: {Corgi} }}";

    [Theory]
    [InlineData($"LessenHp: {{ order: 2 }}, LessenMoney: {{ order: 30 }}, {Battle}")]
    [InlineData($"{Battle}, LessenHp: {{ order: 2 }}, LessenMoney: {{ order: 30 }}")]
    public void The_damage_the_prize_and_the_events_own_changes_all_count(string steps)
    {
        Meet($"steps: {{ {steps} }}");
        EnterBattle();
        var before = Game.Main.Money;
        WinBattle(damage: 5);
        var won = Game.Main.Money - before;
        PlayToTheMap();

        QuitAndResume();
        // HP is 14 - 2 - 5 = 7 and gold 100 - 30 + won = 70 + won, whichever side of the battle
        // the losses stand on. The prize is measured rather than fixed, as it may lie anywhere
        // from 50 to 100.
        Assert.InRange(won, Prize, 2 * Prize);
        Assert.Equal(((7, 70 + won), true), (Purse, NodePassed));
    }

    [Theory]
    [InlineData($"{Battle}, {Gift}", true)]
    [InlineData($"{Battle}, AddMoney: {{ order: 5 }}, {Gift}", false)]
    public void The_reward_waits_for_a_gift_only_when_that_comes_next(string steps, bool together)
    {
        Meet($"steps: {{ {steps} }}");
        EnterBattle();
        WinBattle();

        Assert.True(Game.IsShowing<UIRewardWindow>());
        Assert.Equal(together ? 1 : 0, Copies(Corgi));
        PlayToTheMap();
        Assert.True(NodePassed && Copies(Corgi) > 0);
    }

    [Fact]
    public void Quitting_at_the_reward_keeps_the_gift_and_does_not_offer_the_battle_again()
    {
        Meet($"steps: {{ {Battle}, {Gift} }}");
        EnterBattle();
        WinBattle();

        QuitAndResume();
        Game.Run(2);
        Assert.True(Game.IsShowing<UIRewardWindow>());
        PlayToTheMap();
        Assert.Equal((true, 1, false), (NodePassed, Copies(Corgi), Game.IsShowing<UIChanceWindow>()));
    }

    /// <summary>
    /// The reward that the gift comes with is drawn once, and so is a gift of chance: a game left on the reward offers the
    /// same cards again and keeps the gift that it showed, once.
    /// </summary>
    [Theory]
    [InlineData($"{Battle}, {Gift}")]
    [InlineData($"{Battle}, {Gift}, AddMoney: {{ order: 5 }}")]
    [InlineData($"{Battle}, AddItem: {{ order: Gold }}")]
    [InlineData($"{Battle}, AddItem: {{ order: Gold }}, AddMoney: {{ order: 5 }}")]
    public void Quitting_at_the_reward_with_its_gift_offers_the_same_cards_and_keeps_the_gift(string steps)
    {
        Meet($"steps: {{ {steps} }}");
        EnterBattle();
        WinBattle();
        var (offered, deck, size) = (RewardOffer.Cards(), Cards(), Size());

        QuitAndResume();
        Game.Run(2);
        Assert.Equal(offered, RewardOffer.Cards());
        Assert.Equal(deck, Cards());
        PlayToTheMap();
        // The reward's card may join; the gift does not come again.
        Assert.True(NodePassed);
        Assert.InRange(Size(), size, size + 1);
    }

    private int Size() => Game.Main.PlayerTeamTotalCount(out _).Sum(card => card.Number);

    /// <summary>
    /// Sorted, so that two decks compare equal whatever order their entries are in.
    /// </summary>
    private string[] Cards() =>
        [.. Game.Main.PlayerTeamTotalCount(out _).Select(card => $"{card.IDName}x{card.Number}").Order()];

    [Fact]
    public void A_chained_event_waits_until_the_battle_has_closed()
    {
        Meet($"steps: {{ {Battle}, NextChance: {{ order: EventChance_z2 }} }}");
        EnterBattle();
        WinBattle(damage: 3);
        // Confirm is pressed with no candidate picked. The node is not passed yet, because the
        // chained event is still to be played.
        Game.Press("Confirm");
        Game.Run(2);

        AssertShows("Beehive_Story");
        Assert.Equal(("11", false), (Screen.Hp, NodePassed));
    }

    [Fact]
    public void A_lost_battle_ends_the_run_and_drops_the_steps_after_it()
    {
        Meet($"steps: {{ {Battle}, {Gift} }}");
        EnterBattle();
        // The loss comes from giving up through the menu in mid-fight, not from HP running out.
        Game.Press("Fight");
        Game.Run(3);

        OpenFromMenu("ReturnToCity");
        Game.Press("Yes");
        Game.Press("Leave");

        AssertHomeWithNoEventLeft();
        Assert.Equal(0, Copies(Corgi));
        Assert.Empty(Game.Leftovers());
    }

    /// <summary>
    /// Answers the messages of steps that come before the battle, then waits for the enemy preview
    /// with no block on, which is where WinBattle starts.
    /// </summary>
    private void EnterBattle()
    {
        Choose();
        while (Game.IsShowing<YesModalViewWindow>())
            Game.Press("Yes");
        Game.RunUntil(() => Game.IsShowing<UIEnemyInfoWindow>() && !UIBlockWindow.IsOn);
    }
}
