namespace Ranvesh.Game.Framework;

/// <summary>Draws from weighted entries. Borrow one, fill it, draw, and give it back.</summary>
public sealed class RandomMachine
{
    private static Queue<RandomMachine>? _cache;

    private readonly List<Pack> sourceDatas = [];
    private readonly List<Pack> caculateDatas = [];
    private readonly List<object> resultDatas = [];

    public enum Type
    {
        Normal,
        NonDuplicate,
    }

    public static RandomMachine Acquire() => _cache is { Count: > 0 } ? _cache.Dequeue() : new RandomMachine();

    public static void Release(RandomMachine? rm)
    {
        _cache ??= [];
        if (rm is null || _cache.Contains(rm))
            return;
        rm.Reset();
        _cache.Enqueue(rm);
    }

    public static int GetTotalWeight(List<Pack> packs)
    {
        var total = 0;
        foreach (var pack in packs)
            total += pack.weight;
        return total;
    }

    /// <summary>Returns the entry's index. An entry of weight 0 is never drawn.</summary>
    public int Add(object data, int weight)
    {
        sourceDatas.Add(new Pack(data, weight));
        return sourceDatas.Count - 1;
    }

    /// <summary>Draws up to so many entries. The list is the machine's own, and is reused by its next draw.</summary>
    public List<object> Get(int count, Type type)
    {
        resultDatas.Clear();
        caculateDatas.Clear();
        caculateDatas.AddRange(sourceDatas);
        SetDataRange();
        for (var pick = 0; pick < count && caculateDatas is [.., { rangeMax: > 0 and var total }]; pick++)
        {
            var index = IndexCovering(Rng.Range(1, total + 1));
            resultDatas.Add(caculateDatas[index].data);
            if (type != Type.NonDuplicate)
                continue;
            caculateDatas.RemoveAt(index);
            SetDataRange();
        }
        return resultDatas;
    }

    public void RemoveData(int id) => sourceDatas.RemoveAt(id);

    public void ClearData() => sourceDatas.Clear();

    public void Reset()
    {
        sourceDatas.Clear();
        caculateDatas.Clear();
        resultDatas.Clear();
    }

    public void SetDataRange()
    {
        for (int i = 0, sum = 0; i < caculateDatas.Count; i++)
        {
            var pack = caculateDatas[i];
            caculateDatas[i] = pack with { rangeMin = sum + 1, rangeMax = sum + pack.weight };
            sum += pack.weight;
        }
    }

    private int IndexCovering(int roll)
    {
        var index = 0;
        while (roll < caculateDatas[index].rangeMin || roll > caculateDatas[index].rangeMax)
            index++;
        return index;
    }

    /// <summary>An entry, and the rolls that draw it.</summary>
    public readonly record struct Pack(object data, int weight, int rangeMin = 0, int rangeMax = 0);
}
