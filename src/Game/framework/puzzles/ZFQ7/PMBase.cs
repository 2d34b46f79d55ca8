using Engine;

namespace ZFQ7;

/// <summary>
/// A ZFQ7 keypad close-up (see <see cref="Keypad"/>), with no confirm key: each key's button calls
/// <see cref="Btn_SetNum"/> with its text; at the code (letter case ignored) the keys lock and,
/// with <c>m_IsAutoSuccess</c>, the display types "✓" and <see cref="Success"/> follows. The base
/// success fades the keys (untouchable), their labels and the display over a second.
/// </summary>
public class PMBase : MissionExtendsBase
{
    public Keypad m_Keypad = new();

    protected override void Awake() => m_Keypad.Init(Success, KeypadForm.NoConfirm);

    public virtual void Success() => m_Keypad.FadeOut();

    [Bindable]
    public virtual void Btn_SetNum(string index) => m_Keypad.Btn_SetNum(index);

    [Bindable]
    public virtual void Btn_Back() => m_Keypad.Btn_Back();

    [Bindable]
    public virtual void Btn_Clear() => m_Keypad.Btn_Clear();
}
