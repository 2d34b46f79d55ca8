using Engine;
using L = GameContent.Chapter6Locks;
using P = GameContent.Chapter6Scenes.Parts;
using K = Veskaro.VkKeys.Chapter6;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// "Chapter6.Part2" (<see cref="PlayPart2"/>): from scene 50 after the chat, the gate, the
/// breakout, the kettle's boil and steam, the headboard, the bed, the lunch box, the locker and
/// window, the thaw, the cart, the lab door, the bottles, three mixes into the three colour
/// locks, the phone, the controller and the reticles, up to the computer's end button. After
/// each step the locks' flags, the desk's saved colour, the flags chapter 7's seed also writes,
/// and the bag file.
/// </summary>
public abstract partial class Chapter6Leg
{
    /// <summary>The operation flags of chapter 6 that chapter 7's start also finds done.</summary>
    protected static readonly string[] Chapter7Flags =
    [
        K.LabDoorUse, K.ButtonTaken, K.WindowUse, K.ControllerUsed, K.CartLock, K.RedYellowShelf, K.CardTaken, K.PhoneLock,
    ];

    protected string MissionValue(string key) => App.Scripting.SaveFileQuery.Read(Host.World, Vsk.GameDataManager.MissionFilePolice, key, out _) ?? "";

    protected bool Bagged(string item) => BagFile().Contains("\"" + item + "\"", StringComparison.Ordinal);

    /// <summary>Which of <see cref="Chapter7Flags"/> are saved, and which items of <paramref name="items"/> the bag file holds.</summary>
    private StepScript Saves(StepScript script, string step, string[] flags, string[] bag) => script
        .Check($"{step}: chapter 7's flags so far", () => Chapter7Flags.Where(Done).ToArray(), flags)
        .Check($"{step}: the bag file", () => bag.Where(Bagged).ToArray(), bag);

    private static string InLock(string flag, string part) => PopOf(flag) + "/" + part;

    private StepScript Down(StepScript script) => script
        .Step("wait for the covers", WaitForCovers)
        .Step("down the stairs", () => Tap(In(M.VkApartment2Corridor, P.Down)))
        .Until("the first corridor shows", () => ShowsScene(M.VkApartment1Corridor), 10 * 60);

    /// <summary>From the common room (51) to the second corridor (54).</summary>
    private StepScript CommonRoomToCorridor2(StepScript script) => Walk(Walk(script, M.VkCommonRoom, M.VkApartment1Corridor), M.VkApartment1Corridor, M.VkApartment2Corridor);

    /// <summary>From the second corridor (54) to the common room (51).</summary>
    private StepScript Corridor2ToCommonRoom(StepScript script) => Walk(Down(script), M.VkApartment1Corridor, M.VkCommonRoom);

    private StepScript Step(StepScript script, string what, Action act) => script.Step("wait for the covers", WaitForCovers).Step(what, act);

    /// <summary>Drags a bed block onto the cell (x, y), slowly.</summary>
    private void DragBlock(int key, int x, int y) =>
        Play.Ui.DragAt(Play.Ui.CenterOf(InLock(K.BedLock, L.BedPiece(key))), Play.Ui.CenterOf(InLock(K.BedLock, "Cell" + x + y)), 40);

    /// <summary>The desk: the beaker placed, the bottles poured one by one, the switch; waits for the coloured beaker.</summary>
    protected StepScript Mix(StepScript script, string beaker, int colour, params string[] bottles)
    {
        script = OpenPop(script, M.VkLaboratoryRoom, P.DeskSpot, P.Desk)
            .Step($"the desk: {beaker} on its stand", () => Use(beaker, InPop(P.Desk, L.TestTube)))
            .Check("the beaker stands there, no colour taken", () => (MissionValue(K.BeakerColour), Bagged(beaker)), ("0", false));
        foreach (var bottle in bottles)
            script = script.Step($"pour {bottle}", () => Use(bottle, InPop(P.Desk, L.Machine))).Wait("the pour", 3);
        string item = K.Beakers[colour];
        return ClosePop(script
            .Step("the switch", () => Tap(InPop(P.Desk, L.Switch)))
            .Until($"{item} comes to the bag", () => Bagged(item), 8 * 60)
            .Check("the mix's sum and flag are saved, the bottles kept", () => (MissionValue(K.BeakerColour), Done(K.BeakerTakenPrefix + item), bottles.All(Bagged)),
                (bottles.Sum(Vsk.ColourSum.ValueOf).ToString(System.Globalization.CultureInfo.InvariantCulture), true, true))
            .Wait("the desk settles", 1.2), P.Desk);
    }

