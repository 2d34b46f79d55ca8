using System.Globalization;
using Engine;

namespace ZFQ7;

/// <summary>
/// The gym's three machines in one panel, opened with the machine's number: each start runs the
/// machine once, adding its calories to its own count and to the room's total, while the machine
/// shakes. Exactly 2000 in total gives the bracelet its code (chat "18"); past it everything
/// returns to 0 (chat "20"); at 2000 a start only says so (chat "19").
/// </summary>
public class Panel8_Treadmill : PanelBase
{
    public const int Goal = 2000;

    public const float RunSeconds = 2f;

    public static readonly Vector3 Punch = new(0, 5, 0);

    private static readonly int[] m_Caloriers = [410, 390, 380];

    /// <summary>The first start of the program's run has spoken.</summary>
    public static bool isSay;

    static Panel8_Treadmill() => StaticState.OnReset(() => isSay = false);

    /// <summary>Calories run on each machine.</summary>
    [NonSerialized] public int[] vCount = new int[3];

    /// <summary>The machine shown.</summary>
    [NonSerialized] public int m_index;

    /// <summary>The calories of one run, this machine's count, and the start button's text (its tap target).</summary>
    public Text? m_CalorierText, m_ShowText, m_StartText;

    /// <summary>The machine's picture, which shakes while it runs.</summary>
    public Transform? m_BgTrans;

    private Mission8? Room => m_Mission as Mission8;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    [Bindable]
    public void Open(int index)
    {
        if (index < 0 || index >= m_Caloriers.Length) return;
        m_index = index;
        if (m_CalorierText != null) m_CalorierText.Content = Number(m_Caloriers[index]);
        if (m_ShowText != null) m_ShowText.Content = Number(vCount[index]);
        if (m_BgTrans != null) m_BgTrans.CompleteTweens(withCallbacks: true);
        Open();
    }

    [Bindable]
    public void Btn_Start()
    {
        var room = Room;
        if (room == null) return;
        if (!isSay)
        {
            isSay = true;
            ZfqItems.Chat(room, "17");
        }
        if (room.m_Caloriers == Goal)
        {
            ZfqItems.Chat(room, "19");
            return;
        }
        vCount[m_index] += m_Caloriers[m_index];
        room.m_Caloriers += m_Caloriers[m_index];
        if (m_ShowText != null) m_ShowText.Content = Number(vCount[m_index]);
        if (m_StartText != null) m_StartText.RaycastTarget = false;
        if (m_BgTrans == null) Ran(room);
        else m_BgTrans.PunchPosition(Punch, RunSeconds, 10, 1f).WhenDone(() => Ran(room));
    }

    private void Ran(Mission8 room)
    {
        if (m_StartText != null) m_StartText.RaycastTarget = true;
        if (room.m_Caloriers == Goal)
        {
            GameDataManager.SetOperData("8_1005");
            ZfqItems.Chat(room, "18");
        }
        if (room.m_Caloriers <= Goal) return;
        room.m_Caloriers = 0;
        Array.Clear(vCount);
        if (m_ShowText != null) m_ShowText.Content = "0";
        ZfqItems.Chat(room, "20");
    }
}
