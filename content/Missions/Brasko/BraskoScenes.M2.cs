using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

public static partial class BraskoScenes
{
    /// <summary>
    /// Mission 2, the bathroom: the shelf's kettle, the drawer's cord, the wall diagram, the pipes
    /// and their close-up, the valve, the sink that fills the kettle, the base that boils it and
    /// steams the mirror's word, and the door behind its keypad.
    /// </summary>
    private static Game02.MissionBase Mission2Room(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission2>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);
        var mirror = kit.Picture("Mirror", "WdM2_Mirror", "Mirror", M2.MirrorAt.X, M2.MirrorAt.Y, 180, 110, raycast: false);
        var word = Faded(kit.Picture("MirrorWord", "WdM2_MirrorWord", M2.MirrorWord, 0, 0, 120, 60, raycast: false));
        // The word's text shows once the steam has written it, so a road can read it.
        var wordText = Node.Make("Word").Stretch().Label(M2.MirrorWord, 40).Hidden();
        word.Add(wordText);
        mirror.Add(word);
        room.Add(mirror);
        var spots = RoomSpots(kit, room, "WdM2_", M2.Spots, (spot, node) => spot.Name switch
        {
            "Sink" => Sink(kit, node),
            "KettleBase" => KettleBase(kit, node, word.Get<Image>(), wordText),
            _ => null,
        });
        roomPanel.m_BaseOperations = [.. spots.Select(s => s.Spot)];

