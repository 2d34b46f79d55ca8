using Engine;
using Game;

namespace GameContent;

/// <summary>
/// The hub's game list, the built-in text resource "GameConfig": all eight sub-games, Quellin
/// first (so start-up shows its title screen), Brasko and Ostrevik downloaded. Each entry's
/// packages are the names of its package enumeration; the cell pictures live in "starttextures".
/// </summary>
public static class GameConfigContent
{
    public static GameConfig List() => new()
    {
        list =
        [
            Entry(1, "PX_Game", "Quellin", "pic_px", "PX_Over", "Hot", 0, HubPackages("px_")),
            Entry(2, "WD_Game", "Brasko", "pic_wd", "WD_Over", "Hot", 1, HubPackages("wd_")),
            Entry(3, "TV_Game", "Tolvann", "pic_tv", "TV_Over", "New", 0, HubPackages("tv_")),
            Entry(4, "KWPT_Game", "KWPT", "pic_kwpt", "KWPT_Over", "New", 0, HubPackages("kwpt_")),
            Entry(5, "ZF_Game", "ZFQ7", "pic_zf", "ZF_Over", "New", 0, HubPackages("zfq7_")),
            Entry(6, "OV_Game", "Ostrevik", "pic_ov", "OV_Over", "New", 1, Enum.GetNames<Ostrevik.AssetBundleNames>()),
            Entry(7, "VSK_Game", "Veskaro", "pic_vsk", "VSK_Over", "New", 0, Enum.GetNames<Veskaro.AssetBundleNames>()),
            Entry(8, "Mir_Game", "Mirelund", "pic_mir", "Mir_Over", "New", 0, Enum.GetNames<Mirelund.AssetBundleNames>()),
        ],
    };

    public static void Build(ContentSet set)
    {
        var config = List();
        set.Package(BuiltInResources.FileName).Json(DataManager.GameConfigResource, config);
        var pictures = set.Package("starttextures");
        foreach (var item in config.list) pictures.Sprite(item.PicName, Art.Spot(item.GameName, 240, 160));
    }

    /// <summary>The hub enumeration's package names with that prefix, in value order.</summary>
    private static string[] HubPackages(string prefix) =>
        [.. Enum.GetNames<global::AssetBundleNames>().Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];

    private static GameItemData Entry(int id, string gameId, string name, string picture, string overKey, string tag, int needDown, string[] packages) => new()
    {
        ID = id, GameID = gameId, GameName = name, PicName = picture, OverKey = overKey, Tag = tag, NeedDown = needDown, ABNames = [.. packages],
    };
}
