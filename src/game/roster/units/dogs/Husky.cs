/*
 * The first contact goes to the base attack and later ones to Attack2, told apart by m_Start.
 * Special turns ForceMove on and off for the dash.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Opens with a headlong dash, and bites from then on.</summary>
public sealed class Husky : DogBreed
{
    private bool m_Start;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        // Special only toggles, so a death in mid-dash could leave ForceMove on; this action
        // clears it.
        AddDieAction(_ => ForceMove = false);
    }

    public override void Special() => ForceMove = !ForceMove;

    public override void Enable(bool die)
    {
        if (!die)
            ForceMove = false;
        base.Enable(die);
    }

    public override void OnHide()
    {
        m_Start = false;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (m_Start)
            AniPlay(AniType.Attack2);
        else
            base.DefaultHitThere(hitObj);
        // Set after the choice, since the branch above has to see the old value.
        m_Start = true;
    }
}
