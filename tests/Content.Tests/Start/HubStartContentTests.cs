/*
 * Checks that the hub can start from the built content: the lint must find a sprite for each game
 * in the list and the loading overlay's template, and each start package must exist as a file.
 */
using Content.Tests.Lint;
using Engine;
using GameContent;

namespace Content.Tests.Start;

public class HubStartContentTests
{
    [Fact]
    public void The_game_list_names_built_cell_pictures_and_the_start_packages_and_overlay_exist()
    {
        var names = new RequiredNames();
        foreach (var item in GameConfigContent.List().list)
            names.Require("starttextures", item.PicName, AssetKind.Sprite, "the game select cell of " + item.GameName);
        // Goes into the same set as the pictures, so one lint run covers both.
        names.Require(LoadingOverlay.Package, LoadingOverlay.TemplateName, AssetKind.Template, "the loading overlay");
        var problems = new ContentLint(BuiltContent.Folder, BuiltContent.Types).With(names).Run();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        foreach (var package in StartPackages.Names)
            Assert.True(File.Exists(Path.Combine(BuiltContent.Folder, "AssetBundles", "Android", package)), package);
    }
}
