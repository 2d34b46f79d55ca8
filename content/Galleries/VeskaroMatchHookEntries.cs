using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's match and hook games of the park (<see cref="MatchHookGames"/>): the jewels
/// maze "Veskaro.JewelsMazeLock", saved as "VkJewelsMazeLock", and the fishing game
/// "Veskaro.VkGoFishingLock"; both with the reset and the skip.
/// </summary>
public static class VeskaroMatchHookEntries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(JewelsMazeLock)] = "Jewels maze",
        [LockGallery.FlagPrefix + nameof(VkGoFishingLock)] = "Fishing game",
    };

    public const string JewelsClue = "Swap neighbours to make lines; clear the path", FishingClue = "Tap the water to shoot the hook; catch the bag";

    public static void Build(PackageSource package)
    {
        var jewels = Entry<JewelsMazeLock>(package);
        // The name chapter 3's direct start marks done, not the gallery's own.
        jewels.Lock.m_OpreationName = VkKeys.MatchHook.JewelsFlag;
        MatchHookGames.JewelsMaze(package, jewels.Pop, jewels.Logic);
        Bar(jewels.Pop, jewels.Logic);
        jewels.Clue(JewelsClue);
        jewels.Build();

        var fishing = Entry<VkGoFishingLock>(package);
        MatchHookGames.Fishing(package, fishing.Pop, fishing.Logic, fishing.Trigger);
        Bar(fishing.Pop, fishing.Logic);
        fishing.Clue(FishingClue);
        fishing.Build();
    }

    private static void Bar(Node pop, LockBase logic)
    {
        pop.With<ComponentReset>(reset => reset.m_Lock = logic);
        pop.With<ComponentSkip>(skip => skip.m_Lock = logic);
    }

    /// <summary>An entry named after the lock's class, its lid at the pop-up's right, clear of the game.</summary>
    private static LockEntry<TLock> Entry<TLock>(PackageSource package) where TLock : LockBase, new()
    {
        string name = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + name, LockGalleryCopy.Veskaro, LockGallery.Title(name), name);
        entry.MoveLid(250);
        return entry;
    }
}
