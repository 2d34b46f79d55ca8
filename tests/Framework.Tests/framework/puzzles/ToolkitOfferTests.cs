/*
 * Plays a workshop's strongbox through three program runs and checks that its offers, the gold and
 * the saved flags carry over from one to the next. A test first sets _copy, from which the paths,
 * the save file and the button lookup are all derived. BootRoom, Booted, Rub and OpenBox each
 * extend a StepScript, so nested calls read from the inside out and the innermost steps come
 * first. RestartHost separates the runs: the data stays, while anything taken from the old host
 * has to be fetched again. A separate test samples the movement of Brasko's arrow frame by frame.
 */
using App.CommandLine;
using Engine;
using Game.Tests.Services.Analytics;
using Game.Tests.Walkthrough;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// The strongbox of the Quellin, Brasko and Ostrevik workshops, played by taps over program
/// restarts on the same data: its skip and reset offered as each copy offers them, the
/// prerequisite read back from the saved file, the paid skip's solve and gold kept, and a box
/// solved in an earlier run offering nothing, beside a scratch card rubbed off in the first run
/// that comes back finished, silently, without a work texture. Also Brasko's slanted arrow as
/// the room shows it.
/// </summary>
public sealed class ToolkitOfferTests : WalkthroughTest
{
    /// <summary>A copy's workshop: where its spots hang (Brasko's under its panel), its files and how its offers behave.</summary>
    private sealed record Copy(ToolkitRooms.Workshop Route, string Root, string Spots, string MissionFile, bool Asks, bool OnRoot);

    /// <summary>
    /// Quellin alone asks for a yes before a paid skip, Ostrevik alone keeps its buttons on the
    /// root canvas, and Brasko alone has an extra "/Spots" level in its paths. Any other name gives
    /// Ostrevik.
    /// </summary>
    private static Copy Of(string copy) => copy switch
    {
        "Quellin" => new(ToolkitRooms.Quellin, "PX_GameManager", "", "Misssion_PX", Asks: true, OnRoot: false),
        "Brasko" => new(ToolkitRooms.Brasko, "WD_GameManager", "/Spots", "Game2G2_Mission1", Asks: false, OnRoot: false),
        _ => new(ToolkitRooms.Ostrevik, "OV_GameManager", "", "MissionInlet", Asks: false, OnRoot: true),
    };

    /// <summary>
    /// Only a starting value: the tests replace it before they boot, because the paths below are
    /// rebuilt from it at each read.
    /// </summary>
    private Copy _copy = Of("Ostrevik");

    private string Canvas => "GameManager/GameRoot/" + _copy.Root + "/UIRoot(Clone)";

    private string Room => Canvas + "/RegionResolution/MissionPanel/" + _copy.Route.Entry;

    private string Pop => Canvas + "/RegionResolution/PopLayer/PopScale/PopPanel/" + _copy.Route.BoxFlag;

    /// <summary>
    /// Find may return an inactive object or null; the pattern is false for both.
    /// </summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    private string? Saved(string key) => App.Scripting.SaveFileQuery.Read(Host.World, _copy.MissionFile, key, out _);

    /// <summary>The copy's skip and reset buttons: Ostrevik's root canvas's, the others' HUD's.</summary>
    private (Image? Skip, Image? Reset) Buttons()
    {
        if (_copy.OnRoot) return (Ostrevik.UIRoot.Instance!.m_SkipImage, Ostrevik.UIRoot.Instance.m_ResetImage);
        // The HUD window has to be open, since its component is read without a null check.
        var hud = Host.World.Find(Canvas + "/RegionResolution/WindowPanel0/Window_Common(Clone)")!;
        return _copy.Route == ToolkitRooms.Quellin
            ? (hud.GetComponent<Scrpts.Game01.Window_Common>()!.m_SkipImage, hud.GetComponent<Scrpts.Game01.Window_Common>()!.m_ResetImage)
            : (hud.GetComponent<Game02.Window_Common>()!.m_SkipImage, hud.GetComponent<Game02.Window_Common>()!.m_ResetImage);
    }

    /// <summary>
    /// A button counts as shown only if its object is active all the way up and its image is
    /// enabled, so it may be withdrawn by either means.
    /// </summary>
    private static bool Shown(Image? button) => button != null && button.GameObject.ActiveInHierarchy && button.Enabled;

