/*
 * Init looks once for a capybara among the friends on the route. Only if one is there does a
 * friendly dog's mask take in all units, which is how DefaultHitHere comes to judge friends for a
 * jump. The ignore list lets each object be judged once per life.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Leaps over a fighting capybara that was on its route when it set out.</summary>
public class DogJumpCapybara : DogBreed
{
    private const string m_CapybaraID = "Unit_k36008";
    private const float JumpTime = 0.6f;
    private const float JumpForce = 150;

    private readonly List<SceneObject> m_IgnoreList = [];
    private bool m_HaveCapybara;

    public override MaskType UseMaskType => IsFriendly && m_HaveCapybara ? MaskType.All : MaskType.OnlyOneParty;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        // The side is read from the parameter, because the base Init has not yet run for this
        // life.
        m_HaveCapybara =
            type == UnitType.Friendly && fightMain.GetOnePartyList(type, route).Find(IsCapybara) is not null;
        base.Init(route, type, unit, onHide, dieCallBack);
    }

    public override void OnHide()
    {
        m_IgnoreList.Clear();
        base.OnHide();
    }

    protected override void DefaultHitHere(SceneObject hitObj)
    {
        if (!m_HaveCapybara || m_IgnoreList.Contains(hitObj))
            return;
        // The object is listed before it is judged, so a capybara that was not attacking at first
        // contact is not jumped later.
        m_IgnoreList.Add(hitObj);
        if (hitObj.Get<UnitControl>() is { IsAttack: true } friend && IsCapybara(friend))
            AddSpecialState(SpecialState.StateType.JumpForward, JumpTime, JumpForce);
    }

    private static bool IsCapybara(UnitControl unit) => unit.UnitId == m_CapybaraID;
}
