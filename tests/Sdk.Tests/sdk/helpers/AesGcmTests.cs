/*
 * Exercises the AES-GCM text helper from outside: what Encrypt returns is decoded from Base64,
 * measured, altered or handed back to Decrypt. The tests share only two constant hex keys, so they
 * run in any order. A successful result must equal the input text, and tampered, wrongly keyed or
 * malformed input must end in an exception.
 */
using System.Security.Cryptography;

namespace Game.Tests.Sdk.Helpers;

public class AesGcmTests
{
    private const string Key = "00112233445566778899AABBCCDDEEFF";
    private const string OtherKey = "ffeeddccbbaa99887766554433221100";

    [Fact]
    public void A_text_round_trips_with_its_key_and_each_encryption_draws_a_new_nonce()
    {
        const string text = "{\"name\":\"玩家\",\"id\":\"ä€😀\"}";

        string first = Corvane.Core.AesGcm.Encrypt(text, Key);
        // Hex case must not matter: this text is sealed under the lower-case key and opened below
        // with the upper-case one.
        string second = Corvane.Core.AesGcm.Encrypt(text, Key.ToLowerInvariant());

        Assert.NotEqual(first, second);
        Assert.Equal(text, Corvane.Core.AesGcm.Decrypt(first, Key));
        Assert.Equal(text, Corvane.Core.AesGcm.Decrypt(second, Key));
        // GCM adds no padding, so the length is counted in UTF-8 bytes, not characters.
        Assert.Equal(Corvane.Core.AesGcm.NONCE_LEN + System.Text.Encoding.UTF8.GetByteCount(text) + Corvane.Core.AesGcm.TAG_LEN, Convert.FromBase64String(first).Length);
    }

    [Fact]
    public void An_empty_text_is_nonce_and_tag_only()
    {
        Assert.Equal(28, Convert.FromBase64String(Corvane.Core.AesGcm.Encrypt("", Key)).Length);
        Assert.Equal("", Corvane.Core.AesGcm.Decrypt(Corvane.Core.AesGcm.Encrypt("", Key), Key));
    }

    [Fact]
    public void Any_changed_byte_another_key_or_a_malformed_input_raises_instead_of_giving_text()
    {
        byte[] sealedBytes = Convert.FromBase64String(Corvane.Core.AesGcm.Encrypt("secret", Key));
        // Flipping one bit per byte reaches nonce, ciphertext and tag alike: 28 bytes plus 6 for
        // "secret" gives 34 rounds.
        for (int i = 0; i < sealedBytes.Length; i++)
        {
            byte[] changed = (byte[])sealedBytes.Clone();
            changed[i] ^= 0x01;
            Assert.ThrowsAny<CryptographicException>(() => Corvane.Core.AesGcm.Decrypt(Convert.ToBase64String(changed), Key));
        }
        string good = Convert.ToBase64String(sealedBytes);
        Assert.ThrowsAny<CryptographicException>(() => Corvane.Core.AesGcm.Decrypt(good, OtherKey));
        // Twenty bytes cannot hold the 28 bytes of nonce and tag.
        Assert.ThrowsAny<CryptographicException>(() => Corvane.Core.AesGcm.Decrypt(Convert.ToBase64String(new byte[20]), Key));
        Assert.Throws<FormatException>(() => Corvane.Core.AesGcm.Decrypt("not base64!", Key));
        Assert.Throws<FormatException>(() => Corvane.Core.AesGcm.Encrypt("x", "not hex"));
        // "0011" is valid hex but only two bytes, no AES key size, so the failure comes from the
        // cipher and not the parser.
        Assert.ThrowsAny<CryptographicException>(() => Corvane.Core.AesGcm.Encrypt("x", "0011"));
    }
}
