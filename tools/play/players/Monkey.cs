namespace Ranvesh.Tools;

/// <summary>
/// Taps, holds, drags, scrolls and types at random, and now and then pulls the plug. It leaves a share of the moves to a
/// sensible player, so as to get deep into the game, and all of them once it is tired, to show that the game still works.
/// </summary>
internal sealed partial class Monkey(int seed)
{
    private const int Stamina = 3000;
    private const int MovesPerMood = 40;
    private const int MovesPerRestart = 700;

    /// <summary>The game says so when a battle is begun in the half second in which the last one is still being put away.</summary>
    public static readonly string[] ExpectedWarnings = ["Force clear scene"];

    private readonly Random random = new(seed);
    private int moves;
    private double wildness;

    public bool IsTired => moves >= Stamina;

    /// <summary>Every other monkey has played before, so that the bank, the deck editor and the portal are open to it.</summary>
    public void Prepare(TestGame game)
    {
        if (seed % 2 == 0)
            return;
        ReturningPlayer.Prepare();
    }

    public bool WantsRestart() => !IsTired && random.Next(MovesPerRestart) == 0;

    /// <summary>False leaves this move to somebody else.</summary>
    public bool Act(View view)
    {
        if (moves++ % MovesPerMood == 0)
            wildness = random.Next(3) / 2.0;
        if (IsTired)
            return false;
        if (BattleMischief(view))
            return true;
        if (random.NextDouble() >= wildness)
            return false;

        var game = view.Game;
        var point =
            view.Tappable.Count > 0 && random.Next(5) > 0
                ? game.PointOn(view.Tappable[random.Next(view.Tappable.Count)])
                : game.Runtime.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());
        switch (random.Next(20))
        {
            case 0 or 1:
                game.HoldAt(point, random.NextSingle() * 1.5f);
                game.Release();
                break;
            case 2 or 3 or 4:
                game.DragFrom(point, new Vector2(random.Next(-400, 400), random.Next(-250, 250)));
                break;
            case 5:
                game.Send(InputEvent.Scroll(point, random.Next(-5, 6)), InputEvent.Type($"{random.Next(100)}"));
                break;
            case 6 or 7:
                game.TapAt(point);
                game.Step(random.Next(6));
                game.TapAt(point);
                break;
            default:
                game.TapAt(point);
                break;
        }
        return true;
    }
}
