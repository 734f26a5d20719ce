namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private const float GroundRayLength = 5;
    private const float GroundedHeight = 0.27f;
    private const float RoomBehindGate = 0.25f;

    protected bool m_Move;
    protected bool m_ForceMove;
    protected bool m_ForceStop;
    protected bool m_IsGround = true;
    private bool m_UpdateGroundEveryFrame;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Walks on even while attacking, blocked or stopped.</summary>
    public bool ForceMove
    {
        get => m_ForceMove;
        set => m_ForceMove = value;
    }

    public bool ForceStop
    {
        get => m_ForceStop;
        set => m_ForceStop = value;
    }

    public bool IsGround => m_IsGround;

    private float WallX => fightMain.GetFoeDistance() / 2 + RoomBehindGate;

    public virtual void SetForceStop(bool forceStop)
    {
        if (!HaveSpecialState(SpecialState.StateType.Stop))
            m_ForceStop = forceStop;
    }

    public void UpdateMove()
    {
        if (!m_ForceMove && (IsAttack || !m_Move || m_ForceStop))
            return;
        var speed = Spd;
        if (speed == 0)
            return;
        AniPlay(AniType.Walk, true);
        Position += Direction * (DeltaTime * speed);
    }

    /// <summary>One push, which only a unit on the ground takes.</summary>
    public void Knock(Vector3 force)
    {
        if (m_IsGround)
            m_Rigidbody.AddForce(force);
    }

    public void SetUpdateGroundEveryFrame(bool set) => m_UpdateGroundEveryFrame = set;

    public virtual bool UpdateGround() => UpdateGround(out _);

    /// <summary>True when there is a floor below, however far.</summary>
    public virtual bool UpdateGround(out float distance)
    {
        var floor = Layers.TypeToMask(Layers.LayerType.Floor);
        var found = Physics.Raycast(Position, -Vector3.UnitY, GroundRayLength, floor, out var hit);
        distance = hit.Distance;
        var grounded = found && distance <= GroundedHeight * m_Size;
        if (grounded && !m_IsGround)
            Land();
        m_IsGround = grounded;
        if (!grounded)
            UpdateShadowPos();
        return found;
    }

    public virtual void Land() => ShadowReset();

    // The shadow is a child, so the unit's size already scales this offset.
    public void ShadowReset() => m_Shadow?.LocalPosition = new Vector3(0, LaneHeight / m_Size - StandingHeight, 0);

    public void UpdateShadowPos() =>
        m_Shadow?.Position = m_Shadow.Position.WithY(fightMain.FloorHeight(m_Route) + LaneHeight);

    /// <summary>The nearest place to a point that is not inside a fortress.</summary>
    protected Vector3 WithinWalls(Vector3 point) => point.WithX(Math.Clamp(point.X, -WallX, WallX));

    /// <summary>No push carries a unit into a fortress: from inside, its probe would miss it and it would walk off.</summary>
    private void StopAtFortressWall()
    {
        var (x, velocity) = (Position.X, m_Rigidbody.Velocity);
        if (x * velocity.X > 0 && MathF.Abs(x) > WallX)
            m_Rigidbody.Velocity = velocity.WithX(0);
    }
}
