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
        ];

        private static Dictionary<string, string> StageTexts => new(StringComparer.Ordinal)
        {
            [K.CargoText] = "The crates are nailed shut.",
            [K.ShipText] = "The ship is too far away to make out.",
            [K.HandrailText] = "The handrail holds firm.",
            [K.SewerExitText] = "The sewer exit is too dark to enter yet.",
        };
    }
}
