/*
 * Tests the illustration book: its tabs, paging, the treatment of cards not yet met, and the team
 * details on a card. Open enters the village and opens the book. Listed and Pages read the
 * window's current list, so they change with each tab or filter, while Shown gives the IDs in the
 * active detail panels.
 */
namespace Ranvesh.Game.Tests;

public sealed class CollectionBookTests
{
    private const int CellsToAPage = 20;

    private static IReadOnlyList<BaseCard> Listed => UIManager.Window<UIIllustrationWindow>().Content.Cards;
    /// <summary>
    /// Rounds up: 40 cards make 2 pages and 41 make 3.
    /// </summary>
    private static int Pages => (Listed.Count + CellsToAPage - 1) / CellsToAPage;

    [Fact]
    public void The_three_tabs_share_out_all_cards_and_each_turn_starts_afresh()
    {
        using var game = Open();
        // Copied now, because Listed gives other cards after each change of tab.
        List<BaseCard> all = [.. Listed],
            shared = [];
        foreach (var tab in new[] { "Units", "Teams", "Effects" })
        {
            // Choosing a card and leaving page one gives the tab change something to reset.
            game.TapAndWait("Row1/Cell1");
            game.TapAndWait("Next");
            // Tap, not TapAndWait, because the input block has to be seen while the page is still
            // turning.
            game.Tap($"UIIllustrationWindow/{tab}");
            Assert.True(UIBlockWindow.IsOn);
            game.Run(1);

            Assert.Contains($"1/{Pages}", game.VisibleTexts());
            Assert.Empty(Shown());
            Assert.Equal(tab == "Teams", Listed.Any(card => card.ID == "Unit_r17439"));
            Layouts.AssertSound(game);
            shared.AddRange(Listed);
            // A tab with a single page offers no Next, so the following round has to start from
            // the full list.
            if (Pages == 1)
                game.TapAndWait("UIIllustrationWindow/All");
        }
        // Comparing sorted IDs fails both on a card missing from the tabs and on one that appears
        // in two of them.
        Assert.Equal(all.Select(card => card.ID).Order(), shared.Select(card => card.ID).Order());
    }

    [Fact]
    public void Paging_stops_at_both_ends_and_keeps_the_chosen_card()
    {
        using var game = Open();
        Assert.False(game.FindWidget("Previous")?.SceneObject.Require<Button>().Enabled);
        game.TapAndWait("Row1/Cell2");

        for (var page = 1; page < Pages; page++)
            game.Tap("Next");

        Assert.Contains($"{Pages}/{Pages}", game.VisibleTexts());
        Assert.False(game.FindWidget("Next")?.SceneObject.Require<Button>().Enabled);
        // Cards on the last page. Subtracting first and adding after keeps a full page at 20: 40
        // cards give 20, where a plain remainder gives 0; 41 give 1.
        Assert.Equal(
            (Listed.Count - 1) % CellsToAPage + 1,
            game.TappableWidgets().Count(cell => cell.SceneObject.Get<IllustrationItem>() is not null)
        );
        // Row1/Cell2 on the first page is index 1, and it stays chosen through the paging.
        Assert.Equal([Listed[1].ID], Shown());
    }

    [Fact]
    public void A_card_is_a_shadow_and_filtered_out_until_it_has_been_met()
    {
        using var game = Open();
        var (index, stranger) = Listed.Index().First(each => !each.Item.IllustrationUnlock);
        for (var page = 0; page < index / CellsToAPage; page++)
            game.Tap("Next");
        // Cells run five to a row. Index 47 is reached after two Next taps, and its remainder 7
        // gives Row2/Cell3.
        var cell = $"Row{index % CellsToAPage / 5 + 1}/Cell{index % 5 + 1}";
        game.TapAndWait(cell);
        Assert.Equal(Color.Black, game.FindWidget($"{cell}/Icon")?.Color);
        Assert.Contains("???", game.VisibleTexts());

        game.TapAndWait("UIIllustrationWindow/Units");
        game.TapAndWait("OnlyMet");
        Assert.All(Listed, card => Assert.True(card.IllustrationUnlock));
        game.TapAndWait("UIIllustrationWindow/All");
        game.TapAndWait("UIIllustrationWindow/Exit");
        Assert.DoesNotContain(stranger, Listed);

        // Added while the book is closed, so the card shows up only if opening builds the list
        // again.
        DataManager.GetSave<IllustrationSave>().Add(stranger.ID);
        game.TapAndWait("UIMainPageWindow/Illustration");
        Assert.Contains(stranger, Listed);
    }

    [Fact]
    public void A_team_names_its_members_and_each_member_whom_it_teams_up_with_in_a_panel_that_holds_it()
    {
        using var game = Open();
        game.TapAndWait("Row1/Cell1");
        var units = DataManager.GetUnitObject();
        var panel = UIManager
            .Window<UIIllustrationWindow>()
            .Content.SceneObject.GetAllInChildren<IllustrationCardContent>()
            .First(each => each.SceneObject.IsActive);
        var details = panel.GetUILabel(UICardContentBase.StringType.RoleDetails)!;
        // The team's own card comes first, then each member. SetData fills the panel directly,
        // without paging to the card.
        foreach (var (team, members) in units.TeamDataDic)
        foreach (var id in members.Prepend(team))
        {
            var card = TestGame.Card(DataManager.GetIdObject<Unit>(id)!.IDName);
            // The card is marked as met before it is shown, so that its details are not hidden.
            DataManager.GetSave<IllustrationSave>().Add(id);
            panel.SetData(card);
            game.Run(0.1f);

            // A team names its members; a member names the others and the team. For team T with A
            // and B, the details of A must name B and T.
            var named = id == team ? members : [.. members.Where(member => member != id).Append(team)];
            Assert.All(named, other => Assert.Contains(DataManager.GetIdObject<Unit>(other)!.Name, details.Text));
            Assert.False(Layouts.Shrank(details), $"{card.Name}'s details shrink to fit");
            Assert.Empty(game.AuditLayout());
        }
    }

    private static IEnumerable<string?> Shown() =>
        UIManager
            .Window<UIIllustrationWindow>()
            .Content.SceneObject.GetAllInChildren<IllustrationCardContent>()
            .Where(panel => panel.SceneObject.IsActive)
            .Select(panel => panel.Card?.ID);

    private static TestGame Open()
    {
        var game = new TestGame();
        game.EnterVillageAsVeteran(levelsBeaten: 1);
        game.TapAndWait("UIMainPageWindow/Illustration");
        return game;
    }
}