        var pipesPop = PipesPop(kit);
        var pipes = kit.Picture("Pipes", "WdM2_Pipes", "Pipes", M2.PipesAt.X, M2.PipesAt.Y, 220, 110).OnClick(pipesPop.Get<WaterPipelineLock>(), nameof(PopBase.Btn_Open));
        var keypad = Keypad(kit, M2.Keypad, M2.DoorKey, M2.DoorFlag, "2203");
        var door = kit.Picture("Door", "WdM2_Door", "Door: keypad", M2.DoorAt.X, M2.DoorAt.Y, 120, 150).OnClick(keypad.Get<LockTextBase>(), nameof(PopBase.Btn_Open));
        var open = Faded(kit.Picture(M2.DoorOpen, "WdM2_DoorOpen", "Open door: out", 0, 0, 120, 150)).OnClick(mission, nameof(Mission2.Btn_Next));
        open.Get<Image>().RaycastTarget = false;
        door.Add(open);
        var contract = keypad.Get<LockTextBase>().m_Lock;
        (contract.m_ShowImages, contract.m_RayCastTrueImages, contract.m_RayCastFalseImages) = ([open.Get<Image>()], [open.Get<Image>()], [door.Get<Image>()]);
        room.Add(pipes, door);
        root.Add(room, pipesPop, keypad);
        mission.m_Panels = [roomPanel];
        mission.m_Pops = [pipesPop.Get<WaterPipelineLock>(), keypad.Get<LockTextBase>()];
        return mission;
    }

    /// <summary>The sink: its handle, the jet filled downwards, the kettle under the tap and the full kettle.</summary>
    private static HandSinkGetOrSetItem Sink(HubCopyScenes.Kit kit, Node node)
    {
        var handle = kit.Picture("Handle", "WdM2_Handle", "Handle", -50, 30, 50, 24, raycast: false);
        var jet = kit.Picture("Jet", "WdM2_Jet", "Water", 20, 10, 20, 60, raycast: false);
        var jetImage = jet.Get<Image>();
        (jetImage.Type, jetImage.FillMethod, jetImage.FillAmount) = (ImageType.Filled, FillMethod.Vertical, 0f);
        var kettle = Faded(kit.Picture("KettleUnder", "WdM2_KettleUnder", "Kettle", 20, -25, 60, 45, raycast: false));
        var full = Faded(kit.Picture("KettleFull", "WdM2_KettleFull", "Full kettle", 20, -25, 60, 45, raycast: false));
        node.Add(handle, jet, kettle, full);
        node.With<HandSinkGetOrSetItem>(out var sink);
        (sink.m_hs_switchImage, sink.m_hs_waterImage, sink.m_hs_electricKettleImage, sink.m_hs_fullWaterImage) =
            (handle.Get<Image>(), jetImage, kettle.Get<Image>(), full.Get<Image>());
        // The full kettle goes into the bag: the pictures leave the sink with the result.
        sink.m_HideImages = [kettle.Get<Image>(), full.Get<Image>()];
        return sink;
    }

    /// <summary>The kettle's base: the cord, the boiling water, the two steam clouds and the word on the mirror.</summary>
    private static BoilGetOrSetItem KettleBase(HubCopyScenes.Kit kit, Node node, Image word, Node wordText)
    {
        var line = Faded(kit.Picture("Cord", "WdM2_Cord", "Cord", -45, -30, 40, 24, raycast: false));
        var water = Faded(kit.Picture("Boiling", "WdM2_Boiling", "Boiling", 0, 10, 70, 40, raycast: false));
        var water2 = Faded(kit.Picture("Bubbles", "WdM2_Bubbles", "Bubbles", 0, 40, 50, 24, raycast: false));
        var steamLeft = Faded(kit.Picture("SteamLeft", "WdM2_SteamLeft", "Steam", -40, 200, 80, 100, raycast: false));
        var steamRight = Faded(kit.Picture("SteamRight", "WdM2_SteamRight", "Steam", 40, 240, 80, 100, raycast: false));
        node.Add(line, water, water2, steamLeft, steamRight);
        node.With<BoilGetOrSetItem>(out var boil);
        (boil.m_lineImage, boil.m_boiledWaterImage, boil.m_boiledWaterImage2, boil.m_steamLeftImage, boil.m_steamRightImage, boil.m_mirrorWordImage) =
            (line.Get<Image>(), water.Get<Image>(), water2.Get<Image>(), steamLeft.Get<Image>(), steamRight.Get<Image>(), word);
        // A later entry shows the plugged base and the word at once.
        (boil.m_ShowImages, boil.m_showObject) = ([line.Get<Image>(), word], [wordText.Object]);
        return boil;
    }

    /// <summary>The pipes' close-up: four pipes tapped to turn (a bar shows where each points, two for a straight one), their water, the paid skip and the close button.</summary>
    private static Node PipesPop(HubCopyScenes.Kit kit)
    {
        var pop = Node.Spot("PipesPop", 0, 0, 600, 340).Sprite(kit.Pop).With<WaterPipelineLock>(out var logic).Hidden();
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", -150, 140, 260, 44).Label("Pipes (diagram " + M2.Diagram + ")", 24));
        var triggers = new List<Image>();
        var flow = new List<Image>();
        var (pipeSprite, bar, stream) = (kit.Package.Sprite("WdM2_Pipe", Art.Spot("Pipe", 90, 90)), kit.Package.Sprite("WdM2_PipeBar", Art.Plain(new Color(0.3f, 0.3f, 0.35f), 16, 48)),
            kit.Package.Sprite("WdM2_Flow", Art.Plain(new Color(0.25f, 0.55f, 0.95f), 64, 16)));
        for (int i = 0; i < M2.PipeKey.Length; i++)
        {
            float x = (i - 1.5f) * 120;
            // The bar shows which way the pipe points: up at position 0, a quarter turn clockwise per tap.
            var pipe = Node.Spot("Pipe" + (i + 1), x, 0, 90, 90).Sprite(pipeSprite).With<Button>();
            pipe.Add(Node.Spot("Bar", 0, 22, 14, 46).Sprite(bar, raycastTarget: false));
            if (M2.StraightPipe[i]) pipe.Add(Node.Spot("BarBack", 0, -22, 14, 46).Sprite(bar, raycastTarget: false));
            var water = Faded(Node.Spot("Flow" + (i + 1), x, 70, 100, 14).Sprite(stream, raycastTarget: false));
            pop.Add(pipe, water);
            triggers.Add(pipe.Get<Image>());
            flow.Add(water.Get<Image>());
        }
        var skip = kit.Button("Btn_Break", "Skip (2 gold)", -120, -120, Calls.To(logic, nameof(WaterPipelineLock.SwitchBreak)));
        pop.Add(skip, kit.Button("Btn_Close", "Close", 150, -120, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.m_Puzzle.m_MaxKey, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MyKey) = (M2.PipePositions, [.. M2.PipeKey], new int[M2.PipeKey.Length]);
        (logic.isStraightPipe, logic.m_flowImage, logic.m_breakButton) = ([.. M2.StraightPipe], [.. flow], skip.Get<Button>());
        Contract(logic.m_Lock, M2.PipesFlag, triggers);
        return pop;
    }

    /// <summary>A door's keypad: a digit wheel per key entry, each tap one up, and the close button; its open look is set by the room.</summary>
    private static Node Keypad(HubCopyScenes.Kit kit, string name, int[] key, string flag, string beginText)
    {
        var pop = Node.Spot(name, 0, 0, 600, 340).Sprite(kit.Pop).With<LockTextBase>(out var logic).Hidden();
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", -150, 140, 260, 44).Label("Keypad", 28));
        var triggers = new List<Image>();
        var texts = new List<Text>();
        var wheelSprite = kit.Package.Sprite(name + "_Wheel", Art.Spot("", 96, 96));
        for (int i = 0; i < key.Length; i++)
        {
            var wheel = Node.Spot("Wheel" + (i + 1), (i - (key.Length - 1) / 2f) * 120, 10, 96, 96).Sprite(wheelSprite).With<Button>();
            var digit = Node.Make("Digit").Stretch().Label("0", 44);
            pop.Add(wheel.Add(digit));
            triggers.Add(wheel.Get<Image>());
            texts.Add(digit.Get<Text>());
        }
        pop.Add(kit.Button("Btn_Close", "Close", 150, -120, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.m_Puzzle.m_Texts, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MaxKey) = ([.. texts], [.. key], 10);
        logic.m_OpenTipId = beginText;
        Contract(logic.m_Lock, flag, triggers);
        return pop;
    }

    /// <summary>A room lock's contract: its flag and triggers (buttons, which the lock wires), closing itself a second after the solve.</summary>
    private static void Contract(MiddleLock contract, string flag, List<Image> triggers)
    {
        (contract.m_OpreationName, contract.m_Triggers, contract.m_CompleteClose) = (flag, [.. triggers], true);
        // Why a second: the solved look fades in over one before the close-up goes.
        (contract.delayedTime, contract.timeClose) = (1f, 1f);
    }
}
