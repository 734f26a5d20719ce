namespace Ranvesh.Engine;

/// <summary>Plays the clips of a state graph. It forgets its states and parameters when its object is deactivated.</summary>
public sealed partial class Animator : ClipComponent
{
    private RunningLayer[]? layers;
    private int deactivations;
    private ulong bools;
    private ulong triggers;

    public AnimatorGraph Graph { get; init; } = null!;
    public int LayerCount => Graph.Layers.Count;

    public override IEnumerable<Clip> AllClips =>
        Graph?.States.Select(state => state.Clip).OfType<Clip>().Distinct() ?? [];

    /// <summary>The trigger stays set until a transition uses it. A name that no transition asks for does nothing.</summary>
    public void SetTrigger(string name) => Switch(ref triggers, name, on: true);

    public void SetBool(string name, bool value) => Switch(ref bools, name, value);

    public AnimatorState CurrentState(int layer = 0) => Running()[layer].State;

    /// <summary>The state that the next step will enter, as the parameters now stand; null when it stays.</summary>
    public AnimatorState? NextState(int layer = 0) => OpenWay(Running()[layer])?.Target;

    /// <summary>How far the current state's clip has got, from 0 to 1.</summary>
    public float Progress(int layer = 0) => Running()[layer].Head.Share;

    /// <summary>Enters a state at once, without a fade, at a share of its clip.</summary>
    public void Play(string state, int layer = 0, float share = 0)
    {
        var running = Running()[layer];
        if (Array.Find(running.Layer.States, each => each.Name == state) is { } found)
            Cut(running, found, share);
        else
            Log.Warning($"{SceneObject} has no animator state '{state}'.");
    }

    /// <summary>Goes back to the starting states, with every parameter off.</summary>
    public void Rewind()
    {
        (deactivations, bools, triggers) = (SceneObject.Deactivations, 0, 0);
        layers ??= [.. Graph.Layers.Select(layer => new RunningLayer(layer, SceneObject))];
        foreach (var running in layers)
            Cut(running, running.Layer.States[0], share: 0);
    }

    public override void Step(float seconds)
    {
        var running = Running();
        // Every layer sees a trigger before it is used up.
        ulong used = 0;
        foreach (var layer in running)
        {
            if (OpenWay(layer) is not { } way)
                continue;
            used |= way.On;
            Enter(layer, way.Target);
        }
        triggers &= ~used;

        foreach (var layer in running)
            if (deactivations == SceneObject.Deactivations)
                Advance(layer, seconds * Speed);
    }

    protected internal override void OnEnabled() => Running();

    private protected override void Pose(Sprite sprite, Span<PartPose> poses)
    {
        foreach (var layer in layers ?? [])
            layer.Pose(sprite, poses);
    }

    private RunningLayer[] Running()
    {
        if (layers is null || deactivations != SceneObject.Deactivations)
            Rewind();
        return layers ?? [];
    }

    private void Switch(ref ulong flags, string name, bool on)
    {
        Running();
        flags = on ? flags | Graph.Bit(name) : flags & ~Graph.Bit(name);
    }

    private Transition? OpenWay(RunningLayer layer) => FirstOpen(layer.State.Anytime, unlessTriggered: layer.State);

    // A bool that stays on must not restart its own state at every step.
    private Transition? FirstOpen(Transition[] ways, AnimatorState? unlessTriggered)
    {
        var on = bools | triggers;
        foreach (var way in ways)
            if (
                (on & way.On) == way.On
                && (on & way.Off) == 0
                && (way.Target != unlessTriggered || (triggers & way.On) != 0)
            )
                return way;
        return null;
    }

    private void Advance(RunningLayer layer, float seconds)
    {
        layer.SinceEntry += seconds;
        var emptyStates = 0;
        while (
            layer.Head.Advance(ref seconds)
            && (layer.State.Clip is not null || ++emptyStates <= layer.Layer.States.Length)
        )
        {
            if (FirstOpen(layer.State.AtEnd, unlessTriggered: null) is { } way)
            {
                triggers &= ~way.On;
                Enter(layer, way.Target);
            }
            else if (layer.State.Clip is { Loop: true })
            {
                layer.Head.Seek(layer.Head.Bound);
            }
            else
            {
                return;
            }
        }
    }

    private void Enter(RunningLayer layer, AnimatorState state, float share = 0) =>
        layer.Enter(state, state.Clip is { } clip ? Bind(clip) : null, share);

    private void Cut(RunningLayer layer, AnimatorState state, float share)
    {
        Enter(layer, state, share);
        layer.SinceEntry = float.PositiveInfinity;
    }
}
