/*
 * Plays through buying and reading hints in both copies, and through the gallery's hint lists.
 * AtViewer seeds gold, enters room 1 and opens the viewer, which shows FirstBuyPanel while there
 * is no bought hint to show and TipsPanel afterwards. A hint's ID is its room and its place there,
 * so 1_2 is room 1's second; a purchase takes hub gold and appends the ID to the copy's saved
 * list. A step counts as done through a flag of the visit, set here by SaveFlag. The gallery tests
 * boot straight into an entry instead and need no gold.
 */
using System.Text;
using App.CommandLine;
using Engine;
using GameContent;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The oldest copies' hints as a player meets them, by taps: the viewer's first buy, paging, the
/// next buy and the check mark of a done step, too little gold, a done step never sold, the
/// bought list as saved and read again, and the two hint lists of the gallery.
/// </summary>
public sealed class OldGenHintTests : OldGenRoute
{
    private static string Viewer(OldGenCopy copy) => copy.Windows + "/Window_AlreadyBuyTip(Clone)";

    private static string Tips(OldGenCopy copy) => Viewer(copy) + "/TipsPanel";

    private static string FirstBuy(OldGenCopy copy) => Viewer(copy) + "/FirstBuyPanel";

    /// <summary>
    /// A missing object or Text reads as an empty string, so a wrong path shows up as a failed
    /// comparison.
    /// </summary>
    private static string Shown(string path) => SceneObject.Find(path)?.GetComponent<Text>()?.ShownText ?? "";

    private static string Caption(OldGenCopy copy) => Shown(Tips(copy) + "/Caption");

    private static string Gold(OldGenCopy copy) => Shown(Viewer(copy) + "/Gold/Amount");

    /// <summary>
    /// These save names are not part of OldGenCopy. ZFQ7's file begins with ZF, like its keys.
    /// </summary>
    private static string SaveName(OldGenCopy copy) => copy == OldGenCopy.Kwpt ? "KWPT_GameTips" : "ZF_GameTips";

    /// <summary>The bought list's file as it stands, its byte-order mark written "(BOM)"; "(none)" without the file.</summary>
    private string Saved(OldGenCopy copy)
    {
        // No file is told apart from an empty list, so a test can show that nothing was ever
        // saved.
        if (!Exists(SaveName(copy))) return "(none)";
        // Read as bytes because reading the file as text would drop the mark that the tests want
        // to see.
        var bytes = File.ReadAllBytes(Path.Combine(DataFolder, SaveName(copy)));
        // The length is checked first, so a file shorter than three bytes counts as having no mark
        // instead of failing on an index.
        bool bom = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF;
        // With a mark the text starts at byte 3 and is 3 bytes shorter, so the mark appears once,
        // as "(BOM)", and not a second time in the decoded text.
        return (bom ? "(BOM)" : "") + Encoding.UTF8.GetString(bytes, bom ? 3 : 0, bytes.Length - (bom ? 3 : 0));
    }

    /// <summary>The ID the viewer wrote into its hidden label.</summary>
    private static string PicName(OldGenCopy copy) => (copy == OldGenCopy.Kwpt
        ? KWPT.Window_AlreadyBuyTip.GetWindow()?.m_PicName : ZFQ7.Window_AlreadyBuyTip.GetWindow()?.m_PicName)?.Content ?? "";

    private static void SaveFlag(OldGenCopy copy, string flag)
    {
        // Both calls record the flag of a done step; the copies only name the method differently.
        if (copy == OldGenCopy.Kwpt) KWPT.GameDataManager.SaveOperationData(flag);
        else ZFQ7.GameDataManager.SetOperData(flag);
    }

    /// <summary>In room 1 with <paramref name="gold"/>, the opening talked through, the hint button tapped.</summary>
    private StepScript AtViewer(OldGenCopy copy, int gold, Action? inRoom = null)
    {
        // Gold has to be seeded before the copy is entered. The optional inRoom action runs before
        // the hint button is tapped, so a step it marks as done is already known when the viewer
        // chooses its first hint.
        Seed(copy, hubInts: [("Gold", gold)]);
        return Enter(copy).Step("talk through the opening", () => TalkThrough(copy))
            .Step("in the room", () => inRoom?.Invoke())
            .Step("tap the hint button", () => Tap(copy.Canvas + "/CommonPanel/Btn_Tip"))
            .Step("wait for the viewer", () => WaitUntil(Viewer(copy), 5));
    }

