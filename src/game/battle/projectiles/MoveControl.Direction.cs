/*
 * Turns direction flags into the vectors that move and probe an object. The flags in
 * m_MoveDirection and m_ProbeDirection are only settings; motion follows m_MoveDir, which
 * SetDirection rebuilds together with m_ProbeDir by summing GetDir over the flags. It has to run
 * again after a change of flags or side, which ChangeMoveDirection does only when reset is true.
 */
namespace Ranvesh.Game.Battle;

public partial class MoveControl
{
    /// <summary>
    /// Kept once, as Enum.GetValues builds a new array at each call. None is included but adds only
    /// a zero vector.
    /// </summary>
    private static readonly Direction[] m_MoveDirectionValue = Enum.GetValues<Direction>();

    protected Direction m_MoveDirection = Direction.OtherSide;
    protected Direction m_ProbeDirection = Direction.OtherSide;
    protected Vector3 m_MoveDir;
    protected Vector3 m_ProbeDir;

    [Flags]
    public enum Direction
    {
        None = 0,
        OtherSide = 1,
        Up = 2,
        Down = 4,
        Right = 8,

        /// <summary>To the left.</summary>
        Lift = 16,
    }

    public static IReadOnlyList<Direction> MoveDirectionValue => m_MoveDirectionValue;
    public Direction MoveDirection => m_MoveDirection;
    public Vector3 MoveDir => m_MoveDir;
    public Vector3 ProbeDir => m_ProbeDir;

    /// <summary>The unit vector of <paramref name="type"/> when it is among the flags, else zero.</summary>
    public static Vector3 GetDir(UnitType unitType, int flags, Direction type) =>
        ((Direction)flags & type) switch
        {
            Direction.OtherSide => unitType == UnitType.Friendly ? Vector3.UnitX : -Vector3.UnitX,
            Direction.Up => Vector3.UnitY,
            Direction.Down => -Vector3.UnitY,
            Direction.Right => Vector3.UnitX,
            Direction.Lift => -Vector3.UnitX,
            _ => Vector3.Zero,
        };

    public void ChangeMoveDirection(Direction md) => ChangeMoveDirection(md, reset: false, UnitType.None);

    public void ChangeMoveDirection(Direction md, UnitType unitType) => ChangeMoveDirection(md, reset: true, unitType);

    public virtual void ChangeMoveDirection(Direction md, bool reset, UnitType unitType)
    {
        m_MoveDirection = md;
        if (reset)
            SetDirection(unitType);
    }

    /// <summary>Turns both sets of flags into vectors. A diagonal is left longer than a straight direction.</summary>
    public void SetDirection(UnitType unitType)
    {
        m_MoveDir = m_ProbeDir = Vector3.Zero;
        foreach (var direction in m_MoveDirectionValue)
        {
            // Up with OtherSide gives a friendly object (1, 1, 0) and any other (-1, 1, 0), while
            // Right and Lift together cancel out.
            m_MoveDir += GetDir(unitType, (int)m_MoveDirection, direction);
            m_ProbeDir += GetDir(unitType, (int)m_ProbeDirection, direction);
        }
    }

    /// <summary>
    /// Leaves the flags and the probe vector alone, and lasts until the next SetDirection. Zero is
    /// passed through because normalising it would divide by a zero length.
    /// </summary>
    public void SetMoveDirection(Vector3 dir) => m_MoveDir = dir == Vector3.Zero ? dir : Vector3.Normalize(dir);
}
