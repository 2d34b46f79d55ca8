/*
 * Drives a two-picture cut scene by taps and checks its subtitles, its timing and how it ends. The
 * constructor sets up the canvas, the game data, the texts and the two windows that the scene
 * hides, then Build makes the panel under the mission panel. Each test opens that panel itself and
 * reads its state through Subtitle, Alpha and BagShown. The scene can end by the last tap, by a
 * confirmed skip, or at once when its flag is already saved.
 */
using Engine;

namespace Game.Tests.Framework.Ui.CutScene;

using Ostrevik;

/// <summary>
/// The reference cut scene (Ostrevik's) on its placed canvas: a fixture panel of two pictures with
/// subtitles [a, b] and [c], tapped through "Btn_Content", skipped through the message box.
/// </summary>
public sealed class CutSceneTests : MiddleCanvasHostTest
{
    /// <summary>
    /// Build gives this name to the panel as its flag, so saving it beforehand makes the panel
    /// count as already seen.
    /// </summary>
    private const string Seen = "OsSeenStory";

    private readonly Window_Illustration _panel;
    private readonly string _path;

    public CutSceneTests()
    {
        Place(Ostrevik);
        GameDataManager.Init();
        GameDataManager.GetMissionDatas(0); // flags are kept only once the mission file is loaded
        foreach (var (id, text) in new[] { ("a", "Alpha"), ("b", "Beta"), ("c", "Gamma") }) LanguageManager.Instance.m_TextDic[id] = text;
        var windows = WindowManager.Instance!;
        // The bag has to be open before the scene starts, because the tests check that it is
        // hidden during the scene and shown again afterwards.
        windows.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        windows.OpenWindow<WindowBase>(WindowName.Window_Common);
        (_panel, _path) = Build(UIRoot.Instance!.m_MissionPanel!);
    }

    /// <summary>The panel as a scene's template has it, hidden under the mission panel.</summary>
    private static (Window_Illustration, string) Build(Transform parent)
    {
        // Makes a child that fills its parent: the anchors span the parent and the size adds
        // nothing. Its image starts with alpha 0, so nothing is visible until the scene fades it
        // in.
        SceneObject Part(string name, Transform under, bool image = true)
        {
            var part = new SceneObject(name);
            part.Transform.SetParent(under, false);
            part.Transform.AnchorMin = Vector2.Zero;
            part.Transform.AnchorMax = Vector2.One;
            part.Transform.SizeDelta = Vector2.Zero;
            if (image) part.AddComponent<Image>().Color = Color.White.WithAlpha(0f);
            return part;
        }
        var root = Part("Story", parent);
        // Switched off before the window component is added, so the panel stays hidden until Open.
        root.SetActive(false);
        var logic = root.AddComponent<Window_Illustration>();
        string[][] subtitles = [["a", "b"], ["c"]];
        logic.m_IllustrationImage = [.. subtitles.Select((ids, i) =>
        {
            var picture = Part("Picture" + (i + 1), root.Transform).AddComponent<IllustrationImage>();
            picture.m_subtitleId = ids;
            return picture;
        })];
        logic.m_moveImage = Part("Move", root.Transform).GetComponent<Image>();
        logic.m_subtitleText = Part("Subtitle", root.Transform, image: false).AddComponent<Text>();
        var tap = Part("Btn_Content", root.Transform);
        // The tap is bound by target and method name, so the button calls Btn_ContentClick on the
        // panel just as a placed button would.
        tap.AddComponent<Button>().OnClick.BoundCalls.Add(new BoundCall { Target = logic, Method = nameof(Window_Illustration.Btn_ContentClick) });
        logic.m_shadeImage = Part("Shade", root.Transform).GetComponent<Image>();
        // The shade fills the same area as Btn_Content and is added after it, so it must not catch
        // the taps meant for the button.
        logic.m_shadeImage!.RaycastTarget = false;
        (logic.m_OpreationName, logic.isShade) = (Seen, true);
        return (logic, root.Transform.Path);
    }

    private void Tap() => Host.Ui().Tap(_path + "/Btn_Content");

    private string Subtitle => _panel.m_subtitleText!.Content;

    /// <summary>
    /// The index counts from 0, so Alpha(1) reads the object named Picture2.
    /// </summary>
    private float Alpha(int picture) => _panel.m_IllustrationImage[picture]!.Picture!.Color.a;

    private bool BagShown => WindowManager.Instance!.GetWindow<Window_Bag>(WindowName.Window_Bag)!.GameObject.ActiveSelf;

