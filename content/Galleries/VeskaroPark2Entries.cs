/*
 * Builds five lock entries for the gallery, and holds the display text for each under a key made
 * from its lock class's name. Build takes the locks one after another: Entry creates the named
 * entry and shifts its lid, a Chapter1Locks method fills its pop-up and wires its logic, then the
 * clue is set and the entry's own Build is called last. No state is carried from one lock to the
 * next.
 */
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's code locks of Veskaro's inner park (<see cref="Chapter1Locks"/>), one entry per
/// class: the plaza door's magic cube "Veskaro.VkPlazaDoorLock", the haunted-house door's dials
/// "Veskaro.VkPlazaHauntedHouseDoor", the roller-coaster box "Veskaro.VkRollerCoasterRectBox", its
/// iron box "Veskaro.VkRollerCoasterIronBox" and the circus back door's rings "Veskaro.VkBackDoorLock",
/// the last two with their reset.
/// </summary>
public static class VeskaroPark2Entries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkPlazaDoorLock)] = "Magic-cube door",
        [LockGallery.FlagPrefix + nameof(VkPlazaHauntedHouseDoor)] = "Haunted-house door",
        [LockGallery.FlagPrefix + nameof(VkRollerCoasterRectBox)] = "Box of buttons",
        [LockGallery.FlagPrefix + nameof(VkRollerCoasterIronBox)] = "Iron box",
        [LockGallery.FlagPrefix + nameof(VkBackDoorLock)] = "Circus back door",
    };

    public static void Build(PackageSource package)
    {
        // The reset component acts on the lock in m_Lock, so it must be given this entry's own
        // logic; in this method only the cube and the rings get one.
        var cube = Entry<VkPlazaDoorLock>(package, lid: 225);
        Chapter1Locks.Cube(package, cube.Pop, cube.Logic, cube.Trigger);
        cube.Pop.With<ComponentReset>(reset => reset.m_Lock = cube.Logic);
        cube.Clue(Chapter1Locks.CubeClue);
        cube.Build();

        var dials = Entry<VkPlazaHauntedHouseDoor>(package, lid: 200);
        Chapter1Locks.DoorDials(package, dials.Pop, dials.Logic, dials.Trigger);
        dials.Clue(Chapter1Locks.DoorDialClue);
        dials.Build();

        // This clue is a literal, unlike the other four, which come from Chapter1Locks; if the
        // button order set up by RectBox changes, this text has to be changed by hand.
        var box = Entry<VkRollerCoasterRectBox>(package, lid: -200);
        Chapter1Locks.RectBox(package, box.Pop, box.Logic, box.Trigger);
        box.Clue("Buttons 3, 1, 4, 2");
        box.Build();

        var iron = Entry<VkRollerCoasterIronBox>(package, lid: 200);
        Chapter1Locks.IronBox(package, iron.Pop, iron.Logic, iron.Trigger);
        iron.Clue(Chapter1Locks.IronBoxClue);
        iron.Build();

        var rings = Entry<VkBackDoorLock>(package, lid: -220);
        Chapter1Locks.Rings(package, rings.Pop, rings.Logic, rings.Trigger, new Vector2(120, -40), new Vector2(440, 280));
        rings.Pop.With<ComponentReset>(reset => reset.m_Lock = rings.Logic);
        rings.Clue(Chapter1Locks.RingClue);
        rings.Build();
    }

    private static LockEntry<TLock> Entry<TLock>(PackageSource package, float lid) where TLock : LockBase, new()
    {
        // The class name drives everything here: VkBackDoorLock gives the entry
        // "Veskaro.VkBackDoorLock" and is also what the title is looked up by, so renaming a lock
        // class renames its entry.
        string name = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + name, LockGalleryCopy.Veskaro, LockGallery.Title(name), name);
        entry.MoveLid(lid);
        return entry;
    }
}
