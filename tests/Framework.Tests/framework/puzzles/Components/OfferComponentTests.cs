/*
 * Plays the skip and reset offers of four lock copies and checks their buttons, payment, saved
 * flag and purchase reports. Fitted boots a click or dial entry, records analytics, sets the gold,
 * closes the pop-up, lets Fit add the copy's components and opens it again, so that the offers
 * meet a normal opening. Buttons then finds the images to check and tap, on the root canvas or in
 * the HUD. The copy is chosen by the namespace in the entry's name, and the isPop given to Fitted
 * has to be given to Buttons as well.
 */
using Engine;
using Game.Tests.Services.Analytics;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// The skip and reset components of the four copies, fitted to the click-lock entry of the lock
/// gallery and played by taps: when the copy's button shows (at once, after a prerequisite, never
/// for a solved lock), what a paid skip takes and saves, which skips report a purchase, and what a
/// reset does (it saves and pays nothing).
/// </summary>
public sealed class OfferComponentTests : LockGalleryTest
{
    /// <summary>
    /// Flag is the key a solved click lock saves, the same for the four copies; Pre is a key used
    /// only as the prerequisite.
    /// </summary>
    private const string Flag = "Gallery_LockClickBase", Pre = "Gallery_Pre";

    /// <summary>
    /// These are filled by the steps of Fitted, so they can be read only inside later steps and
    /// checks. xUnit makes a new instance for each case, so nothing carries over.
    /// </summary>
    private SceneObject? _pop;
    private Behaviour? _skip, _reset;
    private RecordingAnalyticsService? _analytics;

    /// <summary>The copy's namespace: the entry's name without its lock.</summary>
    private string Copy => Prefix(Entry);

    /// <summary>Boots the entry, closes its pop-up, fits the offers to it and opens it again by the bar's Open.</summary>
    private StepScript Fitted(string entry, bool isPop, int price = 1, string pre = "", int gold = 5, bool reset = true) =>
        BootEntry(entry)
            .Step("record analytics, give gold", () =>
            {
                // The recorder goes in before the offers are fitted, so no purchase report can be
                // missed.
                _analytics = RecordingAnalyticsService.Install(Host);
                DataManager.Gold = gold;
                // The pop-up object is fetched while it is still open and kept for Fit, which runs
                // after it has closed.
                _pop = Host.World.Find(PopPath);
            })
            .Step("close the pop-up", () => Tap(Part("Btn_Close")))
            .Wait("it closes", 0.6)
            .Step("fit the skip and reset", () => (_skip, _reset) = Fit(_pop!, isPop, price, pre, reset))
            .Step("tap Open", () => TapBar("Btn_Open"))
            .Wait("it opens", 0.6)
            .Step("close the Brasko settings drawer, which covers the HUD's skip and reset while open", () =>
            {
                // The tap is made for Game02 only; the other copies pass through this step and the
                // wait after it unchanged.
                if (Copy == "Game02") Tap(CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)/SettingDrawer/Btn_OpenSetting");
            })
            .Wait("the drawer", 0.6);

