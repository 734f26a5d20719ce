namespace Ranvesh.Tools;

/// <summary>
/// The battle's own mischief: the menu and its windows, pauses held long enough for delayed work to show, and a finger
/// on the conveyor as the enemy fortress falls.
/// </summary>
internal sealed partial class Monkey
{
    /// <summary>One move in so many fiddles with the menu or the pause; more often after a chance event's card pick.</summary>
    private const int Fiddly = 40;

    private const int FiddlyAfterAPick = 8;

    /// <summary>Below this share of its HP, the enemy fortress may fall at any moment.</summary>
    private const float Falling = 0.2f;

    private const int SlideFrames = 20;

    /// <summary>Whether a chance event has had the card browser up since the last battle began.</summary>
    private bool afterAPick;

    private bool BattleMischief(View view)
    {
        var game = view.Game;
        if (game.IsShowing<UICardBrowseWindow>() && game.IsShowing<UIChanceWindow>())
            afterAPick = true;
        if (BattleSigns.Live is not { } fight || BattleSigns.IsPaused(fight))
            return false;
        if (fight.EnemyHp <= fight.EnemyMaxHp * Falling && random.Next(2) == 0)
            return PressOnTheConveyor(view);
        var odds = afterAPick ? FiddlyAfterAPick : Fiddly;
        return random.Next(odds) switch
        {
            0 => HoldAPause(game, fight),
            1 => TryTheMenu(game),
            _ => false,
        };
    }

    /// <summary>Pauses for a few seconds, now and then looking at the settings meanwhile, and resumes.</summary>
    private bool HoldAPause(TestGame game, FightMain fight)
    {
        if (!Tap(game, "Pause"))
            return false;
        game.Run(1 + random.NextSingle() * 2);
        if (random.Next(3) == 0 && Tap(game, "Menu"))
        {
            game.Step(SlideFrames);
            if (Tap(game, "Setting"))
            {
                game.Run(random.NextSingle() * 2);
                Tap(game, "Close");
            }
        }
        game.Run(1 + random.NextSingle() * 2);
        if (BattleSigns.Live == fight && BattleSigns.IsPaused(fight))
            Tap(game, "Pause");
        return true;
    }

    /// <summary>Opens the menu and one of its entries, looks a while, and backs out; a give-up is mostly called off.</summary>
    private bool TryTheMenu(TestGame game)
    {
        if (!Tap(game, "Menu"))
            return false;
        game.Step(SlideFrames);
        string[] entries = ["Cards", "Setting", "ReturnToCity"];
        var entry = entries[random.Next(entries.Length)];
        if (!Tap(game, entry))
            return true;
        game.Run(0.5f + random.NextSingle() * 2);
        if (entry == "ReturnToCity")
            Tap(game, random.Next(5) == 0 ? "Yes" : "No");
        else
            Tap(game, "Exit", "Close");
        game.Step(SlideFrames);
        return true;
    }

    /// <summary>Presses a middle card of the conveyor, as a player would in the last moments, and lets go a little later.</summary>
    private bool PressOnTheConveyor(View view)
    {
        var cards = view.In<ShortcutButton>().Select(each => each.Widget).OrderBy(w => w.WorldRect.Center.X).ToList();
        if (cards.Count == 0)
            return false;
        var game = view.Game;
        var point = game.PointOn(cards[cards.Count / 2]);
        if (random.Next(2) == 0)
        {
            game.HoldAt(point, random.NextSingle());
            game.Release();
        }
        else
        {
            game.TapAt(point);
        }
        return true;
    }

    /// <summary>Taps the first of these that can be tapped now, as the game stands after the moves before.</summary>
    private static bool Tap(TestGame game, params string[] names) => new View(game).Tap(names);
}
