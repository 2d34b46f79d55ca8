using System.Collections.Immutable;

namespace Ostrevik;

/// <summary>
/// The progress flags, items and paragraph ids the Ostrevik scenes read, spelled once. Keys are
/// case-sensitive: a wood chip is saved "Woodchiptriangle" when taken and "WoodchipTriangle" when used.
/// </summary>
public static partial class OsKeys
{
    // Arrival hall.
    public const string GetTowel = "OsInletGetTowel";
    public const string GetToothbrush = "Os_Inlet_GetToothbrush";
    public const string GetSoap = "Os_Inlet_GetToiletSoap";
    public const string HandPanel = "OsInletHandPanel";
    public const string KeyFly = "MissionInletKeyFly";
    public const string GetGateKey = "Ai_Inlet_GetGateKey";
    public const string ToothbrushLock = "InletToothbrushLock";
    public const string PrizeDoor = "OsInletToiletPrizeDoor";
    public const string OpenOpposite = "OpenOsMissionInletOpposite";

    // Later scenes, read by the hall's ladders.
    public const string LadderUp = "OsRoomLadderUp";
    public const string Blade = "OstrevikClinicGetBlade";
    public const string Star = "RoomNoteBookPanelStar";
    public const string SewingMachine = "OsWorkshopSewingMachineLock";
    public const string StoveKey = "OsAWorkshopStoveGetKey";
    public const string RoomUseWorkshopKey = "OsRoomUseWorkshopKey";
    public const string UseWorkshopKey = "OstrevikUseWorkshopKey";
    public const string UseKey = "OstrevikUseKey";

    public static readonly ImmutableArray<string> ChipsTaken =
        ["OsPrisonroomGetWoodchipround", "OsPrisonroomGetWoodchipSquare", "OsPrisonroomGetWoodchiptriangle", "OsPrisonroomGetWoodchipStars"];

    public static readonly ImmutableArray<string> ChipsUsed =
        ["OsPrisonroomUseWoodchipround", "OsPrisonroomUseWoodchipSquare", "OsPrisonroomUseWoodchipTriangle", "OsPrisonroomUseWoodchipStars"];

    public static readonly ImmutableArray<string> Toiletries = [GetTowel, GetToothbrush, GetSoap];

    // Items.
    public const string Pen = "Ostrevik_Inlet_Pen";
    public const string GateKey = "Ostrevik_Inlet_GateKey";
    public const string Towel = "Ostrevik_Inlet_Towel";
    public const string Toothbrush = "Ostrevik_Inlet_Toothbrush";
    public const string Soap = "Ostrevik_Inlet_ToiletSoap";
    public const string KeySoap = "Ostrevik_Inlet_ToiletKeySoap";
    public const string Coin = "Ostrevik_Inlet_Coin";
    public const string ClinicCloth = "Ostrevik_Clinic_Cloth";
    public const string CleanCloth = "Ostrevik_Inlet_CleanCloth";

    /// <summary>The toiletries the soap hand-over takes from the bag.</summary>
    public static readonly ImmutableArray<string> HandedOver = [Towel, Toothbrush, Soap];

    /// <summary>The flag a paragraph started with saving leaves once it has been shown.</summary>
    public static string Watched(string paragraph) => "WatchChat" + paragraph;
}
