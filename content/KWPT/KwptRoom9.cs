using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// Room 9, <c>Mission9</c> in "kwpt_prefabs": the statue, the watch and the wall's markings come on
/// entry; four coffins each show a symbol, which the first table takes, opening on a note; the
/// watch set on the second shows the order of its buttons, which wakes the last; the statue on it
/// and the wall's markings solve it, which brings the ceiling down and frees the door.
/// </summary>
public static class KwptRoom9
{
    public const string PopCoffin = "PopCoffin", PopTable1 = "PopTable1", PopTable2 = "PopTable2", PopTable3 = "PopTable3", PopWatch = "PopWatch";

    /// <summary>The five symbols of the first table, value 0 to 4.</summary>
    private static readonly string[] SymbolNames = ["a sun", "a moon", "a star", "a wave", "a leaf"];

    public static void Build(PackageSource package, Sprite[] hints)
    {
        var kit = KwptRoomKit.Room(package, MissionName.Mission9, out var root, out Mission9 room);
        room.m_TipSprites = hints;
        (room.m_StatueSprite, room.m_WatchSprite, room.m_WallSprite, room.m_WallSpriteBig, room.m_Tip1Sprite, room.m_Tip1SpriteBig) =
            (kit.Item("Statue", "A small statue"), kit.Item("Watch", "A pocket watch"), kit.Item("WallTip", "The wall's markings"), kit.Item("WallTipBig", "The wall's markings: " + string.Join(" ", KwptRoute.Answer(MissionName.Mission9, KwptRoute.WallTip).ToCharArray())),
             kit.Item("Tip1", "A note"), kit.Item("Tip1Big", "A note"));
        room.m_StoneSprites = [kit.Made("FallingStone", () => Art.Item("A falling stone"))];

        var coffinPop = kit.Pop<Pop9_Coffin>(PopCoffin, "A coffin's lid", out var coffin);
        var symbols = SymbolNames.Select((s, i) => kit.Made("Symbol" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), () => Art.Spot("Carved: " + s, 200, 200))).ToArray();
        // Coffin i shows the symbol of the first table's answer at i.
        string signs = KwptRoute.Answer(MissionName.Mission9, KwptRoute.CoffinSigns);
        var symbol = Node.Spot("Symbol", 0, -20, 200, 200).Sprite(symbols[signs[0] - '0'], raycastTarget: false);
        coffinPop.Add(symbol);
        (coffin.m_SymbolImages, coffin.m_SymbolSprites) = (symbol.Get<Image>(), [.. signs.Select(c => symbols[c - '0'])]);
        var table3Pop = KwptLocks.Table3(kit, room, out var table3);
        var table2Pops = KwptLocks.Table2(kit, room, table3, out var table2);
        var table1Pop = KwptLocks.Table1(kit, room, symbols, out var table1);

        var coffins = Enumerable.Range(0, 4).Select(i => kit.Spot(KwptRoute.Coffin9 + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), "A coffin",
            -480 + 110 * i, -140, 90, 120, Calls.To(coffin, nameof(Pop9_Coffin.Open), i))).ToArray();
        PopBase[] pops = [table1, table2, table3];
        var tables = Enumerable.Range(1, 3).Select(n => kit.Spot("Table" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), "A table with a lock", -460 + 150 * (n - 1), 60, 120, 80,
            Calls.To(pops[n - 1], nameof(PopBase.Open)))).ToArray();
        var table1Open = kit.Picture("Table1Open", "The first table, open", -460, 60, 120, 80, shown: false);
        var table3Lit = kit.Picture("Table3Lit", "The last table's lock, awake", -160, 60, 120, 80, shown: false);
        var note = kit.HiddenSpot("Table1Tip", "A note on the first table", -460, 60, 60, 40, Calls.To(room, nameof(Mission9.Btn_GetTip1)));
        (room.m_Table1OpenImage, room.m_Table3PWImage) = (table1Open.Get<Image>(), table3Lit.Get<Image>());
        var door = kit.Spot(RoomRoute.DoorSpot, "A door under the rubble", 360, 50, 130, 210, Calls.To(room, nameof(Mission9.Btn_DoorClick)));
        door.Get<Image>().RaycastTarget = false;
        (room.m_Table1TipImage, room.m_DoorTrigger) = (note.Get<Image>(), door.Get<Image>());

        root.Add([.. coffins, .. tables, table1Open, table3Lit, note, door, coffinPop, table1Pop, .. table2Pops, table3Pop]);
        package.Template(nameof(MissionName.Mission9), root);
    }
}
