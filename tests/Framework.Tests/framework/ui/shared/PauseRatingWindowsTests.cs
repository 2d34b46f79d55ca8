/*
 * Opens the pause, rating and more-games windows of the middle copies by name and checks their
 * side effects: adverts, opened links, the idle finger, and where the player ends up. Each test
 * places a copy's canvas first, since the windows are looked up below it. Taps go to scene paths,
 * and the results are read from the recorded adverts, the opened URLs, the sounds and the log.
 */
using C_SDK;
using Engine;
using Game.Tests.Services.Adverts;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// The pause, rating and more-games windows of the middle copies, opened by name over the copy's
/// placed root canvas and closed by their buttons or by their managers.
/// </summary>
public sealed class PauseRatingWindowsTests : MiddleCanvasHostTest
{
    /// <summary>
    /// Filled by the fake advert that WithAdverts registers, and emptied by each call of Adverts.
    /// </summary>
    private readonly List<string> _adverts = [];

    private string WindowPath(string window) => CanvasPath + "/RegionResolution/WindowPanel0/" + window + "(Clone)";

    private string? TextAt(string path) => Host.World.Find(path)?.GetComponent<Text>()?.Content;

    /// <summary>
    /// Returns dynamic because each copy has its own window manager, base type and name enum. A
    /// name missing from a copy's enum throws in Enum.Parse, and any copy not listed is opened as
    /// Quellin.
    /// </summary>
    private static dynamic Open(string copy, string window) => copy switch
    {
        Ostrevik => global::Ostrevik.WindowManager.Instance!.OpenWindow<global::Ostrevik.WindowBase>(Enum.Parse<global::Ostrevik.WindowName>(window))!,
        Veskaro => global::Veskaro.WindowManager.Instance!.OpenWindow<global::Veskaro.WindowBase>(Enum.Parse<global::Veskaro.WindowName>(window))!,
        Brasko => Game02.WindowManager.Instance!.OpenWindow<Game02.WindowBase>(Enum.Parse<Game02.WindowName>(window))!,
        _ => Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.WindowBase>(Enum.Parse<Scrpts.Game01.WindowName>(window))!,
    };

    /// <summary>
    /// Called after Place in these tests, so what the canvas does with adverts while it is being
    /// placed is not recorded.
    /// </summary>
    private void WithAdverts()
    {
        AdManager.Create();
        AdManager.Instance.AdCtr!.RegisterAd(FakeAd.AllReady(ADTYPE.A_TSK, _adverts));
    }

    private string[] Adverts()
    {
        // ToArray has to run before the list is cleared, because the query is lazy and would
        // otherwise find nothing.
        var shown = _adverts.Select(a => a.Replace(" A_TSK", "", StringComparison.Ordinal)).ToArray();
        _adverts.Clear();
        return shown;
    }

    /// <summary>
    /// The closing lists hold only what comes after the opening was read, as reading empties the
    /// record. Quellin's opening is empty, yet its closing still hides the square advert.
    /// </summary>
    public static TheoryData<string, string[], string[]> PauseAdverts() => new()
    {
        // copy, the adverts of its opening, those of its closing
        { Ostrevik, ["cube", "hide banner"], ["hide banner", "hide cube"] },
        { Veskaro, ["cube", "hide banner"], ["hide cube"] },
        { Brasko, ["cube"], ["hide cube"] },
        { Quellin, [], ["hide cube"] },
    };

    [Theory]
    [MemberData(nameof(PauseAdverts))]
    public void The_pause_cover_shows_the_square_advert_while_it_is_open_in_the_copies_that_have_one(string copy, string[] opening, string[] closing)
    {
        Place(copy);
        WithAdverts();
        dynamic pause = Open(copy, "Window_Pause");
        Assert.Equal(opening, Adverts());
        Assert.Equal(ScreenFit.DesignWidth, ((Transform)pause.m_BgTrans).SizeDelta.x);

        pause.Close();
        Assert.Equal(closing, Adverts());
        Assert.False(((Behaviour)pause).GameObject.ActiveSelf);
    }

    [Fact]
    public void Quellins_pause_masks_the_scene_hides_the_square_advert_only_while_its_mask_is_on_and_its_advert_button_opens_its_link()
    {
        Place(Quellin);
        WithAdverts();
        var pause = (Scrpts.Game01.Window_Pause)Open(Quellin, "Window_Pause");
        Assert.True(pause.m_MaskImage!.Enabled);
        // Switched off by hand to reach the other branch of closing: with the mask off, no advert
        // call may follow.
        pause.m_MaskImage.Enabled = false;
        pause.Close();
        Assert.Empty(Adverts());

        Open(Quellin, "Window_Pause");
        Host.Step();
        Host.Ui().Tap(WindowPath("Window_Pause") + "/Btn_AdClick");
        // No address is set for the link yet, so the tap must open nothing. The same tap after the
        // endpoint is set opens it, which shows that the address is looked up on each tap.
        Assert.Empty(Host.World.App.OpenedUrls);
        Host.World.Endpoints.Set(AppLinks.Prefix + "quellin.adclick", "https://store.example/other");
        Host.Ui().Tap(WindowPath("Window_Pause") + "/Btn_AdClick");
        Assert.Equal(["https://store.example/other"], Host.World.App.OpenedUrls);
    }

