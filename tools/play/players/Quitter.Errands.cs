namespace Ranvesh.Tools;

internal sealed partial class Quitter
{
    private const int DrawPrice = 50;
    private const int MostDraws = 6;

    /// <summary>The home page's errands of a run, or the player would never leave it.</summary>
    private const int MostHomeErrands = 3;

    /// <summary>So many moves an errand waits for its next button, as for a card to come out of the machine.</summary>
    private const int Patience = 30;

    /// <summary>So many moves after its last step the errand is still named in a report.</summary>
    private const int Memory = 3;

    private const string PoolCard = "a card of the pool";
    private const string Volume = "Music";

    private Queue<string> errand = [];
    private bool begun;
    private Moment considered;
    private (string Step, int Since) last = ("", Memory);
    private int waited;
    private int homeErrands;

    /// <summary>The errand's step that the player took last, while its screen is likely still on show.</summary>
    public string Doing => last.Since < Memory ? $"just after {last.Step}" : "";

    /// <summary>Every other run begins with a player who has played before: the bank and the deck editor are open.</summary>
    private bool IsVeteran => seed % 2 != 0;

    public void Prepare()
    {
        if (IsVeteran)
            ReturningPlayer.Prepare();
    }

    /// <summary>Takes the next step of an errand, or begins one; false leaves the move to the other players.</summary>
    public bool Act(View view)
    {
        last.Since++;
        var moment = Cut.MomentOf(view.Game);
        if (moment != considered && errand.Count == 0)
            Begin(view, moment);
        considered = moment;
        if (errand.Count == 0)
            return begun = false;
        // A video plays to its end, or it pays nothing.
        if (view.Tappable.Any(widget => widget.SceneObject.Name == "VideoClose"))
            return true;
        if (Take(view, errand.Peek()))
        {
            (last, waited, begun) = ((errand.Dequeue(), 0), 0, true);
            return true;
        }
        if (++waited > Patience)
            (errand, begun) = (new(), false);
        // Until its first step the errand waits on the others; after it, only what stands in the way, a popup or a
        // tour's bubble, is for them to answer.
        return begun && errand.Count > 0 && !view.Shows<YesModalView>() && !view.Shows<UIMessage_Item>();
    }

    private void Begin(View view, Moment moment)
    {
        var game = view.Game;
        string[] steps = moment switch
        {
            Moment.Home when IsVeteran && homeErrands++ < MostHomeErrands => game.Main.StorageScore >= DrawPrice
            && random.Next(2) == 0
                ? ["Bank", .. Draws(game.Main.StorageScore / DrawPrice), "Close"]
                : ["CardSetting", PoolCard, "Exit"],
            Moment.Defeat when random.Next(2) == 0 => ["DoubleGold"],
            Moment.Chance when random.Next(Cut.IsChained(game) ? 2 : 6) == 0 => ["Menu", "Setting", Volume],
            _ => [],
        };
        foreach (var step in steps)
            errand.Enqueue(step);
    }

    /// <summary>The first draws give cards that the player lacks; the later ones may give copies.</summary>
    private IEnumerable<string> Draws(int affordable) =>
        Enumerable
            .Repeat<string[]>(["Draw", "Back"], random.Next(1, Math.Min(affordable, MostDraws) + 1))
            .SelectMany(each => each);

    private bool Take(View view, string step)
    {
        if (step == PoolCard)
            return view.In<UICardItem>().ToList() is [_, ..] cards && view.Tap(cards[random.Next(cards.Count)].Widget);
        if (step != Volume)
            return view.Tap(step);
        if (view.Tappable.LastOrDefault(widget => widget.SceneObject.Name == Volume) is not { } slider)
            return false;
        view.Game.DragFrom(view.Game.PointOn(slider), new(-random.Next(20, 120), 0));
        return true;
    }
}
