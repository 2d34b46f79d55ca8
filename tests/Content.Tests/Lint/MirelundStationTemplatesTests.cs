/*
 * Runs MirelundStationTemplates over one room saved as a real package in a temporary folder, which
 * is deleted afterwards. The room holds three faulty locks and one good one, and the exact list of
 * problems is expected.
 */
using Engine;
using GameContent;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundStationTemplatesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-station-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void An_empty_music_box_answer_and_answer_lists_of_the_wrong_length_are_named()
    {
        var set = new ContentSet(BuiltContent.Types);
        // Sixteen places serve both music boxes, and the first four double as the tank's pieces.
        var places = Enumerable.Range(0, 16).Select(i => Node.Make("Place" + i).With<Image>()).ToArray();
        var room = Node.Make("Room").Add(places);
        // EmptyBox and GoodBox differ only in their answer, so the missing report for GoodBox
        // shows that 0 to 15, each once, passes. ShortTank has one order too short, 3 for 4
        // pieces, and one that fits, which is enough for a report.
        room.Add(
            Node.Make("EmptyBox").With<M1MusicBoxLock>(b => (b.m_Triggers, b.m_Key) = ([.. places.Select(p => p.Get<Image>())], [])),
            Node.Make("GoodBox").With<M1MusicBoxLock>(b => (b.m_Triggers, b.m_Key) = ([.. places.Select(p => p.Get<Image>())], [.. Enumerable.Range(0, 16)])),
            Node.Make("ShortTank").With<M1SPCargoTankLock>(t => (t.m_MoveTrans, t.m_Key, t.m_Key2) = ([.. places.Take(4).Select(p => p.Transform)], [2, 0, 3], [2, 0, 1, 3])),
            Node.Make("EmptyPath").With<M1SPBoxLock>(b => b.m_Key = []));
        set.Package("dv_prefabchapter1").Template("Room", room);
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, BuiltContent.Types).With(new MirelundStationTemplates()).Run().Select(p => p.ToString());

        // Problems come in the order of the rule's loops: music boxes, tanks, then paths.
        Assert.Equal(
        [
            "[mirelund-station-templates] dv_prefabchapter1/Room: Room/EmptyBox: its m_Key holds 0 pieces for 16 places",
            "[mirelund-station-templates] dv_prefabchapter1/Room: Room/ShortTank: its m_Key holds 3 and m_Key2 4 presses for 4 pieces",
            "[mirelund-station-templates] dv_prefabchapter1/Room: Room/EmptyPath: its m_Key is empty: no path opens it",
        ], problems);
    }
}
