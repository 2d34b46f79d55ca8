/*
 * Runs one set of checks over four language managers that differ in settings, packages, table
 * layout and fallbacks. Of wraps each of them in a Copy of delegates, so a test can treat them
 * alike. The usual path is to write the packages, pick a device language or stored code, Open the
 * package, Init the manager and then look texts up. Ostrevik and Veskaro read tables with named
 * columns; Game02 and Quellin read rows of plain values, where position decides the meaning.
 * Settings and managers are static, so the delegates reach them without holding an instance.
 */
using Engine;

namespace Game.Tests.Framework.Core.Shared;

/// <summary>
/// The four language managers built here, each over a fixture package whose columns say which
/// language they are ("Rok 202"), on a device whose language the test picks.
/// </summary>
public class LanguageManagerTests : ContentHostTest
{
    /// <summary>
    /// The order matters: code c stands for entry c − 1, so 1 is Ch, 2 is En and 7 is Rok. In a
    /// plain row the id comes first, which puts the text for code c at index c.
    /// </summary>
    private static readonly string[] Columns = ["Ch", "En", "Ge", "Ru", "Fr", "Ja", "Rok"];

    /// <summary>One copy: how to start it over its package, and its manager's operations.</summary>
    private sealed record Copy(string Package, Action Open, Action Init, Action Reread, Func<string, string> GetText, Func<int> Now, Func<int> Code, Action<int> SetCode);

    /// <summary>
    /// Instance is looked up inside each delegate, when it is called, so building a Copy does not
    /// touch the manager before its package is open.
    /// </summary>
    private static Copy Managed<TManager>(string package, Action open, Func<int> code, Action<int> setCode) where TManager : LanguageManagerBase<TManager>, new() =>
        new(package, open, () => LanguageManagerBase<TManager>.Instance.Init(), () => LanguageManagerBase<TManager>.Instance.GetLanguageInfo(),
            id => LanguageManagerBase<TManager>.Instance.GetText(id), () => LanguageManagerBase<TManager>.Instance.GetNowLanguage(), code, setCode);

    /// <summary>
    /// Holds what differs between the copies: the package name, the starting order and where the
    /// language code is kept. Game02 and Quellin open their data through the hub's own package
    /// manager, the other two through a manager of the sub-game.
    /// </summary>
    private static Copy Of(string copy) => copy switch
    {
        "Ostrevik" => Managed<global::Ostrevik.LanguageManager>("ostrevikgamedata",
            () => SubGame(global::Ostrevik.AssetBundleManager.HostName, () => global::Ostrevik.AssetBundleManager.Instance!.Init(),
                () =>
                {
                    // Here the package is loaded before the settings are read; the Veskaro entry
                    // below reads its settings before its package manager starts.
                    global::Ostrevik.AssetBundleManager.Instance!.LoadAssetBundle(global::Ostrevik.AssetBundleNames.ostrevikgamedata);
                    global::Ostrevik.GameDataManager.InitSettingData();
                }),
            () => global::Ostrevik.GameDataManager.Language, c => { global::Ostrevik.GameDataManager.InitSettingData(); global::Ostrevik.GameDataManager.Language = c; }),
        "Veskaro" => Managed<global::Veskaro.LanguageManager>("veskarogamedata",
            () => SubGame(global::Veskaro.AssetBundleManager.HostName, () => { global::Veskaro.GameDataManager.InitSettingData(); global::Veskaro.AssetBundleManager.Instance!.Init(); },
                () => global::Veskaro.AssetBundleManager.Instance!.LoadAssetBundle(global::Veskaro.AssetBundleNames.veskarogamedata)),
            () => global::Veskaro.GameDataManager.Language, c => global::Veskaro.GameDataManager.Language = c),
        "Game02" => Managed<global::Game02.LanguageManager>("wd_gamedata", () => OpenHubPackage(AssetBundleNames.wd_gamedata, global::Game02.GameDataManager.InitSettingData),
            () => global::Game02.GameDataManager.Language, c => global::Game02.GameDataManager.Language = c),
        "Quellin" => Managed<Scrpts.Game01.LanguageManager>("px_gamedata", () => OpenHubPackage(AssetBundleNames.px_gamedata, Scrpts.Game01.GameDataManager.InitSettingData),
            () => Scrpts.Game01.GameDataManager.Language, c => Scrpts.Game01.GameDataManager.Language = c),
        _ => throw new ArgumentOutOfRangeException(nameof(copy)),
    };

