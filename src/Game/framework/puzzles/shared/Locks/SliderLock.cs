using Engine;

/// <summary>
/// The slider lock's puzzle (<c>LockSliderText</c>): a combination lock whose wheels are strips of
/// digits; a tap slides strip i to its new digit over 0.1 s (linear), so a wrap slides all the way
/// back, and the lock opens as the winning slide ends. Veskaro's strips may run along x
/// (<see cref="m_IsX"/>) and its <see cref="m_EndChatID"/> starts at the winning tap.
/// </summary>
[Serializable]
public class SliderLock : LockPuzzle
{
    /// <summary>A strip's slide to its new digit.</summary>
    public const float SlideSeconds = 0.1f;

    /// <summary>One digit strip per wheel.</summary>
    public Transform?[] m_ContentTrans = [];

    public int[] m_Key = [];
    public int m_MaxKey = 10;
    public int[] m_MyKey = [];

    /// <summary>Distance between two neighbouring digits of a strip.</summary>
    public float m_ItemSpace;

    /// <summary>The strips move along x, to -(spacing × digit).</summary>
    public bool m_IsX;

    /// <summary>Dialogue started, saved, at the winning tap; none when empty.</summary>
    public string m_EndChatID = "";

    /// <summary>The solved look's part: strip i at the answer's digit i, at once.</summary>
    public override void BeforeSolvedLook(MiddleLock puzzle)
    {
        for (int i = 0; i < m_Key.Length && i < m_ContentTrans.Length; i++)
        {
            var strip = m_ContentTrans[i];
            if (strip == null) continue;
            var at = strip.AnchoredPosition;
            float to = Offset(m_Key[i]);
            strip.AnchoredPosition = m_IsX ? new Vector2(to, at.y) : new Vector2(at.x, to);
        }
    }

    /// <summary>The wiring's part: the entry at zeros (the strips keep their template places).</summary>
    public override void BeforeWiring(MiddleLock puzzle) => m_MyKey = DigitWheels.Zeros(m_Key);

    /// <summary>
    /// A tap: the sound, wheel <paramref name="index"/> turns and its strip slides; when the answer
    /// is empty or every digit is right, the end dialogue starts and <c>LockOpen</c> follows when the
    /// slide ends. With a non-empty answer a tap past the entry or the strips is ignored.
    /// </summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Slider);
        bool turns = puzzle.Within(index, m_MyKey.Length, "m_MyKey") && puzzle.Within(index, m_ContentTrans.Length, "m_ContentTrans");
        if (!turns && m_Key.Length > 0) return;
        Tween? slide = turns ? Turn(index) : null;
        if (m_Key.Length > 0 && !DigitWheels.Matches(m_MyKey, m_Key)) return;
        if (m_EndChatID.Length > 0) puzzle.Copy.StartChat(m_EndChatID);
        Action open = () => puzzle.Host.LockOpen();
        if (slide != null) slide.WhenDone(open);
        else puzzle.Copy.Delay(SlideSeconds, open);
    }

    private Tween? Turn(int index)
    {
        int digit = m_MyKey[index] = DigitWheels.Step(m_MyKey[index], m_MaxKey);
        var strip = m_ContentTrans[index];
        if (strip == null) return null;
        float to = Offset(digit);
        return (m_IsX ? strip.AnchorMoveXTo(to, SlideSeconds) : strip.AnchorMoveYTo(to, SlideSeconds)).Eased(Ease.Linear);
    }

    private float Offset(int digit) => m_IsX ? -(m_ItemSpace * digit) : m_ItemSpace * digit;
}
