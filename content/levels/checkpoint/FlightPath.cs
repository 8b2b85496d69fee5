namespace Ravok.Content;

/// <summary>A curve that bends towards <paramref name="Via"/>, flown while turning from one heading to another.</summary>
/// <param name="Pace">The share of the way that is done at each share of the time.</param>
/// <param name="Pitch">Degrees nose down at the start and at the end.</param>
internal sealed record FlightPath(Vector3 From, Vector3 Via, Vector3 To, Vector2 Heading, Vector2 Pitch, Func<float, float> Pace)
{
    public Vector3 At(float progress)
    {
        var share = Pace(progress);
        return Vector3.Blend(Vector3.Blend(From, Via, share), Vector3.Blend(Via, To, share), share);
    }

    public void Place(Transform aircraft, float progress)
    {
        var turned = Maths.Smooth(progress);
        var bank = MathF.Sin(turned * MathF.PI) * Maths.Clamp((Heading.X - Heading.Y) * 0.15f, -14, 14);
        aircraft.LocalPosition = At(progress);
        aircraft.LocalEuler = new Vector3(Maths.Blend(Pitch.X, Pitch.Y, turned), Maths.Blend(Heading.X, Heading.Y, turned), bank);
    }

    /// <summary>A shot that keeps the cabin in the middle of the picture, if it lasts as long as the flight.</summary>
    public Shot SeenFrom(Vector3 from, Vector3 to, float fieldOfView) =>
        new(from, to, To, fieldOfView) { Subject = progress => At(progress) + Vector3.Up * 1.6f };
}
