using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The hint windows of the middle copies: the step-by-step viewer "Window_AlreadyBuyTip" of
/// Quellin, Veskaro and Ostrevik (a tips panel with the picture between previous and next arrows,
/// the shown hint's ID, the priced next-buy marker, the check mark and the gold; a first-buy
/// panel offering the first hint, with a no-hint panel in Veskaro and Ostrevik; KWPT's and ZFQ7's
/// with the hint's words) and Brasko's
/// viewer without a first-buy panel; Brasko's hint prompt, Quellin's mission hint list, KWPT's
/// picture list and ZFQ7's free pager
/// "Window_Tips" with its row template. Each lies on a dimmed full-screen root that takes the taps
/// around it, on window layer 0 above the HUD and bag. The hint pictures and the list's covers
/// and pictures go into each copy's textures package.
/// </summary>
public static partial class HintWindows
{
    public const string Viewer = "Window_AlreadyBuyTip", Tips = "Window_Tips";

    public const float PanelWidth = 820, PanelHeight = 560, PictureWidth = 560, PictureHeight = 300;

    /// <summary>The shared pictures: gold, the arrows, the check mark and the hint bulb (their icons in the picture table).</summary>
    public const string Coin = "HintCoin", Prev = "HintPrev", Next = "HintNext", Check = "HintCheck", Bulb = "HintBulb";

    /// <summary>Window names built here, by package; the generic placeholders leave them out.</summary>
    public static string[] Names(string package) => package switch
    {
        "px_prefabs" or "wd_prefabs" => [Viewer, Tips],
        "veskaroprefabs" or "ostrevikprefabs" or MirelundRootCanvas.Package => [Viewer],
        _ => [],
    };

    /// <summary>What a copy's viewer has beyond the common parts: a caption, free labels, the no-hint panel, gold counters on the panels, a coin beside the next price.</summary>
    private sealed record Form(bool Captions, bool FreeLabels, bool NoHintPanel, bool PanelGold, bool FirstGold, bool NextGoldIcon, bool PoliceGuide = false, bool QuellinTutorial = false)
    {
        /// <summary>Adds the copy's click sound to the first-buy button, whose handler plays none.</summary>
        public Action<Node>? BuySound { get; init; }
    }

    /// <summary>The viewer's wired parts; a part the copy's form lacks is null.</summary>
    private sealed record Parts(
        Image Close, Text RootGold, Text? TotalGold, Text PicName, Image Mask, Transform Content, Image Picture, Image Completed, Text? Caption,
        Image Pre, Image NextArrow, Image NextBuy, Text NextGold, Image? NextGoldIcon,
        Text FirstContent, Text FirstPrice, Image FirstGoldIcon, Text? Free, Text? FirstTotalGold, SceneObject? NoHint, Text? NoHintTitle);

    public static void Build(ContentSet set)
    {
        QuellinWindows(set);
        VeskaroWindows(set);
        OstrevikWindows(set);
        BraskoWindows(set);
    }

    // ---- the step-by-step viewers ----

    private static void QuellinWindows(ContentSet set)
    {
        var art = new Pictures(set.Package("px_prefabs"));
        StepViewer<Scrpts.Game01.WindowName, Scrpts.Game01.Window_AlreadyBuyTip>(art, new Form(false, false, false, false, false, false, QuellinTutorial: true), (w, p) =>
        {
            (w.m_TipImage, w.m_TipImageConent, w.m_BtnPreImage, w.m_BtnNextImage, w.m_PicName, w.m_MaskImage) = (p.Picture, p.Content, p.Pre, p.NextArrow, p.PicName, p.Mask);
            (w.m_NextTipGold, w.m_TotalGoldText, w.m_buyNextImage, w.firstCcontentText, w.m_firstBuyBtnText, w.m_OkImage) =
                (p.NextGold, p.RootGold, p.NextBuy, p.FirstContent, p.FirstPrice, p.Completed);
        });
        HintPictures(set.Package("px_textures"), QuellinScenes.QuellinHints.Where(h => h.ID % 1000 != 0)); // a place's x000 row is never shown
        MissionList(set, art);
    }

