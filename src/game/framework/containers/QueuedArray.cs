using System.Diagnostics.CodeAnalysis;

namespace Ranvesh.Game.Framework;

/// <summary>A first-in first-out queue in a ring that grows before it is full.</summary>
public sealed class QueuedArray<T>(int preSize = 0)
{
    private const int LeastCapacity = 32;

    private T[] buffer = new T[preSize > 0 ? preSize : LeastCapacity];

    public int size { get; private set; }
    public int bufferSize => buffer.Length;

    /// <summary>The slot of the oldest item.</summary>
    public int currentZero { get; private set; }

    /// <summary>The item so many places behind the head; the default when there is none.</summary>
    public T? this[int i] => i >= 0 && i < size ? buffer[Slot(i)] : default;

    public void Enqueue(T item)
    {
        if (size + 1 >= bufferSize)
            AllocateMore();
        buffer[Slot(size++)] = item;
    }

    public T? Dequeue() => Dequeue(out var head) ? head : default;

    public bool Dequeue([MaybeNullWhen(false)] out T result)
    {
        if (size == 0)
        {
            result = default;
            return false;
        }
        result = buffer[currentZero];
        currentZero = Slot(1);
        size--;
        return true;
    }

    public T? Peek() => this[0];

    public bool Contains(T item) =>
        Enumerable.Range(0, size).Any(i => EqualityComparer<T>.Default.Equals(this[i], item));

    public void Clear() => size = currentZero = 0;

    public void AllocateMore() => MoveInto(new T[Math.Max(2 * bufferSize, LeastCapacity)]);

    /// <summary>Copies the items, head first. With <paramref name="resize"/> the target takes the ring's length.</summary>
    public void CopyToArray(ref T[] target, bool resize)
    {
        if (size > 0 && resize && target.Length != bufferSize)
            target = new T[bufferSize];
        for (var i = 0; i < size; i++)
            target[i] = buffer[Slot(i)];
    }

    /// <summary>Brings the head to slot 0.</summary>
    public void Resort() => MoveInto(new T[bufferSize]);

    private int Slot(int i) => (currentZero + i) % bufferSize;

    private void MoveInto(T[] ring)
    {
        CopyToArray(ref ring, resize: false);
        (buffer, currentZero) = (ring, 0);
    }
}
