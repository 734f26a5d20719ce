namespace Ranvesh.Engine;

/// <summary>A set of layers. Content writes it as a list of layer names.</summary>
public readonly record struct LayerMask(int Bits) : IReadable<LayerMask>
{
    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Read(Node node, ContentLibrary library) =>
        node.OneOrMany().Aggregate(0, (bits, name) => bits | Layer.Mask(library.LayerIndex(name)));

    public bool Contains(int layer) => (Bits & Layer.Mask(layer)) != 0;
}