    private static void VeskaroWindows(ContentSet set)
    {
        StepViewer<Veskaro.WindowName, Veskaro.Window_AlreadyBuyTip>(new Pictures(set.Package("veskaroprefabs")), new Form(true, true, true, true, true, true, PoliceGuide: true), (w, p) =>
        {
            (w.m_TipsPanelCloseButton, w.m_yesGoldImage, w.m_freeText, w.m_TipImage, w.m_TipImageConent, w.m_BtnPreImage, w.m_BtnNextImage) =
                (p.Close, p.FirstGoldIcon, p.Free, p.Picture, p.Content, p.Pre, p.NextArrow);
            (w.m_PicName, w.m_MaskImage, w.m_NextBuyImage, w.m_NextTipGold, w.m_NextTipGoldImage, w.m_TotalGoldText, w.m_firstTotalGoldText) =
                (p.PicName, p.Mask, p.NextBuy.GameObject, p.NextGold, p.NextGoldIcon, p.TotalGold, p.FirstTotalGold);
            (w.noHintPanel, w.m_noHintTitle, w.m_useGold, w.firstCcontentText, w.m_firstBuyBtnText, w.m_completedImage, w.m_showTipsText) =
                (p.NoHint, p.NoHintTitle, p.RootGold, p.FirstContent, p.FirstPrice, p.Completed, p.Caption);
        });
        HintPictures(set.Package(VeskaroTables.Textures), VeskaroTables.Hints);
        foreach (var chapter in VeskaroStory.Chapters) HintPictures(set.Package(chapter.Textures), chapter.Hints);
    }

    private static void OstrevikWindows(ContentSet set)
    {
        StepViewer<Ostrevik.WindowName, Ostrevik.Window_AlreadyBuyTip>(new Pictures(set.Package("ostrevikprefabs")), new Form(true, false, true, true, false, false), (w, p) =>
        {
            (w.m_TipsPanelCloseButton, w.m_yesGoldImage, w.m_freeText, w.m_TipImage, w.m_TipImageConent, w.m_BtnPreImage, w.m_BtnNextImage) =
                (p.Close, p.FirstGoldIcon, p.Free, p.Picture, p.Content, p.Pre, p.NextArrow);
            (w.m_PicName, w.m_MaskImage, w.m_NextBuyImage, w.m_NextTipGold, w.m_TotalGoldText) = (p.PicName, p.Mask, p.NextBuy.GameObject, p.NextGold, p.TotalGold);
            (w.noHintPanel, w.m_noHintTitle, w.m_useGold, w.firstCcontentText, w.m_firstBuyBtnText, w.m_completedImage, w.m_showTipsText) =
                (p.NoHint, p.NoHintTitle, p.RootGold, p.FirstContent, p.FirstPrice, p.Completed, p.Caption);
        });
        HintPictures(set.Package("ostreviktextures"), OstrevikHints);
    }

    /// <summary>The oldest copies' viewers: the hint's words under the picture, the gold at the bottom left and on the first-buy panel.</summary>
    private static readonly Form OldGenForm = new(Captions: true, FreeLabels: false, NoHintPanel: false, PanelGold: false, FirstGold: true, NextGoldIcon: false);

    /// <summary>KWPT's viewer and its picture list in its template package.</summary>
    public static void KwptWindows(PackageSource package)
    {
        var art = new Pictures(package);
        KwptViewer(art);
        KwptList(art);
    }

    /// <summary>ZFQ7's viewer and its free pager in its template package.</summary>
    public static void ZfqWindows(PackageSource package)
    {
        var art = new Pictures(package);
        ZfqViewer(art);
        ZfqPager(art);
    }

    private static void KwptViewer(Pictures art) =>
        StepViewer<KWPT.WindowName, KWPT.Window_AlreadyBuyTip>(art, OldGenForm with { BuySound = buy => buy.With<KWPT.UIPlaySound>() }, (w, p) =>
        {
            (w.m_TipImage, w.m_TipImageConent, w.m_BtnPreImage, w.m_BtnNextImage, w.m_PicName, w.m_MaskImage, w.m_NextBuyImage) =
                (p.Picture, p.Content, p.Pre, p.NextArrow, p.PicName, p.Mask, p.NextBuy.GameObject);
            (w.m_NextTipGold, w.m_TotalGoldText, w.m_TotalGoldText2, w.firstCcontentText, w.m_firstBuyBtnText, w.m_TipText, w.m_CompleteObj) =
                (p.NextGold, p.RootGold, p.FirstTotalGold, p.FirstContent, p.FirstPrice, p.Caption, p.Completed.GameObject);
        });

