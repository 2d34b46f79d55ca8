/*
 * Tests how Quellin chooses a mission, keeps its flags and bag, and applies story steps to a
 * scene. Most cases call Boot and then drive the controller or the static GameDataManager
 * directly, without a player's taps. Several write save files by hand in the host's data
 * directory, and when they do so relative to a load decides what the game sees. Results are read
 * both from memory and from the files, because the two are meant to differ in places.
 */
using Engine;
using Scrpts.Game01;

namespace Game.Tests.Framework.Core;

/// <summary>The Quellin controller, save data, mission manager and scene base on the headless hub.</summary>
public sealed class QuellinTests : HubCopyHostTest
{
    private string PathOf(string file) => Path.Combine(Host.DataDirectory, file);

    /// <summary>
    /// Starts the hub before launching, and leaves StartGame to the caller so that a test can
    /// change settings or files first.
    /// </summary>
    private Scrpts.Game01.GameManager Boot()
    {
        StartHub();
        return Launch<Scrpts.Game01.GameManager>(QuellinRoot, 1);
    }

    /// <summary>
    /// LastMission is preset to 4 in both cases. Without FirstGame the start opens mission value 0
    /// and overwrites LastMission with 0; with FirstGame set to "1" it opens 4 and leaves 4.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void Start_game_continues_at_the_last_mission_only_once_the_game_was_begun(bool firstGame, int opened)
    {
        var quellin = Boot();
        GameDataManager.LastMission = 4;
        if (firstGame) GameDataManager.SaveSetting("FirstGame", "1");
        quellin.StartGame();
        Assert.Equal((MissionName)opened, MissionManager.Instance!.m_MissionNow!.m_MissionName);
        Assert.Equal(opened, GameDataManager.LastMission);
    }

    /// <summary>
    /// The argument is a zero-based mission value: GoTo(3, true) opens Mission4, yet the marks are
    /// named with the number itself, Mission3Finish and Mission3.
    /// </summary>
    [Fact]
    public void Go_to_with_saving_sets_the_finish_mark_and_the_mission_setting()
    {
        var quellin = Boot();
        quellin.StartGame();
        quellin.GoTo(3, true);
        Assert.Equal(("1", "1", "3"), (Saved("Setting_PX", "Mission3Finish"), Saved("Setting_PX", "Mission3"), Saved("Setting_PX", "LastMission")));
        Assert.Equal(MissionName.Mission4, MissionManager.Instance!.m_MissionNow!.m_MissionName);
    }

    /// <summary>
    /// Loading mission value 5 after 3 must return the same dictionary object, so "Seen" is still
    /// set, while the bag comes from the file rewritten in between and holds only PX_Map. Mission6
    /// has its own file, so "Later" lands there.
    /// </summary>
    [Fact]
    public void The_flags_stay_as_first_loaded_across_missions_the_bag_is_read_again_and_the_mission_overloads_keep_off_the_shared_file()
    {
        Boot();
        File.WriteAllText(PathOf("Mission6"), """{"keys":["Own"],"values":["1"]}""");
        GameDataManager.GetMissionDatas(3);
        GameDataManager.SaveOperationData("Seen");
        GameDataManager.SaveGetBagData("PX_Key");
        var shared = GameDataManager.m_MissionDic;
        File.WriteAllText(PathOf(GameDataManager.BagFile), """{"target":["PX_Map"]}""");
        // Only "1" reads as done: "2" and "true" are both stored, and both must give false below.
        GameDataManager.SaveMissionData("Two", "2");
        GameDataManager.SaveMissionData("Word", "true");
        // Taken after the last write to the shared flags, so any difference later can only come
        // from loading mission 5 or saving to Mission6.
        string sharedFile = File.ReadAllText(PathOf(GameDataManager.MissionFile));

        GameDataManager.GetMissionDatas(5);
        GameDataManager.SaveOperationData("Later", MissionName.Mission6);

        Assert.Same(shared, GameDataManager.m_MissionDic);
        Assert.Same(shared, GameDataManager.m_AllMissonDic["Mission4"]);
        Assert.Equal(["PX_Map"], GameDataManager.m_BagData);
        Assert.True(GameDataManager.GetOpreationData("Seen"));
        Assert.False(GameDataManager.GetOpreationData("Two") || GameDataManager.GetOpreationData("Word"));
        Assert.True(GameDataManager.GetOpreationData("Own", MissionName.Mission6) && GameDataManager.GetOpreationData("Later", MissionName.Mission6));
        Assert.False(GameDataManager.GetOpreationData("Seen", MissionName.Mission6));
        Assert.Equal(sharedFile, File.ReadAllText(PathOf(GameDataManager.MissionFile)));
        Assert.Equal("1", Saved("Mission6", "Later"));
    }

