namespace Ranvesh.Game.Roster;

/// <summary>What the animated bosses have in common: choosing a move, and starting an attack's ball and effect.</summary>
internal static class BossMoves
{
    /// <summary>Draws by weight among the rows that are open; null when none is.</summary>
    public static T? Draw<T>(params ReadOnlySpan<(T Move, bool Open, int Weight)> table)
        where T : struct
    {
        var picker = RandomMachine.Acquire();
        foreach (var (move, open, weight) in table)
            if (open)
                picker.Add(move, weight);
        var drawn = picker.Get(1, RandomMachine.Type.Normal) is [T first] ? first : (T?)null;
        RandomMachine.Release(picker);
        return drawn;
    }

    /// <summary>Takes the event's ball and plays its effect, but leaves the arming to the caller.</summary>
    public static DamageBall? TakeBall(FightMain fightMain, Transform owner, AnimationTrigger.AniEvent aniEvent)
    {
        if (DataManager.GetFightObject<DamageBall>(aniEvent.DamageBallPrefab, fightMain.EnemyParent) is not { } ball)
            return null;
        ball.Transform.Position = owner.Position + aniEvent.Pos;
        if (TakeSfx(owner, aniEvent) is { } sfx)
        {
            sfx.ParticleTurn(UnitType.Enemy);
            sfx.Play();
        }
        return ball;
    }

    /// <summary>The event's effect, in its place but not yet playing.</summary>
    public static GameSFX? TakeSfx(Transform owner, AnimationTrigger.AniEvent aniEvent) =>
        aniEvent.SfxPrefab == "" ? null : DataManager.GetSfx(aniEvent.SfxPrefab, owner, aniEvent.Pos);
}
