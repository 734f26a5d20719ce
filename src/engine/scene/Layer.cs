namespace Ranvesh.Engine;

/// <summary>Layers sort objects for cameras and casts. Content names them, in the order of their indices.</summary>
public static class Layer
{
    public const int Default = 0;
    public const int UI = 1;
    public const int Count = 32;

    /// <summary>The index of the named layer, or -1.</summary>
    public static int IndexOf(string name) => Runtime.Current.Content.LayerIndex(name);

    public static int Mask(int index) => 1 << index;
}
