using Engine;

namespace Mirelund;

/// <summary>
/// A sub-scene inside a mission, lighter than a panel: the <see cref="MissionManager"/> switches to
/// it behind a black fade (<see cref="m_IsDrakOpen"/>) or at once; a scene is left by opening another.
/// </summary>
public class MissionSceneBase : Behaviour
{
    /// <summary>The sub-scene is switched to behind a black fade.</summary>
    public bool m_IsDrakOpen = true;

    [NonSerialized] public bool IsOpen;

    /// <summary>Switches to this scene at once, then <paramref name="action"/>.</summary>
    public virtual void Btn_OpenNoAnim(Action? action)
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenMissionSceneNoAnim(this, action);
    }

    /// <summary>Switches to this scene, behind the black fade when it asks for one, then <paramref name="action"/>.</summary>
    public virtual void Btn_Open(Action? action)
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenMissionScene(this, action);
    }

    /// <summary>Bound to the spot that enters this scene.</summary>
    [Bindable]
    public virtual void Btn_Open() => Btn_Open(null);

    /// <summary>Bound to a way out: switches to the named scene with the fade.</summary>
    [Bindable]
    public virtual void Btn_Close(string name)
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenMissionSceneByName(name, true);
    }

    public virtual void Init() { }

    public virtual void SetActiveTrue() => GameObject.SetActive(true);

    public virtual void Open()
    {
        IsOpen = true;
        GameObject.SetActive(true);
    }

    public virtual void Close()
    {
        IsOpen = false;
        GameObject.SetActive(false);
    }
}
