using Engine;

namespace KWPT;

/// <summary>
/// A KWPT dial close-up (see <see cref="Dial"/>): each wheel's tap turns it one symbol on; when the
/// wheels read the code exactly they lock and <see cref="Success"/> follows at the strip's end.
/// </summary>
public class SPMBase : BagPopBase
{
    public Dial m_Dial = new();

    protected override void Awake() => m_Dial.Init(Success);

    /// <summary>Nothing in the base; subclasses supply the effect.</summary>
    public virtual void Success() { }

    [Bindable]
    public void Btn_ItemClick(int index) => m_Dial.Btn_ItemClick(index);
}
