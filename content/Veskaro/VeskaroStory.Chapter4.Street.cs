using K = Veskaro.VkKeys.Chapter4;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter4
    {
        /// <summary>The wood's remark, the key chain's arrival, the street's last words before the film.</summary>
        private static IEnumerable<ChatParagraphs.Paragraph> StreetParagraphs =>
        [
            new(K.WoodChat, "10303", "A wood, at night. The sewer brought me out far from the park."),
            new(K.KeyChainChat, "10345", "The key chain fits the print on the stump. Its tag reads 4071."),
            new(K.StreetEndChat, "10347", "The barrier is open. Headlights at the end of the street..."),
        ];
    }
}
