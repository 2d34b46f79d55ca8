namespace Mirelund;

/// <summary>The flags, items, paragraph and text ids of Mirelund's chapters, spelled once.</summary>
public static partial class MrKeys
{
    // Music, one name per chapter part.
    public const string MusicStreet = "P0", MusicSquare = "P1", MusicPart1 = "P2_1", MusicPart2 = "P2_2";

    // Sound effects.
    public const string WoodGear = "WoodGear", OutdoorStep = "OutdoorStep", Bladelight = "Bladelight", Blood = "Dropsofblood2", Down = "Down", Cat = "Cat";

    // Chapter 0: the door, chapter 1: the restart, the clue book's tutorial; chapter 2: the negotiation.
    public const string DoorChat = "D1_080", RestartChat = "D1_101", ClueChat = "D1_109", ClueAgainChat = "D1_111";
    public const string ClueText = "1_117", ClueAgainText = "1_118", ClueStep = "PickupClue";
    public const string NegotiationChat = "D2_028";

    /// <summary>The paragraphs on which the negotiation of chapter 2 ends and the chapter is left.</summary>
    public static readonly string[] NegotiationEnds = ["D2_036", "D2_038", "D2_040", "D2_041"];
}