    /// <summary>
    /// Not every argument reaches every copy. Veskaro and Ostrevik take isPop but no price, so
    /// their tests count on a price of 1; the other two take the price and ignore isPop, as their
    /// buttons are in the HUD.
    /// </summary>
    private (Behaviour Skip, Behaviour? Reset) Fit(SceneObject pop, bool isPop, int price, string pre, bool withReset)
    {
        // The branches repeat one another because each copy has its own lock and component types.
        // In each, the fields are set right after the component is added, while the pop-up is
        // closed.
        switch (Copy)
        {
            case "Veskaro":
            {
                var lk = pop.GetComponent<Veskaro.LockBase>()!;
                var skip = pop.AddComponent<Veskaro.ComponentSkip>();
                (skip.m_Lock, skip.m_NeedPreOperation, skip.isPop) = (lk, pre, isPop);
                // Without a reset the second value is null, so such a test must not read _reset.
                if (!withReset) return (skip, null);
                var reset = pop.AddComponent<Veskaro.ComponentReset>();
                (reset.m_Lock, reset.m_NeedPreOperation, reset.isPop) = (lk, pre, isPop);
                return (skip, reset);
            }
            case "Ostrevik":
            {
                var lk = pop.GetComponent<Ostrevik.LockBase>()!;
                var skip = pop.AddComponent<Ostrevik.ComponentSkip>();
                (skip.m_Lock, skip.m_NeedPreOperation, skip.isPop) = (lk, pre, isPop);
                if (!withReset) return (skip, null);
                var reset = pop.AddComponent<Ostrevik.ComponentReset>();
                (reset.m_Lock, reset.m_NeedPreOperation, reset.isPop) = (lk, pre, isPop);
                return (skip, reset);
            }
            case "Game02":
            {
                var lk = pop.GetComponent<Game02.LockBase>()!;
                // The price goes into m_Num, which is the gold that a paid skip takes here.
                var skip = pop.AddComponent<Game02.ComponentSkip>();
                (skip.m_Lock, skip.m_NeedPreOperation, skip.m_Num) = (lk, pre, price);
                if (!withReset) return (skip, null);
                var reset = pop.AddComponent<Game02.ComponentReset>();
                (reset.m_Lock, reset.m_NeedPreOperation) = (lk, pre);
                return (skip, reset);
            }
            // Handles Scrpts.Game01, and would also receive an unknown namespace, where the lookup
            // of the lock finds nothing to fit.
            default:
            {
                var lk = pop.GetComponent<Scrpts.Game01.LockBase>()!;
                var skip = pop.AddComponent<Scrpts.Game01.ComponentSkip>();
                (skip.m_Lock, skip.m_NeedPreOperation, skip.m_Num) = (lk, pre, price);
                if (!withReset) return (skip, null);
                var reset = pop.AddComponent<Scrpts.Game01.ComponentReset>();
                (reset.m_Lock, reset.m_NeedPreOperation) = (lk, pre);
                return (skip, reset);
            }
        }
    }

    /// <summary>The copy's skip and reset buttons: the root canvas's or the HUD's.</summary>
    private (Image? Skip, Image? Reset) Buttons(bool root)
    {
        // Only Veskaro and Ostrevik are told apart here, and another copy would be read as
        // Ostrevik, so root may be true for these two only.
        if (root)
            return Copy == "Veskaro"
                ? (Veskaro.UIRoot.Instance!.m_SkipImage, Veskaro.UIRoot.Instance.m_ResetImage)
                : (Ostrevik.UIRoot.Instance!.m_SkipImage, Ostrevik.UIRoot.Instance.m_ResetImage);
        // The HUD is looked up again at each call, so the images belong to the window that exists
        // at that moment.
        var hud = Host.World.Find(CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)")!;
        return Copy switch
        {
            "Veskaro" => (hud.GetComponent<Veskaro.Window_Common>()!.m_SkipImage, hud.GetComponent<Veskaro.Window_Common>()!.m_ResetImage),
            "Ostrevik" => (hud.GetComponent<Ostrevik.Window_Common>()!.m_SkipImage, hud.GetComponent<Ostrevik.Window_Common>()!.m_ResetImage),
            "Game02" => (hud.GetComponent<Game02.Window_Common>()!.m_SkipImage, hud.GetComponent<Game02.Window_Common>()!.m_ResetImage),
            _ => (hud.GetComponent<Scrpts.Game01.Window_Common>()!.m_SkipImage, hud.GetComponent<Scrpts.Game01.Window_Common>()!.m_ResetImage),
        };
    }

    /// <summary>
    /// A button counts as shown only if it exists, its object and its parents are active, and the
    /// image itself is enabled; an offer can be hidden by any of these.
    /// </summary>
    private static bool Shown(Image? button) => button != null && button.GameObject.ActiveInHierarchy && button.Enabled;

