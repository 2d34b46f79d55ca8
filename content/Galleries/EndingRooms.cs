/*
 * Builds two room templates, each holding a hidden ending panel and two buttons that open it. For
 * each copy, Build makes the room, Panel creates the node tree with its component, and Wire hands
 * the nodes to that component's fields; Buttons then aims the room's two buttons at the same
 * component. Both rooms share one generic Panel, so a change to the layout reaches both copies. A
 * room is registered last, once its buttons and panel are in it.
 */
using Engine;

namespace GameContent;

/// <summary>
/// The ending picture story of each copy alone: "Veskaro.IllustrationOver" (a Veskaro scene) and
/// "Ostrevik.IllustrationOver" (under Ostrevik's mission panel). "Right ending" opens the panel
/// with index 1, "Wrong ending" with 0; the panel shows two pictures, subtitle "10060" under the
/// first and "10063" under the last, top text "10061", the right and wrong marks, the closing text
/// over its backdrop and the Like, More games and Home buttons; its background leads Home.
/// </summary>
public static class EndingRooms
{
    /// <summary>
    /// Within this class, a bare Veskaro in an expression means this string, so the sound enum in
    /// Wire is reached through global::.
    /// </summary>
    public const string Veskaro = "Veskaro.IllustrationOver", Ostrevik = "Ostrevik.IllustrationOver";

    /// <summary>The subtitle ids of the two pictures.</summary>
    public static readonly string[][] Subtitles = [["10060"], ["10063"]];

    public const string BeginText = "10061";

    /// <summary>
    /// The length of this array sets how many pictures Panel makes. Subtitles is read with the same
    /// index, so it needs an entry for each label; a missing one throws while the panel is built.
    /// </summary>
    private static readonly string[] PictureLabels = ["The last door", "Morning outside"];

    public static void Build(GalleryRoomKit kit)
    {
        var vk = kit.Room<global::Veskaro.MissionBase>(Veskaro, LockGalleryCopy.Veskaro, out var scene);
        var vkPanel = Panel<global::Veskaro.IllustrationOver, global::Veskaro.IllustrationImage>(kit, "Vk", ScenePalette.Veskaro);
        Buttons(kit, vk, vkPanel.Logic);
        // The Veskaro scene component is told of its panel here; the Ostrevik room below has no
        // such step.
        scene.m_Panels = [vkPanel.Logic];
        // Added after the two buttons, so the opened panel is drawn over them.
        vk.Add(vkPanel.Node);
        kit.Package.Template(Veskaro, vk);

        var room = LockGallery.Room(kit.Package, Ostrevik, LockGalleryCopy.Ostrevik);
        room.RestartButton();
        var ovPanel = Panel<global::Ostrevik.IllustrationOver, global::Ostrevik.IllustrationImage>(kit, "Ov", ScenePalette.Ostrevik);
        Buttons(kit, room.Root, ovPanel.Logic);
        room.Root.Add(ovPanel.Node);
        room.Build();
    }

    /// <summary>
    /// "Open" is looked up by name, so the compiler won't notice if a panel's method is renamed.
    /// Taking a plain Component lets both copies use this.
    /// </summary>
    private static void Buttons(GalleryRoomKit kit, Node room, Component panel) => room.Add(
        kit.Button("Btn_Right", "Right ending", -130, -40, Calls.To(panel, "Open", 1)),
        kit.Button("Btn_Wrong", "Wrong ending", 130, -40, Calls.To(panel, "Open", 0)));

    /// <summary>
    /// Pairs the node to place in the room with its component, kept in its own type so that Build
    /// can put it in m_Panels without a cast.
    /// </summary>
    private sealed record Built<TPanel>(Node Node, TPanel Logic);

