using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// Tolvann's windows in "tv_prefabs": the HUD "Window_Common" (<see cref="TolvannHud"/>), the bag "Window_Bag" (a column along the right edge under the strip,
/// one picture per item from its hidden slot template), the message box "Window_CW" (a paper
/// scroll between two rollers over a dark mask, with the title, the content and the OK or Yes and
/// No row, on the top layer), the dialogue window "Window_Chat" (one figure per picture index above
/// the bubble, a name plate, the cursor and a full-screen tap) and the gold window "Window_Store"
/// (the gold, the free-gold entry with its finger and, in developer mode, its debug lock, and Close);
/// the settings and more-games windows (<see cref="TolvannSettings"/>) and the hint pager (<see cref="TolvannTips"/>).
/// </summary>
public static class TolvannWindows
{
    /// <summary>The strip's height, and where its row sits.</summary>
    public const float StripHeight = 80, RowY = 280;

    public const float ColumnWidth = 130, SlotSize = 76;

    public static void Build(ContentSet set)
    {
        var package = set.Package(TolvannScenes.Package);
        var textures = set.Package(TolvannTables.TexturePackage);
        TolvannHud.Build(package, textures);
        Bag(package);
        TolvannCloseUps.Build(package);
        var scroll = new ScrollArt(package.Sprite("CW_Paper", Art.Plain(new Color(0.93f, 0.87f, 0.72f), 64, 64)),
            package.Sprite("CW_Roller", Art.Plain(new Color(0.45f, 0.3f, 0.18f), (int)RollerWidth, 440, PlaceholderShape.RoundedRectangle)));
        Box(package, scroll);
        Chat(package);
        Store(package);
        TolvannSettings.Build(package, scroll);
        TolvannTips.Build(package, textures);
        TolvannLetters.Build(package);
        TolvannMap.Build(package);
    }

    /// <summary>A slot row and the gap between rows; the column shows four rows.</summary>
    public const float RowGap = 8;

    /// <summary>The compound and result panels' height: their titles stay below the HUD's floating line (y 138 to 202).</summary>
    public const float PanelY = -70;

