using Engine;

namespace tolvann;

/// <summary>
/// One entry of a mission list (no screen builds such a list): the scene's picture and name; its
/// lock mark shows, and the picture takes no touches, while the operation flag named after the
/// scene is set. A tap plays <c>effect_button</c> and starts the scene.
/// </summary>
public sealed class MissionItem : Behaviour
{
    public Image? m_MissionImage;
    public Text? m_Text;

    /// <summary>The entry's scene and picture.</summary>
    public MissionInfo? m_Info { get; private set; }

    public SceneObject? m_LockedGo;

    public void Init(MissionInfo info)
    {
        m_Info = info;
        if (m_MissionImage != null) m_MissionImage.Sprite = info.m_MissionSprite;
        if (m_LockedGo != null) m_LockedGo.SetActive(false);
        if (m_Text != null) m_Text.Content = info.m_MissionName.ToString();
        Refresh();
    }

    public void Refresh()
    {
        if (m_Info is null) return;
        var data = CopyServices.Shared.SaveData;
        bool locked = data != null && data.GetOpreationData(m_Info.m_MissionName.ToString());
        if (m_LockedGo != null) m_LockedGo.SetActive(locked);
        if (m_MissionImage != null) m_MissionImage.RaycastTarget = !locked;
    }

    [Bindable]
    public void Btn_ItemClick()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        var game = CopyServices.Shared.Controller;
        if (game != null && m_Info is not null) game.StartMission(m_Info.m_MissionName);
    }
}
