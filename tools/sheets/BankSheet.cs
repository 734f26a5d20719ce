/*
 * Photographs the bank in two separate games, one for a first visit and one for a player who has
 * the identified cards unlocked. Each enters the village, opens the bank, taps Draw and shows the
 * prize. The second fills the save before it enters, so that the bank opens on that state.
 */
namespace Ranvesh.Tools;

/// <summary>The bank: its first visit, the machine at work, both kinds of prize, and a full gallery.</summary>
public sealed class BankSheet : ISheet
{
    public void Write(SheetWriter output)
    {
        FirstVisit(output);
        Full(output);
    }

    private static void FirstVisit(SheetWriter output)
    {
        using var game = new TestGame();
        game.EnterVillageAsVeteran(levelsBeaten: 1);
        game.TapAndWait("Bank");
        output.Grid("bank-tips", 3, game.ReadBubbles());
        output.Screen("bank-empty", game);
        game.Tap("Draw");
        output.Grid("bank-machine", 6, Frames());
        game.Run(1);
        output.Screen("bank-new", game);
        game.TapAndWait("Back");
        output.Frame("bank-revealed", game);

        // The game moves on only as Grid reads these pictures. Frame 0 is taken right after the
        // tap on Draw, and frame 11 after 88 steps. The run that follows therefore starts from
        // where the last frame left off.
        IEnumerable<(string, SkiaSharp.SKBitmap)> Frames()
        {
            for (var frame = 0; frame < 12; frame++, game.Step(8))
                yield return ($"{frame}", SheetWriter.Capture(game, new Rect(0, 40, 430, 680)));
        }
    }

    private static void Full(SheetWriter output)
    {
        using var game = new TestGame();
        var profile = DataManager.GetSave<PlayerProfile>();
        profile.SetReadTeaching(PlayerProfile.Teaching.Teaching_3);
        foreach (var card in DataManager.IdentifiedRecords.OfType<BaseCard>())
            profile.AddUnlockCard(card.ID);
        game.Main.StorageScore = 950;
        game.EnterVillageAsVeteran(levelsBeaten: 1);
        game.TapAndWait("Bank");
        output.Screen("bank-full", game);
        game.Tap("Draw");
        game.Run(2.5f);
        output.Screen("bank-old", game);
    }
}
