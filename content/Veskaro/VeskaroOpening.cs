using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The Veskaro opening "StartCG" in "veskaroprefabs": a canvas of its own over the sub-game's, so
/// the title under it takes no taps, whose child "ParkStartAnim" is the cut-scene. A dark police
/// station hall with its lift and telephone; two newspapers in the player's language slide in
/// ("ParkIntro", 2.5 s, ending in <see cref="ParkStartAnim.BeginButton"/>), then the finger swings
/// beside the light switch until it is tapped. The switch's clip ("SwitchOn", 5 s) brings the
/// light up, hums and opens the lift, rings and answers the phone, and at its end hands over
/// through the cut-scene's <see cref="ParkStartEnd"/>. Nothing lies over the switch or the papers.
/// </summary>
public static class VeskaroOpening
{
    /// <summary>The cut-scene's parts, under "StartCG(Clone)/ParkStartAnim".</summary>
    public const string Room = "Room", Newspaper1 = "Newspaper1", Newspaper2 = "Newspaper2", Switch = "Switch", Finger = "Finger",
        Lift = "Lift", Phone = "Phone", Shade = "Shade";

    /// <summary>The two clips and how long they play.</summary>
    public const string IntroClip = "ParkIntro", SwitchClip = "SwitchOn";

    public const float IntroSeconds = 2.5f, SwitchSeconds = 5f;

    /// <summary>The newspapers' headlines by language, in the order of <see cref="ParkStartAnim.m_Newspaper1Sprite"/>: Chinese, English (every other language), Japanese.</summary>
    private static readonly (string Suffix, string First, string Second)[] Papers =
    [
        ("_Zh", "晚报：游乐园夜班保安失踪", "城市先驱报：警方追问是谁关掉了灯"),
        ("_En", "The Evening Post: night guard missing at the fairground", "City Herald: police ask who turned the lights out"),
        ("_Ja", "夕刊：遊園地の夜警が行方不明", "シティ・ヘラルド：明かりを消したのは誰か"),
    ];

    /// <summary>Where the newspapers come to rest (x mirrored for the second), and where they slide in from.</summary>
    private const float PaperX = 310, PaperY = 175, PaperOffX = 900;

    private static readonly Color Dark = new(0.32f, 0.32f, 0.40f);

