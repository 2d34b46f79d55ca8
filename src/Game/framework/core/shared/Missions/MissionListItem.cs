using Engine;

/// <summary>
/// One entry of a mission list (no screen builds such a list yet): the scene's picture and its
/// member's name; the lock mark shows, and the picture takes no touches, while the copy's rule
/// says the scene is locked. A tap runs the copy's start. Each copy's <c>MissionItem</c> is this
/// over its own scenes with its rule and its start.
/// </summary>
public abstract class MissionListItem<TName, TInfo> : Behaviour where TName : struct, Enum where TInfo : MissionListInfo<TName>
{
    public Image? m_MissionImage;
    public Text? m_Text;

    /// <summary>The entry's scene and picture.</summary>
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
        bool locked = IsLocked(m_Info.m_MissionName);
        if (m_LockedGo != null) m_LockedGo.SetActive(locked);
        if (m_MissionImage != null) m_MissionImage.RaycastTarget = !locked;
    }

    [Bindable]
    public void Btn_ItemClick()
    {
        if (m_Info is not null) Clicked(m_Info.m_MissionName);
    }

    /// <summary>The copy's rule: whether the scene is locked now.</summary>
    protected abstract bool IsLocked(TName scene);

    /// <summary>The copy's answer to a tap: its button sound and the scene's start.</summary>
    protected abstract void Clicked(TName scene);
}
