using Engine;

namespace Engine.Tests.Content;

/// <summary>Base of package tests: a headless host whose loader knows the test types, and a temporary package folder.</summary>
public abstract class PackageTest : IDisposable
{
    protected PackageTest()
    {
        Loader = PackageLoader.Of(Host.World);
        Loader.Types = PackageFolder.Types;
    }

    protected HeadlessHost Host { get; } = new();
    protected PackageFolder Folder { get; } = new();
    protected PackageLoader Loader { get; }

    public void Dispose()
    {
        Host.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
