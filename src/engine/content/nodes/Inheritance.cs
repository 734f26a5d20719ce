using System.Text.RegularExpressions;

namespace Ranvesh.Engine;

/// <summary>
/// Resolves <c>inherits</c> and <c>params</c>. A map is laid over its bases; a key that names a parameter sets that
/// parameter; then <c>$parameter</c> becomes its value, and <c>${parameter}</c> its text inside a longer one.
/// </summary>
internal sealed partial class Inheritance(Func<string, MapNode?> definitionAt)
{
    private const int DeepestChain = 32;

    /// <summary>The map with its bases merged in and its parameters filled in. <c>name</c> is always a parameter.</summary>
    public MapNode Expand(MapNode map, string name)
    {
        var (body, parameters) = Flatten(map, depth: 0);
        var named = new MapNode(map.Location, [(new TextNode(map.Location, "name"), new TextNode(map.Location, name))]);
        return Substitute(body, named.Merge(parameters.Entries), depth: 0).AsMap() with { Location = map.Location };
    }

    private static Node Substitute(Node node, MapNode parameters, int depth)
    {
        Node Again(Node inner) => Substitute(inner, parameters, depth);
        Node ValueOf(string name) =>
            depth > DeepestChain ? throw node.Error($"The parameter '{name}' refers to itself.")
            : parameters[name] is { } value ? Substitute(value, parameters, depth + 1)
            : throw node.Error($"There is no parameter '{name}'.");

        switch (node)
        {
            case TextNode text when text.Text.Contains('$'):
                return WholeReference().IsMatch(text.Text)
                    ? ValueOf(text.Text[1..])
                    : text with
                    {
                        Text = InnerReference().Replace(text.Text, match => ValueOf(match.Groups[1].Value).AsText()),
                    };
            case ListNode list:
                return list with { Items = [.. list.Items.Select(Again)] };
            case MapNode map:
                // Merged anew, since "$class" may turn into a key that also stands there in full.
                var entries = map.Entries.Select(entry => (Key: Again(entry.Key), Value: Again(entry.Value)));
                return (map with { Entries = [] }).Merge(
                    entries
                        .Where(entry => entry.Key is not NullNode)
                        .Select(entry => (new TextNode(entry.Key.Location, entry.Key.AsText()), entry.Value))
                );
            default:
                return node;
        }
    }

    private (MapNode Body, MapNode Parameters) Flatten(MapNode map, int depth)
    {
        var body = map with { Entries = [] };
        var parameters = body;
        foreach (var path in map["inherits"]?.OneOrMany() ?? [])
        {
            if (depth > DeepestChain)
                throw path.Error($"'{path.AsText()}' inherits from itself.");
            var definition =
                definitionAt(path.AsText()) ?? throw path.Error($"There is no '{path.AsText()}' to inherit.");
            var inherited = Flatten(definition, depth + 1);
            body = body.Merge(inherited.Body.Entries);
            parameters = parameters.Merge(inherited.Parameters.Entries);
        }
        parameters = parameters.Merge(map["params"]?.AsMap().Entries ?? []);
        var own = map.Without("inherits", "params", "abstract")
            .Entries.ToLookup(e => parameters[e.Key.Text] is not null);
        return (body.Merge(own[false]), parameters.Merge(own[true]));
    }

    [GeneratedRegex(@"^\$[A-Za-z]\w*$")]
    private static partial Regex WholeReference();

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex InnerReference();
}
