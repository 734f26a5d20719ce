/*
 * Pins down the small containers: a list that counts repeats, two lookups that allow repeated keys
 * or values, a ring buffer and a binary tree of names. Each is driven through its public calls
 * alone. The ring is compared with a standard queue, and the tree by the order in which it visits
 * its names.
 */
namespace Ranvesh.Game.Tests;

public sealed class AuxiliaryContainerTests : FrameworkTest
{
    [Fact]
    public void CountsFollowTheirItemsThroughGrowthAndRemoval()
    {
        var list = new SizeCounterList<string>(2);
        foreach (var item in new[] { "a", "b", "c", "c", "a" })
            list.Add(item);

        Assert.True(list.Remove("b"));
        // With b gone, c moves up to index 1 and keeps its count of 2. The size counts different
        // items, not copies.
        Assert.Equal(("c", 2, 2), (list[1], list["c"], list.size));
        Assert.Equal([true, true, false], [list.RemoveOne("a"), list.RemoveOne("a"), list.RemoveOne("a")]);
        Assert.Equal(0, list.IndexOf("a"));

        list.Clear();
        Host.Expect("null value");
        // The null is logged and takes no place, so x comes first and the size ends at 2.
        list.Add(null);
        list.Add("x");
        list.Add("y", 3);
        Assert.Equal(("x", 3, 2), (list[0], list["y"], list.size));
    }

    [Fact]
    public void RepeatedKeysAndValuesAreFoundFirstComeFirst()
    {
        var names = new MDictionary<string, string>();
        names.Add("dog", "Rex");
        names.Add("dog", "Bo");
        names["cat"] = "Tom";
        names.RemoveAt(2);
        // Index 2 was the cat, and a missing key reads as null.
        Assert.Equal(("Rex", null, 2), (names["dog"], names["cat"], names.Count));
        names.Remove("dog");
        Assert.Equal("Bo", names["dog"]);

        var pairs = new PairList<string, int>();
        pairs.Add("a", 1);
        pairs.Add("b", 1);
        Assert.Equal(("a", 0), (pairs[1], pairs["z"]));
        // The tuple runs from left to right: removing by value 1 takes only the first pair, a, so
        // removing a then fails and b answers for 1.
        Assert.Equal((true, false, "b"), (pairs.Remove(1), pairs.Remove("a"), pairs[1]));
    }

    [Fact]
    public void TheRingBehavesLikeAQueueHoweverItWrapsAndGrows()
    {
        var (ring, model) = (new QueuedArray<int>(4), new Queue<int>());
        for (var item = 1; item < 500; item++)
        {
            if (Rng.Value < 0.45f)
            {
                Assert.Equal(model.TryDequeue(out var head), ring.Dequeue(out var taken));
                // Items start at 1 and never repeat, so a taken item must be gone. When both are
                // empty, each gives 0, which was never put in.
                Assert.Equal((head, false), (taken, ring.Contains(taken)));
                continue;
            }
            ring.Enqueue(item);
            model.Enqueue(item);
            // Putting the storage in order must not change the order of the items.
            if (item % 50 == 0)
                ring.Resort();
            int[] copy = [];
            ring.CopyToArray(ref copy, resize: true);
            Assert.Equal(model, copy[..ring.size]);
            Assert.Equal(item, ring[ring.size - 1]);
        }
    }

    /// <summary>
    /// The visits go to a name, then its right side, then its left. When m goes, x takes its place
    /// and c, with all below it, hangs under p: x z p c e a ant.
    /// </summary>
    [Theory]
    [InlineData("none", "m x z p c e a ant")]
    [InlineData("m", "x z p c e a ant")]
    [InlineData("c", "m x z p e a ant")]
    [InlineData("x", "m z p c e a ant")]
    public void TheTreeKeepsEveryOtherNameWhenOneIsRemoved(string removed, string visits)
    {
        var tree = new MBinaryTreeString<string>();
        foreach (var name in "m c x a e p z ant".Split(' '))
            tree.Add(name, name);

        Assert.Equal(removed != "none", tree.Remove(removed));

        tree.ForEach(Diary.Add);
        Assert.Equal(visits.Split(' '), Diary);
        Assert.All(Diary, name => Assert.Equal(name, tree[name]));
        Assert.False(tree.Contains(removed));
        Assert.True(tree.ContainsKeyForMaterial("ant(Instance)"));
        Assert.False(tree.ContainsKeyForMaterial("ant(Instance)(Instance)"));
    }
}
