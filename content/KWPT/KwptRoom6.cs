using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// Room 6, <c>Mission6</c> in "kwpt_prefabs": oil poured in the mermaid's bowl and lit with the
/// burning stick opens her box on the first key; both keys open the door. The two discs upright
/// raise the sacrificial table with the stone; the chains drop the oil and the stick; the stone
/// set on the magma table sends the magma to the mermaid, and the magma lights the stick; the
/// slate's three stages free the second key.
/// </summary>
public static class KwptRoom6
{
    public const string PopMermaid = "PopMermaid", PopDoor = "PopDoor", PopDisc = "PopDisc", PopChains = "PopChains", PopSlate = "PopSlate", PopStoneTable = "PopStoneTable";

    /// <summary>Where the sacrificial table waits, below the room, until the discs raise it.</summary>
    public const float TableDown = -420;

    public static void Build(PackageSource package, Sprite[] hints)
    {
        var kit = KwptRoomKit.Room(package, MissionName.Mission6, out var root, out Mission6 room);
        room.m_TipSprites = hints;

        var mermaidPop = kit.Pop<Pop6_Mermaid>(PopMermaid, "The mermaid", out var mermaid);
        var bowl = kit.Spot("Bowl", "Her empty bowl", -150, -40, 160, 100, Calls.To(mermaid, nameof(Pop6_Mermaid.Btn_SetOil)));
        var oil = kit.Picture("OilIn", "Oil in the bowl", -150, -40, 160, 100, shown: false);
        var fire = kit.Spot("Wick", "The oil's wick", -150, 40, 80, 60, Calls.To(mermaid, nameof(Pop6_Mermaid.Btn_FireOil)));
        fire.Get<Image>().RaycastTarget = false;
        var flame = Node.Spot("Flame", -150, 40, 80, 80).With<ParticleEffect>(p => (p.StartColor, p.EmissionRate) = (new Color(1f, 0.6f, 0.2f), 30f)).Hidden();
        var box = kit.Picture("BoxOpen", "Her box, open", 120, -40, 200, 150, shown: false);
        var keyShown = kit.Picture("KeyShown", "A key in the box", 120, -40, 60, 60, shown: false);
        var key = kit.Spot("Key1", "A key", 120, -40, 60, 60, Calls.To(mermaid, nameof(Pop6_Mermaid.Btn_GetKey)));
        key.Get<Image>().Color = Color.White.WithAlpha(0f);
        key.Get<Image>().RaycastTarget = false;
        mermaidPop.Add(bowl, oil, fire, flame, box, keyShown, key);
        (mermaid.m_OilImages, mermaid.m_BoxOpenImage, mermaid.m_KeyImage, mermaid.m_KeyImage2, mermaid.m_OilTrigger, mermaid.m_FireTrigger) =
            ([oil.Get<Image>()], box.Get<Image>(), key.Get<Image>(), keyShown.Get<Image>(), bowl.Get<Image>(), fire.Get<Image>());
        (mermaid.m_KeySprite, mermaid.m_FireEffect, mermaid.m_Mission) = (kit.Item(Pop6_Mermaid.Key1, "A key"), flame.Object, room);

        var doorPop = kit.Pop<Pop6_Door>(PopDoor, "The door's two keyholes", out var door);
        var holes = kit.Spot("Keyholes", "Two keyholes", 0, -20, 300, 160, Calls.To(door, nameof(Pop6_Door.Btn_InsertKey)));
        var key1 = kit.Picture("Key1In", "The first key", -70, -20, 60, 60, shown: false);
        var key2 = kit.Picture("Key2In", "The second key", 70, -20, 60, 60, shown: false);
        doorPop.Add(holes, key1, key2);
        (door.m_InsertKeyImages, door.m_InsertKeyTrigger, door.m_Mission) = ([key1.Get<Image>(), key2.Get<Image>()], holes.Get<Image>(), room);

        var discPop = KwptLocks.Discs(kit, room, out var discs);
        var chainsPop = KwptLocks.Chains(kit, room, out var chainLock);
        var slatePop = KwptLocks.Slate(kit, room, out var slateLock);
        var tablePop = KwptLocks.StoneTable(kit, room, mermaid, out var magma);
        var disc = kit.Spot("Disc", "A stone disc", -470, 60, 110, 110, Calls.To(discs, nameof(PopBase.Open)));
        var chains = kit.Spot("Chains", "Chained jars", -470, -120, 110, 110, Calls.To(chainLock, nameof(PopBase.Open)));
        var slate = kit.Spot("Slate", "A slate of signs", -300, 80, 120, 90, Calls.To(slateLock, nameof(PopBase.Open)));
        var slateClue = kit.Picture(KwptRoute.SlateClue, "Scratched on the wall: " + string.Join(" · ", KwptRoute.SlateStages), -300, 175, 220, 40);
        var table = kit.Spot("StoneTable", "A table of magma channels", -280, -130, 160, 80, Calls.To(magma, nameof(PopBase.Open)));
        var tableStone = kit.Picture("StoneTableStone", "The stone on the magma table", -250, -130, 40, 34, shown: false);
        // The sacrificial table waits below the room with the stone on it, until the discs raise it.
        var altar = kit.Picture("SacrificeTable", "A sacrificial table", -130, TableDown, 160, 90);
        var stone = kit.PickUp("Stone", "A stone", "Stone", 0, 10, 60, 50, room, shown: true);
        altar.Add(stone);
        (room.m_SacrificeTableTrans, room.m_DiscTrigger, room.m_StoneImage) = (altar.Transform, disc.Get<Image>(), tableStone.Get<Image>());
        var statue = kit.Spot("Mermaid", "A mermaid statue", 60, -20, 140, 220, Calls.To(mermaid, nameof(PopBase.Open)));
        var statueOpen = kit.Picture("MermaidOpen", "The mermaid's box, open", 60, -20, 140, 220, shown: false);
        var doorSpot = kit.Spot(RoomRoute.DoorSpot, "Door", 360, 50, 130, 210, Calls.To(room, nameof(Mission6.Btn_DoorClick)));
        var doorOpen = kit.Picture("DoorOpen", "The door, open", 360, 50, 130, 210, shown: false);
        (room.m_PopDoor, room.m_MermainOpenImage, room.m_DoorOpenImage) = (door, statueOpen.Get<Image>(), doorOpen.Get<Image>());

        root.Add(disc, chains, slate, slateClue, table, tableStone, altar, statue, statueOpen, doorSpot, doorOpen, mermaidPop, doorPop, discPop, chainsPop, slatePop, tablePop);
        package.Template(nameof(MissionName.Mission6), root);
    }
}
