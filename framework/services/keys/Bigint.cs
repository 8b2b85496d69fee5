namespace Mervix.DiffieHellman;

/// <summary>A natural number of up to 127 decimal digits.</summary>
public sealed class Bigint
{
    private const byte Radix = 10;
    private const byte Terminator = Radix;

    /// <summary>The digits, least significant first, then the terminator.</summary>
    public readonly byte[] number = new byte[128];

    public Bigint() => number[1] = Terminator;

    public Bigint(uint value) => Append(0, value);

    public int Length => Array.IndexOf(number, Terminator);

    /// <summary>The remainder of a division.</summary>
    public uint Mode(uint v)
    {
        var remainder = 0ul;
        for (var i = Length - 1; i >= 0; i--)
            remainder = (remainder * Radix + number[i]) % v;
        return (uint)remainder;
    }

    /// <summary>Becomes <paramref name="i"/> to the power <paramref name="n"/>.</summary>
    /// <exception cref="OverflowException">The result has too many digits.</exception>
    public Bigint Power(byte i, byte n)
    {
        Append(0, 1);
        for (var step = 0; step < n; step++)
            Multiply(i);
        return this;
    }

    private void Multiply(byte factor)
    {
        var (length, carry) = (Length, 0u);
        for (var place = 0; place < length; place++)
        {
            carry += (uint)number[place] * factor;
            number[place] = (byte)(carry % Radix);
            carry /= Radix;
        }
        Append(length, carry);
    }

    private void Append(int place, uint value)
    {
        for (; value > 0 && place < number.Length - 1; value /= Radix)
            number[place++] = (byte)(value % Radix);
        number[place] = Terminator;
        if (value > 0)
            throw new OverflowException($"A number of more than {place} digits does not fit.");
    }
}
