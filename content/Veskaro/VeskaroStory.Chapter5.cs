/*
 * Builds chapter 5's data, the office tower played in left and right rooms, as one static
 * ChapterRows object. Items, paragraphs and messages are all written out in its initialiser, which
 * runs when the class is initialised and calls nothing but the row helpers. The constants of the
 * chapter's name table link each row to the code that asks for it, so this class decides what is
 * said and not when.
 */
using System.Collections.Immutable;
using Veskaro;
using K = Veskaro.VkKeys.Chapter5;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 5, the office tower (the names in <see cref="VkKeys.Chapter5"/>): its items, the rooms' remarks and the lift's text; the dead switches show the sub-game's shared "632".</summary>
    public static class Chapter5
    {
        /// <summary>
        /// The glass doors have four remarks, one for each side and state: right shut "10336", left
        /// shut "10337", right open "10355", left open "10356". Their wording depends on the
        /// speaker's side, so exchanging two keys would let a role describe the wrong door. The
        /// conveyor has both a paragraph and three messages, for a foreign item, an empty tray and
        /// a room not yet reached; keep their account of it consistent.
        /// </summary>
        public static readonly ChapterRows Rows = new(5)
        {
            Items = [BagRows.Item(K.Resistor1), BagRows.Item(K.Resistor2), BagRows.Item(K.Card), BagRows.Item(K.Star),
                BagRows.Item(K.RedBall), BagRows.Item(K.BlueBall), BagRows.Item(K.GreenBall), BagRows.Item(K.Fuse)],
            Paragraphs =
            [
                new(K.HallChat, "10321", "The offices are dark. Whoever worked here left the lights and the lift without power."),
                new(K.TowerChat, "10330", "The ninth floor. That steel door needs a card."),
                new(K.LeftRoom1Chat, "10331", "We are split up. I take the left rooms; you take the right ones. Keep the radio on."),
                new(K.RightDoorShutChat, "10336", "A glass door, and it will not move. Something on the other side holds it."),
                new(K.LeftDoorShutChat, "10337", "The glass door is locked from the other side."),
                new(K.EndFilmChat, "10353", "Down! Someone is shooting from the roof opposite!"),
                new(K.TowerBoxFailChat, "10354", "The sum is wrong. The marker jumps back to the middle."),
                new(K.RightDoorOpenChat, "10355", "The other side's glass door is open. Only this one is left."),
                new(K.LeftDoorOpenChat, "10356", "The right room's glass door is open. Now this side."),
                new(K.ConveyorChat, "10352", "A small conveyor joins our two rooms. Whatever one of us puts on it, the other can take."),
            ],
            Texts = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                [K.WrongSlotsText] = "The lift does not move. The resistors are in the wrong slots.",
                [K.WrongBallsText] = "The door stays shut. A ball is in the wrong slot.",
                [K.ForeignItemText] = "That does not go on the conveyor.",
                [K.EmptyTrayText] = "The tray is empty: put something on it first.",
                [K.ConveyorShutText] = "The conveyor does not move yet. Both rooms at its ends must be reached first.",
            }.ToImmutableDictionary(StringComparer.Ordinal),
        };
    }
}
