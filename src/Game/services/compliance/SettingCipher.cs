using System.Security.Cryptography;
using Engine;

/// <summary>
/// Encrypts the personal settings of the verification (name, ID number, player identity) with
/// AES-GCM under a 256-bit key of its own, kept in the owner-only file "authentication.key" of the
/// data folder and made on the first encryption. Without that key a stored text cannot be read.
/// </summary>
public sealed class SettingCipher
{
    public const string KeyFileName = "authentication.key";

    private const int KeyBytes = 32;

    private readonly string _keyFile;
    private string? _key;

    private SettingCipher(World world) => _keyFile = world.Folders.DataFile(KeyFileName);

    public static SettingCipher Of(World world) => world.GetService(w => new SettingCipher(w));

    /// <summary>The cipher text of <paramref name="plain"/>; "" for an empty text. The key file is made when there is none.</summary>
    public string Encrypt(string plain)
    {
        if (plain.Length == 0) return "";
        if (ReadKey() is not { } key)
        {
            key = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(KeyBytes));
            if (!AtomicFile.WriteAllText(_keyFile, key, ownerOnly: true)) throw new IOException("The key of the personal settings could not be written.");
            _key = key;
        }
        return Corvane.Core.AesGcm.Encrypt(plain, key);
    }

    /// <summary>The plain text of <paramref name="cipher"/>; false when there is no key or it does not open the text.</summary>
    public bool TryDecrypt(string cipher, out string plain)
    {
        plain = "";
        if (ReadKey() is not { } key) return false;
        try
        {
            plain = Corvane.Core.AesGcm.Decrypt(cipher, key);
            return true;
        }
        catch (Exception ex) when (ex is CryptographicException or FormatException)
        {
            return false;
        }
    }

    private string? ReadKey()
    {
        if (_key is not null) return _key;
        if (!File.Exists(_keyFile)) return null;
        try
        {
            string text = File.ReadAllText(_keyFile).Trim();
            if (text.Length == KeyBytes * 2 && text.All(char.IsAsciiHexDigit)) _key = text;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        return _key;
    }
}
