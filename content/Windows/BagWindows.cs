using Engine;
using Compound = CompoundPanel<Veskaro.ItemInfo, Veskaro.BagItem>;

namespace GameContent;

/// <summary>
/// The bag window "Window_Bag" of the four middle copies, one builder: a column along the right
/// edge under the HUD with a clipped, scrolling list of slots (the slot template "BagItem", its
/// background bound to <c>Btn_ItemClick</c>, its outlined icon hidden at start), the big view
/// (a panel with its close control, the picture bound to <c>Btn_BigIconClick</c>) and the copy's
/// combination and split rules. Veskaro adds its hint line and the compound panel: the host and
/// two part slots with their delete controls, the combine button, the light, the result panel with
/// three result pictures and its close button, and the two input masks. Also the item close-ups.
/// </summary>
public static class BagWindows
{
    public const string WindowName = "Window_Bag", SlotName = "BagItem";

    /// <summary>A slot row and the gap between rows, in canvas units.</summary>
    public const float SlotWidth = 110, SlotHeight = 80, RowGap = 8;

    public const float ColumnWidth = 130, HudHeight = 80;

    /// <summary>The packages whose bag is built here; the window placeholders leave them out.</summary>
    public static string[] Names(string package) => package is "veskaroprefabs" or "ostrevikprefabs" or "wd_prefabs" or "px_prefabs" ? [WindowName] : [];

    public static void Build(ContentSet set)
    {
        VeskaroBag(set.Package("veskaroprefabs"));
        OstrevikBag(set.Package("ostrevikprefabs"));
        BraskoBag(set.Package("wd_prefabs"));
        QuellinBag(set.Package("px_prefabs"));

        var (fill, frame) = CloseUps<Veskaro.BagPopBase>(set.Package("mission1prefabs"), VeskaroTables.CloseUps);
        PlotCloseUp(set.Package("mission1prefabs"), fill, frame);
        CloseUps<Ostrevik.BagPopBase>(set.Package("ostrevikprefabs"), CloseUpNames(BagTables.Ostrevik));
        CloseUps<Game02.BagPopBase>(set.Package("wd_prefabs"), CloseUpNames(BagTables.Brasko));
        CloseUps<Scrpts.Game01.BagPopBase>(set.Package("px_prefabs"), CloseUpNames(BagTables.Quellin));
    }

    /// <summary>Each named sprite is made once per package, however many parts show it.</summary>
    internal sealed class SpriteCache(PackageSource package)
    {
        private readonly Dictionary<string, Sprite> _made = new(StringComparer.Ordinal);

        public Sprite Get(string name, SpritePlaceholder placeholder) => _made.TryGetValue(name, out var sprite) ? sprite : _made[name] = package.Sprite(name, placeholder);
    }

    /// <summary>The parts every copy's bag has.</summary>
    internal sealed record Parts(PackageSource Package, Node Root, Node Column, Node View, Node Content, Node BigBg, Node BigPicture)
    {
        public ScrollView Scroll => View.Get<ScrollView>();
    }

    /// <summary>The big view's handlers, which every copy's window declares.</summary>
    private const string CloseBig = nameof(Veskaro.Window_Bag.Btn_CloseBig), BigIconClick = nameof(Veskaro.Window_Bag.Btn_BigIconClick);

    /// <summary>The pictures of one copy's bag.</summary>
    internal sealed record Pictures(Sprite Column, Sprite Slot, Sprite SlotSelected, Sprite Mark, Sprite Panel, Sprite Button, Sprite Shade)
    {
        public static Pictures For(PackageSource p) => new(
            p.Sprite("Bag_Column", Art.Plain(new Color(0.10f, 0.12f, 0.16f, 0.85f), 64, 64)),
            p.Sprite("Bag_Slot", Art.Plain(new Color(0.92f, 0.92f, 0.92f), 100, 76, PlaceholderShape.RoundedRectangle)),
            p.Sprite("Bag_SlotSelected", Art.Plain(new Color(1f, 0.86f, 0.45f), 100, 76, PlaceholderShape.RoundedRectangle)),
            p.Sprite("Bag_Mark", Art.Plain(new Color(1f, 0.8f, 0.2f), 100, 76, PlaceholderShape.Frame)),
            p.Sprite("Bag_Panel", Art.Plain(new Color(0.17f, 0.19f, 0.25f), 700, 480, PlaceholderShape.RoundedRectangle)),
            p.Sprite("Bag_Button", Art.Button("", 160, 60)),
            p.Sprite("Bag_Shade", Art.Plain(new Color(0f, 0f, 0f, 0.5f), 64, 64)));
    }

