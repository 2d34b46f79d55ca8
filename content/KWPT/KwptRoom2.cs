/*
 * Builds the second room and registers it as a template under its mission's name. Build first
 * makes the pictures that show the room's changed states, then the close-ups through one private
 * builder each, and then the spots that open them. The room's logic receives the state pictures,
 * and each close-up's logic receives the room, so progress in a close-up can be shown outside it.
 * Things not yet reachable are hidden, transparent or closed to taps, depending on how their logic
 * is to bring them out.
 */
using System.Globalization;
using Engine;
using KWPT;
using static GameContent.KwptRoute;

namespace GameContent;

/// <summary>
/// Room 2, <c>Mission2</c> in "kwpt_prefabs": the knife cuts the sofa open on its key and the
/// keypad's code; the key opens the cupboard on a card and a torch; the card wakes the keypad,
/// whose code opens the cabinet on its violets, behind thorns the torch burns; the right violets
/// show the pliers' box; the safe's green button
/// opens the exit's grating, the pliers cut its wire, and the way out leads on.
/// </summary>
public static class KwptRoom2
{
    /// <summary>
    /// The names under which the kit makes this room's close-ups, public so that other code can
    /// refer to them.
    /// </summary>
    public const string PanelSofa = "PanelSofa", PanelCab = "PanelCab", PopCupBoard = "PopCupBoard", PopCabLock = "PopCabLock", PopSafeBox = "PopSafeBox", PopExit = "PopExit", PopCab = "PopCab";

    public static void Build(PackageSource package, Sprite[] hints)
    {
        var kit = KwptRoomKit.Room(package, MissionName.Mission2, out var root, out Mission2 room);
        room.m_TipSprites = hints;

        var treasure = kit.Picture("Treasure", "Treasure", -60, 40, 140, 100);
        var knife = kit.PickUp(Knife, "A knife", Panel2_Sofa.Knife, -470, -170, 70, 50, room, shown: true);
        var sofaBreak = kit.Picture("SofaBroken", "The sofa, cut open", -380, -60, 220, 110, shown: false);
        var sofaKey = kit.Picture("SofaKeyShown", "A key", -380, -60, 40, 40, shown: false);
        var cupOpen = kit.Picture("CupBoardOpen", "The cupboard, open", -170, 30, 130, 220, shown: false);
        var cabinet = kit.Picture("CabinetClosed", "A cabinet", 50, -50, 140, 160);
        var safeOpen = kit.Picture("SafeBoxOpen", "The safe, open", 220, -120, 120, 100, shown: false);

        // The exit must come before the safe, because the safe's builder takes the exit's logic
        // for its green button.
        var exitPop = Exit(kit, room, out var exit);
        var sofaPanel = SofaPanel(kit, room, out var sofa);
        var cabPanel = CabPanel(kit, room, out var cab);
        var cupPop = CupBoardPop(kit, room, out var cup);
        var lockPop = KeypadPop(kit, room, out var cabLock);
        var safePop = Safe(kit, room, exit, out var safe);

        var sofaSpot = kit.Spot(Sofa, "Sofa", -380, -60, 220, 110, Calls.To(sofa, nameof(PanelBase.Open)));
        var cupSpot = kit.Spot(CupBoard, "Cupboard", -170, 30, 130, 220, Calls.To(cup, nameof(PopBase.Open)));
        var lockSpot = kit.Spot(CabLock, "The cabinet's keypad", 50, 90, 80, 80, Calls.To(cabLock, nameof(PopBase.Open)));
        // Lies exactly over the closed cabinet's picture and replaces it for the player when the
        // room brings it out through m_CabImage.
        var cabOpen = kit.Spot(Cabinet, "The cabinet, open", 50, -50, 140, 160, Calls.To(cab, nameof(PanelBase.Open)));
        cabOpen.Get<Image>().Color = Color.White.WithAlpha(0f);
        // Both settings are needed: the alpha hides the open cabinet, and this keeps an unseen
        // spot from opening the panel before the keypad is solved.
        cabOpen.Get<Image>().RaycastTarget = false;
        var safeSpot = kit.Spot(SafeBox, "A safe", 220, -120, 120, 100, Calls.To(safe, nameof(PopBase.Open)));
        // The exit's close-up can be opened from the start; what holds the player back is the
        // grating inside it.
        var door = kit.Spot(RoomRoute.DoorSpot, "The exit", 360, 50, 130, 210, Calls.To(exit, nameof(PopBase.Open)));

        (room.m_TreasureImage, room.m_SofaBreakImage, room.m_SofaKeyImage, room.m_CupBoardImage, room.m_SafeBoxOpenImage, room.m_CabImage) =
            (treasure.Get<Image>(), sofaBreak.Get<Image>(), sofaKey.Get<Image>(), cupOpen.Get<Image>(), safeOpen.Get<Image>(), cabOpen.Get<Image>());

        // Each open state follows the closed one it covers, and the close-ups come last so that
        // they lie over the room.
        root.Add(treasure, knife, sofaSpot, sofaBreak, sofaKey, cupSpot, cupOpen, lockSpot, cabinet, cabOpen, safeSpot, safeOpen, door,
            sofaPanel, cabPanel, cupPop, lockPop, safePop, exitPop);
        package.Template(nameof(MissionName.Mission2), root);
    }

