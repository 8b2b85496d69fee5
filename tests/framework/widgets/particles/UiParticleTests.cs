/*
 * Runs canvas particles for known times and reads the quads they leave: how many, where, and with
 * which texture corners. The constructor places one UiParticleRenderer in the centre, which the
 * first tests feed directly, through an emitter or through a button. Later tests build their own
 * graphics, either UiParticle or a UIParticleSystem that draws the ParticleSystem beside it.
 * BoundsOf turns the quads into a centre and a size for comparison.
 */
using Mervix;
using Ravok.Content;

namespace Ravok.Tests;

public sealed class UiParticleTests : CanvasTest
{
    private readonly UiParticleRenderer renderer;

    public UiParticleTests() => renderer = Root.Group("Particles").At(Anchor.Center).Size(100, 40).Add<UiParticleRenderer>();

    [Fact]
    public void ParticlesEndInUnscaledTimeAndTheLastOneFinishes()
    {
        var events = new List<string>();
        renderer.OnParticleDead.AddListener(() => events.Add("dead"));
        renderer.OnFinished.AddListener(() => events.Add("finished"));
        Clock.TimeScale = 0;
        // The particle with no lifetime dies within the first frames and accounts for the single
        // early event. The other two die between 0.9 and 1.1 seconds, and only then does the
        // renderer finish.
        foreach (var lifetime in new[] { 1f, 0, 1 })
            renderer.Add(lifetime, 1, 0, Color.White, default, new Vector2(100, 0));

        Step(9, 0.1f);
        Assert.Equal(["dead"], events);
        Near.Equal(new Vector2(90, 0), BoundsOf(renderer).Center);
        // At scale 1 a particle is as large as the renderer's own rectangle.
        Near.Equal(new Vector2(100, 40), BoundsOf(renderer).Size);
        Step(2, 0.1f);
        Assert.Equal(["dead", "dead", "dead", "finished"], events);
        Assert.Equal(0, renderer.Vertices.QuadCount);
    }

    [Fact]
    public void AParticleIsPulledOntoTheLineToItsEndPoint()
    {
        renderer.destinationFactor = Curve.Linear(0, 0, 1, 1);
        renderer.Add(1, 1, 0, Color.White, new Vector2(200, 0), new Vector2(0, 100), endPoint: default);
        Step(5, 0.1f);

        // Halfway through, free flight gives (200, 50) and the line to the end point (100, 0). The
        // factor is 0.5 then, so the particle is midway between them.
        Near.Equal(new Vector2(150, 25), BoundsOf(renderer).Center);
    }

    /// <summary>
    /// A rate of 100 would give 47 particles in 0.475 seconds, but one a frame allows only 30. A
    /// burst of 2.3 is rounded up to 3. The looping burst falls at 0.1 and again at 0.575 seconds,
    /// twice 2 within the 50 frames.
    /// </summary>
    [Theory]
    [InlineData(100, 0, false, 30)]
    [InlineData(0, 2.3f, false, 3)]
    [InlineData(0, 2, true, 4)]
    public void AnEmitterGivesOneParticleAFrameByRateAndWholeBursts(float rate, float burst, bool loop, int expected)
    {
        renderer.SceneObject.Add<UiParticleEmitter>(emitter =>
        {
            (emitter.rateOverTime, emitter.bursts) = (rate, [new(0.1f, burst, burst)]);
            (emitter.loop, emitter.duration) = (loop, 0.475f);
        });
        Step(50);

        Assert.Equal(expected, renderer.Count);
    }

    [Fact]
    public void AJuicyButtonThatIsSwitchedOffFadesAndLetsItsParticlesLiveOn()
    {
        var box = Box(Root, 0, 0);
        box.SceneObject.Add<Button>();
        box.Label("Watch");
        box.SceneObject.Add<UiParticleEmitter>().particleRenderer = renderer;
        var juicy = box.SceneObject.Add<UiJuicyButton>(added => added.Reset());
        var clicks = 0;
        juicy.OnClick += () => clicks++;
        RunFor(0.5f);

        juicy.SetInteractable(false);
        // Counted after switching off, so the later comparison shows that the living particles
        // stayed and no new ones came.
        var alive = renderer.Count;
        Click(50, 50);
        RunFor(0.5f);
        Assert.Equal((0, 0.5f, alive), (clicks, box.Require<CanvasGroup>().Alpha, renderer.Count));

        juicy.SetInteractable(true);
        Click(50, 50);
        // Once on again, a single click raises the event once and emits one particle.
        Assert.Equal((1, alive + 1), (clicks, renderer.Count));
    }

