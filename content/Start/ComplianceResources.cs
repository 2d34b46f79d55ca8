/*
 * Fills the built-in resources package with the data and pop-up templates the compliance flow
 * works from. Build registers three data objects, then passes one shared PopupArt to four builders
 * and stores each returned node tree as a template. Every builder goes the same way: a mask root
 * carries the pop-up's logic component, a panel holds the visible controls, and components taken
 * from those nodes are assigned to the logic's fields. A control that the logic reaches through a
 * field therefore needs both its node and its assignment.
 */
using Corvane.Authentication;
using Engine;

namespace GameContent;

/// <summary>
/// The compliance flow's built-in resources: the configuration "AuthenticationAsset" (no
/// credentials and no page addresses), the empty white list "Cfg/AuthenticationWhiteList", the
/// permission groups "Cfg/PermissionCfg" with their icons, and its pop-ups, each a dimmed screen
/// that catches every tap under a panel: the consent "Prefab/Pop_PermissionsRequest", the
/// verification "Prefab/Pop_Authentication", the minors' notice "Prefab/Pop_NonageTip" and the
/// age-rating notice "Prefab/Pop_AgeTip" that the hub's badge opens.
/// </summary>
public static class ComplianceResources
{
    /// <summary>
    /// The starting text of tipTxt, a label the verification pop-up also holds a reference to.
    /// </summary>
    public const string VerifyText =
        "根据国家相关规定，游戏用户需使用有效身份证件进行实名认证。\nReal-name verification: enter your real name and national ID number to play.";

    /// <summary>
    /// The two document names quoted here are also the captions of the link buttons in Consent, so
    /// change them together.
    /// </summary>
    public const string ConsentText =
        "请阅读并同意《用户协议》和《隐私政策》，并允许游戏使用以下权限。\nPlease read and accept the user agreement and the privacy policy, and allow the permissions below.";

    public const string NoPermissionText = "无需额外权限 No permission is needed";

    /// <summary>
    /// Display wording only: nothing in this class applies these hours. Both languages state the
    /// same days and times and must be kept in step.
    /// </summary>
    public const string NonageText =
        "根据国家相关规定，未成年人仅可在周五、周六、周日和法定节假日的20时至21时进行游戏。\n" +
        "Players under 18 may play only from 20:00 to 21:00 on Fridays, Saturdays, Sundays and public holidays.";

    public const string AgeTipText =
        "本游戏适合8岁以上的用户。请合理安排游戏时间。\nAge rating: 8+. This game is suitable for players aged 8 and over. Please take a break after an hour of play.";

    public static void Build(ContentSet set)
    {
        var resources = set.Package(BuiltInResources.FileName);
        var art = new PopupArt(resources);
        // Both flags are set explicitly; the other settings keep the defaults of the class.
        resources.Data(AuthenticationAsset.ResourcePath, new AuthenticationAsset { isCorvaneUrl = true, isTest = false });
        resources.Data(AuthenticationWhite.ResourcePath, new AuthenticationWhite());
        // Each item ties a set of platform permission names to one caption, description and icon.
        resources.Data(PermissionCfg.ResourcePath, new PermissionCfg
        {
            permissionItems =
            [
                new PermissionItem
                {
                    // Reading and writing storage are two Android permissions but one item, so
                    // they share a single caption and icon.
                    permission = ["android.permission.READ_EXTERNAL_STORAGE", "android.permission.WRITE_EXTERNAL_STORAGE"],
                    name = "存储", des = "保存游戏进度", icon = resources.Sprite("perm_storage", Art.Item("Storage")),
                },
                new PermissionItem
                {
                    permission = ["android.permission.READ_PHONE_STATE"],
                    name = "设备信息", des = "识别设备", icon = resources.Sprite("perm_device", Art.Item("Device")),
                },
            ],
        });
        resources.Template(Pop_PermissionsRequest.TemplatePath, Consent(art));
        resources.Template(Pop_Authentication.TemplatePath, Authentication(art));
        resources.Template(Pop_NonageTip.TemplatePath, Nonage(art));
        // This path constant belongs to the flow class, whereas the three templates above take
        // theirs from their own pop-up classes.
        resources.Template(Authentication_Flow.AgeTipPath, AgeTip(art));
    }

