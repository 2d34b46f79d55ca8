namespace Veskaro;

/// <summary>
/// One of the living room's people: the item they want, the flag of having it, the thanks whose
/// end hands the reward over, and the request. <see cref="Next"/> is the tap's rule.
/// </summary>
public sealed record PersonExchange(string Item, string Given, string Thanks, string Request)
{
    public enum Step { Give, Replay, Request, Nothing }

    /// <summary>The item selected: give; given but the thanks never watched (cut off): thank again; not given: ask; else nothing.</summary>
    public Step Next(string? selected, bool given, bool thanked) =>
        selected == Item ? Step.Give
        : given && !thanked ? Step.Replay
        : !given ? Step.Request
        : Step.Nothing;
}
