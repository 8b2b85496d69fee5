/*
 * Mixes one transform's position, rotation and scale through the layers of a frame. Add gathers
 * weighted samples for the present layer, and EndLayer folds them into the pose so far, so layers
 * must end from the lowest up. Write then hands over the result and starts the next mix from rest.
 * The rest pose is whatever the transform holds when this object is created.
 */
namespace Platform;

/// <summary>A transform that clips move: its rest pose, the layer being mixed, and the pose so far.</summary>
internal sealed class BoundBone(Transform transform)
{
    private VectorChannel position = new(transform.LocalPosition);
    private VectorChannel scale = new(transform.LocalScale);
    private RotationChannel rotation = new(transform.LocalRotation);

    public void Add(BoneTrack track, float progress, float weight)
    {
        // A missing channel adds no weight, so EndLayer passes over it and the layers below show
        // through.
        if (track.Rotations is { } rotations)
            rotation.Add(BoneTrack.Sample(rotations, progress), weight);
        if (track.Positions is { } positions)
            position.Add(BoneTrack.Sample(positions, progress), weight);
        if (track.Scales is { } scales)
            scale.Add(BoneTrack.Sample(scales, progress), weight);
    }

    public void EndLayer(bool additive)
    {
        rotation.EndLayer(additive);
        position.EndLayer(additive);
        scale.EndLayer(additive);
    }

    public void Write()
    {
        if (rotation.Take(out var turn))
            transform.LocalRotation = turn;
        if (position.Take(out var place))
            transform.LocalPosition = place;
        if (scale.Take(out var size))
            transform.LocalScale = size;
    }

    // A channel that no clip moves any more is put back to rest once, and then belongs to whoever else wants it.
    private struct VectorChannel(Vector3 start)
    {
        private readonly Vector3 rest = start;
        private Vector3 value = start;
        private Vector3 sum;
        private float total;
        private bool isMoved;
        private bool wasMoved;

        public void Add(Vector3 sample, float weight) => (sum, total) = (sum + sample * weight, total + weight);

        public void EndLayer(bool additive)
        {
            if (total == 0)
                return;
            // Below a total of 1 the rest of the weight stays with what lies below: value 2 and
            // sample 6 at weight 0.25 give 2 + 1.5 - 0.5 = 3. Additive with rest 1 gives 2 + 1.5 -
            // 0.25 = 3.25.
            value += sum - (additive ? rest : value) * total;
            (sum, total, isMoved) = (default, 0, true);
        }

        public bool Take(out Vector3 result)
        {
            // The flag of the last round makes one more write due after movement stops, and by
            // then the value is the rest.
            var isDue = isMoved || wasMoved;
            (result, value, wasMoved, isMoved) = (value, rest, isMoved, false);
            return isDue;
        }
    }

    private struct RotationChannel(Quaternion start)
    {
        /// <summary>
        /// From this total up the layer replaces what lies below without a blend.
        /// </summary>
        private const float Whole = 0.999f;

        private readonly Quaternion rest = start;
        private Quaternion value = start;
        private Vector4 sum;
        private float total;
        private bool isMoved;
        private bool wasMoved;

        public void Add(Vector4 sample, float weight)
        {
            // A quaternion and its negative are the same turn, so a sample that points away from
            // the sum is flipped; otherwise the two would cancel out.
            sum += sample * (Vector4.Dot(sum, sample) < 0 ? -weight : weight);
            total += weight;
        }

        public void EndLayer(bool additive)
        {
            if (total == 0)
                return;
            // Dividing by the total gives the layer's mean turn; the total itself then serves as
            // the layer's strength.
            var mixed = (sum / total).AsQuaternion();
            // The mean's offset from rest is scaled down from no turn at all by the total, then
            // applied on top of the pose so far.
            if (additive)
                value *= Quaternion.Lerp(Quaternion.Identity, Quaternion.Conjugate(rest) * mixed, total);
            else
                value = total > Whole ? mixed : Quaternion.Lerp(value, mixed, total);
            (sum, total, isMoved) = (default, 0, true);
        }

        public bool Take(out Quaternion result)
        {
            var isDue = isMoved || wasMoved;
            (result, value, wasMoved, isMoved) = (value, rest, isMoved, false);
            return isDue;
        }
    }
}