    /// <summary>
    /// The sofa's panel has two layers of equal size: the cushion, whose tap asks the logic to cut
    /// it, and the cut picture with the code.
    /// </summary>
    private static Node SofaPanel(KwptRoomKit kit, Mission2 room, out Panel2_Sofa logic)
    {
        var panel = kit.Panel<Panel2_Sofa>(PanelSofa, "The sofa", out logic);
        var sofa = kit.Spot("Cushion", "A stiff cushion", -100, -40, 500, 220, Calls.To(logic, nameof(Panel2_Sofa.Btn_BreakSofa)));
        // The scratched code is read from the route under its own name, SofaCode, whereas the
        // keypad checks the entry for CabLock. Both have to give the same digits.
        var cut = kit.Picture(SofaCode, "Cut open: " + Answer(MissionName.Mission2, SofaCode) + " is scratched inside", -100, -40, 500, 220, shown: false);
        var key = kit.Spot(SofaKey, "A key", -100, -80, 60, 60, Calls.To(logic, nameof(Panel2_Sofa.Btn_GetKey)));
        // The key is hidden until the sofa is cut. It is added after the cut picture, so it lies
        // on top of it once both are shown.
        KwptRoomKit.Hide(key);
        (logic.m_SofaBreakImage, logic.m_SofaKeyImage, logic.m_KeySprite, logic.m_Mission) = (cut.Get<Image>(), key.Get<Image>(), kit.Item(Panel2_Sofa.SofaKey, "A key"), room);
        return panel.Add(sofa, cut, key);
    }

    private static Node CabPanel(KwptRoomKit kit, Mission2 room, out Panel2_Cab logic)
    {
        var panel = kit.Panel<Panel2_Cab>(PanelCab, "The cabinet", out logic);
        // The box is three images on one rectangle: closed, open with the pliers, and empty. All
        // three start out of sight, and m_BoxImages holds them in that order, so the index stands
        // for the state.
        var closed = kit.HiddenSpot("BoxClosed", "A closed box", -150, -20, 200, 150, Calls.To(logic, nameof(Panel2_Cab.Btn_OpenBox)));
        var open = kit.Spot(Pliers, "The box, pliers inside", -150, -20, 200, 150, Calls.To(logic, nameof(Panel2_Cab.Btn_GetPliers)));
        KwptRoomKit.Hide(open);
        var empty = kit.Picture("BoxEmpty", "The box, empty", -150, -20, 200, 150, shown: false);
        // Panel and violets need each other: the builder receives this panel's logic, and the
        // panel gets the pop's logic in m_PopCab. The out value is dropped because the same
        // component is read from the node on the next line.
        var violetsPop = KwptLocks.Violets(kit, logic, out _);
        var violets = violetsPop.Get<Pop2_Cab>();
        var violetSpot = kit.Spot("Violets", "Violets", 200, -20, 160, 160, Calls.To(logic, nameof(Panel2_Cab.Btn_OpenCab)));
        (logic.m_BoxImages, logic.m_PliersSprite, logic.m_Mission, logic.m_PopCab) = ([closed.Get<Image>(), open.Get<Image>(), empty.Get<Image>()], kit.Item(Panel2_Cab.Pliers, "Pliers"), room, violets);
        // The violets' pop is a child of the panel and added last, so it opens on top of the box.
        return panel.Add(closed, open, empty, violetSpot, violetsPop);
    }

