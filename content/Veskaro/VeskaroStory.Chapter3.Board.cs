using K3 = Veskaro.VkKeys.Chapter3;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter3
    {
        /// <summary>The stone wall before the sodium solution. A property: the rows read it while the class is set up.</summary>
        private static IEnumerable<ChatParagraphs.Paragraph> BoardParagraphs =>
        [
            new(K3.WallDryChat, "10758", "It won't go any further like this. Something is still missing: water, light or a clean cloth."),
        ];
    }
}
