using Engine;

namespace Mirelund;

/// <summary>
/// One hole of the rabbit warren: its number, the hole reached from it by each button (left, right, enter; −1 none),
/// its type, its anchored place (recorded at set-up) and, on a door leading on, its arrow.
/// </summary>
public class M1RFRabbitHoleInfo : Behaviour
{
    public const string ArrowName = "Arrow";
    public const float ArrowSeconds = 0.5f;

    [NonSerialized] public int m_Index;
    public int[] m_MoveIn = [-1, -1, -1];
    public RabbitHoleType m_RabbitHoleType;
    [NonSerialized] public Vector2 m_Posiont;
    [NonSerialized] public Image? m_ArrowsImage;

    /// <summary>The hole reached by <paramref name="trigger"/>, or −1.</summary>
    public int MoveIn(int trigger) => trigger >= 0 && trigger < m_MoveIn.Length ? m_MoveIn[trigger] : -1;

    public void Init(int index)
    {
        m_Index = index;
        m_Posiont = Transform.AnchoredPosition;
        var arrow = Transform.Find(ArrowName);
        m_ArrowsImage = arrow == null ? null : arrow.GameObject.GetComponent<Image>();
    }

    public void ShowArrow()
    {
        if (m_ArrowsImage != null) m_ArrowsImage.FadeTo(1f, ArrowSeconds);
    }

    public void HideArrow()
    {
        if (m_ArrowsImage != null) m_ArrowsImage.FadeTo(0f, ArrowSeconds);
    }
}
