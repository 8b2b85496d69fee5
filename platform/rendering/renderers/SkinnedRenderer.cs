namespace Platform;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    private Matrix4x4[] pose = [];

    /// <summary>In the order of the mesh's bind poses.</summary>
    [field: Copied] public Transform[] Bones { get; set; } = [];

    /// <summary>How far an animation may carry the mesh beyond its bounds at rest, in metres.</summary>
    [field: Copied] public float Reach { get; set; } = 1.5f;

    public override Bounds Bounds => Bounds.Around(base.Bounds.Center, base.Bounds.Size + new Vector3(Reach * 2));

    private protected override Matrix4x4[] PoseBones()
    {
        var count = Math.Min(Math.Min(Bones.Length, Mesh!.BindPoses.Length), Mesh.MostBones);
        if (pose.Length != count)
            pose = new Matrix4x4[count];
        for (var i = 0; i < count; i++)
            pose[i] = Mesh.BindPoses[i] * Bones[i].LocalToWorld;
        return pose;
    }
}
