using System.Globalization;
using Engine;

/// <summary>
/// The click lock's puzzle (every copy's <c>LockClickBase</c> holds one): taps in the right order.
/// The lock tests the order itself once the entry is as long as the answer: right opens it, wrong
/// clears the entry and blinks every trigger dark. Entry and answer are the trigger indexes in
/// decimal one after the other, so with two-digit indexes the test may come early or late in taps.
/// </summary>
[Serializable]
public class ClickLock : LockPuzzle
{
    /// <summary>One pass of a trigger's blink to black; four passes there and back make 0.4 s.</summary>
    public const float BlinkSeconds = 0.1f;
    public const int BlinkLoops = 4;

    /// <summary>The answer.</summary>
    public string m_Key = "";

    /// <summary>The taps so far; kept between openings, cleared by a wrong full entry.</summary>
    public string m_MyKey = "";

    /// <summary>A tap: the sound, the index appended, then at the answer's length the test.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Click);
        m_MyKey += index.ToString(CultureInfo.InvariantCulture);
        if (m_MyKey.Length < m_Key.Length) return;
        if (string.Equals(m_MyKey, m_Key, StringComparison.Ordinal))
        {
            puzzle.Host.LockOpen();
            puzzle.Play(LockTap.ClickSolved);
            return;
        }
        m_MyKey = "";
        Blink(puzzle);
    }

    /// <summary>
    /// Every trigger stops being tappable and tweens its colour to black and back twice (linear),
    /// then runs <paramref name="ended"/> with its index and is tappable again; a blink cut short
    /// ends the same way.
    /// </summary>
    public static void Blink(MiddleLock puzzle, Action<int>? ended = null)
    {
        for (int i = 0; i < puzzle.m_Triggers.Length; i++)
        {
            var picture = puzzle.m_Triggers[i];
            if (picture == null) continue;
            int index = i;
            picture.RaycastTarget = false;
            var blink = picture.ColorTo(Color.Black, BlinkSeconds).Looped(BlinkLoops, LoopKind.Yoyo).Eased(Ease.Linear);
            puzzle.Run(blink, () =>
            {
                ended?.Invoke(index);
                if (picture != null) picture.RaycastTarget = true;
            });
        }
    }
}
