/*
 * Looks ahead of a flying ball and passes what it meets to Hit. Raycast casts a line or a box
 * along m_ProbeDir, against the layers in Mask, which follow from the ball's side and its
 * m_HitTarget. Objects already in m_TempObj are passed over, so a ball that keeps that list does
 * not resolve the same object again.
 */
namespace Ranvesh.Game.Battle;

public partial class DamageBall
{
    protected RaycastType m_RaycastType = RaycastType.Line;
    protected HitTarget m_HitTarget = HitTarget.There;
    protected float m_RayCastCenter;
    protected float m_RayCastDistance = 0.5f;
    protected Vector3 m_HalfExtents = Vector3.One;
    private int m_Mask;

    public enum RaycastType
    {
        Line,
        Box,
    }

    /// <summary>Whom the ball reaches: "here" is its own side, and "there" the rival's.</summary>
    public enum HitTarget
    {
        All,
        Here,
        There,
        OnlyFloor,
        All_SceneObjects,
        All_ExcludeFloor,
    }

    /// <summary>The layers that the probe and the hit look at.</summary>
    public int Mask
    {
        // Zero means not worked out yet. The result is kept, so a later change of side or
        // m_HitTarget has no effect until the mask is set to 0, as OnHide does.
        get => m_Mask != 0 ? m_Mask : m_Mask = MaskOfHitTarget();
        set => m_Mask = value;
    }

    /// <summary>Probes ahead, and resolves a hit when something new is there.</summary>
    public void Raycast()
    {
        // With a centre of 0.2, a distance of 0.5 and a unit direction, the probe runs from 0.2
        // behind the ball to 0.3 ahead.
        var origin = Transform.Position - m_ProbeDir * m_RayCastCenter;
        var found =
            m_RaycastType == RaycastType.Line
                ? Physics.Linecast(origin, origin + m_ProbeDir * m_RayCastDistance, Mask, out var hit)
                : Physics.BoxCast(origin, m_HalfExtents, m_ProbeDir, m_RayCastDistance, Mask, out hit);
        if (!found || m_TempObj?.Contains(hit.SceneObject) == true)
            return;
        // Noted before Hit, which may hide the ball and give the list back.
        m_TempObj?.Add(hit.SceneObject);
        Hit(hit.SceneObject.LayerIndex, hit.SceneObject);
    }

    private int MaskOfHitTarget()
    {
        var friendly = Layers.TypeToMask(Layers.LayerType.Friendly);
        var enemy = Layers.TypeToMask(Layers.LayerType.Enemy);
        var floor = Layers.TypeToMask(Layers.LayerType.Floor);
        var breakable = Layers.TypeToMask(Layers.LayerType.DestroyObject);
        var (own, rival) = m_DC.Type == UnitType.Friendly ? (friendly, enemy) : (enemy, friendly);
        return m_HitTarget switch
        {
            HitTarget.All => own | rival | floor | breakable,
            HitTarget.Here => own | floor | breakable,
            HitTarget.There => rival | floor | breakable,
            HitTarget.OnlyFloor => floor,
            HitTarget.All_SceneObjects => own | rival | floor | Layers.TypeToMask(Layers.LayerType.SceneObject),
            HitTarget.All_ExcludeFloor => own | rival | breakable,
            _ => 0,
        };
    }
}
