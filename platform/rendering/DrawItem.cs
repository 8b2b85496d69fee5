namespace Platform;

/// <summary>One draw call: a range of a mesh's indices, or without a mesh a range of the view's quad vertices.</summary>
public struct DrawItem
{
    public Mesh? Mesh;
    public int First;
    public int Count;
    public Material Material;
    public Texture? Texture;
    public Matrix4x4 Model;

    /// <summary>From the mesh's space to the world, for each bone. With these the model matrix is not used.</summary>
    public Matrix4x4[]? Bones;

    internal int Rank;
    internal float Distance;
    internal int Sequence;

    public readonly bool IsOpaque => Material.Blend == BlendMode.Opaque;
}
