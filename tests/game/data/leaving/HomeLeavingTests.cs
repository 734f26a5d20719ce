/*
 * Makes a change at home, at the bank, in the deck editor or to the difficulty, then cuts the
 * power and reads the change back. None of the tests asks for a save, so whatever survives was
 * stored by the action itself. CutThePower replaces Game, so windows and items found earlier
 * belong to a game that has ended.
 */
namespace Ranvesh.Game.Tests;

/// <summary>What the player gets and packs at home is there when the game starts again.</summary>
public sealed class HomeLeavingTests : LeftGame
{
    /// <summary>
    /// Fetched on each use, because a profile kept from before a restart would be the ended game's.
    /// </summary>
    private static PlayerProfile Profile => DataManager.GetSave<PlayerProfile>();

    [Fact]
    public void A_copy_drawn_at_the_bank_stays_in_the_deck_with_its_price_paid_once()
    {
        Start();
        Profile.SetReadTeaching(PlayerProfile.Teaching.Teaching_3);
        foreach (var card in DataManager.IdentifiedRecords.OfType<BaseCard>())
            Profile.AddUnlockCard(card.ID);
        Game.Main.StorageScore = 100;
        Game.EnterVillageAsVeteran(levelsBeaten: 1);
        Game.TapAndWait("Bank");
        var before = Deck();

        Game.Tap("Draw");
        // Only a tenth of a second passes before the power goes, and by then the card must be in
        // the deck and 50 of the 100 paid.
        Game.Run(0.1f);
        // Deck yields pairs of ID and count, so another copy of a card already owned also shows up
        // as new. Single fails if more than one entry changed.
        var drawn = Deck().Except(before).Single();
        Assert.Equal(50, Game.Main.StorageScore);

        CutThePower();

        Assert.Equal((50, 1), (Game.Main.StorageScore, Profile.GashaponCount));
        Assert.Contains(drawn, Deck());
        Game.EnterVillage();
        Game.TapAndWait("Map");
        // The drawn card must also make it from the stored deck into the run that starts here.
        Assert.True(Game.Main.PlayerTeamContains(drawn.Id));
    }

    [Fact]
    public void Cards_packed_and_unpacked_in_the_deck_editor_stay_so()
    {
        Start();
        Profile.SetReadTeaching(PlayerProfile.Teaching.Teaching_4);
        var pool = OpenEditor();
        foreach (var item in pool[..3])
            Game.Tap(item);
        // A second tap on the same card unpacks it, leaving the first and third in the order they
        // were packed.
        Game.Tap(pool[1]);
        string[] packed = [pool[0].Card!.ID, pool[2].Card!.ID];

        CutThePower();
        Assert.Equal(packed, Game.Main.AvailableCard.Select(card => card.ID));
        // The editor is opened again because the items found before the restart are gone. The new
        // card must come after the earlier two.
        pool = OpenEditor();
        Game.Tap(pool[3]);
        CutThePower();

        Assert.Equal([.. packed, pool[3].Card!.ID], Game.Main.AvailableCard.Select(card => card.ID));
    }

    [Fact]
    public void A_chosen_difficulty_stays_chosen()
    {
        Start();
        Game.EnterVillageAsVeteran(levelsBeaten: 1);
        Assert.True(Game.Main.SetDifficulty(DifficultyLevel.Difficult));

        CutThePower();

        Assert.Equal(DifficultyLevel.Difficult, Game.Main.Difficulty);
    }

    private UICardItem[] OpenEditor()
    {
        Game.EnterVillageAsVeteran(levelsBeaten: 1);
        Game.TapAndWait("CardSetting");
        return [.. UIManager.Window<UICardSettingWindow>().Content.SceneObject.GetAllInChildren<UICardItem>()];
    }

    private (string Id, int Number)[] Deck() =>
        [.. Game.Main.PlayerTeamTotalCount(out _).Select(card => (card.ID, card.Number))];
}
