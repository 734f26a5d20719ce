/*
 * Drives the card browsing window by button presses, first as a view of the deck during a battle
 * and then as a picker that counts copies up to a limit. The battle test checks that the fight
 * stays paused until Exit closes the window. The counting test shares one window and the run's
 * live deck list between two shows, and its local ShowCounting sets the limit before each.
 */
namespace Ranvesh.Game.Tests;

public sealed class CardBrowserTests
{
    [Fact]
    public void The_deck_shows_a_panel_for_each_copy_and_holds_a_battle_still()
    {
        using var battle = new TestBattle(new() { Deck = ["Dog", "Dog", "Dog", "Thunder"] });
        battle.Press("Menu");
        battle.Press("Cards");

        Assert.Equal(["Dog", "Dog", "Dog", "Thunder"], battle.BrowsedCards().Select(panel => panel.Card?.IDName));
        Layouts.AssertSound(battle);
        battle.Press(battle.BrowsedCards()[0]);
        Assert.True(battle.Fight.IsPause);
        battle.Press("Exit");
        Assert.Equal((false, false), (battle.Fight.IsPause, battle.IsShowing<UICardBrowseWindow>()));
    }

    [Fact]
    public void Counting_stops_at_the_limit_and_starts_afresh_at_the_next_show()
    {
        using var game = new TestGame();
        game.StartRun(money: 0);
        var deck = game.Main.PlayerTeamTotalCount(out _);
        deck.Clear();
        var (window, confirmed) = (UIManager.Window<UICardBrowseWindow>(), 0);
        window.m_Confirm = () => confirmed++;
        var panels = ShowCounting();
        Layouts.AssertSound(game);

        // Panel 0 goes to 1 and panel 1 to 2, so the fourth press, on panel 2, meets 3/3 and adds
        // nothing. Of the two left presses below, the second finds panel 0 at zero already; the
        // copy freed by the first goes to panel 2.
        foreach (var index in (int[])[0, 1, 1, 2])
            game.Press(panels[index].RightButton);
        Assert.Contains("3/3", game.VisibleTexts());
        game.Press(panels[0].LeftButton);
        game.Press(panels[0].LeftButton);
        game.Press(panels[2].RightButton);
        game.Press("Confirm");

        Assert.Equal(
            [(panels[1].Card?.ID, 2), (panels[2].Card?.ID, 1)],
            deck.Select(card => ((string?)card.ID, card.Number))
        );
        Assert.Equal(1, confirmed);
        game.Press("Exit");
        Assert.All(ShowCounting(), panel => Assert.Equal((0, true), (panel.Number, panel.RightButton.Enabled)));

        UICardContentBrowse[] ShowCounting()
        {
            window.m_MaxCount = 3;
            UIManager.Instance.ShowWindow<UICardBrowseWindow>();
            game.Run(1);
            return game.BrowsedCards();
        }
    }
}
