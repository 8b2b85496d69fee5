/*
 * Keeps its particles packed at the front of one array, where the first count entries are live.
 * Play restarts the clock and emits the burst. Simulate then ages and moves the survivors before
 * it emits what the rate owes, and Submit turns the live ones into quads for a view. Whatever is
 * stored in the array also passes through Measure, which maintains the box behind Bounds.
 */
namespace Platform;

/// <summary>Emits, moves and draws particles. It draws from a generator of its own, so looks never change a game.</summary>
public sealed class ParticleSystem : Renderer
{
    private const float WarmUpStep = 0.1f;

    /// <summary>A streak that comes nearer than this grows no larger on the screen: a drop would hide the whole view.</summary>
    private const float NearStreakDistance = 4;

    /// <summary>An emitter that goes further in one step has been carried off, and leaves no particles on the way.</summary>
    private const float LongestStride = 3;

    private static Random random = new(0);

    private Particle[] particles = [];
    private int count;
    private float playTime;
    /// <summary>
    /// The fraction of a particle carried over to the next step. At a rate of 50 and steps of 0.05
    /// s, 2.5 are due: two come out and 0.5 waits.
    /// </summary>
    private float owed;
    /// <summary>
    /// In the same space as the particles' positions. It is stale while count is 0, and starts
    /// afresh with the next particle at index 0.
    /// </summary>
    private Bounds reach;
    private Vector3 lastPlace;

    public ParticleSystem() => Material = Material.Translucent;

    [field: Copied] public ParticleStyle Style { get; set; } = new();
    [field: Copied] public bool PlaysOnEnable { get; set; } = true;

    /// <summary>False for a system that its owner steps with <see cref="Simulate"/>.</summary>
    [field: Copied] public bool StepsItself { get; set; } = true;

    public bool IsPlaying { get; private set; }
    public bool IsAlive => IsPlaying || count > 0;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public override Bounds Bounds => Style.IsLocal ? reach.Transformed(LocalToWorld) : reach;

    private Matrix4x4 LocalToWorld =>
        Style.ScalesShapeOnly ? Matrix4x4.FromPose(Transform.Position, Transform.Rotation, Vector3.One) : Transform.LocalToWorld;

    public void Play()
    {
        (IsPlaying, playTime, owed, lastPlace) = (true, 0, 0, Transform.Position);
        Emit(Style.Burst);
        // Runs through one longest lifetime, by which time the first particles are dying as new
        // ones come.
        for (var time = 0f; Style.StartsWarm && time < Style.Lifetime.Max; time += WarmUpStep)
            Simulate(WarmUpStep);
    }

