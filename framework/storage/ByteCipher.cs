namespace Mervix;

/// <summary>
/// Adds a repeating key to the bytes. It keeps data from being read at a glance, and is no protection for a secret.
/// </summary>
internal static class ByteCipher
{
    public static byte[] Encrypt(byte[] data, byte[] key) => Shift(data, key, 1);
    public static byte[] Decrypt(byte[] data, byte[] key) => Shift(data, key, -1);

    private static byte[] Shift(byte[] data, byte[] key, int direction)
    {
        var shifted = new byte[data.Length];
        for (var i = 0; i < data.Length; i++)
            shifted[i] = (byte)(data[i] + direction * key[i % key.Length]);
        return shifted;
    }
}
