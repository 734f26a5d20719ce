namespace Ranvesh.Game.Roster;

/// <summary>Now and then lands a heavy attack.</summary>
public sealed class DogMix : DogBreed
{
    private const float HeavyChance = 0.15f;

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (Rng.Value > HeavyChance)
            base.DefaultHitThere(hitObj);
        else
            AniPlay(AniType.Attack2);
    }
}
