/*
 * Pulls the parser's events one at a time and builds a tree of nodes from them, each with the file
 * and line it came from. ReadFile opens the stream and hands over to ReadNode, which calls
 * ReadList and ReadMap, and they call it back for what they hold. The parser only moves forward,
 * so an instance serves a single ReadFile.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Ranvesh.Engine;

/// <summary>Turns the text of a content file into nodes.</summary>
internal sealed class YamlReader(string text, string file)
{
    private readonly Parser parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, Node> anchors = [];

    private SourceLocation Here => new(file, (int)(parser.Current?.Start.Line ?? 1));

    public MapNode ReadFile()
    {
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? ReadNode().AsMap() : new MapNode(Here, []);
        }
        catch (YamlException broken)
        {
            throw new ContentException(new SourceLocation(file, (int)broken.Start.Line), broken.Message);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(Here, "This is not valid YAML; is a bracket left open?");
        }
    }

    private Node ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(Here, $"No anchor {alias.Value}.");
        var start = parser.Consume<NodeEvent>();
        var location = new SourceLocation(file, (int)start.Start.Line);
        // Only an unquoted ~ or an empty value is nothing: a quoted "~" stays text, and so does a
        // plain null.
        Node node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "~" or "" } => new NullNode(location),
            Scalar scalar => new TextNode(location, scalar.Value),
            SequenceStart => ReadList(location),
            _ => ReadMap(location),
        };
        // Stored only once the node is complete, so an alias inside its own anchored node cannot
        // reach it. A later anchor of the same name replaces this one for the aliases after it.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private ListNode ReadList(SourceLocation location)
    {
        List<Node> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return new ListNode(location, items);
    }

    private MapNode ReadMap(SourceLocation location)
    {
        List<(TextNode Key, Node Value)> entries = [];
        HashSet<string> seen = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            // AsText throws for a key that is no TextNode, which the cast below relies on.
            if (!seen.Add(key.AsText()))
                throw key.Error($"'{key.AsText()}' stands here twice.");
            entries.Add(((TextNode)key, ReadNode()));
        }
        return new MapNode(location, entries);
    }
}
