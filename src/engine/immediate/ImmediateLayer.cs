namespace Ranvesh.Engine;

/// <summary>
/// Shows debug widgets over everything else. <see cref="Pass"/> calls them anew for each pointer event, and once more
/// each frame for the picture.
/// </summary>
public sealed class ImmediateLayer : Camera
{
    private const int OverTheCanvas = 100;

    private readonly Immediate widgets = new();

    public ImmediateLayer() => Depth = OverTheCanvas;

    /// <summary>Calls the widgets of <see cref="Immediate.Current"/>.</summary>
    public Action? Pass { get; set; }

    public override Matrix3x2 WorldToScreenMatrix => Matrix3x2.Identity;

    protected internal override void OnInput(InputEvent input)
    {
        if (input.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.PointerMove)
            widgets.Run(Pass, input);
    }

    protected internal override void OnFrame() => widgets.Run(Pass, null);

    protected internal override void Draw(DrawList list) => widgets.Draw(list);
}
