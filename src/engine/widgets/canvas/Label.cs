namespace Ranvesh.Engine;

/// <summary>
/// A text. With a width it wraps, and with a height as well it shrinks to fit; a size left at 0 follows the text.
/// <c>[RRGGBB]</c> starts a colour and <c>[-]</c> ends it.
/// </summary>
public sealed class Label : Widget
{
    private string? text = "";
    private TextLayout? layout;

    public string Text
    {
        get => text ??= Localisation.GetLines(Key);
        set => text = value;
    }

    /// <summary>Shows the localised text of this key, until <see cref="Text"/> is set.</summary>
    [TextKey]
    public string Key
    {
        get;
        set => (field, text) = (value, value.Length > 0 ? null : text ?? "");
    } = "";

    /// <summary>The text without its colour codes.</summary>
    public string PlainText => string.Concat(Letter.Read(Text, Markup).Select(letter => letter.Rune));

    public float FontSize { get; set; } = 24;

    /// <summary>Where the text sits in the rectangle; at the pivot when unset.</summary>
    public Pivot? Align { get; set; }

    /// <summary>The width is only a limit: a short text makes the label narrower.</summary>
    public bool Hugs { get; set; }

    public int MaxLines { get; set; }
    public bool Markup { get; set; } = true;
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.FromBytes(0x33, 0x26, 0x3b);

    /// <summary>The text as it is now broken into lines.</summary>
    public TextLayout Layout
    {
        get
        {
            var style = new TextStyle(
                FontSize,
                GivenSize.X,
                GivenSize.Y,
                (TextAlignment)(int)((Align ?? Pivot).Share().X * 2),
                GivenSize.Y > 0 || MaxLines > 0 ? TextOverflow.Shrink : TextOverflow.Wrap,
                MaxLines,
                Markup
            );
            return layout?.Text == Text && layout.Style == style ? layout : layout = new TextLayout(Text, style);
        }
    }

    /// <summary>The part of the rectangle that the letters take up, in the object's own units.</summary>
    public Rect TextRect
    {
        get
        {
            var corner = LocalRect.Min + (Size - Layout.Size) * (Align ?? Pivot).Share();
            return Rect.FromCorners(corner, corner + Layout.Size);
        }
    }

    protected internal override void Draw(DrawList list, Matrix3x2 toScreen, Paint paint)
    {
        var corner = TextRect.PointAt(Pivot.TopLeft) - LocalRect.PointAt(Pivot.TopLeft);
        list.DrawText(
            Layout,
            Matrix3x2.CreateTranslation(corner.X, -corner.Y) * toScreen,
            paint,
            OutlineColor,
            Outline
        );
    }

    protected override Vector2 Measure() =>
        new(GivenSize.X > 0 && !Hugs ? GivenSize.X : Layout.Size.X, GivenSize.Y > 0 ? GivenSize.Y : Layout.Size.Y);
}
