using Engine;

namespace C_SDK;

/// <summary>The single component of a type that does not derive from <see cref="MonoSingleton{T}"/>; no quitting rule.</summary>
public static class MonoSingletonProperty<T> where T : Behaviour, ISingleton
{
    private static T? mInstance;

    static MonoSingletonProperty() => StaticState.OnReset(() => mInstance = null);

    public static T Instance
    {
        get
        {
            if (mInstance == null) mInstance = MonoSingletonCreator.CreateMonoSingleton<T>();
            return mInstance!;
        }
    }

    /// <summary>Destroys the component's object (at once in test mode) and forgets it.</summary>
    public static void Dispose()
    {
        if (mInstance != null)
        {
            if (MonoSingletonCreator.IsUnitTestMode) EngineObject.DestroyImmediate(mInstance.GameObject);
            else EngineObject.Destroy(mInstance.GameObject);
        }
        mInstance = null;
    }
}
