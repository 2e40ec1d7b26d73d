using System.Runtime.InteropServices;

namespace Zimo.Platform;

/// <summary>
/// Sends out sprites from its object's pivot. They live in the parent's coordinates, so a moving emitter leaves a
/// trail. Each particle draws its own value from every (from, to) range.
/// </summary>
public sealed class ParticleEmitter(params Sprite[] sprites) : Graphic
{
    private const float FadeInShare = 0.1f, FadeOutShare = 0.4f;

    private readonly List<Particle> _particles = [];
    private float _owed = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles sent out all at once at the start.</summary>
    public int Burst { init => _owed = value; }

    public (float From, float To) Lifetime { get; init; } = (1, 1);
    public (float From, float To) Speed { get; init; }

    /// <summary>As a multiple of the sprite's own size, at birth.</summary>
    public (float From, float To) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second. Without any, a particle points where it flies.</summary>
    public (float From, float To) Spin { get; init; }

    /// <summary>The direction that the sprites point in as drawn.</summary>
    public float SpriteAngle { get; init; }

    /// <summary>The size at the end of its life, over that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>How far from the pivot particles are born, along each axis.</summary>
    public Vector2 Scatter { get; init; }

    public Vector2 Gravity { get; init; }

    public float GravityMultiplier { get; set; } = 1;

    /// <summary>The emitter's shape is a fan that opens counter-clockwise from this direction.</summary>
    public float ShapeAngle { get; set; }

    public float ShapeArc { get; init; } = 360;

    /// <summary>Each particle takes the colour at a random point.</summary>
    public ColorGradient? StartColor { get; set; }

    public bool IsEmitting { get; private set; } = true;

    public int Count => _particles.Count;

    internal override bool StaysInRect => false;

    /// <summary>Emits no more; the particles in flight live out their time.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnFrame()
    {
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += Time.Delta / particle.Lifetime;
            particle.Velocity += Gravity * GravityMultiplier * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
            particle.Angle = Spin == default ? Angles.Of(particle.Velocity) - SpriteAngle : particle.Angle + particle.Spin * Time.Delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
        for (_owed += IsEmitting ? Rate * Time.Delta : 0; _owed >= 1; _owed--)
        {
            _particles.Add(Emit());
        }
    }

    internal override void Draw(DrawList frame, Color tint)
    {
        foreach (Particle particle in _particles)
        {
            float alpha = Math.Min(1, Math.Min(particle.Age / FadeInShare, (1 - particle.Age) / FadeOutShare));
            var scale = new Vector2(particle.Size * float.Lerp(1, Growth, particle.Age));
            Matrix3x2 toWorld = Angles.Placement(particle.Position, particle.Angle, scale) * Owner.Parent!.LocalToWorld;
            frame.Add(particle.Sprite, new Rect(-particle.Sprite.Pivot, particle.Sprite.Size), toWorld, particle.Color.Faded(alpha * tint.A));
        }
    }

    private static float Pick((float From, float To) range) => Chance.Between(range.From, range.To);

    private Particle Emit()
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(ShapeAngle + Chance.Between(0, ShapeArc)));
        return new Particle
        {
            Sprite = sprites[Chance.Below(sprites.Length)],
            Color = StartColor?.At(Chance.Between(0, 1)) ?? Color.White,
            Position = Owner.LocalPosition + Scatter * new Vector2(Pick((-1, 1)), Pick((-1, 1))),
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Lifetime = Pick(Lifetime),
            Size = Pick(Size),
            Spin = Pick(Spin),
        };
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Lifetime, Size, Spin, Angle;

        /// <summary>From 0 to 1.</summary>
        public float Age;
    }
}
