namespace Ranvesh.Engine;

/// <summary>One state of an animator's layer. Without a clip it ends as soon as it begins.</summary>
public sealed class AnimatorState(string layer, string name, Clip? clip)
{
    public string Name => name;

    /// <summary>The layer's name, a dot and the state's name.</summary>
    public string FullName { get; } = $"{layer}.{name}";

    public Clip? Clip => clip;

    internal Transition[] Anytime { get; set; } = [];
    internal Transition[] AtEnd { get; set; } = [];

    public override string ToString() => FullName;
}

/// <summary>A way to another state, open while some parameters are on and some others off.</summary>
internal sealed record Transition(ulong On, ulong Off, AnimatorState Target);

/// <summary>A layer's states, the starting one first, and the seconds over which one pose fades into the next.</summary>
internal sealed record AnimatorLayer(AnimatorState[] States, float Blend);
