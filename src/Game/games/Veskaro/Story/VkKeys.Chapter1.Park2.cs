namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter1
    {
        // The inner park, from the plaza to the circus back door and chapter 1's end.

        /// <summary>Each room's first visit, saved on entry.</summary>
        public const string BumperCarOpened = "VkOpenBumperCarFacility", WhirligigOpened = "OpenVkWhirligig",
            RollerCoasterOpened = "VkOpenRollerCoasterFacility", HauntedHouseOpened = "OpenVkHauntedHouse";

        /// <summary>The plaza's remark on every entry; the bridge's warning and its breaking, after the merry-go-round.</summary>
        public const string PlazaChat = "S10027", BridgeChat = "S10087", BridgeBrokenChat = "S10088";

        /// <summary>The passage's first look at the circus door and its clown; its remark once the kerosene is found.</summary>
        public const string PassageChat = "S10031", PassageKeroseneChat = "S10050";

        /// <summary>The haunted house's entry; leaving it once the wing was used; the merry-go-round's once it is.</summary>
        public const string HauntedHouseChat = "S10183", HauntedHouseLeaveChat = "S10042", WhirligigWingChat = "S10043";

        /// <summary>The circus's entry; the back door without the lamp.</summary>
        public const string CircusChat = "S10044", BackDoorDarkChat = "S10046";

        /// <summary>The left demon, without and with the doll head used; after either, the text.</summary>
        public const string DemonChat = "S10109", DemonHeadChat = "S10110", DemonText = "625";

        /// <summary>The back door tapped again without the lamp.</summary>
        public const string BackDoorDarkText = "633";

        /// <summary>The roller-coaster box pressed in a wrong order.</summary>
        public const string RectBoxWrongChat = "S10163";

        /// <summary>The scene operations of the inner park.</summary>
        public const string WingUsed = "VkUseMerryRoundWing", ForcepsTaken = "VkGetMerryRoundForceps", KeroseneTaken = "VkGetRollerCoasterKerosene",
            DollHeadUsed = "VkUseBumperCarDollHead", HammerDropped = "VkCircusHammerDrop", LampTaken = "VkGetCircusTroupeLamp",
            DollHeadTaken = "VkGetBumperCarDollHead", PhotoTaken = "VkGetAislePhoto", MatchesTaken = "VkGetRollerCoasterMatch",
            RopeCut = "VkCircusCutRope", IronBoxOpened = "VkGetIronBoxMatch";

        /// <summary>The lamp lit in the bag: the combination's flag.</summary>
        public const string LampLit = "Combine_" + LightLamp;

        /// <summary>The back door's close view entered.</summary>
        public const string EnterCircusDoor = "VkEnterCircusDoor";

        /// <summary>Chapter 1's second part over: a chapter setting no code reads.</summary>
        public const string Part2Over = "VkChapter1P2Over";

        /// <summary>The inner park's items.</summary>
        public const string Lamp = "Vk_CircusTroupe_Lamp", Kerosene = "Vk_RollerCoaster_Kerosene", LightLamp = "Vk_CircusTroupe_LightLamp",
            Photo = "Vk_Aisle_Photo", Wing = "Vk_HauntedHouse_Wing", DollHead = "Vk_BumperCar_DollHead", Pliers = "Vk_MerryRound_Forceps",
            MatchLeft = "Vk_RollerCoaster_MatchLeft", MatchRight = "Vk_RollerCoaster_MatchRight", Hammer = "Vk_Circus_Hammer";

        /// <summary>The inner park's locks, by their flags.</summary>
        public const string BackDoorLock = "VkBackDoorLock", CubeLock = "VkPlazaDoorLock", DialsLock = "VkPlazaHauntedHouseDoor",
            RectBoxLock = "VkRollerCoasterRectBox", IronBoxLock = "VkRollerCoasterIronBox", PinsLock = "VkBumperCarDoorLock",
            CarLock = "VkMoveCar", LightLock = "VkHauntedHouseLightLock", JigsawLock = "VkClownJigsawLock", MemoryLock = "VkRollerCoasterBoxGame";
    }
}
