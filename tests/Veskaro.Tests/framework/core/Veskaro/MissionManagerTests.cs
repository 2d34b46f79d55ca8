/*
 * Exercises the mission manager: which scene it shows and records, which chapter packages it loads
 * or drops, and what it destroys or keeps. Most tests open one or more scenes in sequence and then
 * read the manager's tables, the static save data and the package loader. Built scenes, cached
 * templates and pop-ups are held in separate tables, and several tests check that these are
 * cleared independently. The last two theories cover values derived from a scene and the saved
 * flags: the count of finished chapters and the background music.
 */
using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

public sealed class MissionManagerTests : VeskaroSceneHostTest
{
    /// <summary>
    /// Matches the exact name, so the prefab and texture packages of a chapter are asked for
    /// separately.
    /// </summary>
    private bool PackageLoaded(string name) => PackageLoader.Of(Host.World).OpenPackages.Any(p => p.Name == name);

    /// <summary>Role (0 first, 1 second), the stored last mission, the scene shown; then what is recorded and what shows.</summary>
    [Theory]
    [InlineData(0, 1, 3, 1, 0, MissionName.VkFightPlane)] // scene 3 leaves the scene before it
    [InlineData(1, 1, 3, 1, 3, MissionName.VkFightPlane)] // the second role records it
    [InlineData(0, -1, 3, 0, 0, MissionName.VkPolice)] // no scene before it: the first one, recorded and shown
    [InlineData(0, 1, 6, 6, 0, MissionName.VkBeforePlaza)]
    [InlineData(0, 5, -1, 0, 0, MissionName.VkPolice)] // no scene: the first one
    [InlineData(1, 5, -1, 5, 0, MissionName.VkPolice)] // the same for the second role
    public void Showing_a_scene_records_it_for_the_active_role(int role, int last, int show, int lastAfter, int rdxAfter, MissionName shown)
    {
        // Role and last mission must be in place before Open, which decides from them what to show
        // and where to record it.
        GameDataManager.RoleSwitching = role;
        GameDataManager.LastMission = last;
        Open((MissionName)show);
        Assert.Equal((lastAfter, rdxAfter, shown), (GameDataManager.LastMission, GameDataManager.LastRDXMission, Current));
        // The recorded scene must also reach the stored integer, not just the property.
        Assert.Equal(lastAfter, DataManager.GetInt("VSKNowMission", 0));
    }

    [Fact]
    public void The_hand_over_scene_comes_from_the_main_package_and_raises_the_chapter_reached_once()
    {
        Open(MissionName.VkAdvance);
        // The repeat proves the guard: the chapter reached still ends at 11 and the completion
        // message is logged a single time.
        Open(MissionName.VkAdvance);

        Assert.Equal(MissionName.VkAdvance, Current);
        // Chapter 0 means no chapter package, so no package with "mission" in its name may be
        // open.
        Assert.Equal(0, GameDataManager.NowChapter);
        Assert.DoesNotContain(PackageLoader.Of(Host.World).OpenPackages, p => p.Name.Contains("mission", StringComparison.Ordinal));
        // The value kept is one above the chapter in the log line, 11 against 10.
        Assert.Equal(11, GameDataManager.ChapterOver);
        Assert.Single(Lines(LogKind.Message), l => l.StartsWith("统计完成章节", StringComparison.Ordinal));
        Assert.Contains("统计完成章节10", Lines(LogKind.Message));
    }

    /// <summary>From a scene to another of the same package: whether the built scenes and the packages go.</summary>
    [Theory]
    [InlineData(MissionName.VkBeforePlaza, MissionName.VkPlaza, true)]
    [InlineData(MissionName.VkControlRoom, MissionName.VkPlaza, false)]
    [InlineData(MissionName.VkAmusementPostern, MissionName.P2_2Level1, true)]
    [InlineData(MissionName.VkCircusPostern, MissionName.P2_2Level1, false)]
    public void Two_moves_inside_a_package_unload_and_reload_it(MissionName from, MissionName to, bool unloads)
    {
        Open(from);
        // Held across the move, because a destroyed scene compares equal to null afterwards and a
        // kept one does not.
        var before = Missions.m_MissionNow;
        Open(to);

        Assert.Equal(to, Current);
        Assert.Equal(unloads, before == null);
        // After an unload only the new scene is in the table; otherwise the old one stays beside
        // it.
        Assert.Equal(unloads ? 1 : 2, Missions.m_MissionDic.Count);
        // Holds in both cases, since a dropped package is loaded again for the target scene.
        Assert.True(PackageLoaded(MissionManager.ChapterPackage(GameDataManager.NowChapter, "prefabs")));
        Assert.True(PackageLoaded(MissionManager.ChapterPackage(GameDataManager.NowChapter, "textures")));
    }

