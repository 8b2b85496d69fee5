/*
 * Adds named directions, projections and helpers for stepping, limiting and measuring angles to
 * Vector3 and Vector2. Normalized is the base of many of them: it yields zero instead of NaN for a
 * vector too short or infinitely long, and the rotation helpers test for that zero.
 */
namespace Platform;

/// <summary>What the vector types lack. Their own <c>Lerp</c> is unclamped; <c>Blend</c> clamps.</summary>
public static class VectorMembers
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        // One NaN or infinite component carries through the sum, and opposite infinities add up to
        // NaN, so a single test covers all three.
        public bool Finite => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>Of length 1, or zero when the vector has no direction.</summary>
        public Vector3 Normalized =>
            vector.Length() is > 1e-6f and < float.PositiveInfinity and var length ? vector / length : default;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The vector laid on the ground plane.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>Degrees clockwise from z, seen from above.</summary>
        public float Bearing => Quaternion.Look(vector).Euler.Y;

        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        // Within one step the goal itself is returned, so repeated calls land on it exactly and do
        // not overshoot.
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

        // Sine and cosine both carry the product of the lengths, which cancels out, so neither
        // vector needs length 1. The result is from 0 to 180, and 0 if either is zero.
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

        // Positive when the turn follows the axis: about y, z to x is 90 and x to z is -90. A
        // cross product at right angles to the axis counts as positive.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        public Vector3 Limited(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
        // Removes the part along the normal, which may have any length: (1, 2, 3) with normal (0,
        // 5, 0) gives (1, 0, 3). A zero normal leaves the vector unchanged.
        public Vector3 OnPlane(Vector3 normal) => vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);
    }

    extension(Vector2 vector)
    {
        public bool Finite => float.IsFinite(vector.X + vector.Y);
        public Vector2 Normalized =>
            vector.Length() is > 1e-6f and < float.PositiveInfinity and var length ? vector / length : default;

        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);

        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
            Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

        public Vector2 Limited(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
