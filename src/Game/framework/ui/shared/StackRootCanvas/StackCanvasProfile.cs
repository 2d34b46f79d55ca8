/// <summary>
/// What one copy's stack root canvas does its own way: how it fits the screen, how long each leg
/// of the black blink around a panel change lasts (null: panels change at once), and whether its
/// stacks show a close button of their own while they are not empty.
/// </summary>
public sealed record StackCanvasProfile(StackFitRule Fit, float? BlinkSeconds)
{
    /// <summary>The panel and pop-up stacks show their close buttons while they hold something.</summary>
    public bool ShowsCloseButtons { get; init; }
}