    [Fact]
    public void Two_pictures_type_their_subtitles_change_after_a_second_in_which_taps_are_ignored_and_the_last_tap_closes_behind_the_shade()
    {
        // A counter instead of a flag, so a complete action that ran twice would also fail the
        // test.
        int completed = 0;
        new StepScript(Host)
            .Step("open the cut scene", () =>
            {
                _panel.Open();
                _panel.SetCompleteAction(() => completed++);
            })
            .Check("the first picture fades in, a types, the bag and HUD are away", () => Alpha(0) > 0f && _panel.Scene.m_IsTypeWord && !BagShown)
            .Step("tap while it types", Tap)
            .Check("a shows whole", () => Subtitle == "Alpha" && _panel.Scene.m_isChatOver)
            .Step("tap", Tap)
            .Step("tap while b types", Tap)
            .Check("b shows whole on the first picture", () => Subtitle == "Beta" && _panel.Scene.m_NowIndex == 0)
            .Step("tap after the first picture's last subtitle", Tap)
            .Check("the subtitle empties and the second picture waits", () => Subtitle == "" && _panel.Scene.m_NowIndex == 1 && Alpha(1) == 0f)
            .Step("tap twice during the gap", () =>
            {
                // The gap before the second picture lasts about one second. Both taps fall into it
                // and must neither start c early nor skip it.
                Tap();
                Tap();
            })
            .Check("the taps changed nothing", () => Subtitle == "" && Alpha(1) == 0f && !_panel.Scene.m_IsTypeWord)
            .Wait("the rest of the second", 0.95)
            .Check("the second picture fades in over the first with c typing", () => Alpha(1) > 0f && Alpha(0) == 1f && _panel.Scene.m_IsTypeWord)
            .Step("tap twice", () =>
            {
                // The first tap completes c and the second ends the scene. The flag is saved right
                // then, while closing and the complete action wait for the shade.
                Tap();
                Tap();
            })
            .Check("the flag is saved at once, the panel stays for its shade", () => GameDataManager.GetOpreationData(Seen) && _panel.GameObject.ActiveSelf && completed == 0)
            .Wait("the shade's second", 1.05)
            .Check("closed behind the full shade, the action run, the bag and HUD back", () =>
                !_panel.GameObject.ActiveSelf && _panel.m_shadeImage!.Color.a == 1f && completed == 1 && BagShown)
            .Run();
        Assert.Empty(Lines(LogKind.Error));
    }

    [Fact]
    public void Opened_after_it_was_seen_it_closes_at_once_unshaded_and_still_runs_an_action_stored_after_the_opening()
    {
        GameDataManager.SaveOperationData(Seen);
        int completed = 0;
        _panel.Open();
        // The action is set after Open on purpose: the seen panel is still active at this point
        // and closes within the next two steps, so the action still runs.
        _panel.SetCompleteAction(() => completed++);
        Assert.True(_panel.GameObject.ActiveSelf);

        Host.Step();
        Host.Step();
        // Build set isShade to true; the seen path turns it off and the shade's alpha stays at 0.
        Assert.Equal((false, 1, 0f, false), (_panel.GameObject.ActiveSelf, completed, _panel.m_shadeImage!.Color.a, _panel.isShade));
        Assert.True(BagShown);
    }

    [Fact]
    public void The_skip_asks_first_no_keeps_the_place_and_yes_ends_it_with_its_flag_saved()
    {
        const string Box = "/RegionResolution/WindowPanel2/Window_CW(Clone)/Panel/YesNoRow/";
        _panel.Open();
        Host.Step();
        // Three taps: complete a, move on to b, complete b. The subtitle then reads Beta on the
        // first picture.
        Tap();
        Tap();
        Tap();

        _panel.SkipWindows();
        Host.Step();
        Host.Ui().Tap(CanvasPath + Box + "Btn_CWCancel");
        Assert.Equal(("Beta", true, false), (Subtitle, _panel.GameObject.ActiveSelf, GameDataManager.GetOpreationData(Seen)));
        // The next tap moves on from b to the second picture, which shows that the refused skip
        // left the place unchanged.
        Tap();
        Assert.Equal(("", 1), (Subtitle, _panel.Scene.m_NowIndex));

        _panel.SkipWindows();
        Host.Step();
        Host.Ui().Tap(CanvasPath + Box + "Btn_CWYes");
        Assert.True(GameDataManager.GetOpreationData(Seen));
        // The flag is saved with the Yes tap itself, but the panel only closes once the shade's
        // second has passed.
        Host.StepSeconds(1.1);
        Assert.False(_panel.GameObject.ActiveSelf);
    }
}
