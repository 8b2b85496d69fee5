namespace Platform;

/// <summary>A number over time. <paramref name="Bind"/> gives its setter on the target object, or null.</summary>
public sealed record PropertyTrack(string Target, string Property, Curve Curve, Func<SceneObject, Action<float>?> Bind);
