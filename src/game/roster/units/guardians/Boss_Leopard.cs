/*
 * Ties the choice of moves to two pieces of state, the shield and the number of living cubs.
 * DefaultHitThere draws a move, and the attack methods carry it out. The shield's looks follow the
 * special state: adding the state creates the object, and removing it or hiding the leopard takes
 * the object away. Bait is laid at m_Target, which is stored when the move is chosen, not when the
 * bait is placed.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Claws, shields itself, lays bait from behind the shield, and calls two cubs once its fortress is half gone.</summary>
public sealed class Boss_Leopard : UnitControl
{
    private const string m_ShieldPrefab = "Leopard_Shield";
    public const string CubId = "Unit_n78126";
    private const float ClawReach = 0.85f;
    private const float ShieldTime = 6;
    private const int ShieldPoints = 6;
    private const float CallingHpShare = 0.5f;
    private const float CubGap = 0.5f;

    private Vector3 m_Target;
    private new SpecialObject? m_Shield;
    private int m_SummonCount;

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent) =>
        PlaceObject(aniEvent.DamageBallPrefab, m_Target, atk: 1);

    public override FightObject? Attack3(AnimationTrigger.AniEvent aniEvent)
    {
        AddSpecialState(StateType.Shield, ShieldTime, ShieldPoints);
        Audio("GGGrasslands - Carrot Move (Riser)");
        return null;
    }

    public override FightObject? Attack4(AnimationTrigger.AniEvent aniEvent)
    {
        // This life is captured here, so that a cub dying after it has ended leaves the count
        // alone. During it the count goes 2, 1, 0, and only at 0 can Attack4 be drawn again.
        var life = Life;
        m_SummonCount = 2;
        foreach (var gap in (ReadOnlySpan<float>)[CubGap, -CubGap])
            Summon(CubId, WithinWalls(Position + Vector3.UnitX * gap))
                ?.AddDieAction(_ => m_SummonCount -= life.IsOver ? 0 : 1);
        Audio("GGGrasslands - Death (Split) - Flash");
        return null;
    }

    public override bool AddSpecialState(SpecialState specialState)
    {
        if (!base.AddSpecialState(specialState))
            return false;
        // A shield state added while the object is still there keeps that object, so a second one
        // is never stacked on it.
        if (specialState.UseStateType == StateType.Shield && m_Shield is null)
        {
            m_Shield = DataManager.GetSpecialObject(m_ShieldPrefab, Transform, Vector3.Zero);
            m_Shield?.Set(GetDamageContent(), m_ShieldPrefab);
        }
        return true;
    }

    public override bool RemoveSpecialState(SpecialState specialState)
    {
        if (!base.RemoveSpecialState(specialState))
            return false;
        if (specialState.UseStateType == StateType.Shield)
            HideShield();
        return true;
    }

    /// <summary>
    /// Left empty so that the base class's handling of a hit on the shield does not run.
    /// </summary>
    public override void HitShield() { }

    public override void OnHide()
    {
        HideShield();
        m_SummonCount = 0;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        // The second entry changes with the shield: without one the leopard raises it, with one it
        // lays bait. Cubs also need the fortress at half its HP or less.
        var move = BossMoves.Draw(
            (AniType.Attack1, DistanceTo(hitObj.Transform) <= ClawReach, 2),
            (HaveShield ? AniType.Attack2 : AniType.Attack3, true, 1),
            (AniType.Attack4, m_SummonCount <= 0 && fightMain.HpScale(m_Type) <= CallingHpShare, 1)
        );
        AniPlay(move ?? AniType.Attack1);
        if (move == AniType.Attack2)
            m_Target = hitObj.Transform.Position.WithY(fightMain.FloorHeight(m_Route));
    }

    private void HideShield()
    {
        // An object that has already died is only forgotten, not hidden a second time.
        if (m_Shield is { IsDeath: false })
            m_Shield.OnHide();
        m_Shield = null;
    }
}
