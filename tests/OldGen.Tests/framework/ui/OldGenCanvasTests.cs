/*
 * Taps through the root canvases of KWPT and ZFQ7 and compares what shows with the canvas's own
 * fields. Gallery boots one copy's room, and each gallery test then runs a single long chain in
 * which a step starts from the state the previous one left, so inserting or moving a step changes
 * what later checks mean. The last test walks from room 1 to room 2 instead and looks at the close
 * stacks alone.
 */
using App.CommandLine;
using Engine;
using Game.Tests.Games.OldGen;
using GameContent;

namespace Game.Tests.Framework.Ui.OldGen;

/// <summary>
/// The two oldest root canvases as a player meets them on their gallery rooms: KWPT's spark on
/// empty floor, its close-ups closed newest first by one button, its panel inside the dark blink
/// that catches touches; ZFQ7's tap effect only on scene art, its own close buttons, the room
/// number and the gold counter; a newer top tip keeps the bar 3 s after it. On the road, a KWPT
/// room change empties the stacks without closing.
/// </summary>
public sealed class OldGenCanvasTests : OldGenRoute
{
    /// <summary>
    /// Built from the manager's RootName, a compile-time constant, so a renamed root carries over
    /// to all the paths below.
    /// </summary>
    private const string Kwpt = "GameManager/GameRoot/" + KWPT.GameManager.RootName + "/UIRoot(Clone)";
    private const string KwptRoom = Kwpt + "/MissionPanel/" + OldGenCanvasEntries.Kwpt;
    private const string Zfq = "GameManager/GameRoot/" + ZFQ7.GameManager.RootName + "/UIRoot(Clone)";
    private const string ZfqRoom = Zfq + "/MissionPanel/" + OldGenCanvasEntries.Zfq;

    /// <summary>
    /// Fetched at each use, so no test holds on to a canvas from an earlier boot; a missing one
    /// throws with the copy's name.
    /// </summary>
    private static KWPT.UIRoot KwptUi => KWPT.UIRoot.Instance ?? throw new InvalidOperationException("KWPT's root canvas is not there");
    private static ZFQ7.UIRoot ZfqUi => ZFQ7.UIRoot.Instance ?? throw new InvalidOperationException("ZFQ7's root canvas is not there");

    /// <summary>
    /// Both rooms have the OpenPopA spot, so its appearance serves as the sign that either room is
    /// ready.
    /// </summary>
    private StepScript Gallery(string entry, string room) => Boot(options: new AppOptions { Gallery = entry })
        .Until("the room shows", () => Shows(room + "/" + OldGenCanvasEntries.OpenPopA), 120)
        .Wait("the first frames", 0.3);

    /// <summary>
    /// Alpha tells whether the spark is visible: above 0 while it plays, exactly 0 once it has
    /// faded or was never started.
    /// </summary>
    private static float SparkAlpha => KwptUi.m_ClickEffectImage!.Color.a;