    private static SceneObject Consent(PopupArt art)
    {
        var root = art.Mask("Pop_PermissionsRequest").With<Pop_PermissionsRequest>(out var popup);
        // The link buttons belong to a separate component on this node, so they are assigned to it
        // and not to the pop-up.
        var links = Node.Spot("UserPermissionRequest", 0, 95, 420, 56).With<UserPermissionRequest>(out var pages);
        // With a width of 190 and centres at -110 and 110, the two buttons cover -205 to -15 and
        // 15 to 205, which fits the 420-wide row with a gap of 30.
        var terms = art.Button("m_Button1", -110, 0, "用户协议", 190);
        var privacy = art.Button("m_Button2", 110, 0, "隐私政策", 190);
        links.Add(terms, privacy);
        pages.m_Button1 = terms.Get<Button>();
        pages.m_Button2 = privacy.Get<Button>();

        var cell = Node.Spot("Sol_PermissionCell", 0, 0, 540, 64).With<Sol_PermissionCell>(out var cellLogic)
            .With<LayoutElement>(e => e.PreferredHeight = 64);
        // The panel sprite is only an initial picture; the real permission icons are in the
        // PermissionCfg data.
        var icon = Node.Spot("icon", -238, 0, 56, 56).Sprite(art.Panel, raycastTarget: false);
        var name = PopupArt.Ink(Node.Spot("name", -120, 0, 160, 56).Label("", 22, TextAnchor.MiddleLeft));
        var des = PopupArt.Ink(Node.Spot("des", 130, 0, 320, 56).Label("", 20, TextAnchor.MiddleLeft));
        // The row is stored hidden and with blank texts, so no empty entry shows in the list. The
        // pop-up gets it through Sol_PermissionCell.
        cell.Add(icon, name, des).Hidden();
        (cellLogic.icon, cellLogic.name, cellLogic.des) = (icon.Get<Image>(), name.Get<Text>(), des.Get<Text>());

        // Two rows of 64 with a gap of 8 take 136 of the 150 units; a third would need 208 and run
        // past this area.
        var content = Node.Spot("Tran_PermissionsContent", 0, 0, 540, 150)
            .With<VerticalLayoutGroup>(g => { g.Spacing = 8; g.ChildControlWidth = true; g.ChildAlignment = TextAnchor.UpperCenter; })
            .Add(cell);
        var permissions = Node.Spot("Tran_Permission", 0, -25, 560, 150).Add(content);
        // Has the same position and size as Tran_Permission, so the two overlap if shown together.
        // Neither is hidden here, and the pop-up receives both transforms.
        var empty = Node.Spot("Tran_Empty", 0, -25, 560, 150).Add(PopupArt.Ink(Node.Make("Label").Stretch().Label(NoPermissionText, 22)));
        var agree = art.Button("Btn_Permissions", 110, -165, "同意 Agree");
        var refuse = art.Button("Btn_Refuse", -110, -165, "拒绝 Refuse");
        // A clear corner of the panel: the developer's log switch, nothing a player notices.
        var openLog = Node.Spot("Btn_OpenLog", 320, -190, 48, 48).With<Image>(i => { i.Sprite = art.Hidden; i.Color = new Color(1f, 1f, 1f, 0f); })
            .OnClick(popup, nameof(Pop_PermissionsRequest.Btn_OpenLog));
        var text = PopupArt.Ink(Node.Spot("Text", 0, 165, 660, 80).Label(ConsentText, 19));
        // From the top, the text spans 205 to 125, the links 123 to 67 and the list 50 to -100,
        // inside a panel reaching from 220 to -220. A taller text would run into the links.
        root.Add(Node.Spot("Panel", 0, 0, 700, 440).Sprite(art.Panel).Add(text, links, permissions, empty, agree, refuse, openLog));

        // The log switch has no field here because its click is already bound to the handler by
        // name.
        popup.Sol_PermissionCell = cellLogic;
        popup.Tran_PermissionsContent = content.Transform;
        popup.Tran_Permission = permissions.Transform;
        popup.Tran_Empty = empty.Transform;
        popup.Btn_Permissions = agree.Get<Button>();
        popup.Btn_Refuse = refuse.Get<Button>();
        return root;
    }

