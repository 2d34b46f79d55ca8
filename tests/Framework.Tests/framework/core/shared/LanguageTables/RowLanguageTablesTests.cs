/*
 * Tests RowLanguageTables through a LanguageProfile whose delegates read and write this class's
 * own fields, so no package or game manager is needed. A test fills _tables with JSON, sets _code,
 * and then calls Init, which reads the four tables and hands the chat pairs to _chatInfos. Texts
 * and pictures are looked up afterwards, and Errors shows what was logged on the way.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.Shared;

/// <summary>
/// The row tables of a copy with item names, speaker pairs and title pictures: texts, item names
/// and dialogue lines in one dictionary, the chat pairs handed on, picture r from row r's column
/// code − 1, and a broken or repeated row logged without stopping the reading.
/// </summary>
public sealed class RowLanguageTablesTests : HostTest
{
    private static readonly string[] Columns = ["Ch", "En", "Ge", "Ru", "Fr", "Ja", "Rok"];

    private int _code = 1;
    private Dictionary<string, string[]>? _chatInfos;
    private readonly Dictionary<string, string> _tables = new(StringComparer.Ordinal);

    /// <summary>
    /// Each access builds a new profile, but its delegates all work on the same fields. A table
    /// missing from _tables loads as null.
    /// </summary>
    private LanguageProfile Profile => new()
    {
        LoadText = name => _tables.TryGetValue(name, out var text) ? new TextAsset(name, text) : null,
        LoadSprite = name => new Sprite(name, null, default, default),
        GetCode = () => _code,
        SetCode = code => _code = code,
        ItemNameResource = "ItemNames",
        SpriteResource = "LanguageSprites",
        HandChatInfos = infos => _chatInfos = infos,
    };

    /// <summary>
    /// Index 0 is the id, 1 to 7 are the languages, and extra values start at index 8. Values are
    /// not escaped, so they must not hold quotes or backslashes.
    /// </summary>
    private static string Row(string id, params string[] more) =>
        "{\"Texts\":[" + string.Join(",", new[] { id }.Concat(Columns.Select(c => c + " " + id)).Concat(more).Select(s => "\"" + s + "\"")) + "]}";

    private static string Rows(params string[] rows) => "{\"Infos\":[" + string.Join(",", rows) + "]}";

    /// <summary>
    /// Picture rows have no id in front, which is why code c reads index c − 1 here and index c in
    /// the text tables.
    /// </summary>
    private static string Pictures(params string[] names) =>
        Rows([.. names.Select(n => "{\"Texts\":[" + string.Join(",", Columns.Select(c => "\"" + n + "_" + c + "\"")) + "]}")]);

    private string[] Errors => [.. Host.Log.OfKind(LogKind.Error).Select(e => e.Text)];

    private void WriteAll()
    {
        _tables["LanguageText"] = Rows(Row("202"), Row("111"));
        // "Key" is read as an ordinary row, not skipped as a heading, and "202" repeats an id of
        // the text table.
        _tables["ItemNames"] = Rows(Row("Key"), Row("202"));
        _tables["ChatTexts"] = Rows(Row("9001", "9101", "3"), Row("9001", "9102", "4"), Row("9002", "9102"));
        _tables["LanguageSprites"] = Pictures("Start", "Extra");
    }

    [Fact]
    public void Texts_items_and_lines_share_one_dictionary_a_repeat_keeps_its_first_and_the_chat_pairs_go_on()
    {
        WriteAll();
        _code = 2;
        var tables = new RowLanguageTables(Profile);
        tables.Init();

        Assert.Equal(("En 202", "En 111", "En Key", "En 9001", "En 9002"),
            (tables.GetText("202"), tables.GetText("111"), tables.GetText("Key"), tables.GetText("9001"), tables.GetText("9002")));
        // The first "9001" row supplies the pair. "9002" has no second value, so an empty text
        // takes its place.
        Assert.Equal(new Dictionary<string, string[]> { ["9001"] = ["9101", "3"], ["9002"] = ["9102", ""] }, _chatInfos);
        Assert.Equal(["------------>有相同的ID:  202", "------------>有相同的ID:  9001"], Errors);
    }

    [Theory]
    [InlineData(1, "0", "Start_Ch")]
    [InlineData(2, "1", "Extra_En")]
    [InlineData(7, "0", "Start_Rok")]
    public void Picture_id_r_is_row_r_and_code_c_reads_its_column_c_minus_1(int code, string id, string picture)
    {
        WriteAll();
        _code = code;
        var tables = new RowLanguageTables(Profile);
        tables.Init();
        // Init logged the repeated ids; clearing leaves just the line about the missing picture.
        Host.Log.Clear();
        Assert.Equal(picture, tables.GetSpriteText(id)?.Name);
        // The two rows have ids "0" and "1", so "2" is the first one past the end.
        Assert.Null(tables.GetSpriteText("2"));
        Assert.Equal(["ID = 2 Language Not Found"], Errors);
    }

    [Theory]
    [InlineData("LanguageText")]
    [InlineData("ItemNames")]
    [InlineData("ChatTexts")]
    [InlineData("LanguageSprites")]
    public void A_table_that_does_not_parse_logs_its_line_and_gives_no_rows_while_the_others_are_read(string broken)
    {
        WriteAll();
        _tables[broken] = "{\"Infos\": [ {\"Texts\": ";
        var tables = new RowLanguageTables(Profile);
        tables.Init();

        // The filter is needed because repeated ids in the other tables are logged as errors too.
        Assert.StartsWith(broken + "转换出错： ", Assert.Single(Errors, e => e.Contains("转换出错", StringComparison.Ordinal)));
        // Each id occurs in one table only, so its absence points to the broken one.
        var read = new[] { ("LanguageText", "111"), ("ItemNames", "Key"), ("ChatTexts", "9002") };
        foreach (var (table, id) in read) Assert.Equal(table != broken, tables.m_TextDic.ContainsKey(id));
        Assert.Equal(broken == "LanguageSprites" ? 0 : 2, tables.m_SpriteDic.Count);
    }
}
