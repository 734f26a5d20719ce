namespace Ranvesh.Engine;

/// <summary>Named values, in the order in which they were written.</summary>
public sealed record MapNode(SourceLocation Location, IReadOnlyList<(TextNode Key, Node Value)> Entries)
    : Node(Location)
{
    /// <summary>The entries that hold something.</summary>
    public IEnumerable<(TextNode Key, Node Value)> Filled => Entries.Where(entry => entry.Value is not NullNode);

    public Node? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    public MapNode Without(params string[] keys) =>
        this with
        {
            Entries = [.. Entries.Where(entry => !keys.Contains(entry.Key.Text))],
        };

    /// <summary>Lays entries over this map. Maps merge, except for those keyed by numbers; all else is replaced.</summary>
    public MapNode Merge(IEnumerable<(TextNode Key, Node Value)> overrides)
    {
        var merged = Entries.ToList();
        foreach (var (key, value) in overrides)
        {
            var index = merged.FindIndex(entry => entry.Key.Text == key.Text);
            if (index < 0)
                merged.Add((key, value));
            else if (merged[index].Value is MapNode old && value is MapNode map && !map.IsTimeline && !old.IsTimeline)
                merged[index] = (key, old.Merge(map.Entries) with { Location = map.Location });
            else
                merged[index] = (key, value);
        }
        return this with { Entries = merged };
    }

    private bool IsTimeline => Entries.Any(entry => IsNumber(entry.Key.Text, out _));
}
