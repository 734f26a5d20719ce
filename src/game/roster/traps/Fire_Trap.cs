/*
 * Answers a broken stone: when the inherited emission places a breakable object, it passes on
 * SpecialObjectCallback, and so FireStart learns who destroyed it.
 */
namespace Ranvesh.Game.Roster;

/// <summary>An idol that sets out stones, and rains fire on the rivals of whoever breaks one.</summary>
public sealed class Fire_Trap : SceneProjectile
{
    private const int Fireballs = 3;
    private const int FireballAtk = 1;
    private const float DropHeight = 3;

    private readonly Animator m_Animator = null!;

    public override Action<SpecialObject, UnitControl?> SpecialObjectCallback => FireStart;

    private void FireStart(SpecialObject stone, UnitControl? destroyer)
    {
        if (destroyer is null)
            return;
        m_Animator.SetTrigger("Statue");
        var budget = Fireballs;
        foreach (var rival in fightMain.LivingUnits(destroyer.RivalType))
        {
            // Tested before it is lowered: the first three rivals see 3, 2 and 1, and a fourth
            // sees 0 and ends the loop.
            if (budget-- == 0)
                break;
            var dc = DamageContent.Of(FireballAtk, UnitType.None, rival.GetRoute);
            var above = rival.Position + Vector3.UnitY * DropHeight;
            // This overload leaves the trap's own next point and warning alone.
            Emission(Transform.Parent, above, "Fireball", ObjectType.DamageBall, dc);
        }
    }
}
