namespace Veskaro;

public static partial class VkKeys
{
    /// <summary>Chapter 9, the mansion by night (scenes 72 to 79, packages "mission9prefabs" and "mission9textures").</summary>
    public static partial class Chapter9
    {
        /// <summary>The corridor's ball discs and the film they give.</summary>
        public const string BallDiscs = "VkP9CorridorBoxLock", Film = "Vk_9DM_Film", FilmUsed = "VkUse9DMFilm";

        /// <summary>The first left room's finds: the rocker and the duck.</summary>
        public const string Rocker = "Vk_9ZROOM1_Rocker", RockerTaken = "VkGet9ZROOM1Rocker", RockerUsed = "VkUse9ZROOM1Rocker",
            Duck = "Vk_9RR_Duck", DuckTaken = "VkGet9RRDuck";

        /// <summary>The living room: the red and yellow beads, the blue one from the bathtub, the ring lock and the walking stick it gives.</summary>
        public const string RedBead = "Vk_9KT_RedBead", YellowBead = "Vk_9KT_YellowBead", BlueBead = "Vk_9ZL2_BlueBead",
            RedBeadTaken = "VkGet9KTRedBead", YellowBeadTaken = "VkGet9KTYellowBead",
            RedBeadIn = "VkUse9KTRedBead", YellowBeadIn = "VkUse9KTYellowBead", BlueBeadIn = "VkUse9ZL2BlueBead", BeadsIn = "VkUse9ZL2RedYellowBlueBead",
            Rings = "VkP9LRRotateLock", WalkStick = "Vk_9KT_WalkStick", WalkStickUsed = "VkUse9KTWalkStick", NoBead = "1091";

        /// <summary>The dining room's finds: the green cube and the soap.</summary>
        public const string GreenCube = "Vk_9ZROOM21_GreenCube", GreenCubeTaken = "VkGet9ZROOM21GreenCube", GreenCubeUsed = "VkUse9ZROOM21GreenCube",
            Soap = "Vk_9RR_Soap", SoapTaken = "VkGet9RRSoap";

        /// <summary>The second left room: the projector's light, the cabinet and its hands, the clock, the candy board.</summary>
        public const string ProjectorLight = "VkP9LR2_1VideoHallLight", Cabinet = "VkP9LR2_1CabinetLock", HourHand = "Vk_9LR2_HourHand", MinuteHand = "Vk_9LR2_MinuteHand",
            HourHandIn = "VkUse9LR2HourHand", MinuteHandIn = "VkUse9LR2MinuteHand", Clock = "VkP9ClockRotateLock", NoHand = "1078",
            Candies = "VkP9CandiesLock", WrongHole = "1106", Block = "Vk_9KT_Block", BlockUsed = "VkUse9KTBlock";

        /// <summary>The clock or the dial refusing: too dark, too dirty.</summary>
        public const string TooDark = "S10758";

        /// <summary>The rest room: the rags, the valve, the wash, the bathtub and the letter dial.</summary>
        public const string DirtyRag = "Vk_9WSJ_DirtyRag", DirtyRagTaken = "VkGet9WSJDirtyRag", DirtyRagUsed = "VkUse9WSJDirtyRag", Valve = "VkP9RRTouchValveSwitch",
            CleanRag = "Vk_9WSJ_CleanRag", CleanRagUsed = "VkUse9WSJCleanRag", CleanRagAndButton = "VkUse9WSJCleanRagAndButton",
            SoapUsed = "VkUse9RRSoap", DuckUsed = "VkUse9RRDuck", BathtubShake = "VkP9RRBathtubShake", BathtubChat = "S10778",
            Dial = "VkP9RRBoxLock", RestRoomBlock = "Vk_9RR_Block", RestRoomBlockUsed = "VkUse9RRBlock";

        /// <summary>The far corridor's door: the blocks turned, its close-up, the painting, and the last door.</summary>
        public const string DoorTurn = "VkP9Corridor2DoorTurn", Door = "VkP9Corridor2Door2", Painting = "VkP9Park9";

        /// <summary>Texts: a wrong item, no item at the door, no item at the bathtub.</summary>
        public const string WrongItem = "632", NoItemAtDoor = "1068", NoItemAtTub = "1072";

        /// <summary>The closing animation: its pause's dialogue and its second state.</summary>
        public const string ClosingChat = "S10783", ClosingSecondState = "Park9_2", ClosingFirstState = "Park9";

        /// <summary>The chapter over: its flag, the chapter flag, chapter 10's first scene.</summary>
        public const string Over = "Vk9over", ChapterOver = "P9over";

        public const int Chapter10Start = 80;
    }
}
