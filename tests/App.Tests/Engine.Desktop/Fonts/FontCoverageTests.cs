/*
 * Checks that the characters a font covers are read correctly from its cmap table. The helpers
 * write minimal font files byte by byte, in the big-endian order the format demands: Format4 and
 * Format12 make a subtable and FontWithCmap wraps it in the headers needed to find it. The font
 * chain tests use the same helpers, so a change in the layout here reaches them too.
 */
using System.Buffers.Binary;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Fonts;

public class FontCoverageTests
{
    /// <summary>A font file holding only a cmap table with one subtable.</summary>
    internal static byte[] FontWithCmap(byte[] subtable, ushort platform = 3, ushort encoding = 1, bool collection = false)
    {
        // A collection puts 16 bytes before the font: tag, version, font count and one offset,
        // which points to the font right behind.
        int fontStart = collection ? 16 : 0;
        // The 12-byte font header and a single 16-byte table record come before the cmap: it
        // starts at 28 in a plain font and at 44 in a collection.
        int cmapAt = fontStart + 12 + 16;
        var data = new byte[cmapAt + 12 + subtable.Length];
        var s = data.AsSpan();
        if (collection)
        {
            "ttcf"u8.CopyTo(s);
            BinaryPrimitives.WriteUInt32BigEndian(s[4..], 0x00010000);
            BinaryPrimitives.WriteUInt32BigEndian(s[8..], 1);
            BinaryPrimitives.WriteUInt32BigEndian(s[12..], (uint)fontStart);
        }
        BinaryPrimitives.WriteUInt32BigEndian(s[fontStart..], 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(s[(fontStart + 4)..], 1);
        "cmap"u8.CopyTo(s[(fontStart + 12)..]);
        // Counted from the start of the file, also inside a collection, so fontStart is already
        // part of it.
        BinaryPrimitives.WriteUInt32BigEndian(s[(fontStart + 20)..], (uint)cmapAt);
        BinaryPrimitives.WriteUInt32BigEndian(s[(fontStart + 24)..], (uint)(12 + subtable.Length));
        BinaryPrimitives.WriteUInt16BigEndian(s[(cmapAt + 2)..], 1);
        BinaryPrimitives.WriteUInt16BigEndian(s[(cmapAt + 4)..], platform);
        BinaryPrimitives.WriteUInt16BigEndian(s[(cmapAt + 6)..], encoding);
        // Counted from the start of the cmap, unlike the table offset: 4 bytes of header and one
        // 8-byte encoding record.
        BinaryPrimitives.WriteUInt32BigEndian(s[(cmapAt + 8)..], 12);
        subtable.CopyTo(s[(cmapAt + 12)..]);
        return data;
    }

    /// <summary>Format 4 with segments (start, end, delta); a glyph id array when a segment maps to glyph 0 in part.</summary>
    internal static byte[] Format4(params (ushort Start, ushort End, short Delta)[] segments)
    {
        // The format must end with a segment for 0xFFFF. Its delta of 1 wraps the code to glyph 0,
        // so it adds no covered character.
        var all = segments.Append(((ushort)0xFFFF, (ushort)0xFFFF, (short)1)).ToArray();
        int n = all.Length;
        // 14 header bytes, 2 of padding between end and start codes, and four 2-byte arrays. With
        // two segments the ends are at 14, the starts at 20, the deltas at 24 and the range
        // offsets at 28, 32 bytes in all. The range offsets stay zero, so a glyph is simply code
        // plus delta.
        var t = new byte[16 + n * 8];
        var s = t.AsSpan();
        BinaryPrimitives.WriteUInt16BigEndian(s, 4);
        BinaryPrimitives.WriteUInt16BigEndian(s[2..], (ushort)t.Length);
        BinaryPrimitives.WriteUInt16BigEndian(s[6..], (ushort)(n * 2));
        for (int i = 0; i < n; i++)
        {
            BinaryPrimitives.WriteUInt16BigEndian(s[(14 + i * 2)..], all[i].Item2);
            BinaryPrimitives.WriteUInt16BigEndian(s[(16 + n * 2 + i * 2)..], all[i].Item1);
            BinaryPrimitives.WriteInt16BigEndian(s[(16 + n * 4 + i * 2)..], all[i].Item3);
        }
        return t;
    }

    internal static byte[] Format12(params (uint First, uint Last, uint Glyph)[] groups)
    {
        // A 16-byte header and 12 bytes per group. Codes are 32 bits wide here, which lets the
        // test go beyond U+FFFF.
        var t = new byte[16 + groups.Length * 12];
        var s = t.AsSpan();
        BinaryPrimitives.WriteUInt16BigEndian(s, 12);
        BinaryPrimitives.WriteUInt32BigEndian(s[4..], (uint)t.Length);
        BinaryPrimitives.WriteUInt32BigEndian(s[12..], (uint)groups.Length);
        for (int i = 0; i < groups.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(s[(16 + i * 12)..], groups[i].First);
            BinaryPrimitives.WriteUInt32BigEndian(s[(20 + i * 12)..], groups[i].Last);
            BinaryPrimitives.WriteUInt32BigEndian(s[(24 + i * 12)..], groups[i].Glyph);
        }
        return t;
    }

    [Fact]
    public void Format_4_segments_give_the_covered_ranges()
    {
        // 'A'..'Z' map to glyphs 1..26; U+4E00..U+4E0F map to glyph (c + delta) & 0xFFFF, where
        // U+4E00 + delta = 0 leaves the first code on the missing glyph.
        var ranges = FontCoverage.ReadRanges(FontWithCmap(Format4((0x41, 0x5A, -0x40), (0x4E00, 0x4E0F, unchecked((short)-0x4E00)))));
        Assert.NotNull(ranges);
        // The second range starts one later than its segment, as a code on glyph 0 counts as not
        // covered.
        Assert.Equal([(0x41, 0x5A), (0x4E01, 0x4E0F)], ranges);
    }

    [Fact]
    public void Format_12_of_a_collection_is_read_and_wins_over_nothing_else()
    {
        var ranges = FontCoverage.ReadRanges(FontWithCmap(Format12((0x20, 0x7E, 1), (0x2713, 0x2713, 200), (0x1F600, 0x1F602, 300)), 3, 10, collection: true));
        Assert.Equal([(0x20, 0x7E), (0x2713, 0x2713), (0x1F600, 0x1F602)], ranges!);
    }

    [Fact]
    public void Damaged_and_missing_files_are_reported_not_thrown()
    {
        string dir = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string cut = Path.Combine(dir, "cut.ttf");
            // The whole file has 72 bytes. The first 40 hold the headers and the encoding record,
            // which then points at a subtable that is not there.
            File.WriteAllBytes(cut, FontWithCmap(Format4((0x41, 0x5A, -0x40)))[..40]);
            Assert.Null(FontCoverage.TryRead(cut, out var problem));
            Assert.NotNull(problem);
            Assert.Null(FontCoverage.TryRead(Path.Combine(dir, "none.ttf"), out problem));
            // A missing file has its own message, while for a damaged one only the presence of
            // some message is checked.
            Assert.Equal("no such file", problem);
        }
        finally { Directory.Delete(dir, true); }
    }
}
