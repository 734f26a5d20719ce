/*
 * Overrides the editing steps of the base database so that m_Content stays parallel to m_Objects:
 * index i in both lists belongs to the same card. An insertion, move, removal or sort must change
 * both lists alike, or cards take on each other's unlock settings.
 */
namespace Ranvesh.Game.Data;

public abstract partial class BaseCardObject<T>
{
    public void SetContent(int index, bool canSelect, int unlockCondition)
    {
        if (InRange(index))
            m_Content[index] = new UnlockContent(canSelect, unlockCondition);
    }

    public override void Insert(int index, T item)
    {
        m_Content.Insert(index, item.Availability);
        base.Insert(index, item);
    }

    public override void InsertFromObject(int from, int to)
    {
        Move(m_Content, from, to);
        base.InsertFromObject(from, to);
    }

    public override bool RemoveAt(int index)
    {
        // Checked before the base call, because InRange goes by the record count. After the base
        // had removed the last record, its index would fail the test and its setting would be left
        // behind.
        if (InRange(index))
            m_Content.RemoveAt(index);
        return base.RemoveAt(index);
    }

    public override void Sort(IComparer<T> comparer) => Sort((a, b) => comparer.Compare(a.ObjectData, b.ObjectData));

    /// <summary>Sorts the records together with their unlock settings and, when given, a companion for each.</summary>
    public virtual void Sort(Comparison<SortData> comparison, List<object?>? extras = null)
    {
        // The rows are copied out in full before anything is written back. A given extras list
        // needs an entry for every record.
        var rows = m_Objects.Select((record, i) => new SortData(record, m_Content[i], extras?[i])).ToList();
        rows.Sort(comparison);
        foreach (var (i, row) in rows.Index())
        {
            (m_Objects[i], m_Content[i]) = (row.ObjectData, row.UnlockContent);
            extras?[i] = row.Extra;
        }
    }

    public readonly record struct SortData(T ObjectData, UnlockContent UnlockContent, object? Extra);
}
