namespace GameContent;

/// <summary>The dialogues of the shrine, the rainy shrine's door and painting, the map room and the map's refusal there, and the tour's visits.</summary>
public static partial class TolvannChats
{
    /// <summary>Each paragraph's lines: speaker (0 the keeper, 1 Mira) and words.</summary>
    private static class Place4AndSingles
    {
        public static readonly (string Id, (int Role, string Words)[] Lines)[] All =
        [
            ("14", [(1, "The door of the shrine is shut. Two faces are missing from it.")]),
            ("15", [(1, "A painting hung behind the door all along."), (0, "Step through it, child.")]),
            ("24", [(1, "A map! Every place of the house is on it.")]),
            ("34", [(1, "The shrine. The stone hand still holds my candle.")]),
            ("38", [(1, "The map room. I know my way now.")]),
            ("46", [(0, "Look at the map: the bedchamber waits in the rain.")]),
            ("60", [(1, "This room has only one face. There is nothing to swap.")]),
        ];
    }
}
