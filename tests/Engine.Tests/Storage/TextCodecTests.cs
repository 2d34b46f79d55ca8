/*
 * Checks the conversions between text, UTF-8 bytes and Base64, including input that cannot be
 * decoded.
 */
namespace Engine.Tests.Storage;

public sealed class TextCodecTests : StorageTest
{
    [Fact]
    public void Bom_form_starts_with_ef_bb_bf_and_decoding_drops_it()
    {
        byte[] bytes = TextCodec.EncodeWithBom("钥匙");

        // Three bytes of byte order mark, then three for each of the two characters.
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF, 0xE9, 0x92, 0xA5, 0xE5, 0x8C, 0x99 }, bytes);
        Assert.Equal("钥匙", TextCodec.Decode(bytes));
        Assert.Equal("钥匙", TextCodec.Decode(TextCodec.Encode("钥匙")));
    }

    [Fact]
    public void Base64_is_utf8_without_bom_and_without_line_breaks()
    {
        Assert.Equal("5Lit5paH", TextCodec.ToBase64("中文"));

        // The text is 540 bytes long and encodes to 720 characters, far past the 76 at which MIME
        // encoders break lines.
        string longText = string.Concat(Enumerable.Repeat("{\"关卡\":12,\"key\":\"value\"}", 20));
        string encoded = TextCodec.ToBase64(longText);

        Assert.DoesNotContain('\n', encoded);
        Assert.DoesNotContain('\r', encoded);
        Assert.Equal(longText, TextCodec.FromBase64(encoded));
    }

    /// <summary>
    /// The inputs fail in different ways: a character outside the alphabet, a length that is no
    /// multiple of four, and surplus padding.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("abc")]
    [InlineData("5Lit5paH=")]
    public void Bad_base64_logs_and_answers_empty(string input)
    {
        Assert.Equal("", TextCodec.FromBase64(input));
        Assert.True(Log.Contains("invalid Base64"));
    }
}