    private static void ZfqViewer(Pictures art) =>
        StepViewer<ZFQ7.WindowName, ZFQ7.Window_AlreadyBuyTip>(art, OldGenForm with { BuySound = buy => buy.With<ZFQ7.UIPlaySound>() }, (w, p) =>
        {
            (w.m_TipImage, w.m_TipImageConent, w.m_BtnPreImage, w.m_BtnNextImage, w.m_PicName, w.m_MaskImage, w.m_NextBuyImage) =
                (p.Picture, p.Content, p.Pre, p.NextArrow, p.PicName, p.Mask, p.NextBuy.GameObject);
            (w.m_NextTipGold, w.m_TotalGoldText, w.m_TotalGoldText2, w.firstCcontentText, w.m_firstBuyBtnText, w.m_TipText, w.m_CompleteObj) =
                (p.NextGold, p.RootGold, p.FirstTotalGold, p.FirstContent, p.FirstPrice, p.Caption, p.Completed.GameObject);
        });

    /// <summary>
    /// KWPT's hint list "Window_Tips": the choice (the free hint, every hint), the free hint's panel,
    /// the pictures' panel with its row of pictures and the hidden row template, and the close button.
    /// </summary>
    private static void KwptList(Pictures art)
    {
        var package = art.Package;
        var (root, list) = art.Root<KWPT.WindowName, KWPT.Window_Tips>(Tips);
        Node Choice(string name, float x, string handler, out Text label)
        {
            var caption = Node.Make("Label").Stretch().Label("", 28);
            label = caption.Get<Text>();
            return Node.Spot(name, x, -40, 240, 80).Sprite(art.ButtonFill).OnClick(list, handler).Add(caption);
        }
        var selection = art.Panel("SelectionPanel", 640, 400, "Hints").Hidden()
            .Add(Node.Spot("Bulb", 0, 90, 96, 96).Sprite(art.Bulb, raycastTarget: false),
                Choice("Btn_FreeTip", -140, nameof(KWPT.Window_Tips.Btn_FreeTip), out var freeLabel),
                Choice("Btn_FullTip", 140, nameof(KWPT.Window_Tips.Btn_FullTip), out var fullLabel));
        var freePanel = art.Panel("FreeTipPanel", 640, 400, null).Hidden()
            .Add(Node.Spot("Title", 0, 140, 400, 56).Label("", 34), Choice("Btn_FreeTip", 0, nameof(KWPT.Window_Tips.Btn_FreeTip), out _));
        var pictures = art.Panel("TipsPanel", PanelWidth, PanelHeight, "Hints").Hidden();
        var content = Node.Spot("Content", 0, -10, PanelWidth - 40, 240)
            .With<HorizontalLayoutGroup>(group => { group.Spacing = 20; group.ChildControlWidth = false; group.ChildControlHeight = false; group.ChildAlignment = TextAnchor.MiddleCenter; });
        pictures.Add(content);
        var row = Node.Spot("TipRow", 0, 0, 380, 214).Hidden()
            .Add(Node.Make("Picture").Stretch().With<Image>(i => i.RaycastTarget = false).With<AspectFitter>(f => f.Mode = AspectMode.FitInParent));
        // The close button lies on the root, in the panels' top-right corner, and closes the list from any panel.
        root.Add(selection, freePanel, pictures, row, art.CloseButton(PanelWidth / 2 - 40, PanelHeight / 2 - 40, list, WindowPackages.CloseHandler));
        (list.m_FreeTipText, list.m_FreeTipText2, list.m_FullTipText, list.m_ContentTrans) = (freeLabel, freePanel.Find("Title").Get<Text>(), fullLabel, content.Transform);
        (list.m_TipsPanel, list.m_SelectionPanel, list.m_FreeTipPanel, list.m_TipPrefab) = (pictures.Object, selection.Object, freePanel.Object, row.Object);
        package.Template(Tips, root);
    }

