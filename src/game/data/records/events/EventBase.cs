namespace Ranvesh.Game.Data;

/// <summary>Something that happens on a node of the map.</summary>
public abstract class EventBase : IDBase, EventInterface
{
    public abstract EventContent EventType { get; }
}
