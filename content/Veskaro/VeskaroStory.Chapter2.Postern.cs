using Veskaro;
using K = Veskaro.VkKeys.Chapter2;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter2
    {
        // Properties: the chapter's rows, in another part of this class, read them while they are made.

        /// <summary>The postern road's items: the storehouse key from the jewels maze and the saw from the drawer.</summary>
        private static BagInfo[] PosternItems => [BagRows.Item(K.StorehouseKey), BagRows.Item(K.Saw)];

        /// <summary>The postern road's dialogues, and the chapter-3 ones its scenes play.</summary>
        private static ChatParagraphs.Paragraph[] PosternParagraphs =>
        [
            new(K.CircusChat, "10089", "The circus. Somewhere in here is the way on: the lawn is to the left, the amusement park's gate ahead."),
            new(K.DoorChat, "10171", "The gate gives way. Whatever waits behind it, there is no turning back now."),
            new(K.MachineChat, "10112", "An old machine, cold and dead. There is nothing I can do with it yet."),
            new(K.CrowChat, "10223", "A crow sits on the gate, watching me. It was not here before."),
            new(K.BackClosedChat, "10284", "The way back to the circus has caved in. Only forward now."),
        ];

        private static Dictionary<string, string> Part1Texts => new(StringComparer.Ordinal)
        {
            [K.ChainShutText] = "The chain is too strong to pull off.",
            [K.PadlockText] = "The door is padlocked.",
        };
    }
}
