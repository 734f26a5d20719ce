namespace Ranvesh.Tools;

public static partial class QuitWatch
{
    /// <summary>
    /// In the middle of a node, or on the screen of its lost battle, the routes that choosing it closed may open again;
    /// and the node that a chance event is played at is judged by what it offers, not by its entry of the map.
    /// </summary>
    private static string[] Without(Cut cut, string facet, string[] entries)
    {
        if (
            facet != Holdings.Map
            || cut.Moment is not (Moment.Battle or Moment.Defeat or Moment.Chance or Moment.Outcome)
        )
            return entries;
        var played = cut.Chance is { Node: var node } ? $"node {node}:" : null;
        return
        [
            .. entries
                .Where(entry => played is null || !entry.StartsWith(played, StringComparison.Ordinal))
                .Select(entry => entry.Replace(", open", "", StringComparison.Ordinal)),
        ];
    }

    /// <summary>
    /// What a battle adds to what lasts, the collection and the progress towards achievements, may be kept or go with
    /// it: each entry now lies between what it was when the battle began and at the cut.
    /// </summary>
    private static IEnumerable<string> Between(string facet, string[] begun, string[] cut, string[] now)
    {
        if (facet == Holdings.Collection)
        {
            if (begun.Except(now).ToList() is [_, ..] lost)
                yield return $"{facet} lost {string.Join(", ", lost)}";
            if (now.Except(cut).ToList() is [_, ..] gained)
                yield return $"{facet} gained {string.Join(", ", gained)}";
            yield break;
        }
        var (from, to, at) = (Values(begun), Values(cut), Values(now));
        foreach (var id in from.Keys.Union(to.Keys).Union(at.Keys).Order(StringComparer.Ordinal))
        {
            var (low, high) = (from.GetValueOrDefault(id), to.GetValueOrDefault(id));
            if (at.GetValueOrDefault(id) is var value && value < Math.Min(low, high) || value > Math.Max(low, high))
                yield return $"{facet}: {id} at {value}, where it stood at {low} when the battle began and {high} at the cut";
        }
    }

    private static Dictionary<string, int> Values(string[] progress) =>
        progress.Select(entry => entry.Split(" at ")).ToDictionary(parts => parts[0], parts => int.Parse(parts[1]));

    private static IEnumerable<string> Differences(string facet, string[] before, string[] after, bool gains = true)
    {
        if (before is [var was] && after is [var @is])
        {
            if (was != @is)
                yield return $"{facet} {was} became {@is}";
            yield break;
        }
        if (before.Except(after).ToList() is [_, ..] lost)
            yield return $"{facet} lost {string.Join(", ", lost)}";
        if (gains && after.Except(before).ToList() is [_, ..] gained)
            yield return $"{facet} gained {string.Join(", ", gained)}";
    }
}
