namespace Platform;

/// <summary>A ribbon from the object back along the way that it came.</summary>
public sealed class TrailRenderer : Ribbon
{
    private readonly List<(Vector3 Position, float Time)> track = [];

    /// <summary>How many scaled seconds back the trail reaches.</summary>
    [field: Copied] public float Seconds { get; set; } = 0.2f;

    private protected override int PointCount => track.Count;

    /// <summary>Starts the trail anew from where the object stands.</summary>
    public void Clear()
    {
        track.Clear();
        track.Add((Transform.Position, Clock.Time));
    }

    protected override void OnEnable() => Clear();

    private protected override Vector3 PointAt(int index) => track[^(index + 1)].Position;

    internal void Advance()
    {
        if (Transform.Position != track[^1].Position)
            track.Add((Transform.Position, Clock.Time));

        var oldest = Clock.Time - Seconds;
        while (track.Count > 1 && track[1].Time <= oldest)
            track.RemoveAt(0);
        if (track.Count > 1 && track[0].Time < oldest)
            track[0] = (Vector3.Blend(track[0].Position, track[1].Position,
                Maths.InverseBlend(track[0].Time, track[1].Time, oldest)), oldest);
    }
}
