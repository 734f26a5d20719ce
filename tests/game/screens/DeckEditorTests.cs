/*
 * Exercises the deck editor, where tapping a pool card packs it, tapping it again unpacks it, and
 * a grey icon marks a packed card. Open enters the village and opens the editor, with or without
 * its tour. Pool and Deck search the window anew on each read and cover the kind of card now
 * shown, animals or effects, so a test that needs an item later keeps it in a variable.
 */
namespace Ranvesh.Game.Tests;

public sealed class DeckEditorTests
{
    private static PlayerProfile Profile => DataManager.GetSave<PlayerProfile>();
    private static SceneObject Editor => UIManager.Window<UICardSettingWindow>().Content.SceneObject;
    private static UICardItem[] Pool => [.. Editor.GetAllInChildren<UICardItem>()];
    private static UICardContentBase[] Deck => [.. Editor.GetAllInChildren<UICardContentBase>()];

    [Fact]
    public void Packed_cards_of_both_kinds_share_the_energy_and_join_the_next_run()
    {
        using var game = Open();
        Layouts.AssertSound(game);
        // Kept before any tap, so the later checks refer to the same three items.
        var (dropped, unpacked, animal) = (Pool[0], Pool[1], Pool[2].Card!);
        foreach (var item in Pool[..3])
            game.Tap(item);
        // One card leaves through its Unpack button and the other by a second tap in the pool.
        // Both must lose their grey.
        game.Tap(Deck[1].Transform.Find("Unpack")!.SceneObject.Require<Button>());
        game.Tap(dropped);
        Assert.Equal([animal], Deck.Select(panel => panel.Card));
        Assert.Equal([false, false, true], [IsGrey(dropped), IsGrey(unpacked), IsGrey(Pool[2])]);

        game.TapAndWait("Switch");
        Assert.Empty(Deck);
        Assert.DoesNotContain(Pool, IsGrey);
        Assert.Contains("Nothing packed here yet. Tap a card below, or hold it to read it.", game.VisibleTexts());
        var effect = Pool[0].Card!;
        game.Tap(Pool[0]);
        // The animal is on the other side of the switch, yet its energy still counts towards the
        // shared 12.
        Assert.Contains($"{animal.OccupiedEnergy + effect.OccupiedEnergy}/12", game.VisibleTexts());

        game.TapAndWait("Exit");
        game.TapAndWait("CardSetting");
        // The editor reopens on the effects, so the deck shows the effect and not the animal.
        Assert.Equal([effect], Deck.Select(panel => panel.Card));
        game.TapAndWait("Exit");
        // Read before and after Map because packed cards join the team when the run starts: one
        // animal and one effect make two more.
        game.Main.PlayerTeamTotalCount(out _, out var before);
        game.TapAndWait("Map");
        game.Main.PlayerTeamTotalCount(out _, out var after);
        Assert.Equal(before + 2, after);
        Assert.True(game.Main.PlayerTeamContains(animal.ID) && game.Main.PlayerTeamContains(effect.ID));
    }

    [Fact]
    public void The_deck_fills_to_the_limit_with_its_newest_card_in_view_and_says_why_it_takes_no_more()
    {
        using var game = Open();
        // Asks for up to one card more than the 12 that fit at one energy each.
        foreach (var item in Pool.Where(item => item.Card!.OccupiedEnergy == 1).Take(13))
            game.Tap(item);
        game.Run(1);

        Assert.Equal([12, 12, 12], [Deck.Length, game.Main.Cost, Pool.Count(IsGrey)]);
        // Measured from the editor's own position, this places the newest card within the visible
        // strip instead of past its end.
        Assert.InRange(Deck[^1].Transform.Position.X - Editor.Transform.Position.X, 400, 520);
        Layouts.AssertSound(game);
        // A card more packs nothing, and says so.
        var more = Pool.First(item => !IsGrey(item));
        game.Tap(more);
        game.Run(1);
        Assert.Equal(12, Deck.Length);
        Assert.Contains(
            $"This card needs {more.Card!.OccupiedEnergy} energy, and you have 0 to spare. Unpack a card to make room.",
            game.VisibleTexts()
        );
        Assert.Empty(game.AuditLayout());

        // Nor does the other kind's empty strip ask for a tap that would pack nothing.
        game.TapAndWait("Yes");
        game.TapAndWait("Switch");
        Assert.Contains(
            "Nothing packed here, and no effect fits the energy left. Unpack an animal to make room.",
            game.VisibleTexts()
        );
        Assert.Empty(game.AuditLayout());
    }

    [Fact]
    public void The_pool_holds_what_is_unlocked_and_a_long_press_reads_a_card_without_packing_it()
    {
        using var game = Open();
        Assert.DoesNotContain(Pool, item => item.Card!.IDName is "Lion" or "DogMix" or "DogD");
        // The card is unlocked while the editor is closed; opening it again has to bring the pool
        // up to date.
        game.TapAndWait("Exit");
        Profile.AddUnlockCard(TestGame.Card("Lion").ID);
        game.TapAndWait("CardSetting");
        Assert.Contains(Pool, item => item.Card!.IDName == "Lion");

        game.TapAndWait("Switch");
        game.HoldAt(game.PointOn(Pool[0]), 1);
        Assert.Contains(Pool[0].Card!.Name, game.VisibleTexts());
        game.Release();
        // Checked after the release, since that is when a hold mistaken for a tap would pack the
        // card.
        Assert.Empty(game.Main.AvailableCard);
    }

    [Fact]
    public void The_tour_packs_a_card_and_is_given_once()
    {
        using var game = Open(toured: false);
        // The tour takes nine taps. The count is 0 at steps 0 to 2 and 1 from step 3, so the third
        // tap packs the card.
        for (var step = 0; step < 9; step++)
        {
            Assert.Equal(step < 3 ? 0 : 1, game.Main.AvailableCard.Count);
            Assert.Empty(game.AuditLayout());
            game.TapAndWait("UIMessageWindow/Tap");
        }
        Assert.True(IsGrey(Pool[0]));
        game.TapAndWait("Exit");

        using var again = game.Restart();
        again.EnterVillage();
        again.TapAndWait("CardSetting");
        Assert.False(again.IsShowing<UIMessageWindow>());
    }

    private static bool IsGrey(UICardItem item) =>
        item.Transform.Find("Icon")!.SceneObject.Require<Picture>().Color == Color.Grey;

    private static TestGame Open(bool toured = true)
    {
        var game = new TestGame();
        // Has to follow the creation of the game, whose save it writes to, and precede the opening
        // of the editor, which would start the tour.
        if (toured)
            Profile.SetReadTeaching(PlayerProfile.Teaching.Teaching_4);
        game.EnterVillageAsVeteran(levelsBeaten: 1);
        game.TapAndWait("CardSetting");
        return game;
    }
}
