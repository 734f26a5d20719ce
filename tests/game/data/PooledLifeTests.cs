namespace Ranvesh.Game.Tests;

/// <summary>
/// Each kind of pooled battle object lives again and again, until its pool hands out its first copy a second time;
/// that life must join and leave the battle's registries as the first did, and look as it did.
/// </summary>
public sealed class PooledLifeTests
{
    private const float LongestLife = 10;

    /// <summary>Every life begins in slow motion, which ends while it lasts.</summary>
    private const float Slow = 0.5f;

    public static TheoryData<string> Kinds => [.. Lives.Keys];

    /// <summary>Starts a life that joins what it can, and returns the copy and what ends it.</summary>
    private static readonly Dictionary<string, Func<TestBattle, (SceneObject Copy, Action End)>> Lives = new()
    {
        ["a unit of the player's"] = battle => Fallen(battle.Friend("Dog", x: -2)),
        ["a unit of the army"] = battle => Fallen(battle.Enemy("DogD", x: 2)),
        ["a thrown ball"] = battle =>
        {
            var ball = battle.Throw("Snowball", x: -2);
            return (ball.SceneObject, () => { });
        },
        ["a field object"] = battle =>
        {
            var stone = battle.Place("Stone", x: 0, side: UnitType.Enemy);
            return (stone.SceneObject, () => ((DestroyObject)stone).OnDamage(999, true));
        },
        ["a visual effect"] = battle =>
        {
            var effect = DataManager.GetSfx("Scrap", battle.Fight.ScenesParent)!;
            effect.Play();
            return (effect.SceneObject, () => { });
        },
        ["a combination's show"] = battle =>
        {
            battle.Fight.UnitTavikFx();
            return (Scene.FindAll<TransformSfx>().Single(show => show.IsLive).SceneObject, () => { });
        },
        ["a falling thing's shadow"] = battle =>
        {
            var shadow = DataManager.GetShadowObject(Vector3.Zero)!;
            shadow.Set(battle.Fight.ScenesParent);
            return (shadow.SceneObject, shadow.OnHide);
        },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_late_life_joins_and_leaves_what_the_first_did(string kind)
    {
        using var battle = new TestBattle();
        var first = Live(battle, Lives[kind]);
        var lives = 1;
        Life late;
        do
        {
            late = Live(battle, Lives[kind]);
            lives++;
        } while (late.Copy != first.Copy && lives < 100);

        Assert.Same(first.Copy, late.Copy);
        foreach (var (then, now) in first.During.Zip(late.During).Concat(first.After.Zip(late.After)))
            Assert.True(then == now, $"The first life: {then}\nA late life: {now}");
    }

    private static (SceneObject, Action) Fallen(UnitControl unit)
    {
        unit.SetNewSpd(0);
        unit.OnDamage(1, playAni: true);
        unit.AddSpecialState(SpecialState.StateType.Shield, 5, 3);
        return (unit.SceneObject, () => unit.OnDamage(999, playAni: true));
    }

    private static Life Live(TestBattle battle, Func<TestBattle, (SceneObject Copy, Action End)> life)
    {
        TimerManager.Instance.ChangeAllSpeed(Slow, order: 0);
        var (copy, end) = life(battle);
        battle.Step(3);
        TimerManager.Instance.ChangeAllSpeed(1, order: 0);
        battle.Step();
        string[] during = [.. Registries(battle, copy), .. Looks(copy)];
        end();
        battle.RunUntil(() => !copy.IsActive, LongestLife);
        battle.Step();
        return new(copy, during, Registries(battle, copy));
    }

    /// <summary>What the copy has joined and how it looks, one line a registry.</summary>
    private static string[] Registries(TestBattle battle, SceneObject copy) =>
        [
            $"clocks: {TimerManager.Instance.Clocks}",
            $"its clocks' speeds: {Join(copy.GetAllInChildren<TimerComponent>().Select(clock => clock.Speed))}",
            $"events: {TimerManager.Instance.PendingEvents}",
            $"update actions: {battle.Fight.UpdateActionCount}",
            $"listeners: {Join(battle.Fight.Listeners)}",
            $"battle objects out: {DataManager.LiveObjects.Members.Count()}",
            $"pools out: {Join(ModelManager.Instance.PoolsInUse.Order())}",
            $"units: {battle.Units().Count}",
        ];

    /// <summary>How the copy looks and runs while it lives; a copy in its pool is seen by nobody.</summary>
    private static string[] Looks(SceneObject copy) =>
        [
            $"its tints: {Join(copy.GetAllInChildren<Sprite>().Select(Tint))}",
            $"its parts: {Join(copy.SelfAndDescendants().Where(part => part.IsActive).Select(Pose))}",
            $"its animators: {Join(copy.GetAllInChildren<Animator>().Select(animator => animator.Speed))}",
            $"its particles: {Join(copy.GetAllInChildren<Particles>().Select(sparks => sparks.SimulationSpeed))}",
            $"as a unit: {(copy.Get<UnitControl>() is { } unit ? (unit.DeltaTime / Time.RealDelta, unit.Size, unit.Hp, unit.HaveShield, unit.SceneObject.LayerIndex) : default)}",
        ];

    private static string Tint(Sprite sprite) =>
        $"{sprite.Transform.Parent?.SceneObject.Name}/{sprite.SceneObject.Name} {sprite.Color} {sprite.Alpha} {sprite.FlashAmount} {sprite.Wash}";

    /// <summary>Where a part stands is left out: each unit takes the next lane, and each show lays out its own row.</summary>
    private static string Pose(SceneObject part) =>
        $"{part.Name} {part.Transform.LocalRotation} {part.Transform.LocalScale}";

    private static string Join<T>(IEnumerable<T> each) => string.Join(", ", each);

    private sealed record Life(SceneObject Copy, string[] During, string[] After);
}