    /// <summary>
    /// The bag: a right-edge column of four rows (slot centres at x 505) with the slot template
    /// "BagItem", the big view, the compound panel (host and part places with "icon", "deleteButton"
    /// and "deleteIcon"), the combine glow, the result panel, the shades and the hint line.
    /// </summary>
    private static void Bag(PackageSource package)
    {
        var root = Node.Make(nameof(WindowName.Window_Bag)).Stretch().With<Window_Bag>(out var bag);
        Sprite Plain(string name, Color color, int w = 64, int h = 64, PlaceholderShape shape = PlaceholderShape.Rectangle) => package.Sprite(name, Art.Plain(color, w, h, shape));
        var shade = Plain("Bag_Shade", new Color(0f, 0f, 0f, 0.5f));
        var panelArt = Plain("Bag_Panel", new Color(0.17f, 0.15f, 0.25f), 700, 480, PlaceholderShape.RoundedRectangle);
        var button = package.Sprite("Bag_Button", Art.Button("", 160, 60));
        float height = ScreenFit.DesignHeight - StripHeight;
        float viewHeight = Window_Bag.ItemCount * (SlotSize + RowGap) - RowGap;
        var column = Node.Spot("Column", ScreenFit.DesignWidth / 2 - ColumnWidth / 2, -StripHeight / 2, ColumnWidth, height)
            .Sprite(Plain("Bag_Column", new Color(0.12f, 0.1f, 0.18f, 0.85f)));
        var view = Node.Spot("View", 0, height / 2 - 40 - viewHeight / 2, ColumnWidth - 10, viewHeight).With<Image>(i => i.Color = Color.White.WithAlpha(0.04f)).With<RectMask>();
        var content = Node.Make("Content")
            .With<VerticalLayoutGroup>(g => { g.Spacing = RowGap; g.ChildAlignment = TextAnchor.UpperCenter; })
            .With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        content.Transform.AnchorMin = new Vector2(0, 1);
        content.Transform.AnchorMax = Vector2.One;
        content.Transform.Pivot = new Vector2(0.5f, 1);
        content.Transform.SizeDelta = new Vector2(0, viewHeight);
        view.With<ScrollView>(v => { v.Content = content.Transform; v.Horizontal = false; }).Add(content);
        column.Add(view, Node.Spot("Title", 0, -height / 2 + 18, ColumnWidth, 30).Label("Bag", 20));

        var slot = Node.Spot("BagItem", 0, 0, SlotSize + 20, SlotSize).With<BagItem>(out var slotLogic);
        var trigger = Node.Make("Trigger").Stretch().Sprite(Plain("Bag_Slot", new Color(0.92f, 0.9f, 0.96f), 96, 76, PlaceholderShape.RoundedRectangle)).OnClick(slotLogic, nameof(BagItem.Btn_ItemClick));
        var icon = Node.Spot("Icon", 0, 0, 64, 64).With<Image>(i => { i.RaycastTarget = false; i.Enabled = false; })
            .With<Outline>(o => { o.EffectColor = new Color(1f, 0.85f, 0.2f); o.EffectDistance = new Vector2(3, -3); o.Enabled = false; });
        var hostMark = Node.Spot("CompoundMark", 36, 24, 24, 24).Sprite(package.Sprite("Bag_HostMark", Art.Spot("+", 24, 24)), raycastTarget: false).Hidden();
        var chosen = Node.Make("ChosenMark").Stretch().Sprite(Plain("Bag_Mark", new Color(1f, 0.8f, 0.2f), 96, 76, PlaceholderShape.Frame), raycastTarget: false);
        chosen.Get<Image>().Color = Color.White.WithAlpha(0f);
        slot.Add(trigger.Add(icon, hostMark, chosen));
        (slotLogic.m_Trigger, slotLogic.m_Icon, slotLogic.m_compoundIcon, slotLogic.m_chooseCompoundItem) = (trigger.Get<Image>(), icon.Get<Image>(), hostMark.Get<Image>(), chosen.Get<Image>());
        var slotTemplate = package.Template("BagItem", slot).GetComponent<BagItem>()!;

        var big = Node.Spot("BigView", -80, 0, 700, 480).Sprite(panelArt).Hidden();
        var bigIcon = Node.Spot("BigIcon", 0, -10, 600, 400).With<Image>().OnClick(bag, nameof(Window_Bag.Btn_BigIconClick));
        big.Add(bigIcon, Node.Spot("Btn_CloseBig", 320, 210, 56, 56).Sprite(button).OnClick(bag, nameof(Window_Bag.Btn_CloseBig)).Add(Node.Make("Label").Stretch().Label("X", 28)));

        var mask = Node.Make("CompoundMask").Stretch().Sprite(shade).Hidden();
        var light = Node.Spot("CompoundLight", -80, PanelY, 300, 300).Sprite(Plain("Bag_Light", new Color(1f, 0.9f, 0.5f, 0.5f), 300, 300, PlaceholderShape.Ellipse), raycastTarget: false).Scaled(0);
        var panel = Node.Spot("CompoundPanel", -80, PanelY, 640, 400).Sprite(panelArt).Scaled(0).Hidden();
        var place = Plain("Bag_CompoundSlot", new Color(0.85f, 0.85f, 0.8f), 120, 120, PlaceholderShape.Frame);
        var delete = package.Sprite("Bag_Delete", Art.Button("X", 40, 40));
        Node Place(string name, float x, float y, float size, int? index)
        {
            var frame = Node.Spot(name, x, y, size, size).Sprite(place, raycastTarget: false);
            frame.Add(Node.Spot("icon", 0, 0, size - 30, size - 30).With<Image>(i => { i.RaycastTarget = false; i.Color = Color.White.WithAlpha(0f); }));
            if (index is not int at) return frame;
            var deleteButton = Node.Make("deleteButton").Stretch().With<Image>(i => { i.RaycastTarget = false; i.Color = Color.White.WithAlpha(0f); })
                .OnClick(Calls.To(bag, nameof(Window_Bag.DeleteCompoundItem), at));
            var deleteIcon = Node.Spot("deleteIcon", size / 2 - 8, size / 2 - 8, 40, 40).Sprite(delete, raycastTarget: false);
            deleteIcon.Get<Image>().Color = Color.White.WithAlpha(0f);
            return frame.Add(deleteButton.Add(deleteIcon));
        }
        var host = Place("Host", -170, 40, 150, null);
        var up = Place("PartUp", 80, 40, 120, 0);
        var down = Place("PartDown", 80, -100, 120, 1);
        var combine = Node.Spot("Btn_Compound", 200, -150, 160, 60).Sprite(button).OnClick(bag, nameof(Window_Bag.CompoundButton)).Add(Node.Make("Label").Stretch().Label("Combine", 26));
        panel.Add(Node.Spot("Title", 0, 160, 600, 50).Label("Combine", 30), host, up, down, combine);

        var resultMask = Node.Make("ResultMask").Stretch().Sprite(shade).Hidden();
        var result = Node.Spot("ResultPanel", -80, PanelY, 640, 400).Sprite(panelArt).Scaled(0);
        var glow = Node.Spot("Glow", 0, 10, 220, 220).Sprite(Plain("Bag_ResultLight", new Color(1f, 0.9f, 0.5f, 0.4f), 220, 220, PlaceholderShape.Ellipse), raycastTarget: false);
        var resultIcon = Node.Spot("ResultIcon", 0, 10, 160, 160).With<Image>(i => i.RaycastTarget = false);
        var closeResult = Node.Spot("Btn_CloseResult", 0, -150, 160, 60).Sprite(button).OnClick(bag, nameof(Window_Bag.CloseCompoundComplete)).Add(Node.Make("Label").Stretch().Label("OK", 26));
        result.Add(Node.Spot("Title", 0, 160, 600, 50).Label("Combined", 30), glow, resultIcon, closeResult);

        var hintMask = Node.Spot("HintMask", -80, 250, 600, 50).Sprite(shade, raycastTarget: false);
        hintMask.Get<Image>().Enabled = false;
        var hintText = Node.Spot("HintText", -80, 250, 580, 40).Label("", 24);
        hintText.Get<Text>().Enabled = false;

        // The panel's shade lies under the column, so the bag stays tappable; the result's shade over it.
        root.Add(mask, column, big, light, panel, resultMask, result, hintMask, hintText);
        bag.m_CombiInfos = [.. TolvannStory.Combinations.Select(c => new CSInfo { m_Part1Name = c.Part1, m_Part2Name = c.Part2, m_CombiName = [c.Result], m_Step = c.Step })];
        (bag.m_BigGo, bag.m_BigIcon, bag.m_ScroolRect, bag.m_VerticalTrans, bag.m_BagItemPrefab) = (big.Object, bigIcon.Get<Image>(), view.Get<ScrollView>(), content.Transform, slotTemplate);
        bag.m_compoundObject = panel.Object;
        (bag.m_hostCompoundIcon, bag.m_secondaryCompoundUpIcon, bag.m_secondaryCompoundDownIcon) = (host.Get<Image>(), up.Get<Image>(), down.Get<Image>());
        (bag.m_compoundButton, bag.m_compoundCompleteObject, bag.m_compoundCompleteIcon, bag.m_compoundCompleteCloseButton) = (combine.Transform, result.Object, resultIcon.Get<Image>(), closeResult.Transform);
        (bag.m_TopText, bag.m_TopMaskBg, bag.m_lightImage, bag.m_compoundLightImage) = (hintText.Get<Text>(), hintMask.Get<Image>(), glow.Get<Image>(), light.Get<Image>());
        (bag.m_maskImage, bag.m_compoundOverMaskImage) = (mask.Get<Image>(), resultMask.Get<Image>());
        package.Template(nameof(WindowName.Window_Bag), root);
    }

