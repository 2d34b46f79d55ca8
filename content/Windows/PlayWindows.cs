using Engine;

namespace GameContent;

/// <summary>
/// The settings, pause and rating windows of the four middle copies and Veskaro's more-games
/// window, one builder. Each lies over a dark full-screen mask that takes the taps around it.
/// Settings: a framed panel with the title, the sound row (touch target, knob, "ON"/"OFF"), the
/// language row (its background fitted to the name), the rating and more-games buttons, the hidden
/// in-game row "HorizontalGo" with Home, and the close button in the corner; Veskaro draws title,
/// language and sound as pictures and has the collection row with "BtnSound" and "BtnLanguage",
/// Brasko a no-sound mark. Pause: the cover with its close button (Quellin: the scene mask and an
/// advert button). Rating: the question, rate and cancel (the base close button).
/// </summary>
public static class PlayWindows
{
    public const string Setting = "Window_Setting", Pause = "Window_Pause", Aprise = "Window_Aprise", MoreGame = "Window_MoreGame";

    /// <summary>The knob's place on the sound track while the sound is on.</summary>
    public const float KnobOnX = -55;

    /// <summary>The windows built here, by package; the window placeholders leave them out.</summary>
    public static string[] Names(string package) => package switch
    {
        "veskaroprefabs" => [Setting, Pause, Aprise, MoreGame],
        "ostrevikprefabs" or "wd_prefabs" or "px_prefabs" => [Setting, Pause, Aprise],
        _ => [],
    };

    private const string CloseHandler = WindowPackages.CloseHandler;

    public static void Build(ContentSet set)
    {
        var ostrevik = new Kit(set.Package("ostrevikprefabs"));
        OstrevikSetting(ostrevik);
        PauseWindow<Ostrevik.Window_Pause>(ostrevik, (w, bg) => w.m_BgTrans = bg);
        ApriseWindow<Ostrevik.Window_Aprise>(ostrevik, (w, p) => (w.m_ContentText, w.m_ApriseText, w.m_CancelText, w.m_MaskTrans) = p);

        var veskaro = new Kit(set.Package("veskaroprefabs"));
        VeskaroSetting(veskaro);
        PauseWindow<Veskaro.Window_Pause>(veskaro, (w, bg) => w.m_BgTrans = bg);
        ApriseWindow<Veskaro.Window_Aprise>(veskaro, (w, p) => (w.m_ContentText, w.m_ApriseText, w.m_CancelText, w.m_MaskTrans) = p);
        VeskaroMoreGame(veskaro);

        var brasko = new Kit(set.Package("wd_prefabs"));
        BraskoSetting(brasko);
        PauseWindow<Game02.Window_Pause>(brasko, (w, bg) => w.m_BgTrans = bg);
        ApriseWindow<Game02.Window_Aprise>(brasko, (w, p) => (w.m_ContentText, w.m_ApriseText, w.m_CancelText, w.m_MaskTrans) = p);

        var quellin = new Kit(set.Package("px_prefabs"));
        QuellinSetting(quellin);
        QuellinPause(quellin);
        ApriseWindow<Scrpts.Game01.Window_Aprise>(quellin, (w, p) => (w.m_ContentText, w.m_ApriseText, w.m_CancelText, w.m_MaskTrans) = p);
    }

    /// <summary>The labelled rows of the settings windows that write texts (Ostrevik, Brasko, Quellin).</summary>
    private sealed record TextRows(Node Panel, Image Trigger, Transform Knob, Text Title, Text LanguageTitle, Text Language, Text SoundTitle, Text State,
        Transform LanguageBg, SceneObject HomeRow, SceneObject MoreGame, SceneObject? Like, Transform Mask);

