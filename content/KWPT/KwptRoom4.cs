/*
 * Builds the room as a node tree and stores it as the template named for Mission4. Build makes the
 * bag items first, then the close-ups through the helpers below, then the room's own spots,
 * because each spot's click needs the logic object its close-up returns. A helper wires its nodes
 * to that logic, fills the logic's image and sprite fields and gives it the room, so that progress
 * in a close-up can reach the room. Everything is added to the root last, with the close-ups after
 * the room's own nodes.
 */
using Engine;
using KWPT;
using static GameContent.KwptRoute;

namespace GameContent;

/// <summary>
/// Room 4, <c>Mission4</c> in "kwpt_prefabs": a look back offers the wood when room 3 kept it; the
/// knife cuts the grass off the skeleton box's code; the box and the pool each give half of the
/// matches, which the bag joins; lit, they show the key in the dark corner; the key opens the
/// pool's door, the pool drains, and the way on is through it. The piece set in the pillar wakes
/// its fourth wheel; its wheels turned to the code beside them open it on the knife.
/// </summary>
public static class KwptRoom4
{
    public const string PopPillar = "PopPillar", PanelLook = "PanelM3", PopGrass = "PopGrass", PopSkeleton = "PopSkeleton", PopBoxDial = "PopBoxDial", PopPool = "PopPool", PopPoolDoor = "PopPoolDoor";

    public static void Build(PackageSource package, Sprite[] hints)
    {
        var kit = KwptRoomKit.Room(package, MissionName.Mission4, out var root, out Mission4 room);
        room.m_TipSprites = hints;
        var matches = kit.Item(Window_Bag.Matches, "Matches");
        // The three names must match those used elsewhere: the box's lock hands out Matches1, the
        // pool Matches2, and the dark corner asks for the joined Matches. A different name at any
        // point would leave the corner without its item.
        room.m_CombiInfos = [new CSInfo { m_OldName = Pop4_SkeletonBox.Matches1, m_PartName = Pop4_Pool.Matches2, m_NewName = Window_Bag.Matches, m_NewItemType = ItemType.Normal, m_Sprite = matches }];
        // Set before LookPanel runs, because that helper reads this field to fill the panel's own
        // sprite; set later, the panel would keep the earlier, unset value.
        room.m_M3WoodSprite = kit.Item(Panel4_M3.PillarPiece, "The wood of the carvings' room");

        var look = LookPanel(kit, room, out var lookLogic);
        var grassPop = GrassPop(kit, room, out var grass);
        var boxPop = SkeletonPop(kit, room, out var box);
        var poolPop = Pool(kit, room, out var pool);
        // The door's close-up takes the pool's logic, so the pool has to be built first.
        var doorPop = PoolDoorPop(kit, room, pool, out var poolDoor);

        var window = kit.Spot(LookBack, "A window back", -470, 80, 110, 80, Calls.To(lookLogic, nameof(PanelBase.Open)));
        var pillarPop = KwptLocks.Pillar(kit, room, out var pillarLock);
        var pillar = kit.Spot("Pillar", "A pillar", -330, 60, 90, 200, Calls.To(pillarLock, nameof(PopBase.Open)));
        var pillarOpen = kit.Picture("PillarOpenShown", "The pillar, open", -330, 60, 90, 200, shown: false);
        var pieceSet = kit.Picture("PillarPieceShown", "The piece in the pillar", -330, -10, 60, 30, shown: false);
        (room.m_PillarOpenImage, room.m_PillarPieceImage) = (pillarOpen.Get<Image>(), pieceSet.Get<Image>());
        var grassSpot = kit.Spot(GrassSpot, "Tall grass", -300, -140, 160, 70, Calls.To(grass, nameof(PopBase.Open)));
        // Has the grass spot's place and size and is added after it, so once shown it covers the
        // grass. The text comes from the same Answer call as the close-up's, which keeps the two
        // clues alike.
        var code = kit.Picture(GrassCode, "Scratched in the floor: " + Answer(MissionName.Mission4, GrassCode), -300, -140, 160, 70, shown: false);
        var skeleton = kit.Spot(SkeletonBox, "A skeleton's box", -110, -110, 120, 90, Calls.To(box, nameof(PopBase.Open)));
        // The corner answers a tap itself, once the matches are selected.
        var corner = kit.Picture(DarkCorner, "A dark corner", 100, 90, 120, 100);
        // The corner is a plain picture with no click call, so its image is made a tap target by
        // hand for the GetItem1 put on it below.
        corner.Get<Image>().RaycastTarget = true;
        // Sits at the corner's own centre, 50 by 50 inside 120 by 100. The corner's logic gets
        // this image both to show and to make tappable, and the corner's image to make untappable,
        // so that taps pass from the corner to the key.
        var key = kit.PickUp(PoolKey, "A key", Pop4_Door.Key, 100, 90, 50, 50, room);
        corner.With(out GetItem1 light);
        (light.m_needItem, light.m_operName, light.m_ShowImages, light.m_RayCastTrueImages, light.m_RayCastFalseImages) =
            (Window_Bag.Matches, Of(MissionName.Mission4, DarkCorner).Flag, [key.Get<Image>()], [key.Get<Image>()], [corner.Get<Image>()]);
        // The pool, not the pool's door, carries the route's door name, since the room is left
        // through the drained pool.
        var poolSpot = kit.Spot(RoomRoute.DoorSpot, "The pool", 260, -110, 220, 100, Calls.To(pool, nameof(PopBase.Open)));
        var dry = kit.Picture("PoolDry", "The pool, drained", 260, -110, 220, 100, shown: false);
        var doorSpot = kit.Spot(PoolDoor, "Pool door", 330, 80, 110, 130, Calls.To(poolDoor, nameof(PopBase.Open)));
        (room.m_GrassImage, room.m_NoWaterImage) = (code.Get<Image>(), dry.Get<Image>());

        // Later nodes lie over earlier ones: the code over the grass, the key over the corner, the
        // dry pool over the full one, and the close-ups over the whole room.
        root.Add(window, pillar, pillarOpen, pieceSet, grassSpot, code, skeleton, corner, key, poolSpot, dry, doorSpot, look, grassPop, boxPop, poolPop, doorPop, pillarPop);
        package.Template(nameof(MissionName.Mission4), root);
    }

