/*
 * Collects shots and crowds through chained calls, and Cut turns them into a clip. Stage lays the
 * shots end to end on one timeline, each with its own camera, caption, black bars and curtain. The
 * crowds are added last and span the whole film, so they walk on across the cuts.
 */
namespace Ravok.Content;

/// <summary>A short clip shot on a set: a few dolly shots with a caption each, and the dead walking through them.</summary>
public sealed class Film(SetPlan set)
{
    private const float CaptionDistance = 0.5f;

    /// <summary>Far from the levels and from the menu's backdrop.</summary>
    private static readonly Vector3 Studio = new(1000, 0, 0);

    /// <summary>
    /// As many pixels per unit as the bitmap is wide make the sprite one unit wide, so a scale is a
    /// size.
    /// </summary>
    private static readonly Sprite Square = new(Bitmap.White) { PixelsPerUnit = Bitmap.White.Width };

    private readonly List<(float Seconds, Shot Shot, string Caption, bool IsTitle)> shots = [];
    private readonly List<Action<SceneObject, TimelineDirector>> extras = [];

    private float Length => shots.Sum(shot => shot.Seconds);

    public Film Shot(float seconds, Shot shot, string caption = "") => Add((seconds, shot, caption, false));

    /// <summary>A shot with its text large in the middle.</summary>
    public Film Title(float seconds, Shot shot, string title) => Add((seconds, shot, title, true));

    /// <summary>Zombies that start within a radius of a point and walk one way throughout.</summary>
    public Film Crowd(EnemyKind kind, int count, Vector3 around, float radius, float yaw, float speed = 0.9f)
    {
        // The first crowd gets seed 0 and the second seed 1, so they differ from each other but
        // look the same in every showing.
        var seed = extras.Count;
        // Length is read when the stage is built, so shots added after this call still count.
        extras.Add((stage, director) =>
            Extras.Walk(stage, director, Length, new Random(seed), kind, count, around, radius, yaw, speed));
        return this;
    }

    /// <summary>
    /// Length is taken here, so add all shots before.
    /// </summary>
    public VideoClip Cut() => new(Length, Stage, Sounds.Music.IntroOf(Length));

    private Film Add((float, Shot, string, bool) shot)
    {
        shots.Add(shot);
        return this;
    }

    private SceneObject Stage()
    {
        var stage = Template.Create("Film");
        stage.Transform.Position = Studio;
        stage.Add<Scenery>(scenery => scenery.plan = set);
        var director = stage.Add<TimelineDirector>(timeline => timeline.playOnEnable = true);
        var start = 0f;
        foreach (var (seconds, shot, caption, isTitle) in shots)
        {
            var dolly = shot.AddTo(stage, director, start, start + seconds);
            dolly.Add<Camera>(camera => (camera.FieldOfView, camera.Layers) = (shot.FieldOfView, GameLayers.World));
            PostEffects.Add(dolly);
            // Half the height of the view at the captions' distance. A field of view of 38 gives
            // tan 19° * 0.5, about 0.17.
            var halfHeight = MathF.Tan(shot.FieldOfView / 2 * Maths.ToRadians) * CaptionDistance;
            // The caption appears after the picture and leaves before it: in a shot of 4 seconds
            // it shows from 0.4 to about 3.7. Lit gets values outside 0 to 1 here and relies on
            // Smooth to clamp.
            director.Tween(Caption(dolly, caption, halfHeight, isTitle), start, start + seconds,
                static (text, t) => text.Color = text.Color.WithAlpha(Lit(t * 1.2f - 0.12f)));
            Bars(dolly, halfHeight);
            // In a shot of 4 seconds the black clears within the first 0.4 and returns in the last
            // 0.4. In between it is disabled, not drawn with zero alpha.
            director.Tween(Curtain(dolly), start, start + seconds,
                static (curtain, t) => curtain.Enabled = (curtain.Color = Color.Black.WithAlpha(1 - Lit(t))).A > 0);
            start += seconds;
        }
        extras.ForEach(add => add(stage, director));
        return stage;
    }

    /// <summary>Rises at the start of a shot and falls at its end.</summary>
    private static float Lit(float progress) => Maths.Smooth(MathF.Min(progress, 1 - progress) * 10);

    /// <summary>
    /// At 0.87 of the half height a caption sits in the middle of the lower bar's visible part,
    /// which reaches from 0.74 to 1.
    /// </summary>
    private static TextMesh Caption(SceneObject dolly, string caption, float halfHeight, bool isTitle) =>
        dolly.AddChild("Caption", new Vector3(0, isTitle ? 0 : -halfHeight * 0.87f, CaptionDistance)).Add<TextMesh>(text =>
        {
            (text.Value, text.Alignment, text.Color) = (caption, TextAlignment.Center, Theme.Text);
            text.Height = halfHeight * (isTitle ? 0.3f : 0.09f);
            text.SortingOrder = 60;
        });

    /// <summary>
    /// Each bar is centred on the edge of the view, so only the inner half of its height shows. Its
    /// order of 50 puts it below the caption at 60 and the curtain at 100.
    /// </summary>
    private static void Bars(SceneObject dolly, float halfHeight)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var bar = dolly.AddChild("Bar", new Vector3(0, side * halfHeight, CaptionDistance));
            bar.Transform.LocalScale = new Vector3(halfHeight * 5, halfHeight * 0.52f, 1);
            bar.Add<SpriteRenderer>(black => (black.Sprite, black.Color, black.SortingOrder) = (Square, Color.Black, 50));
        }
    }

    private static SpriteRenderer Curtain(SceneObject dolly) =>
        dolly.AddChild("Curtain", Vector3.Forward * CaptionDistance * 0.5f)
        .Add<SpriteRenderer>(curtain => (curtain.Sprite, curtain.SortingOrder) = (Square, 100));
}
