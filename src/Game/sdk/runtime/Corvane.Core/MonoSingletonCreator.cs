using Engine;

namespace Corvane.Core;

/// <summary>The core library's component-singleton creator: the SDK's creator does the work and holds the test-mode switch.</summary>
public static class MonoSingletonCreator
{
    public static bool IsUnitTestMode
    {
        get => C_SDK.MonoSingletonCreator.IsUnitTestMode;
        set => C_SDK.MonoSingletonCreator.IsUnitTestMode = value;
    }

    public static T? CreateMonoSingleton<T>() where T : Behaviour, ISingleton => C_SDK.MonoSingletonCreator.CreateMonoSingleton<T>();
}
