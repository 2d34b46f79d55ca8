/*
 * Drives GameManager through starting a mission, jumping, handing over between chapters and
 * leaving, then checks the open scene and the save data. The base class has already placed the
 * canvas and loaded the save, so a test seeds settings, flags or bag files first, calls the
 * controller, and steps the host before it looks at the scene. StartMission(15) depends on saved
 * progress: it can lead to scene 22, to the chapter 7 set-up, or stay at 15. The role in play
 * decides which of the two last-mission values is written.
 */
using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

/// <summary>Entering play at a scene through the controller, over the placeholder windows and scenes.</summary>
public sealed class StartMissionTests : VeskaroSceneHostTest
{
    private static readonly string[] BagFiles = ["MissionPoliceBag", "MissionPoliceBagRDZ"];

    private static GameManager Controller => GameManager.Instance!;

    /// <summary>
    /// Keeps the order of BagFiles, which the array comparisons rely on.
    /// </summary>
    private string[] BagFilesLeft => [.. BagFiles.Where(f => File.Exists(Path.Combine(Host.DataDirectory, f)))];

    private static bool Shows(WindowName name)
    {
        // A window that was never opened is absent from the dictionary and counts as not shown, as
        // does one that is open but inactive.
        var window = WindowManager.Instance!.m_WindowDic.GetValueOrDefault(name);
        return window != null && window.GameObject.ActiveInHierarchy;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_scene_opens_the_tutorial_whose_progress_is_discarded_until_the_work_permit_is_used(bool permit)
    {
        // A marker text: finding it unchanged after the start shows that the tip file was not
        // discarded.
        const string OldTips = "{\"old\":1}";
        if (permit) GameDataManager.SaveSetting("VkUsePoliceWorkPermit", "1");
        FileManager.WriteFile(GameDataManager.strTipName, OldTips);
        foreach (var bag in BagFiles) FileManager.WriteFile(bag, "{\"target\":[\"Vk_Police_Pistol\"]}");

        Controller.StartMission(-1);
        Host.Step();

        Assert.Equal((MissionName.VkPolice, 0), (Current, GameDataManager.LastMission));
        // The police station hands the cabinet's key over as it opens, after the wipe.
        Assert.Equal(permit ? BagFiles : ["MissionPoliceBag"], BagFilesLeft);
        Assert.Equal(permit, FileManager.ReadFile(GameDataManager.strTipName) == OldTips);
        // With the permit, the pistol planted on disk is loaded and the key is added after it.
        // Without it, the planted bag is gone before the key arrives, so only the key is left.
        Assert.Equal(permit ? ["Vk_Police_Pistol", "Vk_Police_Key"] : ["Vk_Police_Key"], GameDataManager.m_BagData);
        Assert.True(Shows(WindowName.Window_Bag) && Shows(WindowName.Window_Common));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_second_role_records_its_own_last_scene()
    {
        GameDataManager.LastMission = 1;
        GameDataManager.RoleSwitching = 1;
        Controller.StartMission(2);
        // With RoleSwitching at 1 the start writes 2 to LastRDXMission and leaves the other role's
        // 1 untouched.
        Assert.Equal((1, 2), (GameDataManager.LastMission, GameDataManager.LastRDXMission));
    }

    [Fact]
    public void The_hand_over_into_chapter_7_runs_its_save_set_up_and_a_direct_start_of_that_scene_does_not()
    {
        GameDataManager.SaveSetting("VkUsePoliceWorkPermit", "1");
        GameDataManager.SaveOverForChapter("P6_2over");
        Controller.StartMission(54);
        // The direct start records scene 54 and nothing more, which gives the baseline for the
        // hand-over below.
        Assert.Equal((54, 0, false), (GameDataManager.LastMission, GameDataManager.RoleSwitching, GameDataManager.GetOperationData("VkLRPhoneLock")));

        Controller.StartMission(15);
        Host.Step();
        // The hand-over stores 58 for the first role and 54 for the second, then switches to the
        // second role.
        Assert.Equal((58, 54, 1), (GameDataManager.LastMission, GameDataManager.LastRDXMission, GameDataManager.RoleSwitching));
        Assert.True(GameDataManager.GetOperationData("VkLRPhoneLock"));
        Assert.Equal(MissionName.VkApartment2Corridor, Current);
    }

    [Fact]
    public void A_jump_marks_the_scene_reached_and_a_title_animation_without_a_title_runs_at_once()
    {
        Controller.GoTo(1, true);
        Host.Step();
        Assert.Equal((MissionName.VkInlet, 1, "1", true), (Current, GameDataManager.LastMission, GameDataManager.GetSetttingData("Mission1", ""), GameDataManager.GetOperationData("Mission1over")));

        bool ran = false;
        Controller.ShowStartAnim(() => ran = true);
        // No host step comes between the call and this check, so the callback has to run inside
        // ShowStartAnim itself.
        Assert.True(ran);
    }

    [Fact]
    public void Leaving_with_the_bag_never_opened_closes_the_scene_unloads_destroys_the_root_and_brings_the_hub_back()
    {
        Controller.StartMission(0);
        Host.Step();
        // Taken before leaving, because Instance is null afterwards. The variable is never
        // reassigned, so its later comparison with null relies on the engine treating a destroyed
        // object as equal to null.
        var root = Controller.GameObject;
        Host.Log.Clear();

        Controller.BackToStart();
        Host.Step();

        Assert.True(root == null && GameManager.Instance == null);
        Assert.DoesNotContain(PackageLoader.Of(Host.World).OpenPackages, p => p.Name.StartsWith("veskaro", StringComparison.Ordinal));
        // Gives work that is still pending after the root is gone time to run, so that its errors
        // are caught too.
        Host.StepSeconds(0.2);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_first_hand_over_opens_chapter_2_with_an_empty_bag_and_the_next_one_stays_at_the_hand_over_scene()
    {
        GameDataManager.SaveSetting("VkUsePoliceWorkPermit", "1");
        Controller.StartMission(0);
        // Puts something in the bag, so that the empty bag below shows the hand-over cleared it.
        GameDataManager.SaveGetBagData("Vk_PoliceKey");

        Controller.StartMission(15);
        Host.Step();
        Assert.Equal((MissionName.VkCircusPostern, 22), (Current, GameDataManager.LastMission));
        Assert.True(GameDataManager.IsOverForChapter("P2Over"));
        Assert.Empty(GameDataManager.m_BagData);
        Assert.Empty(BagFilesLeft);

        // P2Over is now set, so the same call no longer leads to scene 22 and stays at 15.
        Controller.StartMission(15);
        Host.Step();
        Assert.Equal((MissionName.VkAdvance, 15), (Current, GameDataManager.LastMission));
        Assert.Empty(Errors);
    }
}
