namespace C_SDK;

/// <summary>
/// The single instance of a plain singleton type, created on first use under a lock taken on
/// every call. <see cref="Singleton{T}"/> keeps its instance here too.
/// </summary>
public static class SingletonProperty<T> where T : class, ISingleton
{
    private static readonly object mLock = new();
    private static T? mInstance;

    static SingletonProperty() => Engine.StaticState.OnReset(Dispose);

    public static T Instance
    {
        get
        {
            lock (mLock) return mInstance ??= SingletonCreator.CreateSingleton<T>();
        }
    }

    /// <summary>Forgets the instance; the next <see cref="Instance"/> builds a new one.</summary>
    public static void Dispose()
    {
        lock (mLock) mInstance = null;
    }
}
