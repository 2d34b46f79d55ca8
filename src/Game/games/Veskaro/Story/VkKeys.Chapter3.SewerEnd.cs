namespace Veskaro;

public static partial class VkKeys
{
    /// <summary>Chapter 3, the promenade, the sewer's end and the fountain plaza.</summary>
    public static partial class Chapter3
    {
        // The sewer end's close-ups: the insect holes, the relief and the iron gate.

        /// <summary>The insect holes' flag; a corked hole i saves this + "bung" + i.</summary>
        public const string InsectLock = "VkInsectLock";

        /// <summary>The stopper that corks the holes (it leaves the bag after the second cork) and the insect caught.</summary>
        public const string CorkStopper = "Vk_3HBZL2_CorkStopper", Beetle = "Vk_3HBZL_Beetle";

        /// <summary>The relief's pieces in the bag: this + the piece number (1 to 4).</summary>
        public const string ReliefPiecePrefix = "Vk_3SE_Relief";

        /// <summary>The relief with more than one piece placed and not yet right (once).</summary>
        public const string ReliefChat = "S10289";

        /// <summary>The iron gate's flag.</summary>
        public const string IronGateLock = "VkSewerEndIronGateLock";

        /// <summary>The learning machine solved: the iron gate takes more than two characters.</summary>
        public const string LearningMachineLock = "VkLearningMachineLock";

        /// <summary>The iron gate before the learning machine: a third character is refused (every time).</summary>
        public const string GateLockedChat = "S10759";

        /// <summary>The iron gate opened after the learning machine (once).</summary>
        public const string GateOpenChat = "S10257";
    }
}
