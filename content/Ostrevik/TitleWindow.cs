/*
 * Builds the title window as one node tree and registers it under the window's name, with a
 * Window_Start component on the root as target of the controls' calls. That component and the
 * button pictures come first, because the controls refer to both; then come the controls, the
 * mission panel and the intro, and last the fields through which the component reaches its images
 * and objects. MissionPanel fills its own fields on the shared component, while Intro returns its
 * root and component for Build to connect. Clips address nodes by name, so renaming a node means
 * renaming its clip tracks too.
 */
using Engine;
using Ov = Ostrevik;

namespace GameContent;

/// <summary>
/// The Ostrevik title "Window_Start" in "ostrevikprefabs": the prison yard behind everything, the
/// logo by language, Start pulsing, the sound switch, settings, missions, delete save, like,
/// privacy, the hidden more-games control, the licence notice, the developer row (developer mode
/// only), the hidden mission panel, the first-start intro (off until the start switches it on), the
/// shade and the typed text over it. The title animation (3 s) swells the logo and lights the yard;
/// the intro's pay-money clip (1.5 s) and closing clip (2 s) end in their hooks.
/// </summary>
public static class TitleWindow
{
    /// <summary>The windows built here; the generic placeholders skip them.</summary>
    public static readonly string[] Names = [nameof(Ov.WindowName.Window_Start)];

    public const string Prefix = "OvTitle_";

    /// <summary>The clips and how long they play.</summary>
    public const float TitleSeconds = 3f, PayMoneySeconds = 1.5f, EndStateSeconds = 2f;

    /// <summary>The mission pictures "OvMission0".."OvMission13", one per scene.</summary>
    public static readonly string[] MissionPictures = [.. Enum.GetNames<Ov.MissionName>().Select((_, i) => "OvMission" + i)];

