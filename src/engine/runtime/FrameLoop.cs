/*
 * Finds by reflection which per-frame hooks a component class overrides, caches the answer per
 * type and calls only those. Add queues a component for its first frame and lists it if it wants
 * later calls. Run empties that queue, then walks the list; DropIdle strikes off what is no longer
 * live.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ranvesh.Engine;

/// <summary>The live components that want per-frame calls, in the order in which they became live.</summary>
internal sealed class FrameLoop
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();

    private readonly List<(Component Component, Hooks Hooks)> listed = [];
    private readonly Queue<Component> starting = new();

    [Flags]
    public enum Hooks
    {
        None = 0,
        OnFirstFrame = 1,
        OnInput = 2,
        OnFrame = 4,
        OnLateFrame = 8,
    }

    public void Add(Component component)
    {
        var hooks = HooksByType.GetOrAdd(component.GetType(), FindHooks);
        if (!hooks.HasFlag(Hooks.OnFirstFrame))
            component.HadFirstFrame = true;
        if (!component.HadFirstFrame)
            starting.Enqueue(component);
        // True for None and for OnFirstFrame alone, which need no place in the list; OnFirstFrame
        // with OnInput is 3 and goes on.
        if (component.IsListed || hooks <= Hooks.OnFirstFrame)
            return;
        component.IsListed = true;
        listed.Add((component, hooks));
    }

    public void RunFirstFrames()
    {
        while (starting.TryDequeue(out var component))
        {
            // A component disabled while queued is dropped here, and Add queues it again when it
            // is next live. If it was queued twice, the second entry is skipped.
            if (!component.IsLive || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            component.OnFirstFrame();
        }
    }

    /// <summary>Calls one hook on everybody. Those who join during the walk wait for the next one.</summary>
    public void Run(Hooks hook, InputEvent input = default)
    {
        RunFirstFrames();
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            var (component, hooks) = listed[i];
            if ((hooks & hook) == 0 || !component.IsLive || !component.HadFirstFrame)
                continue;
            if (hook == Hooks.OnFrame)
                component.OnFrame();
            else if (hook == Hooks.OnLateFrame)
                component.OnLateFrame();
            else
                component.OnInput(input);
        }
    }

    /// <summary>
    /// The assignment inside the test clears IsListed as the entry goes, so that Add can list the
    /// component again.
    /// </summary>
    public void DropIdle() => listed.RemoveAll(static entry => !(entry.Component.IsListed = entry.Component.IsLive));

    /// <summary>
    /// Keeps overrides of methods first declared on Component; a name that is no Hooks member, such
    /// as OnEnabled, adds nothing.
    /// </summary>
    private static Hooks FindHooks(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component))
            .Where(method => method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Aggregate(Hooks.None, (all, method) => Enum.TryParse(method.Name, out Hooks hook) ? all | hook : all);
}
