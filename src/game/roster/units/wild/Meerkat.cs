/*
 * Makes a round trip in which m_Theft tells the two legs apart. HitFortress with isTag true ends
 * the way out: m_Theft then reverses its direction, slows it and switches its animation layer, and
 * it leaves hiding. HitFortress with isTag false ends the way home, where it pays out and hides.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Sneaks unseen to the rival fortress, and adds to the battle's reward if it gets home with the loot.</summary>
public sealed class Meerkat : UnitControl
{
    private const float LadenSpeed = 0.7f;

    private bool m_Theft;

    public override MaskType UseMaskType => MaskType.OnlyFortress;

    public override float Spd => base.Spd * (m_Theft ? LadenSpeed : 1);

    public override Vector3 Direction => m_Theft ? -base.Direction : base.Direction;

    public override int AniLayerIndex => m_Theft ? 1 : 0;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        Sneak(true);
    }

    /// <summary>
    /// On the way out a Stuntman state is refused with false; once laden, it goes to the base like
    /// the others.
    /// </summary>
    public override bool AddSpecialState(SpecialState specialState) =>
        (m_Theft || specialState.UseStateType != StateType.Stuntman) && base.AddSpecialState(specialState);

    public override void HitFortress(bool isTag)
    {
        // Testing m_Theft as well makes each leg count once, and an arrival without loot pays
        // nothing.
        if (isTag && !m_Theft)
        {
            m_Theft = true;
            SpriteMirror(!IsFriendly);
            Sneak(false);
            fightMain.PlaySfx("Loot", Position);
        }
        else if (!isTag && m_Theft)
        {
            fightMain.Steal();
            fightMain.PlaySfx("Loot", Position);
            OnHide();
        }
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Theft = false;
    }

    private void Sneak(bool on)
    {
        ObjLayer(neutral: on);
        GetHitEffect.Transparent(on);
    }
}
