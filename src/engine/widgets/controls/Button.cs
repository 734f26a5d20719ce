/*
 * Answers a click with up to two calls: first the method that Click names, looked up by reflection
 * each time, then the Clicked delegate. Problems runs the same lookup, so a wrong name can be
 * reported without a click.
 */
using System.Reflection;

namespace Ranvesh.Engine;

/// <summary>Runs its callbacks when clicked.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    /// <summary>For templates: a method without parameters, of the nearest component that has it on this object or above.</summary>
    public string Click { get; set; } = "";

    public override IEnumerable<string> Problems() =>
        Click.Length > 0 && FindMethod() is null ? base.Problems().Append(NoSuchMethod()) : base.Problems();

    protected override void OnClicked()
    {
        // A name that matches nothing throws here, so Clicked does not run either.
        if (Click.Length > 0)
            (FindMethod() ?? throw new InvalidOperationException($"{this}: {NoSuchMethod()}"))();
        Clicked?.Invoke();
    }

    private string NoSuchMethod() => $"No component at or above this button has a method '{Click}'.";

    private Action? FindMethod()
    {
        // Non-public methods match too, except private ones that a component inherits from a base
        // class.
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var node = Transform; node is not null; node = node.Parent)
            foreach (var component in node.SceneObject.Components)
                if (component.GetType().GetMethod(Click, AnyInstance, []) is { } method)
                    return () => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
        return null;
    }
}
