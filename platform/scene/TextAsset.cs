namespace Platform;

public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
