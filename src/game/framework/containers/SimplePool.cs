/*
 * Keeps a list of components, each with a flag that says whether it is waiting, and hands them out
 * by index. AddNew enters an item and passes it to ReturnToPool, which puts it under poolParent;
 * GetObject only flips the flag. Both go through Mark, which keeps Count in step with the flags.
 * Items handed out stay listed, so TotalCount includes them and ClearAll destroys them too.
 */
namespace Ranvesh.Game.Framework;

/// <summary>Components made up front, which wait under one parent and are handed out and taken back.</summary>
public class SimplePool<T>
    where T : Component, new()
{
    private readonly Action<T> CallWhenObjectNotInPoolList;
    private readonly SceneObject poolParent;
    private readonly List<(T Item, bool Available)> list;

    public SimplePool(int initMemAlloc, SceneObject poolParent, Action<T> callWhenObjectNotInPoolList)
    {
        list = new(initMemAlloc + 1);
        this.poolParent = poolParent;
        CallWhenObjectNotInPoolList = callWhenObjectNotInPoolList;
        Instance = this;
    }

    /// <summary>The newest pool of this kind.</summary>
    public static SimplePool<T>? Instance { get; private set; }

    /// <summary>How many are waiting to be handed out.</summary>
    public int Count { get; private set; }

    public int TotalCount => list.Count;

    public void AddNew(T? obj)
    {
        if (obj is not { IsDestroyed: false })
            return;
        if (IndexOf(obj) < 0)
        {
            // Entered as taken, so that the return below sees a change and counts it: a first item
            // moves Count from 0 to 1.
            list.Add((obj, false));
            obj.Transform.LocalRotation = 0;
        }
        ReturnToPool(IndexOf(obj), resetPosition: true);
    }

    public void CloneToPool(int count, Template template)
    {
        for (var i = 0; i < count; i++)
            AddNew(template.Instantiate().Add<T>());
    }

    public virtual void ReturnToPool(int index, bool resetPosition)
    {
        var item = Mark(index, available: true);
        item.Transform.SetParent(poolParent.Transform, keepWorldPosition: true);
        if (resetPosition)
            item.Transform.LocalPosition = Vector3.Zero;
    }

    public virtual void ReturnToPool(T? obj, bool resetPosition)
    {
        // A live object that the pool does not list goes to the constructor's callback; a null or
        // destroyed one is ignored.
        if (IndexOf(obj) is >= 0 and var index)
            ReturnToPool(index, resetPosition);
        else if (obj is { IsDestroyed: false })
            CallWhenObjectNotInPoolList(obj);
    }

    public int IndexOf(T? obj)
    {
        // Matches by scene object, not by component. A null or destroyed argument stops the loop
        // before its first step and gives -1.
        for (var i = 0; i < list.Count && obj is { IsDestroyed: false }; i++)
            if (list[i].Item.SceneObject == obj.SceneObject)
                return i;
        return -1;
    }

    /// <summary>Whether it is waiting in the pool.</summary>
    public bool Contains(T? obj) => IndexOf(obj) is >= 0 and var index && list[index].Available;

    public int GetPooledIndex() => list.FindIndex(static entry => entry.Available);

    /// <summary>
    /// With nothing waiting the index is -1 and the result null; the pool does not grow by itself.
    /// </summary>
    public virtual T? GetObject() => GetObject(GetPooledIndex());

    /// <summary>The item stays under the pool's parent until the taker moves it.</summary>
    public T? GetObject(int index)
    {
        if (index >= 0 && index < list.Count)
            return Mark(index, available: false);
        if (App.IsDebugBuild)
            Log.Error("Simple Pool GetObject() Error!");
        return null;
    }

    public void ClearAll()
    {
        foreach (var (item, _) in list)
            item.SceneObject.Destroy();
        list.Clear();
        Count = 0;
    }

    private T Mark(int index, bool available)
    {
        // Count moves only when the flag changes, so returning an item twice counts it once.
        if (list[index].Available != available)
            Count += available ? 1 : -1;
        list[index] = list[index] with { Available = available };
        return list[index].Item;
    }
}
