namespace Ravok.Content;

/// <summary>The bones that a vertex follows: <paramref name="Blend"/> of the second, and the rest of the first.</summary>
public readonly record struct Skin(int Bone, int SecondBone = 0, float Blend = 0)
{
    public static implicit operator Skin(int bone) => new(bone);
}