    /// <summary>ZFQ7's free hint pager "Window_Tips": the step's picture between the two arrows, and the close button.</summary>
    private static void ZfqPager(Pictures art)
    {
        var package = art.Package;
        var (root, pager) = art.Root<ZFQ7.WindowName, ZFQ7.Window_Tips>(Tips);
        var panel = art.Panel("Panel", PanelWidth, PanelHeight, "Free hint");
        var picture = Node.Spot("Tip", 0, 0, PictureWidth, PictureHeight).With<Image>(i => i.RaycastTarget = false).With<AspectFitter>(f => f.Mode = AspectMode.FitInParent);
        var content = Node.Spot("TipContent", 0, 0, PictureWidth, PictureHeight).Add(picture);
        var prev = art.Arrow("Btn_Prev", Prev, -350, 0, pager, nameof(ZFQ7.Window_Tips.Btn_Prev));
        var next = art.Arrow("Btn_Next", Next, 350, 0, pager, nameof(ZFQ7.Window_Tips.Btn_Next));
        panel.Add(content, prev, next, art.CloseButton(PanelWidth / 2 - 40, PanelHeight / 2 - 40, pager, WindowPackages.CloseHandler));
        root.Add(panel);
        (pager.m_Tip, pager.m_Next, pager.m_Prev, pager.m_TipRatio, pager.m_TipContentTrans) =
            (picture.Get<Image>(), next.Get<Button>(), prev.Get<Button>(), picture.Get<AspectFitter>(), content.Transform);
        package.Template(Tips, root);
    }

    /// <summary>Ostrevik's hints: one sequence for the whole game, a scene's first hint from 1000 × (its number + 1).</summary>
    public static readonly HintLine[] OstrevikHints =
        [new(1001, 2, "OV_Step1", "The first cell"), new(1002, 3, "OV_Step2", "The corridor"), new(1003, 0, "OV_Step3", "The yard")];

