namespace Engine;

/// <summary>
/// A package open or asset load: background work, then a finishing step on the main thread in the
/// Completions phase of a later frame (see <see cref="PackageLoader.CompleteOnNextFrame"/>).
/// </summary>
public abstract class ContentOperation : AsyncOperation
{
    internal Task? Work;
    internal int StartFrame;

    /// <summary>Runs on the main thread once the work is done; builds the result and completes.</summary>
    internal abstract void Finish();
}
