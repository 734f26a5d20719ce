/*
 * Contact remembers a rival, and the attack event later sends it to the fortress point if it is
 * still active. The target is then forgotten, which lets the next contact choose another.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Posts the rival that it hits back to its own gate.</summary>
public sealed class Slug : UnitControl
{
    private Remembered? m_Target;

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        var ball = base.Attack1(aniEvent);
        if (m_Target?.Active is { } target)
        {
            fightMain.PlaySfx("ReturnPost", target.Position);
            fightMain.UnitToFortressPoint(target);
        }
        m_Target = null;
        return ball;
    }

    public override void OnHide()
    {
        m_Target = null;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        base.DefaultHitThere(hitObj);
        // A target already held is kept, so later contacts before the blow do not replace it.
        // Objects without a UnitControl are never remembered.
        if (m_Target is null && hitObj.Get<UnitControl>() is { } rival)
            m_Target = new(rival);
    }
}
