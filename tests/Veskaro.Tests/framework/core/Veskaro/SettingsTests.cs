/*
 * Checks how GameDataManager's settings travel between memory and the JSON files in the host's
 * data directory. The constructor makes the hub and loads the veskarogamedata bundle but leaves
 * GameDataManager.Init to the tests, since some must write a value or plant a file before it runs.
 * Each test then writes through SaveSetting or a typed property and compares the value read back,
 * the raw file text or the log. While a chapter is replayed, its flags and role go to a second
 * file, and the last missions are also kept in the hub's DataManager.
 */
using System.Text;
using Engine;
using Data = Veskaro.GameDataManager;

namespace Game.Tests.Framework.Core.Veskaro;

/// <summary>The Veskaro settings files as the save data reads and writes them, with the sub-game's tables at hand.</summary>
public class SettingsTests : ContentHostTest
{
    public SettingsTests()
    {
        MakeHub(global::Veskaro.AssetBundleManager.HostName);
        global::Veskaro.AssetBundleManager.Instance!.Init();
        global::Veskaro.AssetBundleManager.Instance.LoadAssetBundle(global::Veskaro.AssetBundleNames.veskarogamedata);
    }

    private string PathOf(string file) => Path.Combine(Host.DataDirectory, file);

    private string Text(string file) => File.ReadAllText(PathOf(file), Encoding.UTF8);

    /// <summary>
    /// The stored text is not parsed: "0" with a false default still reads as true. The null rows
    /// skip the save, so the key stays absent and the default passed in comes back.
    /// </summary>
    [Theory]
    [InlineData("1", false, true)]
    [InlineData("0", false, true)]
    [InlineData("", true, false)]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    public void The_bool_form_counts_any_text_as_true_an_empty_one_as_false_and_absence_as_the_default(string? stored, bool fallback, bool expected)
    {
        Data.Init();
        if (stored is not null) Data.SaveSetting("Key", stored);
        Assert.Equal(expected, Data.GetSetttingData("Key", fallback));
    }

    [Fact]
    public void Numbers_that_do_not_parse_and_absent_keys_read_as_their_defaults()
    {
        Data.Init();
        Assert.Equal((true, -1, -1, 1, 0, false), (Data.IsOpenSound, Data.Language, Data.NowChapter, Data.NowSceneChapter, Data.LastMission, Data.IsAppraise));
        Data.SaveSetting("LuckyCount", "many");
        Data.SaveSetting("NowChapter", "1.5");
        Data.SaveSetting("AdRefenshTime", "5000000000");
        // "many" and "1.5" are not whole numbers, so each property falls back to its own default,
        // 0 and -1. 5000000000 is above int.MaxValue (2147483647), so AdRefenshTime has to be
        // parsed as a long to come back intact.
        Assert.Equal((0, -1, 5000000000L), (Data.LuckyCount, Data.NowChapter, Data.AdRefenshTime));
        Data.IsOpenSound = false;
        // Read through the string form to see the stored text itself: the setter writes "False",
        // not "0".
        Assert.Equal("False", Data.GetSetttingData("OpenSound", ""));
    }

    [Fact]
    public void A_write_before_init_writes_nothing_and_keys_keep_their_first_place_when_rewritten()
    {
        Data.SaveSetting("Early", "1");
        Data.LuckyCount = 3;
        Assert.False(File.Exists(PathOf(Data.settingStr)));
        // Reads before Init must not throw either; they give the default passed in, or the
        // property's own 0.
        Assert.Equal(("", 0), (Data.GetSetttingData("Early", ""), Data.LuckyCount));

        Data.Init();
        Data.SaveSetting("A", "1");
        Data.SaveSetting("B", "2");
        Data.SaveSetting("C", "3");
        Data.SaveSetting("B", "9");
        // Keys and values are parallel arrays matched by index, so rewriting B changes values[1]
        // from 2 to 9 and leaves keys alone. The text is compared exactly, so a change in key
        // order or JSON layout fails here.
        Assert.Equal("{\"keys\":[\"A\",\"B\",\"C\"],\"values\":[\"1\",\"9\",\"3\"]}", Text(Data.settingStr));
    }

