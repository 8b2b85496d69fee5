namespace Platform;

/// <summary>
/// One transform's local pose, as samples spread evenly from the clip's start to its end. A channel without samples is
/// left alone. The target is a descendant's name, a path such as "Arm/Hand", or "" for the player's own transform.
/// </summary>
public sealed record BoneTrack(
    string Target, Vector3[]? Positions = null, Quaternion[]? Rotations = null, Vector3[]? Scales = null)
{
    internal static Vector3 Sample(Vector3[] samples, float progress)
    {
        var (index, next, blend) = Locate(samples.Length, progress);
        return Vector3.Lerp(samples[index], samples[next], blend);
    }

    /// <summary>Not normalised: neighbouring samples lie close, and the blend is normalised once at its end.</summary>
    internal static Vector4 Sample(Quaternion[] samples, float progress)
    {
        var (index, next, blend) = Locate(samples.Length, progress);
        var (from, to) = (samples[index].AsVector4(), samples[next].AsVector4());
        return Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, blend);
    }

    private static (int Index, int Next, float Blend) Locate(int count, float progress)
    {
        var place = progress * (count - 1);
        var index = (int)place;
        return (index, Math.Min(index + 1, count - 1), place - index);
    }
}
