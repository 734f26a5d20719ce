namespace Ranvesh.Game.Framework;

/// <summary>The layers of windows, from back to front.</summary>
public enum UILayerType
{
    /// <summary>No layer: showing a window with it keeps the window's own.</summary>
    None = -1,
    Bottom,
    Default,
    Medium,
    Load,
    Top,
    Message,
    Popup,
    Prompt,
    Achievement,
    Block,
    Count,
}
