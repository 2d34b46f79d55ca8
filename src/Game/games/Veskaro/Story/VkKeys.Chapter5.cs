namespace Veskaro;

public static partial class VkKeys
{
    /// <summary>Chapter 5, the office tower: part 1 (scenes 39 to 42) and the two roles' rooms of part 2 (43 to 48).</summary>
    public static class Chapter5
    {
        /// <summary>The offices hall's opening film played (an operation flag), and its dialogue after it.</summary>
        public const string HallFilmShown = "VkOfficesHallShowText", HallChat = "S10321";

        /// <summary>The ninth-floor passage's arrival, and the first left room's.</summary>
        public const string TowerChat = "S10330", LeftRoom1Chat = "S10331";

        /// <summary>The lift's "9" pressed (a scene operation): its back button goes to the ninth floor.</summary>
        public const string LiftAtNine = "VkP5EelevatorTouch9";

        /// <summary>The ninth-floor door opened: part 1 over (operation flag and chapter flag, lower-case o).</summary>
        public const string TowerDoorOpened = "Vk59TowerOpenDoor", Part1Over = "P5_1over";

        /// <summary>The card used on the ninth-floor door.</summary>
        public const string TowerDoorUse = "Vk5OpenTowerDoor";

        /// <summary>The second role's button switch in its first room: the first role's door picture shows.</summary>
        public const string ButtonSwitch = "VkR1TouchButtonSwitch";

        /// <summary>The laser switch of the first left room: the cube's beams show.</summary>
        public const string LaserSwitch = "VkP5L1TouchSwitchOK";

        /// <summary>The star on the projector, the light switches solved, and both done seen in room 2.</summary>
        public const string StarUsed = "VkUse5ZCFJ2PlasticStar", LightSwitchLock = "Vk5L2LightSwitchLock", StarAndLight = "VkP5L2StarAndLight";

        /// <summary>The rooms 3' door flags, which open the door between them together.</summary>
        public const string LeftDoor = "VkL3WDoor", RightDoor = "VkR3BDoor";

        /// <summary>The rooms 3' glass-door puzzles.</summary>
        public const string LeftGlassDoor = "Vk5L3GlassDoorLock", RightGlassDoor = "Vk5R3GlassDoorLock";

        /// <summary>The left room 3's door remarks (the right glass door done, or not), and the right room 3's.</summary>
        public const string LeftDoorOpenChat = "S10356", LeftDoorShutChat = "S10337", RightDoorOpenChat = "S10355", RightDoorShutChat = "S10336";

        /// <summary>The end film's pause, and the tower box's failed sum.</summary>
        public const string EndFilmChat = "S10353", TowerBoxFailChat = "S10354";

        /// <summary>The chapter over (operation flag and chapter flag).</summary>
        public const string Part2Over = "P5_2over";

        /// <summary>A switch with no effect yet, and a lift switch pressed with the wrong slots filled.</summary>
        public const string DeadSwitchText = "632", WrongSlotsText = "727";

        /// <summary>The puzzles' flags.</summary>
        public const string OfficesBox = "VkOfficesBoxLock", DrawLock = "VkP5DrawLock", ElevatorSwitch = "VkP5ElevatorSwitch",
            Ballet = "VkP5EelevatorBallet", TowerBox = "Vk9PBoxLock", Laser = "VkClinicLockLaserIntersect";

        /// <summary>The chapter's items.</summary>
        public const string Resistor1 = "Vk_5BG_Resistor1", Resistor2 = "Vk_5BG_Resistor2", Card = "Vk_5TP_Card", Star = "Vk_5ZCFJ2_PlasticStar";

        /// <summary>The second role's room-1 safe, iron box and card slot, the card's drawer (the green ball).</summary>
        public const string SafeBox = "Vk5R1SafeBoxLock", IronBox = "Vk5R1IronBoxLock", CardMove = "Vk5R1CardMove", GreenBallGet = "VkGet5R1GreenBall";

        /// <summary>The second role's room-2 ball door, alarm-clock pad and water pipes.</summary>
        public const string BallDoor = "Vk5R2DoorLock", Pad = "Vk5R2Pad", Pipes = "Vk5R2WaterPipeLock";

        /// <summary>The first role's gramophone (its close-up flag), the fuse socket beside it, and the rooms 3' colour doors.</summary>
        public const string Gramophone = "Vk5L3GramophonePop", FuseUse = "VkUse5R2Fuse", LeftColorDoor = "Vk5L3DoorColorLock", RightColorDoor = "Vk5R3DoorColorLock";

        /// <summary>The two sides' conveyor prefixes.</summary>
        public const string LeftConveyor = "Vk5L3Conveyor", RightConveyor = "Vk5R3Conveyor";

        /// <summary>The rooms 3 visited: the conveyor works once both are.</summary>
        public const string LeftRoom3Visited = "VkOpenVk5LeftRoom3", RightRoom3Visited = "VkOpenVk5RightRoom3";

        /// <summary>The conveyor's first working opening.</summary>
        public const string ConveyorChat = "S10352";

        /// <summary>A ball door with a wrong slot; the conveyor refusing a foreign item, an empty lever pull, and working before both rooms 3 were visited.</summary>
        public const string WrongBallsText = "515", ForeignItemText = "838", EmptyTrayText = "848", ConveyorShutText = "856";

        /// <summary>Part 2's items.</summary>
        public const string RedBall = "Vk_5R1_RedBall", BlueBall = "Vk_5R1_BlueBall", GreenBall = "Vk_5R1_GreenBall", Fuse = "Vk_5R2_Fuse";

        /// <summary>The first and second role's first scenes of part 2.</summary>
        public const int FirstRoleStart = 43, SecondRoleStart = 46;

        /// <summary>The first scene of chapter 6.</summary>
        public const int Chapter6Start = 49;

        /// <summary>The end film's second state.</summary>
        public const string EndFilmSecondState = "ParkLevel5AnimEnd2";
    }
}
