/// <summary>The game's plain singleton: T is built with its public parameterless constructor on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly object syslock = new();
    private static volatile T? _instance;

    static Singleton() => Engine.StaticState.OnReset(() => { lock (syslock) _instance = null; });

    public static T Instance
    {
        get
        {
            if (_instance == null)
            {
                lock (syslock) _instance ??= new T();
            }
            return _instance;
        }
    }
}
