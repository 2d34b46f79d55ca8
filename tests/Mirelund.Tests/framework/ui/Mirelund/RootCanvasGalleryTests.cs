/*
 * Plays one gallery entry as a chain of named steps, waits and checks, finished by Run. The first
 * half follows two queued achievement banners by their horizontal position, 0 when in and -480
 * when out, and by their sounds. The second half pays for a skip and reads the gold and the flag
 * back from the saved stores.
 */
using Engine;
using Game.Tests.Framework.Puzzles;

namespace Game.Tests.Framework.Ui.Mirelund;

/// <summary>
/// The gallery entry "Mirelund.RootCanvas" booted as "--gallery" boots it and played by taps: the
/// achievement banners at their times with their sounds, and the skip paid from the hub's gold
/// before it saves its flag in chapter 0's mission store.
/// </summary>
public sealed class RootCanvasGalleryTests : LockGalleryTest
{
    private const string RootCanvas = "Mirelund.RootCanvas";

    private string Banner => CanvasPath + "/RegionResolution/Overlays/Achievement";

    /// <summary>
    /// Rounded to whole units so that the position can be compared exactly with 0 and -480 after
    /// the slide.
    /// </summary>
    private float BannerX() => MathF.Round(Host.World.Find(Banner)!.Transform.AnchoredPosition.x);

    private string BannerText() => TextAt(Banner + "/Text");

    [Fact]
    public void Two_trophies_queue_two_banners_and_a_paid_skip_leaves_three_gold_and_saves_its_flag()
    {
        // Frame numbers captured by the lambdas, so that a later check reads what an earlier step
        // wrote. At 60 frames a second, 3.3 s is 198 frames, and the check accepts a difference of
        // 195 to 201.
        int start = 0, outAt = 0;
        BootRoom(RootCanvas)
            .Step("the player has 5 gold", () =>
            {
                // Starting from 5 makes the price visible: the store holds 3 after the skip, so 2
                // were paid.
                Game.DataManager.Gold = 5;
                Audio.Clear();
                Host.Log.Clear();
            })
            .Step("tap Trophy twice", () =>
            {
                TapBar("Btn_Trophy");
                TapBar("Btn_Trophy");
                // Taken after both taps, so the 3.3 s are measured from the point where both
                // banners are already queued.
                start = Host.FrameCount;
            })
            .Wait("the first slides in", 1)
            .Check("it is in, in words", () => (BannerX(), BannerText()), (0f, "Every clue of the case is found!"))
            .Wait("it holds", 1.5)
            .Until("the first has slid out", () => BannerX() == -480f, 120)
            .Step("note when", () => outAt = Host.FrameCount - 1)
            .Check("about 3.3 s after the taps", () => Math.Abs(outAt - start - 60 * 3.3) <= 3)
            .Until("the second starts at once", () => BannerX() > -480f, 3)
            .Wait("it slides in", 1)
            .Check("the second is in and both came and went with their sounds", () => (BannerX(), string.Join(' ', Played)), (0f, "WindowOpen WindowClose WindowOpen"))
            .Step("tap Skip, then the skip button it offers", () =>
            {
                TapBar("Btn_Skip");
                // One frame passes between the tap that offers the skip button and the tap on that
                // button.
                Host.Step();
                Tap(CanvasPath + "/RegionResolution/Overlays/SkipButton");
            })
            .Check("the hub's setting holds 3 gold", () => App.Scripting.SaveFileQuery.Read(Host.World, "Setting", "Gold", out _), "3")
            .Check("chapter 0's mission store holds the flag", () => Saved("Skipped"), "1")
            .Check("the skip button went away", () => Shows(CanvasPath + "/RegionResolution/Overlays/SkipButton"), false)
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
}
