using System.Text;

namespace Engine;

/// <summary>A text or binary resource: JSON tables, configuration, raw bytes.</summary>
public sealed class TextAsset : Asset
{
    private readonly byte[] _bytes;

    public TextAsset(string name, byte[] bytes) { Name = name; _bytes = bytes; }
    public TextAsset(string name, string text) : this(name, new UTF8Encoding(false).GetBytes(text)) { }

    public ReadOnlySpan<byte> Bytes => _bytes;
    public byte[] GetBytes() => (byte[])_bytes.Clone();

    /// <summary>The bytes as UTF-8 text, a leading byte-order mark dropped.</summary>
    public string Text
    {
        get
        {
            var span = _bytes.AsSpan();
            if (span.Length >= 3 && span[0] == 0xEF && span[1] == 0xBB && span[2] == 0xBF) span = span[3..];
            return Encoding.UTF8.GetString(span);
        }
    }
}
