using System.Runtime.InteropServices;

namespace Platform;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>A packed colour.</summary>
    public uint Color;

    /// <summary>
    /// A packed colour: baked lamp light, at a quarter of its strength, with the share of occluded sky in alpha.
    /// </summary>
    public uint Baked;

    /// <summary>How much of its own light the surface gives; 255 is four times its colour.</summary>
    public byte Glow;

    public byte Gloss;

    /// <summary>Which channel of a lit material's texture shades the surface, from 1 to 4; 0 for none.</summary>
    public byte Pattern;

    /// <summary>How much of <see cref="SecondBone"/> moves the vertex; 255 is all of it.</summary>
    public byte BoneBlend;

    public ushort Bone;
    public ushort SecondBone;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, uint color = uint.MaxValue) =>
        (Position, Normal, Uv, Color) = (position, normal, uv, color);
}
