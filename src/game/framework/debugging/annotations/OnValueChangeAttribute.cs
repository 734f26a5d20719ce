namespace Ranvesh.Game.Framework;

/// <summary>Names the method to call when the field is edited.</summary>
public sealed class OnValueChangeAttribute(string methodCallback) : EditorFieldAttribute
{
    public string MethodCallback => methodCallback;
}