    /// <summary>
    /// The panel in drawing order: the two pictures (clear until shown), the subtitle and its
    /// mark, the two end marks, the closing text over its backdrop, the full-screen tap, the
    /// background that takes the wrong ending's last tap, the hidden skip control and the hidden buttons.
    /// </summary>
    private static Built<TPanel> Panel<TPanel, TPicture>(GalleryRoomKit kit, string prefix, ScenePalette palette)
        where TPanel : Component, new() where TPicture : IllustrationImageBase, new()
    {
        var package = kit.Package;
        // The prefix keeps the copies' sprite names apart in the one package: "VkEnding_Bg" and
        // "OvEnding_Bg".
        var panel = Node.Make("Ending").Stretch().Sprite(package.Sprite(prefix + "Ending_Bg", Art.Plain(new Color(0.05f, 0.06f, 0.09f), 64, 64)), raycastTarget: false)
            .With<TPanel>(out var logic).Hidden();
        var pictures = new TPicture[PictureLabels.Length];
        var nodes = new Node[PictureLabels.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            // The pictures lie on the same spot, the later one on top. For i = 0 this gives
            // "Picture1" with "The last door" and subtitle 10060; for i = 1, "Picture2" with
            // "Morning outside" and 10063.
            nodes[i] = Node.Spot("Picture" + (i + 1), 0, 50, 900, 400)
                .Sprite(package.Sprite(prefix + "Ending_Picture" + (i + 1), Art.Scene(PictureLabels[i], palette, i + 5, 900, 400)), raycastTarget: false)
                .With(out pictures[i]);
            nodes[i].Get<Image>().Color = Color.White.WithAlpha(0f);
            (pictures[i].m_subtitleId, pictures[i].m_image) = (Subtitles[i], nodes[i].Get<Image>());
        }
        var subtitle = Node.Spot("Subtitle", 0, -230, 940, 70).Label("", 28);
        // Starts at the left end of the subtitle, which is 940 wide and centred on 0: -940 / 2 =
        // -470.
        var move = Clear(Node.Spot("Move", -470, -230, 40, 40)
            .Sprite(package.Sprite(prefix + "Ending_Move", Art.Plain(new Color(0.95f, 0.8f, 0.35f), 40, 40, PlaceholderShape.Ellipse)), raycastTarget: false));
        // Shares its place with the wrong mark, so showing both would overlap them.
        var right = Clear(Node.Spot("RightMark", 380, 180, 90, 90).Sprite(package.Sprite(prefix + "Ending_Right", Art.Item("Right")), raycastTarget: false));
        var wrong = Clear(Node.Spot("ErrorMark", 380, 180, 90, 90).Sprite(package.Sprite(prefix + "Ending_Wrong", Art.Item("Wrong")), raycastTarget: false));
        var hintBg = Clear(Node.Make("HintBg").Stretch().Sprite(package.Sprite(prefix + "Ending_HintBg", Art.Plain(new Color(0.02f, 0.02f, 0.03f), 64, 64)), raycastTarget: false));
        var hint = Node.Spot("HintText", 0, 60, 900, 120).Label("", 40);
        var tap = Node.Make("Btn_Content").Stretch().Sprite(package.Sprite(prefix + "Ending_Tap", Art.Plain(Color.Clear, 16, 16)));
        // Lies over the tap layer but starts with raycasts off, so taps fall through to
        // Btn_ContentClick. Were it on from the start, the first tap would call Btn_Home.
        var background = Node.Make("Bg3").Stretch().Sprite(package.Sprite(prefix + "Ending_Bg3", Art.Plain(Color.Clear, 16, 16)), raycastTarget: false);
        var skip = Node.Spot("Btn_Skip", 420, 180, 200, 72).Sprite(package.Sprite(prefix + "Ending_Skip", Art.Button("Skip", 200, 72))).Hidden();
        var buttons = Node.Spot("Buttons", 0, -160, 720, 80).Hidden();
        // The skip control and the buttons come last so that the full-screen layers don't cover
        // them.
        panel.Add([.. nodes, subtitle, move, right, wrong, hintBg, hint, tap, background, skip, buttons]);

        tap.OnClick(logic, "Btn_ContentClick");
        background.OnClick(logic, "Btn_Home");
        skip.OnClick(logic, "SkipWindows");
        buttons.Add(
            kit.Button("Btn_Like", "Like", -240, 0, Calls.To(logic, "Btn_Like")),
            kit.Button("Btn_MoreGame", "More games", 0, 0, Calls.To(logic, "Btn_MoreGame")),
            kit.Button("Btn_Home", "Home", 240, 0, Calls.To(logic, "Btn_Home")));
        // Passed by position, and six of these are Images: swapping two still compiles but wires
        // the wrong picture.
        Wire(logic, pictures, subtitle.Get<Text>(), move.Get<Image>(), hint.Get<Text>(), background.Get<Image>(), right.Get<Image>(), wrong.Get<Image>(),
            skip.Get<Image>(), hintBg.Get<Image>(), buttons.Object, [hint.Transform]);
        return new(panel, logic);
    }

    private static void Wire(Component logic, IllustrationImageBase[] pictures, Text subtitle, Image move, Text hint, Image background,
        Image right, Image wrong, Image skip, Image hintBg, SceneObject buttons, Transform?[] top)
    {
        // The copies' panels are separate types, so each needs its own case although the field
        // names match. A panel type without a case is left unwired, with no error.
        switch (logic)
        {
            // Cast throws if the pictures belong to the other copy, so Panel's two type arguments
            // must come from the same one.
            case global::Veskaro.IllustrationOver vk:
                (vk.m_IllustrationImage, vk.m_subtitleText, vk.m_moveImage, vk.m_topImage) = ([.. pictures.Cast<global::Veskaro.IllustrationImage>()], subtitle, move, top);
                (vk.m_hintText, vk.m_bgImage3, vk.m_rightImage, vk.m_errorImage, vk.m_SkipImage, vk.m_hintBgImage, vk.m_buttonObject) = (hint, background, right, wrong, skip, hintBg, buttons);
                (vk.m_beginTextId, vk.m_soundName) = (BeginText, global::Veskaro.SoundName.foreshowBg);
                break;
            case global::Ostrevik.IllustrationOver ov:
                (ov.m_IllustrationImage, ov.m_subtitleText, ov.m_moveImage, ov.m_topImage) = ([.. pictures.Cast<global::Ostrevik.IllustrationImage>()], subtitle, move, top);
                (ov.m_hintText, ov.m_bgImage3, ov.m_rightImage, ov.m_errorImage, ov.m_SkipImage, ov.m_hintBgImage, ov.m_buttonObject) = (hint, background, right, wrong, skip, hintBg, buttons);
                ov.m_beginTextId = BeginText;
                break;
        }
    }

    /// <summary>
    /// Needs a node that already has its sprite's Image. White at zero alpha hides it without
    /// tinting, so raising alpha alone brings back the sprite's own colours.
    /// </summary>
    private static Node Clear(Node node)
    {
        node.Get<Image>().Color = Color.White.WithAlpha(0f);
        return node;
    }
}
