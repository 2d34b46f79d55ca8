/*
 * Checks the pop-up layer, the panel stack with its black blink, and the floating message by
 * tapping the gallery room's spots and reading the canvas's own state. A panel change happens in
 * the middle of a blink, so UntilShown and UntilHidden advance the host frame by frame and return
 * the cover's alpha in the very frame of the change. Fixed waits cover the parts where the exact
 * frame does not matter, such as the scale-in and the blink's second leg. The tests share no state
 * of their own beyond what one chain's lambdas capture.
 */
using Engine;
using Game.Tests.Games.Tolvann;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Ui.Tolvann;

/// <summary>
/// Tolvann's root canvas as a player meets it on the gallery room "tolvann.Canvas": one pop-up
/// at a time, framed as it asks; panels that stack and change only at the full black of the
/// cover's blink, with touches blocked until then; the rising floating message. On the road: the
/// courtyard's music, a language change, and the sound, window and helper rules.
/// </summary>
public sealed class TolvannCanvasTests : TolvannRoute
{
    private const string Canvas = "GameManager/GameRoot/" + Tv.GameManager.RootName + "/UIRoot(Clone)";
    private const string Room = Canvas + "/RegionResolution/MissionPanel/" + TolvannEntries.Canvas;
    /// <summary>
    /// Pop-ups show under this layer, outside the room's node, whereas the panels below stay
    /// children of the room. A pop-up is therefore looked up under PopPanel once it is open.
    /// </summary>
    private const string Layer = Canvas + "/RegionResolution/PopLayer";
    private const string PopPanel = Layer + "/PopScale/PopPanel";
    private const string PanelP = Room + "/" + TolvannEntries.PanelP, PanelQ = Room + "/" + TolvannEntries.PanelQ;
    private const string Floating = Canvas + "/FloatingBg";

    private static Tv.UIRoot Ui => Tv.UIRoot.Instance ?? throw new InvalidOperationException("Tolvann's root canvas is not there");

    /// <summary>
    /// The path and the component must both exist when this is called; otherwise the use of the
    /// result fails with a null reference.
    /// </summary>
    private static T Part<T>(string path) where T : Component => SceneObject.Find(path)!.GetComponent<T>()!;

    /// <summary>
    /// This overload without arguments fixes the room and its first spot, and the call inside goes
    /// to the inherited method with two.
    /// </summary>
    private StepScript Gallery() => Gallery(TolvannEntries.Canvas, TolvannEntries.OpenPopA);

    /// <summary>Runs frames until <paramref name="path"/> shows, noting the cover's alpha and whether a tap on <paramref name="probe"/> was blocked in the frames before.</summary>
    private (float Alpha, bool BlockedBefore) UntilShown(string path, string probe)
    {
        // The &= below makes a single frame with a free probe turn this false for good, so a true
        // result says that no sampled frame let a touch through.
        bool blocked = true;
        // At 60 frames a second, 120 frames are the 2 s named in the error, which keeps a change
        // that never comes from hanging the test.
        for (int frame = 0; frame < 120; frame++)
        {
            // The look comes before the step, so the alpha belongs to the first frame in which the
            // path shows. A panel opening at full black gives exactly 1, and one step later the
            // cover might already be fading.
            if (Shows(path)) return (Cover.Color.a, blocked);
            blocked &= Covered(probe);
            Host.Step();
        }
        throw new InvalidOperationException(path + " did not show in 2 s");
    }

    /// <summary>Runs frames until <paramref name="path"/> is hidden, noting the cover's alpha then.</summary>
    private float UntilHidden(string path)
    {
        for (int frame = 0; frame < 120; frame++)
        {
            // As in UntilShown, the alpha is read before another frame can change it.
            if (!Shows(path)) return Cover.Color.a;
            Host.Step();
        }
        throw new InvalidOperationException(path + " stayed in 2 s");
    }

