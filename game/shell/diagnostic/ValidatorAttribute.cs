namespace Mervix.Diagnostic.Attribute;

/// <summary>Marks a designer's field for the design tools to check. The game reads none of these.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public class ValidatorAttribute : System.Attribute
{
    public string Message { get; set; } = "";
}

/// <summary>The named method decides whether the field's value will do.</summary>
public sealed class ValidateFieldAttribute : ValidatorAttribute
{
    public ValidateFieldAttribute(string callbackName, string message = "") => (CallbackName, Message) = (callbackName, message);

    public string CallbackName { get; set; }
}

/// <summary>The field must not be empty.</summary>
public sealed class ValidateNullAttribute : ValidatorAttribute
{
    public ValidateNullAttribute(string message = "") => Message = message;
}