    /// <summary>
    /// Taps by path, as a player would, so a button that is covered or hidden is not pressed by a
    /// direct call.
    /// </summary>
    private void TapButton(Image? button) => Tap(button!.Transform.Path);

    /// <summary>The open message box of the canvas, if any (the gold box, the skip question).</summary>
    private SceneObject? OpenBox() =>
        Host.World.Find(CanvasPath)!.GetComponentsInChildren<Transform>().Select(t => t.GameObject)
            .FirstOrDefault(o => o.Name == "Window_CW(Clone)" && o.ActiveInHierarchy);

    /// <summary>
    /// Keeps only the purchase calls, in order, so other analytics events do not disturb the
    /// comparison.
    /// </summary>
    private string[] Purchases => [.. _analytics!.Calls.Where(c => c.StartsWith("OnPurchase", StringComparison.Ordinal))];

    /// <summary>A skip offered at once: the copy's button, its payment (Quellin asks first), the solve saved, a purchase reported by Veskaro only.</summary>
    [Theory]
    [InlineData("Veskaro.LockClickBase", true, 1, true)]
    [InlineData("Veskaro.LockClickBase", false, 1, true)]
    [InlineData("Ostrevik.LockClickBase", true, 1, false)]
    [InlineData("Ostrevik.LockClickBase", false, 1, false)]
    [InlineData("Game02.LockClickBase", false, 2, false)]
    [InlineData("Scrpts.Game01.LockClickBase", false, 2, false)]
    public void A_skip_offered_at_once_is_paid_solves_the_lock_and_only_Veskaro_reports_it(string entry, bool isPop, int price, bool reports)
    {
        // Each case starts with 5 gold, so a price of 2 must leave 3. The checks after the waits
        // cover the solve, its saved flag, the payment and the withdrawal of both buttons.
        Fitted(entry, isPop, price)
            .Check("the copy's skip and reset show", () => Shown(Buttons(isPop).Skip) && Shown(Buttons(isPop).Reset))
            .Step("tap the skip", () => TapButton(Buttons(isPop).Skip))
            .Wait("a box may open", 0.5)
            .Step("answer yes where the copy asks", () =>
            {
                // Only this copy asks before it takes the gold, so the others return at once. The
                // wait before this step gives the box time to open; if none is found, the tap
                // fails and so does the test.
                if (Copy != "Scrpts.Game01") return;
                var box = OpenBox();
                Tap(box!.Transform.Path + "/Panel/YesNoRow/Btn_CWYes");
            })
            .Wait("the box closes, the solve", 1.0)
            .Check("the lock is solved", () => Contract.m_LockOpend)
            .Check("its flag is saved", () => Saved(Flag) == "1")
            .Check("the gold is paid", () => DataManager.Gold == 5 - price)
            .Check("both buttons are gone", () => !Shown(Buttons(isPop).Skip) && !Shown(Buttons(isPop).Reset))
            .Check(reports ? "one purchase report" : "no purchase report",
                () => Purchases.SequenceEqual(reports ? ["OnPurchase(谜题跳过" + Flag + ", 1, 1)"] : []))
            .Run();
    }

