namespace Ranvesh.Game.Roster;

/// <summary>Opens with its first attack as it sets out, and fights with its second.</summary>
public sealed class Panda() : FuseUnit(m_Reciprocal)
{
    private const float m_Reciprocal = 1;

    protected override void DefaultHitThere(SceneObject hitObj) => AniPlay(AniType.Attack2);
}
