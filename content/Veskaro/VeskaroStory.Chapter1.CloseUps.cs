using Veskaro;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter1
    {
        // The inner park's close-up games: the clown memory game, the car push, the haunted-house
        // light, the clown jigsaw and the bumper-car pins. Properties, not fields: the rows above
        // read them while the class is being set up, whatever order the parts' fields run in.

        /// <summary>The clown jigsaw's four pieces.</summary>
        private static IEnumerable<BagInfo> CloseUpItems => VkKeys.Chapter1.ClownPieces.Select(piece => BagRows.Item(piece));

        /// <summary>The car push's pause and the haunted-house light's opening with both matches in.</summary>
        private static IEnumerable<ChatParagraphs.Paragraph> CloseUpParagraphs =>
        [
            new(VkKeys.Chapter1.CarPauseChat, "10165", "It barely moved. I have to push faster, without stopping."),
            new(VkKeys.Chapter1.LightChat, "10268", "Two matches. If I line them up, they might light this place."),
        ];
    }
}
