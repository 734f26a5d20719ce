namespace Ranvesh.Engine;

/// <summary>How a drawing takes up its picture's rectangle.</summary>
public enum PictureMode
{
    /// <summary>Stretched when the drawing has a border to slice, else fitted.</summary>
    Auto,

    /// <summary>As large as it can be shown whole, in its own proportions.</summary>
    Fit,

    /// <summary>In its own proportions and large enough to leave no gap; the rest is cut off.</summary>
    Cover,

    /// <summary>Pulled to the rectangle; a border keeps its thickness.</summary>
    Stretch,

    /// <summary>Repeated.</summary>
    Tile,

    /// <summary>Repeated across in its own width, each copy pulled to the rectangle's height: a row of pips.</summary>
    Row,
}
