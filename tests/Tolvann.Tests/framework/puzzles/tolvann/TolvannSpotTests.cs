/*
 * Checks how scene spots behave when tapped, restored or delayed, using a small scene built in
 * code. Ready seeds the bag, enters the game and, as its last step, builds that scene and fills
 * _scene and _picture, so Spot and Calls can be used in later steps alone. The scene records
 * handler calls as text such as "PreK:shown", where the second half tells whether the watched
 * picture was visible at that moment. Comparing these strings checks both the order of the
 * handlers and their timing against the look.
 */
using Engine;
using Game.Tests.Games.Tolvann;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Puzzles.Tolvann;

/// <summary>
/// Tolvann's scene spots as a player meets them, on a fixture scene made current over the first
/// scene: taps give items in order and save, a delayed spot runs its early handler first, values
/// other than 1 never restore, an unknown item stops the whole use, and the handlers are looked
/// up on whichever scene is current when they run.
/// </summary>
public sealed class TolvannSpotTests : TolvannRoute
{
    private const string Fixture = Scenes + "/SpotFixture";

    /// <summary>
    /// Null until the step added by Ready has run; the same holds for the picture below.
    /// </summary>
    private SpotScene _scene = null!;
    private Image _picture = null!;

    /// <summary>The fixture scene, current, with one picture the spots hide.</summary>
    private SpotScene MakeScene(string name = "SpotFixture")
    {
        var panel = SceneObject.Find(Scenes)!.Transform;
        var scene = new SceneObject(name).AddComponent<SpotScene>();
        scene.Transform.SetParent(panel, false);
        scene.Transform.SizeDelta = new Vector2(1136, 640);
        var picture = new SceneObject("Picture").AddComponent<Image>();
        picture.Transform.SetParent(scene.Transform, false);
        // The picture must not catch the taps meant for the spots that share the scene.
        picture.RaycastTarget = false;
        scene.Watched = picture;
        // Makes this scene the one in which handlers are looked up. Calling MakeScene a second
        // time therefore redirects handlers that are still pending.
        Missions.m_MissionNow = scene;
        return scene;
    }

    /// <summary>A spot of key "K" on its own white picture at (x, 0), hiding the scene's picture.</summary>
    private Tv.ItemData Spot(string name, float x, Action<Tv.ItemData> set)
    {
        var spot = new SceneObject(name).AddComponent<Tv.ItemData>();
        spot.Transform.SetParent(_scene.Transform, false);
        spot.Transform.SizeDelta = new Vector2(100, 100);
        spot.Transform.AnchoredPosition = new Vector2(x, 0);
        spot.GameObject.AddComponent<Image>().RaycastTarget = true;
        // Defaults come first and the caller's action runs after them, so a test can replace the
        // key or empty the list of hidden pictures.
        spot.m_OperationName = "K";
        spot.m_HideImages = [_picture];
        set(spot);
        return spot;
    }

    /// <summary>
    /// Without a bag argument the game starts with an empty bag.
    /// </summary>
    private StepScript Ready(IEnumerable<string>? bag = null)
    {
        Seed(bag: bag ?? []);
        return Enter(Download()).Step("the fixture scene", () =>
        {
            _scene = MakeScene();
            _picture = _scene.Watched!;
        });
    }

    private static string BagFile => string.Join(",", Data.m_BagData);

    private string Calls => string.Join(",", _scene.Calls);

