using Engine;

namespace ZFQ7;

/// <summary>
/// A ZFQ7 dial close-up (see <see cref="Dial"/>): each strip carries the digits 0 to
/// <see cref="m_NumCount"/> − 1 and slides to (<see cref="m_NumCount"/> − 2 × digit) × the step;
/// when the wheels read the code they lock and <see cref="Success"/> follows at the strip's end.
/// </summary>
public class SPMBase : MissionExtendsBase
{
    public Dial m_Dial = new();

    /// <summary>The digits on each strip.</summary>
    public int m_NumCount = 10;

    protected override void Awake() => m_Dial.Init(Success, new DialForm(NumCount: m_NumCount));

    /// <summary>Nothing in the base; subclasses supply the effect.</summary>
    public virtual void Success() { }

    [Bindable]
    public virtual void Btn_ItemClick(int index) => m_Dial.Btn_ItemClick(index);
}
