namespace Corvane.Core;

/// <summary>The core library's non-inheriting plain singleton; the same cell as the SDK's.</summary>
public static class SingletonProperty<T> where T : class, ISingleton
{
    public static T Instance => C_SDK.SingletonProperty<T>.Instance;

    public static void Dispose() => C_SDK.SingletonProperty<T>.Dispose();
}
