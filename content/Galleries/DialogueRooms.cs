using Engine;

namespace GameContent;

/// <summary>
/// The dialogue rooms of the lock gallery, each a scene of its copy opened alone by "--gallery NAME":
/// <list type="bullet">
/// <item>"Game02.Dialogue": a Brasko scene whose opening dialogue is paragraph "901" (speakers 0,
/// 4, 0, 1); "Btn_Story" opens its cut scene, which a tap moves on, the second picture on a black
/// subtitle band.</item>
/// <item>"Veskaro.Dialogue": a Veskaro scene; "Btn_Talk" says paragraph "26" (the officer on the
/// left, then the inspector on the right), which puts "Vk_PoliceKey" into the bag; "Btn_Story"
/// opens its cut scene, which moves on by itself with a 1 s gap between its two pictures.</item>
/// </list>
/// Both cut scenes show two labelled pictures with subtitles ["2101", "2102"] and ["2103"], have a
/// skip button, fade their shade in as they close and play once.
/// </summary>
public static class DialogueRooms
{
    public const string Brasko = "Game02.Dialogue", Veskaro = "Veskaro.Dialogue";

    /// <summary>The cut scenes' seen flags.</summary>
    public const string BraskoSeen = "DemoIllustration", VeskaroSeen = "VkDemoIllustration";

    /// <summary>The subtitle ids of the two pictures.</summary>
    public static readonly string[][] Subtitles = [["2101", "2102"], ["2103"]];