    /// <summary>
    /// True only with both buttons showing. A check that both are gone must therefore test each
    /// one, as !Offered would already hold with a single button hidden.
    /// </summary>
    private bool Offered => Shown(Buttons().Skip) && Shown(Buttons().Reset);

    /// <summary>
    /// Each copy has its own skip and reset components, so they are matched by type name and not by
    /// type. All also holds when the pop-up carries neither.
    /// </summary>
    private bool OffersOff => Host.World.Find(Pop)!.GetComponents<Behaviour>().Where(c => c.GetType().Name is "ComponentSkip" or "ComponentReset").All(c => !c.Enabled);

    /// <summary>
    /// The loading cover lies over the room after the boot, so a script that goes on to tap starts
    /// here and not from Booted.
    /// </summary>
    private StepScript BootRoom() => Booted().Wait("the loading cover clears", 2.2);

    /// <summary>Boots the workshop; <paramref name="afterBoot"/> runs right after the boot step (before its first frame).</summary>
    private StepScript Booted(Action? afterBoot = null) => Boot(options: new AppOptions { Gallery = _copy.Route.Entry })
        .Step("after the boot", () => afterBoot?.Invoke())
        .Until("the workshop shows", () => Shows(Room + "/Spot_Box"), 120);

    /// <summary>
    /// The box hangs directly under the room in each copy, so its path leaves out Spots, unlike
    /// those of the drawer, the crate and the card.
    /// </summary>
    private StepScript OpenBox(StepScript script) => script
        .Step("tap the strongbox", () => Tap(Room + "/Spot_Box"))
        .Wait("its pop-up opens", 0.8);

