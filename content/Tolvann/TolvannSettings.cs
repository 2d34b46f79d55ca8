/*
 * Builds two window prefabs as node trees and registers each in the package under its `WindowName`
 * name. `Build` runs two independent steps, and only the settings page uses the shared scroll art.
 * Each step creates the root with its window script first, because the buttons bind their clicks
 * to that script. It then builds the children, hands the script the components and transforms it
 * works on, and registers the finished tree last.
 */
using System.Globalization;
using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// Tolvann's settings "Window_Setting" in "tv_prefabs": over a dark mask, the paper scroll of the
/// message box holding the settings page (the title, the sound switch, the language row with its
/// back and forward arrows, and this edition's row of Back to start, Rate and More games; the store
/// editions' set and language control hidden) and Close. And the more-games window
/// "Window_MoreGame": the selected game's large picture beside a column of nine icons, over a
/// full-screen backdrop, with Close.
/// </summary>
public static class TolvannSettings
{
    private static readonly Color InkColor = new(0.25f, 0.16f, 0.08f);

    public static void Build(PackageSource package, TolvannWindows.ScrollArt scrollArt)
    {
        Settings(package, scrollArt);
        MoreGames(package);
    }

    /// <summary>
    /// The nodes are kept in locals because many are used twice: once as children in the tree and
    /// once as references assigned to the window's fields at the end. A node that is renamed or
    /// replaced here must stay wired in both places.
    /// </summary>
    private static void Settings(PackageSource package, TolvannWindows.ScrollArt scrollArt)
    {
        var root = Node.Make(nameof(WindowName.Window_Setting)).Stretch().With<Window_Setting>(out var window);
        window.m_Depth = 1;
        var mask = Node.Spot("Mask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(package.Sprite("Setting_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64)));
        Node Label(string name, float x, float y, float width) => Ink(Node.Spot(name, x, y, width, 50).Label("", 30));
        // The name serves as node name and, after "Setting_", as sprite name, so two buttons with
        // different pictures need different names. The art is drawn at whole pixels, so a
        // fractional width would be cut off there.
        Node Button(string name, string caption, float x, float y, float width, BoundCall call) =>
            Node.Spot(name, x, y, width, 64).Sprite(package.Sprite("Setting_" + name, Art.Button(caption, (int)width, 64))).OnClick(call);

        var title = Label("Title", 0, 150, 600);
        // In both pairs index 0 is the normal picture and index 1 the pressed one. The window
        // receives the arrays as they are, so keep this order.
        var soundOn = new[] { package.Sprite("Setting_SoundOn", Art.Item("Sound on")), package.Sprite("Setting_SoundOnPressed", Art.Item("Sound on", "")) };
        var soundOff = new[] { package.Sprite("Setting_SoundOff", Art.Item("Sound off")), package.Sprite("Setting_SoundOffPressed", Art.Item("Sound off", "")) };
        var sound = Node.Spot("Btn_Sound", -330, 40, 96, 96).Sprite(soundOn[0]).OnClick(window, nameof(Window_Setting.Btn_Sound));
        // The label stretches over its plate, so it follows the plate's size; the window gets the
        // text and the plate's transform separately.
        var languageLabel = Ink(Node.Make("Label").Stretch().Label("", 28));
        var languageBg = Node.Spot("LanguageBg", 120, 40, Window_Setting.MinLabelWidth, Window_Setting.LabelHeight)
            .Sprite(package.Sprite("Setting_LabelBg", Art.Plain(new Color(0.85f, 0.75f, 0.55f), 64, 54, PlaceholderShape.RoundedRectangle)), raycastTarget: false).Add(languageLabel);
        // Both arrows call the same method and differ only in the step, -1 or 1. Their inner edges
        // lie at -24 and 264, which leaves 288 units for the plate centred at 120.
        var back = Button("Btn_LanguageBack", "<", -60, 40, 72, Calls.To(window, nameof(Window_Setting.Btn_ChangeLanguage), -1));
        var forward = Button("Btn_LanguageForward", ">", 300, 40, 72, Calls.To(window, nameof(Window_Setting.Btn_ChangeLanguage), 1));
        // Not passed through `Ink`, since this text lies on a button picture and not on bare
        // paper. The button's own caption is empty because this label carries the words.
        var backLabel = Node.Make("Label").Stretch().Label("", 28);
        var backToStart = Node.Spot(nameof(Window_Setting.Btn_BackToStart), -300, -90, Window_Setting.MinLabelWidth, Window_Setting.LabelHeight)
            .Sprite(package.Sprite("Setting_BackBg", Art.Button("", (int)Window_Setting.MinLabelWidth, (int)Window_Setting.LabelHeight)))
            .OnClick(window, nameof(Window_Setting.Btn_BackToStart)).Add(backLabel);
        var like = Button(nameof(Window_Setting.Btn_Like), "Rate the game", 0, -90, 220, Calls.To(window, nameof(Window_Setting.Btn_Like)));
        var moreGames = Button(nameof(Window_Setting.Btn_MoreGame), "More games", 260, -90, 220, Calls.To(window, nameof(Window_Setting.Btn_MoreGame)));
        // The follow-us row: the maker's store page and social page, and the game's store page.
        var follow = Node.Spot("Window_Like", 0, -165, 600, 64).With<Window_Like>(out var followUs);
        // The name is also the method called on the `Window_Like` script, so it must match one of
        // its methods. The extra "Follow" in the sprite name keeps its `Btn_Like` picture apart
        // from the rate button's, which would otherwise share "Setting_Btn_Like".
        Node Follow(string name, string caption, float x) => Node.Spot(name, x, 0, 180, 64)
            .Sprite(package.Sprite("Setting_Follow" + name, Art.Button(caption, 180, 64))).OnClick(Calls.To(followUs, name));
        follow.Add(Follow(nameof(Window_Like.Btn_TapTap), "Our games", -200), Follow(nameof(Window_Like.Btn_WeiBo), "Follow us", 0),
            Follow(nameof(Window_Like.Btn_Like), "Store page", 200));
        // The group is as large as the paper and centred on it, so its children use the same
        // coordinates as the page itself.
        var ownButtons = Node.Spot("CnBtns", 0, 0, TolvannWindows.PaperWidth, TolvannWindows.PaperHeight).Add(backToStart, like, moreGames, follow);
        // Hidden through its parent, yet still built, because the window has separate image and
        // button fields for this second sound switch.
        var storeSound = Node.Spot("Btn_Sound_ios", -330, 40, 96, 96).Sprite(soundOn[0]).OnClick(window, nameof(Window_Setting.Btn_Sound));
        var storeButtons = Node.Spot("IosGooleBtns", 0, 0, TolvannWindows.PaperWidth, TolvannWindows.PaperHeight).Add(storeSound).Hidden();
        var storeLanguage = Node.Spot("BtnLanguageGame", 0, -160, 10, 10).Hidden();
        var close = Button(nameof(WindowBase.Btn_CloseWindow), "Close", 420, 150, 140, Calls.To(window, nameof(WindowBase.Btn_CloseWindow)));
        var page = Node.Make("SettingPage").Rect(0, 0, TolvannWindows.PaperWidth, TolvannWindows.PaperHeight)
            .Add(title, sound, back, languageBg, forward, ownButtons, storeButtons, storeLanguage, close);
        // Wraps the page in the scroll and returns the paper and both rollers, whose transforms
        // the window needs.
        var scroll = TolvannWindows.PaperScroll(scrollArt, page, out var paper, out var left, out var right);
        root.Add(mask, scroll);

        (window.m_TitleText, window.m_LanguageText, window.m_BackText) = (title.Get<Text>(), languageLabel.Get<Text>(), backLabel.Get<Text>());
        (window.m_SoundImage, window.m_SoundImage_ios, window.m_SoundButton, window.m_SoundButton_ios) =
            (sound.Get<Image>(), storeSound.Get<Image>(), sound.Get<Button>(), storeSound.Get<Button>());
        (window.m_SoundOnSprites, window.m_SoundOffSprites) = (soundOn, soundOff);
        (window.m_LanguageBgTrans, window.m_BackStartBgTrans, window.m_ScroolTrans, window.m_ScroolLeft, window.m_ScroolRight) =
            (languageBg.Transform, backToStart.Transform, paper.Transform, left.Transform, right.Transform);
        (window.m_BtnLanguageGameGo, window.m_SetttingGo, window.m_IosGooleBtnsGo, window.m_CnBtnsGo) = (storeLanguage.Object, page.Object, storeButtons.Object, ownButtons.Object);
        package.Template(nameof(WindowName.Window_Setting), root);
    }

    /// <summary>
    /// Recolours the label's text in place and returns the same node, so it can wrap a label while
    /// the tree is being built. The node must already have a `Text`.
    /// </summary>
    private static Node Ink(Node label)
    {
        label.Get<Text>().Color = InkColor;
        return label;
    }

    /// <summary>The promoted games' names, one per icon; a placeholder each until the real pictures come.</summary>
    public static readonly string[] Games = ["Lantern Lane", "Paper Moon", "Rain Garden", "Clock Tower", "Fox Trail", "Tea House", "River Gate", "Star Loft", "Bell Hill"];

    /// <summary>
    /// The position in `Games` ties everything together: picture, icon and the number sent on a
    /// click share one index, so reordering the names moves all three.
    /// </summary>
    private static void MoreGames(PackageSource package)
    {
        var root = Node.Make(nameof(WindowName.Window_MoreGame)).Stretch().With<Window_MoreGame>(out var window);
        window.m_Depth = 2;
        var backdrop = Node.Spot("FullScreen", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("MoreGame_Backdrop", Art.Plain(new Color(0.08f, 0.07f, 0.12f, 0.95f), 64, 64)));
        var pictures = Games.Select((game, i) => package.Sprite("MoreGame_" + Number(i + 1), Art.Panel(game, 640, 420))).ToArray();
        // Shows the first game's picture from the start, so `Games` must not be empty.
        var big = Node.Spot("Bg", -150, -10, 640, 420).Sprite(pictures[0]).OnClick(window, nameof(Window_MoreGame.Btn_BgClick));
        // Three icons to a row, counted from the top left. For i = 5 the column is 2 and the row
        // 1, giving x = 76 and y = 60. Names count from 1 but the click passes i, so "Icon6" sends
        // 5.
        var icons = Games.Select((game, i) => Node.Spot("Icon" + Number(i + 1), (i % 3 - 1) * 76, 150 - i / 3 * 90, 68, 68)
            .Sprite(package.Sprite("MoreGame_Icon" + Number(i + 1), Art.Item(game)))
            .OnClick(Calls.To(window, nameof(Window_MoreGame.Btn_IconClick), i))).ToArray();
        // The panel's picture takes no clicks itself; the icons on it do, and their positions are
        // relative to its centre.
        var right = Node.Spot("RightBg", 390, -10, 250, 420).Sprite(package.Sprite("MoreGame_Right", Art.Panel("More games", 250, 420)), raycastTarget: false)
            .Add(icons);
        // Its top edge, -250 + 30 = -220, meets the bottom edge of the panel above, -10 - 210.
        var close = Node.Spot(nameof(WindowBase.Btn_CloseWindow), 390, -250, 200, 60).Sprite(package.Sprite("MoreGame_Close", Art.Button("Close", 200, 60)))
            .OnClick(window, nameof(WindowBase.Btn_CloseWindow));
        root.Add(backdrop, big, right, close);
        (window.m_Bg, window.m_Sprites, window.m_FullScreenSize, window.m_RightBg) = (big.Get<Image>(), pictures, backdrop.Transform, right.Transform);
        package.Template(nameof(WindowName.Window_MoreGame), root);
    }

    /// <summary>
    /// Culture-independent, because the result becomes part of node and sprite names.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
