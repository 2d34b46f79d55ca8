/*
 * Taps floor buttons on the lift panel and reads the open state, the sounds played and the record
 * of taps kept in m_MyKey.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>The lift panel on its gallery entry, floors 3 1 2 (triggers by floor).</summary>
public sealed class LockSequenceButtonBaseTests : LockGalleryTest
{
    /// <summary>
    /// The floors must come as an unbroken run, wherever it starts: in 1 3 1 2 the first tap is
    /// passed over, while in 3 1 0 2 the 0 splits the run.
    /// </summary>
    [Theory]
    [InlineData("3 1 2", true)]
    [InlineData("1 3 1 2", true)]
    [InlineData("3 3 1 0 3 1 2", true)]
    [InlineData("3 1 0 2", false)]
    [InlineData("2 1 3", false)]
    public void The_lift_opens_as_soon_as_the_record_holds_the_floors(string taps, bool opens)
    {
        BootEntry(BraskoLockBaseEntries.Lift)
            .Step("tap " + taps, () => TapAll(taps))
            .Check(opens ? "open" : "shut", () => Contract.m_LockOpend == opens)
            .Run();
    }

    [Fact]
    public void Each_tap_plays_the_button_twice_and_a_new_opening_starts_a_new_record()
    {
        BootEntry(BraskoLockBaseEntries.Lift)
            .Step("tap 3", () =>
            {
                // Empties the sound record, so the count of two covers this tap alone.
                Audio.Clear();
                TapAll("3");
            })
            .Check("two button sounds", () => Played.Count(c => c == nameof(SoundName.button)) == 2)
            .Step("tap 1, close and open the panel again", () =>
            {
                // With the 3 already tapped, a kept record would read 3 1, and the later 2 would
                // open the lock.
                TapAll("1");
                Tap(Part("Btn_Close"));
                Host.StepSeconds(0.6);
                TapBar("Btn_Open");
                Host.StepSeconds(0.6);
            })
            .Check("the record is empty", () => ((LockSequenceButtonBase)Lock).m_MyKey == "")
            .Step("tap 2", () => TapAll("2"))
            .Check("3 1 before the closing do not count", () => !Contract.m_LockOpend)
            .Run();
    }
}
