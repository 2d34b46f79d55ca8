using Engine;

namespace GameContent;

/// <summary>
/// The Veskaro title "Window_Start" and its opening "StartCG" in "veskaroprefabs". The title: the
/// room behind everything (taking every tap), the logo by language with the light of the Chinese
/// one, a pulsing decoration, Start with its light that slides down onto it, the chapter list
/// (<see cref="ChapterSelect"/>), the settings, save, recommend and link buttons, the licence
/// notice, the developer row (shown only in developer mode), an unlabelled test control in the
/// logo's corner, the hidden test window and the shade. The opening is <see cref="VeskaroOpening"/>.
/// </summary>
public static class VeskaroTitle
{
    public const string Prefix = "VkTitle_";

    /// <summary>The logos by language: Chinese, the others, Japanese.</summary>
    public static readonly (string Sprite, string Label, int Width)[] Logos =
        [("Logo_Zh", "维斯卡罗", 520), ("Logo_En", "VESKARO", 640), ("Logo_Ja", "ヴェスカロ", 600)];

    public static void Build(PackageSource package)
    {
        Title(package);
        VeskaroOpening.Build(package);
    }

    private static void Title(PackageSource package)
    {
        var window = Node.Make(nameof(Veskaro.WindowName.Window_Start)).Stretch()
            .Sprite(package.Sprite(Prefix + "Backdrop", Art.Scene("", ScenePalette.Veskaro, 3)));
        var logic = window.Object.AddComponent<Veskaro.Window_Start>();
        var buttons = new PicturedButtons(package, Prefix, package.Sprite(Prefix + "Button", Art.Button("", 240, 64)));
        Node Button(string name, string label, float x, float y, string handler, int width = 250, int height = 64) =>
            Node.Spot(name, x, y, width, height).Sprite(buttons.For(name, width, height)).OnClick(logic, handler)
                .Add(buttons.Label(name, label, 24, width, height));

        logic.m_titleSprite = [.. Logos.Select(l => package.Sprite(l.Sprite, Art.Panel(l.Label, l.Width, 130)))];
        var light = Node.Spot("Light", 0, 190, 780, 190)
            .Sprite(package.Sprite(Prefix + "Light", Art.Plain(new Color(1f, 0.85f, 0.45f, 0.35f), 780, 190, PlaceholderShape.Ellipse)), raycastTarget: false);
        var logo = Node.Spot("Logo", 0, 190, 640, 130).Sprite(logic.m_titleSprite[1], raycastTarget: false);
        var gif = Node.Spot("Gif", -420, 190, 96, 96).Sprite(package.Sprite(Prefix + "Gif", Art.Item("", "★")), raycastTarget: false)
            .With<AnimationPlayer>(p => p.Clip = Pulse(package)).Hidden();
        var test = Node.Spot("TestButton", 340, 240, 90, 70).With<Image>(i => i.Color = Color.Clear)
            .OnClick(logic, nameof(Veskaro.Window_Start.TestButton));

        var startLight = Node.Spot("BtnStartLight", 0, 0, 360, 120)
            .Sprite(package.Sprite(Prefix + "StartLight", Art.Plain(new Color(1f, 0.9f, 0.55f, 0.4f), 360, 120, PlaceholderShape.Ellipse)), raycastTarget: false);
        const string start = nameof(Veskaro.Window_Start.Btn_OpenMissionPanel);
        // The button's own image is a plate under its picture, so the light passes between them; the
        // light starts one rail above the button and comes to rest on it at the rail's -240.
        var plate = package.Sprite(Prefix + "StartPlate", Art.Plain(new Color(0f, 0f, 0f, 0.3f), 280, 84, PlaceholderShape.RoundedRectangle));
        var startButton = Node.Spot(start, 0, 30, 280, 84).Sprite(plate).OnClick(logic, start).Add(
            Node.Spot("LightRail", 0, -Veskaro.Window_Start.StartLightY, 0, 0).Add(startLight),
            Node.Make("Picture").Stretch().Sprite(buttons.For(start, 280, 84), raycastTarget: false),
            buttons.Label(start, "Start", 36, 280, 84));

        var restart = Button("Btn_RestartChapter", "Restart chapter", 135, -160, nameof(Veskaro.Window_Start.OnClickDeleteChapter));
        var recommend = Button("Btn_Recommend", "Recommend", 400, -160, nameof(Veskaro.Window_Start.Btn_MoveRecommend));
        var trigger = Node.Make("Trigger").Stretch().With<Image>(i => i.Color = Color.Clear);
        var moreGames = Node.Spot("Btn_MoreGame", 0, -235, 220, 56).Sprite(buttons.For("Btn_MoreGame", 220, 56), raycastTarget: false)
            .OnClick(logic, nameof(Veskaro.Window_Start.Btn_MoreGame)).Add(trigger, buttons.Label("Btn_MoreGame", "More games", 26, 220, 56));
        var licence = Node.Spot("Licence", -430, -298, 260, 30).Label("Licence notice", 18).Hidden();
        var devRow = Node.Spot("DevRow", 0, -298, 1136, 44).With<DeveloperOnly>().Add(
            Button("Btn_Circus", "Circus", 60, 0, nameof(Veskaro.Window_Start.Btn_Circus), 130, 44),
            Button("Btn_AddGold", "+100", 200, 0, nameof(Veskaro.Window_Start.Btn_addGold), 130, 44),
            Button("Btn_DeleteInfos", "Delete now", 340, 0, nameof(Veskaro.Window_Start.Btn_DeleteInfos), 130, 44),
            Button("Btn_OpenConsolo", "Console", 480, 0, nameof(Veskaro.Window_Start.Btn_OpenConsolo), 130, 44));

        window.Add(light, logo, gif, test, startButton,
            Button("Btn_Setting", "Settings", -400, -160, nameof(Veskaro.Window_Start.Btn_SettingClick)),
            Button("Btn_DeleteSave", "Delete save", -135, -160, nameof(Veskaro.Window_Start.Btn_DeleteMissionInfo)),
            restart, recommend,
            Button("Btn_Like", "Like", -260, -235, nameof(Veskaro.Window_Start.Btn_Like), 220, 56),
            moreGames,
            Button("Btn_Privacy", "Privacy", 260, -235, nameof(Veskaro.Window_Start.Btn_OpenPolicy), 220, 56),
            licence, devRow);

        var chapters = ChapterSelect.Add(package, window);
        window.Add(Node.Spot("Btn_Chapters", 0, -70, 260, 64).Sprite(buttons.For("Btn_Chapters", 260, 64)).OnClick(chapters, nameof(Veskaro.Window_ChooseChapter.Open))
            .Add(buttons.Label("Btn_Chapters", "Chapters", 26, 260, 64)));
        chapters.Transform.SetAsLastSibling();
        var testWindow = TestWindow(package);
        var shade = Node.Make("Shade").Stretch().Sprite(package.Sprite(Prefix + "Shade", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        shade.Get<Image>().Color = Color.Clear;
        window.Add(testWindow, shade);

        logic.m_MoreGameTrigger = trigger.Get<Image>();
        logic.m_BgTrans = window.Transform;
        logic.m_shadeImage = shade.Get<Image>();
        logic.m_BanHaoObj = licence.Object;
        logic.m_gifObject = gif.Object;
        logic.BtnStartLight = startLight.Transform;
        logic.m_logImage3 = logo.Get<Image>();
        logic.m_lightImage = light.Get<Image>();
        logic.m_skip = testWindow.Get<Veskaro.WindowTest>();
        logic.m_recommendButton = recommend.Get<Image>();
        logic.m_deleteIcon = restart.Get<Image>();
        package.Template(window.Object.Name, window);
    }

    /// <summary>The labels of the test window's seventeen chapter jumps, by index.</summary>
    public static readonly string[] JumpLabels =
    [
        "Chapter 1", "Chapter 2", "Chapter 2 part 1", "Chapter 2 part 2", "Chapter 3", "Chapter 4 part 1", "Chapter 4 part 2",
        "Chapter 4 part 3", "Chapter 5 part 1", "Chapter 5 part 2", "Chapter 6 part 1", "Chapter 6 part 2", "Chapter 7", "Chapter 8",
        "Chapter 9", "Chapter 10 part 1", "Chapter 10 part 2",
    ];

    /// <summary>The story's end for "End story": the set-up of chapter 11, every chapter over.</summary>
    public const int EndStoryIndex = 10;

    /// <summary>
    /// The hidden test window: a grid of labelled buttons, the seventeen jumps ("Btn_Jump0".."16")
    /// first, then Game, +100, End story, Delete save, Credits, Advert 0..2, Settings and Close.
    /// </summary>
    private static Node TestWindow(PackageSource package)
    {
        const int columns = 6, width = 176, height = 52;
        const float stepX = 186, stepY = 64, left = -stepX * (columns - 1) / 2f, top = 150;
        var window = Node.Spot("WindowTest", 0, 0, 1120, 480).Sprite(package.Sprite(Prefix + "TestWindowBg", Art.Plain(new Color(0.10f, 0.12f, 0.16f), 64, 64))).Hidden()
            .With<Veskaro.WindowTest>(out var logic);
        window.Add(Node.Make("Frame").Stretch().Sprite(package.Sprite(Prefix + "TestWindow", Art.Panel("", 1120, 480)), raycastTarget: false),
            Node.Spot("Title", 0, 205, 600, 44).Label("Test window", 30));
        var rows = new List<(string Name, string Label, BoundCall Call)>();
        for (int i = 0; i < JumpLabels.Length; i++)
            rows.Add(("Btn_Jump" + i, JumpLabels[i], Calls.To(logic, nameof(Veskaro.WindowTest.OnClickButton), i)));
        rows.Add(("Btn_Game", "Game", Calls.To(logic, nameof(Veskaro.WindowTest.Btn_Game))));
        rows.Add(("Btn_addGold", "+100", Calls.To(logic, nameof(Veskaro.WindowTest.Btn_addGold))));
        rows.Add(("Btn_OverGame", "End story", Calls.To(logic, nameof(Veskaro.WindowTest.Btn_OverGame), EndStoryIndex)));
        rows.Add(("Btn_DeleteSave", "Delete save", Calls.To(logic, nameof(Veskaro.WindowTest.DeleteSave))));
        rows.Add(("Btn_OpenEnd", "Credits", Calls.To(logic, nameof(Veskaro.WindowTest.OpenEnd))));
        for (int i = 0; i < 3; i++)
            rows.Add(("Btn_Ad" + i, "Advert " + i, Calls.To(logic, nameof(Veskaro.WindowTest.OpenAd), i)));
        rows.Add(("Btn_Setting", "Settings", Calls.To(logic, nameof(Veskaro.WindowTest.Btn_Setting))));
        rows.Add(("Btn_Close", "Close", Calls.To(logic, nameof(Veskaro.WindowTest.Btn_Close))));
        var plate = package.Sprite(Prefix + "TestWindowButton", Art.Button("", width, height));
        for (int i = 0; i < rows.Count; i++)
        {
            var (name, label, call) = rows[i];
            window.Add(Node.Spot(name, left + stepX * (i % columns), top - stepY * (i / columns), width, height)
                .Sprite(plate).OnClick(call)
                .Add(Node.Make("Label").Stretch().Label(label, 20)));
        }
        return window;
    }

    /// <summary>The decoration's slow pulse.</summary>
    private static AnimationClip Pulse(PackageSource package) => ClipBuilder.Make(Prefix + "GifPulse", 2f).Looped()
        .Scale("", 0f, 1f).Scale("", 1f, 1.15f, Ease.InOutSine).Scale("", 2f, 1f, Ease.InOutSine)
        .AddTo(package);
}
