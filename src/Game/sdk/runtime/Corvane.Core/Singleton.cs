namespace Corvane.Core;

/// <summary>The core library's plain-singleton base; it behaves exactly as the SDK's.</summary>
public abstract class Singleton<T> : C_SDK.Singleton<T>, ISingleton where T : class, ISingleton;
