using Ostrevik;

namespace GameContent;

/// <summary>
/// The Ostrevik route, in one place: the doors between its scenes and the fixed spots, flags and
/// items the story's pieces agree on. The scene builders and the walkthroughs read it; each later
/// piece of the story adds its rows here.
/// </summary>
public static partial class OstrevikStory
{
    /// <summary>A door from one scene to another; each also gets a back door from the target.</summary>
    public sealed record Passage(MissionName From, MissionName To);

    /// <summary>The doors along the story graph; the endings' skips lead back to the hall (<see cref="EndingScenes"/>).</summary>
    public static readonly Passage[] Passages =
    [
        new(MissionName.MissionInlet, MissionName.MissionRoom),
        new(MissionName.MissionInlet, MissionName.MissionDiningRoom),
        new(MissionName.MissionInlet, MissionName.SecondFloorPassage1),
        new(MissionName.MissionDiningRoom, MissionName.MissionWorkshop),
        new(MissionName.SecondFloorPassage1, MissionName.SecondFloorPassage2),
        new(MissionName.SecondFloorPassage1, MissionName.MissionPlayground),
        new(MissionName.SecondFloorPassage2, MissionName.MissionClinic),
        new(MissionName.SecondFloorPassage2, MissionName.MissionSuperintendentRoom),
        new(MissionName.SecondFloorPassage2, MissionName.MissionMonitoRoom),
        new(MissionName.SecondFloorPassage2, MissionName.MissionBrigRoom),
        new(MissionName.MissionPlayground, MissionName.MissionFail1),
        new(MissionName.MissionMonitoRoom, MissionName.MissionFail2),
    ];

    /// <summary>A door of a scene: its object name is <see cref="DoorPrefix"/> + the target; a back door plays the button sound.</summary>
    public sealed record Door(MissionName Target, bool Back)
    {
        public string Name => DoorPrefix + Target;
    }

    public const string DoorPrefix = "Door_";

    /// <summary>The doors of a scene: its passages out first, then the back doors of the passages into it.</summary>
    public static Door[] DoorsOf(MissionName scene) =>
    [
        .. Passages.Where(p => p.From == scene).Select(p => new Door(p.To, Back: false)),
        .. Passages.Where(p => p.To == scene).Select(p => new Door(p.From, Back: true)),
    ];

    /// <summary>The demo spot the framework's walkthrough places on the open hall: tapping it saves its flag and gives its item.</summary>
    public const string DemoSpot = "OsDemoSpot";

    /// <summary>The item the demo spot gives: the gallery's coin, which every copy's item table has.</summary>
    public const string DemoItem = "Gallery_Coin";

    /// <summary>The guide step after which a start keeps the saved progress (the hall's tutorial saves it).</summary>
    public const string KeepProgressStep = GameManager.PickupHint;
}
