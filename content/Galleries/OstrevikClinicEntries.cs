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
        Laser(package);
        Microscope(package);
        Reagent(package);
    }

    private static LockEntry<T> Entry<T>(PackageSource package) where T : LockBase, new()
    {
        string name = typeof(T).Name;
        return LockGallery.Lock<T>(package, "Ostrevik." + name, LockGalleryCopy.Ostrevik, LockGallery.Title(name), name);
    }

    private static void Laser(PackageSource package)
    {
        var entry = Entry<OsClinicLockLaserIntersect>(package);
        entry.MoveLid(-200);
        ClinicLocks.Laser(package, entry.Pop, entry.Logic, entry.Trigger, CubeCentre, CubeScale);
        entry.Pop.With<ComponentReset>(reset => reset.m_Lock = entry.Logic);
        entry.Clue("Drag the nodes: no beam may cross");
        entry.Build();
    }

    private static void Microscope(PackageSource package)
    {
        var entry = Entry<OsClinicMicroscopeLock>(package);
        entry.MoveLid(-200);
        ClinicLocks.Microscope(package, entry.Pop, entry.Logic, entry.Trigger);
        entry.Pop.With<ComponentSkip>(skip => skip.m_Lock = entry.Logic);
        entry.Pop.With<ComponentReset>(reset => reset.m_Lock = entry.Logic);
        entry.Clue("Both knobs on one step");
        entry.Build();
    }

    private static void Reagent(PackageSource package)
    {
        var entry = Entry<OsCliniReagent>(package);
        entry.MoveLid(-200);
        ClinicLocks.Reagent(package, entry.Pop, entry.Logic, entry.Trigger);
        entry.Clue(ClinicLocks.MixText);
        entry.Build();
    }
}