    /// <summary>The English texts of the subtitles.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["2101"] = "The harbour was quiet that night.",
        ["2102"] = "Only one window was still lit.",
        ["2103"] = "Someone had left the lighthouse door open.",
    };

    private static readonly string[] PictureLabels = ["Picture 1: the harbour at night", "Picture 2: the lighthouse"];

    public static void Build(GalleryRoomKit kit)
    {
        kit.Package.Template(Brasko, BraskoRoom(kit));
        kit.Package.Template(Veskaro, VeskaroRoom(kit));
    }

    private static Node BraskoRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<Game02.MissionBase>(Brasko, LockGalleryCopy.Brasko, out var scene);
        scene.m_DramaTextId = LanguagePackages.BraskoParagraph;
        var story = Node.Make("WdStory").Stretch().Sprite(kit.PanelPicture).With<Game02.Window_Illustration>(out var logic).Hidden();
        var parts = Story(kit, story, logic, "Wd", ScenePalette.Brasko, nameof(Game02.Window_Illustration.Btn_ContentClick), nameof(Game02.Window_Illustration.SkipWindows));
        var pictures = new Game02.IllustrationImage[parts.Pictures.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            pictures[i] = parts.Pictures[i].Object.AddComponent<Game02.IllustrationImage>();
            (pictures[i].m_subtitleId, pictures[i].m_image) = (Subtitles[i], parts.Pictures[i].Get<Image>());
        }
        pictures[1].isBlackBgColor = true;
        (logic.m_IllustrationImage, logic.m_subtitleText, logic.m_subtitleBgImage, logic.m_moveImage, logic.m_shadeImage) =
            (pictures, parts.Subtitle, parts.Band, parts.Move, parts.Shade);
        (logic.m_topImage, logic.isShade, logic.m_OpreationName, logic.m_soundName) = (parts.Top, true, BraskoSeen, Game02.SoundName.bgm);
        root.Add(kit.Spot("Btn_Story", "Story", 0, -40, Calls.To(logic, nameof(Game02.PanelBase.Btn_Open))), story);
        scene.m_Panels = [logic];
        return root;
    }

    private static Node VeskaroRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<global::Veskaro.MissionBase>(Veskaro, LockGalleryCopy.Veskaro, out var scene);
        var story = Node.Make("VkStory").Stretch().Sprite(kit.PanelPicture).With<global::Veskaro.Window_Illustration>(out var logic).Hidden();
        var parts = Story(kit, story, logic, "Vk", ScenePalette.Veskaro, nameof(global::Veskaro.Window_Illustration.Btn_ContentClick), nameof(global::Veskaro.Window_Illustration.SkipWindows));
        var pictures = new global::Veskaro.IllustrationImage[parts.Pictures.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            pictures[i] = parts.Pictures[i].Object.AddComponent<global::Veskaro.IllustrationImage>();
            (pictures[i].m_subtitleId, pictures[i].m_image) = (Subtitles[i], parts.Pictures[i].Get<Image>());
        }
        (logic.m_IllustrationImage, logic.m_subtitleText, logic.m_moveImage, logic.m_shadeImage) = (pictures, parts.Subtitle, parts.Move, parts.Shade);
        (logic.m_topImage, logic.isShade, logic.m_OpreationName, logic.m_soundName) = (parts.Top, true, VeskaroSeen, global::Veskaro.SoundName.manBgm);
        root.Add(
            kit.Spot("Btn_Talk", "Talk", -200, -40, Calls.To(scene, nameof(global::Veskaro.MissionBase.ShowChatId), VeskaroTables.PoliceParagraph)),
            kit.Spot("Btn_Story", "Story", 200, -40, Calls.To(logic, nameof(global::Veskaro.PanelBase.Btn_Open))),
            story);
        scene.m_Panels = [logic];
        return root;
    }

    /// <summary>The parts of a cut-scene panel the copies wire alike.</summary>
    private sealed record Parts(Node[] Pictures, Text Subtitle, Image Band, Image Move, Image Shade, Transform?[] Top);

    /// <summary>
    /// The cut scene's content, in drawing order: the two pictures (transparent until shown, the
    /// second over the first), the subtitle band and text, the mark shown with each subtitle, the
    /// full-screen tap, the skip button and the shade. The skip button and then the shade are
    /// brought to the front as it starts.
    /// </summary>
    private static Parts Story(GalleryRoomKit kit, Node story, Component logic, string prefix, ScenePalette palette, string tap, string skip)
    {
        var pictures = new Node[PictureLabels.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            pictures[i] = Node.Spot("Picture" + (i + 1), 0, 50, 900, 400)
                .Sprite(kit.Package.Sprite(prefix + "Story_Picture" + (i + 1), Art.Scene(PictureLabels[i], palette, i + 1, 900, 400)), raycastTarget: false);
            pictures[i].Get<Image>().Color = Color.White.WithAlpha(0f);
        }
        var band = Node.Spot("SubtitleBg", 0, -230, 1000, 84)
            .Sprite(kit.Package.Sprite(prefix + "Story_Band", Art.Plain(Color.White, 64, 32, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        band.Get<Image>().Color = new Color(0.08f, 0.09f, 0.12f, 0.9f);
        var subtitle = Node.Spot("Subtitle", 0, -230, 940, 70).Label("", 28);
        var move = Node.Spot("Move", -470, -230, 40, 40)
            .Sprite(kit.Package.Sprite(prefix + "Story_Move", Art.Plain(new Color(0.95f, 0.8f, 0.35f), 40, 40, PlaceholderShape.Ellipse)), raycastTarget: false);
        move.Get<Image>().Color = Color.White.WithAlpha(0f);
        var content = Node.Make("Btn_Content").Stretch().Sprite(kit.Package.Sprite(prefix + "Story_Tap", Art.Plain(Color.Clear, 16, 16))).OnClick(logic, tap);
        var skipButton = kit.Button("Btn_Skip", "Skip", 420, 180, Calls.To(logic, skip));
        var shade = Node.Make("Shade").Stretch().Sprite(kit.Package.Sprite(prefix + "Story_Shade", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        shade.Get<Image>().Color = Color.Black.WithAlpha(0f);
        story.Add([.. pictures, band, subtitle, move, content, skipButton, shade]);
        return new Parts(pictures, subtitle.Get<Text>(), band.Get<Image>(), move.Get<Image>(), shade.Get<Image>(), [skipButton.Transform, shade.Transform]);
    }
}
