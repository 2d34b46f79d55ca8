using Engine;

namespace tolvann;

/// <summary>
/// A button locked until a lasting flag is set: its mask takes the taps and answers them with the
/// floating text "2077"; each enable with <see cref="m_OperationName"/> set takes the padlock and
/// the mask away and lets the button work. A flag set while it is shown counts from its next enable.
/// </summary>
public class ChargeLock : Behaviour
{
    /// <summary>The text a tap on the locked button shows.</summary>
    public const int LockedTextId = 2077;

    public Image? m_LockMask;
    public Image? m_LockImage;

    /// <summary>The lasting flag that unlocks the button.</summary>
    public string m_OperationName = "";

    protected override void Awake()
    {
        if (m_LockMask == null) return;
        m_LockMask.RaycastTarget = true;
        var button = m_LockMask.GameObject.GetComponent<Button>();
        if (button == null) button = m_LockMask.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(ShowLocked);
    }

    protected override void OnEnable()
    {
        var data = CopyServices.Shared.SaveData;
        if (data == null || !data.GetPurchaseInfo(m_OperationName)) return;
        if (m_LockImage != null) m_LockImage.Enabled = false;
        if (m_LockMask != null) m_LockMask.Enabled = false;
        var own = GetComponent<Button>();
        if (own != null) own.Interactable = true;
    }

    private static void ShowLocked()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ShowFloatingText(LockedTextId, true);
    }
}