    /// <summary>
    /// The words of room 1's two hints, 1_1 and 1_2.
    /// </summary>
    private const string Look = "Look around the entrance hall for anything out of place.", Door = "Then go through the door of the entrance hall.";

    [Fact]
    public void KWPT_s_viewer_buys_pages_and_checks_a_hint_once_its_step_is_done_and_saves_the_bought_list()
    {
        // The gold goes from 20 to 10 with hint 1_1 and to 5 with hint 1_2. Next both buys and
        // turns the page, and the list is saved in the order bought. Once the flag of the first
        // step is saved, the viewer opens on 1_2, and 1_1 can still be reached with previous, now
        // with its check mark.
        var copy = OldGenCopy.Kwpt;
        AtViewer(copy, 20)
            .Check("the first-buy panel offers room 1's first hint", () =>
                (Shows(FirstBuy(copy)), Shows(Tips(copy)), Shown(FirstBuy(copy) + "/Content"), Shown(FirstBuy(copy) + "/Btn_Buy/Price")),
                (true, false, "Use 10 gold for this hint?", "10"))
            .Step("tap buy", () => Tap(FirstBuy(copy) + "/Btn_Buy"))
            .Check("hint 1_1 with its words, 10 gold left, the next for 5, not done", () =>
                (Shows(Tips(copy)), PicName(copy), Caption(copy), Gold(copy), Shown(Tips(copy) + "/NextBuy/NextTipGold"), Shows(Tips(copy) + "/Completed")),
                (true, "1_1", Look, "10", "5", false))
            .Check("the bought list is saved", () => Saved(copy), "(BOM){\"target\":[\"1_1\"]}")
            .Step("tap next", () => Tap(Tips(copy) + "/Btn_Next"))
            .Check("hint 1_2 bought and shown, 5 gold left, nothing more to buy", () =>
                (Caption(copy), Gold(copy), Shows(Tips(copy) + "/Btn_Pre"), Shows(Tips(copy) + "/NextBuy")), (Door, "5", true, false))
            .Step("tap previous", () => Tap(Tips(copy) + "/Btn_Pre"))
            .Check("hint 1_1 again, the previous control gone", () => (Caption(copy), Shows(Tips(copy) + "/Btn_Pre")), (Look, false))
            .Step("close the viewer", () => Tap(Tips(copy) + "/Btn_Close"))
            .Step("look around the room, as its spot will save", () => SaveFlag(copy, copy == OldGenCopy.Kwpt ? GameContent.KwptRoute.HintFlag(1, "Look") : OldGenHintTables.Flag(1, "Look")))
            .Step("tap the hint button", () => Tap(copy.Canvas + "/CommonPanel/Btn_Tip"))
            .Check("it opens on the first hint not done", () => (Caption(copy), Shows(Tips(copy) + "/Completed")), (Door, false))
            .Step("tap previous", () => Tap(Tips(copy) + "/Btn_Pre"))
            .Check("the done hint shows its check mark", () => (Caption(copy), Shows(Tips(copy) + "/Completed")), (Look, true))
            .Check("both saved in the order bought", () => Saved(copy), "(BOM){\"target\":[\"1_1\",\"1_2\"]}")
            .Check("no error lines", () => Errors, Array.Empty<string>())
            .Run();
    }

    /// <summary>
    /// KWPT's first hint costs 10, so 5 tests having some gold but not enough, and 0 having none.
    /// </summary>
    [Theory]
    [InlineData("KWPT", 5)]
    [InlineData("KWPT", 0)]
    [InlineData("ZFQ7", 0)]
    public void Too_little_gold_gives_the_not_enough_box_closes_the_viewer_and_buys_nothing(string cell, int gold)
    {
        var copy = OldGenCopy.Of(cell);
        // A refused purchase opens Window_CW in place of the viewer. "(none)" in the last check
        // means that not even an empty list was written.
        AtViewer(copy, gold)
            .Step("tap buy", () => Tap(FirstBuy(copy) + "/Btn_Buy"))
            .Check("the box says so and the viewer is closed", () =>
                (Shown(copy.Windows + "/Window_CW(Clone)/Panel/Content"), Shows(Viewer(copy))), ("You do not have enough gold.", false))
            .Check("gold and the bought list untouched", () => (Game.DataManager.Gold, Saved(copy)), (gold, "(none)"))
            .Run();
    }

