using Engine;

namespace Ostrevik;

/// <summary>
/// Base of every Ostrevik scene (minimal, until the scene base is built): the mission manager
/// builds it, calls <see cref="Init"/> once, <see cref="Open"/> each time it is shown and
/// <see cref="Close"/> when it is left; it shows itself in front and hides again.
/// </summary>
public class MissionBase : Behaviour, IMissionScene<MissionName>
{
    /// <summary>The scene is destroyed when it is closed instead of being kept.</summary>
    public bool m_CloseDestroy;

    /// <summary>The scene's own member, set by <see cref="Init"/>.</summary>
    public MissionName m_MissionName { get; private set; }

    MissionName IMissionScene<MissionName>.MissionName => m_MissionName;
    bool IMissionScene<MissionName>.CloseDestroy => m_CloseDestroy;

    public virtual void Init(MissionName Name) => m_MissionName = Name;

    /// <summary>Shows the scene in front and lifts the loading cover.</summary>
    public virtual void Open()
    {
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.CloseLoading(true);
    }

    /// <summary>Hides the scene and closes every open panel and pop-up.</summary>
    public virtual void Close()
    {
        GameObject.SetActive(false);
        var missions = MissionManager.Instance;
        if (missions == null) return;
        missions.CloseAllPanel();
        missions.CloseAllPop();
    }
}
