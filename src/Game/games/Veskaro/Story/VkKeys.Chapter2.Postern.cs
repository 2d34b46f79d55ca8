namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter2
    {
        // The postern road: the circus postern, the lawn, the amusement postern and the storehouse (scenes 22 to 25).

        /// <summary>Chapter 1's closing picture has ended.</summary>
        public const string GameOverFlag = "VkP2GameOver";

        /// <summary>The flag and chapter-over setting of chapter 2's start.</summary>
        public const string ChapterBegun = "P2Over";

        /// <summary>The flag and chapter-over setting of the postern road's end.</summary>
        public const string Part1Over = "P2_1Over";

        /// <summary>The circus postern's opening animation has been shown.</summary>
        public const string CircusShowText = "VkCircusPosternShowText";

        /// <summary>The circus postern's arrival, played unsaved after its animation.</summary>
        public const string CircusChat = "S10089";

        /// <summary>The amusement postern's door, played unsaved before the postern road's black fade.</summary>
        public const string DoorChat = "S10171";

        /// <summary>Chapter 3's arrival at the amusement postern, and its closing of the way back.</summary>
        public const string CrowChat = "S10223", BackClosedChat = "S10284";

        /// <summary>The storehouse machine before chapter 3, played once.</summary>
        public const string MachineChat = "S10112";

        /// <summary>The jewels maze's prize and the flag of its use on the storehouse door.</summary>
        public const string StorehouseKey = "Vk_New_Key", UseStorehouseKey = "VkUseNewKey";

        /// <summary>The saw from the storehouse drawer, its flags, and the amusement postern's door freed by it.</summary>
        public const string Saw = "Vk_Warehouse_Saw", GetSaw = "VkGetWarehouseSaw", UseSaw = "VkUseWarehouseSaw", DoorMoved = "VkAmusementPosternDoorMove";

        /// <summary>The messages of the amusement postern's chain and of the storehouse's padlock without their item.</summary>
        public const string ChainShutText = "P2ChainShut", PadlockText = "P2DoorPadlocked";

        /// <summary>The circus suitcase's flag.</summary>
        public const string SuitcaseLock = "VkCircusSuitcase";
    }
}
