using Engine;
using K = Veskaro.VkKeys.Chapter4;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The side-scroller of scene 33 from its script's seed (chapters 1 to 3 over, "P4_1over", the
/// save at scene 33 fresh, 5 gold), played by holds and taps: the whole level to the living room,
/// a quit after the second checkpoint and the resume, the game over with its revival and restart,
/// and the zones' rules as a player meets them.
/// </summary>
public sealed class SideScrollerTests : VeskaroRoute
{
    private StepScript AtLevel(StepScript? before = null, Action? seed = null)
    {
        if (before is null)
        {
            Seed("veskaro-sidescroller");
            seed?.Invoke();
        }
        return ReadyHub(before)
            .Step("open the game list", () => Window_Select.OpenWindow())
            .Step("choose the Veskaro cell (it lies beyond the list's view)", () => Window_Select.GetWindow()!.OnItemClick("VSK_Game"))
            .Until("the side-scroller opens", () => ShowsScene(Vsk.MissionName.VkScene1) && LevelLogic != null, 600)
            .Step("wait for the covers", WaitForCovers);
    }

    private string Saved(string file, string key) => Vsk.GameDataManager.m_MissionDic is not null && file == "MissionPolice"
        ? Vsk.GameDataManager.GetData(key) ?? "" : "";

    private bool FileHolds(string file, string key) => Saved(file).Contains("\"" + key + "\"", StringComparison.Ordinal);

    [Fact]
    public void The_level_from_the_fly_in_to_the_living_room_saves_its_flags_and_leaves_no_checkpoint_behind()
    {
        PlaySideScroller(AtLevel())
            .Check("the save goes on at the living room", () => Vsk.GameDataManager.LastMission, (int)Vsk.MissionName.VkLivingRoom)
            .Step("let the living room's opening run", () => Host.Step(120))
            .Run();

        string settings = Saved("VSK_Setting");
        Assert.True(settings.Contains("\"P4_2over\"", StringComparison.Ordinal) && settings.Contains("\"VkScene1FlyDie\"", StringComparison.Ordinal), settings);
        string mission = Saved("MissionPolice");
        foreach (var flag in new[] { "VkScene1CloseDoor", "VkP4SwitchPeristeleMove", "VkSceneCloseLaser", "VkEnterVkP4Scene2", "SaveDot1", "SaveDot2", "SaveDot5",
                     "VkUse4CJ3Pump", "VkUse4CJ3Kettle", "VkUse4CJ3KettleWater", "VkScene1DoorPop" })
            Assert.True(mission.Contains("\"" + flag + "\"", StringComparison.Ordinal), $"MissionPolice lacks {flag}: {mission}");
        Assert.False(Exists("SaveVkScene1") || Exists("SaveVkScene1Bag") || Exists("DeleteVkScene1"),
            $"checkpoint files left: {string.Join(", ", new[] { "SaveVkScene1", "SaveVkScene1Bag", "DeleteVkScene1" }.Where(Exists))}");
        Assert.Contains("\"VSKNowMission\"", Saved("Setting"));
        Assert.Equal(34, Game.DataManager.GetInt(Vsk.GameDataManager.HubLastMission, 0));
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Quitting_after_the_second_checkpoint_resumes_there_with_its_bag_the_fly_dead_and_no_fly_in()
    {
        Vector2 checkpoint = default, background = default;
        ToCheckpoint2(FlyInToGate(AtLevel()))
            .Step("let the fly's shot end", () => Host.Step(120))
            .Step("note the checkpoint", () => (checkpoint, background) = (PlayerAt, BackgroundAt))
            .Step("walk on and pick up the kettle after the checkpoint", () => { })
            .Run();
        WalkTo(new StepScript(Host), Vsk.WalkRule.Right, 950)
            .Step("tap the kettle", () => Tap(LevelPart("Vk4Spot_Kettle")))
            .Check("the kettle is in the bag", () => Vsk.GameDataManager.IsContainBagItem(K.Kettle), true)
            .Run();

        RestartHost();
        AtLevel(new StepScript(Host))
            .Check("the player stands at the second checkpoint", () => PlayerAt, checkpoint)
            .Check("the background where it stood", () => BackgroundAt, background)
            .Check("the bag is the checkpoint's: the pump, not the kettle", () => string.Join(",", Vsk.GameDataManager.m_BagData), K.Pump)
            .Check("the kettle lies on the floor again", () => LevelLogic!.m_bgImage!.Transform.Find("Vk4Spot_Kettle")!.GetComponent<Image>()!.Color.a, 1f)
            .Check("no fly-in", () => LevelLogic!.m_playerFlayAnim!.GameObject.ActiveSelf, false)
            .Check("the player shows", () => LevelLogic!.m_playerImage!.GameObject.ActiveSelf, true)
            .Step("let the opening's wait pass", () => Host.Step(30))
            .Check("recording is on", () => Vsk.GameDataManager.m_isSave4P2, true)
            .Run();
        // Back over the fly's zone: the fly was shot before, so nothing plays.
        WalkTo(new StepScript(Host), Vsk.WalkRule.Left, -500)
            .Check("the fly does not come back", () => LevelLogic!.m_laserAnimator!.GameObject.ActiveSelf, false)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
