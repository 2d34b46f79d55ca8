using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund dialogue window "Window_Chat" in "dv_prefabs": the two figure parents with the
/// shadow between them, the text box with its cursor along the bottom, the two name plates above
/// it (each clips its name, so a shut plate shows none), the full-window "Btn_Content" that takes the taps, the top-left tip, and over them the
/// answer panel with its three answers, each with a lock overlay ("bg/bgImage" blinks) and a buy
/// button ("Text" shows the price). Also the speakers' figures, each a labelled picture with its
/// <see cref="RoleInfo"/> and a child "Role".
/// </summary>
public static class MirelundChatWindow
{
    public const float FigureX = 330, FigureY = -40, FigureWidth = 300, FigureHeight = 420;

    /// <summary>The answers' column: raised with the dialogue between the cinema bars, all three stay below the top bar.</summary>
    public const float AnswerWidth = 520, AnswerHeight = 64, AnswerTop = 88, AnswerStep = 70;

    public static void Build(PackageSource package)
    {
        var root = Node.Make(nameof(WindowName.Window_Chat)).Stretch().With<Window_Chat>(out var chat);
        var men = Node.Make("Men").Stretch();
        var left = Node.Spot("LeftMan", -FigureX, FigureY, FigureWidth, FigureHeight);
        var right = Node.Spot("RightMan", FigureX, FigureY, FigureWidth, FigureHeight);
        var shadow = Node.Make("Shadow").Stretch().Sprite(package.Sprite("Chat_Shadow", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        shadow.Get<Image>().Color = Color.Black.WithAlpha(0.45f);
        men.Add(left, shadow, right);

        var box = Node.Spot("ChatBg", 0, -225, 1000, 170)
            .Sprite(package.Sprite("Chat_Box", Art.Plain(new Color(0.1f, 0.12f, 0.16f, 0.92f), 1000, 170, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        var content = Node.Spot("Content", 0, -225, 820, 130).Label("", 28, TextAnchor.UpperLeft);
        var cursor = Node.Spot("Cursor", 470, -255, 28, 28)
            .Sprite(package.Sprite("Chat_Cursor", Art.Plain(new Color(0.95f, 0.8f, 0.35f), 28, 28, PlaceholderShape.Ellipse)), raycastTarget: false);

        var names = Node.Make("Names").Stretch();
        var plateSprite = package.Sprite("Chat_NamePlate", Art.Plain(new Color(0.85f, 0.55f, 0.2f), 64, 48, PlaceholderShape.RoundedRectangle));
        var plates = new Node[2];
        var nameTexts = new Node[2];
        for (int side = 0; side < 2; side++)
        {
            nameTexts[side] = Node.Make("Name").Stretch().Label("", 26);
            nameTexts[side].Get<Text>().HorizontalOverflow = HorizontalWrapMode.Overflow;
            plates[side] = Node.Spot(side == 0 ? "NamePlateLeft" : "NamePlateRight", side == 0 ? -380 : 380, -115, 0, 48)
                .Sprite(plateSprite, raycastTarget: false).With<RectMask>().Add(nameTexts[side]);
            names.Add(plates[side]);
        }
        var tap = Node.Make("Btn_Content").Stretch().Sprite(package.Sprite("Chat_Tap", Art.Plain(Color.Clear, 16, 16)))
            .OnClick(chat, nameof(Window_Chat.Btn_ContentClick));

        var top = Node.Make("TopCanvas").Stretch();
        var tip = Node.Spot("LeftTopTip", -380, 270, 340, 50).Label("", 24, TextAnchor.MiddleLeft).Hidden();
        top.Add(tip);

        // The mask only dims: a tap on the text still reaches the text, which the answers ignore.
        var mask = Node.Make("AnswerMask").Stretch().Sprite(package.Sprite("Chat_AnswerMask", Art.Plain(Color.Black, 64, 64)), raycastTarget: false).Hidden();
        mask.Get<Image>().Color = Color.Black.WithAlpha(0.35f);
        var panel = Node.Make("AnswerPanel").Stretch().Hidden();
        var answerSprite = package.Sprite("Chat_Answer", Art.Plain(new Color(0.22f, 0.3f, 0.42f), (int)AnswerWidth, (int)AnswerHeight, PlaceholderShape.RoundedRectangle));
        var lockSprite = package.Sprite("Chat_Lock", Art.Plain(new Color(0f, 0f, 0f, 0.55f), (int)AnswerWidth, (int)AnswerHeight, PlaceholderShape.RoundedRectangle));
        var lockIcon = package.Sprite("Chat_LockIcon", Art.Spot("Locked", 48, 48));
        var buySprite = package.Sprite("Chat_Buy", Art.Button("", 120, 64));
        var answers = new Node[Window_Chat.AnswerCount];
        var texts = new Text[Window_Chat.AnswerCount];
        var locks = new Node[Window_Chat.AnswerCount];
        var buys = new Node[Window_Chat.AnswerCount];
        for (int i = 0; i < Window_Chat.AnswerCount; i++)
        {
            float y = AnswerTop - AnswerStep * i;
            var label = Node.Make("Text").Stretch().Label("", 26);
            // The lock lets the tap through: a locked answer tapped says it is locked.
            locks[i] = Node.Make("Lock").Stretch().Sprite(lockSprite, raycastTarget: false).Hidden()
                .Add(Node.Spot("bg", -AnswerWidth / 2 + 32, 0, 48, 48).Add(Node.Make("bgImage").Stretch().Sprite(lockIcon, raycastTarget: false)));
            answers[i] = Node.Spot("Btn_Answer" + i, 0, y, AnswerWidth, AnswerHeight).Sprite(answerSprite)
                .OnClick(Calls.To(chat, nameof(Window_Chat.Btn_Answer), i)).Add(label, locks[i]).Hidden();
            buys[i] = Node.Spot("Btn_Buy" + i, AnswerWidth / 2 + 80, y, 120, 64).Sprite(buySprite)
                .OnClick(Calls.To(chat, nameof(Window_Chat.BuyUnlockBtn), i)).Add(Node.Make("Text").Stretch().Label("", 26)).Hidden();
            texts[i] = label.Get<Text>();
            panel.Add(answers[i], buys[i]);
        }

        root.Add(men, box, content, cursor, names, tap, top, mask, panel);
        chat.m_LeftImage = left.Transform;
        chat.m_RightImage = right.Transform;
        chat.m_ShadowImage = shadow.Get<Image>();
        chat.m_ManObject = men.Object;
        chat.m_NameObject = names.Object;
        (chat.m_ChNameLeftText, chat.m_ChNameRightText) = (nameTexts[0].Get<Text>(), nameTexts[1].Get<Text>());
        (chat.m_ChNameBgLeftTrans, chat.m_ChNameBgRightTrans) = (plates[0].Transform, plates[1].Transform);
        chat.m_ContentText = content.Get<Text>();
        chat.m_CursorTrans = cursor.Transform;
        chat.m_ChatTopCanvas = top.Object;
        chat.m_LeftTopText = tip.Get<Text>();
        chat.m_AnswerObj = panel.Object;
        chat.answerMask = mask.Object;
        chat.m_AnswerBtns = [.. answers.Select(a => a.Object)];
        chat.m_AnswerTexts = texts;
        chat.m_AnswerUnlockBtns = [.. locks.Select(l => l.Object)];
        chat.m_BuyUnlockBtns = [.. buys.Select(b => b.Object)];
        package.Template(nameof(WindowName.Window_Chat), root);

        // The figures' animations the negotiation plays: shocked, talking, idle.
        var skeleton = package.Skeleton(MirelundNegotiation.Skeleton, MirelundNegotiation.FigureSkeleton());
        foreach (var role in MirelundTables.Roles)
            package.Template(role.Id, Node.Spot(role.Id, 0, 0, FigureWidth, FigureHeight).With<RoleInfo>()
                .Add(Node.Make("Role").Stretch().Sprite(package.Sprite("Figure_" + role.Id, Art.Spot(role.Name, (int)FigureWidth, (int)FigureHeight)), raycastTarget: false)
                    .With<SkeletalAnimation>(s => s.Data = skeleton)));
    }
}
