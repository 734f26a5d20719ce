namespace Ranvesh.Game.Roster;

/// <summary>The rooster: it crows at the first rival that it meets, and pecks from then on.</summary>
public sealed class Chicken2 : UnitControl
{
    private bool m_Scream;

    public override void OnHide()
    {
        m_Scream = false;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (m_Scream)
            base.DefaultHitThere(hitObj);
        else
            AniPlay(AniType.Attack2);
        m_Scream = true;
    }
}
