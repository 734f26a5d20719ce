namespace Ranvesh.Tools;

/// <summary>Watches a game between taps, and notes each chance event met and the map it was met on.</summary>
internal sealed class EncounterLog
{
    private readonly HashSet<object> nodes = [];
    private bool restarted;

    public List<Encounter> Met { get; } = [];

    /// <summary>A new game knows nothing of the last one's nodes, and shows again the event that was open.</summary>
    public void Restarted()
    {
        nodes.Clear();
        restarted = true;
    }

    /// <param name="run">Counts the runs begun from the home page.</param>
    public void Observe(TestGame game, int run)
    {
        // The window comes back from under a card pick too; its node tells a new event from one that is still open.
        if (
            DataManager.GetUIManager().GetWindow<UIChanceWindow>() is { Visible: true } window
            && window.m_NextLevel?.Target is { } node
            && nodes.Add(node)
            && window.GetEventChance?.Invoke() is { } chance
        )
        {
            var again = restarted && Met is [.., var last] && last.Run == run && last.Name == chance.IDName;
            restarted = false;
            if (!again)
                Met.Add(
                    new Encounter(
                        chance.IDName,
                        DataManager.GetSave<MapSave>().UseMap,
                        chance.HaveChanceType(EventChance.ChanceType.MedicalStation),
                        chance.Lands
                    )
                    {
                        Run = run,
                    }
                );
        }
    }
}

/// <summary>
/// A chance event, the map on which it was met, whether it was a camp where the fortress is mended, and the lands that
/// its picture shows.
/// </summary>
public sealed record Encounter(string Name, string Map, bool Camp, Land Lands)
{
    /// <summary>Which of the runs of one seed it belongs to.</summary>
    public int Run { get; init; }
}
