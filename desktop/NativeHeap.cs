using System.Runtime.InteropServices;

namespace Ravok.Desktop;

internal static unsafe class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// Has the C library hand large buffers back as soon as they are freed. A software rasteriser keeps its meshes and
    /// targets there, and by default some 40 MB of freed ones stay resident.
    /// </summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MappingThreshold, 256 << 10);
        setOption(MostArenas, 4);
    }
}
