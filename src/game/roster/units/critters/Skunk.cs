namespace Ranvesh.Game.Roster;

/// <summary>Lets fly at the first rival, or when it can hold on no longer, and slips away.</summary>
public sealed class Skunk() : FuseUnit(m_DisappearTime)
{
    private const float m_DisappearTime = 5;

    public override void Special() => OnHide();
}
