namespace Engine;

/// <summary>
/// Outcome of a zip operation. <see cref="Success"/> is false only when the operation stopped on
/// an error (<see cref="Error"/> holds its text); entries refused for unsafe paths are listed in
/// <see cref="Refused"/> and do not stop the others.
/// </summary>
public sealed record ZipResult(bool Success, string Error, int FilesWritten, IReadOnlyList<string> Refused)
{
    public static ZipResult Failed(string error, int filesWritten, IReadOnlyList<string> refused) => new(false, error, filesWritten, refused);
}