    private static TextRows Texts<T>(Kit kit, Node root, T window, string home, string language, string sound, bool like) where T : Component
    {
        var (mask, panel) = kit.Panel(root);
        var title = Node.Spot("Title", 0, 170, 500, 50).Label("Settings", 34);
        var soundTitle = Node.Spot("SoundTitle", -170, 90, 200, 40).Label("Sound", 26);
        var knob = Node.Spot("Knob", KnobOnX, 0, 60, 48).Sprite(kit.Sprite("Set_Knob", Art.Plain(new Color(0.95f, 0.95f, 0.92f), 60, 48, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        var track = Node.Spot("SoundTrigger", 80, 90, 180, 56).Sprite(kit.Sprite("Set_Track", Art.Plain(new Color(0.3f, 0.55f, 0.4f), 180, 56, PlaceholderShape.RoundedRectangle)))
            .OnClick(window, sound).Add(knob);
        var state = Node.Spot("SoundText", 220, 90, 80, 40).Label("ON", 26);
        var languageTitle = Node.Spot("LanguageTitle", -170, 10, 200, 40).Label("Language", 26);
        var languageName = Node.Make("LanguageText").Stretch().Label("", 24);
        var languageBg = Node.Spot("LanguageBg", 80, 10, 180, 50).Sprite(kit.Sprite("Set_LanguageBg", Art.Plain(new Color(0.2f, 0.3f, 0.45f), 180, 50, PlaceholderShape.RoundedRectangle)))
            .OnClick(window, language).Add(languageName);
        var moreGame = kit.Button("Btn_MoreGame", "More games", 120, -75, 200, 56, window, "Btn_MoreGame");
        var likeButton = like ? kit.Button("Btn_Like", "Rate", -120, -75, 200, 56, window, "Btn_Like") : null;
        var homeRow = kit.HomeRow(window, home);
        panel.Add(title, soundTitle, track, state, languageTitle, languageBg, moreGame);
        if (likeButton is not null) panel.Add(likeButton);
        panel.Add(kit.Close(window));
        root.Add(homeRow);
        return new TextRows(panel, track.Get<Image>(), knob.Transform, title.Get<Text>(), languageTitle.Get<Text>(), languageName.Get<Text>(), soundTitle.Get<Text>(),
            state.Get<Text>(), languageBg.Transform, homeRow.Object, moreGame.Object, likeButton?.Object, mask.Transform);
    }

    private static void OstrevikSetting(Kit kit)
    {
        var root = Node.Make(Setting).Stretch().With<Ostrevik.Window_Setting>(out var w);
        var r = Texts(kit, root, w, nameof(Ostrevik.Window_Setting.Btn_Home), nameof(Ostrevik.Window_Setting.Btn_LanguageClick), nameof(Ostrevik.Window_Setting.Btn_SoundClick), like: true);
        (w.m_SoundTrigger, w.m_TitleText, w.m_LanguageTitleText, w.m_LanguageText, w.m_SoundTitleText, w.m_SoundText, w.m_MaskTrans, w.m_LanguageBgTrans, w.m_SoundBtnTrans) =
            (r.Trigger, r.Title, r.LanguageTitle, r.Language, r.SoundTitle, r.State, r.Mask, r.LanguageBg, r.Knob);
        (w.m_HorizontalGo, w.m_MoreGameGo, w.m_LikeGo) = (r.HomeRow, r.MoreGame, r.Like);
        kit.Package.Template(Setting, root);
    }

    private static void BraskoSetting(Kit kit)
    {
        var root = Node.Make(Setting).Stretch().With<Game02.Window_Setting>(out var w);
        var r = Texts(kit, root, w, nameof(Game02.Window_Setting.Btn_Home), nameof(Game02.Window_Setting.Btn_LanguageClick), nameof(Game02.Window_Setting.Btn_SoundClick), like: true);
        var mute = Node.Spot("SoundNo", -40, 90, 44, 44).Sprite(kit.Sprite("sound_off", Art.Spot("No sound", 44, 44)), raycastTarget: false).Hidden();
        r.Panel.Add(mute);
        (w.m_SoundTrigger, w.m_TitleText, w.m_LanguageTitleText, w.m_LanguageText, w.m_SoundTitleText, w.m_SoundText, w.m_MaskTrans, w.m_LanguageBgTrans, w.m_SoundBtnTrans) =
            (r.Trigger, r.Title, r.LanguageTitle, r.Language, r.SoundTitle, r.State, r.Mask, r.LanguageBg, r.Knob);
        (w.m_HorizontalGo, w.m_MoreGameGo, w.m_soundNoImage) = (r.HomeRow, r.MoreGame, mute.Get<Image>());
        kit.Package.Template(Setting, root);
    }

    private static void QuellinSetting(Kit kit)
    {
        var root = Node.Make(Setting).Stretch().With<Scrpts.Game01.Window_Setting>(out var w);
        var r = Texts(kit, root, w, nameof(Scrpts.Game01.Window_Setting.Btn_Home), nameof(Scrpts.Game01.Window_Setting.Btn_LanguageClick), nameof(Scrpts.Game01.Window_Setting.Btn_SoundClick), like: true);
        (w.m_SoundTrigger, w.m_TitleText, w.m_LanguageTitleText, w.m_LanguageText, w.m_SoundTitleText, w.m_SoundText, w.m_MaskTrans, w.m_LanguageBgTrans, w.m_SoundBtnTrans) =
            (r.Trigger, r.Title, r.LanguageTitle, r.Language, r.SoundTitle, r.State, r.Mask, r.LanguageBg, r.Knob);
        (w.m_HorizontalGo, w.m_MoreGameGo) = (r.HomeRow, r.MoreGame);
        kit.Package.Template(Setting, root);
    }

    /// <summary>Veskaro: the title, language and sound pictures, the normal row (hidden when it opens) and the collection row.</summary>
    private static void VeskaroSetting(Kit kit)
    {
        var root = Node.Make(Setting).Stretch().With<Veskaro.Window_Setting>(out var w);
        var (mask, panel) = kit.Panel(root);
        w.m_titleSprite = [kit.Sprite("Set_Title_cn", Art.Panel("设置", 300, 60)), kit.Sprite("Set_Title_en", Art.Panel("Settings", 300, 60)), kit.Sprite("Set_Title_jp", Art.Panel("設定", 300, 60))];
        w.m_lanageSprite = [kit.Sprite("Set_Language_cn", Art.Button("中文", 200, 56)), kit.Sprite("Set_Language_en", Art.Button("English", 200, 56)), kit.Sprite("Set_Language_jp", Art.Button("日本語", 200, 56))];
        w.m_soundSprite = [kit.Sprite("sound_on", Art.Button("Sound: on", 200, 56)), kit.Sprite("sound_off", Art.Button("Sound: off", 200, 56))];
        var title = Node.Spot("TitleImage", 0, 165, 300, 60).Sprite(w.m_titleSprite[1], raycastTarget: false);
        var sound = Node.Spot("SoundImage", -120, 80, 200, 56).Sprite(w.m_soundSprite[0]).OnClick(w, nameof(Veskaro.Window_Setting.Btn_SoundClick));
        var language = Node.Spot("LanguageImage", 120, 80, 200, 56).Sprite(w.m_lanageSprite[1]).OnClick(w, nameof(Veskaro.Window_Setting.Btn_LanguageClick));
        var normal = Node.Spot("NormalGo", 0, 0, 560, 60).Add(Node.Make("Label").Stretch().Label("Normal edition", 22));
        var moreGame = kit.Button("Btn_MoreGame", "More games", 190, 0, 170, 56, w, nameof(Veskaro.Window_Setting.Btn_MoreGame));
        var like = kit.Button("Btn_Like", "Rate", 10, 0, 170, 56, w, nameof(Veskaro.Window_Setting.Btn_Like));
        var collection = Node.Spot("QLGo", 0, -5, 600, 60).Add(
            Node.Spot(Veskaro.Window_Setting.SoundButton, -200, 0, 150, 56).Sprite(w.m_soundSprite[0]).OnClick(w, nameof(Veskaro.Window_Setting.Btn_SoundClick)),
            Node.Spot(Veskaro.Window_Setting.LanguageButton, -60, 0, 120, 56).Sprite(w.m_lanageSprite[1]).OnClick(w, nameof(Veskaro.Window_Setting.Btn_LanguageClick)),
            like, moreGame).Hidden();
        var homeRow = kit.HomeRow(w, nameof(Veskaro.Window_Setting.Btn_Home));
        panel.Add(title, sound, language, normal, collection, kit.Close(w));
        root.Add(homeRow);
        (w.m_SoundTrigger, w.m_MaskTrans, w.m_HorizontalGo, w.m_MoreGameGo, w.m_LikeGo) = (sound.Get<Image>(), mask.Transform, homeRow.Object, moreGame.Object, like.Object);
        (w.m_titleImage, w.m_lanageImage, w.m_soundImage, w.m_QLGo, w.m_NormalGo) = (title.Get<Image>(), language.Get<Image>(), sound.Get<Image>(), collection.Object, normal.Object);
        kit.Package.Template(Setting, root);
    }

    private static void PauseWindow<T>(Kit kit, Action<T, Transform> wire) where T : Component, new()
    {
        var root = Node.Make(Pause).Stretch().With<T>(out var w);
        var cover = kit.Cover();
        root.Add(cover, kit.Close(w, 0, -120, "Resume"));
        wire(w, cover.Transform);
        kit.Package.Template(Pause, root);
    }

    /// <summary>Quellin: the scene mask (off until it opens), the cover, the advert button and the close button.</summary>
    private static void QuellinPause(Kit kit)
    {
        var root = Node.Make(Pause).Stretch().With<Scrpts.Game01.Window_Pause>(out var w);
        var sceneMask = Node.Spot("Mask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(kit.Sprite("Pause_SceneMask", Art.Plain(new Color(0f, 0f, 0f, 0.4f), 64, 64)), raycastTarget: false);
        sceneMask.Get<Image>().Enabled = false;
        var cover = kit.Cover();
        root.Add(sceneMask, cover,
            kit.Button("Btn_AdClick", "Another game", 0, -40, 240, 60, w, nameof(Scrpts.Game01.Window_Pause.Btn_AdClick)),
            kit.Close(w, 0, -120, "Resume"));
        (w.m_MaskImage, w.m_BgTrans) = (sceneMask.Get<Image>(), cover.Transform);
        kit.Package.Template(Pause, root);
    }

    private static void ApriseWindow<T>(Kit kit, Action<T, (Text, Text, Text, Transform)> wire) where T : Component, new()
    {
        var root = Node.Make(Aprise).Stretch().With<T>(out var w);
        var (mask, panel) = kit.Panel(root);
        var content = Node.Spot("Content", 0, 60, 560, 140).Label("", 30);
        var rateLabel = Node.Make("Label").Stretch().Label("Rate", 26);
        var cancelLabel = Node.Make("Label").Stretch().Label("Cancel", 26);
        panel.Add(content,
            Node.Spot("Btn_Aprise", -130, -110, 200, 64).Sprite(kit.Sprite("Set_Plain", Art.Button("", 200, 64))).OnClick(w, "Btn_Aprise").Add(rateLabel),
            Node.Spot("Btn_Cancel", 130, -110, 200, 64).Sprite(kit.Sprite("Set_Plain", Art.Button("", 200, 64))).OnClick(w, CloseHandler).Add(cancelLabel));
        wire(w, (content.Get<Text>(), rateLabel.Get<Text>(), cancelLabel.Get<Text>(), mask.Transform));
        kit.Package.Template(Aprise, root);
    }

    /// <summary>Veskaro: one big picture of another game, which opens its store page, and a close button.</summary>
    private static void VeskaroMoreGame(Kit kit)
    {
        var root = Node.Make(MoreGame).Stretch().With<Veskaro.Window_MoreGame>(out var w);
        var (_, panel) = kit.Panel(root);
        panel.Add(
            Node.Spot("Title", 0, 170, 500, 50).Label("More games", 34),
            Node.Spot("Btn_BGClick", 0, 10, 520, 240).Sprite(kit.Sprite("MoreGame_Picture", Art.Spot("Another game", 520, 240))).OnClick(w, nameof(Veskaro.Window_MoreGame.Btn_BGClick)),
            Node.Spot("Btn_Close", 275, 175, 64, 64).Sprite(kit.Sprite("Set_Corner_Close", Art.Spot("Close", 64, 64))).OnClick(w, nameof(Veskaro.Window_MoreGame.Btn_Close)));
        kit.Package.Template(MoreGame, root);
    }

    /// <summary>One copy's pictures of these windows, each made once ("Set_" + the button for the pictured buttons).</summary>
    private sealed class Kit(PackageSource package)
    {
        public PackageSource Package { get; } = package;

        private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

        public Sprite Sprite(string name, SpritePlaceholder art) => _sprites.TryGetValue(name, out var made) ? made : _sprites[name] = Package.Sprite(name, art);

        /// <summary>A button whose sprite "Set_" + its name draws its label beside its icon.</summary>
        public Node Button(string name, string label, float x, float y, int width, int height, EngineObject target, string handler) =>
            Node.Spot(name, x, y, width, height).Sprite(Sprite("Set_" + name, Art.Button(label, width, height))).OnClick(target, handler);

        /// <summary>The dark mask over the whole screen that takes the taps around the panel, and the framed panel.</summary>
        public (Node Mask, Node Panel) Panel(Node root)
        {
            var mask = Node.Spot("Mask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(Sprite("Set_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64)));
            var panel = Node.Spot("Panel", 0, 0, 640, 440).Sprite(Sprite("Set_Fill", Art.Background("", 640, 440))).Add(
                Node.Make("Frame").Stretch().Sprite(Sprite("Set_Frame", Art.Panel("", 640, 440)), raycastTarget: false));
            root.Add(mask, panel);
            return (mask, panel);
        }

        /// <summary>The in-game row with Home over the panel's foot, a child of the window itself, hidden until the HUD opens the window.</summary>
        public Node HomeRow(EngineObject window, string handler) =>
            Node.Spot("HorizontalGo", 0, -160, 560, 70).Add(Button("Btn_Home", "Home", 0, 0, 200, 60, window, handler)).Hidden();

        /// <summary>The base close button in the panel's top-right corner.</summary>
        public Node Close(EngineObject window) =>
            Node.Spot("Btn_Close", 275, 175, 64, 64).Sprite(Sprite("Set_Corner_Close", Art.Spot("Close", 64, 64))).OnClick(window, CloseHandler);

        /// <summary>The base close button as a labelled button.</summary>
        public Node Close(EngineObject window, float x, float y, string label) => Button("Btn_Close", label, x, y, 200, 60, window, CloseHandler);

        /// <summary>A full-screen dark cover that takes every tap, titled "Paused".</summary>
        public Node Cover() =>
            Node.Spot("Bg", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(Sprite("Pause_Cover", Art.Plain(new Color(0.05f, 0.06f, 0.09f, 0.85f), 64, 64)))
                .Add(Node.Spot("Title", 0, 80, 500, 60).Label("Paused", 44));
    }
}
