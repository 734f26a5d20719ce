namespace Ranvesh.Engine;

/// <summary>How something is coloured: multiplied by a tint, then washed over by a flash as strong as its alpha.</summary>
public readonly record struct Paint(Color Tint, Color Flash = default, bool Additive = false)
{
    public static Paint Plain => new(Color.White);
}
