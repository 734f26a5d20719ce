namespace Ranvesh.Engine;

/// <summary>Letters of one colour on one line, and where their baseline starts.</summary>
internal sealed class TextRun(TextArtwork letters, Vector2 start, Color? color)
{
    private TextArtwork? outline;

    public TextArtwork Letters => letters;
    public Color? Color => color;

    /// <summary>Where the baseline starts, in the layout's units.</summary>
    public Vector2 Start => start;

    public TextArtwork Outline(float width) =>
        outline?.OutlineWidth == width ? outline : outline = new TextArtwork(letters.Text, letters.FontSize, width);

    /// <summary>The run's own transform. It starts on a whole pixel, which keeps small letters crisp.</summary>
    public Matrix3x2 Place(Matrix3x2 layoutToScreen) =>
        layoutToScreen with
        {
            Translation = Vector2.Round(Vector2.Transform(start, layoutToScreen)),
        };
}
