namespace Ranvesh.Engine;

/// <summary>The axes along which a scroll view moves.</summary>
[Flags]
public enum ScrollDirection
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
