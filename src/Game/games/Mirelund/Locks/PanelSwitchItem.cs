using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// A numbered node of the bridge puzzle (<see cref="PanelSwitchLock"/>): the dot it stands on, the
/// lines it still needs, its neighbour dot in each direction (0 up, 1 down, 2 left, 3 right; a value
/// that is no dot index where there is none) and the lines attached in each direction.
/// </summary>
public class PanelSwitchItem : Behaviour
{
    /// <summary>An offset of at least this much from the start point gives a drag direction.</summary>
    public const float DirectionDistance = 10f;

    public int m_LocationIndex;
    public Text? m_Text;
    public int m_Number;
    public int[] m_Direction = [-1, -1, -1, -1];
    [NonSerialized] public int[] m_LineCount = new int[4];
    [NonSerialized] public Vector2 m_InitPoint;
    [NonSerialized] public Transform? m_Rect;
    [NonSerialized] public int m_InitNumber;

    [NonSerialized] private bool _enabledOnce;

    protected override void OnEnable()
    {
        if (_enabledOnce) return;
        _enabledOnce = true;
        m_Rect = Transform;
        UpdateText();
        m_LineCount = new int[4];
        m_InitPoint = Transform.AnchoredPosition;
        m_InitNumber = m_Number;
    }

    public void UpdateText()
    {
        if (m_Text != null) m_Text.Content = m_Number.ToString(CultureInfo.InvariantCulture);
    }

    public void ItemRestore() => Transform.AnchoredPosition = m_InitPoint;

    public void ItemReset()
    {
        ItemRestore();
        m_LineCount = new int[4];
        m_Number = m_InitNumber;
        UpdateText();
    }

    /// <summary>The way the node has been dragged from its start point, the horizontal offset first; -1 for none.</summary>
    public int GetDirection()
    {
        var offset = Transform.AnchoredPosition - m_InitPoint;
        if (offset.x >= DirectionDistance) return 3;
        if (offset.x <= -DirectionDistance) return 2;
        if (offset.y >= DirectionDistance) return 0;
        if (offset.y <= -DirectionDistance) return 1;
        return -1;
    }

    public int[] GetLineCount() => m_LineCount;

    public Vector2 GetInitPoint() => m_InitPoint;
}
