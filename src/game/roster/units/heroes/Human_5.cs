namespace Ranvesh.Game.Roster;

/// <summary>The hero as a duellist, who opens with a flash bomb.</summary>
public sealed class Human_5 : UnitControl
{
    private bool m_FlashBomb;

    public override void OnHide()
    {
        m_FlashBomb = false;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (m_FlashBomb)
            base.DefaultHitThere(hitObj);
        else
            AniPlay(AniType.Special);
        m_FlashBomb = true;
    }
}
