using Engine;

namespace Game02;

/// <summary>The hint window (minimal stand-in: its gold label, which the message box refreshes; showing the gold does nothing yet).</summary>
public class Window_Tips : WindowBase
{
    /// <summary>The gold counter.</summary>
    public Text? m_GoldText;

    public void UpdataGold() { }
}
