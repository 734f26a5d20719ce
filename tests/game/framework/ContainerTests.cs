/*
 * Checks the weighted draw, the shared lists and machines that are lent out and given back, a
 * forgiving list and a pool of widgets. Most of the cases are misuse: giving back twice, indices
 * outside the list, an empty pool, an item that belongs elsewhere.
 */
namespace Ranvesh.Game.Tests;

public sealed class ContainerTests : FrameworkTest
{
    [Fact]
    public void DrawsFollowTheWeightsAndNeverGiveAWeightlessEntry()
    {
        var machine = RandomMachine.Acquire();
        machine.Add("never", 0);
        Assert.Empty(machine.Get(3, RandomMachine.Type.Normal));

        machine.Add("rare", 1);
        machine.Add("common", 3);
        // Five are asked for, but without repeats only the two entries with a weight can come.
        // They are sorted because the draw order is random.
        Assert.Equal(["common", "rare"], machine.Get(5, RandomMachine.Type.NonDuplicate).Order());
        var draws = machine.Get(4000, RandomMachine.Type.Normal);
        // Three parts in four of 4000 is 3000. The margin of 150 is over five standard deviations,
        // so chance hardly ever breaks it.
        Assert.InRange(draws.Count("common".Equals), 2850, 3150);
        Assert.DoesNotContain("never", draws);
    }

    [Fact]
    public void WhatIsGivenBackTwiceIsLentOutOnceAndEmpty()
    {
        var (list, machine) = (TempList.Acquire(["a"]), RandomMachine.Acquire());
        machine.Add("a", 1);
        for (var i = 0; i < 2; i++)
        {
            TempList.Release(list);
            RandomMachine.Release(machine);
        }

        Assert.Same(list, TempList.Acquire());
        // Had the second release counted, two borrowers would now share one list.
        Assert.NotSame(list, TempList.Acquire());
        Assert.Same(machine, RandomMachine.Acquire());
        Assert.NotSame(machine, RandomMachine.Acquire());
        Assert.Empty(list);
        Assert.Empty(machine.Get(1, RandomMachine.Type.Normal));
    }

    [Fact]
    public void AListForgivesNullsAndIndicesOutsideIt()
    {
        ListData<string> list = ["a", null];
        // The null was not stored, so the list holds one item and index 1 is as far outside it as
        // -1.
        list[1] = list[-1] = "outside";

        Assert.Null(list.GetData(1));
        Assert.False(list.Remove(1));
        Assert.False(list.Remove(item => item == "b"));
        Assert.Equal(["a"], list.ToArray());
    }

    [Fact]
    public void APoolCountsEachItemOnceAndReportsStrangers()
    {
        var pool = new SimplePool<Widget>(1, new SceneObject("Pool"), stranger => Diary.Add(stranger.SceneObject.Name));
        pool.AddNew(new SceneObject("Own").Add<Widget>());
        var taken = pool.GetObject();
        Host.Expect("Simple Pool GetObject() Error!");
        Assert.Null(pool.GetObject());

        pool.ReturnToPool(taken, resetPosition: true);
        // The widget is already back in the pool, so adding it again must not raise either count.
        pool.AddNew(taken);
        pool.ReturnToPool(new SceneObject("Stranger").Add<Widget>(), resetPosition: true);
        Assert.Equal((1, 1), (pool.Count, pool.TotalCount));
        Assert.Equal(["Stranger"], Diary);
    }
}
