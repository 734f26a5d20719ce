namespace Ranvesh.Engine;

/// <summary>
/// A sheet of widgets. Its depth counts across the whole canvas: all of a deeper panel is drawn over all of a shallower
/// one. A panel that is no deeper than the panel around it stays a part of that one, and only clips and fades.
/// </summary>
public sealed class Panel : Widget
{
    /// <summary>Decides between panels of equal depth.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether what reaches beyond the panel's rectangle is cut off, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }
}
