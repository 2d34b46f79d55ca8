using System.Globalization;
using Engine;

namespace Game02;

/// <summary>The HUD window (minimal stand-in: the gold counter, the lucky-wheel and Home controls; names, settings and the hint timer do nothing yet).</summary>
public class Window_Common : WindowBase
{
    /// <summary>The gold counter.</summary>
    public Text? m_goldText;

    public void RefreshName() { }

    public void InitSetring() { }

    public void updateGold() { }

    public void StartTimer() { }

    /// <summary>The counter listens for gold changes from its creation to its end.</summary>
    protected override void Awake() => NotificationCenter.Instance.addObserver(GoldRef, this, NotificationName.RefreshGlod);

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        GoldRef(null);
    }

    /// <summary>Writes the gold into the counter.</summary>
    public void GoldRef(object? _)
    {
        if (m_goldText != null) m_goldText.Content = GameDataManager.Gold.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The lucky-wheel control: the button sound, then the hub's wheel with its prizes in gold.</summary>
    [Bindable]
    public void Btn_ShowLucky()
    {
        PlayButtonSound();
        Game.Window_Lucky.OpenWindow(2);
    }

    /// <summary>Back to the sub-game's title: the button sound, the controller's <see cref="GameManager.BackToStart"/>, then this window closes.</summary>
    [Bindable]
    public void Btn_Home() => GameManager.Home(PlayButtonSound, Close);
}
