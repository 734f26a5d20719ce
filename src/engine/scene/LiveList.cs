/*
 * Appends members to a list and keeps the current index of each in a dictionary. Remove deletes
 * only the index, which leaves a gap in the list until Members is read or Add finds too many.
 */
namespace Ranvesh.Engine;

/// <summary>Members in the order in which they joined, where leaving costs nothing however many there are.</summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T> members = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    /// <summary>Valid until somebody joins or leaves.</summary>
    public List<T> Members
    {
        get
        {
            if (members.Count > places.Count)
                CloseGaps();
            return members;
        }
    }

    public void Add(T member)
    {
        // Bounds the gaps even if Members is never read: with 10 members present, the 37th slot
        // triggers this.
        if (members.Count > 2 * places.Count + 16)
            CloseGaps();
        places[member] = members.Count;
        members.Add(member);
    }

    public bool Remove(T member) => places.Remove(member);

    public bool Contains(T member) => places.ContainsKey(member);

    public void Clear()
    {
        members.Clear();
        places.Clear();
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            // A slot counts only if its member's index points back to it. After adding A and B,
            // removing A and adding it again, slot 0 is stale and the order becomes B, A.
            if (places.GetValueOrDefault(members[i], -1) != i)
                continue;
            places[members[i]] = kept;
            members[kept++] = members[i];
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