    private static void StepViewer<TName, TWindow>(Pictures art, Form form, Action<TWindow, Parts> wire)
        where TName : struct, Enum where TWindow : WindowBehaviour<TName>, new()
    {
        var (root, window) = art.Root<TName, TWindow>(Viewer);
        // Bottom left, clear of the HUD strip along the top and of the panels.
        root.Add(art.Gold("Gold", -490, -290, out var rootGold));

        var tips = art.Panel("TipsPanel", PanelWidth, PanelHeight, "Hints");
        var close = art.CloseButton(PanelWidth / 2 - 40, PanelHeight / 2 - 40, window, WindowPackages.CloseHandler);
        var (picture, content, mask, completed, picName) = art.Picture(tips, 20);
        Text? caption = null;
        if (form.Captions)
        {
            var line = Node.Spot("Caption", 0, -185, 700, 40).Label("", 26);
            tips.Add(line);
            caption = line.Get<Text>();
        }
        var pre = art.Arrow("Btn_Pre", Prev, -350, 20, window, nameof(Veskaro.Window_AlreadyBuyTip.OnBtnPreTouch));
        var next = art.Arrow("Btn_Next", Next, 350, 20, window, nameof(Veskaro.Window_AlreadyBuyTip.OnBtnNextTouch));
        var marker = art.Marker(350, -80, form.NextGoldIcon, out var nextGold, out var nextGoldIcon);
        tips.Add(close, pre, next, marker);
        if (form.PoliceGuide)
        {
            // The police station's tutorial points its guide at these two; the guide hands its tap to the control that names its step.
            close.With<Veskaro.GuideStep>(step => step.StepID = [Veskaro.PoliceTutorial.CloseStep]);
            next.With<Veskaro.GuideStep>(step => step.StepID = [Veskaro.PoliceTutorial.NextStep]);
        }
        if (form.QuellinTutorial) QuellinGuideMarks(close, tips.Find("Mask"), content);
        Text? totalGold = null;
        if (form.PanelGold) tips.Add(art.Gold("TotalGold", -PanelWidth / 2 + 110, PanelHeight / 2 - 40, out totalGold));

        var first = art.Panel("FirstBuyPanel", 640, 400, "Hint");
        var firstContent = Node.Spot("Content", 0, 40, 560, 120).Label("", 30);
        var buy = Node.Spot("Btn_Buy", 0, -100, 240, 80).Sprite(art.ButtonFill).OnClick(window, nameof(Veskaro.Window_AlreadyBuyTip.Btn_FirstPanelBuyTip));
        var price = Node.Spot("Price", 24, 0, 120, 60).Label("", 32);
        var goldIcon = Node.Spot("Gold", -50, 0, 56, 56).Sprite(art.Coin, raycastTarget: false);
        buy.Add(goldIcon, price);
        Text? free = null;
        if (form.FreeLabels)
        {
            var label = Node.Spot("Free", 0, 0, 220, 60).Label("", 32);
            buy.Add(label);
            free = label.Get<Text>();
        }
        first.Add(firstContent, buy, art.CloseButton(290, 170, window, nameof(Veskaro.Window_AlreadyBuyTip.Btn_FirstPanelClose)));
        if (form.QuellinTutorial) buy.With<Game.GuideStep>(s => s.StepID = ["guide02"]);
        form.BuySound?.Invoke(buy);
        Text? firstGold = null;
        if (form.FirstGold) first.Add(art.Gold("FirstTotalGold", -220, 150, out firstGold));
        SceneObject? noHint = null;
        Text? noHintTitle = null;
        if (form.NoHintPanel)
        {
            var panel = Node.Make("NoHintPanel").Stretch().Sprite(art.Fill).Add(art.Frame());
            var title = Node.Spot("Title", 0, 40, 560, 120).Label("", 32);
            panel.Add(title, art.CloseButton(290, 170, window, nameof(Veskaro.Window_AlreadyBuyTip.Btn_FirstPanelClose)));
            first.Add(panel.Hidden());
            (noHint, noHintTitle) = (panel.Object, title.Get<Text>());
        }
        root.Add(tips.Hidden(), first.Hidden());
        wire(window, new Parts(close.Get<Image>(), rootGold, totalGold, picName, mask, content, picture, completed, caption,
            pre.Get<Image>(), next.Get<Image>(), marker.Get<Image>(), nextGold, nextGoldIcon,
            firstContent.Get<Text>(), price.Get<Text>(), goldIcon.Get<Image>(), free, firstGold, noHint, noHintTitle));
        art.Package.Template(Viewer, root);
    }

    /// <summary>
    /// The tutorial's marks on Quellin's viewer: the close of the tips panel moved to its guide
    /// point, and the picture's plate made the scroll view the drag step hands its drag to.
    /// </summary>
    private static void QuellinGuideMarks(Node close, Node plate, Transform content)
    {
        close.With<Game.GuideStep>(s => s.StepID = ["guide04"]);
        close.Transform.AnchoredPosition = Scrpts.Game01.TutorialChain.Step("guide04").Point;
        plate.Get<Image>().RaycastTarget = true;
        plate.With<ScrollView>(s => { s.Content = content; s.Horizontal = false; });
    }