    /// <summary>The window with its column, list and big view; <paramref name="rows"/> rows show at once.</summary>
    private static Parts Common<TWindow>(PackageSource package, Pictures pictures, int rows, out TWindow logic) where TWindow : Component, new()
    {
        var root = Node.Make(WindowName).Stretch().With<TWindow>(out logic);
        float viewHeight = rows * (SlotHeight + RowGap) - RowGap;
        float columnHeight = ScreenFitHeight - HudHeight;
        var column = Node.Spot("Column", ScreenFitWidth / 2 - ColumnWidth / 2, -HudHeight / 2, ColumnWidth, columnHeight).Sprite(pictures.Column);
        var view = Node.Spot("View", 0, columnHeight / 2 - 10 - viewHeight / 2, SlotWidth + 10, viewHeight)
            .Sprite(package.Sprite("Bag_View", Art.Plain(new Color(1f, 1f, 1f, 0.04f), 64, 64))).With<RectMask>();
        var content = Node.Make("Content")
            .With<VerticalLayoutGroup>(g => { g.Spacing = RowGap; g.ChildAlignment = TextAnchor.UpperCenter; })
            .With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        content.Transform.AnchorMin = new Vector2(0, 1);
        content.Transform.AnchorMax = Vector2.One;
        content.Transform.Pivot = new Vector2(0.5f, 1);
        content.Transform.SizeDelta = new Vector2(0, viewHeight);
        view.With<ScrollView>(s => { s.Content = content.Transform; s.Horizontal = false; });
        view.Add(content);
        column.Add(view, Node.Spot("Title", 0, -columnHeight / 2 + 18, ColumnWidth, 30).Label("Bag", 20));

        var bigBg = Node.Spot("BigView", -80, 0, 700, 480).Sprite(pictures.Panel).Hidden();
        var bigPicture = Node.Spot("BigPicture", -80, -10, 600, 400).With<Image>().Hidden();
        root.Add(column, bigBg, bigPicture);
        return new Parts(package, root, column, view, content, bigBg, bigPicture);
    }

    private const float ScreenFitWidth = 1136, ScreenFitHeight = 640;

    /// <summary>The big view's close control and the picture's tap.</summary>
    private static void BigHandlers(Parts parts, Pictures pictures, EngineObject window)
    {
        parts.BigBg.Add(Node.Spot("Btn_CloseBig", 320, 210, 56, 56).Sprite(pictures.Button).OnClick(window, CloseBig)
            .Add(Node.Make("Label").Stretch().Label("X", 28)));
        parts.BigPicture.OnClick(window, BigIconClick);
    }

    /// <summary>A slot: the background (bound to the tap) holding the outlined icon, hidden at start, and the copy's marks.</summary>
    private static Node Slot<TSlot>(Pictures pictures, out TSlot logic, out Node trigger, out Image icon) where TSlot : Component, new()
    {
        var slot = Node.Spot(SlotName, 0, 0, SlotWidth, SlotHeight).With<TSlot>(out logic);
        trigger = Node.Spot("Trigger", 0, 0, SlotWidth - 10, SlotHeight - 4).Sprite(pictures.Slot).OnClick(logic, "Btn_ItemClick");
        var iconNode = Node.Spot("Icon", 0, 0, 64, 64).With<Image>(i => { i.RaycastTarget = false; i.Enabled = false; })
            .With<Outline>(o => { o.EffectColor = new Color(1f, 0.85f, 0.2f); o.EffectDistance = new Vector2(3, -3); o.Enabled = false; });
        trigger.Add(iconNode);
        slot.Add(trigger);
        icon = iconNode.Get<Image>();
        return slot;
    }

