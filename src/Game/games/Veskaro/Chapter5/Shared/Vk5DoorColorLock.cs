using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// A room-3 colour door: three dials, each turned one colour on per tap and saved
/// ("…key0" to "…key2"); the triangle shows the component-wise sum of their colours. After every
/// turn the completion flag says whether the positions, in any order, are the key's; a match
/// raises the completion event, and the lock never solves itself.
/// </summary>
public class Vk5DoorColorLock : LockBase
{
    public const float TurnSeconds = 0.1f;

    /// <summary>The dials.</summary>
    public Transform?[] m_Trans = [];

    /// <summary>Positions per dial.</summary>
    public int m_MaxKey;

    /// <summary>The right positions, ascending.</summary>
    public int[] m_Key = [];

    /// <summary>The current positions; the content's are the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>Whole degrees per step.</summary>
    public int m_Power;

    /// <summary>One colour per position.</summary>
    public Color[] m_colors = [];

    public Image? m_triangleImage;

    /// <summary>The completion flag: "1" while the positions are the key's, else "0".</summary>
    public string m_completeName = "";

    private string DialKey(int i) => m_OpreationName + "key" + i.ToString(CultureInfo.InvariantCulture);

    public override void CloseInit()
    {
        Collect();
        base.CloseInit();
        Paint(m_colors.Length > 0 ? m_colors[0] : Color.White);
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            m_MyKey[i] = GameDataManager.GetMissionData(DialKey(i), m_MyKey[i]);
            var dial = Dial(i);
            if (dial != null) dial.LocalRotationZ += m_Power * m_MyKey[i];
        }
        Paint(Sum(m_colors, m_MyKey));
    }

    public override void OpenInit()
    {
        Collect();
        for (int i = 0; i < m_Trans.Length && i < m_Key.Length; i++)
        {
            var dial = Dial(i);
            if (dial != null) dial.LocalRotationZ += m_Power * m_Key[i];
        }
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, m_MyKey.Length, "dials (m_MyKey)") || m_MaxKey <= 0) return;
        PlayTouchSound();
        m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        GameDataManager.SaveMissionData(DialKey(index), m_MyKey[index].ToString(CultureInfo.InvariantCulture));
        var turning = Dial(index);
        if (turning != null) RotateLock.TurnBy(turning, m_Power);
        Paint(Sum(m_colors, m_MyKey));
        if (!Matches(m_MyKey, m_Key))
        {
            GameDataManager.SaveMissionData(m_completeName, "0");
            return;
        }
        GameDataManager.SaveMissionData(m_completeName, "1");
        m_Lock.m_CompleteCall.Fire();
    }

    /// <summary>The lock base's solve, once (the completion event the solve raises may call it again).</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_LockOpend) base.LockOpen();
    }

    /// <summary>The positions in any order are the key's.</summary>
    public static bool Matches(int[] positions, int[] key) => positions.Order().SequenceEqual(key);

    /// <summary>The colours of dials 0 to 2, added component by component.</summary>
    public static Color Sum(Color[] colors, int[] positions)
    {
        float r = 0, g = 0, b = 0, a = 0;
        foreach (int p in positions.Take(3))
        {
            if (p < 0 || p >= colors.Length) continue;
            (r, g, b, a) = (r + colors[p].r, g + colors[p].g, b + colors[p].b, a + colors[p].a);
        }
        return new Color(r, g, b, a);
    }

    private void Paint(Color colour)
    {
        if (m_triangleImage != null) m_triangleImage.Color = colour;
    }

    private Transform? Dial(int i) => i < m_Trans.Length ? m_Trans[i] : null;

    private void Collect()
    {
        m_Trans = [.. m_Lock.m_Triggers.Select(t => t == null ? null : t.Transform)];
        m_Power = GridMath.Power(m_MaxKey);
    }
}
