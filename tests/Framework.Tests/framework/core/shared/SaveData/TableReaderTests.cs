/*
 * Feeds JSON held in memory to the table reader and checks how it copes with unknown members,
 * empty or repeated keys, and absent or unreadable tables. Over turns named texts into a loader,
 * Required or Optional parses a table from it, and Index builds a dictionary by a chosen key. The
 * last test covers RowTable, which is read by row and column number.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.SaveData;

public class TableReaderTests : HostTest
{
    private sealed class Rows
    {
        public List<Row> rows = [];
    }

    private sealed class Row
    {
        public string Name = "";
        /// <summary>
        /// A default other than zero shows that a row without Value keeps the initialiser's 7.
        /// </summary>
        public int Value = 7;
    }

    /// <summary>
    /// FirstOrDefault gives null for a name not in the list, which is how a test presents a missing
    /// table.
    /// </summary>
    private static TableReader Over(params (string Name, string Text)[] tables) =>
        new(name => tables.Where(t => t.Name == name).Select(t => new TextAsset(t.Name, t.Text)).FirstOrDefault());

    private string[] Errors => [.. Host.Log.OfKind(LogKind.Error).Select(e => e.Text)];

    [Fact]
    public void Rows_ignore_unknown_members_keep_defaults_and_index_by_key_skipping_empty_ones()
    {
        // All four rows are parsed. The second has an empty Name and the third keeps the empty
        // default, so Index passes over both.
        var table = Over(("T", "{\"rows\":[{\"Name\":\"a\",\"Extra\":1},{\"Name\":\"\",\"Value\":2},{\"Value\":3},{\"Name\":\"b\",\"Value\":4}]}")).Required<Rows>("T");

        var index = TableReader.Index("T", table.rows, r => r.Name);

        Assert.Equal(4, table.rows.Count);
        Assert.Equal(["a", "b"], index.Keys);
        Assert.Equal(7, index["a"].Value);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_repeated_key_logs_the_table_and_key_and_keeps_the_first_row()
    {
        var table = Over(("ChatIDs", "{\"rows\":[{\"Name\":\"26\",\"Value\":1},{\"Name\":\"26\",\"Value\":2},{\"Name\":\"27\"}]}")).Required<Rows>("ChatIDs");

        var index = TableReader.Index("ChatIDs", table.rows, r => r.Name);

        Assert.Equal(1, index["26"].Value);
        Assert.Contains("27", index.Keys);
        Assert.Equal(["ChatIDs:26"], Errors);
    }

    [Fact]
    public void A_missing_or_damaged_required_table_logs_and_reads_empty_an_optional_one_reads_none()
    {
        // Name is text, so the number 3 makes the conversion fail although the JSON is well
        // formed.
        var reader = Over(("Bad", "{\"rows\":[{\"Name\":3}]}"));

        Assert.Empty(reader.Required<Rows>("Gone").rows);
        Assert.Empty(reader.Required<Rows>("Bad").rows);
        Assert.Equal(2, Errors.Length);
        Assert.Contains("Gone", Errors[0]);
        Assert.StartsWith("Bad转换出错", Errors[1]);

        Assert.Null(reader.Optional<Rows>("Gone"));
        Assert.Equal(2, Errors.Length);
    }

    [Fact]
    public void A_row_table_reads_a_missing_cell_as_empty_text()
    {
        var table = RowTable.Read(new TextAsset("TipConsume", "{\"Infos\":[{\"Texts\":[\"0\",\"5;5\"]},{}]}"), "TipConsume");

        Assert.Equal(2, table.Count);
        Assert.Equal("5;5", table.Cell(0, 1));
        // Column 2 lies past the two cells of row 0, row 1 has no Texts at all, and -1 is below
        // the range. Each reads as empty text and none throws.
        Assert.Equal("", table.Cell(0, 2));
        Assert.Equal("", table.Cell(1, 0));
        Assert.Equal("", table.Cell(0, -1));
        Assert.Equal(0, RowTable.Read(null, "None").Count);
    }
}
