namespace Mirelund;

/// <summary>A close-up pop-up of a Mirelund mission (minimal: what the mission's start-up needs).</summary>
public class PopBase : GameBase
{
    /// <summary>The mission's start-up hides the pop-up.</summary>
    public bool m_IsHide = true;

    [NonSerialized] public bool IsOpen;

    /// <summary>Called once by the mission with its arguments (none from the template walk).</summary>
    public virtual void Init(string[] strs) => Init();

    public virtual void Close()
    {
        IsOpen = false;
        GameObject.SetActive(false);
    }
}
