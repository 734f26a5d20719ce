/*
 * Stores a key and its value at the same index of two lists, so every lookup is a linear scan
 * through IndexOf. Add and RemoveAt change both lists and then call Recount, which refreshes Count
 * and logs an error when the lengths differ. Count is a stored number, so a key put straight into
 * Keys stays out of searches until the next Recount.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ranvesh.Game.Framework;

/// <summary>A dictionary kept in two parallel lists. Keys may repeat; a search takes the first match.</summary>
public sealed class MDictionary<T, T2>(int Lenght = 0)
{
    /// <summary>For reading only, like <see cref="Values"/>.</summary>
    public List<T> Keys { get; } = new(Lenght);

    public List<T2> Values { get; } = new(Lenght);
    public int Count { get; private set; }

    /// <summary>An absent key reads as the default, and writing to it does nothing.</summary>
    [MaybeNull]
    public T2 this[T key]
    {
        get => TryGetValue(key, out var value) ? value : default;
        set
        {
            if (IndexOf(key) is >= 0 and var index)
                Values[index] = value;
        }
    }

    public void Add(T key, in T2 value)
    {
        Keys.Add(key);
        Values.Add(value);
        Recount();
    }

    /// <summary>
    /// An absent or null key gives -1, which RemoveAt ignores. Of repeated keys only the first pair
    /// goes.
    /// </summary>
    public void Remove(T key) => RemoveAt(IndexOf(key));

    public void RemoveAt(int index)
    {
        if (index < 0 || index >= Count)
            return;
        Keys.RemoveAt(index);
        Values.RemoveAt(index);
        Recount();
    }

    public void Clear()
    {
        Keys.Clear();
        Values.Clear();
        Count = 0;
    }

    /// <summary>
    /// The smaller count keeps the search range valid if Keys was shortened from outside: with
    /// Count 3 and 2 keys left, 2 are searched.
    /// </summary>
    public int IndexOf(T key) => key is null ? -1 : Keys.IndexOf(key, 0, Math.Min(Count, Keys.Count));

    public bool ContainsKey(T key) => IndexOf(key) >= 0;

    public bool ContainsKey(T key, [MaybeNullWhen(false)] out T2 outputValue) => TryGetValue(key, out outputValue);

    public bool ContainsKey(T key, out int index) => (index = IndexOf(key)) >= 0;

    public bool TryGetValue(T key, [MaybeNullWhen(false)] out T2 value)
    {
        var index = IndexOf(key);
        value = index >= 0 ? Values[index] : default;
        return index >= 0;
    }

    private void Recount()
    {
        Count = Keys.Count;
        if (Keys.Count != Values.Count)
            Log.Error(
                "MDictionary Error: Keys.Count or Values.Count error! Please do not use Keys.Add() or Values.Add() or Keys.Remove() or Values.Remove()!"
            );
    }
}