    /// <summary>
    /// The JSON lacks its closing brace and is written between Boot and StartGame. "Old" must read
    /// as not done, and the next save must write a file with "New" alone instead of merging.
    /// </summary>
    [Fact]
    public void A_damaged_shared_flag_file_is_announced_reads_every_flag_as_not_done_and_is_replaced_by_the_next_save()
    {
        var quellin = Boot();
        File.WriteAllText(PathOf(GameDataManager.MissionFile), """{"keys":["Old"],"values":["1"]""");
        quellin.StartGame();
        Assert.Contains(Errors, line => line.StartsWith("关卡存档损坏！", StringComparison.Ordinal));
        Assert.Equal("关卡存档损坏！", Scrpts.Game01.UIRoot.Instance!.m_FloatingText!.Content);
        Assert.False(GameDataManager.GetOpreationData("Old"));
        GameDataManager.SaveOperationData("New");
        Assert.Equal(("1", null), (Saved(GameDataManager.MissionFile, "New"), Saved(GameDataManager.MissionFile, "Old")));
        Assert.True(GameDataManager.SaveTime);
    }

    /// <summary>An operation that counts its set-ups.</summary>
    public sealed class CountingOperation : OperationBase
    {
        public int Inits;

        public override void Init()
        {
            Inits++;
            base.Init();
        }
    }

    /// <summary>The story-step cases: chapter values in the order the scene is shown in them, the slot count, and each slot's set-ups afterwards.</summary>
    [Theory]
    [InlineData(new[] { 3 }, 4, new[] { 1, 1, 1, 0 }, 3)]
    [InlineData(new[] { 3, 3 }, 4, new[] { 1, 1, 1, 0 }, 3)]
    [InlineData(new[] { 3, 4 }, 4, new[] { 1, 1, 1, 1 }, 4)]
    [InlineData(new[] { 5 }, 2, new[] { 1, 1 }, 5)]
    public void A_scene_applies_each_story_step_once_up_to_the_chapter_capped_by_its_slots(int[] chapters, int slots, int[] inits, int recorded)
    {
        Boot();
        // The flags are loaded first because each round stores its chapter with SaveMissionData
        // before Open reads it. With four slots, chapter 3 sets up slots 0 to 2 and a later 4 adds
        // only slot 3. With two slots, chapter 5 sets up both but is recorded as 5, not as 2.
        GameDataManager.GetMissionDatas(0);
        var scene = new SceneObject("Scene").AddComponent<MissionBase>();
        var trigger = new SceneObject("Trigger").AddComponent<Image>();
        var operations = Enumerable.Range(0, slots).Select(i => new SceneObject("Op" + i).AddComponent<CountingOperation>()).ToArray();
        scene.m_OperationDatas = [.. operations.Select(o => new ChapterOperationDatas { m_ChapterOperationDatas = [o] })];
        scene.m_ChapterLocks = [.. operations.Select((_, i) => new ChapterLocks { m_Locks = i == 0 ? [new ChapterLock { m_Trigger = trigger, m_RayCast = true }] : [] })];
        scene.Init(MissionName.Mission1);
        foreach (int chapter in chapters)
        {
            GameDataManager.SaveMissionData("Chapter", chapter.ToString(System.Globalization.CultureInfo.InvariantCulture));
            scene.Open();
        }
        Assert.Equal(inits, operations.Select(o => o.Inits));
        Assert.Equal(recorded, scene.m_ChapterIndex);
        Assert.True(trigger.RaycastTarget);
    }
}
