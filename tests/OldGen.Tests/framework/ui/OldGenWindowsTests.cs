/*
 * Exercises the KWPT and ZFQ7 window managers inside a booted game, with one scripted run per
 * test. Gallery starts the app on a gallery room and returns a script, to which a test adds steps
 * that act and checks that compare a tuple with its expected value, ending with Run. Steps share
 * locals such as title and bag, so a later check can prove that a window is the same object as
 * before. Closing is judged by visibility and by what the manager still holds, and refused closes
 * by lines in the host log.
 */
using App.CommandLine;
using Engine;
using Game.Tests.Games.OldGen;
using GameContent;

namespace Game.Tests.Framework.Ui.OldGen;

/// <summary>
/// The two oldest window managers on their gallery rooms: a window is made once under the one
/// window panel and initialised with its manager and name, a close keeps it with its state, a
/// close of a window never made leaves KWPT's warning or ZFQ7's error and changes nothing; KWPT
/// keeps its preloaded templates, ZFQ7 none, and a destroying close makes ZFQ7 build a fresh
/// window next time. Then KWPT's close-up and panel bases: the over flag and the bag fetch.
/// </summary>
public sealed class OldGenWindowsTests : OldGenRoute
{
    /// <summary>
    /// Both managers log this text with the window's name at its end, so the tests that look for it
    /// must leave Window_Tips unopened until the failing close.
    /// </summary>
    private const string NeverMade = "不存在可关闭窗口：Window_Tips";

    /// <summary>
    /// Waits for whichever of the two UIRoot instances appears, so one helper serves both copies,
    /// and then lets the first frames pass before a test acts.
    /// </summary>
    private StepScript Gallery(string entry) => Boot(options: new AppOptions { Gallery = entry })
        .Until("the room shows", () => KWPT.UIRoot.Instance != null || ZFQ7.UIRoot.Instance != null, 120)
        .Wait("the first frames", 0.3);

    /// <summary>
    /// Matches by substring, so the manager may put other words around the text. It searches the
    /// log of the whole run, which means a count of 1 also proves that no earlier step logged the
    /// line.
    /// </summary>
    private string[] Lines(LogKind kind, string text) => [.. Host.Log.OfKind(kind).Select(e => e.Text).Where(t => t.Contains(text, StringComparison.Ordinal))];

    [Fact]
    public void KWPT_windows_are_made_once_under_the_window_panel_keep_their_state_and_an_unknown_close_warns()
    {
        // A function and not a stored value, because the instance does not exist until the booted
        // script has shown the room. A missing manager then fails with a message of its own.
        static KWPT.WindowManager Manager() => KWPT.WindowManager.Instance ?? throw new InvalidOperationException("no KWPT window manager");
        KWPT.Window_Start? title = null;
        // The keys are sorted before comparing, since a dictionary promises no order; a template
        // added to the package must go into the expected array at its sorted place.
        Gallery(OldGenCanvasEntries.Kwpt)
            .Check("every template the package has was preloaded", () => Manager().m_WindowPrefabDic.Keys.Order().ToArray(), new[] { "Window_AlreadyBuyTip", "Window_Bag", "Window_Chat", "Window_CW", "Window_Setting", "Window_Start", "Window_Tips" })
            .Step("open the title", () => title = Manager().OpenWindow<KWPT.Window_Start>(KWPT.WindowName.Window_Start))
            .Check("it knows its manager and name and sits on the window panel", () => (title!.m_manager == Manager(), title.m_WindowName, title.Transform.Parent == KWPT.UIRoot.Instance!.m_WindowPanel, Manager().m_Root == title.Transform.Parent),
                (true, KWPT.WindowName.Window_Start, true, true))
            .Step("turn its page, then its close button", () =>
            {
                // Page 6 serves as a mark on this object: a second initialisation or a new window
                // would lose it, and the check after reopening would fail.
                title!.m_index = 6;
                title.Btn_CloseWindow();
            })
            .Check("closed, and still made", () => (Shows(title!), Manager().Existing<KWPT.WindowBase>(KWPT.WindowName.Window_Start) == title), (false, true))
            .Step("open the bag, then the title again", () =>
            {
                // The bag is opened in between so that the title is no longer the last child.
                // Finding it last afterwards proves that opening an existing window moves it to
                // the front.
                Manager().OpenWindow<KWPT.Window_Bag>(KWPT.WindowName.Window_Bag);
                Manager().OpenWindow<KWPT.Window_Start>(KWPT.WindowName.Window_Start);
            })
            .Check("the same title, its page kept (no second Init), in front", () => (Manager().Existing<KWPT.WindowBase>(KWPT.WindowName.Window_Start) == title, title!.m_index, Shows(title), IsLast(title)),
                (true, 6, true, true))
            .Step("close a window never made", () => Manager().CloseWindow(KWPT.WindowName.Window_Tips))
            .Check("a warning, no error, nothing made", () => (Lines(LogKind.Warning, NeverMade).Length, Lines(LogKind.Error, NeverMade).Length, Manager().m_WindowDic.ContainsKey(KWPT.WindowName.Window_Tips)),
                (1, 0, false))
            .Run();
    }

