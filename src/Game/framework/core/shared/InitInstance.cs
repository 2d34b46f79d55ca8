using Engine;

/// <summary>A component whose <see cref="Instance"/> is the last one that called <see cref="BecomeInstance"/>; null before that or once it is destroyed.</summary>
public abstract class InitInstance<T> : Behaviour where T : InitInstance<T>
{
    private static T? _instance;

    static InitInstance() => StaticState.OnReset(() => _instance = null);

    /// <summary>The live component; null (destroyed or never made) otherwise.</summary>
    public static T? Instance => _instance;

    private protected void BecomeInstance() => _instance = (T)this;
}
