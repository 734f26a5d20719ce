namespace Ranvesh.Engine;

/// <summary>What a text does when it is too long for its room.</summary>
public enum TextOverflow
{
    /// <summary>Breaks into lines at the greatest width and keeps its size.</summary>
    Wrap,

    /// <summary>Breaks into lines, and takes a smaller font until they fit with no word split.</summary>
    Shrink,
}
