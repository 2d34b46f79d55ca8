/*
 * Opens the inner park's scenes on a test host and checks which dialogue plays, which close-up
 * shows, what the bag holds and whether touches are blocked. Each test opens the bag and the HUD
 * through OpenPlay, saves the flags its situation needs, and gives a StepScript its steps, waits
 * and checks. The flags live in the game's static managers, so what one step saves or opens
 * decides what the next Open shows. Each test ends by asserting that no error was collected.
 */
using Engine;
using Game.Tests.Framework.Core.Veskaro;
using Game.Tests.Framework.Ui;
using K = Veskaro.VkKeys.Chapter1;
using P = GameContent.Chapter1Scenes.Park2Parts;

namespace Game.Tests.Games.Veskaro;

using global::Veskaro;

/// <summary>
/// The inner park's scenes where the road passes once: the plaza's entries, the circus's lamp given
/// back, the rope cut when no cut can play, the dark back door, the left demon, the haunted house
/// left after the wing.
/// </summary>
public sealed class Park2SceneTests : VeskaroSceneHostTest
{
    /// <summary>
    /// Null while no dialogue plays, which is how the checks below express silence.
    /// </summary>
    private string? Talking => Dialogues.Playing(Veskaro);

    private void TapDialoguesAway() => Dialogues.TapThrough(Veskaro, Host.Ui().Tap);

    /// <summary>
    /// Looked up afresh on each read, and usable only after OpenPlay has opened the window.
    /// </summary>
    private Window_Bag Bag => WindowManager.Instance!.GetWindow<Window_Bag>(WindowName.Window_Bag)!;

    private string Top => Canvas.m_TopText!.Content;

    /// <summary>
    /// Comes before the first scene opens: the checks read the bag window's slots and the HUD
    /// window, so both have to exist by then.
    /// </summary>
    private void OpenPlay()
    {
        WindowManager.Instance!.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        WindowManager.Instance!.OpenWindow<Window_Common>(WindowName.Window_Common);
    }

    /// <summary>
    /// A close-up that is not in m_PopDic counts as hidden, so this can be asked before the scene
    /// has registered it. ActiveInHierarchy also makes it hidden when a parent is inactive.
    /// </summary>
    private bool PopShows(string name) => Missions.m_PopDic.TryGetValue(name, out var pop) && pop != null && pop.GameObject.ActiveInHierarchy;

