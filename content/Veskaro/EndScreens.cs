using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The Veskaro closing screens: the credits "Window_End" in "veskaroprefabs" (a backdrop, the
/// scrolling content with its heading and credit lines, the TapTap and Weibo links, the hidden
/// close and more-games buttons), the same credits inside the between-chapters scene "VkAdvance",
/// and that scene's own parts (its notice lines, links, recommend and "Game over" buttons). The
/// texts of the ending picture stories and the credits are here too.
/// </summary>
public static class EndScreens
{
    /// <summary>The ending picture stories' texts (both copies).</summary>
    public static readonly IReadOnlyDictionary<string, string> StoryTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["10060"] = "The corridor ended at a heavy door.",
        ["10061"] = "The last door",
        ["10062"] = "The lock did not move.",
        ["10063"] = "The lock turned, and the door opened.",
        ["10280"] = "You did not get out.",
        ["10281"] = "You got out.",
    };

    /// <summary>The credit lines, in scrolling order.</summary>
    public static readonly (string Id, string Text)[] Credits =
    [
        ("10290", "Thank you for playing"),
        ("10291", "Story and puzzles: the Veskaro team"),
        ("10292", "Pictures: the Veskaro team"),
        ("10293", "Music and sound: the Veskaro team"),
        ("10294", "Testing: our players"),
        ("10295", "See you in the next case"),
    ];

    public static readonly IReadOnlyDictionary<string, string> Texts =
        StoryTexts.Concat(Credits.Select(c => KeyValuePair.Create(c.Id, c.Text))).ToDictionary(StringComparer.Ordinal);

    /// <summary>The credit lines' spacing in the content; the content is tall enough for the two scrolled positions.</summary>
    private const float LineStep = 110, ContentHeight = 1920;

    /// <summary>The credits' pictures, made once in a package that holds the window and the scene.</summary>
    private sealed record CreditsKit(Sprite Backdrop, PicturedButtons Buttons);

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<PackageSource, CreditsKit> Kits = [];

    public static void Build(PackageSource package) => package.Template(nameof(WindowName.Window_End), CreditsWindow(package, out _));

    /// <summary>The credits window: its full-screen backdrop and the content scrolled by anchored Y.</summary>
    private static Node CreditsWindow(PackageSource package, out Window_End credits)
    {
        var (backdrop, buttons) = Kits.GetValue(package, p => new CreditsKit(
            p.Sprite("End_Backdrop", Art.Plain(new Color(0.03f, 0.03f, 0.05f), 64, 64)),
            new PicturedButtons(p, "End_", p.Sprite("End_Button", Art.Button("", 220, 60)))));
        var window = Node.Make(nameof(WindowName.Window_End)).Stretch().Sprite(backdrop).With(out Window_End logic);
        credits = logic;
        Node Button(string name, string label, float x, float y, string handler) =>
            Node.Spot(name, x, y, 220, 60).Sprite(buttons.For(name, 220, 60)).OnClick(logic, handler).Add(buttons.Label(name, label, 24, 220, 60));

        var heading = Node.Spot("Heading", 0, 160, 900, 90).Label("The End", 64);
        var lines = Node.Spot("Lines", 0, 0, 900, 10);
        for (int i = 0; i < Credits.Length; i++)
        {
            var line = Node.Spot("Line" + (i + 1), 0, -LineStep * (i + 1), 900, 60).Label(Credits[i].Text, 32).With<SetTextId>(out var setText);
            (setText.m_text, setText.textId) = (line.Get<Text>(), Credits[i].Id);
            lines.Add(line);
        }
        var content = Node.Spot("Content", 0, 0, 1000, ContentHeight).Add(heading, lines);
        var close = Button("Btn_Close", "Close", 430, -260, nameof(Window_End.Btn_Close)).Hidden();
        var moreGame = Button("Btn_MoreGame", "More games", 50, -260, nameof(Window_End.Btn_MoreGame)).Hidden();
        window.Add(content,
            Button("Btn_Taptap", "TapTap", -430, -260, nameof(Window_End.Btn_Taptap)),
            Button("Btn_Weibo", "Weibo", -190, -260, nameof(Window_End.Btn_Weibo)),
            moreGame, close);
        (logic.m_Content, logic.m_Obj1, logic.m_Obj2, logic.m_CloseBtn, logic.m_moreGame) =
            (content.Transform, heading.Object, lines.Object, close.Object, moreGame.Get<Image>());
        return window;
    }

    /// <summary>
    /// The between-chapters scene's own parts over its placeholder room: the root canvas's shade,
    /// the notice lines (only the second shows), the TapTap, Weibo and link groups, recommend,
    /// Like and "Game over", and the credits on top, off until the story's end.
    /// </summary>
    public static void Advance(PackageSource package, Node root, VkAdvance scene)
    {
        var buttons = new PicturedButtons(package, "Advance_", package.Sprite("Advance_Button", Art.Button("", 220, 64)));
        Node Button(string name, string label, float x, float y, string handler) =>
            Node.Spot(name, x, y, 220, 64).Sprite(buttons.For(name, 220, 64)).OnClick(scene, handler).Add(buttons.Label(name, label, 24, 220, 64));

        // Left of the door column along the right edge.
        var text1 = Node.Spot("Text1", -90, 120, 700, 50).Label("The story goes on.", 30);
        var text2 = Node.Spot("Text2", -90, 60, 700, 50).Label("The next chapter is on its way.", 30);
        var text3 = Node.Spot("Text3", -90, 0, 700, 50).Label("Follow us for news.", 30);
        var taptap = Button("Btn_TapTap", "TapTap", -250, -60, nameof(VkAdvance.OnClickTapTap));
        var weibo = Button("Btn_Sina", "Weibo", 0, -60, nameof(VkAdvance.OnClickSina));
        var link = Button("Btn_Like", "Like", 250, -60, nameof(VkAdvance.Btn_Like));
        var recommend = Button("Btn_Recommend", "Recommend", -270, -150, nameof(VkAdvance.Btn_MoveRecommend));
        var gameOver = Button("Btn_GameOver", "Game over", -20, -150, nameof(VkAdvance.OnClickGameOver));
        var credits = CreditsWindow(package, out var end).Hidden();
        root.Add(text1, text2, text3, taptap, weibo, link, recommend, gameOver, credits);
        (scene.m_Text1, scene.m_Text2, scene.m_Text3) = (text1.Get<Text>(), text2.Get<Text>(), text3.Get<Text>());
        (scene.m_TaptapGo, scene.m_WeiBoGo, scene.m_LinkGo) = (taptap.Object, weibo.Object, link.Object);
        (scene.m_recommendButton, scene.windoEnd) = (recommend.Get<Image>(), end);
    }
}
