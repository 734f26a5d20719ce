namespace Ranvesh.Game.Framework;

/// <summary>Shows the field under another name, perhaps with a method to run.</summary>
public sealed class GUINameAttribute(string EditorName, string MethodName, bool RunInEditor, bool HideWhenNotPlaying)
    : EditorFieldAttribute
{
    public GUINameAttribute(string EditorName, bool HideWhenNotPlaying = false)
        : this(EditorName, "", false, HideWhenNotPlaying) { }

    public string editorName => EditorName;
    public string methodName => MethodName;
    public bool runInEditor => RunInEditor;
    public bool hideWhenNotPlaying => HideWhenNotPlaying;
}
