using Engine;

namespace Game.Sdk.Helpers;

/// <summary>How one copy of the file helpers writes, logs and copies.</summary>
public sealed record FileStoreOptions
{
    /// <summary>Writes start with the UTF-8 byte-order mark.</summary>
    public bool WithBom { get; init; }

    /// <summary>A write creates the missing folder part of its path; otherwise a missing folder fails the write.</summary>
    public bool CreateFolders { get; init; } = true;

    /// <summary>The kind of the one log line a caught failure writes.</summary>
    public LogKind FailureKind { get; init; } = LogKind.Warning;

    /// <summary><c>CopyFile</c> creates the destination's folder when it is missing.</summary>
    public bool CopyFileMakesFolder { get; init; }
}