    private static void VeskaroBag(PackageSource package) => Bag<Veskaro.Window_Bag, Veskaro.BagItem>(package, Veskaro.Window_Bag.ItemCount,
        (slot, trigger, icon, pictures) =>
        {
            var hostMark = Node.Spot("CompoundMark", 38, 26, 24, 24).Sprite(package.Sprite("Bag_HostMark", Art.Spot("+", 24, 24)), raycastTarget: false).Hidden();
            var chosen = Node.Make("ChosenMark").Stretch().Sprite(pictures.Mark, raycastTarget: false);
            chosen.Get<Image>().Color = Color.White.WithAlpha(0f);
            trigger.Add(hostMark, chosen);
            // The police station's slot steps: every slot may take their tap, only the aimed one lies under the hole.
            trigger.With<Veskaro.GuideStep>(step => step.StepID = [Veskaro.VkKeys.Chapter1.ChooseGoodsStep, Veskaro.VkKeys.Chapter1.ClipItemStep]);
            (slot.m_Trigger, slot.m_Icon, slot.m_compoundIcon, slot.m_chooseCompoundItem) = (trigger.Get<Image>(), icon, hostMark.Get<Image>(), chosen.Get<Image>());
        },
        (bag, parts, slot, pictures) =>
        {
            (bag.m_CSBg, bag.m_CSIcon, bag.m_ScroolRect, bag.m_VerticalTrans, bag.m_BagItemPrefab) = (parts.BigBg.Get<Image>(), parts.BigPicture.Get<Image>(), parts.Scroll, parts.Content.Transform, slot);
            bag.m_SplitInfos = BagTables.Rules<Veskaro.CSInfo>(VeskaroTables.SplitRules);
            CompoundParts(package, parts, pictures, bag);
        });

    /// <summary>The Veskaro compound panel, its result panel, their masks and light, and the bag's hint line.</summary>
    private static void CompoundParts(PackageSource package, Parts parts, Pictures pictures, Veskaro.Window_Bag bag)
    {
        var mask = Node.Make("CompoundMask").Stretch().Sprite(pictures.Shade).Hidden();
        var light = Node.Spot("CompoundLight", -80, 0, 300, 300).Sprite(package.Sprite("Bag_Light", Art.Plain(new Color(1f, 0.9f, 0.5f, 0.5f), 300, 300, PlaceholderShape.Ellipse)), raycastTarget: false).Scaled(0);
        var panel = Node.Spot("CompoundPanel", -80, 0, 640, 400).Sprite(pictures.Panel).Scaled(0).Hidden();
        var sprites = new SpriteCache(package);
        var host = CompoundSlot(sprites, "Host", -170, 40, 150, null);
        var up = CompoundSlot(sprites, "PartUp", 80, 90, 120, Calls.To(bag, nameof(Veskaro.Window_Bag.DeleteCompoundItem), 0), Compound.GuideTakeOut);
        var down = CompoundSlot(sprites, "PartDown", 80, -60, 120, Calls.To(bag, nameof(Veskaro.Window_Bag.DeleteCompoundItem), 1));
        var combine = Node.Spot("Btn_Compound", 200, -150, 160, 60).Sprite(pictures.Button).OnClick(bag, nameof(Veskaro.Window_Bag.CompoundButton))
            .With<Veskaro.GuideStep>(step => step.StepID = [Compound.GuideCombine]).Add(Node.Make("Label").Stretch().Label("Combine", 26));
        panel.Add(Node.Spot("Title", 0, 160, 600, 50).Label("Combine", 30), host, up, down, combine);

        var resultMask = Node.Make("ResultMask").Stretch().Sprite(pictures.Shade).Hidden();
        var result = Node.Spot("ResultPanel", -80, 0, 640, 400).Sprite(pictures.Panel).Scaled(0);
        var pictureSlots = Enumerable.Range(0, 3).Select(i => ResultPicture(sprites, i)).ToArray();
        var closeResult = Node.Spot("Btn_CloseResult", 0, -150, 160, 60).Sprite(pictures.Button).OnClick(bag, nameof(Veskaro.Window_Bag.CloseCompoundComplete))
            .With<Veskaro.GuideStep>(step => step.StepID = [Compound.GuideClose]).Add(Node.Make("Label").Stretch().Label("OK", 26));
        result.Add(Node.Spot("Title", 0, 160, 600, 50).Label("Combined", 30));
        result.Add(pictureSlots);
        result.Add(closeResult);

        var (hintText, hintMask) = Panels(parts, pictures, mask, light, panel, resultMask, result);

        bag.m_compoundObject = panel.Object;
        (bag.m_hostCompoundIcon, bag.m_secondaryCompoundUpIcon, bag.m_secondaryCompoundDownIcon) = (host.Get<Image>(), up.Get<Image>(), down.Get<Image>());
        bag.m_compoundButton = combine.Transform;
        bag.m_compoundCompleteObject = result.Object;
        bag.m_compoundCompleteCloseButton = closeResult.Transform;
        (bag.m_TopText, bag.m_TopMaskBg) = (hintText, hintMask);
        bag.m_CompoundItemImage = [.. pictureSlots.Select(p => p.Get<Image>())];
        bag.m_compoundLightImage = light.Get<Image>();
        (bag.m_maskImage, bag.m_compoundOverMaskImage) = (mask.Get<Image>(), resultMask.Get<Image>());
    }

