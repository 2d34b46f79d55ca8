using Engine;
using Veskaro;
using R = GameContent.Chapter10RoleLocks;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of chapter 10's two roles (<see cref="Chapter10RoleLocks"/>): the
/// escape chase under its timer, the typewriter (its two key caps in the bag), the crocodile and
/// the hex gate.
/// </summary>
public static class VeskaroChapter10RoleEntries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkP10EscapeLock)] = "Escape chase",
        [LockGallery.FlagPrefix + nameof(VkPHR3TyperLock)] = "Typewriter",
        [LockGallery.FlagPrefix + nameof(VkPMR3Crocodile)] = "Crocodile",
        [LockGallery.FlagPrefix + nameof(Vk10HR2GateLock)] = "Hex gate",
    };

    public const string ChaseClue = "Nodes 4, 3, 2, 1", TyperClue = "Both caps, swap numbers 0 and 1, Enter", CrocodileClue = "Teeth 3, 1, 5, 0",
        GateClue = "Swap tiles 3 and 8, then 12 and 17";

    public static void Build(PackageSource package)
    {
        var chase = VeskaroChapter9Entries.Entry<VkP10EscapeLock>(package);
        R.Chase(package, chase.Pop, chase.Logic, chase.Trigger);
        VeskaroChapter9Entries.Finish(chase, ChaseClue);

        var typer = VeskaroChapter9Entries.Entry<VkPHR3TyperLock>(package);
        R.Typer(package, typer.Pop, typer.Logic, typer.Trigger);
        typer.Entry.m_StartItems = [VkKeys.Chapter10.KeyCap1, VkKeys.Chapter10.KeyCap2];
        // Alone, no scene initialises the caps' fitting operations: the close-up does.
        typer.Logic.m_Operations = [.. typer.Logic.m_keyAnimation];
        VeskaroChapter9Entries.Finish(typer, TyperClue);

        var crocodile = VeskaroChapter9Entries.Entry<VkPMR3Crocodile>(package);
        R.Crocodile(package, crocodile.Pop, crocodile.Logic, crocodile.Trigger);
        VeskaroChapter9Entries.Finish(crocodile, CrocodileClue);

        var gate = VeskaroChapter9Entries.Entry<Vk10HR2GateLock>(package);
        R.Gate(package, gate.Pop, gate.Logic, gate.Trigger);
        VeskaroChapter9Entries.Finish(gate, GateClue);
    }
}
