namespace Ranvesh.Game.Framework;

/// <summary>Names the methods in the field's context menu.</summary>
public sealed class RightClickAttribute(params string[] methods) : EditorFieldAttribute
{
    public string[] methods { get; } = methods;
}
