namespace Veskaro;

public static partial class VkKeys
{
    /// <summary>The park's match and hook games: the jewels maze of the lawn and the fishing game of the promenade.</summary>
    public static class MatchHook
    {
        /// <summary>The jewels maze's solved flag (chapter 3's direct start marks it done).</summary>
        public const string JewelsFlag = "VkJewelsMazeLock";

        /// <summary>The fishing game's bag dialogue, played unsaved before it opens.</summary>
        public const string FishingChat = "S10253";
    }
}
