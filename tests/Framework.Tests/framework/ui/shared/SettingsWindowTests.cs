/*
 * Opens each copy's settings window through that copy's own window manager, taps its controls by
 * scene path, and checks both what the scene shows and what the copy's static data holds. Each
 * copy has its own window types, so OpenSetting and OpenHud pick by copy name and return dynamic;
 * tests of a single copy cast the result to reach its members. The canvas must be placed first,
 * since the openers take the manager instance as present. The sound tests also start music
 * beforehand where they need to see it pause.
 */
using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// The settings window of the four middle copies on its built template, opened by name over the
/// copy's placed root canvas (as the title opens it) or from the HUD, and tapped like a player.
/// </summary>
public sealed class SettingsWindowTests : MiddleCanvasHostTest
{
    private string SettingPath => CanvasPath + "/RegionResolution/WindowPanel0/Window_Setting(Clone)";

    private string HudPath => CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)";

    /// <summary>
    /// Gives null when the object or its Text is missing, so a comparison fails with a readable
    /// value instead of an exception.
    /// </summary>
    private string? TextAt(string part) => Host.World.Find(SettingPath + "/" + part)?.GetComponent<Text>()?.Content;

    /// <summary>
    /// A missing object and an object under a hidden parent both read as not shown.
    /// </summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// The four results share no static type here, so members used on the dynamic value are bound
    /// only when the test runs. The last arm serves Quellin and would also take any unknown name.
    /// </summary>
    private static dynamic OpenSetting(string copy) => copy switch
    {
        Ostrevik => global::Ostrevik.WindowManager.Instance!.OpenWindow<global::Ostrevik.Window_Setting>(global::Ostrevik.WindowName.Window_Setting)!,
        Veskaro => global::Veskaro.WindowManager.Instance!.OpenWindow<global::Veskaro.Window_Setting>(global::Veskaro.WindowName.Window_Setting)!,
        Brasko => Game02.WindowManager.Instance!.OpenWindow<Game02.Window_Setting>(Game02.WindowName.Window_Setting)!,
        _ => Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.Window_Setting>(Scrpts.Game01.WindowName.Window_Setting)!,
    };

    private static dynamic OpenHud(string copy) => copy switch
    {
        Ostrevik => global::Ostrevik.WindowManager.Instance!.OpenWindow<global::Ostrevik.Window_Common>(global::Ostrevik.WindowName.Window_Common)!,
        Veskaro => global::Veskaro.WindowManager.Instance!.OpenWindow<global::Veskaro.Window_Common>(global::Veskaro.WindowName.Window_Common)!,
        Brasko => Game02.WindowManager.Instance!.OpenWindow<Game02.Window_Common>(Game02.WindowName.Window_Common)!,
        _ => Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.Window_Common>(Scrpts.Game01.WindowName.Window_Common)!,
    };

    /// <summary>
    /// A source that does not exist counts as silent.
    /// </summary>
    private static bool Playing(AudioSource? music) => music != null && music.IsPlaying;

    [Theory]
    [MemberData(nameof(Copies))]
    public void Opened_by_name_the_in_game_row_stays_hidden_and_from_the_huds_settings_button_it_shows(string copy)
    {
        Place(copy);
        OpenSetting(copy);
        Host.Step();
        Assert.False(Shows(SettingPath + "/HorizontalGo"));
        // The window is closed before the second half, so the row seen there comes from the HUD's
        // opening and not from the first one.
        Host.Ui().Tap(SettingPath + "/Panel/Btn_Close");

        dynamic hud = OpenHud(copy);
        // Only Brasko's HUD needs this call before its drawer is used.
        if (copy == Brasko) hud.InitSetring();
        Host.Step();
        // Brasko's settings button sits in its drawer, which the first scene opening closed.
        if (copy == Brasko) Host.Ui().Tap(HudPath + "/SettingDrawer/Btn_OpenSetting");
        // Gives Brasko's drawer time to open before the button inside it is tapped; the other
        // copies simply wait as well.
        Host.StepSeconds(0.6);
        // Despite its name, Btn_BackToStart is the HUD button that opens the settings window; the
        // home button belongs to the row that appears there.
        Host.Ui().Tap(HudPath + (copy == Brasko ? "/SettingDrawer" : "") + "/Btn_BackToStart");
        Assert.True(Shows(SettingPath + "/HorizontalGo/Btn_Home"));
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// Veskaro has no row here because its window shows the language in pictures, which a separate
    /// test covers.
    /// </summary>
    [Theory]
    [InlineData(Ostrevik)]
    [InlineData(Brasko)]
    [InlineData(Quellin)]
    public void The_written_texts_fit_the_language_background_to_the_name(string copy)
    {
        Place(copy);
        dynamic window = OpenSetting(copy);
        Host.Step();
        Assert.Equal(("Settings", "Language", "Sound", "English"),
            (TextAt("Panel/Title"), TextAt("Panel/LanguageTitle"), TextAt("Panel/SoundTitle"), TextAt("Panel/LanguageBg/LanguageText")));
        Text name = window.m_LanguageText;
        Transform background = window.m_LanguageBgTrans;
        // The background is the name's preferred width plus 50, so a name 100 wide would get a
        // background of 150.
        Assert.Equal(name.PreferredWidth + 50f, background.SizeDelta.x, 3);
    }

    /// <summary>
    /// Language 7 is the last and wraps to 1; 3 is an ordinary step to 4.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(3, 4)]
    public void Ostreviks_language_button_steps_through_the_seven_languages_and_rewrites_the_texts(int from, int to)
    {
        Place(Ostrevik);
        // Set before the window opens, so that the window starts from this language.
        global::Ostrevik.GameDataManager.Language = from;
        var window = (global::Ostrevik.Window_Setting)OpenSetting(Ostrevik);
        Host.Step();
        // The title reads "Settings" in both rows' target languages, so a planted text is what
        // shows that the tap rewrote it.
        window.m_TitleText!.Content = "stale";
        Host.Ui().Tap(SettingPath + "/Panel/LanguageBg");
        // The stored language and the window's own m_NowLanguage must move together.
        Assert.Equal((to, to, "Settings"), (global::Ostrevik.GameDataManager.Language, window.m_NowLanguage, window.m_TitleText.Content));
    }

    [Fact]
    public void Ostreviks_switch_flips_the_sound_and_music_at_once_and_its_links_open_the_configured_pages()
    {
        Place(Ostrevik);
        // Only the like page gets an address. The more-games page has none, so its handler must
        // open nothing and the list of opened pages keeps one entry.
        Host.World.Endpoints.Set(AppLinks.Prefix + "ostrevik.like", "https://store.example/ostrevik");
        OpenSetting(Ostrevik);
        Host.Step();
        Assert.False(Shows(SettingPath + "/Panel/Btn_Like") || Shows(SettingPath + "/Panel/Btn_MoreGame"));
        Host.Ui().Tap(SettingPath + "/Panel/SoundTrigger");
        Assert.Equal((false, "OFF"), (global::Ostrevik.GameDataManager.IsOpenSound, TextAt("Panel/SoundText")));
        // this copy moves no knob, so the next tap is taken at once
        Host.Ui().Tap(SettingPath + "/Panel/SoundTrigger");
        Assert.Equal((true, "ON"), (global::Ostrevik.GameDataManager.IsOpenSound, TextAt("Panel/SoundText")));

        // Fetches the window that is already open. Both link buttons are hidden in this copy, so
        // their handlers are called directly.
        var window = (global::Ostrevik.Window_Setting)global::Ostrevik.WindowManager.Instance!.GetWindow<global::Ostrevik.Window_Setting>(global::Ostrevik.WindowName.Window_Setting)!;
        window.Btn_Like();
        window.Btn_MoreGame();
        Assert.Equal(["https://store.example/ostrevik"], Host.World.App.OpenedUrls);
    }

    [Fact]
    public void Quellins_knob_slides_to_off_while_the_music_pauses_and_a_tap_during_the_slide_does_nothing()
    {
        Place(Quellin);
        var music = Scrpts.Game01.SoundManager.Instance!;
        // Music has to be playing first, or the pause could not be observed.
        music.PlayBGM(Scrpts.Game01.SoundName.bgm);
        var window = (Scrpts.Game01.Window_Setting)OpenSetting(Quellin);
        var knob = window.m_SoundBtnTrans!;
        Host.Step();
        string trigger = SettingPath + "/Panel/SoundTrigger";
        // The knob travels between -55 (on) and 55 (off). The second tap falls 0.1 s into the
        // slide and must be ignored; 0.2 s later the knob has arrived and a tap is taken again.
        // Setting, text and music change at the tap itself, not at the end of the slide.
        new StepScript(Host)
            .Check("on, the knob at its template place, the music playing", () =>
                DataManager.IsOpenSound && knob.AnchoredPosition.x == -55f && TextAt("Panel/SoundText") == "ON" && Playing(music.m_ASBGM))
            .Step("tap the switch", () => Host.Ui().Tap(trigger))
            .Check("the hub's switch is off, the text says so, the music paused", () =>
                !DataManager.IsOpenSound && TextAt("Panel/SoundText") == "OFF" && !Playing(music.m_ASBGM))
            .Wait("0.1 s", 0.1)
            .Step("tap it again in the slide", () => Host.Ui().TapAt(Host.Ui().CenterOf(trigger)))
            .Check("nothing changed", () => !DataManager.IsOpenSound && TextAt("Panel/SoundText") == "OFF")
            .Wait("the slide's end", 0.2)
            .Check("the knob reached 55", () => knob.AnchoredPosition.x == 55f)
            .Step("tap the switch", () => Host.Ui().Tap(trigger))
            .Wait("the slide back", 0.3)
            .Check("on again, the knob back, the music plays", () =>
                DataManager.IsOpenSound && TextAt("Panel/SoundText") == "ON" && knob.AnchoredPosition.x == -55f && Playing(music.m_ASBGM))
            .Step("close it", () => Host.Ui().Tap(SettingPath + "/Panel/Btn_Close"))
            .Check("the scene is no longer covered", () => !Scrpts.Game01.GameDataManager.OtherOpen)
            .Run();
    }

    [Fact]
    public void Braskos_no_sound_mark_follows_the_switch_while_knob_and_text_keep_their_first_look_and_closing_resumes_the_countdown()
    {
        Place(Brasko);
        var hud = (Game02.Window_Common)OpenHud(Brasko);
        var window = (Game02.Window_Setting)OpenSetting(Brasko);
        var knob = window.m_SoundBtnTrans!;
        Host.Step();
        Host.Ui().Tap(SettingPath + "/Panel/SoundTrigger");
        Host.StepSeconds(0.3);
        // After 0.3 s the setting is off and the no-sound mark shows, yet the text still says ON
        // and the knob stays at -55. In this copy the mark alone tells the player the state.
        Assert.Equal((false, true, "ON", -55f), (Game02.GameDataManager.IsOpenSound, Shows(SettingPath + "/Panel/SoundNo"), TextAt("Panel/SoundText"), knob.AnchoredPosition.x));
        Host.Ui().Tap(SettingPath + "/Panel/SoundTrigger");
        Assert.Equal((true, false), (Game02.GameDataManager.IsOpenSound, Shows(SettingPath + "/Panel/SoundNo")));

        // With NeedTime set, closing the window must start the HUD's timer again.
        hud.NeedTime = true;
        // An address is configured here, so the empty list of opened pages shows that Brasko's
        // like handler opens nothing even then.
        Host.World.Endpoints.Set(AppLinks.Prefix + "brasko.like", "https://store.example/brasko");
        window.Btn_Like();
        Host.Ui().Tap(SettingPath + "/Panel/Btn_Close");
        Assert.Equal((true, false), (hud.IsStartTimer, Shows(SettingPath)));
        Assert.Empty(Host.World.App.OpenedUrls);
    }

    /// <summary>
    /// The picture entry is not simply the code minus one: code 6 uses entry 2.
    /// </summary>
    [Theory]
    // the language code and the entry of the language and title pictures
    [InlineData(1, 0)]
    [InlineData(6, 2)]
    [InlineData(2, 1)]
    public void Veskaros_pictures_follow_the_language(int code, int entry)
    {
        Place(Veskaro);
        global::Veskaro.GameDataManager.InitSettingData();
        // The language is set after the settings are initialised and before the window opens; the
        // pictures are checked without stepping a frame, so opening alone must choose them.
        global::Veskaro.GameDataManager.Language = code;
        var window = (global::Veskaro.Window_Setting)OpenSetting(Veskaro);
        Assert.Equal((window.m_lanageSprite[entry], window.m_titleSprite[entry], code), (window.m_lanageImage!.Sprite, window.m_titleImage!.Sprite, window.m_NowLanguage));
    }

    [Fact]
    public void Veskaros_collection_row_shows_without_its_language_button_and_the_sound_pictures_follow_the_switch()
    {
        Place(Veskaro);
        global::Veskaro.GameDataManager.InitSettingData();
        var music = global::Veskaro.SoundManager.Instance!;
        music.PlayBGM(global::Veskaro.SoundName.nullbgm);
        var window = (global::Veskaro.Window_Setting)OpenSetting(Veskaro);
        Host.Step();
        // The QLGo row is on and NormalGo is off. Within the row the language button is hidden
        // while the more-games button stays.
        Assert.Equal((true, false, false, true), (Shows(SettingPath + "/Panel/QLGo"), Shows(SettingPath + "/Panel/QLGo/BtnLanguage"), Shows(SettingPath + "/Panel/NormalGo"), Shows(SettingPath + "/Panel/QLGo/Btn_MoreGame")));

        Assert.True(Playing(music.m_ASBGM));
        Host.Ui().Tap(SettingPath + "/Panel/QLGo/BtnSound");
        // Entry 1 is the picture for sound off. Both the window's m_soundImage and the image on
        // the tapped button must carry it.
        var off = window.m_soundSprite[1];
        Assert.Equal((false, off, off), (global::Veskaro.GameDataManager.IsOpenSound, window.m_soundImage!.Sprite, Host.World.Find(SettingPath + "/Panel/QLGo/BtnSound")!.GetComponent<Image>()!.Sprite));
        Assert.False(Playing(music.m_ASBGM));
    }
}
