namespace Veskaro;

public static partial class VkKeys
{
    /// <summary>Chapter 7, the burning apartment block played by two roles (scenes 54 and 58 to 64, chapter 6's packages).</summary>
    public static class Chapter7
    {
        /// <summary>The start film seen, and the corridor's remark after it.</summary>
        public const string StartFilmSeen = "VkParkStart7Over", StartChat = "S10700";

        /// <summary>The battery used in scene 61 (the roles' alternation over), and the hand-over dialogue seen.</summary>
        public const string BatteryUsed = "VkUse27ZL32_Battery", BatteryChatOver = "VkUseBatteryChatOver";

        /// <summary>The hand-over's two dialogues, in the order they play.</summary>
        public const string BatteryChat = "S10717", HandOverChat = "S10710";

        /// <summary>The end film finished (an operation flag), and the chapter over (a setting).</summary>
        public const string EndFilmOver = "Vk7Over", ChapterOver = "P7over";

        /// <summary>The fan switch, whose flag turns the windmills.</summary>
        public const string FanSwitch = "VkA4CFanSwitch";

        /// <summary>The corridor door's remark and text (as in chapter 6), the window's remark after it.</summary>
        public const string DoorChat = "S10622", DoorText = "581", WindowChat = "S10623";

        /// <summary>The path lock before chapter 6 is over, and a wrong path's remark.</summary>
        public const string PathTooEarlyChat = "S10626", PathWrongChat = "S10720";

        /// <summary>The paper's close-up: its flag and its remark.</summary>
        public const string PaperTouched = "VkPaperTouchPaper", PaperChat = "S10708";

        /// <summary>The chapter's locks.</summary>
        public const string PathLock = "VkA2CLockDragNoCross", BallLock = "VkA2C2BallLock", NestingLock = "VkA3C3BallGameLock", SlidingLock = "VkA2C2SlidingDoorLock", TabletLock = "VkWRTabletPC",
            ButtonLock = "VkA3C1ButtonLock", BoxLock = "VkA3C3BoxLock", DoorLock = "VkApartment4DoorLock";

        /// <summary>The gem rings of 60, the packing, the stick and the knob of 61.</summary>
        public const string RingsLock = "VkWRRotateClockwiseLock", ChunkLock = "VkA3C1ChunkIteLock", RockerLock = "VkA3C1Rocker", KnobLock = "VkA3C1RockerLock";

        /// <summary>The packing's tip without and with the paper read: the remark, then the text once it was heard.</summary>
        public const string PackingNoPlanChat = "S10707", PackingPlanChat = "S10709", PackingNoPlanText = "937", PackingPlanText = "960";

        /// <summary>The windmills' remark after a tap, and the text of a tap once they turn.</summary>
        public const string WindmillChat = "S10712", WindmillsTurnText = "964";

        /// <summary>The windmills' close-up in 64.</summary>
        public const string WindmillPop = "VkA4CWindmillPop";

        /// <summary>The knob fitted in 61.</summary>
        public const string KnobUsed = "VkUse7A2CKnob";

        /// <summary>The light and the box button fitted to the star box, and both fitted before its set-up.</summary>
        public const string LightUsed = "VkUse7ZL33Light", BoxButtonUsed = "VkUse7ZL4BoxButton", LightAndButton = "VkA3CLightButton";

        /// <summary>The spots' operations: the knife on the box, the soiled clothes, the tape, the battery.</summary>
        public const string KnifeUsed = "VkUse7XYFBrakeKnife", ClothesTaken = "VkGet7ZL22SoiledClothe", TapeTaken = "VkGet7ZL23Tape", BatterySpot = "VkUse7ZL32Battery",
            CoalTaken = "VkGet7ZL4BoxButton";

        /// <summary>The chapter's items.</summary>
        public const string Knife = "Vk_7XYF_BrakeKnife", Knob = "Vk_7A2C_Knob", SoiledClothes = "Vk_7ZL22_Soiled_Clothe", Clothes = "Vk_7ZL22_Clothe",
            Tape = "Vk_7ZL23_Tape", Battery = "Vk_7ZL32_Battery", Paper = "Vk_7ZL33_Paper", Light = "Vk_7ZL33_Light", BoxButton = "Vk_7ZL4_BoxButton", Powder = "Vk_7ZL_WashingPowder";

        /// <summary>The animator states of the rudder and the coal.</summary>
        public const string RudderState = "VkA3C1RudderAnim", CoalState = "VkA3C3CoalAnimation";

        /// <summary>The second role's and the first role's first scenes, the battery's scene and chapter 8's first.</summary>
        public const int SecondStart = 54, FirstStart = 58, BatteryScene = 61, Chapter8Start = 65;
    }
}
