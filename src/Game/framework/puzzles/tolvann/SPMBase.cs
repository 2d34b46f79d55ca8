using Engine;

namespace tolvann;

/// <summary>
/// A Tolvann dial close-up (see <see cref="Dial"/>): each wheel's tap turns it one symbol on; when
/// the wheels read the code exactly they lock and the pop-up is over at once (<c>m_IsOver</c>:
/// closed while it shows), and <see cref="Success"/> still follows at the strip's end.
/// </summary>
public class SPMBase : BagPopBase
{
    public Dial m_Dial = new();

    protected override void Awake() => m_Dial.Init(Success, new DialForm(OnMatch: () => m_IsOver = true));

    /// <summary>Nothing in the base; subclasses supply the effect.</summary>
    public virtual void Success() { }

    [Bindable]
    public virtual void Btn_ItemClick(int index) => m_Dial.Btn_ItemClick(index);
}
