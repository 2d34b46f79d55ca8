using Engine;

namespace GameContent;

public static partial class HintWindows
{
    /// <summary>What the no-hint panel says.</summary>
    public const string NoTipWords = "No hint for this part of the case yet.";

    /// <summary>
    /// Mirelund's viewer on window layer 1 (over the HUD): under its child "bg" the tips panel (the
    /// picture with the hint's ID above it and the check mark in its corner, the words under it,
    /// the arrows, the priced next-buy marker, the "Done" button and the close), the first-buy
    /// panel (its explanation and the priced buy button) and the no-hint panel; the gold at the
    /// bottom left; a debug mark beside the ID.
    /// </summary>
    public static void MirelundViewer(PackageSource package)
    {
        var art = new Pictures(package);
        var root = art.Dimmed(Viewer).With<Mirelund.Window_AlreadyBuyTip>(out var window);
        window.m_Depth = 1;
        const string close = WindowPackages.CloseHandler;

        var tips = art.Panel("TipsPanel", PanelWidth, PanelHeight, "Hints");
        var closeTips = art.CloseButton(PanelWidth / 2 - 40, PanelHeight / 2 - 40, window, close);
        var (picture, _, _, completed, picName) = art.Picture(tips, 20);
        var words = Node.Spot("Words", 0, -165, 700, 40).Label("", 26);
        var pre = art.Arrow("Btn_Pre", Prev, -350, 20, window, nameof(Mirelund.Window_AlreadyBuyTip.OnBtnPreTouch));
        var next = art.Arrow("Btn_Next", Next, 350, 20, window, nameof(Mirelund.Window_AlreadyBuyTip.OnBtnNextTouch));
        var marker = art.Marker(350, -80, false, out var nextGold, out _);
        var done = Node.Spot("Btn_CompleteTips", -290, -215, 160, 56).Sprite(art.ButtonFill).OnClick(window, nameof(Mirelund.Window_AlreadyBuyTip.Btn_CompleteTips))
            .Add(Node.Make("Label").Stretch().Label("Done", 26));
        var debug = Node.Spot("SetTips", 180, 20 + PictureHeight / 2 + 30, 28, 28).Sprite(package.Sprite("Hint_Debug", Art.Plain(new Color(0.9f, 0.3f, 0.3f), 28, 28, PlaceholderShape.Ellipse)), raycastTarget: false);
        tips.Add(words, closeTips, pre, next, marker, done, debug);

        var first = art.Panel("FirstBuyPanel", 640, 400, "Hint");
        var firstContent = Node.Spot("Content", 0, 40, 560, 120).Label("", 30);
        var price = Node.Spot("Price", 24, 0, 120, 60).Label("", 32);
        var buy = Node.Spot("Btn_Buy", 0, -100, 240, 80).Sprite(art.ButtonFill).OnClick(window, nameof(Mirelund.Window_AlreadyBuyTip.Btn_FirstPanelBuyTip))
            .Add(Node.Spot("Gold", -50, 0, 56, 56).Sprite(art.Coin, raycastTarget: false), price);
        first.Add(firstContent, buy, art.CloseButton(290, 170, window, nameof(Mirelund.Window_AlreadyBuyTip.Btn_FirstPanelClose)));

        var none = art.Panel("NoTipPanel", 640, 400, "Hint").Add(Node.Spot("Words", 0, 20, 560, 120).Label(NoTipWords, 30),
            art.CloseButton(290, 170, window, nameof(Mirelund.Window_AlreadyBuyTip.Btn_FirstPanelClose)));

        var bg = Node.Make("bg").Stretch().Add(tips.Hidden(), first.Hidden(), none.Hidden());
        // Bottom left, clear of the HUD strip along the top and of the panels.
        root.Add(art.Gold("Gold", -490, -290, out var gold), bg);

        (window.m_TipImage, window.m_BtnPreImage, window.m_BtnNextImage, window.m_PicName, window.m_NextBuyImage, window.m_NextTipGold) =
            (picture, pre.Get<Image>(), next.Get<Image>(), picName, marker.Object, nextGold);
        (window.firstCcontentText, window.m_firstBuyBtnText, window.m_firstBuyBtnImage, window.m_TipText, window.m_CompleteObj) =
            (firstContent.Get<Text>(), price.Get<Text>(), buy.Object, words.Get<Text>(), completed.GameObject);
        (window.m_NoTipPanel, window.m_TotalGoldText, window.m_CloseBtnRt, window.m_SetTips, window.m_TipsPanelCloseButton) =
            (none.Object, gold, closeTips.Transform, debug.Get<Image>(), closeTips.Get<Image>());
        StreetScene.Mark(closeTips.Transform, Mirelund.MrKeys.Street.StepCloseHint);
        package.Template(Viewer, root);
    }
}
