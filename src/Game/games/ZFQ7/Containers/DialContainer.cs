using Engine;

namespace ZFQ7;

/// <summary>
/// A container from the bag that opens with a dial lock: its texts show the digits being dialled;
/// solved, the closed picture fades out (taking no taps), the open one in, and the object inside
/// fades in as a tap target. Taken, the object fades out and the container leaves the bag.
/// </summary>
public abstract class DialContainer : MissionExtendsBase
{
    /// <summary>The lock's template.</summary>
    public SceneObject? m_LockGo;

    public Image? m_CloseImage, m_OpenImage, m_ItemImage;

    /// <summary>One per wheel, in wheel order.</summary>
    public Text?[] m_Texts = [];

    [NonSerialized] protected MissionBase? m_mission;

    public override void Init(object? o) => m_mission = o as MissionBase;

    /// <summary>The lock, owned by this container.</summary>
    protected void OpenLock() => ZfqItems.Open(m_LockGo, this);

    /// <summary>Wheel <paramref name="index"/> now reads <paramref name="digit"/>.</summary>
    public void ShowDigit(int index, int digit)
    {
        if (index >= 0 && index < m_Texts.Length && m_Texts[index] != null) m_Texts[index]!.Content = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The lock was solved.</summary>
    public void Opened()
    {
        m_CloseImage.HideImage(false);
        m_OpenImage.ShowImage();
        m_ItemImage.ShowImage(true);
    }

    /// <summary>The object into the bag; once it has faded, <paramref name="closeFirst"/> closes the newest close-up while this one shows, then the container leaves the bag.</summary>
    protected void TakeItem(string item, ItemType type, string flag, int step, bool closeFirst, Action? after = null)
    {
        var fade = ZfqItems.Take(m_mission, m_ItemImage, item, type, flag, step);
        void Emptied()
        {
            if (closeFirst) ZfqContainers.CloseIfActive(this);
            if (m_mission != null) RemoveFromBag(m_mission);
            after?.Invoke();
        }
        if (fade is null) Emptied();
        else fade.WhenDone(Emptied);
    }
}

/// <summary>The dial lock of a <see cref="DialContainer"/>: each digit shows on the container; at the code the container opens and the lock closes.</summary>
public abstract class ContainerDialLock : SPMBase
{
    [NonSerialized] public DialContainer? m_box;

    public override void Init(object? o) => m_box = o as DialContainer;

    [Bindable]
    public override void Btn_ItemClick(int index)
    {
        base.Btn_ItemClick(index);
        if (m_box != null && index >= 0 && index < m_Dial.m_myKey.Length) m_box.ShowDigit(index, m_Dial.m_myKey[index]);
    }

    public override void Success()
    {
        ZfqContainers.CloseIfActive(this);
        if (m_box != null) m_box.Opened();
    }
}

/// <summary>The dining room's suitcase, from the bag: the remote inside.</summary>
public class ME4SuitCase : DialContainer
{
    [Bindable] public void Btn_OpenLockGo() => OpenLock();

    [Bindable] public void Btn_OpenRemoteGo() => TakeItem("Remote", ItemType.MissionExtension, "4_1002", 1, closeFirst: false);
}

public class ME4SuitCaseLock : ContainerDialLock { }

/// <summary>The study's suitcase, from the bag: the book inside.</summary>
public class ME5SuitCase : DialContainer
{
    [Bindable] public void Btn_OpenSuitCaseLock() => OpenLock();

    [Bindable] public void Btn_GetBook() => TakeItem("Book", ItemType.MissionExtension, "", 2, closeFirst: false);
}

public class ME5SuitCaseLock : ContainerDialLock
{
    public override void Success()
    {
        base.Success();
        SetOperData("5_1005");
    }
}

/// <summary>The billboard room's box, from the bag: the door card inside.</summary>
public class ME7Box : DialContainer
{
    [Bindable] public void Btn_OpenLock() => OpenLock();

    [Bindable] public void Btn_GetCard() => TakeItem("DoorCard", ItemType.Normal, "7_1003", 1, closeFirst: true);
}

public class ME7BoxLock : ContainerDialLock { }

/// <summary>The gym's box, from the bag: the knife inside; the bracelet that told its code leaves the bag with it.</summary>
public class ME8Box : DialContainer
{
    public const string Bracelet = "Bracelet";

    [Bindable] public void Btn_OpenLock() => OpenLock();

    [Bindable]
    public void Btn_GetKnife() => TakeItem("Knife", ItemType.Normal, "8_1006", 2, closeFirst: true, () =>
    {
        var bag = m_mission != null ? m_mission.m_Bag : null;
        if (bag != null && bag.HasItem(Bracelet, out var bracelet)) bag.DeleteItem(bracelet);
    });
}

public class ME8BoxLock : ContainerDialLock { }
