namespace Ranvesh.Game.Roster;

/// <summary>Tosses a coin between its two attacks.</summary>
public sealed class LionMix : UnitControl
{
    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (Rng.Range(0, 2) == 1)
            AniPlay(AniType.Attack2);
        else
            base.DefaultHitThere(hitObj);
    }
}
