/*
 * Builds the node trees of two windows in code and registers each with the package as a template.
 * Build creates a window's component before its children, because the buttons bind their handlers
 * to it as they are made, and hands the finished nodes to the component's fields at the end. Card
 * and Detail each return a piece of the card page, while Travel makes an animated overlay with its
 * own clips and controller. Several links rest on position or name alone: the parts tuple, the
 * page and sprite arrays, and the captions that clips find by node name. Texts and Talks stand
 * apart from Build and are keyed by Window_Clue's constants.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The clue book "Window_Clue" and the bought hint "Window_CueTips" in "dv_prefabs": five card
/// slots on the card page over the detail of the selected card, the write button, the statement
/// page with its scrolled statement, postmark and back-page button, and the two travel animations
/// (four scenes and the chapter's end, 2 s each, whose last key ends the travel). The book's
/// texts and dialogues are here too.
/// </summary>
public static class MirelundClueBook
{
    /// <summary>
    /// SlotX centres the row for exactly this count, so the two change together.
    /// </summary>
    public const int Slots = 5;
    /// <summary>
    /// TravelSeconds sets both the clip's length and the time of its closing event, which keeps
    /// that event on the last moment.
    /// </summary>
    public const float CardWidth = 150, CardHeight = 190, TravelSeconds = 2f;
    public const string TravelEndState = "ChapterEnd";

    /// <summary>
    /// Measured from the panel's centre: slots 0 to 4 stand at -340, -170, 0, 170 and 340. With
    /// cards 150 wide, the step of 170 leaves a gap of 20.
    /// </summary>
    public static float SlotX(int i) => -340 + 170 * i;

    /// <summary>
    /// Cards 190 high reach from 0 to 190 here, clear of the detail below, whose top edge is at
    /// -75.
    /// </summary>
    public const float SlotY = 95;

    /// <summary>
    /// Keys match by exact characters, case included. A key written twice would silently replace
    /// the earlier text.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Window_Clue.FixedTip] = "This card is fixed in its place.",
        [Window_Clue.SwapTip] = "Tap another card to swap the two.",
        [Window_Clue.GuideFirstCardText] = "Tap a card to pick it up.",
        [Window_Clue.GuideWriteText] = "The order is right: write the statement.",
        [Window_Clue.GuideLastCardText] = "Every clue of a stage lands in the book.",
        [Window_Clue.GuideSwapText] = "Tap this card to swap the two.",
    };

    /// <summary>The book's dialogues: the two wrong readings, the offer to pass, the guide's lines and the last stage's closing.</summary>
    public static IEnumerable<MirelundTables.Talk> Talks => ChapterTalks.Select(t => t with { Section = 1 });

    /// <summary>
    /// No entry names its section: Talks hands out copies with Section 1. The 3 gold is plain
    /// wording in both the question and its answer, so a changed price must be edited in both.
    /// </summary>
    private static readonly MirelundTables.Talk[] ChapterTalks =
    [
        new(Window_Clue.WrongChatA, [new("D1_107_1", "Role01", "No, that order tells the wrong story. [num] cards are out of place.")]),
        new(Window_Clue.WrongChatB, [new("D1_108_1", "Role01", "Something does not fit. Let me look at the cards again.")]),
        new(Window_Clue.OfferChat, [new("D1_120_1", "Role01", "Shall I think it over, or ask the office to check it for 3 gold?")],
            [new("A1_001_8", "Think it over."), new(Window_Clue.PassAnswer, "Ask the office (3 gold).")]),
        new(Window_Clue.GuidePickChat, [new("D1_110_1", "Role01", "Each clue I find goes into this book.")]),
        new(Window_Clue.GuideSwapChat, [new("D1_112_1", "Role01", "Pick a card, then the card it should change places with.")]),
        new(Window_Clue.GuideEndChat, [new("D1_113_1", "Role01", "That is how a case comes together. On to the next lead.")]),
        new(Window_Clue.LastStageChat, [new("D1_040_1", "Role01", "The doll shop was the last piece. The case of chapter 1 is closed.")]),
    ];

    public static void Build(PackageSource package)
    {
        // One set of button pictures serves both windows, so the names asked of it must differ
        // between them.
        var buttons = new PicturedButtons(package, "Clue_", package.Sprite("Clue_Button", Art.Button("", 220, 64)));
        // The mask takes taps itself, so one beside the book does not go through to what lies
        // behind.
        var root = Node.Make(nameof(WindowName.Window_Clue)).Stretch().Sprite(package.Sprite("Clue_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64)))
            .With(out Window_Clue book);
        var panel = Node.Spot("Book", 0, -10, 940, 560).Sprite(package.Sprite("Clue_Book", Art.Plain(new Color(0.36f, 0.27f, 0.2f), 940, 560, PlaceholderShape.RoundedRectangle)));
        root.Add(panel);
        // It hangs on the panel and not on a page, so folding a page leaves it in place.
        var close = Node.Spot("Btn_Close", 410, 245, 90, 56).Sprite(buttons.For("Btn_Close", 90, 56)).OnClick(book, nameof(Window_Clue.Btn_CloseWindow))
            .Add(buttons.Label("Btn_Close", "Close", 22, 90, 56));

        // The card page.
        var cards = Node.Make("CardPage").Stretch();
        var title = Node.Spot("Title", -150, 245, 500, 50).Label("Clue book", 32);
        // Starts empty and becomes m_ClueParent. It fills the same area as the page, so a position
        // taken from a slot also fits a card in here.
        var parent = Node.Make("Cards").Stretch();
        var slotLook = package.Sprite("Clue_Slot", Art.Plain(new Color(1f, 1f, 1f, 0.12f), 150, 190, PlaceholderShape.RoundedRectangle));
        // The slots carry the buttons, and the images of the cards above them let taps through.
        // All start hidden.
        var slots = Enumerable.Range(0, Slots).Select(i =>
            Node.Spot("Slot" + StoredText.Of(i), SlotX(i), SlotY, CardWidth, CardHeight).Sprite(slotLook).With<Button>().Hidden()).ToArray();
        var template = Card(package).Hidden();
        var detail = Detail(package, buttons, book, out var parts);
        var write = Node.Spot("Btn_Write", 300, -215, 240, 60).Sprite(buttons.For("Btn_Write", 240, 60)).OnClick(book, nameof(Window_Clue.Btn_PageTurning))
            .Add(buttons.Label("Btn_Write", "Write the statement", 22, 240, 60)).Hidden();
        // Order matters: the cards' parent follows the slots, so cards are drawn over them.
        cards.Add([title, .. slots, parent, template, detail, write]);
        // The third guide's steps aim at the cards and the write button: their slots take its taps.
        foreach (var slot in slots) StreetScene.Mark(slot.Transform, Window_Clue.PickupClueItemStep, Window_Clue.PickupClueExchangeItemStep);
        StreetScene.Mark(write.Transform, Window_Clue.PickupWriteStep);

        // The statement page, folded at the start.
        var statement = Node.Make("StatementPage").Stretch();
        // Only x is zero, so the page stays active but has no width, and raising x to 1 unfolds
        // it.
        statement.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        var heading = Node.Spot("Heading", -150, 245, 500, 50).Label("Statement", 32);
        var lines = Node.Make("Lines").Label("", 24, TextAnchor.UpperLeft).With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        // Anchored along the view's top edge with the pivot at the top, the text grows downwards
        // as the fitter sets its height, and the first line stays at the top.
        lines.Transform.AnchorMin = new Vector2(0, 1);
        lines.Transform.AnchorMax = Vector2.One;
        lines.Transform.Pivot = new Vector2(0.5f, 1);
        // The width is relative to the stretched anchors: 700 - 30 = 670. The 60 is only a
        // starting height, which the fitter replaces.
        lines.Transform.SizeDelta = new Vector2(-30, 60);
        var view = Node.Spot("View", -90, 0, 700, 380).Sprite(package.Sprite("Clue_Paper", Art.Plain(new Color(0.96f, 0.93f, 0.85f), 64, 64)))
            .With<RectMask>().With<ScrollView>(out var scroll).OnClick(book, nameof(Window_Clue.Btn_TouchWEntry)).Add(lines);
        (scroll.Content, scroll.Viewport, scroll.Horizontal, scroll.MovementType) = (lines.Transform, view.Transform, false, MovementType.Clamped);
        lines.Get<Text>().Color = new Color(0.15f, 0.12f, 0.1f);
        // It starts with the "Wrong" picture but fully transparent, so nothing shows until its
        // alpha is raised.
        var postmark = Node.Spot("Postmark", 340, -40, 170, 170).Sprite(package.Sprite("Clue_PostmarkWrong", Art.Spot("Wrong", 170, 170)), raycastTarget: false);
        postmark.Get<Image>().Color = Color.White.WithAlpha(0f);
        var back = Node.Spot("Btn_Back", 300, -215, 240, 60).Sprite(buttons.For("Btn_Back", 240, 60)).OnClick(book, nameof(Window_Clue.Btn_BackPageTurning))
            .Add(buttons.Label("Btn_Back", "Back to the cards", 22, 240, 60));
        statement.Add(heading, view, postmark, back);
        // The close button comes last, so it lies above both pages.
        panel.Add(cards, statement, close);

        // The travel: a shadow over everything and the two animations.
        var shadow = Node.Make("Shadow").Stretch().Sprite(package.Sprite("Clue_Shadow", Art.Plain(new Color(0.05f, 0.05f, 0.08f), 64, 64))).Hidden();
        // Names and captions pair up by position. Zip stops at the shorter list, so a name without
        // a caption would get no state and raise no error.
        var scenes = Travel(package, book, "TravelScenes", "Clue_TravelScenes", [.. Window_Clue.m_AnimName.Zip(TravelCaptions, (state, caption) => (state, caption))]);
        var chapterEnd = Travel(package, book, "TravelEnd", "Clue_TravelEnd", [(TravelEndState, "The case of chapter 1 is closed")]);
        // Added after the panel, the shadow covers the book, and the travels are drawn over the
        // shadow.
        root.Add(shadow, scenes, chapterEnd);

        (book.m_ClueParent, book.m_ClueTemplate, book.m_CluePoint) = (parent.Transform, template.Get<ClueItem>(), [.. slots.Select(s => s.Get<Button>())]);
        (book.m_LockBg, book.m_LockWEntryText, book.m_UnlockBg, book.MagnifyingGlassBg, book.m_CompleteImage, book.m_GoldText, book.m_BigImage, book.m_TitleText) = parts;
        (book.m_Page, book.m_WEntryAllText, book.m_ScrollRect, book.m_PostmarkImage) = ([cards.Transform, statement.Transform], lines.Get<Text>(), scroll, postmark.Get<Image>());
        // Index 0 is the wrong mark and 1 the right one; the first is read back from the image
        // built above.
        book.m_PostmarkSprite = [postmark.Get<Image>().Sprite, package.Sprite("Clue_PostmarkRight", Art.Spot("Right", 170, 170))];
        (book.m_ShadowImage, book.m_SkipAnim, book.m_WriteImage, book.m_BackImage) = (shadow.Object, [scenes.Get<Animator>(), chapterEnd.Get<Animator>()], write.Object, back.Object);
        package.Template(nameof(WindowName.Window_Clue), root);

        var tipsRoot = Node.Make(nameof(WindowName.Window_CueTips)).Stretch().Sprite(package.Sprite("CueTips_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64)))
            .With(out Window_CueTips tips);
        var tipText = Node.Spot("Text", 0, -150, 560, 60).Label("", 26);
        // The cast comes before the division, so this halves whole numbers: a width of 401 would
        // give 200.
        var tipPicture = Node.Spot("Picture", 0, 40, (int)HintWindows.PictureWidth / 2, (int)HintWindows.PictureHeight / 2).With<Image>();
        // Its picture has a name of its own because "Btn_Close" already stands for the book's 90
        // by 56 button.
        var tipClose = Node.Spot("Btn_Close", 0, -220, 200, 60).Sprite(buttons.For("Tips_Btn_Close", 200, 60)).OnClick(tips, nameof(WindowBase.Btn_CloseWindow))
            .Add(buttons.Label("Tips_Btn_Close", "Close", 24, 200, 60));
        tipsRoot.Add(Node.Spot("Panel", 0, -20, 640, 500).Sprite(package.Sprite("CueTips_Panel", Art.Panel("", 640, 500))).Add(tipPicture, tipText, tipClose));
        (tips.m_TipsText, tips.m_TipsImage) = (tipText.Get<Text>(), tipPicture.Get<Image>());
        package.Template(nameof(WindowName.Window_CueTips), tipsRoot);
    }

    /// <summary>
    /// In the order of Window_Clue.m_AnimName, one caption for each state.
    /// </summary>
    private static readonly string[] TravelCaptions = ["On to the beach", "On to the station platform", "On to the rice field", "On to the toy shop"];

    /// <summary>A card: its picture, number, title, selection frame, lock and fixation marks.</summary>
    private static Node Card(PackageSource package)
    {
        var card = Node.Spot("Card", 0, 0, CardWidth, CardHeight).Sprite(package.Sprite("Clue_Card", Art.Plain(new Color(0.93f, 0.88f, 0.76f), 150, 190, PlaceholderShape.RoundedRectangle)), raycastTarget: false)
            .With(out ClueItem item);
        var choose = Node.Make("Choose").Stretch(-6).Sprite(package.Sprite("Clue_Choose", Art.Plain(new Color(1f, 0.8f, 0.2f), 150, 190, PlaceholderShape.Frame)), raycastTarget: false);
        // White keeps the frame's own colour; alpha 0 hides it until the card is selected.
        choose.Get<Image>().Color = Color.White.WithAlpha(0f);
        var picture = Node.Spot("Picture", 0, 15, 110, 110).With<Image>(i => i.RaycastTarget = false);
        var number = Node.Spot("Number", -55, 78, 36, 30).Label("", 22);
        var name = Node.Spot("Title", 0, -70, 144, 44).Label("", 18);
        // This mark and the next are built visible, so a card shows both until its ClueItem's
        // images are changed.
        var locked = Node.Spot("Lock", 45, -25, 40, 40).Sprite(package.Sprite("Clue_Lock", Art.Spot("Locked", 40, 40)), raycastTarget: false);
        var fixation = Node.Spot("Fixed", 50, 75, 36, 36).Sprite(package.Sprite("Clue_Fixed", Art.Spot("Pinned", 36, 36)), raycastTarget: false);
        foreach (var t in new[] { number, name }) t.Get<Text>().Color = new Color(0.2f, 0.15f, 0.1f);
        card.Add(choose, picture, number, name, locked, fixation);
        (item.m_ChooseImage, item.m_ClueImage, item.m_NumberText, item.m_TitleText, item.m_LockImage, item.m_FixationImage) =
            (choose.Get<Image>(), picture.Get<Image>(), number.Get<Text>(), name.Get<Text>(), locked.Get<Image>(), fixation.Get<Image>());
        return card;
    }

    /// <summary>The detail under the cards: picture, title and statement line of a found clue, the price of a missing one's hint or its bought magnifier.</summary>
    private static Node Detail(PackageSource package, PicturedButtons buttons, Window_Clue book,
        out (SceneObject, Text, SceneObject, SceneObject, SceneObject, Text, Image, Text) parts)
    {
        var detail = Node.Spot("Detail", -130, -150, 620, 150).Sprite(package.Sprite("Clue_Detail", Art.Plain(new Color(0.85f, 0.8f, 0.68f), 620, 150, PlaceholderShape.RoundedRectangle)), raycastTarget: false).Hidden();
        // The picture takes the tap in each state of the detail. It ends at x = -180, left of the
        // texts, which begin at -160.
        var big = Node.Spot("BigImage", -240, 0, 120, 120).Sprite(package.Sprite("Clue_BigEmpty", Art.Spot("A clue", 120, 120))).OnClick(book, nameof(Window_Clue.Btn_BigImage));
        var complete = Node.Make("Complete").Stretch();
        var name = Node.Spot("Title", 70, 40, 460, 40).Label("", 24);
        var line = Node.Spot("Line", 70, -20, 460, 80).Label("", 20);
        complete.Add(name, line);
        // This group shares its place with "Complete" and "Magnifier", and all three are built
        // visible, so the window has to choose which one shows.
        var unlock = Node.Make("Unlock").Stretch();
        var gold = Node.Spot("Gold", 70, 10, 300, 40).Label("", 26);
        unlock.Add(Node.Spot("Ask", 70, 45, 460, 40).Label("Tap the picture to buy a hint", 22), gold);
        var magnifier = Node.Make("Magnifier").Stretch()
            .Add(Node.Spot("Glass", 70, 20, 80, 80).Sprite(package.Sprite("Clue_Magnifier", Art.Spot("Magnifier", 80, 80)), raycastTarget: false),
                Node.Spot("Read", 70, -45, 460, 40).Label("Tap the picture to read the hint", 22));
        foreach (var t in new[] { name, line, gold }) t.Get<Text>().Color = new Color(0.2f, 0.15f, 0.1f);
        detail.Add(big, complete, unlock, magnifier);
        // The caller unpacks these by position. Four are SceneObjects and three are Texts, so
        // swapping two of a kind still compiles but fills the wrong fields.
        parts = (detail.Object, line.Get<Text>(), unlock.Object, magnifier.Object, complete.Object, gold.Get<Text>(), big.Get<Image>(), name.Get<Text>());
        return detail;
    }

    /// <summary>A travel animation: one state per scene, a caption that slides in over 2 s, whose last key ends the travel.</summary>
    private static Node Travel(PackageSource package, Window_Clue book, string name, string graph, (string State, string Caption)[] states)
    {
        // The receiver sits on the same node as the Animator, since the clips' closing event calls
        // its AnimEnd.
        var node = Node.Make(name).Stretch().With<AnimatorBase>(out var receiver).Hidden();
        // Needs at least one state; the first in the list is the default.
        var controller = new AnimatorController(graph) { DefaultState = states[0].State };
        foreach (var (state, caption) in states)
        {
            // Clips find the caption by this name, so state names must differ within one travel.
            string child = "Caption_" + state;
            node.Add(Node.Spot(child, 0, 0, 800, 80).Label(caption, 40));
            var clip = ClipBuilder.Make(graph + "_" + state, TravelSeconds).Held();
            // Each clip sets every caption, not just its own, because all share one node. With
            // states A and B, the clip of B shows Caption_B and hides Caption_A, which would
            // otherwise stay on screen after A.
            foreach (var (other, _) in states) clip.Show("Caption_" + other, 0f, other == state);
            // The caption slides from x = -300 to the centre in the first second and rests there
            // for the other, then the event fires at 2 s.
            clip.Move(child, 0f, -300, 0).Move(child, TravelSeconds * 0.5f, 0, 0, Ease.OutQuad).Event<AnimatorBase>(TravelSeconds, nameof(AnimatorBase.AnimEnd));
            controller.AddState(state, clip.AddTo(package));
        }
        node.With<Animator>(a => a.Controller = package.Animator(graph, controller));
        receiver.m_CompleteCall = new Mirelund.EventTrigger();
        // Both travels report to the same AnimOver. The call relies on the new trigger already
        // holding its event object.
        receiver.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(book, nameof(Window_Clue.AnimOver)));
        return node;
    }
}
