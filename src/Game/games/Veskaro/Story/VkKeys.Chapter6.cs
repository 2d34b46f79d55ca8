namespace Veskaro;

public static partial class VkKeys
{
    /// <summary>Chapter 6, the apartment block: part 1's chat with the child (scene 49) and part 2's rooms (50 to 57).</summary>
    public static class Chapter6
    {
        /// <summary>The chapter's packages; chapter 7 uses the same ones.</summary>
        public const string Prefabs = "mission6prefabs", Textures = "mission6textures";

        /// <summary>The chat scene's opening film played (an operation flag).</summary>
        public const string ChatFilmShown = "VkChatPuzzleShowText";

        /// <summary>The child's greeting, and the remark once the photograph is clear (neither saved: they play on every visit).</summary>
        public const string ChildChat = "S10600", PhotoChat = "S10620";

        /// <summary>The chat, the chapter's first half, over: an operation flag and the chapter flag (lower-case o in both).</summary>
        public const string Part1OverFlag = "Vk6_1over", Part1Over = "P6_1over";

        /// <summary>The rooms' arrival remarks: the first corridor, the dirty room, the laboratory.</summary>
        public const string CorridorChat = "S10601", DirtyRoomChat = "S10608", LaboratoryChat = "S10610";

        /// <summary>The computer's end remark, the fitted knob, the empty kettle on the stove.</summary>
        public const string EndChat = "S10611", KnobChat = "S10605", EmptyKettleChat = "S10621";

        /// <summary>The second corridor's door: its remark the first time, then its text.</summary>
        public const string DoorChat = "S10622", DoorText = "581";

        /// <summary>Chapter 7's corridor: the remark once its start film was seen, the refused "down" and the refused exits.</summary>
        public const string Chapter7Chat = "S10700", DownText = "621", ExitText = "954";

        /// <summary>The chapter over (chapter flag); chapter 7's start film seen; the second corridor entered during chapter 6.</summary>
        public const string Part2Over = "P6_2over", Chapter7FilmSeen = "VkParkStart7Over", SecondCorridorOpened = "VkOpenP6_2_2";

        /// <summary>The controller used in the device room, and the monitor opened after it.</summary>
        public const string ControllerUsed = "VkUse6EquipmentRoomController", MonitorOpened = "VkOpenVkCDMonitor";

        /// <summary>The reticle lock, whose solved look shows the computer's open button.</summary>
        public const string ReticleLock = "VkCDReticleLock";

        /// <summary>The computer's end button used.</summary>
        public const string EndButtonUse = "VkUse6ZL2Button";

        /// <summary>The boiling kettle used in the common room (its steam), and the kettle taken in the first corridor.</summary>
        public const string BoilingKettleUsed = "VkUse6PTFJCFBoilingKettle", KettleTaken = "VkGet6PTFJKettle";

        /// <summary>The stove's flags.</summary>
        public const string KnobFitted = "VkUse6TZL1RotarySwitch", KettleOnStove = "VkUse6PTFJCFKettleWater", BoilingTaken = "VkGet6PTFJCFBoilingKettle",
            PanOnStove = "VkUse6TZL1MilkPan", Thawed = "VkMilkPanThaw", DiamondTaken = "VkGet6PTFJCFDiamond", KnobTouched = "VkTouch6TZL1RotarySwitch";

        /// <summary>The tap's three operations: the kettle put under it, the water into the kettle, the water without the kettle.</summary>
        public const string KettleUnderTap = "VkUse6PTFJKettle", WaterIntoKettle = "VkCRKTouchSwitch", WaterNoKettle = "VkCRKTouchNoKettleWater";

        /// <summary>The stove's texts: no knob, no kettle on it, nothing selected, the wrong item; the tap's: the wrong item, nothing selected.</summary>
        public const string NoKnobText = "892", NoKettleText = "893", StoveNothingText = "912", StoveWrongText = "913", TapWrongText = "632", TapNothingText = "894";

        /// <summary>The chapter's items.</summary>
        public const string Kettle = "Vk_6PTFJ_Kettle", KettleWater = "Vk_6PTFJCF_KettleWater", BoilingKettle = "Vk_6PTFJCF_BoilingKettle",
            Knob = "Vk_6TZL1_RotarySwitch", MilkPan = "Vk_6TZL1_MilkPan", IceTray = "Vk_6PTFJCF_IceCubeTray", Diamond = "Vk_6PTFJCF_Diamond",
            EndButton = "Vk_6ZL2_Button";

