/*
 * Plays a game copy's windows on a test canvas and checks where they land, what they show and how
 * they close. One test scripts Veskaro's hint viewer and follows the finger hint through two ways
 * of closing; the other walks the placeholder windows of the copy it is given. Both start the copy
 * and wait until its window templates are loaded before they open anything. The checks then read
 * the inherited layers, the UI draw list and the active state of the window objects.
 */
using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>The built placeholder windows, played like a player on a test root canvas.</summary>
public class PlaceholderWindowsTests : WindowHostTest
{
    private static string TitleOf(Behaviour window) => window.Transform.Find("Title")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// The window base is generic, so the field is read by reflection on the runtime type.
    /// WindowName inside nameof only lets the compiler check the member; the lookup uses just the
    /// string m_Depth.
    /// </summary>
    private static int Depth(Behaviour window) => (int)window.GetType().GetField(nameof(WindowBehaviour<WindowName>.m_Depth))!.GetValue(window)!;

    /// <summary>
    /// A larger index in the draw list means drawn later, and so in front.
    /// </summary>
    private bool DrawnAbove(Behaviour window, Behaviour other)
    {
        var draws = UiSystem.Of(Host.World).DrawList;
        return draws.IndexOf(window.GameObject) > draws.IndexOf(other.GameObject);
    }

    /// <summary>
    /// The viewer's own button turns the finger hint back on, while CloseWindow on the manager
    /// leaves it off. Reopening must find the same object, so the window dictionary and layer 0
    /// both still count 2: title and viewer.
    /// </summary>
    [Fact]
    public void Veskaros_hint_viewer_opens_in_front_hides_the_finger_and_its_close_button_brings_the_finger_back()
    {
        Behaviour viewer = null!;
        Behaviour title = null!;
        var manager = default(Veskaro.WindowManager)!;
        new StepScript(Host)
            .Step("start Veskaro with the finger hint on and a hint bought", () =>
            {
                Start("Veskaro");
                manager = Veskaro.WindowManager.Instance;
                // The ID 10001 is the text later looked for on the open viewer.
                Veskaro.GameDataManager.tipData = new Veskaro.TipData { tipConsume = [new Veskaro.TipsInfo { ID = 10001, picName = "tip10001", unlock = true, condition = "X" }] };
                Veskaro.GameDataManager.tipData.Init();
            })
            .Until("the preload has every template", () => manager.m_WindowPrefabDic.Count == Copy.Names.Length)
            .Step("open the title, then the hint viewer", () =>
            {
                title = manager.OpenWindow<Veskaro.WindowBase>(Veskaro.WindowName.Window_Start)!;
                // Title and viewer share layer 0, so the layer alone cannot put the viewer in
                // front; that depends on their order within it.
                viewer = manager.OpenWindow<Veskaro.WindowBase>(Veskaro.WindowName.Window_AlreadyBuyTip)!;
            })
            .Check("the viewer sits on the layer of its depth, 0, drawn in front of the title", () =>
                viewer.Transform.Parent == Layers[0] && ((Veskaro.WindowBase)viewer).m_Depth == 0 && DrawnAbove(viewer, title))
            .Check("the viewer shows the bought hint", () => UiSystem.Of(Host.World).DrawList.Texts.Contains("10001"))
            .Check("the finger hint is off", () => !FingerOn)
            .Step("tap the tips panel's close button", () => Host.Ui().Tap(PathOf("Window_AlreadyBuyTip") + "/TipsPanel/Btn_Close"))
            .Check("the viewer is closed and the finger hint is on", () => !viewer.GameObject.ActiveSelf && FingerOn)
            .Step("open it again", () => manager.OpenWindow<Veskaro.WindowBase>(Veskaro.WindowName.Window_AlreadyBuyTip))
            .Check("it is the same window, not made again", () =>
                manager.GetWindow<Veskaro.WindowBase>(Veskaro.WindowName.Window_AlreadyBuyTip) == viewer && viewer.GameObject.ActiveSelf
                && manager.m_WindowDic.Count == 2 && Layers[0].ChildCount == 2)
            .Check("the finger hint is off again", () => !FingerOn)
            .Step("close it through the manager", () => manager.CloseWindow(Veskaro.WindowName.Window_AlreadyBuyTip))
            .Check("it is closed and the finger hint stays off", () => !viewer.GameObject.ActiveSelf && !FingerOn)
            .Run();
    }

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void Every_placeholder_window_opens_in_front_of_the_title_window_shows_its_name_and_closes_on_its_button(string copy)
    {
        Start(copy);
        Assert.True(Host.RunUntil(() => Copy.Templates.Count == Copy.Names.Length));
        var title = Copy.Open("Window_Start")!;
        // The title window is opened in each copy for comparison, but its text is checked only
        // where it is itself a placeholder.
        if (Copy.Placeholders.Contains("Window_Start")) Assert.Equal("Window_Start", TitleOf(title));
        // Window_Start is left out because it is already open and cannot be drawn in front of
        // itself.
        foreach (var name in Copy.Placeholders.Except(["Window_Start"]))
        {
            var window = Copy.Open(name)!;
            Host.Step();
            Assert.Equal(Layers[Depth(window)], window.Transform.Parent);
            Assert.True(DrawnAbove(window, title), name + " is drawn behind the title");
            Assert.Equal(name, TitleOf(window));
            Assert.Contains(name, UiSystem.Of(Host.World).DrawList.Texts);

            // The path needs the depth because the window hangs under the layer of that number.
            Host.Ui().Tap(PathOf(name, Depth(window)) + "/Btn_Close");
            Assert.False(window.GameObject.ActiveSelf, name + " stayed open");
        }
        Assert.True(title.GameObject.ActiveSelf);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
        Assert.Empty(Host.Log.OfKind(LogKind.Warning));
    }
}
