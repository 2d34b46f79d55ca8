using K = Mirelund.MrKeys.Street;

namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>Every guided step of chapter 0's two tutorials, both tutorials complete and the start window's cut-scene seen (the game store).</summary>
    public static readonly (string Key, string Value)[] TutorialSteps =
    [
        .. new[]
        {
            K.StepFireHydrant, K.StepGetScissor, K.StepCloseScissorPop, K.StepHint, K.StepCloseHint, K.StepPlants, K.StepChooseItem, K.StepUseScissor,
            K.StepNetBag, K.StepCloseNetBagPop, K.StepFlowers, K.StepOverturn, Mirelund.GameDataManager.NoviceGuide, K.StepCompound, K.StepCompoundConfirm,
            Mirelund.GameDataManager.NoviceGuide2, "PlayCGOver",
        }.Select(step => (step, "1")),
    ];

    /// <summary>The street's opening cut-scene seen (the mission store of chapter 0).</summary>
    public static readonly (string Key, string Value)[] StreetSeen = [(K.OpeningSeen, "1")];

    /// <summary>The street played up to its door: the cut-scene, the cat, every operation, the door key in the bag.</summary>
    public static readonly (string Key, string Value)[] StreetPlayed =
    [
        .. StreetSeen, (Mirelund.GameDataManager.GetDuVChild, "1"),
        .. new[] { K.GetScissors, K.UseScissors, K.GetNetBag, K.GetRubberband, K.UseCatapult, K.CatchMouse }.Select(flag => (flag, "1")),
    ];

    /// <summary>Chapter 0 with both tutorials done and the door key in hand: the street's road to the door.</summary>
    public static void TutorialsDone(string dataDirectory) =>
        Write(dataDirectory, settings: Settings(0), game: TutorialSteps, mission: (0, StreetPlayed), bag: (0, [K.DoorKey]));

    /// <summary>Chapter 0 past the street's cut-scene and tutorials, with the mission pairs, bag and gold given: where the framework's samples are played.</summary>
    public static void PastStreet(string dataDirectory, IReadOnlyList<(string Key, string Value)>? mission = null, IReadOnlyList<string>? bag = null, int? gold = null) =>
        Write(dataDirectory, settings: Settings(0), game: TutorialSteps, mission: (0, [.. StreetSeen, .. mission ?? []]), bag: bag is null ? null : (0, bag), gold: gold);

    /// <summary>Chapter 0 past the street's cut-scene and tutorials and nothing more: the samples' layers and doors.</summary>
    public static void Samples(string dataDirectory) => PastStreet(dataDirectory);

    /// <summary>Chapter 0 past the street, with 5 gold in the hub: enough to buy one locked answer.</summary>
    public static void Chat(string dataDirectory) => PastStreet(dataDirectory, gold: 5);
}
