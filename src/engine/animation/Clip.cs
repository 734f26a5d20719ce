/*
 * Reads a clip from a map of content. Read refuses unknown keys and a length that is not above 0,
 * then turns each entry under "tracks" into a Track with its Curve, and the calls under "events"
 * into ClipEvents. A mistake throws, so no partly read clip is returned.
 */
namespace Ranvesh.Engine;

/// <summary>An animation: curves for objects and for parts of drawings, and events. Its times are shares of its length.</summary>
public sealed class Clip : Resource, IReadable<Clip>
{
    private Clip() { }

    /// <summary>In seconds.</summary>
    public float Length { get; private init; }

    public bool Loop { get; private init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; private init; } = [];

    internal Track[] Tracks { get; private init; } = [];

    public static Clip Read(Node node, ContentLibrary library)
    {
        var map = node.AsMap();
        if (map.Without("length", "loop", "tracks", "events").Entries is [var (unknown, _), ..])
            throw unknown.Error($"A clip has no '{unknown.Text}'.");
        var length = map["length"]?.AsFloat() ?? 0;
        // One time may hold several calls, and each becomes an event of its own. The sort is
        // stable, so calls at the same share stay in the order written.
        return new Clip
        {
            Length = length > 0 ? length : throw map.Error("A clip needs a length above 0."),
            Loop = map["loop"] is TextNode loop && Scalars.ReadBool(loop),
            Tracks = [.. Entries("tracks").Select(entry => Track.Read(entry.Key, Curve.Read(entry.Value, library)))],
            Events =
            [
                .. Entries("events")
                    .SelectMany(entry => entry.Value.OneOrMany().Select(call => (Time: entry.Key, Call: call)))
                    .Where(each => each.Call is not NullNode)
                    .Select(each => ClipEvent.Read(each.Time, each.Call))
                    .OrderBy(each => each.Share),
            ],
        };

        // A missing key and a null value both count as no entries.
        IEnumerable<(TextNode Key, Node Value)> Entries(string key) =>
            map[key] is null or NullNode ? [] : map[key]?.AsMap().Filled ?? [];
    }
}
