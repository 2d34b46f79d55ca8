using Engine;

/// <summary>A component whose <see cref="Instance"/> is the last one that woke; null once it is destroyed.</summary>
public abstract class LiveInstance<T> : Behaviour where T : LiveInstance<T>
{
    private static T? _instance;

    static LiveInstance() => StaticState.OnReset(() => _instance = null);

    /// <summary>The live component; null (destroyed or never made) otherwise.</summary>
    public static T Instance => _instance!;

    protected override void Awake() => _instance = (T)this;
}
