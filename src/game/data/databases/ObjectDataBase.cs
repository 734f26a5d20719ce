namespace Ranvesh.Game.Data;

/// <summary>Records in the order in which content lists them. Queries share one result list: copy what you keep.</summary>
public abstract partial class ObjectDataBase<T> : ListSort, ICheckable
    where T : IDBase, new()
{
    protected readonly List<T> m_Objects = [];

    private readonly List<T> m_TempData = [];

    public int Count => m_Objects.Count;
    public List<T> TempData => m_TempData;

    public IReadOnlyList<T> Records
    {
        get => m_Objects;
        init
        {
            foreach (var record in value)
                Insert(Count, record);
        }
    }

    public T? this[int index] => GetData(index);

    public virtual T? GetData(int index) => InRange(index) ? m_Objects[index] : null;

    /// <summary>The first record with this data name.</summary>
    public T? GetData(string name)
    {
        foreach (var record in m_Objects)
            if (record.IDName == name)
                return record;
        return null;
    }

    public object? GetDataToObject(int index) => GetData(index);

    public int GetIndex(T obj) => m_Objects.IndexOf(obj);

    public int GetIndex(string id) => m_Objects.FindIndex(record => record.ID == id);

    public virtual T? Random() => AnyOf(m_Objects);

    public virtual IEnumerable<string> Problems() => m_Objects.SelectMany(RecordRules.Problems);

    public override string ToString() => GetType().Name;

    protected static T? AnyOf(List<T> records) => records.Count == 0 ? null : records[Rng.Range(0, records.Count)];

    protected bool InRange(int index) => index >= 0 && index < Count;

    /// <summary>Fills the shared list with the records that pass, given with their index.</summary>
    protected List<T> Query(Func<T, int, bool> passes)
    {
        m_TempData.Clear();
        m_TempData.AddRange(m_Objects.Where(passes));
        return m_TempData;
    }
}
