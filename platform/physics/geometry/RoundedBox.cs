/*
 * Models an oriented box core with a skin and answers two collision questions. NearestOnCore
 * leaves out the skin, so callers subtract Radius themselves, while SupportMap includes it. Both
 * turn the query into the box's axes by the conjugate, which undoes only a unit rotation.
 */
using Jitter2.LinearMath;

namespace Platform;

/// <summary>Every primitive in one: a box has no radius, a capsule extends along one axis only, a sphere along none.</summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISolid
{
    public bool IsEmpty => Radius + Extents.Length() < 1e-4f;

    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(-Extents, Extents).Transformed(Matrix4x4.FromPose(Center, Rotation, Vector3.One));
            return new Bounds(core.Min - new Vector3(Radius), core.Max + new Vector3(Radius));
        }
    }

    public Vector3 NearestOnCore(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation) * (point - Center);
        var clamped = Vector3.Clamp(local, -Extents, Extents);
        // A point inside the core comes back unchanged, so its distance is exactly 0, without
        // rounding from the two rotations.
        return clamped == local ? point : Center + Rotation * clamped;
    }

    /// <summary>The same shape as seen from a pose.</summary>
    public RoundedBox RelativeTo(Vector3 position, Quaternion rotation) => this with
    {
        Center = Quaternion.Conjugate(rotation) * (Center - position),
        Rotation = Quaternion.Conjugate(rotation) * Rotation,
    };

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(Extents, Quaternion.Conjugate(Rotation) * towards);
        var length = towards.Length();
        // A zero direction has no length to divide by, so it gets the bare corner without skin.
        result = Center + Rotation * corner + (length > 0 ? towards * (Radius / length) : default);
    }

    public void GetCenter(out JVector point) => point = Center;
}
