namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter2
    {
        // The stages' route as their content plays it: the items found and used, and the steps' keys.

        /// <summary>The items of the stages, in the order they are found.</summary>
        public const string BrassKey = "Vk_P2_BrassKey", Pebble = "Vk_P2_Pebble", IronRod = "Vk_P2_IronRod", Screwdriver = "Vk_P2_Screwdriver",
            Card = "Vk_P2_Card", SteelPipe = "Vk_P2_SteelPipe", RedScarf = "Vk_P2_RedScarf";

        /// <summary>Stage 3's kit keys: the light columns solved, the pebble taken, the lamp shot, the iron rod taken, the belt fitted.</summary>
        public const string ColumnsSolved = "L3LightColumns", PebbleTaken = "L3GetPebble", LampShot = "L3Slingshot", IronRodTaken = "L3Get铁棍", BeltFitted = "L3PiDai";

        /// <summary>Stage 3's hydrant close-up opened: a plain flag.</summary>
        public const string HydrantOpened = "L3消防栓pop";

        /// <summary>Stage 4's kit keys: moss scraped, screwdriver taken, knife switch thrown, card taken, card swiped.</summary>
        public const string MossScraped = "L4Set刮青苔", ScrewdriverTaken = "L4Get螺丝刀", SwitchThrown = "L4Set使用闸刀", CardTaken = "L4GetCard", CardSwiped = "L4Set刷卡";

        /// <summary>The stone-pillar close-ups looked at: plain flags.</summary>
        public const string Stage4PillarsPop = "L4石柱Pop", Stage5PillarsPop = "L5石柱Pop";

        /// <summary>Stage 6's kit key of the red scarf taken, stage 5's of it tied on.</summary>
        public const string RedScarfTaken = "L6Get红领巾", RedScarfTied = "L5Set红领巾";

        /// <summary>Stage 6's counter and bar locks (plain flags).</summary>
        public const string CounterLock = "VkL6GamePop", BarLock = "VkL6DrawBarLock";
    }
}
