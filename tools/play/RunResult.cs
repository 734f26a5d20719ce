namespace Ranvesh.Tools;

/// <summary>How a run of the autoplayer went.</summary>
public sealed record RunResult(
    int Seed,
    bool Won,
    int Frames,
    List<BattleResult> Battles,
    string[] Deck,
    string? Failure
)
{
    /// <summary>The number of things bought on each visit to a shop.</summary>
    public List<int> Purchases { get; init; } = [];

    /// <summary>The chance events met, in order.</summary>
    public List<Encounter> Encounters { get; init; } = [];

    /// <summary>The cards that each reward screen offered, in order.</summary>
    public List<string[]> Offers { get; init; } = [];

    /// <summary>The gold in the bank afterwards.</summary>
    public int Banked { get; init; }

    /// <summary>The screens on which there was something to tap.</summary>
    public string[] Screens { get; init; } = [];

    /// <summary>The plugs pulled and the games started again, by the moment that each was pulled at.</summary>
    public Dictionary<string, int> Cuts { get; init; } = [];

    /// <summary>The tutorial battles fought before the run.</summary>
    public List<TutorialResult> Tutorials { get; init; } = [];

    public override string ToString() =>
        $"seed {Seed}: "
        + (
            Failure is not null ? $"FAILED {Failure}"
            : Won ? "won"
            : Battles is [.., { Won: false } last] ? $"lost to {last.Name} on level {last.Level}"
            : "ended"
        )
        + $" ({Battles.Count} battles, {TimeSpan.FromSeconds(Frames / Runtime.StepsPerSecond)})";
}

/// <summary>One battle of a run. Levels count from 1.</summary>
public sealed record BattleResult(string Name, int Level, bool Boss, bool Won, float Seconds, int HpLost)
{
    /// <summary>Which of the runs of one seed it belongs to: a monkey begins more than one.</summary>
    public int Run { get; init; }

    /// <summary>The battle just fought once more, after a loss or a restart: it was not met again on the map.</summary>
    public bool Again { get; init; }
}
