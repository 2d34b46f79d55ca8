using Veskaro;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter1
    {
        // The arcade games: the toy plane that opens the shooter and the balloon stall's dialogues.
        // Properties, not fields: the rows read them while the class is being set up, whatever order
        // the parts' fields run in.

        /// <summary>The toy plane, a type-5 item: tapped in the bag it opens the shooter.</summary>
        private static IEnumerable<BagInfo> ArcadeItems => [BagRows.Item(VkKeys.Chapter1.ToyPlane, (int)ItemType.VkFightPlane)];

        /// <summary>The stall's first burst of the key's balloon, the key dropped onto a burst balloon, and the empty gun.</summary>
        private static IEnumerable<ChatParagraphs.Paragraph> ArcadeParagraphs =>
        [
            new(VkKeys.Chapter1.KeyBalloonChat, "10017", "The key dropped a row. Each balloon it falls to has to go too."),
            new(VkKeys.Chapter1.KeyOnBurstChat, "10052", "The key fell onto a balloon that is already gone. I have to start again."),
            new(VkKeys.Chapter1.NoChargeChat, "10053", "The gun is empty. The stall owner sets everything up again."),
        ];
    }
}
