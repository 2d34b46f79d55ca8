using Engine;

namespace KWPT;

/// <summary>
/// A KWPT keypad close-up (see <see cref="Keypad"/>): each key's button calls
/// <see cref="Btn_SetNum"/> with its text; at the code (letter case ignored) the keys lock and,
/// with <c>m_IsAutoSuccess</c>, the display types "✓" and <see cref="Success"/> follows, else the
/// confirm key <see cref="Btn_Right"/> does. The base success fades the keys (untouchable), their
/// labels and the display over a second. Nothing is saved.
/// </summary>
public class PMBase : BagPopBase
{
    public Keypad m_Keypad = new();

    protected override void Awake() => m_Keypad.Init(Success);

    public virtual void Success() => m_Keypad.FadeOut();

    [Bindable]
    public virtual void Btn_SetNum(string index) => m_Keypad.Btn_SetNum(index);

    [Bindable]
    public virtual void Btn_Clear() => m_Keypad.Btn_Clear();

    [Bindable]
    public void Btn_Back() => m_Keypad.Btn_Back();

    [Bindable]
    public void Btn_Right() => m_Keypad.Btn_Right();
}
