namespace Ranvesh.Tools;

internal sealed partial class SmartPlayer
{
    /// <summary>A slow reader makes so many moves before it taps a bubble.</summary>
    private const int MovesToRead = 15;

    private const float HoldSeconds = 1;

    /// <summary>The coins fall about the middle of the route.</summary>
    private const float Middle = 1;

    /// <summary>The tutorial's lines that ask for cards to be played.</summary>
    private static readonly int[] LinesThatAskToFight = [5, 9, 11, 13, 17, 22, 27, 28, 32];
    private static readonly Vector2 ToTheBin = new(0, 120);

    private readonly HashSet<int> linesObeyed = [];
    private (string? Text, int Moves) reading;

    private bool WantsTutorial(View view) =>
        options.Tutorial && view.Game.VisibleTexts().Contains(Localisation.Get("WatchTeaching"));

    private bool TapBubble(View view)
    {
        var (widget, bubble) = view.In<UIMessage_Item>().FirstOrDefault();
        reading = (bubble?.Text, bubble?.Text == reading.Text ? reading.Moves + 1 : 0);
        var isDue = options.Bubbles switch
        {
            BubbleHabit.Late => reading.Moves >= MovesToRead,
            BubbleHabit.Never => bubble is { IsTimed: false },
            _ => true,
        };
        return isDue && view.Tap(widget);
    }

    /// <summary>Tries, once each, the controls that the tutorial teaches and that plain fighting would pass over.</summary>
    private bool FollowAdvice(View view)
    {
        if (!FightMain.HaveFightMain || FightMain.Instance is not { IsTeaching: true })
            return false;
        var line = TutorialLines.OnShow();
        if (
            line is not (TutorialLines.Hold or TutorialLines.Bin or TutorialLines.MoneyAttack)
            || linesObeyed.Contains(line)
        )
            return false;

        // Until a card has come to rest there is nothing to do but wait.
        var card = view.In<ShortcutButton>().FirstOrDefault().Widget;
        if (card is null)
            return true;
        var game = view.Game;
        if (line == TutorialLines.Hold)
        {
            game.HoldAt(game.PointOn(card), HoldSeconds);
            game.Release();
        }
        else if (line == TutorialLines.Bin)
        {
            game.DragFrom(game.PointOn(card), ToTheBin);
        }
        else if (IsAtTheMiddle(FightMain.Instance))
        {
            view.Tap("MoneyAttack");
        }
        else
        {
            return true;
        }
        return linesObeyed.Add(line);
    }

    /// <summary>Whether the mascot wants cards played now: while a line that asks for it is said, or while the lesson waits.</summary>
    private static bool IsAskedToFight() =>
        TutorialLines.OnShow() is var line && (line == 0 || LinesThatAskToFight.Contains(line));

    private static bool IsAtTheMiddle(FightMain fight)
    {
        foreach (var enemy in fight.LivingUnits(UnitType.Enemy, fight.TargetRoute))
            if (enemy.Position.X < Middle)
                return true;
        return false;
    }
}
