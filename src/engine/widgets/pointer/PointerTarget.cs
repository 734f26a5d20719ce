namespace Ranvesh.Engine;

/// <summary>An object that the pointer has reached, and the handlers it had then, so that what they began is ended.</summary>
internal sealed class PointerTarget(SceneObject sceneObject)
{
    private readonly int deactivations = sceneObject.Deactivations;

    public SceneObject SceneObject => sceneObject;

    /// <summary>Controls come first: a listener finds a toggle already switched.</summary>
    public IPointerHandler[] Handlers { get; } =
    [
        .. sceneObject
            .Components.Where(component => component.Enabled)
            .OrderBy(component => component is not Control)
            .OfType<IPointerHandler>(),
    ];

    /// <summary>Whether the object has been put away since, even if a pool has handed it out again.</summary>
    public bool IsGone => sceneObject.Deactivations != deactivations;

    public bool TakesDrag => Array.Exists(Handlers, handler => handler.TakesDrag);

    /// <summary>A disabled control also silences the clicks of the listeners beside it.</summary>
    public bool TakesClick => sceneObject.Get<Control>() is not { Enabled: false };

    public void Tell(Action<IPointerHandler> news) => Array.ForEach(Handlers, news);

    public IEnumerable<PointerTarget> SelfAndAncestors()
    {
        yield return this;
        for (var above = sceneObject.Transform.Parent; above is not null; above = above.Parent)
            yield return new PointerTarget(above.SceneObject);
    }
}
