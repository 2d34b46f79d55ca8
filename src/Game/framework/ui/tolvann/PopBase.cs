using Engine;

namespace tolvann;

/// <summary>Base of the Tolvann pop-ups (minimal: set up, shown and hidden; the pop-up issue brings their frame, scale and banner).</summary>
public class PopBase : Behaviour
{
    /// <summary>Once, with the names the pop-up is made for (none for a scene's own).</summary>
    public virtual void Init(List<string> args) { }

    public virtual void Open() => GameObject.SetActive(true);

    public virtual void Close() => GameObject.SetActive(false);
}