    /// <summary>A hub whose game root holds the sub-game's root; then the sub-game's package manager starts and opens its game data.</summary>
    private static void SubGame(string root, Action initPackages, Action openData)
    {
        // The hub comes first because the next two steps use the Instance of a package manager
        // that belongs under this root.
        MakeHub(root);
        initPackages();
        openData();
    }

    /// <summary>The hub's package manager with the copy's game data open, and the copy's settings read (the language code lives there).</summary>
    private static void OpenHubPackage(AssetBundleNames package, Action loadSettings)
    {
        loadSettings();
        // Both hub packages open under the same game name; only the loaded bundle differs.
        AssetBundleManager.Instance.Init(GameName.Brasko);
        AssetBundleManager.Instance.LoadAssetBundle(package);
    }

    /// <summary>
    /// The language is stored as the name of the enum value, such as "Korean". Set it before a
    /// manager asks for its language.
    /// </summary>
    private void Device(SystemLanguage language) => Host.World.Settings.SetString(AppInfo.LanguageSetting, language.ToString());

    // ---- fixtures ----

    /// <summary>A named-column row whose every column is its name, a space and the id (<paramref name="tag"/> after it when given).</summary>
    private static Dictionary<string, object?> NamedRow(string id, string tag = "", Dictionary<string, object?>? extra = null)
    {
        // With id "202" and tag " again" the En column reads "En 202 again", so a test can see
        // which of two repeated rows was kept.
        var row = new Dictionary<string, object?> { ["ID"] = id };
        foreach (var column in Columns) row[column] = $"{column} {id}{tag}";
        // Extra values are written last and would replace a language column of the same name.
        foreach (var (key, value) in extra ?? []) row[key] = value;
        return row;
    }

    /// <summary>
    /// Role and name ids are texts, while place and shake are numbers; the named chat checks
    /// compare them with these types.
    /// </summary>
    private static Dictionary<string, object?> Speaker(string role, int place, string nameId, int shake) =>
        new() { ["RoleID"] = role, ["RolePlace"] = place, ["RoleNameID"] = nameId, ["Des"] = "note", ["Shake"] = shake };

    /// <summary>A row table row: id, "Ch id" … "Rok id", then <paramref name="more"/>.</summary>
    private static Dictionary<string, object?> PlainRow(string id, params string[] more) =>
        new() { ["Texts"] = new List<object?> { id }.Concat(Columns.Select(c => (object?)$"{c} {id}")).Concat(more).ToList() };

    /// <summary>
    /// The root is the key of the row list and has to be the one that the copy under test reads,
    /// such as "languageText" or "Infos".
    /// </summary>
    private static string Table(string root, params Dictionary<string, object?>[] rows) =>
        PlainJson.Serialize(new Dictionary<string, object?> { [root] = rows.Cast<object?>().ToList() });

    /// <summary>
    /// Call before Open, since the package is read from the built-in folder. Each call writes one
    /// package, and WriteAll depends on the packages lying there side by side.
    /// </summary>
    private void WritePackage(string package, params (string Name, string Text)[] tables)
    {
        var set = new ContentSet(new ContentTypes());
        var source = set.Package(package);
        foreach (var (name, text) in tables) source.Text(name, text);
        Write(set, BuiltInFolder);
    }

