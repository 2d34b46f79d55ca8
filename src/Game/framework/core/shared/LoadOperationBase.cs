using System.Collections;

/// <summary>
/// A load a routine can wait on: it runs as a nested routine that polls <see cref="IsDown"/> once
/// per frame until it answers true; the current value is the progress.
/// </summary>
public abstract class LoadOperationBase : IEnumerator
{
    public virtual object Current => GetPrograss();

    public virtual bool MoveNext() => !IsDown();

    public virtual void Reset() { }

    public abstract bool IsDown();

    /// <summary>Progress from 0 to 1.</summary>
    public abstract float GetPrograss();
}