    /// <summary>
    /// The compound panel's shade under the column (so the bag stays tappable), the panels over it
    /// in order, and the bag's hint line on top, hidden; the hint's text and backing.
    /// </summary>
    internal static (Text Text, Image Mask) Panels(Parts parts, Pictures pictures, Node mask, params Node[] over)
    {
        var hintMask = Node.Spot("HintMask", -80, 250, 600, 50).Sprite(pictures.Shade, raycastTarget: false);
        hintMask.Get<Image>().Enabled = false;
        var hintText = Node.Spot("HintText", -80, 250, 580, 40).Label("", 24);
        hintText.Get<Text>().Enabled = false;
        parts.Root.Add(mask);
        mask.Transform.SetAsFirstSibling();
        parts.Root.Add(over);
        parts.Root.Add(hintMask, hintText);
        return (hintText.Get<Text>(), hintMask.Get<Image>());
    }

    /// <summary>
    /// A compound slot: its frame, its "icon" (clear at start) and, for a part, the "deleteButton"
    /// over the whole slot (clear, taking taps only while a part is in) with its "deleteIcon" in the
    /// corner; the first part slot's button takes the tutorial's guide step.
    /// </summary>
    internal static Node CompoundSlot(SpriteCache sprites, string name, float x, float y, float size, BoundCall? delete, params string[] guideSteps)
    {
        var frame = Node.Spot(name, x, y, size, size).Sprite(sprites.Get("Bag_CompoundSlot", Art.Plain(new Color(0.85f, 0.85f, 0.8f), 120, 120, PlaceholderShape.Frame)), raycastTarget: false);
        var icon = Node.Spot("icon", 0, 0, size - 30, size - 30).With<Image>(i => { i.RaycastTarget = false; i.Color = Color.White.WithAlpha(0f); });
        frame.Add(icon);
        if (delete is null) return frame;
        var button = Node.Make("deleteButton").Stretch().With<Image>(i => { i.RaycastTarget = false; i.Color = Color.White.WithAlpha(0f); }).OnClick(delete);
        if (guideSteps.Length > 0) button.With<Veskaro.GuideStep>(step => step.StepID = guideSteps);
        var deleteIcon = Node.Spot("deleteIcon", size / 2 - 8, size / 2 - 8, 40, 40).Sprite(sprites.Get("Bag_Delete", Art.Button("X", 40, 40)), raycastTarget: false);
        deleteIcon.Get<Image>().Color = Color.White.WithAlpha(0f);
        button.Add(deleteIcon);
        frame.Add(button);
        return frame;
    }

    /// <summary>A result picture: its turning "lightIcon" behind its "icon"; hidden until the result panel fills it.</summary>
    private static Node ResultPicture(SpriteCache sprites, int index)
    {
        var picture = Node.Spot("Result" + index, (index - 1) * 180, 0, 150, 150).With<Image>(i => { i.RaycastTarget = false; i.Color = Color.Clear; }).Hidden();
        picture.Add(
            Node.Make("lightIcon").Stretch().Sprite(sprites.Get("Bag_ResultLight", Art.Plain(new Color(1f, 0.9f, 0.5f, 0.4f), 150, 150, PlaceholderShape.Ellipse)), raycastTarget: false),
            Node.Spot("icon", 0, 0, 110, 110).With<Image>(i => i.RaycastTarget = false));
        return picture;
    }

