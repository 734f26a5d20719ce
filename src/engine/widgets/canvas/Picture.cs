namespace Ranvesh.Engine;

/// <summary>A drawing on the canvas. A width or height left at 0 follows the drawing's proportions.</summary>
public sealed partial class Picture : Widget
{
    private const string SpriteFolder = "Sprite/";

    private string sprite = "";

    public Drawing? Drawing
    {
        get;
        set => (field, sprite) = (value, "");
    }

    /// <summary>Sets the drawing by name: N is the resource "Sprite/N". Empty for no drawing.</summary>
    [Names(SpriteFolder)]
    public string Sprite
    {
        get => sprite;
        set
        {
            if (value == sprite && value.Length > 0)
                return;
            Drawing = value.Length > 0 ? Resources.Load<Drawing>(SpriteFolder + value) : null;
            sprite = value;
            if (Drawing is null && value.Length > 0)
                Log.Warning($"There is no drawing '{SpriteFolder}{value}' for {SceneObject}.");
        }
    }

    public PictureMode Mode { get; set; }
    public bool Mirrored { get; set; }

    /// <summary>Adds its light to what is behind it, for glows.</summary>
    public bool Additive { get; set; }

    /// <summary>The size of a sliced border or of a tile, against the drawing's own.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Amount { get; set; } = 1;

    public FillDirection Fill { get; set; }

    /// <summary>Scrolls a tiled picture, in whole drawings; a growing x moves the pattern left, a growing y down.</summary>
    public Vector2 UvOffset { get; set; }

    /// <summary>Gives the picture the size of its drawing, now and whenever that changes.</summary>
    public void UseNaturalSize() => Size = Vector2.Zero;

    protected override Vector2 Measure() =>
        (Drawing?.Size, GivenSize) switch
        {
            ({ } natural, { X: 0, Y: 0 }) => natural,
            ({ } natural, { X: 0 }) => natural * (GivenSize.Y / natural.Y),
            ({ } natural, { Y: 0 }) => natural * (GivenSize.X / natural.X),
            _ => GivenSize,
        };
}