    /// <summary>
    /// The cupboard's layers follow the order of play: keyhole, key in the lock, the open inside,
    /// then the two things on its shelves.
    /// </summary>
    private static Node CupBoardPop(KwptRoomKit kit, Mission2 room, out Pop2_CupBoard logic)
    {
        var pop = kit.Pop<Pop2_CupBoard>(PopCupBoard, "The cupboard", out logic);
        var keyhole = kit.Spot("Keyhole", "A keyhole", 0, -20, 100, 100, Calls.To(logic, nameof(Pop2_CupBoard.Btn_InsertKey)));
        var key = kit.Picture("CupKey", "The key in the lock", 0, -20, 60, 60, shown: false);
        var open = kit.Picture("CupInside", "The cupboard, open", 0, -20, 360, 260, shown: false);
        var card = kit.Spot(Card, "A card", -80, -40, 90, 60, Calls.To(logic, nameof(Pop2_CupBoard.Btn_GetCard)));
        var torch = kit.Spot(Torch2, "A torch", 80, -40, 90, 90, Calls.To(logic, nameof(Pop2_CupBoard.Btn_GetTorch)));
        // Card and torch are hidden apart from the open inside, since each is taken on its own and
        // has its own image field and item sprite in the logic.
        KwptRoomKit.Hide(card);
        KwptRoomKit.Hide(torch);
        (logic.m_OpenImage, logic.m_InsertKeyImage, logic.m_Trigger, logic.m_CardImage, logic.m_TorchImage, logic.m_CardSprite, logic.m_TorchSprite, logic.m_Mission) =
            (open.Get<Image>(), key.Get<Image>(), keyhole.Get<Image>(), card.Get<Image>(), torch.Get<Image>(), kit.Item(Pop2_CupBoard.Card, "A card"), kit.Item(Pop2_CupBoard.Torch, "A torch"), room);
        return pop.Add(keyhole, key, open, card, torch);
    }

    /// <summary>The keypad: asleep until the card is shown, then the digits 0 to 9, delete and clear; it opens by itself at the code.</summary>
    private static Node KeypadPop(KwptRoomKit kit, Mission2 room, out Pop2_CabLock logic)
    {
        var pop = kit.Pop<Pop2_CabLock>(PopCabLock, "The cabinet's keypad", out logic);
        var display = KwptRoomKit.Caption("Display", -100, 110, 260, 50, "", 40);
        var keys = new List<Image?>();
        var nodes = new List<Node>();
        // Two rows of five: the digit 7 is column 2 of row 1, at x = 0 and y = -80. The digit goes
        // to Btn_SetNum as text, in the form in which the code is compared and displayed.
        for (int d = 0; d < 10; d++)
        {
            string digit = d.ToString(CultureInfo.InvariantCulture);
            // The keys are made without a raycast target, which is what keeps the keypad asleep.
            // Their images are collected in digit order and reach the logic as m_ClickTriggers.
            var key = Node.Spot("Key" + digit, -240 + 120 * (d % 5), 10 - 90 * (d / 5), 100, 70).Sprite(kit.Made("KeypadKey", () => Art.Button("", 100, 70)), raycastTarget: false)
                .OnClick(Calls.To(logic, nameof(PMBase.Btn_SetNum), digit)).Add(Node.Make("Label").Stretch().Label(digit, 32));
            nodes.Add(key);
            keys.Add(key.Get<Image>());
        }
        // Delete and clear are ordinary spots and not among m_ClickTriggers, so switching the
        // digit keys does not touch them.
        var back = kit.Spot("Btn_Back", "Delete", -90, -160, 150, 50, Calls.To(logic, nameof(PMBase.Btn_Back)));
        var clear = kit.Spot("Btn_Clear", "Clear", 90, -160, 150, 50, Calls.To(logic, nameof(PMBase.Btn_Clear)));
        // The card slot takes taps from the beginning, as it is the way to wake the keys.
        var slot = kit.Spot("CardSlot", "A card slot", 200, 110, 110, 60, Calls.To(logic, nameof(Pop2_CabLock.Btn_FlashCard)));
        var lamp = Node.Spot("Lamp", 60, 110, 36, 36).Sprite(kit.Made("Lamp", () => Art.Plain(new Color(0.9f, 0.25f, 0.2f), 36, 36, PlaceholderShape.Ellipse)), raycastTarget: false);
        (logic.m_Keypad.m_ClickTriggers, logic.m_Keypad.m_ContentText, logic.m_Keypad.m_CorrectKeys, logic.m_Keypad.m_IsAutoSuccess) =
            ([.. keys], display.Get<Text>(), Answer(MissionName.Mission2, CabLock), true);
        (logic.m_TipLightImage, logic.m_CardTrigger, logic.m_Mission) = (lamp.Get<Image>(), slot.Get<Image>(), room);
        return pop.Add([display, .. nodes, back, clear, slot, lamp]);
    }

