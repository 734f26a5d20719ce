namespace Ranvesh.Game.Framework;

/// <summary>A list of distinct items, each with a count. Searches skip the empty slots that a far index leaves behind.</summary>
public sealed class SizeCounterList<T>(int presize = 0)
    where T : class
{
    private const int LeastCapacity = 32;

    private T?[] buffer = new T[presize > 0 ? presize : LeastCapacity];
    private int[] sizes = new int[presize > 0 ? presize : LeastCapacity];

    /// <summary>The number of slots in use.</summary>
    public int size { get; private set; }

    public T? this[int index] => Get(index);
    public int this[T item] => GetSize(item);

    public void Add(T? item, int count = 1) => SetAdd(IndexOf(item) is >= 0 and var index ? index : size, item, count);

    /// <summary>Raises a slot's count. The item goes in only when the slot holds none.</summary>
    public void SetAdd(int index, T? item, int count = 1)
    {
        GrowToHold(index);
        if (item is null or SceneObject { IsDestroyed: true } or Component { IsDestroyed: true })
        {
            Log.Warning("You should not set a null value to SizeCounterList, try Remove or Clear.");
            return;
        }
        size = Math.Max(size, index + 1);
        buffer[index] ??= item;
        sizes[index] += count;
    }

    public T? Get(int index)
    {
        GrowToHold(index);
        return buffer[index];
    }

    public int GetSize(T item) => IndexOf(item) is >= 0 and var index ? sizes[index] : 0;

    public int IndexOf(T? item) => item is null ? -1 : Array.IndexOf(buffer, item, 0, size);

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Lowers the item's count. It stays listed at 0.</summary>
    public bool RemoveOne(T item)
    {
        if (GetSize(item) <= 0)
            return false;
        sizes[IndexOf(item)]--;
        return true;
    }

    public void RemoveAt(int index)
    {
        if (index < 0 || index >= size)
            return;
        size--;
        Array.Copy(buffer, index + 1, buffer, index, size - index);
        Array.Copy(sizes, index + 1, sizes, index, size - index);
        (buffer[size], sizes[size]) = (null, 0);
    }

    public void Clear()
    {
        Array.Clear(buffer);
        Array.Clear(sizes);
        size = 0;
    }

    public void GrowIfNeeded()
    {
        Array.Resize(ref buffer, Math.Max(2 * buffer.Length, LeastCapacity));
        Array.Resize(ref sizes, buffer.Length);
    }

    private void GrowToHold(int index)
    {
        while (index >= buffer.Length)
            GrowIfNeeded();
    }
}
