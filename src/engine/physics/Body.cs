namespace Ranvesh.Engine;

/// <summary>Makes its object fall, take pushes and slide to rest. Its box collides with the floor and nothing else.</summary>
public sealed class Body : Component
{
    private const float Gravity = 9.8f;
    private const float SpeedPerForce = 0.02f;
    private const float GroundBraking = 20;
    private const float Tolerance = 0.0001f;

    private BoxCollider? box;

    /// <summary>The layers that it stands on.</summary>
    public LayerMask Floor { get; set; }

    public bool UseGravity { get; set; } = true;
    public Vector3 Velocity { get; set; }

    /// <summary>A kinematic body stays wherever code puts it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Vector3.Zero;
        }
    }

    /// <summary>One push.</summary>
    public void AddForce(Vector3 force)
    {
        if (!IsKinematic)
            Velocity += force * SpeedPerForce;
    }

    internal void Step(float seconds)
    {
        if (IsKinematic)
            return;
        var pull = UseGravity ? new Vector3(0, -Gravity * seconds, 0) : Vector3.Zero;
        var move = (Velocity + pull / 2) * seconds;
        Velocity += pull;
        if (ClearanceAboveFloor() is { } clearance && clearance + move.Y <= 0)
        {
            move.Y = MathF.Abs(clearance) < Tolerance ? 0 : -clearance;
            Velocity = Braked(Velocity.WithY(0), seconds).WithY(MathF.Max(Velocity.Y, 0));
        }
        if (move != Vector3.Zero)
            Transform.Position += move;
    }

    protected internal override void OnCreated() => box = SceneObject.Get<BoxCollider>();

    protected internal override void OnEnabled() => Runtime.Current.Physics.Bodies.Add(this);

    protected internal override void OnDisabled()
    {
        Velocity = Vector3.Zero;
        Runtime.Current.Physics.Bodies.RemoveNewest(this);
    }

    private static Vector3 Braked(Vector3 slide, float seconds)
    {
        var speed = slide.Length();
        return speed <= GroundBraking * seconds ? Vector3.Zero : slide * (1 - GroundBraking * seconds / speed);
    }

    /// <summary>The gap to the highest floor below; negative when the box is sunk in it, and null when there is none.</summary>
    private float? ClearanceAboveFloor()
    {
        if (box is null)
            return null;
        var own = box.Bounds;
        var column = own with { Min = own.Min.WithY(float.NegativeInfinity) };
        float? least = null;
        for (var bits = Floor.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (ref readonly var floor in Physics.OnLowestLayer(bits).Bounds)
                if (floor.Touches(column))
                    least = MathF.Min(least ?? float.MaxValue, own.Min.Y - floor.Max.Y);
        }
        return least;
    }
}
