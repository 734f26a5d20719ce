/*
 * Checks the object pool through a crate prototype registered for these tests. Copies are taken
 * with Take and given back through ModelManager, and the tests watch which object comes out next.
 * They cover growth, order of return, foreign or destroyed objects and requests that cannot be
 * met.
 */
namespace Ranvesh.Game.Tests;

public sealed class PoolTests : IDisposable
{
    private const string Crate = "FightObject/Crate";

    private readonly TestGame game = new($"{Crate}: {{ tag: Crate }}");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pool_hands_out_live_copies_grows_when_empty_and_takes_each_back_once()
    {
        var taken = Enumerable.Range(0, 32).Select(_ => Take()).ToList();
        Assert.Equal(32, taken.Distinct().Count(copy => copy.IsActive));

        ModelManager.Instance.ReturnToPool(Crate, taken[5]);
        // The second return must change nothing. If the copy were stored twice, the second Take
        // below would hand it out again while it is in use.
        ModelManager.Instance.ReturnToPool(Crate, taken[5]);

        Assert.False(taken[5].IsActive);
        Assert.Same(taken[5], Take());
        Assert.DoesNotContain(Take(), taken);
    }

    [Fact]
    public void The_copy_back_first_goes_out_first_however_many_are_out()
    {
        var taken = Enumerable.Range(0, 32).Select(_ => Take()).ToList();

        foreach (var index in new[] { 7, 3, 20 })
            ModelManager.Instance.ReturnToPool(Crate, taken[index]);

        // The indexes are neither ascending nor reversed, so the result can match only if the
        // first one returned leaves first.
        Assert.Equal([7, 3, 20], new[] { Take(), Take(), Take() }.Select(copy => taken.IndexOf(copy)));
    }

    [Fact]
    public void A_foreign_object_is_destroyed_and_a_destroyed_copy_is_replaced()
    {
        var (copy, stranger) = (Take(), new SceneObject("Stranger"));
        copy.Destroy();
        ModelManager.Instance.ReturnToPool(Crate, stranger);
        game.Step();

        ModelManager.Instance.ReturnToPool(Crate, copy);

        Assert.True(stranger.IsDestroyed);
        Assert.True(Take().IsActive);
    }

    /// <summary>
    /// Crate exists but has no DamageBall on it, while Nothing has no prototype at all.
    /// </summary>
    [Theory]
    [InlineData("Crate", "Can't find reference")]
    [InlineData("Nothing", "Cannot find file :FightObject/Nothing")]
    public void A_spawn_of_the_wrong_thing_warns_and_leaves_nothing_behind(string name, string warning)
    {
        game.Expect(warning);

        Assert.Null(DataManager.GetFightObject<DamageBall>(name));

        Assert.Equal(warning, game.Logged[^1].Message);
        Assert.Null(Scene.Find(name));
        Assert.Empty(DataManager.LiveObjects.Members);
    }

    /// <summary>
    /// A pool size of 1 makes the pool grow almost from the start.
    /// </summary>
    private static SceneObject Take() =>
        Assert.IsType<SceneObject>(DataManager.GetGameObject(Crate, null, default, poolSize: 1));
}