    /// <summary>
    /// Needs room.m_M3WoodSprite to be set already, as it is passed on to the panel here.
    /// </summary>
    private static Node LookPanel(KwptRoomKit kit, Mission4 room, out Panel4_M3 logic)
    {
        var panel = kit.Panel<Panel4_M3>(PanelLook, "The carvings' room, seen again", out logic);
        var wood = kit.Spot("M3Wood", "The length of wood, left behind", -100, -40, 220, 90, Calls.To(logic, nameof(Panel4_M3.Btn_GetWood)));
        var back = kit.Spot("Btn_Out", "Back", 250, -150, 140, 56, Calls.To(logic, nameof(Panel4_M3.Btn_Out)));
        (logic.m_WoodImage, logic.m_WoodSprite, logic.m_Mission) = (wood.Get<Image>(), room.m_M3WoodSprite, room);
        return panel.Add(wood, back);
    }

    private static Node GrassPop(KwptRoomKit kit, Mission4 room, out Pop4_Rape logic)
    {
        var pop = kit.Pop<Pop4_Rape>(PopGrass, "Tall grass", out logic);
        var under = kit.Picture("GrassUnder", "Scratched in the floor: " + Answer(MissionName.Mission4, GrassCode), 0, -20, 400, 220);
        // Covers the scratched code exactly, both being 400 by 220 at the same point, and is the
        // image the logic holds; taking it away bares the code.
        var grass = kit.Spot("GrassTuft", "Grass, tough as wire", 0, -20, 400, 220, Calls.To(logic, nameof(Pop4_Rape.Btn_RemoveGrass)));
        (logic.m_GrassImage, logic.m_Mission) = (grass.Get<Image>(), room);
        return pop.Add(under, grass);
    }

