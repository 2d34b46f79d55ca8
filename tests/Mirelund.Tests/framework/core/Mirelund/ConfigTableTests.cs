/*
 * Feeds small JSON tables to the configuration readers and checks what they return and log. A test
 * fills _resources, then Load writes them as one package, loads the packages and prepares the save
 * data; Create does this for a single resource and reads it back. Kinds and Rows hold, per table
 * name, how to read a table, spoil a row and find a key, so two theories run the same checks over
 * many tables. Resources must be added before Load, since the package is written once.
 */
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund configuration tables over a fixture "dv_gamedatas": how a resource that is
/// missing, broken or of the wrong shape loads, the empty-key and repeated-key rule of each table,
/// and the lookups.
/// </summary>
public sealed class ConfigTableTests : ContentHostTest
{
    /// <summary>The fixture's resources by name; each test adds its own before the package is written.</summary>
    private readonly Dictionary<string, string> _resources = new(StringComparer.Ordinal)
    {
        ["Broken"] = "{\"rows\":[",
        ["NoMember"] = "{\"other\":[]}",
        ["Words"] = "{\"bagWord\":[]}",
    };

    private bool _loaded;

    /// <summary>Writes the fixture package once, loads the Mirelund packages and starts the save-data manager on chapter 1.</summary>
    private void Load()
    {
        if (_loaded) return;
        _loaded = true;
        var set = new ContentSet(new ContentTypes());
        var package = set.Package("dv_gamedatas");
        foreach (var (name, text) in _resources) package.Text(name, text);
        // The package has to be written before the packages are loaded, and the save data comes
        // after them. Clearing the log last leaves the tests with the lines of their own reads.
        Write(set, BuiltInFolder);
        MirelundPackages.Load(Host);
        GameDataManager.Init(new RecordingServices());
        GameDataManager.GetMissionDatas(1);
        Host.Log.Clear();
    }

    /// <summary>Adds the resource, loads the fixture and reads the resource with <paramref name="create"/>.</summary>
    private T? Create<T>(string name, string json, Func<string, T?> create) where T : class
    {
        // Fails the test early if Load has run, as the new resource would be missing from the
        // written package and look like a loading error.
        Assert.False(_loaded, "the fixture is already written");
        _resources[name] = json;
        Load();
        return create(name);
    }

    /// <summary>
    /// Each entry names the array member that holds the table's rows, a row with one value of the
    /// wrong JSON type (text for a number, say), and the reader. The bag reader also needs a word
    /// table, so it is given the fixture's empty Words.
    /// </summary>
    private static readonly Dictionary<string, (string Member, string WrongRow, Func<string, object?> Create)> Kinds = new()
    {
        ["bag"] = ("bagItem", "{\"Name\":\"A\",\"HostCompound\":\"one\"}", name => Config_BagData.Create(name, "Words")),
        ["chat"] = ("chatData", "{\"ID\":\"A\",\"ChatIDS\":\"1\"}", Config_ChatData.Create),
        ["chat line"] = ("chatWord", "{\"ID\":\"A\",\"Shake\":\"hard\"}", Config_ChatTextData.Create),
        ["chat title"] = ("chatTitleWord", "{\"ID\":\"A\",\"En\":3}", Config_ChatTitleTextData.Create),
        ["role"] = ("roleData", "{\"ID\":\"A\",\"InChapter\":\"1\"}", Config_RoleData.Create),
        ["language"] = ("languageText", "{\"ID\":\"A\",\"Ch\":[]}", Config_LanguageData.Create),
        ["tip"] = ("TipsData", "{\"ID\":\"A\",\"UseGold\":\"2\"}", Config_TipData.Create),
        ["advert"] = ("showAdData", "{\"ID\":\"A\",\"isPay\":true}", Config_InterstitialAd.Create),
        ["map"] = ("mapData", "{\"ID\":\"1_1\",\"Scene\":\"x\"}", Config_MapData.Create),
        ["level"] = ("analysisLevel", "{\"KeyPoint\":\"A\",\"Level\":\"1\"}", Config_AnalysisLevel.Create),
    };

    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void A_missing_broken_or_wrongly_typed_resource_gives_no_table_and_a_missing_member_gives_no_rows(string kind)
    {
        var (member, wrongRow, create) = Kinds[kind];
        _resources["WrongType"] = "{\"" + member + "\":[" + wrongRow + "]}";
        Load();

        // The three failures give null: an absent resource logs that loading failed, the other two
        // log an exception while turning the JSON into an object.
        Assert.Null(create("Missing"));
        Assert.Contains("==Missing : 加载失败!==", Lines(LogKind.Error));
        Assert.Null(create("Broken"));
        Assert.Contains(Host.Log.Texts, t => t.StartsWith("Broken-----json字符串序列化为对象 异常-----", StringComparison.Ordinal));
        Assert.Null(create("WrongType"));
        Assert.Contains(Host.Log.Texts, t => t.StartsWith("WrongType-----json字符串序列化为对象 异常-----", StringComparison.Ordinal));
        // The log is cleared so that the last check sees NoMember alone: valid JSON without the
        // expected array is a table without rows, not an error.
        Host.Log.Clear();
        Assert.NotNull(create("NoMember"));
        Assert.Empty(Lines(LogKind.Error));
    }

