/*
 * Summons servants by way of graves and adds one to Atk for each on its list. OnUpdate plays the
 * second attack clip while there are fewer than four. Attack2 places the grave, whose callback
 * leads to Enlist, and Dismiss strikes a servant off when it dies or hides.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Raises up to four servants, and hits harder for each that lives.</summary>
public sealed class Skullking : UnitControl
{
    private const float m_SummonInterval = 4;
    private const int m_SummonMobsMaxCount = 4;
    private const float Scatter = 0.3f;

    private readonly Countdown m_Time = new(m_SummonInterval);
    private readonly List<UnitControl> m_SummonMobsList = [];

    public override int Atk => base.Atk + m_SummonMobsList.Count;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_Time.Every(m_SummonInterval, DeltaTime) && m_SummonMobsList.Count < m_SummonMobsMaxCount)
            AniPlay(AniType.Attack2);
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        var placed = DataManager.GetSpecialObject(aniEvent.DamageBallPrefab);
        if (placed is not SummonMobs grave)
        {
            // An object of any other kind is put away again, as it cannot raise a servant.
            placed?.OnHide();
            return null;
        }
        // Captured so that a servant rising after this life has ended is not counted for a later
        // one.
        var reign = Life;
        grave.Transform.Position = WithinWalls(Position + Vector3.UnitX * Rng.Range(-Scatter, Scatter));
        grave.Set(mob => Enlist(mob, reign), GetDamageContent(), aniEvent.DamageBallPrefab);
        Audio(aniEvent.Audio);
        return null;
    }

    public override void OnHide()
    {
        m_SummonMobsList.Clear();
        m_Time.Reset();
        base.OnHide();
    }

    private void Enlist(UnitControl mob, Lifetime reign)
    {
        if (reign.IsOver)
            return;
        m_SummonMobsList.Add(mob);
        // Both events may fire for one servant; removing it a second time changes nothing.
        mob.AddDieAction(Dismiss);
        mob.AddHideAction(Dismiss);
    }

    private void Dismiss(UnitControl mob) => m_SummonMobsList.Remove(mob);
}
