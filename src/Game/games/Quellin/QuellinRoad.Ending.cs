namespace Scrpts.Game01;

/// <summary>
/// The hall's last step and the ending: the emblem's dialogue, the bedroom's dialogues (the heroine,
/// the woken woman, the car before and after the water, the drive, the last words) and the closing
/// text, and the tap mini-games' hint captions.
/// </summary>
public static partial class QuellinRoad
{
    /// <summary>The closing text typed at the end.</summary>
    public const string ClosingText = "2051";

    private static Dialogue[] EndingDialogues =>
    [
        Chat("15", (Hero, "She is waking up. Drink slowly."), (Nobody, "The woman opens her eyes.")),
        Chat("16", (Hero, "Are you all right? Can you hear me?")),
        Chat("17", (Hero, "I cannot leave her here asleep.")),
        Chat("18", (Hero, "Come, the car is outside. We are leaving.")),
        Chat("20", (Nobody, "The car drives off into the dark.")),
        Chat("47", (Hero, "The emblem has parted. The way on is open.")),
        Chat("49", (Nobody, "Behind them, the road closes.")),
    ];

    private static IEnumerable<KeyValuePair<string, string>> EndingTexts => new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [ClosingText] = "<b>The end.</b> They made it home before dawn.",
    }.Concat(TapTexts);
}
