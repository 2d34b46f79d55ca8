using Engine;

namespace Game;

/// <summary>The tip sub-games show at the end of their content: OK (the stored action) or cancel; the template's text is shown.</summary>
public class Window_EndTip : TipWindow<Window_EndTip>
{
    /// <summary>The stored action of the OK button.</summary>
    public Action? OnCall { get => OnDownCall; set => OnDownCall = value; }

    [Bindable]
    public void Btn_OK() => Btn_Down();
}