    /// <summary>
    /// Closing runs newest first: B was opened from A, so one tap on the shared button closes B and
    /// leaves A. The tip times overlap on purpose: the second tip comes 2 s after the first, so at
    /// 4 s the first one's 3 s have run out and the bar must still show; at 5.1 s, 3.1 s after the
    /// second, it must be hidden.
    /// </summary>
    [Fact]
    public void KWPT_spark_close_ups_and_the_dark_panel()
    {
        // Set from inside the step below and read by the check after it. It stays false if the
        // mask never covers the probe button, which fails that check.
        bool caughtDuringBlink = false;
        Gallery(OldGenCanvasEntries.Kwpt, KwptRoom)
            .Step("close from the empty stacks", () => { KwptUi.ClosePop(); KwptUi.ClosePanel(); })
            .Check("nothing shows and nothing is stacked", () => (Shows(Kwpt + "/CommonPanel/OtherClose"), Shows(Kwpt + "/CommonPanel/PanelClose"), KwptUi.m_PopCloseStacks.Count, KwptUi.m_PanelCloseStacks.Count),
                (false, false, 0, 0))
            .Step("tap the empty floor", () => TapAt(800, 520))
            .Check("the spark shows", () => SparkAlpha > 0f)
            .Wait("the spark's 0.25 s", 0.4)
            .Check("the spark is gone", () => SparkAlpha, 0f)
            .Step("tap the close-up spot, a button", () => Tap(KwptRoom + "/" + OldGenCanvasEntries.OpenPopA))
            .Check("no spark on a button; A and the close button show", () => (SparkAlpha, Shows(KwptRoom + "/TestPopA"), Shows(Kwpt + "/CommonPanel/OtherClose")), (0f, true, true))
            .Step("tap A's button for B", () => Tap(KwptRoom + "/TestPopA/" + OldGenCanvasEntries.OpenPopB))
            .Step("tap the close button", () => Tap(Kwpt + "/CommonPanel/OtherClose"))
            .Check("B closed first, A stays", () => (Shows(KwptRoom + "/TestPopB"), Shows(KwptRoom + "/TestPopA"), Shows(Kwpt + "/CommonPanel/OtherClose")), (false, true, true))
            .Step("tap A's button for the panel", () => Tap(KwptRoom + "/TestPopA/" + OldGenCanvasEntries.PopPanel))
            .Check("opening the panel closed A and its button", () => (Shows(KwptRoom + "/TestPopA"), Shows(Kwpt + "/CommonPanel/OtherClose")), (false, false))
            .Step("frames of the blink", () =>
            {
                // Steps frame by frame because a plain wait would pass over the moment in
                // question. The loop ends when the panel shows; the limit of 30 frames stops it if
                // the panel never does, and the panel check then fails.
                for (int frame = 0; frame < 30 && !Shows(KwptRoom + "/TestPanel"); frame++)
                {
                    // Sampled before the frame advances, while the panel is still hidden, so a hit
                    // proves the mask was catching touches before the panel appeared. One covered
                    // frame is enough, since the value is never reset.
                    caughtDuringBlink |= Covered(Kwpt + "/CommonPanel/Btn_Tip");
                    Host.Step();
                }
            })
            .Check("the mask caught touches before the panel showed", () => caughtDuringBlink)
            .Check("the panel and its close button show at the blink's black", () => (Shows(KwptRoom + "/TestPanel"), Shows(Kwpt + "/CommonPanel/PanelClose")), (true, true))
            .Wait("the blink's way back", 0.2)
            .Check("the mask is clear and lets touches through", () => (KwptUi.m_DarkMaskImage!.Color.a, KwptUi.m_DarkMaskImage.RaycastTarget), (0f, false))
            .Step("tap the back button", () => Tap(Kwpt + "/CommonPanel/PanelClose"))
            .Check("the panel closed at once, without a blink", () => (Shows(KwptRoom + "/TestPanel"), Shows(Kwpt + "/CommonPanel/PanelClose"), KwptUi.m_DarkMaskImage!.RaycastTarget), (false, false, false))
            .Step("a top tip", () => KwptUi.ShowTop("The first tip."))
            .Wait("2 s", 2)
            .Step("another top tip", () => KwptUi.ShowTop("The second tip."))
            .Wait("2 s more, 4 s after the first", 2)
            .Check("the second tip still shows", () => (KwptUi.m_TopText!.Enabled, KwptUi.m_TopMaskBg!.Enabled, KwptUi.m_TopText.Content), (true, true, "The second tip."))
            .Wait("past 3 s after the second", 1.1)
            .Check("the bar is hidden", () => (KwptUi.m_TopText!.Enabled, KwptUi.m_TopMaskBg!.Enabled), (false, false))
            .Run();
    }

