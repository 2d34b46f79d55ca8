/*
 * Plays the guide room through scripts that begin with BootGuide, which waits for the panel,
 * clears the log and taps the bar's Guide so that the first hole is open. The two skip tests go on
 * from AskToSkip, which stops with the message box open and unanswered. Both helpers only return a
 * script, so each test adds its own steps and ends with Run. The checks combine what is on screen,
 * such as shown paths and texts, with the flags in the saved game.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The gallery entry "Mirelund.Guide" booted as "--gallery" boots it and played by taps: the bar
/// starts a two-step guide over the lamp and the door; a tap beside the hole does nothing, one
/// inside it saves the step in the game store and reaches the target; the break button asks the message box whether to skip.
/// </summary>
public sealed class GuideGalleryTests : LockGalleryTest
{
    private string PanelPath => CanvasPath + "/RegionResolution/PanelParent/" + MirelundGuideEntries.Panel;

    private string Target(string spot) => PanelPath + "/" + spot;

    private string GuidePath => CanvasPath + "/RegionResolution/Overlays/Guide";

    /// <summary>
    /// Gives null for a key that was not saved, which the checks use to show that a step or novice
    /// guide is still open; a saved flag reads "1".
    /// </summary>
    private string? GameSaved(string key) => App.Scripting.SaveFileQuery.Read(Host.World, MirelundSeed.GameFile, key, out _);

    /// <summary>
    /// Looked up on each read, and usable only once the room has booted and the root exists.
    /// </summary>
    private static Guide TheGuide => UIRoot.Instance!.m_Guide!;

    /// <summary>
    /// Clearing the log after the boot keeps startup lines out of the later check for errors. The
    /// 0.6 seconds let the hole close in before a test measures it or taps through it.
    /// </summary>
    private StepScript BootGuide() => BootRoom(MirelundGuideEntries.Name)
        .Until("the panel shows", () => Shows(PanelPath), 60)
        .Step("clear the log", () => Host.Log.Clear())
        .Step("tap the bar's Guide", () => TapBar("Btn_Guide"))
        .Wait("the hole closes in", 0.6);

    [Fact]
    public void Each_step_takes_only_a_tap_inside_its_hole_saves_its_name_and_passes_the_tap_on()
    {
        // The door is tapped first while the hole is over the lamp, so no flag is saved and the
        // line stays empty. The lamp tap then does three things at once: it saves the first step,
        // reaches the lamp and moves the hole to the door. The new step holds UI taps off for
        // about half a second, so the script waits 0.6 seconds before it taps the door; without
        // the wait that tap would meet the blocker.
        BootGuide()
            .Check("the first hole is over the lamp, 60 wide, with its line and the skip", () =>
                (Shows(GuidePath), TheGuide.m_TargetRadius, TextAt(GuidePath + "/Text"), Shows(CanvasPath + "/RegionResolution/Overlays/BreakButton")),
                (true, 60f, "Tap where the finger points.", true))
            .Step("tap the door beside the hole", () => TapAt(Target(MirelundGuideEntries.Door), 0, 0))
            .Check("nothing happened", () => (Shows(GuidePath), GameSaved(MirelundGuideEntries.FirstStep), TextAt(Target(MirelundGuideEntries.Line))), (true, null, ""))
            .Step("tap the lamp through the hole", () => TapAt(Target(MirelundGuideEntries.Lamp), 0, 0))
            .Check("the step is saved, the lamp got the tap, the hole moved to the door", () =>
                (GameSaved(MirelundGuideEntries.FirstStep), TextAt(Target(MirelundGuideEntries.Line)), Shows(GuidePath), TheGuide.m_GuideName),
                ("1", MirelundGuideEntries.LampLit, true, MirelundGuideEntries.SecondStep))
            .Check("the new step keeps UI taps off", () => UIRoot.Instance!.m_UITouchGo!.ActiveSelf)
            .Wait("UI taps come back", 0.6)
            .Check("half a second later they are back", () => UIRoot.Instance!.m_UITouchGo!.ActiveSelf, false)
            .Step("tap the door through the hole", () => TapAt(Target(MirelundGuideEntries.Door), 0, 0))
            .Check("the second step is saved, the door got the tap, the guide is gone", () =>
                (GameSaved(MirelundGuideEntries.SecondStep), TextAt(Target(MirelundGuideEntries.Line)), Shows(GuidePath)),
                ("1", MirelundGuideEntries.DoorOpen, false))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }

    private string BoxPath => CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)/Panel";

    /// <summary>
    /// The half second gives the box time to open before its text is read. Callers go on with the
    /// answer.
    /// </summary>
    private StepScript AskToSkip() => BootGuide()
        .Step("tap the break button", () => Tap(CanvasPath + "/RegionResolution/Overlays/BreakButton"))
        .Wait("the box opens", 0.5)
        .Check("the box asks to skip the tutorial", () => TextAt(BoxPath + "/Content"), "Skip the tutorial?");

    [Fact]
    public void A_yes_to_the_skip_saves_the_first_novice_guide_only_and_ends_the_step_without_its_flag()
    {
        // The flags tell a skip from a completed step: NoviceGuide is written, while NoviceGuide2
        // and the name of the step that was showing both stay null.
        AskToSkip()
            .Step("answer yes", () => Tap(BoxPath + "/YesNoRow/Btn_CWYes"))
            .Wait("the box closes", 0.5)
            .Check("the guide and the break button are gone", () => (Shows(GuidePath), Shows(CanvasPath + "/RegionResolution/Overlays/BreakButton")), (false, false))
            .Check("only the first novice guide is saved", () =>
                (GameSaved(GameDataManager.NoviceGuide), GameSaved(GameDataManager.NoviceGuide2), GameSaved(MirelundGuideEntries.FirstStep)), ("1", null, null))
            .Run();
    }

    [Fact]
    public void A_no_to_the_skip_keeps_the_guide_and_saves_nothing()
    {
        // A no must leave the step live and not merely visible. The guide still carries the first
        // step's name, and the lamp tap afterwards saves that step as if the question had not been
        // asked.
        AskToSkip()
            .Step("answer no", () => Tap(BoxPath + "/YesNoRow/Btn_CWCancel"))
            .Wait("the box closes", 0.5)
            .Check("the guide and its hole stay, nothing is saved", () =>
                (Shows(GuidePath), Shows(BoxPath), GameSaved(GameDataManager.NoviceGuide), TheGuide.m_GuideName), (true, false, null, MirelundGuideEntries.FirstStep))
            .Step("tap the lamp through the hole", () => TapAt(Target(MirelundGuideEntries.Lamp), 0, 0))
            .Check("the step still completes", () => GameSaved(MirelundGuideEntries.FirstStep), "1")
            .Run();
    }
}