    private static void BraskoWindows(ContentSet set)
    {
        var package = set.Package("wd_prefabs");
        var art = new Pictures(package);
        var (root, window) = art.Root<Game02.WindowName, Game02.Window_AlreadyBuyTip>(Viewer);
        var panel = art.Panel("Panel", PanelWidth, PanelHeight, "Hints");
        var (picture, content, mask, completed, picName) = art.Picture(panel, 20);
        var pre = art.Arrow("Btn_Pre", Prev, -350, 20, window, nameof(Game02.Window_AlreadyBuyTip.OnBtnPreTouch));
        var next = art.Arrow("Btn_Next", Next, 350, 20, window, nameof(Game02.Window_AlreadyBuyTip.OnBtnNextTouch));
        var marker = art.Marker(350, -80, false, out var nextGold, out _);
        panel.Add(art.CloseButton(PanelWidth / 2 - 40, PanelHeight / 2 - 40, window, WindowPackages.CloseHandler), pre, next, marker);
        root.Add(panel);
        (window.m_TipImage, window.m_TipImageConent, window.m_BtnPreImage, window.m_BtnNextImage, window.m_PicName, window.m_MaskImage) =
            (picture, content, pre.Get<Image>(), next.Get<Image>(), picName, mask);
        (window.m_buyNextImage, window.m_nextPic, window.m_OkImage) = (marker.Get<Image>(), nextGold, completed);
        package.Template(Viewer, root);

        var (tipsRoot, tips) = art.Root<Game02.WindowName, Game02.Window_Tips>(Tips);
        var prompt = art.Panel("Panel", 640, 400, "Hint");
        var count = Node.Spot("Count", 60, 40, 460, 120).Label("", 30);
        var buyLabel = Node.Spot("Price", 24, 0, 120, 60).Label("", 32);
        var buy = Node.Spot("Btn_Buy", -130, -120, 220, 72).Sprite(art.ButtonFill).OnClick(tips, nameof(Game02.Window_Tips.OnBtnBuyPuzzles))
            .Add(Node.Spot("Gold", -50, 0, 52, 52).Sprite(art.Coin, raycastTarget: false), buyLabel);
        var cancelLabel = Node.Make("Label").Stretch().Label("Cancel", 30);
        // The cancel button closes the window; it lies on the root, over the panel's foot.
        var cancel = Node.Spot("Btn_Close", 130, -120, 220, 72).Sprite(art.ButtonFill).OnClick(tips, WindowPackages.CloseHandler).Add(cancelLabel);
        var noTip = Node.Spot("NoTip", 0, 40, 560, 120).Label("", 28).Hidden();
        var tipPic = Node.Spot("TipPicContent", -220, 40, 140, 140).Add(Node.Spot("TipPic", 0, 0, 120, 120).Sprite(art.Bulb, raycastTarget: false));
        prompt.Add(tipPic, count, noTip, buy, art.Gold("Gold", -220, 150, out var gold));
        tipsRoot.Add(prompt, cancel);
        (tips.m_TipPic, tips.m_GoldText, tips.m_CountText, tips.m_BuyBtnText, tips.m_CancelBtnText, tips.m_NoTipConentText, tips.m_TipPicContent) =
            (tipPic.Find("TipPic").Get<Image>(), gold, count.Get<Text>(), buyLabel.Get<Text>(), cancelLabel.Get<Text>(), noTip.Get<Text>(), tipPic.Transform);
        package.Template(Tips, tipsRoot);
        HintPictures(set.Package("wd_textures"), HubCopyScenes.BraskoHints);
    }

    // ---- Quellin's mission hint list ----

