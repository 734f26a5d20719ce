namespace Ranvesh.Game.Framework;

/// <summary>Gives each value of a whole number a colour, written as red, green and blue in turn.</summary>
public sealed class IntegerColorAttribute(params float[] cols) : EditorFieldAttribute
{
    private const int Channels = 3;

    public Color[] colours { get; } =
        cols.Length % Channels == 0
            ? [.. cols.Chunk(Channels).Select(rgb => new Color(rgb[0], rgb[1], rgb[2]))]
            : throw new ArgumentException("IntegerColorAttribute Error!");
}
