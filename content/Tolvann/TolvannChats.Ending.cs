namespace GameContent;

/// <summary>The hall of memories' words in the ending tour: its opening, its return and each ending's closing words.</summary>
public static partial class TolvannChats
{
    /// <summary>Each paragraph's lines: speaker (0 the keeper, 1 Mira) and words.</summary>
    private static class Ending
    {
        public static readonly (string Id, (int Role, string Words)[] Lines)[] All =
        [
            ("32", [(0, "The demon is gone. Walk with me once more through the house."), (1, "Where do we begin?")]),
            ("40", [(1, "Every room remembers me now."), (0, "Then it is time to choose what you keep.")]),
            ("41", [(0, "You leave with empty hands, but the rain has stopped.")]),
            ("42", [(1, "The pictures you mended are still warm."), (0, "They will keep a lantern lit for you.")]),
            ("44", [(0, "Both pictures are whole. Listen: the bell.")]),
            ("62", [(1, "I hear it. I am awake."), (0, "Goodbye, child of the lantern house.")]),
        ];
    }
}
