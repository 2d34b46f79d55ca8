using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using D = GameContent.VeskaroScenes.Door;
using K = Veskaro.VkKeys.Chapter5;
using L = GameContent.Chapter5Locks;
using M = Veskaro.MissionName;

namespace GameContent;

/// <summary>
/// Part 2's close-ups in the rooms: the second role's safe, iron box and card slot (room 1), the
/// ball door, pad and pipes (room 2), the phonograph; the first role's gramophone and glass
/// door; each room 3's colour door and conveyor end.
/// </summary>
public static partial class Chapter5Scenes
{
    /// <summary>Part 2's spots and pop-ups by name.</summary>
    public static class RoomParts
    {
        public const string Safe = "Safe", IronBox = "IronBox", CardSlot = "CardSlotSpot", CardPop = "Vk5R1CardSlot",
            BallDoor = "BallDoor", Pad = "Pad", Pipes = "WaterPipes", PipeCode = "PipeCode",
            FuseSocket = "FuseSocket", Gramophone = "Gramophone", Disc = "Disc", Arm = "Arm", GreenNumber = "GreenNumber";

        public static string Conveyor(string side) => side + "Conveyor";

        public static string ConveyorPop(string side) => side == Parts.Left ? K.LeftConveyor : K.RightConveyor;

        public static string GlassLock(string side) => side + "GlassLock";

        public static string ColorDoor(string side) => side + "ColorDoor";
    }

    /// <summary>The gramophone's number: the right colour door's colours.</summary>
    public const string GramophoneColours = "Red · Blue · Yellow";

    /// <summary>Room 1 of the second role: the safe (the red ball), the iron box (the blue ball) and the card slot, whose drawer holds the green ball.</summary>
    private static void RightRoom1Puzzles(VeskaroScenes.Pictures pictures, Node root)
    {
        var package = pictures.Package;
        var safePop = LockPop<Vk5R1SafeBoxLock>(pictures, K.SafeBox, "Safe", out var safe, (p, l, t) => L.SafeBox(package, p, l, t));
        safe.m_Lock.m_GetItemName = [K.RedBall];
        safePop.With<ComponentReset>(reset => reset.m_Lock = safe);
        var ironPop = LockPop<Vk5R1IronBoxLock>(pictures, K.IronBox, "Iron box", out var iron, (p, l, t) => L.IronBox(package, p, l, t));
        iron.m_Lock.m_GetItemName = [K.BlueBall];
        var cardPop = Pop<PopBase>(pictures, RoomParts.CardPop, "Card slot", out var card);
        L.CardSlot(pictures, cardPop);
        root.Add(OpenSpot(pictures, RoomParts.Safe, "Safe", -340, 60, 140, 120, safe), OpenSpot(pictures, RoomParts.IronBox, "Iron box", -160, 60, 140, 120, iron),
            OpenSpot(pictures, RoomParts.CardSlot, "Card slot", -100, -140, 120, 90, card), safePop, ironPop, cardPop);
    }

    /// <summary>Room 2 of the second role: the ball door (its way to room 3 shows once open), the pad (the fuse) and the pipes, whose code shows on the wall.</summary>
    private static void RightRoom2Puzzles(VeskaroScenes.Pictures pictures, Node root)
    {
        var package = pictures.Package;
        var ballPop = LockPop<Vk5R2DoorLock>(pictures, K.BallDoor, "Ball door", out var balls, (p, l, t) => L.BallDoor(package, p, l, t));
        var way = root.Find(new D(M.Vk5RightRoom3).Name).Hidden();
        balls.m_Lock.m_showObject = [way.Object];
        var padPop = LockPop<Vk5R2Pad>(pictures, K.Pad, "Alarm clocks", out var pad, (p, l, t) => L.Pad(package, p, l, t));
        pad.m_Lock.m_GetItemName = [K.Fuse];
        var pipesPop = LockPop<Vk5R2WaterPipeLock>(pictures, K.Pipes, "Water pipes", out var pipes, (p, l, t) => L.Pipes(package, p, l, t));
        var code = Node.Spot(RoomParts.PipeCode, -150, -50, 160, 50).Sprite(package.Sprite(RoomParts.PipeCode, Art.Spot(L.PipeCode, 160, 50)), raycastTarget: false).Hidden();
        pipes.m_Lock.m_showObject = [code.Object];
        root.Add(code, OpenSpot(pictures, RoomParts.BallDoor, "Ball door", -380, -60, 140, 160, balls), OpenSpot(pictures, RoomParts.Pad, "Alarm clocks", -180, -140, 140, 100, pad),
            OpenSpot(pictures, RoomParts.Pipes, "Water pipes", 0, 60, 140, 120, pipes), ballPop, padPop, pipesPop);
    }

    /// <summary>Room 3 of the second role: its conveyor end, the phonograph (the right glass door) and the colour door it shows.</summary>
    private static void RightRoom3Puzzles(VeskaroScenes.Pictures pictures, Node root)
    {
        var package = pictures.Package;
        var phonographPop = LockPop<Vk5R3PhonographLock>(pictures, K.RightGlassDoor, "Phonograph", out var phonograph, (p, l, t) => L.Phonograph(package, p, l, t));
        var colour = ColourDoor(pictures, root, Parts.Right, K.RightColorDoor, K.RightDoor, L.RightColourStart, L.RightColourKey);
        phonograph.m_Lock.m_showObject = [colour.Object];
        root.Add(ConveyorEnd(pictures, root, Parts.Right, K.RightConveyor, K.LeftConveyor), OpenSpot(pictures, RoomParts.GlassLock(Parts.Right), "Phonograph", -380, 120, 140, 110, phonograph),
            phonographPop);
    }

