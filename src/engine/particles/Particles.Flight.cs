namespace Ranvesh.Engine;

public sealed partial class Particles
{
    public FloatRange Life { get; init; } = 0.5f;
    public FloatRange Speed { get; init; }

    /// <summary>The direction of flight, anticlockwise from the right.</summary>
    public FloatRange Angle { get; init; } = new(0, 360);

    /// <summary>How far along its direction a particle starts; with a negative speed it falls inwards.</summary>
    public FloatRange Radius { get; init; }

    /// <summary>The size of the box, around the object, in which particles start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The drawing's width.</summary>
    public FloatRange Size { get; init; } = 0.2f;

    public FloatRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Whether the drawing's right points along the direction of flight.</summary>
    public bool Align { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away.</summary>
    public float Drag { get; init; }

    public Color Color { get; set; } = Color.White;
    public Curve? ColorOverLife { get; init; }
    public Curve? AlphaOverLife { get; init; }
    public Curve? SizeOverLife { get; init; }

    /// <summary>Whether particles stay behind when the object moves on.</summary>
    public bool WorldSpace { get; init; }

    private static float Chance => Runtime.Current.CosmeticRandom.NextSingle();

    // A particle's whole flight follows from its birth, so it is only worked out when somebody looks.
    protected internal override void Draw(DrawList list, Matrix3x2 worldToScreen, Color tint)
    {
        if (alive is null)
            return;
        foreach (var particle in alive)
        {
            var age = clock - particle.Birth;
            var share = age / particle.Life;
            var flown = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            var scale = particle.Size * (SizeOverLife?.Evaluate(share) ?? 1) / Drawing.Size.X;
            var toScreen =
                Matrix3x2.CreateTranslation(-Drawing.Origin)
                * Matrix3x2.CreateScale(scale, -scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation + particle.Spin * age))
                * Matrix3x2.CreateTranslation(
                    particle.Start + particle.Velocity * flown - Vector2.UnitY * (Gravity * age * age / 2)
                )
                * (WorldSpace ? particle.Emitter : Transform.Matrix)
                * worldToScreen;
            var color = Color * tint * (ColorOverLife?.EvaluateColor(share) ?? Color.White);
            color = color.WithAlpha(color.A * (AlphaOverLife?.Evaluate(share) ?? 1));
            list.Draw(Drawing, toScreen, new Paint(color, Additive: Additive));
        }
    }

    private Particle Emit()
    {
        var angle = Angle.At(Chance);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var direction = new Vector2(cos, sin);
        return new Particle(
            clock,
            Life.At(Chance),
            direction * Radius.At(Chance) + Area * new Vector2(Chance - 0.5f, Chance - 0.5f),
            direction * Speed.At(Chance),
            Size.At(Chance),
            Rotation.At(Chance) + (Align ? angle : 0),
            Spin.At(Chance),
            WorldSpace ? Transform.Matrix : default
        );
    }

    private readonly record struct Particle(
        float Birth,
        float Life,
        Vector2 Start,
        Vector2 Velocity,
        float Size,
        float Rotation,
        float Spin,
        Matrix3x2 Emitter
    );
}
