/*
 * Checks which strings may serve as a bare file name inside a folder, with no way to name another
 * folder or drive.
 */
namespace Engine.Tests.Storage;

public sealed class SafeFileNameTests
{
    /// <summary>
    /// Dots are refused only when they are the whole name, so "a..b" passes. Backslash and colon
    /// are refused on Linux too, which keeps names portable.
    /// </summary>
    [Theory]
    [InlineData("Setting", true)]
    [InlineData("Mirelund_Setting.json", true)]
    [InlineData("存档", true)]
    [InlineData("a..b", true)]
    [InlineData(".hidden", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(".", false)]
    [InlineData("..", false)]
    [InlineData("../Setting", false)]
    [InlineData("sub/Setting", false)]
    [InlineData("sub\\Setting", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:Setting", false)]
    [InlineData("C:\\Setting", false)]
    [InlineData("a\0b", false)]
    public void Accepts_only_plain_names(string? name, bool valid)
    {
        Assert.Equal(valid, SafeFileName.IsValid(name));
        // Assert.Throws wants the exact type, so null must also give ArgumentException and not
        // ArgumentNullException.
        if (!valid) Assert.Throws<ArgumentException>(() => SafeFileName.Require(name));
    }
}