    /// <summary>
    /// Covers two kinds of close: the button's, after which the same object returns with its page,
    /// and CloseWindow with true, after which the manager holds nothing. The short wait after the
    /// second matters because destruction takes effect at the end of the frame. The variable title
    /// is not reassigned, so its comparison with null succeeds through the engine's own equality
    /// for destroyed objects.
    /// </summary>
    [Fact]
    public void ZFQ7_windows_load_at_each_creation_and_a_destroying_close_makes_a_fresh_one_next_time()
    {
        static ZFQ7.WindowManager Manager() => ZFQ7.WindowManager.Instance ?? throw new InvalidOperationException("no ZFQ7 window manager");
        ZFQ7.Window_Start? title = null, fresh = null;
        int page = 0;
        Gallery(OldGenCanvasEntries.Zfq)
            .Step("open the title", () =>
            {
                title = Manager().OpenWindow<ZFQ7.Window_Start>(ZFQ7.WindowName.Window_Start);
                // The starting page is recorded and not assumed. Later checks are relative to it:
                // a difference of 3 means the state was kept, and equality with page means the
                // fresh window was initialised anew.
                page = title!.m_index;
            })
            .Check("nothing preloaded or cached; it knows its manager and sits on the window panel", () => (Manager().m_WindowPrefabDic.Count, title!.m_manager == Manager(), title.Transform.Parent == ZFQ7.UIRoot.Instance!.m_WindowPanel),
                (0, true, true))
            .Step("turn its page, then its close button", () =>
            {
                title!.m_index = page + 3;
                title.Btn_CloseWindow();
            })
            .Check("closed and kept", () => (Shows(title!), Manager().Existing<ZFQ7.WindowBase>(ZFQ7.WindowName.Window_Start) == title), (false, true))
            .Step("open it again", () => Manager().OpenWindow<ZFQ7.Window_Start>(ZFQ7.WindowName.Window_Start))
            .Check("the same title with its page", () => (Shows(title!), title!.m_index - page), (true, 3))
            .Step("close it for good", () => Manager().CloseWindow(ZFQ7.WindowName.Window_Start, true))
            .Wait("the end of the frame", 0.05)
            .Check("the title is gone", () => (title == null, Manager().Existing<ZFQ7.WindowBase>(ZFQ7.WindowName.Window_Start) == null), (true, true))
            .Step("open it once more", () => fresh = Manager().OpenWindow<ZFQ7.Window_Start>(ZFQ7.WindowName.Window_Start))
            .Check("a fresh title, initialised again on the first page", () => (fresh != null && Shows(fresh), fresh!.m_index, fresh.m_manager == Manager()), (true, page, true))
            .Step("close a window never made", () => Manager().CloseWindow(ZFQ7.WindowName.Window_Tips, false))
            .Check("an error line, and the title still shows", () => (Lines(LogKind.Error, NeverMade).Length, Shows(fresh!)), (1, true))
            .Run();
    }

