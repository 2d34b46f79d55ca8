/*
 * Builds the HUD as one node tree and registers it as a template. Build makes the parts first,
 * binds taps to the Window_Common component or to the free-gold panel's own, adds the parts to the
 * root in one call that sets the drawing order, and last hands the component the images, texts and
 * transforms it works on. The pictures for the lanterns and the free-gold button also go into the
 * textures package, under the names Window_Common gives them.
 */
using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// Tolvann's HUD "Window_Common" in "tv_prefabs", over a root that takes no taps: a strip along the
/// top with the place plate (the map's hit area, at (−370, 300)), the lanterns with their glow,
/// the tai-chi disc, the gold, the free-gold picture (which opens the free-gold panel), the mail
/// marker (off until chapter 5) and the settings button; a column along the left edge with the
/// hint button at (−503.5, 220) over its turning ornament and shadow; the hidden floating box and
/// free-gold panel; the tap burst; and the black cover with its title picture and typed title,
/// clear and letting touches through at rest.
/// </summary>
public static class TolvannHud
{
    /// <summary>The strip's height, where its row sits, and the left column's width.</summary>
    public const float StripHeight = TolvannWindows.StripHeight, RowY = TolvannWindows.RowY, ColumnWidth = 120;

    /// <summary>Where the tutorial's and the map guide's targets stand: the hint button and the place plate.</summary>
    public static readonly Vector2 HintButton = new(-503.5f, 220), MapButton = new(-370, 300);

    private static readonly Color Bar = new(0.12f, 0.1f, 0.18f, 0.85f);

