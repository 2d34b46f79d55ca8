using Engine;
using GameContent;

namespace Content.Tests.Lint;

/// <summary>The flag-writer and item-spot rules over a small built fixture that says what no room would.</summary>
public sealed class FlagLintTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "flag-lint-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>
    /// A Veskaro room: a drawer that writes "Drawer" and stops taking taps; a cabinet reading it;
    /// a desk reading "Nobody"; an Ostrevik pop-up reading "Drawer", which only Veskaro writes; a
    /// Brasko shelf and a Veskaro stage step whose own images still take taps; a code-written visit flag; and a hint table
    /// whose condition lists a written flag, a code-written one and one nothing writes.
    /// </summary>
    private string[] Lint(ILintRule rule)
    {
        var set = new ContentSet(ContentCatalog.Types());
        var package = set.Package("fixture");
        var picture = package.Sprite("Spot", Art.Spot("Spot", 100, 100));
        var drawer = Node.Spot("Drawer", 0, 0, 100, 100).Sprite(picture).With<Veskaro.OperationItem>(out var drawerOp);
        drawerOp.m_OperationName = "Drawer";
        drawerOp.m_RayCastFalseImages = [drawer.Get<Image>()];
        var cabinet = Node.Spot("Cabinet", 0, 0, 100, 100).Sprite(picture).With<Veskaro.OperationItem>(out var cabinetOp);
        cabinetOp.m_lastOperationName = "Drawer";
        cabinetOp.m_RayCastFalseImages = [cabinet.Get<Image>()];
        var desk = Node.Spot("Desk", 0, 0, 100, 100).Sprite(picture).With<Veskaro.OperationAnimaion>(op => op.m_lastOperationName = "Nobody");
        var visit = Node.Spot("Visit", 0, 0, 100, 100).With<Veskaro.OperationGetSet>(op => op.m_DeleteItemOperationNames = ["VkOpenVkPolice", ""]);
        var pop = Node.Spot("Pop", 0, 0, 100, 100).With<Ostrevik.PopBase>(p => p.m_notTipsCompleteName = ["Drawer"]);
        var shelf = Node.Spot("Shelf", 0, 0, 100, 100).Sprite(picture).With<Game02.OperationItem>(op => op.m_OperationName = "Shelf");
        var step = Node.Spot("Step", 0, 0, 100, 100).Sprite(picture).With<Veskaro.L2OperationItem>(op => op.m_GetItemNames = ["Vk_Coin"]);
        package.Template("Room", Node.Make("Room").Add(drawer, cabinet, desk, visit, pop, shelf, step));
        set.Package("veskarogamedata").Text(FlagWriters.HintTable, """{"tipConsume":[{"ID":1,"condition":"Drawer,Vk_UsePoliceKey,,Missing"}]}""");
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);
        return [.. new ContentLint(_folder, ContentCatalog.Types()).With(rule).Run().Select(p => p.ToString())];
    }

    [Fact]
    public void A_flag_read_without_a_writer_of_its_sub_game_or_its_code_is_named_where_it_is_read()
    {
        var problems = Lint(new FlagWriters(CodeWrittenFlags.All));
        Assert.Equal(3, problems.Length);
        Assert.Contains(problems, p => p.Contains("fixture/Room: Room/Desk/OperationAnimaion.m_lastOperationName", StringComparison.Ordinal)
            && p.Contains("reads the flag 'Nobody', which nothing of Veskaro writes", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("Room/Pop/PopBase.m_notTipsCompleteName", StringComparison.Ordinal) && p.Contains("nothing of Ostrevik writes", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("veskarogamedata/TipConsume", StringComparison.Ordinal) && p.Contains("'Missing'", StringComparison.Ordinal));
    }

    [Fact]
    public void An_item_spot_whose_own_image_still_takes_taps_is_named()
    {
        var problems = Lint(new ItemSpotsStopTaking());
        Assert.True(problems.Length == 2, "found: " + string.Join(" | ", problems));
        Assert.Contains(problems, p => p.Contains("fixture/Room: Room/Shelf", StringComparison.Ordinal) && p.Contains("not in its m_RayCastFalseImages", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("fixture/Room: Room/Step", StringComparison.Ordinal) && p.Contains("not in its m_RayCastFalseImages", StringComparison.Ordinal));
    }
}
