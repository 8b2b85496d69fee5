namespace Platform;

/// <summary>A film that is shot as it plays: a small scene whose cameras give the frames.</summary>
/// <param name="stage">The recipe of the scene's template. It should stand well away from everything else.</param>
public sealed class VideoClip(float length, Func<SceneObject> stage, SoundClip? soundtrack = null) : Asset
{
    public float Length { get; } = length;
    public SoundClip? Soundtrack { get; } = soundtrack;

    internal SceneObject Stage => field ??= Template.Validate(stage());
}
