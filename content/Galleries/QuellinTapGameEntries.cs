using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// The lock gallery's Quellin tap mini-games, each on its board from the route table and under its
/// fixed flag: "Scrpts.Game01.LockLightOn" (the lamps), "Scrpts.Game01.M8Game2Move" (the joined
/// tiles), "Scrpts.Game01.M8Game5" (the shifted grid) and "Scrpts.Game01.M8Game8" (the swapped
/// pieces). The close-ups take the hall's size; the lid and the solved picture sit in the right column.
/// </summary>
public static class QuellinTapGameEntries
{
    public static readonly string[] Names = [.. new[] { "LockLightOn", "M8Game2Move", "M8Game5", "M8Game8" }.Select(n => "Scrpts.Game01." + n)];

    public static void Build(PackageSource package)
    {
        Entry<LockLightOn>(package, "Lamps", QuellinRoad.Lamps.Flag, (parts, entry) => parts.Lamps(entry.Pop, entry.Logic));
        Entry<M8Game2Move>(package, "Joined tiles", QuellinRoad.JoinedTiles.Flag, (parts, entry) => parts.JoinedTiles(entry.Pop, entry.Logic));
        Entry<M8Game5>(package, "Shifted grid", QuellinRoad.ShiftGrid.Flag, (parts, entry) => parts.ShiftGrid(entry.Pop, entry.Logic));
        Entry<M8Game8>(package, "Swapped pieces", QuellinRoad.SwapTiles.Flag, (parts, entry) => parts.SwapTiles(entry.Pop, entry.Logic));
    }

    private static void Entry<T>(PackageSource package, string title, string flag, Action<QuellinTapGames, LockEntry<T>> fill) where T : LockBase, new()
    {
        var entry = LockGallery.Lock<T>(package, "Scrpts.Game01." + typeof(T).Name, LockGalleryCopy.Quellin, title, typeof(T).Name);
        entry.Lock.m_OpreationName = flag;
        entry.Lock.m_CompleteClose = false;
        QuellinMiniGameEntries.Enlarge(entry);
        var kit = LockGalleryKit.Of(package);
        fill(new QuellinTapGames(kit.Sprite, (name, label, x, y, width, height, tint) => entry.Trigger(name, label, x, y, width, height, tint)), entry);
        entry.Build();
    }
}
