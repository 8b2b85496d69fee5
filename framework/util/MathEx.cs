namespace Mervix;

/// <summary>Vector tests, random vectors and blends with a factor for each component.</summary>
public static class MathEx
{
    public static bool Any(this Vector2 self) => self.WithZ().Any();

    public static bool Any(this Vector3 self) =>
        MathF.Abs(self.X) > float.Epsilon || MathF.Abs(self.Y) > float.Epsilon || MathF.Abs(self.Z) > float.Epsilon;

    public static Vector2 Randomize(this Vector2 self) => new(Spread(self.X), Spread(self.Y));
    public static Vector3 Randomize(this Vector3 self) => new(Spread(self.X), Spread(self.Y), Spread(self.Z));

    /// <summary>Each pair of edges gets half of the points, whatever the proportions.</summary>
    public static Vector2 RandomOnRectEdge(float width, float height)
    {
        var onTopOrBottom = Chance.Value < 0.5f;
        var side = Chance.Value < 0.5f ? 0.5f : -0.5f;
        return onTopOrBottom ? new(Spread(width / 2), height * side) : new(width * side, Spread(height / 2));
    }

    public static Vector2 RandomOnRectEdge(this Vector2 self) => RandomOnRectEdge(self.X, self.Y);

    /// <summary>A value between the two radii, on either side of zero.</summary>
    public static float RandomRadius(float startRadius, float endRadius) =>
        Chance.Range(startRadius, endRadius) * (Chance.Value < 0.5f ? -1 : 1);

    public static Vector3 LerpTo(this Vector3 self, Vector3 target, Vector3 t) => self.LerpTo(target, t.X, t.Y, t.Z);

    public static Vector3 LerpTo(this Vector3 self, Vector3 target, float tx, float ty, float tz) =>
        new(Maths.Blend(self.X, target.X, tx), Maths.Blend(self.Y, target.Y, ty), Maths.Blend(self.Z, target.Z, tz));

    public static Quaternion LerpTo(this Quaternion self, Quaternion target, float t) =>
        Quaternion.Lerp(self, target, Maths.Clamp01(t));

    public static Quaternion LerpTo(this Quaternion self, float x, float y, float z, float t) =>
        self.LerpTo(Quaternion.FromEuler(x, y, z), t);

    /// <summary>Blends the shorter way round. The amounts are not clamped.</summary>
    public static Quaternion LerpTo(this Quaternion quaternion1, Quaternion quaternion2, Vector4 amount)
    {
        var target = Quaternion.Dot(quaternion1, quaternion2) >= 0 ? quaternion2 : -quaternion2;
        return Quaternion.Normalize(Vector4.Lerp(quaternion1.AsVector4(), target.AsVector4(), amount).AsQuaternion());
    }

    private static float Spread(float reach) => Chance.Range(-reach, reach);
}
