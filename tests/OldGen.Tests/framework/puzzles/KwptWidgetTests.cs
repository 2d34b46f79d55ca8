using App.CommandLine;
using Engine;
using Game.Tests.Games.OldGen;
using GameContent;

namespace Game.Tests.Framework.Puzzles.OldGen;

/// <summary>
/// KWPT's joystick, roulette and code box as a player meets them on their gallery entries: the
/// copy's own rules on the shared cores (the code panel's hide stacked on the root canvas, a
/// solved box never marked over) and the paths the two copies share.
/// </summary>
public sealed class KwptWidgetTests : OldGenRoute
{
    private const string Room = "GameManager/GameRoot/" + KWPT.GameManager.RootName + "/UIRoot(Clone)/MissionPanel/";

    private static string Pop(string entry) => Room + entry + "/" + entry + "_Pop";

    private StepScript Open(string entry) => Boot(options: new AppOptions { Gallery = entry })
        .Until("the close-up shows", () => Shows(Pop(entry)), 120)
        .Wait("the first frames", 0.3);

    private static Image ImageAt(string path) => SceneObject.Find(path)!.GetComponent<Image>()!;

    private static readonly string Knob = Pop(KwptEntries.Rocker) + "/Grid/Knob";

    private static KWPT.RockerBase Rocker => SceneObject.Find(Knob)!.GetComponent<KWPT.RockerBase>()!;

    [Fact]
    public void The_knob_cannot_leave_the_grid_and_walks_5874_to_a_green_lamp()
    {
        void Walk(params Vector2[] moves)
        {
            foreach (var move in moves)
            {
                Play.WaitUntil(() => ImageAt(Knob).RaycastTarget, "the knob takes touches", 2);
                Push(Knob, move);
            }
        }
        Open(KwptEntries.Rocker)
            .Step("up twice: the second is at the top edge", () => Walk(new Vector2(0, 60), new Vector2(0, 60)))
            .Wait("the slide", 0.8)
            .Check("one step up, held on the top row", () => (Rocker.Entered, Rocker.Cell, SceneObject.Find(Knob)!.Transform.AnchoredPosition), ("1", (0, 1), new Vector2(0, 100)))
            .Step("reset", () => Tap(Pop(KwptEntries.Rocker) + "/Btn_Reset"))
            .Step("right, down, left, up", () => Walk(new Vector2(40, 0), new Vector2(0, -40), new Vector2(-40, 0), new Vector2(0, 40)))
            .Wait("the last slide", 0.8)
            .Check("the lamp green, the knob off", () => (Rocker.IsOver, ImageAt(Pop(KwptEntries.Rocker) + "/Lamp").Color, ImageAt(Knob).RaycastTarget), (true, Color.Green, false))
            .Run();
    }

    [Theory]
    [InlineData(20f, "1")]
    [InlineData(-20f, "")]
    public void The_roulette_enters_1_at_20_degrees_and_nothing_at_340(float degrees, string digit)
    {
        string dial = Pop(KwptEntries.Roulette) + "/Dial";
        Open(KwptEntries.Roulette)
            .Step("turn and let go", () => Push(dial, new Vector2(degrees, 0)))
            .Check("the first place", () => SceneObject.Find(Pop(KwptEntries.Roulette) + "/Place1/Digit")!.GetComponent<Text>()!.Content, digit)
            .Run();
    }

    [Fact]
    public void The_code_box_solves_on_the_tap_that_matches_and_its_close_runs_the_panel_s_stacked_hide_without_marking_it_over()
    {
        string box = Pop(KwptEntries.Box), panel = box + "/Passwords";
        KWPT.BoxLockBase? logic = null;
        Open(KwptEntries.Box)
            .Step("find the close-up; the padlock", () => { logic = SceneObject.Find(box)!.GetComponent<KWPT.BoxLockBase>(); Tap(box + "/BoxPadlock"); })
            .Check("the panel shows; its hide is stacked over the close-up's", () => (Shows(panel), KWPT.UIRoot.Instance!.m_PopCloseStacks.Count), (true, 2))
            .Step("3, 1, 4 and 0 on the last wheel", () =>
            {
                foreach (var (wheel, taps) in new[] { (1, 3), (2, 1), (3, 4) })
                    for (int i = 0; i < taps; i++) Tap(panel + "/Wheel" + wheel);
            })
            .Check("not yet: the wheels live", () => ImageAt(panel + "/Wheel4").RaycastTarget, true)
            .Step("the last wheel to 1", () => Tap(panel + "/Wheel4"))
            .Check("the match locks the wheels at once", () => ImageAt(panel + "/Wheel1").RaycastTarget, false)
            .Wait("the slide and the fades", 1.3)
            .Check("open; the panel hidden by its stacked hide, the close-up still shown; never marked over", () =>
                (ImageAt(box + "/BoxOpen").Color.a, ImageAt(box + "/BoxShut").Color.a, Shows(panel), Shows(box), logic!.m_CodeBox.m_IsPasswordOver), (1f, 0f, false, true, false))
            .Run();
    }
}
