/*
 * Changes a transform's scale, position, rotation and parent. The overloads that take separate
 * numbers build a vector or pass through the vector version. World scale is set by way of the
 * local scale, and the re-parenting methods first attach without keeping the world pose, then
 * write the values the caller asked for.
 */
namespace Mervix;

/// <summary>Operations on a transform's pose and parent. Most answer with their receiver, for chaining.</summary>
public static partial class TransformEx
{
    /// <summary>
    /// The vector overloads return a product that the caller must use, whereas the transform
    /// overloads change their receiver.
    /// </summary>
    public static Vector2 Scale(this Vector2 self, float x, float y) => self * new Vector2(x, y);
    public static Vector3 Scale(this Vector3 self, float x, float y, float z) => self * new Vector3(x, y, z);
    public static Transform Scale(this Transform self, float x, float y, float z) => self.Scale(new Vector3(x, y, z));

    /// <summary>
    /// Multiplies the present local scale, so calls add up: doubling twice makes it four times as
    /// large.
    /// </summary>
    public static Transform Scale(this Transform self, Vector3 factors)
    {
        self.LocalScale *= factors;
        return self;
    }

    public static Transform ScaleLocalPosition(this Transform self, float x, float y, float z)
    {
        self.LocalPosition = self.LocalPosition.Scale(x, y, z);
        return self;
    }

    public static Transform SetPosition(this Transform self, float x, float y, float z)
    {
        self.Position = new Vector3(x, y, z);
        return self;
    }

    public static Transform SetLocalPositionAndRotation(this Transform self, Vector3 position, Quaternion rotation)
    {
        (self.LocalPosition, self.LocalRotation) = (position, rotation);
        return self;
    }

    /// <summary>Takes the local pose and, between two rect transforms, the anchors and the size.</summary>
    public static Transform CopyValuesFrom(this Transform self, Transform source)
    {
        (self.LocalScale, self.LocalRotation, self.LocalPosition) =
            (source.LocalScale, source.LocalRotation, source.LocalPosition);
        // Anchors go first because size and anchored position are measured from them. The pivot is
        // not copied.
        if (self is RectTransform rect && source is RectTransform model)
        {
            (rect.AnchorMax, rect.AnchorMin) = (model.AnchorMax, model.AnchorMin);
            (rect.SizeDelta, rect.AnchoredPosition) = (model.SizeDelta, model.AnchoredPosition);
        }
        return self;
    }

    public static Vector3 GetWorldScale(this Transform self) => self.WorldScale;

    public static Transform SetWorldScale(this Transform self, Vector3 worldScale)
    {
        // Divides out the parent's share: under a parent of world scale 2, a wanted 6 becomes a
        // local 3. Without a parent the divisor is one. The parent's scale must not be 0 on any
        // axis.
        self.LocalScale = worldScale / (self.Parent?.WorldScale ?? Vector3.One);
        return self;
    }

    /// <summary>Re-parents, holding the world position and rotation if asked. The local scale stays either way.</summary>
    public static Transform SetParent(
        this Transform self, Transform? parent, bool holdPosition, bool holdScale, bool holdRotation)
    {
        // Read before the parent changes, since world position and rotation depend on it and would
        // afterwards describe the new place.
        var (position, rotation, scale) = (self.Position, self.Rotation, self.LocalScale);
        self.SetParent(parent, keepWorldPose: false);
        if (holdScale)
            self.LocalScale = scale;
        if (holdRotation)
            self.Rotation = rotation;
        if (holdPosition)
            self.Position = position;
        return self;
    }

    public static Transform SetParent(this Transform self, Transform? parent, Vector3 localPosition, Vector3 localScale)
    {
        // The local rotation is kept, so the object turns with its new parent.
        self.SetParent(parent, keepWorldPose: false);
        (self.LocalScale, self.LocalPosition) = (localScale, localPosition);
        return self;
    }

    public static Transform LookDirection(this Transform self, Vector3 forward, Vector3 up)
    {
        // A forward vector for which Any() is false leaves the rotation as it was.
        if (forward.Any())
            self.Rotation = Quaternion.Look(forward, up);
        return self;
    }
}
