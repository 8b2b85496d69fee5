/*
 * Draws wire boxes and box casts out of debug lines. The drawing methods work on a Box, which
 * stores four front corners relative to its centre and derives the back corners and world
 * positions from them on each read. The cast methods first get the centre at the far end from
 * CastCenterOnCollision, then draw the same box there.
 */
namespace Mervix;

public static partial class DebugEx
{
    /// <summary>
    /// Below this length a direction counts as none, since normalising it would give no usable
    /// result.
    /// </summary>
    private const float ShortestDirection = 0.00001f;

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + rotation * (point - pivot);

    /// <summary>
    /// The direction is normalised, so its length does not matter: from the zero point, (0, 0, 5)
    /// with a distance of 2 gives (0, 0, 2). Without a usable direction the box stays at its
    /// origin.
    /// </summary>
    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        direction.Length() > ShortestDirection ? origin + direction.Normalized * hitInfoDistance : origin;

    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Color color) =>
        DrawBox(new Box(origin, halfExtents, orientation), color);

    public static void DrawBox(Box box, Color color)
    {
        // Both faces list their corners in the same order, so that equal indices are the two ends
        // of one edge between the faces. A change to one order needs the same change in the other,
        // or the joining lines would cross.
        ReadOnlySpan<Vector3> front = [box.frontTopLeft, box.frontTopRight, box.frontBottomRight, box.frontBottomLeft];
        ReadOnlySpan<Vector3> back = [box.backTopLeft, box.backTopRight, box.backBottomRight, box.backBottomLeft];
        DrawOutline(front, color);
        DrawOutline(back, color);
        // Four joining edges, which with four from each outline make the twelve of a box.
        for (var i = 0; i < front.Length; i++)
            DebugLines.Line(front[i], back[i], color);
    }

    /// <summary>Draws a cast box where it struck.</summary>
    public static void DrawBoxCastOnHit(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float hitInfoDistance, Color color) =>
        DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation, color);

    /// <summary>Draws a cast box at both ends of its way, and the paths of its corners.</summary>
    public static void DrawBoxCastBox(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float distance, Color color)
    {
        var start = new Box(origin, halfExtents, orientation);
        var end = new Box(CastCenterOnCollision(origin, direction, distance), halfExtents, orientation);
        // Offsets from the centre, not world points. Both boxes have the same size and rotation,
        // so one set serves for either end and the eight paths run parallel. The order is free
        // here, as each corner is joined just to itself.
        ReadOnlySpan<Vector3> corners =
        [
            start.localBackBottomLeft, start.localBackBottomRight, start.localBackTopLeft, start.localBackTopRight,
            start.localFrontTopLeft, start.localFrontTopRight, start.localFrontBottomLeft, start.localFrontBottomRight,
        ];
        foreach (var corner in corners)
            DebugLines.Line(start.origin + corner, end.origin + corner, color);
        DrawBox(start, color);
        DrawBox(end, color);
    }

    private static void DrawOutline(ReadOnlySpan<Vector3> corners, Color color)
    {
        // The remainder closes the loop: after the fourth corner, (3 + 1) % 4 leads back to the
        // first.
        for (var i = 0; i < corners.Length; i++)
            DebugLines.Line(corners[i], corners[(i + 1) % corners.Length], color);
    }

    /// <summary>An oriented box, kept as its centre and the corners of its front face, which lies towards -z.</summary>
    public struct Box(Vector3 origin, Vector3 halfExtents)
    {
        /// <summary>
        /// The unrotated corners are set by the chained constructor first, and Rotate then turns
        /// them.
        /// </summary>
        public Box(Vector3 origin, Vector3 halfExtents, Quaternion orientation) : this(origin, halfExtents) =>
            Rotate(orientation);

        /// <summary>
        /// Half extents of (1, 2, 3) give (-1, 2, -3) here, before any rotation.
        /// </summary>
        public Vector3 localFrontTopLeft { get; private set; } = halfExtents * new Vector3(-1, 1, -1);
        public Vector3 localFrontTopRight { get; private set; } = halfExtents * new Vector3(1, 1, -1);
        public Vector3 localFrontBottomLeft { get; private set; } = halfExtents * new Vector3(-1, -1, -1);
        public Vector3 localFrontBottomRight { get; private set; } = halfExtents * new Vector3(1, -1, -1);
        public Vector3 origin { get; } = origin;

        /// <summary>
        /// A back corner is the front corner diagonally opposite through the centre, negated: with
        /// half extents of (1, 2, 3), front bottom right (1, -2, -3) gives back top left (-1, 2,
        /// 3). This still holds after Rotate, since rotating a negated vector equals negating the
        /// rotated one.
        /// </summary>
        public readonly Vector3 localBackTopLeft => -localFrontBottomRight;
        public readonly Vector3 localBackTopRight => -localFrontBottomLeft;
        public readonly Vector3 localBackBottomLeft => -localFrontTopRight;
        public readonly Vector3 localBackBottomRight => -localFrontTopLeft;

        public readonly Vector3 frontTopLeft => origin + localFrontTopLeft;
        public readonly Vector3 frontTopRight => origin + localFrontTopRight;
        public readonly Vector3 frontBottomLeft => origin + localFrontBottomLeft;
        public readonly Vector3 frontBottomRight => origin + localFrontBottomRight;
        public readonly Vector3 backTopLeft => origin + localBackTopLeft;
        public readonly Vector3 backTopRight => origin + localBackTopRight;
        public readonly Vector3 backBottomLeft => origin + localBackBottomLeft;
        public readonly Vector3 backBottomRight => origin + localBackBottomRight;

        /// <summary>
        /// Turns the box about its own centre, which stays put because the corners are relative to
        /// it. It adds to earlier turns instead of setting an orientation. All four stored corners
        /// must turn together, since the back face is derived from them.
        /// </summary>
        public void Rotate(Quaternion orientation)
        {
            localFrontTopLeft = RotatePointAroundPivot(localFrontTopLeft, Vector3.Zero, orientation);
            localFrontTopRight = RotatePointAroundPivot(localFrontTopRight, Vector3.Zero, orientation);
            localFrontBottomLeft = RotatePointAroundPivot(localFrontBottomLeft, Vector3.Zero, orientation);
            localFrontBottomRight = RotatePointAroundPivot(localFrontBottomRight, Vector3.Zero, orientation);
        }
    }
}
