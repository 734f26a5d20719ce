namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    /// <summary>
    /// Units held up at one place, a gate or a strong rival, would otherwise draw as one pile. Each stands a little
    /// nearer or farther on its route, and the nearer draws on top; only the drawing, its shadow, its badges and its
    /// bar move, while the body keeps to the route.
    /// </summary>
    private const float LaneRise = 0.12f;

    private const float LaneDepth = 0.04f;

    /// <summary>A grown unit draws behind those of common size, so that it cannot hide them. Still before a corpse.</summary>
    private const float GrownDepth = 0.05f;

    /// <summary>Steps through the lanes so that units spawned one after another stand well apart.</summary>
    private const float LaneStep = 0.618034f;

    private static int m_LanesGiven;

    /// <summary>From 0, the nearest lane, to 1, the farthest.</summary>
    private float m_Lane;

    private Vector3 m_LookRest;

    /// <summary>How far above its body the unit's drawing stands, in world units.</summary>
    public float LaneHeight => m_Lane * LaneRise;

    private void TakeLane()
    {
        m_Lane = m_LanesGiven++ * LaneStep % 1;
        PlaceInLane();
    }

    private void PlaceInLane()
    {
        var depth = m_Lane * LaneDepth + (MathF.Max(m_Size, 1) - 1) * GrownDepth;
        var look = new Vector3(m_SR.Transform.LocalPosition.X, m_LookRest.Y + LaneHeight / m_Size, depth / m_Size);
        m_SR.Transform.LocalPosition = look;
        m_UnitHitEffect.SetOriPos(look);
        ShadowReset();
    }

    /// <summary>Where on the unit an effect that rides on it sits, for a place given on its body.</summary>
    private Vector3 InLane(Vector3 offset) => offset + new Vector3(0, LaneHeight / m_Size, m_Lane * LaneDepth / m_Size);
}
