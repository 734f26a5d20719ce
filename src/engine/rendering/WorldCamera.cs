namespace Ranvesh.Engine;

/// <summary>Draws the renderers on its layers: by sorting order, then from far to near, then oldest first.</summary>
public sealed class WorldCamera : Camera
{
    private readonly List<(int Order, float Nearness, int Index)> sorted = [];

    /// <summary>The live world camera that draws first.</summary>
    public static WorldCamera? Main =>
        Runtime.Current.Cameras.Find(static camera => camera is WorldCamera) as WorldCamera;

    /// <summary>World units from the middle of the window to its top edge.</summary>
    public float HalfHeight { get; set; } = 1;

    public LayerMask Layers { get; set; } = ~Layer.Mask(Layer.UI);
    public Color Background { get; set; } = Color.Clear;

    public override Matrix3x2 WorldToScreenMatrix => CentredView(HalfHeight);

    protected internal override void Draw(DrawList list)
    {
        if (Background.A > 0)
            list.FillRect(Rect.FromCorners(Vector2.Zero, list.ScreenSize), Matrix3x2.Identity, Background);

        var renderers = Runtime.Current.Renderers.Members;
        sorted.Clear();
        for (var i = 0; i < renderers.Count; i++)
            if (Sees(renderers[i].SceneObject))
                sorted.Add((renderers[i].SortingOrder, -renderers[i].Transform.Position.Z, i));
        sorted.Sort();

        var view = WorldToScreenMatrix;
        foreach (var (_, _, index) in sorted)
            renderers[index].Draw(list, view, Color.White);
    }

    // Whatever its layer, a renderer on the canvas is drawn among the widgets.
    private bool Sees(SceneObject sceneObject) =>
        Layers.Contains(sceneObject.LayerIndex) && sceneObject.GetInParents<UICamera>() is null;
}
