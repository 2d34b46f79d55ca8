/*
 * Assembles Room 7's node tree and stores it in the package as the template for Mission7. The
 * close-ups and the roof panel come first, because a spot's tap call is bound to the script object
 * they hand back; the room's own pictures and spots follow, and the script's fields are filled
 * last. The flint arrays share one index, 0 for the left pillar and 1 for the right, in the room
 * and in the pillar close-up alike. The private helpers each return a close-up's node and pass out
 * its script for that wiring.
 */
using Engine;
using KWPT;
using static GameContent.KwptRoute;

namespace GameContent;

/// <summary>
/// Room 7, <c>Mission7</c> in "kwpt_prefabs": two pillars hold a flint each; struck in the torch
/// holder they light the torch, which burns the grass off the wall and, put out in the water,
/// draws the painting hidden there, whose signs open the door's sixteen tiles. Its inscriptions
/// and its roof, lit by the torch, are looked at.
/// </summary>
public static class KwptRoom7
{
    /// <summary>
    /// Each of these names a node; PanelRoof also names the panel's background sprite, while the
    /// close-ups share one fill and one frame sprite.
    /// </summary>
    public const string PopDoorLock = "PopDoorLock", PopPillar = "PopPillar", PopWater = "PopWater", PopTipLeft = "PopTipLeft", PopTipRight = "PopTipRight", PopPaint = "PopPaint", PanelRoof = "PanelRoof";

    /// <summary>The painting's draw area, as the put-out torch draws it.</summary>
    public const int PaintWidth = 128, PaintHeight = 96;

