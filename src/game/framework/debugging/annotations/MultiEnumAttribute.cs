namespace Ranvesh.Game.Framework;

/// <summary>Shows a number as a choice of several flags.</summary>
public sealed class MultiEnumAttribute(Type TargetType) : EditorFieldAttribute
{
    public Type targetType => TargetType;
}