    private static void MissionList(ContentSet set, Pictures art)
    {
        var (root, list) = art.Root<Scrpts.Game01.WindowName, Scrpts.Game01.Window_Tips>(Tips);
        var selection = art.Panel("SelectionPanel", PanelWidth, PanelHeight, null);
        var title = Node.Spot("Title", 0, PanelHeight / 2 - 40, 580, 60).Label("", 36);
        var items = Node.Spot("TipItemContent", 0, -10, PanelWidth - 60, 260)
            .With<HorizontalLayoutGroup>(group => { group.Spacing = 16; group.ChildControlWidth = false; group.ChildControlHeight = false; group.ChildAlignment = TextAnchor.MiddleCenter; });
        selection.Add(title, items, art.Gold("Gold", -PanelWidth / 2 + 110, PanelHeight / 2 - 40, out var gold));

        var big = art.Panel("TipPanel", PanelWidth, PanelHeight, null);
        var title2 = Node.Spot("Title", 0, PanelHeight / 2 - 40, 580, 60).Label("", 36);
        var picture = Node.Spot("TipPic", 0, 0, PictureWidth, PictureHeight).Sprite(art.Bulb, raycastTarget: false)
            .With<AspectFitter>(f => f.Mode = AspectMode.FitInParent);
        var content = Node.Spot("TipPicContent", 0, 0, PictureWidth, PictureHeight).Add(picture);
        var back = Node.Spot("Btn_CloseTip", 0, -PanelHeight / 2 + 50, 200, 64).Sprite(art.ButtonFill)
            .OnClick(list, nameof(Scrpts.Game01.Window_Tips.Btn_CloseTip)).Add(Node.Make("Label").Stretch().Label("Back", 28));
        big.Add(title2, content, back);

        var row = Node.Spot("TipItem", 0, 0, 200, 240).Sprite(art.Fill).With<Scrpts.Game01.TipItem>(out var item).With<Button>();
        var thumb = Node.Spot("Image", 0, 30, 160, 120).Sprite(art.Bulb, raycastTarget: false);
        var name = Node.Spot("Name", 0, -60, 190, 40).Label("", 22);
        var badge = Node.Spot("GoldBg", 0, -100, 120, 40).Sprite(art.Coin, raycastTarget: false);
        var consume = Node.Spot("Consume", 30, 0, 60, 40).Label("", 24);
        badge.Add(consume);
        row.Add(thumb, name, badge);
        (item.m_Image, item.m_GoldBg, item.m_ConsumeText, item.m_NameText, item.m_Button) = (thumb.Get<Image>(), badge.Get<Image>(), consume.Get<Text>(), name.Get<Text>(), row.Get<Button>());

        // The close button lies on the root, in the panels' top-right corner, and closes the list from either panel.
        root.Add(selection, big.Hidden(), row.Hidden(), art.CloseButton(PanelWidth / 2 - 40, PanelHeight / 2 - 40, list, WindowPackages.CloseHandler));
        (list.m_TipPic, list.m_TitleText, list.m_TitleText2, list.m_GoldCountText, list.m_TipItemContent, list.m_TipPicContent) =
            (picture.Get<Image>(), title.Get<Text>(), title2.Get<Text>(), gold, items.Transform, content.Transform);
        (list.m_SelectionPanel, list.m_TipPanel, list.m_TipItemPrefab) = (selection.Object, big.Object, item);
        art.Package.Template(Tips, root);

        var textures = set.Package("px_textures");
        for (int mission = 0; mission < QuellinScenes.QuellinListHints.Length; mission++)
        {
            for (int i = 0; i < QuellinScenes.QuellinListHints[mission].Length; i++)
            {
                string label = "Mission " + Number(mission + 1) + ", hint " + Number(i + 1);
                textures.Sprite(Scrpts.Game01.Window_Tips.Key(mission, "Cover", i), Art.Panel(label, 160, 120));
                textures.Sprite(Scrpts.Game01.Window_Tips.Key(mission, "Tip", i), Art.Panel(label + ": " + QuellinScenes.QuellinListHints[mission][i].Name, (int)PictureWidth, (int)PictureHeight));
            }
        }
    }

    // ---- pictures ----