    public static void Build(PackageSource package, Sprite[] hints)
    {
        // The kit numbers the room as its enum value plus one and puts that number in its sprite
        // names, so reordering MissionName would rename these sprites.
        var kit = KwptRoomKit.Room(package, MissionName.Mission7, out var root, out Mission7 room);
        room.m_TipSprites = hints;

        // The script passed out here serves both pillar spots below, and its flint sprites are
        // handed on to the room, so the bag pictures and the room's flints stay the same sprites.
        var pillarPop = Pillars(kit, room, out var pillars);
        var waterPop = WaterPop(kit, room, out var water);
        var tipLeft = kit.Pop<Pop7_TipLeft>(PopTipLeft, "The left inscription", out var left).Add(KwptRoomKit.Caption("Words", 0, -20, 560, 200, "Fire sleeps in two stones.", 30));
        var tipRight = kit.Pop<Pop7_TipRight>(PopTipRight, "The right inscription", out var right).Add(KwptRoomKit.Caption("Words", 0, -20, 560, 200, "Ash remembers what fire hid.", 30));
        var paintPop = PaintPop(kit, room, out var paint);
        var roofPanel = kit.Panel<Panel7_Roof>(PanelRoof, "The roof", out var roof);
        // The lit roof exists twice: this picture inside the panel and RoofLight in the room. Both
        // start clear and go together into m_RoofImages, so the room's script can reach the two of
        // them; the panel gets this one's object as well.
        var roofLight = kit.Picture("RoofGlow", "The roof, lit", 0, 40, 500, 200, shown: false);
        roofPanel.Add(kit.Picture("RoofBeams", "Old beams", 0, 40, 500, 200), roofLight);
        roof.m_LightImage = roofLight.Object;

        // The argument is the pillar's index, 0 here and 1 for the right one; it has to match the
        // order of the flint arrays, or a pillar would offer the other's flint.
        var pillarLeft = kit.Spot(PillarLeft, "Left pillar", -470, 0, 90, 260, Calls.To(pillars, nameof(Pop7_Pillar.Open), 0));
        var pillarRight = kit.Spot(PillarRight, "Right pillar", -360, 0, 90, 260, Calls.To(pillars, nameof(Pop7_Pillar.Open), 1));
        // The sockets lie over the upper part of the pillars. As pictures they take no taps, so
        // even when shown they leave the pillar spots below them usable.
        var socketLeft = kit.Picture("SocketLeft", "An empty socket", -470, 60, 50, 50, shown: false);
        var socketRight = kit.Picture("SocketRight", "An empty socket", -360, 60, 50, 50, shown: false);
        var inscriptionLeft = kit.Spot(TipLeft, "An inscription", -470, -175, 90, 50, Calls.To(left, nameof(PopBase.Open)));
        var inscriptionRight = kit.Spot(TipRight, "An inscription", -360, -175, 90, 50, Calls.To(right, nameof(PopBase.Open)));

        // The holder: the flints lie above it and strike down on it; the torch's fire burns at its top.
        var holderArea = Node.Spot("TorchHolder", -150, -30, 300, 300);
        var holder = kit.Spot(Holder, "The torch holder", 23, -20, 120, 200, Calls.To(room, nameof(Mission7.Btn_FireTorch)));
        // Covers the tap spot exactly but takes no taps itself, so the holder stays clickable.
        // This is the image the room's script knows as m_TorchImage.
        var empty = kit.Picture("HolderEmpty", "An empty holder", 23, -20, 120, 200, shown: false);
        // The places come from the script's own RestAt, so the flints start where the script
        // counts on them being. They are measured inside TorchHolder, not from the room's middle.
        var flints = new[] { Mission7.RestAt[0], Mission7.RestAt[1] }.Select((at, i) => kit.Picture("FlintFire" + i, "A flint", at.x, at.y, 60, 60, shown: false)).ToArray();
        // The holder is 200 high and centred at -20, so it reaches up to 80; the fire, centred at
        // 60 and 80 high, spans 20 to 100 and straddles that top edge.
        var fire = Node.Spot("Fire", 23, 60, 80, 80).With(out ParticleEffect torchFire);
        var spark = Node.Spot("Spark", 23, 20, 120, 60).With(out ParticleEffect sparks);
        holderArea.Add(holder, empty, flints[0], flints[1], fire, spark);
        var roofSpot = kit.Spot(Roof, "The roof", 150, 130, 200, 60, Calls.To(roof, nameof(Panel7_Roof.Open)));
        var roofGlow = kit.Picture("RoofLight", "Torchlight on the roof", 150, 130, 200, 60, shown: false);

        var grass = kit.Spot(Grass, "Grass over the wall", 200, 0, 150, 130, Calls.To(room, nameof(Mission7.Btn_GetPaint)));
        // Shares the grass's rectangle and starts clear. It takes no taps, so the spot under it
        // still receives them after the painting shows.
        var wall = kit.Picture("PaintWall", "A painting under the soot", 200, 0, 150, 130, shown: false);
        var grassFire = Node.Spot("GrassFire", 200, 0, 150, 130).With(out ParticleEffect burning);
        var pool = kit.Spot(Water, "A pool of water", 150, -150, 200, 80, Calls.To(water, nameof(PopBase.Open)));
        var lockPop = KwptLocks.DoorTiles(kit, room, out var tiles);
        var shut = kit.Picture("DoorShut", "A shut door", 360, 50, 130, 210);
        var tileSpot = kit.Spot(DoorTiles, "The door's tiles", 360, 50, 100, 100, Calls.To(tiles, nameof(PopBase.Open)));
        // Lies on the same rectangle as the shut door and is added after it and the tiles. Until
        // its image is faded in it takes no taps, which leaves the tiles reachable.
        var door = kit.HiddenSpot(RoomRoute.DoorSpot, "The door, open", 360, 50, 130, 210, Calls.To(room, nameof(Mission7.Btn_DoorClick)));
        room.m_DoorOpenImage = door.Get<Image>();

        // With PlayOnAwake off, none of the three effects starts along with the room; a handler
        // has to play them. Sparks and burning grass are then limited to a single run of 0.5 and
        // 1.5, while the torch fire's Loop and Duration are left as they are.
        foreach (var (effect, color, rate) in new[] { (torchFire, new Color(1f, 0.6f, 0.2f), 30f), (sparks, new Color(1f, 0.95f, 0.6f), 60f), (burning, new Color(1f, 0.45f, 0.15f), 50f) })
            (effect.PlayOnAwake, effect.StartColor, effect.EmissionRate) = (false, color, rate);
        (sparks.Loop, sparks.Duration, burning.Loop, burning.Duration) = (false, 0.5f, false, 1.5f);
        (room.m_StoneFireImages, room.m_StoneImages, room.m_StoneSprites, room.m_TorchSprite) =
            ([flints[0].Get<Image>(), flints[1].Get<Image>()], [socketLeft.Get<Image>(), socketRight.Get<Image>()], pillars.m_StoneSprites!, kit.Item(Mission7.Torch, "Torch"));
        (room.m_TorchImage, room.m_RoofImages, room.m_PaintImage, room.m_PopPaint) = (empty.Get<Image>(), [roofGlow.Get<Image>(), roofLight.Get<Image>()], wall.Get<Image>(), paint);
        (room.m_SparkEffect, room.m_FireEffect, room.m_FireGrassEffect) = (sparks, torchFire, burning);

        // The order is the stacking order: pictures follow the spots they cover, and the panel and
        // close-ups come last so that they open above everything in the room.
        root.Add(pillarLeft, pillarRight, socketLeft, socketRight, inscriptionLeft, inscriptionRight, holderArea, roofSpot, roofGlow, grass, wall, grassFire, pool, shut, tileSpot, door,
            roofPanel, pillarPop, waterPop, tipLeft, tipRight, paintPop, lockPop);
        package.Template(nameof(MissionName.Mission7), root);
    }

