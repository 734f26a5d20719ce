namespace Ranvesh.Game.Framework;

/// <summary>Holds on to a template's widgets until it is destroyed.</summary>
public sealed class WidgetsCollector : Component
{
    public Widget[]? collects { get; private set; }

    protected override void OnDestroyed() => collects = null;
}