    public static void Build(PackageSource package, PackageSource textures)
    {
        var root = Node.Make(nameof(WindowName.Window_Common)).Stretch().With<Window_Common>(out var hud);
        var clear = package.Sprite("Hud_Clear", Art.Plain(Color.Clear, 16, 16));
        // The lanterns and the free-gold picture come from "tv_textures" at each scene opening; these stand in until then.
        foreach (var picture in Window_Common.PlainLanterns) textures.Sprite(picture, Lantern(false));
        foreach (var picture in Window_Common.PurpleLanterns) textures.Sprite(picture, Lantern(true));
        textures.Sprite(Window_Common.FreeGoldCn, Art.Button("免费金币", 120, 56));
        textures.Sprite(Window_Common.FreeGoldJp, Art.Button("無料ゴールド", 120, 56));
        textures.Sprite(Window_Common.FreeGoldEn, Art.Button("Free gold", 120, 56));
        var lantern = package.Sprite("Hud_Lantern", Lantern(false));
        var freeGoldEn = package.Sprite("Hud_FreeGold", Art.Button("Free gold", 120, 56));
        var strip = Node.Make("Strip").Sprite(package.Sprite("Hud_Strip", Art.Plain(Bar, 64, 64)), raycastTarget: false);
        // Anchored from corner to corner along the top, so the strip follows the screen's width: a
        // SizeDelta x of 0 adds nothing to the span between the anchors. The pivot at its upper
        // edge makes it hang down by StripHeight.
        strip.Transform.AnchorMin = new Vector2(0, 1);
        strip.Transform.AnchorMax = Vector2.One;
        strip.Transform.Pivot = new Vector2(0.5f, 1);
        strip.Transform.SizeDelta = new Vector2(0, StripHeight);
        float columnHeight = ScreenFit.DesignHeight - StripHeight;
        // The column is shorter than the design height by StripHeight, so its middle moves down by
        // half of that and its top edge meets the strip's lower edge. In x, half its width, 60, is
        // added to the design's left edge.
        var column = Node.Spot("Column", -ScreenFit.DesignWidth / 2 + ColumnWidth / 2, -StripHeight / 2, ColumnWidth, columnHeight)
            .Sprite(package.Sprite("Hud_Column", Art.Plain(Bar, 64, 64)), raycastTarget: false);

        var name = Node.Make("Name").Stretch().Label("", 24);
        // A place name wider than the plate runs on in one line past its edges instead of wrapping
        // in a plate 32 high.
        name.Get<Text>().HorizontalOverflow = HorizontalWrapMode.Overflow;
        var plate = Node.Spot("MissionName", MapButton.x, MapButton.y, 200, 32)
            .Sprite(package.Sprite("Hud_Plate", Art.Plain(new Color(0.55f, 0.35f, 0.2f), 64, 32, PlaceholderShape.RoundedRectangle)), raycastTarget: false)
            .Add(name);
        var map = Node.Make("Btn_OpenMap").Stretch().Sprite(clear)
            .OnClick(hud, nameof(Window_Common.Btn_OpenMap));
        // The clear picture stretched over the plate is the hit area; it takes no taps until
        // m_MapTrigger's RaycastTarget is turned on.
        map.Get<Image>().RaycastTarget = false;
        plate.Add(map);

        var glow = Node.Spot("LaternLight", -150, RowY, 130, 70)
            .Sprite(package.Sprite("Hud_LanternGlow", Art.Plain(new Color(1f, 0.8f, 0.4f, 0.45f), 130, 70, PlaceholderShape.Ellipse)), raycastTarget: false);
        // Names count from 1, so LanternAt(0, −32) is "Latern1"; the Find calls that fill
        // m_Laterns depend on this spelling.
        Node LanternAt(int i, float x) => Node.Spot("Latern" + (i + 1), x, 0, 34, 56).Sprite(lantern, raycastTarget: false);
        var lanterns = Node.Spot("Laterns", -150, RowY + 4, 120, 60).Add(LanternAt(0, -32), LanternAt(1, 32));
        var taiChi = Node.Spot("TaiChi", -40, RowY, 52, 52)
            .Sprite(package.Sprite("Hud_TaiChi", Art.Spot("Yin yang", 52, 52)), raycastTarget: false);

        var count = Node.Spot("GoldText", 25, 0, 80, 40).Label("0", 28, TextAnchor.MiddleLeft);
        var gold = Node.Spot("Gold", 60, RowY, 140, 56)
            .Add(Node.Spot("Coin", -42, 0, 48, 48).Sprite(package.Sprite("Hud_Gold", Art.Item("Gold")), raycastTarget: false), count);
        // The panel is built before its button because the click is bound to the panel's
        // component, freeGold. The type is written tolvann.FreeGoldPanel below, since in this
        // class the bare name means the method.
        var panel = FreeGoldPanel(package, out var freeGold);
        var freeGoldButton = Node.Spot("Btn_FreeGold", 180, RowY, 120, 56).Sprite(freeGoldEn)
            .OnClick(freeGold, nameof(tolvann.FreeGoldPanel.Btn_OpenPanel));
        var mail = Node.Spot("Btn_ShowMail", 300, RowY, 56, 56).Sprite(package.Sprite("Hud_ChangeMail", Art.Spot("Mail", 56, 56)))
            .OnClick(hud, nameof(Window_Common.Btn_ShowMail));
        // Turns off the image and leaves the object active, so showing the marker takes no more
        // than enabling m_ChangeMail.
        mail.Get<Image>().Enabled = false;
        var settings = Node.Spot("Btn_ShowCloseConfirm", 440, RowY, 140, 56).Sprite(package.Sprite("Hud_Btn_Settings", Art.Button("Settings", 140, 56)))
            .OnClick(hud, nameof(Window_Common.Btn_ShowCloseConfirm));

        // As large as the ornament but 4 to the right and 4 down, so a thin edge of it shows.
        var shadow = Node.Spot("Shadow", HintButton.x + 4, HintButton.y - 4, 96, 96)
            .Sprite(package.Sprite("Hud_OrnamentShadow", Art.Plain(new Color(0f, 0f, 0f, 0.4f), 96, 96, PlaceholderShape.Frame)), raycastTarget: false);
        var back = Node.Spot("Back", HintButton.x, HintButton.y, 96, 96)
            .Sprite(package.Sprite("Hud_Ornament", Art.Plain(new Color(0.8f, 0.65f, 0.3f), 96, 96, PlaceholderShape.Frame)), raycastTarget: false);
        var hint = Node.Spot("Btn_ShowTip", HintButton.x, HintButton.y, 76, 76).Sprite(package.Sprite("Hud_Btn_Hint", Art.Item("Hint")))
            .OnClick(hud, nameof(Window_Common.Btn_ShowTip));

        var floatingText = Node.Make("Text").Stretch().Label("", 26);
        var floating = Node.Spot("Floating", 0, 170, 640, 64)
            .Sprite(package.Sprite("Hud_Floating", Art.Plain(new Color(0.1f, 0.1f, 0.12f, 0.85f), 640, 64, PlaceholderShape.RoundedRectangle)), raycastTarget: false)
            .Add(floatingText).Hidden();
        var burst = Node.Spot("ClickEffect", 0, 0, 72, 72)
            .Sprite(package.Sprite("Hud_TapBurst", Art.Plain(new Color(1f, 0.95f, 0.7f, 0.8f), 72, 72, PlaceholderShape.Ellipse)), raycastTarget: false);

        var titleImage = Node.Spot("TitleImage", 0, 40, 360, 96).Sprite(clear, raycastTarget: false);
        titleImage.Get<Image>().Enabled = false;
        var titleText = Node.Spot("TitleText", 0, -60, Window_Common.TitleWidth, 60).Label("", 34);
        titleText.Get<Text>().Enabled = false;
        // The title picture and text are the cover's children, so they are drawn over the black
        // and move with it. With raycasts off, taps reach the HUD below.
        var cover = Node.Spot("ScreenImage", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("Hud_Black", Art.Plain(Color.Black, 64, 64)), raycastTarget: false).Add(titleImage, titleText);

        // Later children are drawn above earlier ones: the glow comes before the lanterns, the
        // shadow before the ornament and the hint button, the panel after the controls, and the
        // cover last, over all the rest. Keep that order when adding a part.
        root.Add(strip, column, plate, glow, lanterns, taiChi, gold, freeGoldButton, mail, settings, shadow, back, hint, floating, panel, burst, cover);
        (hud.m_ScreenImage, hud.m_MissionNameBg, hud.m_LaternLight, hud.m_MapTrigger, hud.m_TitleImage, hud.m_ChangeMail) =
            (cover.Get<Image>(), plate.Get<Image>(), glow.Get<Image>(), map.Get<Image>(), titleImage.Get<Image>(), mail.Get<Image>());
        (hud.m_TitleText, hud.m_MissionNameText, hud.m_FloatingText, hud.m_GoldText) = (titleText.Get<Text>(), name.Get<Text>(), floatingText.Get<Text>(), count.Get<Text>());
        (hud.m_BackTrans, hud.m_ShadowTrans, hud.m_TaiChiTrans, hud.m_LaternTrans, hud.m_ClickEffectTrans) =
            (back.Transform, shadow.Transform, taiChi.Transform, lanterns.Transform, burst.Transform);
        (hud.m_TaiChiGo, hud.m_FloatingGo, hud.m_FreeGold) = (taiChi.Object, floating.Object, freeGoldButton.Get<Image>());
        hud.m_Laterns = [lanterns.Find("Latern1").Get<Image>(), lanterns.Find("Latern2").Get<Image>()];
        package.Template(nameof(WindowName.Window_Common), root);
    }

