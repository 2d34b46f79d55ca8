/*
 * Builds the hub's root canvas from its real content package and checks its fitting to the screen,
 * its adverts object, notice, floating message and its switch for Brasko's windows. Place does the
 * setup for each test and by default also calls Init, on which the published Instance depends. The
 * last tests add hand-made Brasko objects through BraskoWindows, to show when the canvas may act
 * on another game's windows.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Ui;

/// <summary>The hub root canvas as the start packages build it, under the hub controller's platform root.</summary>
public sealed class UIRootTests : HostTest
{
    private const string Root = "Platform/UIRoot";
    private const string Notice = Root + "/Pop_AgeTip(Clone)";

    private UIRoot _canvas = null!;

    /// <summary>
    /// The content types are installed before the package is loaded, and the screen size is set
    /// before the canvas exists, so that it wakes at the size under test. Pass init: false to look
    /// at the state before Init.
    /// </summary>
    private UIRoot Place(int width = 1136, int height = 640, bool init = true)
    {
        GameContentTypes.Install(Host.World);
        Host.World.Screen.Width = width;
        Host.World.Screen.Height = height;
        var package = ContentPackage.Open(Path.Combine(AppContext.BaseDirectory, "Content", "AssetBundles", "Android", "startprefabs"))!;
        var platform = new SceneObject("Platform");
        var root = EngineObject.Instantiate(package.LoadAsset<SceneObject>("UIRoot")!, platform.Transform);
        // An instantiated copy gets "(Clone)" added to its name; the plain name is restored so
        // that the Root path finds it.
        root.Name = "UIRoot";
        Host.Step();
        _canvas = root.GetComponent<UIRoot>()!;
        if (init) _canvas.Init();
        Host.Step();
        return _canvas;
    }

    /// <summary>
    /// Counts direct children by their exact name, so several open notices are told apart from one.
    /// </summary>
    private int Notices => Host.World.Find(Root)!.Transform.Children.Count(c => c.GameObject.Name == "Pop_AgeTip(Clone)");

    [Theory]
    [InlineData(1024, 768, 0f, 1f, 1136f, 640f)] // 4:3 matches width
    [InlineData(1280, 640, 1f, 1.1267606f, 1280f, 721.1268f)] // 2:1 matches height, s = 2 / 1.775
    public void Init_fits_the_screen_publishes_the_region_and_makes_the_kept_alive_advert_object(
        int width, int height, float match, float scale, float sizeX, float sizeY)
    {
        var canvas = Place(width, height, init: false);
        Assert.True(UIRoot.Instance == null); // set by Init, not on waking
        var sdkAdverts = AdManager.Instance; // the SDK starts before the hub's Init

        canvas.Init();
        Host.Step();
        Assert.Same(canvas, UIRoot.Instance);
        Assert.Same(canvas.GetComponent<Canvas>(), canvas.m_Canvas);
        Assert.Equal(match, canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
        // The full size is 1136 by 640 times this scale. For 1280 by 640 that is 1136 × 1.12676 =
        // 1280 and 640 × 1.12676 = 721.127; at 4:3 the scale is 1.
        Assert.Equal(scale, canvas.m_FullScreenScale.x, 4);
        Assert.Equal(sizeX, canvas.m_FullScreenSize.x, 3);
        Assert.Equal(sizeY, canvas.m_FullScreenSize.y, 3);

        var region = canvas.RegionResolution!.Rect;
        Assert.Equal(new Vector2(region.width, region.height), Game.DataManager.rSize);
        Assert.NotNull(canvas.GetComponent<AudioListener>());
        var adverts = Host.World.Find("ADManager")!;
        // Objects in the Survivors scene are the ones kept alive across scene changes.
        Assert.Same(Host.World.Survivors, adverts.Scene);
        Assert.NotNull(adverts.GetComponent<AdManager>());
        // Init makes a second AdManager on the new object, but Instance must go on pointing to the
        // one that was there first.
        Assert.NotSame(sdkAdverts, adverts.GetComponent<AdManager>());
        Assert.Same(sdkAdverts, AdManager.Instance);
        Assert.Same(canvas.m_GameLoading, GameLoading.Instance);
        Assert.Equal(3, canvas.m_WindowPanels.Length);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void The_badge_opens_a_new_notice_each_time_and_the_notice_closes_with_its_button()
    {
        Place();
        var ui = Host.Ui();

        ui.Tap(Root + "/_AgeObj");
        Host.Step();
        Assert.Equal(1, Notices);
        Assert.Contains("Age rating", Host.World.Find(Notice + "/Panel/Content")!.GetComponent<Text>()!.Content);

        ui.Tap(Notice + "/Panel/Btn_Know");
        Host.Step();
        Assert.Equal(0, Notices);

        // One notice by tap and one by direct call, with neither closed, must give two: an open
        // notice is not reused.
        ui.Tap(Root + "/_AgeObj");
        _canvas.Btn_AgeTip();
        Host.Step();
        Assert.Equal(2, Notices);
    }

    [Fact]
    public void The_floating_message_fits_its_text_and_without_restart_after_it_has_finished_stays_invisible()
    {
        Place();
        _canvas.ShowFloatingText("Won 3 hints", true);
        var text = _canvas.m_FloatingText!;
        // The box is the text's preferred size plus 50 in both directions.
        Assert.Equal(new Vector2(text.PreferredWidth + 50, text.PreferredHeight + 50), _canvas.m_FloatingTrans!.SizeDelta);
        Host.Step();
        Assert.InRange(text.Color.a, 0.9f, 1f);

        // Waits until the first message has run out. The second, without restart, then changes the
        // text but leaves text and background at alpha 0.
        Host.StepSeconds(3.1);
        _canvas.ShowFloatingText("Won 5 hints", false);
        Host.Step();
        Assert.Equal(("Won 5 hints", 0f, 0f), (text.Content, text.Color.a, _canvas.m_FloatingBg!.Color.a));
    }

    [Fact]
    public void Show_window_start_stretches_the_region_at_the_stored_size_and_opens_no_window()
    {
        Place();
        var region = _canvas.RegionResolution!;
        // Shrinks the region to a small centred box and stores a size unlike the 1136 by 640
        // screen, so that the result can come only from ShowWindowStart and the stored value.
        region.AnchorMin = region.AnchorMax = new Vector2(0.5f, 0.5f);
        region.SizeDelta = new Vector2(10, 10);
        Game.DataManager.rSize = new Vector2(1000, 600);

        _canvas.ShowWindowStart();
        Host.Step();
        Assert.Equal((Vector2.Zero, Vector2.One), (region.AnchorMin, region.AnchorMax));
        Assert.Equal((1000f, 600f), (region.Rect.width, region.Rect.height));
        Assert.All(_canvas.m_WindowPanels, layer => Assert.Equal(0, layer.ChildCount));
    }

    [Theory]
    [InlineData(1, true, true)] // Quellin running: the Brasko windows are not touched
    [InlineData(2, false, true)] // GameType 2 from KWPT or ZFQ7: no Brasko controller
    [InlineData(2, true, false)] // Brasko controller without its window manager
    public void Show_hide_bag_for_common_acts_only_on_a_running_brasko_and_never_makes_its_manager(int gameType, bool controller, bool manager)
    {
        Place();
        // The manager is made only when the row has both controller and manager; otherwise these
        // are loose objects registered nowhere.
        var bag = BraskoWindows(controller && manager);
        if (controller && !manager) new SceneObject("WD_GameManager").AddComponent<Game.Tests.Framework.Core.BraskoHost>();
        Game.DataManager.GameType = gameType;

        // Asks for hiding, so a window still active afterwards shows that the call did nothing.
        _canvas.ShowHideBagForCommon(false);
        Assert.All(bag, w => Assert.True(w.ActiveSelf));
        // The first row expects the one manager made above, the other two expect none: looking for
        // Brasko must not create it.
        Assert.Equal(manager && controller ? 1 : 0, Host.World.FindObjectsOfType<Game02.WindowManager>().Count());
    }

    [Fact]
    public void Show_hide_bag_for_common_switches_the_brasko_bag_and_hud_together()
    {
        Place();
        var windows = BraskoWindows(true);
        Game.DataManager.GameType = 2;

        _canvas.ShowHideBagForCommon(false);
        Assert.All(windows, w => Assert.False(w.ActiveSelf));
        _canvas.ShowHideBagForCommon(true);
        Assert.All(windows, w => Assert.True(w.ActiveSelf));
    }

    /// <summary>The Brasko bag and HUD window objects; registered with a Brasko controller's window manager when <paramref name="running"/>.</summary>
    private static SceneObject[] BraskoWindows(bool running)
    {
        var names = new[] { Game02.WindowName.Window_Bag, Game02.WindowName.Window_Common };
        var objects = names.Select(n => new SceneObject(n + "(Clone)")).ToArray();
        if (!running) return objects;
        var brasko = new SceneObject("WD_GameManager").AddComponent<Game.Tests.Framework.Core.BraskoHost>();
        var manager = brasko.GameObject.AddComponent<Game02.WindowManager>();
        // Each object gets a plain window base and is entered under its window name, which stands
        // in for opening it through the manager.
        for (int i = 0; i < names.Length; i++) manager.m_WindowDic[names[i]] = objects[i].AddComponent<Game02.WindowBase>();
        return objects;
    }
}
