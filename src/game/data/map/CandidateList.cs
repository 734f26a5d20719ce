namespace Ranvesh.Game.Data;

/// <summary>The events of which a node draws one. Nodes of one kind and level share a list.</summary>
public sealed class CandidateList : Resource, ICheckable
{
    /// <summary>Each event's identifier and weight.</summary>
    private readonly OrderedDictionary<string, int> m_Events = [];

    /// <summary>Whether its battles are marked on the map as the hard ones.</summary>
    public bool Hard { get; init; }

    public IEnumerable<ConnectionMap.EventsAndChances> Entries =>
        m_Events.Select(entry => new ConnectionMap.EventsAndChances(entry.Key, entry.Value));

    public IEnumerable<string> Problems() =>
        m_Events.Count == 0 ? ["The list is empty."] : RecordRules.Known<EventBase>(m_Events.Keys);

    public override string ToString() => Path;
}
