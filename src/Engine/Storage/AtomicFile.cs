namespace Engine;

/// <summary>
/// Whole-file writes that never leave a half-written file: the bytes go to a temporary file in
/// the same folder, are flushed to disk, and the temporary file then replaces the target in one
/// rename. A failed or interrupted write keeps the previous file as it was.
/// </summary>
public static partial class AtomicFile
{
    private const string TempSuffix = ".tmp";

    /// <summary>Test seam: when set, a write stops with an I/O error after this many bytes.</summary>
    private static int _interruptAfterBytes = -1;

    /// <summary>
    /// Writes <paramref name="bytes"/> as the whole content of <paramref name="path"/>; false (and one log line) on failure.
    /// With <paramref name="ownerOnly"/> the file is created readable and writable by its owner alone (where the system has file modes).
    /// </summary>
    public static bool WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        string? temp = null;
        try
        {
            string full = Path.GetFullPath(path);
            string folder = Path.GetDirectoryName(full) ?? throw new IOException($"'{path}' has no folder.");
            Directory.CreateDirectory(folder);
            temp = Path.Combine(folder, "." + Path.GetFileName(full) + "." + Guid.NewGuid().ToString("N")[..8] + TempSuffix);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
            // The temporary file is born with the final mode, so the bytes are never readable by others.
            if (ownerOnly && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var stream = new FileStream(temp, options))
            {
                WriteBody(stream, bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
            return true;
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, $"AtomicFile: could not write '{path}'");
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>True for the name of this writer's temporary file: "." + the target's name + "." + 8 hex digits + ".tmp".</summary>
    public static bool IsTempName(string fileName) => TempName.IsMatch(fileName);

    [System.Text.RegularExpressions.GeneratedRegex(@"^\..+\.[0-9a-f]{8}\.tmp$", System.Text.RegularExpressions.RegexOptions.CultureInvariant)]
    private static partial System.Text.RegularExpressions.Regex TempName { get; }

    /// <summary>Writes <paramref name="text"/> as UTF-8, with a byte-order mark when <paramref name="withBom"/> is set.</summary>
    public static bool WriteAllText(string path, string text, bool withBom = false, bool ownerOnly = false) =>
        WriteAllBytes(path, withBom ? TextCodec.EncodeWithBom(text) : TextCodec.Encode(text), ownerOnly);

    /// <summary>
    /// Makes every write inside the returned scope stop with an I/O error after
    /// <paramref name="bytes"/> bytes, as a crash or a full disk would; disposing ends it.
    /// </summary>
    internal static IDisposable InterruptWritesAfter(int bytes)
    {
        _interruptAfterBytes = bytes;
        return new InterruptScope();
    }

    private static void WriteBody(FileStream stream, ReadOnlySpan<byte> bytes)
    {
        int limit = _interruptAfterBytes;
        if (limit < 0 || limit >= bytes.Length)
        {
            stream.Write(bytes);
            return;
        }
        stream.Write(bytes[..limit]);
        stream.Flush();
        throw new IOException($"Write interrupted after {limit} bytes.");
    }

    private static void TryDelete(string? temp)
    {
        if (temp is null) return;
        try { File.Delete(temp); }
        catch (Exception ex) { EngineLog.Exception(ex, $"AtomicFile: could not remove '{temp}'"); }
    }

    private sealed class InterruptScope : IDisposable
    {
        public void Dispose() => _interruptAfterBytes = -1;
    }
}
