using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// The lock gallery's Quellin drag mini-games, each on its level from the route table and under
/// its fixed flag: "Scrpts.Game01.LockKlotskiBase" (the sliding blocks), "Scrpts.Game01.M8Game6"
/// (the laser grid), "Scrpts.Game01.LaserBase" (its older form, which never opens),
/// "Scrpts.Game01.LockGearBase" (the gears) and "Scrpts.Game01.GearGame" (the gear maze). The
/// close-ups take the hall's size; the lid and the solved picture sit in the right column.
/// </summary>
public static class QuellinMiniGameEntries
{
    public static readonly string[] Names = [.. new[] { "LockKlotskiBase", "M8Game6", "LaserBase", "LockGearBase", "GearGame" }.Select(n => "Scrpts.Game01." + n)];

    public static void Build(PackageSource package)
    {
        Entry<LockKlotskiBase>(package, "Sliding blocks", QuellinRoad.Blocks.Flag, (parts, entry) => parts.Blocks(entry.Pop, entry.Logic));
        Entry<M8Game6>(package, "Laser grid", QuellinRoad.Laser.Flag, (parts, entry) => parts.Laser(entry.Pop, entry.Logic, hall: true));
        Entry<LaserBase>(package, "Laser grid, older form", "Gallery_LaserBase", (parts, entry) => parts.Laser(entry.Pop, entry.Logic, hall: false));
        Entry<LockGearBase>(package, "Gears", QuellinRoad.Gears.Flag, (parts, entry) => parts.Gears(entry.Pop, entry.Logic));
        Entry<GearGame>(package, "Gear maze", QuellinRoad.GearsFlag, (parts, entry) => parts.Maze(entry.Pop, entry.Logic));
    }

    private static void Entry<T>(PackageSource package, string title, string flag, Action<QuellinMiniGames, LockEntry<T>> fill) where T : LockBase, new()
    {
        var entry = LockGallery.Lock<T>(package, "Scrpts.Game01." + typeof(T).Name, LockGalleryCopy.Quellin, title, typeof(T).Name);
        entry.Lock.m_OpreationName = flag;
        entry.Lock.m_CompleteClose = false;
        Enlarge(entry);
        var kit = LockGalleryKit.Of(package);
        fill(new QuellinMiniGames(kit.Sprite, (name, label, x, y, width, height, tint) => entry.Trigger(name, label, x, y, width, height, tint)), entry);
        entry.Build();
    }

    /// <summary>The pop-up at the hall's size and place; its title, close button, lid and solved picture moved to its edges.</summary>
    internal static void Enlarge<T>(LockEntry<T> entry) where T : LockBase, new()
    {
        var (size, at) = (QuellinRoad.MiniGamePopSize, QuellinRoad.MiniGamePopAt);
        var pop = entry.Pop.Transform;
        var old = pop.SizeDelta;
        pop.SizeDelta = size;
        pop.AnchoredPosition = at;
        float dx = (size.x - old.x) / 2, dy = (size.y - old.y) / 2;
        foreach (var name in new[] { "Title", "Btn_Close", "Solved" })
        {
            var part = entry.Pop.Find(name).Transform;
            var p = part.AnchoredPosition;
            part.AnchoredPosition = new Vector2(p.x + MathF.Sign(p.x) * dx, p.y + dy);
        }
        foreach (var name in new[] { "Lid", "Open" })
        {
            var part = entry.Pop.Find(name).Transform;
            part.SizeDelta = new Vector2(150, 70);
            part.AnchoredPosition = new Vector2(size.x / 2 - 90, size.y / 2 - 110);
        }
    }
}
