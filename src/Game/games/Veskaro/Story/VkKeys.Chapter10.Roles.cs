namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter10
    {
        /// <summary>The chase's remark before each run.</summary>
        public const string ChaseChat = "S10826";

        /// <summary>The typewriter: its flag, every cap fitted, the caps, their flags and spots, the key it gives.</summary>
        public const string Typer = "VkPHR3TyperLock", TyperAllCaps = "VkP10HR3TyperInstallAllKey", KeyCap1 = "Vk_10W3_KeyCap1", KeyCap2 = "Vk_10W3_KeyCap2",
            KeyCap1Fitted = "VkUse10W3KeyCap1", KeyCap2Fitted = "VkUse10W3KeyCap2", KeyCap1Taken = "VkGet10W3KeyCap1", KeyCap2Taken = "VkGet10W3KeyCap2", Key2 = "Vk_10W3_Key2";

        /// <summary>Texts: a number key while a letter key is selected; no key cap selected.</summary>
        public const string NumberWhileLetterText = "1187", NoKeyCapText = "1138";

        /// <summary>The crocodile's key.</summary>
        public const string MasterKey = "Vk_10M3_Key";

        /// <summary>The hostess's door: the glasses and the clamp (the tweezers) used, the clamp's value; the glasses.</summary>
        public const string GlassesUsed = "VkUse10M1Glasses", ClampSucceed = "VkP10HR3DoorUseClampSucceed", ClampTried = "VkP10HR3DoorUseClamp", Glasses = "Vk_10M1_Glasses";

        /// <summary>The final doors' opening animations.</summary>
        public const string MasterDoorOpened = "VkP10MR3OpenDoor", HostessDoorOpened = "VkP10HR3OpenDoor";

        /// <summary>Texts at the hostess's door: the key before the clamp; the door's two remarks.</summary>
        public const string KeyBeforeClampText = "1169", DoorText = "1189", DoorClampText = "1164";

        /// <summary>The conveyor: the box's side, the sides' prefixes, the line's flags and items.</summary>
        public const string ConveyorMove = "Vk10ConveyorMove", MasterBox = "Vk10M2Box", HostessBox = "Vk10W2Box", GunShot = "VkUse10M2GunWithGapple",
            PulleyFixed = "VkUse10W2Safe", WindowBolt = "VkUse10W2TouchWindowBolt", Pulley = "Vk_10W2_Safe", Rope = "Vk_10M1_Rope";

        /// <summary>Texts of the conveyor: the box away, an item that does not fit, the line not ready, the rope alone, any other item.</summary>
        public const string BoxAwayText = "1178", NotFitText = "838", LineText = "1159", RopeText = "1143", GunSpotText = "632";

        /// <summary>Dialogues of the conveyor: the window before the rope, the gun spot.</summary>
        public const string WindowChat = "S10819", GunChat = "S10820";

    }
}