    /// <summary>
    /// The empty and the repeated id stand before "111", so finding that text proves that reading
    /// went on past them. The chat table has three rows of which just the first can be kept.
    /// Resource and root names are parameters because the two copies spell them differently.
    /// </summary>
    private void WriteNamed(string package, string chatResource, string chatRoot) => WritePackage(package,
        ("LanguageText", Table("languageText", NamedRow("202"), NamedRow(""), NamedRow("202", " again"), NamedRow("111"))),
        (chatResource, Table(chatRoot,
            NamedRow("9001", extra: Speaker("3", 1, "9101", 1)),
            NamedRow("", extra: Speaker("4", 0, "9102", 0)),
            NamedRow("9001", " again", Speaker("5", 0, "9103", 0)))));

    /// <summary>
    /// The short row has an id and one text, so it has nothing at index 2 when the code is 2. In
    /// the chat rows index 8 holds the speaker number: 4 and 7 are good, "x" is no number, and
    /// "9003" ends before that column.
    /// </summary>
    private void WriteRows(string package) => WritePackage(package,
        ("LanguageText", Table("Infos", PlainRow("202"), PlainRow("202", "again"), PlainRow("111"), new() { ["Texts"] = new List<object?> { "short", "Ch short" } })),
        ("ChatTexts", Table("Infos", PlainRow("9001", "4"), PlainRow("9002", "x"), PlainRow("9003"), PlainRow("9004", "7"))));

    private void WriteAll()
    {
        WriteNamed("ostrevikgamedata", "ChatTexts", "chatTexts");
        WriteNamed("veskarogamedata", "chatsText", "chatsText");
        WriteRows("wd_gamedata");
        WriteRows("px_gamedata");
    }

