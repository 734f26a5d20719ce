using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Battle;

// The card skills that hurt units at once.
public sealed partial class FightMain
{
    /// <summary>Random enemies blow up, and hurt those beside them.</summary>
    public void SelfExplosion(int count, int damage)
    {
        foreach (var uc in DrawEnemies(count))
        {
            uc.OnDamage(damage, playAni: true);
            var blast = DamageContent.Of(damage, UnitType.Friendly, uc.GetRoute) with { Control = uc, FromDamage = uc };
            DamageBall.Spawn("DamageBall_Change", uc.Position, blast);
        }
    }

    /// <summary>Hurts random enemies; any that die of it heal the player's units.</summary>
    public void Soulbomb(int count, int atk)
    {
        var victims = DrawEnemies(count);
        var souls = victims.Count(uc => Strike(uc, "Soulbomb", atk));
        if (victims.Count > 0)
            Audio("explosion_13");
        if (souls > 0)
            UCForLoop(uc => uc.OnRecovery(souls + 1), UnitType.Friendly);
    }

    public void DestroySkill()
    {
        UCForLoop(uc => Strike(uc, "Destroy", LethalDamage));
        Audio("Buzz Error (7)");
    }

    public void Redstone()
    {
        foreach (var uc in LivingUnits())
        {
            if (uc.HaveCareerType(CareerType.Remotely))
                Strike(uc, "Redstone", LethalDamage);
        }
    }

    public void Bluestone(float strength)
    {
        foreach (var uc in LivingUnits(UnitType.Enemy))
        {
            if (uc.HavePositiveState() && uc.RemovePositiveState())
                Strike(uc, "Bluestone", (int)strength);
        }
    }

    /// <summary>Blows up every unit that carries the mark.</summary>
    public void SoultargetStart(float strength)
    {
        foreach (var uc in LivingUnits())
        {
            if (!uc.HaveSpecialState(State.Soultarget))
                continue;
            uc.RemoveSpecialState(State.Soultarget);
            PlaySfx("Soultarget_2", uc.Position);
            DamageBall.Spawn(
                "DamageBall_2_2",
                uc.Position,
                DamageContent.Of((int)strength, uc.GetUnitType, uc.GetRoute)
            );
            // It goes off, so nothing that wards off blows keeps it on the field.
            uc.GiveUpLife();
        }
    }

    private List<UnitControl> DrawEnemies(int count) => DrawDifferent(ListUnits(UnitType.Enemy, m_TargetRoute), count);
}
