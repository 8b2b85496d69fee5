namespace Mervix;

/// <summary>Ages, moves and draws canvas particles in unscaled time. All points are in its own local space.</summary>
public sealed class UiParticleRenderer : UiQuadGraphic
{
    private const float ForceScale = 10;
    private const float NoiseScale = 10;
    private const float VelocitySmoothing = 2;

    public ColorRange colorOverLife = Color.White;
    public ValueRange sizeOverLife = 1;

    /// <summary>Degrees on top of the start rotation.</summary>
    public ValueRange rotateOverLife = 0;

    public ValueRange velocityOverLife = 1;
    public ValueRange windOverLife = 0;

    /// <summary>Positive values pull upwards.</summary>
    public ValueRange gravityOverLife = 0;

    public ValueRange noiseAmplitude = Curve.Constant(0);
    public ValueRange noiseFrequency = 0;

    /// <summary>How far a particle with an end point has been pulled along its line, from 0 to 1.</summary>
    public ValueRange destinationFactor = Curve.Constant(0);

    public SceneEvent OnParticleDead = new();

    /// <summary>Raised when a particle's end leaves none.</summary>
    public SceneEvent OnFinished = new();

    private readonly List<Particle> particles = new(InitialCapacity);

    public enum MovementMode { Free, GotoEnd }

    public int Count => particles.Count;

    protected override void OnFrame()
    {
        if (particles.Count > 0)
            MarkDirty();
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            particle.age = Older(particle.age, particle.lifetime);
            if (particle.age <= 1)
            {
                particles[i] = Moved(particle);
                continue;
            }
            particles.RemoveAt(i--);
            OnParticleDead.Invoke();
            if (particles.Count == 0)
                OnFinished.Invoke();
        }
    }

    /// <summary>Adds a particle that flies freely. The rotation is in radians.</summary>
    public void Add(float lifetime, float size, float rotation, Color color, Vector2 startPoint, Vector2 velocity) =>
        particles.Add(new Particle
        {
            lifetime = lifetime,
            size = size,
            roation = rotation,
            color = color,
            position = startPoint.WithZ(),
            drawPosition = startPoint.WithZ(),
            startSpeed = velocity.WithZ(),
            noise = new Vector4(Chance.Value, Chance.Value, Chance.Value, Chance.Value),
        });

    /// <summary>Adds a particle that <see cref="destinationFactor"/> pulls towards an end point.</summary>
    public void Add(
        float lifetime, float size, float rotation, Color color, Vector2 startPoint, Vector2 velocity, Vector3 endPoint)
    {
        Add(lifetime, size, rotation, color, startPoint, velocity);
        particles[^1] =
            particles[^1] with { startPoint = startPoint.WithZ(), endPoint = endPoint, movementMode = MovementMode.GotoEnd };
    }

    /// <summary>Raises no events.</summary>
    public void Clear()
    {
        particles.Clear();
        MarkDirty();
    }

    protected override void Fill(VertexList list)
    {
        foreach (var particle in particles)
        {
            var (age, noise) = (particle.age, particle.noise);
            var size = sizeOverLife.Evaluate(age, noise.X) * particle.size;
            var angle = particle.roation + rotateOverLife.Evaluate(age, noise.Y) * Maths.ToRadians;
            AddQuad(list, particle.drawPosition, size, angle, colorOverLife.Evaluate(age, noise.Z) * particle.color);
        }
    }

    private Particle Moved(Particle particle)
    {
        var (age, blend) = (particle.age, particle.noise.W);
        var force = new Vector3(windOverLife.Evaluate(age, blend), gravityOverLife.Evaluate(age, blend), 0) * ForceScale;
        var free =
            particle.position + (particle.startSpeed * velocityOverLife.Evaluate(age, blend) + force) * Clock.UnscaledDelta;
        var pulled = free;
        if (particle.movementMode == MovementMode.GotoEnd)
        {
            var pull = destinationFactor.Evaluate(age, blend);
            pulled = Vector3.Blend(free, Vector2.Blend(particle.startPoint.XY, particle.endPoint.XY, pull).WithZ(), pull);
        }

        particle.velocity = Vector3.Blend(particle.velocity, pulled - particle.position, VelocitySmoothing * Clock.Delta);
        particle.position = free;
        var sway = Noise.Perlin(noiseFrequency.Evaluate(age, blend) * age, blend * NoiseScale) * 2 - 1;
        var side = Vector3.Cross(particle.velocity, Vector3.UnitZ).Normalized;
        particle.drawPosition =
            pulled + side * (noiseAmplitude.Evaluate(age, blend) * particle.velocity.Length() * sway * NoiseScale);
        return particle;
    }

    public struct Particle
    {
        public float lifetime;

        /// <summary>From 0 at birth to 1.</summary>
        public float age;

        public float size;
        public float roation;
        public Color color;
        public Vector3 startPoint;
        public Vector3 endPoint;
        public Vector3 startSpeed;

        /// <summary>Where free flight alone would have taken it.</summary>
        public Vector3 position;

        public Vector3 drawPosition;

        /// <summary>The smoothed displacement in a frame.</summary>
        public Vector3 velocity;

        /// <summary>The blend factors of its size, rotation, colour and motion.</summary>
        public Vector4 noise;

        public MovementMode movementMode;
    }
}
