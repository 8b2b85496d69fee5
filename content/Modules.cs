using System.Reflection;

namespace Ravok.Content;

/// <summary>What a host needs to know to start the game.</summary>
public static class Modules
{
    public const string FirstScene = "Main";

    /// <summary>The game's assemblies, from the bottom up.</summary>
    public static IReadOnlyList<Assembly> All { get; } =
        [.. new[] { "Device", "Bridge", "Framework", "Game", "Content" }.Select(Named)];

    public static Assembly Named(string layer) => Assembly.Load($"Ravok.{layer}");
}
