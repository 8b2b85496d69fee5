using Jitter2.Collision;

namespace Platform;

/// <summary>A convex core with a skin of some thickness around it.</summary>
internal interface ISolid : ISupportMappable
{
    float Radius { get; }

    Vector3 NearestOnCore(Vector3 point);
}
