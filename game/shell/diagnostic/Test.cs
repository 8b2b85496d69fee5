/*
 * Holds one field for each way of writing the checks: with or without a message, on a single
 * object, on a list, and through a named method.
 */
using Mervix.Diagnostic.Attribute;

namespace Mervix.Diagnostic;

/// <summary>Shows how the validation attributes are written.</summary>
public sealed class Test : Behaviour
{
    [ValidateNull]
    public SceneObject? required;

    [ValidateNull("Choose an object.")]
    public SceneObject? requiredWithMessage;

    [ValidateField(nameof(IsSwitchedOn))]
    public SceneObject? switchedOn;

    [ValidateField(nameof(IsSwitchedOn), "Choose an object that is switched on.")]
    public SceneObject? switchedOnWithMessage;

    [ValidateNull("Fill every place in the list.")]
    public List<SceneObject> objects = [];

    /// <summary>
    /// A null fails the pattern too, so an empty field is turned down like a switched-off object.
    /// </summary>
    private static bool IsSwitchedOn(SceneObject? value) => value is { ActiveSelf: true };
}
