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

    /// <summary>Hands out a copy, and returns it with what it then joins and what ends its life.</summary>
    private static readonly Dictionary<string, Func<TestBattle, (SceneObject Copy, Action Act, Action End)>> Lives =
        new()
        {
            ["a unit of the player's"] = battle => Fallen(battle.Friend("Dog", x: -2)),
            ["a unit of the army"] = battle => Fallen(battle.Enemy("DogD", x: 2)),
            ["a thrown ball"] = battle => (battle.Throw("Snowball", x: -2).SceneObject, () => { }, () => { }),
            ["a field object"] = battle =>
            {
                var stone = (DestroyObject)battle.Place("Stone", x: 0, side: UnitType.Enemy);
                return (stone.SceneObject, () => stone.OnDamage(1, true), () => stone.OnDamage(999, true));
            },
            ["a visual effect"] = battle =>
            {
                var effect = DataManager.GetSfx("Scrap", battle.Fight.ScenesParent)!;
                return (effect.SceneObject, () => Turn(effect), () => { });
            },
            ["a combination's show"] = battle =>
            {
                battle.Fight.UnitTavikFx();
                return (Scene.FindAll<TransformSfx>().Single(show => show.IsLive).SceneObject, () => { }, () => { });
            },
            ["a falling thing's shadow"] = battle =>
            {
                var shadow = DataManager.GetShadowObject(Vector3.Zero)!;
                return (shadow.SceneObject, () => shadow.Set(battle.Fight.ScenesParent), shadow.OnHide);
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
        var pairs = new[] { (first.HandedOut, late.HandedOut), (first.During, late.During), (first.After, late.After) };
        foreach (var (then, now) in pairs.SelectMany(pair => pair.Item1.Zip(pair.Item2)))
            Assert.True(then == now, $"The first life: {then}\nA late life: {now}");
    }

    private static (SceneObject, Action, Action) Fallen(UnitControl unit)
    {
        unit.SetNewSpd(0);
        return (
            unit.SceneObject,
            () =>
            {
                unit.OnDamage(1, playAni: true);
                unit.AddSpecialState(SpecialState.StateType.Shield, 5, 3);
            },
            () => unit.OnDamage(999, playAni: true)
        );
    }

    /// <summary>Played for the player's side, an effect is mirrored; the next that takes the copy may not turn it.</summary>
    private static void Turn(GameSFX effect)
    {
        effect.ParticleTurn(UnitType.Friendly);
        effect.Play();
    }

    private static Life Live(TestBattle battle, Func<TestBattle, (SceneObject Copy, Action Act, Action End)> life)
    {
        TimerManager.Instance.ChangeAllSpeed(Slow, order: 0);
        var (copy, act, end) = life(battle);
        var handedOut = Looks(copy);
        act();
        battle.Step(3);
        TimerManager.Instance.ChangeAllSpeed(1, order: 0);
        battle.Step();
        string[] during = [.. Registries(battle, copy), .. Looks(copy), .. Pace(copy)];
        end();
        battle.RunUntil(() => !copy.IsActive, LongestLife);
        battle.Step();
        return new(copy, handedOut, during, Registries(battle, copy));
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

    /// <summary>How the copy looks; a copy in its pool is seen by nobody.</summary>
    private static string[] Looks(SceneObject copy) =>
        [
            $"its tints: {Join(copy.GetAllInChildren<Sprite>().Select(Tint))}",
            $"its parts: {Join(copy.SelfAndDescendants().Where(part => part.IsActive).Select(Pose))}",
            $"as a unit: {(copy.Get<UnitControl>() is { } unit ? (unit.DeltaTime / Time.RealDelta, unit.Size, unit.Hp, unit.HaveShield, unit.SceneObject.LayerIndex) : default)}",
        ];

    /// <summary>How fast its parts play, which an effect sets only when it is played.</summary>
    private static string[] Pace(SceneObject copy) =>
        [
            $"its animators: {Join(copy.GetAllInChildren<Animator>().Select(animator => animator.Speed))}",
            $"its particles: {Join(copy.GetAllInChildren<Particles>().Select(sparks => sparks.SimulationSpeed))}",
        ];

    private static string Tint(Sprite sprite) =>
        $"{sprite.Transform.Parent?.SceneObject.Name}/{sprite.SceneObject.Name} {sprite.Color} {sprite.Alpha} {sprite.FlashAmount} {sprite.Wash}";

    /// <summary>Where a part stands is left out: each unit takes the next lane, and each show lays out its own row.</summary>
    private static string Pose(SceneObject part) =>
        $"{part.Name} {part.Transform.LocalRotation} {part.Transform.LocalScale}";

    private static string Join<T>(IEnumerable<T> each) => string.Join(", ", each);

    private sealed record Life(SceneObject Copy, string[] HandedOut, string[] During, string[] After);
}
