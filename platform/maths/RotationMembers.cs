/*
 * Builds, compares and blends quaternions in degrees and composes pose matrices. Look and Between
 * lean on Normalized returning zero for a vector without direction, which is how they detect
 * degenerate input. Look falls back on Between, which ends in About, so such input still yields a
 * valid rotation.
 */
namespace Platform;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; <c>a * b</c> applies <c>b</c> first.</summary>
public static class RotationMembers
{
    extension(Quaternion rotation)
    {
        /// <summary>Each angle from 0 up to 360.</summary>
        public Vector3 Euler
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);
                var level = forward.XZ.Length();
                // When forward points straight up or down, yaw and roll turn about the same line
                // and cannot be told apart, so the whole turn goes to yaw and roll is 0.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
                // Positive x tilts forward downwards, hence the minus: looking straight down gives
                // 90, straight up gives -90, wrapped to 270.
                return new Vector3(Wrap(MathF.Atan2(-forward.Y, level)), Wrap(yaw), Wrap(roll));
            }
        }

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized == default ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>Turns z to <paramref name="forward"/>. A zero direction gives no rotation.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            // This is zero if forward is zero or parallel to up; no sideways axis exists then, and
            // the shortest turn from z is used.
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == default)
                return Quaternion.Between(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            // Parallel and opposite directions have no cross product. Opposite ones still need a
            // half turn about some perpendicular axis, so from is crossed with an axis it is not
            // close to: z to -z turns 180 degrees about y.
            if (axis.Normalized == default)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return Quaternion.About(axis, Vector3.Angle(from, to));
        }

        /// <summary>A spherical blend with its factor clamped.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            // A quaternion and its negative are the same rotation; the absolute W picks the
            // shorter way, so the result is from 0 to 180.
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }

        // Equal rotations return early for a step of 0 or more, which also avoids dividing by a
        // zero angle. At 90 degrees apart, a step of 30 blends by a third.
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= degrees ? to : Quaternion.Blend(from, to, degrees / angle);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    extension(Matrix4x4)
    {
        /// <summary>
        /// Scales, then turns, then moves. Matrices multiply the other way round: <c>a * b</c> applies <c>a</c> first.
        /// </summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            // Scaling the rows stretches along the object's own axes, before the turn.
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    private static float Wrap(float radians)
    {
        var degrees = radians * Maths.ToDegrees;
        // Rounding noise just below zero becomes 0 instead of nearly 360, while -90 becomes 270.
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
