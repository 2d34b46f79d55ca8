/*
 * Checks the key and value store behind the engine settings: what it writes, what it reads back
 * and how it copes with a damaged file. The store saves on each change, so the tests open a second
 * store on the same path to see what reached the disk. The base class supplies the folder and the
 * captured log.
 */
using Engine.Tests.Platform;

namespace Engine.Tests.Storage;

public sealed class SettingsStoreTests : StorageTest
{
    private string SettingsPath => Folder.File("engine-settings.json");

    [Fact]
    public void Values_survive_a_reopen_in_key_order_and_numbers_are_invariant()
    {
        using (new CultureScope("de-DE"))
        {
            var store = new SettingsStore(SettingsPath);
            store.SetInt("Sound", 1);
            store.SetFloat("音量", 0.5f);
            store.SetString("corvane_device", "设备-1");
            // Setting a key again replaces its value but keeps its place, so Sound stays first.
            // The order in the file is that of first use, not alphabetical.
            store.SetInt("Sound", 0);

            Assert.Equal("""{"Sound":{"int":0},"音量":{"float":0.5},"corvane_device":{"string":"设备-1"}}""", File.ReadAllText(SettingsPath));
        }

        var reopened = new SettingsStore(SettingsPath);
        // The default 7 differs from the stored 0, so the answer must come from the file.
        Assert.Equal(0, reopened.GetInt("Sound", 7));
        Assert.Equal(0.5f, reopened.GetFloat("音量"));
        Assert.Equal("设备-1", reopened.GetString("corvane_device"));
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void Delete_and_delete_all_are_saved()
    {
        var store = new SettingsStore(SettingsPath);
        store.SetInt("a", 1);
        store.SetInt("b", 2);

        store.DeleteKey("a");
        // Each assert opens a new store, so it sees the file and not the memory of the store that
        // made the change.
        Assert.False(new SettingsStore(SettingsPath).HasKey("a"));
        Assert.True(new SettingsStore(SettingsPath).HasKey("b"));

        store.DeleteAll();
        Assert.False(new SettingsStore(SettingsPath).HasKey("b"));
    }

    [Fact]
    public void Getters_answer_the_default_for_missing_keys_and_other_types()
    {
        var store = new SettingsStore(SettingsPath);
        store.SetInt("n", 3);
        store.SetString("s", "text");

        // Values keep their type: the int 3 is not converted to a float, and the caller's default
        // is returned.
        Assert.Equal(2.5f, store.GetFloat("n", 2.5f));
        Assert.Equal("d", store.GetString("n", "d"));
        Assert.Equal(9, store.GetInt("s", 9));
        Assert.Equal(4, store.GetInt("missing", 4));
        Assert.Equal("", store.GetString("missing"));
        // HasKey does not look at the type, and the mismatched reads above have not removed the
        // key.
        Assert.True(store.HasKey("n"));
    }

    /// <summary>
    /// Damage covers more than broken JSON: an empty file, a root that is no object, a value of the
    /// wrong type, two types under one key, or a value with no type name. One bad entry rejects the
    /// whole file.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("")]
    [InlineData("\uFEFF")]
    [InlineData("[1,2]")]
    [InlineData("""{"a":{"int":"7"}}""")]
    [InlineData("""{"a":{"int":1,"float":2}}""")]
    [InlineData("""{"a":5}""")]
    public void A_damaged_file_is_logged_moved_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(SettingsPath, content);

        var store = new SettingsStore(SettingsPath);

        Assert.False(store.HasKey("a"));
        var error = Assert.Single(Log.Entries);
        Assert.Equal(LogKind.Error, error.Kind);
        Assert.Contains($"'{SettingsPath}' is damaged", error.Text);
        Assert.EndsWith("kept as 'engine-settings.json.bad', starting empty.", error.Text);
        // The moved file must match byte for byte, so that its content can still be recovered by
        // hand.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(content), File.ReadAllBytes(SettingsPath + ".bad"));
        Assert.False(File.Exists(SettingsPath));

        // The store must stay usable after the damage, and the first change creates a new file at
        // the old path.
        store.SetInt("a", 1);
        Assert.Equal(1, new SettingsStore(SettingsPath).GetInt("a"));
    }
}
