using Engine;

namespace C_SDK;

/// <summary>
/// Base of component singletons: <see cref="Instance"/> creates the component on first use (see
/// <see cref="MonoSingletonCreator"/>). Once the component is destroyed other than by a Dispose
/// that allows a successor, T is quitting: <see cref="Instance"/> creates nothing more and answers
/// the destroyed reference. The SDK's own base never allows a successor; the core library's does.
/// </summary>
public abstract class MonoSingleton<T> : Behaviour, ISingleton where T : MonoSingleton<T>
{
    private static T? mInstance;
    private static bool applicationIsQuitting;

    static MonoSingleton() => StaticState.OnReset(() => { mInstance = null; applicationIsQuitting = false; });

    /// <summary>Set by a Dispose that lets a later <see cref="Instance"/> build a new component.</summary>
    private bool isDispose;

    /// <summary>Whether Dispose retires only this component, so that a later <see cref="Instance"/> builds a new one.</summary>
    private protected virtual bool AllowsSuccessor => false;

    public static T Instance
    {
        get
        {
            if (!applicationIsQuitting && mInstance == null && Application.IsPlaying)
            {
                mInstance = MonoSingletonCreator.CreateMonoSingleton<T>();
                if (mInstance != null) ((MonoSingleton<T>)mInstance).isDispose = false;
            }
            return mInstance!;
        }
    }

    public virtual void OnSingletonInit() { }

    /// <summary>
    /// Destroys the component's object. In test mode the object and its ancestors go at once and
    /// the instance is forgotten. Otherwise the SDK's base destroys the object at the end of the
    /// frame and stays quitting; the core library's base forgets the instance and destroys the
    /// object at once, so that an Instance later in the same frame builds a fresh component
    /// instead of adopting the old one or reusing its object.
    /// </summary>
    public virtual void Dispose()
    {
        if (MonoSingletonCreator.IsUnitTestMode)
        {
            MonoSingletonCreator.DestroyWithAncestors(GameObject);
            mInstance = null;
            return;
        }
        if (!AllowsSuccessor)
        {
            Destroy(GameObject);
            return;
        }
        if (GameObject == null) return;
        mInstance = null;
        isDispose = true;
        DestroyImmediate(GameObject);
    }

    protected override void OnDestroy()
    {
        if (!isDispose) applicationIsQuitting = true;
    }
}
