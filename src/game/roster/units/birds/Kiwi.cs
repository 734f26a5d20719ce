namespace Ranvesh.Game.Roster;

/// <summary>Leaps forward whenever the player plays an effect card.</summary>
public sealed class Kiwi : UnitControl
{
    private const float JumpForce = 130;
    private const float JumpTime = 0.6f;

    private bool m_Jump;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        ListenToCards(CardAction);
    }

    public override void Special()
    {
        m_Jump = ForceMove = !ForceMove;
        if (!m_Jump)
            return;
        Knock((Vector3.UnitY + Direction) * JumpForce);
        // A knock of no force, which has the floor looked for in every frame.
        AddSpecialState(SpecialState.StateType.Knock, JumpTime);
    }

    /// <summary>A clip's event.</summary>
    public void Landing() => m_Jump = ForceMove = false;

    public override void Enable(bool die)
    {
        base.Enable(die);
        if (m_Jump)
            Landing();
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Jump = false;
    }

    protected override void OnKilled() => Landing();

    private void CardAction(CardType type)
    {
        if (type == CardType.Effect)
            AniPlay(AniType.Attack2);
    }
}
