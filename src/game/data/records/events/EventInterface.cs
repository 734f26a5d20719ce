namespace Ranvesh.Game.Data;

/// <summary>What the map knows of the event on a node.</summary>
public interface EventInterface
{
    string Name { get; }
    string ID { get; }
    EventContent EventType { get; }
}
