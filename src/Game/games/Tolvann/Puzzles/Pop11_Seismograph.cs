using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The map room's seismograph: toggle switches (at most ten, one digit each), shown while on.
/// Exactly the four of "1473" on, in any order, open it and drop its balls out; its lamp
/// flickers all the while. The switches last as long as the scene object.
/// </summary>
public class Pop11_Seismograph : PopBase
{
    public const string Key = "1473", Solved = "OpenM11Seismograph";
    public const int OpenStep = 101, MaxSwitches = 10;
    public const float FlickerSeconds = 10f;

    public Image?[] m_Triggers = [];
    public Image?[] m_BallImage = [];
    public Image? m_OpenImage;
    public Image? m_LightImage;

    [NonSerialized] public string m_MyKey = "";
    [NonSerialized] public Tween? m_Flicker;

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        if (m_LightImage != null) m_Flicker = m_LightImage.FadeTo(0f, FlickerSeconds).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo);
        if (!CloseUpKit.Done(Solved)) return;
        Switches(false);
        foreach (var ball in m_BallImage)
            if (!Pop11_Paint.Taken(ball)) ball.Visiable(true);
        m_OpenImage.Visiable();
        foreach (var b in Key) Switch(b - '0').Visiable();
    }

    [Bindable]
    public void Btn_TriggerClick(int button)
    {
        if (button < 0 || button >= m_Triggers.Length || button >= MaxSwitches) return;
        var digit = button.ToString(CultureInfo.InvariantCulture);
        if (m_MyKey.Contains(digit, StringComparison.Ordinal))
        {
            m_MyKey = m_MyKey.Replace(digit, "", StringComparison.Ordinal);
            Switch(button).Hide(1f);
        }
        else
        {
            m_MyKey += digit;
            Switch(button).Show(1f);
        }
        if (m_MyKey.Length != Key.Length || !m_MyKey.All(Key.Contains)) return;
        CloseUpKit.Save(Solved);
        CloseUpKit.Step(OpenStep);
        Switches(false);
        foreach (var ball in m_BallImage) CloseUpKit.FadeIn(ball);
        m_OpenImage.Show(1f);
    }

    private Image? Switch(int button) => button < m_Triggers.Length ? m_Triggers[button] : null;

    private void Switches(bool on)
    {
        foreach (var trigger in m_Triggers)
            if (trigger != null) trigger.RaycastTarget = on;
    }
}
