/*
 * Checks that name, ID number and pi survive a restart in encrypted settings, and what is read
 * when the key file no longer fits. Each HeadlessHost stands for one program start on the same
 * folder, so the settings and the key file carry over from one to the next.
 */
using Engine;

namespace Game.Tests.Services.Compliance;

/// <summary>The encrypted store of the verification across program starts on one data folder.</summary>
public sealed class DefaultAuthenticationTests : IDisposable
{
    private const string Name = "王小明";
    private const string Number = "440306199001010014";

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private HeadlessHost _host;

    public DefaultAuthenticationTests() => _host = Start();

    private string KeyFile => Path.Combine(_folder, SettingCipher.KeyFileName);

    private HeadlessHost Start() => new(new WorldOptions { DataDirectory = _folder });

    private void Restart()
    {
        // The old host is disposed before the new one opens the same folder.
        _host.Dispose();
        _host = Start();
    }

    [Fact]
    public void The_texts_read_back_after_a_restart_and_the_key_is_made_once_on_the_first_save()
    {
        var store = new DefaultAuthentication();
        Assert.Equal(("", "", ""), (store.GetName(), store.GetIDNumber(), store.GetPi()));
        // Reading an empty store does not make a key; the first save does.
        Assert.False(File.Exists(KeyFile));
        store.SaveAuthentication(Name, Number);
        store.SavePi("pi");
        string key = File.ReadAllText(KeyFile);
        Restart();

        store = new DefaultAuthentication();
        Assert.Equal((Name, Number, "pi"), (store.GetName(), store.GetIDNumber(), store.GetPi()));
        store.SavePi("pi2");
        // A save after the restart must use the existing key again, as a new one would make the
        // earlier texts unreadable.
        Assert.Equal(key, File.ReadAllText(KeyFile));
        Assert.Empty(_host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void With_another_key_file_the_texts_read_empty_with_one_warning_naming_only_the_setting()
    {
        new DefaultAuthentication().SaveAuthentication(Name, Number);
        _host.Dispose();
        // The key is replaced while no host runs, so the next start meets the other one.
        File.WriteAllText(KeyFile, new string('a', 64));
        _host = Start();

        Assert.Equal("", new DefaultAuthentication().GetName());
        var warning = Assert.Single(_host.Log.OfKind(LogKind.Warning));
        Assert.Contains(DefaultAuthentication.NameKey, warning.Text);
        // Not even the stored, encrypted text may appear in the warning.
        Assert.DoesNotContain(EngineSettings.GetString(DefaultAuthentication.NameKey), warning.Text);
        Assert.Equal("", new DefaultAuthentication().GetIDNumber());
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, true);
    }
}
