/*
 * Checks how ComplianceSecrets.Read turns a JSON file into credentials, and when it gives the
 * shared None object instead. Each test has its own temporary folder, where Write creates the file
 * with a chosen Unix mode, and Dispose deletes that folder.
 */
using Corvane.Authentication;

namespace Game.Tests.Services.Compliance;

/// <summary>The credentials file of the data folder.</summary>
public sealed class ComplianceSecretsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string File_ => Path.Combine(_folder, ComplianceSecrets.FileName);

    private void Write(string json, UnixFileMode mode)
    {
        File.WriteAllText(File_, json);
        // Windows does not support Unix file modes, and the call would throw there.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(File_, mode);
    }

    [Fact]
    public void An_owner_only_file_gives_every_key()
    {
        Write("""{"appID":"a","secretKey":"00112233445566778899aabbccddeeff","bizId":"1234567890","appID_test":"ta","secretKey_test":"tk","bizId_test":"tb","deviceId_test":"td"}""",
            UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var s = ComplianceSecrets.Read(File_);
        Assert.Equal(("a", "00112233445566778899aabbccddeeff", "1234567890", "ta", "tk", "tb", "td"),
            (s.AppId, s.SecretKey, s.BizId, s.AppIdTest, s.SecretKeyTest, s.BizIdTest, s.TestDeviceId));
        // The key must not show when the object is printed or logged.
        Assert.DoesNotContain("00112233", s.ToString());
    }

    [Fact]
    public void A_missing_file_an_unreadable_one_or_one_that_others_may_read_gives_no_credentials()
    {
        Assert.Same(ComplianceSecrets.None, ComplianceSecrets.Read(File_));
        Write("not json", UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Same(ComplianceSecrets.None, ComplianceSecrets.Read(File_));
        if (OperatingSystem.IsWindows()) return;
        // This JSON is readable, so the group's read bit alone causes the refusal. Windows returns
        // earlier because Write sets no mode there.
        Write("""{"secretKey":"00112233445566778899aabbccddeeff"}""", UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead);
        Assert.Same(ComplianceSecrets.None, ComplianceSecrets.Read(File_));
    }

    public void Dispose() => Directory.Delete(_folder, true);
}