    /// <summary>
    /// The second tap falls at 0.5 of a 1 s delay and has to add no call; the check after another
    /// 0.7 is past the delay. Value and step are already saved at the half-way check, before the
    /// main handler has run. The repeatable spot hides nothing, so the picture is still shown for
    /// the delayed one.
    /// </summary>
    [Fact]
    public void A_repeatable_spot_gives_on_every_tap_and_a_delayed_one_runs_its_early_handler_before_the_look_and_ignores_a_second_tap()
    {
        Ready()
            .Step("a spot of value -1 giving the broom", () => Spot("Repeat", -300, s => { s.m_SetValue = -1; s.m_GetItemName = ["M3Broom"]; s.m_HideImages = []; }))
            .Step("tap it twice", () => { Tap(Fixture + "/Repeat"); Tap(Fixture + "/Repeat"); })
            .Check("two brooms in the bag file; the main handler ran each time, no early one", () => (BagFile, Calls), ("M3Broom,M3Broom", "K:shown,K:shown"))
            .Step("forget the calls; a spot with a 1 s delay and step 7", () =>
            {
                _scene.Calls.Clear();
                Spot("Delayed", 0, s => { s.m_OperationName = "K"; s.m_SetValue = 3; s.m_DelayStart = 1f; s.m_Step = 7; });
            })
            .Step("tap it", () => Tap(Fixture + "/Delayed"))
            .Wait("half the delay", 0.5)
            .Step("tap it again", () => Tap(Fixture + "/Delayed"))
            .Check("only the early handler ran, with the picture still shown; value and step saved", () => (Calls, Data.GetMissionData("K", 0), Data.GetMissionData("Step7", 0)), ("PreK:shown", 3, 1))
            .Wait("past the delay", 0.7)
            .Check("then the main handler, once", () => Calls, "PreK:shown,K:shown")
            .Wait("the fade", 1.1)
            .Check("the picture faded out", () => _picture.Color.a, 0f)
            .Check("a restore of value 3 keeps the first look and calls nothing", () =>
            {
                // The fade left alpha at 0, so it is set back to 1; otherwise a restore that
                // wrongly hid the picture could not be told from one that did nothing. The stored
                // value is still the 3 from the delayed spot, which shares the key K.
                _picture.Color = Color.White;
                _scene.Calls.Clear();
                Spot("Again", 300, s => s.m_SetValue = 3).Init();
                return (_picture.Color.a, Calls);
            }, (1f, ""))
            .Check("a restore of value 1 shows the used look at once and calls nothing", () =>
            {
                // Overwrites the 3 with 1, the value that does restore. No wait follows, so the
                // picture has to reach alpha 0 within Init itself.
                Data.SaveMissionData("K", 1);
                Spot("Done", 300, _ => { }).Init();
                return (_picture.Color.a, Calls);
            }, (0f, ""))
            .Run();
    }

    /// <summary>
    /// One selection of the broom serves A and then B, and B alone removes it. C lists a valid
    /// broom before "Nowhere", yet the bag stays empty, so the unknown name has to be noticed
    /// before the first item is handed out.
    /// </summary>
    [Fact]
    public void A_needed_item_kept_serves_the_next_spot_an_unknown_item_stops_the_use_and_a_late_handler_reaches_the_new_scene()
    {
        Ready(["M3Broom"])
            .Step("spots: A needs the broom and keeps it, B needs it and uses it up, C gives a broom, Nowhere and a broom", () =>
            {
                Spot("A", -300, s => { s.m_OperationName = "A"; s.m_NeedItemName = "M3Broom"; s.m_FloatingTextID = "584"; });
                Spot("B", -150, s => { s.m_OperationName = "B"; s.m_NeedItemName = "M3Broom"; s.m_ItemDestroy = true; });
                Spot("C", 0, s => { s.m_OperationName = "C"; s.m_GetItemName = ["M3Broom", "Nowhere", "M3Broom"]; });
                Spot("Message", 150, s => { s.m_OperationName = "Message"; s.m_GetFloatingTextID = "585"; });
            })
            .Step("tap A with nothing selected", () => Tap(Fixture + "/A"))
            .Check("its message floats; nothing saved", () => (TextOf(Hud + "/Floating/Text"), Data.GetMissionData("A", 0)), ("The panel is full.", 0))
            .Step("select the broom, tap A then B", () =>
            {
                SelectBagItem("M3Broom");
                Tap(Fixture + "/A");
                Tap(Fixture + "/B");
            })
            .Check("both done; the broom was used up by B only", () => (Data.GetMissionData("A", 0), Data.GetMissionData("B", 0), BagFile), (1, 1, ""))
            .Step("tap C", () => Tap(Fixture + "/C"))
            .Check("nothing given or saved", () => (BagFile, Data.GetMissionData("C", 0)), ("", 0))
            .Step("tap Message", () => Tap(Fixture + "/Message"))
            .Check("an empty give-list still shows its message", () => TextOf(Hud + "/Floating/Text"), "Choose the parts to combine first.")
            .Step("a delayed spot, then another scene current within the delay", () =>
            {
                // Use starts the 0.5 delay while the first fixture is current. The new scene goes
                // into a local, so _scene and Calls still refer to the old one and the two records
                // can be compared.
                Spot("Late", 300, s => { s.m_OperationName = "K"; s.m_DelayStart = 0.5f; }).Use();
                var next = MakeScene("NextFixture");
                // Both scenes watch the same picture, which A and B have hidden by now; hence
                // "hidden" in both records.
                next.Watched = _picture;
            })
            .Wait("past the delay", 0.7)
            .Check("the main handler reached the new scene; the old one had only its early handler", () =>
                (Calls, string.Join(",", ((SpotScene)Missions.m_MissionNow!).Calls)), ("PreK:hidden", "K:hidden"))
            .Check("no handler by a name the scene does not declare as bindable", () => Tv.SceneHandlers.Call("Secret"), false)
            .Run();
    }
}
