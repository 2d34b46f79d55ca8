/*
 * Builds a mission's bedroom as a node tree and connects its pictures to the logic that reacts to
 * taps, with data taken from M7. The operations form a chain through items: the can from the
 * bedside pop is needed by the flower, watering brings out the paper, and the key from the truck
 * case is needed by the door. Bedside and Truck run before the room spots that open them, since
 * those spots click on the returned logic. Operations inside a pop belong to that pop, while the
 * flower, paper and door belong to the room's panel.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 7's bedroom over <see cref="BraskoRoute.M7"/>: the bedside close-up with the watering
/// can, the flower that is watered for the paper, the truck case with its clue card and the door
/// key, the door to mission 8; over the room the opening pictures and the climbing pop.
/// </summary>
internal static class BraskoMission7Room
{
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission7>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);
        var spots = new List<OperationBase>();

        var bedside = Bedside(kit, out var bedLogic);
        var bed = kit.Picture("Bedside", "WdM7_Bedside", "Bed", M7.BedAt.X, M7.BedAt.Y, 220, 120).OnClick(bedLogic, nameof(PopBase.Btn_Open));

        // The paper is placed 110 to the right of the flower and 60 below it. It starts faded and
        // deaf to taps; the flower's operation names its image in m_ShowImages and
        // m_RayCastTrueImages, which is how it becomes something to take.
        var paper = kit.Picture("Paper", "WdM7_Paper", "Paper", M7.FlowerAt.X + 110, M7.FlowerAt.Y - 60, 80, 60, raycast: false);
        BraskoScenes.Faded(paper);
        paper.With<GetOrSetItem>(out var takePaper);
        (takePaper.m_OperationName, takePaper.m_GetItemName, takePaper.m_HideImages, takePaper.m_RayCastFalseImages) = (M7.GetPaper, [M7.Paper], [paper.Get<Image>()], [paper.Get<Image>()]);
        var flower = kit.Picture("Flower", "WdM7_Flower", "Dry flower", M7.FlowerAt.X, M7.FlowerAt.Y, 110, 130).With<WaterFlower>(out var water);
        // Frames are numbered from 1, and each sits 10 higher than the one before: frame 1 at 80,
        // frame 2 at 90. They take no taps, because as children of the flower they would otherwise
        // cover part of it.
        var frames = Enumerable.Range(1, WaterFlower.Frames).Select(i => BraskoScenes.Faded(
            Node.Spot("Watering" + i, -40, 70 + 10 * i, 90, 60).Sprite(kit.Package.Sprite("WdM7_Watering" + i, Art.Spot("Watering " + i, 90, 60)), raycastTarget: false))).ToArray();
        flower.Add(frames);
        (water.m_OperationName, water.m_NeedItemName, water.m_ItemDestroy, water.m_FloatingTextId, water.Watering1) =
            (M7.WaterFlower, M7.WateringCan, true, "2704", [.. frames.Select(f => f.Get<Image>())]);
        (water.m_ShowImages, water.m_RayCastTrueImages, water.m_RayCastFalseImages) = ([paper.Get<Image>()], [paper.Get<Image>()], [flower.Get<Image>()]);
        spots.Add(water);
        spots.Add(takePaper);

        var truck = Truck(kit, out var truckLock);
        var truckSpot = kit.Picture("TruckCase", "WdM7_TruckCase", "Truck case", M7.TruckAt.X, M7.TruckAt.Y, 180, 100).OnClick(truckLock, nameof(PopBase.Btn_Open));

        var door = kit.Picture("Door", "WdM7_Door", "Door", M7.DoorAt.X, M7.DoorAt.Y, 130, 190).With<GetOrSetItem>(out var openDoor);
        // The open door is a child of the closed one at (0, 0) with the same size, so it covers it
        // exactly. It stays hidden until the key's operation shows it, and its tap then leads on
        // through Btn_Next.
        var open = BraskoScenes.Faded(kit.Picture("DoorOpen", "WdM7_DoorOpen", "Open door: out", 0, 0, 130, 190)).OnClick(mission, nameof(Mission7.Btn_Next)).Hidden();
        // Taps are switched on here because the door's operation has no list that does it: it
        // shows the open picture and only turns taps off on the closed one.
        open.Get<Image>().RaycastTarget = true;
        door.Add(open);
        (openDoor.m_OperationName, openDoor.m_NeedItemName, openDoor.m_ItemDestroy, openDoor.m_FloatingTextId) = (M7.OpenDoor, M7.Key, true, "2705");
        (openDoor.m_ShowImages, openDoor.m_RayCastFalseImages) = ([open.Get<Image>()], [door.Get<Image>()]);
        spots.Add(openDoor);

        room.Add(bed, flower, paper, truckSpot, door);
        roomPanel.m_BaseOperations = [.. spots];
        var pictures = BraskoScenes.Story(kit, "Pictures", "WdM7_", M7.Story, M7.Pictures, out var story);
        var black = Node.Make("Black").Stretch().Sprite(kit.Package.Sprite("WdM7_Black", Art.Plain(Color.Black, 16, 16)), raycastTarget: false).Hidden();
        // The climbing logic is not needed here; the mission gets the pop's object through m_Pop,
        // and the pop is not listed in m_Pops.
        var climb = BraskoMiniGames.Climb(kit, out _);
        // The order is the stacking order: the black sheet covers the room and the pops, and the
        // opening pictures lie over the black sheet.
        root.Add(room, bedside, truck, climb, black, pictures);
        (mission.m_Pop, mission.m_IllustrationObject, mission.m_BlackImage) = (climb.Object, story, black.Get<Image>());
        mission.m_Pops = [bedLogic, truckLock];
        mission.m_Panels = [roomPanel, story];
        return mission;
    }

    /// <summary>The bedside close-up: the bed, the space below it and the watering can there.</summary>
    private static Node Bedside(HubCopyScenes.Kit kit, out BesideOfBed logic)
    {
        var pop = BraskoScenes.Pop(kit, "BesideOfBed", "By the bed").With(out logic);
        var can = kit.Picture("WateringCan", "WdM7_WateringCan", "Watering can", 150, -60, 120, 80).With<GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M7.GetCan, [M7.WateringCan], [can.Get<Image>()], [can.Get<Image>()]);
        // The bed spans heights -15 to 95 and the space below it -105 to -35, so the two tap areas
        // do not overlap and each calls its own handler on the pop.
        pop.Add(kit.Picture("Bed", "WdM7_Bed", "Bed", -120, 40, 260, 110).OnClick(logic, nameof(BesideOfBed.IClickBed)),
            kit.Picture("BelowBed", "WdM7_BelowBed", "Below the bed", -120, -70, 260, 70).OnClick(logic, nameof(BesideOfBed.IClickBelow)),
            can, kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        // The can's operation is listed with the pop it lies in, not with the room's panel.
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The truck case: three digits, its card (shown by its button), an empty tray, the hint, and the door key it reveals.</summary>
    private static Node Truck(HubCopyScenes.Kit kit, out TruckCaseLock logic)
    {
        var pop = BraskoScenes.Pop(kit, "TruckCase", "Truck case").With(out logic);
        var digits = new Image[M7.TruckCode.Length];
        var texts = new Text[digits.Length];
        for (int i = 0; i < digits.Length; i++)
        {
            // The three digits stand at -180, -80 and 20. The shift of -80 leaves the right side
            // free for the key, whose left edge is at 145.
            var digit = Node.Spot("Digit" + (i + 1), (i - 1) * 100 - 80, 60, 80, 60).Sprite(kit.Package.Sprite("WdM7_Digit" + (i + 1), Art.Spot("", 80, 60))).With<Button>();
            var label = Node.Make("Text").Stretch().Label("0", 32);
            digit.Add(label);
            pop.Add(digit);
            (digits[i], texts[i]) = (digit.Get<Image>(), label.Get<Text>());
        }
        // The key is built faded and deaf to taps; the lock below holds its image in both
        // m_ShowImages and m_RayCastTrueImages, so opening the case reveals it and lets it be
        // taken. Taking it hides the image and turns its taps off again.
        var key = BraskoScenes.Faded(kit.Picture("DoorKey", "WdM7_DoorKey", "Door key", 200, 60, 110, 60, raycast: false)).With<GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M7.GetKey, [M7.Key], [key.Get<Image>()], [key.Get<Image>()]);
        // The card spans heights -80 to 40 and is added after the buttons at -60, so it is drawn
        // over them. With taps off it leaves those buttons usable while it shows.
        var card = Node.Spot("Card", 0, -20, 420, 120).Sprite(kit.Package.Sprite("WdM7_Card", Art.Panel(M7.CardReads, 420, 120)), raycastTarget: false).Hidden();
        pop.Add(key,
            kit.Button("Btn_Card", "Card", -200, -60, Calls.To(logic, nameof(TruckCaseLock.ShowSuitcaseCard)), 140),
            kit.Button("Btn_Empty", "Tray", 0, -60, Calls.To(logic, nameof(TruckCaseLock.IClickNullBut)), 140),
            kit.Button("Btn_Advice", "?", 200, -60, Calls.To(logic, nameof(TruckCaseLock.GiveAdvice)), 100),
            card, kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.SuitcaseCard, logic.m_Puzzle.m_Texts, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MyKey) = (card.Object, texts, [.. M7.TruckCode], new int[M7.TruckCode.Length]);
        // The digits' images are the lock's triggers, while their texts went to the puzzle above.
        // Labels reading 0 match the zeros in m_MyKey, and the arrays take their length from
        // M7.TruckCode.
        var locking = logic.m_Lock;
        (locking.m_OpreationName, locking.m_Triggers, locking.m_ShowImages, locking.m_RayCastTrueImages) = (M7.TruckCase, digits, [key.Get<Image>()], [key.Get<Image>()]);
        logic.m_Operations = [take];
        return pop;
    }
}