    /// <summary>
    /// The limit case of the price: exactly 5 gold is enough for a hint of 5 and leaves 0.
    /// </summary>
    [Fact]
    public void ZFQ7_s_gold_equal_to_the_price_buys_to_0_and_a_done_step_is_never_sold()
    {
        var copy = OldGenCopy.Zfq7;
        // The first step is done before the viewer opens, so it offers 1_2 at 5 and skips 1_1. The
        // saved list then holds 1_2 alone, and no next hint is offered since room 1 has none left.
        AtViewer(copy, 5, () => SaveFlag(copy, OldGenHintTables.Flag(1, "Look")))
            .Check("the first hint on offer is the second, for 5", () => Shown(FirstBuy(copy) + "/Btn_Buy/Price"), "5")
            .Step("tap buy", () => Tap(FirstBuy(copy) + "/Btn_Buy"))
            .Check("hint 1_2, 0 gold, no next hint", () => (PicName(copy), Gold(copy), Shows(Tips(copy) + "/NextBuy")), ("1_2", "0", false))
            .Check("the bought list", () => Saved(copy), "(BOM){\"target\":[\"1_2\"]}")
            .Run();
    }

    [Fact]
    public void A_purchase_is_appended_a_repeat_is_refused_with_its_line_and_a_restart_reads_the_list_sorted()
    {
        var copy = OldGenCopy.Zfq7;
        // Written before Enter, with 2_3 ahead of 2_1 in the end, so that the order bought and the
        // sorted order differ and each check can tell them apart.
        Write(SaveName(copy), "{\"target\":[\"2_3\"]}");
        // The second purchase of 2_1 leaves the list as it was and logs an error line, which says
        // in Chinese that this hint is already bought. That is why this test expects one error
        // instead of none.
        Enter(copy)
            .Step("buy 2_1", () => ZFQ7.TipManager.AddUnLockTip("2_1"))
            .Step("buy 2_1 again", () => ZFQ7.TipManager.AddUnLockTip("2_1"))
            .Check("saved in the order bought, once", () => Saved(copy), "(BOM){\"target\":[\"2_3\",\"2_1\"]}")
            .Check("the repeat's line", () => Errors, new[] { "=====当前提示已经购买过了:2_1======" })
            .Run();
        // After the restart the list comes from the file: saved as 2_3, 2_1 and read as 2_1, 2_3.
        RestartHost();
        Enter(copy)
            .Check("read again, sorted", () => ZFQ7.TipManager.Instance.m_GameTips, new List<string> { "2_1", "2_3" })
            .Check("room 2's bought hints", () => ZFQ7.TipManager.Instance.GetMissionAreadyBuyTips(2), new List<string> { "2_1", "2_3" })
            .Run();
    }

    [Fact]
    public void A_damaged_bought_list_reads_as_none_bought_and_the_viewer_offers_the_first_hint()
    {
        var copy = OldGenCopy.Kwpt;
        // The closing brackets are missing. Although 1_1 can be made out in the text, nothing of
        // it is kept, and the copy starts without failing.
        Write(SaveName(copy), "{\"target\":[\"1_1\"");
        AtViewer(copy, 20)
            .Check("nothing bought: the first-buy panel", () => (KWPT.TipManager.Instance.m_GameTips.Count, Shows(FirstBuy(copy))), (0, true))
            .Run();
    }

    /// <summary>
    /// In the gallery the root sits below GameManager, so OldGenCopy's paths, which begin at
    /// GameRoot, do not fit here.
    /// </summary>
    private const string KwptGallery = "GameManager/GameRoot/" + KWPT.GameManager.RootName + "/UIRoot(Clone)";
    private const string ZfqGallery = "GameManager/GameRoot/" + ZFQ7.GameManager.RootName + "/UIRoot(Clone)";

