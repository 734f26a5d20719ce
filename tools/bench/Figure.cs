namespace Ranvesh.Bench;

/// <summary>A measurement beside its target.</summary>
internal sealed record Figure(string What, double Value, double Target, string Unit, bool AtLeast = false)
{
    public const double Megabyte = 1024 * 1024;

    public bool IsMet => AtLeast ? Value >= Target : Value <= Target;

    public static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public override string ToString() =>
        $"{What, -52}{Value, 10:0.###} {Unit, -4} {(AtLeast ? "at least" : "at most"), 8} {Target, -6}{(IsMet ? "" : " MISSED")}";
}
