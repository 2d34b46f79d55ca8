using Engine;

namespace Veskaro;

/// <summary>
/// The two rooms 3 of the office tower, mirror images: the door between them plays its opening
/// once both door flags are done; the closed door's remark tells of the other side's glass door;
/// the opened door fades into the chapter's end film.
/// </summary>
public abstract class Vk5RoomThree : MissionBase
{
    /// <summary>Seconds of the fade to the end film.</summary>
    public const float FadeSeconds = 1.5f;

    /// <summary>The door's opening.</summary>
    public OperationAnimaion? m_doorAnim;

    /// <summary>The end film.</summary>
    public PopBase? m_p2over;

    /// <summary>The other side's glass-door flag, and this side's remarks with it done or not.</summary>
    protected abstract (string OtherGlassDoor, string OpenChat, string ShutChat) Remarks { get; }

    /// <summary>With both door flags done the door opens (an opening already played does not run again); otherwise nothing.</summary>
    [Bindable]
    public void OnClickDoor()
    {
        if (!GameDataManager.GetOpreationData(VkKeys.Chapter5.LeftDoor) || !GameDataManager.GetOpreationData(VkKeys.Chapter5.RightDoor)) return;
        if (m_doorAnim != null) m_doorAnim.OnPointerClick();
    }

    /// <summary>The closed door's remark, saved as watched.</summary>
    [Bindable]
    public void DoorLock()
    {
        var (other, open, shut) = Remarks;
        Window_Chat.ChargeStartChat(GameDataManager.GetOpreationData(other) ? open : shut);
    }

    /// <summary>The opened door: a fade to black, then the HUD and bag hidden, the black cleared at once and the end film opened.</summary>
    [Bindable]
    public void EnterDoor()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(FadeSeconds, () =>
        {
            canvas.HideUi();
            canvas.HideBlackEx(0f, null);
            if (m_p2over != null) m_p2over.Open();
        });
    }
}
