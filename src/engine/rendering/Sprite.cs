namespace Ranvesh.Engine;

/// <summary>Shows a drawing in the world as a cut-out whose parts clips can move.</summary>
public sealed class Sprite : Renderer
{
    public Drawing? Drawing { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour that covers the sprite by <see cref="FlashAmount"/>.</summary>
    public Color FlashColor { get; set; } = Color.White;

    public float FlashAmount { get; set; }

    /// <summary>A lasting wash, as strong as its alpha, that keeps the drawing's lines; a stronger flash covers it.</summary>
    public Color Wash { get; set; } = Color.Clear;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public bool Additive { get; set; }

    /// <summary>Drawing units to one unit of the object's space.</summary>
    public float PixelsPerUnit { get; set; } = 256;

    /// <summary>The point of the drawing that sits on the object's position, when it is not the drawing's own origin.</summary>
    public Vector2? Origin { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Who moves the parts. It is asked only when the sprite is drawn, so an unseen animation costs nothing.</summary>
    internal IPoser? Poser { get; set; }

    protected internal override void Draw(DrawList list, Matrix3x2 worldToScreen, Color tint)
    {
        if (Drawing is not { } drawing)
            return;
        var origin = Origin ?? drawing.Origin;
        var toScreen =
            Matrix3x2.CreateTranslation(-origin)
            * Matrix3x2.CreateScale((FlipX ? -1 : 1) / PixelsPerUnit, (FlipY ? 1 : -1) / PixelsPerUnit)
            * Transform.Matrix
            * worldToScreen;
        var flash = FlashAmount > Wash.A ? FlashColor.WithAlpha(FlashAmount) : Wash;
        var paint = new Paint(Color * tint, flash, Additive);
        if (Poser is null)
            list.Draw(drawing, toScreen, paint);
        else
            DrawPosed(list, drawing, Poser, origin, toScreen, paint);
    }

    private void DrawPosed(
        DrawList list,
        Drawing drawing,
        IPoser poser,
        Vector2 origin,
        Matrix3x2 toScreen,
        Paint paint
    )
    {
        // One pose for each part, and a last one for the whole drawing.
        var parts = drawing.Parts;
        Span<PartPose> poses = stackalloc PartPose[parts.Count + 1];
        for (var i = 0; i < poses.Length; i++)
            poses[i] = PartPose.Rest(i < parts.Count && parts[i].Hidden);
        poser.Pose(this, poses);

        toScreen = poses[^1].About(origin) * toScreen;
        for (var i = 0; i < parts.Count; i++)
        {
            var (matrix, alpha) = (Matrix3x2.Identity, paint.Tint.A * poses[^1].Alpha);
            for (var part = i; part >= 0; part = parts[part].Parent)
            {
                matrix *= poses[part].About(parts[part].Pivot);
                alpha *= poses[part].Alpha;
            }
            if (alpha > 0)
                list.DrawPart(drawing, i, matrix * toScreen, paint with { Tint = paint.Tint.WithAlpha(alpha) });
        }
    }
}
