using System.Collections;

namespace Ranvesh.Game.Framework;

/// <summary>A forgiving list: reading outside it gives the empty value, writing there or adding null does nothing.</summary>
public sealed class ListData<T>(int capacity = 32) : IReadOnlyList<T>
{
    private readonly List<T> list = new(capacity);

    public int Count => list.Count;

    /// <summary>For an index that is known to be inside. Where it may not be, <see cref="GetData"/> says so in its type.</summary>
    public T this[int index]
    {
        get => GetData(index)!;
        set => SetData(index, value);
    }

    public T? GetData(int index) => Has(index) ? list[index] : default;

    public void SetData(int index, T data)
    {
        if (Has(index))
            list[index] = data;
    }

    public void Add(T? data)
    {
        if (data is not null)
            list.Add(data);
    }

    public bool Remove(T data) => list.Remove(data);

    public bool Remove(int index)
    {
        if (!Has(index))
            return false;
        list.RemoveAt(index);
        return true;
    }

    public bool Remove(Predicate<T> match) => Remove(FindIndex(match));

    public void RemoveNullObj() => list.RemoveAll(static item => item is null);

    public T? Random() => Count > 0 ? list[Rng.Range(0, Count)] : default;

    public T? Find(Predicate<T> match) => list.Find(match);

    public int FindIndex(Predicate<T> match) => list.FindIndex(match);

    public int IndexOf(T data) => list.IndexOf(data);

    public bool Contains(T item) => list.Contains(item);

    /// <summary>Counts the items of exactly this type, not those of derived ones.</summary>
    public int FindTypeCount(Type type) => list.Count(item => item?.GetType() == type);

    public void Clear() => list.Clear();

    /// <summary>Replaces the target's items with these.</summary>
    public void Copy(ListData<T> target)
    {
        target.Clear();
        foreach (var item in list)
            target.Add(item);
    }

    /// <inheritdoc cref="Copy(ListData{T})"/>
    public void Copy(List<T> target)
    {
        target.Clear();
        target.AddRange(list);
    }

    public T[] ToArray() => [.. list];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool Has(int index) => index >= 0 && index < list.Count;
}
