using Engine;

namespace Mirelund;

/// <summary>
/// A sub-scene inside a mission, switched by the <see cref="MissionManager"/> with a black fade
/// (<see cref="m_IsDrakOpen"/>) or at once (minimal: its open and close; its buttons come later).
/// </summary>
public class MissionSceneBase : Behaviour
{
    /// <summary>The sub-scene is switched to behind a black fade.</summary>
    public bool m_IsDrakOpen = true;

    [NonSerialized] public bool IsOpen;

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
