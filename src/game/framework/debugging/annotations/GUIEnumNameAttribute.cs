namespace Ranvesh.Game.Framework;

/// <summary>Labels a list's items with the names of an enumeration.</summary>
public sealed class GUIEnumNameAttribute(Type EnumType, Type ObjectType) : EditorFieldAttribute
{
    public Type enumType => EnumType;
    public Type objectType => ObjectType;
}
