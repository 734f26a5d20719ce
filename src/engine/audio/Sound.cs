namespace Ranvesh.Engine;

/// <summary>The recipe of a sound effect (layers) or of a piece of music (a tune).</summary>
public sealed class Sound : Resource, ICheckable
{
    /// <summary>A tune takes some forty megabytes while it is being rendered, so they take turns.</summary>
    private static readonly TaskFactory OneAtATime = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Lazy<Score?> score;
    private readonly Lazy<float> length;
    private readonly Lazy<Task<short[]>> rendering;

    public Sound()
    {
        score = new(ReadRecipe);
        length = new(() => score.Value?.Length ?? Layers.Max(layer => layer.End(0)) + (Reverb > 0 ? Room.Tail : 0));
        rendering = new(() => Tune is null ? Task.Run(Render) : OneAtATime.StartNew(Render));
    }

    public List<SoundLayer> Layers { get; init; } = [];

    public Tune? Tune { get; init; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>The level that its loudest moment is brought to, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -21;

    /// <summary>In seconds. Renders nothing, but reads the recipe and so reports its mistakes.</summary>
    public float Length => length.Value;

    /// <summary>Asking for them starts the rendering, once, on another thread.</summary>
    internal Task<short[]> Samples => rendering.Value;

    /// <summary>Has the host get it ready in the background, so that it starts on time when it is first played.</summary>
    public void Prepare() => Runtime.Current.Platform.SoundOutput.Prepare(this);

    public IEnumerable<string> Problems() => Length > 0 ? [] : ["It is over before it begins."];

    /// <summary>The samples that the game plays, made afresh.</summary>
    public short[] Render()
    {
        var samples = score.Value is { } music ? RenderLoop(music) : RenderEffect();
        return Mastering.Level(samples, Loudness);
    }

    private Score? ReadRecipe()
    {
        if (Tune is null == (Layers.Count == 0))
            throw new ContentException(Location, "A sound needs either layers or a tune.");
        if (Layers.Exists(layer => layer.Length <= 0))
            throw new ContentException(Location, "Every layer of a sound needs a length.");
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

    private Span<float> RenderLoop(Score music)
    {
        var samples = music.Render();
        Room.Apply(samples, Reverb);
        Mastering.RemoveRumble(samples);
        return Mastering.FoldIntoLoop(samples, Synthesiser.SamplesIn(music.Length));
    }
}
