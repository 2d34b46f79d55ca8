/*
 * Assembles Mission 11's office as a node tree under the given root and wires its puzzle. Build
 * makes the pop-ups first, because the room's pictures need their logic objects, then hands the
 * mission the images and lists it works on. The private methods each lay out one pop-up and fill
 * in its logic. The steps are tied together by the names in M11: the word computer yields the
 * nozzle for the dispenser, the digit computer yields the cup, the filled cup is spent on the
 * acid, and the acid on the box with the pistol.
 */
using System.Globalization;
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 11's office over <see cref="BraskoRoute.M11"/>: the girl's body with her badge, the
/// man's body over the rusted box, the word computer with the nozzle, the digit computer with the
/// cup, the water dispenser, the acid shelf, the piano with its compartment and silencer, and the
/// yard door that starts the shooting game over the room.
/// </summary>
internal static class BraskoMission11Room
{
    /// <summary>
    /// The returned mission is a component on root itself, so the caller gets the logic while the
    /// visible tree hangs from the node it passed in. Order matters inside: OnClick takes the logic
    /// object that a pop-up method hands back through its out parameter, so a new pop-up must be
    /// built before the picture that opens it.
    /// </summary>
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission11>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);

        var girl = Girl(kit, out var girlLogic);
        var man = Man(kit, out var manLogic);
        var word = WordComputer(kit, out var wordLogic);
        var digits = DigitComputer(kit, out var digitLogic);
        var dispenser = Dispenser(kit, out var dispenserLogic);
        // The piano is split between two parents: its pop-up goes to the root, while its spot, the
        // compartment and the silencer are pictures in the room. The silencer becomes a pick-up
        // here, with its image in both the hide list and the ray-cast-off list, so once taken it
        // neither shows nor takes taps.
        var (piano, pianoSpot, compartment, silencer) = BraskoPiano.Build(kit, out var pianoLogic);
        silencer.With<GetOrSetItem>(out var takeSilencer);
        (takeSilencer.m_OperationName, takeSilencer.m_GetItemName, takeSilencer.m_HideImages, takeSilencer.m_RayCastFalseImages) =
            (M11.GetSilencer, [M11.Silencer], [silencer.Get<Image>()], [silencer.Get<Image>()]);

        var shelf = kit.Picture("AcidShelf", "WdM11_AcidShelf", "Acid shelf", M11.ShelfAt.X, M11.ShelfAt.Y, 120, 110).With<GetOrSetItem>(out var acid);
        (acid.m_OperationName, acid.m_NeedItemName, acid.m_ItemDestroy, acid.m_FloatingTextId, acid.m_GetItemName) = (M11.DiluteAcid, M11.FilledCup, true, "2014", [M11.Acid]);
        // The shelf is in the ray-cast-off list but in no hide list: after use it stays in view
        // and only stops taking taps, unlike the silencer.
        acid.m_RayCastFalseImages = [shelf.Get<Image>()];

        // Handlers are bound by method name, and nameof keeps those strings in step when a method
        // is renamed. The yard door calls the mission itself, whereas the five pictures before it
        // open their own pop-up.
        room.Add(kit.Picture("Girl", "WdM11_Girl", "Girl's body", M11.GirlAt.X, M11.GirlAt.Y, 150, 110).OnClick(girlLogic, nameof(GirlBodyPop.Btn_Open)),
            kit.Picture("Man", "WdM11_Man", "Man's body", M11.ManAt.X, M11.ManAt.Y, 190, 100).OnClick(manLogic, nameof(ManBodyPop.Btn_Open)),
            kit.Picture("RightComputer", "WdM11_RightComputer", "Word computer", M11.RightComputerAt.X, M11.RightComputerAt.Y, 150, 110).OnClick(wordLogic, nameof(RightComputerPop.Btn_Open)),
            kit.Picture("LeftComputer", "WdM11_LeftComputer", "Digit computer", M11.LeftComputerAt.X, M11.LeftComputerAt.Y, 150, 110).OnClick(digitLogic, nameof(LeftComputerPop.Btn_Open)),
            kit.Picture("Dispenser", "WdM11_Dispenser", "Water dispenser", M11.DispenserAt.X, M11.DispenserAt.Y, 110, 160).OnClick(dispenserLogic, nameof(WaterDispenserPop.Btn_Open)),
            shelf, pianoSpot, compartment, silencer,
            kit.Picture("YardDoor", "WdM11_YardDoor", "Yard door", M11.YardDoorAt.X, M11.YardDoorAt.Y, 130, 190).OnClick(mission, nameof(Mission11.IReadyTokill)));
        // Item operations that lie directly in the room are listed on the room panel; those inside
        // a pop-up go into that pop-up's m_Operations.
        roomPanel.m_BaseOperations = [acid, takeSilencer];

        var shooting = BraskoShootingGame.Build(kit, out _);
        // Later children lie over earlier ones, so the room comes first, the pop-ups cover it, and
        // the shooting game, added last, covers them all.
        root.Add(room, girl, man, word, digits, dispenser, piano, shooting);
        (mission.m_LittleGame, mission.m_PianoBut, mission.m_BackRoom, mission.m_Silence, mission.m_SilenceBut) =
            (shooting.Object, pianoSpot.Get<Image>(), compartment.Get<Image>(), silencer.Get<Image>(), silencer.Get<Image>());
        // The shooting game is not a pop-up in this list; the mission reaches it through
        // m_LittleGame.
        mission.m_Pops = [girlLogic, manLogic, wordLogic, digitLogic, dispenserLogic, pianoLogic];
        mission.m_Panels = [roomPanel];
        return mission;
    }

    /// <summary>
    /// Centred at the bottom, for pop-ups with nothing else there. The two computers place their
    /// own Close at x 200, because Enter and Clear take the left and middle.
    /// </summary>
    private static Node Close(HubCopyScenes.Kit kit, PopBase logic) => kit.Button("Btn_Close", "Close", 0, -150, Calls.To(logic, nameof(PopBase.Btn_Close)));

    /// <summary>The girl's body and her badge, tapped to read it.</summary>
    private static Node Girl(HubCopyScenes.Kit kit, out GirlBodyPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "GirlBody", "Girl's body").With(out logic);
        // The badge passes its text as the argument of ShowTip, so reading it needs no item
        // operation and leaves nothing in the inventory.
        pop.Add(Node.Spot("Body", -80, 10, 300, 140).Sprite(kit.Package.Sprite("WdM11_GirlBody", Art.Spot("Girl", 300, 140)), raycastTarget: false),
            kit.Picture("Badge", "WdM11_Badge", "Badge", 160, 20, 110, 70).OnClick(Calls.To(logic, nameof(PopBase.ShowTip), M11.BadgeText)),
            Close(kit, logic));
        return pop;
    }

    /// <summary>The man's body (moved aside by his hand) lying over the rusted box that the acid opens for the pistol.</summary>
    private static Node Man(HubCopyScenes.Kit kit, out ManBodyPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "ManBody", "Man's body").With(out logic);
        // The box has two conditions: the acid as an item, which is spent, and
        // ManBodyPop.MovedFlag as an operation already done. Acid alone does not open it while the
        // body still lies there.
        var box = kit.Picture("RustedBox", "WdM11_RustedBox", "Rusted box", -60, 0, 140, 90).With<GetOrSetItem>(out var open);
        (open.m_OperationName, open.m_NeedItemName, open.m_ItemDestroy, open.m_FloatingTextId, open.m_GetItemName) = (M11.OpenBox, M11.Acid, true, "2014", [M11.Pistol]);
        (open.m_NeedOperationName, open.m_RayCastFalseImages) = (ManBodyPop.MovedFlag, [box.Get<Image>()]);
        // The body lies over the box and takes no taps itself; the moved body lies beside it.
        var body = Node.Spot("Body", -60, 0, 320, 130).Sprite(kit.Package.Sprite("WdM11_ManBody", Art.Spot("Man", 320, 130)), raycastTarget: false);
        var moved = BraskoScenes.Faded(Node.Spot("BodyMoved", 160, 60, 220, 90).Sprite(kit.Package.Sprite("WdM11_ManMoved", Art.Spot("Man, moved", 220, 90)), raycastTarget: false));
        var hand = kit.Picture("Hand", "WdM11_Hand", "Hand", 170, -60, 90, 60).OnClick(logic, nameof(ManBodyPop.IMoveManHand));
        // Child order is what covers the box: the body comes after it at the same centre, and at
        // 320 by 130 it hides the 140 by 90 box completely.
        pop.Add(box, body, moved, hand, Close(kit, logic));
        (logic.ManBody, logic.ManBodyMoved, logic.m_Operations) = (body.Get<Image>(), moved.Get<Image>(), [open]);
        return pop;
    }

    /// <summary>The word computer: its entry, the letter keys, Enter and Clear, the logo and the introduction screens, and the nozzle it shows.</summary>
    private static Node WordComputer(HubCopyScenes.Kit kit, out RightComputerPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "RightComputer", "Word computer").With(out logic);
        // A lambda cannot capture an out parameter, so the letter keys below use this local copy
        // of the reference.
        var computer = logic;
        var screen = Node.Spot("Entry", -110, 95, 380, 44).Label(RightComputerPop.EmptyText, 24);
        var letters = M11.Letters;
        // Four keys to a row: the first stands at x (0 - 1.5) * 84 - 150 = -276, the fourth at
        // -24, and the fifth starts the second row at -276, y -40. There are only two rows, so a
        // ninth letter would land on the fifth.
        var keys = letters.Select((letter, i) => kit.Button("Letter" + letter, letter, (i % 4 - 1.5f) * 84 - 150, i < 4 ? 30 : -40, Calls.To(computer, nameof(RightComputerPop.Btn_TriggerClick), letter), 76)).ToArray();
        var logo = kit.Picture("Logo", "WdM11_Logo", "Company logo", 195, 100, 200, 50).OnClick(logic, nameof(RightComputerPop.IClickLogoImage));
        var introduce = Node.Spot("Introduce", 215, 45, 220, 80).Sprite(kit.Package.Sprite("WdM11_Introduce", Art.Panel(M11.StaffCodeReads, 220, 80))).OnClick(logic, nameof(RightComputerPop.IClickIntroduceImage));
        // The nozzle starts faded and deaf to taps. The computer's lock lists it under
        // m_ShowImages and m_RayCastTrueImages, so solving the word brings it out; taking it hides
        // it and turns its ray cast off again.
        var nozzle = BraskoScenes.Faded(kit.Picture("Nozzle", "WdM11_Nozzle", "Nozzle", 220, -50, 100, 60, raycast: false)).With<GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M11.GetNozzle, [M11.Nozzle], [nozzle.Get<Image>()], [nozzle.Get<Image>()]);
        pop.Add(screen);
        pop.Add(keys);
        // The logo follows the introduction because their areas overlap between y 75 and 85, and
        // the later child lies on top.
        pop.Add(introduce, logo, nozzle,
            kit.Button("Btn_Enter", "Enter", -40, -110, Calls.To(logic, nameof(RightComputerPop.ClickEnterBut)), 130),
            kit.Button("Btn_Clear", "Clear", -190, -110, Calls.To(logic, nameof(RightComputerPop.Btn_Clear)), 130),
            kit.Button("Btn_Close", "Close", 200, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 160));
        (logic.m_Logo, logic.m_Introduce, logic.m_Puzzle.m_ContentText, logic.m_Puzzle.m_Key) = (logo.Get<Image>(), introduce.Get<Image>(), screen.Get<Text>(), M11.Password);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) = (M11.WordComputer, [nozzle.Get<Image>()], [nozzle.Get<Image>()]);
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The digit computer: four places, ten digit keys, Enter and Clear, and the cup it shows.</summary>
    private static Node DigitComputer(HubCopyScenes.Kit kit, out LeftComputerPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "LeftComputer", "Digit computer").With(out logic);
        // The code's length sets the number of places, and the same string becomes the key, so the
        // display and the answer cannot differ in length.
        var code = M11.StaffCode;
        var places = new Text[code.Length];
        for (int i = 0; i < code.Length; i++)
        {
            // Half the last index is subtracted to centre the row on x -90: with four places, i =
            // 0 gives -1.5 * 70 - 90 = -195 and i = 3 gives 15.
            var place = Node.Spot("Place" + i.ToString(CultureInfo.InvariantCulture), (i - (code.Length - 1) / 2f) * 70 - 90, 95, 60, 50).Label(LockNumberWordBase.Empty, 40);
            pop.Add(place);
            places[i] = place.Get<Text>();
        }
        var triggers = new Image[10];
        for (int digit = 0; digit < triggers.Length; digit++)
        {
            string d = digit.ToString(CultureInfo.InvariantCulture);
            // Two rows of five, so digit 7 stands at x (2 - 2) * 76 - 90 = -90 in the lower row.
            // The key gets a Button but no handler here; its image goes to the lock as a trigger,
            // and its array index equals its digit.
            var key = Node.Spot("Digit" + d, (digit % 5 - 2) * 76 - 90, digit < 5 ? 25 : -45, 68, 60).Sprite(kit.Package.Sprite("WdM11_Key" + d, Art.Button(d, 68, 60))).With<Button>();
            pop.Add(key);
            triggers[digit] = key.Get<Image>();
        }
        // Same pattern as the nozzle: faded and untappable until the lock's lists show it, then
        // hidden again by its own pick-up.
        var cup = BraskoScenes.Faded(kit.Picture("Cup", "WdM11_Cup", "Cup", 230, 30, 90, 80, raycast: false)).With<GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M11.GetCup, [M11.Cup], [cup.Get<Image>()], [cup.Get<Image>()]);
        pop.Add(cup,
            kit.Button("Btn_Enter", "Enter", -10, -115, Calls.To(logic, nameof(LeftComputerPop.IClickEnterBut)), 130),
            kit.Button("Btn_Clear", "Clear", -160, -115, Calls.To(logic, nameof(LockNumberWordBase.Btn_Clear)), 130),
            kit.Button("Btn_Close", "Close", 200, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 160));
        (logic.m_Texts, logic.m_Key) = (places, [.. code]);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) =
            (M11.DigitComputer, triggers, [cup.Get<Image>()], [cup.Get<Image>()]);
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The dispenser: the nozzle's place, the tap's water (drawn by its fill amount, tapped with the cup), the cup under it while it fills.</summary>
    private static Node Dispenser(HubCopyScenes.Kit kit, out WaterDispenserPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "WaterDispenser", "Water dispenser").With(out logic);
        var body = Node.Spot("Body", -120, 0, 160, 250).Sprite(kit.Package.Sprite("WdM11_DispenserBody", Art.Spot("Dispenser", 160, 250)), raycastTarget: false);
        var fitted = BraskoScenes.Faded(Node.Spot("NozzleFitted", 0, 60, 70, 40).Sprite(kit.Package.Sprite("WdM11_NozzleFitted", Art.Spot("Nozzle", 70, 40)), raycastTarget: false));
        // The water has its handler from the start but ignores ray casts. Fitting the nozzle lists
        // it under m_RayCastTrueImages, so it can be tapped only after that step, and the pop-up
        // holds it in m_RaycastFalse to turn it off again.
        var water = Node.Spot("Water", 0, -20, 60, 120).Sprite(kit.Package.Sprite("WdM11_Water", Art.Plain(new Color(0.35f, 0.6f, 0.95f, 0.8f), 16, 32)), raycastTarget: false)
            .OnClick(logic, nameof(WaterDispenserPop.ICatchWater));
        // A fill amount of 0 leaves none of the water drawn. The pop-up receives this same image
        // as CatchWater.
        var waterImage = water.Get<Image>();
        (waterImage.Type, waterImage.FillMethod, waterImage.FillAmount) = (ImageType.Filled, FillMethod.Vertical, 0f);
        // The place spends the nozzle, shows the fitted picture at the same centre and stops
        // taking taps. It hands out no item, so m_GetItemName is left unset.
        var tap = kit.Picture("NozzlePlace", "WdM11_NozzlePlace", "Nozzle place", 0, 60, 90, 50).With<GetOrSetItem>(out var fit);
        (fit.m_OperationName, fit.m_NeedItemName, fit.m_ItemDestroy, fit.m_FloatingTextId) = (M11.FitNozzle, M11.Nozzle, true, "2014");
        (fit.m_ShowImages, fit.m_RayCastTrueImages, fit.m_RayCastFalseImages) = ([fitted.Get<Image>()], [waterImage], [tap.Get<Image>()]);
        var cup = BraskoScenes.Faded(Node.Spot("Cup", 0, -110, 70, 60).Sprite(kit.Package.Sprite("WdM11_DispenserCup", Art.Spot("Cup", 70, 60)), raycastTarget: false));
        pop.Add(body, tap, fitted, cup, water,
            Node.Spot("Hint", 170, 20, 200, 60).Label("Cup under the tap", 20), Close(kit, logic));
        (logic.CatchWater, logic.m_MyCup, logic.m_HideImage, logic.m_ShowImage, logic.m_RaycastFalse) = (waterImage, cup.Get<Image>(), [cup.Get<Image>()], [], [waterImage]);
        logic.m_Operations = [fit];
        return pop;
    }
}
