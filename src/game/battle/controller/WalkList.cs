namespace Ranvesh.Game.Battle;

/// <summary>
/// A list that may change while it is walked, even by a walk within a walk: no entry is visited twice, skipped, or
/// visited after its removal.
/// </summary>
public sealed class WalkList<T>
    where T : class
{
    private readonly List<T> items = [];

    // For each walk under way, outermost first: the index that parts the visited entries from the others.
    private readonly List<int> cursors = [];

    public int Count => items.Count;

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        // Most entries leave during their own visit.
        var index = cursors is [.., var at] && at < Count && items[at].Equals(item) ? at : items.IndexOf(item);
        if (index < 0)
            return;
        items.RemoveAt(index);
        for (var i = 0; i < cursors.Count; i++)
            if (index < cursors[i])
                cursors[i]--;
    }

    public void Clear()
    {
        items.Clear();
        for (var i = 0; i < cursors.Count; i++)
            cursors[i] = 0;
    }

    /// <summary>Also reaches the entries that are added on the way.</summary>
    public Walk OldestFirst() => new(this, forwards: true);

    /// <summary>Leaves out the entries that are added on the way.</summary>
    public Walk NewestFirst() => new(this, forwards: false);

    /// <summary>One pass over the list, for <c>foreach</c>.</summary>
    public struct Walk(WalkList<T> list, bool forwards) : IDisposable
    {
        private int depth;

        public readonly T Current => list.items[forwards ? list.cursors[depth] - 1 : list.cursors[depth]];

        public Walk GetEnumerator()
        {
            depth = list.cursors.Count;
            list.cursors.Add(forwards ? 0 : list.Count);
            return this;
        }

        public readonly bool MoveNext()
        {
            if (list.cursors[depth] == (forwards ? list.Count : 0))
                return false;
            list.cursors[depth] += forwards ? 1 : -1;
            return true;
        }

        public readonly void Dispose() => list.cursors.RemoveAt(depth);
    }
}
