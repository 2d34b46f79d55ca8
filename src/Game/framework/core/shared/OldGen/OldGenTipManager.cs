using Engine;

/// <summary>
/// The hint manager of an oldest copy on its kept-alive object "TipManager" (minimal: it keeps the
/// names it was started with; the hints issue brings the tables and the bought list). Each copy's
/// <c>TipManager</c> is this under its own name.
/// </summary>
public abstract class OldGenTipManager<TSelf> : Behaviour where TSelf : OldGenTipManager<TSelf>, new()
{
    public static TSelf Instance => KeptAliveInstance<TSelf>.Get("TipManager");

    /// <summary>The hint table it was started with.</summary>
    public string m_TipConfig { get; private set; } = "";

    /// <summary>The file of bought hints it was started with.</summary>
    public string m_SaveName { get; private set; } = "";

    public void Init(string tipConfig, string tipWords, string saveName) => (m_TipConfig, m_SaveName) = (tipConfig, saveName);
}
