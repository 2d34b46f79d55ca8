namespace GameContent;

/// <summary>The texts of the oldest root canvases' own message box, the same ids in both copies.</summary>
public static class OldGenBoxTexts
{
    public static readonly (string, string)[] Canvas =
    [
        ("200", "Leave this room and go back to the game list?"), ("201", "Yes"), ("202", "No"), ("203", "OK"),
        ("300", "Do you like the game? Rate it and unlock the free hint!"), ("301", "Stuck?"), ("302", "Watch"),
        ("308", "Watch a short video to get a hint."), ("309", "Show every hint of this room?"),
        ("400", "Congratulations"), ("401", "You have escaped every room!"),
    ];
}