    [Theory]
    [InlineData("Quellin")]
    [InlineData("Brasko")]
    [InlineData("Ostrevik")]
    public void The_strongbox_offers_its_reset_after_a_restart_from_the_saved_drawer_and_once_paid_and_solved_offers_nothing_after_another_beside_the_finished_card(string copy)
    {
        _copy = Of(copy);
        RecordingAnalyticsService? analytics = null;
        // Runs in the order boot, drawer, rubbing, box. The drawer is the prerequisite for the
        // offers and has to be open before the box is tapped.
        OpenBox(Rub(BootRoom()
            .Step("tap the drawer", () => Tap(Room + _copy.Spots + "/Spot_Drawer"))
            .Wait("it opens", 1.2)))
            .Check("skip and reset offered, the skip at 2", () => Offered && Text(Buttons().Skip) == "2")
            .Step("tap Close", () => Tap(Pop + "/Btn_Close"))
            .Wait("it closes", 0.8)
            .Check("both withdrawn", () => !Shown(Buttons().Skip) && !Shown(Buttons().Reset))
            .Run();

        RestartHost();
        OpenBox(BootRoom().Step("3 gold, record analytics", () =>
            {
                // With 3 gold the skip at 2 leaves 1, which tells a single payment from none and
                // from a second one. Gold and the recorder are set after the restart, as the
                // recorder is installed on the current host.
                DataManager.Gold = 3;
                analytics = RecordingAnalyticsService.Install(Host);
            }))
            .Check("after the restart both are offered at once: the drawer is read back from the file", () => Offered && Saved(_copy.Route.DrawerFlag) == "1")
            .Step("tap the skip", () => Tap(Buttons().Skip!.Transform.Path))
            .Step("answer yes where the copy asks", () =>
            {
                // Copies that do not ask have no window to answer and go straight on to the solve.
                if (!_copy.Asks) return;
                Tap(Canvas + "/RegionResolution/WindowPanel2/Window_CW(Clone)/Panel/YesNoRow/Btn_CWYes");
            })
            .Wait("the solve, the pop-up closes", 1.5)
            .Check("solved and saved, 2 gold paid, both buttons gone, no purchase reported", () =>
                Saved(_copy.Route.BoxFlag) == "1" && DataManager.Gold == 1 && !Shown(Buttons().Skip) && !Shown(Buttons().Reset) && !Shows(Pop)
                && !analytics!.Calls.Any(c => c.StartsWith("OnPurchase", StringComparison.Ordinal)))
            .Run();

        RestartHost();
        // Starts from Booted to see the card before the loading cover clears. Clearing the audio
        // right after the boot limits the check to sounds made while the room sets itself up. The
        // waits of 0.2 and 2 s add up to the 2.2 s of BootRoom, so the box can be tapped
        // afterwards.
        OpenBox(Booted(afterBoot: () => Audio.Clear())
            .Wait("the set-up", 0.2)
            .Check("the card's cover is gone at once, silently, with no work texture built", () =>
                !Host.World.Find(Cover)!.GetComponent<Image>()!.Enabled && Stroke() is null && !Audio.Events.Any(e => e.Kind == AudioEventKind.Play))
            .Wait("the loading cover clears", 2))
            .Check("the box shows itself open, nothing is offered and both offers are off", () =>
                Host.World.Find(Pop + "/BoxOpen")!.GetComponent<Image>()!.Color.a == 1f && !Shown(Buttons().Skip) && !Shown(Buttons().Reset) && OffersOff)
            .Check("the gold is as it was left", () => DataManager.Gold == 1)
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>
    /// The cover belongs to the card and stays findable after the rubbing; a finished card has its
    /// image disabled, not its object removed.
    /// </summary>
    private string Cover => Room + _copy.Spots + "/Card/ScratchCover";

    /// <summary>
    /// Read from the present world at each use, so after a restart it is the new host's backend.
    /// </summary>
    private RecordingAudioBackend Audio => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>The cover's work texture stroke; null while none is built.</summary>
    private BrushStroke? Stroke() => Host.World.Find(Cover)!.GetComponents<Component>().Select(c => c switch
    {
        Game02.UIDETB b => b.m_Stroke,
        Ostrevik.OperationDrawEraser o => o.m_Stroke,
        Scrpts.Game01.OperationDrawEraser q => q.m_Stroke,
        _ => null,
    }).FirstOrDefault(s => s is not null);

    /// <summary>The scratch card rubbed off (by finger; on Brasko with the crate's lotion chosen), its flag saved.</summary>
    private StepScript Rub(StepScript script) => script
        .Step("Brasko: take the lotion from the crate and choose it", () =>
        {
            // The other copies are rubbed by the bare finger and skip this step.
            if (_copy.Route != ToolkitRooms.Brasko) return;
            Tap(Room + _copy.Spots + "/Spot_Crate");
            // Gives the lotion time to reach the bag; its slot has to be there before it can be
            // tapped.
            Host.StepSeconds(1.6);
            Tap(Canvas + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + _copy.Route.CrateItem + "/Trigger");
        })
        .Step("rub the scratch card", () => DragAt(1, new Vector2(570, 475), new Vector2(686, 475), new Vector2(686, 505), new Vector2(570, 505)))
        .Check("its flag is saved", () => Saved(_copy.Route.ScratchFlag) == "1");

    /// <summary>
    /// Reads the Price label under the button, so both the button and that child must exist.
    /// </summary>
    private string Text(Image? button) => button!.GameObject.Transform.Find("Price")!.GameObject.GetComponent<Text>()!.Content;

    [Fact]
    public void Brasko_s_arrow_over_the_drawer_stands_turned_45_degrees_and_bobs_down_left_and_back()
    {
        _copy = Of("Brasko");
        var offsets = new List<Vector2>();
        BootRoom()
            .Step("watch the arrow for a second", () =>
            {
                // Sixty frames make up the second. Each place is noted after its frame has run, as
                // the offset from the arrow's rest at (-420, 165). Equal x and y put it on the
                // diagonal, and the range of 0 to -15 on each axis is about 21 units along it. The
                // checks for the two ends leave half a unit, since a frame need not fall exactly
                // on a turning point.
                var arrow = Host.World.Find(Room + "/Arrow")!.Transform;
                for (int frame = 0; frame < 60; frame++)
                {
                    Host.Step();
                    offsets.Add(arrow.AnchoredPosition - new Vector2(-420, 165));
                }
            })
            .Check("turned 45° in its own frame", () => Host.World.Find(Room + "/Arrow")!.Transform.LocalRotationZ == 45f)
            .Check("it moves only along the down-left diagonal, 15 units out from its place", () =>
                offsets.All(o => MathF.Abs(o.x - o.y) < 0.01f && o.x is >= -15.01f and <= 0.01f))
            .Check("it reached both ends within the second", () => offsets.Min(o => o.x) < -14.5f && offsets.Max(o => o.x) > -0.5f)
            .Run();
    }
}
