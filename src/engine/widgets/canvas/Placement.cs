namespace Ranvesh.Engine;

/// <summary>What an object on the canvas takes over from its ancestors.</summary>
/// <param name="Sheet">The depth, sorting order and place in the hierarchy of the panel that it is drawn with.</param>
/// <param name="Swell">A control's answer to the pointer: it changes what is seen, not what is hit.</param>
internal readonly record struct Placement(
    (int Depth, int SortingOrder, int Index) Sheet,
    int Depth,
    float Alpha,
    Rect Clip,
    Matrix3x2 Swell,
    Color Flash
);
