/*
 * Flies the helicopter through two cutscenes and ends the story. Arrive creates the aircraft and
 * brings it to Station; Leave then puts the whole ending on one timeline, cut at the constants
 * below. Each FlightPath moves the aircraft and also gives the shot that follows it, so both must
 * run over the same span. Arrive must be called first, since Leave moves and fills the aircraft
 * that it stores.
 */
namespace Ravok.Content;

/// <summary>The helicopter comes in over the pad, waits beyond the wall, and ends the story.</summary>
internal sealed class Rescue(LevelPlan plan, Vector3 stand)
{
    // The cuts of the ending, in seconds.
    private const float Boarding = 5.5f;
    /// <summary>
    /// The constants are points on the timeline of the finale, not lengths. Boarding, for example,
    /// lasts from 5.5 to 9, which is 3.5 seconds.
    /// </summary>
    private const float LiftOff = 9;
    private const float Aloft = 14;
    private const float Farewell = 23;
    private const float End = 37;

    /// <summary>
    /// Static fields are set in the order in which they are written, so Pad and Station must stay
    /// above the paths that read them.
    /// </summary>
    private static readonly Vector3 Pad = Airfield.Pad;
    private static readonly Vector3 Station = new(-12, 9, -21);

    private static readonly FlightPath Approach = new(new(16, 24, 95), new(10, 7, 10), Station, new(188, 100), new(10, -2),
        Ease.Out);
    /// <summary>
    /// The middle point lies straight above the pad, so the curve ends in a vertical descent. The
    /// path does not begin at Station, and the cut to the finale covers the jump.
    /// </summary>
    private static readonly FlightPath Landing = new(new(-13, 11, 6), Pad + Vector3.Up * 6, Pad, new(50, 90), new(-9, 0),
        Ease.Out);
    /// <summary>
    /// Here too the middle point is above the pad, for a vertical start. Squaring the time makes
    /// the climb begin slowly: at half the time a quarter of the way is done.
    /// </summary>
    private static readonly FlightPath Climb =
        new(Pad, Pad + Vector3.Up * 8, new(6, 13, 33), new(90, 25), new(0, 10), static t => t * t);
    private static readonly FlightPath Cruise =
        new(new(6, 24, 36), new(8, 27, 66), new(14, 30, 96), new(-35, -42), new(5), static t => t);
    private static readonly FlightPath Away =
        new(new(-9, 16, 44), new(-2, 24, 80), new(30, 56, 140), new(12, 38), new(9), static t => t);

    /// <summary>
    /// Both are null until Arrive has run. The aircraft is what the paths move, and the airframe is
    /// the model on it, to which the passengers are attached.
    /// </summary>
    private SceneObject aircraft = null!;
    private SceneObject airframe = null!;

    /// <summary>A cutscene, after which the helicopter hovers in view of the fight.</summary>
    public void Arrive()
    {
        // The flight and the cutscene share this length, otherwise the camera would look ahead of
        // the aircraft or behind it.
        const float seconds = 6;
        aircraft = plan.Appearing(plan.Now, Approach.From);
        airframe = aircraft.AddHelicopter();
        plan.Script(plan.Now).Tween(aircraft.Transform, 0, seconds, Approach.Place);
        plan.Cutscene(seconds,
            Approach.SeenFrom(stand + new Vector3(-7, 2, 1), stand + new Vector3(-3, 2.4f, -3), fieldOfView: 42));
    }

    /// <summary>The closing cutscene. No step may follow it.</summary>
    public void Leave()
    {
        var film = plan.Finale(End);
        Fly(film, Landing, 0, Boarding, Landing.SeenFrom(new(7, 0.7f, 9), new(6, 1, 10.5f), fieldOfView: 44));
        // No flight runs during this cut, so the aircraft stays on the pad where Landing left it
        // and where Climb picks it up.
        Cut(film, Boarding, LiftOff,
            new(stand + new Vector3(2.4f, 0.9f, -1.5f), Pad + new Vector3(3, 1.2f, -9), Pad + Vector3.Up * 1.7f));
        Fly(film, Climb, LiftOff, Aloft, Climb.SeenFrom(new(-0.6f, 1.3f, 3.5f), new(-0.3f, 1, 6), fieldOfView: 50));
        Fly(film, Cruise, Aloft, Farewell,
            Cruise.SeenFrom(Cruise.From + new Vector3(2, 2, 12), Cruise.To + new Vector3(1, 2.2f, 8), 40));
        // The shot is kept because Hold needs its end point and its subject to freeze the same
        // picture.
        var sunrise = Away.SeenFrom(new(-4, 13, 26), new(-3, 17, 30), fieldOfView: 46);
        Fly(film, Away, Farewell, End, sunrise);
        Hold(film.At(End), sunrise);

        // The dust starts 3 seconds before touchdown and lasts 3.5 + 6 = 9.5 seconds, from 2.5 to
        // 12, which is 3 seconds past lift-off.
        Downwash(film.At(Boarding - 3), seconds: LiftOff - Boarding + 6);
        Board(film, isDoctor: true, lane: -0.45f, lead: 1.8f);
        Board(film, isDoctor: false, lane: 0.4f, lead: 0);
        Latecomers(film.At(LiftOff));

        plan.Say(film.At(0.5f), (Speaker.Pilot, "Coming down. You have ten seconds!"), (Speaker.Ravok, "Go, Doctor. Run!"));
        plan.Say(film.At(LiftOff + 2.5f),
            (Speaker.Control, "Ravok, tell me that you have her."),
            (Speaker.Ravok, "I have her. And the box."),
            (Speaker.Doctor, "Twelve vials, all cold. It is enough to begin."));
        Epilogue(film);
    }

