namespace Ranvesh.Engine;

/// <summary>An SVG picture and its moving parts. Coordinates are the SVG's own, with y pointing down.</summary>
public sealed class Drawing : Resource
{
    private readonly Artwork[] partArt;

    private Drawing(SvgReader source)
    {
        Size = source.Size;
        Origin = source.Origin;
        Border = source.Border;
        Parts = source.Parts;
        Location = source.Location;
        Whole = Without(part => part.Hidden);
        partArt = source.HasParts ? [.. Parts.Select(kept => Without(part => part != kept))] : [Whole];

        Artwork Without(Func<DrawingPart, bool> leftOut) => new SvgArtwork(source.Text, Size, Parts, leftOut);
    }

    public Vector2 Size { get; }

    /// <summary>The point that sits on its object's position.</summary>
    public Vector2 Origin { get; }

    public Border Border { get; }

    /// <summary>Back to front. A drawing without moving parts has one part, with an empty name.</summary>
    public IReadOnlyList<DrawingPart> Parts { get; }

    internal Artwork Whole { get; }

    /// <summary>Reads the drawing's structure; nothing is rendered until it is first drawn.</summary>
    public static Drawing Parse(string svg, string file) => new(new SvgReader(svg, file));

    /// <summary>The index of a part, or -1.</summary>
    public int IndexOf(string part)
    {
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i].Name == part)
                return i;
        }
        return -1;
    }

    /// <summary>Does the slow half of drawing it for the first time. Any thread may call this.</summary>
    public void Prepare()
    {
        foreach (var art in partArt.Append(Whole))
            _ = art.Bounds;
    }

    internal Artwork ArtOf(int part) => partArt[part];
}
