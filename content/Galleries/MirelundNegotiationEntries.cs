/*
 * Assembles one gallery room whose two bar buttons drive a negotiation board and an animated
 * character sheet. Build creates the room and the board component, has Sheet make the window
 * subtree, then hands the board its opening paragraph, status text and window before room.Build
 * finishes the entry. Sheet makes the nodes first and fills the window component's fields last,
 * since those fields point at the finished nodes. Clicks and clip events reach the components by
 * method name, through nameof.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The lock-gallery entry "Mirelund.Negotiation": Talk starts chapter 1's sample negotiation with
/// Mr. Lin (<see cref="MirelundNegotiation"/>); Sheet opens the detective's sheet with the four
/// attributes, whose figure says a remark when tapped. The status line tells how the talk ended.
/// </summary>
public static class MirelundNegotiationEntries
{
    /// <summary>
    /// Prefix starts the name of the panel and of each sprite, clip and graph Sheet puts in the
    /// package, keeping them apart from other entries' assets, such as those under "MirNarration_".
    /// </summary>
    public const string Name = "Mirelund.Negotiation", Prefix = "MirNegotiation_";
    public const float SheetSeconds = 0.4f;

    /// <summary>
    /// Each string serves as both node name and visible label, and the order here fixes the order
    /// of the value texts handed to the window.
    /// </summary>
    private static readonly string[] AttributeNames = ["Communication", "Observe", "Memory", "Inference"];

    public static void Build(PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.Root.With(out MissionBase _);
        room.Root.With(out MirelundNegotiationBoard board);
        var panel = PaintedRoom.Of(package, Prefix + "MainPanel", ScenePalette.Mirelund, 4, "", out MPanelBase _);
        panel.Object.Name = "MainPanel";
        // At y -250 the line spans -270 to -230, clear of the sheet, whose lower edge is at 10 -
        // 210 = -200.
        var status = Node.Spot("Status", 0, -250, 700, 40).Label(MirelundNegotiationBoard.Waiting, 24);
        var sheet = Sheet(package);
        (board.m_Paragraph, board.m_Status, board.m_Sheet) = (MirelundNegotiation.Opening, status.Get<Text>(), sheet.Get<Window_CharacterAttribute>());
        panel.Add(status, sheet);
        room.BarButton("Btn_Talk", "Talk", Calls.To(board, nameof(MirelundNegotiationBoard.Btn_Talk)));
        room.BarButton("Btn_Sheet", "Sheet", Calls.To(board, nameof(MirelundNegotiationBoard.Btn_Sheet)));
        room.RestartButton();
        room.Root.Add(panel);
        room.Build();
    }

    /// <summary>The detective's sheet: the figure with its bubble, the four attributes and the close button, opened and closed by its animator.</summary>
    private static Node Sheet(PackageSource package)
    {
        var buttons = new PicturedButtons(package, Prefix, package.Sprite(Prefix + "Button", Art.Button("", 160, 56)));
        var sheet = Node.Spot("CharacterAttribute", 0, 10, 700, 420).Sprite(package.Sprite(Prefix + "Sheet", Art.Plain(new Color(0.93f, 0.9f, 0.82f), 700, 420, PlaceholderShape.RoundedRectangle)))
            .With(out Window_CharacterAttribute attributes).Hidden();
        var figure = Node.Spot("Detective", -200, -10, 200, 300).Sprite(package.Sprite(Prefix + "Detective", Art.Spot("The detective", 200, 300)))
            .OnClick(Calls.To(attributes, nameof(Window_CharacterAttribute.OnClickPlayer)));
        // Starts at scale 0, so the bubble is invisible until its scale is raised.
        var bubble = Node.Spot("Bubble", -200, 170, 300, 90).Sprite(package.Sprite(Prefix + "Bubble", Art.Plain(Color.White, 300, 90, PlaceholderShape.RoundedRectangle)))
            .OnClick(Calls.To(attributes, nameof(Window_CharacterAttribute.CloseChat))).Scaled(0f);
        var remark = Node.Make("Text").Stretch(8).Label("", 20);
        remark.Get<Text>().Color = new Color(0.15f, 0.12f, 0.1f);
        bubble.Add(remark);
        var texts = new List<Text>();
        var details = Node.Spot("Details", 150, 20, 320, 260).With<CanvasGroup>();
        for (int i = 0; i < AttributeNames.Length; i++)
        {
            // Rows step down by 60 from 90: 90, 30, -30, -90. With a height of 50 the fourth ends
            // at -115, inside the 260-high block's edge at -130; a fifth would fall outside.
            var label = Node.Spot(AttributeNames[i], -50, 90 - 60 * i, 200, 50).Label(AttributeNames[i], 24, TextAnchor.MiddleLeft);
            var value = Node.Spot("Value", 170, 0, 80, 50).Label("", 28);
            foreach (var t in new[] { label, value }) t.Get<Text>().Color = new Color(0.2f, 0.15f, 0.1f);
            label.Add(value);
            details.Add(label);
            texts.Add(value.Get<Text>());
        }
        var close = Node.Spot("Btn_Close", 250, -170, 160, 56).Sprite(buttons.For("Close", 160, 56)).OnClick(Calls.To(attributes, nameof(Window_CharacterAttribute.Close)))
            .Add(buttons.Label("Close", "Close", 22, 160, 56));
        // The bubble's lower edge (125) overlaps the figure's top (140), so it is added after the
        // figure.
        sheet.Add(figure, details, close, bubble);
        // The graph has no transitions, so the close state has to be played by name. Each clip's
        // event sits on its last key, and closing ends at scale 0.6, so the clip alone does not
        // make the sheet vanish.
        var graph = new AnimatorController(Prefix + "SheetGraph") { DefaultState = Window_CharacterAttribute.OpenState }
            .AddState(Window_CharacterAttribute.OpenState, ClipBuilder.Make(Prefix + "SheetOpen", SheetSeconds).Held().Scale("", 0f, 0.6f).Scale("", SheetSeconds, 1f, Ease.OutBack)
                .Event<Window_CharacterAttribute>(SheetSeconds, nameof(Window_CharacterAttribute.OpenEnd)).AddTo(package))
            .AddState(Window_CharacterAttribute.CloseState, ClipBuilder.Make(Prefix + "SheetClose", SheetSeconds).Held().Scale("", 0f, 1f).Scale("", SheetSeconds, 0.6f)
                .Event<Window_CharacterAttribute>(SheetSeconds, nameof(Window_CharacterAttribute.CloseEnd)).AddTo(package));
        // The animator must be attached before the field assignments below read it back from the
        // sheet.
        sheet.With<Animator>(a => a.Controller = package.Animator(Prefix + "SheetGraph", graph));
        (attributes.m_RoleTrans, attributes.m_DetailsTrans, attributes.m_AttributeText, attributes.m_CloseButton) = (figure.Transform, details.Get<CanvasGroup>(), [.. texts], close.Transform);
        (attributes.m_Animator, attributes.m_ChatBg, attributes.m_ChatText) = (sheet.Get<Animator>(), bubble.Transform, remark.Get<Text>());
        return sheet;
    }
}
