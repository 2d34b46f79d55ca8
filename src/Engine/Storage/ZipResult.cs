namespace Engine;

/// <summary>
/// Outcome of a zip operation. <see cref="Success"/> is false only when the operation stopped on
/// an error (<see cref="Error"/> holds its text); entries refused for unsafe paths are listed in
/// <see cref="Refused"/> and do not stop the others. <see cref="DiskFull"/> says the error was a
/// disk with no space left.
/// </summary>
public sealed record ZipResult(bool Success, string Error, int FilesWritten, IReadOnlyList<string> Refused, bool DiskFull = false)
{
    /// <summary>The failure of <paramref name="error"/>: its message, and whether it was a full disk.</summary>
    public static ZipResult Failed(Exception error, int filesWritten, IReadOnlyList<string> refused) =>
        new(false, error.Message, filesWritten, refused, DiskSpace.IsFull(error));
}
