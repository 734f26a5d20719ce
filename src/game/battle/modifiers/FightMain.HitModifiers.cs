/*
 * Applies the battle-long modifiers to a hit before handing it to the given delegate, whose result
 * HitUnit returns. Only hits between opposing units are affected: the player's may repel, blind or
 * turn critical, and the enemy's may be dodged. RollChance decides each case from the modifier's
 * stored numbers.
 */
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Battle;

// The modifiers that act when one unit hits another.
public sealed partial class FightMain
{
    private const float CoinRepelTime = 0.3f;

    /// <summary>The step through which every unit's hit passes. False when the hit was dodged or did nothing.</summary>
    public bool HitUnit(DamageContent dc, DamageTarget dt, DamageBall.HitTargetDel hitTargetDel)
    {
        if (dt is not UnitControl victim)
            return hitTargetDel(dc, dt);
        switch (dc.Type, victim.GetUnitType)
        {
            case (UnitType.Friendly, UnitType.Enemy):
                RepelOrBlind(victim);
                // The roll can only add a critical strike; a hit that already was one stays so.
                dc.CriticalStrike |= RollChance(ForeverEffectType.Redcandle, out _);
                break;
            case (UnitType.Enemy, UnitType.Friendly) when RollChance(ForeverEffectType.Whitecandle, out _):
                victim.Dodge();
                return false;
        }
        return hitTargetDel(dc, dt);
    }

    private void RepelOrBlind(UnitControl victim)
    {
        // Purplecoin is rolled only while Indigocoin is not held, so a failed Indigocoin roll does
        // not lead to blinding.
        if (RollChance(ForeverEffectType.Indigocoin, out var force))
            victim.AddSpecialState(State.Repel, CoinRepelTime, force);
        else if (
            !HaveForeverEffect(ForeverEffectType.Indigocoin) && RollChance(ForeverEffectType.Purplecoin, out var time)
        )
            victim.AddSpecialState(State.Blinding, time, 0);
    }

    private bool RollChance(ForeverEffectType type, out float strength)
    {
        strength = 0;
        if (!HaveForeverEffect(type, out var index))
            return false;
        strength = m_ForeverEffect[index].EffectStrength;
        // The keep time serves as the chance here: 0.25 succeeds when the random value is at most
        // 0.25.
        return Rng.Value <= m_ForeverEffect[index].EffectKeepTime;
    }
}