    /// <summary>Each hint's picture, a panel with the hint bulb and its caption.</summary>
    private static void HintPictures(PackageSource textures, IEnumerable<HintLine> hints)
    {
        foreach (var hint in hints) textures.Sprite(hint.Picture, Art.Panel("Hint " + Number(hint.ID) + ": " + hint.Caption, (int)PictureWidth, (int)PictureHeight));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The pictures of one package's hint windows, added once.</summary>
    private sealed class Pictures(PackageSource package)
    {
        public PackageSource Package => package;

        private readonly Sprite _dim = package.Sprite("Hint_Dim", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64));
        public readonly Sprite Fill = package.Sprite("Hint_Fill", Art.Background("", 640, 400));
        private readonly Sprite _frame = package.Sprite("Hint_Frame", Art.Panel("", 640, 400));
        public readonly Sprite ButtonFill = package.Sprite("Hint_Button", Art.Button("", 200, 72));
        private readonly Sprite _close = package.Sprite("Hint_Close", Art.Button("X", 64, 64));
        private readonly Sprite _plate = package.Sprite("Hint_Plate", Art.Plain(new Color(0.05f, 0.06f, 0.08f, 1f), 64, 64));
        private readonly Sprite _marker = package.Sprite("Hint_Marker", Art.Plain(new Color(0.95f, 0.78f, 0.25f, 0.9f), 120, 48, PlaceholderShape.RoundedRectangle));
        public readonly Sprite Coin = package.Sprite(HintWindows.Coin, Art.Item("Gold"));
        private readonly Sprite _prev = package.Sprite(HintWindows.Prev, Art.Item("Previous"));
        private readonly Sprite _next = package.Sprite(HintWindows.Next, Art.Item("Next"));
        private readonly Sprite _check = package.Sprite(HintWindows.Check, Art.Item("Done"));
        public readonly Sprite Bulb = package.Sprite(HintWindows.Bulb, Art.Item("Hint"));

        public Node Frame() => Node.Make("Frame").Stretch().Sprite(_frame, raycastTarget: false);

        /// <summary>The dimmed full-screen root with the window on layer 0.</summary>
        public (Node Root, T Window) Root<TName, T>(string name) where TName : struct, Enum where T : WindowBehaviour<TName>, new()
        {
            var root = Dimmed(name).With<T>(out var window);
            window.m_Depth = 0;
            return (root, window);
        }

        /// <summary>A dimmed full-screen root that takes the taps around the window.</summary>
        public Node Dimmed(string name) => Node.Make(name).Stretch().Sprite(_dim);

        /// <summary>A framed, filled panel, titled unless <paramref name="title"/> is null.</summary>
        public Node Panel(string name, float width, float height, string? title)
        {
            var panel = Node.Spot(name, 0, 0, width, height).Sprite(Fill).Add(Frame());
            if (title is not null) panel.Add(Node.Spot("Title", 0, height / 2 - 40, 400, 56).Label(title, 34));
            return panel;
        }

        public Node CloseButton(float x, float y, EngineObject target, string handler) => Node.Spot("Btn_Close", x, y, 64, 64).Sprite(_close).OnClick(target, handler);

        /// <summary>A gold counter: the coin and the amount beside it.</summary>
        public Node Gold(string name, float x, float y, out Text amount)
        {
            var label = Node.Spot("Amount", 40, 0, 100, 48).Label("", 30, TextAnchor.MiddleLeft);
            amount = label.Get<Text>();
            return Node.Spot(name, x, y, 160, 56).Add(Node.Spot("Coin", -40, 0, 48, 48).Sprite(Coin, raycastTarget: false), label);
        }

        /// <summary>
        /// The picture area: a dark plate (the mask) behind the content rectangle whose picture keeps
        /// its aspect inside it, the shown hint's ID above and the check mark in its corner.
        /// </summary>
        public (Image Picture, Transform Content, Image Mask, Image Completed, Text PicName) Picture(Node panel, float y)
        {
            var mask = Node.Spot("Mask", 0, y, PictureWidth + 20, PictureHeight + 20).Sprite(_plate, raycastTarget: false);
            var picture = Node.Spot("TipImage", 0, 0, PictureWidth, PictureHeight).With<Image>(i => i.RaycastTarget = false)
                .With<AspectFitter>(f => f.Mode = AspectMode.FitInParent);
            var content = Node.Spot("TipImageContent", 0, y, PictureWidth, PictureHeight).Add(picture);
            var completed = Node.Spot("Completed", PictureWidth / 2 - 30, y + PictureHeight / 2 - 30, 72, 72).Sprite(_check, raycastTarget: false).Hidden();
            var id = Node.Spot("PicName", 0, y + PictureHeight / 2 + 30, 300, 40).Label("", 28);
            panel.Add(mask, content, completed, id);
            return (picture.Get<Image>(), content.Transform, mask.Get<Image>(), completed.Get<Image>(), id.Get<Text>());
        }

        public Node Arrow(string name, string picture, float x, float y, EngineObject target, string handler) =>
            Node.Spot(name, x, y, 88, 88).Sprite(picture == HintWindows.Prev ? _prev : _next).OnClick(target, handler);

        /// <summary>The next-buy marker under the next arrow: the price, with the coin where the copy has one.</summary>
        public Node Marker(float x, float y, bool ownIcon, out Text price, out Image? icon)
        {
            var label = Node.Spot("NextTipGold", 16, 0, 70, 44).Label("", 28);
            var coin = Node.Spot("NextTipGoldImage", -34, 0, 40, 40).Sprite(Coin, raycastTarget: false);
            var marker = Node.Spot("NextBuy", x, y, 130, 52).Sprite(_marker, raycastTarget: false).Add(coin, label).Hidden();
            price = label.Get<Text>();
            icon = ownIcon ? coin.Get<Image>() : null;
            return marker;
        }
    }
}