    public static void Build(PackageSource package)
    {
        var root = Node.Make(Window_Start.OpeningTemplate).Stretch()
            .With<Canvas>()
            .With<CanvasScaler>(s => s.ReferenceResolution = new Vector2(ScreenFit.DesignWidth, ScreenFit.DesignHeight))
            .With<UiRaycaster>();
        var scene = Node.Make(Window_Start.OpeningChild).Stretch().Hidden().With<ParkStartAnim>(out var cut);
        root.Add(scene);

        // The hall takes every tap, so nothing under the cut-scene does; its lamp (layout 7) hangs between the newspapers.
        var room = Node.Make(Room).Stretch().Sprite(package.Sprite("StartCG_Room", Art.Scene("", ScenePalette.Veskaro, 7)));
        room.Get<Image>().Color = Dark;
        var lift = Node.Spot(Lift, 330, -120, 200, 260).Sprite(package.Sprite("StartCG_LiftClosed", Art.Spot("Lift", 200, 260)), raycastTarget: false);
        var liftOpen = package.Sprite("StartCG_LiftOpen", Filled(Art.Panel("The lift is open", 200, 260), new Color(1f, 0.88f, 0.6f)));
        var phone = Node.Spot(Phone, -330, -150, 110, 110).Sprite(package.Sprite("StartCG_Phone", Art.Item("Telephone")), raycastTarget: false);
        var paper1 = Paper(package, Newspaper1, -PaperOffX, Papers.Select(p => p.First), out var sprites1);
        var paper2 = Paper(package, Newspaper2, PaperOffX, Papers.Select(p => p.Second), out var sprites2);
        var lightSwitch = Node.Spot(Switch, -20, 20, 60, 80).Sprite(package.Sprite("StartCG_Switch", Art.Spot("Light switch", 60, 80)))
            .OnClick(cut, nameof(ParkStartAnim.OnClickButton));
        // The finger points up-left at the switch from below its right corner; it stays hidden until the papers are in.
        var finger = Node.Spot(Finger, ParkStartAnim.FingerFar.x, ParkStartAnim.FingerFar.y, 64, 64).Turned(45f)
            .Sprite(package.Sprite("StartCG_Finger", Art.Item("", "☞")), raycastTarget: false);
        finger.Get<Image>().Color = Color.White.WithAlpha(0f);
        var shade = Node.Make(Shade).Stretch().Sprite(package.Sprite("StartCG_Shade", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        shade.Get<Image>().Color = Color.Clear;
        scene.Add(room, lift, phone, paper1, paper2, lightSwitch, finger, shade);

        var intro = ClipBuilder.Make(IntroClip, IntroSeconds)
            .Move(Newspaper1, 0f, -PaperOffX, PaperY).Move(Newspaper1, 1.2f, -PaperX, PaperY, Ease.OutQuad)
            .Move(Newspaper2, 0f, PaperOffX, PaperY).Move(Newspaper2, 0.8f, PaperOffX, PaperY).Move(Newspaper2, 2f, PaperX, PaperY, Ease.OutQuad)
            .Event<ParkStartAnim>(IntroSeconds, nameof(ParkStartAnim.BeginButton))
            .AddTo(package);
        var switchOn = ClipBuilder.Make(SwitchClip, SwitchSeconds)
            .Tint(Room, 0f, Dark).Tint(Room, 1f, Color.White, Ease.OutQuad)
            .Event<ParkStartAnim>(1f, nameof(ParkStartAnim.ElevatorSound))
            .Sprite(Lift, 2f, liftOpen)
            .Event<ParkStartAnim>(2f, nameof(ParkStartAnim.ElevatorOpenDoor))
            .Event<ParkStartAnim>(2.5f, nameof(ParkStartAnim.Start3dCamera))
            .Turn(Phone, 2.4f, 0f).Turn(Phone, 2.55f, 14f).Turn(Phone, 2.7f, -14f).Turn(Phone, 2.85f, 14f).Turn(Phone, 3f, 0f)
            .Event<ParkStartAnim>(3f, nameof(ParkStartAnim.PhoneAnswer))
            .Scale(Phone, 3f, 1f).Scale(Phone, 3.2f, 1.2f, Ease.OutQuad).Scale(Phone, 3.5f, 1f)
            .Event<ParkStartAnim>(4f, nameof(ParkStartAnim.End3dCamera))
            .Event<ParkStartEnd>(SwitchSeconds, nameof(EndHook.AnimEnd))
            .AddTo(package);
        scene.With<AnimationPlayer>(p => p.Clip = intro);
        scene.With<AnimationPlayer>(out var switchPlayer).With<ParkStartEnd>(out var end);
        switchPlayer.Clip = switchOn;
        switchPlayer.PlayAutomatically = false;

        cut.m_buttonAnim = switchPlayer;
        cut.m_parkStartEnd = end;
        cut.m_shadeImage = shade.Get<Image>();
        cut.m_button = lightSwitch.Get<Image>();
        cut.m_FingerImage = finger.Get<Image>();
        cut.m_Newspaper1 = paper1.Get<Image>();
        cut.m_Newspaper2 = paper2.Get<Image>();
        cut.m_Newspaper1Sprite = sprites1;
        cut.m_Newspaper2Sprite = sprites2;
        package.Template(root.Object.Name, root);
    }

    /// <summary>A panel painted whole in <paramref name="color"/>, so nothing behind shows through.</summary>
    internal static SpritePlaceholder Filled(SpritePlaceholder art, Color color)
    {
        (art.Shape, art.Color) = (PlaceholderShape.Rectangle, color);
        return art;
    }

    /// <summary>A newspaper off-screen at <paramref name="fromX"/>, showing the English picture until the cut-scene starts; its pictures by language.</summary>
    private static Node Paper(PackageSource package, string name, float fromX, IEnumerable<string> headlines, out Sprite?[] sprites)
    {
        sprites = [.. Papers.Zip(headlines, (p, headline) => package.Sprite(name + p.Suffix, Art.Panel(headline, 420, 210)))];
        return Node.Spot(name, fromX, PaperY, 420, 210).Sprite(sprites[ParkStartAnim.Other]!, raycastTarget: false);
    }
}
