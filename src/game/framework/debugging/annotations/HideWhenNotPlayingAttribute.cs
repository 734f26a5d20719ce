namespace Ranvesh.Game.Framework;

/// <summary>Shows the field only while the game runs.</summary>
public sealed class HideWhenNotPlayingAttribute : EditorFieldAttribute;
