namespace Corvane.Core;

/// <summary>The core library's plain-singleton creator: the SDK's creator does the work.</summary>
public static class SingletonCreator
{
    public static T CreateSingleton<T>() where T : class, ISingleton => C_SDK.SingletonCreator.CreateSingleton<T>();
}
