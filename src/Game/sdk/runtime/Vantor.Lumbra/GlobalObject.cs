namespace Vantor.Lumbra;

/// <summary>Base of global objects: <see cref="Instance"/> builds T, runs its <see cref="Init"/> and retains it.</summary>
public abstract class GlobalObject<T> : IGlobalObject where T : GlobalObject<T>, new()
{
    private static T? _instance;

    static GlobalObject() => Engine.StaticState.OnReset(() => _instance = null);

    public static T Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = new T();
                _instance.Init();
                GlobalObjectManager.Retain(_instance);
            }
            return _instance;
        }
    }

    public virtual void Init() { }

    public virtual void Active() { }

    /// <summary>Forgets the instance; the next <see cref="Instance"/> builds a new one.</summary>
    public virtual void Release() => _instance = null;
}
