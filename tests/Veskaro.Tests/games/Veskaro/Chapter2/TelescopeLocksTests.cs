/*
 * Plays two locks that share one bag item and checks on disk that the item goes only once both are
 * solved. SolveFigures and SolvePort append their steps to the StepScript handed to them, so the
 * theory can chain them in either order before Run. A check passes when its function returns null
 * and otherwise fails with the returned text. Both solvers finish with EndChat, so the next lock's
 * button is tapped after the dialogue. A separate test skips the port instead of solving it.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// "Veskaro.TelescopeLocks": the figure code and the delivery port with the telescope in the bag,
/// played by taps in either order. The first solved keeps the telescope; the second takes it.
/// </summary>
public sealed class TelescopeLocksTests : LockGalleryTest
{
    private string Figures => PopPath;

    /// <summary>
    /// The port's pop-up path is made from the figure pop-up's: "_Pop" in it becomes ".Port_Pop".
    /// </summary>
    private string Port => PopPath.Replace("_Pop", ".Port_Pop", StringComparison.Ordinal);

    /// <summary>
    /// Shows is asked first, so the image is looked up only for a path that shows; a fully
    /// transparent one counts as unseen.
    /// </summary>
    private bool Seen(string path) => Shows(path) && Component<Image>(path).Color.a > 0f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_telescope_leaves_the_bag_with_the_second_lock_solved_whichever_it_is(bool figuresFirst)
    {
        var script = BootRoom("Veskaro.TelescopeLocks")
            .Check("the telescope is in the bag", () => BagOnDisk().Contains("Vk_3HBZL_Telescope") ? null : "bag: " + string.Join(",", BagOnDisk()));
        if (figuresFirst) SolveFigures(script); else SolvePort(script);
        script.Check("the first keeps the telescope", () => BagOnDisk().Contains("Vk_3HBZL_Telescope") ? null : "it left with the first lock");
        if (figuresFirst) SolvePort(script); else SolveFigures(script);
        script.Check("the second takes it", () => !BagOnDisk().Contains("Vk_3HBZL_Telescope") ? null : "still in the bag")
            .Check("both flags", () => Saved("VkStorehouseFigure") == "1" && Saved("VkL5DeliveryPortLock") == "1" ? null : "flags " + Saved("VkStorehouseFigure") + " " + Saved("VkL5DeliveryPortLock"))
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();
    }

    /// <summary>
    /// The wrong fourth figure must empty all four slots, so the 3 that follows lands in slot 1 and
    /// only 1, 4, 2 remain to complete 3, 1, 4, 2.
    /// </summary>
    private void SolveFigures(StepScript script) => script
        .Step("open the figure code", () => TapBar("Btn_Open"))
        .Wait("it scales in", 0.6)
        .Step("three right figures and a wrong fourth", () => VeskaroRoute.EnterFigures(Play, Figures, [3, 1, 4, 0]))
        .Check("all four slots are empty at once", () => Enumerable.Range(1, 4).Any(s => Seen(Figures + "/Slot" + s)) ? "a slot still shows" : null)
        .Step("the next figure", () => VeskaroRoute.EnterFigures(Play, Figures, [3]))
        .Check("it fills slot 1", () => Seen(Figures + "/Slot1") && !Seen(Figures + "/Slot2") ? null : "slot 1 is not the one filled")
        .Step("the rest of the code", () => VeskaroRoute.EnterFigures(Play, Figures, [1, 4, 2]))
        .Until("it opens", () => Figure.m_LockOpend, 60)
        .Wait("it closes", 1.5)
        .Step("the dialogue", EndChat);

    private void SolvePort(StepScript script) => script
        .Step("open the port", () => TapBar("Btn_Port"))
        .Wait("it scales in", 0.6)
        .Step("a column tapped six times, one more than its bars", () =>
        {
            // Five bars give six states, dark included, so the sixth tap returns to dark.
            // LightBars then counts 0 lit and taps (2 - 0 + 6) % 6 = 2 times.
            for (int i = 0; i < 6; i++) Tap(Port + "/Column1");
        })
        .Wait("the bars fade", 0.6)
        .Check("the column is dark", () => Enumerable.Range(1, 5).Any(b => Seen(Port + "/Column1/Bar" + b)) ? "a bar is lit" : null)
        .Step("the bars the clue says", () => VeskaroRoute.LightBars(Play, Port, [2, 4, 1, 3]))
        .Wait("the background slides", 0.5)
        .Check("the background rises behind blocked touches", () => Covered(Port + "/Column2") && PortLock.m_coloeBgImage!.Transform.AnchoredPosition.y < 230 ? null : "not sliding")
        .Until("it opens", () => PortLock.m_LockOpend, 90)
        .Check("solved by play", () => !PortLock.m_Skip ? null : "m_Skip still set")
        .Wait("it closes", 1.5)
        .Step("the dialogue", EndChat);

    /// <summary>
    /// Looked up anew at each use, so a polling check reads the live component; it throws if the
    /// pop-up is not in the world.
    /// </summary>
    private global::Veskaro.VkStorehouseFigure Figure => Host.World.Find(Figures)!.GetComponent<global::Veskaro.VkStorehouseFigure>()!;

    private global::Veskaro.VkL5DeliveryPortLock PortLock => Host.World.Find(Port)!.GetComponent<global::Veskaro.VkL5DeliveryPortLock>()!;

    [Fact]
    public void The_port_skipped_shows_the_solution_before_its_background_slides()
    {
        BootRoom("Veskaro.TelescopeLocks")
            .Step("open the port and light a wrong bar", () =>
            {
                TapBar("Btn_Port");
                Host.StepSeconds(0.6);
                // Three taps light three bars where the solution has two, so the skip has to put
                // one out here as well as light the other columns.
                Tap(Port + "/Column1");
                Tap(Port + "/Column1");
                Tap(Port + "/Column1");
            })
            .Step("skip", () => TapBar("Btn_PortSkip"))
            .Wait("a frame", 1 / 60.0)
            .Check("the solution's bars at once", () =>
            {
                int[] lit = [.. Enumerable.Range(1, 4).Select(c => Enumerable.Range(1, 5).Count(b => Seen(Port + "/Column" + c + "/Bar" + b)))];
                return lit.SequenceEqual([2, 4, 1, 3]) ? null : "lit " + string.Join(",", lit);
            })
            .Check("the background has not risen yet", () => PortLock.m_coloeBgImage!.Transform.AnchoredPosition.y < 200 && !PortLock.m_LockOpend ? null : "already up")
            .Wait("the slide", 1.1)
            .Check("then it opens", () => PortLock.m_LockOpend && PortLock.m_coloeBgImage!.Transform.AnchoredPosition.y == 230 ? null : "not open")
            .Run();
    }
}
