namespace Corvane.Core;

/// <summary>
/// The core library's component-singleton base: the SDK's base, except that Dispose lets the next
/// <see cref="C_SDK.MonoSingleton{T}.Instance"/> build a new component.
/// </summary>
public abstract class MonoSingleton<T> : C_SDK.MonoSingleton<T>, ISingleton where T : MonoSingleton<T>
{
    private protected override bool AllowsSuccessor => true;
}
