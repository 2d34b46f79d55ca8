using Engine;

namespace ZFQ7;

/// <summary>
/// A room's door close-up: a card reader (its lamp <see cref="m_TipImage"/> turns green at the
/// card), a code lock opening the door's keypad close-up, and the handle. Once card and code are
/// done (<see cref="isOpen"/>) the handle's tap runs <see cref="Success"/> at once and turns the
/// handle down and back in a second, after which the newest close-up closes while the door still
/// shows; before that the tap reads out the door's locked text.
/// </summary>
public class DoorBase : MissionExtendsBase
{
    /// <summary>Seconds of each half of the handle's turn.</summary>
    public const float HandleHalfSeconds = 0.5f;

    public static readonly Vector3 HandleDown = new(0, 0, -90);

    public static readonly Color LampGreen = new(0.2f, 0.85f, 0.3f);

    public Image? m_HandleImage;
    public Image? m_TipImage;
    public Image? m_LockTrigger;
    public Image? m_FlashCardTrigger;
    public Transform? m_HandleTrans;

    /// <summary>The template of the door's keypad close-up.</summary>
    public SceneObject? m_LockGo;

    /// <summary>A code must follow the card.</summary>
    public bool m_HasPassord = true;

    /// <summary>Card and code done: the handle opens the door.</summary>
    [NonSerialized] public bool isOpen;

    [NonSerialized] private bool _enabledOnce;

    protected override void OnEnable()
    {
        if (_enabledOnce) return;
        _enabledOnce = true;
        if (m_HandleImage != null) m_HandleImage.RaycastTarget = true;
    }

    /// <summary>The door's keypad close-up, owned by this door.</summary>
    [Bindable]
    public void Btn_OpenLock()
    {
        var root = CopyServices.Shared.Root;
        if (root != null && m_LockGo != null) root.OpenMissionExtends<MissionExtendsBase>(m_LockGo, this, false, null);
    }

    /// <summary>The card was taken: the lamp greens, the reader goes dead; the lock wakes, or without a code the door is open.</summary>
    public void SuccessFlashCard()
    {
        if (m_TipImage != null) m_TipImage.Color = LampGreen;
        if (m_FlashCardTrigger != null) m_FlashCardTrigger.RaycastTarget = false;
        if (m_HasPassord)
        {
            if (m_LockTrigger != null) m_LockTrigger.RaycastTarget = true;
        }
        else isOpen = true;
    }

    /// <summary>The code was right: the lock goes dead and the door is open.</summary>
    public void SuccessPassword()
    {
        if (m_LockTrigger != null) m_LockTrigger.RaycastTarget = false;
        isOpen = true;
    }

    /// <summary>Nothing in the base; each door opens its room's way here.</summary>
    public virtual void Success() { }

    [Bindable]
    public virtual void Btn_Handle()
    {
        if (!isOpen)
        {
            ShowDoorCloseTip();
            return;
        }
        if (m_HandleTrans != null)
        {
            m_HandleTrans.CompleteTweens(withCallbacks: false);
            m_HandleTrans.LocalRotateTo(HandleDown, HandleHalfSeconds).Looped(2, LoopKind.Yoyo).WhenDone(Turned);
        }
        else Turned();
        Success();
    }

    /// <summary>Nothing in the base; each door reads out its locked text.</summary>
    public virtual void ShowDoorCloseTip() { }

    private void Turned()
    {
        var root = CopyServices.Shared.Root;
        if (IsAlive && GameObject.ActiveInHierarchy && root != null) root.CloseME();
    }

    /// <summary>The room's bag used <paramref name="item"/> when it was selected (deselected and gone).</summary>
    protected static bool Used(MissionBase? room, string item) => ZfqItems.Use(room, item);

    protected static void ShowTop(string id) => CopyServices.Shared.ShowTop(id);
}
