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
}