    [Fact]
    public void A_repeated_item_name_logs_one_error_naming_it_keeps_the_first_row_and_loads_the_rest()
    {
        var bag = Create("Items", """
            {"bagItem":[{"ID":"1","Name":"MRL_1DM_Key","Type":"0"},{"ID":"2","Name":"","Type":"1"},
            {"ID":"3","Name":"MRL_1DM_Key","Type":"2"},{"ID":"4","Name":"MRL_1DM_Map","Type":"2"}]}
            """, n => Config_BagData.Create(n, "Missing"))!;

        // The first error names the repeated item, the second reports the word table, which is
        // asked for as Missing. Lines that start with AssetBundle are left out of the comparison.
        Assert.Equal(["------------>有相同的背包名称:  MRL_1DM_Key", "提示多语言配置文件错误!no text in \"Missing\""], Lines(LogKind.Error).Where(l => !l.StartsWith("AssetBundle", StringComparison.Ordinal)));
        // Row 1 wins over row 3 for the key, and row 4 shows that reading went on past the repeat.
        Assert.Equal(("1", "4"), (bag.GetConfig_BagInfo("MRL_1DM_Key")!.ID, bag.GetConfig_BagInfo("MRL_1DM_Map")!.ID));
        Assert.Null(bag.GetConfig_BagInfo(""));
        Assert.Equal(("", null), (bag.GetBagName("MRL_1DM_Key"), bag.m_BagWordData));
        // The warning says there is no information on the item; the name's place in it is blank
        // because the lookup above asked for an empty name.
        Assert.Equal("没有道具:  的信息", Lines(LogKind.Warning).Last());
    }

    /// <summary>Per table: a row of a key carrying the number n, and the number of the row a key finds (null for none).</summary>
    private static readonly Dictionary<string, (Func<string, int, string> Row, Func<object, string, int?> Find)> Rows = new()
    {
        ["chat"] = ((id, n) => $"{{\"ID\":\"{id}\",\"BreakID\":\"{n}\"}}", (t, id) => Number(((Config_ChatData)t).GetChatDataInfoById(id)?.BreakID)),
        ["chat line"] = ((id, n) => $"{{\"ID\":\"{id}\",\"En\":\"{n}\"}}", (t, id) => Number(((Config_ChatTextData)t).GetChatTextById(id)?.En)),
        ["chat title"] = ((id, n) => $"{{\"ID\":\"{id}\",\"En\":\"{n}\"}}", (t, id) => Number(((Config_ChatTitleTextData)t).GetChatTextById(id)?.En)),
        ["role"] = ((id, n) => $"{{\"ID\":\"{id}\",\"Location\":{n}}}", (t, id) => ((Config_RoleData)t).GetRoleInfoById(id)?.Location),
        ["language"] = ((id, n) => $"{{\"ID\":\"{id}\",\"En\":\"{n}\"}}", (t, id) => Number(((Config_LanguageData)t).GetLanguageInfoById(id)?.En)),
        ["tip"] = ((id, n) => $"{{\"ID\":\"{id}\",\"UseGold\":{n}}}", (t, id) => ((Config_TipData)t).GetTipInfoByID(id)?.UseGold),
        ["advert"] = ((id, n) => $"{{\"ID\":\"{id}\",\"isPay\":{n}}}", (t, id) => Found(((Config_InterstitialAd)t).GetPlayState(id))),
        ["level"] = ((id, n) => $"{{\"KeyPoint\":\"{id}\",\"Level\":{n}}}", (t, id) => Found(((Config_AnalysisLevel)t).GetLevelByKeyPoint(id))),
    };