    /// <summary>The box with its lock; the lock's dial opens over it, and the matches inside close the box's close-up.</summary>
    private static Node SkeletonPop(KwptRoomKit kit, Mission4 room, out PopBase logic)
    {
        // The outer close-up is a bare PopBase that only opens and closes. The box's state is kept
        // by the dial's logic, which is why the lid, the bones and both matches images are handed
        // to the dial although they lie in this outer close-up.
        var pop = kit.Pop<PopBase>(PopSkeleton, "A skeleton's box", out logic);
        var dialPop = kit.Pop<Pop4_SkeletonBox>(PopBoxDial, "The box's lock", out var dial);
        // The wheels are built into the dial's close-up and its m_Dial, with the route's answer
        // for the box as the code to reach.
        kit.Wheels(dialPop, dial, nameof(SPMBase.Btn_ItemClick), dial.m_Dial, Answer(MissionName.Mission4, BoxDial), Pop1_BedStandLock.Digits, 0);
        var closed = kit.Spot("BoxLid", "The box, locked", 0, -20, 300, 200, Calls.To(dial, nameof(PopBase.Open)));
        var open1 = kit.Picture("BoxOpen", "The box, open", 0, -20, 300, 200, shown: false);
        var open2 = kit.Picture("BoxBones", "Old bones", -80, -40, 100, 80, shown: false);
        var matches1 = kit.Picture("MatchesShown", "Matches", 80, -40, 90, 70, shown: false);
        // Shares its rectangle with the picture before it: that one only shows the matches, this
        // one takes the tap. The dial gets both and can switch each on its own.
        var matches2 = kit.HiddenSpot("Matches1", "Matches", 80, -40, 90, 70, Calls.To(dial, nameof(Pop4_SkeletonBox.Btn_GetMatches)));
        (dial.m_BoxCloseImage, dial.m_BoxOpenImage1, dial.m_BoxOpneImage2, dial.m_MatchesImage1, dial.m_MatchesImage2, dial.m_Mission) =
            (closed.Get<Image>(), open1.Get<Image>(), open2.Get<Image>(), matches1.Get<Image>(), matches2.Get<Image>(), room);
        (dial.m_MatchesSprite, dial.m_MatchesSpriteBig) = (kit.Item(Pop4_SkeletonBox.Matches1, "Half of the matches"), kit.Item("Matches1Big", "Half of the matches"));
        // The dial's close-up is nested in the box's and added last, so it opens over the box.
        return pop.Add(closed, open1, open2, matches1, matches2, dialPop);
    }

    private static Node Pool(KwptRoomKit kit, Mission4 room, out Pop4_Pool logic)
    {
        var pop = kit.Pop<Pop4_Pool>(PopPool, "The pool", out logic);
        // The drained pool lies under the deep water, which goes once the matches by it are taken.
        var drained = kit.HiddenSpot(Drained, "The pool, drained: a way down", 0, -20, 400, 200, Calls.To(logic, nameof(Pop4_Pool.Btn_Gonext)));
        drained.Get<Image>().RaycastTarget = true;
        // Same rectangle as the drained pool and added after it, so while it is there it takes the
        // taps and answers with a tip instead of the way down. The logic gets it as a whole
        // object, not as an image.
        var deep = kit.Spot("DeepWater", "Deep water", 0, -20, 400, 200, Calls.To(logic, nameof(Pop4_Pool.Btn_Tip1014)));
        var found = kit.Spot(PoolMatches, "Matches by the water", 220, 100, 90, 60, Calls.To(logic, nameof(Pop4_Pool.Btn_GetMatches2)));
        (logic.m_MatchesImage, logic.m_OpenImage, logic.m_MatchesSprite, logic.m_Mission, logic.m_Tip1014) =
            (found.Get<Image>(), drained.Get<Image>(), kit.Item(Pop4_Pool.Matches2, "The other half of the matches"), room, deep.Object);
        return pop.Add(drained, deep, found);
    }

    /// <summary>
    /// The pool's logic comes in as a parameter and is stored in m_PopPool, so that turning the key
    /// here can act on the pool.
    /// </summary>
    private static Node PoolDoorPop(KwptRoomKit kit, Mission4 room, Pop4_Pool pool, out Pop4_Door logic)
    {
        var pop = kit.Pop<Pop4_Door>(PopPoolDoor, "The pool's door", out logic);
        var lockSpot = kit.Spot("Lock", "A keyhole", 0, -20, 120, 120, Calls.To(logic, nameof(Pop4_Door.Btn_SetKey)));
        var key = kit.Picture("KeyIn", "The key in the lock", 0, -20, 60, 60, shown: false);
        (logic.m_KeyImage, logic.m_Mission, logic.m_PopPool) = (key.Get<Image>(), room, pool);
        return pop.Add(lockSpot, key);
    }
}
