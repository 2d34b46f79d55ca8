/*
 * Registers six lock puzzles in the gallery, one Entry call each. Entry creates the lock, moves
 * the lid left, runs the callback given here to place the puzzle's parts on the pop-up, then adds
 * the reset if asked for, the clue, and builds. The callbacks therefore run during Build, before
 * the entry is finished. Clues come mostly from the story's own constants, so they follow when an
 * answer's text changes there.
 */
using Engine;
using Ostrevik;
using S = Ostrevik.OsKeys.Superintendent;

namespace GameContent;

/// <summary>
/// The lock gallery's superintendent's room and playground puzzles of Ostrevik (<see cref="SuperintendentLocks"/>):
/// the bookrack, the radio, the secretaire, the safe of gears (with its reset), the start-up
/// computer and the playground's radio, each "Ostrevik." + its type.
/// </summary>
public static class OstrevikSuperintendentEntries
{
    /// <summary>
    /// Keys use the class name, as Entry does through typeof(T).Name, so renaming a class changes
    /// both together. Lookup is case-sensitive.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(OsSuperintendentBookrack)] = "Bookrack",
        [LockGallery.FlagPrefix + nameof(OsSuperintendentFM)] = "Radio",
        [LockGallery.FlagPrefix + nameof(OsSuperintendentSecretaireLock)] = "Secretaire",
        [LockGallery.FlagPrefix + nameof(SuperintendentRoomSafeBox)] = "Gear safe",
        [LockGallery.FlagPrefix + nameof(OsComputerStartingUp)] = "Start-up password",
        [LockGallery.FlagPrefix + nameof(OsPlaygroundFM)] = "Playground radio",
    };

    /// <summary>Right of the lid, which moves left; the wide boards drawn smaller.</summary>
    private static readonly Vector2 PartsAt = new(120, -10);
    /// <summary>
    /// Wide goes to the bookrack, both radios and the gear safe; Narrow, the larger scale, to the
    /// secretaire and the computer.
    /// </summary>
    private const float Wide = 0.62f, Narrow = 0.7f;

    public static void Build(PackageSource package)
    {
        OstrevikClinicEntries.Entry<OsSuperintendentBookrack>(package, "Books " + string.Join(" ", OstrevikStory.BookChain), skip: false, reset: false,
            (pop, rack, trigger) => SuperintendentLocks.Bookrack(package, pop, rack, trigger, PartsAt, Wide));
        // The step count and answer are set before Radio receives the logic, so they are in place
        // while the parts are built. The spread gives this radio its own copy of the answer.
        OstrevikClinicEntries.Entry<OsSuperintendentFM>(package, "Tune " + OstrevikStory.RadioClue, skip: false, reset: true, (pop, radio, trigger) =>
        {
            (radio.m_MaxKey, radio.m_Key) = (OstrevikStory.RadioSteps, [.. S.RadioAnswer]);
            SuperintendentLocks.Radio(package, pop, radio, trigger, PartsAt, Wide);
        });
        OstrevikClinicEntries.Entry<OsSuperintendentSecretaireLock>(package, OstrevikStory.SecretaireClue, skip: false, reset: true,
            (pop, wheels, trigger) => SuperintendentLocks.Secretaire(package, pop, wheels, trigger, PartsAt, Narrow));
        OstrevikClinicEntries.Entry<SuperintendentRoomSafeBox>(package, "Hold the last gear about 2 s", skip: false, reset: true,
            (pop, safe, trigger) => SuperintendentLocks.SafeBox(package, pop, safe, trigger, PartsAt, Wide));
        OstrevikClinicEntries.Entry<OsComputerStartingUp>(package, "Password " + OstrevikStory.ComputerPassword, skip: false, reset: false,
            (pop, computer, trigger) => SuperintendentLocks.Computer(package, pop, computer, trigger, PartsAt, Narrow));
        // Same steps, answer and layout as the first radio, but on another lock class and without
        // a reset, so a change to the shared answer affects both.
        OstrevikClinicEntries.Entry<OsPlaygroundFM>(package, "Tune " + OstrevikStory.RadioClue + "; the dials stay where they are left", skip: false, reset: false, (pop, radio, trigger) =>
        {
            (radio.m_MaxKey, radio.m_Key) = (OstrevikStory.RadioSteps, [.. S.RadioAnswer]);
            SuperintendentLocks.Radio(package, pop, radio, trigger, PartsAt, Wide);
        });
    }
}
