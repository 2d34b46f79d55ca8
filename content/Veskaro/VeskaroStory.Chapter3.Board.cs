using K3 = Veskaro.VkKeys.Chapter3;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter3
    {
        /// <summary>The stone wall before the sodium solution. A property: the rows read it while the class is set up.</summary>
        private static IEnumerable<ChatParagraphs.Paragraph> BoardParagraphs =>
        [
            new(K3.WallDryChat, "10758", "The stones are too dry; the light won't spread any further. Something could wet them."),
        ];
    }
}
