/// <summary>
/// A sub-game's language manager as a plain object made on first use (see <see cref="LanguageLines"/>),
/// whose lines scripts and tests find by text id.
/// </summary>
public abstract class LanguageManagerBase<TSelf>(LanguageProfile profile) : LanguageLines(profile) where TSelf : LanguageManagerBase<TSelf>, new()
{
    private static TSelf? m_Instance;

    static LanguageManagerBase() => Engine.StaticState.OnReset(() => m_Instance = null);

    /// <summary>The single manager, made on first use.</summary>
    public static TSelf Instance => m_Instance ?? Made(new TSelf());

    private static TSelf Made(TSelf manager)
    {
        TextIds.Add(manager);
        return m_Instance = manager;
    }
}
