/*
 * Builds two node trees in code and registers each as a template in the package it is given, under
 * the name of its WindowName member. Build makes the two sprites the windows' parts share, then
 * Test and GetBagItem each attach a window component to a root node, make the parts, and write the
 * parts' components into that window's fields. List and Field make the compound inputs and hand
 * back both the node to place and the component to wire. The test window's buttons and number
 * fields come from the tables TestButtons and Fields, whose handlers are named with nameof, so a
 * renamed handler breaks the build instead of a button.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The developer windows in "dv_prefabs": "Window_Test" (the chapter, scene and item lists, the day,
/// the six number fields and a grid of one button per operation) and "Window_GetBagItem" (a grid of
/// the chapter's items made from its hidden entry, a key field and its Give button). Both act only
/// in developer mode.
/// </summary>
public static class MirelundTestWindows
{
    /// <summary>The test window's buttons: node name, label, handler and its number (none for -1).</summary>
    public static readonly (string Name, string Label, string Handler, int Arg)[] TestButtons =
    [
        ("Btn_TestClose", "Close", nameof(Window_Test.Btn_TestClose), -1),
        ("Btn_AddGlobal", "+50", nameof(Window_Test.Btn_AddGlobal), -1),
        ("Btn_GoMission", "Play", nameof(Window_Test.GOMission), -1),
        ("Btn_BreakHands", "Guides done", nameof(Window_Test.Btn_BreakHands), -1),
        ("Btn_HideUi", "Hide the HUD", nameof(Window_Test.HideUi), -1),
        ("Btn_Jump0", "Chapter 0", nameof(Window_Test.Btn_GoMission), 0),
        ("Btn_Jump1", "Chapter 1: ward", nameof(Window_Test.Btn_GoMission), 1),
        ("Btn_Jump2", "Chapter 1: library", nameof(Window_Test.Btn_GoMission), 2),
        ("Btn_AddDay", "Day +1", nameof(Window_Test.AddDay), -1),
        ("Btn_JianDay", "Day -1", nameof(Window_Test.JianDay), -1),
        ("Btn_SetDay", "Set the day", nameof(Window_Test.OnClickButton), 0),
        ("Btn_PastEnd", "Past the end", nameof(Window_Test.OnClickButton), 1),
        ("Btn_ToMission", "Go to the chapter", nameof(Window_Test.OnClickButton), 2),
        ("Btn_Collect", "Collection", nameof(Window_Test.OnClickButton), 3),
        ("Btn_Clues", "Find the clues", nameof(Window_Test.OnClickButton), 4),
        ("Btn_Says", "Dialogues done", nameof(Window_Test.OnClickButton), 5),
        ("Btn_SetConsciousness", "Set consciousness", nameof(Window_Test.OnClickButton), 6),
        ("Btn_Interstitial", "Interstitial", nameof(Window_Test.OnClickButton), 7),
        ("Btn_AdOffer", "Advert offer", nameof(Window_Test.OnClickButton), 8),
        ("Btn_Negotiate", "Negotiated", nameof(Window_Test.OnClickNegotiate), -1),
        ("Btn_AddConsciousness", "Consciousness talk", nameof(Window_Test.AddConsciousness), -1),
        ("Btn_DeleteConsciousness", "Consciousness -20", nameof(Window_Test.DeleteConsciousness), -1),
        ("Btn_DeleteAllConsciousness", "Close the meter", nameof(Window_Test.DeleteAllConsciousness), -1),
        ("Btn_End", "Advance notice", nameof(Window_Test.Btn_End), -1),
        ("Btn_DL", "Cat's child", nameof(Window_Test.Btn_DL), -1),
        ("Btn_DeleteChapter0", "Delete chapter 0", nameof(Window_Test.Btn_DeleteInfos), 0),
        ("Btn_DeleteChapter1", "Delete chapter 1", nameof(Window_Test.Btn_DeleteInfos), 1),
        ("Btn_DeleteInfos", "Delete all saves", nameof(Window_Test.Btn_DeleteInfos), -1),
    ];

    /// <summary>The six number fields: node name and label.</summary>
    public static readonly (string Name, string Label)[] Fields =
        [("Day", "Day"), ("Mission", "Chapter"), ("Clue", "Clues of"), ("Say", "Talks of"), ("Player", "Mind of"), ("Consciousness", "Mind")];

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        // One light picture backs the three lists, the six number fields and the key field; the
        // slightly darker one below is only for the options inside the lists.
        var field = package.Sprite("Test_Field", Art.Plain(new Color(0.95f, 0.95f, 0.9f), 16, 16));
        var item = package.Sprite("Test_ListItem", Art.Plain(new Color(0.85f, 0.85f, 0.8f), 16, 16));
        package.Template(nameof(WindowName.Window_Test), Test(package, buttons, field, item));
        package.Template(nameof(WindowName.Window_GetBagItem), GetBagItem(package, buttons, field));
    }

    /// <summary>
    /// Makes the parts first and adds them to the root only in the last statement, so the order of
    /// creation here does not decide what draws on top.
    /// </summary>
    private static Node Test(PackageSource package, PicturedButtons buttons, Sprite fieldArt, Sprite itemArt)
    {
        // The window component has to exist before anything else, because the lists below write
        // straight into its fields through their out arguments.
        var root = Node.Make(nameof(WindowName.Window_Test)).Stretch().Sprite(package.Sprite("Test_Bg", Art.Plain(new Color(0.1f, 0.1f, 0.14f, 0.95f), 16, 16)))
            .With<Window_Test>(out var window);
        window.m_Depth = 2;
        // Three lists 300 wide, centred 360 apart, leave gaps of 60 between them. The chapters'
        // list goes into the field called _dropdown, the one whose name does not say which list it
        // holds.
        var chapters = List(fieldArt, itemArt, "Chapters", -360, 270, out window._dropdown);
        var scenes = List(fieldArt, itemArt, "Scenes", 0, 270, out window.m_SceneDropdown);
        var items = List(fieldArt, itemArt, "Items", 360, 270, out window.m_ItemDropdown);
        var day = Node.Spot("DayText", -480, 200, 160, 40).Label("", 26);
        // Six cells of 140 with five gaps of 10 take 890 of the row's 900. The column count
        // follows Fields.Length, so a longer table stays on one line and needs a wider row.
        var row = Node.Spot("Fields", 0, 200, 900, 50).With<GridLayoutGroup>(g =>
        {
            (g.CellSize, g.Spacing, g.Constraint, g.ConstraintCount) = (new Vector2(140, 46), new Vector2(10, 0), GridConstraint.FixedColumnCount, Fields.Length);
            g.ChildAlignment = TextAnchor.MiddleCenter;
        });
        var made = new InputField[Fields.Length];
        // Each input lands at its entry's index, and the assignment below hands them out by
        // position, not by name: made[1], the "Mission" entry, becomes m_MissionField. Reordering
        // Fields means reordering that assignment too.
        for (int i = 0; i < Fields.Length; i++) row.Add(Field(Fields[i].Name, Fields[i].Label, fieldArt, out made[i]));
        (window.m_DayField, window.m_MissionField, window.m_ClueField, window.m_SayField, window.m_PlayerField, window.m_ConsciousnessField) =
            (made[0], made[1], made[2], made[3], made[4], made[5]);
        // Five cells of 200 with four gaps of 10 take 1040 of the 1100. The 28 buttons fill six
        // rows, 6 × 46 + 5 × 10 = 326 of the 440; eight rows (438) still fit, so the table can
        // grow to 40.
        var grid = Node.Spot("Buttons", 0, -90, 1100, 440).With<GridLayoutGroup>(g =>
        {
            (g.CellSize, g.Spacing, g.Constraint, g.ConstraintCount) = (new Vector2(200, 46), new Vector2(10, 10), GridConstraint.FixedColumnCount, 5);
            g.ChildAlignment = TextAnchor.UpperCenter;
        });
        // The table's order is the order on screen, row by row: the sixth entry, Btn_Jump0, starts
        // the second row.
        foreach (var (name, label, handler, arg) in TestButtons)
        {
            // A negative number means the handler is called without an argument, while 0 is a real
            // one: Btn_SetDay passes 0 to OnClickButton, Btn_TestClose passes nothing. A handler
            // therefore cannot be given a negative number from the table.
            var call = arg < 0 ? Calls.To(window, handler) : Calls.To(window, handler, arg);
            // The position stays 0, 0 because the grid places its cells; the size repeats the
            // grid's cell size so that picture and label are made to fit.
            grid.Add(Node.Spot(name, 0, 0, 200, 46).Sprite(buttons.For(name, 200, 46)).OnClick(call).Add(buttons.Label(name, label, 20, 200, 46)));
        }
        window.m_DayText = day.Get<Text>();
        // The list drops over the fields: it comes last so that it draws on top.
        return root.Add(day, row, grid, scenes, items, chapters);
    }

    /// <summary>A list with its caption and its hidden drop-down: one toggle item with its "Label".</summary>
    private static Node List(Sprite listArt, Sprite itemArt, string name, float x, float y, out Dropdown? dropdown)
    {
        var caption = Node.Make("Caption").Stretch(8).Label("", 22);
        var label = Node.Make("Label").Stretch(8).Label("", 20);
        var item = Node.Spot("Item", 0, -24, 300, 40).Sprite(itemArt).With<Toggle>().Add(label);
        // The template is only the pattern for the opened list, whose item is repeated for each
        // option, so it stays hidden itself.
        var template = Node.Spot("Template", 0, -44, 300, 40).Add(item).Hidden();
        var list = Node.Spot(name, x, y, 300, 44).Sprite(listArt).With<Dropdown>(out var made)
            .Add(caption, template);
        // Dark text for both, since the list and its items have light pictures.
        foreach (var text in new[] { caption, label }) text.Get<Text>().Color = new Color(0.1f, 0.1f, 0.15f);
        (made.Template, made.CaptionText, made.ItemText) = (template.Transform, caption.Get<Text>(), label.Get<Text>());
        dropdown = made;
        return list;
    }

    /// <summary>
    /// The node is called name + "Field", so "Day" gives "DayField", and the label becomes the hint
    /// shown while the input is empty. Input is limited to whole numbers; a caller that needs text
    /// changes the content type afterwards.
    /// </summary>
    private static Node Field(string name, string label, Sprite art, out InputField field)
    {
        var text = Node.Make("Text").Stretch(6).Label("", 22);
        var hint = Node.Make("Placeholder").Stretch(6).Label(label, 18);
        text.Get<Text>().Color = new Color(0.1f, 0.1f, 0.15f);
        hint.Get<Text>().Color = new Color(0.5f, 0.5f, 0.55f);
        var node = Node.Spot(name + "Field", 0, 0, 140, 46).Sprite(art).With<InputField>(out field).Add(hint, text);
        (field.TextComponent, field.Placeholder, field.ContentType) = (text.Get<Text>(), hint.Get<Text>(), InputContentType.IntegerNumber);
        return node;
    }

    private static Node GetBagItem(PackageSource package, PicturedButtons buttons, Sprite fieldArt)
    {
        var root = Node.Spot(nameof(WindowName.Window_GetBagItem), 0, 0, 900, 560).Sprite(package.Sprite("GetBagItem_Bg", Art.Plain(new Color(0.16f, 0.15f, 0.2f, 0.97f), 16, 16)))
            .With<Window_GetBagItem>(out var window);
        // The entry is as large as a cell of the grid below, 140 by 150. Its picture ignores taps,
        // so they reach the entry's own click.
        var entry = Node.Spot("Entry", 0, 0, 140, 150).Sprite(package.Sprite("GetBagItem_Entry", Art.Plain(new Color(0.9f, 0.88f, 0.8f), 16, 16)))
            .With<DebugGetBagItem>(out var debug).Add(
                Node.Spot("Image", 0, 15, 100, 100).Sprite(package.Sprite("GetBagItem_NoPicture", Art.Spot("Item", 100, 100)), raycastTarget: false),
                Node.Spot("Text", 0, -55, 136, 36).Label("", 18)).Hidden();
        entry.OnClick(debug, nameof(DebugGetBagItem.Btn_OnClick));
        entry.Find("Text").Get<Text>().Color = new Color(0.1f, 0.1f, 0.15f);
        var content = Node.Spot("Content", 0, 30, 860, 400).With<GridLayoutGroup>(g =>
        {
            (g.CellSize, g.Spacing, g.Constraint, g.ConstraintCount) = (new Vector2(140, 150), new Vector2(8, 8), GridConstraint.FixedColumnCount, 5);
            g.ChildAlignment = TextAnchor.UpperCenter;
        });
        var key = Field("Key", "Item key", fieldArt, out var input);
        // Item keys contain letters and underscores, as in "MRL_1RF_Lever", so the whole-number
        // limit set by Field is lifted here.
        input.ContentType = InputContentType.Standard;
        // Field makes every input 140 wide at 0, 0. Widened to 360 and moved, this one spans -330
        // to 30, which leaves 20 before the Give button's left edge at 50.
        key.Transform.SizeDelta = new Vector2(360, 50);
        key.Transform.AnchoredPosition = new Vector2(-150, -230);
        // The entry goes beside the content, not into it, so the hidden pattern is not one of the
        // grid's children.
        root.Add(content, entry, key,
            Node.Spot("Btn_GetItem2", 120, -230, 140, 50).Sprite(buttons.For("Btn_GetItem2", 140, 50)).OnClick(window, nameof(Window_GetBagItem.Btn_GetItem2))
                .Add(buttons.Label("Btn_GetItem2", "Give", 22, 140, 50)),
            Node.Spot("Btn_Close", 330, -230, 140, 50).Sprite(buttons.For("Btn_Close", 140, 50)).OnClick(window, nameof(WindowBase.Btn_CloseWindow))
                .Add(buttons.Label("Btn_Close", "Close", 22, 140, 50)));
        (window.m_InputField, window.m_item, window.m_Content) = (input, debug, content.Transform);
        return root;
    }
}
