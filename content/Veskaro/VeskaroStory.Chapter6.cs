/*
 * Builds chapter 6's data, the apartment block, as one static ChapterRows object: items,
 * paragraphs and messages. Most item rows are written singly, but those for bottles and beakers
 * are generated from the name lists K.Bottles and K.Beakers, so a name added there gains its row
 * without an edit here. Those lists must be filled before this class is initialised, since the
 * rows are made from them at that moment. Two of the paragraphs also serve chapter 7, whose own
 * rows leave them out.
 */
using System.Collections.Immutable;
using Veskaro;
using K = Veskaro.VkKeys.Chapter6;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 6, the apartment block (the names in <see cref="VkKeys.Chapter6"/>): the kitchen's items and the chapter's end button, the chat and the rooms' remarks, the stove's, tap's and corridor's texts; the puzzles' items (the bottles, the beakers by colour), the breakout's loss remark, the desk's and the phone's texts; the tap's wrong item and the refused "down" show the sub-game's shared "632" and "621".</summary>
    public static class Chapter6
    {
        /// <summary>
        /// The spreads keep the order of their lists and sit among sixteen single rows: the bottles
        /// come between K.Beaker and K.GrayBottle, the beakers at the very end. With three names in
        /// K.Bottles and four in K.Beakers, for example, the list would hold 16 + 3 + 4 = 23 rows.
        /// The gray bottle has a row of its own, so adding it to K.Bottles would produce that row
        /// twice. Paragraphs "10700" and "10622" are the ones chapter 7's summary relies on;
        /// removing or rewording them here changes that chapter too. K.ReticleOrderText carries a
        /// puzzle clue, the order A, B, C, D, so it is more than flavour.
        /// </summary>
        public static readonly ChapterRows Rows = new(6)
        {
            Items =
            [
                BagRows.Item(K.Kettle), BagRows.Item(K.KettleWater), BagRows.Item(K.BoilingKettle), BagRows.Item(K.Knob),
                BagRows.Item(K.MilkPan), BagRows.Item(K.IceTray), BagRows.WithBigPicture(K.Diamond), BagRows.Item(K.EndButton),
                BagRows.Item(K.Card), BagRows.Item(K.GlassCutter), BagRows.Item(K.LabKey), BagRows.Item(K.LunchBox, type: 1), BagRows.Item(K.Controller),
                BagRows.WithBigPicture(K.PhoneNote), BagRows.Item(K.Beaker), .. K.Bottles.Select(b => BagRows.Item(b)), BagRows.Item(K.GrayBottle),
                .. K.Beakers.Select(b => BagRows.Item(b)),
            ],
            Paragraphs =
            [
                new(K.ChildChat, "10600", "Dad? It is me. I am sending you pictures, they come in pieces. Put them together!"),
                new(K.CorridorChat, "10601", "The apartment block. Whoever took my child came through here."),
                new(K.KnobChat, "10605", "The knob fits. The stove should light now."),
                new(K.DirtyRoomChat, "10608", "Flies everywhere. Nobody has cleaned this room for weeks."),
                new(K.LaboratoryChat, "10610", "A laboratory, in an apartment block? Someone worked in secret here."),
                new(K.EndChat, "10611", "The computer is unlocked. Everything they planned is on this screen."),
                new(K.PhotoChat, "10620", "That is where they keep my child. I know that building."),
                new(K.EmptyKettleChat, "10621", "An empty kettle on the stove would only burn. It needs water first."),
                new(K.DoorChat, "10622", "A heavy door, locked from the other side. It will not move."),
                new(K.Chapter7Chat, "10700", "The fire is spreading. We have to get out through the third corridor."),
                new(K.BreakoutLossChat, "10617", "The ball got past the paddle. Once more."),
            ],
            Texts = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                [K.DoorText] = "The door will not move.",
                [K.NoKnobText] = "The stove has no knob.",
                [K.NoKettleText] = "There is nothing on the stove to heat.",
                [K.TapNothingText] = "Something should go under the tap.",
                [K.StoveNothingText] = "A gas stove. Something could be heated on it.",
                [K.StoveWrongText] = "That does not go on the stove now.",
                [K.ExitText] = "The fire blocks the way.",
                [K.BeakerTakenText] = "The beaker is not on the desk. Put a beaker back on its stand first.",
                [K.MachineFullText] = "The machine is full. Press the switch to mix.",
                [K.NothingPouredText] = "Nothing is in the machine yet.",
                [K.BottleText] = "A bottle does not fit. Mix the colour in a beaker first.",
                [K.DialingText] = "Dialling...",
                [K.WrongNumberText] = "Nobody answers that number.",
                [K.ReticleOrderText] = "A voice on the line: \"The reticles go A, B, C, D.\"",
            }.ToImmutableDictionary(StringComparer.Ordinal),
        };
    }
}
