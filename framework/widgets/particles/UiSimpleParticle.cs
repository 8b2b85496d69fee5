namespace Mervix;

/// <summary>Quads that each travel along a line, whose end drifts with wind and gravity.</summary>
public class UiSimpleParticle : UiQuadGraphic
{
    /// <summary>The pixels that a drift or a sway of 1 stands for.</summary>
    private const float PixelsPerUnit = 100;

    private const float RotationScale = 360;

    public Vector2 startLife = Vector2.One;
    public Vector2 startSize = Vector2.One;
    public Gradient colorOverLife = new();
    public Curve sizeOverLife = new(new(0, 0), new(0.5f, 1), new(1, 0));

    /// <summary>1 stands for 360 radians.</summary>
    public Curve rotateOverLife = Curve.Constant(0);

    /// <summary>The progress along the line, which may overshoot.</summary>
    public Curve velocityOverLife = Curve.EaseInOut(0, 0, 1, 1);

    public Curve windOverLife = Curve.Constant(0);
    public Curve gravityOverLife = Curve.Constant(0);

    /// <summary>The sideways sway, read at the progress and not at the age.</summary>
    public Curve noiseOverLife = Curve.Constant(0) with { PreWrap = CurveWrap.PingPong, PostWrap = CurveWrap.PingPong };

    private readonly List<Quad> quads = new(InitialCapacity);

    public event Action? OnQuadStop;

    /// <summary>Raised when a quad's end leaves none.</summary>
    public event Action? OnParticleStop;

    protected override void OnFrame()
    {
        if (quads.Count == 0)
            return;
        MarkDirty();
        var unit = PixelsPerUnit / (Canvas?.ScaleFactor ?? 1);
        for (var i = 0; i < quads.Count; i++)
        {
            var quad = quads[i];
            quad.age = Older(quad.age, quad.lifetime);
            if (quad.age <= 1)
            {
                quads[i] = Moved(quad, unit);
                continue;
            }
            quads.RemoveAt(i--);
            OnQuadStop?.Invoke();
            if (quads.Count == 0)
                OnParticleStop?.Invoke();
        }
    }

    public void Add(Vector2 startPoint, Vector2 endPoint, Color quadColor, float quadSize) =>
        Add(startPoint, endPoint, quadColor, quadSize, endPoint - startPoint);

    /// <summary>Adds a white quad that travels to the graphic's pivot.</summary>
    public void Add(Vector2 startPoint) => Add(startPoint, default, Color.White, 1, startPoint);

    /// <summary>Raises no events.</summary>
    public void Clear()
    {
        quads.Clear();
        MarkDirty();
    }

    protected override void Fill(VertexList list)
    {
        foreach (var quad in quads)
        {
            var (size, angle) = (sizeOverLife.Evaluate(quad.age) * quad.size, rotateOverLife.Evaluate(quad.age) * RotationScale);
            AddQuad(list, quad.position, size, angle, colorOverLife.Evaluate(quad.age) * quad.color);
        }
    }

    private void Add(Vector2 start, Vector2 end, Color color, float size, Vector2 line) => quads.Add(new Quad
    {
        lifetime = Chance.Range(startLife.X, startLife.Y),
        noise = Chance.Range(-1f, 1f),
        size = Chance.Range(startSize.X, startSize.Y) * size,
        color = color,
        start = start.WithZ(),
        end = end.WithZ(),
        position = start.WithZ(),
        right = new Vector3(-line.Y, line.X, 0).Normalized,
    });

    private Quad Moved(Quad quad, float unit)
    {
        quad.end += new Vector3(windOverLife.Evaluate(quad.age), gravityOverLife.Evaluate(quad.age), 0) * unit * Clock.Delta;
        var progress = velocityOverLife.Evaluate(quad.age);
        quad.position =
            Vector3.Lerp(quad.start, quad.end, progress) + quad.right * (quad.noise * unit * noiseOverLife.Evaluate(progress));
        return quad;
    }

    public struct Quad
    {
        public float lifetime;

        /// <summary>From 0 at birth to 1.</summary>
        public float age;

        /// <summary>Its share of the sway, from -1 to 1.</summary>
        public float noise;

        public float size;
        public Color color;
        public Vector3 start;
        public Vector3 end;
        public Vector3 right;
        public Vector3 position;
    }
}