    [Fact]
    public void SimpleQuadsOvershootWithTheirCurveAndTheFirstComesAfterOneInterval()
    {
        var graphic = Root.Group("Simple").Add<UiParticle>(added => added.velocityOverLife = Curve.Linear(0, 0, 1, 4));
        Step(5);
        Assert.Equal(0, graphic.Vertices.QuadCount);
        Step(2);
        Assert.Equal(1, graphic.Vertices.QuadCount);

        // Clears the quads emitted so far before the listener is added, so only the particle added
        // below is counted.
        graphic.Stop(clearAll: true);
        var stops = 0;
        graphic.OnParticleStop += () => stops++;
        graphic.Add(new Vector2(100, 0));
        Step(5, 0.1f);
        // At half its life the curve is at 2, twice the way from 100 to the centre, so the quad
        // has overshot to 100 - 200 = -100.
        Near.Equal(new Vector2(-100, 0), BoundsOf(graphic).Center);
        RunFor(1);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void ASceneParticleSystemRunsOnTheCanvasInUnscaledTime()
    {
        var owner = Root.Group("System");
        var style = new ParticleStyle { Burst = 3, Lifetime = 1, Rotation = 0, IsLocal = true, Sheet = new ParticleSheet(2, 2) };
        owner.Add<ParticleSystem>(system => system.Style = style);
        var graphic = owner.Add<UIParticleSystem>();
        Clock.TimeScale = 0;
        Step(6, 0.1f);

        Assert.Equal(3, graphic.Vertices.QuadCount);
        // Past half its life a particle shows frame 2 of 4, the first cell of the second row, and
        // rows count up from v = 0.
        Assert.Equal(new Vector2(0, 0.5f), graphic.Vertices.Corners[0].Uv);
        Assert.False(Root.Group("No system").Add<UIParticleSystem>().Enabled);
    }

    /// <summary>
    /// The age is just over half. Six frames then give index 3, which is column 0 of row 1. A fixed
    /// row uses only its own two frames, and with two cycles the second pass has just begun at
    /// frame 0.
    /// </summary>
    [Theory]
    [InlineData(4, 1, null, 1, 0.5f, 0)]
    [InlineData(2, 2, 1, 1, 0.5f, 0.5f)]
    [InlineData(2, 2, null, 2, 0, 0)]
    [InlineData(3, 2, null, 1, 0, 0.5f)]
    public void EachParticleShowsTheFrameOfItsAge(int across, int down, int? row, int cycles, float u, float v)
    {
        var owner = Root.Group("System");
        var sheet = new ParticleSheet(across, down) { Row = row, Cycles = cycles };
        var style = new ParticleStyle { Burst = 1, Lifetime = 1, Rotation = 0, Sheet = sheet };
        owner.Add<ParticleSystem>(system => system.Style = style);
        var graphic = owner.Add<UIParticleSystem>();
        Step(6, 0.1f);

        var corners = graphic.Vertices.Corners;
        Near.Equal(new Vector2(u, v), corners[0].Uv);
        // The quad spans exactly one cell of the sheet.
        Near.Equal(new Vector2(1f / across, 1f / down), corners[2].Uv - corners[0].Uv);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 50)]
    public void AScaledCanvasShortensTheFlightOfParticlesThatScaleOnlyTheirShape(bool scalesShapeOnly, float flown)
    {
        // Half the screen as reference size makes the canvas scale 2.
        Root.Add<CanvasScaler>().referenceSize = Screen.Size / 2;
        var owner = Root.Group("System");
        // One step of 0.1 seconds turns the acceleration into a speed of 1000 and a flight of 100.
        // When only the shape scales, that distance is divided by the canvas scale and becomes 50.
        var style = new ParticleStyle { Burst = 1, Speed = 0, Acceleration = Vector3.UnitX * 10000, IsLocal = true };
        owner.Add<ParticleSystem>(system => system.Style = style with { ScalesShapeOnly = scalesShapeOnly });
        var graphic = owner.Add<UIParticleSystem>();
        Step(1, 0.1f);

        Assert.Equal(2, graphic.Canvas!.ScaleFactor);
        Near.Equal(new Vector2(flown, 0), BoundsOf(graphic).Center);
    }
}
