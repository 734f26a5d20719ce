/*
 * Edits the record list, both for typed callers and through ListSort for callers that know items
 * only as objects. The object versions test the type, then hand over to the typed methods; a wrong
 * type changes nothing. Additions and removals go through the virtual Insert and RemoveAt, so a
 * subclass with parallel data can keep it in step by overriding those.
 */
namespace Ranvesh.Game.Data;

public abstract partial class ObjectDataBase<T>
{
    /// <summary>Appends a blank record with a fresh identifier.</summary>
    public virtual T AddData()
    {
        var record = new T();
        record.RandomId(typeof(T).Name);
        Insert(Count, record);
        return record;
    }

    public bool SetData(int index, T item)
    {
        if (InRange(index))
            m_Objects[index] = item;
        return InRange(index);
    }

    public bool SetDataFromObject(int index, object item) => item is T record && SetData(index, record);

    /// <summary>
    /// Accepts 0 to Count, where Count appends. Other indices throw, unlike in SetData and
    /// RemoveAt, which return false.
    /// </summary>
    public virtual void Insert(int index, T item) => m_Objects.Insert(index, item);

    public void InsertFromObject(int index, object item)
    {
        if (item is T record)
            Insert(index, record);
    }

    public bool InsertCondition(int from, int to) => from != to && InRange(from) && InRange(to);

    /// <summary>Moves a record to just before the one that is now at <paramref name="to"/>.</summary>
    public virtual void InsertFromObject(int from, int to) => Move(m_Objects, from, to);

    public virtual bool RemoveAt(int index)
    {
        if (!InRange(index))
            return false;
        m_Objects.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// An absent record has index -1, which RemoveAt refuses with false.
    /// </summary>
    public virtual bool Remove(T obj) => RemoveAt(GetIndex(obj));

    public bool RemoveFromObject(object obj) => obj is T record && Remove(record);

    /// <summary>By data name.</summary>
    public void Sort() => Sort(Comparer<T>.Create((a, b) => string.CompareOrdinal(a.IDName, b.IDName)));

    public virtual void Sort(IComparer<T> comparer) => m_Objects.Sort(comparer);

    public void SortFromObject(object comparer)
    {
        if (comparer is IComparer<T> ofRecords)
            Sort(ofRecords);
    }

    /// <summary>
    /// The bounds are tested against the records, so a parallel list passed here must be as long as
    /// m_Objects.
    /// </summary>
    protected void Move<TItem>(List<TItem> items, int from, int to)
    {
        if (!InsertCondition(from, to))
            return;
        items.Insert(to, items[from]);
        // The insertion shifts the old entry by one if it stood after the target. In A B C D,
        // moving 3 to 1 gives A D B C D and removes index 4; moving 0 to 2 gives A B A C D and
        // removes index 0, leaving B A C D.
        items.RemoveAt(to < from ? from + 1 : from);
    }
}
