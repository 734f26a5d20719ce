namespace Ranvesh.Bench;

/// <summary>A measurement beside its target.</summary>
internal sealed record Figure(string What, double Value, double Target, string Unit, bool AtLeast = false)
{
    public const double Megabyte = 1024 * 1024;

    /// <summary>Given beside the figures with targets, to read them by; it has none of its own.</summary>
    public static Figure Information(string what, double value, string unit) => new(what, value, double.NaN, unit);

    public bool IsMet => double.IsNaN(Target) || (AtLeast ? Value >= Target : Value <= Target);

    public static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The target first, so that every line ends with its figure.</summary>
    public override string ToString()
    {
        var bound = double.IsNaN(Target) ? "" : $"{(AtLeast ? "at least" : "at most")} {Target} {Unit}".TrimEnd();
        return $"{What, -56}{bound, -16}{(IsMet ? "" : "MISSED"), -8}{Value, 10:0.###} {Unit}".TrimEnd();
    }
}
