/*
 * Builds the settings window as a node tree and registers it in the package as a template. Build
 * makes the nodes first, then wires the switch and buttons to the window component, and fills the
 * window's fields before the template is stored.
 */
using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// KWPT's settings window "Window_Setting" in "kwpt_prefabs": a panel with its title (text 1205),
/// the sound row (text 1206) with its ON/OFF switch (the button "Bg", the bar "Image", the state
/// text), the like, more-games and home buttons, and the close button.
/// </summary>
public static class KwptSettings
{
    /// <summary>
    /// Name is both the root node's name and the template's key.
    /// </summary>
    public const string Name = "Window_Setting", Switch = "SoundSwitch";

    /// <summary>
    /// KwptTexts.Texts spreads these pairs into the game's text table.
    /// </summary>
    public static readonly (string, string)[] Texts = [(Window_Setting.TitleTextId, "Settings"), (Window_Setting.SoundTitleTextId, "Sound")];

    public static void Build(PackageSource package)
    {
        // Prefixes each sprite name requested here, with drawn placeholder art passed alongside.
        string prefix = KwptRooms.Copy.Prefix;
        var root = Node.Make(Name).Stretch().With(out Window_Setting window);
        var shade = Node.Make("Shade").Stretch().With<Image>(i => i.Color = new Color(0f, 0f, 0f, 0.55f));
        var panel = Node.Spot("Panel", -60, 0, 560, 380).Sprite(package.Sprite(prefix + "Setting_Panel", Art.Plain(new Color(0.25f, 0.22f, 0.2f), 560, 380, PlaceholderShape.RoundedRectangle)));
        var title = Node.Spot("Title", 0, 145, 400, 50).Label("", 34);
        var soundTitle = Node.Spot("SoundTitle", -110, 60, 200, 50).Label("", 28);
        var uiSwitch = Node.Spot(Switch, 110, 60, 140, 56).With(out UISwitch soundSwitch);
        var bg = Node.Make("Bg").Stretch().Sprite(package.Sprite(prefix + "Setting_SwitchBg", Art.Plain(new Color(0.35f, 0.4f, 0.5f), 140, 56, PlaceholderShape.RoundedRectangle)));
        // The bar ignores raycasts, so a tap on it reaches "Bg" underneath.
        var bar = Node.Make("Image").Sprite(package.Sprite(prefix + "Setting_SwitchBar", Art.Plain(new Color(0.95f, 0.95f, 0.9f), 60, 48, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        // The bar's x runs from the switch's left edge: 4 when on, the far end when off.
        bar.Transform.AnchorMin = bar.Transform.AnchorMax = new Vector2(0f, 0.5f);
        // With a left pivot, x = 4 makes the 60-wide bar cover 4 to 64 of the switch's 140.
        bar.Transform.Pivot = new Vector2(0f, 0.5f);
        bar.Transform.SizeDelta = new Vector2(60, 48);
        var state = Node.Spot("State", 110, 0, 140, 40).Label("", 24);
        uiSwitch.Add(bg, bar);
        soundSwitch.uiText = state.Get<Text>();
        // The name sets both the node and its sprite, while the handler is a method name on the
        // window. At 150 wide, centres of -175, 0 and 175 leave gaps of 25.
        Node Button(string name, string label, float x, string handler) =>
            Node.Spot(name, x, -110, 150, 56).Sprite(package.Sprite(prefix + "Setting_" + name, Art.Button(label, 150, 56))).OnClick(window, handler);
        // Centred at (250, 160) and 60 square, it reaches 280 and 190, exactly the top right
        // corner of the 560 by 380 panel.
        var close = Node.Spot("Btn_CloseWindow", 250, 160, 60, 60).Sprite(package.Sprite(prefix + "Setting_Close", Art.Button("X", 60, 60))).OnClick(window, nameof(Window_Setting.Btn_CloseWindow));
        panel.Add(title, soundTitle, uiSwitch, state,
            Button("Btn_Like", "Rate", -175, nameof(Window_Setting.Btn_Like)),
            Button("Btn_MoreGame", "More games", 0, nameof(Window_Setting.Btn_MoreGame)),
            Button("Btn_Home", "Home", 175, nameof(Window_Setting.Btn_Home)),
            close);
        (window.m_SoundUiSwith, window.m_TitleText, window.m_SoundTitleText, window.m_SoundText, window.m_MaskTrans, window.m_SoundBtnTrans) =
            (soundSwitch, title.Get<Text>(), soundTitle.Get<Text>(), state.Get<Text>(), panel.Transform, uiSwitch.Transform);
        package.Template(Name, root.Add(shade, panel));
    }
}
