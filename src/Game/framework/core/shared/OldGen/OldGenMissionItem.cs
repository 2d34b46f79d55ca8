using Engine;

/// <summary>
/// One entry of an oldest copy's mission list (no screen builds such a list): the room's picture
/// and its member's name; the lock mark shows, and the picture takes no touches, until the room is
/// reached (<see cref="RoomUnlocks"/>). A tap plays the button effect and starts the room. Each
/// copy's <c>MissionItem</c> is this over its own rooms.
/// </summary>
public abstract class OldGenMissionItem<TCopy, TName, TInfo> : Behaviour
    where TCopy : IOldGenCopy
    where TName : struct, Enum
    where TInfo : OldGenMissionInfo<TName>
{
    public Image? m_MissionImage;
    public Text? m_Text;

    /// <summary>The entry's room and picture.</summary>
    public TInfo? m_Info { get; private set; }

    public SceneObject? m_LockedGo;

    public void Init(TInfo info)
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
        bool open = TCopy.Profile.Unlocks.IsOpen(m_Info.m_MissionName);
        if (m_LockedGo != null) m_LockedGo.SetActive(!open);
        if (m_MissionImage != null) m_MissionImage.RaycastTarget = open;
    }

    [Bindable]
    public void Btn_ItemClick()
    {
        TCopy.Services.PlayButton();
        if (m_Info is not null) TCopy.Services.StartMission(Convert.ToInt32(m_Info.m_MissionName, System.Globalization.CultureInfo.InvariantCulture));
    }
}
