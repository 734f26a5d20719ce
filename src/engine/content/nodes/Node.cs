using System.Globalization;

namespace Ranvesh.Engine;

/// <summary>A value read from a content file, which remembers where it stood.</summary>
public abstract record Node(SourceLocation Location)
{
    public ContentException Error(string problem) => new(Location, problem);

    public string AsText() => (this as TextNode)?.Text ?? throw Error("A single value is expected here.");

    public MapNode AsMap() => this as MapNode ?? throw Error("A map of names and values is expected here.");

    public float AsFloat() => IsNumber(AsText(), out var number) ? number : throw Error($"'{AsText()}' is no number.");

    /// <summary>The items of a list; any other value counts as a list of one, and nothing as an empty list.</summary>
    public IReadOnlyList<Node> OneOrMany() =>
        this switch
        {
            ListNode list => list.Items,
            NullNode => [],
            _ => [this],
        };

    internal static bool IsNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}

/// <summary>A number, a name or a text.</summary>
public sealed record TextNode(SourceLocation Location, string Text) : Node(Location);

/// <summary>Nothing, written <c>~</c>: it takes back an inherited value, component or child.</summary>
public sealed record NullNode(SourceLocation Location) : Node(Location);

/// <summary>Values in order.</summary>
public sealed record ListNode(SourceLocation Location, IReadOnlyList<Node> Items) : Node(Location);
