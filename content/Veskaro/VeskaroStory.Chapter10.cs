using System.Collections.Immutable;
using Veskaro;
using K = Veskaro.VkKeys.Chapter10;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 10, the bomb rooms (the names in <see cref="VkKeys.Chapter10"/>): its items, the night door's, the opening's, the machine's and the left door's dialogues, the pliers' text.</summary>
    public static class Chapter10
    {
        public static readonly ChapterRows Rows = new(10)
        {
            Items = [BagRows.Item(K.Paperclip), BagRows.Item(K.Pliers)],
            Paragraphs =
            [
                new(K.NightDoorChat, "10769", "The mansion looks different at night. The door is open a crack."),
                new(K.OpeningChat, "10789", "A voice on the phone: \"There is a bomb in the house. Eight minutes.\" The door slams behind us."),
                new(K.ScreenChat, "10792", "The machine's screen stays dark. There is a thin slot beside it."),
                new(K.LeftDoorChat, "10796", "A stair behind the left door, and fresh footprints on it."),
                new(K.LeftDoorChat2, "10797", "The master and the hostess lived on two sides of this house. We must split up."),
            ],
            Texts = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                [K.NoPliers] = "Bare hands won't cut these wires.",
            }.ToImmutableDictionary(StringComparer.Ordinal),
        };
    }
}
