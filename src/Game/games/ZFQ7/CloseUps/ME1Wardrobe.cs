/*
 * Runs the wardrobe close-up: Init supplies the room and the paused shirt swing, so it has to come
 * before any tap. Once ZfqItems.Use accepts the key, the door slides, the room's own wardrobe
 * picture is shown and the quilt starts taking taps, which lets Btn_GetQuilty hand it to the room.
 */
using Engine;

namespace ZFQ7;

/// <summary>The bedroom's wardrobe: its shirt swings at a tap; the key opens its door on the quilt.</summary>
public class ME1Wardrobe : MissionExtendsBase
{
    public const string Key = "Key", Locked = "T1002";

    public const float DoorOpenX = -162, DoorSeconds = 0.5f;

    public static readonly Vector3 ShirtPunch = new(0, 0, 10);

    public Transform? m_ShirtTrans, m_CloseTrans;

    public Image? m_LockImage, m_QuiltImage;

    /// <summary>The shirt's swing, made once and restarted at every tap.</summary>
    [NonSerialized] public Tween? m_shirtTween;

    [NonSerialized] private Mission1? m_mission;

    public override void Init(object? o)
    {
        m_mission = o as Mission1;
        if (m_ShirtTrans == null) return;
        // KeepAfterEnd keeps the tween for another Restart after it has run out; the pause below
        // holds the shirt still until the first tap.
        m_shirtTween = m_ShirtTrans.PunchRotation(ShirtPunch, 5f, 1, 1f).KeepAfterEnd(true);
        m_shirtTween.Pause();
    }

    [Bindable] public void Btn_ShirtClick() => m_shirtTween?.Restart();

    [Bindable]
    public void Btn_OpenWardrobe()
    {
        // A refused key shows the locked text and returns before door, lock, room or quilt change.
        if (!ZfqItems.Use(m_mission, Key))
        {
            CopyServices.Shared.ShowTop(Locked);
            return;
        }
        if (m_CloseTrans != null) m_CloseTrans.AnchorMoveXTo(DoorOpenX, DoorSeconds);
        m_LockImage.HideImage(false);
        if (m_mission != null) m_mission.m_WardrobeImage.ShowImage();
        if (m_QuiltImage != null) m_QuiltImage.RaycastTarget = true;
    }

    [Bindable]
    public void Btn_GetQuilty() => ZfqItems.Take(m_mission, m_QuiltImage, Mission1.Quilt, ItemType.Normal, "1_1002", 1);
}
