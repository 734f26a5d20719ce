/*
 * HitCallBack turns each kill into a meal, and m_Strength counts them. That one number decides
 * attack, size, whom the frog can target and, once it reaches ten, which attack it plays.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Eats friend and foe alike, and grows with each meal until it is full.</summary>
public sealed class FrogF : UnitControl
{
    private const int m_MaxStrength = 10;
    private const int MostAtk = 4;
    private const float SizePerMeal = 0.1f;

    private int m_Strength;

    public override MaskType UseMaskType => IsFull ? MaskType.OnlyOneParty : MaskType.All;

    /// <summary>
    /// The cap applies to the sum: a unit with 1 attack has 3 after two meals, 4 after three, and
    /// stays at 4.
    /// </summary>
    public override int Atk => Math.Min(m_Unit.Atk + m_Strength, MostAtk);

    private bool IsFull => m_Strength >= m_MaxStrength;

    public override bool HitCallBack(DamageContent dc, DamageTarget target, DamageBall.HitTargetDel hitTargetDel)
    {
        if (!base.HitCallBack(dc, target, hitTargetDel))
            return false;
        if (!IsFull && !IsDeath && target is UnitControl { IsDeath: true })
            Digest();
        return true;
    }

    public override void OnHide()
    {
        m_Strength = 0;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (IsFull)
            AniPlay(AniType.Attack2);
        else
            base.DefaultHitThere(hitObj);
    }

    private void Digest()
    {
        // The count goes up before the size is worked out, so the first meal gives 1.1 and the
        // tenth 2.
        GrowTo(1 + SizePerMeal * ++m_Strength, then: GainHp);
        Audio("gulp");
        // UseMaskType changes its answer at the tenth meal, so the mask is set anew only then.
        if (IsFull)
            SetLayerMask();
    }
}
