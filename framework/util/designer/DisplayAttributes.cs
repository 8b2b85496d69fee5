/*
 * Holds display hints that are attached to fields for a design tool to read. The attributes draw
 * nothing themselves: those with data store what their constructor or a named argument supplies.
 */
namespace Mervix;

/// <summary>Shows an enumeration as a set of flags.</summary>
public sealed class EnumFlagAttribute : FieldDisplayAttribute;

/// <summary>Shows an enumeration as toggles.</summary>
public sealed class EnumToggleAttribute : FieldDisplayAttribute;

public sealed class InformationBoxAttribute(string message, InformationBoxAttribute.Type messageType) : FieldDisplayAttribute
{
    public readonly string message = message;
    public readonly Type messageType = messageType;

    public enum Type { None, Info, Warning, Error }
}

/// <summary>A rule above the field.</summary>
public sealed class LineAttribute(float r, float g, float b, int thickness) : FieldDisplayAttribute
{
    /// <summary>
    /// Attribute arguments must be constants, which a Color cannot be, so the channels arrive as
    /// three numbers and are joined here.
    /// </summary>
    public readonly Color color = new(r, g, b);
    public readonly int thickness = thickness;
}

public sealed class SpritePreviewAttribute(int previewHeight = 0) : FieldDisplayAttribute
{
    public readonly float height = previewHeight;
}

public sealed class TagSelectorAttribute : FieldDisplayAttribute
{
    /// <summary>
    /// Settable, so that it can be given by name in the attribute; it is false when left out.
    /// </summary>
    public bool UseDefaultTagFieldDrawer { get; set; }
}

/// <summary>A titled frame around so many fields.</summary>
public sealed class TitledBoxAttribute(string title, int fieldsCount) : FieldDisplayAttribute
{
    public readonly string title = title;
    public readonly int count = fieldsCount;
}

/// <summary>
/// Z and W have default captions, so a field with two components needs only the first two
/// arguments.
/// </summary>
public sealed class VectorLabelsAttribute(string x, string y, string z = "Z", string w = "W") : FieldDisplayAttribute
{
    public readonly string captionX = x;
    public readonly string captionY = y;
    public readonly string captionZ = z;
    public readonly string captionW = w;
}
