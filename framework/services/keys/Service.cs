using System.Security.Cryptography;

namespace Mervix.DiffieHellman;

/// <summary>A key exchange one letter at a time. Its numbers are tiny: it obscures traffic and does not protect it.</summary>
public static class Service
{
    private const byte FirstLetter = (byte)'A';
    private const int LetterCount = 25;

    /// <summary>Random letters from A to Y.</summary>
    public static byte[] SecretKey(int size) =>
        [.. Enumerable.Range(0, size).Select(_ => (byte)(FirstLetter + RandomNumberGenerator.GetInt32(LetterCount)))];

    public static byte[] PublicKey(byte[] secret_key, byte g, byte p) =>
        Array.ConvertAll(secret_key, secret => Raise(g, secret, p));

    public static byte[] FinalKey(byte[] secret_key, byte[] public_key, uint p) =>
        [.. secret_key.Select((secret, i) => Raise((byte)(public_key[i] - FirstLetter), secret, p))];

    public static byte[] Encrypt(byte[] data, byte[] key) => ByteCipher.Encrypt(data, key);
    public static byte[] Decrypt(byte[] data, byte[] key) => ByteCipher.Decrypt(data, key);

    private static byte Raise(byte value, byte secret, uint modulus) =>
        (byte)(new Bigint().Power(value, (byte)(secret - FirstLetter)).Mode(modulus) + FirstLetter);
}
