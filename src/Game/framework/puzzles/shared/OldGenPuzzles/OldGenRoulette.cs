using Engine;

/// <summary>
/// The roulette of the older sub-games (each copy's <c>RouletteBase</c>, the same in every copy):
/// a dial the player turns and lets go. Its final angle picks an entry of <see cref="m_Nums"/>
/// (each 2 × (180 / count) degrees wide, halves going up; the first entry and the last half-range
/// enter nothing), which fills the next place from the left; the places reading
/// <see cref="m_CorrectKey"/> succeed, a full wrong entry blinks red and starts again. The dial
/// turns back to 0° after every release. Nothing is saved.
/// </summary>
public class OldGenRoulette : Behaviour, IDragHandler, IEndDragHandler
{
    [NonSerialized] private Image? m_trigger;

    public Image? m_ResetTrigger;

    /// <summary>The places, left to right.</summary>
    public Text?[] m_Texts = [];

    [NonSerialized] private Transform? m_trans;

    /// <summary>The answer, compared with the places' texts joined.</summary>
    public string m_CorrectKey = "";

    public string[] m_Nums = ["", "1", "2", "3", "4", "5", "6", "7", "8", "9", "0"];

    [NonSerialized] private int m_nowIndex;
    [NonSerialized] private float m_angle;

    public const float BackSeconds = 0.1f, BlinkSeconds = 0.25f;
    public const int BlinkLoops = 4;

    /// <summary>The next place to fill.</summary>
    public int NextPlace => m_nowIndex;

    protected override void Start()
    {
        m_trigger = GetComponent<Image>();
        m_trans = Transform;
        // Whole-number division, as the range width is defined: 16 for the 11 default entries.
        m_angle = m_Nums.Length == 0 ? 0 : 180 / m_Nums.Length;
    }

    /// <summary>Turns the dial about z by the pointer's d.x + 0.5 d.y degrees.</summary>
    public virtual void OnDrag(PointerEventData eventData)
    {
        Transform.KillTweens(complete: false);
        Turn(Transform, eventData.Delta);
    }

    /// <summary>Turns <paramref name="dial"/> about z by the pointer's d.x + 0.5 d.y degrees (the older sub-games' dials and discs).</summary>
    public static void Turn(Transform dial, Vector2 d) => dial.LocalRotationZ += d.x + 0.5f * d.y;

    /// <summary>The rotation about z taken into 0 up to 360 degrees.</summary>
    public static float Angle(Transform dial) => (dial.LocalRotationZ % 360 + 360) % 360;

    /// <summary>The final angle's entry fills the next place and the places are judged; then the dial turns back.</summary>
    public virtual void OnEndDrag(PointerEventData eventData)
    {
        int a = EntryAt(Angle(Transform));
        if (a >= 1 && a < m_Nums.Length && m_nowIndex < m_Texts.Length)
        {
            var place = m_Texts[m_nowIndex];
            if (place != null) place.Content = m_Nums[a];
            if (Reading() == m_CorrectKey)
            {
                if (m_ResetTrigger != null) m_ResetTrigger.RaycastTarget = false;
                Success();
            }
            m_nowIndex++;
            if (m_nowIndex >= m_Texts.Length && Reading() != m_CorrectKey) Blink();
        }
        Transform.LocalRotateTo(Vector3.Zero, BackSeconds);
    }

    /// <summary>The entry an angle of 0 up to 360 degrees picks: z / <see cref="m_angle"/> × 0.5, rounded with halves going up.</summary>
    public int EntryAt(float z) => m_angle <= 0 ? 0 : (int)MathF.Floor(z / m_angle * 0.5f + 0.5f);

    /// <summary>What the places read, joined left to right.</summary>
    public string Reading() => string.Concat(m_Texts.Select(t => t == null ? "" : t.Content));

    /// <summary>Bound to the reset button: the places emptied, the dial touchable, the entry from the first place.</summary>
    [Bindable]
    public void Btn_Reset()
    {
        m_nowIndex = 0;
        SetTouchable(true);
        foreach (var place in m_Texts)
        {
            if (place == null) continue;
            place.CompleteTweens(withCallbacks: false);
            place.Content = "";
        }
    }

    /// <summary>Nothing in the base; a solved roulette's effect.</summary>
    public virtual void Success() { }

    private void Blink()
    {
        SetTouchable(false);
        for (int i = 0; i < m_Texts.Length; i++)
        {
            var place = m_Texts[i];
            if (place == null) continue;
            var blink = place.ColorTo(Color.Red, BlinkSeconds).Looped(BlinkLoops, LoopKind.Yoyo);
            if (i == 0) blink.WhenDone(Btn_Reset);
        }
    }

    private void SetTouchable(bool touchable)
    {
        if (m_trigger != null) m_trigger.RaycastTarget = touchable;
    }
}
