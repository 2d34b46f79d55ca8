using Engine;
using GameContent;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// The Mirelund framework as a player meets it: the list's cell continues, after a black fade, on
/// chapter 0's street, whose settings window goes Home and back; its front door fades into chapter
/// 1, saved as the chapter to continue; a door opens the station over the square and its way back
/// closes it; Home returns to the list, and the cell continues in chapter 1 with a fresh controller,
/// stores and managers, as it does after a restart.
/// </summary>
public sealed class MirelundFrameworkTests : MirelundRoute
{
    private const Mir.MissionName Chapter0 = Mir.MissionName.Mission0, Chapter1 = Mir.MissionName.Mission1;

    private bool NegotiationEmpty() => Store("Mirelund_Negotiate").Count == 0;

    [Fact]
    public void Two_chapters_joined_by_doors_keep_the_chapter_to_continue_across_home_and_a_restart()
    {
        object? controller = null, panels = null, pops = null, saves = null;
        MirelundSeed.TutorialsDone(DataFolder);
        // Chapter 1's ward is past its cut-scene: this walk is about the doors.
        MirelundSeed.Store(DataFolder, MirelundSeed.MissionFile + "1", [(Mir.MrKeys.Chapter1.BedRoomCG, "1")]);
        var script = Enter(Chapter0)
            .Check("the street is titled in words", () => TextOf(On(Chapter0, MirelundStory.MainPanel, "Title")), "Chapter 0 · Street")
            .Check("the street holds chapter 0 alone: no doors to the samples, none home", () =>
                SceneObject.Find(On(Chapter0, MirelundStory.MainPanel, "Door_M0_Shop")) == null && SceneObject.Find(On(Chapter0, MirelundStory.MainPanel, MirelundStory.HubDoor)) == null)
            .Check("\"Mirelund_Negotiate\" is empty", NegotiationEmpty);
        Home(script, Chapter0);
        EnterAgain(script, Chapter0);
        WalkOn(script, Chapter0)
            .Check("chapter 0 is gone", () => SceneObject.Find(Scene(Chapter0)) == null)
            .Check("the ward is titled in words", () => TextOf(On(Chapter1, MirelundStory.Ward, "Title")), "Chapter 1 · Ward")
            .Check("\"Mirelund_Negotiate\" is empty again", NegotiationEmpty)
            .Check("\"Mirelund_Setting\" holds the first run and chapter 1", () => string.Join(",", new[]
                { "InstallTime", "SaveInstallTime", "OpenSound", "OpenSoundBg", "LuckyCount", "NowChapter", "LastMission", "LastMaxMission" }
                .Select(k => k == "InstallTime" ? (Setting(k) is { Length: > 0 } ? "set" : "unset") : Setting(k) ?? "unset")),
                "set,1,True,True,5,1,1,1");
        script.Step("into the corridor", () =>
            {
                Tap(On(Chapter1, MirelundStory.Ward, MirelundStory.RoadDoor(MirelundStory.Corridor)));
                Play.WaitUntil(() => Shows(Panel(Chapter1, MirelundStory.Corridor)), "the corridor", 5);
                WaitOutBlack();
            })
            .Step("note the controller, panel, pop-up and save managers", () =>
            {
                (controller, panels, pops, saves) = (Mir.GameManager.Instance, Mir.PanelMgr.Instance, Mir.PopMgr.Instance, Mir.GameDataManager.Instance);
            })
            .Step("Home through the settings", () =>
            {
                Play.WaitUntilTappable(Hud + "/Btn_BackToStart", 3);
                Tap(Hud + "/Btn_BackToStart");
                Play.WaitUntilTappable(Settings + "/HomeRow/Btn_Home", 3);
                Tap(Settings + "/HomeRow/Btn_Home");
                Play.WaitUntil(() => Shows(Cell) && SceneObject.Find(Root) == null, "the list without the Mirelund root", 10);
            });
        // The corridor was the last panel entered: the chapter continues there.
        EnterAgain(script, Chapter1, MirelundStory.Corridor)
            .Check("a fresh controller with fresh layer and save managers", () =>
                !ReferenceEquals(controller, Mir.GameManager.Instance) && !ReferenceEquals(panels, Mir.PanelMgr.Instance)
                && !ReferenceEquals(pops, Mir.PopMgr.Instance) && !ReferenceEquals(saves, Mir.GameDataManager.Instance))
            .Check("one Mirelund root under the game root", () => Game.GameManager.Instance!.m_GameRoot!.ChildCount == 1)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));

        RestartHost();
        Enter(Chapter1, panel: MirelundStory.Corridor)
            .Check("the restart continues in chapter 1 in the corridor, where the player left", () => Current == Chapter1 && Shows(Panel(Chapter1, MirelundStory.Corridor)))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void A_seeded_save_in_chapter_1_continues_there_and_keeps_the_hub_gold()
    {
        Seed(settings: MirelundSeed.Settings(1), gold: 40);
        Enter(Chapter1)
            .Check("chapter 1 shows", () => Current, (Mir.MissionName?)Chapter1)
            .Check("chapter 0 was never built", () => SceneObject.Find(Scene(Chapter0)) == null)
            .Check("the gold is the hub's", () => Mir.GameDataManager.Gold, 40)
            .Check("the first-run record was kept", () => Setting("InstallTime"), "1798400000")
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
