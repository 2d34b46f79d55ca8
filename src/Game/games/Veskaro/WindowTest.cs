using Engine;

namespace Veskaro;

/// <summary>The developer test window that the title's hidden control opens (minimal: a panel with a close button; the chapter jumps, gold and save controls come with its own issue).</summary>
public class WindowTest : WindowBase
{
    /// <summary>The button sound, then the window closes.</summary>
    [Bindable]
    public void Btn_Close()
    {
        PlayButtonSound();
        Close();
    }
}
