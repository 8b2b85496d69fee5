using System.Reflection;

namespace Platform;

/// <summary>What a host decides about one run.</summary>
public sealed record RunSettings
{
    /// <summary>The folder that holds everything the run writes.</summary>
    public required string Folder { get; init; }

    /// <summary>The assemblies above the platform whose start-up hooks run, from the bottom up.</summary>
    public IReadOnlyList<Assembly> Modules { get; init; } = [];

    public string? FirstScene { get; init; }
    public int Seed { get; init; }

    /// <summary>Without one, the date is <see cref="VirtualStartTime"/> plus the run's real time.</summary>
    public TimeProvider? WallClock { get; init; }

    public DateTime VirtualStartTime { get; init; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Runs after the modules have registered: the host's chance to add or replace resources and devices.</summary>
    public Action? Register { get; init; }
}
