/*
 * Builds the room as a node tree and stores it in the package as the template named for Mission3.
 * The kit hands out the root and the room's logic; clickable nodes are wired to methods of that
 * logic or of the disc panel, and the images and sprites it works on are put in its fields. The
 * nodes join the root together at the end, in the order that stacks them.
 */
using Engine;
using KWPT;
using static GameContent.KwptRoute;

namespace GameContent;

/// <summary>
/// Room 3, <c>Mission3</c> in "kwpt_prefabs": the brush, given on entry, cleans four carvings whose
/// numbers count the stones each pillar takes; six stones lie about; the wood is for room 4. The
/// pillars take the stones as the carvings count them, which frees the disc; turned into its
/// window, the disc opens the door.
/// </summary>
public static class KwptRoom3
{
    public const int CarvingWidth = 100, CarvingHeight = 80;

    public const string PanelStones = "PanelStoneDisc";

    public static void Build(PackageSource package, Sprite[] hints)
    {
        var kit = KwptRoomKit.Room(package, MissionName.Mission3, out var root, out Mission3 room);
        room.m_TipSprites = hints;
        var light = kit.Picture("Light", "A glow from above", 100, 60, 180, 120, shown: false);
        var grime = kit.Package.Texture("Kwpt3_Grime", SurfacePictures.Cover(CarvingWidth, CarvingHeight));
        var carvings = new List<Node>();
        for (int n = 1; n <= 4; n++)
        {
            string name = Carvings + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Centres run -500, -380, -260, -140: a step of 120 leaves 20 between carvings 100
            // wide.
            float x = -500 + 120 * (n - 1);
            carvings.Add(kit.Picture(name + "Under", "A carving: " + Answer(MissionName.Mission3, name), x, 60, CarvingWidth, CarvingHeight));
            // The cover has the carving's exact place and size and is added after it, so the grime
            // hides the whole picture.
            var cover = Node.Spot(name, x, 60, CarvingWidth, CarvingHeight).With<RawImage>(raw => raw.Texture = grime).With(out StoneEaser eraser);
            eraser.m_operName = Of(MissionName.Mission3, name).Flag;
            carvings.Add(cover);
        }
        // ToArray runs the query once. Left lazy, it would build six new stones on each pass, and
        // the flags set below would land on stones that never reach the root.
        var stones = Enumerable.Range(1, 6).Select(n => kit.PickUp(StoneSpot + n.ToString(System.Globalization.CultureInfo.InvariantCulture), "A stone", "Stone1",
            -500 + 80 * (n - 1), -120, 60, 50, room, shown: true)).ToArray();
        foreach (var (stone, n) in stones.Select((s, i) => (s, i + 1)))
            stone.Get<GetItem>().m_operName = Of(MissionName.Mission3, StoneSpot + n.ToString(System.Globalization.CultureInfo.InvariantCulture)).Flag;
        var wood = kit.Spot(Wood, "A length of wood", 80, -130, 160, 60, Calls.To(room, nameof(Mission3.Btn_GetWood)));
        var bark = kit.Picture("Bark", "Loose bark", 80, -105, 160, 20);
        var shut = kit.Picture("DoorShut", "A door sealed by a disc", 360, 50, 130, 210);
        var door = kit.HiddenSpot(RoomRoute.DoorSpot, "The door, open", 360, 50, 130, 210, Calls.To(room, nameof(Mission3.Btn_DoorClick)));
        // Built before the pillars, whose click opens the panel logic returned here.
        var panel = KwptLocks.StoneDisc(kit, room, out var stoneDisc);
        var pillars = kit.Spot(PillarSpot, "Four pillars and a disc", 220, -60, 110, 80, Calls.To(stoneDisc, nameof(PanelBase.Open)));
        room.m_DoorImage = door.Get<Image>();
        (room.m_BrushSprite, room.m_WoodSprite, room.m_LightImage, room.m_WoodImage1, room.m_WoodImage2) =
            (kit.Item(StoneEaser.Brush, "A brush"), kit.Item(Wood, "Wood"), light.Get<Image>(), wood.Get<Image>(), bark.Get<Image>());
        root.Add([light, .. carvings, .. stones, wood, bark, pillars, shut, door, panel]);
        package.Template(nameof(MissionName.Mission3), root);
    }
}
