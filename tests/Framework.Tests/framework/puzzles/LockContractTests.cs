/*
 * Drives click-lock entries of the gallery through scripts of steps, waits and checks, to pin down
 * the order and the limits of a solve. Each test boots an entry, prepares the lock through
 * Contract or the scene where its case needs it, and then solves or ends the lock. The outcome is
 * read back from the save, the bag, the log and the scene. PuzzleRootCanvasParts and
 * OfferSkipAndReset cover the differing types of the copies, so one test body can serve several of
 * them. OpenOtherPop puts a second Veskaro pop-up where a delayed close might shut the wrong one.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// The lock contract over the copies, on the click-lock entries of the gallery: what a solve saves,
/// gives and withdraws, when it closes (and when its close is dropped), and that it runs once.
/// The solve comes from the bar's Skip, as a skip button brings it.
/// </summary>
public sealed class LockContractTests : LockGalleryTest
{
    /// <summary>
    /// The key holds the class name without its namespace, so it fits the LockClickBase entry of
    /// each copy tested here. A solve stores "1" under it; null from Saved means that nothing was
    /// stored.
    /// </summary>
    private const string Flag = "Gallery_LockClickBase";

    [Theory]
    [InlineData("Veskaro.LockClickBase")]
    [InlineData("Game02.LockClickBase")]
    public void A_solve_saves_its_flag_then_the_further_flags_in_order_Brasko_passing_over_empty_ones(string entry)
    {
        BootEntry(entry)
            .Step("give the lock further flags", () =>
            {
                // The copies read their further flags from different fields, so the list goes
                // where the booted copy looks. Only Brasko's list gets a gap in the middle, which
                // must still leave Gallery_B directly behind Gallery_A.
                if (entry.StartsWith("Game02", StringComparison.Ordinal)) Contract.m_OtherOpreationName = ["Gallery_A", "", "Gallery_B"];
                else Contract.m_OpreationCompleteName = ["Gallery_A", "Gallery_B"];
            })
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check("the flags are on disk in that order, no empty key", () =>
            {
                var keys = SavedKeys();
                // The flag's place is looked up because other keys may stand before it in the
                // save. From there the three keys must be neighbours, so a swapped or stray key
                // fails. The empty key is sought in the whole save, as it could also lie outside
                // those three.
                int at = Array.IndexOf(keys, Flag);
                return at >= 0 && keys.Skip(at).Take(3).SequenceEqual([Flag, "Gallery_A", "Gallery_B"]) && !keys.Contains("");
            })
            .Run();
    }

    [Fact]
    public void Items_are_taken_before_items_are_given_and_an_item_the_bag_lacks_is_passed_over()
    {
        BootEntry("Veskaro.LockClickBase")
            .Step("the lock takes the coin and a missing item, and gives the coin", () =>
            {
                // The coin stands in both lists to make the order visible. Taking first finds an
                // empty bag and removes nothing, then giving leaves one coin. Giving first would
                // let the take remove that coin again and leave the bag empty. The missing item
                // comes last in its list, so the giving that follows also shows that it did not
                // stop the solve.
                Contract.m_DeleteItemNames = ["Gallery_Coin", "Gallery_Missing"];
                Contract.m_GetItemName = ["Gallery_Coin"];
            })
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check("the empty bag lost nothing and got the coin", () => Veskaro.GameDataManager.m_BagData.SequenceEqual(["Gallery_Coin"]))
            .Check("the rest of the solve ran", () => Contract.m_LockOpend && Saved(Flag) == "1")
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>The copy's close: Veskaro's delayedTime 0 is a later frame, Brasko waits timeClose, m_CompleteClose off stays open.</summary>
    [Theory]
    [InlineData("Veskaro.LockClickBase", 0f, true, 0.05, true)]
    [InlineData("Veskaro.LockClickBase", 1f, false, 2.0, false)]
    [InlineData("Game02.LockClickBase", 0.5f, true, 0.4, false)]
    [InlineData("Game02.LockClickBase", 0.5f, true, 0.6, true)]
    [InlineData("Scrpts.Game01.LockClickBase", 0f, true, 0.05, true)]
    public void A_solved_lock_closes_after_its_copy_s_wait_unless_it_does_not_close(string entry, float wait, bool closes, double after, bool closed)
    {
        // The times checked bracket the wait. With Brasko's 0.5 the pop-up must be open after 0.4
        // and closed after 0.6, while a wait of 0 gets 0.05 for the close to arrive. The case that
        // must not close looks after 2.0, twice its wait of 1, so a close that is merely pending
        // cannot pass for none.
        BootEntry(entry)
            .Step("set the close", () =>
            {
                // Both fields get the same wait because the copies do not read the same one; the
                // test then needs no branch by copy.
                Contract.delayedTime = Contract.timeClose = wait;
                Contract.m_CompleteClose = closes;
            })
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Wait("a while", after)
            .Check(closed ? "the pop-up closed" : "the pop-up is still open", () => Shows(PopPath) != closed)
            .Run();
    }

    [Theory]
    [InlineData("Veskaro.LockClickBase")]
    [InlineData("Ostrevik.LockClickBase")]
    public void A_solve_hides_the_root_canvas_s_skip_and_reset_buttons(string entry)
    {
        // Filled by the first step, as the canvas can only be found once the entry is booted; the
        // later checks rely on that order. The check that both buttons show comes before the
        // solve, or buttons that had never appeared would count as hidden.
        PuzzleRootCanvasParts? canvas = null;
        BootEntry(entry)
            .Step("the root canvas offers skip and reset", () =>
            {
                canvas = PuzzleRootCanvasParts.Of(Host.World.Find(CanvasPath)!);
                canvas.Show();
            })
            .Check("both show", () => canvas!.SkipShown && canvas.ResetShown)
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check("both hidden, their callbacks gone", () => !canvas!.SkipShown && !canvas.ResetShown && canvas.CallbacksGone)
            .Run();
    }

    [Theory]
    [InlineData("Veskaro.LockClickBase")]
    [InlineData("Ostrevik.LockClickBase")]
    [InlineData("Game02.LockClickBase")]
    [InlineData("Scrpts.Game01.LockClickBase")]
    public void A_solve_withdraws_the_HUD_s_skip_and_reset_offers(string entry)
    {
        (Image? Skip, Image? Reset) buttons = default;
        // Counts a button as hidden when its image is disabled, or when it or a parent is
        // inactive, so a copy may withdraw it either way. A missing button also counts as hidden,
        // which is why the test first demands that both show.
        bool Shown(Image? button) => button != null && button.GameObject.ActiveInHierarchy && button.Enabled;
        BootEntry(entry)
            .Step("the HUD offers skip and reset", () =>
            {
                // Looked up by path, clone suffix included, after the boot has built the HUD;
                // another object name along the path makes Find come back empty.
                var hud = Host.World.Find(CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)")!;
                buttons = OfferSkipAndReset(hud);
            })
            .Check("both show", () => Shown(buttons.Skip) && Shown(buttons.Reset))
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check("both hidden", () => !Shown(buttons.Skip) && !Shown(buttons.Reset))
            .Run();
    }

    /// <summary>Has the copy's HUD offer a skip and a reset; its two buttons.</summary>
    private static (Image? Skip, Image? Reset) OfferSkipAndReset(SceneObject hud)
    {
        // The Window_Common classes share a name but are separate types, so the copy is recognised
        // by which of them the HUD carries. Each branch makes the same two offers with callbacks
        // that do nothing, since only the visibility of the buttons is tested, and reads the
        // images after the offers are made.
        if (hud.GetComponent<Veskaro.Window_Common>() is { } veskaro)
        {
            veskaro.ShowSkipBtn(1, () => { });
            veskaro.ShowResetBtn(() => { });
            return (veskaro.m_SkipImage, veskaro.m_ResetImage);
        }
        if (hud.GetComponent<Ostrevik.Window_Common>() is { } ostrevik)
        {
            ostrevik.ShowSkipBtn(1, () => { });
            ostrevik.ShowResetBtn(() => { });
            return (ostrevik.m_SkipImage, ostrevik.m_ResetImage);
        }
        if (hud.GetComponent<Game02.Window_Common>() is { } brasko)
        {
            brasko.ShowSkipBtn(1, () => { });
            brasko.ShowResetBtn(() => { });
            return (brasko.m_SkipImage, brasko.m_ResetImage);
        }
        // The last copy is assumed rather than tested for: a HUD with none of the four types fails
        // at the next call with a null reference.
        var quellin = hud.GetComponent<Scrpts.Game01.Window_Common>()!;
        quellin.ShowSkipBtn(1, () => { });
        quellin.ShowResetBtn(() => { });
        return (quellin.m_SkipImage, quellin.m_ResetImage);
    }

    [Fact]
    public void LockOver_ends_a_Veskaro_puzzle_unsolved_its_triggers_dead_and_the_skip_and_reset_buttons_gone()
    {
        PuzzleRootCanvasParts? canvas = null;
        // LockOver is called through the Veskaro base class, so this case boots a Veskaro entry;
        // the cast would throw for a lock of another copy. Unlike a solve, it must leave
        // m_LockOpend false and the flag unsaved, yet cut off taps and buttons in the same way.
        BootEntry("Veskaro.LockClickBase")
            .Step("the root canvas offers skip and reset", () =>
            {
                canvas = PuzzleRootCanvasParts.Of(Host.World.Find(CanvasPath)!);
                canvas.Show();
            })
            .Step("LockOver", () => ((Veskaro.LockBase)Lock).LockOver())
            .Check("not solved, nothing saved", () => !Contract.m_LockOpend && Saved(Flag) is null)
            .Check("the triggers take no taps, the buttons are gone", () => Covered(Part("Red")) && !canvas!.SkipShown && !canvas.ResetShown)
            .Run();
    }

    [Theory]
    [InlineData(null, 3, "3")]
    [InlineData("5", 2, "5")]
    [InlineData("2", 4, "4")]
    public void A_Quellin_solve_moves_the_hint_step_on_only_forwards(string? before, int step, string after)
    {
        // The higher step wins. With nothing saved, 3 is stored; a saved "5" outlasts a solve that
        // brings 2; a saved "2" gives way to 4. The save holds text, hence the string compared at
        // the end.
        BootEntry("Scrpts.Game01.LockClickBase")
            .Step("set the hint step", () =>
            {
                // Null leaves the key out of the save altogether, which tests the first hint step
                // ever stored and not an advance from an old one.
                if (before is not null) Scrpts.Game01.GameDataManager.SaveMissionData("TipIndex", before);
                Contract.m_TipIndex = step;
            })
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check("TipIndex on disk", () => Saved("TipIndex") == after)
            .Run();
    }

    [Theory]
    [InlineData("Veskaro.LockClickBase", true)]
    [InlineData("Ostrevik.LockClickBase", true)]
    [InlineData("Game02.LockClickBase", true)]
    [InlineData("Scrpts.Game01.LockClickBase", false)]
    public void A_solve_freezes_the_triggers_in_their_own_colours_where_the_copy_has_LockOpenInit(string entry, bool freezes)
    {
        // Two effects are kept apart. Switching off the raycast target is expected of all four
        // copies, while the frozen button is expected only where freezes is true; in the Quellin
        // copy the button stays interactable although its trigger takes no taps.
        BootEntry(entry)
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check(freezes ? "every trigger's button is frozen, disabled white" : "the buttons stay interactable", () => Contract.m_Triggers.All(trigger =>
            {
                var button = trigger!.GetComponent<Button>()!;
                // A disabled button is drawn with its disabled tint. White leaves the trigger's
                // own colour as it is, and a fade of 0 applies it at once, so the solved lock does
                // not grey out.
                return freezes
                    ? !button.Interactable && button.Colors.DisabledColor == Color.White && button.Colors.SelectedColor == default && button.Colors.FadeDuration == 0f
                    : button.Interactable;
            }))
            .Check("every trigger stops taking taps", () => Contract.m_Triggers.All(trigger => !trigger!.RaycastTarget))
            .Run();
    }

    [Fact]
    public void A_second_LockOpen_is_logged_and_ignored_so_the_coin_and_the_close_come_once()
    {
        // The first solve comes from taps and the second from Skip, so both ways in must meet the
        // same guard. The lock is then opened again after its close, because a second close could
        // only be noticed on an open pop-up.
        BootEntry("Veskaro.LockClickBase")
            .Step("solve by taps", () =>
            {
                // Tap order matters: this is the sequence that solves the lock.
                foreach (var part in new[] { "Blue", "Red", "Yellow", "Green" }) Tap(Part(part));
            })
            .Step("tap Skip on the solved lock", () => TapBar("Btn_Skip"))
            .Check("logged and ignored", () => Host.Log.Contains("ignored: it is solved"))
            .Check("one coin, the dialogue", () => Veskaro.GameDataManager.m_BagData.Count(i => i == "Gallery_Coin") == 1
                && ChatShown() == "Gallery_Chat")
            .Wait("the close", 1.1)
            .Step("open it again", () => TapBar("Btn_Open"))
            .Wait("past a second close", 1.2)
            .Check("no second close came", () => Shows(PopPath))
            .Run();
    }

    [Fact]
    public void The_delayed_close_of_a_lock_closed_by_hand_leaves_the_pop_up_now_on_top_open()
    {
        Veskaro.PopBase? other = null;
        // The solve starts a delayed close, the lock is shut by hand before it is due, and another
        // pop-up takes the top place. A close that simply shut the topmost pop-up would hit the
        // wrong one, so the test wants the other still on top and a log line telling that the
        // close was dropped.
        BootEntry("Veskaro.LockClickBase")
            .Step("no dialogue over the pop-up", () => Contract.m_DramaTextId = "")
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Step("close the lock by hand", () => Tap(Part("Btn_Close")))
            .Step("another pop-up opens", () => other = OpenOtherPop())
            .Wait("past the lock's close", 1.2)
            .Check("the other pop-up is still open", () => other!.GameObject.ActiveInHierarchy && Veskaro.MissionManager.Instance!.IsTopPop(other))
            .Check("the close was dropped with a word", () => Host.Log.Contains("is dropped"))
            .Run();
    }

    [Fact]
    public void A_lock_reopened_before_its_delayed_close_stays_open()
    {
        // Here the lock itself is on top again when the old close falls due, so asking whether it
        // is the top pop-up would not be enough. The pending close has to belong to the earlier
        // opening and lapse with it.
        BootEntry("Veskaro.LockClickBase")
            .Step("no dialogue over the pop-up", () => Contract.m_DramaTextId = "")
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Step("close the lock by hand", () => Tap(Part("Btn_Close")))
            .Step("open it again", () => TapBar("Btn_Open"))
            .Wait("past the close", 1.2)
            .Check("still open", () => Shows(PopPath))
            .Run();
    }

    [Fact]
    public void A_window_shown_lock_closes_only_itself_under_a_pop_up_opened_over_it()
    {
        Veskaro.PopBase? other = null;
        // Shown as a window, the lock must still close when it is no longer on top. The check
        // needs both halves: the lock gone from beneath, and the pop-up above it untouched.
        BootEntry("Veskaro.LockClickBase")
            .Step("the lock shows as a window", () => Contract.m_isWindows = true)
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Step("another pop-up opens over it", () => other = OpenOtherPop())
            .Wait("the close", 1.2)
            .Check("the lock closed, the other stays", () => !Shows(PopPath) && other!.GameObject.ActiveInHierarchy)
            .Run();
    }

    [Theory]
    [InlineData("Veskaro.LockClickBase")]
    [InlineData("Game02.LockClickBase")]
    [InlineData("Scrpts.Game01.LockClickBase")]
    public void The_bar_skips_the_lock_opens_it_solved_and_restart_builds_it_afresh_without_its_saves(string entry)
    {
        // The rebuilt pop-up has the same path as the old one, so Until also compares the lock
        // component with Lock, the instance from before the restart; the path alone would be
        // satisfied by the old pop-up. The lid tells the states apart: alpha 0 when solved, 1 when
        // fresh.
        BootEntry(entry)
            .Step("no dialogue over the pop-up", () => Contract.m_DramaTextId = "")
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check("solved and saved", () => Contract.m_LockOpend && Saved(Flag) == "1")
            .Wait("the close", 1.2)
            .Check("closed", () => !Shows(PopPath))
            .Step("tap Open", () => TapBar("Btn_Open"))
            .Wait("the pop layer scales in", 0.4)
            .Check("open in its solved look", () => Shows(PopPath) && Component<Image>(Part("Lid")).Color.a == 0f)
            .Step("tap Restart", () => TapBar("Btn_Restart"))
            .Until("the entry is built again", () => Shows(PopPath) && Host.World.Find(PopPath)!.GetComponents<Component>().OfType<ILockPop>().Single() != Lock, 240)
            .Check("unsolved, its flag gone", () => Component<Image>(Part("Lid")).Color.a == 1f && Saved(Flag) is null)
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    [Fact]
    public void The_completion_event_comes_last_and_a_LockOpen_it_calls_is_ignored()
    {
        BootEntry("Veskaro.LockClickBase")
            .Step("the completion event saves a flag and calls LockOpen again", () =>
            {
                // The gallery entry is borrowed as a target because its Btn_SaveFlag leaves a
                // trace in the save, which proves that the event was raised.
                var entry = Host.World.Find("GameManager/GameRoot/VSK_GameManager/UIRoot(Clone)/RegionResolution/MissionPanel/Veskaro.LockClickBase")!
                    .GetComponent<LockGalleryEntry>()!;
                var call = new Veskaro.EventTrigger();
                call.m_CallBackEvent!.BoundCalls.Add(new BoundCall { Target = entry, Method = nameof(LockGalleryEntry.Btn_SaveFlag), Arg = BoundArg.String, StringValue = "Gallery_Called" });
                // Calls the lock back from inside its own solve. The expected log text speaks of a
                // running solve, while a call after the end is answered with "it is solved"; the
                // two refusals are told apart on purpose by the tests. A nested solve that got
                // through would show as a second coin.
                call.m_CallBackEvent.BoundCalls.Add(new BoundCall { Target = (Component)Lock, Method = nameof(Veskaro.LockBase.LockOpen) });
                Contract.m_CompleteCall = call;
            })
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check("the event ran", () => Saved("Gallery_Called") == "1")
            .Check("its LockOpen was ignored, the solve running: one coin", () => Host.Log.Contains("ignored: its solve is running") && Veskaro.GameDataManager.m_BagData.Count(i => i == "Gallery_Coin") == 1)
            .Run();
    }

    /// <summary>The skip and reset buttons of the Veskaro or Ostrevik root canvas.</summary>
    private sealed class PuzzleRootCanvasParts(Action show, Func<Image?> skip, Func<Image?> reset, Func<bool> callbacksGone)
    {
        /// <summary>
        /// Wraps whichever UIRoot the canvas carries. The images and callbacks are passed as
        /// functions, not values, so each check reads the fields as they are at that moment, before
        /// and after the solve.
        /// </summary>
        public static PuzzleRootCanvasParts Of(SceneObject canvas)
        {
            var veskaro = canvas.GetComponent<Veskaro.UIRoot>();
            if (veskaro != null)
                return new(() => { veskaro.ShowSkipBtn(1, () => { }); veskaro.ShowResetBtn(() => { }); },
                    () => veskaro.m_SkipImage, () => veskaro.m_ResetImage, () => veskaro.m_SkipCallBack is null && veskaro.m_ResetCallBack is null);
            // Ostrevik is the fallback without a null check, so only canvases of these two copies
            // may be passed in; for another, Show fails.
            var ostrevik = canvas.GetComponent<Ostrevik.UIRoot>()!;
            return new(() => { ostrevik.ShowSkipBtn(1, () => { }); ostrevik.ShowResetBtn(() => { }); },
                () => ostrevik.m_SkipImage, () => ostrevik.m_ResetImage, () => ostrevik.m_SkipCallBack is null && ostrevik.m_ResetCallBack is null);
        }

        public void Show() => show();

        public bool SkipShown => Shown(skip());

        public bool ResetShown => Shown(reset());

        /// <summary>
        /// Looks only at the button's own active flag, unlike the HUD test, which also counts
        /// inactive parents and a disabled image as hidden.
        /// </summary>
        private static bool Shown(Image? button) => button != null && button.GameObject.ActiveSelf;

        /// <summary>
        /// True only when both callbacks are null, so one left behind on a hidden button still
        /// fails the check.
        /// </summary>
        public bool CallbacksGone => callbacksGone();
    }

    /// <summary>A plain Veskaro pop-up, opened by the mission manager over what is open.</summary>
    private Veskaro.PopBase OpenOtherPop()
    {
        // Needs a booted Veskaro entry, since it uses that copy's mission panel and its
        // MissionManager instance. The object is parented, sized and given its image before the
        // pop-up logic is added, and Init runs before OpenPop hands it to the manager.
        var pop = new SceneObject("OtherPop");
        pop.Transform.SetParent(Host.World.Find(CanvasPath + "/RegionResolution/MissionPanel")!.Transform, false);
        pop.Transform.SizeDelta = new Vector2(300, 200);
        pop.AddComponent<Image>();
        var logic = pop.AddComponent<Veskaro.PopBase>();
        logic.Init([]);
        Veskaro.MissionManager.Instance!.OpenPop(logic);
        return logic;
    }
}
