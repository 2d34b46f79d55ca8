using Veskaro;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter3
    {
        /// <summary>The fishing game's bag, caught at last. A property: the rows read it while the class is set up.</summary>
        private static IEnumerable<ChatParagraphs.Paragraph> PromenadeParagraphs =>
        [
            new(VkKeys.MatchHook.FishingChat, "10253", "Got it! The bag was down there all along."),
        ];
    }
}
