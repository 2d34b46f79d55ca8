using System.Collections.Immutable;
using Veskaro;
using K = Veskaro.VkKeys.Chapter9;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 9, the mansion by night (the names in <see cref="VkKeys.Chapter9"/>): its items, the bathtub's and the closing animation's dialogues, the close-ups' texts; "S10758" is chapter 3's paragraph, worded for both, and "632" the sub-game's shared text.</summary>
    public static class Chapter9
    {
        public static readonly ChapterRows Rows = new(9)
        {
            Items =
            [
                BagRows.Item(K.Film), BagRows.Item(K.Rocker), BagRows.Item(K.Duck), BagRows.Item(K.RedBead), BagRows.Item(K.YellowBead), BagRows.Item(K.BlueBead),
                BagRows.Item(K.GreenCube), BagRows.Item(K.Soap), BagRows.Item(K.HourHand), BagRows.Item(K.MinuteHand), BagRows.Item(K.DirtyRag), BagRows.Item(K.CleanRag),
                BagRows.Item(K.WalkStick), BagRows.Item(K.Block), BagRows.Item(K.RestRoomBlock),
            ],
            Paragraphs =
            [
                new(K.BathtubChat, "10778", "A puppet sits in the dry bathtub. It looks as if it wants a bath: soap, and something to play with."),
                new(K.ClosingChat, "10783", "Something heavy is moving behind the wall. Whoever lives here knows we are inside."),
            ],
            Texts = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                [K.NoItemAtDoor] = "Two grooves: something square goes in each.",
                [K.NoItemAtTub] = "The puppet needs something for its bath.",
                [K.NoHand] = "The clock has no hands.",
                [K.NoBead] = "A bead goes in there.",
                [K.WrongHole] = "Wrong colour: the candies jump back.",
            }.ToImmutableDictionary(StringComparer.Ordinal),
        };
    }
}
