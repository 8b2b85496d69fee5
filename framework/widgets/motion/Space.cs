namespace Mervix.Widgets;

/// <summary>Whether a motion works on its target's world pose or on its local one.</summary>
public enum Space { World, Self }

internal static class SpaceEx
{
    public static Vector3 PositionIn(this Transform self, Space space) =>
        space == Space.Self ? self.LocalPosition : self.Position;

    public static Quaternion RotationIn(this Transform self, Space space) =>
        space == Space.Self ? self.LocalRotation : self.Rotation;

    public static void SetPositionIn(this Transform self, Space space, Vector3 position)
    {
        if (space == Space.Self)
            self.LocalPosition = position;
        else
            self.Position = position;
    }

    public static void SetRotationIn(this Transform self, Space space, Quaternion rotation)
    {
        if (space == Space.Self)
            self.LocalRotation = rotation;
        else
            self.Rotation = rotation;
    }

    /// <summary>Turns by Euler angles about the transform's own axes or about the world's.</summary>
    public static void RotateIn(this Transform self, Space space, Vector3 angles)
    {
        if (space == Space.Self)
            self.Rotate(angles);
        else
            self.Rotation = Quaternion.FromEuler(angles) * self.Rotation;
    }
}
