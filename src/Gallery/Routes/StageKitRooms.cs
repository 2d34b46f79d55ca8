using System.Collections.Immutable;

/// <summary>
/// The route of the lock gallery's demo stage of Veskaro's chapter-2 stage kit
/// ("--gallery Veskaro.StageKit"): its parts, kit keys ("Gallery_" + part, stored with the kit's
/// prefix "P2_"), items, paragraphs and texts, read by its builder, its script and its tests alike.
/// </summary>
public static class StageKitRooms
{
    public const string Entry = "Veskaro.StageKit";

    /// <summary>What the kit prefixes every kit key with in the save (the stage kit's <c>DataMgr.Prefix</c>).</summary>
    public const string KitPrefix = "P2_";

    /// <summary>The stage's parts, by object name: the notice board and its panel, the winch and its gate, the cabinet, the crate and its close-up, the slingshot and its lamp, the statue, the diary and the timer.</summary>
    public const string Board = "Spot_Board", Panel = "BoardPanel", PanelClose = "Btn_ClosePanel", BoardTick = "BoardTick", Stamp = "Stamp", Unread = "Unread",
        Winch = "Spot_Winch", GearWheel = "GearWheel", BeltWheel = "BeltWheel", GateRig = "GateRig", Gate = "Gate",
        Cabinet = "Spot_Cabinet", CabinetDoor = "Door", CabinetOpen = "CabinetOpen",
        Crate = "Spot_Crate", CrateOpen = "CrateOpen", CratePop = "CratePop", LatchA = "LatchA", LatchB = "LatchB", Lid = "Lid", Pulley = "Pulley", HookRig = "HookRig", Hook = "Hook", PopClose = "Btn_Close",
        Slingshot = "Spot_Slingshot", Shot = "Shot", Stone = "Stone", Lamp = "Lamp", LampBroken = "LampBroken",
        Statue = "Spot_Statue", Diary = "Spot_Diary", Timer = "Spot_Timer", TimerBell = "TimerBell";

    /// <summary>Kit keys (stored as <see cref="KitPrefix"/> + key): the board's panel (whose own key is the stored form), the winch and its two parts, the cabinet, the crate's group and its two latches, the slingshot.</summary>
    public const string BoardKey = "Gallery_Board", WinchKey = "Gallery_Winch", GearPart = "Gallery_WinchGear", BeltPart = "Gallery_WinchBelt", CabinetKey = "Gallery_Cabinet",
        CrateKey = "Gallery_Crate", LatchAKey = "Gallery_LatchA", LatchBKey = "Gallery_LatchB", SlingshotKey = "Gallery_Slingshot";

    /// <summary>The stored form of a kit key.</summary>
    public static string Stored(string kitKey) => KitPrefix + kitKey;

    /// <summary>Items: the winch's gear and belt and the cabinet's key the stage starts with, and the stone the cabinet gives for the slingshot.</summary>
    public const string GearItem = "Gallery_Gear", BeltItem = "Gallery_Belt", KeyItem = "Gallery_Key", StoneItem = "Gallery_Stone";

    public static readonly ImmutableArray<string> Items = [GearItem, BeltItem, KeyItem, StoneItem];

    public static readonly ImmutableArray<string> StartItems = [GearItem, BeltItem, KeyItem];

    /// <summary>Paragraphs: the board's opening, the cabinet's first tap and its end, the winch's end, the slingshot's first tap, the lamp's, the statue's and the diary's.</summary>
    public const string BoardChat = "Gallery_BoardChat", CabinetChat = "Gallery_CabinetChat", CabinetEndChat = "Gallery_CabinetEndChat", WinchChat = "Gallery_WinchChat",
        SlingChat = "Gallery_SlingChat", LampChat = "Gallery_LampChat", StatueChat = "Gallery_StatueChat", DiaryChat = "Gallery_DiaryChat";

    /// <summary>The paragraphs with their one line each (its text id and English text).</summary>
    public static readonly ImmutableArray<(string Paragraph, string Line, string Text)> Paragraphs =
    [
        (BoardChat, "9321", "A notice: the winch needs a gear and a belt."),
        (CabinetChat, "9322", "A heavy cabinet with a keyhole."),
        (CabinetEndChat, "9323", "A stone was lying inside."),
        (WinchChat, "9324", "The winch turns. The gate goes up."),
        (SlingChat, "9325", "A slingshot. It needs a stone."),
        (LampChat, "9326", "The lamp is broken now."),
        (StatueChat, "9327", "An old statue, worn by the rain."),
        (DiaryChat, "9328", "The diary says: open the cabinet."),
    ];

    /// <summary>Texts: the cabinet without its key and before the board, the slingshot without a stone, the shut gate, the timer's ring.</summary>
    public const string NeedKey = "Gallery_Need", BoardFirst = "Gallery_BoardFirst", SlingNeed = "Gallery_SlingNeed", GateShut = "Gallery_GateShut", TimerRang = "Gallery_TimerRang";

    /// <summary>The timer's wait, in seconds.</summary>
    public const float TimerSeconds = 2f;

    /// <summary>The cabinet's four animation steps (move, punch, jump, fade), in seconds.</summary>
    public const float DoorSlide = 0.6f, DoorPunch = 0.5f, DoorJump = 0.6f, DoorFade = 0.5f;

    public const float CabinetAnimation = DoorSlide + DoorPunch + DoorJump + DoorFade;

    /// <summary>Where the cabinet's door ends: slid right inside the cabinet, then jumped up.</summary>
    public const float DoorSlideX = 40f, DoorJumpY = 20f;

    /// <summary>The gate's anchored y before the winch turns, and the hook's in the crate before its latches open.</summary>
    public const float GateDownY = 20f, HookDownY = 60f;

    /// <summary>Seconds the slingshot's shot flies.</summary>
    public const float ShotSeconds = 1f;

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [NeedKey] = "The cabinet is locked. It needs a key.",
        [BoardFirst] = "Read the notice board first.",
        [SlingNeed] = "There is nothing to shoot with.",
        [GateShut] = "The gate is shut. The winch must raise it.",
        [TimerRang] = "The timer rang.",
    };
}