    /// <summary>
    /// Both colours share one size, 34 by 56, the same as the lantern nodes, so swapping one
    /// picture for another does not stretch it.
    /// </summary>
    private static SpritePlaceholder Lantern(bool purple) => new()
    {
        Kind = "spot", Label = "", Width = 34, Height = 56, Shape = PlaceholderShape.Ellipse,
        Color = purple ? new Color(0.6f, 0.35f, 0.85f) : new Color(0.9f, 0.25f, 0.2f),
    };

    /// <summary>The free-gold panel, hidden: an advert for gold, the rate entry and Close.</summary>
    public static Node FreeGoldPanel(PackageSource package, out FreeGoldPanel logic)
    {
        var panel = Node.Spot("FreeGoldPanel", 0, -40, 560, 320).Sprite(package.Sprite("Hud_FreeGoldPanel", Art.Panel("", 560, 320))).With(out logic).Hidden();
        // An out parameter cannot be captured by a local function, so Button uses this copy.
        var freeGold = logic;
        // The handler's name is also the node's name and the end of the sprite's name, so two
        // buttons here cannot share a handler without sharing a sprite name.
        Node Button(string handler, string label, float x, float y) =>
            Node.Spot(handler, x, y, 220, 72).Sprite(package.Sprite("Hud_FreeGold_" + handler, Art.Button(label, 220, 72))).OnClick(freeGold, handler);
        // Kept in a variable because its object goes to the component: m_AppriseGo lets this
        // button be shown or hidden apart from the other two.
        var rate = Button(nameof(tolvann.FreeGoldPanel.Btn_AppriseGold), "Rate for 3 gold", 130, 20);
        panel.Add(Node.Spot("Title", 0, 120, 520, 50).Label("Free gold", 32),
            Button(nameof(tolvann.FreeGoldPanel.Btn_AdFreeGold), "Video: +1 gold", -130, 20),
            rate, Button(nameof(tolvann.FreeGoldPanel.Btn_ClosePanel), "Close", 0, -100));
        logic.m_AppriseGo = rate.Object;
        return panel;
    }
}
