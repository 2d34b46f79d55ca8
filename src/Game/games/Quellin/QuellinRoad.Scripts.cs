/*
 * Supplies the scene scripts' share of the route's data: a table of tappable notice spots, some
 * spot names and a timing, and the dialogues and texts that the class merges into its common
 * tables. A notice spot holds its handler as a plain string taken with nameof, so a renamed method
 * is followed by the compiler, but the string carries the method's name without its class. Its
 * text is held as an id, which is resolved through Texts. ScriptDialogues is spread into Dialogues
 * and ScriptTexts is concatenated into Texts, both while the class's static fields are being
 * initialized, so a bad entry here stops the whole class from loading.
 */
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// The scene scripts' voices: the remarks' texts, the one-time and finished-step dialogues, and
/// the notice spots of each mission (name, handler, label) in the order a player meets them.
/// </summary>
public static partial class QuellinRoad
{
    /// <summary>A labelled picture in a room whose tap calls its scene script's handler, showing notice <paramref name="Text"/>.</summary>
    public sealed record NoticeSpot(MissionName Mission, string Name, string Handler, string Label, string Text);

    /// <summary>The notice spots, each in row 2 of its room (clear of the chain's spots).</summary>
    public static readonly ImmutableArray<NoticeSpot> NoticeSpots =
    [
        new(MissionName.Mission1, "Wheel", nameof(M1ShowTop.M1BtnTop), "Wrecked wheel", "2005"),
        new(MissionName.Mission1, "RoadSign", nameof(M1ShowTop.M1BtnTop2), "Road sign", "2023"),
        new(MissionName.Mission2, "CarvedWall", nameof(M2ShowTop.BtnTop2024), "Carving", "2024"),
        new(MissionName.Mission2, "Tent", nameof(M2ShowTop.BtnTop2002), "Tent", "2002"),
        new(MissionName.Mission3, "Bank", nameof(M3ShowTop.M3BtnTop1), "Bank", "2006"),
        new(MissionName.Mission3, "HutSign", nameof(M3ShowTop.M3BtnTop2038), "Hut sign", "2038"),
        new(MissionName.Mission3, "FarBank", nameof(M3ShowTop.M3BtnTop2040), "Far bank", "2040"),
        new(MissionName.Mission4, "EngineCover", nameof(M4ShopTop.M4BtnTop1), "Engine cover", "2011"),
        new(MissionName.Mission4, "GateStone", nameof(M4ShopTop.M4BtnTop4), "Stone at the gate", "2014"),
        new(MissionName.Mission5, "MuralWall", nameof(M5ShowTop.M5BtnTop2), "Mural", "2016"),
        new(MissionName.Mission5, "CoffinLid", nameof(M5ShowTop.M5BtnTop3), "Coffin lid", "2017"),
        new(MissionName.Mission5, "BoxLid", nameof(M5ShowTop.M5BtnTop5), "Box lid", "2005"),
        new(MissionName.Mission5, "Horn", nameof(M5ShowTop.M5BtnTop2042), "Horn", "2042"),
        new(MissionName.Mission7, "CabinetSide", nameof(M7ShowTop.M7BtnTop1), "Cabinet", "2020"),
        new(MissionName.Mission7, "Rocks", nameof(M7ShowTop.M7BtnTop2), "Rocks", "2021"),
        new(MissionName.Mission7, "Shoes", nameof(M7ShowTop.M7BtnTop3), "Shoes", "2022"),
        new(MissionName.Mission7, "DoorFrame", nameof(M7ShowTop.M7BtnTop2056), "Door", "2056"),
        new(MissionName.Mission9, "PastWall", nameof(M9FirstSound.BtnShowTop2061), "Past's wall", "2061"),
        new(MissionName.Mission9, "FutureWall", nameof(M9FirstSound.BtnShowTop2062), "Future's wall", "2062"),
    ];

    /// <summary>Mission 3's ghost and mission 9's two hot spots (the empty board, the locked door).</summary>
    public const string Ghost = "Ghost", Ghost6 = "Ghost6", EmptyBoard = "btnChat42", LockedDoor = "btn42", BeginMask = "BeginMask";

    /// <summary>Mission 6's appearance lasts this long; its end key calls the ghost's script.</summary>
    public const float AppearSeconds = 3f;