    /// <summary>
    /// Follows the close stack through three settings of m_IsOver. False on A changes nothing, true
    /// on a hidden panel changes nothing, and true on B takes the count from 2 to 1. The panel case
    /// guards against a hidden view closing somebody else's close-up.
    /// </summary>
    [Fact]
    public void KWPT_over_flag_closes_only_from_a_shown_view_and_GetBag_brings_the_bag_to_the_front()
    {
        const string room = "GameManager/GameRoot/" + KWPT.GameManager.RootName + "/UIRoot(Clone)/MissionPanel/" + OldGenCanvasEntries.Kwpt;
        // Goes from the room through Transform.Find because the panel it must reach is hidden at
        // that moment.
        static T Part<T>(string name) where T : Component => SceneObject.Find(room)!.Transform.Find(name)!.GameObject.GetComponent<T>()!;
        static KWPT.PopBase Pop(string name) => Part<KWPT.PopBase>(name);
        KWPT.Window_Bag? bag = null;
        Gallery(OldGenCanvasEntries.Kwpt)
            .Step("tap the close-up spot, then A's button for B", () =>
            {
                // A must be opened first, as the button for B sits inside it. This order makes B
                // the newest entry on the close stack.
                Tap(room + "/" + OldGenCanvasEntries.OpenPopA);
                Tap(room + "/" + OldGenCanvasEntries.PopA + "/" + OldGenCanvasEntries.OpenPopB);
            })
            .Step("A's over flag false", () => Pop(OldGenCanvasEntries.PopA).m_IsOver = false)
            .Check("both still show", () => (Shows(room + "/TestPopA"), Shows(room + "/TestPopB")), (true, true))
            .Step("the hidden panel's over flag true", () => Part<KWPT.PanelBase>(OldGenCanvasEntries.Panel).m_IsOver = true)
            .Check("nothing closed", () => (Shows(room + "/TestPopA"), Shows(room + "/TestPopB"), KWPT.UIRoot.Instance!.m_PopCloseStacks.Count), (true, true, 2))
            .Step("B's over flag true", () => Pop(OldGenCanvasEntries.PopB).m_IsOver = true)
            .Check("B, the newest, closed; A stays", () => (Shows(room + "/TestPopA"), Shows(room + "/TestPopB"), KWPT.UIRoot.Instance!.m_PopCloseStacks.Count), (true, false, 1))
            .Step("the title in front, then A's GetBag", () =>
            {
                // The title goes in front first; without it, the bag being the last child would
                // not show that GetBag raised it.
                KWPT.CopyServices.Shared.OpenWindow<KWPT.Window_Start>(KWPT.WindowName.Window_Start);
                bag = Pop(OldGenCanvasEntries.PopA).GetBag();
            })
            .Check("the bag is returned, shown and in front of the title", () => (bag == KWPT.WindowManager.Instance!.Existing<KWPT.Window_Bag>(KWPT.WindowName.Window_Bag), Shows(bag!), IsLast(bag!)),
                (true, true, true))
            .Run();
    }

    /// <summary>
    /// The null test comes first, so a window never opened or already destroyed counts as not
    /// shown. ActiveInHierarchy also makes a window under a hidden parent count as not shown.
    /// </summary>
    private static bool Shows(Behaviour window) => window != null && window.GameObject.ActiveInHierarchy;

    /// <summary>
    /// Being the last child of the parent is what these tests take as being in front. A window
    /// without a parent gives false.
    /// </summary>
    private static bool IsLast(Behaviour window) => window.Transform.Parent is { } parent && parent.GetChild(parent.ChildCount - 1) == window.Transform;
}
