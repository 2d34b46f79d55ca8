using Engine;
using Ostrevik;

namespace GameContent;

/// <summary>
/// The lock gallery's clinic puzzles of Ostrevik (<see cref="ClinicLocks"/>): the laser cube
/// "Ostrevik.OsClinicLockLaserIntersect" with its reset, the microscope
/// "Ostrevik.OsClinicMicroscopeLock" with its skip and reset, and the reagent tube "Ostrevik.OsCliniReagent".
/// </summary>
public static class OstrevikClinicEntries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(OsClinicLockLaserIntersect)] = "Laser cube",
        [LockGallery.FlagPrefix + nameof(OsClinicMicroscopeLock)] = "Microscope",
        [LockGallery.FlagPrefix + nameof(OsCliniReagent)] = "Reagent tube",
    };

    /// <summary>The cube drawn smaller in the gallery's pop-up, a little right of and below its middle, clear of the lid.</summary>
    public const float CubeScale = 0.7f;
    public static readonly Vector2 CubeCentre = new(60, -30);

    public static void Build(PackageSource package)
    {
        Entry<OsClinicLockLaserIntersect>(package, "Drag the nodes: no beam may cross", skip: false, reset: true,
            (pop, cube, trigger) => ClinicLocks.Laser(package, pop, cube, trigger, CubeCentre, CubeScale));
        Entry<OsClinicMicroscopeLock>(package, "Both knobs on one step", skip: true, reset: true,
            (pop, scope, trigger) => ClinicLocks.Microscope(package, pop, scope, trigger));
        Entry<OsCliniReagent>(package, ClinicLocks.MixText, skip: false, reset: false,
            (pop, tube, trigger) => ClinicLocks.Reagent(package, pop, tube, trigger));
    }

    /// <summary>An Ostrevik lock entry named after the lock's class: its parts right of the lid, its offers, its clue.</summary>
    public static void Entry<T>(PackageSource package, string clue, bool skip, bool reset, Action<Node, T, Action<Image>> parts) where T : LockBase, new()
    {
        string name = typeof(T).Name;
        var entry = LockGallery.Lock<T>(package, "Ostrevik." + name, LockGalleryCopy.Ostrevik, LockGallery.Title(name), name);
        entry.MoveLid(-200);
        parts(entry.Pop, entry.Logic, entry.Trigger);
        if (skip) entry.Pop.With<ComponentSkip>(offer => offer.m_Lock = entry.Logic);
        if (reset) entry.Pop.With<ComponentReset>(offer => offer.m_Lock = entry.Logic);
        entry.Clue(clue);
        entry.Build();
    }
}
