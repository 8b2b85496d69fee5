/*
 * Decodes little-endian numbers, texts and vectors from one byte array, moving a single position
 * forward. These reads come down to Take, which has Expect check the bytes left before it moves;
 * Read copies raw bytes by itself. Reset goes back to the start, on the same array or on another,
 * which is used without copying.
 */
using System.Text;

namespace Mervix;

/// <summary>
/// Reads what a <see cref="BufferWriter"/> wrote, in the same order. A read past the end throws an
/// <see cref="ArgumentException"/> and leaves the position where it was.
/// </summary>
public sealed class BufferReader(byte[] buffer)
{
    public BufferReader(int size) : this(new byte[size]) { }

    public byte[] Bytes => buffer;
    public int Posision { get; private set; }

    public BufferReader Reset() => Reset(buffer);

    public BufferReader Reset(byte[] bytes)
    {
        (buffer, Posision) = (bytes, 0);
        return this;
    }

    /// <summary>Fills the first <paramref name="length"/> bytes of an array of any primitive type.</summary>
    public BufferReader Read(Array dest, int length)
    {
        Buffer.BlockCopy(buffer, Posision, dest, 0, length);
        Posision += length;
        return this;
    }

    public BufferReader ReadBytes(byte[] value, int length) => Read(value, length);

    public char Char() => Integer<char>();
    public byte Byte() => Integer<byte>();
    public sbyte Sbyte() => Integer<sbyte>();
    public bool Bool() => Byte() != 0;
    public short Short() => Integer<short>();
    public ushort Ushort() => Integer<ushort>();
    public int Int() => Integer<int>();
    public uint Uint() => Integer<uint>();
    public long Long() => Integer<long>();
    public ulong Ulong() => Integer<ulong>();
    public float Float() => BitConverter.Int32BitsToSingle(Int());
    /// <summary>
    /// Peeks at the length byte, then takes it together with the text, so a cut-off text moves
    /// nothing: 2, 'H', 'i' takes three bytes and gives "Hi".
    /// </summary>
    public string String() => Encoding.UTF8.GetString(Take(1 + Expect(1).Bytes[Posision])[1..]);
    /// <summary>
    /// Checks for both components up front; otherwise a short buffer would fail with X already
    /// consumed.
    /// </summary>
    public Vector2 Vector2() => new(Expect(2 * sizeof(float)).Float(), Float());
    public Vector3 Vector3() => new(Expect(3 * sizeof(float)).Float(), Float(), Float());
    public Vector4 Vector4() => new(Expect(4 * sizeof(float)).Float(), Float(), Float(), Float());
    public Quaternion Quaternion() => Vector4().AsQuaternion();
    /// <summary>
    /// Needs the precision used in writing: a stored 150 at precision 100 gives 1.5.
    /// </summary>
    public Vector3 Vector3(float precision) => new Vector3(Expect(3 * sizeof(short)).Short(), Short(), Short()) / precision;

    public Quaternion Quaternion(float precision) =>
        (new Vector4(Expect(4 * sizeof(short)).Short(), Short(), Short(), Short()) / precision).AsQuaternion();

    /// <summary>
    /// All bits set is -1 in a signed type and the maximum in an unsigned one, so the sign test
    /// tells ReadLittleEndian which it decodes.
    /// </summary>
    private T Integer<T>() where T : IBinaryInteger<T> =>
        T.ReadLittleEndian(Take(T.Zero.GetByteCount()), T.IsPositive(T.AllBitsSet));

    /// <summary>
    /// The span is a view into the buffer, not a copy.
    /// </summary>
    private ReadOnlySpan<byte> Take(int count)
    {
        Expect(count).Posision += count;
        return buffer.AsSpan(Posision - count, count);
    }

    private BufferReader Expect(int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, buffer.Length - Posision);
        return this;
    }
}
