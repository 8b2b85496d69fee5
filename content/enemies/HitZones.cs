/*
 * Puts colliders on the bones of a zombie and marks those bones for damage. Add gives the head a
 * ball, then uses Trunk for the hips and chest and Limb for the arms and legs. Both call Part
 * first, which tags the bone and sets its damage factor. Sizes come from the physique, so the
 * zones follow its build.
 */
namespace Ravok.Content;

/// <summary>The colliders on a zombie's bones. They are a little fuller than the body, so that a near thing counts.</summary>
internal static class HitZones
{
    private const float HeadRadius = 0.135f;

    private static readonly Vector3 HeadCenter = new(0, 0.085f, 0.02f);

    /// <summary>
    /// The bones must be ordered by the number of their Joint, since they are looked up by it.
    /// </summary>
    public static List<Collider> Add(Transform[] bones, Physique physique, EnemyNumbers numbers, bool isArmoured)
    {
        var head = bones[(int)Joint.Head].SceneObject;
        // The head is "Blood" even on an armoured body, and gets EnemyHead in place of a damage
        // factor.
        head.Tag = "Blood";
        head.Add<EnemyHead>();
        var (size, bulk, arm) = (physique.HeadSize, physique.Bulk, physique.ArmLength / 2);
        List<Collider> colliders =
        [
            head.Add<SphereCollider>(ball => (ball.Center, ball.Radius) = (HeadCenter * size, HeadRadius * size)),
            Trunk(Joint.Hips, -0.12f, 0.3f, 0.45f + 0.6f * bulk),
            Trunk(Joint.Chest, -0.02f, 0.28f, physique.Shoulders * 1.1f),
        ];
        foreach (var side in Side.Both)
        {
            colliders.AddRange(
                Limb(side.Arm, arm, 0.075f * bulk),
                Limb(side.Forearm, arm + 0.08f, 0.058f * bulk),
                Limb(side.Thigh, Physique.HipHeight - Physique.KneeHeight, 0.04f + 0.06f * bulk),
                Limb(side.Shin, Physique.KneeHeight - Physique.AnkleHeight, 0.03f + 0.05f * bulk));
        }
        return colliders;

        Collider Trunk(Joint joint, float bottom, float top, float girth) =>
            Part(joint, numbers.trunkFactor).Add<BoxCollider>(box =>
            (box.Center, box.Size) = (Vector3.Up * (bottom + top) / 2, new Vector3(0.36f * girth, top - bottom, 0.24f * girth)));

        // The height of a capsule counts its round ends: length 0.4 and radius 0.05 give 0.5,
        // centred 0.2 below the joint.
        Collider Limb(Joint joint, float length, float radius) => Part(joint, numbers.limbFactor).Add<CapsuleCollider>(capsule =>
            (capsule.Center, capsule.Height, capsule.Radius) = (Vector3.Down * length / 2, length + 2 * radius, radius));

        SceneObject Part(Joint joint, float factor)
        {
            var part = bones[(int)joint].SceneObject;
            part.Tag = isArmoured ? "Metal" : "Blood";
            part.Add<EnemyBodyPart>(zone => zone.damageMultiplier = factor);
            return part;
        }
    }
}
