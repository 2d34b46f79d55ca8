/*
 * Checks that a full disk is told apart from other errors, using a real system error and not an
 * invented one.
 */
namespace Engine.Tests.Storage;

public class DiskSpaceTests
{
    [Fact]
    public void A_write_to_a_full_device_is_a_full_disk()
    {
        if (!OperatingSystem.IsLinux()) return;
        var error = Record.Exception(() =>
        {
            // Linux fails every write to this device with "no space left". Without a buffer the
            // error comes from Write itself and not from a later flush.
            using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            full.Write(new byte[16]);
        });
        // If nothing was thrown, error is null and IsFull answers false, so this assert catches
        // that too.
        Assert.True(DiskSpace.IsFull(error), $"not seen as a full disk: {error}");
        Assert.True(DiskSpace.IsFull(new InvalidOperationException("wrapped", error)));
    }

    [Fact]
    public void Other_errors_are_not_a_full_disk()
    {
        Assert.False(DiskSpace.IsFull(null));
        // An IOException alone is not enough; its cause has to be a full disk.
        Assert.False(DiskSpace.IsFull(new IOException("plain")));
        Assert.False(DiskSpace.IsFull(new FileNotFoundException("gone")));
        Assert.False(DiskSpace.IsFull(new InvalidDataException("the entry fails its CRC-32 check")));
        Assert.False(DiskSpace.IsFull(new UnauthorizedAccessException("read-only")));
    }
}