    private static SceneObject Authentication(PopupArt art)
    {
        var root = art.Mask("Pop_Authentication").With<Pop_Authentication>(out var popup);
        var tip = PopupArt.Ink(Node.Spot("tipTxt", 0, 120, 600, 90).Label(VerifyText, 20));
        // Field yields three parts: the row, its input component and an image node. Row and image
        // are both added to the panel below, and the input goes to the pop-up.
        var (nameRow, nameField, nameImage) = art.Field("Name", 30, "姓名 Name", "请输入真实姓名 Real name");
        var (numberRow, numberField, numberImage) = art.Field("IDnumber", -50, "身份证 ID", "请输入身份证号 ID number");
        // A mainland Chinese resident ID number has 18 characters, the last of which can be the
        // letter X, so a digits-only rule would refuse valid numbers.
        numberField.CharacterLimit = 18;
        var submit = art.Button("Btn_IDcheck", 0, -140, "提交 Submit");
        root.Add(Node.Spot("Panel", 0, 0, 680, 400).Sprite(art.Panel).Add(tip, nameRow, nameImage, numberRow, numberImage, submit));
        popup.tipTxt = tip.Get<Text>();
        popup.Inpt_Name = nameField;
        popup.Inpt_IDnumber = numberField;
        popup.Img_Name = nameImage.Get<Image>();
        popup.Img_IDnumber = numberImage.Get<Image>();
        popup.Btn_IDcheck = submit.Get<Button>();
        return root;
    }

    private static SceneObject Nonage(PopupArt art)
    {
        var root = art.Mask("Pop_NonageTip").With<Pop_NonageTip>(out var notice);
        // As in Consent, a component of its own owns the two link buttons; the notice itself is
        // given only the confirm button.
        var page = Node.Spot("NonageRequest", 0, -50, 420, 56).With<NonageRequest>(out var request);
        var first = art.Button("m_Button1", -110, 0, "防沉迷通知", 190);
        var second = art.Button("m_Button2", 110, 0, "了解更多 More", 190);
        page.Add(first, second);
        (request.m_Button1, request.m_Button2) = (first.Get<Button>(), second.Get<Button>());
        var know = art.Button("Btn_Know", 0, -130, "知道了 OK");
        root.Add(Node.Spot("Panel", 0, 0, 640, 380).Sprite(art.Panel).Add(
            PopupArt.Ink(Node.Spot("Title", 0, 140, 560, 44).Label("未成年人游戏时间提示 Play-time notice", 26)),
            PopupArt.Ink(Node.Spot("Content", 0, 50, 580, 110).Label(NonageText, 20)),
            page, know));
        notice.Btn_Know = know.Get<Button>();
        return root;
    }

    private static SceneObject AgeTip(PopupArt art)
    {
        var root = art.Mask("Pop_AgeTip").With<Pop_AgeTip>(out var tip);
        var know = art.Button("Btn_Know", 0, -100, "知道了 OK");
        // The title covers 132 to 88 and the content 80 to -40, so a longer notice has little room
        // before the button centred at -100.
        root.Add(Node.Spot("Panel", 0, 0, 560, 320).Sprite(art.Panel).Add(
            PopupArt.Ink(Node.Spot("Title", 0, 110, 500, 44).Label("Age rating notice", 28)),
            PopupArt.Ink(Node.Spot("Content", 0, 20, 500, 120).Label(AgeTipText, 20)),
            know));
        tip.Btn_Know = know.Get<Button>();
        return root;
    }
}
