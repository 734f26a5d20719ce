namespace Ranvesh.Game.Framework;

/// <summary>Tints the field; white by default.</summary>
public sealed class ShowColorAttribute(float r = 1, float g = 1, float b = 1) : EditorFieldAttribute
{
    public Color colour => new(r, g, b);
}
