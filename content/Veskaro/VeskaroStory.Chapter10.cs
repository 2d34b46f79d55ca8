/*
 * Builds chapter 10's data: bag items, dialogue paragraphs and short messages, gathered in one
 * static ChapterRows object that is created when the class is initialised. There is no logic here;
 * scenes and locks are tied to their words by the name constants, which serve as keys. Most keys
 * come from the chapter's own name table, while the claw's and the slot machine's messages use
 * constants those two classes declare. A changed wording therefore stays within this class, but a
 * changed key has to be changed at its constant.
 */
using System.Collections.Immutable;
using Veskaro;
using K = Veskaro.VkKeys.Chapter10;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 10, the bomb rooms (the names in <see cref="VkKeys.Chapter10"/>): its items, the night door's, the opening's, the machine's and the left door's dialogues, the pliers' text; the two roles' rooms' items, dialogues and texts, and the ending's dialogue.</summary>
    public static class Chapter10
    {
        /// <summary>
        /// Some remarks come in pairs under separate keys: K.PendantChat is "10807" and
        /// K.PendantChat2 is "10808", so the text of one can change without touching the other. The
        /// message table is filled through the indexer, where a repeated key silently replaces the
        /// earlier message. It is then copied into an immutable dictionary with the ordinal
        /// comparer, which makes lookups case-sensitive and the table fixed from then on.
        /// </summary>
        public static readonly ChapterRows Rows = new(10)
        {
            Items = [BagRows.Item(K.Paperclip), BagRows.Item(K.Pliers), BagRows.Item(K.Gun), BagRows.Item(K.Tweezers),
                BagRows.Item(K.Coin), BagRows.Item(K.Rocker)],
            Paragraphs =
            [
                new(K.NightDoorChat, "10769", "The mansion looks different at night. The door is open a crack."),
                new(K.OpeningChat, "10789", "A voice on the phone: \"There is a bomb in the house. Eight minutes.\" The door slams behind us."),
                new(K.ScreenChat, "10792", "The machine's screen stays dark. There is a thin slot beside it."),
                new(K.LeftDoorChat, "10796", "A stair behind the left door, and fresh footprints on it."),
                new(K.LeftDoorChat2, "10797", "The master and the hostess lived on two sides of this house. We must split up."),
                new(K.SparkChat, "10802", "Sparks! The wiring in here is dead. The power must come from the distribution box."),
                new(K.EndingChat, "10803", "It's over. Whoever set the bomb won't be setting another."),
                new(K.GirlChat, "10805", "A girl's portrait. She holds a pendant just like the one on the shelf."),
                new(K.GirlChat2, "10806", "The same pendant round her neck. This was her room once."),
                new(K.PendantChat, "10807", "A silver pendant. It opens, but the picture inside is gone."),
                new(K.PendantChat2, "10808", "The girl in the portrait wore this. Inside, a date is scratched."),
                new(K.HostessDoorChat, "10810", "The gate ground open. Someone on the master's side let us through."),
                new(K.HostessRoomChat, "10813", "The hostess's room. Everything is as she left it, dusty and still."),
            ],
            Texts = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                [K.NoPliers] = "Bare hands won't cut these wires.",
                [K.OutOfReach] = "That cabin is out of reach from here.",
                [K.NoLightOnBox] = "It's too dark to see the box.",
                [VkPHR1PrizeClaw.NoCoin] = "It needs a coin first.",
                [VkPSlotMachineLock.LeverFirst] = "Pull the lever first.",
            }.ToImmutableDictionary(StringComparer.Ordinal),
        };
    }
}
