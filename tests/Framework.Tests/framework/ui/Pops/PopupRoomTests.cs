/*
 * Boots the program into a gallery room and plays it by taps, checking the scene, the canvas and
 * the save file along the way. Each test is a script of steps, waits and checks; the waits let
 * fades and timed texts finish before the next tap or check. Paths matter here: a panel opens
 * inside its room, while an open pop-up is found under the canvas's pop layer. The Veskaro test
 * also restarts the host and boots again, to show that the solved state comes from what was saved.
 */
using Engine;
using App.CommandLine;
using Game.Tests.Walkthrough;

namespace Game.Tests.Framework.Ui.Pops;

/// <summary>The pop-up rooms of the lock gallery, booted as the program boots "--gallery NAME", played by taps and kept on disk.</summary>
public sealed class PopupRoomTests : WalkthroughTest
{
    private const string VeskaroCanvas = "GameManager/GameRoot/VSK_GameManager/UIRoot(Clone)";
    private const string VeskaroRoom = VeskaroCanvas + "/RegionResolution/MissionPanel/Veskaro.Popups";
    /// <summary>
    /// An open Veskaro pop-up is looked for here rather than under the room.
    /// </summary>
    private const string VeskaroPops = VeskaroCanvas + "/RegionResolution/PopLayer/PopScale/PopPanel";
    private const string BraskoCanvas = "GameManager/GameRoot/WD_GameManager/UIRoot(Clone)";
    private const string BraskoRoom = BraskoCanvas + "/RegionResolution/MissionPanel/Game02.Popups";
    /// <summary>
    /// Brasko's pop-ups move as well: WdFramedPop is fetched under the room before it opens and is
    /// expected here afterwards.
    /// </summary>
    private const string BraskoPops = BraskoCanvas + "/RegionResolution/PopLayer/PopScale/PopPanel";

    /// <summary>The Brasko room's tip, its framed pop-up's dialogue and its crate's closing dialogue, as the content gives them.</summary>
    private const string FramedTip = "4101", FramedChat = "2", CrateChat = "3";

    private StepScript BootGallery(string name) => Boot(options: new AppOptions { Gallery = name });

    /// <summary>
    /// A missing object and a hidden one both give false, so a negated check passes for either. An
    /// object that is active under an inactive parent also counts as not shown.
    /// </summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>A component of the object at <paramref name="inside"/> under the shown object <paramref name="root"/>, shown or not.</summary>
    private T Part<T>(string root, string inside) where T : Component => Host.World.Find(root)!.Transform.Find(inside)!.GetComponent<T>()!;


