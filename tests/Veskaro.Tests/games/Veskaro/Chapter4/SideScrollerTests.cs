/*
 * Plays one level of the game through its real interface and checks what the player sees, what the
 * live level objects hold and what ends up in the save files. AtLevel prepares the saved state and
 * returns a StepScript that goes from the hub into the level; the walking and tapping helpers
 * inherited from VeskaroRoute append their steps to it, and the script plays when Run is called.
 * The legs build on one another's end position, so they must be chained in level order: gate,
 * second checkpoint, upper floor, crystal door. Once a script has run, a test goes on with a new
 * StepScript on the current Host, and assertions on saved files and the error log stand after Run.
 */
using Engine;
using H = GameContent.Chapter4Locks.House;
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
    /// <summary>
    /// Passing a script as before means "go on with the files already there": the seeding is
    /// skipped and seed is not invoked. Without it, the named seed is laid down first and the seed
    /// action then adds to it, both at once while the script is being built, so they precede its
    /// steps.
    /// </summary>
    private StepScript AtLevel(StepScript? before = null, Action? seed = null)
    {
        if (before is null)
        {
            Seed("veskaro-sidescroller");
            seed?.Invoke();
        }
        // LevelLogic must be there as well as the scene, because later steps dereference it
        // without a null check.
        return ReadyHub(before)
            .Step("open the game list", () => Window_Select.OpenWindow())
            .Step("choose the Veskaro cell (it lies beyond the list's view)", () => Window_Select.GetWindow()!.OnItemClick("VSK_Game"))
            .Until("the side-scroller opens", () => ShowsScene(Vsk.MissionName.VkScene1) && LevelLogic != null, 600)
            .Step("wait for the covers", WaitForCovers);
    }

    [Fact]
    public void The_level_from_the_fly_in_to_the_living_room_saves_its_flags_and_leaves_no_checkpoint_behind()
    {
        // The 120 steps in the living room come before Run returns, so the files read below hold
        // what its opening leaves, not only what the level wrote.
        PlaySideScroller(AtLevel())
            .Check("the save goes on at the living room", () => Vsk.GameDataManager.LastMission, (int)Vsk.MissionName.VkLivingRoom)
            .Step("let the living room's opening run", () => Host.Step(120))
            .Run();

        string settings = Saved("VSK_Setting");
        Assert.True(settings.Contains("\"P4_2over\"", StringComparison.Ordinal) && settings.Contains("\"VkScene1FlyDie\"", StringComparison.Ordinal), settings);
        string mission = Saved("MissionPolice");
        // The quotes around the name make the match exact. VkUse4CJ3Kettle is also the beginning
        // of VkUse4CJ3KettleWater, so a bare search for the shorter flag would succeed on the
        // longer one alone.
        foreach (var flag in new[] { "VkScene1CloseDoor", "VkP4SwitchPeristeleMove", "VkSceneCloseLaser", "VkEnterVkP4Scene2", "SaveDot1", "SaveDot2", "SaveDot5",
                     "VkUse4CJ3Pump", "VkUse4CJ3Kettle", "VkUse4CJ3KettleWater", "VkScene1DoorPop" })
            Assert.True(mission.Contains("\"" + flag + "\"", StringComparison.Ordinal), $"MissionPolice lacks {flag}: {mission}");
        // One leftover file is enough to fail, and the message lists those that exist.
        Assert.False(Exists("SaveVkScene1") || Exists("SaveVkScene1Bag") || Exists("DeleteVkScene1"),
            $"checkpoint files left: {string.Join(", ", new[] { "SaveVkScene1", "SaveVkScene1Bag", "DeleteVkScene1" }.Where(Exists))}");
        Assert.Contains("\"VSKNowMission\"", Saved("Setting"));
        Assert.Equal(34, Game.DataManager.GetInt(Vsk.GameDataManager.HubLastMission, 0));
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The pump is picked up before the second checkpoint and the kettle after it, so the resumed
    /// bag tells the two apart: the pump must survive the quit and the kettle must be undone.
    /// </summary>
    [Fact]
    public void Quitting_after_the_second_checkpoint_resumes_there_with_its_bag_the_fly_dead_and_no_fly_in()
    {
        // These are filled by a step while the script plays. Later checks therefore compare inside
        // their lambda and expect true; passed as the expected argument, checkpoint would be read
        // while the script is built and still be the default (0, 0).
        Vector2 checkpoint = default, background = default;
        ToCheckpoint2(FlyInToGate(AtLevel()))
            .Step("let the fly's shot end", () => Host.Step(120))
            .Step("note the checkpoint", () => (checkpoint, background) = (PlayerAt, BackgroundAt))
            .Run();
        // This makes progress that the checkpoint does not hold: the player moves on to x 950 and
        // takes the kettle.
        WalkTo(new StepScript(Host), Vsk.WalkRule.Right, 950)
            .Step("tap the kettle", () => Tap(LevelPart("Vk4Spot_Kettle")))
            .Check("the kettle is in the bag", () => Vsk.GameDataManager.IsContainBagItem(K.Kettle), true)
            .Run();

        // The restart must come before the new StepScript, which is built on the Host of that
        // moment. Handing that script to AtLevel keeps the first run's files, which are what the
        // resume is read from.
        RestartHost();
        AtLevel(new StepScript(Host))
            .Check("the player stands at the second checkpoint", () => PlayerAt == checkpoint, true)
            .Check("the background where it stood", () => BackgroundAt == background, true)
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

    /// <summary>Left of the first spikes, clear of them.</summary>
    private const float BeforeSpikes = -1440;

    /// <summary>
    /// The path lies inside the pop-up, so it shows only once the pop-up has been moved to the pop
    /// layer; Revive and Restart are tapped as its children.
    /// </summary>
    private const string Buttons = GameOverPop + "/" + GameContent.Chapter4Locks.SideScroller.GameOverButtons;

    /// <summary>From the first checkpoint, on along the floor past the stairs into the spikes, until the game over offers its buttons.</summary>
    private StepScript IntoSpikes(StepScript script) => WalkUntil(script, Vsk.WalkRule.Right, K.Spike1, tip: false)
        .Until("the game over offers its buttons", () => Shows(Buttons), 3 * 60);

    /// <summary>
    /// Gold goes from the seed's 5 to 3 with the revival and stays at 3 through the restart, so the
    /// restart neither charges nor refunds.
    /// </summary>
    [Fact]
    public void A_spike_ends_the_run_a_revival_costs_2_gold_on_the_spot_and_a_restart_returns_to_the_first_checkpoint()
    {
        Vector2 checkpoint = default, died = default;
        // Keeps the level object from before the restart. The scene's name is the same afterwards,
        // so a different LevelLogic instance is the sign that the level was really built again.
        Vsk.VkSmallGame1? first = null;
        // FlyInToGate taps the pump after its wait for the checkpoint. The pump is thus in the bag
        // but not in the first checkpoint, which is why the restart has to put it back on the
        // floor.
        var script = FlyInToGate(AtLevel())
            .Step("note the first checkpoint", () => (checkpoint, first) = (PlayerAt, LevelLogic))
            .Check("the pump, picked after it, is in the bag", () => Vsk.GameDataManager.IsContainBagItem(K.Pump), true);
        // The place of death is noted after the game over has opened and before Revive is tapped,
        // so the later comparison shows that reviving does not move the player.
        script = IntoSpikes(script)
            .Check("the HUD and the bag are hidden", () => Shows(Hud) || Shows(BagSlot(K.Pump)), false)
            .Step("note where the player died", () => died = PlayerAt)
            .Step("tap Revive", () => Tap(Buttons + "/" + GameContent.Chapter4Locks.SideScroller.Revive))
            .Check("3 gold are left", () => Game.DataManager.Gold, 3)
            .Check("the pop-up is gone and the HUD back", () => !Shows(GameOverPop) && Shows(Hud), true)
            .Check("the player stays where it died", () => PlayerAt == died, true)
            .Step("let a blink begin", () => Host.Step(6))
            .Check("the player blinks", () => LevelLogic!.m_playerImage!.Color.a < 1f, true);
        // The player revives inside the spikes. WalkUntil ends at once when the player already
        // overlaps the zone, so it has to walk clear first for the next approach to be a real
        // entry.
        script = WalkTo(script, Vsk.WalkRule.Left, BeforeSpikes);
        script = WalkUntil(script, Vsk.WalkRule.Right, K.Spike1, tip: false)
            .Step("stay a moment", () => Host.Step(10))
            .Check("back in the spikes while invincible: no game over", () => LevelLogic!.m_isGameOver || Shows(GameOverPop), false)
            .Step("wait out the invincibility", () => Host.Step(3 * 60));
        // Out of the spikes once more, now with the invincibility over, so that the next entry can
        // end the run.
        script = WalkTo(script, Vsk.WalkRule.Left, BeforeSpikes);
        // The second game over is answered with Restart. The wait also admits a LevelLogic that is
        // null for a while between the old level and the new one.
        IntoSpikes(script)
            .Step("tap Restart", () => Tap(Buttons + "/" + GameContent.Chapter4Locks.SideScroller.Restart))
            .Until("the level is built again", () => LevelLogic != null && LevelLogic != first && ShowsScene(Vsk.MissionName.VkScene1), 3 * 60)
            .Check("the player is back at the first checkpoint", () => PlayerAt == checkpoint, true)
            .Check("the pump is back on the floor, not in the bag", () => !Vsk.GameDataManager.IsContainBagItem(K.Pump)
                && LevelLogic!.m_bgImage!.Transform.Find("Vk4Spot_Pump")!.GetComponent<Image>()!.Color.a == 1f, true)
            .Check("the gold stays spent", () => Game.DataManager.Gold, 3)
            .Check("the HUD shows", () => Shows(Hud), true)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The two rows sit on either side of the price: 2 gold is just enough and leaves 0, while 1
    /// gold is refused and stays 1. staysUp is the expected value for both the game over and the
    /// not-enough box, which appear together.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(1, 1, true)]
    public void A_revival_needs_2_gold(int gold, int left, bool staysUp)
    {
        // The gold is set only after the game over shows, replacing the seed's 5 just before the
        // tap that spends it. The 30 steps give a message box time to open, so its absence in the
        // first row means something.
        IntoSpikes(FlyInToGate(AtLevel()))
            .Step($"have {gold} gold", () => Game.DataManager.Gold = gold)
            .Step("tap Revive", () => Tap(Buttons + "/" + GameContent.Chapter4Locks.SideScroller.Revive))
            .Step("let the message box open", () => Host.Step(30))
            .Check($"{left} gold are left", () => Game.DataManager.Gold, left)
            .Check("the game over stays up only without the gold", () => Shows(GameOverPop) && LevelLogic!.m_isGameOver, staysUp)
            .Check("the not-enough box shows only without the gold", () => Shows(Box), staysUp)
            .Run();
    }

    /// <summary>
    /// At y -55 a pillar is up and blocks the way; at -288 it is down. The pair goes from (-55,
    /// -288) to (-288, -55) with the switch and back with the controller, twice over, and a
    /// repeated tap on either one out of turn must change nothing.
    /// </summary>
    [Fact]
    public void The_switch_and_the_controller_swap_the_pillars_only_in_turn_and_the_laser_goes_with_checkpoint_5_once()
    {
        // Looks the pillar up on each call, so the waits below follow it as it moves. They compare
        // for equality, so a swap counts as done only when both pillars have reached their exact
        // end positions.
        float Pillar(int i) => LevelLogic!.m_peristeleImage[i]!.Transform.AnchoredPosition.y;
        var script = WalkUntil(FlyInToGate(AtLevel()), Vsk.WalkRule.Right, K.StairsUp);
        script = TapTip(script, K.StairsUp);
        // The pillar's zone is tested by overlap, hence tip: false; the tip the player gets at
        // this spot is the switch's, which the next step taps.
        script = WalkUntil(script, Vsk.WalkRule.Right, K.NoMoveZone, tip: false)
            .Check("the first pillar stops the player, the floor a step down after the raised one", () => (LevelLogic!.m_bgIsNoMove, PlayerAt.y),
                (true, GameContent.Chapter4Locks.SideScroller.Step));
        // After the refused second tap the script waits 180 steps, so a swap wrongly started would
        // have shown in the positions. The saved switch value must still be 1.
        script = TapTip(script, "SwitchZone")
            .Until("the pillars have swapped", () => Pillar(0) == -288 && Pillar(1) == -55, 4 * 60)
            .Step("tap the switch again", () => Tap(HeadTip))
            .Step("let a swap's time pass", () => Host.Step(3 * 60))
            .Check("nothing moved and the switch stays pulled", () => (Pillar(0), Pillar(1), Vsk.GameDataManager.GetMissionData(K.SwitchOff, 0)), (-288f, -55f, 1));
        script = WalkUntil(script, Vsk.WalkRule.Right, "ControllerZone");
        // The controller is reachable now because the second pillar, raised by the switch, stands
        // beyond it. Its first use also turns the laser off and records SaveDot5.
        script = TapTip(script, "ControllerZone")
            .Until("the pillars are back", () => Pillar(0) == -55 && Pillar(1) == -288, 4 * 60)
            .Check("the laser is off and checkpoint 5 taken", () => Vsk.GameDataManager.GetOpreationData(K.CloseLaser)
                && Vsk.GameDataManager.GetOpreationData("SaveDot5") && !LevelLogic!.m_laserResistImage!.GameObject.ActiveSelf, true)
            .Step("tap the controller again", () => Tap(HeadTip))
            .Step("let a swap's time pass", () => Host.Step(3 * 60))
            .Check("the controller does nothing with the switch back", () => (Pillar(0), Pillar(1)), (-55f, -288f));
        // The first pillar is up again and the player is on its far side, so walking left ends
        // against it from behind. The switch's zone must reach that far, or the player would be
        // shut in.
        script = WalkUntil(script, Vsk.WalkRule.Left, K.NoMoveZone, tip: false)
            .Check("the first pillar stops the player from behind, where the switch still reaches", () => PlayerMove!.m_crashName, "SwitchZone");
        script = TapTip(script, "SwitchZone")
            .Until("the pillars swap again", () => Pillar(0) == -288 && Pillar(1) == -55, 4 * 60);
        script = WalkUntil(script, Vsk.WalkRule.Right, K.NoMoveZone, tip: false)
            .Check("the second pillar stops the player where the controller reaches", () => PlayerMove!.m_crashName, "ControllerZone");
        // The switch was pulled again after checkpoint 5, which logged SwitchOff in this
        // dictionary. Its key still being there after the second use of the controller is taken as
        // proof that no new checkpoint was made.
        TapTip(script, "ControllerZone")
            .Until("the pillars are back", () => Pillar(0) == -55 && Pillar(1) == -288, 4 * 60)
            .Check("checkpoint 5 was not taken again: the writes since it are still logged", () =>
                Vsk.GameDataManager.m_deleteVkScene1Dic!.ContainsKey(K.SwitchOff), true)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Overlapping_zones_keep_the_tip_and_the_exit_does_nothing_before_the_door_is_open()
    {
        // The three stops below walk out of two overlapping zones one at a time: the count goes 2,
        // 1, 0, and the tip may go only at 0.
        var script = ToCheckpoint2(FlyInToGate(AtLevel()));
        script = WalkTo(script, Vsk.WalkRule.Right, 1250)
            .Check("inside the tank's and the tree's zones, the tree entered last", () => (PlayerMove!.m_collisionCount, PlayerMove.m_crashName), (2, "TreeZone"));
        // Leaving the tank's zone must not clear the name, since the tree's zone, entered later,
        // still holds the player.
        script = WalkTo(script, Vsk.WalkRule.Right, 1330)
            .Check("out of the tank's: the tip stays on the tree", () => (PlayerMove!.m_collisionCount, PlayerMove.m_crashName, TipOffered), (1, "TreeZone", true));
        // The name empties when the last zone is left, but the tip fades out over time, so 70
        // steps pass before its alpha is compared with exactly 0.
        script = WalkTo(script, Vsk.WalkRule.Right, 1460)
            .Step("let the tip fade", () => Host.Step(70))
            .Check("out of both: no tip", () => (PlayerMove!.m_collisionCount, PlayerMove.m_crashName, LevelLogic!.m_playerImage!.Transform.Find("HeadTip")!.GetComponent<Image>()!.Color.a), (0, "", 0f));
        // ToUpperFloor walks right to find the tank, so from 1460 it would miss it. Position 1000
        // is left of the tank yet past the 950 where that leg taps the kettle, so its first walk
        // has nothing left to do.
        script = WalkTo(script, Vsk.WalkRule.Left, 1000);
        script = ToUpperFloor(script);
        // ToUpperFloor leaves out the crystals and the door, so the exit zone is entered with the
        // door still shut. The 30 further steps give an ending time to start if it were going to.
        WalkUntil(script, Vsk.WalkRule.Left, K.ExitZone, tip: false)
            .Step("walk on a little", () => Host.Step(30))
            .Check("no ending: no dialogue, the save stays at the level", () => (ChatShows, Vsk.GameDataManager.LastMission), (false, 33))
            .Run();
        WalkTo(new StepScript(Host), Vsk.WalkRule.Left, -2000)
            .Check("the player walks on past the exit", () => PlayerAt.x <= -2000, true)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// A null means that the key is not written at all. The gravity rows show that a small saved
    /// value of 0.1 leaves the platforms as triggers and 0.5 makes them solid; the x of -1234.5 is
    /// exact as a float, so it can be compared for equality.
    /// </summary>
    public static TheoryData<string, string?, string?, float, bool> Checkpoints => new()
    {
        // case, saved x, saved gravity, expected x, platforms solid
        { "no checkpoint: point 0, no gravity", null, null, -1900, false },
        { "gravity 0.1: the platforms stay triggers", "-1500", "0.1", -1500, false },
        { "gravity 0.5 written with a comma: solid, the place read right", "-1234,5", "0,5", -1234.5f, true },
    };

    [Theory]
    [MemberData(nameof(Checkpoints))]
    public void The_restore_puts_the_player_and_the_platforms_where_the_checkpoint_left_them(string why, string? x, string? gravity, float expectedX, bool solid)
    {
        // The checkpoint file is written in each case, with the door and both dialogues marked as
        // done; in the first case only the position and gravity keys are absent, so the defaults
        // apply to them alone.
        AtLevel(seed: () =>
        {
            var entries = new List<(string, string)> { ("VkScene1CloseDoor", "1"), (Vsk.VkKeys.Watched(K.FlyChat), "1"), (Vsk.VkKeys.Watched(K.GateChat), "1") };
            if (x is not null) entries.Add((K.SmallGame + K.PlayerXKey, x));
            if (gravity is not null) entries.Add((K.SmallGame + K.GravityKey, gravity));
            SeedFile("SaveVkScene1", [.. entries]);
        })
            .Check($"{why}: the player's x", () => PlayerAt.x, expectedX)
            .Check($"{why}: the platforms", () => LevelLogic!.m_terraceCrash.All(t => !t!.GetComponent<BoxCollider2D>()!.IsTrigger), solid)
            .Check($"{why}: the player shows without a fly-in", () => LevelLogic!.m_playerImage!.GameObject.ActiveSelf && !LevelLogic.m_playerFlayAnim!.GameObject.ActiveSelf, true)
            .Run();
    }

    [Fact]
    public void The_opening_gives_back_items_got_and_not_used_that_the_bag_lost()
    {
        // Each item is judged by its own pair of flags. The pump has Get without Use and returns;
        // the red crystal has both and does not. The kettle was used, which turned it into the
        // filled one, and since no use of that is recorded, KettleWater returns without a Get flag
        // of its own.
        AtLevel(seed: () => SeedFile("SaveVkScene1", ("VkScene1CloseDoor", "1"), ("VkGet4CJ3Pump", "1"), ("VkGet4CJ3Kettle", "1"), ("VkUse4CJ3Kettle", "1"),
                ("VkGet4CJ1RedCrystal", "1"), ("VkUse4CJ1RedCrystal", "1")))
            .Check("the pump and the kettle's water come back; the used kettle and red crystal do not", () => string.Join(",", Vsk.GameDataManager.m_BagData),
                "Vk_4CJ3_Pump,Vk_4CJ3_KettleWater")
            .Check("the bag file holds them", () => Saved("MissionPoliceBag"), "{\"target\":[\"Vk_4CJ3_Pump\",\"Vk_4CJ3_KettleWater\"]}")
            .Run();
    }

    /// <summary>
    /// Finds the image anew on each call, so it also reads the right one after the close-up has
    /// been closed and reopened. Call it only while the close-up is there, as a missing object is
    /// not handled.
    /// </summary>
    private static Image Crystal(int slot) => SceneObject.Find(DoorCloseUp + "/" + H.Door + "/" + H.CrystalName(slot))!.GetComponent<Image>()!;

    /// <summary>
    /// ToExit places the crystals in list order; here they go in as 2, 1, 0, with the close-up
    /// closed and reopened after the second, so neither the order nor a single sitting may matter.
    /// </summary>
    [Fact]
    public void The_crystal_door_refuses_a_tap_without_a_crystal_counts_the_ones_placed_on_reopening_and_opens_at_the_third_in_any_order()
    {
        // The first tap is made before any item is chosen, so it must only bring up the words and
        // leave the first crystal's placed flag unset.
        var script = ToCrystalDoor(ToUpperFloor(ToCheckpoint2(FlyInToGate(AtLevel()))))
            .Step("tap the crystal door", () => Tap(LevelPart(GameContent.Chapter4Locks.SideScroller.DoorSpot)))
            .Step("wait for its close-up", () => WaitUntil(DoorCloseUp + "/" + H.Door, 3))
            .Step("tap the door with nothing chosen", () => Tap(DoorCloseUp + "/" + H.Door))
            .Check("the door's words show, nothing is placed", () => (TopLine, Vsk.GameDataManager.GetOpreationData(Vsk.VkScene1DoorPop.PlacedFlag(H.Crystals[0]))),
                ("The door has three empty crystal slots.", false));
        script = ChooseItem(script, H.Crystals[2]).Step("tap the door with the third crystal", () => Tap(DoorCloseUp + "/" + H.Door));
        // The fade is waited out so that placed crystals read alpha 1 and the empty slot 0. On
        // reopening, m_useCount must be 2 again, or the third crystal would not complete the door.
        script = ChooseItem(script, H.Crystals[1]).Step("tap the door with the green one", () => Tap(DoorCloseUp + "/" + H.Door))
            .Step("let them fade in", () => Play.Wait(Vsk.VkScene1DoorPop.FadeSeconds))
            .Check("two crystals in, the door still shut", () => (Crystal(2).Color.a, Crystal(1).Color.a, Crystal(0).Color.a, Vsk.GameDataManager.GetOpreationData(K.DoorPop)), (1f, 1f, 0f, false))
            .Step("close the close-up", () => Tap(DoorCloseUp + "/Btn_Close"))
            .Until("the close-up closed", () => !Shows(DoorCloseUp), 60)
            .Step("wait for the covers", WaitForCovers)
            .Step("open the door again", () => Tap(LevelPart(GameContent.Chapter4Locks.SideScroller.DoorSpot)))
            .Step("wait for its close-up", () => WaitUntil(DoorCloseUp + "/" + H.Door, 3))
            .Check("it shows and counts the two placed", () => (Crystal(2).Color.a, Crystal(1).Color.a, Crystal(0).Color.a,
                SceneObject.Find(DoorCloseUp)!.GetComponent<Vsk.VkScene1DoorPop>()!.m_useCount), (1f, 1f, 0f, 2));
        // The door's flag is checked right after the tap, before the close-up has gone, so opening
        // does not depend on the closing animation. The error log is read as the script's last
        // check instead of after Run.
        ChooseItem(script, H.Crystals[0]).Step("tap the door with the red one", () => Tap(DoorCloseUp + "/" + H.Door))
            .Check("the third opens it", () => Vsk.GameDataManager.GetOpreationData(K.DoorPop), true)
            .Check("the crystals left the bag", () => H.Crystals.Any(Vsk.GameDataManager.IsContainBagItem), false)
            .Until("the close-up closes itself", () => !Shows(DoorCloseUp), 5 * 60)
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text), [])
            .Run();
    }
}
