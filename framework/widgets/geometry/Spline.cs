namespace Mervix.Spline;

/// <summary>
/// A smooth line through the child points, queried by distance. Moving a point takes a new <see cref="Create"/>.
/// </summary>
public sealed class Spline : Behaviour
{
    /// <summary>Derive <see cref="parts"/> and <see cref="power"/> for each section from its length and its bend.</summary>
    public bool auto = true;

    /// <summary>Samples in a section.</summary>
    public int parts = 10;

    public float power = 0.5f;

    [NotCopied] public readonly List<Section> sections = new(32);

    /// <summary>Taken off every distance that <see cref="GetPoint"/> is asked for.</summary>
    public float StartDistance { get; set; }

    public float Length { get; private set; }

    public void Create()
    {
        Length = 0;
        sections.Clear();
        var points = GetAllInChildren<SplinePoint>();
        foreach (var (start, end) in points.Zip(points.Skip(1)))
        {
            var (samples, tangent) = auto ? Estimate(start.Transform, end.Transform) : (parts, power);
            sections.Add(new Section(Length, start, end, samples - 1, tangent));
            Length += sections[^1].Length;
        }
    }

    /// <summary>The first or the last section for a distance outside the spline; null while there is none.</summary>
    public Section? GetSection(float distance)
    {
        var (low, high) = (0, sections.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (distance <= sections[middle].endDistance)
                high = middle;
            else
                low = middle + 1;
        }
        return sections.Count > 0 ? sections[low] : null;
    }

    public Section.Point GetLocalPoint(float distance)
    {
        if (sections.Count == 0)
            Create();
        return GetSection(distance)?.GetLocalPoint(distance) ?? default;
    }

    public Section.Point GetPoint(float distance)
    {
        var (_, position, forward, upward) = GetLocalPoint(distance - StartDistance);
        return new(
            distance, Transform.ToWorldPoint(position), Transform.ToWorldDirection(forward), Transform.ToWorldDirection(upward));
    }

    protected override void OnFirstFrame() => Create();

    // Short sections get more samples a metre than long ones, and bent ones more samples and longer tangents.
    private static (int Samples, float Power) Estimate(Transform start, Transform end)
    {
        var distance = Vector3.Distance(start.Position, end.Position);
        var bend = (1 - Vector3.Dot(start.Forward, end.Forward)) / 2;
        var samplesPerMetre = (distance + 30) / (distance + 0.1f) * 0.3f;
        return (Maths.RoundToInt(distance * samplesPerMetre * (0.75f * bend + 1)), 0.5f * bend + 0.25f);
    }
}
