namespace Ranvesh.Tools;

public sealed partial class Playthrough
{
    /// <summary>Long enough for a screen that the game brings back by itself, as an offer again, to come up.</summary>
    private const int SettleFrames = Runtime.StepsPerSecond;

    /// <summary>What the restarts owed the player and did not give, with the pictures of the screens they resumed on.</summary>
    private readonly List<string> owed = [];

    /// <summary>
    /// Ends the game as a power cut would, with nothing flushed beyond what it wrote itself, starts it again on the same
    /// data folder with a new seed, as a launch has, and holds what it shows to what the player had. The run goes on from
    /// there, so that one run shows every fault that it meets.
    /// </summary>
    private void PullThePlug()
    {
        var cut = Cut.Of(game, quitter?.Doing ?? "", quitter?.BeforeTheBattle);
        Restart(orderly: false);
        game.FinishLoading();
        game.Step(SettleFrames);
        if (QuitWatch.Judge(cut, game) is not [_, ..] faults)
            return;
        var picture = Shoot($"quit-{owed.Count + 1}", options.Shots ?? options.Failures ?? FailureFolder());
        owed.Add(
            $"after a quit at the {cut.Moment.ToString().ToLowerInvariant()}"
                + (cut.Doing.Length > 0 ? $" ({cut.Doing})" : "")
                + $": {string.Join("; ", faults)}\n  see {picture}"
        );
    }

    /// <summary>What the restarts owed, for a run that fails of something else before its end.</summary>
    private string Owed => owed.Count > 0 ? $"{string.Join("\n", owed)}\n" : "";

    /// <summary>A run whose restarts owed the player something fails at its end; the failure lists all that they owed.</summary>
    private void OweNothing()
    {
        if (owed.Count > 0)
            throw new InvalidOperationException(
                $"{owed.Count} of {quitter?.Cuts} restarts owed the player what is above"
            );
    }
}
