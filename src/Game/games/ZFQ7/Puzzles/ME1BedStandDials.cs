using Engine;

namespace ZFQ7;

/// <summary>The bedside table's three dials, twelve marks each, shown over the close-up on the canvas's overlay stack; "574" unlocks the drawer.</summary>
public partial class ME1BedStand
{
    private const string Answer = "574";

    public const int DialMarks = 12;

    public const float DialStep = -30;

    /// <summary>The dials' view, shown over the drawer.</summary>
    public SceneObject? m_LockGo;

    /// <summary>The dials, in order.</summary>
    public Transform?[] m_TurnTrans = [];

    /// <summary>The lock's picture on the drawer, which opens the dials.</summary>
    public Image? m_PWImage;

    [NonSerialized] public int[] m_myKeys = new int[3];

    [Bindable]
    public void Btn_OpenLockGo()
    {
        var view = m_LockGo;
        if (view == null) return;
        view.SetActive(true);
        var root = CopyServices.Shared.Root;
        if (root != null) root.OpenOther(() => view.SetActive(false));
    }

    [Bindable]
    public void Btn_TurnItem(int index)
    {
        if (index < 0 || index >= m_myKeys.Length) return;
        m_myKeys[index] = (m_myKeys[index] + 1) % DialMarks;
        var turn = FixedAnswer.Turn(FixedAnswer.At(m_TurnTrans, index), m_myKeys[index] * DialStep);
        if (FixedAnswer.Join(m_myKeys) != Answer) return;
        m_IsUnlock = true;
        m_PWImage.HideImage(false);
        SetOperData("1_1005");
        void Hide()
        {
            var root = CopyServices.Shared.Root;
            if (root != null) root.CloseOther();
        }
        if (turn != null) turn.WhenDone(Hide);
        else Hide();
    }
}
