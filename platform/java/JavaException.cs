namespace Platform;

/// <summary>A class or member is missing on the Java side, or the Java side failed.</summary>
public sealed class JavaException(string message, Exception? inner = null) : Exception(message, inner);
