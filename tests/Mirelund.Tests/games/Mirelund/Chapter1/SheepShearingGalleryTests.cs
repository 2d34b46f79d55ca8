/*
 * Builds scripts of taps, waits and checks with BootEntry, OpenSheep and StopWhen, and plays them
 * with Run. The steps are lambdas, so the lock, the pointer's angle and the saved values are read
 * when a step is reached, not when the script is put together. In the long test the order of sheep
 * matters: a shorn sheep moves the difficulty on, and the speed and price expected for the next
 * one follow from it. The last two tests need no script and call the lock's own hit and difficulty
 * rules directly.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using Game.Tests.Framework.Puzzles.Mirelund;
using Game.Tests.Games.Mirelund.Locks;
using global::Mirelund;
using RiceField = GameContent.MirelundRiceFieldEntries;
using Shear = GameContent.RiceFieldLocks;

/// <summary>
/// The sheep shearing in the lock gallery, played as a player does: the sheep tapped with and without the scissors,
/// the pointer stopped by its angle on screen (a miss, then hits), a skip for gold, and the last sheep's dialogue
/// solving the close-up.
/// </summary>
[Collection(SeededDrawsCollection.Name)]
public sealed class SheepShearingGalleryTests : MirelundGalleryTest
{
    /// <summary>
    /// Saved as "1" only after the last dialogue is read; the shorn sheep have saved keys of their
    /// own, set earlier.
    /// </summary>
    private const string Flag = "Gallery_M1RFSheepShearingLock";

    /// <summary>
    /// Looked up again on each read, so a step works on the component that is there when it runs.
    /// </summary>
    private M1RFSheepShearingLock Shearing => Component<M1RFSheepShearingLock>(PopPath);

    private float Turned(string part) => Host.World.Find(Part(Shear.Window + "/" + part))!.Transform.LocalRotationZ;

    // How far the pointer stands from the mark on screen.
    private float Off => Turned(Shear.Pointer) - Turned(Shear.Target);

    /// <summary>
    /// Reads the HUD's button, not the lock's state, so the checks see both the offer and its
    /// withdrawal as the player does.
    /// </summary>
    private bool SkipShown => Shows(HudPath + "/Btn_Skip");

    /// <summary>
    /// The wait belongs here because the steps that follow read the window and tap its Stop button.
    /// </summary>
    private StepScript OpenSheep(StepScript script, int sheep) => script
        .Step("tap sheep " + sheep, () => Tap(Part(Shear.Sheep(sheep))))
        .Wait("the window fades in", 1.1);

    // Stops the pointer when it stands within 3 degrees of the mark (or, for a miss, 20° or more away).
    private static StepScript StopWhen(StepScript script, Func<bool> when, Action stop) => script
        .Until("the pointer in place", when, 600)
        .Step("tap Stop", stop);

    /// <summary>
    /// The difficulty index runs 0 after the miss, 1 after the hit on sheep 0, 2 after the skip,
    /// and wraps to 0 after the last hit, which is why the final speed is 100 again.
    /// </summary>
    [Fact]
    public void A_miss_a_hit_a_skip_and_a_hit_shear_the_three_sheep_and_the_dialogue_solves_the_shearing()
    {
        // With 5 gold and one skip at the second price, 2, the later check expects 3 left; the
        // hits cost nothing.
        var script = BootEntry(RiceField.Shearing)
            .Step("5 gold", () => Game.DataManager.Gold = 5)
            .Step("tap a sheep without the scissors", () => Tap(Part(Shear.Sheep(0))))
            .Check("the tip, no window", () => (TopMessage(), Shows(Part(Shear.Window))), (Shear.Texts[M1RFSheepShearingLock.NoScissorsText], false))
            .Step("choose the scissors", () => Tap(BagSlot(Shear.Scissors)));
        script = OpenSheep(script, 0)
            .Check("the window, the pointer swinging at 100°/s, the skip at 1 gold", () => (Shows(Part(Shear.Window)), Shearing.m_SwingDir != SwingDir.NONE, Shearing.Speed, SkipShown, Shearing.SkipPrice),
                (true, true, 100, true, 1));
        // 20 degrees is far outside the hit limit of 4, so this stop is sure to miss.
        script = StopWhen(script, () => Math.Abs(Off) >= 20, () => Tap(Part(Shear.Window + "/" + Shear.Stop)))
            .Check("a miss: the offers gone at once, \"OvenStop\"", () => (SkipShown, Played.Contains(M1RFSheepShearingLock.StopSound)), (false, true))
            .Wait("the jump and the fade", 2.2)
            .Check("the sheep unshorn, the window shut, the difficulty kept", () => (Saved(Shear.ShearSheep(0)), Shows(Part(Shear.Window)), Shearing.m_CurrIndex), (null, false, 0));
        // The miss left sheep 0 unshorn, so the same sheep is opened again at the same speed.
        script = OpenSheep(script, 0);
        // Stopping under 3 degrees leaves a degree to spare below the limit of 4.
        script = StopWhen(script, () => Math.Abs(Off) < 3, () => Tap(Part(Shear.Window + "/" + Shear.Stop)))
            .Wait("the shearing", M1RFSheepShearingLock.ShearSeconds + 1.2)
            .Check("sheep 0 shorn and gone, \"Scissors\" cut, the next speed", () => (Saved(Shear.ShearSheep(0)), Shows(Part(Shear.Sheep(0))), Alpha(Shear.SheepPicture(0)) < 0.01f, Played.Count(p => p == M1RFSheepShearingLock.ScissorsSound), Shearing.Speed),
                ("1", false, true, 4, 150));
        script = OpenSheep(script, 1)
            .Check("the skip at 2 gold", () => (SkipShown, Shearing.SkipPrice), (true, 2))
            .Step("tap the HUD's skip", () => Tap(HudPath + "/Btn_Skip"))
            .Check("the gold taken", () => Game.DataManager.Gold, 3)
            .Wait("the shearing", M1RFSheepShearingLock.ShearSeconds + 1.2)
            .Check("sheep 1 shorn, the last speed", () => (Saved(Shear.ShearSheep(1)), Shearing.Speed, Shearing.SkipPrice), ("1", 180, 3));
        script = OpenSheep(script, 2);
        // The third hit leads to the dialogue, and the completion flag is awaited only after
        // EndChat has read it.
        StopWhen(script, () => Math.Abs(Off) < 3, () => Tap(Part(Shear.Window + "/" + Shear.Stop)))
            .Until("the last sheep's dialogue", () => ChatShown() == M1RFSheepShearingLock.BarberChat, 600)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(Flag) == "1", 300)
            .Check("the third shorn, the difficulty back to the first", () => (Saved(Shear.ShearSheep(2)), Shearing.Speed), ("1", 100))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_reopened_close_up_with_the_pointer_swinging_offers_the_skip_again()
    {
        // The scissors come first, since a sheep tapped without them gives only the tip and no
        // window.
        var script = BootEntry(RiceField.Shearing).Step("choose the scissors", () => Tap(BagSlot(Shear.Scissors)));
        // Stop is not tapped before the close-up shuts, so the shearing is still open when the
        // player returns.
        OpenSheep(script, 0)
            .Step("close the close-up", () => Tap(Part("Btn_Close")))
            .Wait("it closes", 1)
            .Check("the offers gone", () => SkipShown, false)
            .Step("open it again", () => TapBar("Btn_Open"))
            .Wait("it opens", 1)
            .Check("the skip offered again", () => SkipShown, true)
            .Run();
    }

    /// <summary>
    /// The limit passed is 3, yet 3.9 and 3.99 degrees hit and 4 misses, on both sides of the
    /// target: the fraction is not counted. The targets are whole numbers, so the cast to int
    /// changes none of them.
    /// </summary>
    [Theory]
    [InlineData(10f, 13.9f, true)]
    [InlineData(10f, 6.1f, true)]
    [InlineData(10f, 14f, false)]
    [InlineData(10f, 6f, false)]
    [InlineData(-3f, -6.99f, true)]
    public void A_stop_under_4_degrees_from_the_target_hits(float target, float pointer, bool hit) =>
        Assert.Equal(hit, M1RFSheepShearingLock.Hits(pointer, (int)target, 3));

    [Fact]
    public void The_difficulty_runs_through_the_first_three_speeds_and_prices_and_wraps()
    {
        // No host is booted: Speed and SkipPrice follow from m_CurrIndex alone.
        var shear = new M1RFSheepShearingLock();
        var seen = new List<(int, int)>();
        for (int sheep = 0; sheep < 4; sheep++)
        {
            // Read before the index moves on, so the first pair is that of a fresh lock and the
            // fourth shows the wrap.
            seen.Add((shear.Speed, shear.SkipPrice));
            shear.m_CurrIndex = M1RFSheepShearingLock.NextDifficulty(shear.m_CurrIndex);
        }
        Assert.Equal([(100, 1), (150, 2), (180, 3), (100, 1)], seen);
    }
}
