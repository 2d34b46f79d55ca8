namespace Corvane.Core;

/// <summary>The core library's placement marker; it is the SDK's marker, so one lookup finds either.</summary>
public sealed class MonoSingletonAttribute : C_SDK.MonoSingletonAttribute
{
    public MonoSingletonAttribute(string pathInHierarchy) : base(pathInHierarchy) { }

    public MonoSingletonAttribute(string pathInHierarchy, bool mdontDestroy) : base(pathInHierarchy, mdontDestroy) { }
}
