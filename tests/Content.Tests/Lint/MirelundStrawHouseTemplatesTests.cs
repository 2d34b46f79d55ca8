/*
 * Runs MirelundStrawHouseTemplates over one room saved as a real package in a temporary folder,
 * which is deleted afterwards. The rule stops at a component's first problem, so each one is built
 * to pass the checks that come before the one under test.
 */
using Engine;
using GameContent;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundStrawHouseTemplatesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-straw-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_grid_without_its_digits_an_unreachable_cabinet_start_and_short_looms_and_fans_are_named()
    {
        var set = new ContentSet(BuiltContent.Types);
        // The cells get no child named "Text", which is the grid's fault here.
        var cells = Enumerable.Range(0, 36).Select(i => Node.Make("Cell" + i).With<Image>()).ToArray();
        var gems = Enumerable.Range(0, 4).Select(i => Node.Make("Gem" + i)).ToArray();
        var threads = Enumerable.Range(0, 3).Select(i => Node.Make("Thread" + i).With<Image>()).ToArray();
        var room = Node.Make("Room").Add(cells).Add(gems).Add(threads);
        // The grid has the right counts, 36 cells and 60 borders; one picture can stand for all
        // the borders because only their number is checked before the digits. The loom's three
        // lists match, so its report comes from m_LightNumber, left at its default with a highest
        // round of 7.
        room.Add(
            Node.Make("Grid").With<M1LCBedsideTableLock>(g => (g.m_Triggers, g.m_LineImages) = ([.. cells.Select(c => c.Get<Image>())], [.. Enumerable.Range(0, 60).Select(_ => cells[0].Get<Image>())])),
            // One circle over places 0 and 1 cannot carry colour 2 from place 3 to place 2.
            Node.Make("Cabinet").With<M1SHCabinetRotateLock>(c => (c.m_Circle, c.m_RotateDot, c.m_Gem, c.m_MyKey, c.m_Key) =
                ([gems[0].Transform], [[0, 1]], [.. gems.Select(g => g.Transform)], [1, 0, 0, 2], [0, 1, 2, 0])),
            Node.Make("Loom").With<M1SHIoomLock>(l => (l.m_LineRect, l.m_JumpLine, l.m_Triggers) = ([.. threads.Select(t => t.Transform)], [.. threads.Select(t => t.Get<Image>())], [.. threads.Select(t => t.Get<Image>())])),
            Node.Make("Gate").With<MRL_1YC_CupboardKey>(g => (g.m_Triggers, g.m_MaxKey) = ([.. threads.Select(t => t.Get<Image>())], 10)));
        // Added after the others because room.Find needs the gate to be in the tree already. Three
        // pictures match three dials, and m_FanSprite stays unset, so the digit check is the one
        // that fails.
        room.Add(Node.Make("Fan").With<M1SHFanPop>(f => (f.m_FanImage, f.m_M1RFSheepfoldPasswordLock) = ([.. threads.Select(t => t.Get<Image>())], room.Find("Gate").Get<MRL_1YC_CupboardKey>())));
        set.Package("dv_prefabchapter1").Template("Room", room);
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, BuiltContent.Types).With(new MirelundStrawHouseTemplates()).Run().Select(p => p.ToString());

        // The order follows the rule's loops, not the room: the loom comes before the cabinet
        // although it was added after it.
        Assert.Equal(
        [
            "[mirelund-straw-house-templates] dv_prefabchapter1/Room: Room/Grid: a cell has no digit picture \"Text\"",
            "[mirelund-straw-house-templates] dv_prefabchapter1/Room: Room/Loom: a round of 7 distinct lights needs as many of its 3 threads",
            "[mirelund-straw-house-templates] dv_prefabchapter1/Room: Room/Cabinet: no turns bring its start to the answer",
            "[mirelund-straw-house-templates] dv_prefabchapter1/Room: Room/Fan: its 0 digit pictures cannot show the gate's 10 values",
        ], problems);
    }
}
