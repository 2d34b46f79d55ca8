namespace Veskaro;

public static partial class VkKeys
{
    /// <summary>Chapter 8, the mansion by day (scenes 65 to 71, packages "mission8prefabs" and "mission8textures").</summary>
    public static partial class Chapter8
    {
        /// <summary>The mansion door's opening animation played, and its dialogue after it.</summary>
        public const string DoorAnimShown = "VkMansionDoorShowText", DoorChat = "S10726";

        /// <summary>The clue note (an item whose close-up is the note), its slots' prefix, and its title and progress label.</summary>
        public const string Note = "Vk_8DM_Note", ClueSlot = "Vk8DMNoteClue", NoteTitle = "1019", NoteProgress = "1020";

        /// <summary>The four clues' texts, clue n at n - 1.</summary>
        public static readonly string[] ClueTexts = ["1201", "1202", "1203", "1204"];

        /// <summary>The corridor's arrival (played once by its flag), the living room's and the kitchen's (saved as watched).</summary>
        public const string CorridorShown = "VkP8CorridorS10753", CorridorChat = "S10753", LivingRoomChat = "S10761", KitchenChat = "S10767";

        /// <summary>The woman: the coffee in a glass for her badge.</summary>
        public const string CoffeeInGlass = "Vk_8DT_CoffeeInGlass", CoffeeGiven = "VkUse8DTCoffeeInGlass", BadgeTaken = "VkGet8KTBadge", Badge = "Vk_8KT_Badge",
            WomanAsks = "S10764", WomanThanks = "S10765";

        /// <summary>The bareheaded man: the vice for his jetton.</summary>
        public const string Vice = "Vk_8CT_Vice", ViceGiven = "VkUse8CTVice", JettonTaken = "VkGet8KTJetton", Jetton = "Vk_8KT_Jetton",
            ManAsks = "S10762", ManThanks = "S10763";

        /// <summary>The chef: the eggbeater for the milk.</summary>
        public const string Eggbeater = "Vk_8CT_Eggbeater", EggbeaterGiven = "VkUse8CTEggbeater", Milk = "Vk_8CF_Milk",
            ChefWantsCoffee = "S10739", ChefWantsEggbeater = "S10740", ChefWaits = "S10741", NothingLeft = "535";

        /// <summary>The gamble room's coffee maker opened (spelled so), the coffee and the milk in the glass, and both together.</summary>
        public const string CoffeeMakerOpen = "VkP8GROpencCffeeMaker", CoffeeIn = "VkUse8DTCoffee", MilkIn = "VkUse8CFMilk", CoffeeWithMilk = "VkUse8DTCoffeeMilk",
            CoffeeInGlassTaken = "VkGet8DTCoffeeInGlass";

        /// <summary>The glass spot, the badge on the pool door, the vice and eggbeater spots, the tile spot.</summary>
        public const string GlassTaken = "VkGet8DTGlass", Glass = "Vk_8DT_Glass", BadgeUsed = "VkUse8KTBadge", ViceTaken = "VkGet8CTVice",
            EggbeaterTaken = "VkGet8CTEggbeater", EightTaken = "VkGet8KTEight", Eight = "Vk_8KT_Eight";

        /// <summary>The pool bottom's two finds, and its out-of-breath dialogue.</summary>
        public const string Chip = "Vk_8YC_Chip", ChipTaken = "VkGet8YCChip", Clockwork = "Vk_8YC_Clockwork", ClockworkTaken = "VkGet8YCClockwork",
            OutOfBreath = "S10735";

        /// <summary>The named routine that restarts the bubbles.</summary>
        public const string BubbleRoutine = "ShowBubble1";

        /// <summary>The melody box: its flag, the clockwork used on it, and its refusal of a sixth note.</summary>
        public const string MelodyBox = "Vk8DRBoxLock", ClockworkUsed = "VkUse8YCClockwork", NeedsClockwork = "S10757";

        /// <summary>The wind-up piano: its flag, its end and the text of a key pressed by hand.</summary>
        public const string Piano = "Vk8YCPiano", PianoPlayed = "S10766", PianoByHand = "1065";

        /// <summary>The jades, their uses and the movement.</summary>
        public static readonly string[] Jades = ["Vk_8DM_Jade1", "Vk_8DM_Jade2", "Vk_8DM_Jade3"], JadeUsed = ["VkUse8DMJade1", "VkUse8DMJade2", "VkUse8DMJade3"];

        public const string JadeMove = "Vk8MDJadeMove", JadeSetting = "Vk8MDJadeLock", WrongItem = "632", NoItem = "987";

        /// <summary>The fish: the knife cuts it; its first flap's remark, then the text of later flaps.</summary>
        public const string Knife = "Vk_8ZL_Knife", KnifeUsed = "VkUse8ZLKnife", FishChat = "S10738", FishAgain = "994", Fish = "VkP8KFish";

        /// <summary>The microwave: its door, the candle in it, the thaw, and the switch's two refusals.</summary>
        public const string DoorOpen = "VkP8OpenMicrowaveDoor", DoorClosed = "VkP8CloseMicrowaveDoor", Candle = "Vk_8CF_Candle", CandleIn = "VkUse8CFCandle",
            Thawed = "VkP8KThawAnim", NoCandle = "978", DoorNotClosed = "979", Microwave = "VkP8MicrowaveOven";

        /// <summary>The pool bottom's close-up.</summary>
        public const string PoolBottom = "VkP8SwimmingPoolBottom";

        /// <summary>The chapter over (a chapter flag), and chapter 9's first scene.</summary>
        public const string Over = "P8over";

        public const int Chapter9Start = 72;
    }
}
