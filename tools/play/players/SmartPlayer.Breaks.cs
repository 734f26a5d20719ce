namespace Ranvesh.Tools;

/// <summary>
/// A real player now and then stops to think, looks at the deck, or at the settings: the pause button, the run's menu
/// and its Settings, in a battle and on the map. A break changes nothing of how the player plays.
/// </summary>
internal sealed partial class SmartPlayer
{
    /// <summary>One move in so many of a running battle, or of the map, is a break.</summary>
    private const int BattleBreaks = 300;

    private const int MapBreaks = 8;

    private const int SlideFrames = 20;

    /// <summary>A random source of its own, so that the breaks leave the player's choices as they were.</summary>
    private readonly Random whims = new(~options.Seed);

    /// <summary>True when this move was a break.</summary>
    private bool TakeABreak(View view)
    {
        var game = view.Game;
        if (!game.Main.IsStartTheGame || game.IsShowing<UIBlockWindow>())
            return false;
        if (BattleSigns.Live is { } fight && !BattleSigns.IsPaused(fight) && !fight.IsTeaching)
            return whims.Next(BattleBreaks) == 0 && Break(game, inBattle: true);
        var onTheMap = !FightMain.HaveFightMain && view.Shows<UIMap>();
        return onTheMap && whims.Next(MapBreaks) == 0 && Break(game, inBattle: false);
    }

    private bool Break(TestGame game, bool inBattle) =>
        (inBattle ? whims.Next(3) : 1 + whims.Next(2)) switch
        {
            // The next move sees the player's pause, and ends it.
            0 => Tap(game, "Pause"),
            1 => VisitTheMenu(game, "Setting", () => LookAtTheHealthBars(game)),
            _ => VisitTheMenu(game, "Cards", () => game.Run(0.5f + whims.NextSingle())),
        };

    private bool VisitTheMenu(TestGame game, string entry, Action look)
    {
        if (!Tap(game, "Menu"))
            return false;
        game.Step(SlideFrames);
        if (!Tap(game, entry))
            return true;
        game.RunUntil(() => !UIBlockWindow.IsOn);
        look();
        Tap(game, "Close", "Exit");
        return true;
    }

    /// <summary>Unfolds the choice of health bars, and keeps the one it has.</summary>
    private static void LookAtTheHealthBars(TestGame game)
    {
        if (!Tap(game, "ShowHP"))
            return;
        game.Step(SlideFrames);
        Tap(game, SettingSave.GetShowContent(DataManager.GetSave<SettingSave>().ShowHP));
        game.Step(SlideFrames);
    }

    private static bool Tap(TestGame game, params string[] names) => new View(game).Tap(names);
}
