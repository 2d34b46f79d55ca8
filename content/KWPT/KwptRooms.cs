using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// KWPT's placeholder content: in "kwpt_prefabs" the root canvas "UIRoot" (<see cref="KwptCanvas"/>), the bag and
/// dialogue windows, the title (Start, then its mission panel with the page's room) and a room for
/// every <see cref="MissionName"/> member but those of <see cref="Built"/>; in "kwpt_gamedatas"
/// the dialogue and hint tables.
/// </summary>
public static class KwptRooms
{
    public const string Package = nameof(AssetBundleNames.kwpt_prefabs), DataPackage = nameof(AssetBundleNames.kwpt_gamedatas);

    /// <summary>The rooms whose own builders replace the placeholder.</summary>
    public static readonly MissionName[] Built = [];

    public static readonly OldGenContentCopy<MissionName> Copy = new(Package, DataPackage, "Kwpt", ScenePalette.Kwpt, KwptNames.Names, KwptRoute.Rows, KwptNames.LastDoor, Built);

    public static void Build(ContentSet set)
    {
        var package = OldGenPlaceholders.Build<MissionName, MissionBase, Window_Bag>(set, Copy);
        ChatWindows.OldGen<Window_Chat, ChatRole>(package, set.Package(nameof(AssetBundleNames.kwpt_textures)), KwptTexts.Roles, (w, left, right, p) =>
            (w.m_LeftRole, w.m_RightRole, w.m_MaskImage, w.m_ContentText, w.m_CursorTrans) = (left, right, p.Mask, p.Content, p.Cursor));
        KwptTexts.Build(set);
        Tips(package);
        KwptCanvas.Build(package);
        KwptTitle.Build(package, Copy);
        OldGenPlaceholders.MessageBox<Window_CW>(package, Copy.Prefix, nameof(Window_CW.Btn_CWYes), nameof(Window_CW.Btn_CWCancel), (w, p) =>
            (w.m_CWContent, w.m_CWYesText, w.m_YesTextGlod, w.m_YesBtnObj, w.m_YesGlodBtnObj, w.m_MaskTrans) = (p.Content, p.YesLabel, p.Price, p.PlainYes, p.GoldYes, p.Mask));
    }

    /// <summary>The hint list's placeholder: a panel with its caption and a close button.</summary>
    private static void Tips(PackageSource package)
    {
        var root = Node.Make(nameof(WindowName.Window_Tips)).Stretch().With(out Window_Tips tips);
        var panel = Node.Spot("Panel", 0, 0, 600, 360).Sprite(package.Sprite(Copy.Prefix + "Tips_Panel", Art.Panel("Hints", 600, 360)));
        var close = Node.Spot("Btn_Close", 250, 140, 80, 56).Sprite(package.Sprite(Copy.Prefix + "Tips_Close", Art.Button("Close", 80, 56)))
            .OnClick(tips, nameof(Window_Tips.Btn_CloseWindow));
        package.Template(nameof(WindowName.Window_Tips), root.Add(panel.Add(close)));
    }
}
