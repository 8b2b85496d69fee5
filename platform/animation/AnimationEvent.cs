namespace Platform;

/// <summary>A call at a moment of a clip. See <see cref="AnimationClip.On"/>.</summary>
public sealed record AnimationEvent(float Time, Action<SceneObject> Deliver, bool IsOptional);