    /// <summary>Room 3 of the first role: its conveyor end, the fuse socket that powers the gramophone, the glass door's wheels and the colour door they show.</summary>
    private static void LeftRoom3Puzzles(VeskaroScenes.Pictures pictures, Node root)
    {
        var package = pictures.Package;
        var gramophonePop = Pop<Vk5L3GramophonePop>(pictures, K.Gramophone, "Gramophone", out var gramophone);
        var disc = Node.Spot(RoomParts.Disc, -80, -30, 200, 200).Sprite(package.Sprite("Vk5_Disc", Art.Plain(new Color(0.15f, 0.15f, 0.18f), 200, 200, PlaceholderShape.Ellipse)))
            .OnClick(Calls.To(gramophone, nameof(Vk5L3GramophonePop.TouchDisc)))
            .Add(Node.Spot("Label", 0, 60, 120, 30).Label("Touch the disc", 16));
        var dot = Node.Spot("Dot", -80, -30, 20, 20).Sprite(package.Sprite("Vk5_DiscDot", Art.Plain(new Color(0.9f, 0.9f, 0.9f), 20, 20, PlaceholderShape.Ellipse)), raycastTarget: false).Hidden();
        // The arm's rest and its place on the disc are local heights above its stand.
        var arm = Node.Spot(RoomParts.Arm, 0, Vk5L3GramophonePop.ArmUp, 40, 130).Sprite(package.Sprite("Vk5_Arm", Art.Spot("Arm", 40, 130)))
            .OnClick(Calls.To(gramophone, nameof(Vk5L3GramophonePop.GetDisc)));
        var stand = Node.Spot("ArmStand", 80, -150, 0, 0).Add(arm);
        var number = Node.Spot(RoomParts.GreenNumber, 160, -120, 260, 40).Sprite(package.Sprite("Vk5_GreenNumber", Art.Spot(GramophoneColours, 260, 40)), raycastTarget: false).Hidden();
        gramophonePop.Add(disc, dot, stand, number);
        (gramophone.m_discImage, gramophone.m_discHeadImage, gramophone.m_dotImage, gramophone.m_greenNumber, gramophone.m_SaveOperationName) =
            (disc.Get<Image>(), arm.Get<Image>(), dot.Get<Image>(), number.Get<Image>(), K.Gramophone);
        var gramophoneSpot = OpenSpot(pictures, RoomParts.Gramophone, "Gramophone", -180, 120, 120, 100, gramophone).Hidden();
        var socket = Spot(pictures, RoomParts.FuseSocket, "Fuse socket", -380, 120, 100, 80).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.FuseUse, K.Fuse, [K.Fuse]);
        (use.m_RayCastFalseImages, use.m_ObjActiveTrue) = ([socket.Get<Image>()], [gramophoneSpot.Object]);

        var glassPop = LockPop<LockTextBase>(pictures, K.LeftGlassDoor, "Glass door", out var glass, (p, l, t) => L.GlassWheels(package, p, l, t));
        var colour = ColourDoor(pictures, root, Parts.Left, K.LeftColorDoor, K.LeftDoor, L.LeftColourStart, L.LeftColourKey);
        glass.m_Lock.m_showObject = [colour.Object];
        root.Add(ConveyorEnd(pictures, root, Parts.Left, K.LeftConveyor, K.RightConveyor), socket, gramophoneSpot,
            OpenSpot(pictures, RoomParts.GlassLock(Parts.Left), "Glass door lock", -380, -140, 120, 90, glass), gramophonePop, glassPop);
    }

    /// <summary>A colour door's lock under <paramref name="flag"/> and its spot (hidden until shown); its completion event opens it as a lock.</summary>
    private static Node ColourDoor(VeskaroScenes.Pictures pictures, Node root, string side, string flag, string completeName, int[] start, int[] key)
    {
        var package = pictures.Package;
        var pop = LockPop<Vk5DoorColorLock>(pictures, flag, "Colour door", out var door, (p, l, t) => L.ColourDoor(package, p, l, t, side, start, key, completeName));
        door.m_Lock.m_CompleteCall = Trigger(Calls.To(door, nameof(LockBase.LockOpen)));
        var spot = OpenSpot(pictures, RoomParts.ColorDoor(side), "Colour door", -10, -150, 120, 100, door).Hidden();
        root.Add(spot, pop);
        return spot;
    }

    /// <summary>A room 3's conveyor end: its close-up under <paramref name="own"/> and the spot that opens it.</summary>
    private static Node ConveyorEnd(VeskaroScenes.Pictures pictures, Node root, string side, string own, string opposite)
    {
        var pop = Pop<Vk5ConveyorPop>(pictures, own, "Conveyor", out var conveyor);
        L.Conveyor(pictures.Package, pop, conveyor, side, own, opposite);
        root.Add(pop);
        return OpenSpot(pictures, RoomParts.Conveyor(side), "Conveyor", 40, 100, 130, 100, conveyor);
    }
}