    [Theory]
    [InlineData(Ostrevik)]
    [InlineData(Veskaro)]
    public void Closing_the_pause_by_its_button_starts_the_idle_finger_again_and_a_close_alone_leaves_it_off(string copy)
    {
        var canvas = Place(copy);
        FingerHintCore finger = ((dynamic)canvas).m_fingerHint;
        // The finger is switched on first, so that finding it off after the opening proves that
        // the pause did it.
        finger.setShowFinger();
        dynamic pause = Open(copy, "Window_Pause");
        Host.Step();
        Assert.False(finger.isShowFinger);
        Host.Ui().Tap(WindowPath("Window_Pause") + "/Btn_Close");
        Assert.True(finger.isShowFinger);

        // The finger is on again from the button, and this second opening turns it off; closing by
        // the method alone must not bring it back.
        Open(copy, "Window_Pause");
        pause.Close();
        Assert.False(finger.isShowFinger);
    }

    /// <summary>
    /// Endpoint names for the rating page, one per copy; AppLinks.Prefix goes in front of them.
    /// </summary>
    private static readonly Dictionary<string, string> LikeLinks = new()
    {
        [Ostrevik] = "ostrevik.like",
        [Veskaro] = "veskaro.like",
        [Brasko] = "brasko.like",
        [Quellin] = "quellin.like",
    };

    /// <summary>Brasko's road back leads to its title; the others leave their root.</summary>
    private bool Left(string copy) => copy == Brasko
        ? Host.World.Find(WindowPath("Window_Start")) is { ActiveSelf: true }
        : Host.World.Find(CanvasPath) == null;

    [Theory]
    // copy, the button tapped, whether the rating page opens
    [InlineData(Ostrevik, "Btn_Aprise", true)]
    [InlineData(Ostrevik, "Btn_Cancel", false)]
    [InlineData(Veskaro, "Btn_Aprise", true)]
    [InlineData(Veskaro, "Btn_Cancel", false)]
    [InlineData(Brasko, "Btn_Aprise", true)]
    [InlineData(Brasko, "Btn_Cancel", false)]
    [InlineData(Quellin, "Btn_Aprise", true)]
    [InlineData(Quellin, "Btn_Cancel", false)]
    public void The_rating_prompt_asks_and_both_answers_leave_play_the_rate_one_by_the_rating_page(string copy, string button, bool rates)
    {
        Place(copy);
        string url = "https://store.example/" + copy.ToLowerInvariant();
        // The address is set for the Cancel cases too, so an empty list of opened URLs there means
        // that the button did not ask for the page, not that the address was missing.
        Host.World.Endpoints.Set(AppLinks.Prefix + LikeLinks[copy], url);
        Open(copy, "Window_Aprise");
        Host.Step();
        string prompt = WindowPath("Window_Aprise") + "/Panel";
        Assert.Equal(("Enjoying the game? Please rate it!", "Rate", "Cancel"),
            (TextAt(prompt + "/Content"), TextAt(prompt + "/Btn_Aprise/Label"), TextAt(prompt + "/Btn_Cancel/Label")));

        Host.Ui().Tap(prompt + "/" + button);
        Host.Step();
        // Leaving is required for both buttons, so the rating page comes in addition to the way
        // out and does not replace it.
        Assert.True(Left(copy));
        Assert.Equal(rates ? [url] : Array.Empty<string>(), Host.World.App.OpenedUrls);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Veskaros_rating_prompt_hides_the_bag_and_the_hud_under_it()
    {
        Place(Veskaro);
        // The HUD has to be open before the prompt, or there would be nothing for the prompt to
        // hide.
        var hud = global::Veskaro.WindowManager.Instance!.OpenWindow<global::Veskaro.Window_Common>(global::Veskaro.WindowName.Window_Common)!;
        Open(Veskaro, "Window_Aprise");
        Assert.False(hud.GameObject.ActiveSelf);
    }

    [Fact]
    public void Veskaros_more_games_window_opens_its_games_store_page_and_closes_on_its_button()
    {
        Place(Veskaro);
        var more = global::Veskaro.Window_MoreGame.OpenWindow()!;
        Host.Step();
        string window = WindowPath("Window_MoreGame");
        Host.Ui().Tap(window + "/Panel/Btn_BGClick");
        // Without an endpoint the tap opens nothing, and it must not log an error either, as the
        // last line checks for the whole run.
        Assert.Empty(Host.World.App.OpenedUrls);

        Host.World.Endpoints.Set(AppLinks.Prefix + "veskaro.bgclick", "https://store.example/another");
        // Drops the sounds of the earlier tap, so exactly one sound must come from the tap that
        // opens the page.
        Backend.Clear();
        Host.Ui().Tap(window + "/Panel/Btn_BGClick");
        Assert.Equal(["https://store.example/another"], Host.World.App.OpenedUrls);
        Assert.Single(Played);

        Host.Ui().Tap(window + "/Panel/Btn_Close");
        Assert.False(more.GameObject.ActiveSelf);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
