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
    }
}
