/*
 * Names the saved flags and bag items of the two cells as strings, so that scenes and remark
 * ladders look up the same spelling. The nested classes alias several of them, so changing a value
 * here also changes it for the clinic, workshop, upstairs and superintendent's scenes.
 */
using System.Collections.Immutable;

namespace Ostrevik;

/// <summary>The keys of the player's cell and the opposite cell.</summary>
public static partial class OsKeys
{
    // The cell.
    public const string GetWoodstick1 = "OsRoomGetWoodstick1";
    public const string GetWoodstick2 = "OsRoomGetWoodstick2";
    public const string UseCardPaper = "OsRoomUseCardPaper";
    public const string Page8 = "OsRoomPage8";
    public const string CardMove = "OsRoomCardMove";
    public const string PaddlePoster = "MissionRoomPaddlePoster";
    public const string UpperUseBlade = "OsUpperUseBlade";

    public const string Woodstick1 = "Ostrevik_Prisonroom_Woodstick1";
    public const string Woodstick2 = "Ostrevik_Prisonroom_Woodstick2";
    public const string WorkshopKey = "Ostrevik_Workshop_Key";
    public const string Notebook = "Ostrevik_Prisonroom_notebook";
    public const string Paper = "Ostrevik_Prisonroom_paper";

    /// <summary>The four wood chips behind the poster, in the order of <see cref="ChipsTaken"/>.</summary>
    public static readonly ImmutableArray<string> Chips =
        ["Ostrevik_Prisonroom_Woodchipround", "Ostrevik_Prisonroom_WoodchipSquare", "Ostrevik_Prisonroom_Woodchiptriangle", "Ostrevik_Prisonroom_WoodchipStars"];

    // The opposite cell.
    public const string BloodPaperShow = "OsPrisonroomGetBloodPaperShow";
    public const string GetBloodPaper = "OsInletGetBloodPaper";
    public const string UseDrugs = "OsClinicUseDispensedDrugs";
    public const string PoolCleanCloth = "OsInletPoolCleanCloth";
    public const string UseBone = "OstrevikGuardhouseUseBone";
    /// <summary>
    /// A flag, aliased as Superintendent.Bookrack; the key item itself is
    /// Superintendent.OppositeRoomKeyItem.
    /// </summary>
    public const string OppositeRoomKey = "OsSuperintendentRoomGetOppositeRoomKey";
    public const string ComputerMonitor = "OsComputerMonitor";
    /// <summary>
    /// Also the stem of Superintendent.RadioAnswerKey, "OsSuperintendentFMMyKey", so a new value
    /// here moves the playground radio's settings too.
    /// </summary>
    public const string SuperintendentFM = "OsSuperintendentFM";
    public const string NumberDoor = "DoorNumberPasswordLock";
    /// <summary>
    /// Leads to the success ending despite its name: MissionSuperintendentRoom.Open checks it on
    /// every entry.
    /// </summary>
    public const string GameOver = "OsGameOver";

    public const string Bone = "Ostrevik_Guardhouse_Bone";
    public const string Keystrings = "Ostrevik_Warden_Keystrings";
    public const string WorkshopButton = "Ostrevik_Workshop_Button";
    /// <summary>
    /// Entry 2 of Workshop.Papers, so its place there must stay matched to the red colouring.
    /// </summary>
    public const string FingerprintPaperRed = "Ostrevik_Workshop_FingerprintPaperRed";
    public const string BloodPaper = "Ostrevik_Inlet_BloodPaper";

    /// <summary>The pseudo-flag a ladder reads for "this item is the bag's selected one".</summary>
    public static string Selected(string item) => SelectedPrefix + item;

    /// <summary>
    /// SelectedFlags.Now cuts this prefix off and asks the bag: "Selected:Ostrevik_Workshop_Key"
    /// tests "Ostrevik_Workshop_Key". StoryFlags.Saved looks the whole string up as a saved flag
    /// instead, so no real flag may start with it.
    /// </summary>
    public const string SelectedPrefix = "Selected:";
}