    private void Fly(TimelineDirector film, FlightPath flight, float start, float end, Shot shot)
    {
        film.Tween(aircraft.Transform, start, end, flight.Place);
        Cut(film, start, end, shot);
    }

    private void Cut(TimelineDirector film, float start, float end, Shot shot)
    {
        // The dolly is on just between start and end, and its virtual camera with it. Spans that
        // meet without a gap therefore hand the picture from one shot to the next.
        var dolly = shot.AddTo(plan.Root, film, start, end);
        dolly.Add<VirtualCamera>(camera => (camera.Priority, camera.FieldOfView) = (10, shot.FieldOfView));
    }

    /// <summary>Keeps the last picture, with an empty sky, behind the results.</summary>
    private void Hold(SceneEvent cue, Shot shot)
    {
        // The still camera stands where the shot ends and looks at its subject at progress 1, so
        // the picture does not jump. The shot must have a Subject, as those from SeenFrom do.
        var still = plan.Appearing(cue, shot.To, Quaternion.Look(shot.Subject!(1) - shot.To).Euler);
        still.Add<VirtualCamera>(camera => (camera.Priority, camera.FieldOfView) = (10, shot.FieldOfView));
        cue.Bind(aircraft, static gone => gone.SetActive(false));
    }

    /// <summary>Runs one of the two to the open door, and seats them on its sill for the flight.</summary>
    private void Board(TimelineDirector film, bool isDoctor, float lane, float lead)
    {
        const float seconds = LiftOff - Boarding;
        // The lead sets a runner forward at both ends of the run, so the doctor stays 1.8 ahead of
        // Ravok all the way. The lane keeps them side by side. Heights are those of the hips,
        // where a figure has its origin.
        var (from, to) = (stand + new Vector3(lane, Survivors.HipHeight, lead - 2),
            Pad + new Vector3(lane, Survivors.HipHeight, lead - 3.6f));
        var runner = Survivors.Add(plan.Root, isDoctor, from, yaw: 0);
        runner.SceneObject.SetActive(false);
        film.Show(runner.SceneObject, Boarding, LiftOff).Tween(runner, Boarding, LiftOff, (figure, t) =>
        {
            // The cosine lowers the hips by up to 0.07 and back again for the bounce of the run.
            // Adding lead to the time below puts the two out of step with each other.
            figure.LocalPosition = Vector3.Blend(from, to, t) + Vector3.Down * MathF.Abs(MathF.Cos(t * 32)) * 0.07f;
            Survivors.Run(figure, t * seconds + lead);
        });

        // The passenger is a second figure, a child of the airframe, so it flies along without a
        // tween of its own. It is switched on at LiftOff, just when the runner is switched off.
        var passenger = Survivors.Add(airframe, isDoctor, new Vector3(0.95f, Helicopter.CabinFloor + 0.1f, lane), yaw: 90);
        Survivors.Sit(passenger);
        passenger.SceneObject.SetActive(false);
        film.At(LiftOff).Bind(passenger.SceneObject, static seated => seated.SetActive(true));
    }

    private void Latecomers(SceneEvent cue)
    {
        // The crowd appears at LiftOff and its own timeline plays as soon as it is enabled, so the
        // walks count their 5 seconds from there.
        var crowd = plan.Appearing(cue, default);
        var walk = crowd.Add<TimelineDirector>(timeline => timeline.playOnEnable = true);
        // Both walks draw from this one generator, so swapping them or changing the first count
        // also changes how the runners turn out.
        var (seconds, random) = (Aloft - LiftOff, new Random(2));
        Extras.Walk(crowd, walk, seconds, random, EnemyKind.Walker, count: 7, new(0, 0, 10.5f), radius: 3.6f,
            yaw: 0, speed: 1.2f);
        Extras.Walk(crowd, walk, seconds, random, EnemyKind.Runner, count: 3, new(0, 0, 7.5f), radius: 1.2f, yaw: 0, speed: 3.2f);
    }

    private void Downwash(SceneEvent cue, float seconds) =>
        plan.Appearing(cue, Pad + Vector3.Up * 0.3f, Recipes.Upwards).AddParticles(Materials.Smoke, new ParticleStyle
        {
            Rate = 14,
            Duration = seconds,
            Box = new Vector3(9, 9, 0),
            Cone = 100,
            Lifetime = (0.9f, 1.4f),
            Speed = (4, 8),
            Drag = 1,
            Size = (1.8f, 3),
            Spin = (-90, 90),
            Floor = 0.4f,
            Color = Color.Hex(0xd0c8a4, 0.28f),
            ColorOverLife = Fades.InOut,
        });

    private void Epilogue(TimelineDirector film)
    {
        var canvas = Ui.Canvas("Epilogue", sortingOrder: -1).Under(plan.Root);
        // The cards follow each other without a gap: 24 to 28, 28 to 32, and 32 to the end at 37.
        Card(canvas.Label("The first doses were ready in forty days.", TextSize.Heading), Farewell + 1, Farewell + 5);
        Card(canvas.Label("In the spring, people began to come home.", TextSize.Heading), Farewell + 5, Farewell + 9);
        Card(canvas.Heading("The end", TextSize.Title), Farewell + 9, End);

        void Card(Text words, float start, float end)
        {
            words.Bold().At(Anchor.Center, 0, -250).Hidden().Color = Color.Hex(0x16303a);
            // The smaller of t and 1 - t, times 6, reaches 1 a sixth of the way in and falls below
            // it a sixth before the end. A card of 4 seconds thus fades for about 0.67 seconds at
            // each end.
            film.Show(words.SceneObject, start, end).Tween(words, start, end, static (text, t) =>
                text.Color = text.Color.WithAlpha(Maths.Smooth(MathF.Min(t, 1 - t) * 6)));
        }
    }
}
