namespace Ranvesh.Game.Tests;

/// <summary>Who stops a battle, and who lets it go on: the windows over it, and the player's own pause.</summary>
public sealed class PauseTests : EventScenario
{
    private FightMain Fight => Game.Main.GetFightMain;

    [Fact]
    public void After_a_pick_the_menus_card_list_still_covers_the_battle_and_closing_it_lets_the_battle_run()
    {
        // The pick shows the card list on a layer of its own, which it keeps.
        Meet("steps: { LessenItem: {}, Battle: { order: EventBattle_z1 } }");
        Choose();
        Game.Press(Game.BrowsedCards()[0]);
        while (Game.IsShowing<YesModalViewWindow>())
            Game.Press("Yes");
        Game.RunUntil(() => Game.IsShowing<UIEnemyInfoWindow>() && !UIBlockWindow.IsOn);
        Game.Press("Fight");
        Game.RunUntil(() => Fight.Enabled);

        OpenFromMenu("Cards");
        Assert.True(Fight.IsPause && Game.IsShowing<UICardBrowseWindow>());
        Assert.False(Game.IsShowing<UIFightWindow>());
        Game.Press("Exit");
        var clock = Fight.Clock;
        Game.Run(2);

        Assert.True(Fight.IsBattle && Fight.Clock > clock);
        Assert.DoesNotContain(Localisation.Get("Paused"), Game.VisibleTexts());
    }

    /// <summary>These take the place of the battle's HUD, and the battle would run again when it comes back.</summary>
    [Theory]
    [InlineData("Setting", "UISettingsWindow/Close")]
    [InlineData("Cards", "Exit")]
    public void The_players_pause_outlasts_every_window_of_the_menu_and_ends_only_at_the_button(
        string entry,
        string close
    )
    {
        Begin(new TestBattle());
        Game.Tap("Pause");
        var clock = Fight.Clock;

        OpenFromMenu(entry);
        Assert.False(Game.IsShowing<UIFightWindow>());
        Game.Press(close);
        Game.Run(2);
        AssertPausedByThePlayerSince(clock);

        Game.Tap("Pause");
        Game.Run(2);
        Assert.True(Fight.IsBattle && !Fight.IsPlayerPause && Fight.Clock > clock);
        Assert.DoesNotContain(Localisation.Get("Paused"), Game.VisibleTexts());
    }

    /// <summary>The question stands over the HUD, which stays; saying no to it changes nothing.</summary>
    [Fact]
    public void Saying_no_to_giving_up_leaves_the_players_pause_standing()
    {
        Begin(new TestBattle());
        Game.Tap("Pause");
        var clock = Fight.Clock;

        OpenFromMenu("ReturnToCity");
        Assert.True(Game.IsShowing<UIFightWindow>() && Game.IsShowing<YesModalViewWindow>());
        Game.Press("No");
        Game.Run(2);

        Assert.False(Game.IsShowing<YesModalViewWindow>());
        AssertPausedByThePlayerSince(clock);
    }

    [Fact]
    public void Giving_up_while_paused_takes_the_paused_notice_away_with_the_pause()
    {
        Begin(new TestBattle());
        Game.Tap("Pause");

        OpenFromMenu("ReturnToCity");
        Game.Press("Yes");
        Game.RunUntil(() => Game.IsShowing<UIFailWindow>() && !UIBlockWindow.IsOn);

        Assert.False(Fight.IsPause || Fight.IsPlayerPause);
        Assert.DoesNotContain(Localisation.Get("Paused"), Game.VisibleTexts());
    }

    private void AssertPausedByThePlayerSince(TimeSpan clock)
    {
        Assert.True(Game.IsShowing<UIFightWindow>() && Fight.IsPlayerPause);
        Assert.Equal(clock, Fight.Clock);
        Assert.Contains(Localisation.Get("Paused"), Game.VisibleTexts());
    }
}
