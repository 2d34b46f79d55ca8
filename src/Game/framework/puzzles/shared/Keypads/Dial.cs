using System.Globalization;
using Engine;

/// <summary>
/// The dial lock of the older sub-games (their <c>SPMBase</c> owns one and forwards its wheels):
/// each tap turns a wheel one symbol on, wrapping by the symbol count, and slides its strip to
/// y = <see cref="m_ItemSpace"/> × (count − 2 × symbol) in 0.1 s, a running slide finished first
/// so the strip never lags. When the wheels read the code exactly (case counts) they lock, and the
/// owner's success follows at the slide's end. Nothing is saved.
/// </summary>
[Serializable]
public class Dial
{
    public const float SlideSeconds = 0.1f;

    /// <summary>The wheels' tap areas; wheel i is entry i.</summary>
    public Image?[] m_ItemTriggers = [];

    /// <summary>Each wheel's strip of symbols.</summary>
    public Transform?[] m_ContentTrans = [];

    /// <summary>The code: the wheels' symbols joined in wheel order.</summary>
    public string m_CorrectKey = "";

    /// <summary>The symbols of every strip, in strip order.</summary>
    public string[] m_ChooseNum = [];

    /// <summary>Each wheel's symbol index; the template gives the start.</summary>
    public int[] m_myKey = [];

    /// <summary>The strip's step unit: half the distance between two symbols.</summary>
    public float m_ItemSpace;

    [NonSerialized] private Action? _success;
    [NonSerialized] private DialForm _form = DialForm.Symbols;

    /// <summary>The owner's success step and the copy's form; set before the first tap.</summary>
    public void Init(Action success, DialForm? form = null)
    {
        _success = success;
        _form = form ?? DialForm.Symbols;
    }

    /// <summary>The number of symbols on a strip.</summary>
    public int Count => _form.NumCount ?? m_ChooseNum.Length;

    /// <summary>A tap on wheel <paramref name="index"/>.</summary>
    public void Btn_ItemClick(int index)
    {
        if (index < 0 || index >= m_myKey.Length || Count == 0)
        {
            EngineLog.Warning("A tap on wheel " + index + " of a dial of " + m_myKey.Length + " wheels and " + Count + " symbols; ignored");
            return;
        }
        m_myKey[index] = (m_myKey[index] + 1) % Count;
        var strip = index < m_ContentTrans.Length ? m_ContentTrans[index] : null;
        Tween? slide = null;
        if (strip != null)
        {
            strip.CompleteTweens(withCallbacks: true);
            slide = strip.AnchorMoveYTo(m_ItemSpace * (Count - 2 * m_myKey[index]), SlideSeconds);
        }
        Turned(index);
        if (!string.Equals(Reading(), m_CorrectKey, StringComparison.Ordinal)) return;
        foreach (var wheel in m_ItemTriggers)
            if (wheel != null) wheel.RaycastTarget = false;
        _form.OnMatch?.Invoke();
        if (slide is null) _success?.Invoke();
        else slide.WhenDone(_success);
    }

    /// <summary>What the wheels read: their symbols (or digits) joined in wheel order.</summary>
    public virtual string Reading() => string.Concat(m_myKey.Select(Symbol));

    /// <summary>After wheel <paramref name="index"/> turned and its strip started sliding; nothing here.</summary>
    protected virtual void Turned(int index) { }

    protected string Symbol(int index) => _form.NumCount is null
        ? (index >= 0 && index < m_ChooseNum.Length ? m_ChooseNum[index] : "")
        : index.ToString(CultureInfo.InvariantCulture);
}
