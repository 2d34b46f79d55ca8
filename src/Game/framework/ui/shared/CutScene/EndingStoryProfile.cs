/// <summary>What one copy's ending picture story calls around the shared flow: its texts, top bar, bag and HUD, the idle finger and banner, the skip question, the button sound, its links and the way home.</summary>
public sealed record EndingStoryProfile
{
    public required Func<string, string> Text { get; init; }

    /// <summary>The text of an id on the root canvas's top bar.</summary>
    public required Action<string> Top { get; init; }

    public required Action<bool> BagAndHud { get; init; }

    /// <summary>The last step of an opening: the idle finger stops and the banner advert hides.</summary>
    public required Action Opened { get; init; }

    /// <summary>The message box asks whether to skip the pictures; Yes runs the action.</summary>
    public required Action<Action> AskSkip { get; init; }

    public required Action ButtonSound { get; init; }

    public required Func<string> LikeUrl { get; init; }
    public required Func<string> MoreGameUrl { get; init; }

    /// <summary>Back to the hub.</summary>
    public required Action Home { get; init; }
}
