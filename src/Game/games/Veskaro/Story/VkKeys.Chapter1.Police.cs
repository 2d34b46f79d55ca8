namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter1
    {
        // ---- the police station (scene 0): the guided tutorial and the dressing panel ----

        /// <summary>The chapter-over setting of the finished tutorial.</summary>
        public const string TutorialOver = "VkUsePoliceWorkPermit";

        /// <summary>The cabinet was unlocked (by the key in its close-up, or by the skip).</summary>
        public const string UsePoliceKey = "Vk_UsePoliceKey";

        /// <summary>The key-use spot's own flag in the cabinet close-up.</summary>
        public const string CabinetKeySpot = "VkPoliceCabinetKey";

        /// <summary>The pick-ups: the pistol without its clip, the clip, the work permit, the necktie.</summary>
        public const string GetPistolLack = "Vk_GetPolicePistolLack", GetAmmunition = "Vk_GetPoliceAmmunition",
            GetWorkPermit = "Vk_GetPoliceWorkPermit", GetNecktie = "Vk_GetPoliceNecktie";

        /// <summary>The loaded pistol was put together in the bag.</summary>
        public const string CombinePistol = "Combine_Vk_Police_Pistol";

        /// <summary>All four things collected and the pistol loaded.</summary>
        public const string CompleteGetGoods = "VkCompleteGetGoods";

        /// <summary>The dressing panel's steps: the pistol holstered, the necktie knotted.</summary>
        public const string UsePolicePistol = "VkUsePolicePistol", UsePoliceNecktie = "VkUsePoliceNecktie";

        /// <summary>The bag items of the police station.</summary>
        public const string PoliceKey = "Vk_Police_Key", PistolLack = "Vk_Police_PistolLack", Ammunition = "Vk_Police_Ammunition",
            Pistol = "Vk_Police_Pistol", WorkPermit = "Vk_Police_WorkPermit", Necktie = "Vk_Police_Necktie";

        /// <summary>The cabinet's close-up, where the key is used.</summary>
        public const string CabinetCloseUp = "VkPoliceCabinet";

        /// <summary>
        /// The tutorial's dialogues in the order of play: the greeting, the hint window and its close,
        /// the cabinet, its opening, the pick-ups, the next hint, the pistol's bag slot; the exit
        /// before (<see cref="ExitChat"/>) and after everything is gathered (<see cref="GatheredChat"/>).
        /// </summary>
        public const string WelcomeChat = "S10075", HintChat = "S10076", CabinetHintChat = "S10077", CabinetChat = "S10078",
            CabinetOpenChat = "S10079", PickedUpChat = "S10080", NextHintChat = "S10081", PistolSlotChat = "S10082";

        public const string ExitChat = "S10056", GatheredChat = "S10057";

        /// <summary>The analytics levels of the tutorial.</summary>
        public const string UseKeyLevel = "PickupUseKeyLevel", FirstHintLevel = "OpenTips1", SecondHintLevel = "OpenTips2", PistolLevel = "CombinationHandgun";

        /// <summary>The guide steps of the scene (each saved as a setting when done; nothing reads them back).</summary>
        public const string HintStep = "PickupHint", CloseHintStep = "PickupCloseHint", CabinetLockStep = "PickupCabinetLock",
            ChooseGoodsStep = "PickupChooseGoods", UseKeyStep = "PickupUseKey", GetGunStep = "PickupGetGun", GetClipStep = "PickupGetClip",
            ClipItemStep = "PickupClipItem";

        /// <summary>The hint the skip marks bought: the cabinet's.</summary>
        public const int CabinetHint = 10001;

        /// <summary>The analytics event (and its one parameter) of the tutorial's end.</summary>
        public const string TutorialEndEvent = "引导完成";

        /// <summary>The texts of a refusal: a pick-up while the cabinet is locked or before the pistol is loaded, the keyhole without the key.</summary>
        public const string CabinetLockedText = "1301", PistolFirstText = "1302", CabinetNeedsKeyText = "1303";
    }
}
