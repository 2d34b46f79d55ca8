using Engine;

namespace tolvann;

/// <summary>The Tolvann step-by-step guide (minimal: the root canvas initialises it; the guide issue brings its holes, finger and steps).</summary>
public class Guide : Behaviour
{
    /// <summary>Once, by the root canvas after its fit.</summary>
    public virtual void Init() { }
}
