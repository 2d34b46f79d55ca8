using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzle of Veskaro's chapter 3 (<see cref="Chapter3Locks"/>): the learning
/// machine "Veskaro.LearningMachine", four colour keys tapped in the order the promenade's near
/// light blinks its colours, with the reset and the skip.
/// </summary>
public static class VeskaroChapter3Entries
{
    public const string Machine = "LearningMachine";

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + Machine] = "Learning machine",
    };

    /// <summary>The clue card: the near light's colours in order.</summary>
    public static string MachineClue => "Colours: " + string.Join(", ", VkPromenadeNearLight.Code.Select(g => Chapter3Locks.ColourNames[g.Picture]));

    public static void Build(PackageSource package)
    {
        var machine = LockGallery.Lock<LockClickBase>(package, "Veskaro." + Machine, LockGalleryCopy.Veskaro, LockGallery.Title(Machine), Machine);
        machine.MoveLid(220);
        Chapter3Locks.LearningMachine(package, machine.Pop, machine.Logic, machine.Trigger);
        machine.Pop.With<ComponentReset>(reset => reset.m_Lock = machine.Logic);
        machine.Pop.With<ComponentSkip>(skip => skip.m_Lock = machine.Logic);
        machine.Clue(MachineClue);
        machine.Build();
    }
}
