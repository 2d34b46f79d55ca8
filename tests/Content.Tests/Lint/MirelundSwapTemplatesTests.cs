/*
 * Writes one template room, whose nodes each carry a lock, as packages in a temporary folder and
 * runs the MirelundSwapTemplates rule over them through ContentLint. Broken and sound locks stand
 * side by side and the whole problem list is compared, so a false alarm fails the test as surely
 * as a missed problem. Dispose removes the folder afterwards.
 */
using Engine;
using GameContent;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundSwapTemplatesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-swap-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>
    /// The entries stay null: the test needs only the number of pictures, and GoodMurals passes
    /// with eight nulls.
    /// </summary>
    private static Sprite?[] Sprites(int count) => new Sprite?[count];

    [Fact]
    public void A_one_value_deal_a_flag_start_across_rows_or_off_its_first_stripe_and_murals_out_of_opposite_pairs_are_named()
    {
        var set = new ContentSet(BuiltContent.Types);
        int[] ten = [.. Enumerable.Range(0, 10)], eight = [.. Enumerable.Range(0, 8)];
        // The flag has two rows of five. AcrossRows exchanges 4 and 5 over their border, while
        // GoodFlag shuffles 1 to 4 and 6 to 9 and keeps 0 and 5 first. In a ring of eight the
        // opposite of i is i + 4, so GoodMurals swaps 1 with 5 and 2 with 6, but NotOpposite swaps
        // the neighbours 0 and 1.
        var room = Node.Make("Room").Add(
            Node.Make("OneValue").With<ChooseExchangeLock>(d => d.m_Key = [2, 2, 2]),
            Node.Make("FixedOneValue").With<ChooseExchangeLock>(d => (d.m_Key, d.isRandom) = ([2, 2], false)),
            Node.Make("GoodDeal").With<ChooseExchangeLock>(d => d.m_Key = [0, 1, 2]),
            Node.Make("AcrossRows").With<FlagLock>(f => (f.m_MyKey, f.m_Key) = ([0, 1, 2, 3, 5, 4, 6, 7, 8, 9], ten)),
            Node.Make("FirstMoved").With<FlagLock>(f => (f.m_MyKey, f.m_Key) = ([1, 0, 2, 3, 4, 5, 6, 7, 8, 9], ten)),
            Node.Make("GoodFlag").With<FlagLock>(f => (f.m_MyKey, f.m_Key) = ([0, 3, 1, 4, 2, 5, 8, 9, 6, 7], ten)),
            Node.Make("NotOpposite").With<M2MainHallMuralsLock>(m => (m.m_Sprites, m.m_MaxKey, m.m_MyKey, m.m_Key) = (Sprites(8), 8, [1, 0, 2, 3, 4, 5, 6, 7], eight)),
            Node.Make("OneMural").With<M2MainHallMuralsLock>(m => (m.m_Sprites, m.m_MaxKey, m.m_MyKey, m.m_Key) = (Sprites(1), 1, [0], [0])),
            Node.Make("GoodMurals").With<M2MainHallMuralsLock>(m => (m.m_Sprites, m.m_MaxKey, m.m_MyKey, m.m_Key) = (Sprites(8), 8, [0, 5, 6, 3, 4, 1, 2, 7], eight)));
        set.Package("dv_prefabchapter2").Template("Room", room);
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, BuiltContent.Types).With(new MirelundSwapTemplates()).Run().Select(p => p.ToString());

        // FixedOneValue goes unnamed because its isRandom is false, so one repeated value is
        // allowed. NotOpposite has murals 0 and 1 out of place, yet only the first is named.
        Assert.Equal(
        [
            "[mirelund-swap-templates] dv_prefabchapter2/Room: Room/OneValue: its m_Key [2, 2, 2] holds fewer than two different values: no deal can differ from it",
            "[mirelund-swap-templates] dv_prefabchapter2/Room: Room/AcrossRows: its row 0 starts with stripes that are not the answer's: stripes swap only within their row",
            "[mirelund-swap-templates] dv_prefabchapter2/Room: Room/FirstMoved: the first stripe of row 0 is not the answer's: it takes no taps",
            "[mirelund-swap-templates] dv_prefabchapter2/Room: Room/NotOpposite: mural 0 starts out of place other than by a swap with its opposite 4: only opposite murals exchange",
            "[mirelund-swap-templates] dv_prefabchapter2/Room: Room/OneMural: its ring has m_MaxKey 1 positions and 1 pictures: it needs as many of each, at least two",
        ], problems);
    }
}
