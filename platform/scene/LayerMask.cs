/*
 * Holds a set of layers as one bit per layer number: layers 0 and 3 give 1 | 8 = 9.
 */
namespace Platform;

public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    /// <summary>
    /// Except(0, 3) flips 9, leaving just those two out.
    /// </summary>
    public static LayerMask Except(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
