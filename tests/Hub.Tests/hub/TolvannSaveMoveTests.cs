/*
 * Checks how old save files are carried over: a case writes them into the host's data directory,
 * runs TolvannSaveMove, then reads DataManager and the files back. DataManager.Init runs in the
 * constructor, before a case sets Gold. The last case goes through GameManager.StartGame instead,
 * to show that the move happens on that path and only once.
 */
using System.Text;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Hub;

/// <summary>The one-time move of the earlier Tolvann edition's save files.</summary>
public sealed class TolvannSaveMoveTests : HostTest
{
    private const string NewMissions = "Missions_tolvann";

    public TolvannSaveMoveTests() => DataManager.Init();

    private string PathOf(string file) => Path.Combine(Host.DataDirectory, file);

    /// <summary>
    /// The encoding writes the bytes EF BB BF before the text, so the move has to parse files that
    /// begin with a byte order mark.
    /// </summary>
    private void Old(string file, string text) => File.WriteAllText(PathOf(file), text, new UTF8Encoding(true));

    [Theory]
    [InlineData(120, 30, 120)]
    [InlineData(0, 30, 30)]
    [InlineData(-5, 30, 30)]
    [InlineData(20, 30, 30)]
    [InlineData(5, -3, 5)]
    public void The_larger_of_the_old_gold_and_the_hub_gold_is_kept(int oldGold, int hubGold, int gold)
    {
        DataManager.Gold = hubGold;
        Old("Settings", "{\"Apprise\":false,\"Sound\":true,\"Language\":2,\"GoldCount\":" + oldGold + ",\"InstallTime\":17000}");

        TolvannSaveMove.Run();

        // The result is the larger amount, not the sum: 120 against 30 gives 120, and -5 against
        // 30 leaves 30.
        Assert.Equal(gold, DataManager.Gold);
        Assert.True(DataManager.GetQuidData("TV_Move"));
    }

    [Fact]
    public void The_old_mission_file_is_written_again_under_the_current_name()
    {
        Old("Missions", "{\"keys\":[\"Step1\",\"ChapterIndex\"],\"values\":[1,2]}");

        TolvannSaveMove.Run();

        Assert.Equal(NewMissions, tolvann.AppConst.MissionFile);
        Assert.Equal("{\"keys\":[\"Step1\",\"ChapterIndex\"],\"values\":[1,2]}", File.ReadAllText(PathOf(NewMissions), Encoding.UTF8));
        // ReadAllText drops a byte order mark, so only the raw bytes can show that the new file
        // starts with one.
        Assert.True(File.ReadAllBytes(PathOf(NewMissions)).AsSpan().StartsWith(new byte[] { 0xEF, 0xBB, 0xBF }));
    }

    [Theory]
    [InlineData(null, null)] // neither file
    [InlineData("{\"GoldCount\":", "{\"keys\":[\"Step1\"],\"values\":[\"x\"]}")] // both damaged
    [InlineData("", "")]
    public void Missing_or_damaged_old_files_are_skipped_and_the_move_is_still_marked_done(string? settings, string? missions)
    {
        DataManager.Gold = 30;
        if (settings is not null) Old("Settings", settings);
        if (missions is not null) Old("Missions", missions);

        TolvannSaveMove.Run();

        Assert.Equal(30, DataManager.Gold);
        Assert.False(File.Exists(PathOf(NewMissions)));
        Assert.True(DataManager.GetQuidData("TV_Move"));
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void A_mission_file_the_sub_game_already_keeps_is_not_replaced_by_the_old_one()
    {
        Old("Missions", "{\"keys\":[\"Step1\"],\"values\":[1]}");
        Old(NewMissions, "{\"keys\":[\"Step1\",\"Step2\"],\"values\":[1,1]}");

        TolvannSaveMove.Run();

        Assert.Equal("{\"keys\":[\"Step1\",\"Step2\"],\"values\":[1,1]}", File.ReadAllText(PathOf(NewMissions), Encoding.UTF8));
        // Keeping the sub-game's own file is not silent: exactly one warning is expected.
        Assert.Single(Host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void With_tolvann_first_in_the_list_the_hub_moves_once_then_hands_the_entry_to_its_launcher()
    {
        var hub = new SceneObject("GameManager").AddComponent<GameManager>();
        var entry = new GameItemData { ID = 1, GameID = "TV_Game" };
        DataManager.gameConfig = new GameConfig { list = [entry] };
        DataManager.Gold = 30;
        Old("Settings", "{\"GoldCount\":120}");

        hub.StartGame();
        Assert.Equal(120, DataManager.Gold);
        Assert.Same(entry, Tolvann_Game.Instance.m_itemData);

        // The Settings file still says 120, so a second move would lift the gold from 10 back to
        // 120; staying at 10 proves it did not run.
        DataManager.Gold = 10;
        hub.StartGame();
        Assert.Equal(10, DataManager.Gold);
    }
}
