/*
 * Takes HP from its friends on entry, then picks an attack by distance. Init adds up what Absorb
 * returns and keeps half. Later, Linecast passes each rival that the probe finds to ChooseAttack.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Absorbs all its friends as it enters, for half their HP. It spits from afar and slams up close.</summary>
public sealed class Mix : UnitControl
{
    private const int AbsorbDamage = 9999;
    private const float NearLimit = 0.8f;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        var absorbed = 0;
        foreach (var friend in fightMain.LivingUnits(m_Type))
            if (friend.UnitId != UnitId)
                absorbed += Absorb(friend);
        // Whole-number halving: 25 gives 12, while 0 or 1 absorbed still gives 1.
        m_Unit.SetNewHp(Math.Max(absorbed / 2, 1));
    }

    public override bool Linecast(out Hit info, out int layer)
    {
        if (!base.Linecast(out info, out layer))
            return false;
        if (layer == Layers.TypeToLayer(RivalLayer))
            ChooseAttack(info);
        return true;
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent) =>
        GetDamageBall(aniEvent, GetDamageContent(Atk / 2), setPos: true);

    // The probe has chosen the attack already.
    protected override void DefaultHitThere(SceneObject hitObj) { }

    private static int Absorb(UnitControl friend)
    {
        // Read before the blow, which would change it; a friend that OnDamage returns false for
        // adds nothing.
        var hp = friend.Hp;
        if (!friend.OnDamage(AbsorbDamage, playAni: true))
            return 0;
        friend.PlaySfx("Death");
        return hp;
    }

    private void ChooseAttack(Hit rival)
    {
        if (Vector3.Distance(rival.Point, Position) >= NearLimit)
        {
            base.DefaultHitThere(rival.SceneObject);
            return;
        }
        // Closer than 0.8, the ranged clip is switched off first, and the slam starts only if no
        // attack is running.
        AniPlay(AniType.Attack1, false);
        if (!IsAttack)
            AniPlay(AniType.Attack2);
    }
}
