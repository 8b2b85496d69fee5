using Mervix;

/// <summary>Offers a fixed list of texts to choose from.</summary>
public abstract class ChoiceAttribute(string[] items) : FieldDisplayAttribute
{
    private readonly List<string> itemList = [.. items];

    public IReadOnlyList<string> Items => itemList;
}

/// <summary>The choices for a text field.</summary>
public sealed class DropdownAttribute(params string[] items) : ChoiceAttribute(items);

/// <summary>The choices for the type of a <see cref="TypeValue"/>.</summary>
public sealed class TypeValueTypesAttribute(params string[] items) : ChoiceAttribute(items);
