using Engine;

namespace Engine.Tests;

/// <summary>A test class that runs on a fresh headless host, disposed after each test.</summary>
public abstract class HostedTest : IDisposable
{
    protected readonly HeadlessHost Host = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
