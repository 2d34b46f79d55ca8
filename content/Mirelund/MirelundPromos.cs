/*
 * Builds two window templates by hand and registers them in the package passed to Build, while the
 * badge and game pictures go to the separate texture package. Build draws the pictures first,
 * because the carousel's entries and large pictures reuse the same sprite objects. For each window
 * it creates the root with its component, then the nodes whose clicks target that component, then
 * fills the component's fields, and registers the template as the last step.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund rating prompt "Window_Aprise" (the question, Rate and Cancel over a dimmed screen)
/// and the more-games carousel "Window_MoreGame" (three entries with labelled pictures beside
/// the two cross-fading large pictures, the cursor, the free badge, Close) in "dv_prefabs", and
/// the badges "gm_free_cn", "gm_free_jp", "gm_free_en" and the pictures "game1".."game3" in "dv_textures".
/// </summary>
public static class MirelundPromos
{
    public const string TexturePackage = nameof(Mirelund.AssetBundleNames.dv_textures);

    /// <summary>The promoted games as their entries name them.</summary>
    public static readonly string[] Games = ["Lantern Street", "The Clockmaker", "Harbour Lights"];

    /// <summary>
    /// The position in Games fixes a game's picture name and its row, so reordering the array
    /// changes both together.
    /// </summary>
    public static void Build(ContentSet set, PackageSource package)
    {
        var textures = set.Package(TexturePackage);
        textures.Sprite("gm_free_cn", Art.Button("免费下载", 140, 48));
        textures.Sprite("gm_free_jp", Art.Button("無料", 140, 48));
        textures.Sprite("gm_free_en", Art.Button("Free", 140, 48));
        // Kept by index so that entry i below can take picture i without looking it up by name.
        var pictures = new Sprite[Games.Length];
        for (int i = 0; i < Games.Length; i++)
            pictures[i] = textures.Sprite("game" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Art.Scene(Games[i], ScenePalette.Mirelund, i));
        var buttons = new PicturedButtons(package, "Promo_", package.Sprite("Promo_Button", Art.Button("", 200, 64)));
        var mask = package.Sprite("Promo_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64));

        // The caption is the button's first child, and the rating window's fields are filled by
        // reading child 0 back, so nothing may be added before it.
        Node Button(string name, string label, float x, float y, EngineObject target, string handler, float width = 200, float height = 64) =>
            Node.Spot(name, x, y, width, height).Sprite(buttons.For(name, (int)width, (int)height)).OnClick(target, handler).Add(buttons.Label(name, label, 24, width, height));

        // The component has to exist before the buttons, since their clicks are bound to it.
        var aprise = Node.Make(nameof(WindowName.Window_Aprise)).Stretch().Sprite(mask).With<Window_Aprise>(out var rating);
        var question = Node.Spot("Content", 0, 60, 560, 120).Label(LanguageTexts("2049"), 30);
        var rate = Button("Btn_Aprise", LanguageTexts("209"), -130, -90, rating, nameof(Window_Aprise.Btn_Aprise));
        var cancel = Button("Btn_Cancel", LanguageTexts("203"), 130, -90, rating, nameof(Window_Aprise.Btn_CloseWindow));
        aprise.Add(Node.Spot("Panel", 0, 0, 640, 360).Sprite(package.Sprite("Promo_Panel", Art.Panel("", 640, 360))).Add(question, rate, cancel));
        (rating.m_ContentText, rating.m_ApriseText, rating.m_CancelText, rating.m_MaskTrans) =
            (question.Get<Text>(), rate.Transform.GetChild(0).GetComponent<Text>(), cancel.Transform.GetChild(0).GetComponent<Text>(), aprise.Transform);
        package.Template(nameof(WindowName.Window_Aprise), aprise);

        var more = Node.Make(nameof(WindowName.Window_MoreGame)).Stretch().Sprite(mask).With<Window_MoreGame>(out var carousel);
        var panel = Node.Spot("Panel", 0, 0, 960, 560).Sprite(package.Sprite("Promo_Wide", Art.Panel("", 960, 560)));
        // Takes the taps for both large pictures: BgImage1 lies above it but is no raycast target,
        // so a tap falls through to this one.
        var big2 = Node.Spot("BgImage2", 140, 0, 600, 400).Sprite(pictures[0]).OnClick(carousel, nameof(Window_MoreGame.Btn_BGClick));
        var big1 = Node.Spot("BgImage1", 140, 0, 600, 400).Sprite(pictures[0], raycastTarget: false);
        var list = Node.Spot("Items", -330, 0, 220, 400);
        for (int i = 0; i < Games.Length; i++)
        {
            // Rows go down in steps of 64: entry 0 is level with the cursor, entry 1 is 64 lower
            // and entry 2 is 128 lower. With a height of 56 that leaves a gap of 8.
            var entry = Node.Spot("Item" + i, 0, Window_MoreGame.CursorTop - 64 * i - 94, 200, 56).Sprite(buttons.For("Item", 200, 56))
                .With<Window_MoreGameItem>(out var item)
                .Add(Node.Spot("Text", -70, 0, 50, 40).Label("#", 20), Node.Spot("Name", 25, 0, 140, 40).Label(Games[i], 18));
            (item.m_GameName, item.m_BigSprite) = (Games[i], pictures[i]);
            list.Add(entry.OnClick(item, nameof(Window_MoreGameItem.OnClick)));
        }
        // Uses the same CursorTop - 94 as entry 0, so the cursor starts beside the first game;
        // change both offsets together.
        var cursor = Node.Spot("Cursor", -455, Window_MoreGame.CursorTop - 94, 24, 40).Sprite(package.Sprite("Promo_Cursor", Art.Spot("▶", 24, 40)), raycastTarget: false);
        // Has the size of the gm_free sprites, 140 by 48, so any of them fits without stretching.
        var badge = Node.Spot("Down", 370, 180, 140, 48).Sprite(package.Sprite("Promo_Badge", Art.Button("Free", 140, 48)), raycastTarget: false);
        var close = Button("Btn_Close", "Close", 370, -240, carousel, nameof(Window_MoreGame.Btn_Close), 160, 56);
        // Later children draw over earlier ones, so big2 must come before big1, and the badge
        // after both.
        panel.Add(big2, big1, list, cursor, badge, close);
        more.Add(panel);
        (carousel.m_ItemIOSParent, carousel.m_BgImage1, carousel.m_BgImage2, carousel.m_CursorTran, carousel.m_DownImage) =
            (list.Transform, big1.Get<Image>(), big2.Get<Image>(), cursor.Transform, badge.Get<Image>());
        package.Template(nameof(WindowName.Window_MoreGame), more);
    }

    private static string LanguageTexts(string id) => MirelundTables.Texts[id];
}