    /// <summary>
    /// Computed on each read instead of being stored, so Dialogues can spread it without depending
    /// on the order in which the static fields of a partial class are initialized; a static field
    /// could still be null at that moment. Chat parses each id as an integer and numbers the lines
    /// from it: dialogue "5" gets 80000 + 5 * 10 + 1 = 80051, then 80052 and 80053. A non-numeric
    /// id throws, and a reused id gives two dialogues the same line ids. Ten lines is the limit for
    /// one dialogue, since an eleventh in "5" would get 80061, the first line of "6".
    /// </summary>
    private static Dialogue[] ScriptDialogues =>
    [
        Chat("5", (Stranger, "Turn back while the bridge still holds."), (Hero, "Wait! Who are you?"), (Stranger, "Go on, then. The road is open.")),
        Chat("7", (Nobody, "The video flickers: the family waving by a river."), (Hero, "Then the screen dies.")),
        Chat("8", (Hero, "A video on the dashboard. It still plays.")),
        Chat("9", (Hero, "A purple badge in the trunk. Why would I keep that here?")),
        Chat("11", (Stranger, "You came after all."), (Hero, "You again! What do you want?"), (Stranger, "Watch.")),
        Chat("14", (Hero, "The last room. Two doors, a board and a black mirror."), (Hero, "This is where it ends.")),
        Chat("21", (Hero, "A carving on the cliff. Someone crossed a river here.")),
        Chat("22", (Hero, "A stone with a niche. Something was kept in it.")),
        Chat("23", (Hero, "The wood catches. Warm at last.")),
        Chat("24", (Hero, "The phone is dead, but the number on its back may help.")),
        Chat("29", (Hero, "An old shop. The shelves are nearly bare.")),
        Chat("31", (Hero, "The well is dry. Something shines at its bottom.")),
        Chat("34", (Hero, "A coffin, opened long ago.")),
        Chat("35", (Hero, "A necklace. It is cold as river water.")),
        Chat("36", (Hero, "A map nailed high up. I need a blade to cut it down.")),
        Chat("37", (Hero, "The wood rolls away. There was a board behind it.")),
        Chat("39", (Hero, "The lantern lights a beam across the room.")),
        Chat("40", (Hero, "The past. Everything here is as it was.")),
        Chat("41", (Hero, "The future. Dust on everything.")),
        Chat("43", (Hero, "The fire hisses out. Something lies in the ashes.")),
        Chat("45", (Hero, "The taiji turned, and the coffin opened by itself.")),
        Chat("46", (Hero, "The pump works. Cold water.")),
        Chat("48", (Hero, "A black mirror. My face is not in it.")),
    ];

    /// <summary>
    /// Keys are the text ids that notice spots carry: RoadSign holds "2023", which leads to the
    /// sign's sentence here. Texts joins these entries with its own, the chain's and the ending's
    /// through ToDictionary, which throws on a key that occurs twice, so an id added here must be
    /// new to all of them. That is why "2005", used by the Wheel and BoxLid spots, has no entry:
    /// Texts already defines it under FenceFailText. Within this initializer a repeated key does
    /// not throw; the later sentence silently replaces the earlier one. Like ScriptDialogues, it is
    /// built on demand, so it is ready whenever Texts is initialized.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> ScriptTexts => new Dictionary<string, string>
    {
        ["2002"] = "A torn tent. Nobody has slept here for years.",
        ["2006"] = "The bank is steep and slippery.",
        ["2007"] = "Something glints under the rock, out of reach.",
        ["2009"] = "An empty board with three outlines.",
        ["2011"] = "The engine's cover is rusted shut.",
        ["2014"] = "A heavy stone lies before the gate.",
        ["2016"] = "The mural shows arrows around a circle.",
        ["2017"] = "The coffin's lid is too heavy to lift.",
        ["2020"] = "The cabinet has two locked compartments.",
        ["2021"] = "Loose rocks. Something could blast them away.",
        ["2022"] = "Old shoes, worn through.",
        ["2023"] = "The road sign: the village is 3 km on.",
        ["2024"] = "Marks on the wall: a river and a bridge.",
        ["2033"] = "The stone is cold and carved with a niche.",
        ["2038"] = "The hut's sign: \"Ferryman\".",
        ["2039"] = "The door is locked from the other side.",
        ["2040"] = "The far bank. No way across without a bridge.",
        ["2042"] = "An old horn, its mouth blocked.",
        ["2056"] = "A door with two half-moon hollows.",
        ["2061"] = "The past's wall: an old calendar.",
        ["2062"] = "The future's wall: a clock without hands.",
    };
}