    /// <summary>One close-up for both pillars: its background is mirrored for the right one; each shows only its own flint.</summary>
    private static Node Pillars(KwptRoomKit kit, Mission7 room, out Pop7_Pillar logic)
    {
        var pop = kit.Pop<Pop7_Pillar>(PopPillar, "A pillar", out logic);
        var bg = kit.Picture("PillarCarving", "A carved pillar", -60, -20, 160, 300);
        // A lambda may not capture an out parameter, so the script is copied to a local for the
        // Select below.
        var pillar = logic;
        // Both flints sit at the same place, x 60, because the one close-up serves either pillar;
        // the index passed to Btn_GetStone tells them apart.
        var stones = new[] { (Mission7.Flint0, 60f), (Mission7.Flint1, 60f) }.Select((s, i) =>
            kit.Spot("Flint" + i, "A flint", s.Item2, -20, 80, 80, Calls.To(pillar, nameof(Pop7_Pillar.Btn_GetStone), i))).ToArray();
        foreach (var stone in stones)
        {
            // Both start clear and without taps, since they overlap and an active one would stand
            // in the way of the other.
            stone.Get<Image>().Color = Color.White.WithAlpha(0f);
            stone.Get<Image>().RaycastTarget = false;
        }
        (logic.m_BgTrans, logic.m_StoneImages, logic.m_StoneSprites, logic.m_Mission) =
            (bg.Transform, [stones[0].Get<Image>(), stones[1].Get<Image>()], [kit.Item(Mission7.Flint0, "A flint"), kit.Item(Mission7.Flint1, "Another flint")], room);
        return pop.Add(bg, stones[0], stones[1]);
    }

    private static Node WaterPop(KwptRoomKit kit, Mission7 room, out Pop7_Water logic)
    {
        var pop = kit.Pop<Pop7_Water>(PopWater, "The water", out logic);
        // The tap spot is also the picture the script holds as m_WaterImage, so a change to that
        // image's taps or colour affects the spot itself.
        var water = kit.Spot("WaterSurface", "Still water", 0, -20, 420, 220, Calls.To(logic, nameof(Pop7_Water.Btn_TorchOff)));
        (logic.m_WaterImage, logic.m_TorchOffSprite, logic.m_Mission) = (water.Get<Image>(), kit.Item(DrawPaint7.TorchOff, "A put-out torch"), room);
        return pop.Add(water);
    }

    /// <summary>The painting under the soot, drawn in with the put-out torch's charcoal.</summary>
    private static Node PaintPop(KwptRoomKit kit, Mission7 room, out PopBase logic)
    {
        var pop = kit.Pop<PopBase>(PopPaint, "The wall painting", out logic);
        // Eight larger than the painting each way, 136 by 104, which leaves a rim of 4 on every
        // side. It takes no taps, so it cannot block the drawing area.
        var frame = Node.Spot("PaintingFrame", 0, -10, PaintWidth + 8, PaintHeight + 8)
            .Sprite(kit.Made("PaintingFrame", () => Art.Plain(new Color(0.55f, 0.45f, 0.3f), PaintWidth + 8, PaintHeight + 8, PlaceholderShape.Frame)), raycastTarget: false);
        // The texture is made at the node's own size, 128 by 96, so one texel covers one unit of
        // the area; change both through the constants.
        var area = Node.Spot(Painting, 0, -10, PaintWidth, PaintHeight)
            .With<RawImage>(raw => raw.Texture = kit.Package.Texture("Kwpt7_Painting", SurfacePictures.MirrorPicture(PaintWidth, PaintHeight))).With(out DrawPaint7 draw);
        (draw.m_DrawType, draw.m_Mission) = (UIDETB.DrawType.Draw, room);
        // Cuts the answer into four rows of four: row 2, for example, takes characters 8 to 11. An
        // answer shorter than sixteen characters makes Substring throw while the room is built.
        var signs = KwptRoomKit.Caption(DoorTilesClue, 0, -120, 560, 40, "Under the soot, four rows of signs: " + string.Join(" · ", Enumerable.Range(0, 4).Select(r => Answer(MissionName.Mission7, DoorTilesClue).Substring(4 * r, 4))), 22);
        return pop.Add(frame, area, signs);
    }
}
