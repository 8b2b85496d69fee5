using System.Text;

namespace Mervix;

/// <summary>The device's identity and the key of the byte cipher, both derived from two texts of the asset.</summary>
public sealed class Core : Asset
{
    private static Core? instance;

    [Copied] private readonly SecurityOptions securityOptions;
    private string baseDeviceId = "";
    private string deviceId = "";
    private string hashsalt = "";
    private byte[] cryptoKey = [];

    public Core() : this(new SecurityOptions()) { }

    public Core(SecurityOptions options) => securityOptions = options;

    public static Core Instance => instance.Exists() ? instance : instance = StaticConfigBase.Load<Core>().Initialize();
    public static string Version => "7.1.8";
    public static string BaseDeviceId => Instance.baseDeviceId;
    public static string DeviceId => Instance.deviceId;

    /// <summary>The hashed salt.</summary>
    public static string Salt => Instance.hashsalt;

    public static byte[] CryptoKey => Instance.cryptoKey;
    public static string GameName { get; } = GetGameName(Application.Identifier, Application.ProductName);

    public static string ComputeMD5(string str, string salt) => str.ComputeMD5(salt);

    public static byte[] Encrypt(byte[] data) => ByteCipher.Encrypt(data, CryptoKey);
    public static byte[] Decrypt(byte[] data) => ByteCipher.Decrypt(data, CryptoKey);

    public static string GetGameName(string identifier, string productName) =>
        identifier.Split('.', StringSplitOptions.RemoveEmptyEntries) is [.., var last]
            ? last
            : productName.Replace(" ", "").ToLower();

    private Core Initialize()
    {
        // The texts are wiped below, so a second pass would derive another key and lose every save.
        if (cryptoKey.Length > 0)
            return this;
        baseDeviceId = DeviceIdentity.Identifier;
        deviceId = ComputeMD5(baseDeviceId, securityOptions.salt);
        hashsalt = ComputeMD5(securityOptions.salt, securityOptions.salt);
        cryptoKey = Encoding.ASCII.GetBytes(securityOptions.cryptokey + hashsalt);
        securityOptions.cryptokey = securityOptions.salt = "";
        return this;
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => instance = null;

    /// <summary>Every stored file and key name depends on these: changing one orphans all saves.</summary>
    public sealed class SecurityOptions
    {
        public string cryptokey = "put your key text here!";
        public string salt = "put its salt";
    }

    public sealed class OnlineOptions
    {
        public string gameId = "";
        public string onlineDomain = "https://ravok.invalid";
    }
}
