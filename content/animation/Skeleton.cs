namespace Ravok.Content;

/// <summary>The names, parents and rest pose of an object tree, for authoring clips. The root is the bone "".</summary>
public sealed class Skeleton
{
    private const float SamplesPerSecond = 40;

    private readonly List<Bone> bones = [];
    private readonly Dictionary<string, int> indexOf = [];

    /// <param name="root">The object that will carry the animator. Of two bones with one name, the first counts.</param>
    public Skeleton(Transform root) => Collect(root, "", parent: -1);

    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>Spares the start-up the work. A posing function must then touch nothing that changes.</summary>
    public bool BakesInBackground { get; init; }

    public int IndexOf(string bone) =>
        indexOf.TryGetValue(bone, out var index) ? index : throw new ArgumentException($"There is no bone \"{bone}\".");

    /// <summary>A clip from a function that poses the skeleton, starting from rest, for each progress from 0 to 1.</summary>
    public AnimationClip Clip(
        string name, float seconds, Action<Pose, float> pose, bool loops = false, float rate = SamplesPerSecond)
    {
        var tracks = Bake(Math.Max(2, Maths.CeilToInt(seconds * rate) + 1), pose);
        return new AnimationClip(name, seconds, loops, BakesInBackground ? InBackground(tracks) : tracks.ToArray());
    }

    /// <summary>A looping clip of one pose.</summary>
    public AnimationClip Still(string name, Action<Pose> pose) => Clip(name, 1, (frame, _) => pose(frame), loops: true, rate: 1);

    /// <summary>Whoever needs the tracks before a worker has come to them bakes them itself.</summary>
    private static IEnumerable<BoneTrack> InBackground(IEnumerable<BoneTrack> tracks)
    {
        var baked = new Lazy<BoneTrack[]>(tracks.ToArray);
        _ = Task.Run(() => baked.Value);
        return Collected();

        IEnumerable<BoneTrack> Collected()
        {
            foreach (var track in baked.Value)
                yield return track;
        }
    }

    private IEnumerable<BoneTrack> Bake(int frameCount, Action<Pose, float> pose)
    {
        var frames = new Pose[frameCount];
        for (var i = 0; i < frameCount; i++)
            pose(frames[i] = new Pose(this), i / (frameCount - 1f));
        for (var bone = 0; bone < bones.Count; bone++)
        {
            if (TrackOf(bone, frames) is not (_, null, null, null) and var track)
                yield return track;
        }
    }

    private BoneTrack TrackOf(int bone, Pose[] frames)
    {
        return new BoneTrack(
            bones[bone].Name,
            Samples(frames, frame => frame.Positions[bone], bones[bone].Position),
            Samples(frames, frame => frame.Rotations[bone], bones[bone].Rotation),
            Samples(frames, frame => frame.Scales[bone], bones[bone].Scale));
    }

    private static T[]? Samples<T>(Pose[] frames, Func<Pose, T?> channel, T rest) where T : struct, IEquatable<T>
    {
        if (Array.TrueForAll(frames, frame => channel(frame) == null))
            return null;
        var samples = Array.ConvertAll(frames, frame => channel(frame) ?? rest);
        return Array.TrueForAll(samples, samples[0].Equals) ? [samples[0]] : samples;
    }

    private void Collect(Transform transform, string name, int parent)
    {
        var index = bones.Count;
        indexOf.TryAdd(name, index);
        bones.Add(new Bone(name, parent, transform.LocalPosition, transform.LocalRotation, transform.LocalScale));
        foreach (var child in transform.Children)
            Collect(child, child.Name, index);
    }

    public sealed record Bone(string Name, int Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
