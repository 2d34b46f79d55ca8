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
    public static readonly MissionName[] Built = [MissionName.Mission1, MissionName.Mission2, MissionName.Mission3, MissionName.Mission4, MissionName.Mission5, MissionName.Mission6, MissionName.Mission7, MissionName.Mission8, MissionName.Mission9, MissionName.Mission10];

    public static readonly OldGenContentCopy<MissionName> Copy = new(Package, DataPackage, "Kwpt", ScenePalette.Kwpt, KwptNames.Names, KwptRoute.Rows, KwptNames.LastDoor, Built, FixedLanguage: true, Scripts: Script, HintFlag: KwptRoute.HintFlag);

    /// <summary>Each room's own class.</summary>
    public static Type Script(MissionName room) => room switch
    {
        MissionName.Mission1 => typeof(Mission1),
        MissionName.Mission2 => typeof(Mission2),
        MissionName.Mission3 => typeof(Mission3),
        MissionName.Mission4 => typeof(Mission4),
        MissionName.Mission5 => typeof(Mission5),
        MissionName.Mission6 => typeof(Mission6),
        MissionName.Mission7 => typeof(Mission7),
        MissionName.Mission8 => typeof(Mission8),
        MissionName.Mission9 => typeof(Mission9),
        _ => typeof(Mission10),
    };

    public static void Build(ContentSet set)
    {
        var pictures = OldGenHintTables.RoomPictures(set.Package(Package), Copy);
        var package = OldGenPlaceholders.Build<MissionName, MissionBase>(set, Copy, (room, i) => room.m_TipSprites = pictures[i]);
        KwptRoom1.Build(package, pictures[0]);
        KwptRoom2.Build(package, pictures[1]);
        KwptRoom3.Build(package, pictures[2]);
        KwptRoom4.Build(package, pictures[3]);
        KwptRoom5.Build(package, pictures[4]);
        KwptRoom6.Build(package, pictures[5]);
        KwptRoom7.Build(package, pictures[6]);
        KwptRoom8.Build(package, pictures[7]);
        KwptRoom9.Build(package, pictures[8]);
        KwptRoom10.Build(package, pictures[9]);
        KwptBag.Build(package);
        KwptSettings.Build(package);
        ChatWindows.OldGen<Window_Chat, ChatRole>(package, set.Package(nameof(AssetBundleNames.kwpt_textures)), KwptTexts.Roles, (w, left, right, p) =>
            (w.m_LeftRole, w.m_RightRole, w.m_MaskImage, w.m_ContentText, w.m_CursorTrans) = (left, right, p.Mask, p.Content, p.Cursor));
        KwptTexts.Build(set);
        KwptCanvas.Build(package);
        KwptTitle.Build(package, Copy);
        HintWindows.KwptWindows(package);
        OldGenPlaceholders.MessageBox<Window_CW>(package, Copy.Prefix, nameof(Window_CW.Btn_CWYes), nameof(Window_CW.Btn_CWCancel), (w, p) =>
            (w.m_CWContent, w.m_CWYesText, w.m_YesTextGlod, w.m_YesBtnObj, w.m_YesGlodBtnObj, w.m_MaskTrans) = (p.Content, p.YesLabel, p.Price, p.PlainYes, p.GoldYes, p.Mask));
    }
}
