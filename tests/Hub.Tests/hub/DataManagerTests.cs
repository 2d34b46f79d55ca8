/*
 * Checks the hub's key-value store and the JSON file behind it: defaults, text forms, change
 * signals, damaged files and early writes. The tests change values through the properties or
 * SaveSetting, then compare the file's exact text. Calling Init again plays the part of the next
 * program start, since it reads the file anew.
 */
using System.Text;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Hub;

public class DataManagerTests : HostTest
{
    private string SettingPath => Path.Combine(Host.DataDirectory, DataManager.SettingFile);

    private string FileText => File.ReadAllText(SettingPath, Encoding.UTF8);

    [Fact]
    public void A_fresh_installation_reads_no_gold_sound_off_no_language_or_mission_and_no_draws()
    {
        DataManager.Init();

        Assert.Equal((0, false, -1, -1, 0, 0), (DataManager.Gold, DataManager.IsOpenSound, DataManager.Language, DataManager.LastMission, DataManager.LuckyCount, DataManager.AdCount));
        Assert.Equal((5, 3600), (DataManager.BaseLuckyCount, DataManager.ResumeTime));
        // Reading defaults must not create the file; only a save does.
        Assert.False(File.Exists(SettingPath));
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Values_are_saved_as_text_in_the_setting_file_and_read_back_by_the_next_start()
    {
        DataManager.Init();
        DataManager.Gold = 30;
        DataManager.IsOpenSound = true;
        DataManager.IsAppraise = false;
        DataManager.SaveQuidData("PX_Over");

        // Keys and values are parallel lists in the order of first saving. True is stored as
        // "True" and false as an empty string, so a saved false still has an entry. TrimStart
        // makes the comparison hold with or without a byte-order mark.
        Assert.Equal("{\"keys\":[\"Gold\",\"OpenSound\",\"Appraise\",\"PX_Over\"],\"values\":[\"30\",\"True\",\"\",\"1\"]}", FileText.TrimStart('\uFEFF'));
        Assert.Contains("SaveQuidDataPX_Over", Host.Log.Texts);

        DataManager.Init();
        Assert.Equal((30, true, false, true), (DataManager.Gold, DataManager.IsOpenSound, DataManager.IsAppraise, DataManager.GetQuidData("PX_Over")));
    }

    [Fact]
    public void A_key_saved_twice_keeps_one_entry_in_its_first_place()
    {
        DataManager.Init();
        DataManager.SaveSetting("A", "1");
        DataManager.SaveSetting("B", "2");
        DataManager.SaveSetting("A", "3");

        Assert.Equal("{\"keys\":[\"A\",\"B\"],\"values\":[\"3\",\"2\"]}", FileText.TrimStart('\uFEFF'));
    }

    [Fact]
    public void Sound_saved_off_reads_false_although_the_key_exists_and_so_does_a_deleted_file()
    {
        DataManager.Init();
        DataManager.IsOpenSound = true;
        // An empty value counts as stored. The reads below therefore give false and "" although
        // their defaults are true and "absent".
        DataManager.SaveSetting("OpenSound", "");
        Assert.False(DataManager.IsOpenSound);
        Assert.False(DataManager.GetSetttingData("OpenSound", true));
        Assert.Equal("", DataManager.GetSetttingData("OpenSound", "absent"));

        // Set to true again first, so the false after the restart comes from the deleted file and
        // not from the value saved above.
        DataManager.IsOpenSound = true;
        FileManager.DeleteFile(DataManager.SettingFile);
        DataManager.Init();
        Assert.False(DataManager.IsOpenSound);
    }

    [Fact]
    public void Every_save_of_any_key_raises_both_refresh_signals_once()
    {
        DataManager.Init();
        int notices = 0, events = 0;
        NotificationCenter.Instance.addObserver(_ => notices++, this, NotificationName.RefreshGlod);
        // Listens on the second channel: one save must reach both the notification centre and the
        // event centre, whichever key it concerns.
        C_SDK.EventCenter.AddEvent(this, "RefreshGlod", _ => events++);

        DataManager.SaveSetting("IsFirstOpen", "1");
        Assert.Equal((1, 1), (notices, events));
        DataManager.Gold = 4;
        Assert.Equal((2, 2), (notices, events));
    }

    /// <summary>Damaged hub settings as a crash, a full disk or an editor leaves them.</summary>
    public static TheoryData<string, byte[]> DamagedSettings => new()
    {
        { "truncated", "\uFEFF{\"keys\":[\"Gold\",\"Brasko1.2\"],\"values\":[\"40\","u8.ToArray() },
        { "empty", [] },
        { "a byte-order mark only", [0xEF, 0xBB, 0xBF] },
        { "more keys than values", "{\"keys\":[\"Gold\",\"Brasko1.2\"],\"values\":[\"40\"]}"u8.ToArray() },
        { "more values than keys", "{\"keys\":[\"Gold\"],\"values\":[\"40\",\"Brasko1.2\"]}"u8.ToArray() },
        { "a key twice", "{\"keys\":[\"Gold\",\"Gold\"],\"values\":[\"40\",\"1\"]}"u8.ToArray() },
        { "a byte-order mark and null", "\uFEFFnull"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(DamagedSettings))]
    public void A_damaged_settings_file_is_reported_once_kept_aside_read_as_defaults_and_the_next_write_is_whole(string kind, byte[] damaged)
    {
        // An older kept copy is already there, so the test also shows that new damage replaces it.
        File.WriteAllBytes(SettingPath + ".bad", "older damage"u8.ToArray());
        File.WriteAllBytes(SettingPath, damaged);

        DataManager.Init();
        // A second load must not report again: the damaged file has been moved aside by then, and
        // Assert.Single allows one error in all.
        DataManager.InitSettingData();

        var error = Assert.Single(Host.Log.OfKind(LogKind.Error));
        Assert.StartsWith(DataManager.DamagedSettingLog, error.Text);
        Assert.Contains("'" + SettingPath + "' is damaged: kept as 'Setting.bad'", error.Text);
        Assert.Equal(damaged, File.ReadAllBytes(SettingPath + ".bad"));
        Assert.False(File.Exists(SettingPath), kind);
        // Nothing is salvaged from a damaged file. Gold reads 0 even in the cases where its 40
        // could still be made out.
        Assert.Equal((0, false), (DataManager.Gold, DataManager.m_SettingDic.ContainsKey("Brasko1.2")));

        DataManager.Gold = 1;
        Assert.Equal("{\"keys\":[\"Gold\"],\"values\":[\"1\"]}", FileText.TrimStart('\uFEFF'));
        // The new save writes only the settings file and leaves the kept copy byte for byte as it
        // was.
        Assert.Equal(damaged, File.ReadAllBytes(SettingPath + ".bad"));
    }

    /// <summary>
    /// Only text that fits an int is accepted: "-3" reads as -3, while 2147483648 is one above the
    /// largest int and gives the default 7, as do "12.5" and empty text.
    /// </summary>
    [Theory]
    [InlineData("abc", 7, true)]
    [InlineData("", 7, true)]
    [InlineData("12.5", 7, true)]
    [InlineData("-3", -3, false)]
    [InlineData("2147483648", 7, true)]
    public void An_int_value_that_is_not_a_whole_number_reads_as_the_default_with_a_warning(string stored, int read, bool warns)
    {
        DataManager.Init();
        DataManager.SaveSetting("LuckyTime", stored);

        Assert.Equal(read, DataManager.GetInt("LuckyTime", 7));
        Assert.Equal(warns, Host.Log.OfKind(LogKind.Warning).Any(e => e.Text.Contains("LuckyTime", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_value_saved_before_the_store_starts_keeps_what_the_file_already_holds()
    {
        FileManager.WriteFile(DataManager.SettingFile, "{\"keys\":[\"Gold\"],\"values\":[\"40\"]}");

        // Saving before Init must first take in what the file holds; otherwise writing UserLevel
        // would drop the Gold of 40 that is read below.
        DataManager.SetInt("UserLevel", 2);
        DataManager.Init();

        Assert.Equal((40, 2), (DataManager.Gold, DataManager.GetInt("UserLevel", 0)));
    }
}