    /// <summary>The box's scroll: the body's size, and where its parts stand rolled up (they unroll to the box's open places).</summary>
    public const float PaperWidth = 1164, PaperHeight = 400, RolledBodyX = 200, RolledLeftX = -80, RolledRightX = 40;

    /// <summary>The scroll's scale and offset, which bring the open scroll (-640 to 604) inside the screen.</summary>
    public const float ScrollScale = 0.88f, ScrollX = 16, RollerWidth = 40;

    /// <summary>The pictures of the paper scroll: its body and its rollers.</summary>
    public sealed record ScrollArt(Sprite Paper, Sprite Roller);

    /// <summary>
    /// The paper scroll of the message box and the settings, "Scroll": the body "Paper" holding
    /// <paramref name="page"/>, rolled up between its rollers (they unroll to the places both
    /// windows share), scaled and moved so the open scroll lies inside the screen.
    /// </summary>
    public static Node PaperScroll(ScrollArt art, Node page, out Node paper, out Node left, out Node right)
    {
        // The pivot puts the body's left edge beside the left roller when the body stands at its open x.
        paper = Node.Spot("Paper", RolledBodyX, 0, PaperWidth, PaperHeight).Sprite(art.Paper).Add(page);
        paper.Transform.Pivot = new Vector2((Window_CW.BodyOpenX - Window_CW.LeftOpenX - RollerWidth) / PaperWidth, 0.5f);
        Node Roller(string name, float x)
        {
            var roller = Node.Spot(name, x, 0, RollerWidth, 440).Sprite(art.Roller, raycastTarget: false);
            roller.Transform.Pivot = new Vector2(0f, 0.5f);
            return roller;
        }
        left = Roller("LeftRoller", RolledLeftX);
        right = Roller("RightRoller", RolledRightX);
        return Node.Make("Scroll").Stretch().At(ScrollX, 0).Scaled(ScrollScale).Add(paper, left, right);
    }

