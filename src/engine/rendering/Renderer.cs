namespace Ranvesh.Engine;

/// <summary>Something that a camera draws at its object's place.</summary>
public abstract class Renderer : Component
{
    /// <summary>Greater orders draw over lesser ones, whatever their z.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Draws this renderer, multiplied by <paramref name="tint"/>.</summary>
    protected internal abstract void Draw(DrawList list, Matrix3x2 worldToScreen, Color tint);

    protected internal override void OnEnabled() => Runtime.Current.Renderers.Add(this);

    protected internal override void OnDisabled() => Runtime.Current.Renderers.Remove(this);
}
