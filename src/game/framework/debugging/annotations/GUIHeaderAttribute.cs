/*
 * Carries a heading text, a flag and an optional type as read-only values for whatever reads the
 * attribute.
 */
namespace Ranvesh.Game.Framework;

/// <summary>Puts a heading above the field.</summary>
public sealed class GUIHeaderAttribute(string Header, bool HideWhenNotPlaying, Type? type = null) : EditorFieldAttribute
{
    public string header => Header;
    public bool hideWhenNotPlaying => HideWhenNotPlaying;
    public Type? type { get; } = type;
}
