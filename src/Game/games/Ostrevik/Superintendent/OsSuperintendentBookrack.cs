using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The superintendent's bookrack: the books (the triggers) must be pulled in a chain, each book's
/// sign sharing a character with the sign of the book pulled just before it; all eight pulled opens
/// it. The first book that breaks the chain puts every book back, silently. With the signs below
/// only 0, 6, 1, 4, 5, 3, 7, 2 and its reverse finish.
/// </summary>
public class OsSuperintendentBookrack : LockBase
{
    /// <summary>Each book's two-character sign, fixed with the rack.</summary>
    [NonSerialized] public string[] m_BookSign = ["01", "23", "45", "67", "82", "68", "30", "75"];

    [KeptForTemplates("The template sets it; the chain rule needs no key.")]
    public string m_Key = "";

    /// <summary>The books pulled so far, one digit each.</summary>
    [NonSerialized] public string m_MyKey = "";

    [NonSerialized] public int m_LastSelect = -1;

    /// <summary>Each book's normal and pulled picture.</summary>
    public Sprite?[] m_bookSprite = [], m_bookInsteadSprite = [];

    /// <summary>Where a solved rack shows its books: pulled down out of the shelf.</summary>
    public const float PulledY = -185f;

    private Image?[] Books => m_Lock.m_Triggers;

    public override void OpenInit()
    {
        for (int i = 0; i < Books.Length; i++)
        {
            var book = Books[i];
            if (book == null) continue;
            book.RaycastTarget = false;
            book.Transform.AnchoredPosition = new Vector2(book.Transform.AnchoredPosition.x, PulledY);
        }
        base.OpenInit();
    }

    /// <summary>True when book <paramref name="index"/> may follow the last one pulled.</summary>
    public bool Accepts(int index)
    {
        if (m_LastSelect < 0) return true;
        string last = m_BookSign[m_LastSelect], sign = m_BookSign[index];
        return sign.Contains(last[0]) || (last.Length > 1 && sign.Contains(last[1]));
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || !m_Lock.Within(index, Math.Min(Books.Length, m_BookSign.Length), "signs (m_BookSign)")) return;
        if (!Accepts(index))
        {
            LockReset();
            return;
        }
        m_LastSelect = index;
        m_MyKey += index.ToString(CultureInfo.InvariantCulture);
        Pull(index, true);
        if (m_MyKey.Length == m_BookSign.Length) LockOpen();
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        for (int i = 0; i < Books.Length; i++) Pull(i, true);
        base.LockOpen();
    }

    /// <summary>Every book back, touchable, the chain empty.</summary>
    [Bindable]
    public override void LockReset()
    {
        for (int i = 0; i < Books.Length; i++) Pull(i, false);
        m_MyKey = "";
        m_LastSelect = -1;
    }

    private void Pull(int index, bool pulled)
    {
        var book = Books[index];
        if (book == null) return;
        book.RaycastTarget = !pulled;
        var pictures = pulled ? m_bookInsteadSprite : m_bookSprite;
        var picture = index < pictures.Length ? pictures[index] : null;
        if (picture != null) book.Sprite = picture;
    }
}
