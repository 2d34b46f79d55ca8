/*
 * Checks how OldGenTexts merges a copy's texts and its dialogue lines into one dictionary looked
 * up by id. Read builds it from the two small JSON tables below, with a language profile that
 * hands them over by name, and also returns the speaker map that loading fills. The tests then
 * look up ids and compare the speakers and the logged errors.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The oldest copies' text dictionary over small tables: the column by language code, a later
/// plain text replacing an earlier, a line that reuses a text's id, the speakers recorded, and the
/// case of the keys.
/// </summary>
public sealed class OldGenTextsTests : HostTest
{
    /// <summary>
    /// The second row with id 1 has no Ja, so a test can tell whether a later row replaces the
    /// whole earlier one or only the columns it fills.
    /// </summary>
    private const string Texts = """
        {"languageText":[{"ID":"1","Ch":"一","En":"One","Ja":"イチ","Rok":"일"},{"ID":"1","Ch":"壹","En":"One again"},{"ID":"","Ch":"空","En":"Empty"}]}
        """;

    private const string Lines = """
        {"chatsText":[{"ID":"1","Ch":"线","En":"Line","RoleID":"3001"},{"ID":"L1","Ch":"你好","En":"Hello","RoleID":"3002","FaceType":"2"},{"ID":"","En":"x","RoleID":"9"}]}
        """;

    /// <summary>
    /// The speaker map is handed over through a delegate and filled during InitTexts, so it is
    /// complete only once Read returns.
    /// </summary>
    private static (OldGenTexts<KWPT.TextsData, KWPT.ChatText, KWPT.ChatsData> Texts, Dictionary<string, string> Speakers) Read(int code, string lines = Lines)
    {
        var speakers = new Dictionary<string, string>();
        var profile = new LanguageProfile
        {
            LoadText = name => new TextAsset(name, name == "LanguageText" ? Texts : lines),
            LoadSprite = _ => null,
            GetCode = () => code,
            SetCode = c => code = c,
            Device = DeviceLanguageRule.Short,
            Columns = NamedColumnRule.ChineseJapanese,
        };
        var texts = new OldGenTexts<KWPT.TextsData, KWPT.ChatText, KWPT.ChatsData>(profile, () => speakers);
        texts.InitTexts();
        return (texts, speakers);
    }

    /// <summary>
    /// Code 6 reads Ja: the later row 1 has none, so the result is empty and not the earlier "イチ".
    /// Codes 2, 0, 8 and 7 all read En.
    /// </summary>
    [Theory]
    [InlineData(1, "壹", "你好")]
    [InlineData(6, "", "")]
    [InlineData(2, "One again", "Hello")]
    [InlineData(0, "One again", "Hello")]
    [InlineData(8, "One again", "Hello")]
    [InlineData(7, "One again", "Hello")]
    public void A_code_reads_its_column_and_a_later_text_replaces_an_earlier(int code, string text, string line)
    {
        var (texts, _) = Read(code);
        Assert.Equal((text, line), (texts.GetText("1"), texts.GetText("L1")));
    }

    [Fact]
    public void A_line_reusing_a_text_s_id_keeps_the_text_gets_no_speaker_and_logs_while_an_empty_text_id_is_kept()
    {
        var (texts, speakers) = Read(2);
        // L1 carries its own FaceType 2, while no row with id 1 gives one and its entry still
        // reads 1.
        Assert.Equal(("One again", "Empty", "2", "1"), (texts.GetText("1"), texts.GetText(""), texts.Entry("L1")!.faceType, texts.Entry("1")!.faceType));
        Assert.Equal(new Dictionary<string, string> { ["L1"] = "3002" }, speakers);
        Assert.Equal(["------------>有相同的ID:  1"], Host.Log.OfKind(LogKind.Error).Select(e => e.Text));
    }

    [Fact]
    public void A_missing_id_shows_itself_and_logs()
    {
        var (texts, _) = Read(2);
        Assert.Equal("T9999", texts.GetText("T9999"));
        Assert.Contains("ID = T9999 没有多语言配置", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));
    }

    [Fact]
    public void Keys_are_case_sensitive_so_a_lower_case_root_gives_no_lines()
    {
        // Only the root key changes case; the rows stay the same, so the missing lines are due to
        // the key alone.
        var (texts, speakers) = Read(2, Lines.Replace("chatsText", "ChatsText", StringComparison.Ordinal));
        Assert.Equal((null, 0), (texts.LineOf("L1"), speakers.Count));
    }

    [Theory]
    [InlineData(SystemLanguage.Korean, 2)]
    [InlineData(SystemLanguage.ChineseTraditional, 1)]
    [InlineData(SystemLanguage.Japanese, 6)]
    public void ZFQ7_picks_its_code_from_the_device_with_the_short_rule(SystemLanguage device, int code) =>
        Assert.Equal(code, DeviceLanguages.Code(DeviceLanguageRule.Short, device));
}
