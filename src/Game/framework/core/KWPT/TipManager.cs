using Engine;

namespace KWPT;

/// <summary>The KWPT hint manager on its kept-alive object (minimal: it keeps the names it was started with; the hints issue brings the tables and the bought list).</summary>
public sealed class TipManager : Behaviour
{
    public static TipManager Instance => KeptAliveInstance<TipManager>.Get("TipManager");

    /// <summary>The file of bought hints it was started with.</summary>
    public string m_SaveName { get; private set; } = "";

    public void Init(string tipConfig, string tipWords, string saveName) => m_SaveName = saveName;
}
