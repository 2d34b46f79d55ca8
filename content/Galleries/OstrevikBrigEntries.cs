using Engine;
using Ostrevik;

namespace GameContent;

/// <summary>
/// The lock gallery's brig room puzzles of Ostrevik (<see cref="BrigLocks"/>): the refrigerator's
/// path "Ostrevik.BrigRoomRefrigeratorLock", the mirrored exchange lock "Ostrevik.EXChanageLock"
/// with its reset, and the chalk grid "Ostrevik.DrawSpell", which opens nothing.
/// </summary>
public static class OstrevikBrigEntries
{
    public const string SpellRoom = "Ostrevik." + nameof(DrawSpell);

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(BrigRoomRefrigeratorLock)] = "Refrigerator path",
        [LockGallery.FlagPrefix + nameof(EXChanageLock)] = "Exchange and bar",
    };

    /// <summary>The parts sit right of the lid, which moves left.</summary>
    private static readonly Vector2 PartsAt = new(110, -20);

    public static void Build(PackageSource package)
    {
        var fridge = Entry<BrigRoomRefrigeratorLock>(package);
        BrigLocks.Refrigerator(package, fridge.Pop, fridge.Logic, PartsAt, 0.8f);
        fridge.Clue(string.Join("-", BrigLocks.FridgePath));
        fridge.Build();

        var exchange = Entry<EXChanageLock>(package);
        var parts = Node.Make("Parts").Rect(PartsAt.x, PartsAt.y + 20, 10, 10).Scaled(0.8f);
        BrigLocks.Exchange(package, parts, exchange.Logic, exchange.Trigger);
        exchange.Pop.Add(parts);
        exchange.Pop.With<ComponentReset>(reset => reset.m_Lock = exchange.Logic);
        exchange.Clue(string.Join(" ", BrigLocks.PieceLabels));
        exchange.Build();

        var room = LockGallery.Room(package, SpellRoom, LockGalleryCopy.Ostrevik);
        room.Root.Add(BrigLocks.Chalk(package, new Vector2(0, -40), 1f));
        room.Build();
    }

    private static LockEntry<T> Entry<T>(PackageSource package) where T : LockBase, new()
    {
        string name = typeof(T).Name;
        var entry = LockGallery.Lock<T>(package, "Ostrevik." + name, LockGalleryCopy.Ostrevik, LockGallery.Title(name), name);
        entry.MoveLid(-200);
        return entry;
    }
}