    /// <summary>
    /// A copy's slot template and window: <paramref name="slotParts"/> wires the slot (its trigger and
    /// icon made), <paramref name="wire"/> the window's template fields (its parts and the slot
    /// template given).
    /// </summary>
    internal static void Bag<TWindow, TSlot>(PackageSource package, int rows, Action<TSlot, Node, Image, Pictures> slotParts,
        Action<TWindow, Parts, TSlot, Pictures> wire) where TWindow : Component, new() where TSlot : Component, new()
    {
        var pictures = Pictures.For(package);
        var slot = Slot<TSlot>(pictures, out var slotLogic, out var trigger, out var icon);
        slotParts(slotLogic, trigger, icon, pictures);
        var template = package.Template(SlotName, slot).GetComponent<TSlot>()!;
        var parts = Common<TWindow>(package, pictures, rows, out var bag);
        BigHandlers(parts, pictures, bag);
        wire(bag, parts, template, pictures);
        package.Template(WindowName, parts.Root);
    }

    private static void OstrevikBag(PackageSource package) => Bag<Ostrevik.Window_Bag, Ostrevik.BagItem>(package, Ostrevik.Window_Bag.ItemCount,
        (slot, trigger, icon, pictures) =>
        {
            (slot.m_Trigger, slot.m_Icon, slot.m_bgSprite) = (trigger.Get<Image>(), icon, [pictures.Slot, pictures.SlotSelected]);
            // The hall's bag step points at the first slot; every slot may take the step's tap, only the first lies under its hole.
            trigger.With<Ostrevik.GuideStep>(step => step.StepID = [Ostrevik.InletGuide.ChooseGoods]);
        },
        (bag, parts, slot, _) =>
        {
            (bag.m_CSBg, bag.m_CSIcon, bag.m_ScroolRect, bag.m_VerticalTrans, bag.m_BagItemPrefab) = (parts.BigBg.Get<Image>(), parts.BigPicture.Get<Image>(), parts.Scroll, parts.Content.Transform, slot);
            (bag.m_CombiInfos, bag.m_SplitInfos) = (BagTables.Rules<Ostrevik.CSInfo>(BagTables.OstrevikCombi), BagTables.Rules<Ostrevik.CSInfo>(BagTables.OstrevikSplit));
        });

    private static void BraskoBag(PackageSource package) => Bag<Game02.Window_Bag, Game02.BagItem>(package, Game02.Window_Bag.ItemCount,
        (slot, trigger, icon, pictures) => (slot.m_Trigger, slot.m_Icon, slot.m_bgSprite) = (trigger.Get<Image>(), icon, [pictures.Slot, pictures.SlotSelected]),
        (bag, parts, slot, _) =>
        {
            (bag.m_CSBg, bag.m_CSIcon, bag.m_ScroolRect, bag.m_VerticalTrans, bag.m_BagItemPrefab) = (parts.BigBg.Get<Image>(), parts.BigPicture.Get<Image>(), parts.Scroll, parts.Content.Transform, slot);
            (bag.m_CombiInfos, bag.m_SplitInfos) = (BagTables.Rules<Game02.CSInfo>(BagTables.BraskoCombi), BagTables.Rules<Game02.CSInfo>(BagTables.BraskoSplit));
        });

    private static void QuellinBag(PackageSource package) => Bag<Scrpts.Game01.Window_Bag, Scrpts.Game01.BagItem>(package, Scrpts.Game01.Window_Bag.ItemCount,
        (slot, trigger, icon, pictures) =>
        {
            var click = Node.Make("BagClick").Stretch().Sprite(pictures.Mark, raycastTarget: false);
            click.Get<Image>().Enabled = false;
            trigger.Add(click);
            (slot.m_Trigger, slot.BagClick, slot.m_Icon) = (trigger.Get<Image>(), click.Get<Image>(), icon);
        },
        (bag, parts, slot, _) =>
        {
            (bag.m_CSBg, bag.m_CSIcon, bag.m_ScroolRect, bag.m_VerticalTrans, bag.m_BagItemPrefab) = (parts.BigBg.Get<Image>(), parts.BigPicture.Get<Image>(), parts.Scroll, parts.Content.Transform, slot);
            (bag.m_CombiInfos, bag.m_SplitInfos) = (BagTables.Rules<Scrpts.Game01.CSInfo>(BagTables.QuellinCombi), BagTables.Rules<Scrpts.Game01.CSInfo>(BagTables.QuellinSplit));
        });

    /// <summary>Puts the operation on the close-up's spot under its state's key.</summary>
    private static T Operation<T>(Node spot, string operationName) where T : SceneOperation, new()
    {
        var operation = spot.Object.AddComponent<T>();
        operation.m_OperationName = operationName;
        return operation;
    }