    /// <summary>
    /// Boots the program with the gallery entry chosen, then waits until the given spot is visible,
    /// since the first tap goes to the room.
    /// </summary>
    private StepScript Gallery(string entry, string spot) => Boot(options: new AppOptions { Gallery = entry })
        .Until("the room shows", () => Shows(spot), 120)
        .Wait("the first frames", 0.3);

    /// <summary>
    /// Joins the sprite names of the rows in their order. A row without a picture leaves an empty
    /// place between the commas, and a missing list gives an empty string.
    /// </summary>
    private static string Pictures(string list) => string.Join(",",
        SceneObject.Find(list + "/TipsPanel/Content")?.Transform.Children.Select(row => row.GetComponentInChildren<Image>()?.Sprite?.Name) ?? []);

    [Fact]
    public void KWPT_s_gallery_list_shows_the_free_or_every_picture_and_destroys_its_rows_at_every_close()
    {
        // The room holds the spots that open the list, and the list is a window beside it, so the
        // two paths part below the canvas.
        string room = KwptGallery + "/MissionPanel/" + OldGenHintEntries.Kwpt, list = KwptGallery + "/WindowPanel/Window_Tips(Clone)";
        // The rows are compared as a whole string, so one left over from an earlier opening would
        // fail the check. The frame stepped after the second close lets the destroyed rows leave
        // the list before the free hint fills it with a single picture.
        Gallery(OldGenHintEntries.Kwpt, room + "/" + OldGenHintEntries.Choice)
            .Step("tap the list", () => Tap(room + "/" + OldGenHintEntries.Choice))
            .Check("the choice, with its words", () => (Shows(list + "/SelectionPanel"), Shown(list + "/SelectionPanel/Btn_FreeTip/Label"), Shown(list + "/SelectionPanel/Btn_FullTip/Label")),
                (true, "Free hint", "Every hint"))
            .Step("close it", () => Tap(list + "/Btn_Close"))
            .Step("tap every hint", () => Tap(room + "/" + OldGenHintEntries.Full))
            .Check("both pictures, the choice hidden", () => (Pictures(list), Shows(list + "/SelectionPanel")), ("Room_KwptTip1,Room_KwptTip2", false))
            .Step("close it", () => Tap(list + "/Btn_Close"))
            .Step("a frame for the rows to go", () => Host.Step(1))
            .Step("tap the free hint", () => Tap(room + "/" + OldGenHintEntries.Free))
            .Check("only the first picture", () => Pictures(list), "Room_KwptTip1")
            .Run();
    }

    [Fact]
    public void ZFQ7_s_gallery_pager_turns_its_steps_with_each_arrow_off_at_its_end()
    {
        // The spots to tap are in the room, the arrows and the picture in the pager's window.
        string room = ZfqGallery + "/MissionPanel/" + OldGenHintEntries.Zfq, pager = ZfqGallery + "/WindowPanel/Window_Tips(Clone)/Panel";
        // Asks whether the arrow can be pressed, not whether it is visible. A missing arrow throws
        // here, while a missing picture in Step reads as an empty name.
        bool On(string arrow) => SceneObject.Find(pager + "/" + arrow)!.GetComponent<Button>()!.Interactable;
        string Step() => SceneObject.Find(pager + "/TipContent/Tip")?.GetComponent<Image>()?.Sprite?.Name ?? "";
        // There are three steps, tips0-0 to tips0-2. Two taps on next go from the first to the
        // last, and one on previous lands on the middle step, where both arrows have to be on
        // again.
        Gallery(OldGenHintEntries.Zfq, room + "/" + OldGenHintEntries.Pager)
            .Step("tap the free hint", () => Tap(room + "/" + OldGenHintEntries.Pager))
            .Check("step 0: previous off, next on", () => (Step(), On("Btn_Prev"), On("Btn_Next")), ("tips0-0", false, true))
            .Step("tap next twice", () => { Tap(pager + "/Btn_Next"); Tap(pager + "/Btn_Next"); })
            .Check("the last step: next off", () => (Step(), On("Btn_Prev"), On("Btn_Next")), ("tips0-2", true, false))
            .Step("tap previous", () => Tap(pager + "/Btn_Prev"))
            .Check("step 1: both on", () => (Step(), On("Btn_Prev"), On("Btn_Next")), ("tips0-1", true, true))
            .Run();
    }
}
