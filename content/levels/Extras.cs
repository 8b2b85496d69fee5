/*
 * Scatters figures over a disc and has the timeline slide each along a straight line for the whole
 * clip.
 */
namespace Ravok.Content;

/// <summary>Zombies that only walk through the picture.</summary>
internal static class Extras
{
    public static void Walk(
        SceneObject stage, TimelineDirector director, float seconds, Random random, EnemyKind kind, int count, Vector3 around,
            float radius, float yaw, float speed)
    {
        for (var i = 0; i < count; i++)
        {
            var offset = random.InsideUnitCircle() * radius;
            // At a speed of 0.9 the paces lie between 0.72 and 1.035, and the figure gets the same
            // pace as its path.
            var (start, pace) = (around + new Vector3(offset.X, 0, offset.Y), speed * random.Between(0.8f, 1.15f));
            var figure = stage.AddChild("Extra", start, Vector3.Up * (yaw + random.Spread(4)));
            var way = figure.Transform.LocalRotation * Vector3.Forward * pace * seconds;
            figure.AddZombie(kind, variant: i, pace);
            director.Tween(figure.Transform, 0, seconds, (walker, t) => walker.LocalPosition = start + way * t);
        }
    }
}
