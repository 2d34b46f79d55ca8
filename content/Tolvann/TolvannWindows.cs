using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// Tolvann's windows in "tv_prefabs" (minimal until each window's own content): the HUD
/// "Window_Common" (a strip along the top with the gold, the hidden mail marker and Home, over a
/// root that takes no taps), the bag "Window_Bag" (a column along the right edge under the strip,
/// one picture per item from its hidden slot template), the message box "Window_CW" (a panel with
/// its line and Yes and No or OK, on the top layer) and the dialogue window "Window_Chat" (an
/// empty panel, hidden by the scenes that hold it).
/// </summary>
public static class TolvannWindows
{
    /// <summary>The strip's height, and where its row sits.</summary>
    public const float StripHeight = 80, RowY = 280;

    public const float ColumnWidth = 130, SlotSize = 76;

    public static void Build(ContentSet set)
    {
        var package = set.Package(TolvannScenes.Package);
        Hud(package);
        Bag(package);
        Box(package);
        Chat(package);
    }

    private static void Hud(PackageSource package)
    {
        var root = Node.Make(nameof(WindowName.Window_Common)).Stretch().With<Window_Common>(out var hud);
        var strip = Node.Make("Strip").Sprite(package.Sprite("Hud_Strip", Art.Plain(new Color(0.12f, 0.1f, 0.18f, 0.85f), 64, 64)), raycastTarget: false);
        strip.Transform.AnchorMin = new Vector2(0, 1);
        strip.Transform.AnchorMax = Vector2.One;
        strip.Transform.Pivot = new Vector2(0.5f, 1);
        strip.Transform.SizeDelta = new Vector2(0, StripHeight);
        var count = Node.Spot("GoldText", 25, 0, 80, 40).Label("0", 28, TextAnchor.MiddleLeft);
        var gold = Node.Spot("Gold", -495, RowY, 140, 56)
            .Add(Node.Spot("Coin", -42, 0, 48, 48).Sprite(package.Sprite("Hud_Gold", Art.Item("Gold")), raycastTarget: false), count);
        var mail = Node.Spot("ChangeMail", 360, RowY, 56, 56).Sprite(package.Sprite("Hud_ChangeMail", Art.Spot("Mail", 56, 56)), raycastTarget: false).Hidden();
        var home = Node.Spot("Btn_Home", 480, RowY, 160, 60).Sprite(package.Sprite("Hud_Btn_Home", Art.Button("Home", 160, 60)))
            .OnClick(hud, nameof(Window_Common.Btn_Home));
        root.Add(strip, gold, mail, home);
        (hud.m_GoldText, hud.m_ChangeMail) = (count.Get<Text>(), mail.Get<Image>());
        package.Template(nameof(WindowName.Window_Common), root);
    }

    private static void Bag(PackageSource package)
    {
        var root = Node.Make(nameof(WindowName.Window_Bag)).Stretch().With<Window_Bag>(out var bag);
        float height = ScreenFit.DesignHeight - StripHeight;
        var column = Node.Spot("Column", ScreenFit.DesignWidth / 2 - ColumnWidth / 2, -StripHeight / 2, ColumnWidth, height)
            .Sprite(package.Sprite("Bag_Column", Art.Plain(new Color(0.12f, 0.1f, 0.18f, 0.85f), 64, 64)));
        var content = Node.Spot("Content", 0, 20, ColumnWidth, height - 60)
            .With<VerticalLayoutGroup>(g => { g.Spacing = 8; g.ChildAlignment = TextAnchor.UpperCenter; });
        var slot = Node.Spot("Slot", 0, 0, SlotSize, SlotSize).Sprite(package.Sprite("Bag_Slot", Art.Plain(new Color(0.92f, 0.9f, 0.96f), 76, 76, PlaceholderShape.RoundedRectangle)), raycastTarget: false).Hidden();
        column.Add(content.Add(slot), Node.Spot("Title", 0, -height / 2 + 18, ColumnWidth, 30).Label("Bag", 20));
        root.Add(column);
        (bag.m_Content, bag.m_SlotTemplate) = (content.Transform, slot.Get<Image>());
        package.Template(nameof(WindowName.Window_Bag), root);
    }

    private static void Box(PackageSource package)
    {
        var root = Node.Spot(nameof(WindowName.Window_CW), 0, 0, 640, 360).Sprite(package.Sprite("Box_Panel", Art.Panel("", 640, 360))).With<Window_CW>(out var box);
        box.m_Depth = 2;
        var button = package.Sprite("Box_Button", Art.Button("", 180, 64));
        Node Answer(string name, string label, float x) =>
            Node.Spot(name, x, -110, 180, 64).Sprite(button).OnClick(box, name).Add(Node.Make("Label").Stretch().Label(label, 26));
        var content = Node.Spot("Content", 0, 40, 560, 200).Label("", 28);
        var yesNo = Node.Make("YesNo").Stretch().Add(Answer(nameof(Window_CW.Btn_Yes), "Yes", -120), Answer(nameof(Window_CW.Btn_No), "No", 120));
        var ok = Node.Make("Ok").Stretch().Add(Answer(nameof(Window_CW.Btn_OK), "OK", 0)).Hidden();
        root.Add(content, yesNo, ok);
        (box.m_Content, box.m_YesNoGo, box.m_OkGo) = (content.Get<Text>(), yesNo.Object, ok.Object);
        package.Template(nameof(WindowName.Window_CW), root);
    }

    private static void Chat(PackageSource package)
    {
        var root = Node.Spot(nameof(WindowName.Window_Chat), 0, -200, 900, 200).Sprite(package.Sprite("Chat_Panel", Art.Panel("", 900, 200))).With<Window_Chat>(out var chat);
        chat.m_Depth = 1;
        package.Template(nameof(WindowName.Window_Chat), root);
    }
}
