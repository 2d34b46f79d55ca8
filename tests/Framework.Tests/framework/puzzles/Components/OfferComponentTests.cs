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
    private const string Flag = "Gallery_LockClickBase", Pre = "Gallery_Pre";

    private SceneObject? _pop;
    private Behaviour? _skip, _reset;
    private RecordingAnalyticsService? _analytics;

    private string Copy => Entry.Split('.')[0];

    /// <summary>Boots the entry, closes its pop-up, fits the offers to it and opens it again by the bar's Open.</summary>
    private StepScript Fitted(string entry, bool isPop, int price = 1, string pre = "", int gold = 5, bool reset = true) =>
        BootEntry(entry)
            .Step("record analytics, give gold", () =>
            {
                _analytics = RecordingAnalyticsService.Install(Host);
                DataManager.Gold = gold;
                _pop = Host.World.Find(PopPath);
            })
            .Step("close the pop-up", () => Tap(Part("Btn_Close")))
            .Wait("it closes", 0.6)
            .Step("fit the skip and reset", () => (_skip, _reset) = Fit(_pop!, isPop, price, pre, reset))
            .Step("tap Open", () => TapBar("Btn_Open"))
            .Wait("it opens", 0.6);

    private (Behaviour Skip, Behaviour? Reset) Fit(SceneObject pop, bool isPop, int price, string pre, bool withReset)
    {
        switch (Copy)
        {
            case "Veskaro":
            {
                var lk = pop.GetComponent<Veskaro.LockBase>()!;
                var skip = pop.AddComponent<Veskaro.ComponentSkip>();
                (skip.m_Lock, skip.m_NeedPreOperation, skip.isPop) = (lk, pre, isPop);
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
                var skip = pop.AddComponent<Game02.ComponentSkip>();
                (skip.m_Lock, skip.m_NeedPreOperation, skip.m_Num) = (lk, pre, price);
                if (!withReset) return (skip, null);
                var reset = pop.AddComponent<Game02.ComponentReset>();
                (reset.m_Lock, reset.m_NeedPreOperation) = (lk, pre);
                return (skip, reset);
            }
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
        if (root)
            return Copy == "Veskaro"
                ? (Veskaro.UIRoot.Instance!.m_SkipImage, Veskaro.UIRoot.Instance.m_ResetImage)
                : (Ostrevik.UIRoot.Instance!.m_SkipImage, Ostrevik.UIRoot.Instance.m_ResetImage);
        var hud = Host.World.Find(CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)")!;
        return Copy switch
        {
            "Veskaro" => (hud.GetComponent<Veskaro.Window_Common>()!.m_SkipImage, hud.GetComponent<Veskaro.Window_Common>()!.m_ResetImage),
            "Ostrevik" => (hud.GetComponent<Ostrevik.Window_Common>()!.m_SkipImage, hud.GetComponent<Ostrevik.Window_Common>()!.m_ResetImage),
            "Game02" => (hud.GetComponent<Game02.Window_Common>()!.m_SkipImage, hud.GetComponent<Game02.Window_Common>()!.m_ResetImage),
            _ => (hud.GetComponent<Scrpts.Game01.Window_Common>()!.m_SkipImage, hud.GetComponent<Scrpts.Game01.Window_Common>()!.m_ResetImage),
        };
    }

    private static bool Shown(Image? button) => button != null && button.GameObject.ActiveInHierarchy && button.Enabled;

    private void TapButton(Image? button) => Tap(button!.Transform.Path);

    /// <summary>The open message box of the canvas, if any (the gold box, the skip question).</summary>
    private SceneObject? OpenBox() =>
        Host.World.Find(CanvasPath)!.GetComponentsInChildren<Transform>().Select(t => t.GameObject)
            .FirstOrDefault(o => o.Name == "Window_CW(Clone)" && o.ActiveInHierarchy);

    private string[] Purchases => [.. _analytics!.Calls.Where(c => c.StartsWith("OnPurchase", StringComparison.Ordinal))];

    private string MyKey => Host.World.Find(PopPath)!.GetComponents<Component>().Select(c => c switch
    {
        Veskaro.LockClickBase v => v.m_Puzzle.m_MyKey,
        Ostrevik.LockClickBase o => o.m_Puzzle.m_MyKey,
        Game02.LockClickBase b => b.m_Puzzle.m_MyKey,
        Scrpts.Game01.LockClickBase q => q.m_Puzzle.m_MyKey,
        _ => null,
    }).First(k => k != null)!;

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
        Fitted(entry, isPop, price)
            .Check("the copy's skip and reset show", () => Shown(Buttons(isPop).Skip) && Shown(Buttons(isPop).Reset))
            .Step("tap the skip", () => TapButton(Buttons(isPop).Skip))
            .Step("answer yes where the copy asks", () =>
            {
                if (Copy != "Scrpts.Game01") return;
                var box = OpenBox();
                Tap(box!.Transform.Path + "/Panel/YesNoRow/Btn_CWYes");
            })
            .Wait("the solve", 0.3)
            .Check("the lock is solved and saved, the gold paid", () => Contract.m_LockOpend && Saved(Flag) == "1" && DataManager.Gold == 5 - price)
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
        Fitted(entry, isPop, pre: Pre)
            .Check("nothing is offered", () => !Shown(Buttons(isPop).Skip) && !Shown(Buttons(isPop).Reset))
            .Step("the prerequisite is saved, a frame passes", () =>
            {
                Host.World.Find("GalleryRoot")!.GetComponentInChildren<LockGalleryEntry>(true)!.Btn_SaveFlag(Pre);
                Host.Step();
            })
            .Check("skip and reset show", () => Shown(Buttons(isPop).Skip) && Shown(Buttons(isPop).Reset))
            .Step("tap the skip", () => TapButton(Buttons(isPop).Skip))
            .Wait("the solve", 0.3)
            .Check("solved, paid, no purchase report", () => Saved(Flag) == "1" && DataManager.Gold == 4 && Purchases.Length == 0)
            .Run();
    }

    /// <summary>Every press resets the taps; nothing is saved or paid; Brasko logs its offer once.</summary>
    [Theory]
    [InlineData("Veskaro.LockClickBase", true)]
    [InlineData("Ostrevik.LockClickBase", true)]
    [InlineData("Game02.LockClickBase", false)]
    [InlineData("Scrpts.Game01.LockClickBase", false)]
    public void The_reset_clears_the_taps_every_time_and_saves_and_pays_nothing(string entry, bool isPop)
    {
        var script = Fitted(entry, isPop);
        for (int press = 1; press <= 2; press++)
        {
            script = script
                .Step("tap the first key", () => Tap(Part("Red")))
                .Check("the tap is held", () => MyKey == "0")
                .Step("tap the reset", () => TapButton(Buttons(isPop).Reset))
                .Check("the taps are gone, the reset still offered", () => MyKey == "" && Shown(Buttons(isPop).Reset));
        }
        script
            .Check("nothing saved or paid", () => Saved(Flag) is null && DataManager.Gold == 5)
            .Check("Brasko logs its offer once", () => Host.Log.Entries.Count(e => e.Text == "emmmmmmmmmmmmmmm") == (Copy == "Game02" ? 1 : 0))
            .Run();
    }

    [Theory]
    [InlineData("Veskaro.LockClickBase", true)]
    [InlineData("Game02.LockClickBase", false)]
    public void Too_little_gold_opens_the_gold_box_and_solves_nothing(string entry, bool isPop)
    {
        Fitted(entry, isPop, price: 3, gold: Prefix(entry) == "Veskaro" ? 0 : 2)
            .Step("tap the skip", () => TapButton(Buttons(isPop).Skip))
            .Check("the gold box shows", () => OpenBox() != null)
            .Check("unsolved, nothing paid, the skip still offered", () => !Contract.m_LockOpend && Saved(Flag) is null && DataManager.Gold == (Copy == "Veskaro" ? 0 : 2) && Shown(Buttons(isPop).Skip))
            .Run();
    }

    private static string Prefix(string entry) => entry.Split('.')[0];

    [Theory]
    [InlineData("Veskaro.LockClickBase", true)]
    [InlineData("Ostrevik.LockClickBase", false)]
    [InlineData("Game02.LockClickBase", false)]
    public void Closing_unsolved_withdraws_and_a_lock_solved_before_opening_switches_its_offers_off(string entry, bool isPop)
    {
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
        Fitted("Game02.LockClickBase", false, reset: false)
            .Step("close the HUD, reopen the pop-up", () =>
            {
                Buttons(false).Skip!.GameObject.GetComponentInParent<Game02.Window_Common>()!.GameObject.SetActive(false);
                Tap(Part("Btn_Close"));
            })
            .Wait("it closes", 0.6)
            .Step("tap Open", () => TapBar("Btn_Open"))
            .Wait("it opens", 0.6)
            .Check("no error, nothing shown", () => !Host.Log.OfKind(LogKind.Error).Any() && !Buttons(false).Skip!.Enabled)
            .Run();
    }
}
