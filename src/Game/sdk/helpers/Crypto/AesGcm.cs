using System.Security.Cryptography;
using System.Text;

namespace Corvane.Core;

/// <summary>
/// Authenticated encryption of a text with a caller's hexadecimal AES key: Base64 of
/// nonce (12 bytes) || ciphertext || tag (16 bytes), a fresh random nonce each time, no
/// additional data. Nothing is caught: a bad key, bad Base64 or a tag that does not verify raises.
/// </summary>
public static class AesGcm
{
    public const string ALGORITHM_NAME = "AES";
    public const int NONCE_LEN = 12;
    public const int ALGORITHM_KEY_SIZE = 16;
    public const int TAG_LEN = 16;

    public static string Encrypt(string plainText, string secretKey)
    {
        byte[] key = Convert.FromHexString(secretKey);
        byte[] plain = Encoding.UTF8.GetBytes(plainText);
        byte[] sealedBytes = new byte[NONCE_LEN + plain.Length + TAG_LEN];
        Span<byte> nonce = sealedBytes.AsSpan(0, NONCE_LEN);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new System.Security.Cryptography.AesGcm(key, TAG_LEN);
        cipher.Encrypt(nonce, plain, sealedBytes.AsSpan(NONCE_LEN, plain.Length), sealedBytes.AsSpan(NONCE_LEN + plain.Length, TAG_LEN));
        return Convert.ToBase64String(sealedBytes);
    }

    public static string Decrypt(string cipherText, string secretKey)
    {
        byte[] key = Convert.FromHexString(secretKey);
        byte[] sealedBytes = Convert.FromBase64String(cipherText);
        if (sealedBytes.Length < NONCE_LEN + TAG_LEN)
            throw new CryptographicException($"The encrypted text is {sealedBytes.Length} bytes; it needs at least {NONCE_LEN + TAG_LEN}.");
        int length = sealedBytes.Length - NONCE_LEN - TAG_LEN;
        byte[] plain = new byte[length];
        using var cipher = new System.Security.Cryptography.AesGcm(key, TAG_LEN);
        cipher.Decrypt(sealedBytes.AsSpan(0, NONCE_LEN), sealedBytes.AsSpan(NONCE_LEN, length), sealedBytes.AsSpan(NONCE_LEN + length, TAG_LEN), plain);
        return Encoding.UTF8.GetString(plain);
    }
}
