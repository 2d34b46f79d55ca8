namespace Engine;

/// <summary>An asynchronous package open: done, progress, and the package (null when the open failed).</summary>
public sealed class PackageOpenRequest : ContentOperation
{
    private readonly PackageLoader _loader;
    private PackageArchive? _archive;
    private Exception? _error;

    private readonly bool _checkPictures;

    internal PackageOpenRequest(PackageLoader loader, string path, bool checkPictures = false)
    {
        _loader = loader;
        FilePath = path;
        _checkPictures = checkPictures;
    }

    /// <summary>A request that is already complete (the package was open when it was asked for).</summary>
    internal PackageOpenRequest(PackageLoader loader, ContentPackage package) : this(loader, package.FilePath ?? package.Name)
    {
        Package = package;
        Complete();
    }

    public string FilePath { get; }

    /// <summary>The opened package once done; null when the file was missing, broken or refused.</summary>
    public ContentPackage? Package { get; private set; }

    /// <summary>Reads and checks the file; safe on any thread.</summary>
    internal void ReadFile()
    {
        try
        {
            var bytes = File.ReadAllBytes(FilePath);
            SetProgress(0.5f);
            _archive = PackageArchive.Open(bytes, Path.GetFileName(FilePath), _loader.Report, _checkPictures);
            SetProgress(0.9f);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            _error = ex;
        }
    }

    internal override void Finish()
    {
        if (IsDone) return;
        Package = _loader.Adopt(this, _archive, _error);
        _archive = null;
        Complete();
    }
}
