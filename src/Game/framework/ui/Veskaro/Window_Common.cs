using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The HUD (stand-in, minimal): the gold counter, the lucky-wheel button and the settings button,
/// which opens the settings window with the in-game row; everything else is inert.
/// </summary>
public class Window_Common : WindowBase
{
    /// <summary>The gold counter.</summary>
    public Text? m_GoldText;

    public void RefreshName(MissionBase mission) { }

    public void PlayTipsAnimation() { }

    public void ShowGlodGif() { }

    public void HideGlodGif() { }

    public void ShowGold() { }

    /// <summary>The counter listens for gold changes from its creation to its end.</summary>
    protected override void Awake() => NotificationCenter.Instance.addObserver(RefreshToalGold, this, NotificationName.RefreshGlod);

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        RefreshToalGold(null);
    }

    /// <summary>Writes the gold into the counter.</summary>
    public void RefreshToalGold(object? _)
    {
        if (m_GoldText != null) m_GoldText.Content = GameDataManager.Gold.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The lucky-wheel button: the button sound, then the hub's wheel with its prizes in gold.</summary>
    [Bindable]
    public void Btn_Lucky()
    {
        PlayButtonSound();
        Game.Window_Lucky.OpenWindow(2);
    }

    /// <summary>Opens the settings window with its in-game row (Home).</summary>
    [Bindable]
    public void Btn_BackToStart()
    {
        PlayButtonSound();
        var windows = WindowManager.Instance;
        var setting = windows == null ? null : windows.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        if (setting != null) setting.ShowInGameRow(true);
    }
}
