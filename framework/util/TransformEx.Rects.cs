/*
 * Reads and writes the layout of rect transforms and converts points between local spaces. An
 * anchored position is handled as three numbers, X and Y from the rect transform and Z from the
 * local position. The single-axis setters read all three, replace one and write them back
 * together, and the size setters likewise end in one overload. The conversions at the end go
 * through screen coordinates.
 */
namespace Mervix;

// The anchored operations take any transform for convenience, and throw for one that is not a rect transform.
public static partial class TransformEx
{
    public enum Edge { Left, Right, Top, Bottom }

    /// <summary>
    /// Gives null for null and for a plain transform, so a caller can test the kind without risking
    /// the exception.
    /// </summary>
    public static RectTransform? AsRectTransform(this Transform? self) => self as RectTransform;

    public static Vector3 GetAnchordPosition(this Transform self) =>
        self.RectTransform.AnchoredPosition.WithZ(self.LocalPosition.Z);

    public static RectTransform SetAnchordPosition(this Transform self, Vector3 pos)
    {
        // The anchored position has only two components, so Z has to travel through the local
        // position.
        self.LocalPosition = self.LocalPosition with { Z = pos.Z };
        self.RectTransform.AnchoredPosition = pos.XY;
        return self.RectTransform;
    }

    public static RectTransform SetAnchordPosition(this Transform self, float x, float y, float z) =>
        self.SetAnchordPosition(new Vector3(x, y, z));

    public static RectTransform SetAnchordPositionX(this Transform self, float x) =>
        self.SetAnchordPosition(self.GetAnchordPosition() with { X = x });

    public static RectTransform SetAnchordPositionY(this Transform self, float y) =>
        self.SetAnchordPosition(self.GetAnchordPosition() with { Y = y });

    /// <summary>
    /// Passes the present height along, so only the width changes.
    /// </summary>
    public static RectTransform SetAnchordWidth(this Transform self, float width) =>
        self.SetAnchordSize(width, self.RectTransform.Size.Y);

    public static RectTransform SetAnchordHeight(this Transform self, float height) =>
        self.SetAnchordSize(self.RectTransform.Size.X, height);

    public static RectTransform SetAnchordSize(this Transform self, float width, float height) =>
        self.SetAnchordSize(new Vector2(width, height));

    public static RectTransform SetAnchordSize(this Transform self, Vector2 size)
    {
        self.RectTransform.Size = size;
        return self.RectTransform;
    }

    /// <summary>How far an edge lies inward of its anchor.</summary>
    public static float GetEdge(this RectTransform self, Edge edge) => edge switch
    {
        Edge.Left => self.OffsetMin.X,
        Edge.Right => -self.OffsetMax.X,
        Edge.Top => -self.OffsetMax.Y,
        Edge.Bottom => self.OffsetMin.Y,
        _ => 0,
    };

    /// <summary>
    /// Writes one component of one offset, so the opposite edge stays where it is and the rectangle
    /// is resized rather than moved. An undefined edge value changes nothing.
    /// </summary>
    public static RectTransform SetEdge(this RectTransform self, Edge edge, float value)
    {
        switch (edge)
        {
            case Edge.Left: self.OffsetMin = self.OffsetMin with { X = value }; break;
            // The sign flips because offsets grow to the right and upwards: an inset of 10 is
            // stored as -10, and GetEdge turns it back into 10.
            case Edge.Right: self.OffsetMax = self.OffsetMax with { X = -value }; break;
            case Edge.Top: self.OffsetMax = self.OffsetMax with { Y = -value }; break;
            case Edge.Bottom: self.OffsetMin = self.OffsetMin with { Y = value }; break;
        }
        return self;
    }

    /// <summary>This position in another rectangle's local space. Both are on overlay canvases.</summary>
    public static Vector3 GetAnchordPositionInRect(this Transform self, RectTransform target) =>
        target.ScreenToLocal(self.Position.XY).WithZ();

    /// <summary>This rectangle's centre in another's local space.</summary>
    public static Vector2 LocalPointToLocalPointInRectangle(this RectTransform self, RectTransform destination, Camera? camera) =>
        destination.ScreenToLocal(ScreenPoints.ToScreen(self.ToWorldPoint(self.Rect.Center.WithZ()), camera), camera);

    /// <summary>Where a camera, by default the main one, sees a point of the scene in this rectangle's local space.</summary>
    public static Vector2 WorldPointToLocalPoint(this RectTransform self, Vector3 worldPoint, Camera? camera, Canvas canvas)
    {
        camera = camera.OrNull() ?? Camera.Main;
        // The two steps can need different cameras. The scene camera projects the point onto the
        // screen, but an overlay canvas lies directly in screen space, so the way back takes null
        // there.
        return self.ScreenToLocal(ScreenPoints.ToScreen(worldPoint, camera), canvas.Mode == CanvasMode.Overlay ? null : camera);
    }
}
