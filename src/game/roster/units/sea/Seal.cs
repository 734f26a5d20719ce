namespace Ranvesh.Game.Roster;

/// <summary>A supporter that also fights, with its second attack.</summary>
public sealed class Seal : BuffUnit
{
    protected override void DefaultHitThere(SceneObject hitObj) => AniPlay(AniType.Attack2);
}
