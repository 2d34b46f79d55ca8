using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund route, in one place: the chapters' panels with the words a player reads on their
/// titles and doors, and the doors and buttons that join them. The chapter builders and the
/// walkthroughs read it; each later piece of the story adds its names here.
/// </summary>
public static partial class MirelundStory
{
    /// <summary>The panel each chapter opens on first (the first panel of its template).</summary>
    public const string MainPanel = "MainPanel";

    /// <summary>A door's object name is this + the panel it opens.</summary>
    public const string DoorPrefix = "Door_";

    /// <summary>The door from chapter 0 into chapter 1.</summary>
    public const string NextChapterDoor = DoorPrefix + "Chapter1";

    /// <summary>The door that leaves to the game list.</summary>
    public const string HubDoor = DoorPrefix + "Hub";

    /// <summary>A panel's way back to the chapter's main panel.</summary>
    public const string BackButton = "Btn_Back";

    /// <summary>One panel of a chapter, by its object name, with its name in words.</summary>
    public sealed record Panel(MissionName Chapter, string Name, RoomName Words)
    {
        public bool IsMain => Name == MainPanel;

        /// <summary>The door on the main panel that opens this one.</summary>
        public string Door => DoorPrefix + Name;

        /// <summary>The panel's title: its chapter and its name.</summary>
        public string Title => Chapters[Chapter].Name + " · " + Words.Name;
    }

    /// <summary>The chapters' names in words.</summary>
    public static readonly RoomNames<MissionName> Chapters = new(new Dictionary<MissionName, RoomName>
    {
        [MissionName.Mission0] = new("Chapter 0", "chapter 0"),
        [MissionName.Mission1] = new("Chapter 1", "chapter 1"),
    });

    /// <summary>Every panel of the placeholder chapters, each chapter's main panel first (chapter 1's road has its own table).</summary>
    public static readonly Panel[] Panels =
    [
        new(MissionName.Mission0, MainPanel, "Street"),
    ];

    public static IEnumerable<Panel> PanelsOf(MissionName chapter) => Panels.Where(p => p.Chapter == chapter);

    public static Panel PanelOf(MissionName chapter, string name) => Panels.Single(p => p.Chapter == chapter && p.Name == name);

    /// <summary>The main panel's door into the next chapter, for every chapter but the last.</summary>
    public static bool HasNextChapter(MissionName chapter) => (int)chapter + 1 < Enum.GetValues<MissionName>().Length;

    /// <summary>The caption of the door into the next chapter: "On to chapter 1".</summary>
    public static string NextChapterCaption(MissionName chapter) => "On to " + Chapters[chapter + 1].InSentence;

    public const string HubCaption = "Home";

    /// <summary>The caption of a panel's way back: "Back to the street".</summary>
    public static string BackCaption(MissionName chapter) => PanelOf(chapter, MainPanel).Words.Back;
}
