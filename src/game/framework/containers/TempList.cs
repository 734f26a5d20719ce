/*
 * Lends lists from a queue: Acquire reuses a returned list or makes a new one, and Release empties
 * it for the next taker, so a caller must drop its reference afterwards.
 */
namespace Ranvesh.Game.Framework;

/// <summary>A pool of scratch lists. Whoever takes one gives it back.</summary>
public static class TempList
{
    private const int ListCapacity = 16;

    private static Queue<List<object>>? m_CurrentlyList;

    public static List<object> Acquire() =>
        m_CurrentlyList is { Count: > 0 } ? m_CurrentlyList.Dequeue() : new List<object>(ListCapacity);

    public static List<object> Acquire<T>(IReadOnlyList<T> copyList)
        where T : notnull
    {
        var list = Acquire();
        for (var i = 0; i < copyList.Count; i++)
            list.Add(copyList[i]);
        return list;
    }

    public static void Release(List<object>? list)
    {
        m_CurrentlyList ??= [];
        // Queuing a list twice would lend it to two takers at once.
        if (list is null || m_CurrentlyList.Contains(list))
            return;
        list.Clear();
        m_CurrentlyList.Enqueue(list);
    }
}