    private static int? Number(string? text) => text is null ? null : int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The advert and level lookups answer -1 for an unknown key, which is mapped to null to match
    /// the tables that return a row.
    /// </summary>
    private static int? Found(int value) => value == -1 ? null : value;

    [Theory]
    // table, the row the empty key finds (0; null: none), the row a key twice finds (1 the first, 2 the later), the error line of the repeat
    [InlineData("chat", 0, 1, "------>对话配置表有相同的ID: K")]
    [InlineData("chat line", null, 1, "------>对话多语言配置表有相同的ID: K")]
    [InlineData("chat title", null, 1, "------>对话多语言配置表有相同的ID: K")]
    [InlineData("role", null, 2, null)]
    [InlineData("language", 0, 1, "------>多语言表有相同的ID: K")]
    [InlineData("tip", null, 2, null)]
    [InlineData("advert", 0, 1, "------>Rows配置表有相同的ID: K")]
    [InlineData("level", null, 2, null)]
    public void Each_table_enters_or_skips_an_empty_key_and_keeps_or_replaces_a_repeated_one(string kind, int? empty, int repeated, string? error)
    {
        var (row, find) = Rows[kind];
        // Row 0 has the empty key and rows 1 and 2 share K. For chat the lookups give 0 and 1 with
        // one error; for role they give null and 2 with none, as the later row replaces the first
        // silently. The resource is called Rows, the name that appears in the advert table's
        // message.
        var table = Create("Rows", "{\"" + Kinds[kind].Member + "\":[" + row("", 0) + "," + row("K", 1) + "," + row("K", 2) + "]}", Kinds[kind].Create)!;

        Assert.Equal((empty, (int?)repeated), (find(table, ""), find(table, "K")));
        Assert.Equal(error is null ? [] : [error], Lines(LogKind.Error));
    }

    [Fact]
    public void Roles_answer_by_id_side_name_and_chapter_with_role04_for_chapter_0()
    {
        // LanguageText must be in the package before Create loads it, because LanguageManager
        // takes its texts from there in Init.
        _resources["LanguageText"] = """{"languageText":[{"ID":"N1","Ch":"甲","En":"Ada"}]}""";
        var roles = Create("Roles", """
            {"roleData":[{"ID":"Role01","NameID":"N1","Location":1,"InChapter":0},{"ID":"Role05","InChapter":1},
            {"ID":"Role04","InChapter":2},{"ID":"Role06","InChapter":1}]}
            """, Config_RoleData.Create)!;
        LanguageManager.Instance.Init();
        GameDataManager.Language = 2;

        // Chapter 0 gives Role04 although that row says 2 and Role01 says 0. Chapter 1 takes the
        // first of its two rows, and chapter 3 has none.
        Assert.Equal(("Role04", "Role05", null), (roles.GetRoleByChapter(0)?.ID, roles.GetRoleByChapter(1)?.ID, roles.GetRoleByChapter(3)?.ID));
        Assert.Equal((1, 0, 0), (roles.GetRoleInfoByLocation("Role01"), roles.GetRoleInfoByLocation("Role05"), roles.GetRoleInfoByLocation("Nobody")));
        // With false the name's text ID comes back, with true the text itself in the current
        // language, here En.
        Assert.Equal(("N1", "Ada", ""), (roles.GetRoleNameById("Role01", false), roles.GetRoleNameById("Role01", true), roles.GetRoleNameById("Nobody", true)));
        Assert.Equal(["没找到对应的角色数据 ID:Nobody"], Lines(LogKind.Error));
    }

    [Fact]
    public void A_missions_paragraphs_are_those_tagged_with_it_and_mission_0s_are_tagged_100()
    {
        var chats = Create("Chats", """
            {"chatData":[{"ID":"D0_1","NegotiateInSection":100},{"ID":"D0_2","NegotiateInSection":100},{"ID":"D0_x","NegotiateInSection":0},
            {"ID":"D1_1","NegotiateInSection":1},{"ID":"D1_2","NegotiateInSection":1},{"ID":"D1_3","NegotiateInSection":1},{"ID":"Dn"}]}
            """, Config_ChatData.Create)!;
        DataMgr.SaveDo("D1_2");

        // Mission 0 counts the two rows tagged 100 and not D0_x, which is tagged 0. A row without
        // the tag reads as -1.
        Assert.Equal((2, 3, 0), (chats.GetChatCount(0), chats.GetChatCount(1), chats.GetChatCount(-2)));
        Assert.Equal((0, 1), (chats.GetChatCompleteCount(0), chats.GetChatCompleteCount(1)));
        Assert.Equal(-1, chats.GetChatDataInfoById("Dn")!.NegotiateInSection);

        // Marks the remaining paragraphs of mission 1 as done, raising its count from 1 to 3, and
        // leaves mission 0 alone.
        chats.TestChatCount(1);
        Assert.Equal((3, true, false), (chats.GetChatCompleteCount(1), DataMgr.IsDo("D1_3"), DataMgr.IsDo("D0_1")));
    }