        /// <summary>The diamond's engraving and the mirror's code in the common room.</summary>
        public const string DiamondCode = "482", MirrorCode = "0110";

        /// <summary>The controller's chapter-advance index that <see cref="VkCleanlinessDeviceRoom.EnterOver"/> leaves as the last scene.</summary>
        public const int AdvanceIndex = 15;

        /// <summary>The rooms' first scene, and the second corridor (chapter 7's start).</summary>
        public const int Part2Start = 50, SecondCorridor = 54;

        /// <summary>The gate's light path (scene 50), which shows the door to the second corridor.</summary>
        public const string GateLock = "Vk6A1GateLock";

        /// <summary>The common room's breakout (its start pressed, for content), the headboard and its card, the bed's blocks and the lunch box under it.</summary>
        public const string BreakoutLock = "VkBreakTheBricksLock", BreakoutStarted = "VkBreakTheBricksLockStar", BreakoutLossChat = "S10617",
            HeadboardLock = "VkCRHeadboardLock", CardTaken = "VkGet6TZL1Card", BedLock = "VkCommonRoomBedLock", LunchBoxLock = "Vk6PTFJCFLunchBoxLock";

        /// <summary>The dirty room's locker opened with the card and its window cut with the glass cutter.</summary>
        public const string LockerUse = "VkUse6TZL1Card", WindowUse = "VkUse6DirtyRoomGlassCutter";

        /// <summary>The second corridor's cart (the diamond's code) and the laboratory's door opened with its key.</summary>
        public const string CartLock = "VkA2CCartLock", LabDoorUse = "VkUse6LabKey";

        /// <summary>The laboratory's two shelves of bottles.</summary>
        public const string RedYellowShelf = "VkGet6LabRedYellowBottle", BlueGreenShelf = "VkGet6LabBlueGreenBottle";

        /// <summary>The mixing desk: the mixed colour's sum once a coloured beaker is taken ("0" while the beaker stands on it), the empty beaker placed.</summary>
        public const string BeakerColour = "Vk6GetBeakerColor", BeakerPlaced = "VkUseVk_6Lab_Beaker", BeakerTakenPrefix = "Vk6Get";

        /// <summary>The three colour locks: the laboratory's cabinet (with its colour chart), the common room's notebook and wardrobe; the end button's pick-up.</summary>
        public const string CabinetLock = "Vk6LRCabinetDownLock", NotebookLock = "Vk6CRNotebookColorLock", WardrobeLock = "Vk6CRDoorLock", ButtonTaken = "VkGet6ZL2Button";

        /// <summary>The laboratory's phone.</summary>
        public const string PhoneLock = "VkLRPhoneLock";

        /// <summary>The desk's texts: a coloured beaker was taken, the machine is full, nothing poured; the colour lock's wrong bottle; the phone's dialling and its wrong number; the number's finish text.</summary>
        public const string BeakerTakenText = "901", MachineFullText = "902", NothingPouredText = "903", BottleText = "891",
            DialingText = "881", WrongNumberText = "883", ReticleOrderText = "884";

        /// <summary>The laboratory's bottles and beakers; the coloured beaker of colour n is <see cref="Beaker"/> + n.</summary>
        public const string RedBottle = "Vk_6Lab_RedBottle", BlueBottle = "Vk_6Lab_BlueBottle", GreenBottle = "Vk_6Lab_GreenBottle",
            YellowBottle = "Vk_6Lab_YellowBottle", GrayBottle = "Vk_6Lab_GrayBottle", Beaker = "Vk_6Lab_Beaker";

        /// <summary>Part 2's other items.</summary>
        public const string Card = "Vk_6TZL1_Card", GlassCutter = "Vk_6DR_GlassCutter", LabKey = "Vk_6Lab_Key", LunchBox = "Vk_6PTFJCF_LunchBox",
            Controller = "Vk_6LR_Controller", PhoneNote = "Vk_6CR_PhoneNote";

        /// <summary>The phone's number (on the wardrobe's note) and the headboard's code (the mirror's).</summary>
        public const string PhoneNumber = "6071";

        /// <summary>The eight coloured beakers.</summary>
        public static readonly string[] Beakers = [.. Enumerable.Range(0, 8).Select(n => Beaker + n.ToString(System.Globalization.CultureInfo.InvariantCulture))];

        /// <summary>The four bottles the player finds.</summary>
        public static readonly string[] Bottles = [RedBottle, BlueBottle, GreenBottle, YellowBottle];
    }
}
