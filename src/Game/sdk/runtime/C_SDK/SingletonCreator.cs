using System.Reflection;

namespace C_SDK;

/// <summary>Builds plain singletons through their parameterless constructor, public or not.</summary>
public static class SingletonCreator
{
    /// <summary>Text of the error for a type without a parameterless constructor (three blanks, then the type's full name).</summary>
    internal const string MissingConstructor = "缺少构造函数   ";

    public static T CreateSingleton<T>() where T : class, ISingleton
    {
        var made = Construct<T>();
        made.OnSingletonInit();
        return made;
    }

    private static T Construct<T>() where T : class
    {
        var constructors = typeof(T).GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        var parameterless = Array.Find(constructors, c => c.GetParameters().Length == 0)
            ?? throw new InvalidOperationException(MissingConstructor + typeof(T).FullName);
        return (T)parameterless.Invoke(null);
    }
}
