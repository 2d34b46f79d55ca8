/*
 * Builds two packages in a temporary folder, one with the item table and one with a room, and runs
 * the given-items rule over them through ContentLint. Both are needed, because the rule stops
 * before looking at templates when it has no table.
 */
using Engine;
using GameContent;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundGivenItemsTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-given-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void An_operation_giving_an_item_the_table_lacks_is_named()
    {
        var set = new ContentSet(BuiltContent.Types);
        // The table knows the cup alone, so of the two items the cupboard gives the saucer must be
        // named and the cup must not.
        set.Package(MirelundAnswerTitles.Package).Text("BagItem", Corvane.Core.JsonUtil.ToJson(new Config_BagData { bagItem = [new Config_BagInfo { ID = "1", Name = "MRL_9DM_Cup" }] }));
        var spot = Node.Make("Room").Add(Node.Make("Cupboard").With<OperationItem>(op => op.m_GetItemNames = ["MRL_9DM_Cup", "MRL_9DM_Saucer"]));
        set.Package("dv_prefabchapter9").Template("Room", spot);
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, BuiltContent.Types).With(new MirelundGivenItems()).Run().Select(p => p.ToString());

        Assert.Equal(["[mirelund-given-items] dv_prefabchapter9/Room: Room/Cupboard: gives MRL_9DM_Saucer, which the item table lacks; the rest of its item step would be skipped"], problems);
    }
}
