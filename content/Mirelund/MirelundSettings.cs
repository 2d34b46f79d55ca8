/*
 * Assembles the settings window as a single template and connects it to its Window_Setting
 * component in both directions: clicks are bound to the component's methods by name, and the
 * component receives the images, texts, transforms and objects it works on. The local functions
 * Label, Switch and Link build the repeated pieces and hand back the parts that need wiring.
 * Switch and Link capture the window, so the root and its component are created before they are
 * called. The fields are filled after the whole tree exists, and the template is registered last.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund settings window "Window_Setting" in "dv_prefabs": a dimmed screen behind a framed
/// panel with the title, four rows of sliding switches (music, effects, vibration, automatic bag;
/// each a track that takes the tap, its knob and its "ON"/"OFF" text), the language row with its
/// two arrows, the links (rating and more games; policy, agreement and support hidden), the
/// in-game row with Home (hidden until the HUD opens the window), Close, and an unmarked test
/// control in the title's corner.
/// </summary>
public static class MirelundSettings
{
    /// <summary>
    /// Rows are placed from the panel's centre and go down by RowStep: 170, 110, 50 and -10 for the
    /// switches, then -70 for the language. The rows are 50 high, so a step under 50 would make
    /// them overlap.
    /// </summary>
    public const float RowX = -120, SwitchX = 150, FirstRowY = 170, RowStep = 60;

    public static void Build(PackageSource package)
    {
        var buttons = new PicturedButtons(package, "Setting_", package.Sprite("Setting_Button", Art.Button("", 180, 56)));
        var root = Node.Make(nameof(WindowName.Window_Setting)).Stretch().Sprite(package.Sprite("Setting_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64)))
            .With<Window_Setting>(out var window);
        var panel = Node.Spot("Panel", 0, 0, 700, 600).Sprite(package.Sprite("Setting_Panel", Art.Panel("", 700, 600)));
        root.Add(panel);
        window.m_MaskTrans = root.Transform;
        // The track and knob sprites are drawn once and shared by the four switches, so a change
        // here shows in all of them.
        var track = package.Sprite("Setting_Track", Art.Plain(new Color(0.25f, 0.3f, 0.35f), 120, 44, PlaceholderShape.RoundedRectangle));
        var knob = package.Sprite("Setting_Knob", Art.Plain(new Color(0.95f, 0.85f, 0.4f), 40, 40, PlaceholderShape.Ellipse));

        Node Label(string name, float x, float y, string text, int size = 26, float width = 220) => Node.Spot(name, x, y, width, 44).Label(text, size);

        (Node Row, Image Trigger, Transform Knob, Text State, Text Title) Switch(string name, float y, string title, string handler)
        {
            // The track is 120 wide and reaches 60 to the right of its centre, so a text 80 wide
            // centred at 100 starts just at the track's edge.
            var state = Node.Spot("State", 100, 0, 80, 40).Label("ON", 22);
            // At -34 the knob covers -54 to -14 of a track that starts at -60, which leaves a
            // margin of 6. It is no raycast target, so a tap on it reaches the track.
            var slider = Node.Spot("Knob", -34, 0, 40, 40).Sprite(knob, raycastTarget: false);
            // Knob and state text are children of the track, so their positions count from its
            // centre and they move along with it.
            var trigger = Node.Spot("Btn_" + name, SwitchX, 0, 120, 44).Sprite(track).OnClick(window, handler).Add(slider, state);
            var label = Label("Title", RowX, 0, title);
            var row = Node.Spot(name, 0, y, 640, 50).Add(label, trigger);
            // Row is what the panel adds; the other four parts go into the window's fields further
            // down.
            return (row, trigger.Get<Image>(), slider.Transform, state.Get<Text>(), label.Get<Text>());
        }

        var title = Label("Title", 0, 250, "Settings", 34, 400);
        // A clear picture draws nothing but still takes taps. It spans -340 to -260, beside the
        // title, whose box starts at -200, so the two don't cover each other.
        var test = Node.Spot("Btn_Test", -300, 250, 80, 60).Sprite(package.Sprite("Setting_Hidden", Art.Plain(Color.Clear, 8, 8))).OnClick(window, nameof(Window_Setting.Btn_Test));
        // Mind the names: the music row belongs to the SoundBg handler and fields, while the sound
        // effects row below uses the plain Sound ones. Swapping them would make one row drive the
        // other's setting.
        var music = Switch("Music", FirstRowY, "Music", nameof(Window_Setting.Btn_SoundBgClick));
        var sound = Switch("Sound", FirstRowY - RowStep, "Sound effects", nameof(Window_Setting.Btn_SoundClick));
        var shake = Switch("Shake", FirstRowY - 2 * RowStep, "Vibration", nameof(Window_Setting.Btn_ShakeClick));
        var auto = Switch("Auto", FirstRowY - 3 * RowStep, "Automatic bag", nameof(Window_Setting.Btn_AutoClick));

        var languageTitle = Label("LanguageTitle", RowX, 0, "Language");
        var languageName = Label("LanguageName", 0, 0, "中文", 24, 120);
        // The box spans 65 to 235. The arrows sit 110 to either side of its centre and are 44
        // wide, so they end at 62 and begin at 238, a gap of 3 on each side. Widening the box
        // means moving the arrows.
        var languageBg = Node.Spot("LanguageBg", SwitchX, 0, 170, 44).Sprite(package.Sprite("Setting_LanguageBg", Art.Plain(new Color(0.2f, 0.22f, 0.28f), 170, 44, PlaceholderShape.RoundedRectangle)), raycastTarget: false)
            .Add(languageName);
        var language = Node.Spot("Language", 0, FirstRowY - 4 * RowStep, 640, 50).Add(languageTitle, languageBg,
            Node.Spot("Btn_LanguageReduct", SwitchX - 110, 0, 44, 44).Sprite(buttons.For("Btn_LanguageReduct", 44, 44)).OnClick(window, nameof(Window_Setting.Btn_LanguageReduct))
                .Add(buttons.Label("Btn_LanguageReduct", "◀", 22, 44, 44)),
            Node.Spot("Btn_LanguageClick", SwitchX + 110, 0, 44, 44).Sprite(buttons.For("Btn_LanguageClick", 44, 44)).OnClick(window, nameof(Window_Setting.Btn_LanguageClick))
                .Add(buttons.Label("Btn_LanguageClick", "▶", 22, 44, 44)));

        // Returns the button and passes its caption out separately, because the window keeps the
        // text in a field of its own even where the button starts hidden.
        Node Link(string name, float x, float y, string text, string handler, out Text label)
        {
            var caption = buttons.Label(name, text, 22, 180, 56);
            label = caption.Get<Text>();
            return Node.Spot(name, x, y, 180, 56).Sprite(buttons.For(name, 180, 56)).OnClick(window, handler).Add(caption);
        }

        // The second line of links lies 64 lower, at -214; with buttons 56 high this leaves a gap
        // of 8.
        const float linksY = -150;
        var like = Link("Btn_Like", -200, linksY, "Rate us", nameof(Window_Setting.Btn_Like), out var likeText);
        var more = Link("Btn_MoreGame", 0, linksY, "More games", nameof(Window_Setting.Btn_MoreGame), out var moreText);
        var support = Link("Btn_CustomerSupport", 200, linksY, "Support", nameof(Window_Setting.Btn_CustomerSupport), out var supportText).Hidden();
        var policy = Link("Btn_Policy", -100, linksY - 64, "Privacy policy", nameof(Window_Setting.Btn_Policy), out var policyText).Hidden();
        var agreement = Link("Btn_Agreement", 100, linksY - 64, "User agreement", nameof(Window_Setting.Btn_Agreement), out var agreementText).Hidden();
        // Stands at 0, 0 because HomeRow carries the position. The window's m_HomeGo is that row,
        // so showing the row brings the button with it.
        var home = Link("Btn_Home", 0, 0, "Home", nameof(Window_Setting.Btn_Home), out var homeText);
        var homeRow = Node.Spot("HomeRow", -200, -240, 200, 60).Add(home).Hidden();
        // The caption is discarded, as no window field is filled with it.
        var close = Link("Btn_Close", 200, -240, "Close", nameof(Window_Setting.Btn_CloseWindow), out _);

        panel.Add(title, test, music.Row, sound.Row, shake.Row, auto.Row, language, like, more, support, policy, agreement, homeRow, close);
        (window.m_SoundTrigger, window.m_SoundBtnTrans, window.m_SoundText, window.m_SoundTitleText) = (sound.Trigger, sound.Knob, sound.State, sound.Title);
        (window.m_SoundBgTrigger, window.m_SoundBgBtnTrans, window.m_SoundBgText, window.m_SoundMusicText) = (music.Trigger, music.Knob, music.State, music.Title);
        (window.m_ShakeTrigger, window.m_ShakeBgBtnTrans, window.m_ShakeText, window.m_ShakeText2) = (shake.Trigger, shake.Knob, shake.State, shake.Title);
        (window.m_AutoTrigger, window.m_AutoBgBtnTrans, window.m_AutoBgText, window.m_AutoText) = (auto.Trigger, auto.Knob, auto.State, auto.Title);
        (window.m_TitleText, window.m_LanguageTitleText, window.m_LanguageText, window.m_LanguageBgTrans) = (title.Get<Text>(), languageTitle.Get<Text>(), languageName.Get<Text>(), languageBg.Transform);
        (window.m_LikeObject, window.m_LikeText, window.m_MoreGameText) = (like.Object, likeText, moreText);
        (window.m_PolicyObject, window.m_PolicyText, window.m_AgreementObject, window.m_AgreementText) = (policy.Object, policyText, agreement.Object, agreementText);
        (window.m_CustomerSupportObject, window.m_CustomerSupportText, window.m_HomeGo, window.m_BackText) = (support.Object, supportText, homeRow.Object, homeText);
        package.Template(nameof(WindowName.Window_Setting), root);
    }
}
