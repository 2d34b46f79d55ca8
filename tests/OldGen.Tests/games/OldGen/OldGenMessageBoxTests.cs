/*
 * Enters a room of either copy through the hub, opens the copy's message box by calling its window
 * class, and then taps and reads that box by scene path. The steps only queue lambdas that Run
 * plays in order, so locals such as a captured flag are filled by one step and read by a later
 * one. Both copies pay from the same hub gold, so every payment is checked on
 * Game.DataManager.Gold after a known starting amount has been set.
 */
using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The message box window "Window_CW" of both oldest copies as a player meets it in a room: the
/// texts by the copy's ids, the plain Yes at every opening and the gold-price Yes of the skip,
/// the skip that tests the gold at Yes, the payments, and KWPT's rating reward told 0.5 s later.
/// </summary>
public sealed class OldGenMessageBoxTests : OldGenRoute
{
    private static string Box(OldGenCopy copy) => copy.Windows + "/Window_CW(Clone)";

    private static string Content(OldGenCopy copy) => Box(copy) + "/Panel/Content";

    private static string Yes(OldGenCopy copy) => Box(copy) + "/Panel/Btn_Yes";

    private static string GoldYes(OldGenCopy copy) => Box(copy) + "/Panel/Btn_YesGold";

    /// <summary>
    /// Gives "" both for an empty text and for a missing object or Text, and does not ask whether
    /// the object is visible; visibility is checked separately with Shows.
    /// </summary>
    private static string Shown(string path) => SceneObject.Find(path)?.GetComponent<Text>()?.Content ?? "";

    private StepScript InRoom(OldGenCopy copy) => Enter(copy).Step("talk through the opening", () => TalkThrough(copy));

    /// <summary>The copy's box, opened.</summary>
    private static dynamic Open(OldGenCopy copy) => copy == OldGenCopy.Kwpt ? KWPT.Window_CW.OpenWindow()! : ZFQ7.Window_CW.OpenWindow()!;

    /// <summary>
    /// The id of the plain Yes differs between the copies, while the not-enough texts 1221 and 1222
    /// are shared. The last check needs the copy's own id, because the not-enough box put 1222 on
    /// that same button before.
    /// </summary>
    [Theory]
    [InlineData("KWPT", "1213")]
    [InlineData("ZFQ7", "201")]
    public void The_skip_with_too_little_gold_shows_the_not_enough_box_after_Yes_and_runs_nothing(string cell, string yes)
    {
        var copy = OldGenCopy.Of(cell);
        bool ran = false;
        InRoom(copy)
            .Step("30 gold, a skip for 50", () =>
            {
                Game.DataManager.Gold = 30;
                // Open returns dynamic, and C# cannot bind a bare lambda to a dynamic call, so the
                // cast to Action is required. With 30 gold against a price of 50 the question
                // still opens; the refusal comes only at Yes.
                Open(copy).ShowSkipConfirm(50, (Action)(() => ran = true));
            })
            .Check("the gold-price Yes shows the price", () => (Shows(GoldYes(copy)), Shows(Yes(copy)), Shown(GoldYes(copy) + "/Price")), (true, false, "50"))
            .Step("tap Yes", () => Tap(GoldYes(copy)))
            .Check("the not-enough box on the plain Yes, nothing run or paid", () =>
                (TextIds.Shows(Shown(Content(copy)), "1221"), TextIds.Shows(Shown(Yes(copy) + "/Text"), "1222"), Shows(GoldYes(copy)), ran, Game.DataManager.Gold),
                (true, true, false, false, 30))
            .Step("tap Yes", () => Tap(Yes(copy)))
            .Check("the box closes", () => Shows(Box(copy)), false)
            .Step("a plain question", () => Open(copy).ShowAdNotReady())
            .Check("Yes reads yes again", () => TextIds.Shows(Shown(Yes(copy) + "/Text"), yes))
            .Run();
    }

    /// <summary>
    /// The first case is the boundary: 50 gold for a price of 50 is enough and leaves 0. The second
    /// leaves 80 - 50 = 30.
    /// </summary>
    [Theory]
    [InlineData("KWPT", 50, 50, 0)]
    [InlineData("ZFQ7", 80, 50, 30)]
    public void A_skip_paid_in_full_runs_the_action_then_takes_the_price(string cell, int gold, int price, int left)
    {
        var copy = OldGenCopy.Of(cell);
        // Starts at -1, which neither case can produce, so an action that did not run shows up.
        // Were the price taken first, the action would see 0 or 30 instead of the full 50 or 80.
        int seen = -1;
        InRoom(copy)
            .Step("a skip", () =>
            {
                Game.DataManager.Gold = gold;
                Open(copy).ShowSkipConfirm(price, (Action)(() => seen = Game.DataManager.Gold));
            })
            .Step("tap Yes", () => Tap(GoldYes(copy)))
            .Check("the action ran before the payment; the gold left", () => (seen, Game.DataManager.Gold, Shows(Box(copy))), (gold, left, false))
            .Run();
    }

    [Fact]
    public void KWPT_s_rating_reward_pays_at_once_and_tells_it_half_a_second_later_even_when_the_box_was_reused()
    {
        var copy = OldGenCopy.Kwpt;
        InRoom(copy)
            .Step("rate for 20 gold", () =>
            {
                Game.DataManager.Gold = 5;
                KWPT.Window_CW.OpenWindow()!.ShowAppraiseConfirm(20);
            })
            .Check("the question", () => TextIds.Shows(Shown(Content(copy)), "1226"))
            .Step("tap Yes, then another question at once", () =>
            {
                // Both calls sit in one step with no wait between them, so the second question
                // takes over the box before the delayed text is due. The gold is already 5 + 20 =
                // 25 at the next check, and the later wait of 0.6 s passes the half second.
                Tap(Yes(copy));
                KWPT.Window_CW.OpenWindow()!.ShowAdEnough();
            })
            .Check("paid and rated, no text yet", () => (Game.DataManager.Gold, KWPT.GameDataManager.IsAppraise, Shown(copy.Canvas + "/TopPanel/FloatingText")), (25, true, ""))
            .Step("half a second", () => Play.Wait(0.6))
            .Check("the floating text tells the gold", () => Shown(copy.Canvas + "/TopPanel/FloatingText"), "You got 20 gold!")
            .Check("the later box stays", () => TextIds.Shows(Shown(Content(copy)), "1216"))
            .Run();
    }

    [Fact]
    public void ZFQ7_s_rating_question_pays_nothing_and_its_delete_question_keeps_the_content()
    {
        var copy = OldGenCopy.Zfq7;
        InRoom(copy)
            .Step("rate", () =>
            {
                Game.DataManager.Gold = 5;
                ZFQ7.Window_CW.OpenWindow()!.ShowAppraiseConfirm(20);
            })
            .Step("tap Yes", () => Tap(Yes(copy)))
            .Check("no gold", () => Game.DataManager.Gold, 5)
            .Step("the delete question over a text", () =>
            {
                // The order matters: the content is set first, and the delete question must leave
                // it alone, so the text still standing afterwards is the one given here.
                var box = ZFQ7.Window_CW.OpenWindow()!;
                box.ShowContentText("Keep this text");
                box.ShowDeleteSave();
            })
            .Check("the content stays", () => Shown(Content(copy)), "Keep this text")
            .Run();
    }
}