    [Theory]
    [InlineData("Veskaro.LockClickBase", true)]
    [InlineData("Game02.LockClickBase", false)]
    public void A_prerequisite_saved_while_open_offers_both_within_a_frame_and_that_skip_reports_nothing(string entry, bool isPop)
    {
        // The prerequisite is missing at the opening, so nothing may show. The skip is then paid
        // from 5 gold down to 4, and even Veskaro, which reports a skip offered at once, reports
        // nothing here.
        Fitted(entry, isPop, pre: Pre)
            .Check("nothing is offered", () => !Shown(Buttons(isPop).Skip) && !Shown(Buttons(isPop).Reset))
            .Step("the prerequisite is saved, a frame passes", () =>
            {
                // Saves the flag through the gallery's own button handler while the pop-up is
                // open. The offers have to notice it in the one frame stepped next, without a new
                // opening.
                Host.World.Find(CanvasPath)!.GetComponentInChildren<LockGalleryEntry>(true)!.Btn_SaveFlag(Pre);
                Host.Step();
            })
            .Check("skip and reset show", () => Shown(Buttons(isPop).Skip) && Shown(Buttons(isPop).Reset))
            .Step("tap the skip", () => TapButton(Buttons(isPop).Skip))
            .Wait("the solve", 0.3)
            .Check("solved, paid, no purchase report", () => Saved(Flag) == "1" && DataManager.Gold == 4 && Purchases.Length == 0)
            .Run();
    }

    /// <summary>
    /// Every press calls the lock's reset (the dials go back to their start; the click lock has no
    /// reset, so its taps stay); nothing is saved or paid; Brasko logs its offer once.
    /// </summary>
    [Theory]
    [InlineData("Veskaro.LockRotateTriggerBase", true, "Dial1", true)]
    [InlineData("Ostrevik.LockRotateTriggerBase", true, "Dial1", true)]
    [InlineData("Game02.LockClickBase", false, "Red", false)]
    [InlineData("Scrpts.Game01.LockClickBase", false, "Red", false)]
    public void Every_reset_press_calls_the_lock_s_reset_and_saves_and_pays_nothing(string entry, bool isPop, string trigger, bool resets)
    {
        // The script is extended round by round before Run is called at the end, so both presses
        // happen in the same opening of the pop-up.
        var script = Fitted(entry, isPop);
        for (int press = 1; press <= 2; press++)
        {
            // Each round begins with nothing held, so one tap must give 1. A dial then goes back
            // to 0 on reset, while a click lock keeps its one tap. The 0.2 s wait lets the dial
            // finish its turn.
            script = script
                .Step("tap the first trigger", () => Tap(Part(trigger)))
                .Wait("its turn", 0.2)
                .Check("the tap is held", () => Taps() == 1)
                .Step("tap the reset", () => TapButton(Buttons(isPop).Reset))
                .Check(resets ? "back to the start, the reset still offered" : "unchanged, the reset still offered",
                    () => Taps() == (resets ? 0 : 1) && Shown(Buttons(isPop).Reset));
            // Without this the click lock would hold 2 taps in the second round and fail the check
            // for 1.
            if (!resets) script = script.Step("undo the tap by hand for the next round", ClearClickTaps);
        }
        // The log line is counted over both rounds, so two presses of the reset must still leave a
        // single entry for Game02 and none for the others.
        script
            .Check("nothing saved or paid", () => Saved(entry.Split('.')[^1]) is null && DataManager.Gold == 5)
            .Check("Brasko logs its offer once", () => Host.Log.Entries.Count(e => e.Text == "emmmmmmmmmmmmmmm") == (Copy == "Game02" ? 1 : 0))
            .Run();
    }

    /// <summary>The taps the lock holds: the first dial's position, or the click lock's entry length.</summary>
    private int Taps() => Host.World.Find(PopPath)!.GetComponents<Component>().Select(c => c switch
    {
        Veskaro.LockRotateTriggerBase v => v.m_Puzzle.m_MyKey[0],
        Ostrevik.LockRotateTriggerBase o => o.m_Puzzle.m_MyKey[0],
        Game02.LockClickBase b => b.m_Puzzle.m_MyKey.Length,
        Scrpts.Game01.LockClickBase q => q.m_Puzzle.m_MyKey.Length,
        _ => -1,
    }).First(k => k >= 0);

    /// <summary>
    /// Empties the entry text whose length Taps counts for the two click locks; a dial lock is left
    /// alone.
    /// </summary>
    private void ClearClickTaps()
    {
        foreach (var c in Host.World.Find(PopPath)!.GetComponents<Component>())
        {
            if (c is Game02.LockClickBase b) b.m_Puzzle.m_MyKey = "";
            if (c is Scrpts.Game01.LockClickBase q) q.m_Puzzle.m_MyKey = "";
        }
    }

