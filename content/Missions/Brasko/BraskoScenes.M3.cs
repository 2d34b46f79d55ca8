/*
 * Builds the third room as a tree of nodes and connects its parts. Mission3Room is the entry: it
 * makes the room's spots, then calls a builder for each close-up, and each builder returns a
 * hidden node carrying its logic component. Two room images are handed into builders so that a
 * close-up can change the room: the card's image goes to ChannelsPop and the open door's image to
 * ReaderPop. Those images must therefore exist before the builder that takes them. The tree is
 * hung under the root last, and the mission receives the panel and pop lists.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

public static partial class BraskoScenes
{
    /// <summary>
    /// Mission 3, the laboratory: the tape, the syringe and the pigments, the glass and the reagent,
    /// the colour chart, the dish, the channels (whose solve frees the card) and the door with its
    /// reader close-up.
    /// </summary>
    private static Game02.MissionBase Mission3Room(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission3>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);
        // Spots are matched by name, so renaming one in the table breaks this wiring. The callback
        // gives a component of its own to Reagent alone and null for the rest, Single throws
        // unless exactly one node is called Glass, and the card is looked up as Magcard.
        var spots = RoomSpots(kit, room, "WdM3_", M3.Spots, (spot, node) => spot.Name == "Reagent" ? Reagent(kit, node) : null);
        // The glass keeps its picture: only the print leaves it.
        spots.Single(s => s.Node.Object.Name == "Glass").Spot.m_HideImages = [];
        roomPanel.m_BaseOperations = [.. spots.Select(s => s.Spot)];
        // The card lies behind the channels until they are filled.
        var cardImage = room.Find("Magcard").Get<Image>();
        (cardImage.Color, cardImage.RaycastTarget) = (Color.White.WithAlpha(0f), false);

        // Each close-up is built before the click that opens it, because OnClick needs the logic
        // component as its target.
        var dish = DishPop(kit);
        var dishSpot = kit.Picture("Dish", "WdM3_Dish", "Mixing dish", M3.DishAt.X, M3.DishAt.Y, 130, 80).OnClick(dish.Get<ToningUtensilPop>(), nameof(PopBase.Btn_Open));
        // The card's image, just made transparent and untappable, goes into the channels' lock,
        // which lists it among the images to show and to make tappable.
        var channels = ChannelsPop(kit, cardImage);
        var channelSpot = kit.Picture("Channels", "WdM3_Channels", "Channels: G R V B", M3.ChannelsAt.X, M3.ChannelsAt.Y, 220, 110)
            .OnClick(channels.Get<WaterChannelPanel>(), nameof(PopBase.Btn_Open));
        var door = kit.Picture("Door", "WdM3_Door", "Door: reader", M3.DoorAt.X, M3.DoorAt.Y, 120, 150);
        // The open look is a child of the door at offset 0, 0 with the same 120 by 150 size, so it
        // covers the door exactly. While its raycast is off, a tap there reaches the door and
        // opens the reader; once on, a tap leads to Btn_Next.
        var open = Faded(kit.Picture(M3.DoorOpen, "WdM3_DoorOpen", "Open door: out", 0, 0, 120, 150)).OnClick(mission, nameof(Mission3.Btn_Next));
        open.Get<Image>().RaycastTarget = false;
        door.Add(open);
        // The reader gets the open door's image, not the closed door's, so the open node has to be
        // made first. The door's own click is added after this, since it needs the finished
        // reader.
        var reader = ReaderPop(kit, open.Get<Image>());
        door.OnClick(reader.Get<FingerprintLock>(), nameof(PopBase.Btn_Open));
        room.Add(dishSpot, channelSpot, door);
        // The close-ups hang from the root beside the room, not inside it, so hiding or moving the
        // room node does not carry them along.
        root.Add(room, dish, channels, reader);
        mission.m_Panels = [roomPanel];
        mission.m_Pops = [dish.Get<ToningUtensilPop>(), channels.Get<WaterChannelPanel>(), reader.Get<FingerprintLock>()];
        return mission;
    }

    /// <summary>The reagent: three syringe pictures fill one after another before the cyan syringe goes into the bag.</summary>
    private static BlutabnahmeGetOrSetItem Reagent(HubCopyScenes.Kit kit, Node node)
    {
        var steps = new Node[3];
        for (int i = 0; i < steps.Length; i++)
        {
            // The pictures stand side by side: x is -30, 0 and 30 for i = 0, 1 and 2, each 30
            // wide, so they touch without overlapping.
            steps[i] = Faded(kit.Picture("Syringe" + (i + 1), "WdM3_SyringeFill" + (i + 1), "Syringe " + (i + 1) + "/3", -30 + 30 * i, -30, 30, 50, raycast: false));
            node.Add(steps[i]);
        }
        node.With<BlutabnahmeGetOrSetItem>(out var reagent);
        (reagent.m_syringeImage, reagent.m_syringeImage2, reagent.m_syringeImage3) = (steps[0].Get<Image>(), steps[1].Get<Image>(), steps[2].Get<Image>());
        // All three pictures are listed as images to hide, so that none of them stays on the
        // reagent once the filled syringe is taken.
        reagent.m_HideImages = [.. steps.Select(s => s.Get<Image>())];
        return reagent;
    }

    /// <summary>The dish's close-up: the dish (tapped with the selection), its colour and the close button.</summary>
    private static Node DishPop(HubCopyScenes.Kit kit)
    {
        var pop = Node.Spot("DishPop", 0, 0, 600, 340).Sprite(kit.Pop).With<ToningUtensilPop>(out var logic).Hidden();
        // The tap is handled by the plate. The colour lump lies over its middle but ignores
        // raycasts, so tapping the colour counts as tapping the dish.
        var plate = kit.Picture("Utensil", "WdM3_Utensil", "", 0, 10, 260, 160).OnClick(logic, nameof(ToningUtensilPop.OnClickUtensil));
        // Offsets are relative to the plate, whose centre is at y 10, so the hint lands at y -120
        // in the pop-up. It spans x -250 to 10, left of the close button at 150.
        plate.Add(Node.Spot("Label", -120, -130, 260, 30).Label("Tap the dish with a colour", 22));
        // The sprite is plain white so that the image's colour alone sets the tint. It starts as
        // Color.Clear, which makes an empty dish show no lump.
        var lump = Node.Spot("Colour", 0, 10, 180, 100).Sprite(kit.Package.Sprite("WdM3_Colour", Art.Plain(Color.White, 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false);
        lump.Get<Image>().Color = Color.Clear;
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", -150, 140, 260, 44).Label("Mixing dish", 28), plate, lump,
            kit.Button("Btn_Close", "Close", 150, -120, Calls.To(logic, nameof(PopBase.Btn_Close))));
        logic.m_colorLumpImage = lump.Get<Image>();
        return pop;
    }

    /// <summary>The channels' close-up: four inlets with their dots, the beaker and its water over the inlet poured, each inlet's water, the four channels filled in pour order.</summary>
    private static Node ChannelsPop(HubCopyScenes.Kit kit, Image card)
    {
        var pop = Node.Spot("ChannelsPop", 0, 0, 600, 340).Sprite(kit.Pop).With<WaterChannelPanel>(out var logic).Hidden();
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", -150, 140, 260, 44).Label("Channels", 28));
        // The pour's places are the table's own (x -341 .. 205 of a wider close-up): scaled in to fit this one.
        var area = Node.Spot("Area", 0, -20, 1000, 400).Scaled(0.55f);
        // With the area scaled by 0.55, its 1000 by 400 becomes 550 by 220 and fits the 600 by 340
        // pop-up. Positions below are in unscaled units: x -341 ends up near -188 and x 205 near
        // 113.
        var inletSprite = kit.Package.Sprite("WdM3_Inlet", Art.Spot("Inlet", 130, 90));
        var water = kit.Package.Sprite("WdM3_Water", Art.Plain(Color.White, 64, 32));
        var triggers = new List<Image>();
        var inlets = new List<Image>();
        var channelImages = new List<Image>();
        for (int i = 0; i < M3.ChannelKey.Length; i++)
        {
            // Inlets, their water and the pouring stream take x from the same InletX table, so a
            // pour lines up with its inlet. The table needs at least as many entries as the
            // channel key.
            float x = WaterChannelPanel.InletX[i];
            var inlet = Node.Spot("Inlet" + (i + 1), x, 0, 130, 90).Sprite(inletSprite).With<Button>();
            inlet.Add(Node.Spot("Dot", 0, 70, 60, 40).Label(M3.Dots[i], 40));
            var inletWater = Node.Spot("Water" + (i + 1), x, -20, 110, 40).Sprite(water, raycastTarget: false);
            inletWater.Get<Image>().Color = Color.Clear;
            // Channels are spaced evenly at x -300, -100, 100 and 300 and do not follow the
            // inlets' x, because their index is the pour's turn and not the inlet's number.
            var channel = Node.Spot("Channel" + (i + 1), -300 + 200 * i, -150, 180, 40).Sprite(water, raycastTarget: false);
            channel.Get<Image>().Color = Color.Clear;
            area.Add(inlet, inletWater, channel);
            triggers.Add(inlet.Get<Image>());
            inlets.Add(inletWater.Get<Image>());
            channelImages.Add(channel.Get<Image>());
        }
        // The stream starts above the first inlet and is invisible until a pour colours it.
        var pouring = Node.Spot("PouringWater", WaterChannelPanel.InletX[0], WaterChannelPanel.PourY, 30, 120).Sprite(water, raycastTarget: false);
        pouring.Get<Image>().Color = Color.Clear;
        var beaker = Faded(kit.Picture("Beaker", "WdM3_PouringBeaker", "Beaker", 0, 90, 90, 90, raycast: false));
        // The beaker is a child of the stream, 90 above its centre, so moving the stream carries
        // the beaker along.
        pouring.Add(beaker);
        area.Add(pouring);
        pop.Add(area, kit.Button("Btn_Close", "Close", 150, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.m_utensilImage, logic.m_utensilWaterImage, logic.m_waterImage, logic.m_waterChannelImage) = (beaker.Get<Image>(), pouring.Get<Image>(), [.. inlets], [.. channelImages]);
        // A sprite's place in this array is the number of its WaterColor: entry 2 is drawn in the
        // pigment of (WaterColor)2. Changing the enum's order or size means changing this range
        // too.
        logic.m_waterColorSprite = [.. Enumerable.Range(0, 4).Select(c => kit.Package.Sprite("WdM3_Channel" + c, Art.Plain(Pigments.Of((WaterColor)c), 64, 32)))];
        // The spread makes a new collection, so the panel's key is separate from the route's
        // table.
        logic.m_Key = [.. M3.ChannelKey];
        // Trigger order is inlet order, matching the key and the inlet water list. Contract fills
        // the general settings; the card and the finish tip are added afterwards, for this lock
        // only.
        Contract(logic.m_Lock, M3.Channels, triggers);
        (logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages, logic.m_Lock.m_finishTip) = ([card], [card], "2308");
        return pop;
    }

    /// <summary>The reader's close-up: the fingerprint pad and the card slot (tappable only once the other credential is in), the reader's button, the lit light and the close button.</summary>
    private static Node ReaderPop(HubCopyScenes.Kit kit, Image door)
    {
        var pop = Node.Spot("ReaderPop", 0, 0, 600, 340).Sprite(kit.Pop).With<FingerprintLock>(out var logic).Hidden();
        // Pad and slot both start with raycasts off. Each item is given the other node's image, as
        // m_cardButton and m_fingerprintButton, and lists its own image among those to stop taking
        // taps when it is done.
        var pad = kit.Picture("Pad", "WdM3_Pad", "Fingerprint pad", -140, 30, 150, 130).With<FingerprintCardOrItem>(out var print);
        var slot = kit.Picture("Slot", "WdM3_Slot", "Card slot", 140, 30, 150, 130).With<SwipingCardGetOrSetItem>(out var swipe);
        // Tape, card and light are children of the pad or slot and ignore raycasts, so they never
        // block a tap on the node beneath them.
        var tape = Faded(kit.Picture("Tape", "WdM3_PadTape", "Tape", 0, 0, 90, 60, raycast: false));
        pad.Add(tape);
        var card = Faded(kit.Picture("Card", "WdM3_SlotCard", "Card", 0, 40, 80, 50, raycast: false));
        var light = Faded(kit.Picture("Light", "WdM3_Light", "Lit", 0, 110, 60, 30, raycast: false));
        slot.Add(card, light);
        (pad.Get<Image>().RaycastTarget, slot.Get<Image>().RaycastTarget) = (false, false);
        var button = kit.Button("Btn_Reader", "Reader", -120, -120, Calls.To(logic, nameof(FingerprintLock.OnClickRecorderButton)));
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", -150, 140, 260, 44).Label("Door reader", 28), pad, slot, button,
            kit.Button("Btn_Close", "Close", 150, -120, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (print.m_OperationName, print.m_NeedItemName, print.m_ItemDestroy, print.m_FloatingTextId) = (M3.Print, Pigments.FingerprintTape, true, FingerprintLock.WrongItemText);
        (print.m_fingerprintPackagingImage, print.m_doorImage, print.m_cardButton, print.m_RayCastFalseImages) = (tape.Get<Image>(), door, slot.Get<Image>(), [pad.Get<Image>()]);
        (swipe.m_OperationName, swipe.m_NeedItemName, swipe.m_ItemDestroy, swipe.m_FloatingTextId) = (M3.Card, DoorCards.Magcard, true, FingerprintLock.WrongItemText);
        (swipe.m_cardImage, swipe.m_entranceGuardOnImage, swipe.m_doorImage, swipe.m_fingerprintButton, swipe.m_RayCastFalseImages) =
            (card.Get<Image>(), light.Get<Image>(), door, pad.Get<Image>(), [slot.Get<Image>()]);
        // The reader stays lit once the card is in.
        swipe.m_ShowImages = [light.Get<Image>()];
        (logic.fingerprintItem, logic.cardItem, logic.m_Operations) = (print, swipe, [print, swipe]);
        return pop;
    }
}
