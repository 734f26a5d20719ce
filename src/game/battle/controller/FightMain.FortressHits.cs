/*
 * Resolves hits on either fortress. The type passed in is the attacking side, so a Friendly hit
 * lowers EnemyHp and an Enemy hit lowers FriendlyHp. A unit that arrives enters through the
 * UnitControl overload, which may bar it, and goes on to the UnitType overload, which picks the
 * fortress, updates the UI and plays the sound.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private const string FortressHitSound = "explosion_11";
    private const string NoentryObject = "Noentry";
    private const int DevildoorDamage = 2;

    private Action<int>? m_SpecialFD;
    private int m_Intrusion;

    /// <summary>A side hits its rival's fortress. A direct hit passes by the boss's own way of taking damage.</summary>
    public void FortressDamage(UnitType type, int damage, bool direct)
    {
        if (damage == 0 || !IsBattle)
            return;
        // Under the Crystalball state an enemy hit falls through to the last branch, with no loss,
        // UI update or sound.
        if (type == UnitType.Friendly && !direct && m_SpecialFD is not null)
            m_SpecialFD(damage);
        else if (type == UnitType.Friendly)
            HitEnemyFortress(damage);
        else if (type == UnitType.Enemy && !HaveAttachState(AttachState.Crystalball))
            HitFriendlyFortress(damage);
        else
            return;
        UpdateUI();
        audioManager.PlayOneShot(FortressHitSound, AudioManager.CategoryType.Sound);
    }

    /// <summary>A unit has reached its rival's fortress, and goes in.</summary>
    public void FortressDamage(UnitControl? uc, int damage, bool direct)
    {
        if (uc is null)
            return;
        if (uc.GetUnitType == UnitType.Enemy && HaveAttachState(AttachState.Noentry))
        {
            // A barred unit does no damage and is not faded out, as the return skips both.
            BarEntry(uc);
            return;
        }
        FortressDamage(uc.GetUnitType, damage, direct);
        uc.Transparency(true, uc.OnHide);
    }

    private void HitEnemyFortress(int damage)
    {
        if (HaveAttachState(AttachState.Moneykey))
            Steal();
        EnemyHp -= damage;
        m_ScenesControl?.Hit(UnitType.Enemy, EnemyHpScale);
    }

    private void HitFriendlyFortress(int damage)
    {
        FriendlyHp -= damage;
        m_ScenesControl?.Hit(UnitType.Friendly, FriendlyHpScale);
        // Counts hits, not points: a hit of 3 adds 1. RecordWin grants the untouched boss win only
        // while this is zero.
        m_Intrusion++;
        if (!HaveAttachState(AttachState.Devildoor))
            return;
        foreach (var enemy in LivingUnits(UnitType.Enemy))
            enemy.OnDamage(DevildoorDamage, true);
    }

    private void BarEntry(UnitControl intruder)
    {
        // The barrier belongs to the side under attack and stands at that side's point on the
        // intruder's own route.
        var (side, route) = (intruder.RivalType, intruder.GetRoute);
        SpecialObject.Spawn(
            NoentryObject,
            GetPoint(side, route),
            DamageContent.Default with
            {
                Type = side,
                UseRoute = route,
            }
        );
    }
}
