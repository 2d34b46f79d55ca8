using Engine;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The Veskaro road as a player walks it, in named steps over the walkthrough host: the legs
/// "Title" (<see cref="BootRoute"/>: the program on a fresh data folder with --featured Veskaro
/// --dev) and "Opening" (<see cref="PlayOpening"/>: the cut-scene, its light switch tapped), and
/// the steps the later legs use: a door walked, the chapter list picked from, the test window
/// opened by its hidden taps, the restart prompt answered, the credits waited for. The chapter
/// legs derive from it in story order (<c>PoliceLeg</c>, <c>Park1Leg</c>, ...), and steps or
/// solvers that are no leg of their own live in partial files <c>VeskaroRoute.Group.cs</c> beside
/// their tests.
/// </summary>
public abstract partial class VeskaroRoute : VeskaroWalkthrough
{
    protected const string Hud = Region + "/WindowPanel0/Window_Common(Clone)";
    protected const string TestWindow = Title + "/WindowTest";
    protected const string ChapterList = Title + "/Window_ChooseChapter";
    protected const string RestartPrompt = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_ReStartTip(Clone)";

    /// <summary>The scene object of a Veskaro scene.</summary>
    protected static string SceneOf(Vsk.MissionName scene) => $"{Scenes}/{scene}(Clone)";

    /// <summary>The line on the sub-game's top bar.</summary>
    protected static string TopLine => Vsk.UIRoot.Instance is { m_TopText: { } top } ? top.Content : "";

    /// <summary>The program on a fresh data folder with Veskaro featured in developer mode, up to its title.</summary>
    protected StepScript BootRoute() => TitleReady(dev: true);

    /// <summary>The title again (after Home or the hub's return), its covers run out.</summary>
    protected StepScript BackAtTitle(StepScript script) => script
        .Step("wait for the Veskaro title", () => WaitUntil(Title + "/Btn_Chapters", 20))
        .Step("wait for the covers", WaitForCovers);

    /// <summary>Start, the game list's Veskaro cell, then the scene the save continues at (or the opening on a first play).</summary>
    protected StepScript Continue(StepScript script, Vsk.MissionName at) => StartFromTitle(script)
        .Until($"{at} opens", () => ShowsScene(at), 60 * 60)
        .Step("wait for the covers", WaitForCovers);

    /// <summary>The opening's cut-scene, and a part of it by name (<see cref="VeskaroOpening"/>).</summary>
    protected const string CutScene = Root + "/StartCG(Clone)/" + Vsk.Window_Start.OpeningChild;

    protected static string InCutScene(string part) => CutScene + "/" + part;

    /// <summary>
    /// Start on a first play: the title fades, the newspapers slide in, the finger comes to the
    /// light switch and the switch is tapped; the switch's film plays and hands over to the police station.
    /// </summary>
    protected StepScript PlayOpening(StepScript script) => StartFromTitle(script)
        .Until("the opening plays", () => Shows(InCutScene(VeskaroOpening.Newspaper1)), 10 * 60)
        .Until("the finger points at the light switch", () => SceneObject.Find(InCutScene(VeskaroOpening.Finger)) is { } finger
            && App.Scripting.SceneQuery.IsVisible(finger), 10 * 60)
        .Step("tap the light switch", () => Tap(InCutScene(VeskaroOpening.Switch)))
        .Until("the opening hands over to VkPolice", () => ShowsScene(Vsk.MissionName.VkPolice), 20 * 60)
        .Step("wait for the covers", WaitForCovers);

    /// <summary>Taps the open scene's door to <paramref name="to"/> and waits for that scene.</summary>
    protected StepScript Walk(StepScript script, Vsk.MissionName from, Vsk.MissionName to) => script
        .Step("wait for the covers", WaitForCovers)
        .Step($"tap the door from {from} to {to}", () => Tap($"{SceneOf(from)}/Door_{to}"))
        .Until($"{to} shows", () => ShowsScene(to), 10 * 60);

    /// <summary>The HUD's settings, then Home: back to the title.</summary>
    protected StepScript Home(StepScript script) => BackAtTitle(script
        .Step("wait for the covers", WaitForCovers)
        .Step("tap the HUD's settings button", () => Tap(Hud + "/Btn_BackToStart"))
        .Step("tap Home", () => Tap(Region + "/WindowPanel0/Window_Setting(Clone)/HorizontalGo/Btn_Home")));

    /// <summary>Seven taps on the title's hidden control open the test window.</summary>
    protected StepScript OpenTestWindow(StepScript script) => script
        .Step("tap the hidden control seven times", () =>
        {
            for (int i = 0; i < 7; i++) Tap(Title + "/TestButton");
        })
        .Check("the test window shows", () => Shows(TestWindow));

    /// <summary>A button of the test window ("Btn_Jump4", "Btn_OverGame", ...).</summary>
    protected StepScript TapTest(StepScript script, string button) => script.Step($"tap the test window's {button}", () => Tap(TestWindow + "/" + button));

    /// <summary>Chapters, the entry (1-based), Start.</summary>
    protected StepScript PickChapter(StepScript script, int entry) => script
        .Step("tap Chapters", () => Tap(Title + "/Btn_Chapters"))
        .Step($"tap entry {entry}", () => Tap($"{ChapterList}/Item{entry}"))
        .Step("tap Start", () => Tap(ChapterList + "/Btn_Start"));

    /// <summary>The hub's restart prompt, answered Restart.</summary>
    protected StepScript AnswerRestart(StepScript script) => script
        .Step("wait for the restart prompt", () => WaitUntil(RestartPrompt + "/Panel/Btn_Down", 5))
        .Step("tap Restart", () => Tap(RestartPrompt + "/Panel/Btn_Down"));

    /// <summary>The credits inside the between-chapters scene scroll until their close button shows.</summary>
    protected StepScript WaitForCredits(StepScript script) => script
        .Step("wait for the credits' close button", () => WaitUntil(SceneOf(Vsk.MissionName.VkAdvance) + "/Window_End/Btn_Close", 20));
}
