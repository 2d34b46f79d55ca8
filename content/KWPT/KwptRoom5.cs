/*
 * Builds the room as a node tree and stores it as the template named for Mission5. Close-ups come
 * first, because the room's spots open them through the logic objects they return; the spots and
 * their hidden later states follow. Images that change with progress are put in the fields of the
 * logic that changes them, and the side room, wand and mirror are given the room so that their
 * steps can show there. The interphone and the compass have no spot that opens them: they are
 * reached from the bag through m_BagPopInfos.
 */
using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// Room 5, <c>Mission5</c> in "kwpt_prefabs": the interphone, given on entry, and the compass are
/// bag close-ups (the compass wakes the interphone's screen); the lance clears the side room's
/// rubble from the star; the star table, its four common stars lit, slides open on the mirror;
/// the star on the wand and the mirror on its stand light the second door, whose pointer turned
/// as carved over it lights the handle that leads on.
/// </summary>
public static class KwptRoom5
{
    public const string PopStarTable = "PopStarTable", PanelStart = "PanelStartRoom", PopWand = "PopWand", PopMirrow = "PopMirrow", PopDoor = "PopDoor", PopInterPhone = "BagPopInterPhone", PopCompass = "BagPopCompass";
    /// <summary>
    /// Each name serves both as the bag item's name and as the key in m_BagPopInfos; the two uses
    /// must agree for the bag to find the close-up.
    /// </summary>
    public const string Compass = "Compass", InterPhone = "InterPhone";

