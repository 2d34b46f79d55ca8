namespace C_SDK;

/// <summary>Base of plain singletons: <see cref="Instance"/> builds T on first use (see <see cref="SingletonCreator"/>).</summary>
public abstract class Singleton<T> : ISingleton where T : class, ISingleton
{
    public static T Instance => SingletonProperty<T>.Instance;

    /// <summary>Forgets the instance; the next <see cref="Instance"/> builds a new one.</summary>
    public virtual void Dispose() => SingletonProperty<T>.Dispose();

    public virtual void OnSingletonInit() { }
}
