namespace Brannock.Kestavo;

/// <summary>How a one-shot is to sound. The framework's player takes only the volume.</summary>
public readonly struct AudioSettings(float volume, float spatialBlend, bool automaticCleanup)
{
    public static AudioSettings Default => new(volume: 1, spatialBlend: 0, automaticCleanup: true);

    public bool AutomaticCleanup => automaticCleanup;
    public float Volume => volume;
    public float SpatialBlend => spatialBlend;
}