    /// <summary>
    /// The tap that opens the overlay may start an effect of its own, so 1.2 s pass before the
    /// close button is tapped; an alpha of 0 afterwards then speaks for the UI tap alone. Unlike
    /// KWPT's, ZFQ7's panel is expected at once, with no blink to wait for.
    /// </summary>
    [Fact]
    public void ZFQ7_tap_effect_close_buttons_room_number_and_gold()
    {
        static float EffectAlpha() => ZfqUi.m_ClickEffectImage!.Color.a;
        // Keeps the counter reachable after its canvas has been destroyed, when ZfqUi would throw.
        Text? counter = null;
        Gallery(OldGenCanvasEntries.Zfq, ZfqRoom)
            .Check("the room number reads 1 and the counter 0", () => (ZfqUi.m_MissionIndexText!.Content, ZfqUi.m_TotalGold!.Content), ("1", "0"))
            .Step("close from the empty stacks", () => { ZfqUi.CloseOther(); ZfqUi.ClosePanel(); })
            .Check("no close button shows", () => (Shows(Zfq + "/CommonPanel/OtherClose"), Shows(Zfq + "/CommonPanel/PanelClose")), (false, false))
            .Step("tap the overlay spot", () => Tap(ZfqRoom + "/" + OldGenCanvasEntries.OpenPopA))
            .Check("the overlay and its close button show", () => (Shows(ZfqRoom + "/TestPopA"), Shows(Zfq + "/CommonPanel/OtherClose")), (true, true))
            .Wait("the effect of that tap fades", 1.2)
            .Step("tap the close button, on the UI layer", () => Tap(Zfq + "/CommonPanel/OtherClose"))
            .Check("the overlay closed, and no effect on a UI tap", () => (Shows(ZfqRoom + "/TestPopA"), Shows(Zfq + "/CommonPanel/OtherClose"), EffectAlpha()), (false, false, 0f))
            .Step("tap the floor, scene art", () => Tap(ZfqRoom + "/" + OldGenCanvasEntries.Floor))
            .Check("the effect plays", () => Shows(Zfq + "/TopPanel/ClickEffect") && EffectAlpha() > 0f)
            .Step("tap the panel spot", () => Tap(ZfqRoom + "/" + OldGenCanvasEntries.OpenPanel))
            .Check("the panel and its close button show at once", () => (Shows(ZfqRoom + "/TestPanel"), Shows(Zfq + "/CommonPanel/PanelClose")), (true, true))
            .Step("tap the back button", () => Tap(Zfq + "/CommonPanel/PanelClose"))
            .Check("the panel closed", () => (Shows(ZfqRoom + "/TestPanel"), Shows(Zfq + "/CommonPanel/PanelClose")), (false, false))
            .Step("tap the gold spot", () => Tap(ZfqRoom + "/" + OldGenCanvasEntries.GiveGold))
            .Check("the counter shows the new gold", () => ZfqUi.m_TotalGold!.Content, "10")
            .Step("the counter is lifted out, the canvas goes, then gold changes", () =>
            {
                counter = ZfqUi.m_TotalGold!;
                // Detached from the canvas first, or destroying the canvas would destroy the
                // counter with it and leave nothing to read.
                counter.Transform.SetParent(null, false);
                // Destroyed at once and not at the end of the frame, because the notification goes
                // out within the same step and must find the canvas already gone.
                EngineObject.DestroyImmediate(ZfqUi.GameObject);
                // Gold goes from 10 to 15. A canvas still listening would write 15 into the
                // counter, so the 10 read afterwards shows that it had stopped.
                Game.DataManager.Gold += 5;
                NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshGlod);
            })
            .Check("the gone canvas heard nothing: the lifted counter still reads 10", () => (SceneObject.Find(Zfq) == null, counter!.Content), (true, "10"))
            .Run();
    }

    /// <summary>
    /// Tells emptying the stacks from closing what is on them: a room change must drop the entries
    /// without running their close actions.
    /// </summary>
    [Fact]
    public void A_KWPT_room_change_empties_the_stacks_without_closing_anything()
    {
        int closes = 0;
        var copy = OldGenCopy.Kwpt;
        Walk(Enter(copy)
                .Step("a close-up and a panel are stacked", () =>
                {
                    // The callback does nothing but count, so closes stays 0 unless someone runs
                    // it.
                    KwptUi.OpenPop(() => closes++);
                    // Pushed straight onto the stack, without the blink that opening a panel
                    // brings; the test needs an entry to be dropped, not a panel on screen.
                    KwptUi.m_PanelCloseStacks.Push(new SceneObject("StackedPanel").AddComponent<KWPT.PanelBase>());
                }), copy, 1, 2)
            .Check("both stacks are empty, no close ran, the buttons hide", () => (KwptUi.m_PopCloseStacks.Count, KwptUi.m_PanelCloseStacks.Count, closes, Shows(copy.Canvas + "/CommonPanel/OtherClose")),
                (0, 0, 0, false))
            .Run();
    }
}
