namespace Platform;

/// <summary>How a particle system emits, moves and colours its particles. Times are scaled seconds.</summary>
[Shared]
public sealed record ParticleStyle
{
    /// <summary>Particles emitted at once when the system starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a while.</summary>
    public bool StartsWarm { get; init; }

    public int Capacity { get; init; } = 256;

    /// <summary>Particles start within this box and this radius around the object.</summary>
    public Vector3 Box { get; init; }

    public float Radius { get; init; }

    /// <summary>Degrees from the object's z axis; 180 is every direction.</summary>
    public float Cone { get; init; } = 180;

    public ValueRange Lifetime { get; init; } = 1;
    public ValueRange Speed { get; init; } = 1;
    public ValueRange Size { get; init; } = 0.2f;
    public ValueRange Rotation { get; init; } = (0, 360);
    public ValueRange Spin { get; init; }
    public ColorRange Color { get; init; } = Platform.Color.White;

    /// <summary>Gravity, buoyancy and wind, in metres a second squared.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, as a rate.</summary>
    public float Drag { get; init; }

    public Curve? SizeOverLife { get; init; }
    public Gradient? ColorOverLife { get; init; }
    public ParticleSheet? Sheet { get; init; }

    /// <summary>Draws each particle as a streak over the way it goes in so many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Lays the particles across the object's z axis instead of turning them to the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>The particles move with the object.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The object's scale stretches the place where local particles start, but not their flight.</summary>
    public bool ScalesShapeOnly { get; init; }

    /// <summary>The world height at which falling particles come to rest.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;
}