    /// <summary>
    /// No flag is saved beforehand, so the first visit is a true first visit and gives the greeting
    /// alone. The bridge takes its turn on the next visit, and 1.7 s after its warning is tapped
    /// away the batten's alpha is 0, touches are free and the second remark is up.
    /// </summary>
    [Fact]
    public void The_plaza_greets_only_until_the_merry_go_round_was_opened_then_its_bridge_breaks_once()
    {
        OpenPlay();
        new StepScript(Host)
            .Step("open the plaza", () => Open(MissionName.VkPlaza))
            .Check("only its greeting", () => (Talking, PopShows(P.BridgePop)), (K.PlazaChat, false))
            .Step("tap it away; the merry-go-round, then the plaza again", () =>
            {
                // Opening the merry-go-round is what changes the plaza: the same scene that only
                // greeted a moment ago now plays the bridge's warning.
                TapDialoguesAway();
                Open(MissionName.VkWhirligig);
                Open(MissionName.VkPlaza);
            })
            .Check("the bridge's warning", () => Talking, K.BridgeChat)
            .Step("tap it away", TapDialoguesAway)
            .Wait("the batten drops", 1.7)
            .Check("the close-up shows the batten gone and its remark plays", () =>
                (PopShows(P.BridgePop), Canvas.m_LoadingBg!.RaycastTarget, Talking, Missions.m_MissionNow!.GetComponent<VkPlaza>()!.m_battenImage!.Color.a), (true, false, K.BridgeBrokenChat, 0f))
            .Step("tap it away", TapDialoguesAway)
            .Check("the close-up closes", () => PopShows(P.BridgePop), false)
            .Step("the merry-go-round and the plaza once more", () =>
            {
                // The same two openings that set the bridge off before now leave the plaza silent,
                // which shows that the break is remembered.
                Open(MissionName.VkWhirligig);
                Open(MissionName.VkPlaza);
            })
            .Check("nothing plays: the bridge broke once", () => (Talking, PopShows(P.BridgePop)), ((string?)null, false))
            .Run();
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A lost lamp is a saved LampLit flag with no lamp in the bag. Lamps counts the slots in the
    /// window and the entries in the bag data separately, so a lamp added to just one of them would
    /// read (1, 0) or (0, 1) instead of (1, 1).
    /// </summary>
    [Fact]
    public void Entering_the_circus_gives_back_a_lost_lit_lamp_exactly_once_and_leaves_a_lamp_in_the_bag_alone()
    {
        OpenPlay();
        GameDataManager.SaveOperationData(K.LampLit);
        // Marks the circus's own dialogue as heard, so that it does not come up on entry.
        GameDataManager.SaveOperationData(VkKeys.Watched(K.CircusChat));
        (int, int) Lamps() => (Bag.m_ItemList.Count(s => s.GameObject.Name == K.LightLamp), GameDataManager.m_BagData.Count(n => n == K.LightLamp));
        // Reads the file itself and not the manager's memory, so the check proves that the
        // returned lamp was written to disk.
        string BagFile() => File.ReadAllText(Path.Combine(Host.DataDirectory, GameDataManager.MissionFilePolice + "Bag"));
        new StepScript(Host)
            .Step("open the circus with the lamp gone", () => Open(MissionName.VkCircus))
            .Check("one lamp is back in the bag and its file", () => (Lamps(), BagFile().Contains(K.LightLamp)), ((1, 1), true))
            .Step("the plaza and the circus again", () =>
            {
                // This is the plaza's first visit in this test, so its greeting has to be tapped
                // away before the circus opens again.
                Open(MissionName.VkPlaza);
                TapDialoguesAway();
                Open(MissionName.VkCircus);
            })
            .Check("still one", () => Lamps(), (1, 1))
            .Run();
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Covers two refusals of the cut: the hammer not yet down, and the rope already cut. In both
    /// the touches must come back after the pause, or the player would be stuck; the waits of 1.1 s
    /// end just past that second.
    /// </summary>
    [Fact]
    public void The_rope_tapped_when_no_cut_can_play_frees_the_touches_a_second_later()
    {
        OpenPlay();
        GameDataManager.SaveOperationData(VkKeys.Watched(K.CircusChat));
        new StepScript(Host)
            .Step("open the circus and tap the rope before the hammer is down", () =>
            {
                Open(MissionName.VkCircus);
                TapInScene(P.Rope);
            })
            .Check("touches are blocked for the pause", () => Canvas.m_LoadingBg!.RaycastTarget, true)
            .Wait("the pause", 1.1)
            .Check("the cut was refused: touches free, nothing given", () => (Canvas.m_LoadingBg!.RaycastTarget, GameDataManager.GetOperationData(K.RopeCut), Bag.HasItem(K.Lamp)),
                (false, false, false))
            .Step("the rope already cut, its action runs again", () =>
            {
                // With both flags saved the action is called directly, so the second refusal is
                // reached without playing the cut first.
                GameDataManager.SaveOperationData(K.HammerDropped);
                GameDataManager.SaveOperationData(K.RopeCut);
                Missions.m_MissionNow!.GetComponent<VkCircus>()!.CutRopeAction();
            })
            .Wait("the pause", 1.1)
            .Check("touches are free again", () => Canvas.m_LoadingBg!.RaycastTarget, false)
            .Run();
        Assert.Empty(Errors);
    }

    /// <summary>
    /// K.BackDoorLock serves both as the saved flag and as the close-up's key in m_PopDic. Saving
    /// it first lets the tap reach the door itself instead of a closed lock, and no lamp is given,
    /// so the way through stays refused.
    /// </summary>
    [Fact]
    public void The_back_door_without_the_lamp_speaks_once_then_shows_its_text_and_the_closing_panel_needs_the_lamp_in_hand()
    {
        OpenPlay();
        GameDataManager.SaveOperationData(VkKeys.Watched(K.CircusChat));
        GameDataManager.SaveOperationData(K.BackDoorLock);
        new StepScript(Host)
            .Step("open the circus and its back door", () =>
            {
                Open(MissionName.VkCircus);
                TapInScene(P.BackDoor);
            })
            .Wait("the close-up opens", 0.6)
            .Step("tap the door", () => Host.Ui().Tap(Missions.m_PopDic[K.BackDoorLock].Transform.Path + "/View/" + GameContent.Chapter1Locks.DoorPicture + "/" + GameContent.Chapter1Locks.BackDoor))
            .Check("too dark: the remark", () => Talking, K.BackDoorDarkChat)
            .Step("tap it away and the door again", () =>
            {
                // The first tap spent the spoken remark, so this one must fall back to the text at
                // the top. The path starts at the close-up's present place in the tree, wherever
                // that is while it is open.
                TapDialoguesAway();
                Host.Ui().Tap(Missions.m_PopDic[K.BackDoorLock].Transform.Path + "/View/" + GameContent.Chapter1Locks.DoorPicture + "/" + GameContent.Chapter1Locks.BackDoor);
            })
            .Check("the text this time, and no ending", () => (Talking, Top, GameDataManager.IsOverForChapter(K.Part2Over)),
                ((string?)null, "It is too dark to go through without a light.", false))
            .Step("the closing panel's own step without the lamp in hand", () => Missions.m_MissionNow!.GetComponentInChildren<VkCircusBackDoor>(true)!.OnClickTouchBack())
            .Check("the same text, the HUD still there", () => (Top, WindowManager.Instance!.GetWindow<Window_Common>(WindowName.Window_Common)!.GameObject.ActiveSelf),
                ("It is too dark to go through without a light.", true))
            .Run();
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The demon's dialogue plays once and gives way to a text. The remark on leaving depends on
    /// WingUsed alone here: the same move to the plaza is made before and after the flag is saved.
    /// </summary>
    [Fact]
    public void The_left_demon_speaks_by_the_doll_head_then_only_shows_its_text_and_leaving_after_the_wing_speaks_of_the_merry_go_round()
    {
        OpenPlay();
        GameDataManager.SaveOperationData(VkKeys.Watched(K.HauntedHouseChat));
        new StepScript(Host)
            .Step("open the haunted house and tap the demon", () =>
            {
                Open(MissionName.VkHauntedHouse);
                TapInScene(P.Demon);
            })
            .Check("without the doll head", () => Talking, K.DemonChat)
            .Step("tap it away; the demon again", () =>
            {
                TapDialoguesAway();
                TapInScene(P.Demon);
            })
            .Check("its text", () => (Talking, Top), ((string?)null, "The demon says nothing more."))
            .Step("leave before the wing is used", () => Open(MissionName.VkPlaza))
            .Check("no word of the merry-go-round", () => Talking != K.HauntedHouseLeaveChat)
            .Step("the wing used; in and out again", () =>
            {
                // The earlier move to the plaza may have left its greeting up, so that is cleared
                // before the house is entered again.
                TapDialoguesAway();
                GameDataManager.SaveOperationData(K.WingUsed);
                Open(MissionName.VkHauntedHouse);
                Open(MissionName.VkPlaza);
            })
            .Check("the merry-go-round's remark", () => Talking, K.HauntedHouseLeaveChat)
            .Run();
        Assert.Empty(Errors);
    }
}
