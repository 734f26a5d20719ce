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
public sealed record BattleResult(string Name, int Level, bool Boss, bool Won, float Seconds, int HpLost);