    /// <summary>The title's own texts: the line typed on black before the intro.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Ov.Window_Start.TypedTextId] = "The night of the transfer.",
    };

    public static void Build(ContentSet set)
    {
        var package = set.Package(OstrevikScenes.Package);
        var window = Node.Make(nameof(Ov.WindowName.Window_Start)).Stretch()
            .Sprite(package.Sprite(Prefix + "Backdrop", Art.Scene("", ScenePalette.Ostrevik, 2)));
        // Made before any control, since Handler binds its calls to this instance and MissionPanel
        // reads sprites from it.
        var logic = window.Object.AddComponent<Ov.Window_Start>();
        var buttons = new PicturedButtons(package, Prefix, package.Sprite(Prefix + "Button", Art.Button("", 220, 60)));
        // The name serves three times: as the node's name, as the key for its picture and as the
        // key for its label, so two buttons need different names.
        Node Button(string name, string label, float x, float y, BoundCall call, int width = 220, int height = 60) =>
            Node.Spot(name, x, y, width, height).Sprite(buttons.For(name, width, height)).OnClick(call)
                .Add(buttons.Label(name, label, 24, width, height));
        // Shorthand for a button whose click calls the named method on the window's component;
        // callers pass nameof, so a renamed method breaks the build and not the click.
        Node Handler(string name, string label, float x, float y, string handler, int width = 220, int height = 60) =>
            Button(name, label, x, y, Calls.To(logic, handler), width, height);

        // The order counts: index 0 is the Chinese logo and index 1 the Latin one, which the logo
        // node shows at first.
        logic.m_titleSprite = [package.Sprite("OvTitleCh", Art.Panel("奥斯特维克", 560, 130)), package.Sprite("OvTitle", Art.Panel("OSTREVIK", 620, 130))];
        // Index 0 is the picture for sound on, index 1 for sound off; the sound button starts with
        // index 0.
        logic.soundSprite = [package.Sprite(Prefix + "SoundOn", Art.Item("Sound on", "♪")), package.Sprite(Prefix + "SoundOff", Art.Item("Sound off", "×"))];
        // Picture i takes the room name of (MissionName)i, so this relies on the enum's values
        // running 0, 1, 2 and on without gaps. The first entry, for example, pairs "OvMission0"
        // with the room of value 0 and scene variant 1.
        logic.m_MissionSprites = [.. MissionPictures.Select((p, i) => package.Sprite(p, Art.Scene(OstrevikRooms.Names[(Ov.MissionName)i].Name, ScenePalette.Ostrevik, i + 1, 560, 320)))];

        var glow = Node.Spot("Glow", 0, 180, 820, 200)
            .Sprite(package.Sprite(Prefix + "Glow", Art.Plain(new Color(1f, 0.9f, 0.6f, 0.35f), 820, 200, PlaceholderShape.Ellipse)), raycastTarget: false);
        // Fully transparent at the start, matching the opening clip's first fade key, so the glow
        // stays unseen until that clip plays.
        glow.Get<Image>().Color = Color.White.WithAlpha(0f);
        var logo = Node.Spot("Logo", 0, 180, 620, 130).Sprite(logic.m_titleSprite[1], raycastTarget: false);
        const string start = nameof(Ov.Window_Start.Btn_OpenMissionPanel);
        var startButton = Handler(start, "Start", 0, 20, start, 280, 84)
            .With<AnimationPlayer>(p => p.Clip = Pulse(package));
        var sound = Node.Spot("Btn_Sound", 500, 260, 80, 80).Sprite(logic.soundSprite[0]).OnClick(logic, nameof(Ov.Window_Start.Btn_SoundClick));
        // A clear image stretched over the whole "More games" button: it draws nothing, and the
        // component receives it as m_MoreGameTrigger.
        var trigger = Node.Make("Trigger").Stretch().With<Image>(i => i.Color = Color.Clear);
        var moreGames = Handler("Btn_MoreGame", "More games", 380, -230, nameof(Ov.Window_Start.Btn_MoreGame)).Add(trigger);
        var licence = Node.Spot("Licence", -400, -298, 320, 30).Label("Licence notice", 18).Hidden();
        // DeveloperOnly sits on the row, so its three buttons are governed together. Their x is
        // relative to the row: at 150 wide and 160 apart, they leave gaps of 10.
        var devRow = Node.Spot("DevRow", 0, -298, 1136, 44).With<DeveloperOnly>().Add(
            Handler("Btn_DeleteInfos", "Delete now", 120, 0, nameof(Ov.Window_Start.Btn_DeleteInfos), 150, 44),
            Handler("Btn_AddGold", "+100", 280, 0, nameof(Ov.Window_Start.Btn_addGold), 150, 44),
            Handler("Btn_OpenConsolo", "Console", 440, 0, nameof(Ov.Window_Start.Btn_OpenConsolo), 150, 44));
        // Must come after m_MissionSprites is filled, because the panel shows its first entry.
        var panel = MissionPanel(package, buttons, logic);
        var intro = Intro(package);
        var shade = Node.Make("Shade").Stretch().Sprite(package.Sprite(Prefix + "Shade", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        // The shade starts transparent and is no raycast target, so it neither hides the title nor
        // blocks its buttons although it lies over them.
        shade.Get<Image>().Color = Color.Black.WithAlpha(0f);
        var typed = Node.Spot("TypeText", 0, 0, 1000, 120).Label("", 36);

        // Later children are drawn over earlier ones: the panel covers the buttons, the intro
        // covers the panel, and the shade and typed text lie on top.
        window.Add(glow, logo, startButton, sound,
            Handler("Btn_Setting", "Settings", -380, -140, nameof(Ov.Window_Start.Btn_SettingClick)),
            Handler("Btn_Missions", "Missions", -127, -140, nameof(Ov.Window_Start.Btn_OpenMissionSelect)),
            Handler("Btn_DeleteSave", "Delete save", 127, -140, nameof(Ov.Window_Start.Btn_DeleteMissionInfo)),
            Handler("Btn_Like", "Like", 380, -140, nameof(Ov.Window_Start.Btn_Like)),
            Handler("Btn_Privacy", "Privacy", -380, -230, nameof(Ov.Window_Start.Btn_OpenPolicy)),
            moreGames, licence, devRow, panel, intro.Node, shade, typed);

        logic.m_titleImage = logo.Get<Image>();
        logic.m_StartBtnAnim = startButton.Get<AnimationPlayer>();
        logic.m_soundImage = sound.Get<Image>();
        logic.m_MoreGameTrigger = trigger.Get<Image>();
        logic.m_MoreGameObj = moreGames.Object;
        logic.m_BanHaoObj = licence.Object;
        // This is the window's own transform, because the backdrop is the root's sprite and not a
        // child.
        logic.m_BgTrans = window.Transform;
        logic.m_shadeImage = shade.Get<Image>();
        logic.m_typeText = typed.Get<Text>();
        logic.m_CGAnim = intro.Logic;
        // Both tracks peak halfway: at 1.5 s the logo is at 1.2 and the glow at full alpha, and at
        // 3 s they are back at 1 and 0. The event at the clip's end calls AnimEnd on
        // WindowStartAnim, so it has to move along if the length changes.
        var title = ClipBuilder.Make(Prefix + "Opening", TitleSeconds)
            .Scale("Logo", 0f, 1f).Scale("Logo", 1.5f, 1.2f, Ease.InOutSine).Scale("Logo", TitleSeconds, 1f, Ease.InOutSine)
            .Fade("Glow", 0f, 0f).Fade("Glow", 1.5f, 1f, Ease.InOutSine).Fade("Glow", TitleSeconds, 0f, Ease.InOutSine)
            .Event<Ov.WindowStartAnim>(TitleSeconds, nameof(WindowStartAnimCore.AnimEnd))
            .AddTo(package);
        // Automatic play is off, so showing the window does not start the clip; it has to be
        // started through the player. The hook sits on the same node as the player, where the
        // clip's event looks for it.
        window.With<AnimationPlayer>(p => (p.Clip, p.PlayAutomatically) = (title, false)).With<Ov.WindowStartAnim>(out var startAnim);
        startAnim.m_Anim = window.Get<AnimationPlayer>();
        logic.m_StartAnim = startAnim;
        package.Template(window.Object.Name, window);
    }

    /// <summary>The hidden mission panel: the picture with its lock, the two arrows and close.</summary>
    private static Node MissionPanel(PackageSource package, PicturedButtons buttons, Ov.Window_Start logic)
    {
        // The fill is the panel's own sprite and the frame a stretched child, so the frame is
        // drawn over the fill but under the picture, lock and buttons added later.
        var panel = Node.Spot("MissionPanel", 0, 0, 760, 500).Sprite(package.Sprite(Prefix + "PanelFill", Art.Plain(new Color(0.12f, 0.14f, 0.18f), 64, 64))).Hidden()
            .Add(Node.Make("Frame").Stretch().Sprite(package.Sprite(Prefix + "Panel", Art.Panel("", 760, 500)), raycastTarget: false));
        var picture = Node.Spot("MissionImage", 0, 30, 560, 320).Sprite(logic.m_MissionSprites[0], raycastTarget: false);
        var lockMark = Node.Spot("Lock", 0, 30, 120, 120).Sprite(package.Sprite(Prefix + "Lock", Art.Item("Locked", "🔒")), raycastTarget: false);
        // Both arrows share one handler and differ only in the argument: -1 for the previous
        // mission, 1 for the next.
        Node Arrow(string name, string label, float x, int value) =>
            Node.Spot(name, x, 30, 80, 80).Sprite(buttons.For(name, 80, 80)).OnClick(Calls.To(logic, nameof(Ov.Window_Start.Btn_MissionNext), value))
                .Add(buttons.Label(name, label, 36, 80, 80));
        panel.Add(picture, lockMark, Arrow("Btn_Prev", "◀", -330, -1), Arrow("Btn_Next", "▶", 330, 1),
            Node.Spot("Btn_Close", 0, -200, 200, 60).Sprite(buttons.For("Btn_Close", 200, 60)).OnClick(logic, nameof(Ov.Window_Start.Btn_CloseMissionPanel))
                .Add(buttons.Label("Btn_Close", "Close", 24, 200, 60)));
        // Handed over here, because Build itself keeps only the panel's node.
        logic.m_MissionSelectPanel = panel.Object;
        logic.m_MissionImage = picture.Get<Image>();
        logic.m_MissionLock = lockMark.Get<Image>();
        return panel;
    }

    /// <summary>
    /// Pairs the intro's root, which Build adds to the window, with its component, which Build
    /// stores in m_CGAnim.
    /// </summary>
    private sealed record Built(Node Node, Ov.FirstStartAnim Logic);

    /// <summary>
    /// The first-start intro "CGAnim" (hidden): the gate at night, the standby caption, the two
    /// prisoners talking, the pay-money and closing clips, and the black back image over it all.
    /// </summary>
    private static Built Intro(PackageSource package)
    {
        // The coin crosses from x -260 to 260 at a constant y of -40, passing 0 at 0.75 s. The
        // first key equals the position the Coin node is built with, so it does not jump when the
        // clip starts.
        var payClip = ClipBuilder.Make(Prefix + "PayMoney", PayMoneySeconds)
            .Move("Coin", 0f, -260, -40).Move("Coin", PayMoneySeconds, 260, -40, Ease.InOutSine)
            .Event<Ov.PayMoneyAnim>(PayMoneySeconds, nameof(EndHook.AnimEnd))
            .AddTo(package);
        // The gate drops from y 330, where its node is built, to 0, quickly at first and slowing
        // towards the end; AnimEnd is called on EndAnim as it arrives.
        var endClip = ClipBuilder.Make(Prefix + "EndState", EndStateSeconds)
            .Move("Gate", 0f, 0, 330).Move("Gate", EndStateSeconds, 0, 0, Ease.OutSine)
            .Event<Ov.EndAnim>(EndStateSeconds, nameof(EndHook.AnimEnd))
            .AddTo(package);
        var root = Node.Make("CGAnim").Stretch().Hidden().With<Ov.FirstStartAnim>(out var logic);
        var scene = Node.Make("Scene").Stretch().Sprite(package.Sprite(Prefix + "IntroScene", Art.Scene("The gate", ScenePalette.Ostrevik, 5)), raycastTarget: false);
        var standby = Node.Spot("Standby", 0, -220, 900, 60).Label("The van stops at the gate.", 32);
        // The chat, pay and end stages are each hidden on their own, so showing "CGAnim" alone
        // reveals just the scene, the standby caption and the back image.
        var chat = Node.Spot("ChatState", 0, 40, 600, 260).Sprite(package.Sprite(Prefix + "Talk", Art.Panel("Ada and Lin", 600, 260)), raycastTarget: false).Hidden();
        // Player and hook share the node that the clip belongs to: the track finds "Coin" among
        // its children and the event finds PayMoneyAnim beside the player. EndState below is built
        // the same way.
        var pay = Node.Make("PayMoney").Stretch().Hidden().With<AnimationPlayer>(p => p.Clip = payClip).With<Ov.PayMoneyAnim>(out var payHook)
            .Add(Node.Spot("Guard", 300, 0, 220, 300).Sprite(package.Sprite(Prefix + "Guard", Art.Panel("Guard", 220, 300)), raycastTarget: false),
                Node.Spot("Coin", -260, -40, 90, 90).Sprite(package.Sprite(Prefix + "Coin", Art.Item("Money", "¤")), raycastTarget: false));
        var end = Node.Make("EndState").Stretch().Hidden().With<AnimationPlayer>(p => p.Clip = endClip).With<Ov.EndAnim>(out var endHook)
            .Add(Node.Spot("Gate", 0, 330, 1136, 640).Sprite(package.Sprite(Prefix + "Gate", Art.Panel("The gate closes", 1136, 640)), raycastTarget: false));
        // Added last, so it covers the other stages, and unlike the intro's other pictures it is
        // not taken out of raycasts.
        var back = Node.Make("BackImage").Stretch().Sprite(package.Sprite(Prefix + "IntroBack", Art.Plain(Color.Black, 64, 64)));
        root.Add(scene, standby, chat, pay, end, back);
        (logic.m_BackImage, logic.m_Standby, logic.m_ChatState, logic.m_PayMoney, logic.m_EndState) =
            (back.Get<Image>(), standby.Object, chat.Object, payHook, endHook);
        return new Built(root, logic);
    }

    /// <summary>The start control's slow idle pulse.</summary>
    private static AnimationClip Pulse(PackageSource package) => ClipBuilder.Make(Prefix + "StartPulse", 1.6f).Looped()
        .Scale("", 0f, 1f).Scale("", 0.8f, 1.08f, Ease.InOutSine).Scale("", 1.6f, 1f, Ease.InOutSine)
        .AddTo(package);
}
