/*
 * Tests opening packages by plain name through a PackageShelf, which chooses between a built-in
 * folder and a download folder. The constructor writes the same package into both, differing only
 * in the label of its one sprite, so KettleLabel reveals which copy was opened. xUnit makes a new
 * instance for each case, so no loaded package or deleted file carries over to the next.
 */
using Engine;

namespace Engine.Tests.Content;

public class PackageShelfTests : PackageTest
{
    private readonly PackageShelf _shelf;

    public PackageShelfTests()
    {
        Folder.WriteAll(Labelled("built-in"), "builtin");
        Folder.WriteAll(Labelled("downloaded"), "DownRes");
        _shelf = new PackageShelf(Loader, new PackageLocator(Path.Combine(Folder.Root, "builtin"), Path.Combine(Folder.Root, "DownRes")));
    }

    private static ContentSet Labelled(string where)
    {
        var set = new ContentSet(PackageFolder.Types);
        set.Package("px_textures").Sprite("Kettle", new SpritePlaceholder { Label = where });
        return set;
    }

    private string KettleLabel() => _shelf.LoadAsset<Sprite>("px_textures", "Kettle")!.Placeholder!.Label;

    [Fact]
    public void Pending_opens_are_shared_and_a_loaded_package_answers_none()
    {
        // Both calls come before the host steps, so the second finds the first still pending. Once
        // the package is loaded there is nothing to wait for, and the answer is null.
        var first = _shelf.OpenAsync("px_textures");
        Assert.Same(first, _shelf.OpenAsync("px_textures"));
        Assert.True(_shelf.IsLoading);
        Host.Step();
        Assert.False(_shelf.IsLoading);
        Assert.True(_shelf.IsLoaded("px_textures"));
        Assert.Null(_shelf.OpenAsync("px_textures"));
        Assert.Equal("built-in", KettleLabel());
    }

    [Theory]
    [InlineData(false, "built-in")]
    [InlineData(true, "downloaded")]
    public void A_downloaded_copy_wins_when_asked_for(bool preferDownloads, string expected)
    {
        _shelf.PreferDownloads = preferDownloads;
        _shelf.Open("px_textures");
        Assert.Equal(expected, KettleLabel());
    }

    [Fact]
    public void Without_a_download_the_built_in_copy_is_used()
    {
        // Only the downloaded copy goes while the preference stays on, so the built-in label can
        // only come from the fallback.
        File.Delete(Path.Combine(Folder.Root, "DownRes", "px_textures"));
        _shelf.PreferDownloads = true;
        _shelf.Open("px_textures");
        Assert.Equal("built-in", KettleLabel());
    }

    [Fact]
    public void Taking_from_a_package_that_is_not_loaded_logs_and_yields_none()
    {
        Assert.Null(_shelf.LoadAsset<Sprite>("px_textures", "Kettle"));
        Assert.Equal("There is no asset with name \"Kettle\" in loadedAssetBundle px_textures", Host.Log.OfKind(LogKind.Error).Single().Text);
        Assert.Null(_shelf.LoadAssetAsync<Sprite>("px_textures", "Kettle"));
    }

    [Fact]
    public void A_failed_open_is_kept_as_an_empty_entry()
    {
        var request = _shelf.OpenAsync("px_missing")!;
        Host.Step();
        Assert.True(request.IsDone);
        // The lookup answers true with a null package, so a caller must check the package as well
        // as the result.
        Assert.True(_shelf.TryGetLoaded("px_missing", out var package));
        Assert.Null(package);
        Assert.Null(_shelf.LoadAsset<Sprite>("px_missing", "Kettle"));
    }

    [Fact]
    public void Unloading_forgets_the_package_and_honours_destroy()
    {
        _shelf.Open("px_textures");
        var kept = _shelf.LoadAsset<Sprite>("px_textures", "Kettle");
        _shelf.UnloadAll(false);
        Assert.Empty(_shelf.LoadedNames);
        // A destroyed engine object equals null by operator while its reference remains, a
        // difference Assert.NotNull would not notice.
        Assert.True(kept != null);

        _shelf.Open("px_textures");
        var dropped = _shelf.LoadAsset<Sprite>("px_textures", "Kettle");
        _shelf.Unload("px_textures", true);
        Assert.True(dropped == null);
    }

    [Fact]
    public void Refused_names_never_reach_the_file_system()
    {
        // From the built-in folder this path leads back to a file that exists, so the null comes
        // from refusing the name, not from a missing file.
        Assert.Null(_shelf.OpenAsync("../builtin/px_textures"));
        _shelf.Open("..");
        Assert.Empty(_shelf.LoadedNames);
        Assert.False(_shelf.Locator.IsDownloaded("../DownRes/px_textures"));
        Assert.True(_shelf.Locator.AllDownloaded([]));
        Assert.True(_shelf.Locator.AllDownloaded(["px_textures"]));
        Assert.False(_shelf.Locator.AllDownloaded(["px_textures", "px_sounds"]));
    }
}
