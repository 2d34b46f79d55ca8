/*
 * Generates both language table formats from the same two rows and parses the JSON back to check
 * where each value landed.
 */
using Engine;
using GameContent;

namespace Content.Tests.Generators;

public class LanguageRowsTests
{
    /// <summary>
    /// The second text is not ASCII, so it also shows that such characters survive the round trip.
    /// </summary>
    private static readonly (string, string)[] Rows = [("2005", "Open the door"), ("2006", "门")];

    [Fact]
    public void Named_rows_carry_the_line_alone_in_every_language_column()
    {
        var json = LanguageRows.Named(Rows, extra: id => new Dictionary<string, object?> { ["RoleID"] = "7", ["Shake"] = 0 });
        var root = (Dictionary<string, object?>)PlainJson.Parse(json)!;
        var rows = ((List<object?>)root["languageText"]!).Cast<Dictionary<string, object?>>().ToArray();
        Assert.Equal(["2005", "2006"], rows.Select(r => r["ID"]));
        foreach (var column in LanguageRows.NamedColumns) Assert.Equal("门", rows[1][column]);
        // Converting first keeps the check independent of the number type the parser returns; "7"
        // must stay a string.
        Assert.Equal(("7", 0L), (rows[0]["RoleID"], Convert.ToInt64(rows[0]["Shake"], System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Plain_rows_put_language_code_c_in_column_c()
    {
        var json = LanguageRows.Plain(Rows, id => ["3"]);
        var root = (Dictionary<string, object?>)PlainJson.Parse(json)!;
        var texts = ((List<object?>)root["Infos"]!).Cast<Dictionary<string, object?>>().Select(r => ((List<object?>)r["Texts"]!).Cast<string>().ToArray()).ToArray();
        // Nine entries: the id at 0, the line in columns 1 to 7 (the range 1..8 leaves out 8), and
        // the extra value at 8.
        Assert.Equal(9, texts[0].Length);
        Assert.Equal("2005", texts[0][0]);
        Assert.All(texts[0][1..8], t => Assert.Equal("Open the door", t));
        Assert.Equal("3", texts[0][8]);
    }
}
