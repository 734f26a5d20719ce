/*
 * Splits the emission in two: Emission starts only the clip and the sound, and the clip's event,
 * wired in Init, runs the base emission that releases the cloud.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Draws breath, then lets out a cloud of smoke.</summary>
public sealed class Door_Smoke : SceneProjectile
{
    private readonly Animator m_Animator = null!;
    private readonly AnimationTrigger m_AT = null!;

    public override void Init()
    {
        base.Init();
        m_AT.SetAction(base.Emission, null, null, null);
    }

    public override void Emission()
    {
        m_Animator.SetTrigger("Set");
        audioManager.PlayOneShot("Smoke", AudioManager.CategoryType.Sound);
    }
}
