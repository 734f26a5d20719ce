namespace Ranvesh.Tools;

/// <summary>Watches a game between taps, and notes each chance event met and the map it was met on.</summary>
internal sealed class EncounterLog
{
    private readonly HashSet<object> nodes = [];

    public List<Encounter> Met { get; } = [];

    public void Observe(TestGame game)
    {
        // The window comes back from under a card pick too; its node tells a new event from one that is still open.
        if (
            DataManager.GetUIManager().GetWindow<UIChanceWindow>() is { Visible: true } window
            && window.m_NextLevel?.Target is { } node
            && nodes.Add(node)
            && window.GetEventChance?.Invoke() is { } chance
        )
            Met.Add(
                new Encounter(
                    chance.IDName,
                    DataManager.GetSave<MapSave>().UseMap,
                    chance.HaveChanceType(EventChance.ChanceType.MedicalStation)
                )
            );
    }
}

/// <summary>A chance event, the map on which it was met, and whether it was a camp where the fortress is mended.</summary>
public sealed record Encounter(string Name, string Map, bool Camp);
