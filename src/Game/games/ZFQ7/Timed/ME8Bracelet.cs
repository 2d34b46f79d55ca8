using System.Globalization;
using Engine;

namespace ZFQ7;

/// <summary>
/// The gym's fitness bracelet: it shows the room's calorie total and a code, "266739" in magenta
/// at exactly 2000 (its reset then dead), otherwise a random six-digit number in white that
/// changes only with the total. Its reset clears the total, not the machines' counts.
/// </summary>
public class ME8Bracelet : MissionExtendsBase
{
    private const string Code = "266739";

    public static readonly Color CodeColour = new(1f, 0.16078432f, 1f, 1f);

    public Text? m_CalorierText, m_PasswordText;

    public Image? m_ResetTrigger;

    [NonSerialized] private Mission8? m_mission;

    public override void Init(object? o)
    {
        m_mission = o as Mission8;
        if (m_mission == null) m_mission = CopyServices.Shared.Room as Mission8;
    }

    public override void Open()
    {
        if (m_mission == null || m_CalorierText == null) return;
        var total = m_mission.m_Caloriers.ToString(CultureInfo.InvariantCulture);
        if (m_CalorierText.Content == total) return;
        m_CalorierText.Content = total;
        if (m_PasswordText == null) return;
        if (m_mission.m_Caloriers == Panel8_Treadmill.Goal)
        {
            if (m_ResetTrigger != null) m_ResetTrigger.RaycastTarget = false;
            m_PasswordText.Content = Code;
            m_PasswordText.Color = CodeColour;
            return;
        }
        m_PasswordText.Content = RandomSource.Shared.Range(100000, 999999).ToString(CultureInfo.InvariantCulture);
        m_PasswordText.Color = Color.White;
    }

    [Bindable]
    public void Btn_Reset()
    {
        if (m_mission != null) m_mission.m_Caloriers = 0;
        if (m_CalorierText != null) m_CalorierText.Content = "0";
        if (m_PasswordText != null) m_PasswordText.Content = "0";
    }
}