    /// <summary>
    /// Builds the safe with its two buttons behind the door. The exit's logic is stored in
    /// m_PopExit, which gives the buttons their way to the grating.
    /// </summary>
    private static Node Safe(KwptRoomKit kit, Mission2 room, Pop2_Exit exit, out Pop2_SafeBox logic)
    {
        var pop = kit.Pop<Pop2_SafeBox>(PopSafeBox, "The safe", out logic);
        var open = kit.Picture("SafeInside", "Two buttons inside", 0, -20, 300, 240, shown: false);
        // Both buttons ignore taps while the safe is shut; the logic holds their images and can
        // turn them on when it opens.
        var red = Node.Spot("Red", -70, -20, 90, 90).Sprite(kit.Made("RedButton", () => Art.Plain(new Color(0.85f, 0.2f, 0.2f), 90, 90, PlaceholderShape.Ellipse)), raycastTarget: false)
            .OnClick(Calls.To(logic, nameof(Pop2_SafeBox.Btn_RedClick)));
        var green = Node.Spot(Green, 70, -20, 90, 90).Sprite(kit.Made("GreenButton", () => Art.Plain(new Color(0.25f, 0.75f, 0.3f), 90, 90, PlaceholderShape.Ellipse)), raycastTarget: false)
            .OnClick(Calls.To(logic, nameof(Pop2_SafeBox.Btn_GreenClick)));
        // As large as the inside picture and added last, so it covers both buttons until it is
        // opened.
        var door = kit.Spot("SafeDoor", "The safe's door", 0, -20, 300, 240, Calls.To(logic, nameof(Pop2_SafeBox.Btn_Open)));
        (logic.m_RedButtonImage, logic.m_GreenButtonImage, logic.m_CloseImage, logic.m_OpenImage, logic.m_Mission, logic.m_PopExit) =
            (red.Get<Image>(), green.Get<Image>(), door.Get<Image>(), open.Get<Image>(), room, exit);
        return pop.Add(open, red, green, door);
    }

    /// <summary>
    /// The exit is three states on one rectangle: the shut grating, the open one held by a wire,
    /// and the free way out. They are handed over as objects and not as images, because the logic
    /// switches whole states.
    /// </summary>
    private static Node Exit(KwptRoomKit kit, Mission2 room, out Pop2_Exit logic)
    {
        var pop = kit.Pop<Pop2_Exit>(PopExit, "The exit", out logic);
        var closed = kit.Picture("Grating", "A grating, shut", 0, -20, 300, 240);
        var wire = kit.Spot(Wire, "The grating, open: a wire holds it", 0, -20, 300, 240, Calls.To(logic, nameof(Pop2_Exit.Btn_Open))).Hidden();
        var way = kit.Spot(Out, "The wire cut: the way out", 0, -20, 300, 240, Calls.To(logic, nameof(Pop2_Exit.Btn_Out))).Hidden();
        // This state is concealed twice, by being hidden and by an alpha of 0, so activating the
        // object alone still leaves the image transparent.
        way.Get<Image>().Color = Color.White.WithAlpha(0f);
        var tip = KwptRoomKit.Caption("Shut", 0, -165, 560, 36, "The grating is shut. Somewhere a button must open it.", 22);
        var note = kit.Spot("Note", "A note", 240, 110, 90, 60, Calls.To(logic, nameof(Pop2_Exit.Btn_PasswordBig)));
        // The enlarged note explains the safe's two buttons, so its wording must stay true to what
        // green and red do there.
        var big = kit.Picture("NoteBig", "The note: green opens, red shuts", 0, -20, 500, 260).Hidden();
        (logic.m_CloseGo, logic.m_OpenGo1, logic.m_OpenGo2, logic.m_PasswordBig, logic.m_Mission, logic.m_Tip1006) = (closed.Object, wire.Object, way.Object, big.Object, room, tip.Object);
        // The enlarged note is added last so that it covers the grating, the caption and the small
        // note.
        return pop.Add(closed, wire, way, tip, note, big);
    }
}
