/*
 * Blinks past the first rival met and attacks as usual after that. DefaultHitThere stores where
 * the hit was before it plays the clip, because Special teleports by that position.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Blinks past the first rival that it meets.</summary>
public sealed class Bat : UnitControl
{
    private Vector3 m_HitObjPos;
    private bool m_FirstTrigger = true;

    public override void Special()
    {
        fightMain.PlaySfx("Blink", Position);
        Teleport(m_HitObjPos, RivalType);
        // Brought within the walls first, so the second effect plays where the bat ends up.
        Position = WithinWalls(Position);
        fightMain.PlaySfx("Blink", Position);
    }

    public override void OnHide()
    {
        m_FirstTrigger = true;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        m_HitObjPos = hitObj.Transform.Position;
        if (m_FirstTrigger)
            AniPlay(AniType.Special);
        else
            base.DefaultHitThere(hitObj);
        m_FirstTrigger = false;
    }
}
