using Engine;

namespace tolvann;

/// <summary>Base of the Tolvann panels (minimal: set up, shown and hidden; the panel issue brings the rest).</summary>
public class PanelBase : Behaviour
{
    public virtual void Init() { }

    public virtual void Open() => GameObject.SetActive(true);

    public virtual void Close() => GameObject.SetActive(false);
}
