/*
 * Places bombs and targets by spawning a ball or field object with a DamageContent that carries
 * strength, side and route. Most act on their own once spawned, but targets work in two steps:
 * TargetSkillSetUp lays them and notes them in m_TargetSkill, and TargetSkillStart later sets off
 * those still standing and empties the list.
 */
namespace Ranvesh.Game.Battle;

// The card skills that put bombs and targets on the field.
public sealed partial class FightMain
{
    private const float DuckLead = 0.3f;

    /// <summary>
    /// The Lifetime is taken when the target is laid, so a later check can tell that this use of
    /// the object has ended.
    /// </summary>
    private readonly List<(SpecialObject Target, Lifetime Life)> m_TargetSkill = [];

    public void Shibabomb(bool big, UnitType type, int strength)
    {
        var gate = GetTargetPoint(out var route);
        DamageBall.Spawn(big ? "Shibabomb_2" : "Shibabomb_1", gate, DamageContent.Of(strength, type, route));
    }

    /// <summary>Lays a target somewhere on the route, to wait for <see cref="TargetSkillStart"/>.</summary>
    public void TargetSkillSetUp(int atk)
    {
        var place = GetTargetPoint(out var route).WithX(Rng.Range(-DropReach, DropReach));
        if (SpecialObject.Spawn("Target", place, DamageContent.Of(atk, UnitType.Friendly, route)) is { } target)
            m_TargetSkill.Add((target, target.Life));
        Audio("Click (13)");
    }

    public void TargetSkillStart()
    {
        foreach (var (target, life) in m_TargetSkill)
        {
            if (!life.IsOver && !target.IsDeath)
                target.PlayAnimator("Start");
        }
        // Emptied even of targets that were skipped, so none is started by a second call.
        m_TargetSkill.Clear();
    }

    public void ExplosiveBomb(float strength) =>
        SpecialObject.Spawn(
            "ExplosiveBomb",
            GetRouteDepth(),
            DamageContent.Of((int)strength, UnitType.Friendly, m_TargetRoute)
        );

    /// <summary>Drops the duck on the healthiest rival, a step ahead if it is walking.</summary>
    public void DuckSkill(UnitType type, int atk)
    {
        var target = SearchCondition(
            Battle.SearchCondition.HpProportion,
            SearchHighAndLow.High,
            type.Rival(),
            m_TargetRoute
        );
        if (target is null)
            return;
        var place = target.Position;
        // A target off the ground gives only its X; the height comes from the route's own point.
        if (!target.IsGround)
            place.Y = GetPoint(type, m_TargetRoute).Y;
        // With a direction of -1 along X, a walker at 1.0 gets the duck at 0.7.
        if (target.IsMove)
            place += target.Direction * DuckLead;
        SpecialObject.Spawn("DuckS", place, DamageContent.Of(atk, type, m_TargetRoute));
    }
}
