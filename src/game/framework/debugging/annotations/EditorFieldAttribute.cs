namespace Ranvesh.Game.Framework;

/// <summary>The base of the notes that tell an editor how to show a field. The running game never reads them.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class EditorFieldAttribute : Attribute;
