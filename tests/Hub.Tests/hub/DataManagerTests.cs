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
        DataManager.SaveSetting("OpenSound", "");
        Assert.False(DataManager.IsOpenSound);
        Assert.False(DataManager.GetSetttingData("OpenSound", true));
        Assert.Equal("", DataManager.GetSetttingData("OpenSound", "absent"));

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
        C_SDK.EventCenter.AddEvent(this, "RefreshGlod", _ => events++);

        DataManager.SaveSetting("IsFirstOpen", "1");
        Assert.Equal((1, 1), (notices, events));
        DataManager.Gold = 4;
        Assert.Equal((2, 2), (notices, events));
    }

    [Fact]
    public void A_damaged_file_is_logged_and_read_as_an_empty_store_and_kept_until_the_next_save()
    {
        FileManager.WriteFile(DataManager.SettingFile, "{\"keys\":[\"Gold\"");
        DataManager.Init();

        var error = Assert.Single(Host.Log.OfKind(LogKind.Error));
        Assert.StartsWith("设置存档损坏！", error.Text);
        Assert.True(error.Text.Length > "设置存档损坏！".Length, "the error's own text follows");
        Assert.Equal(0, DataManager.Gold);
        Assert.Equal("{\"keys\":[\"Gold\"", FileText.TrimStart('\uFEFF'));

        DataManager.Gold = 1;
        Assert.Equal("{\"keys\":[\"Gold\"],\"values\":[\"1\"]}", FileText.TrimStart('\uFEFF'));
    }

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

        DataManager.SetInt("UserLevel", 2);
        DataManager.Init();

        Assert.Equal((40, 2), (DataManager.Gold, DataManager.GetInt("UserLevel", 0)));
    }
}
