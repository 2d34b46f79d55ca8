/*
 * Holds the sample negotiation's words as static data and builds two window templates into one
 * package. Build runs Negotiate and Meter; each assembles a node tree, copies the pieces its
 * window component needs into that component's fields, then stores the tree under the window's
 * name. In the answer panel, taps and the unlock animation's end reach the window through bound
 * calls carrying the row's index, so the window's arrays must keep the order of the rows. The
 * paragraphs, remarks, texts and figure skeleton take no part in Build and are left for callers to
 * collect.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The negotiation "Window_Negotiate" and the consciousness meter "Window_Consciousness" in
/// "dv_prefabs", the speakers' figure skeleton ("Shock", "Talk", "Idle"), and chapter 1's sample
/// negotiation with Mr. Lin: "N1_DM_001" (ask, show the photo once its clue is found, or press him
/// with a Communication of 15 or 3 gold) leading to "N1_DM_002", whose answer ends it. Also the
/// detective sheet's remarks, the second guide's "D0_034" and the texts of conditions and attributes.
/// </summary>
public static class MirelundNegotiation
{
    /// <summary>
    /// Opening and Closing serve both as paragraph IDs and as answer targets in Talks, so changing
    /// a value here keeps the links between paragraphs intact.
    /// </summary>
    public const string Opening = "N1_DM_001", Closing = "N1_DM_002", Skeleton = "Figure_Skeleton";

    /// <summary>The paragraphs negotiations start with.</summary>
    public static readonly string[] Openings = [Opening];
    /// <summary>
    /// The height plus a gap of 12 gives the step of 70 between rows. UnlockSeconds sets the unlock
    /// clip's length, its colour keys and its end event together, so the event stays at the clip's
    /// end when the time changes.
    /// </summary>
    public const float AnswerWidth = 400, AnswerHeight = 58, UnlockSeconds = 1f;

    /// <summary>
    /// Keys match exactly, case included. Entries are written through the indexer, so a repeated
    /// key would silently replace the earlier text instead of throwing. Keep the bracketed slots
    /// when rewording; the closing bracket stops "[num]" from matching inside "[number]".
    /// </summary>
    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [NegotiateCondition.ClueTitle] = "Needs the clue: [num]",
        [NegotiateCondition.AttributeTitle] = "Needs [num] [number]",
        [Window_Negotiate.LockedTip] = "This answer is still locked.",
        ["Stats_T"] = "Communication",
        ["Stats_L"] = "Observe",
        ["Stats_M"] = "Memory",
        ["Stats_R"] = "Inference",
        [Window_CharacterAttribute.GuideText] = "Close the sheet when you have read it.",
    };

    /// <summary>
    /// Each read builds the paragraphs anew. Rates has one number per answer, in answer order, and
    /// so has Gets where it is given: the opening's second answer, showing the photo, pairs with
    /// 20. Extend these lists along with the answers. The three opening answers share one target
    /// and one Gets entry, so they differ in condition and rate, not in route.
    /// </summary>
    public static IEnumerable<MirelundTables.Talk> Talks =>
    [
        new(Opening, [
            new("N1_DM_001_1", "Role01", "Mr. Lin, your brother bought a ticket for the night train. Why?"),
            new("N1_DM_001_2", "Role05", "I... I do not know what you mean, detective."),
        ], [
            new("A1_DM_1", "Ask about the train", Closing),
            new("A1_DM_2", "Show the photo", Closing, "S_1_1"),
            new("A1_DM_3", "Press him", Closing, "T_15:3"),
        ], Section: 1) { Rates = [40, 20, 30], Gets = ["G_MRL_1DM_Ticket", "G_MRL_1DM_Ticket", "G_MRL_1DM_Ticket"] },
        new(Closing, [
            new("N1_DM_002_1", "Role05", "Fine. He owed money at the station. That is all I know."),
        ], [new("A1_DM_4", "Thank him and leave", "0")], Section: 1) { Rates = [10] },
        new(Window_CharacterAttribute.GuideChat, [new("D0_034_1", "Role01", "My notes on myself. The better I talk, look and remember, the more people tell me.")]),
    ];

    /// <summary>The sheet's remarks: lines of the detective read one by one, in no paragraph.</summary>
    public static IEnumerable<MirelundTables.Said> RemarkLines =>
        Remarks.Select((words, i) => new MirelundTables.Said("Z_" + (7 + i).ToString("000", System.Globalization.CultureInfo.InvariantCulture), "Role01", words));

    /// <summary>The remarks "Z_007" to "Z_012".</summary>
    private static readonly string[] Remarks =
    [
        "Every lie leaves a crease somewhere.", "Coffee first, conclusions later.", "I remember faces better than names.",
        "The quiet ones always know something.", "A good question is half an answer.", "Patience opens more doors than keys.",
    ];

    /// <summary>
    /// The animation names come from the window's own constants, so skeleton and window stay in
    /// step. Each call makes a new skeleton and returns it; Build does not store it.
    /// </summary>
    public static SkeletonData FigureSkeleton() => new SkeletonData(Skeleton).AddAnimation(Window_Negotiate.ShockAnimation, 0.6f, 4)
        .AddAnimation(Window_Negotiate.TalkAnimation, 0.8f, 6).AddAnimation(Window_Negotiate.IdleAnimation, 1.2f, 6);

    /// <summary>
    /// Both windows put their pictures in the same package; the "Negotiate_" and "Meter_" prefixes
    /// keep the names apart.
    /// </summary>
    public static void Build(PackageSource package)
    {
        Negotiate(package);
        Meter(package);
    }

    private static void Negotiate(PackageSource package)
    {
        var buttons = new PicturedButtons(package, "Negotiate_", package.Sprite("Negotiate_Button", Art.Button("", 200, 60)));
        var root = Node.Make(nameof(WindowName.Window_Negotiate)).Stretch().Sprite(package.Sprite("Negotiate_Mask", Art.Plain(new Color(0.06f, 0.05f, 0.08f, 0.92f), 64, 64)))
            .With(out Window_Negotiate talk);
        var left = Node.Spot("LeftParent", -500, -120, 10, 10).Scaled(0.5f);
        var right = Node.Spot("RightParent", 600, -20, 10, 10).Scaled(0.5f);
        var mask = Node.Spot("AnswerMask", 0, 0, 10, 10);

        var bubble = Node.Spot("ChatBg", 150, 150, 620, 200).Sprite(package.Sprite("Negotiate_Bubble", Art.Plain(new Color(0.95f, 0.93f, 0.86f), 620, 200, PlaceholderShape.RoundedRectangle)))
            .With<DissolveEffect>().OnClick(Calls.To(talk, nameof(Window_Negotiate.Btn_ContentClick)));
        // Clears only the bubble's own image; the name plate, text and cursor are separate
        // graphics with their own colours.
        bubble.Get<Image>().Color = Color.White.WithAlpha(0f);
        // The plate spans 90 to 134 above the bubble's centre, so it straddles the top edge at
        // 100.
        var nameBg = Node.Spot("NameBg", -170, 112, 200, 44).Sprite(package.Sprite("Negotiate_NameBg", Art.Plain(new Color(0.3f, 0.22f, 0.16f), 200, 44, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        var name = Node.Make("Name").Stretch().Label("", 22);
        nameBg.Add(name);
        var content = Node.Spot("Content", 0, -5, 580, 150).Label("", 24);
        content.Get<Text>().Color = new Color(0.15f, 0.12f, 0.1f);
        var cursor = Node.Spot("Cursor", 280, -80, 30, 30).Sprite(package.Sprite("Negotiate_Cursor", Art.Spot("▼", 30, 30)), raycastTarget: false).Hidden();
        bubble.Add(nameBg, content, cursor);

        // Three rows at a step of 70 make the panel 210 high. The 3 here and the (1 - i) in the
        // loop both assume three rows, so a different AnswerCount needs both changed.
        var panel = Node.Spot("AnswerPanel", 0, -170, AnswerWidth + 160, 3 * (AnswerHeight + 12)).Hidden();
        // The three lists grow by one entry per pass, so entry i in each belongs to row i, the
        // same index the row's calls carry.
        var rows = new List<AnswerItem>();
        var overlays = new List<SceneObject>();
        var buys = new List<Image>();
        var rowLook = package.Sprite("Negotiate_Answer", Art.Plain(new Color(0.28f, 0.36f, 0.55f), (int)AnswerWidth, (int)AnswerHeight, PlaceholderShape.RoundedRectangle));
        var lockLook = package.Sprite("Negotiate_Lock", Art.Spot("Locked", 40, 40));
        var coin = package.Sprite("Negotiate_Coin", Art.Item("Gold"));
        // One graph serves all the rows; each row gets its own Animator below, so one can unlock
        // while the others stay as they are.
        var graph = AnswerGraph(package);
        for (int i = 0; i < Window_Negotiate.AnswerCount; i++)
        {
            string n = StoredText.Of(i);
            // Row 0 sits at 70, row 1 at 0 and row 2 at -70, top to bottom. The AnimatorBase is
            // there to receive the unlock clip's end event.
            var row = Node.Spot("Btn_Answer" + n, 0, (1 - i) * (AnswerHeight + 12), AnswerWidth, AnswerHeight).Sprite(rowLook)
                .OnClick(Calls.To(talk, nameof(Window_Negotiate.Btn_Answer), i)).With(out AnswerItem item).With<AnimatorBase>(out var receiver);
            var title = Node.Spot("Text", 0, 0, AnswerWidth - 60, AnswerHeight).Label("", 22);
            var overlay = Node.Spot("Lock", -AnswerWidth / 2 + 26, 0, 40, 40).Sprite(lockLook, raycastTarget: false).Hidden();
            // Centred at 270 and 130 wide, the price runs from 205 to 335, just outside the row's
            // right edge at 200. Its group starts at zero alpha, which hides the buy and question
            // buttons together.
            var price = Node.Spot("Price", AnswerWidth / 2 + 70, 0, 130, AnswerHeight).With<CanvasGroup>(g => g.Alpha = 0f);
            var buy = Node.Spot("Btn_Buy", -16, 0, 90, AnswerHeight - 6).Sprite(buttons.For("Buy", 90, (int)AnswerHeight - 6))
                .OnClick(Calls.To(item, nameof(AnswerItem.OnClickBuy)));
            // The buy button starts out ignoring taps, while its price is still invisible. The
            // window receives this image in m_BuyUnlockBtns.
            buy.Get<Image>().RaycastTarget = false;
            var gold = Node.Spot("Gold", 10, 0, 60, 40).Label("", 22);
            buy.Add(Node.Spot("Coin", -24, 0, 30, 30).Sprite(coin, raycastTarget: false), gold);
            var help = Node.Spot("Btn_Question", 48, 0, 34, 34).Sprite(buttons.For("Question", 34, 34)).OnClick(Calls.To(talk, nameof(Window_Negotiate.OnClickQuestionMark), i))
                .Add(buttons.Label("Question", "?", 22, 34, 34));
            price.Add(buy, help);
            row.Add(title, overlay, price);
            (item.m_TitleText, item.m_GoldText, item.m_PiceGroup) = (title.Get<Text>(), gold.Get<Text>(), price.Get<CanvasGroup>());
            // The button's tap goes to the row's item, and this trigger gives the item its link to
            // the window, with the row's index already filled in.
            item.m_BuyCall = Trigger(Calls.To(talk, nameof(Window_Negotiate.BuyUnlockBtn), i));
            // Closes the unlock's loop: the clip's last key calls AnimEnd on the row's receiver,
            // whose complete call is bound to the window's UnlockActionEnd for this row.
            receiver.m_CompleteCall = Trigger(Calls.To(talk, nameof(Window_Negotiate.UnlockActionEnd), i));
            row.With<Animator>(a => a.Controller = graph);
            item.m_Animator = row.Get<Animator>();
            panel.Add(row);
            rows.Add(item);
            overlays.Add(overlay.Object);
            buys.Add(buy.Get<Image>());
        }
        var tip = Node.Spot("LeftTopTip", -360, 260, 380, 50).Label("", 22).Hidden();
        // Later children draw over earlier ones, so the bubble and answers cover whatever stands
        // under the left and right parents.
        root.Add(mask, left, right, bubble, panel, tip);
        (talk.m_NameText, talk.m_NameBg, talk.m_ContentText, talk.m_CursorTrans, talk.m_AnswerObj) = (name.Get<Text>(), nameBg.Transform, content.Get<Text>(), cursor.Transform, panel.Object);
        (talk.m_AnswerItems, talk.m_AnswerUnlockBtns, talk.m_BuyUnlockBtns, talk.m_LeftTopText) = ([.. rows], [.. overlays], [.. buys], tip.Get<Text>());
        (talk.m_LeftParent, talk.m_RightParent, talk.answerMask, talk.m_ChatBg) = (left.Transform, right.Transform, mask.Transform, bubble.Get<Image>());
        package.Template(nameof(WindowName.Window_Negotiate), root);
    }

    /// <summary>An answer row's looks: open, locked and unlocking (a 1 s glow whose last key ends the unlock).</summary>
    private static AnimatorController AnswerGraph(PackageSource package)
    {
        // Open goes to Locked only while the unlocking flag is off, so the two ways out of Open
        // never compete. Unlocking leads only to Open, once its flag is cleared; if the locked
        // flag is still set then, the row falls back to Locked. Clear the locked flag no later
        // than the unlocking one.
        var graph = new AnimatorController("Negotiate_AnswerGraph") { DefaultState = "Open" }
            .AddParameter(AnswerItem.LockedFlag, AnimatorParameterType.Bool).AddParameter(AnswerItem.UnlockingFlag, AnimatorParameterType.Bool)
            .AddState("Open", ClipBuilder.Make("Negotiate_AnswerOpen", 0.1f).Held().Tint("", 0f, Color.White).AddTo(package))
            .AddState("Locked", ClipBuilder.Make("Negotiate_AnswerLocked", 0.1f).Held().Tint("", 0f, new Color(0.6f, 0.6f, 0.62f)).AddTo(package))
            .AddState("Unlocking", ClipBuilder.Make("Negotiate_AnswerUnlocking", UnlockSeconds).Held()
                .Tint("", 0f, new Color(0.6f, 0.6f, 0.62f)).Tint("", UnlockSeconds * 0.5f, new Color(1f, 0.85f, 0.4f)).Tint("", UnlockSeconds, Color.White)
                .Event<AnimatorBase>(UnlockSeconds, nameof(AnimatorBase.AnimEnd)).AddTo(package))
            .AddTransition("Open", "Unlocking", AnimatorController.When(AnswerItem.UnlockingFlag, AnimatorConditionMode.If))
            .AddTransition("Locked", "Unlocking", AnimatorController.When(AnswerItem.UnlockingFlag, AnimatorConditionMode.If))
            .AddTransition("Open", "Locked", AnimatorController.When(AnswerItem.LockedFlag, AnimatorConditionMode.If), AnimatorController.When(AnswerItem.UnlockingFlag, AnimatorConditionMode.IfNot))
            .AddTransition("Locked", "Open", AnimatorController.When(AnswerItem.LockedFlag, AnimatorConditionMode.IfNot))
            .AddTransition("Unlocking", "Open", AnimatorController.When(AnswerItem.UnlockingFlag, AnimatorConditionMode.IfNot));
        return package.Animator("Negotiate_AnswerGraph", graph);
    }

    private static Mirelund.EventTrigger Trigger(BoundCall call)
    {
        var trigger = new Mirelund.EventTrigger();
        // Relies on a new trigger already having its event object; a null here would throw while
        // the window is being built.
        trigger.m_CallBackEvent!.BoundCalls.Add(call);
        return trigger;
    }

    /// <summary>
    /// The picture, number and arrow all hang under "Bg", so its one CanvasGroup, starting at zero
    /// alpha, fades the whole meter. The picture and arrow let taps through to "Bg", which holds
    /// the click.
    /// </summary>
    private static void Meter(PackageSource package)
    {
        var root = Node.Make(nameof(WindowName.Window_Consciousness)).Stretch().With(out Window_Consciousness meter);
        var group = Node.Spot("Bg", 400, 200, 220, 110).Sprite(package.Sprite("Meter_Bg", Art.Plain(new Color(0.1f, 0.1f, 0.16f, 0.85f), 220, 110, PlaceholderShape.RoundedRectangle)))
            .With<CanvasGroup>(g => g.Alpha = 0f).OnClick(Calls.To(meter, nameof(Window_Consciousness.Btn_Consciousness)));
        var image = Node.Spot("Meter", -60, 0, 80, 80).Sprite(package.Sprite("Meter_Eye", Art.Spot("Consciousness", 80, 80)), raycastTarget: false).With<DissolveEffect>();
        var number = Node.Spot("Number", 30, 0, 90, 60).Label("30", 40);
        var arrow = Node.Spot("Arrow", 85, -36, 30, 30).Sprite(package.Sprite("Meter_Arrow", Art.Spot("▲", 30, 30)), raycastTarget: false);
        group.Add(image, number, arrow);
        root.Add(group);
        (meter.m_bg, meter.m_ConsciousnessImage, meter.m_ConsciousnessText, meter.m_ArrowTrans) = (group.Get<CanvasGroup>(), image.Get<Image>(), number.Get<Text>(), arrow.Transform);
        // Green is first and red second; only their position tells them apart, so keep the order.
        meter.m_Color = [new Color(0.5f, 0.95f, 0.5f), new Color(0.95f, 0.4f, 0.35f)];
        package.Template(nameof(WindowName.Window_Consciousness), root);
    }
}
