/*
 * Checks a map as a graph by following Successors. Problems gathers the Start nodes, finds what
 * can be reached from them through Beyond, then asks Problem for at most one message per node.
 * With no Start, every node is also reported as unreachable.
 */
namespace Ranvesh.Game.Data;

public sealed partial class ConnectionHub : ICheckable
{
    /// <summary>Whichever way the player goes must lead to the End, and no node may lie out of reach.</summary>
    public IEnumerable<string> Problems()
    {
        var starts = m_ConnectionMap.Where(node => node.PointType == PointType.Start).ToArray();
        if (starts.Length == 0)
            yield return "The map has no Start.";
        // Beyond leaves out its own starting nodes unless a road leads back to them, so the starts
        // are added here.
        var reachable = Beyond(starts).Union(starts).ToHashSet();
        foreach (var node in m_ConnectionMap)
            if (Problem(node, reachable.Contains(node)) is { } problem)
                yield return $"Node {node.SceneObject.Name} {problem}.";
    }

    /// <summary>
    /// The first matching case wins, so an unreachable node is reported as that alone.
    /// </summary>
    private static string? Problem(ConnectionMap node, bool reachable) =>
        node switch
        {
            _ when !reachable => "cannot be reached",
            { PointType: PointType.End, Successors.Count: > 0 } => "is an End but leads on",
            { PointType: not PointType.End, Successors.Count: 0 } => "is a dead end",
            _ when Beyond([node]).Contains(node) => "leads back to itself",
            _ => null,
        };

    private static HashSet<ConnectionMap> Beyond(IEnumerable<ConnectionMap> nodes)
    {
        HashSet<ConnectionMap> found = [];
        Queue<ConnectionMap> waiting = new(nodes);
        // Add returns false for a node already found, so each is queued once on discovery and the
        // search ends even on a map with loops.
        while (waiting.TryDequeue(out var node))
            foreach (var next in node.Successors.Where(found.Add))
                waiting.Enqueue(next);
        return found;
    }
}
