/*
 * Checks how ByteRange.Parse turns a Range header and a file length into a kind of reply and an
 * inclusive first and last byte.
 */
using App.StandIns;

namespace Game.Tests.App.StandIns;

public class ByteRangeTests
{
    /// <summary>
    /// "bytes=-10" asks for the last ten bytes: 100 - 10 = 90, up to 99. An end past the file is
    /// cut to 99. Reversed, multiple, malformed or non-byte ranges count as no range at all.
    /// </summary>
    [Theory]
    [InlineData(null, RangeKind.Whole, 0, 99)]
    [InlineData("bytes=0-9", RangeKind.Partial, 0, 9)]
    [InlineData("bytes=90-", RangeKind.Partial, 90, 99)]
    [InlineData("bytes=90-500", RangeKind.Partial, 90, 99)]
    [InlineData("bytes=-10", RangeKind.Partial, 90, 99)]
    [InlineData("bytes=-500", RangeKind.Partial, 0, 99)]
    [InlineData("bytes=100-", RangeKind.Unsatisfiable, 0, 99)]
    [InlineData("bytes=-0", RangeKind.Unsatisfiable, 0, 99)]
    [InlineData("bytes=9-3", RangeKind.Whole, 0, 99)]
    [InlineData("bytes=0-1,5-6", RangeKind.Whole, 0, 99)]
    [InlineData("items=0-1", RangeKind.Whole, 0, 99)]
    [InlineData("bytes=x-y", RangeKind.Whole, 0, 99)]
    [InlineData("bytes=+1-2", RangeKind.Whole, 0, 99)]
    public void Range_headers_of_a_100_byte_file(string? header, RangeKind kind, long first, long last)
    {
        Assert.Equal(kind, ByteRange.Parse(header, 100, out long f, out long l));
        // The positions have no meaning here, so the 0 and 99 in those rows are never compared.
        if (kind == RangeKind.Unsatisfiable) return;
        Assert.Equal((first, last), (f, l));
    }

    [Fact]
    public void Any_range_of_an_empty_file_is_unsatisfiable()
    {
        Assert.Equal(RangeKind.Unsatisfiable, ByteRange.Parse("bytes=0-", 0, out _, out _));
        Assert.Equal(RangeKind.Unsatisfiable, ByteRange.Parse("bytes=-5", 0, out _, out _));
    }
}
