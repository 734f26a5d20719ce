namespace Ranvesh.Engine;

/// <summary>
/// What the content files define, before any of it is given a type. A top-level key with a slash in it defines the
/// resource of that path. Any other is a section, gathered from all files: <c>layers</c>, <c>types</c>,
/// <c>aliases</c>, <c>texts</c>, or one that <c>sections</c> sends to a field of a resource.
/// </summary>
internal sealed class ContentIndex
{
    private static readonly string[] BuiltInSections = ["layers", "types", "aliases", "texts", "sections"];

    private readonly Dictionary<string, Node> sections = [];

    public ContentIndex(IReadOnlyList<MapNode> files)
    {
        Files = files;
        foreach (var (key, value) in files.SelectMany(file => file.Entries))
        {
            if (!key.Text.Contains('/'))
                sections[key.Text] = sections.TryGetValue(key.Text, out var earlier) ? Join(earlier, value) : value;
            else if (!Definitions.TryAdd(key.Text, value.AsMap() with { Location = key.Location }))
                throw key.Error($"'{key.Text}' is also defined at {Definitions[key.Text].Location}.");
        }
        foreach (var (name, section) in sections)
            Deliver(name, section);
    }

    public IReadOnlyList<MapNode> Files { get; }
    public Dictionary<string, MapNode> Definitions { get; } = [];

    public IReadOnlyList<Node> List(string section) => sections.GetValueOrDefault(section)?.OneOrMany() ?? [];

    public IReadOnlyList<(TextNode Key, Node Value)> Map(string section) =>
        sections.GetValueOrDefault(section)?.AsMap().Entries ?? [];

    private static Node Join(Node earlier, Node later)
    {
        if (earlier is not MapNode map)
            return new ListNode(earlier.Location, [.. earlier.OneOrMany(), .. later.OneOrMany()]);
        var taken = map.Entries.ToDictionary(entry => entry.Key.Text, entry => entry.Key.Location);
        foreach (var (key, _) in later.AsMap().Entries)
            if (taken.TryGetValue(key.Text, out var location))
                throw key.Error($"'{key.Text}' is also defined at {location}.");
        return map with { Entries = [.. map.Entries, .. later.AsMap().Entries] };
    }

    /// <summary>Puts a section where "Unit/UnitData.m_List" or the like says.</summary>
    private void Deliver(string name, Node section)
    {
        var target = Map("sections").FirstOrDefault(entry => entry.Key.Text == name).Value;
        if (target is null)
        {
            if (!BuiltInSections.Contains(name))
                throw section.Error($"'{name}' is neither a resource path nor a section.");
            return;
        }
        if (target.AsText().Split('.') is not [var path, var field] || !Definitions.TryGetValue(path, out var resource))
            throw target.Error($"'{target.AsText()}' names no field of a resource.");
        Definitions[path] = resource.Merge([(new TextNode(target.Location, field), section)]);
    }
}
