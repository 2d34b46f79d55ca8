/*
 * Taps the operating table's slot with different items, then works the exchange lock that using
 * the turntable brings out. Seeds place a test before the table, at the unsolved lock or at the
 * solved one. The lock shows its order on two rows, and the tests compare both with expected
 * sprite indexes while reading the picked piece and the key from the lock object. Solving starts a
 * timed bar move, and the flag is saved only at its end, so the order of waits and checks matters
 * there.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;
using B = global::Ostrevik.OsKeys.Brig;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The operating table's slot and the exchange lock it brings out, by taps in the seeded brig room.</summary>
public sealed class BrigTableTests : BrigLeg
{
    /// <summary>
    /// Index from 0, while the step names count from 1. This is the row the player taps.
    /// </summary>
    private static string Piece(int i) => Pop(B.ExchangeLock) + "/" + BrigLocks.PieceName(i);

    /// <summary>
    /// The second row, which must show the same pictures as the tapped one.
    /// </summary>
    private static string Full(int i) => Pop(B.ExchangeLock) + "/" + BrigLocks.FullName(i);

    /// <summary>
    /// Filled on first use. The test runner makes a new class instance for each test, so a lock
    /// from an earlier test is not carried over.
    /// </summary>
    private Ov.EXChanageLock? _exchange;

    /// <summary>The room's lock, kept once found (its pop-up leaves the tree when it closes).</summary>
    private Ov.EXChanageLock Exchange => _exchange ??= Ov.MissionManager.Instance!.m_MissionNow!.m_Pops.OfType<Ov.EXChanageLock>().Single();

    /// <summary>
    /// Read from the lock object and not by a path, so it works before the pop-up has been opened.
    /// </summary>
    private float BarY => Exchange.m_battenObject!.Transform.LocalPosition.y;

    /// <summary>The first piece whose picture, on either row, is not the one <paramref name="pictures"/> names; null when both rows show them.</summary>
    private string? RowsDifferFrom(int[] pictures)
    {
        // The numbers are indexes into this array: with pictures 0, 2, 3, 1 the second piece must
        // show sprite 2 on both rows.
        var sprites = Exchange.m_spriste;
        for (int i = 0; i < pictures.Length; i++)
            if (Picture(Piece(i)).Sprite != sprites[pictures[i]] || Picture(Full(i)).Sprite != sprites[pictures[i]]) return "piece " + (i + 1);
        return null;
    }

    /// <summary>
    /// The first tap picks and the second exchanges, so nothing may be picked beforehand, or the
    /// first tap would already finish an exchange.
    /// </summary>
    private void Swap(int a, int b)
    {
        Tap(Piece(a));
        Tap(Piece(b));
    }

    private string MyKey => string.Join(" ", Exchange.m_MyKey);

    [Theory]
    [InlineData(B.Turntable, B.UseTurntable)]
    [InlineData("Ostrevik_Clinic_Humanmodel_head", B.GetBar)]
    [InlineData(null, B.GetBar)]
    public void The_table_passes_the_turntable_to_its_socket_and_anything_else_to_the_bar(string? item, string spot)
    {
        // Derived from the expected spot: true only in the row that selects the turntable.
        bool turntable = spot == B.UseTurntable;
        // Both items are in the bag in all three cases, so the outcome depends on what is selected
        // and not on what is owned.
        SeedInBrig(bag: [B.Turntable, Ov.OsKeys.Clinic.ModelParts[0]]);
        // In the last check "!=" between two booleans means exactly one holds: with the turntable
        // used, neither it nor the bar is in the bag; otherwise both are.
        EnterBrig()
            .Step("Brig: open the operating table", () => OpenCloseUpAt(Spot(BrigScene.Table), BrigScene.TablePop))
            .Step("Brig: tap its slot with " + (item ?? "nothing"), () =>
            {
                if (item != null) SelectBagItem(item);
                Tap(Pop(BrigScene.TablePop) + "/" + BrigScene.InputBar);
            })
            .Check("Brig: " + spot + " done, the other not", () => Done(spot) && !Done(turntable ? B.GetBar : B.UseTurntable))
            .Check("Brig: " + (turntable ? "the turntable taken, the tray shows" : "the bar given, the turntable kept, no tray"), () =>
                Bagged(B.Turntable) != turntable && Bagged(B.Bar) != turntable && Picture(Spot(BrigScene.Exchange)).RaycastTarget == turntable)
            .Run();
    }

    [Fact]
    public void A_picked_piece_is_put_down_by_a_second_tap_reset_brings_the_start_back_and_the_flag_waits_for_the_bar()
    {
        string start = string.Join(" ", BrigLocks.ExchangeStart);
        SeedInBrig([B.UseTurntable], []);
        // The two waits of 0.5 and 0.55 add up to just over the bar's one-second move: the first
        // check catches it between its ends with nothing saved, the second finds it up and the
        // flag written.
        EnterBrig()
            .Step("Brig: open the exchange lock", () => OpenCloseUpAt(Spot(BrigScene.Exchange), B.ExchangeLock))
            .Check("Brig: both rows show the start", () => RowsDifferFrom(BrigLocks.ExchangeStart))
            .Step("Brig: tap piece 1", () => Tap(Piece(0)))
            .Check("Brig: piece 1 picked, tinted grey", () => Picture(Piece(0)).Color == Ov.EXChanageLock.Picked)
            .Step("Brig: tap piece 1 again", () => Tap(Piece(0)))
            .Check("Brig: put down white, nothing exchanged", () => Picture(Piece(0)).Color == Color.White && Exchange.chooseIndex == -1 && MyKey == start ? null : MyKey)
            .Step("Brig: swap 1-2, then pick 3", () =>
            {
                Swap(0, 1);
                // Leaves piece 3 picked, so Reset has to clear a pending pick as well as the
                // order.
                Tap(Piece(2));
            })
            .Check("Brig: swapped on both rows", () => RowsDifferFrom([0, 2, 3, 1]))
            .Step("Brig: tap Reset", () => Tap(Ov.UIRoot.Instance!.m_ResetImage!.Transform.Path))
            .Check("Brig: the start back on both rows, piece 3 white, nothing picked", () =>
                MyKey == start && Picture(Piece(2)).Color == Color.White && Exchange.chooseIndex == -1 ? RowsDifferFrom(BrigLocks.ExchangeStart) : MyKey)
            .Step("Brig: swap 1-2, 2-4, 3-4", () =>
            {
                // The start order is 2, 0, 3, 1. The swaps give 0, 2, 3, 1, then 0, 1, 3, 2, then
                // 0, 1, 2, 3, which is the key.
                Swap(0, 1);
                Swap(1, 3);
                Swap(2, 3);
            })
            .Check("Brig: the key on both rows, the flag not saved yet", () => SavedValue(B.ExchangeLock) == null ? RowsDifferFrom(BrigLocks.ExchangeKey) : "saved at the tap")
            .Wait("Brig: half the bar's move", 0.5)
            .Check("Brig: the bar on its way, still not saved", () =>
                BarY > BrigLocks.BarRestY && BarY < Ov.EXChanageLock.BarY && SavedValue(B.ExchangeLock) == null ? null : BarY.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Wait("Brig: the rest of the second", 0.55)
            .Check("Brig: the bar up, the flag saved, the note in the bag", () => BarY == Ov.EXChanageLock.BarY && SavedValue(B.ExchangeLock) == "1" && Bagged(B.PasswordNote))
            .Run();
    }

    [Fact]
    public void A_solved_exchange_lock_opens_again_with_the_key_on_both_rows_and_the_bar_up_at_once()
    {
        SeedInBrig([B.UseTurntable, B.ExchangeLock], [B.PasswordNote]);
        // EnterBrig is not used here, because it first plays out what runs on entry, and by then a
        // bar that moved up could not be told from one placed there at once. Looking at the room's
        // first frame, with no tween playing, separates the two.
        Download()
            .Step("Enter: tap Go", () => Tap(Go))
            .Step("Brig: wait for the room's first frame", () => Play.WaitUntil(() => Current == Brig, "the brig room", 15))
            .Check("Brig: the rebuilt lock's bar is up already, no move playing", () =>
                BarY == Ov.EXChanageLock.BarY && Exchange.m_battenObject!.Transform.PlayingTweenCount() == 0 ? null : BarY.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Step("Brig: wait for the covers", WaitForCovers)
            .Step("Brig: open the exchange lock", () => OpenCloseUpAt(Spot(BrigScene.Exchange), B.ExchangeLock))
            .Check("Brig: the key on both rows, the bar up", () => BarY == Ov.EXChanageLock.BarY ? RowsDifferFrom(BrigLocks.ExchangeKey) : "bar at " + BarY)
            .Run();
    }
}