    public void Emit(int amount)
    {
        // Particles beyond the capacity are dropped and not owed for later.
        amount = Math.Min(amount, Style.Capacity - count);
        if (count + amount > particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(count + amount, count * 2), Style.Capacity));
        // Arguments are evaluated from left to right, so Measure gets the index from before the
        // increment.
        for (; amount > 0; amount--)
            Measure(count, particles[count++] = Spawn());
    }

    public void Simulate(float seconds)
    {
        var slowing = MathF.Exp(-Style.Drag * seconds);
        // Survivors move down over the dead ones. As kept never passes i, no particle is
        // overwritten before it has been read, and their order stays.
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var particle = particles[i];
            if ((particle.Age += seconds) >= particle.Lifetime)
                continue;
            particle.Velocity = (particle.Velocity + Style.Acceleration * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Position.Y < Style.Floor)
                (particle.Position.Y, particle.Velocity, particle.Spin) = (Style.Floor, default, 0);
            Measure(kept, particles[kept++] = particle);
        }
        count = kept;

        if (!IsPlaying)
            return;
        owed += Style.Rate * seconds;
        EmitDuring((int)owed, seconds);
        owed %= 1;
        // Without a rate, playing ends after the first step, while IsAlive stays true until the
        // burst has died out.
        IsPlaying = (playTime += seconds) < Style.Duration && Style.Rate > 0;
    }

    public float SizeOf(in Particle particle) => particle.StartSize * (Style.SizeOverLife?.Evaluate(particle.Progress) ?? 1);
    public Color ColorOf(in Particle particle) =>
        particle.StartColor * (Style.ColorOverLife?.Evaluate(particle.Progress) ?? Color.White);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => (IsPlaying, count) = (false, 0);

    protected internal override void Submit(View view)
    {
        if (count == 0)
            return;
        view.BeginQuads(Material);
        var facing = Style.LiesFlat ? Transform.Rotation : view.Rotation;
        var (right, up) = (facing * Vector3.UnitX, facing * Vector3.UnitY);
        var toWorld = LocalToWorld;
        foreach (ref readonly var particle in Particles)
        {
            var position = Style.IsLocal ? Vector3.Transform(particle.Position, toWorld) : particle.Position;
            var half = SizeOf(particle) / 2;
            var (sin, cos) = MathF.SinCos(particle.Rotation * Maths.ToRadians);
            var (along, across) = ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
            // A streak replaces the rotated axes, so the particle's rotation has no effect. With
            // size 0.2, speed 10 and stretch 0.1, along is 0.1 + 0.5 = 0.6 long. The cross product
            // turns the width to face the eye.
            if (Style.Stretch > 0 && particle.Velocity != default)
            {
                var velocity = Style.IsLocal ? Transform.Rotation * particle.Velocity : particle.Velocity;
                along = velocity.Normalized * half + velocity * (Style.Stretch / 2);
                across = Vector3.Cross(velocity, view.Eye - position).Normalized * half;
                // At 2 m from the eye a streak in the world shrinks to half.
                var share = Style.IsLocal ? 1 : Maths.Clamp01(Vector3.Distance(view.Eye, position) / NearStreakDistance);
                (along, across) = (along * share, across * share);
            }
            view.AddQuad(position, along, across, Style.Sheet?.FrameAt(particle.Progress) ?? Rect.Unit, ColorOf(particle));
        }
    }

    /// <summary>
    /// Spreads a step's particles over its time and along the emitter's way, or a slow frame lets a quick stream out in
    /// clumps.
    /// </summary>
    private void EmitDuring(int amount, float seconds)
    {
        var (first, place) = (count, Transform.Position);
        Emit(amount);
        // Local particles already travel with the object, so they need no shift along its way.
        var way = Style.IsLocal || Vector3.Distance(place, lastPlace) > LongestStride ? default : place - lastPlace;
        lastPlace = place;
        for (var i = first; i < count; i++)
        {
            ref var particle = ref particles[i];
            // The share of the step that has passed since birth: of four new particles the first
            // gets 0.875 and the last 0.125.
            var early = (count - i - 0.5f) / (count - first);
            // The cap keeps a long step from ageing a new particle past its end.
            particle.Age = MathF.Min(early * seconds, particle.Lifetime / 2);
            particle.Position += particle.Velocity * particle.Age - way * early;
            Measure(i, particle);
        }
    }

    private void Measure(int index, in Particle particle)
    {
        var own = Bounds.Around(particle.Position, new Vector3(particle.StartSize * 3));
        reach = index == 0 ? own : reach.Including(own);
    }

    private Particle Spawn()
    {
        // Draws the cosine and not the angle, because equal ranges of cosine cover equal areas of
        // a sphere; even angles would crowd the directions around the axis. A cone of 60 draws
        // from 0.5 to 1.
        var tilt = MathF.Acos(random.Between(MathF.Cos(Style.Cone * Maths.ToRadians), 1));
        var direction = new Vector3(random.InsideUnitCircle().Normalized * MathF.Sin(tilt), MathF.Cos(tilt));
        var position = Style.Box * new Vector3(random.Spread(0.5f), random.Spread(0.5f), random.Spread(0.5f))
            + random.OnUnitSphere() * Style.Radius * random.NextSingle();
        // LocalToWorld leaves the scale out in this mode, so it is applied here, to the starting
        // place alone.
        if (Style is { IsLocal: true, ScalesShapeOnly: true })
            position *= Transform.WorldScale;
        // The least lifetime keeps Progress from dividing by zero.
        return new Particle
        {
            Position = Style.IsLocal ? position : Transform.ToWorldPoint(position),
            Velocity = (Style.IsLocal ? direction : Transform.Rotation * direction) * Draw(Style.Speed),
            Lifetime = MathF.Max(Draw(Style.Lifetime), 1e-3f),
            StartSize = Draw(Style.Size),
            StartColor = Style.Color.Evaluate(0, random.NextSingle()),
            Rotation = Draw(Style.Rotation),
            Spin = Draw(Style.Spin),
        };

        static float Draw(ValueRange range) => range.Evaluate(0, random.NextSingle());
    }

    [StartUp(StartUpPhase.Reset)]
    private static void ResetGenerator() => random = new Random(0);
}
