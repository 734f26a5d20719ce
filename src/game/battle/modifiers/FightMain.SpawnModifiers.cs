/*
 * Changes a unit as it enters the field, by the lasting effects in force and the bonus kept for
 * the next unit. ApplySpawnModifiers takes the friendly-only steps first and the speed mirror
 * last, so the mirror works on the speed those steps leave. Two effects only attach a death
 * action, which later places another unit through SetUnitObject.
 */
namespace Ranvesh.Game.Battle;

// The modifiers that act on a unit as it enters the field.
public sealed partial class FightMain
{
    private const string WispId = "Unit_z6543";
    private const string SpookId = "Unit_z41676";
    private const int RedcoinAttack = 2;
    private const float PinWound = 0.2f;
    private const float SlowestMirroredSpeed = 0.1f;

    /// <summary>Mirrors the unit's speed: the slow become fast and the fast slow.</summary>
    public void Speedmachine(UnitControl uc)
    {
        // With a fastest speed of 2, a unit at 0.5 gets 1.6 and one at 2 gets 0.1; anything above
        // 2.1 stops at 0 instead of going negative.
        var fastest = unitObject.GetMaxValue(UnitValueType.Speed) * Unit.DifficultySpeed;
        uc.SetNewSpd(MathF.Max(fastest + SlowestMirroredSpeed - uc.Spd, 0));
    }

    public void SetAllSpeedmachine() => UCForLoop(Speedmachine);

    private void ApplySpawnModifiers(UnitControl uc, bool useEffect)
    {
        if (uc.IsFriendly)
            ApplyFriendlyModifiers(uc, useEffect);
        if (HaveForeverEffect(ForeverEffectType.Speedmachine))
            Speedmachine(uc);
    }

    private void ApplyFriendlyModifiers(UnitControl uc, bool useEffect)
    {
        if (useEffect)
            UseNextUnitEffect(uc);
        if (HaveForeverEffect(ForeverEffectType.Redcoin))
            uc.SetNewHpAtk(Math.Max(1, uc.Hp / 2), uc.Atk + RedcoinAttack);
        if (useEffect && HaveForeverEffect(ForeverEffectType.Greencandle))
            uc.AddDieAction(RaiseWisp);
        if (useEffect && HaveForeverEffect(ForeverEffectType.Evilghost))
            uc.AddDieAction(SendSpook);
        if (HaveAttachState(AttachState.HpReduce))
        {
            // Read after the Redcoin step, so the fifth is of the Hp left by then: 3 loses 1,
            // while 2 rounds to a wound of 0.
            var wound = (int)MathF.Round(uc.Hp * PinWound);
            if (wound < uc.Hp)
                uc.OnDamage(wound, playAni: true);
        }
    }

    private void RaiseWisp(UnitControl dead)
    {
        if (SetUnitObject(UnitType.Friendly, WispId, dead.GetRoute, useEffect: false) is { } wisp)
            wisp.Position = dead.Position;
    }

    private void SendSpook(UnitControl dead) =>
        SetUnitObject(UnitType.Friendly, SpookId, dead.GetRoute, useEffect: false);
}
