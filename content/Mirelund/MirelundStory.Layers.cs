using Mirelund;

namespace GameContent;

public static partial class MirelundStory
{
    /// <summary>The lock-gallery room that holds the framework's samples, played on chapter 0's stores.</summary>
    public const string SamplesRoom = "Mirelund.FrameworkSamples";

    /// <summary>The samples room's panels: its main panel with the close-ups, the lamp and the coin, the shop of operations and the alley.</summary>
    public static readonly Panel[] SamplePanels =
    [
        new(MissionName.Mission0, MainPanel, "Framework samples"),
        new(MissionName.Mission0, "M0_Shop", "Shop"),
        new(MissionName.Mission0, AlleyPanel, "Alley"),
    ];

    /// <summary>A close-up of the samples room: its spot, its object name, its layer and its words.</summary>
    public sealed record CloseUp(string Spot, string Name, PopType Layer, string Caption, string? Inside = null);

    /// <summary>The spot in the poster that starts the flower seller's dialogue.</summary>
    public const string TalkSpot = "Spot_Talk";

    /// <summary>The panel whose entry starts the client's dialogue.</summary>
    public const string AlleyPanel = "M0_Alley";

    /// <summary>The flag a test seeds to leave the sealed box with nothing to do.</summary>
    public const string SealedFlag = "M0_SealedOpened";

    /// <summary>The close-ups of the samples' main panel; the map opens from inside the poster.</summary>
    public static readonly CloseUp[] CloseUps =
    [
        new("Spot_Poster", "M0_Poster", PopType.PopNormal, "A torn poster of the fair"),
        new("Spot_Map", "M0_Map", PopType.PopTop, "A map of the old town", Inside: "M0_Poster"),
        new("Spot_Safe", "M0_Safe", PopType.PopFull, "The shop's iron safe"),
        new("Spot_Sealed", "M0_Sealed", PopType.PopNormal, "A sealed box"),
    ];

    /// <summary>Chapter 0's clue picture, a template of its own that the normal layer copies.</summary>
    public const string CluePicture = "M0_Clue", ClueCaption = "The shopkeeper's note";

    /// <summary>The scene-name text id of a panel (its completion key too).</summary>
    public static string SceneNameId(string panel) => panel + "Name";
}
