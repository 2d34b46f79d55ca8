using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine;

namespace C_SDK;

/// <summary>Hashing, text encoding, AES and random texts.</summary>
public static partial class Tools
{
    private static readonly UTF8Encoding Utf8 = new(false);

    /// <summary>The one random source of the class (random texts, shuffles); seeded from the system's generator.</summary>
    private static RandomSource _random = new();

    /// <summary>MD5 of the UTF-8 bytes as 32 lower-case hexadecimal digits; an empty input is logged and returned as it is.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static string? md5(string? source)
    {
        if (string.IsNullOrEmpty(source))
        {
            Log.e("需要 MD5 的字符串为空");
            return source;
        }
        return Md5Hex(source);
    }

    /// <summary>MD5 of the text's UTF-8 bytes, the empty text included.</summary>
    internal static string Md5Hex(string source) => Convert.ToHexStringLower(MD5.HashData(Utf8.GetBytes(source)));

    /// <summary>MD5 of the file's bytes; any failure raises "md5file() fail, error:" + the cause.</summary>
    public static string md5file(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException("md5file() fail, error:" + ex.Message, ex);
        }
    }

    public static string Base64Encode(string message) => Convert.ToBase64String(Utf8.GetBytes(message));

    /// <summary>The UTF-8 text of the decoded bytes; malformed input raises a <see cref="FormatException"/>.</summary>
    public static string Base64Decode(string message) => Utf8.GetString(Convert.FromBase64String(message));

    /// <summary>
    /// AES with the UTF-8 bytes of <paramref name="key"/> (16, 24 or 32 bytes) and PKCS#7 padding,
    /// as Base64; null for an empty text or key, or (logged) a key or mode AES cannot use. ECB
    /// needs no initialisation vector; CBC and CFB (128-bit feedback) draw a random one and put it
    /// in front of the ciphertext, so that <see cref="AesDecrypt"/> can read it back.
    /// </summary>
    public static string? AesEncrypt(string? str, string? key, CipherMode mode)
    {
        if (string.IsNullOrEmpty(str) || string.IsNullOrEmpty(key)) return null;
        try
        {
            using var aes = CreateAes(key);
            byte[] plain = Utf8.GetBytes(str);
            if (mode == CipherMode.ECB) return Convert.ToBase64String(aes.EncryptEcb(plain, PaddingMode.PKCS7));
            byte[] iv = RandomNumberGenerator.GetBytes(aes.BlockSize / 8);
            byte[] sealedBytes = mode switch
            {
                CipherMode.CBC => aes.EncryptCbc(plain, iv, PaddingMode.PKCS7),
                CipherMode.CFB => aes.EncryptCfb(plain, iv, PaddingMode.PKCS7, 128),
                _ => throw new NotSupportedException($"AES mode {mode} is not supported."),
            };
            return Convert.ToBase64String([.. iv, .. sealedBytes]);
        }
        catch (Exception ex) when (ex is CryptographicException or NotSupportedException)
        {
            Log.e("AesEncrypt: " + ex.Message);
            return null;
        }
    }

    /// <summary>The reverse of <see cref="AesEncrypt"/>; null for an empty text. Bad Base64, a wrong key or damaged data raise.</summary>
    public static string? AesDecrypt(string? str, string key, CipherMode mode)
    {
        if (string.IsNullOrEmpty(str)) return null;
        byte[] data = Convert.FromBase64String(str);
        using var aes = CreateAes(key);
        if (mode == CipherMode.ECB) return Utf8.GetString(aes.DecryptEcb(data, PaddingMode.PKCS7));
        int ivLength = aes.BlockSize / 8;
        if (data.Length < ivLength) throw new CryptographicException("The ciphertext is shorter than its initialisation vector.");
        byte[] iv = data[..ivLength], sealedBytes = data[ivLength..];
        byte[] plain = mode switch
        {
            CipherMode.CBC => aes.DecryptCbc(sealedBytes, iv, PaddingMode.PKCS7),
            CipherMode.CFB => aes.DecryptCfb(sealedBytes, iv, PaddingMode.PKCS7, 128),
            _ => throw new NotSupportedException($"AES mode {mode} is not supported."),
        };
        return Utf8.GetString(plain);
    }

    private static Aes CreateAes(string key)
    {
        var aes = Aes.Create();
        aes.Key = Utf8.GetBytes(key);
        return aes;
    }

    /// <summary><paramref name="size"/> random letters, "a" to "z" or "A" to "Z".</summary>
    public static string RandomString(int size, bool lowerCase)
    {
        char first = lowerCase ? 'a' : 'A';
        var text = new StringBuilder(Math.Max(0, size));
        for (int i = 0; i < size; i++) text.Append((char)(first + _random.Range(0, 26)));
        return text.ToString();
    }

    /// <summary>The decimal value of the text; 0 when it does not parse.</summary>
    public static int Str2Int(string? str) =>
        int.TryParse(str, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
