namespace Ranvesh.Engine;

/// <summary>The recipe of a sound effect (layers) or of a piece of music (a tune).</summary>
public sealed class Sound : Resource
{
    private readonly Lazy<Score?> _score;
    private readonly Lazy<Task<short[]>> _samples;

    public Sound()
    {
        _score = new(ReadRecipe);
        _samples = new(() => Task.Run(Render));
    }

    public List<SoundLayer> Layers { get; init; } = [];

    public Tune? Tune { get; init; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>The level that its loudest moment is brought to, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -21;

    /// <summary>In seconds. Renders nothing, but reads the recipe and so reports its mistakes.</summary>
    public float Length => _score.Value?.Length ?? Layers.Max(layer => layer.End(0)) + (Reverb > 0 ? Room.Tail : 0);

    /// <summary>Asking for them starts the rendering, once, on another thread.</summary>
    internal Task<short[]> Samples => _samples.Value;

    internal short[] Render()
    {
        var samples = _score.Value is { } score ? RenderLoop(score) : RenderEffect();
        return Mastering.Level(samples, Loudness);
    }

    private Score? ReadRecipe()
    {
        if (Tune is null == (Layers.Count == 0))
            throw new ContentException(Location, "a sound needs either layers or a tune");
        if (Layers.Exists(layer => layer.Length <= 0))
            throw new ContentException(Location, "every layer of a sound needs a length");
        SoundLayer.Check(Layers, Location);
        return Tune is null ? null : new Score(Tune, Location);
    }

    private float[] RenderEffect()
    {
        var samples = new float[Synthesiser.SamplesIn(Length)];
        Synthesiser.Render(Layers, frequency: 1, held: 0).CopyTo(samples, 0);
        Room.Apply(samples, Reverb);
        Mastering.RemoveRumble(samples);
        Mastering.FadeEnd(samples);
        return samples;
    }

    private Span<float> RenderLoop(Score score)
    {
        var samples = score.Render();
        Room.Apply(samples, Reverb);
        Mastering.RemoveRumble(samples);
        return Mastering.FoldIntoLoop(samples, Synthesiser.SamplesIn(score.Length));
    }
}
