using Engine;

namespace ZFQ7;

/// <summary>The bank counter's safe: its keypad opens it on the hall door's key.</summary>
public class ME10_SafeBox : MissionExtendsBase
{
    public SceneObject? m_LockGo;

    public Image? m_LockTrigger, m_OpenImage, m_KeyImage;

    [NonSerialized] private Panel10_Counter? m_counter;

    public override void Init(object? o) => m_counter = o as Panel10_Counter;

    [Bindable] public void Btn_OpenSafeBoxLock() => ZfqItems.Open(m_LockGo, this);

    /// <summary>The keypad took its code.</summary>
    public void Opened()
    {
        if (m_LockTrigger != null) m_LockTrigger.RaycastTarget = false;
        m_OpenImage.ShowImage();
        m_KeyImage.ShowImage(true);
    }

    [Bindable] public void Btn_GetKey() => ZfqItems.Take(m_counter != null ? m_counter.m_Mission : null, m_KeyImage, "Key", ItemType.Normal, "", 4);
}

/// <summary>The safe's keypad: at its code the safe opens and the keypad closes.</summary>
public class ME10_SafeBoxLock : PMBase
{
    [NonSerialized] public ME10_SafeBox? m_safeBox;

    public override void Init(object? o) => m_safeBox = o as ME10_SafeBox;

    public override void Success()
    {
        if (m_safeBox != null) m_safeBox.Opened();
        ZfqContainers.CloseIfActive(this);
        SetOperData("10_1008");
    }
}
