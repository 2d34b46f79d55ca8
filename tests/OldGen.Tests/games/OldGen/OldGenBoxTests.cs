/*
 * Checks the message box under a copy's root canvas by raising its questions in room 1 and tapping
 * its buttons. InRoom brings the script into the room, a step calls the copy's UIRoot method that
 * fills the box, and the checks read the outcome through Shows and Shown. The questions share one
 * box and its labels, so a label or a callback set by one can still be there for the next, which
 * two of the tests follow.
 */
using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The root canvases' own message box as a player meets it in a room: the leave question, the
/// free hint that asks to rate first (for the run only), the congratulations and the stuck
/// question with its own yes label, and connection failed over the turning loading sign.
/// </summary>
public sealed class OldGenBoxTests : OldGenRoute
{
    private static string Box(OldGenCopy copy) => copy.Canvas + "/TopPanel/CW";

    private static string Content(OldGenCopy copy) => Box(copy) + "/Content";

    private static string Yes(OldGenCopy copy) => Box(copy) + "/YNGroup/Btn_Yes";

    private static string No(OldGenCopy copy) => Box(copy) + "/YNGroup/Btn_No";

    /// <summary>
    /// Gives an empty string when the object or its Text is missing, so a wrong path fails as a
    /// text mismatch. It says nothing about visibility, which the tests ask of Shows.
    /// </summary>
    private static string Shown(string path) => SceneObject.Find(path)?.GetComponent<Text>()?.Content ?? "";

    private StepScript InRoom(OldGenCopy copy) => Enter(copy).Step("talk through the opening", () => TalkThrough(copy));

    [Theory]
    [InlineData("KWPT")]
    [InlineData("ZFQ7")]
    public void The_leave_question_stays_on_No_and_returns_to_the_list_on_Yes(string cell)
    {
        var copy = OldGenCopy.Of(cell);
        // The two copies have separate UIRoot types, so the call is picked by cell; an unknown
        // cell has already thrown in Of. Instance is read inside the lambda, when the step runs
        // and the copy has been entered.
        Action ask = cell == "KWPT" ? () => KWPT.UIRoot.Instance!.Btn_ShowCloseConfirm() : () => ZFQ7.UIRoot.Instance!.Btn_ShowCloseConfirm();
        InRoom(copy)
            .Step("ask", ask)
            .Check("the question and its labels", () => (TextIds.Shows(Shown(Content(copy)), "200"), Shown(Yes(copy) + "/Text"), Shown(No(copy) + "/Text")), (true, "Yes", "No"))
            .Step("tap No", () => Tap(No(copy)))
            .Check("the box hides and the room stays", () => (Shows(Box(copy)), Current(copy)), (false, (int?)1))
            .Step("ask again and tap Yes", () =>
            {
                // No has hidden the box, so the question is raised a second time before Yes is
                // tapped.
                ask();
                Tap(Yes(copy));
            })
            .Step("wait for the list", () => WaitUntil(Cell(copy), 10))
            .Check("no error lines", () => Errors, Array.Empty<string>())
            .Run();
    }

    [Fact]
    public void The_free_hint_asks_to_rate_first_and_after_a_restart_asks_again()
    {
        var copy = OldGenCopy.Kwpt;
        // Looks the window up at each call and gives null while it is not in the scene, which is
        // how the first check tells that no hint list opened.
        static KWPT.Window_Tips? Tips() => SceneObject.Find(OldGenCopy.Kwpt.Windows + "/Window_Tips(Clone)")?.GetComponent<KWPT.Window_Tips>();
        InRoom(copy)
            .Step("the free hint", () => KWPT.UIRoot.Instance!.SelectFreeTip())
            .Check("it asks to rate, and no hint list opened", () => (TextIds.Shows(Shown(Content(copy)), "300"), Tips() is null), (true, true))
            .Step("tap Yes", () => Tap(Yes(copy)))
            .Step("the free hint again", () => KWPT.UIRoot.Instance!.SelectFreeTip())
            .Check("the first hint picture of room 1 shows at once, alone", () => (Shows(Box(copy)), Tips() is { } tips && tips.m_TipsPanel!.ActiveSelf,
                string.Join(",", Tips()?.m_ContentTrans?.Children.Select(row => row.GetComponentInChildren<Image>()?.Sprite?.Name) ?? [])),
                (false, true, "KwptTip1_1"))
            .Check("the rating link is not configured, so nothing opened", () => Host.World.App.OpenedUrls.Count, 0)
            .Run();
        // Within one run a single Yes was enough to get the hint. The restart comes after that
        // script's Run, and the same call then asks with text 300 again.
        RestartHost();
        InRoom(copy)
            .Step("the free hint after the restart", () => KWPT.UIRoot.Instance!.SelectFreeTip())
            .Check("it asks to rate again", () => (Shows(Box(copy)), TextIds.Shows(Shown(Content(copy)), "300")), (true, true))
            .Run();
    }

    [Fact]
    public void Congratulations_return_to_the_list_and_the_stuck_question_labels_its_Yes_watch_until_the_next_question()
    {
        // The stuck question sets the shared Yes label to text 302, and ShowCongratulation has to
        // put 201 back or the button would still read watch. The way back to the list is tested
        // with No.
        var copy = OldGenCopy.Kwpt;
        InRoom(copy)
            .Step("stuck", () => KWPT.UIRoot.Instance!.ShowADConfirm())
            .Check("Yes reads watch", () => TextIds.Shows(Shown(Yes(copy) + "/Text"), "302"))
            .Step("tap Yes", () => Tap(Yes(copy)))
            .Check("the room is marked to watch", () => KWPT.MissionManager.Instance!.m_MissionNow!.m_IsWatchAd)
            .Step("congratulations", () => KWPT.UIRoot.Instance!.ShowCongratulation())
            .Check("Yes reads yes again", () => TextIds.Shows(Shown(Yes(copy) + "/Text"), "201"))
            .Step("tap No", () => Tap(No(copy)))
            .Step("wait for the list", () => WaitUntil(Cell(copy), 10))
            .Run();
    }

    [Fact]
    public void Connection_failed_stops_the_loading_sign_and_leaves_an_earlier_unused_yes_in_place()
    {
        var copy = OldGenCopy.Kwpt;
        bool earlier = false;
        InRoom(copy)
            .Step("an earlier yes, the loading sign, then connection failed", () =>
            {
                // Set directly, in place of a question left unanswered. ShowConnectionFailed does
                // not replace it, so the tap on OK runs it and sets the flag.
                KWPT.UIRoot.Instance!.m_YesCallback = () => earlier = true;
                // The sign has to be on first, or the check that it hides would prove nothing.
                KWPT.UIRoot.Instance!.ShowLoading();
                KWPT.UIRoot.Instance!.ShowConnectionFailed();
            })
            .Check("the sign hides and the fixed texts show", () => (Shows(KWPT.UIRoot.Instance!.m_LoadingGo!.Transform.Path), Shown(Box(copy) + "/Title")),
                (false, "Connection Failed"))
            .Step("tap OK", () => Tap(Box(copy) + "/OkGroup/Btn_OK"))
            .Check("the box hides; OK is the yes button, so the earlier yes ran once", () => (Shows(Box(copy)), earlier), (false, true))
            .Run();
    }
}
