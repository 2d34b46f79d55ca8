namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter4
    {
        // The crystal door of scene 33.

        /// <summary>Floating text of the crystal door tapped with no crystal of its own selected.</summary>
        public const string NoCrystalText = "830";

        /// <summary>A crystal's slot is filled once this + its item is saved.</summary>
        public const string UsePrefix = "VkUse";

        // The house, scenes 34 to 38.

        /// <summary>The living room's opening film has been shown.</summary>
        public const string LivingRoomShown = "VkVkLivingRoomShowText";

        /// <summary>The living room's remark after its film (every time it plays).</summary>
        public const string LivingRoomChat = "S10314";

        /// <summary>The bedside table's wheels refusing to turn before their clue is known.</summary>
        public const string BedsideFailChat = "S10315";

        /// <summary>The fruit knife's three uses, each the flag of its operation.</summary>
        public const string UseKnifeApple = "VkUse4KTFruitKnifeApple", UseKnifeQuilt = "VkUseFruitKnifeQuilt", UseKnifeFoot = "VkUseFruitKnifeFoot";

        /// <summary>The chapter-part flag (also the mission flag) that ends the chapter.</summary>
        public const string Part3Over = "P4_over";

        public const string FruitKnife = "Vk_4KT_FruitKnife", SmallKey = "Vk_4KT_SmallKey", Handle = "Vk_4KT_Handle";

        /// <summary>The house's taken-item and used-item flags.</summary>
        public const string GetFruitKnife = "VkGet4KTFruitKnife", GetSmallKey = "VkGet4KTSmallKey", GetHandle = "VkGet4KTHandle",
            UseSmallKey = "VkUse4KTSmallKey", UseHandle = "VkUse4KTHandle";

        /// <summary>The balcony's railing, whose scratched symbols free the bedside table's wheels once looked at.</summary>
        public const string RailingSeen = "VkBalconyRailing";

        /// <summary>The house's locks, each flag naming its pop-up.</summary>
        public const string BedsideTable = "VkB1BedsideTable", SnakeWardrobe = "VkBedWardrobeLock", SliderWardrobe = "VkB2WardrobeLock", BlocksWardrobe = "VkB2WardrobeJigsaw";

        /// <summary>Floating texts: a knife use without the knife, a keyhole without its key, the handle's socket without the handle.</summary>
        public const string NeedKnifeText = "831", NeedSmallKeyText = "832", NeedHandleText = "833";
    }
}
