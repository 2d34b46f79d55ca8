using System.Text;

namespace Engine;

/// <summary>
/// Text forms of saved files: UTF-8 with or without a byte-order mark (the mark is always dropped
/// on read), and UTF-8 wrapped in standard Base64 without line breaks.
/// </summary>
public static class TextCodec
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    /// <summary>The UTF-8 byte-order mark EF BB BF.</summary>
    public static ReadOnlySpan<byte> Bom => [0xEF, 0xBB, 0xBF];

    /// <summary>UTF-8 bytes without a byte-order mark.</summary>
    public static byte[] Encode(string text) => Utf8.GetBytes(text);

    /// <summary>UTF-8 bytes preceded by the byte-order mark.</summary>
    public static byte[] EncodeWithBom(string text)
    {
        byte[] bytes = new byte[Bom.Length + Utf8.GetByteCount(text)];
        Bom.CopyTo(bytes);
        Utf8.GetBytes(text, 0, text.Length, bytes, Bom.Length);
        return bytes;
    }

    /// <summary>Decodes UTF-8, dropping a leading byte-order mark.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) =>
        Utf8.GetString(bytes.StartsWith(Bom) ? bytes[Bom.Length..] : bytes);

    /// <summary>The UTF-8 bytes of <paramref name="text"/> as Base64 (RFC 4648 alphabet, padded, no line breaks).</summary>
    public static string ToBase64(string text) => Convert.ToBase64String(Encode(text));

    /// <summary>The text held by a Base64 string; logs and answers "" when the input is not valid Base64.</summary>
    public static string FromBase64(string base64)
    {
        try
        {
            return Decode(Convert.FromBase64String(base64));
        }
        catch (FormatException ex)
        {
            EngineLog.Exception(ex, "TextCodec: invalid Base64 text");
            return "";
        }
    }
}