    /// <summary>The value under <paramref name="key"/> in the save file as the data folder holds it; null when absent.</summary>
    private string? Saved(string file, string key) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _);

    /// <summary>
    /// The desk panel opens behind a fade to black but closes at once on Solve, with the flag
    /// already saved, and only then does the picture change from locked to solved. The drawer then
    /// answers with text 535 and stays shut. The 3.1 second wait after the shelf opens lets that
    /// text hide, so the 535 seen after tapping inside the shelf must come from that tap and not
    /// from the drawer.
    /// </summary>
    [Fact]
    public void The_Veskaro_room_solves_its_desk_then_the_drawer_refuses_the_shelf_opens_behind_its_blocker_and_a_second_run_shows_the_desk_solved()
    {
        // A function, not a stored object, because the canvas exists only once the gallery has
        // booted.
        var canvas = () => Veskaro.UIRoot.Instance!;
        // Filled in by a step after the boot, when the language manager can be asked. Top535
        // captures the variable itself, so it compares with the text read then and not with this
        // starting value.
        string nothingLeft = "";
        bool Top535() => canvas().m_TopText!.Enabled && canvas().m_TopText!.Content == nothingLeft;
        BootGallery("Veskaro.Popups")
            .Until("the room shows", () => Shows(VeskaroRoom + "/Spot_Desk"), 120)
            .Wait("the loading cover clears", 1.5)
            .Step("read the no-more text", () => nothingLeft = Veskaro.LanguageManager.Instance.GetText("535"))
            .Step("tap the desk", () => Tap(VeskaroRoom + "/Spot_Desk"))
            .Check("the screen turns black before the panel", () => !Shows(VeskaroRoom + "/VkInletDesk") && canvas().m_LoadingBg!.Color.a > 0f)
            .Wait("the fade", 0.6)
            .Check("the desk panel shows its locked look", () => Shows(VeskaroRoom + "/VkInletDesk") && Part<Image>(VeskaroRoom, "VkInletDesk/DeskLocked").Color.a == 1f)
            .Wait("the screen clears", 0.6)
            .Step("tap Solve", () => Tap(VeskaroRoom + "/VkInletDesk/Btn_Solve"))
            .Check("the panel closes at once with the desk saved", () => !Shows(VeskaroRoom + "/VkInletDesk") && Saved("MissionPolice", "VkInletDeskSolved") == "1")
            .Wait("the solved picture's fade", 1.05)
            .Check("the solved look is in place", () => Part<Image>(VeskaroRoom, "VkInletDesk/DeskSolved").Color.a == 1f && Part<Image>(VeskaroRoom, "VkInletDesk/DeskLocked").Color.a == 0f)
            .Step("tap the drawer", () => Tap(VeskaroRoom + "/Spot_Drawer"))
            .Check("the drawer stays shut and says 535", () => !Shows(VeskaroRoom + "/VkInletDrawer") && Top535())
            .Step("tap the shelf", () => Tap(VeskaroRoom + "/Spot_Shelf"))
            .Check("the shelf is open in the 710 x 500 frame and saved", () => Shows(VeskaroPops + "/VkInletShelf") && canvas().m_PopFg!.Enabled
                && canvas().m_PopFgTrans!.SizeDelta == new Vector2(710, 500) && Saved("MissionPolice", "VkOpenInletShelf") == "1")
            .Wait("the top text hides", 3.1)
            .Check("its close button is covered by the blocker", () => Host.World.Find(VeskaroPops + "/VkInletShelf/Button")!.GetComponent<Image>()!.RaycastTarget)
            .Step("tap inside the shelf", () => Tap(VeskaroPops + "/VkInletShelf"))
            .Check("535 again and the shelf stays", () => Top535() && Shows(VeskaroPops + "/VkInletShelf"))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        // The new host must read the desk's state back from the save.
        RestartHost();
        // The alphas are checked as soon as the room shows, without the 1.05 second wait the first
        // run needed. KillTweens returning 0 shows that no fade was under way, so the solved look
        // was set directly.
        BootGallery("Veskaro.Popups")
            .Until("the room shows again", () => Shows(VeskaroRoom + "/Spot_Desk"), 120)
            .Check("the desk is solved before it opens, with no fade running", () => Part<Image>(VeskaroRoom, "VkInletDesk/DeskSolved").Color.a == 1f
                && Part<Image>(VeskaroRoom, "VkInletDesk/DeskLocked").Color.a == 0f && Part<Image>(VeskaroRoom, "VkInletDesk/DeskSolved").KillTweens(complete: false) == 0)
            .Run();
    }

    /// <summary>
    /// The frame belongs to the pop-up on top: it appears with the framed one and goes when that
    /// closes, though the plain one stays open. The guide taps are worked out from the middle of
    /// the 1136 x 640 screen, 568 and 320. The hole is at (295, -40) with y pointing up, while
    /// screen y points down, so its middle is tapped at (863, 360). The tap beside it, 100 further
    /// right at (963, 360), must open nothing.
    /// </summary>
    [Fact]
    public void The_Brasko_room_opens_its_pop_ups_framed_as_they_ask_closes_them_top_first_and_says_its_closing_dialogue_once()
    {
        var canvas = () => Game02.UIRoot.Instance!;
        // Holds what was playing after each closing of the crate: paragraph 3 the first time and
        // null the second.
        var said = new List<string?>();
        // The framed pop-up is opened by calling Btn_Open on its component, not by a tap, while
        // the plain one is still open. Its dialogue is tapped through before its Close button is
        // used.
        BootGallery("Game02.Popups")
            .Until("the room shows", () => Shows(BraskoRoom + "/Spot_Plain"), 120)
            .Wait("the loading cover clears", 1.5)
            .Step("tap the plain spot", () => Tap(BraskoRoom + "/Spot_Plain"))
            .Check("an unframed pop-up", () => Shows(BraskoPops + "/WdPlainPop") && !canvas().m_PopFg!.Enabled)
            .Step("open the framed one over it", () => Part<Game02.PopBase>(BraskoRoom, "WdFramedPop").Btn_Open())
            .Check("framed, with its tip and its dialogue", () => Shows(BraskoPops + "/WdFramedPop") && canvas().m_PopFg!.Enabled
                && canvas().m_TopText!.Content == Game02.LanguageManager.Instance.GetText(FramedTip) && Dialogues.Playing(MiddleCanvasHostTest.Brasko) == FramedChat)
            .Step("tap through the dialogue", () => Dialogues.TapThrough(MiddleCanvasHostTest.Brasko, Tap))
            .Step("tap the framed pop-up's Close", () => Tap(BraskoPops + "/WdFramedPop/Btn_Close"))
            .Check("the framed one went first, the frame with it", () => !Shows(BraskoPops + "/WdFramedPop") && Shows(BraskoPops + "/WdPlainPop") && !canvas().m_PopFg!.Enabled)
            .Step("tap the plain pop-up's Close", () => Tap(BraskoPops + "/WdPlainPop/Btn_Close"))
            .Check("none open", () => !Shows(BraskoPops + "/WdPlainPop") && !canvas().m_PopCloseMask!.Enabled)
            .Step("open and close the crate twice, tapping through what it says", () =>
            {
                for (int i = 0; i < 2; i++)
                {
                    Tap(BraskoRoom + "/Spot_Crate");
                    // Opening and closing the crate panel each take a fade out and a fade in, so
                    // 1.1 seconds pass before the next tap or reading.
                    Host.StepSeconds(1.1);
                    Tap(BraskoRoom + "/WdCratePanel/Btn_ClosePanel");
                    Host.StepSeconds(1.1);
                    // Read before tapping through, since afterwards the dialogue is over in both
                    // rounds and they could not be told apart.
                    said.Add(Dialogues.Playing(MiddleCanvasHostTest.Brasko));
                    Dialogues.TapThrough(MiddleCanvasHostTest.Brasko, Tap);
                }
            })
            .Check("its closing dialogue came once", () => said.SequenceEqual([CrateChat, null]) && !Shows(BraskoRoom + "/WdCratePanel"))
            .Step("tap Guide", () => Tap(BraskoRoom + "/Btn_Guide"))
            .Wait("the hole closes in", 0.6)
            .Check("the guide covers the room, the crate 35 units right of its hole", () => Shows(BraskoCanvas + "/RegionResolution/Overlays/Guide")
                && canvas().m_Guide!.m_TargetPos == new Vector2(295, -40) && Host.Ui().TapBlocked(BraskoRoom + "/Spot_Plain"))
            .Step("tap beside the hole", () => TapAt(568 + 295 + 100, 320 + 40))
            .Check("nothing opened", () => !Shows(BraskoRoom + "/WdCratePanel") && Shows(BraskoCanvas + "/RegionResolution/Overlays/Guide"))
            .Step("tap inside the hole", () => TapAt(568 + 295, 320 + 40))
            .Wait("the fade", 0.6)
            .Check("the crate opened through the hole and the step is saved", () => Shows(BraskoRoom + "/WdCratePanel")
                && !Shows(BraskoCanvas + "/RegionResolution/Overlays/Guide") && Saved("Game2G2_Mission1", "GalleryGuideStep") == "1")
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