    // ---- device and codes ----

    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, 1, 1, 1)]
    [InlineData(SystemLanguage.ChineseSimplified, 1, 1, 1)]
    [InlineData(SystemLanguage.German, 3, 2, 1)]
    [InlineData(SystemLanguage.Korean, 7, 2, 1)]
    [InlineData(SystemLanguage.Japanese, 6, 6, 1)]
    [InlineData(SystemLanguage.Spanish, 2, 2, 1)]
    [InlineData(SystemLanguage.Russian, 4, 2, 1)]
    [InlineData(SystemLanguage.French, 5, 2, 1)]
    [InlineData(SystemLanguage.English, 2, 2, 1)]
    public void The_device_language_gives_each_copy_its_code(SystemLanguage device, int fullRule, int veskaro, int quellin)
    {
        // No package is opened, as the code depends on the device alone. A Korean device gives 7
        // by the full rule, 2 in Veskaro, which has codes of its own just for Chinese and Japanese
        // here, and 1 in Quellin.
        Device(device);
        Assert.Equal((fullRule, fullRule, veskaro, quellin),
            (Of("Ostrevik").Now(), Of("Game02").Now(), Of("Veskaro").Now(), Of("Quellin").Now()));
    }

    /// <summary>
    /// Follows a stored code through its life. The first Init takes 7 from the device, the player's
    /// choice replaces it with 4, and another Init keeps that 4 instead of asking the device again.
    /// Veskaro starts in between and stores its own 2, so the copies must not share a code. The
    /// tables have to be read again before a new code shows.
    /// </summary>
    [Fact]
    public void On_a_korean_device_ostrevik_stores_7_and_reads_rok_veskaro_stores_2_and_reads_en_and_a_new_code_reads_its_column()
    {
        WriteAll();
        Device(SystemLanguage.Korean);
        var ostrevik = Of("Ostrevik");
        var veskaro = Of("Veskaro");
        new StepScript(Host)
            .Step("start both sub-games' managers", () => { ostrevik.Open(); ostrevik.Init(); })
            .Check("Ostrevik stored 7 and shows the Rok column", () => ostrevik.Code() == 7 && ostrevik.GetText("202") == "Rok 202")
            .Step("start Veskaro's", () => { veskaro.Open(); veskaro.Init(); })
            .Check("Veskaro stored 2 and shows the En column", () => veskaro.Code() == 2 && veskaro.GetText("202") == "En 202")
            .Step("the settings window picks Russian and reads the tables again", () => { ostrevik.SetCode(4); ostrevik.Reread(); })
            .Check("the Ru column shows", () => ostrevik.GetText("202") == "Ru 202" && ostrevik.GetText("111") == "Ru 111")
            .Step("a later launch starts again", ostrevik.Init)
            .Check("the chosen code stays", () => ostrevik.Code() == 4 && ostrevik.GetText("202") == "Ru 202")
            .Run();
    }

    /// <summary>
    /// Codes 0 and 8 lie outside 1 to 7 and end in English. Veskaro also answers 3 with English,
    /// although its table has a filled Ge column, but 6 gives Japanese.
    /// </summary>
    [Theory]
    [InlineData("Ostrevik", 0, "En")]
    [InlineData("Ostrevik", 8, "En")]
    [InlineData("Ostrevik", 5, "Fr")]
    [InlineData("Veskaro", 0, "En")]
    [InlineData("Veskaro", 8, "En")]
    [InlineData("Veskaro", 3, "En")]
    [InlineData("Veskaro", 6, "Ja")]
    [InlineData("Game02", 3, "Ge")]
    [InlineData("Quellin", 7, "Rok")]
    public void A_stored_code_picks_its_column(string copy, int code, string column)
    {
        WriteAll();
        var c = Of(copy);
        c.Open();
        // The code is set between Open and Init because Init reads the tables, and with them the
        // column, for the code stored at that time.
        c.SetCode(code);
        c.Init();
        Assert.Equal($"{column} 111", c.GetText("111"));
    }

    [Fact]
    public void Quellin_never_asks_the_device_and_starts_in_chinese()
    {
        WriteAll();
        // A copy that follows the device would store 7 here, so code 1 with the Ch column shows
        // that the setting was not used.
        Device(SystemLanguage.Korean);
        var quellin = Of("Quellin");
        quellin.Open();
        quellin.Init();
        Assert.Equal((1, "Ch 202"), (quellin.Code(), quellin.GetText("202")));
    }

    // ---- lookups ----

    [Theory]
    [InlineData("Ostrevik", "", LogKind.Error)]
    [InlineData("Game02", "", LogKind.Error)]
    [InlineData("Veskaro", "999", LogKind.Warning)]
    [InlineData("Quellin", "999", LogKind.Error)]
    public void An_unknown_id_is_logged_at_the_copys_level_and_gives_its_fallback(string copy, string shown, LogKind level)
    {
        WriteAll();
        var c = Of(copy);
        c.Open();
        c.Init();
        // Init has already logged the repeated ids of the tables as errors; without clearing, they
        // would mix with the line expected below.
        Host.Log.Clear();
        // Two copies fall back to an empty text and two show the id itself. Veskaro logs a warning
        // where the others log an error.
        Assert.Equal(shown, c.GetText("999"));
        Assert.Equal(["ID = 999 Language Not Found"], Lines(level));
    }

    [Theory]
    [InlineData("Ostrevik")]
    [InlineData("Veskaro")]
    public void Named_tables_skip_empty_ids_and_keep_the_first_of_a_repeated_id_without_stopping(string copy)
    {
        WriteAll();
        var c = Of(copy);
        c.Open();
        c.SetCode(2);
        c.Init();

        Assert.Equal(("En 202", "En 111"), (c.GetText("202"), c.GetText("111")));
        // One line for each table with a repeated id, in reading order. The rows with an empty id
        // are dropped without a log line.
        Assert.Equal(["------------>有相同的ID:  202", "------------>有相同的ID:  9001"], Lines(LogKind.Error));
        if (copy == "Ostrevik")
        {
            var manager = global::Ostrevik.LanguageManager.Instance;
            // Four rows leave two entries: "202" once and "111".
            Assert.Equal(2, manager.m_TextDic.Count);
            var line = manager.GetChatRolelDataForId("9001")!;
            Assert.Equal(("En 9001", "3", 1, "9101", 1), (line.text, line.RoleImageID, line.RolePlace, line.RoleNameID, line.Shake));
            Assert.Single(manager.m_chatRolelDataDic);
            Assert.Null(manager.GetChatRolelDataForId("9002"));
            // The range skips the two lines about repeated ids logged during Init.
            Assert.Equal(["ID = 9002 Language Not Found"], Lines(LogKind.Error)[2..]);
        }
        else
        {
            var manager = global::Veskaro.LanguageManager.Instance;
            var line = manager.GetChatRolelDataForId("9001")!;
            Assert.Equal(("En 9001", "3", 1, 1), (line.text, line.RoleImageID, line.RolePlace, line.Shake));
            Assert.Single(manager.m_chatRolelDataDic);
            Assert.Null(manager.GetChatRolelDataForId("9002"));
            // Veskaro logs missing lines as warnings, apart from the repeated ids, so no earlier
            // lines need skipping.
            Assert.Equal(["ID = 9002 Language Not Found"], Lines(LogKind.Warning));
        }
    }

    [Theory]
    [InlineData("Game02")]
    [InlineData("Quellin")]
    public void Row_tables_hand_the_chat_speakers_to_the_save_data_and_skip_rows_that_cannot_be_added(string copy)
    {
        WriteAll();
        var c = Of(copy);
        c.Open();
        c.SetCode(2);
        c.Init();

        // The speaker numbers are kept in each copy's static game data and not in the language
        // manager.
        var speakers = copy == "Game02" ? global::Game02.GameDataManager.m_ChatManDic : Scrpts.Game01.GameDataManager.m_ChatManDic;
        // "9002" and "9003" are missing because a chat row without a usable speaker number is left
        // out.
        Assert.Equal(new Dictionary<string, int> { ["9001"] = 4, ["9004"] = 7 }, speakers);
        // Chat lines are found through GetText like other texts, so both tables feed the same
        // lookup.
        Assert.Equal(("En 202", "En 111", "En 9001", "En 9004"), (c.GetText("202"), c.GetText("111"), c.GetText("9001"), c.GetText("9004")));
        Assert.Equal(
        [
            "------------>有相同的ID:  202",
            "LanguageText: ID = short has no text for language 2; skipped",
            "ChatTexts: ID = 9002 has no speaker number in column 8; skipped",
            "ChatTexts: ID = 9003 has no speaker number in column 8; skipped",
        ], Lines(LogKind.Error));
    }

    [Fact]
    public void A_table_that_does_not_parse_logs_an_error_and_gives_no_rows_while_the_other_table_is_read()
    {
        // The JSON breaks off inside the first row, yet not even that row may be kept.
        WritePackage("ostrevikgamedata",
            ("LanguageText", "{\"languageText\": [ {\"ID\": \"202\", "),
            ("ChatTexts", Table("chatTexts", NamedRow("9001", extra: Speaker("3", 1, "9101", 0)))));
        var c = Of("Ostrevik");
        c.Open();
        c.Init();

        Assert.Empty(global::Ostrevik.LanguageManager.Instance.m_TextDic);
        Assert.NotNull(global::Ostrevik.LanguageManager.Instance.GetChatRolelDataForId("9001"));
        // The prefix alone is compared, since the rest of the line comes after the table's name
        // and message. Single also shows that the chat table was read without an error.
        Assert.StartsWith("LanguageText转换出错： ", Lines(LogKind.Error).Single());
    }

    [Fact]
    public void A_picture_id_is_not_in_any_table_so_it_gives_no_sprite()
    {
        WriteAll();
        var c = Of("Veskaro");
        c.Open();
        c.Init();
        Assert.True(global::Veskaro.LanguageManager.Instance.GetSpriteText("5") == null);
        // The logged line is the one for an unknown text id, so a missing picture id is reported
        // in the same way, once.
        Assert.Equal(["ID = 5 Language Not Found"], Lines(LogKind.Warning));
    }
}
