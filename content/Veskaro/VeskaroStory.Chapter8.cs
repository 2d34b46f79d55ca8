/*
 * Builds chapter 8's data, the mansion by day: one static ChapterRows object with items,
 * paragraphs and messages, and beside it the melody as a constant. Keys come from the chapter's
 * name table and from the ship game, the mahjong lock, the gamble lock and the wooden box lock,
 * which declare their own. The melody reads digit by digit, 2, 4, 0, 1, 3, 5, so it uses each
 * index from 0 to 5 once. The remarks depend on that length: the piano plays "the same six notes"
 * and the unwound box jams after five. A longer or shorter melody needs those two lines reworded.
 */
using System.Collections.Immutable;
using Veskaro;
using K = Veskaro.VkKeys.Chapter8;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 8, the mansion by day (the names in <see cref="VkKeys.Chapter8"/>): its items, the people's and rooms' remarks, the note's and the close-ups' texts; "535" and "632" are the sub-game's shared texts.</summary>
    public static class Chapter8
    {
        /// <summary>What the melody box's clue and the piano tell: the box's melody, key indexes in order.</summary>
        public const string Melody = "240135";

        /// <summary>
        /// Jades and ClueTexts are read by fixed index, so they need at least three and four names;
        /// a shorter array would throw here and leave the class unable to initialise, while a name
        /// added at the end gets no row until a line is written for it. The clue numbers are part
        /// of the wording and run one ahead of the index: ClueTexts[0] begins with "1." and
        /// ClueTexts[3] with "4.". They must be renumbered by hand when clues move, as an immutable
        /// dictionary does not keep the order in which entries were added. The trailing space in
        /// "Found: " belongs to the message.
        /// </summary>
        public static readonly ChapterRows Rows = new(8)
        {
            Items =
            [
                BagRows.Item(K.Note, type: 1), BagRows.Item(K.Glass), BagRows.Item(K.CoffeeInGlass), BagRows.Item(K.Badge), BagRows.Item(K.Vice),
                BagRows.Item(K.Jetton), BagRows.Item(K.Eggbeater), BagRows.Item(K.Milk), BagRows.Item(K.Chip), BagRows.Item(K.Clockwork),
                BagRows.Item(K.Jades[0]), BagRows.Item(K.Jades[1]), BagRows.Item(K.Jades[2]), BagRows.Item(K.Eight),
                // Given by the mahjong machine, the path board and the grass.
                BagRows.Item(K.Knife), BagRows.Item(K.Candle), BagRows.Item(K.Five),
            ],
            Paragraphs =
            [
                new(K.DoorChat, "10726", "The mansion. Someone slipped me a note at the door: whatever I find out, I write it down here."),
                new(K.OutOfBreath, "10735", "No more air! I have to come up before I can go down again."),
                new(K.FishChat, "10738", "The fish is frozen stiff and flaps about. A sharp knife would settle it."),
                new(K.ChefWantsCoffee, "10739", "The chef: \"Coffee first. Nobody cooks in this house before the coffee maker is on.\""),
                new(K.ChefWantsEggbeater, "10740", "The chef: \"My eggbeater went missing. Bring it back and the milk is yours.\""),
                new(K.ChefWaits, "10741", "The chef: \"Still no eggbeater? Then no milk.\""),
                new(K.CorridorChat, "10753", "A long corridor. Voices from the living room, water from the pool."),
                new(K.NeedsClockwork, "10757", "The box jams after five notes. Something inside needs winding."),
                new(K.LivingRoomChat, "10761", "Guests in the living room. The woman looks tired, the bareheaded man looks bored."),
                new(K.ManAsks, "10762", "The bareheaded man: \"My vice broke. Find me another and I will make it worth your while.\""),
                new(K.ManThanks, "10763", "The bareheaded man: \"A vice! Here, take this jetton for the tables.\""),
                new(K.WomanAsks, "10764", "The woman: \"A coffee with milk, please, in a glass. Then we can talk.\""),
                new(K.WomanThanks, "10765", "The woman: \"Thank you. Take my badge; it opens the pool.\""),
                new(K.PianoPlayed, "10766", "The little piano played its tune and stopped. The same six notes every time."),
                new(K.KitchenChat, "10767", "The kitchen smells of bread. The chef does not look up."),
                new(VkP8GRMahjongLock.OutOfSwapsChat, "10749", "Out of swaps. The machine clatters and puts the tiles back as they were."),
                new(VkP8LRShipGame.LossChat, "10725", "The demons outnumbered the angels on that bank. Everyone back to the right bank; try again."),
            ],
            Texts = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                [K.NoItem] = "Something should go in there.",
                [K.FishAgain] = "The fish is still flapping.",
                [K.NoCandle] = "The microwave has nothing to warm.",
                [K.DoorNotClosed] = "Close the door first.",
                [K.NoteTitle] = "Clue note",
                [K.NoteProgress] = "Found: ",
                [K.PianoByHand] = "The keys will not move by hand. Wind it up.",
                [VkP8LRShipGame.Full] = "The boat holds only two.",
                [VkP8LRShipGame.Empty] = "Nobody is in the boat.",
                [VkP8GRMahjongLock.NoTile] = "A mahjong tile goes in there.",
                [VkP8GRMahjongLock.OutOfSwaps] = "Out of swaps: the row is back as it was.",
                [VkP8GRGambleLock.NoCoins] = "The machine wants two coins first.",
                [VkP8GRGambleLock.NoCoin] = "Only a coin fits the slot.",
                [VkP8WoodenBoxLock.Refused] = "That number already has all its lamps.",
                [K.ClueTexts[0]] = "1. The boat's log names the guests.",
                [K.ClueTexts[1]] = "2. The gamble machine paid out a marked chip.",
                [K.ClueTexts[2]] = "3. The melody box hid a letter.",
                [K.ClueTexts[3]] = "4. The jade setting opened a secret drawer.",
            }.ToImmutableDictionary(StringComparer.Ordinal),
        };
    }
}
