/*
 * Plays scripted taps and waits against the message box and the dialogue window in the gallery,
 * then compares what a player would see with what the windows' callbacks did. Each test builds one
 * chain from Boxes() and ends it with Run(), and the locals its lambdas capture carry results from
 * a step to a later check. OpenBox() opens the box inside a step, whereas ChatWindow only looks up
 * a dialogue window that already exists. The waits around a button tap follow the box's 0.3 s
 * roll-up, so a change of that time in the game has to be matched here.
 */
using Engine;
using Game.Tests.Games.Tolvann;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Ui.Tolvann;

/// <summary>
/// Tolvann's message box and dialogue window as a player meets them on the gallery room
/// "tolvann.Boxes": a button's action runs only once the scroll has rolled up, once however often
/// it is tapped; the presets' labels and modes; the advert countdown; dialogue "6" with one speaker
/// picture at a time, its finish callback and its watched mark.
/// </summary>
public sealed class TolvannBoxTests : TolvannRoute
{
    private const string Ui = GalleryRegion;
    private const string Room = Ui + "/MissionPanel/" + TolvannEntries.Boxes;
    /// <summary>
    /// The box hangs in WindowPanel2, the dialogue in WindowPanel1 and the HUD in WindowPanel0.
    /// These are scene paths, so renaming or moving a node breaks the lookups although the tests
    /// still compile.
    /// </summary>
    private const string CwRoot = Ui + "/WindowPanel2/Window_CW(Clone)", CwText = CwRoot + "/Scroll/Paper/Text";
    /// <summary>
    /// A box with one label uses the OK row and a box with two uses the Yes/No row, so which of
    /// these buttons shows tells the two forms apart.
    /// </summary>
    private const string Ok = CwText + "/OkRow/Btn_CWOk", Yes = CwText + "/YesNoRow/Btn_CWYes", No = CwText + "/YesNoRow/Btn_CWCancel";
    private const string ChatRoot = Ui + "/WindowPanel1/Window_Chat(Clone)";
    /// <summary>
    /// This button belongs to the HUD, not to the box, so whether it is covered tells whether the
    /// box's mask catches touches.
    /// </summary>
    private const string HomeButton = Ui + "/WindowPanel0/Window_Common(Clone)/Btn_ShowCloseConfirm";

    /// <summary>
    /// A null from OpenWindow ends the test here with its reason instead of at some later check of
    /// a text.
    /// </summary>
    private static Tv.Window_CW OpenBox() => Tv.Window_CW.OpenWindow() ?? throw new InvalidOperationException("Tolvann's message box did not open");

    /// <summary>
    /// The window is looked up anew at each use and is found even while closed, which lets a test
    /// start a dialogue or set the callback before anything shows.
    /// </summary>
    private static Tv.Window_Chat ChatWindow => Tv.CopyServices.Shared.Existing<Tv.Window_Chat>(Tv.WindowName.Window_Chat)
        ?? throw new InvalidOperationException("Tolvann's dialogue window is not there");

    private StepScript Boxes() => Gallery(TolvannEntries.Boxes, TolvannEntries.Skip);

