namespace Brannock.Kestavo;

/// <summary>How a one-shot is to sound. The framework's player takes only the volume.</summary>
public readonly record struct AudioSettings(float Volume, float SpatialBlend, bool AutomaticCleanup)
{
    public static AudioSettings Default => new(Volume: 1, SpatialBlend: 0, AutomaticCleanup: true);
}