    [Theory]
    [InlineData("Veskaro.LockClickBase", true)]
    [InlineData("Game02.LockClickBase", false)]
    public void Too_little_gold_opens_the_gold_box_and_solves_nothing(string entry, bool isPop)
    {
        // Game02 lacks one gold for its price of 3. Veskaro ignores the price given here, so it
        // gets no gold at all to fall short of its own. The skip must stay on offer so that the
        // player can try again.
        Fitted(entry, isPop, price: 3, gold: Prefix(entry) == "Veskaro" ? 0 : 2)
            .Step("tap the skip", () => TapButton(Buttons(isPop).Skip))
            .Check("the gold box shows", () => OpenBox() != null)
            .Check("unsolved, nothing paid, the skip still offered", () => !Contract.m_LockOpend && Saved(Flag) is null && DataManager.Gold == (Copy == "Veskaro" ? 0 : 2) && Shown(Buttons(isPop).Skip))
            .Run();
    }

    /// <summary>
    /// Cuts at the last dot, so "Scrpts.Game01.LockClickBase" keeps both parts, "Scrpts.Game01". An
    /// entry without a dot throws.
    /// </summary>
    private static string Prefix(string entry) => entry[..entry.LastIndexOf('.')];

    [Theory]
    [InlineData("Veskaro.LockClickBase", true)]
    [InlineData("Ostrevik.LockClickBase", false)]
    [InlineData("Game02.LockClickBase", false)]
    public void Closing_unsolved_withdraws_and_a_lock_solved_before_opening_switches_its_offers_off(string entry, bool isPop)
    {
        // The solve comes from the bar while the pop-up is closed, so the offers first meet the
        // solved lock at the next opening. They must then show nothing and switch themselves off,
        // which is why Enabled is checked as well as the buttons.
        Fitted(entry, isPop)
            .Check("offered", () => Shown(Buttons(isPop).Skip))
            .Step("close the pop-up", () => Tap(Part("Btn_Close")))
            .Wait("it closes", 0.6)
            .Check("withdrawn", () => !Shown(Buttons(isPop).Skip) && !Shown(Buttons(isPop).Reset))
            .Step("solve it by the bar, then open it", () => TapBar("Btn_Skip"))
            .Wait("the solve", 1.5)
            .Step("tap Open", () => TapBar("Btn_Open"))
            .Wait("it opens", 0.6)
            .Check("no button, both components off", () => !Shown(Buttons(isPop).Skip) && !Shown(Buttons(isPop).Reset) && !_skip!.Enabled && !_reset!.Enabled)
            .Run();
    }

    [Fact]
    public void A_HUD_offer_with_the_HUD_closed_shows_nothing()
    {
        // Declared outside the steps because one step finds the image and the final check reads
        // it.
        Image? skip = null;
        Fitted("Game02.LockClickBase", false, reset: false)
            .Step("close the pop-up, then the HUD", () =>
            {
                // The image is taken before the HUD is switched off and kept, so the last check
                // does not depend on finding an inactive window.
                skip = Buttons(false).Skip;
                Tap(Part("Btn_Close"));
                // Switches off the whole HUD window that holds the button. Since that alone would
                // make Shown false, the final check reads the image's own Enabled flag, and it
                // also requires that opening the pop-up logged no error.
                skip!.GameObject.GetComponentInParent<Game02.Window_Common>()!.GameObject.SetActive(false);
            })
            .Wait("it closes", 0.6)
            .Step("tap Open", () => TapBar("Btn_Open"))
            .Wait("it opens", 0.6)
            .Check("no error, nothing shown", () => !Host.Log.OfKind(LogKind.Error).Any() && !skip!.Enabled)
            .Run();
    }
}
