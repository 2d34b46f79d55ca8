using Engine;

namespace Corvane.Core;

/// <summary>The core library's non-inheriting component singleton; the same cell as the SDK's.</summary>
public static class MonoSingletonProperty<T> where T : Behaviour, ISingleton
{
    public static T Instance => C_SDK.MonoSingletonProperty<T>.Instance;

    public static void Dispose() => C_SDK.MonoSingletonProperty<T>.Dispose();
}
