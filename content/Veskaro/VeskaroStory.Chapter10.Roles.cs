/*
 * Supplies chapter 10's story data as one static value: bag items, dialogues and refusal texts,
 * keyed by the constants of `VkKeys.Chapter10`. Nothing is computed later; the rows are built when
 * the class is initialised, and the texts end up in an immutable dictionary. An item, dialogue or
 * text is changed here, but its key lives with the constants.
 */
using System.Collections.Immutable;
using Veskaro;
using K = Veskaro.VkKeys.Chapter10;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 10's two roles (the names in <see cref="VkKeys.Chapter10"/>): the conveyor's, the typewriter's, the crocodile's and the doors' items, dialogues and texts; "838" (chapter 5's) and "632" are the sub-game's shared texts.</summary>
    public static class Chapter10Roles
    {
        /// <summary>
        /// Every item is a plain `BagRows.Item`, so no row here pairs an item with what it takes
        /// and makes, as chapter 1's `BagRows.Host` rows do. `Levels` is not set. Text keys compare
        /// ordinally, so case counts, and a repeated key silently keeps the later text because the
        /// indexer overwrites.
        /// </summary>
        public static readonly ChapterRows Rows = new(10)
        {
            Items =
            [
                BagRows.Item(K.Pulley), BagRows.Item(K.Glasses), BagRows.Item(K.KeyCap1), BagRows.Item(K.KeyCap2), BagRows.Item(K.Key2),
                BagRows.Item(K.MasterKey), BagRows.Item(K.Rope),
            ],
            Paragraphs =
            [
                new(K.WindowChat, "10819", "A window across the gap. Too far to jump; something has to reach it first."),
                new(K.GunChat, "10820", "A good spot to fire a line across to the other window."),
                new(K.ChaseChat, "10826", "There he goes! Cut him off before he reaches the street."),
            ],
            Texts = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                [K.NoKeyCapText] = "Two keys have no caps.",
                [K.RopeText] = "A rope alone won't cross the gap.",
                [K.LineText] = "The line needs something to run on.",
                [K.DoorClampText] = "Something small is stuck in the lock. It needs a steady grip.",
                [K.KeyBeforeClampText] = "The keyhole is still blocked.",
                [K.BoxAwayText] = "The box is on the other side.",
                [K.NumberWhileLetterText] = "Numbers only change places with numbers.",
                [K.DoorText] = "The door is locked, and the lock looks odd up close.",
            }.ToImmutableDictionary(StringComparer.Ordinal),
        };
    }
}
