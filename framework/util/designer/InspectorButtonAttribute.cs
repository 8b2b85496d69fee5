/*
 * Describes the buttons for a design tool, which has to find the methods by name. The public
 * constructors differ in whether they take a width and in how many pairs of names they accept.
 * They all pack the names into two arrays and hand them to the private constructor, which fills
 * the fields.
 */
namespace Mervix;

/// <summary>Up to four buttons beside a field, each of which calls a method by its name.</summary>
public sealed class InspectorButtonAttribute : FieldDisplayAttribute
{
    /// <summary>
    /// Stored as the width when the caller gives none, so a reader of buttonWidth must be ready for
    /// -1.
    /// </summary>
    private const float AnyWidth = -1;

    public readonly bool hideProperty;
    public readonly float buttonWidth;
    /// <summary>
    /// Runs parallel to methodNames: the button at index 1 belongs to the method at index 1, and
    /// both arrays have equal length.
    /// </summary>
    public readonly string[] buttonNames;
    public readonly string[] methodNames;

    /// <summary>
    /// The field itself is marked as hidden unless the caller passes false.
    /// </summary>
    public InspectorButtonAttribute(string buttonName, string methodName, bool hideProperty = true)
        : this(AnyWidth, [buttonName], [methodName], hideProperty) { }

    public InspectorButtonAttribute(float width, string buttonName1, string methodName1, bool hideProperty = true)
        : this(width, [buttonName1], [methodName1], hideProperty) { }

    public InspectorButtonAttribute(
        float width, string buttonName1, string methodName1, string buttonName2, string methodName2, bool hideProperty = true)
        : this(width, [buttonName1, buttonName2], [methodName1, methodName2], hideProperty) { }

    public InspectorButtonAttribute(
        float width, string buttonName1, string methodName1, string buttonName2, string methodName2,
        string buttonName3, string methodName3, bool hideProperty = true)
        : this(width, [buttonName1, buttonName2, buttonName3], [methodName1, methodName2, methodName3], hideProperty) { }

    public InspectorButtonAttribute(
        float width, string buttonName1, string methodName1, string buttonName2, string methodName2,
        string buttonName3, string methodName3, string buttonName4, string methodName4, bool hideProperty = true)
        : this(
            width,
            [buttonName1, buttonName2, buttonName3, buttonName4],
            [methodName1, methodName2, methodName3, methodName4],
            hideProperty)
    {
    }

    /// <summary>
    /// Does not compare the lengths, so a new public overload must pass as many methods as buttons,
    /// in the same order.
    /// </summary>
    private InspectorButtonAttribute(float width, string[] buttons, string[] methods, bool hides) =>
        (buttonWidth, buttonNames, methodNames, hideProperty) = (width, buttons, methods, hides);
}