    private static void Box(PackageSource package, ScrollArt art)
    {
        var root = Node.Make(nameof(WindowName.Window_CW)).Stretch().With<Window_CW>(out var box);
        box.m_Depth = MessageBoxes.Depth;
        var mask = Node.Spot("Mask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("CW_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64)));
        var button = package.Sprite("CW_Button", Art.Button("", 200, 72));
        Node Button(string name, float x, string handler) =>
            Node.Spot(name, x, 0, 200, 72).Sprite(button).OnClick(box, handler).Add(Node.Make("Label").Stretch().Label("", 30));
        var ink = new Color(0.25f, 0.16f, 0.08f);
        var title = Node.Spot("Title", 0, 140, 900, 56).Label("", 36);
        var content = Node.Spot("Content", 0, 30, 960, 160).Label("", 30);
        title.Get<Text>().Color = content.Get<Text>().Color = ink;
        var ok = Button("Btn_CWOk", 0, nameof(Window_CW.Btn_CWYes));
        var yes = Button(nameof(Window_CW.Btn_CWYes), -130, nameof(Window_CW.Btn_CWYes));
        var no = Button(nameof(Window_CW.Btn_CWCancel), 130, nameof(Window_CW.Btn_CWCancel));
        var okRow = Node.Spot("OkRow", 0, -130, 600, 80).Add(ok);
        var yesNoRow = Node.Spot("YesNoRow", 0, -130, 600, 80).Add(yes, no).Hidden();
        var scroll = PaperScroll(art, Node.Make("Text").Rect(0, 0, PaperWidth, PaperHeight).Add(title, content, okRow, yesNoRow), out var paper, out var left, out var right);
        root.Add(mask, scroll);
        (box.m_Mask, box.m_MaskTrans, box.m_ScroolTrans, box.m_ScroolLeft, box.m_ScroolRight) = (mask.Get<Image>(), mask.Transform, paper.Transform, left.Transform, right.Transform);
        (box.m_CWTitleText, box.m_CWContent, box.m_CWOKText, box.m_CWYesText, box.m_CWNoText, box.m_CWYNGo, box.m_CWOkGo) =
            (title.Get<Text>(), content.Get<Text>(), ok.Find("Label").Get<Text>(), yes.Find("Label").Get<Text>(), no.Find("Label").Get<Text>(), yesNoRow.Object, okRow.Object);
        package.Template(nameof(WindowName.Window_CW), root);
    }

    /// <summary>The dialogue's figures stand above the bubble, one at a time.</summary>
    public const float FigureWidth = 260, FigureHeight = 360;

    private static void Chat(PackageSource package)
    {
        var root = Node.Make(nameof(WindowName.Window_Chat)).Stretch().With<Window_Chat>(out var chat);
        chat.m_Depth = 1;
        var mask = Node.Spot("Mask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("Chat_Mask", Art.Plain(Color.White, 64, 64)), raycastTarget: false);
        var figures = TolvannChats.Figures.Select((figure, index) => Node.Spot("Figure" + index, -300, 20, FigureWidth, FigureHeight)
            .Sprite(package.Sprite("Chat_" + figure.Picture, figure.Art), raycastTarget: false).Hidden()).ToArray();
        var bubble = Node.Spot("ChatBg", 0, -225, 1000, 170)
            .Sprite(package.Sprite("Chat_Bubble", Art.Plain(new Color(0.1f, 0.12f, 0.16f, 0.92f), 1000, 170, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        var content = Node.Spot("Content", 0, -225, 820, 130).Label("", 28, TextAnchor.UpperLeft);
        var cursor = Node.Spot("Cursor", 470, -255, 28, 28)
            .Sprite(package.Sprite("Chat_Cursor", Art.Plain(new Color(0.95f, 0.8f, 0.35f), 28, 28, PlaceholderShape.Ellipse)), raycastTarget: false);
        var name = Node.Make("Name").Stretch().Label("", 26);
        name.Get<Text>().HorizontalOverflow = HorizontalWrapMode.Overflow;
        var plate = Node.Spot("NamePlate", -380, -115, 0, 48)
            .Sprite(package.Sprite("Chat_NamePlate", Art.Plain(new Color(0.85f, 0.55f, 0.2f), 64, 48, PlaceholderShape.RoundedRectangle)), raycastTarget: false).Add(name);
        var tap = Node.Make("Btn_Content").Stretch().Sprite(package.Sprite("Chat_Tap", Art.Plain(Color.Clear, 16, 16)))
            .OnClick(chat, nameof(Window_Chat.Btn_ContentClick));
        root.Add([mask, .. figures, bubble, content, cursor, plate, tap]);
        (chat.m_MaskImage, chat.m_ChGo, chat.m_ChNameText, chat.m_ChNameBgTrans, chat.m_ContentText, chat.m_CursorTrans) =
            (mask.Get<Image>(), [.. figures.Select(f => f.Object)], name.Get<Text>(), plate.Transform, content.Get<Text>(), cursor.Transform);
        package.Template(nameof(WindowName.Window_Chat), root);
    }

    private static void Store(PackageSource package)
    {
        var root = Node.Make(nameof(WindowName.Window_Store)).Stretch().With<Window_Store>(out var store);
        store.m_Depth = 1;
        var mask = Node.Spot("Mask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(package.Sprite("Store_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64)));
        var entry = Node.Spot("FreeGold", 0, -20, 420, 220).With<StoreFreeGlod>(out var freeGold);
        var label = Node.Make("Label").Stretch().Label("", 28);
        var advert = Node.Spot(nameof(StoreFreeGlod.Btn_FreeGlod), 0, 0, 320, 90).Sprite(package.Sprite("Store_Btn_FreeGold", Art.Button("", 320, 90)))
            .OnClick(freeGold, nameof(StoreFreeGlod.Btn_FreeGlod)).Add(label);
        var finger = Node.Spot("Finger", 150, -60, 72, 72).Sprite(package.Sprite("Store_Finger", Art.Spot("Tap", 72, 72)), raycastTarget: false);
        // The debug lock is a clear spot in the corner, present only in developer mode.
        var debugLock = Node.Spot("Btn_DebugLock", 170, 90, 80, 40).Sprite(package.Sprite("Store_Clear", Art.Plain(Color.Clear, 16, 16)))
            .With<DeveloperOnly>().OnClick(freeGold, nameof(StoreFreeGlod.Btn_DebugLock));
        var debug = Node.Spot("Debug", 0, 0, 420, 220).Sprite(package.Sprite("Store_Debug", Art.Panel("Debug", 420, 220))).Hidden()
            .Add(Node.Spot(nameof(StoreFreeGlod.Btn_ClearAdCount), 0, -40, 300, 64).Sprite(package.Sprite("Store_Btn_Clear", Art.Button("Clear the advert count", 300, 64)))
                .OnClick(freeGold, nameof(StoreFreeGlod.Btn_ClearAdCount)));
        entry.Add(advert, finger, debugLock, debug);
        var gold = Node.Spot("Gold", 0, 120, 200, 56)
            .Add(Node.Spot("Coin", -50, 0, 48, 48).Sprite(package.Sprite("Store_Gold", Art.Item("Gold")), raycastTarget: false),
                Node.Spot("GoldText", 30, 0, 100, 48).Label("0", 30, TextAnchor.MiddleLeft));
        var panel = Node.Spot("Panel", 0, 0, 640, 440).Sprite(package.Sprite("Store_Fill", Art.Background("", 640, 440)))
            .Add(Node.Make("Frame").Stretch().Sprite(package.Sprite("Store_Frame", Art.Panel("Gold", 640, 440)), raycastTarget: false), gold, entry, Node.Spot("Btn_CloseWindow", 0, -170, 200, 64).Sprite(package.Sprite("Store_Btn_Close", Art.Button("Close", 200, 64)))
                .OnClick(store, nameof(WindowBase.Btn_CloseWindow)));
        root.Add(mask, panel);
        (freeGold.m_Text, freeGold.m_FingerTrans, freeGold.m_DebugGo) = (label.Get<Text>(), finger.Transform, debug.Object);
        (store.m_GoldText, store.m_FreeGold) = (gold.Find("GoldText").Get<Text>(), freeGold);
        package.Template(nameof(WindowName.Window_Store), root);
    }
}
