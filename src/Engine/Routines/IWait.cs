namespace Engine;

/// <summary>Something a routine can wait on: it resumes in the first routine pass where KeepWaiting is false.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}

/// <summary>A custom wait: override KeepWaiting.</summary>
public abstract class CustomWait : IWait
{
    public abstract bool KeepWaiting { get; }
}
