using Game.Sdk.Helpers;

namespace C_SDK;

/// <summary>The SDK's file helper: UTF-8 without byte-order mark, missing folders created, failures as warnings.</summary>
public sealed class FileUtil : FileUtilCopy<FileUtil>, IFileUtilCopy
{
    private FileUtil() { }

    static FileStore IFileUtilCopy.Store { get; } = new(new FileStoreOptions());
}
