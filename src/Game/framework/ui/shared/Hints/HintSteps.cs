/// <summary>The completed test of a hint row.</summary>
public static class HintSteps
{
    /// <summary>
    /// Every entry of the row's condition, split at "," and not trimmed, is a done flag. An empty
    /// condition is one empty entry and a trailing "," adds one, which is never done.
    /// </summary>
    public static bool IsCompleted(IHintRow row, Func<string, bool> isDone) => row.condition.Split(',').All(isDone);
}
