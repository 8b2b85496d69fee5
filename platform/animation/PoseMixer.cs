/*
 * Blends weighted clips into one pose and then puts it on the objects. For each layer the caller
 * adds its clips and then calls EndLayer, as RunningLayer.AddTo does; Write comes after the last
 * layer. The first Add of a clip binds its tracks. Tracks of different clips that drive the same
 * transform, or the same target and property, share one bound object, which is where their weights
 * meet.
 */
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Mixes weighted clips, layer over layer, into the objects under a root. Clips are bound when first played.</summary>
internal sealed class PoseMixer(Transform root)
{
    private readonly Dictionary<AnimationClip, (BoundBone?[] Bones, BoundProperty?[] Properties)> bindings = [];
    private readonly Dictionary<Transform, BoundBone> boneOf = [];
    private readonly Dictionary<(string Target, string Property), BoundProperty> propertyOf = [];
    private readonly List<BoundBone> bones = [];
    private readonly List<BoundProperty> properties = [];
    private bool layerHasClips;

    /// <param name="progress">From 0 at the clip's start to 1 at its end.</param>
    public void Add(AnimationClip clip, float progress, float weight)
    {
        if (weight <= 0)
            return;
        // A binding lasts as long as the mixer, misses included: a bone whose object appears only
        // after the clip's first Add stays unbound.
        if (!bindings.TryGetValue(clip, out var bound))
            bindings[clip] = bound = Bind(clip);
        layerHasClips = true;
        var tracks = CollectionsMarshal.AsSpan(clip.Bones);
        // Bound entries and tracks pair up by index, so a clip's tracks must keep their number and
        // order once it is bound.
        for (var i = 0; i < bound.Bones.Length; i++)
            bound.Bones[i]?.Add(tracks[i], progress, weight);
        for (var i = 0; i < bound.Properties.Length; i++)
            bound.Properties[i]?.Add(clip.Properties[i].Curve.Evaluate(progress * clip.Length), weight);
    }

    /// <summary>Lays the clips added since the last call over the pose; an additive layer adds their offset from rest.</summary>
    public void EndLayer(bool additive = false)
    {
        // A layer without any clip of weight above 0 leaves the pose beneath it as it was.
        if (!layerHasClips)
            return;
        layerHasClips = false;
        foreach (var bone in CollectionsMarshal.AsSpan(bones))
            bone.EndLayer(additive);
        foreach (var property in CollectionsMarshal.AsSpan(properties))
            property.EndLayer(additive);
    }

    public void Write()
    {
        foreach (var bone in CollectionsMarshal.AsSpan(bones))
            bone.Write();
        foreach (var property in CollectionsMarshal.AsSpan(properties))
            property.Write();
    }

    private (BoundBone?[], BoundProperty?[]) Bind(AnimationClip clip)
    {
        var bound = new BoundBone?[clip.Bones.Count];
        for (var i = 0; i < bound.Length; i++)
            bound[i] = BindBone(clip.Bones[i]);
        return (bound, clip.Properties.Count == 0 ? [] : [.. clip.Properties.Select(BindProperty)]);
    }

    private BoundBone? BindBone(BoneTrack track)
    {
        if (Find(track.Target) is not { } transform)
            return null;
        if (!boneOf.TryGetValue(transform, out var bone))
            bones.Add(boneOf[transform] = bone = new BoundBone(transform));
        return bone;
    }

    private BoundProperty? BindProperty(PropertyTrack track)
    {
        var key = (track.Target, track.Property);
        // Only a success is remembered, so after a miss another clip's track with the same key
        // gets its own try.
        if (!propertyOf.TryGetValue(key, out var property) && Find(track.Target) is { } owner
            && track.Bind(owner.SceneObject) is { } write)
            properties.Add(propertyOf[key] = property = new BoundProperty(write));
        return property;
    }

    /// <summary>
    /// An empty target is the root itself, "Hips/Spine" is followed as a path, and a bare "Spine"
    /// goes to FindDeep.
    /// </summary>
    private Transform? Find(string target) =>
        target.Length == 0 ? root : target.Contains('/') ? root.Find(target) : root.FindDeep(target);
}
