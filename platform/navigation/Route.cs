namespace Platform;

/// <summary>Where one walker stands and the corners that it still has to pass. Without a mesh every way is straight.</summary>
internal sealed class Route
{
    /// <summary>Seconds between two checks of whether the crowd has pushed the walker past a corner, or away from it.</summary>
    private const float ReviewInterval = 0.15f;

    /// <summary>
    /// This close to a corner the check is made every time. Turning any sooner can end on the wrong side of a tip.
    /// </summary>
    private const float NearCorner = 0.5f;

    private const float OnCorner = 0.003f;

    private readonly List<MeshPlace> corners = new(8);
    private NavigationMesh? mesh;
    private MeshPlace place;
    private Vector2? destination;
    private bool needsPlan;
    private float untilReview;
    private float lengthAfterCorner;

    public Vector2 Point => place.Point;

    /// <summary>The direction to walk in; zero with nowhere to go.</summary>
    public Vector2 Heading => corners.Count > 0 ? (corners[0].Point - Point).Normalized : default;

    public float ToCorner => corners.Count > 0 ? Vector2.Distance(corners[0].Point, Point) : 0;
    public float Remaining => corners.Count > 0 ? ToCorner + lengthAfterCorner : 0;

    public bool IsOn(NavigationMesh? current) => mesh == current;

    public void StartAt(Vector2 point, NavigationMesh? current)
    {
        mesh = current;
        place = mesh?.Nearest(point) ?? new MeshPlace(null!, point);
        needsPlan = true;
    }

    public void HeadFor(Vector2? goal) => (destination, needsPlan) = (goal, true);

    public Vector3 Lift(float ownHeight) => place.Cell == null ? new(Point.X, ownHeight, Point.Y) : mesh!.Ground.Lift(Point);

    public void Step(Vector2 step) => place = place.Cell == null ? place with { Point = Point + step } : place.Slide(step);

    public void Update(float seconds)
    {
        untilReview -= seconds;
        var isDue = untilReview <= 0 || (corners.Count > 1 && ToCorner < NearCorner);
        if (isDue && !needsPlan && place.Cell != null && corners.Count > 0)
            Review();
        if (needsPlan)
            Plan();
    }

    private void Review()
    {
        untilReview = ReviewInterval;
        var passed = 0;
        while (passed + 1 < corners.Count
            && (Vector2.Distance(corners[passed].Point, Point) < OnCorner || place.Sees(corners[passed + 1].Point)))
        {
            passed++;
        }
        corners.RemoveRange(0, passed);
        needsPlan = passed == 0 && !place.Sees(corners[0].Point);
        Measure();
    }

    private void Plan()
    {
        (needsPlan, untilReview) = (false, ReviewInterval);
        corners.Clear();
        if (destination is not { } goal)
            return;
        if (place.Cell == null)
            corners.Add(place with { Point = goal });
        else
            PathSearch.Find(place, mesh!.Nearest(goal, island: place.Cell.Island) ?? place, corners);
        Measure();
    }

    private void Measure()
    {
        lengthAfterCorner = 0;
        for (var i = 1; i < corners.Count; i++)
            lengthAfterCorner += Vector2.Distance(corners[i - 1].Point, corners[i].Point);
    }
}
