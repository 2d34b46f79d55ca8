using Engine;
using ZFQ7;

namespace GameContent;

/// <summary>
/// ZFQ7's content: in "zfq7_prefabs" the root canvas "UIRoot" (<see cref="ZfqCanvas"/>), the bag
/// and dialogue windows, the title (Start plays the page's room) and the ten rooms
/// (<see cref="ZfqRoomScenes"/>); in "zfq7_gamedatas" the dialogue and hint tables.
/// </summary>
public static class ZfqRooms
{
    public const string Package = nameof(AssetBundleNames.zfq7_prefabs), DataPackage = nameof(AssetBundleNames.zfq7_gamedatas);

    /// <summary>The rooms whose own builders replace the placeholder: all of them.</summary>
    public static readonly MissionName[] Built = Enum.GetValues<MissionName>();

    /// <summary>The free pager's pictures are steps 0 to this in every room, past the most hint steps a room has.</summary>
    public const int FreeSteps = 5;

    public static readonly OldGenContentCopy<MissionName> Copy = new(Package, DataPackage, "Zf", ScenePalette.Zfq7, ZfqNames.Names, ZfqRoute.Rows, ZfqNames.LastDoor, Built);

    public static void Build(ContentSet set)
    {
        var pictures = OldGenHintTables.RoomPictures(set.Package(Package), Copy);
        var package = OldGenPlaceholders.Build<MissionName, MissionBase>(set, Copy);
        ZfqRoomScenes.Build(package, i => pictures[i]);
        OldGenHintTables.StepPictures(set.Package(nameof(AssetBundleNames.zfq7_textures)), Copy.Names, FreeSteps);
        ZfqBag.Build(package);
        ChatWindows.OldGen<Window_Chat, ChatRole>(package, set.Package(nameof(AssetBundleNames.zfq7_textures)), ZfqTexts.Roles, (w, left, right, p) =>
            (w.m_LeftRole, w.m_RightRole, w.m_MaskImage, w.m_ContentText, w.m_CursorTrans) = (left, right, p.Mask, p.Content, p.Cursor));
        ZfqTexts.Build(set);
        ZfqCanvas.Build(package);
        ZfqTitle.Build(package, Copy);
        HintWindows.ZfqWindows(package);
        OldGenPlaceholders.MessageBox<Window_CW>(package, Copy.Prefix, nameof(Window_CW.Btn_CWYes), nameof(Window_CW.Btn_CWCancel), (w, p) =>
            (w.m_CWContent, w.m_CWYesText, w.m_YesTextGlod, w.m_YesBtnObj, w.m_YesGlodBtnObj, w.m_MaskTrans) = (p.Content, p.YesLabel, p.Price, p.PlainYes, p.GoldYes, p.Mask));
    }
}
