/*
 * Runs the language manager over a small table written into the game-data package, so that each
 * rule has its own row. Start writes the package, loads it, starts the save-data manager and
 * clears the log; a test then calls LanguageManager.Init, which reads the table and logs its
 * faults. Lookups afterwards depend on GameDataManager.Language, which the tests change without
 * another Init.
 */
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund language manager over a fixture "LanguageText": the column of each code, read at each lookup, and the id shown for what it lacks.</summary>
public sealed class LanguageManagerTests : ContentHostTest
{
    /// <summary>
    /// The second 674 row tests duplicates, and the empty Ch of 675 tests missing text. In this raw
    /// string the doubled backslash is JSON's escape for one, so "Spaced" loads with a literal
    /// backslash followed by u3000, not with the space character.
    /// </summary>
    private const string Table = """
        {"languageText":[
          {"ID":"674","Ch":"只有猫能进去。","En":"Only the cat can get in there.","Ja":"猫だけが入れる。","Ch_TW":"只有貓能進去。"},
          {"ID":"675","Ch":"","En":"Only the man can do that."},
          {"ID":"Spaced","Ch":"a\\u3000b\\u3000c"},
          {"ID":"674","Ch":"repeat"}]}
        """;

    private readonly RecordingServices _services = new();

    /// <summary>Loads the Mirelund packages with the fixture table (or none) and starts the save-data manager.</summary>
    private void Start(string? table = Table)
    {
        var set = new ContentSet(new ContentTypes());
        var package = set.Package("dv_gamedatas");
        // Without a table the package still exists and loads, so the failure under test is the
        // missing LanguageText and not a missing package.
        if (table is not null) package.Text("LanguageText", table);
        else package.Text("Other", "{}");
        Write(set, BuiltInFolder);
        MirelundPackages.Load(Host);
        GameDataManager.Init(_services);
        Host.Log.Clear();
    }

    [Theory]
    [InlineData(1, "只有猫能进去。")]
    [InlineData(2, "Only the cat can get in there.")]
    [InlineData(3, "猫だけが入れる。")]
    [InlineData(4, "只有貓能進去。")]
    [InlineData(5, "Only the cat can get in there.")]
    [InlineData(0, "Only the cat can get in there.")]
    public void Each_code_reads_its_column_at_once_without_a_reload(int code, string text)
    {
        Start();
        LanguageManager.Instance.Init();
        // The duplicate is reported once and the first row wins, so "repeat" never appears in the
        // lookups below.
        Assert.Equal("------>多语言表有相同的ID: 674", Assert.Single(Lines(LogKind.Error)));
        Assert.Equal("只有猫能进去。", LanguageManager.GetText("674"));

        // Codes 1 to 4 pick Ch, En, Ja and Ch_TW; codes outside that range, here 0 and 5, read En.
        GameDataManager.Language = code;
        Assert.Equal(text, LanguageManager.GetText("674"));
        Assert.Equal(text, "674".ToLanguage());
    }

    [Fact]
    public void An_unknown_id_or_an_empty_text_shows_the_id_and_only_the_unknown_one_is_logged()
    {
        Start();
        LanguageManager.Instance.Init();
        // Drops the duplicate-ID error from Init, so that the exact list below holds only what the
        // lookups log.
        Host.Log.Clear();

        Assert.Equal(("675", "9999"), (LanguageManager.GetText("675"), LanguageManager.Instance.GetLanguageText("9999")));
        Assert.Equal(["没找到对应的多语言数据 ID:9999"], Lines(LogKind.Error));
        GameDataManager.Language = 2;
        Assert.Equal("Only the man can do that.", LanguageManager.GetText("675"));
    }

    [Fact]
    public void The_escape_form_turns_each_written_u3000_into_the_ideographic_space()
    {
        Start();
        LanguageManager.Instance.Init();

        Assert.Equal("a\u3000b\u3000c", LanguageManager.Instance.GetLanguageTextEscape("Spaced"));
        Assert.Equal("a\\u3000b\\u3000c", LanguageManager.GetText("Spaced"));
    }

    [Fact]
    public void Without_a_table_every_id_shows_itself_after_one_load_error()
    {
        Start(table: null);
        // A lookup before Init must also work, giving back the id.
        Assert.Equal("674", LanguageManager.GetText("674"));

        LanguageManager.Instance.Init();
        Assert.Equal("674", LanguageManager.GetText("674"));
        Assert.Contains("==LanguageText : 加载失败!==", Lines(LogKind.Error));
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, 1)]
    [InlineData(SystemLanguage.ChineseSimplified, 1)]
    [InlineData(SystemLanguage.Japanese, 3)]
    [InlineData(SystemLanguage.ChineseTraditional, 4)]
    [InlineData(SystemLanguage.English, 2)]
    [InlineData(SystemLanguage.Korean, 2)]
    public void The_device_rule_gives_the_four_column_codes_but_a_fresh_save_keeps_code_1(SystemLanguage device, int code)
    {
        // Must be set before Start, which hands these services to the save-data manager.
        _services.DeviceLanguage = device;
        Start();
        LanguageManager.Instance.Init();

        Assert.Equal((code, 1), (LanguageManager.GetNowLanguage(), GameDataManager.Language));
    }
}