    [Fact]
    public void A_new_package_number_replaces_the_loaded_pair()
    {
        Open(MissionName.VkPlaza);
        Open(MissionName.VkCircusPostern);
        // VkPlaza lives in package 1 and VkCircusPostern in package 2, so the move must drop the
        // first as it loads the second.
        Assert.Equal((false, true, 2), (PackageLoaded("mission1prefabs"), PackageLoaded("mission2prefabs"), GameDataManager.NowChapter));
        Assert.Equal(2, GameDataManager.NowSceneChapter);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Chapter_nine_passes_the_content_check_within_the_call_and_the_hud_returns_only_if_it_was_shown(bool shown)
    {
        // Hidden before the scene opens, so a HUD that is visible afterwards was wrongly brought
        // back by the opening.
        if (!shown) Canvas.HideUi();
        // Its opening has played: on a first visit it hides the HUD for its own film.
        GameDataManager.SaveOperationData(VkKeys.Chapter10.NightDoorShown);
        // No host step follows, so the scene must already be current when the call returns.
        Missions.OpenMission(MissionName.VkNightMansionDoor);
        Assert.Equal(MissionName.VkNightMansionDoor, Current);
        Assert.Equal(shown, Canvas.m_isShowUi);
    }

    [Fact]
    public void A_scene_of_another_chapter_during_a_replay_opens_nothing_ends_the_replay_and_leaves_the_sub_game()
    {
        Open(MissionName.VkCircusPostern);
        // Set after the first scene is open, so that only the next Open meets the replay. The last
        // mission and the review file give the ending something to reset.
        GameDataManager.ReviewChapterIndex = 2;
        GameDataManager.LastMission = 22;
        FileManager.WriteFile("VSK_ReviewMission2", "{\"keys\":[],\"values\":[]}");

        Open(MissionName.VkWood);

        Assert.Null(Current);
        Assert.Empty(Missions.m_MissionDic);
        // Ending the replay resets the index to 0 and the last mission to -1, and deletes the
        // review file.
        Assert.Equal((0, -1), (GameDataManager.ReviewChapterIndex, GameDataManager.LastMission));
        Assert.False(File.Exists(Path.Combine(Host.DataDirectory, "VSK_ReviewMission2")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_missing_template_is_named_the_cover_lifts_and_no_scene_is_current()
    {
        // A downloaded chapter package wins over the built-in one, and this one lacks its scenes.
        AddDownload("mission4prefabs");
        Open(MissionName.VkPolice);
        // Lets the first scene's loading cover clear, so the cover checked below belongs to the
        // failed open.
        Host.StepSeconds(1.5);
        Open(MissionName.VkScene1);

        Assert.Null(Current);
        Assert.Contains(Errors, e => e.Contains("\"VkScene1\"", StringComparison.Ordinal) && e.Contains("\"mission4prefabs\"", StringComparison.Ordinal));
        // The cover must stop catching taps as well as turn transparent, or the screen would look
        // clear but stay blocked.
        Assert.False(Canvas.m_LoadingBg!.RaycastTarget);
        Assert.Equal(0f, Canvas.m_LoadingBg.Color.a);
        Assert.DoesNotContain(MissionName.VkScene1, Missions.m_MissionDic.Keys);

        // A failed open must not leave the manager stuck, so another scene still opens.
        Open(MissionName.VkInlet);
        Assert.Equal(MissionName.VkInlet, Current);
    }

    [Fact]
    public void A_scene_destroyed_on_close_drops_its_template_and_its_pop_ups_and_is_built_anew()
    {
        Open(MissionName.VkInlet);
        var first = Missions.m_MissionNow!;
        var firstPop = Pop(MissionName.VkInlet, "PopA");
        Missions.OpenPop(firstPop);
        // Set on the live instance before leaving it, since leaving is when the scene is closed.
        first.m_CloseDestroy = true;

        Open(MissionName.VkPolice);
        // Both references are still held here; equality with null shows that the objects were
        // destroyed.
        Assert.True(first == null && firstPop == null);
        Assert.DoesNotContain("VkInlet", Missions.m_MissionPrefabDic.Keys);
        // Pop-ups are keyed by scene name, underscore and pop-up name. The old entry has to go, or
        // the rebuilt scene's PopA would meet a dead object under the same key.
        Assert.DoesNotContain("VkInlet_PopA", Missions.m_PopDic.Keys);

        Open(MissionName.VkInlet);
        var again = Missions.m_MissionNow!;
        Assert.True(again != null && again != first);
        Assert.Contains("VkInlet", Missions.m_MissionPrefabDic.Keys);
        var newPop = Pop(MissionName.VkInlet, "PopA");
        Missions.OpenPop(newPop);
        Assert.True(Missions.m_PopDic["VkInlet_PopA"] == newPop && newPop.Transform.Parent == Missions.m_PopPanel && newPop.GameObject.ActiveSelf);
    }

    [Fact]
    public void Clear_all_destroys_what_was_built_and_keeps_the_cache_the_open_list_and_the_current_scene()
    {
        Open(MissionName.VkPolice);
        var scene = Missions.m_MissionNow;
        Missions.OpenPop(Pop(MissionName.VkPolice, "PopA"));
        Missions.OpenBagPop("Vk_PoliceKey");

        Missions.ClearAll();
        Host.Step();

        Assert.True(scene == null);
        Assert.Empty(Missions.m_MissionDic);
        Assert.Empty(Missions.m_PopDic);
        Assert.Empty(Missions.m_BagPopDic);
        Assert.Contains("VkPolice", Missions.m_MissionPrefabDic.Keys);
        // The scene pop-up and the bag close-up stay listed after their objects are gone, yet
        // isHavePop answers false. The list's count alone therefore does not tell whether a pop-up
        // is open.
        Assert.Equal(2, Missions.m_OpenedPops.Count);
        Assert.False(Missions.isHavePop());
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(22, 1)]
    [InlineData(26, 2)]
    [InlineData(80, 9)]
    [InlineData(15, 1)] // on a new save the advance would pick chapter 2's first scene
    public void The_chapters_finished_before_the_current_one(int last, int unlocked)
    {
        GameDataManager.LastMission = last;
        // The result is one below the current chapter: scene 26 lies in chapter 3 and gives 2.
        // With no scene (-1) it is 0.
        Assert.Equal(unlocked, Missions.GetUnLockChapter());
        // The count is a pure query and must not save P2Over as the real advance does.
        Assert.False(GameDataManager.IsOverForChapter("P2Over"));
    }

    [Theory]
    [InlineData(MissionName.VkPolice, "", "p1Bg")]
    [InlineData(MissionName.VkControlRoom, "", "p2Bg")]
    [InlineData(MissionName.VkAdvance, "", null)]
    [InlineData(MissionName.VkLawn, "", "p2_1Bg")]
    [InlineData(MissionName.VkLawn, "P2_1Over", "p2_2Bg")]
    [InlineData(MissionName.VkSewerExit, "P2_1Over P2_2Over", "p3_Bg")]
    [InlineData(MissionName.VkSewerExit, "P2_1Over P2_2Over P3_over", null)]
    [InlineData(MissionName.VkScene1, "", "p4_P2Bg")]
    [InlineData(MissionName.VkApartment2Corridor, "", "p6_P2Bg")]
    [InlineData(MissionName.VkApartment2Corridor, "P6_2over", "P7_P1Bg")]
    [InlineData(MissionName.VkPHostessRoom3, "", "P10_P2Bg")]
    public void Each_chapter_has_its_music(MissionName scene, string flags, string? music)
    {
        foreach (var flag in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries)) GameDataManager.SaveOverForChapter(flag);
        // Drops sounds from before this point, so only plays started by PlayBgSound are compared.
        Backend.Clear();
        Missions.PlayBgSound(scene);
        Host.Step();
        // A null row demands that no clip starts at all; other rows demand exactly one. VkLawn
        // moves from p2_1Bg to p2_2Bg once P2_1Over is saved.
        Assert.Equal(music is null ? [] : [music], Backend.Events.Where(e => e.Kind == AudioEventKind.Play).Select(e => e.Clip).ToArray());
    }
}
