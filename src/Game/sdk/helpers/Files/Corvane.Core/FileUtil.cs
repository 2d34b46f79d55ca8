using Game.Sdk.Helpers;

namespace Corvane.Core;

/// <summary>The core library's file helper: as the SDK's, except that <c>CopyFile</c> creates the destination folder.</summary>
public sealed class FileUtil : FileUtilCopy<FileUtil>, IFileUtilCopy
{
    private FileUtil() { }

    static FileStore IFileUtilCopy.Store { get; } = new(new FileStoreOptions { CopyFileMakesFolder = true });
}