    /// <summary>A colour lock fed its beaker: solved, its beaker gone.</summary>
    protected StepScript Pour(StepScript script, M scene, string spot, string flag, int colour) =>
        OpenLock(script, scene, spot, flag)
            .Step($"{K.Beakers[colour]} into {flag}", () => Use(K.Beakers[colour], InLock(flag, "Slot")))
            .Until($"{flag} closes solved", () => !PopShown(flag), 8 * 60)
            .Check($"{flag} is saved, the beaker gone", () => (Done(flag), Bagged(K.Beakers[colour])), (true, false));

    /// <summary>"Chapter6.Part2": scene 50 after the chat to the device room with the computer's button showing.</summary>
    protected StepScript PlayPart2(StepScript script)
    {
        const string Leg = "Chapter6.Part2";
        // 1: the kettle, then the gate: the stray circuit back into the top row's gap.
        script = Step(script, $"{Leg}: the kettle", () => Tap(In(M.VkApartment1Corridor, P.KettleSpot)))
            .Check($"{Leg}: the door to the second corridor is shut", () => Shows(In(M.VkApartment1Corridor, "Door_" + M.VkApartment2Corridor)), false);
        script = Solve(OpenLock(script, M.VkApartment1Corridor, P.Gate, K.GateLock), K.GateLock, L.GateTileName(L.GateSwapA), L.GateTileName(L.GateSwapB))
            .Check($"{Leg}: the door shows", () => Shows(In(M.VkApartment1Corridor, "Door_" + M.VkApartment2Corridor)), true);
        script = Saves(script, $"{Leg} gate", [], [K.Kettle]);

        // 2: the breakout: its marked brick lies on the ball's first path.
        script = OpenLock(Walk(script, M.VkApartment1Corridor, M.VkCommonRoom), M.VkCommonRoom, P.Television, K.BreakoutLock)
            .Step($"{Leg}: start the breakout", () => Tap(InLock(K.BreakoutLock, L.StartButton)))
            .Until($"{Leg}: the marked brick breaks and the television closes", () => !PopShown(K.BreakoutLock), 15 * 60)
            .Check($"{Leg}: the breakout is saved, started and solved", () => (Done(K.BreakoutStarted), Done(K.BreakoutLock)), (true, true));
        script = Saves(script, $"{Leg} breakout", [], [K.Kettle, K.Knob]);

        // 3: the kettle filled and boiled, its steam in the common room.
        script = Walk(script, M.VkCommonRoom, M.VkCommonRooKitchen);
        script = PlayBoil(script);
        script = Saves(script, $"{Leg} boil", [], []);

        // 4: the headboard takes the mirror's code.
        script = OpenLock(script, M.VkCommonRoom, P.Headboard, K.HeadboardLock)
            .Step($"{Leg}: the headboard's buttons 0 1 1 0", () =>
            {
                foreach (char digit in K.MirrorCode) Tap(InLock(K.HeadboardLock, L.HeadboardButton(digit - '0')));
            })
            .Until($"{Leg}: the headboard opens and closes", () => !PopShown(K.HeadboardLock), 8 * 60)
            .Check($"{Leg}: the headboard is saved", () => Done(K.HeadboardLock), true);
        script = Saves(script, $"{Leg} headboard", [K.CardTaken], [K.Card]);

        // 5: the bed's blocks: 1 up, 2 left, 1 right, 1 down gives 5 4 3 2 1.
        script = OpenLock(script, M.VkCommonRoom, P.Bed, K.BedLock)
            .Step($"{Leg}: four one-cell drags", () =>
            {
                DragBlock(1, 3, 1);
                DragBlock(2, 3, 2);
                DragBlock(1, 4, 1);
                DragBlock(1, 4, 2);
            })
            .Until($"{Leg}: the bed closes solved", () => !PopShown(K.BedLock), 5 * 60)
            .Check($"{Leg}: the bed is saved", () => Done(K.BedLock), true);
        script = Saves(script, $"{Leg} bed", [K.CardTaken], [K.Card, K.LunchBox]);

        // 6: the lunch box's show, repeated backwards.
        script = Step(script, $"{Leg}: open the lunch box", () => Tap(Slot(K.LunchBox)))
            .Until($"{Leg}: its show ends", () => Vsk.MissionManager.Instance!.GetBagPopForName(K.LunchBox) is Vsk.Vk_6PTFJCF_LunchBox { m_isLight: false, GameObject.ActiveInHierarchy: true }, 10 * 60)
            .Step($"{Leg}: the show backwards", () =>
            {
                string box = Vsk.MissionManager.Instance!.GetBagPopForName(K.LunchBox)!.Transform.Path;
                foreach (int light in L.LunchBoxShow.Reverse().Skip(1)) Tap(box + "/" + L.LunchLight(light));
            })
            .Until($"{Leg}: the lunch box opens", () => Done(K.LunchBoxLock) && Bagged(K.IceTray), 5 * 60)
            .Wait("the lunch box closes", 1);
        script = Saves(script, $"{Leg} lunch box", [K.CardTaken], [K.Card, K.IceTray]);

        // 7, 8: the dirty room's locker and window.
        script = Walk(CommonRoomToCorridor2(script), M.VkApartment2Corridor, M.VkDirtyRoom).Step($"{Leg}: the dirty room's remark", () => Hear(K.DirtyRoomChat));
        script = Step(script, $"{Leg}: the card on the locker", () => Use(K.Card, In(M.VkDirtyRoom, P.Locker)))
            .Until($"{Leg}: the locker opens", () => Done(K.LockerUse), 3 * 60)
            .Step($"{Leg}: the glass cutter on the window", () => Use(K.GlassCutter, In(M.VkDirtyRoom, P.DirtyWindow)))
            .Until($"{Leg}: the window is cut", () => Done(K.WindowUse), 3 * 60);
        script = Saves(script, $"{Leg} dirty room", [K.WindowUse, K.CardTaken], [K.MilkPan, K.IceTray, K.LabKey]);

        // 9: the thaw in the kitchen frees the diamond.
        script = Walk(Corridor2ToCommonRoom(Walk(script, M.VkDirtyRoom, M.VkApartment2Corridor)), M.VkCommonRoom, M.VkCommonRooKitchen);
        script = PlayThaw(script);
        script = Saves(script, $"{Leg} thaw", [K.WindowUse, K.CardTaken], [K.Diamond, K.LabKey]);

        // 10, 11: the cart takes the diamond's code; the lab key opens the laboratory.
        script = CommonRoomToCorridor2(Walk(script, M.VkCommonRooKitchen, M.VkCommonRoom));
        script = OpenLock(script, M.VkApartment2Corridor, P.Cart, K.CartLock)
            .Step($"{Leg}: the cart's wheels to 4 8 2", () =>
            {
                for (int wheel = 0; wheel < L.CartKey.Length; wheel++)
                    for (int i = 0; i < L.CartKey[wheel]; i++) Tap(InLock(K.CartLock, GameContent.Chapter1Locks.Wheel(wheel + 1)));
            })
            .Until($"{Leg}: the cart closes solved", () => !PopShown(K.CartLock), 5 * 60)
            .Step($"{Leg}: the lab key on the laboratory's door", () => Use(K.LabKey, In(M.VkApartment2Corridor, P.LabDoor)))
            .Until($"{Leg}: the laboratory's door shows", () => Shows(In(M.VkApartment2Corridor, "Door_" + M.VkLaboratoryRoom)), 3 * 60);
        script = Saves(script, $"{Leg} cart", [K.LabDoorUse, K.WindowUse, K.CartLock, K.CardTaken], [K.Diamond, K.Beaker]);

        // 12: the bottles.
        script = Walk(script, M.VkApartment2Corridor, M.VkLaboratoryRoom)
            .Step($"{Leg}: the laboratory's remark", () => Hear(K.LaboratoryChat));
        script = Step(script, $"{Leg}: both shelves", () =>
        {
            Tap(In(M.VkLaboratoryRoom, P.RedYellowShelf));
            Tap(In(M.VkLaboratoryRoom, P.BlueGreenShelf));
        });
        string[] all = [K.LabDoorUse, K.WindowUse, K.CartLock, K.RedYellowShelf, K.CardTaken];
        script = Saves(script, $"{Leg} shelves", all, [K.Beaker, .. K.Bottles]);

        // 13: red and blue make purple, for the cabinet.
        script = Pour(Mix(script, K.Beaker, 4, K.RedBottle, K.BlueBottle), M.VkLaboratoryRoom, P.Cabinet, K.CabinetLock, 4)
            .Check($"{Leg}: the chart shows solved with the cabinet", () => Done(K.CabinetLock), true);
        script = Saves(script, $"{Leg} cabinet", all, [K.Controller, K.Beaker, .. K.Bottles]);

        // 14: green and yellow make orange, for the notebook.
        script = Corridor2ToCommonRoom(Walk(Mix(script, K.Beaker, 5, K.GreenBottle, K.YellowBottle), M.VkLaboratoryRoom, M.VkApartment2Corridor));
        script = Pour(script, M.VkCommonRoom, P.Notebook, K.NotebookLock, 5);
        all = [K.LabDoorUse, K.ButtonTaken, K.WindowUse, K.CartLock, K.RedYellowShelf, K.CardTaken];
        script = Saves(script, $"{Leg} notebook", all, [K.EndButton, K.Beaker, .. K.Bottles]);

        // 15: red, blue and green make brown, for the wardrobe; the bottles go.
        script = Walk(CommonRoomToCorridor2(script), M.VkApartment2Corridor, M.VkLaboratoryRoom);
        script = Corridor2ToCommonRoom(Walk(Mix(script, K.Beaker, 6, K.RedBottle, K.BlueBottle, K.GreenBottle), M.VkLaboratoryRoom, M.VkApartment2Corridor));
        script = Pour(script, M.VkCommonRoom, P.Wardrobe, K.WardrobeLock, 6)
            .Check($"{Leg}: the bottles and the empty beaker are gone", () => K.Bottles.Append(K.Beaker).Where(Bagged).ToArray(), []);
        script = Saves(script, $"{Leg} wardrobe", all, [K.EndButton, K.PhoneNote, K.Controller]);

        // 16: the phone's number from the wardrobe's note.
        script = Walk(CommonRoomToCorridor2(script), M.VkApartment2Corridor, M.VkLaboratoryRoom);
        script = OpenLock(script, M.VkLaboratoryRoom, P.Phone, K.PhoneLock)
            .Step($"{Leg}: dial 6071", () =>
            {
                foreach (char digit in K.PhoneNumber) Tap(InLock(K.PhoneLock, L.PhoneKey(digit - '0')));
                Tap(InLock(K.PhoneLock, L.Dial));
            })
            .Until($"{Leg}: the phone answers", () => Done(K.PhoneLock), 5 * 60)
            .Check($"{Leg}: the order of the reticles", () => TopLine, "A voice on the line: \"The reticles go A, B, C, D.\"")
            .Until($"{Leg}: the phone closes", () => !PopShown(K.PhoneLock), 5 * 60);
        all = [.. all, K.PhoneLock];
        script = Saves(script, $"{Leg} phone", all, [K.EndButton, K.Controller]);

        // 17, 18: the controller shows the monitors and the reticles, whose order shows the computer's button.
        script = Walk(Walk(Walk(script, M.VkLaboratoryRoom, M.VkApartment2Corridor), M.VkApartment2Corridor, M.VkCleanlinessRoom), M.VkCleanlinessRoom, M.VkCleanlinessDeviceRoom)
            .Check($"{Leg}: no computer button yet", () => Visible(In(M.VkCleanlinessDeviceRoom, P.ComputerSpot)), false);
        script = Step(script, $"{Leg}: the controller into its socket", () => Use(K.Controller, In(M.VkCleanlinessDeviceRoom, P.ControllerSocket)))
            .Until($"{Leg}: the monitors and the reticles show", () => Done(K.ControllerUsed) && Visible(In(M.VkCleanlinessDeviceRoom, P.ReticleSpot)), 3 * 60)
            .Wait("the monitors light", 1.2);
        // A B C D from C A D B: swap 1 and 2, 2 and 4, 3 and 4.
        script = Solve(OpenLock(script, M.VkCleanlinessDeviceRoom, P.ReticleSpot, K.ReticleLock), K.ReticleLock,
            L.Reticle(1), L.Reticle(2), L.Reticle(2), L.Reticle(4), L.Reticle(3), L.Reticle(4))
            .Wait("the button shows", 1.2)
            .Check($"{Leg}: the computer's button shows", () => Visible(In(M.VkCleanlinessDeviceRoom, P.ComputerSpot)), true);
        return Saves(script, $"{Leg} reticles", Chapter7Flags, [K.EndButton]);
    }
}
