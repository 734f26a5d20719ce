namespace Ranvesh.Game.Roster;

/// <summary>A cannon, whose clip calls <see cref="Attack"/> at the moment of the shot.</summary>
public sealed class BossRoom_Trap : SceneProjectile
{
    private readonly Animator m_Animator = null!;

    public override void Emission() => m_Animator.SetTrigger("Startup");

    public void Attack() => base.Emission();
}