    public static void Build(PackageSource package, Sprite[] hints)
    {
        var kit = KwptRoomKit.Room(package, MissionName.Mission5, out var root, out Mission5 room);
        room.m_TipSprites = hints;
        (room.m_InterPhoneSprite, room.m_LanceSprite) = (kit.Item(InterPhone, "An interphone"), kit.Item(Panel5_StartRoom.Lance, "A lance"));

        var startPanel = kit.Panel<Panel5_StartRoom>(PanelStart, "The side room", out var start);
        var rubble = kit.Spot("Rubble", "Heavy rubble", -100, -40, 360, 200, Calls.To(start, nameof(Panel5_StartRoom.Btn_RemoveObstacle)));
        var star = kit.Spot("Star", "A star", -100, -40, 80, 80, Calls.To(start, nameof(Panel5_StartRoom.Btn_GetStar)));
        // The star starts deaf to taps. It lies under the rubble, which is added after it and is
        // far larger, and the panel's logic holds both images so that clearing one can free the
        // other.
        star.Get<Image>().RaycastTarget = false;
        startPanel.Add(star, rubble);
        (start.m_RoomObstacleImage, start.m_StarImage, start.m_StarSprite, start.m_Mission) = (rubble.Get<Image>(), star.Get<Image>(), kit.Item(Panel5_StartRoom.Star, "A star"), room);

        var wandPop = kit.Pop<Pop5_Wand>(PopWand, "The wand's stand", out var wand);
        // The click is on the close-up itself, not on a child, since the wand's tip and star are
        // plain pictures without a call of their own.
        wandPop.OnClick(Calls.To(wand, nameof(Pop5_Wand.Btn_SetStar)));
        var wandStar = kit.Picture("WandStar", "The star on the wand", 0, 40, 80, 80, shown: false);
        wandPop.Add(kit.Picture("WandTop", "The wand's empty tip", 0, -20, 120, 220), wandStar);
        (wand.m_StarImage, wand.m_Mission) = (wandStar.Get<Image>(), room);

        var mirrorPop = kit.Pop<Pop5_Mirrow>(PopMirrow, "The mirror's stand", out var mirror);
        var mirrorSet = kit.Picture("MirrorSet", "The mirror, set", 0, -20, 160, 200, shown: false);
        // The empty frame takes the click; the set mirror has the same rectangle, starts hidden
        // and is added after it, so once shown it covers the frame.
        mirrorPop.Add(kit.Spot("Stand", "An empty frame", 0, -20, 160, 200, Calls.To(mirror, nameof(Pop5_Mirrow.Btn_SetMirrow))), mirrorSet);
        (mirror.m_MirrowImage, mirror.m_Mission) = (mirrorSet.Get<Image>(), room);

        var doorPop = KwptLocks.PointerDoor(kit, room, out var door);
        var starPop = KwptLocks.StarTable(kit, room, out var stars);

        var phonePop = kit.Pop<BagPop5_InterPhone>(PopInterPhone, "The interphone", out var phone);
        var screen = kit.Spot("Screen", "A dark screen", 0, 0, 300, 160, Calls.To(phone, nameof(BagPop5_InterPhone.Btn_OpenInterPhone)));
        // The screen ignores taps until the compass has woken it, which is why the compass is
        // given the phone's logic below.
        screen.Get<Image>().RaycastTarget = false;
        var words = KwptRoomKit.Caption("Words", 0, 0, 280, 140, "Star on the wand, mirror on its stand: the light finds the door.", 24);
        // The words are present from the start but fully transparent, so the logic can bring them
        // in by their alpha alone. The changed colour has to be assigned back as a whole.
        words.Get<Text>().Color = words.Get<Text>().Color.WithAlpha(0f);
        phonePop.Add(kit.Picture("Phone", "The interphone", 0, -20, 360, 260), screen, words);
        (phone.m_ScreenImage, phone.m_Text) = (screen.Get<Image>(), words.Get<Text>());
        var compassPop = kit.Pop<BagPop5_Compass>(PopCompass, "The compass", out var compass);
        compassPop.Add(kit.Picture("CompassFace", "Its needle points at the interphone", 0, -20, 260, 260));
        // Links the compass to the interphone, so the phone's close-up must exist by now.
        compass.m_BagPopInterPhone = phone;
        room.m_BagPopInfos = [new BagPopInfo { m_ItemName = InterPhone, m_BagPop = phone }, new BagPopInfo { m_ItemName = Compass, m_BagPop = compass }];

        var lance = kit.Spot("Lance", "A lance", -470, -150, 120, 50, Calls.To(room, nameof(Mission5.Btn_GetLance)));
        var side = kit.Spot("StartRoom", "A small side room", -450, 60, 130, 150, Calls.To(start, nameof(PanelBase.Open)));
        // This and the other hidden pictures below are later states. One that replaces a spot's
        // look repeats its place and size and is added after it, so showing it is enough to cover
        // the old look.
        var sideOpen = kit.Picture("StartRoomOpen", "The side room, cleared", -450, 60, 130, 150, shown: false);
        var wandSpot = kit.Spot("Wand", "A wand on a stand", -230, -60, 90, 180, Calls.To(wand, nameof(PopBase.Open)));
        var roomStar = kit.Picture("WandStarShown", "The star on the wand", -230, 50, 50, 50, shown: false);
        var mirrorSpot = kit.Spot("Mirrow", "Mirror stand", -60, -60, 90, 180, Calls.To(mirror, nameof(PopBase.Open)));
        var table = kit.Spot(KwptRoute.StarTable, "A table of stars", 120, -120, 160, 80, Calls.To(stars, nameof(PopBase.Open)));
        var tableOpen = kit.Picture("StarTableOpen", "The table of stars, slid open", 120, -120, 160, 80, shown: false);
        // Taken as ItemType.BagPop, the kind of item that opens a close-up from the bag, and under
        // the name listed in m_BagPopInfos.
        var compassSpot = kit.PickUp(Compass, "A compass", Compass, 120, 60, 60, 60, room, ItemType.BagPop, shown: true);
        // Centred halfway between the wand at -230 and the mirror at -60, which gives -145; 250
        // wide, it reaches past both centres.
        var light = kit.Picture("LightBeam", "A beam of light", -145, 110, 250, 40, shown: false);
        var doorSpot = kit.Spot(RoomRoute.DoorSpot, "Door", 360, 50, 130, 210, Calls.To(door, nameof(PopBase.Open)));
        var doorLit = kit.Picture("DoorLit", "The door, lit", 360, 50, 130, 210, shown: false);
        var doorOpen = kit.Picture("DoorOpen", "The door, open", 360, 50, 130, 210, shown: false);
        (room.m_DoorOpenImage, room.m_TableOpenImage) = (doorOpen.Get<Image>(), tableOpen.Get<Image>());
        (room.m_LanceImage, room.m_LightImage, room.m_Door2Image, room.m_RoomOpenImage, room.m_StarImage, room.m_PopDoor) =
            (lance.Get<Image>(), light.Get<Image>(), doorLit.Get<Image>(), sideOpen.Get<Image>(), roomStar.Get<Image>(), door);

        // The door's three looks are stacked in order: plain, lit, open. The close-ups come last
        // so that they cover the room.
        root.Add(lance, side, sideOpen, wandSpot, roomStar, mirrorSpot, table, tableOpen, compassSpot, light, doorSpot, doorLit, doorOpen, startPanel, wandPop, mirrorPop, doorPop, starPop, phonePop, compassPop);
        package.Template(nameof(MissionName.Mission5), root);
    }
}
