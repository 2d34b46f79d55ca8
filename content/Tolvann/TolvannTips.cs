using System.Globalization;
using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// Tolvann's hint pager "Window_Tips" in "tv_prefabs": a panel (scaled to sit between the HUD's
/// strip and the screen's foot, clear of the hint button) with the title, the picture's view (a
/// clipped vertical scroll list, 556 units tall, whose content keeps the picture's proportions),
/// the previous arrow, the two next arrows (priced and free) in one place, the scroll-down arrow
/// and Close. The hint pictures "Tip1" to "Tip113" in "tv_textures", each saying its hint in a
/// sentence (every tenth one tall, past the view), and the price table "TipConsume" in
/// "tv_gamedatas": row n for hint n with its price in the second cell.
/// </summary>
public static class TolvannTips
{
    /// <summary>Hints 1 to this have pictures and rows.</summary>
    public const int LastHint = Window_Tips.FinalLastHint;

    /// <summary>The view's width; the pictures' width, and the heights of a usual and of a tall picture.</summary>
    public const float ViewWidth = 600, PictureHeight = 440, TallHeight = 900;

    /// <summary>The panel's scale, which brings its 556-unit view between the strip and the foot.</summary>
    public const float PanelScale = 0.78f;

    /// <summary>The price of hint n: the first three cost 1 gold (the tutorial gives 3), the rest 2.</summary>
    public static int Price(int n) => n <= 3 ? 1 : 2;

    /// <summary>Every tenth hint's picture is taller than the view.</summary>
    public static bool IsTall(int n) => n % 10 == 0;

    /// <summary>The sentence hint n's picture shows.</summary>
    public static string Sentence(int n) => "Hint " + Number(n) + ": see what step " + Number(n) + " asks, then search the place you have not tried.";

    public static void Build(PackageSource package, PackageSource textures)
    {
        var root = Node.Make(nameof(WindowName.Window_Tips)).Stretch().With<Window_Tips>(out var pager);
        pager.m_Depth = 1;
        var picture = Node.Make("TipImage").Stretch().Sprite(package.Sprite("Tips_Empty", Art.Plain(new Color(0.96f, 0.94f, 0.88f), 64, 64)), raycastTarget: false);
        var content = Node.Spot("TipPicContent", 0, 0, ViewWidth, PictureHeight).With<AspectFitter>(out var fitter).Add(picture);
        content.Transform.AnchorMin = content.Transform.AnchorMax = new Vector2(0.5f, 1);
        content.Transform.Pivot = new Vector2(0.5f, 1);
        fitter.Mode = AspectMode.WidthControlsHeight;
        fitter.AspectRatio = ViewWidth / PictureHeight;
        var view = Node.Spot("TipView", 0, -20, ViewWidth, Window_Tips.ViewHeight)
            .Sprite(package.Sprite("Tips_View", Art.Plain(new Color(0.3f, 0.25f, 0.2f), 64, 64)))
            .With<RectMask>().With<ScrollView>(out var scroll).Add(content);
        (scroll.Content, scroll.Viewport, scroll.Horizontal, scroll.MovementType) = (content.Transform, view.Transform, false, MovementType.Clamped);

        Node Arrow(string name, string caption, float x, float y, string handler) =>
            Node.Spot(name, x, y, 90, 90).Sprite(package.Sprite("Tips_" + name, Art.Button(caption, 90, 90))).OnClick(pager, handler);
        var prev = Arrow("Btn_Prev", "<", -370, -20, nameof(Window_Tips.Btn_Prev));
        var price = Node.Spot("Price", 0, -70, 120, 40).Label("", 26);
        var next = Arrow("Btn_Next", ">", 370, -20, nameof(Window_Tips.Btn_Next)).Add(price);
        var free = Arrow("Btn_NextFree", ">", 370, -20, nameof(Window_Tips.Btn_Next));
        var down = Arrow("Btn_MoveDown", "v", 250, -250, nameof(Window_Tips.Btn_MoveDown));
        down.Get<Image>().Enabled = false;
        var close = Node.Spot(nameof(WindowBase.Btn_CloseWindow), 370, 300, 160, 60).Sprite(package.Sprite("Tips_Close", Art.Button("Close", 160, 60)))
            .OnClick(pager, nameof(WindowBase.Btn_CloseWindow));
        var panel = Node.Spot("Panel", 0, -40, 900, 680).Sprite(package.Sprite("Tips_Panel", Art.Plain(new Color(0.93f, 0.87f, 0.72f), 64, 64))).Scaled(PanelScale)
            .Add(Node.Make("Frame").Stretch().Sprite(package.Sprite("Tips_Frame", Art.Panel("", 900, 680)), raycastTarget: false),
                Node.Spot("Title", 0, 300, 500, 50).Label("Hints", 34), view, prev, next, free, down, close);
        panel.Find("Title").Get<Text>().Color = new Color(0.25f, 0.16f, 0.08f);
        price.Get<Text>().Color = new Color(0.25f, 0.16f, 0.08f);
        root.Add(panel);
        (pager.m_TipImage, pager.m_NextImage1, pager.m_NextImage2, pager.m_PrevImage, pager.m_ConsumeText) =
            (picture.Get<Image>(), next.Get<Image>(), free.Get<Image>(), prev.Get<Image>(), price.Get<Text>());
        (pager.m_TipPicContent, pager.m_AspectRatioFitter, pager.m_TipDownImage) = (content.Transform, fitter, down.Get<Image>());
        package.Template(nameof(WindowName.Window_Tips), root);

        for (int n = 1; n <= LastHint; n++)
            textures.Sprite(Window_Tips.PicturePrefix + Number(n), Art.Panel(Sentence(n), (int)ViewWidth, (int)(IsTall(n) ? TallHeight : PictureHeight)));
    }

    /// <summary>The rows of "TipConsume": row n (from 0) the hint's number and its price.</summary>
    public static IEnumerable<string[]> PriceRows() => Enumerable.Range(0, LastHint + 1).Select(n => new[] { Number(n), Number(n == 0 ? 0 : Price(n)) });

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
