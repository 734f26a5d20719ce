/*
 * Resolves a ball's hit: finds the targets in its box, applies the right step to each, and decides
 * whether the ball is finished. Hit drives this through HitTargetsInRange, and subclasses change
 * the outcome by overriding HitHere, HitThere, HitFloor or HitOther. A step or hook may hide the
 * ball midway, and the pool may even start it again, so the code compares Life with a copy taken
 * at the start before going on.
 */
using System.Runtime.InteropServices;

namespace Ranvesh.Game.Battle;

public partial class DamageBall
{
    protected AttackCovered m_AttackCovered = AttackCovered.OnlyOne;
    protected Vector3 m_AttackRange = Vector3.One;
    protected bool m_UseFormula;
    private List<BoxCollider>? inRange;
    private HitTargetDel? hitHere;
    private HitTargetDel? hitThere;

    public enum AttackCovered
    {
        All,
        OnlyOne,
    }

    public virtual bool DoesNotActOnItself => true;

    /// <summary>Hits the targets in the ball's range, and hides the ball when that has used it up.</summary>
    public void Hit(int hitLayer, SceneObject? hitObj)
    {
        var life = Life;
        var count = HitTargetsInRange();
        var onFloor = hitLayer == Layers.TypeToLayer(Layers.LayerType.Floor);
        if (count > 0 || onFloor)
            Sound();
        if (HasHidden(life))
            return;

        // Drops by one for a whole Hit, however many targets it struck, so a count of 3 lasts for
        // three calls that land.
        if (count > 0)
            m_TriggerCount--;
        if (onFloor)
        {
            HitFloor();
            SfxPlay(m_HitFloorSfx);
        }
        else
        {
            HitOther(hitLayer, hitObj);
        }

        var usedUp = m_TriggerType switch
        {
            TriggerType.Still => true,
            TriggerType.Move => count > 0 || onFloor,
            TriggerType.Trigger => m_TriggerCount < 1,
            _ => false,
        };
        if (usedUp && !HasHidden(life))
            OnHide();
    }

    /// <summary>The step for a target of the ball's own side.</summary>
    public virtual bool HitHere(DamageContent dc, DamageTarget target) =>
        m_UseFormula ? HitThere(dc, target) : !m_SS.IsNull && target.AddSpecialState(m_SS);

    /// <summary>The step for a target of any other side.</summary>
    public virtual bool HitThere(DamageContent dc, DamageTarget target)
    {
        if (DamageContent.JudgeInvalidDamageType(dc.UseDamageType) && target.InvalidDamageType(dc.UseDamageType))
            return target.InvalidDamageAction(dc.UseDamageType);
        m_SS.FromUC = dc.Control;
        target.OnDamage(dc.Attack, dc.Control, this, out var haveDamage, m_SS, dc.CriticalStrike);
        return haveDamage;
    }

    public virtual void HitFloor() { }

    public virtual void HitOther(int layer, SceneObject? hitObj) { }

    private int HitTargetsInRange()
    {
        var (life, center, count) = (Life, Transform.Position, 0);
        Physics.OverlapBox(center, m_AttackRange, Mask, inRange ??= []);
        // Order matters only when a single target is taken: it is then the one nearest to the
        // attacker, not to the ball.
        if (m_AttackCovered == AttackCovered.OnlyOne && m_DC.FromDamage is { } attacker)
            SortByDistance(inRange, attacker.transform.Position);

        // A hit can spend the ball, which then must not go on to the next target.
        for (var i = 0; i < inRange.Count && !HasHidden(life); i++)
        {
            if (inRange[i].SceneObject.Get<DamageTarget>() is not { } target || Skips(target))
                continue;
            // A callback takes the place of the direct call, and its false is final; the step runs
            // by itself only when there is no callback.
            if (StepFor(target) is { } step && (m_HitCallBack?.Invoke(m_DC, target, step) ?? step(m_DC, target)))
            {
                ShowHit(target, center, isFirst: count++ == 0);
                if (m_AttackCovered == AttackCovered.OnlyOne)
                    break;
            }
            m_TempObj?.Add(target);
        }
        return count;
    }

    /// <summary>
    /// The status alone would miss a ball that was hidden and set again during the hit, since it is
    /// running once more, but under a new Life.
    /// </summary>
    private bool HasHidden(Lifetime since) => IsShutDown || Life != since;

    private bool Skips(DamageTarget target) =>
        (target == m_DC.FromDamage && DoesNotActOnItself) || m_TempObj?.Contains(target) == true;

    /// <summary>
    /// Null leaves the target alone. The delegates are kept in fields, so repeated hits do not
    /// create new ones.
    /// </summary>
    private HitTargetDel? StepFor(DamageTarget target)
    {
        if (m_HitTarget == HitTarget.OnlyFloor)
            return null;
        if (target.GetUnitType == m_DC.Type)
            return m_HitTarget == HitTarget.There ? null : hitHere ??= HitHere;
        return m_HitTarget == HitTarget.Here ? null : hitThere ??= HitThere;
    }

    // The index is part of the key, so that equal distances keep their order.
    private static void SortByDistance(List<BoxCollider> boxes, Vector3 from)
    {
        // Squared distances of 4, 1 and 4 become the keys (4, 0), (1, 1) and (4, 2), and sorting
        // them puts the boxes in the order 1, 0, 2.
        Span<(float Distance, int Index)> keys = stackalloc (float, int)[boxes.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (Vector3.DistanceSquared(boxes[i].Transform.Position, from), i);
        keys.Sort(CollectionsMarshal.AsSpan(boxes));
    }
}
