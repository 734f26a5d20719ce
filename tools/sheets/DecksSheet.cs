/*
 * Walks through the screens where cards are chosen, each part in a game or battle of its own.
 * Editor fills a deck by tapping cards, Portal shows the level choice before and after levels are
 * opened, and Carry shows the carried cards for a short and a long deck. Within each part the
 * pictures depend on the taps before them, so the steps cannot be reordered freely.
 */
namespace Ranvesh.Tools;

/// <summary>The screens on which a deck is put together: the deck editor and its tour, the portal, and the carried cards.</summary>
public sealed class DecksSheet : ISheet
{
    public void Write(SheetWriter output)
    {
        Editor(output);
        Portal(output);
        Carry(output, "few", ["Dog", "Alpaca", "Thunder", "Shield"]);
        Carry(output, "many", ["Dog", "Dog", "Alpaca", "Thunder", "Shield", "Cat", "Owl", "Seal", "Frog", "Toxic"]);
    }

    private static void Editor(SheetWriter output)
    {
        using var game = new TestGame();
        game.EnterVillageAsVeteran(levelsBeaten: 1);
        game.TapAndWait("CardSetting");
        output.Grid("editor-tour", 3, game.ReadBubbles());
        game.TapAndWait("Switch");
        output.Screen("editor-empty", game);
        game.TapAndWait("Switch");
        // Animals until the energy is spent, so that no effect fits on the other side.
        var editor = UIManager.Window<UICardSettingWindow>().Content.SceneObject;
        // The items are copied to a list first, since a tap may change the children being walked.
        // Fits is asked anew for each card, because every card added leaves less room for the
        // next.
        foreach (var item in editor.GetAllInChildren<UICardItem>().ToList())
            if (item.Card is { } card && !game.Main.AvailableCard.Contains(card) && game.Main.Fits(card))
                game.Tap(item);
        game.Run(1);
        output.Screen("editor-full", game);
        game.TapAndWait("Switch");
        output.Screen("editor-no-room", game);
    }

    private static void Portal(SheetWriter output)
    {
        using var game = new TestGame();
        game.EnterVillageAsVeteran(levelsBeaten: 1);
        game.TapAndWait("LevelSelection");
        output.Screen("portal-locked", game);
        game.TapAndWait("UIPortal_1Window/Close");
        // The score and the three levels are added while the portal is closed. Opening it again
        // then shows the new state beside the locked one.
        game.Main.StorageScore = 180;
        for (var i = 0; i < 3; i++)
            DataManager.GetSave<PlayerProfile>().AddArrivalLevel();
        game.TapAndWait("LevelSelection");
        output.Screen("portal-open", game);
        game.TapAndWait("Level4");
        output.Screen("portal-choice", game);
        game.Tap("Random");
        game.Run(2);
        output.Screen("portal-deal", game);
    }

    /// <summary>
    /// The opening is kept, because the carried cards are reached from there before the fight
    /// begins. The name only tells the pictures of the two decks apart.
    /// </summary>
    private static void Carry(SheetWriter output, string name, string[] deck)
    {
        using var battle = new TestBattle(
            new BattleSetup
            {
                Deck = deck,
                Waves =
                [
                    ["DogD"],
                ],
                SkipOpening = false,
            }
        );
        battle.Run(1);
        battle.TapAndWait("CarryCard");
        // Card2 is tapped only in a deck larger than the minimum, where there is a card to spare.
        if (deck.Length > battle.Main.MinNumCards)
            battle.TapAndWait("Card2");
        output.Screen($"carry-{name}", battle);
    }
}
