/*
 * Pays for each hit out of its own attack: HitThere compares toughness before and after the base
 * hit, and either hides the bullet or stores the remainder in m_DC for the next hit. Set adds the
 * fortress layer to the mask, so HitOther can end the flight there.
 */
namespace Ranvesh.Game.Battle;

/// <summary>A piercing bullet whose attack is used up by what it hits. What is left of it harms the player's fortress.</summary>
public sealed class Switch_Bullet : DamageBall
{
    public override void Set(DamageContent dc, string prefabName)
    {
        base.Set(dc, prefabName);
        Mask |= Layers.TypeToMask(Layers.LayerType.Fortress);
    }

    public override bool HitThere(DamageContent dc, DamageTarget target)
    {
        var attack = dc.Attack;
        var protector = ProtectorOf(target);
        // Must be read before the base hit, which changes Hp and Shield.
        var before = Toughness(target) + (protector is null ? 0 : Toughness(protector));
        if (!base.HitThere(dc, target))
            return false;

        var after = Toughness(target);
        // Attack 10 against Hp 3 and Shield 2, brought to 0, leaves 10 - (5 - 0) = 5. A protected
        // target that still stands stops the bullet outright.
        var left = protector is not null && after > 0 ? 0 : attack - (before - after);
        if (left <= 0)
            OnHide();
        else
            m_DC = dc with { Atk = left };
        return true;
    }

    public override void HitOther(int layer, SceneObject? hitObj)
    {
        if (layer != Layers.TypeToLayer(Layers.LayerType.Fortress) || hitObj?.Tag != "FriendlyFortress")
            return;
        // The fortress takes 1, however much attack is left.
        fightMain.FortressDamage(m_DC.Type, 1, false);
        OnHide();
    }

    private static UnitControl? ProtectorOf(DamageTarget target) =>
        target is UnitControl unit && unit.HaveSpecialState(SpecialState.StateType.Aegis, out var aegis)
            ? aegis.FromUC
            : null;

    private static int Toughness(DamageTarget target) => target.Hp + (target is UnitControl unit ? unit.Shield : 0);
}
