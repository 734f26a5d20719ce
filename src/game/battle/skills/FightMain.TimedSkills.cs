namespace Ranvesh.Game.Battle;

// The card skills that run on a timed state.
public sealed partial class FightMain
{
    private const float MeteoriteHeight = 4;
    private const float MeteoriteReach = 4;

    /// <summary>The identifiers of the cards played under <see cref="AttachState.Attackcard"/>.</summary>
    private readonly HashSet<string> m_TempData = [];

    public void CrystalballSkill(float time, string name, UnitType type) =>
        AddAttachState(AttachState.Crystalball, time, name, name, FortressSfxPoint(type), sfxloop: true, finish: null);

    /// <summary>Hits the fortress of side <paramref name="type"/>, and locks the conveyor for a while.</summary>
    public void BombSkill(float time, int strength, string name, UnitType type)
    {
        AddAttachState(
            AttachState.ProhibitedAction,
            time,
            name,
            "HouseBomb",
            FortressSfxPoint(type),
            sfxloop: false,
            finish: null
        );
        FortressDamage(type.Rival(), strength, direct: false);
    }

    /// <summary>When the time is up, a side's units take one damage for each different card played.</summary>
    public void Attackcard(float time, string icon, UnitType type) =>
        AddAttachState(
            AttachState.Attackcard,
            time,
            icon,
            () =>
            {
                var damage = m_TempData.Count;
                m_TempData.Clear();
                foreach (var uc in LivingUnits(type))
                {
                    uc.PlaySfx(icon);
                    uc.OnDamage(damage, playAni: true);
                }
            }
        );

    /// <summary>Notes a played card.</summary>
    public void Attackcard(string id)
    {
        if (HaveAttachState(AttachState.Attackcard))
            m_TempData.Add(id);
    }

    /// <summary>When the time is up, the enemies take one damage for each unit that has died meanwhile.</summary>
    public void Sickle(float time, string icon)
    {
        var deathsBefore = m_DieUnit;
        AddAttachState(
            AttachState.Sickle,
            time,
            icon,
            () =>
            {
                var harvest = m_DieUnit - deathsBefore;
                if (harvest > 0)
                    UCForLoop(uc => Strike(uc, icon, harvest), UnitType.Enemy);
            }
        );
    }

    /// <summary>For a while, every card played drops a meteorite.</summary>
    public void Meteorite(float time, int strength, string icon)
    {
        Action<CardType> listener = _ => DropMeteorite(strength);
        if (!HaveAttachState(AttachState.Meteorite))
            AddCardStartAction(listener);
        AddAttachState(AttachState.Meteorite, time, icon, () => RemoveCardStartAction(listener));
    }

    private void DropMeteorite(int strength)
    {
        var aim =
            FrontUnit(UnitType.Enemy)?.Position ?? GetRouteDepth().WithX(Rng.Range(-MeteoriteReach, MeteoriteReach));
        DamageBall.Spawn(
            "Meteorite",
            aim.WithY(aim.Y + MeteoriteHeight),
            DamageContent.Of(strength, UnitType.Friendly, m_TargetRoute)
        );
    }
}
