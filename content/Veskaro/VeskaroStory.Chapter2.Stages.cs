/*
 * Supplies the six stages' share of chapter 2's rows: dialogues, items, hint steps and short
 * messages. Each group is a private property that the Rows initialiser in another part of this
 * partial class reads once, spreading or concatenating it after the other groups. They have to
 * stay properties: C# does not define the order in which static field initialisers of different
 * parts run, so a field here could still be null when Rows reads it. Each read builds a new
 * collection, so changing one that was read earlier has no effect on the next.
 */
using Veskaro;
using K = Veskaro.VkKeys.Chapter2;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter2
    {
        /// <summary>The stages' dialogues: stage 1's opening, stage 5's door, stage 6's ship and its chapter-3 introduction.</summary>
        private static ChatParagraphs.Paragraph[] StageParagraphs =>
        [
            new(Chapter2Scenes.Stage1Chat, "10130", "My head... where am I? Wait for the room to stop spinning, then look around."),
            new(K.DoorOpenChat, "10202", "The door has opened. The paper I carried is no use any more."),
            new(K.ShipFirstChat, "10287", "A ship, far out. I would need something to see it better."),
            new(K.ShipTelescopeChat, "10239", "With a telescope I could read the ship's name."),
            new(K.ShipAgainChat, "10241", "That ship again. A telescope would help."),
            new(K.Stage6Chat, "10214", "The radio works. Someone on the other side of the park answers."),
            new(K.Stage6SecondChat, "10299", "From now on you can play either of us: switch with the button at the top."),
            new(Chapter2Scenes.SliderChat, "10179", "The last strip clicks into place and the door on unlocks."),
            new(Chapter2Scenes.SwitchChat, "10189", "The switch drops with a bang. Somewhere a light comes on."),
            new(Chapter2Scenes.PipeChat, "10190", "The pipe fits. The water stops at last."),
            new(Chapter2Scenes.PuddleChat, "10200", "The puddle is drying now that the water has stopped."),
            new(Chapter2Scenes.RadioCloseChat, "10205", "Without an antenna this radio will never reach anyone."),
            new(Chapter2Scenes.ScarfChat, "10276", "A red scarf, neatly folded. Someone left it here on purpose."),
        ];

        /// <summary>The stages' items, in the order they are found.</summary>
        private static BagInfo[] StageItems => [.. new[] { K.BrassKey, K.Pebble, K.IronRod, K.Screwdriver, K.Card, K.SteelPipe, K.RedScarf }.Select(name => BagRows.Item(name))];

        /// <summary>The hint steps the stages unlock when their step is done another way.</summary>
        private static HintLine[] StageHints =>
        [
            new(32011, 1, "", "The solved honeycomb shows a key: take it for the door"),
            new(32019, 1, "", "Turn the light columns until every light is green"),
            new(32020, 1, "", "Shoot the pebble at the lamp with the slingshot"),
            new(32021, 1, "", "Open the hydrant and take the iron rod"),
            new(32022, 1, "", "With the rod out, fit the belt"),
            new(32046, 1, "", "The bar lock hides the walkie-talkie"),
            new(32047, 1, "", "Combine the walkie-talkie with its antenna"),
        ];

        /// <summary>
        /// Rows joins these after its own two messages and Part1Texts, then turns the sequence into
        /// one immutable dictionary. With distinct keys that makes 2 + 2 + 13 = 17 entries. Concat
        /// passes on bare pairs and drops this dictionary's comparer, which is why Rows names the
        /// ordinal one again. Repeats behave in two ways: inside this initialiser a later line
        /// silently replaces an earlier one, but a key that also occurs in another group with a
        /// different message makes the conversion throw, and the whole class then fails to
        /// initialise. Check new keys from both K and Chapter2Scenes against all three groups.
        /// </summary>
        private static Dictionary<string, string> StageTexts => new(StringComparer.Ordinal)
        {
            [K.CargoText] = "The crates are nailed shut.",
            [K.ShipText] = "The ship is too far away to make out.",
            [K.HandrailText] = "The handrail holds firm.",
            [K.SewerExitText] = "The sewer exit is too dark to enter yet.",
            [Chapter2Scenes.NeedKeyText] = "The door is locked.",
            [Chapter2Scenes.NeedPebbleText] = "The slingshot needs something to shoot.",
            [Chapter2Scenes.BeltStuckText] = "The belt will not move while something blocks the wheel.",
            [Chapter2Scenes.NeedRodText] = "The moss is too thick to scrape off by hand.",
            [Chapter2Scenes.NeedScrewdriverText] = "Something thin and hard would fit the gap.",
            [Chapter2Scenes.SwitchStuckText] = "Moss has grown over the switch.",
            [Chapter2Scenes.NeedCardText] = "The reader waits for a card.",
            [Chapter2Scenes.NeedPipeText] = "A length of pipe is missing here.",
            [Chapter2Scenes.NeedScarfText] = "The pipe is too hot to touch bare-handed.",
        };
    }
}
