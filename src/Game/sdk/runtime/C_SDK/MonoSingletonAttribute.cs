namespace C_SDK;

/// <summary>
/// Chooses where a component singleton is placed: a slash path of scene objects, built where
/// missing, whose first object survives scene changes unless <see cref="DontDestroy"/> is false.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public class MonoSingletonAttribute : Attribute
{
    private readonly string mPathInHierarchy;
    private readonly bool mDontDestroy;

    public MonoSingletonAttribute(string pathInHierarchy) : this(pathInHierarchy, true) { }

    public MonoSingletonAttribute(string pathInHierarchy, bool mdontDestroy)
    {
        mPathInHierarchy = pathInHierarchy;
        mDontDestroy = mdontDestroy;
    }

    public string PathInHierarchy => mPathInHierarchy;

    public bool DontDestroy => mDontDestroy;
}
