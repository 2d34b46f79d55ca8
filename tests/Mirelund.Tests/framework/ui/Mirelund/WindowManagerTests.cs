/*
 * Checks the window manager's numbering, template cache and sounds, then the pop-in of the base
 * window. Place comes first in every test that needs the canvas, because the manager instance and
 * the panel layers are used right after it. The timed tests chain their steps and checks on a
 * StepScript that ends in Run, and the others call directly and check at once.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund window manager over the built placeholder windows of "dv_prefabs" and the window
/// base's pop-in on a window made here: names and numbers, the preload without "Window_Clue", the
/// sounds of every open and close, and the tweens replayed and put back.
/// </summary>
public sealed class WindowManagerTests : MirelundCanvasTest
{
    /// <summary>
    /// Thirteen names from 0 to 12 and thirteen from 16 to 28 make the 26, so 13 to 15 stay unused.
    /// Inserting a name in the middle would shift the numbers after it and fail here.
    /// </summary>
    [Fact]
    public void The_window_numbers_run_to_12_jump_to_16_and_count_on()
    {
        Assert.Equal((26, 0, 12, 16, 17, 24, 28),
            (Enum.GetValues<WindowName>().Length, (int)WindowName.Window_Start, (int)WindowName.Window_Lucky, (int)WindowName.Window_GamesPlayed,
                (int)WindowName.Window_GetBagItem, (int)WindowName.Window_Clue, (int)WindowName.Window_Follow));
    }

    /// <summary>
    /// The preload must end with 25 templates, one short of the 26 names. Opening the clue window
    /// then has to load its template on the spot, and the later background load may not replace it:
    /// the count reaches 26 with the same object still cached.
    /// </summary>
    [Fact]
    public void The_preload_leaves_the_clue_window_which_opens_at_once_and_keeps_its_first_template()
    {
        Place();
        var windows = WindowManager.Instance!;
        SceneObject? first = null;
        new StepScript(Host)
            .Until("the preload finished", () => windows.m_WindowPrefabDic.Count == 25, 120)
            .Check("every window but the clue window is cached", () => windows.m_WindowPrefabDic.ContainsKey("Window_Clue"), false)
            .Step("open the clue window before it was asked for", () => windows.OpenWindow<WindowBase>(WindowName.Window_Clue))
            .Check("it opened on the layer of its depth, 1, from a template loaded at once", () =>
            {
                var clue = windows.GetWindow<WindowBase>(WindowName.Window_Clue)!;
                // Kept so that the last check can compare object identity, not merely the presence
                // of the key.
                first = windows.m_WindowPrefabDic["Window_Clue"];
                return clue.GameObject.ActiveSelf && clue.Transform.Parent == Canvas.m_WindowPanels[1];
            })
            .Step("the chapter asks for it", windows.AddWindow_Clue)
            .Wait("the background load", 0.2)
            .Check("the first template stays", () => ReferenceEquals(first, windows.m_WindowPrefabDic["Window_Clue"]) && windows.m_WindowPrefabDic.Count == 26)
            .Run();
    }

    /// <summary>
    /// A sound comes with each call, even one that changes nothing: open, open again, close and
    /// close again make four. One more open and a tap on the close button bring it to six. The
    /// window has no parts to animate, so its state can be checked without a step.
    /// </summary>
    [Fact]
    public void Every_open_and_close_sounds_a_window_without_parts_opens_and_closes_at_once_and_stays_the_same_object()
    {
        Place();
        var windows = WindowManager.Instance!;
        var test = windows.OpenWindow<WindowBase>(WindowName.Window_Pause)!;
        Assert.Equal((true, true, 1), (test.GameObject.ActiveSelf, test.IsOpen, Played.Length));
        Assert.Same(test, windows.OpenWindow<WindowBase>(WindowName.Window_Pause));
        windows.CloseWindow(WindowName.Window_Pause);
        Assert.Equal((false, false), (test.GameObject.ActiveSelf, test.IsOpen));
        windows.CloseWindow(WindowName.Window_Pause);
        Assert.Equal("TouchButton TouchButton TouchButton TouchButton", string.Join(' ', Played));
        windows.OpenWindow<WindowBase>(WindowName.Window_Pause);
        Tap(Part("RegionResolution/WindowPanel1/Window_Pause(Clone)/Btn_Close"));
        Assert.Equal((false, 6), (test.GameObject.ActiveSelf, Played.Length));
    }

    [Fact]
    public void Opening_replays_the_pop_in_from_the_templates_values_and_closing_puts_it_back()
    {
        Place();
        var window = new SceneObject("Window").AddComponent<WindowBase>();
        window.Transform.SetParent(Canvas.m_WindowPanels[1], false);
        var pop = new SceneObject("Pop").Transform;
        pop.SetParent(window.Transform, false);
        pop.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var mask = new SceneObject("Mask").AddComponent<Image>();
        mask.Transform.SetParent(window.Transform, false);
        mask.Color = new Color(0f, 0f, 0f, 0.2f);
        (window.m_PopScaleTrans, window.m_MaskImage) = (pop, mask);
        // Comes after the parts and their starting values, scale 0.5 and mask alpha 0.2, are in
        // place, since these are the values the window is expected to return to.
        window.Init(WindowName.Window_Test);
        (float, float) Pose() => (MathF.Round(pop.LocalScale.x, 2), MathF.Round(mask.Color.a, 2));
        // After 0.55 seconds the part has grown from 0.5 to 1 and the mask from 0.2 to 0.8.
        // Opening again must drop the scale below 0.6, close to its start, and closing must
        // restore both values with no wait. Two opens and two closes give the four sounds.
        new StepScript(Host)
            .Step("open", window.Open)
            .Wait("the pop-in", 0.55)
            .Check("the part is at scale 1 and the mask at 0.8", Pose, (1f, 0.8f))
            .Step("open it again while open", window.Open)
            .Check("the pop-in starts again from the template's values", () => Pose().Item1 < 0.6f)
            .Wait("the pop-in", 0.55)
            .Step("close", window.Close)
            .Check("both are back at the template's values at once", Pose, (0.5f, 0.2f))
            .Step("close it again while closed", window.Close)
            .Check("it still sounded each time", () => Played.Length, 4)
            .Run();
    }
}
