namespace Ranvesh.Game.Framework;

/// <summary>A list of pairs that is searched by key or by value, told apart by their types. The first match counts.</summary>
public sealed class PairList<T, T2>
    where T : notnull
    where T2 : notnull
{
    private readonly List<KeyValuePair<T, T2>> list = [];

    public int size => list.Count;

    public T2? this[T key] => list.ElementAtOrDefault(IndexOf(key)).Value;
    public T? this[T2 value] => list.ElementAtOrDefault(IndexOf(value)).Key;

    public void Add(T t1, T2 t2) => list.Add(new(t1, t2));

    public int IndexOf(T t) => list.FindIndex(pair => pair.Key.Equals(t));

    public int IndexOf(T2 t) => list.FindIndex(pair => pair.Value.Equals(t));

    public bool Contains(T t) => IndexOf(t) >= 0;

    public bool Contains(T2 t) => IndexOf(t) >= 0;

    /// <summary>True when a pair was removed.</summary>
    public bool Remove(T t1) => RemoveFound(IndexOf(t1));

    public bool Remove(T2 t2) => RemoveFound(IndexOf(t2));

    public void RemoveAt(int index) => list.RemoveAt(index);

    public KeyValuePair<T, T2> Get(int index) => list[index];

    public void Clear() => list.Clear();

    private bool RemoveFound(int index)
    {
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }
}
