using Engine;

namespace tolvann;

/// <summary>The Tolvann sub-game's named and delayed routines. The controller adds it to its own object and calls <see cref="Init"/>; null before that.</summary>
public sealed class CoroutineManager : CoroutineManagerBase
{
    private static CoroutineManager? _instance;

    static CoroutineManager() => StaticState.OnReset(() => _instance = null);

    public static CoroutineManager? Instance => _instance;

    /// <summary>Makes this component the sub-game's runner.</summary>
    public void Init() => _instance = this;
}