    [Fact]
    public void A_damaged_settings_file_gives_defaults_and_one_error_line_naming_it_and_is_kept_aside()
    {
        // The JSON breaks off inside the keys array, so it cannot be parsed. It has to be on disk
        // before Init, which is what loads it.
        byte[] damaged = Encoding.UTF8.GetBytes("{\"keys\":[\"LuckyCount\"");
        File.WriteAllBytes(PathOf(Data.settingStr), damaged);
        Data.Init();

        var error = Assert.Single(Host.Log.OfKind(LogKind.Error));
        Assert.StartsWith("设置存档损坏！", error.Text);
        Assert.Contains(PathOf(Data.settingStr), error.Text);
        Assert.Equal(0, Data.LuckyCount);
        Assert.Equal(damaged, File.ReadAllBytes(PathOf(Data.settingStr) + ".bad"));
        Assert.False(File.Exists(PathOf(Data.settingStr)));

        // The damaged file has left its old name, so this write starts a new file that holds only
        // this key.
        Data.LuckyCount = 2;
        Assert.Equal("{\"keys\":[\"LuckyCount\"],\"values\":[\"2\"]}", Text(Data.settingStr));
    }

    [Fact]
    public void A_missing_file_loads_empty_without_a_word()
    {
        Data.Init();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
        Assert.Empty(Host.Log.OfKind(LogKind.Warning));
        Assert.Empty(Data.m_SettingDic!);
    }

    [Fact]
    public void While_chapter_3_is_replayed_its_flags_and_role_live_in_the_review_settings()
    {
        Data.Init();
        // Saved before the replay starts, so the false answer below proves that the lookup goes to
        // the review settings and does not fall back to this flag.
        Data.SaveSetting("P3_over", "1");
        Data.ReviewChapterIndex = 3;
        string before = Text(Data.settingStr);

        Assert.False(Data.IsOverForChapter("P3_over"));
        Data.SaveOverForChapter("P3_over");
        Data.RoleSwitching = 1;

        Assert.True(Data.IsOverForChapter("P3_over"));
        Assert.Equal(before, Text(Data.settingStr));
        // The role's key carries the replayed chapter's number, RoleSwitching plus 3, while the
        // flag keeps its plain name.
        Assert.Equal("{\"keys\":[\"ReviewChapterIndex\",\"P3_over\",\"RoleSwitching3\"],\"values\":[\"3\",\"1\",\"1\"]}", Text(Data.reviewSettingStr));
    }

    [Fact]
    public void A_deleted_key_is_back_after_a_restart_without_another_write()
    {
        Data.Init();
        Data.SaveSetting("K", "1");
        Data.DeleteSettingData("K");
        Assert.Equal("", Data.GetSetttingData("K", ""));
        // The delete touches only the loaded settings. A second Init reads the file again, where K
        // still stands because nothing was saved after the delete.
        Data.Init();
        Assert.Equal("1", Data.GetSetttingData("K", ""));
    }

    [Fact]
    public void The_last_mission_lives_in_the_hub_and_is_mirrored_into_the_settings()
    {
        Data.Init();
        Data.LastMission = 40;
        Data.LastRDXMission = 26;
        // The -9 is neither a stored value nor a default used here, so a key missing from the hub
        // would show up as -9.
        Assert.Equal((40, 26), (DataManager.GetInt("VSKNowMission", -9), DataManager.GetInt("VSKRDXNowMission", -9)));
        Assert.Equal(("40", "26"), (Data.GetSetttingData("LastMission", ""), Data.GetSetttingData("LastRDXMission", "")));
        Assert.Equal((40, 26), (Data.LastMission, Data.LastRDXMission));
    }
}