    /// <summary>
    /// The second tap comes 0.15 s into the 0.3 s roll-up and starts it again. At 0.30 s after the
    /// first tap nothing has run yet, and at 0.45 s the action has run exactly once.
    /// </summary>
    [Fact]
    public void A_button_runs_its_action_once_the_scroll_has_rolled_up_and_once_for_two_taps()
    {
        int yes = 0, first = 0;
        Boxes()
            .Step("a skip question, then a second request over it", () =>
            {
                // This request is replaced before it is answered, so its action must be dropped:
                // first has to stay 0 to the end.
                OpenBox().ShowSkipConfirm(1, () => first++);
                OpenBox().ShowInfo("Go on?", "Go|Stay", () => yes++);
            })
            .Check("the second request's texts", () => (TextOf(CwText + "/Content"), TextOf(Yes + "/Label"), TextOf(No + "/Label")), ("Go on?", "Go", "Stay"))
            .Wait("the scroll unrolls", 0.3)
            .Step("tap Yes", () => Tap(Yes))
            .Wait("half the roll-up", 0.15)
            .Check("nothing ran yet and the box shows", () => (yes, Shows(CwRoot)), (0, true))
            .Step("tap Yes again", () => Tap(Yes))
            .Wait("as long as the first roll-up had left", 0.15)
            .Check("the roll-up started again: nothing ran", () => (yes, Shows(CwRoot)), (0, true))
            .Wait("the rest of it", 0.15)
            .Check("ran once, the first request never, and the box closed", () => (yes, first, Shows(CwRoot)), (1, 0, false))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// The Yes action opens the same window that is just closing, so the close must not undo what
    /// the action opened. If the box were hidden after the action ran, the second question would
    /// vanish at once.
    /// </summary>
    [Fact]
    public void A_yes_action_that_asks_again_leaves_the_new_box_open_and_info_labels_come_from_its_button_text()
    {
        // The button text is split at the bars: "Yes|No|Maybe" labels two buttons and the third
        // part is ignored, while "Fine" has a single part and gives the OK row. The second box
        // also has a null action, so its OK only closes it.
        Boxes()
            .Step("a question whose Yes asks again", () => OpenBox().ShowInfo("First?", "Yes|No|Maybe", () => OpenBox().ShowInfo("ok then", "Fine", null)))
            .Check("Yes/No labelled by the first two parts", () => (Shows(Yes), Shows(No), Shows(Ok), TextOf(Yes + "/Label"), TextOf(No + "/Label")), (true, true, false, "Yes", "No"))
            .Wait("the scroll unrolls", 0.3)
            .Step("tap Yes", () => Tap(Yes))
            .Wait("the roll-up", 0.3)
            .Check("the new box stays, an OK box labelled by its one part", () => (Shows(CwRoot), Shows(Ok), Shows(Yes), TextOf(CwText + "/Content"), TextOf(Ok + "/Label")),
                (true, true, false, "ok then", "Fine"))
            .Wait("the scroll unrolls", 0.3)
            .Step("tap OK", () => Tap(Ok))
            .Wait("the roll-up", 0.3)
            .Check("closed", () => Shows(CwRoot), false)
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// The fight skip is the form whose mask leaves the HUD touchable. The window is reused, so the
    /// next ShowInfo has to switch the mask back on, or taps would fall through an ordinary box.
    /// </summary>
    [Fact]
    public void The_fight_skip_lets_touches_through_its_mask_until_the_box_opens_again()
    {
        int retried = 0;
        // The 2 becomes the price in the text. The third argument is the action of the No button,
        // here labelled Retry, and the null before it is never reached because only Retry is
        // tapped.
        Boxes()
            .Step("the fight skip", () => OpenBox().ShowSkipFight(2, null, () => retried++))
            .Check("its title, price and labels", () => (TextOf(CwText + "/Title"), TextOf(CwText + "/Content"), TextOf(Yes + "/Label"), TextOf(No + "/Label")),
                ("Skip the fight?", "Skip this puzzle for 2 gold?", "Skip puzzle", "Retry"))
            .Check("the HUD's settings above the scroll take taps", () => Covered(HomeButton), false)
            .Wait("the scroll unrolls", 0.3)
            .Step("tap Retry", () => Tap(No))
            .Wait("the roll-up", 0.3)
            .Check("the cancel ran", () => retried, 1)
            .Step("another box", () => OpenBox().ShowInfo("A note."))
            .Check("the mask catches touches again", () => Covered(HomeButton), true)
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void The_advert_countdown_counts_below_zero_and_stops_when_the_box_closes()
    {
        // The clock starts 2 s ahead, so after 4.05 s it reads two seconds below zero; the extra
        // 0.05 s keeps the check off the exact second. Had the countdown gone on after the tap on
        // OK, the 2.3 s that follow would have brought the text to about -00:00:04.
        Boxes()
            .Step("the last advert time 2 s ahead, then the countdown", () =>
            {
                Data.LastWatchAdTime = C_SDK.Tools.GetNowTimeStamp() + 2;
                OpenBox().ShowAdEnough();
            })
            .Check("an empty title, the time left, OK", () => (TextOf(CwText + "/Title"), TextOf(CwText + "/Content"), Shows(Ok)), ("", "No more videos for now. Next video in 00:00:02.", true))
            .Wait("four seconds", 4.05)
            .Check("below zero", () => TextOf(CwText + "/Content"), "No more videos for now. Next video in -00:00:02.")
            .Step("tap OK", () => Tap(Ok))
            .Wait("the roll-up and two more seconds", 2.3)
            .Check("the text stayed as it was when the box closed", () => Tv.CopyServices.Shared.Existing<Tv.Window_CW>(Tv.WindowName.Window_CW)!.m_CWContent!.Content,
                "No more videos for now. Next video in -00:00:02.")
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void A_dialogue_shows_one_picture_at_a_time_runs_its_callback_then_saves_it_as_watched()
    {
        // It has three states: null means the callback never ran, false that it ran before the
        // mark was set, and true that it ran too late.
        bool? markedAtCallback = null;
        int dropped = 0;
        bool? storyCheck = null;
        // A successful StartChat discards the callback set earlier, so the callback has to be
        // assigned after the start. The checks that call StartChat also perform the start, so
        // their place in the chain matters.
        Boxes()
            .Check("a paragraph the table lacks starts nothing", () => (ChatWindow.StartChat("9999", true), Shows(ChatRoot)), (false, false))
            .Step("a callback after the refused start", () => ChatWindow.m_FinishedCallBack = () => dropped++)
            .Check("dialogue 6 starts", () => ChatWindow.StartChat(TolvannChats.Meeting, true), true)
            .Step("its callback, set after the start", () => ChatWindow.m_FinishedCallBack = () => markedAtCallback = Tv.CopyServices.Shared.IsFlag("WatchChat6"))
            .Step("the story check paused", () => storyCheck = Tv.MissionManager.Instance?.m_MissionNow?.m_ChargeChat)
            .Step("the first line", () => WaitUntilText(ChatRoot + "/NamePlate/Name", "Old keeper", 1))
            .Check("the keeper's figure alone", () => (Shows(ChatRoot + "/Figure0"), Shows(ChatRoot + "/Figure1"), ChatWindow.m_LastChPicIndex), (true, false, 0))
            .Step("finish the typing and go on", () =>
            {
                // One tap completes the line being typed and the next one moves on, so each line
                // takes a pair. The dialogue has three lines, two with picture 0 and one with
                // picture 1, and the third pair ends it.
                Tap(ChatRoot + "/Btn_Content");
                Tap(ChatRoot + "/Btn_Content");
            })
            .Wait("a frame", 0.05)
            .Check("the same picture index keeps the picture", () => (Shows(ChatRoot + "/Figure0"), ChatWindow.m_LastChPicIndex), (true, 0))
            .Step("to Mira's line", () =>
            {
                Tap(ChatRoot + "/Btn_Content");
                Tap(ChatRoot + "/Btn_Content");
            })
            .Check("Mira's figure alone, her name", () => (Shows(ChatRoot + "/Figure0"), Shows(ChatRoot + "/Figure1"), TextOf(ChatRoot + "/NamePlate/Name")), (false, true, "Mira"))
            .Step("finish and end it", () =>
            {
                Tap(ChatRoot + "/Btn_Content");
                Tap(ChatRoot + "/Btn_Content");
            })
            .Check("closed; the callback ran before the mark was saved; the dropped one never ran", () => (Shows(ChatRoot), markedAtCallback, dropped), (false, (bool?)false, 0))
            .Check("the mark saved, the story check on again", () => (SavedValue(MissionFile, "WatchChat6"), storyCheck, Tv.MissionManager.Instance?.m_MissionNow?.m_ChargeChat),
                ("1", (bool?)false, (bool?)true))
            .Check("a watched paragraph starts nothing", () => (ChatWindow.StartChat(TolvannChats.Meeting, true), Shows(ChatRoot)), (false, false))
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void A_dialogue_that_does_not_save_plays_again()
    {
        // With false as the second argument no mark is written, so the same paragraph can start
        // again; with a mark, StartChat would return false.
        Boxes()
            .Check("dialogue 6 without saving", () => ChatWindow.StartChat(TolvannChats.Meeting, false), true)
            .Step("play it out", () => PlayDialogueOut(ChatRoot))
            .Check("not marked", () => SavedValue(MissionFile, "WatchChat6"), null)
            .Check("it starts again", () => ChatWindow.StartChat(TolvannChats.Meeting, false), true)
            .Step("the first line again, the keeper's figure", () => WaitUntilText(ChatRoot + "/Content", "You found the lantern house at last.", 4))
            .Check("the keeper's figure alone", () => (Shows(ChatRoot + "/Figure0"), Shows(ChatRoot + "/Figure1")), (true, false))
            .Check("no error lines", NoErrors)
            .Run();
    }
}
