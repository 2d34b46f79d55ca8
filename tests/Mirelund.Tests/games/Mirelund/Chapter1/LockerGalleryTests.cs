/*
 * Reads the locker's pictures from where the tiles stand, works out the controls that reach the
 * answer and taps them, beside a plain check of the ring arithmetic. ReadSlotPlaces must run on
 * the unturned tiles before Shown, which matches tiles to the remembered places; Order reads the
 * answer off the small rings. LockerSolution.Controls makes a list of turns and swaps from the
 * two, and Press taps each one and waits.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using Dial = GameContent.MirelundDialEntries;

/// <summary>
/// The beach's painting locker in the lock gallery: the pictures read off the tiles where they
/// stand and the small rings' order, the controls that bring one to the other tapped; the glide's
/// guard, the reset and the stored start across a restart.
/// </summary>
public sealed class LockerGalleryTests : DialGalleryTest
{
    private M1BLockerRotateLock Locker => Component<M1BLockerRotateLock>(PopPath);

    private int Slots => DialLocks.LockerAnswer.Length;

    private Vector2[] _slotPlaces = [];

    /// <summary>
    /// The number is the index in Paintings of what follows the fixed prefix, so the sprite names
    /// must keep that prefix.
    /// </summary>
    private int PictureOf(string path) => DialLocks.Paintings.IndexOf(Component<Image>(path).Sprite!.Name["Gallery_Painting".Length..]);

    // Where each slot stands, from the tiles before any turn (tile i starts on slot i).
    private void ReadSlotPlaces() => _slotPlaces = [.. Enumerable.Range(0, Slots).Select(i => Host.World.Find(Part("Tile" + N(i + 1)))!.Transform.AnchoredPosition)];

    // The picture each slot shows: the tile standing nearest it.
    private int[] Shown()
    {
        var shown = new int[Slots];
        for (int i = 0; i < Slots; i++)
        {
            var at = Host.World.Find(Part("Tile" + N(i + 1)))!.Transform.AnchoredPosition;
            // Meaningful only at rest: during a glide two tiles can be nearest to one slot, and
            // the later would overwrite the earlier.
            int slot = Enumerable.Range(0, Slots).MinBy(s => (_slotPlaces[s] - at).Magnitude);
            shown[slot] = PictureOf(Part("Tile" + N(i + 1)));
        }
        return shown;
    }

    private int[] Order() => [.. Enumerable.Range(0, Slots).Select(i => PictureOf(Part("Order/Tile" + N(i + 1))))];

    /// <summary>
    /// Indexed by LockerSolution's control numbers, so the order must stay 0 first ring, 1 second
    /// ring, 2 swap.
    /// </summary>
    private static readonly string[] ControlNames = ["Ring1", "Ring2", "Swap"];

    /// <summary>
    /// The default wait outlasts a glide, since a control tapped while tiles still move is ignored
    /// and would leave the sequence one step short.
    /// </summary>
    private void Press(int control, double wait = 0.55)
    {
        Tap(Part(ControlNames[control]));
        Host.StepSeconds(wait);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 5)]
    public void A_ring_comes_round_after_as_many_turns_as_it_has_positions_and_never_moves_the_other(int ring, int length)
    {
        int[] values = [.. Enumerable.Range(0, 11)];
        var slots = DialLocks.LockerRings[ring];
        TwoRings.RightRotate(values, slots);
        Assert.Equal(slots[^1], values[slots[0]]);
        // One turn is already made, so the loop adds length - 1 more: none of the earlier turns
        // may restore the values, and the last one must.
        for (int k = 1; k < length; k++)
        {
            Assert.NotEqual([.. Enumerable.Range(0, 11)], values);
            Assert.All(DialLocks.LockerRings[1 - ring], s => Assert.Equal(s, values[s]));
            TwoRings.RightRotate(values, slots);
        }
        Assert.Equal([.. Enumerable.Range(0, 11)], values);
        int[] tiles = [.. slots];
        // Each tile glides to the next position and the last wraps to the first: tiles on
        // positions a, b, c go to b, c, a, after which the positions hold c, a, b.
        Assert.Equal([.. slots.Select((s, k) => (s, slots[(k + 1) % length]))], TwoRings.GlideTargets(tiles));
        TwoRings.TurnTiles(tiles);
        Assert.Equal([slots[^1], .. slots[..^1]], tiles);
        TwoRings.Exchange(values, 3, 6);
        TwoRings.Exchange(values, 3, 6);
        Assert.Equal([.. Enumerable.Range(0, 11)], values);
    }

    [Fact]
    public void The_locker_turned_to_the_small_rings_order_is_solved_from_a_stored_start_kept_across_a_restart()
    {
        string flag = Dial.Flags[Dial.Locker];
        string? start = null;
        List<int> controls = [];
        BootEntry(Dial.Locker)
            .Step("read the slots and the start", () =>
            {
                ReadSlotPlaces();
                start = Saved(flag + LockBase.MyKeySuffix);
            })
            .Check("a stored start, shown by the tiles, not the small rings' order", () => (string.Join(",", Shown()) == start, start == string.Join(",", Order())), (true, false))
            .Check("the small rings show the answer", () => string.Join(",", Order()), string.Join(",", DialLocks.LockerAnswer))
            .Step("work out the controls", () => controls = LockerSolution.Controls(Shown(), Order()))
            .Step("press them", () =>
            {
                // Cleared so that only these presses are counted; the total must equal the number
                // of controls, swaps included.
                Audio.Clear();
                foreach (int c in controls) Press(c);
            })
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("the tiles show the order, a turn's sound per turn", () => (string.Join(",", Shown()), Played.Count(p => p == M1BLockerRotateLock.TurnSound)), () => (string.Join(",", Order()), controls.Count))
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("no error line", Errors, "")
            .Run();
        // _slotPlaces is kept from the first boot, so Shown reads the new tiles against the same
        // places as before.
        RestartHost();
        BootEntry(Dial.Locker)
            .Check("solved at once, the tiles on their slots showing the answer, the start kept", () => (Locker.m_LockOpend, string.Join(",", Shown()), Saved(flag + LockBase.MyKeySuffix)), () => (true, string.Join(",", DialLocks.LockerAnswer), start))
            .Run();
    }

    [Fact]
    public void Controls_wait_for_a_glide_the_swap_exchanges_the_meeting_pictures_and_the_reset_restores_the_start()
    {
        int[] before = [];
        BootEntry(Dial.Locker)
            .Step("read", () =>
            {
                ReadSlotPlaces();
                before = Shown();
            })
            .Step("turn the first ring, then at once the second and the swap", () =>
            {
                Tap(Part("Ring1"));
                Host.StepSeconds(0.1);
                // Both taps fall 0.1 seconds into the first ring's glide and must be dropped, not
                // queued, or the next check would find more than one turn.
                Tap(Part("Ring2"));
                Tap(Part("Swap"));
            })
            .Check("gliding", () => Locker.isMove, true)
            .Wait("the glide ends", 0.5)
            .Check("only the first ring turned", () => string.Join(",", Shown()), () =>
            {
                // A copy is turned so that before keeps the start for the later checks. The turn
                // moves before[2] to slot 3 while slot 6 still holds before[6], so after the swap
                // slots 3 and 6 must show before[6] and before[2].
                var values = (int[])before.Clone();
                TwoRings.RightRotate(values, DialLocks.LockerRings[0]);
                return string.Join(",", values);
            })
            .Step("the swap", () => Press(LockerSolution.Swap, 0.1))
            .Check("the meeting slots' pictures exchanged", () => { var s = Shown(); return (s[3], s[6]); }, () => (before[6], before[2]))
            .Step("reset", () => Locker.LockReset())
            .Check("the start back at once", () => string.Join(",", Shown()), () => string.Join(",", before))
            .Check("no error line", Errors, "")
            .Run();
    }
}
