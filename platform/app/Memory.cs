namespace Platform;

/// <summary>The machine's memory and the game's share of it, in whole megabytes.</summary>
public static class Memory
{
    private const long Megabyte = 1 << 20;

    public static long System => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte;

    /// <summary>Set by the host; 0 when the driver does not say.</summary>
    public static long Graphics { get; set; }

    /// <summary>Gives back what loading left behind, so that it is neither held nor collected in the middle of a fight.</summary>
    public static void Tidy() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public static long Allocated => GC.GetTotalMemory(forceFullCollection: false) / Megabyte;
    public static long Reserved => Math.Max(Allocated, GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte);
}
