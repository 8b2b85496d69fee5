/// <summary>A value as text, with the name of its type.</summary>
public sealed class TypeValue
{
    public string type = "";
    public string value = "";
}
