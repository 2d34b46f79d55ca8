using Engine;

namespace Game.Tests.Sdk.Runtime;

/// <summary>A test on a fresh headless world; creating the host resets the SDK's static state.</summary>
public abstract class HostTest : IDisposable
{
    protected HeadlessHost Host { get; set; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
