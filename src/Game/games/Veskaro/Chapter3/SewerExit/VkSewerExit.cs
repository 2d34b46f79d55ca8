using Engine;
using K = Veskaro.VkKeys.Chapter3;

namespace Veskaro;

/// <summary>
/// The sewer exit (scene 29): its first opening plays its remark. Its door ends the chapter: the
/// door's dialogue, black, the HUD and bag hidden, "P3_over" saved as flag and setting, the bag
/// emptied, the ending's music and its film, which <see cref="VkParkEnd3"/> and <see cref="ParkEnd3b"/> carry on.
/// </summary>
public class VkSewerExit : MissionBase
{
    public const float Fade = 1.5f;

    public SceneObject? m_cgObject;

    public override void Open()
    {
        base.Open();
        if (m_cgObject != null) m_cgObject.SetActive(false);
        Window_Chat.ChargeStartChat(K.ExitChat);
    }

    [Bindable]
    public void OnClickOpenDoor() => Window_Chat.ChargeStartChatNoSave(K.DoorChat, () =>
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(Fade, () =>
        {
            canvas.HideUi();
            GameDataManager.SaveOperationData(K.PartOver);
            GameDataManager.SaveOverForChapter(K.PartOver);
            if (GameManager.Instance != null) GameManager.Instance.ClearBag();
            CopyServices.Shared.PlayMusic(SoundName.p3_EndBg);
            if (m_cgObject != null) m_cgObject.SetActive(true);
            canvas.HideBlackEx(Fade, null);
        });
    });
}
