namespace Engine.Tests.Storage;

/// <summary>Base of the storage tests: a fresh temporary folder and a capture of the engine log.</summary>
public abstract class StorageTest : IDisposable
{
    protected StorageTest() => EngineLog.AddSink(Log);

    protected TempFolder Folder { get; } = new();
    protected CaptureSink Log { get; } = new();

    public void Dispose()
    {
        EngineLog.Reset();
        Folder.Dispose();
    }
}