    /// <summary>A tapped lid: the item operation's done look hides the lid and stops its taps.</summary>
    private static T Lid<T>(Node lid, string item) where T : MiddleOperationBase, new()
    {
        var operation = Operation<T>(lid, CloseUpOperation(item));
        var image = lid.Get<Image>();
        (operation.m_HideImages, operation.m_RayCastFalseImages) = ([image], [image]);
        return operation;
    }

    private static string[] CloseUpNames(IEnumerable<BagTables.Item> items) => [.. items.Where(i => i.CloseUp).Select(i => i.Name)];

    /// <summary>Each item's close-up: a framed pop-up titled with the item, its foreground frame shown.</summary>
    private static (Sprite Fill, Sprite Frame) CloseUps<TPop>(PackageSource package, IEnumerable<string> items) where TPop : Component, new()
    {
        var fill = package.Sprite("Bag_CloseUp", Art.Background("", 600, 340));
        var frame = package.Sprite("Bag_CloseUpFrame", Art.Panel("", 600, 340));
        var lid = package.Sprite("Bag_CloseUpLid", Art.Spot("Lid", 240, 100));
        foreach (var item in items) CloseUp<TPop>(package, item, fill, frame, lid);
        return (fill, frame);
    }

    /// <summary>The extra spots room's note: a close-up with nothing inside, whose opening dialogue follows the lever's flag.</summary>
    private static void PlotCloseUp(PackageSource package, Sprite fill, Sprite frame)
    {
        var item = ExtraOperationRooms.Note;
        var pop = Node.Spot(item, 0, 0, 600, 340).Sprite(fill).With<Veskaro.BagPopBasePlot>(out var plot).Hidden();
        (plot.m_BagItemName, plot.m_ShowFg) = (item, true);
        (plot.m_OpenChatId, plot.m_OpenChatId2, plot.m_OpenCompleteName) = (ExtraOperationRooms.PlotA, ExtraOperationRooms.PlotB, ExtraOperationRooms.Flag(ExtraOperationRooms.Lever));
        pop.Add(Node.Make("Frame").Stretch().Sprite(frame, raycastTarget: false),
            Node.Spot("Title", 0, 0, 560, 60).Label(ItemNames.Shown(item), 30));
        package.Template(item, pop);
    }

    /// <summary>The operation inside an item's close-up: once its state is 1, the next close uses the item up.</summary>
    public static string CloseUpOperation(string item) => item + "_Open";

    private static void CloseUp<TPop>(PackageSource package, string item, Sprite fill, Sprite frame, Sprite lidPicture) where TPop : Component, new()
    {
        var pop = Node.Spot(item, 0, 0, 600, 340).Sprite(fill).With<TPop>(out var logic).Hidden();
        // The lid inside: tapped, it opens and the item is used up at the next close.
        var lid = Node.Spot(CloseUpOperation(item), 0, -90, 240, 100).Sprite(lidPicture);
        pop.Add(lid);
        switch (logic)
        {
            case Veskaro.BagPopBase own: (own.m_BagItemName, own.m_Operations, own.m_ShowFg) = (item, [Lid<Veskaro.OperationItem>(lid, item)], true); break;
            case Ostrevik.BagPopBase own: (own.m_BagItemName, own.m_Operations, own.m_ShowFg) = (item, [Lid<Ostrevik.OperationItem>(lid, item)], true); break;
            case Game02.BagPopBase own:
                // The older base has no item operation of its own: the lid is wiped off. Its brush is wider
                // than the lid's diagonal, so one press from its middle clears it.
                var surface = Operation<Game02.UIDETB>(lid, CloseUpOperation(item));
                surface.m_Image = lid.Get<Image>();
                surface.m_BrushScale = 280;
                (own.m_BagItemName, own.m_Operations, own.m_ShowFg) = (item, [surface], true);
                break;
            case Scrpts.Game01.BagPopBase own: (own.m_BagItemName, own.m_Operations, own.m_ShowFg) = (item, [Lid<Scrpts.Game01.OperationItem>(lid, item)], true); break;
        }
        pop.Add(Node.Make("Frame").Stretch().Sprite(frame, raycastTarget: false),
            Node.Spot("Title", 0, 0, 560, 60).Label(ItemNames.Shown(item), 30));
        package.Template(item, pop);
    }
}
