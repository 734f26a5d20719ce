using SkiaSharp;

namespace Ranvesh.Engine;

/// <summary>Shapes that can be turned into pixels at any size, on any thread. Equal artworks share their pixels.</summary>
internal abstract class Artwork
{
    /// <summary>The area that the shapes cover. The first reading may be slow.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The area beyond which nothing shows, if there is one.</summary>
    public virtual Rect? Frame => null;

    public abstract void Render(SKCanvas canvas);
}
