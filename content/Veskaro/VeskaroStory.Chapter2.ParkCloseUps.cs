using Veskaro;
using K3 = Veskaro.VkKeys.Chapter3;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter2
    {
        // The park's close-ups of chapters 2 and 3 (ParkCloseUps). Their items are chapter 2's rows
        // because chapters 2 and 3 share the second content package, whose textures hold the pictures.
        // Properties, not fields: the rows read them while the class is being set up.

        /// <summary>The cork stopper, the insect caught and the relief's four pieces.</summary>
        private static IEnumerable<BagInfo> ParkCloseUpItems => ParkCloseUps.Items.Select(item => BagRows.Item(item));

        /// <summary>The relief tried twice, the iron gate before and after the learning machine.</summary>
        private static IEnumerable<ChatParagraphs.Paragraph> ParkCloseUpParagraphs =>
        [
            new(K3.ReliefChat, "10289", "These pieces must fit somewhere. The picture has to make sense."),
            new(K3.GateLockedChat, "10759", "The lock won't take more. I don't know the rest of the code yet."),
            new(K3.GateOpenChat, "10257", "The machine taught me the code. Now I can open this gate."),
        ];
    }
}
