namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter10
    {
        public const int MasterRoom2 = 83, MasterRoom3 = 84, HostessRoom2 = 86, HostessRoom3 = 87;

        /// <summary>Master room 2's cabins: the grappling gun in cabin 0, the tweezers in cabin 1.</summary>
        public const string GunTaken = "VkGet10M2Gun", Gun = "Vk_10M2_GunWithGapple", TweezersTaken = "VkGet10W3Tweezers", Tweezers = "Vk_10W3_Tweezers";

        /// <summary>Master room 3's cellar button, and the hostess's door it opens.</summary>
        public const string CellarButton = "VkP10MR3TouchButton", HostessDoorOpen = "VkPHR2OpenDoor";

        /// <summary>Hostess room 2's switch, hostess room 3's girl and pendant.</summary>
        public const string SwitchTouched = "VkP10HR2TouchSwitch", GirlTouched = "VkP10HR3TouchGirl", PendantTouched = "VkP10HR3TouchOpenpenDant";

        /// <summary>The final doors' keys: the master's, used on his door, and the hostess's second key, on hers.</summary>
        public const string MasterKeyUsed = "VkUse10M3Key", HostessKeyUsed = "VkUse10W3Key2";

        /// <summary>The chase behind the inner doors (its lock's name, saved once the boss is caught).</summary>
        public const string Chase = "VkP10EscapeLock";

        /// <summary>The machines of the rooms, by their locks' names.</summary>
        public const string SlotMachine = "VkPSlotMachineLock", Conveyor = "Vk10ConveyorPop", Crocodile = "VkPMR3Crocodile", MasterDoor = "VkPMR3Door",
            PrizeClaw = "VkPHR1PrizeClaw", DistributionBox = "Vk10HR2GateLock", Typewriter = "VkPHR3TyperLock", HostessDoor = "VkPHR3Door";

        /// <summary>Dialogues: the spark, the girl and the pendant (each before and after the other), the hostess's door, her first room.</summary>
        public const string SparkChat = "S10802", GirlChat = "S10805", GirlChat2 = "S10806", PendantChat = "S10807", PendantChat2 = "S10808",
            HostessDoorChat = "S10810", HostessRoomChat = "S10813";

        /// <summary>Texts: the cabin is out of reach; the light is not on the box.</summary>
        public const string OutOfReach = "610", NoLightOnBox = "1174";
    }
}
