namespace Engine;

/// <summary>Tells a write that failed because the disk (or the user's quota) is full from other input and output errors.</summary>
public static class DiskSpace
{
    // On Linux and macOS an IOException carries the system's error number; on Windows an HRESULT of the Win32 error.
    private const int NoSpace = 28;                                    // ENOSPC
    private const int LinuxQuota = 122, MacQuota = 69;                 // EDQUOT
    private const int WindowsDiskFull = 0x70, WindowsHandleDiskFull = 0x27; // ERROR_DISK_FULL, ERROR_HANDLE_DISK_FULL
    private const int Win32Facility = 7;

    /// <summary>True when <paramref name="error"/> (or an error it wraps) says there is no space left.</summary>
    public static bool IsFull(Exception? error)
    {
        for (var e = error; e is not null; e = e.InnerException)
            if (e is IOException io && IsFullCode(io.HResult)) return true;
        return false;
    }

    private static bool IsFullCode(int code)
    {
        if (OperatingSystem.IsWindows()) return ((code >> 16) & 0x1FFF) == Win32Facility && (code & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull;
        return code == NoSpace || code == (OperatingSystem.IsMacOS() ? MacQuota : LinuxQuota);
    }
}
