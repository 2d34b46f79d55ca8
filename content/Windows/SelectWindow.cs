using Engine;
using Game;

namespace GameContent;

/// <summary>
/// The hub's game select window "Window_Select" in "startprefabs": a full-screen panel with a
/// title, the first-visit hint, an 840-unit view over a row that grows with its cells (its left
/// end at the start position), the two arrows, the agreement and privacy buttons and a close
/// button. The row holds the hidden cell template: the game's picture, its tag, its title and a
/// start button. Also the tag pictures "hot" and "new" of "starttextures".
/// </summary>
public static class SelectWindow
{
    public const string Package = "startprefabs";
    public const string HintText = "Tap a game to play";
    public const float CellWidth = 260, CellHeight = 330, CellSpacing = 20;

    public static void Build(ContentSet set)
    {
        var textures = set.Package("starttextures");
        textures.Sprite("hot", TagArt("HOT", new Color(0.9f, 0.3f, 0.25f)));
        textures.Sprite("new", TagArt("NEW", new Color(0.3f, 0.75f, 0.4f)));

        var package = set.Package(Package);
        var fill = package.Sprite("SelectFill", Art.Background("", 1136, 640));
        var cellArt = package.Sprite("SelectCell", Art.Panel("", (int)CellWidth, (int)CellHeight));
        var button = package.Sprite("SelectButton", Art.Button("", 200, 56));
        var arrow = package.Sprite("SelectArrow", Art.Button("", 64, 96));

        var root = Node.Make(nameof(WindowName.Window_Select)).Stretch().Sprite(fill).With<Window_Select>(out var window);
        window.m_Depth = WindowPackages.HubDepth(nameof(WindowName.Window_Select));

        var cell = Cell(cellArt, button);
        var row = Node.Make("Content").With<HorizontalLayoutGroup>(g => { g.Spacing = CellSpacing; g.ChildAlignment = TextAnchor.MiddleLeft; })
            .With<ContentSizeFitter>(f => f.HorizontalFit = FitMode.PreferredSize).Add(cell);
        row.Transform.Pivot = new Vector2(0, 0.5f);
        row.Transform.SizeDelta = new Vector2(0, CellHeight);
        row.Transform.AnchoredPosition = new Vector2(Window_Select.StartX, 0);
        var view = Node.Spot("View", 0, -10, Window_Select.VisibleWidth, CellHeight + 10).With<RectMask>().Add(row);

        var left = Node.Spot("Btn_Left", -500, -10, 64, 96).Sprite(arrow).OnClick(window, nameof(Window_Select.Btn_Left))
            .Add(Node.Make("Label").Stretch().Label("<", 40));
        var right = Node.Spot("Btn_Right", 500, -10, 64, 96).Sprite(arrow).OnClick(window, nameof(Window_Select.Btn_Right))
            .Add(Node.Make("Label").Stretch().Label(">", 40));
        var hint = Node.Spot("Guide", 0, 210, 600, 40).Label(HintText, 28);

        root.Add(
            Node.Spot("Title", 0, 270, 700, 60).Label("Choose a game", 40),
            hint, view, left, right,
            TextButton(Window_Select.TermsName, -380, window, nameof(Window_Select.Btn_terms), button),
            TextButton(Window_Select.PrivacyName, -140, window, nameof(Window_Select.Btn_privacy), button),
            TextButton("Btn_Close", 380, window, nameof(WindowBase.Btn_CloseWindow), button, "Close"));

        window.m_GameItem = cell.Object;
        window.m_ItemPreant = row.Transform;
        window.m_Left = left.Get<Image>();
        window.m_Right = right.Get<Image>();
        window.m_GuidObj = hint.Object;
        package.Template(nameof(WindowName.Window_Select), root);
    }

    /// <summary>The hidden cell template: picture, tag, title and the start button, the whole cell a button.</summary>
    private static Node Cell(Sprite cellArt, Sprite button)
    {
        var cell = Node.Spot("GameItem", 0, 0, CellWidth, CellHeight).Sprite(cellArt).With<GameItem>(out var item).Hidden();
        var picture = Node.Spot("Picture", 0, 50, 240, 160).With<Image>(i => i.RaycastTarget = false);
        var tag = Node.Spot("Tag", 90, 140, 72, 36).With<Image>(i => i.RaycastTarget = false);
        var name = Node.Spot("Name", 0, -60, 240, 40).Label("", 30);
        var label = Node.Make("Label").Stretch().Label(GameItem.StartLabel, 26);
        var start = Node.Spot("Btn_Start", 0, -125, 200, 56).Sprite(button, raycastTarget: false).Add(label);
        cell.OnClick(item, nameof(GameItem.Btn_Click)).Add(picture, tag, name, start);
        item.m_ImgBg = picture.Get<Image>();
        item.m_Tag = tag.Get<Image>();
        item.m_NameTxt = name.Get<Text>();
        item.m_BtnTxt = label.Get<Text>();
        return cell;
    }

    private static SpritePlaceholder TagArt(string label, Color color)
    {
        var art = Art.Plain(color, 72, 36, PlaceholderShape.RoundedRectangle);
        art.Label = label;
        return art;
    }

    private static Node TextButton(string name, float x, EngineObject target, string handler, Sprite art, string? label = null) =>
        Node.Spot(name, x, -270, 200, 56).Sprite(art).OnClick(target, handler).Add(Node.Make("Label").Stretch().Label(label ?? name, 26));
}
