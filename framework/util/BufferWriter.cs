using System.Buffers.Binary;
using System.Text;

namespace Mervix;

/// <summary>
/// Packs values into a buffer of a fixed size, little-endian and without padding. A value that does not fit, in the
/// buffer or in its own encoding, throws an <see cref="ArgumentException"/> and nothing of it is written.
/// </summary>
public sealed class BufferWriter(int size)
{
    private readonly byte[] buffer = new byte[size];

    public int Length { get; private set; }

    public byte[] GetBytes() => buffer[..Length];

    public BufferWriter Reset()
    {
        Length = 0;
        return this;
    }

    /// <summary>Copies the first <paramref name="length"/> bytes of an array of any primitive type.</summary>
    public BufferWriter Append(Array src, int length)
    {
        Buffer.BlockCopy(src, 0, buffer, Length, length);
        Length += length;
        return this;
    }

    public BufferWriter AppendBytes(byte[] value, int length) => Append(value, length);

    public BufferWriter Char(char value) => Integers(value);
    public BufferWriter Byte(byte value) => Integers(value);
    public BufferWriter Sbyte(sbyte value) => Integers(value);
    public BufferWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);
    public BufferWriter Short(short value) => Integers(value);
    public BufferWriter Ushort(ushort value) => Integers(value);
    public BufferWriter Int(int value) => Integers(value);
    public BufferWriter Uint(uint value) => Integers(value);
    public BufferWriter Long(long value) => Integers(value);
    public BufferWriter Ulong(ulong value) => Integers(value);
    public BufferWriter Float(float value) => Floats(value);
    public BufferWriter Vector2(Vector2 value) => Floats(value.X, value.Y);
    public BufferWriter Vector3(Vector3 value) => Floats(value.X, value.Y, value.Z);
    public BufferWriter Vector4(Vector4 value) => Floats(value.X, value.Y, value.Z, value.W);
    public BufferWriter Quaternion(Quaternion value) => Vector4(value.AsVector4());

    /// <summary>Two bytes a component, in steps of one over <paramref name="precision"/>.</summary>
    public BufferWriter Vector3(Vector3 value, float precision) =>
        Integers(Quantise(value.X, precision), Quantise(value.Y, precision), Quantise(value.Z, precision));

    /// <inheritdoc cref="Vector3(System.Numerics.Vector3, float)"/>
    public BufferWriter Quaternion(Quaternion value, float precision) =>
        Integers(Quantise(value.X, precision), Quantise(value.Y, precision), Quantise(value.Z, precision),
            Quantise(value.W, precision));

    /// <summary>A length byte, then up to 255 bytes of UTF-8.</summary>
    public BufferWriter String(string value)
    {
        var count = Encoding.UTF8.GetByteCount(value);
        if (count > byte.MaxValue)
            throw new ArgumentException($"A text of {count} bytes is too long: the most is {byte.MaxValue}.", nameof(value));
        var target = Claim(1 + count);
        target[0] = (byte)count;
        Encoding.UTF8.GetBytes(value, target[1..]);
        return this;
    }

    private static short Quantise(float value, float precision) =>
        MathF.Round(value * precision) is >= short.MinValue and <= short.MaxValue and var steps
            ? (short)steps
            : throw new ArgumentOutOfRangeException(nameof(value), value, $"Beyond 16 bits at precision {precision}.");

    private BufferWriter Integers<T>(params ReadOnlySpan<T> values) where T : IBinaryInteger<T>
    {
        var target = Claim(values.Length * T.Zero.GetByteCount());
        foreach (var value in values)
            target = target[value.WriteLittleEndian(target)..];
        return this;
    }

    private BufferWriter Floats(params ReadOnlySpan<float> values)
    {
        var target = Claim(values.Length * sizeof(float));
        for (var i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(target[(i * sizeof(float))..], values[i]);
        return this;
    }

    private Span<byte> Claim(int count)
    {
        var target = buffer.AsSpan(Length, count);
        Length += count;
        return target;
    }
}
