using SkiaSharp;

namespace Ranvesh.Desktop.Tests;

/// <summary>A part of a headless game's screen: where to click in the real window, and what should be seen there.</summary>
public sealed class Sight
{
    /// <summary>The two painters round differently, and may disagree on whether an edge covers a pixel.</summary>
    private const int ChannelTolerance = 8;
    public const double StrayPixelShare = 0.001;

    /// <summary>On Windows the platform's own font engine draws the text, whose edges differ from the headless painting.</summary>
    public const double StrayPixelShareOfOtherFontEngines = 0.02;

    private readonly SKRectI area;
    private readonly SKColor[] pixels;

    private Sight(HeadlessHost twin, string name, Vector2 middle, Vector2 size)
    {
        (Name, Middle) = (name, middle);
        var corner = middle - size / 2;
        area = SKRectI.Create((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        using var painted = FramePainter.Paint(twin.Draw());
        pixels = PixelsIn(painted);
    }

    public string Name { get; }
    public Vector2 Middle { get; }

    public static Sight OfScreen(HeadlessHost twin) =>
        new(twin, "The screen", twin.Runtime.ScreenSize / 2, twin.Runtime.ScreenSize);

    public static Sight Of(HeadlessHost twin, string widget) =>
        Of(twin, twin.FindWidget(widget) ?? throw new ArgumentException($"No '{widget}' is showing."));

    /// <summary>The widget's inner half, since what lies behind it shows at its edges.</summary>
    public static Sight Of(HeadlessHost twin, Component part)
    {
        var widget = part.SceneObject.Require<Widget>();
        var rect = Rect.FromCorners(OnScreen(widget.WorldRect.Min), OnScreen(widget.WorldRect.Max));
        return new(twin, widget.SceneObject.Name, rect.Center, rect.Size / 2);

        static Vector2 OnScreen(Vector2 point) => UICamera.Main!.WorldToScreen(point.WithZ(0));
    }

    public bool IsIn(SKBitmap screen, double strayPixelShare = StrayPixelShare) =>
        PixelsIn(screen).Zip(pixels, Differ).Count(differs => differs) <= pixels.Length * strayPixelShare;

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))
        > ChannelTolerance;

    private SKColor[] PixelsIn(SKBitmap screen)
    {
        using var part = new SKBitmap();
        Assert.True(screen.ExtractSubset(part, area), $"{Name} is off the screen.");
        return part.Pixels;
    }
}
