namespace Ranvesh.Engine;

/// <summary>One entry of a draw list: some quads cut from an artwork, or all of the artwork when it has no corners.</summary>
internal readonly record struct DrawCommand(
    Artwork? Art,
    Matrix3x2 ToScreen,
    Paint Paint,
    Rect Clip,
    int FirstCorner,
    int CornerCount
);
