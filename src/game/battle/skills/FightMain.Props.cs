namespace Ranvesh.Game.Battle;

// What cards and skills are made of: effects, projectiles, field objects, warps and delays.
public sealed partial class FightMain
{
    /// <summary>More than any unit has. Elites still lose only a few points to it.</summary>
    public const int LethalDamage = 999;

    private const float DropHeight = 3;
    private const float DropReach = 3;

    /// <summary>Where the money-attack button lies in the world.</summary>
    public Vector3 MoneyAttackPos => Hud.MoneyAttackPos();

    public static Route EitherRoute() => Rng.Range(0, 2) == 0 ? Route.Route1 : Route.Route2;

    /// <summary>Fades the unit out, and in again at a place that is worked out only then.</summary>
    public static void Warp(UnitControl uc, Func<Vector3> destination, Action? then = null) =>
        uc.Transparency(
            true,
            () =>
            {
                uc.Position = destination();
                uc.Transparency(false);
                then?.Invoke();
            }
        );

    /// <summary>Pops a card's icon up over a unit, since a state alone may show little or start late.</summary>
    public static void ShowCardOn(UnitControl uc, string cardName) =>
        uc.PlaySfx("CardMark")
            ?.SceneObject.GetInChildren<Sprite>()
            ?.Drawing = DataManager.GetIcon(CardType.Effect, $"{cardName}_Icon");

    public GameSFX? PlaySfx(string name, Vector3 position)
    {
        var sfx = DataManager.GetSfx(name, ScenesParent, ScenesParent.ToLocal(position));
        sfx?.Play();
        return sfx;
    }

    /// <summary>Shows an effect where the unit stands and hurts it. True when that kills it.</summary>
    public bool Strike(UnitControl uc, string sfx, int damage)
    {
        PlaySfx(sfx, uc.Position);
        return uc.OnDamage(damage, playAni: true);
    }

    /// <summary>A point from which to drop something on the middle stretch of a route.</summary>
    public Vector3 RandomSkyPoint(ref Route route) =>
        GetRouteDepth(ref route) + new Vector3(Rng.Range(-DropReach, DropReach), DropHeight, 0);

    /// <summary>Acts after some battle time: a pause holds the action back, and the battle's end drops it.</summary>
    public void Countdown(float seconds, Action action) =>
        AddUpdateAction(() =>
        {
            if (IsFinish)
                return false;
            seconds -= m_DeltaTime;
            if (seconds > 0)
                return true;
            action();
            return false;
        });

    /// <summary>Acts at once and then at every interval, <paramref name="count"/> times in all.</summary>
    public void IntervalTrigger(int count, float interval, Action<int> action)
    {
        if (count > 0)
            action(0);
        for (var i = 1; i < count; i++)
        {
            var tick = i;
            Lifetime.After(tick * interval, () => action(tick));
        }
    }

    /// <summary>The living units of a side, newest first, in a list that later queries leave alone.</summary>
    private List<UnitControl> ListUnits(UnitType type, Route route)
    {
        List<UnitControl> units = [];
        UCForLoop(units.Add, type, route);
        return units;
    }

    /// <summary>Up to <paramref name="count"/> different candidates, each as likely as the next.</summary>
    private static List<T> DrawDifferent<T>(IEnumerable<T> candidates, int count)
        where T : class
    {
        var machine = RandomMachine.Acquire();
        foreach (var candidate in candidates)
            machine.Add(candidate, 1);
        var drawn = machine.Get(count, RandomMachine.Type.NonDuplicate).Cast<T>().ToList();
        RandomMachine.Release(machine);
        return drawn;
    }

    private static T? DrawOne<T>(IReadOnlyList<T> candidates)
        where T : class => candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
}
