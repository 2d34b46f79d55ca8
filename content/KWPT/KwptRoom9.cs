using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// Room 9, <c>Mission9</c> in "kwpt_prefabs": the statue, the watch and the wall's markings come on
/// entry; four coffins each show a symbol; the first table's note is taken. The three tables'
/// locks come with the locks; the last one solved brings the ceiling down and frees the door.
/// </summary>
public static class KwptRoom9
{
    public const string PopCoffin = "PopCoffin";

    private static readonly string[] SymbolNames = ["a sun", "a moon", "a star", "a wave"];

    public static void Build(PackageSource package, Sprite[] hints)
    {
        var kit = KwptRoomKit.Room(package, MissionName.Mission9, out var root, out Mission9 room);
        room.m_TipSprites = hints;
        (room.m_StatueSprite, room.m_WatchSprite, room.m_WallSprite, room.m_WallSpriteBig, room.m_Tip1Sprite, room.m_Tip1SpriteBig) =
            (kit.Item("Statue", "A small statue"), kit.Item("Watch", "A pocket watch"), kit.Item("WallTip", "The wall's markings"), kit.Item("WallTipBig", "The wall's markings"),
             kit.Item("Tip1", "A note"), kit.Item("Tip1Big", "A note"));
        room.m_StoneSprites = [kit.Made("FallingStone", () => Art.Item("A falling stone"))];

        var coffinPop = kit.Pop<Pop9_Coffin>(PopCoffin, "A coffin's lid", out var coffin);
        var symbol = Node.Spot("Symbol", 0, -20, 200, 200).Sprite(kit.Made("Symbol1", () => Art.Spot("Carved: " + SymbolNames[0], 200, 200)), raycastTarget: false);
        coffinPop.Add(symbol);
        (coffin.m_SymbolImages, coffin.m_SymbolSprites) = (symbol.Get<Image>(),
            [.. SymbolNames.Select((s, i) => kit.Made("Symbol" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), () => Art.Spot("Carved: " + s, 200, 200)))]);

        var coffins = Enumerable.Range(0, 4).Select(i => kit.Spot(KwptRoute.Coffin9 + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), "A coffin",
            -480 + 110 * i, -140, 90, 120, Calls.To(coffin, nameof(Pop9_Coffin.Open), i))).ToArray();
        var tables = Enumerable.Range(1, 3).Select(n => kit.Picture("Table" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), "A table with a lock", -460 + 150 * (n - 1), 60, 120, 80)).ToArray();
        var note = kit.Spot("Table1Tip", "A note on the first table", -460, 60, 60, 40, Calls.To(room, nameof(Mission9.Btn_GetTip1)));
        var door = kit.Spot(RoomRoute.DoorSpot, "A door under the rubble", 360, 50, 130, 210, Calls.To(room, nameof(Mission9.Btn_DoorClick)));
        door.Get<Image>().RaycastTarget = false;
        (room.m_Table1TipImage, room.m_DoorTrigger) = (note.Get<Image>(), door.Get<Image>());

        root.Add([.. coffins, .. tables, note, door, coffinPop]);
        package.Template(nameof(MissionName.Mission9), root);
    }
}
