using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>The HUD window (minimal stand-in: the gold counter, the lucky-wheel and settings controls; the scene names do nothing yet).</summary>
public class Window_Common : WindowBase
{
    /// <summary>The gold counter.</summary>
    public Text? m_GoldCount;

    public void RefreshName() { }

    /// <summary>Writes the gold into the counter.</summary>
    public void RefreshTotalGold()
    {
        if (m_GoldCount != null) m_GoldCount.Content = GameDataManager.Gold.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The counter follows the gold every frame.</summary>
    protected override void Update() => RefreshTotalGold();

    /// <summary>The lucky-wheel control: the button sound, then the hub's wheel with its prizes in gold.</summary>
    [Bindable]
    public void Btn_ShowLucky()
    {
        PlayButtonSound();
        Game.Window_Lucky.OpenWindow(2);
    }

    /// <summary>The settings control: the button sound, the settings window, and the scene counts as covered.</summary>
    [Bindable]
    public void Btn_BackToStart()
    {
        PlayButtonSound();
        var windows = WindowManager.Instance;
        if (windows != null) windows.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        GameDataManager.OtherOpen = true;
    }
}
