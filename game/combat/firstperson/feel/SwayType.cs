/*
 * Sums the offsets of two axes, with X driving horizontal and Y vertical; an axis at rest still
 * contributes its curves' value at 0.
 */
namespace Brannock.Kestavo;

public sealed class SwayType : Asset
{
    public SwayDirection horizontal;
    public SwayDirection vertical;

    public Vector3 LocationAt(Vector2 input) => horizontal.LocationAt(input.X) + vertical.LocationAt(input.Y);

    public Vector3 RotationAt(Vector2 input) => horizontal.RotationAt(input.X) + vertical.RotationAt(input.Y);
}
