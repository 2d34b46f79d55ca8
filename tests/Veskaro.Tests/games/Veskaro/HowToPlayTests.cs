/*
 * Checks when the HUD offers its help button for the puzzles of one gallery room, and what a tap
 * on it opens. Both tests boot the room, add taps, waits and checks to one StepScript, and end the
 * chain with Run. OpenPop and ClosePop append the steps shared by the puzzles and hand the script
 * back for the next call. The order within a script matters: solving the equation and reading the
 * dials' note change what the later checks find.
 */
using App.CommandLine;
using Engine;
using Game.Tests.Walkthrough;

namespace Game.Tests.Games.Veskaro;

/// <summary>The how-to-play help of the gallery room "Veskaro.GamesPlayed", played by taps under the Veskaro HUD.</summary>
public sealed class HowToPlayTests : WalkthroughTest
{
    private const string Canvas = "GameManager/GameRoot/VSK_GameManager/UIRoot(Clone)";
    private const string Room = Canvas + "/RegionResolution/MissionPanel/Veskaro.GamesPlayed";
    /// <summary>
    /// Ends in a slash, unlike the other paths, so a puzzle's name is joined on directly, as in
    /// Pops + "Dials" + "/Note".
    /// </summary>
    private const string Pops = Canvas + "/RegionResolution/PopLayer/PopScale/PopPanel/";
    private const string HelpButton = Canvas + "/RegionResolution/WindowPanel0/Window_Common(Clone)/Btn_GamesPlayed";
    private const string Help = Canvas + "/RegionResolution/WindowPanel0/Window_GamesPlayed(Clone)";

    /// <summary>
    /// A path that finds nothing counts as not shown, just like an object that is inactive itself
    /// or under an inactive parent. A negated call therefore holds whether a window was hidden or
    /// removed.
    /// </summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// The name has to match both the room's "Spot_" object and the pop-up's own object. The half
    /// second after the pop-up becomes active lets its scaling finish before a part inside it is
    /// tapped.
    /// </summary>
    private StepScript OpenPop(StepScript script, string name) => script
        .Step("tap the " + name + " spot", () => Tap(Room + "/Spot_" + name))
        .Until("the " + name + " pop-up shows", () => Shows(Pops + name), 120)
        .Wait("it scales in", 0.5);

    private StepScript ClosePop(StepScript script, string name) => script
        .Step("tap Close", () => Tap(Pops + name + "/Btn_Close"))
        .Until("the " + name + " pop-up is shut", () => !Shows(Pops + name), 120)
        .Wait("it settles", 0.3);

    [Fact]
    public void The_help_shows_while_an_unsolved_puzzle_is_open_opens_its_text_and_goes_once_it_is_solved()
    {
        var script = Boot(null, new AppOptions { Gallery = "Veskaro.GamesPlayed" })
            .Until("the room shows", () => Shows(Room + "/Spot_Equation"), 180)
            .Wait("the loading settles", 0.5)
            .Check("no help button", () => !Shows(HelpButton));
        script = OpenPop(script, "Equation")
            .Check("the help button shows", () => Shows(HelpButton))
            .Step("tap it", () => Tap(HelpButton))
            .Until("the help window shows", () => Shows(Help), 60)
            .Check("with the equation's text", () => Host.World.Find(Help + "/Content")!.GetComponent<Text>()!.Content.EndsWith("Turn the wheels until the sum is true.", StringComparison.Ordinal))
            .Step("tap its Close", () => Tap(Help + "/Btn_Close"))
            .Until("it is shut", () => !Shows(Help), 60);
        // The equation is closed unsolved and opened again, to show that the button follows the
        // open pop-up and does not stay hidden after one use.
        script = ClosePop(script, "Equation")
            .Check("closing the unsolved puzzle hid the button", () => !Shows(HelpButton));
        script = OpenPop(script, "Equation")
            .Check("it shows again", () => Shows(HelpButton))
            .Step("solve 11+4-4*1=33/3", () =>
            {
                // Each pair is a wheel and its number of taps, 15 taps in all with no time stepped
                // between them. The check that follows comes before the wait for the pop-up to
                // close, so the button must go at the solve itself.
                foreach (var (wheel, taps) in new[] { (1, 1), (2, 2), (3, 3), (4, 5), (5, 4) })
                    for (int i = 0; i < taps; i++) Tap(Pops + "Equation/Wheel" + wheel);
            })
            .Check("solving hid the button", () => !Shows(HelpButton))
            .Until("the solved pop-up closes by itself", () => !Shows(Pops + "Equation"), 180)
            .Wait("it settles", 0.3);
        script = OpenPop(script, "Equation")
            .Check("a solved puzzle offers no help", () => !Shows(HelpButton));
        script = ClosePop(script, "Equation");

        // The dials give help only once their note has been tapped, so the button must be absent
        // first and then appear while the same pop-up stays open.
        script = OpenPop(script, "Dials")
            .Check("no help before the note is read", () => !Shows(HelpButton))
            .Step("tap the note", () => Tap(Pops + "Dials/Note"))
            .Until("the help button shows without reopening", () => Shows(HelpButton), 10)
            .Step("tap it", () => Tap(HelpButton))
            .Until("the help window shows the dials' text", () => Shows(Help)
                && Host.World.Find(Help + "/Content")!.GetComponent<Text>()!.Content.Contains("Set the arrows to 3, 7 and 11.", StringComparison.Ordinal), 60)
            .Step("tap its Close", () => Tap(Help + "/Btn_Close"))
            .Until("it is shut", () => !Shows(Help), 60);
        ClosePop(script, "Dials")
            .Check("closing hid the button", () => !Shows(HelpButton))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    [Fact]
    public void A_puzzle_without_a_help_text_offers_none_and_the_button_with_no_text_opens_nothing()
    {
        var script = Boot(null, new AppOptions { Gallery = "Veskaro.GamesPlayed" })
            .Until("the room shows", () => Shows(Room + "/Spot_Equation"), 180)
            .Wait("the loading settles", 0.5)
            .Step("the equation loses its help text", () => Host.World.Find(Canvas)!
                .GetComponentsInChildren<global::Veskaro.ComponentGamesPlayed>(includeInactive: true).First(c => c.m_infoStr == "VkHowToEquation").m_infoStr = "");
        OpenPop(script, "Equation")
            .Check("no help button", () => !Shows(HelpButton))
            .Step("the HUD's button shown with no text, then tapped", () =>
            {
                // The check above has just found the button hidden, so it is switched on by hand
                // here. That lets the tap reach the button's own handling of a missing text, which
                // must open no window and log no error.
                var hud = global::Veskaro.MissionBase.WindowOf<global::Veskaro.Window_Common>(global::Veskaro.WindowName.Window_Common)!;
                hud.m_gamePlayInfo = "";
                hud.m_GamePlayImage!.GameObject.SetActive(true);
                Tap(HelpButton);
            })
            .Wait("a moment", 0.3)
            .Check("no help window", () => !Shows(Help))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
