/*
 * Checks what a canvas looks like by building widgets with Show, painting one frame and testing a
 * few points for light or dark.
 */
namespace Ranvesh.Engine.Tests;

public sealed class CanvasPaintingTests : CanvasTest
{
    /// <summary>
    /// The black box is larger than the frame and comes first, so whatever is drawn after it stands
    /// out.
    /// </summary>
    private const string Ground = "Ground: { Box: { size: 2000, color: \"#000000\" } }\n";

    [Theory]
    [InlineData("amount: 1", "####")]
    [InlineData("amount: 0.5", "#.#.")]
    [InlineData("amount: 0.5, mirrored: true", ".#.#")]
    [InlineData("amount: 0.5, fill: Up", "..##")]
    [InlineData("amount: 0.25, fill: Clockwise", ".#..")]
    [InlineData("amount: 0.75, fill: Anticlockwise", "#.##")]
    [InlineData("amount: 0.5, fill: Left, mode: Tile, detailScale: 2, uvOffset: [1, -1]", ".#.#")]
    public void APictureShowsItsFilledPart(string fields, string quartersInReadingOrder)
    {
        Show(Ground + $"Shape: {{ Picture: {{ drawing: ui/Rounded, size: 200, {fields} }} }}");

        // Canvas points have y upwards, so the two points at y 50 are the upper quarters.
        Assert.Equal(quartersInReadingOrder, LitAt(new(-50, 50), new(50, 50), new(-50, -50), new(50, -50)));
    }

    [Fact]
    public void ASpriteOnTheCanvasIsCoveredAndClippedLikeAWidgetAndNotDrawnInTheWorld()
    {
        Show(
            Ground
                + """
                World: { WorldCamera: { depth: 5 } }
                Stage:
                  Panel: { clips: true, size: [400, 100] }
                  children:
                    Actor: { scale: 2000, Sprite: { drawing: ui/Rounded } }
                    Curtain: { Box: { size: 100, pivot: Left, color: "#000000" } }
                """
        );

        // The first point shows the sprite. The second lies under the curtain, which spans x 0 to
        // 100, and the third above the panel, which ends at y 50. Painting the sprite again in the
        // world would light them.
        Assert.Equal("#..", LitAt(new(-50, 0), new(50, 0), new(-50, 80)));
    }

    private string LitAt(params Vector2[] points)
    {
        using var frame = FramePainter.Paint(Host.Draw());
        // The canvas centre is at pixel (640, 360) and pixel rows run downwards, so (-50, 50) is
        // read at (590, 310).
        return string.Concat(points.Select(p => frame.GetPixel(640 + (int)p.X, 360 - (int)p.Y).Red > 128 ? '#' : '.'));
    }
}