    [Fact]
    public void An_item_name_comes_from_the_word_table_in_the_current_language_and_an_unknown_one_is_empty()
    {
        // The repeated ID is no error here: the first row's texts are found and the log stays
        // empty.
        _resources["Words"] = """{"bagWord":[{"ID":"MRL_1DM_Key","Ch":"钥匙","En":"Key","Ja":"鍵","Ch_TW":"鑰匙"},{"ID":"MRL_1DM_Key","En":"Second"}]}""";
        var bag = Create("Items", """{"bagItem":[{"Name":"MRL_1DM_Key"}]}""", n => Config_BagData.Create(n, "Words"))!;

        Assert.Equal(("钥匙", ""), (bag.GetBagName("MRL_1DM_Key"), bag.GetBagName("MRL_1DM_Map")));
        GameDataManager.Language = 4;
        Assert.Equal("鑰匙", bag.GetBagName("MRL_1DM_Key"));
        Assert.Empty(Host.Log.Entries);
    }

    [Fact]
    public void A_word_table_that_does_not_read_is_logged_and_the_items_still_load()
    {
        var bag = Create("Items", """{"bagItem":[{"Name":"MRL_1DM_Key"}]}""", n => Config_BagData.Create(n, "Broken"))!;

        Assert.NotNull(bag.GetConfig_BagInfo("MRL_1DM_Key"));
        Assert.Equal("", bag.GetBagName("MRL_1DM_Key"));
        Assert.StartsWith("提示多语言配置文件错误!", Assert.Single(Lines(LogKind.Error)), StringComparison.Ordinal);
        // When the item table itself is missing the result is null and no word-table error follows
        // the first one, though Broken was named again.
        Assert.Null(Config_BagData.Create("Missing", "Broken"));
        Assert.DoesNotContain(Lines(LogKind.Error)[1..], l => l.StartsWith("提示", StringComparison.Ordinal));
    }

    [Fact]
    public void The_unloaded_kinds_answer_their_lookups()
    {
        _resources["Maps"] = """{"mapData":[{"ID":"1_1"},{"ID":"2_1"},{"ID":"1_2"},{"ID":"12_1"},{"ID":"1"}]}""";
        _resources["Levels"] = """{"analysisLevel":[{"Level":3,"KeyPoint":"M0_Lamp"},{"Level":4}]}""";
        _resources["Adverts"] = """{"showAdData":[{"ID":"M0_Key","isPay":1}]}""";
        _resources["Tips"] = """{"TipsData":[{"ID":"","PicName":"empty"},{"ID":"101","PicName":"tip101","UseGold":2}]}""";
        Load();
        var (maps, levels, adverts, tips) = (Config_MapData.Create("Maps")!, Config_AnalysisLevel.Create("Levels")!, Config_InterstitialAd.Create("Adverts")!, Config_TipData.Create("Tips")!);

        // The chapter is the whole part before the underscore, so 12_1 is left out for chapter 1,
        // while an ID of just 1 is taken in.
        Assert.Equal(["1_1", "1_2", "1"], maps.GetMapNameByChapter(1).Select(m => m.ID));
        // The level row without a KeyPoint cannot be found by an empty key, and -1 stands for no
        // match.
        Assert.Equal((3, -1, -1), (levels.GetLevelByKeyPoint("M0_Lamp"), levels.GetLevelByKeyPoint(""), levels.GetLevelByKeyPoint("M9")));
        Assert.Equal((1, -1), (adverts.GetPlayState("M0_Key"), adverts.GetPlayState("M9")));
        Assert.Equal(("tip101", null), (tips.GetTipInfoByID("101")?.PicName, tips.GetTipInfoByID("")));
    }
}
