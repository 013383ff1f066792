namespace Redoubt.Engine;

/// <summary>
/// Short-lived sprites thrown out from an object, on game time. Once born they are left behind in the world. Lengths are
/// world units (canvas units on a canvas); a pair gives the least and the most that a particle may draw.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    // Effects have dice of their own, so that they never change the course of a seeded game.
    private static Random chance = new(1);

    private Particle[] particles = [];
    private float owed;

    public required Sprite Sprite { get; set; }

    /// <summary>Particles released at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, from <see cref="Play"/> until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public bool PlayOnEnable { get; init; }

    public int Capacity { get; init; } = 64;

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 0.5f);

    public (float Min, float Max) Speed { get; set; }

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (0.2f, 0.2f);

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float Growth { get; set; } = 1;

    public float MaxSize { get; set; } = float.MaxValue;

    /// <summary>The width in degrees of the fan, about the object's up direction, in which particles leave.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Particles are born anywhere within this distance.</summary>
    public float Radius { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second is 1 - e^-Drag.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees at birth; null is any angle.</summary>
    public float? StartRotation { get; set; }

    /// <summary>Particles are born facing the way the object does, whatever <see cref="StartRotation"/> says.</summary>
    public bool FacesForward { get; init; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The colour at death; null fades <see cref="Graphic.Color"/> out.</summary>
    public Color? EndColor { get; set; }

    public bool IsEmitting { get; private set; }

    public int Count { get; private set; }

    public void Play()
    {
        IsEmitting = Rate > 0;
        for (var i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Ends the emission; particles already out live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => Count = 0;

    // Not left until the first particle, which may be asked for inside a simulation step.
    protected override void WhenCreated() => particles = new Particle[Capacity];

    protected override void WhenEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void WhenDisabled() => (IsEmitting, Count) = (false, 0);

    protected override void EachFrame()
    {
        var seconds = Time.Delta;
        for (owed += IsEmitting ? Rate * seconds : 0; owed >= 1; owed--) Emit();
        if (Count == 0) return;

        var kept = MathF.Exp(-Drag * seconds);
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity = particle.Velocity * kept + Gravity * seconds;
            particle.Travelled += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            particle.Age += seconds / particle.Lifetime;
            if (particle.Age >= 1) particle = particles[--Count];
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var unit = list.ViewPixelsPerUnit;
        var endColor = EndColor ?? Color.WithAlpha(0);
        var shape = Sprite.Size / Sprite.Size.X;

        // One raster serves every size the particles go through.
        list.PixelsPerUnit = unit;
        var density = MathF.Min(Size.Max * MathF.Max(Growth, 1), MaxSize) / Sprite.Size.X;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var place = Vector2.Transform(particle.Origin, list.View) + particle.Travelled * unit;
            list.Matrix = Matrix3x2.CreateScale(unit) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(place);
            var size = MathF.Min(particle.Size * float.Lerp(1, Growth, Ease.OutQuad.At(particle.Age)), MaxSize);
            var color = Color.Lerp(Color, endColor, particle.Age * particle.Age);
            list.Add(Sprite, Rect.Around(Vector2.Zero, shape * size), DrawList.WholeSprite, density, color, color, Material);
        }
    }

    private static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, chance.NextSingle());

    private void Emit()
    {
        if (Count == particles.Length) return;
        particles[Count++] = new Particle
        {
            Origin = Owner.Position,
            Travelled = new Vector2(0, Radius * MathF.Sqrt(chance.NextSingle())).Rotated(Between((0, 360))),
            Velocity = Owner.Up.Rotated(Between((-Spread / 2, Spread / 2))) * Between(Speed),
            Rotation = FacesForward ? Owner.Rotation : StartRotation ?? Between((0, 360)),
            Spin = Between((-Spin, Spin)),
            Size = Between(Size),
            Lifetime = Between(Lifetime),
        };
    }

    private struct Particle
    {
        public Vector2 Origin, Travelled, Velocity;
        public float Rotation, Spin, Size, Lifetime;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;
    }
}