    /// <summary>
    /// A pop-up closes the one before it, so the opened list stays at 1, whereas panels pile up:
    /// the stack goes from 1 with P to 2 with Q and back to 1 when Q closes. Opening and closing a
    /// panel both wait for the black; only CloseAllPanel acts without a blink.
    /// </summary>
    [Fact]
    public void Pop_ups_close_each_other_and_panels_stack_inside_the_blink_opening_at_full_black()
    {
        (float Alpha, bool BlockedBefore) opened = default, inner = default;
        float closedAt = -1f;
        // Closing with nothing open must not start a blink, because the cover would then block
        // touches for no change.
        Gallery()
            .Step("close from the empty stores", () => { Ui.ClosePop(); Ui.ClosePanel(); })
            .Check("nothing changed and no blink runs", () => !Shows(Layer) && !Cover.RaycastTarget && Cover.Color.a == 0f)
            .Step("tap the pop-up spot", () => Tap(Room + "/" + TolvannEntries.OpenPopA))
            .Check("A shows in the framed and masked layer", () => Shows(PopPanel + "/PopA") && Ui.m_PopFgImage!.Enabled && Ui.m_PopMask!.Enabled)
            .Step("B, not open, says it is over; A says not over", () =>
            {
                // B is reached through the room's list because it is not open yet. Being over
                // closes a pop-up only when it is the open one, so A must survive both
                // assignments.
                Part<Tv.MissionBase>(Room).m_Pops[1].m_IsOver = true;
                Part<Tv.PopBase>(PopPanel + "/PopA").m_IsOver = false;
            })
            .Check("A is still the open one", () => Ui.GetLastPop()?.GameObject.Name, TolvannEntries.PopA)
            .Wait("the scale-in", 0.2)
            .Check("the pop-up node is at scale 1", () => Ui.m_PopScaleTrans!.LocalScale, Vector3.One)
            .Step("tap A's button for B", () => Tap(PopPanel + "/PopA/" + TolvannEntries.OpenPopB))
            .Check("B alone, with neither frame nor mask", () => (Shows(PopPanel + "/PopB"), Shows(PopPanel + "/PopA"), Ui.m_PopFgImage!.Enabled, Ui.m_PopMask!.Enabled, Ui.m_OpenedPops.Count),
                (true, false, false, false, 1))
            .Wait("the scale-in", 0.2)
            .Step("tap the layer's close", () => Tap(Layer + "/PopScale/Btn_PopClose"))
            .Check("no pop-up and no layer", () => (Shows(Layer), Shows(PopPanel + "/PopB"), Ui.GetLastPop() == null), (false, false, true))
            .Step("open A again; it is over", () =>
            {
                // Setting the flag on the open pop-up closes it at once, in the same step and
                // without waiting for the scale-in to end.
                Tap(Room + "/" + TolvannEntries.OpenPopA);
                Part<Tv.PopBase>(PopPanel + "/PopA").m_IsOver = true;
            })
            .Check("A closed with the layer", () => !Shows(Layer) && !Shows(PopPanel + "/PopA"))

            .Step("tap the panel spot", () => Tap(Room + "/" + TolvannEntries.OpenPanelP))
            .Step("run the blink to P", () => opened = UntilShown(PanelP, Room + "/" + TolvannEntries.OpenPanelP))
            .Check("touches were blocked until P opened, at full black", () => opened, (1f, true))
            .Check("touches are free at once", () => !Covered(PanelP + "/" + TolvannEntries.OpenPanelQ))
            .Wait("the second leg", 0.55)
            .Check("the cover is clear", () => Cover.Color.a, 0f)
            .Step("tap Q's spot inside P", () => Tap(PanelP + "/" + TolvannEntries.OpenPanelQ))
            .Step("run the blink to Q", () => inner = UntilShown(PanelQ, PanelP + "/" + TolvannEntries.OpenPanelQ))
            .Check("Q opened over P at full black", () => (inner, Shows(PanelP), Ui.m_PanelCloseStacks.Count), ((1f, true), true, 2))
            .Wait("the second leg", 0.55)
            .Step("tap Q's close", () => Tap(PanelQ + "/Btn_ClosePanel"))
            .Check("Q waits for the black, touches blocked", () => Shows(PanelQ) && Covered(PanelQ + "/Btn_ClosePanel"))
            .Step("run the blink", () => closedAt = UntilHidden(PanelQ))
            .Check("Q closed at full black and P stays", () => (closedAt, Shows(PanelP), Ui.m_PanelCloseStacks.Count), (1f, true, 1))
            .Wait("the second leg", 0.55)
            .Check("the cover is clear and free", () => (Cover.Color.a, Cover.RaycastTarget), (0f, false))
            .Step("every panel closes at once", () => Ui.CloseAllPanel())
            .Check("P is gone with no blink", () => (Shows(PanelP), Cover.RaycastTarget, Cover.Color.a), (false, false, 0f))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// The waits add up to 3.1 s, just past the 3 s of the rise, so the end values can be compared
    /// exactly.
    /// </summary>
    [Fact]
    public void A_spot_shows_the_floating_message_which_rises_to_200_and_fades_over_3_seconds()
    {
        // Half way only ranges are checked, 50 to 200 for the height and 0 to 1 for the alpha,
        // which leaves the easing free to change. The second tap must reset both, or the message
        // would stay at 200 and invisible.
        Gallery()
            .Step("tap the cold-wind spot", () => Tap(Room + "/" + TolvannEntries.Floating))
            .Check("the message and its box", () => (Part<Text>(Floating + "/FloatingText").Content, Part<Image>(Floating).Transform.SizeDelta.x > 50f),
                ("A cold wind blows through the room.", true))
            .Wait("half way", 1.5)
            .Check("rising and fading", () => Part<Image>(Floating).Transform.LocalPosition.y is > 50f and < 200f && Part<Text>(Floating + "/FloatingText").Color.a is > 0f and < 1f)
            .Wait("the rest", 1.6)
            .Check("risen and gone", () => (Part<Image>(Floating).Transform.LocalPosition.y, Part<Text>(Floating + "/FloatingText").Color.a), (200f, 0f))
            .Step("tap again", () => Tap(Room + "/" + TolvannEntries.Floating))
            .Check("it starts from the bottom again", () => Part<Image>(Floating).Transform.LocalPosition.y < 50f && Part<Text>(Floating + "/FloatingText").Color.a > 0.9f)
            .Check("no error lines", NoErrors)
            .Run();
    }
}
