namespace Veskaro;

/// <summary>
/// Wheels whose choices lie end to end in one list: wheel i's choices start after the choices of
/// the wheels before it (<see cref="LockEnglishDifferentBase"/>).
/// </summary>
public static class WheelOffsets
{
    /// <summary>Where wheel <paramref name="index"/>'s choices start: the sum of the counts before it (0 for the first).</summary>
    public static int GetIndex(IReadOnlyList<int> numberMax, int index)
    {
        int offset = 0;
        for (int i = 0; i < index && i < numberMax.Count; i++) offset += numberMax[i];
        return offset;
    }

    /// <summary>Choice <paramref name="choice"/> of wheel <paramref name="wheel"/>; null when the list has no such entry.</summary>
    public static string? Choice(IReadOnlyList<string> choices, IReadOnlyList<int> numberMax, int wheel, int choice)
    {
        int at = GetIndex(numberMax, wheel) + choice;
        return choice >= 0 && at >= 0 && at < choices.Count ? choices[at] : null;
    }
}
