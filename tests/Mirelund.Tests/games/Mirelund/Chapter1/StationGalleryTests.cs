/*
 * Plays five lock puzzles in the gallery: the vending machine, box, cargo tank, music box and sofa
 * quiz. Small helpers tap or drag named parts, then step the host's time so that each animation
 * ends before the next input; Solve picks the helpers for an entry. Tests boot an entry through
 * BootEntry, sometimes with a seeded save, and queue steps and checks that take effect on Run.
 * Helpers read the live lock component for the current key or arrangement, so they need the entry
 * to be open. Saved reads the gallery's own progress and GameSaved the game store, where the quiz
 * keeps its retries and pending answer.
 */
using Engine;
using Game.Services.Desktop;
using Game.Tests.Framework.Puzzles.Mirelund;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using E = GameContent.MirelundStationEntries;

/// <summary>
/// The station platform's and the doll shop's puzzles in the lock gallery, booted as "--gallery"
/// boots them and played by taps and drags on named parts: each solved with its road flag in the
/// gallery's chapter, then its rules as the player meets them.
/// </summary>
public sealed class StationGalleryTests : MirelundGalleryTest
{
    private T The<T>() where T : LockBase => Component<T>(PopPath);

    // ---- vending machine ----

    private void TapSequence(int[] key)
    {
        // The pause after each item lets the machine take it before the next tap; the longer one
        // at the end leaves time for the stage to finish, because callers read the saved stage
        // straight afterwards.
        foreach (int item in key)
        {
            Tap(Part("Item" + item));
            Host.StepSeconds(0.4);
        }
        Host.StepSeconds(0.7);
    }

    // ---- box ----

    // One drag event of 12 pixels towards each dot of the path from the current one, each held 0.55 s while the star moves.
    private void Swipe(IEnumerable<int> dots, bool release = true)
    {
        var at = Play.Ui.CenterOf(Part("Board/Star"));
        Play.Ui.Press(at);
        // This half-unit nudge comes before the first real step and is left out of the running
        // position.
        Play.Ui.MoveTo(at + new Vector2(0, 0.5f));
        // Directions are worked out from the dot the star is on now, so the path must start at one
        // of its neighbours.
        int from = The<M1SPBoxLock>().m_MoveIndex;
        foreach (int dot in dots)
        {
            // The dots are numbered row by row, five to a row, so a difference of -5 is one row up
            // and 5 one row down. Going from 20 to 15 gives -5 and drags 12 units up. Differences
            // other than these and -1 count as a step right, so each dot in the path has to be
            // next to the one before it.
            var step = (dot - from) switch { -5 => new Vector2(0, 12), 5 => new Vector2(0, -12), -1 => new Vector2(-12, 0), _ => new Vector2(12, 0) };
            at += step;
            Play.Ui.MoveTo(at);
            Host.StepSeconds(0.55);
            from = dot;
        }
        if (release) Play.Ui.Release();
        Host.Step(2);
    }

    // ---- cargo tank ----

    private int[] Flashes()
    {
        var light = Component<M1SPTrafficLightPop>(Part("TrafficLight"));
        var order = new List<int>();
        // Samples every 0.05 seconds for at most 600 rounds, about 30 seconds of game time, and
        // stops early once as many flashes are noted as there are lamps.
        for (int frame = 0; frame < 600 && order.Count < light.m_LightImage.Length; frame++)
        {
            Host.StepSeconds(0.05);
            for (int i = 0; i < light.m_LightImage.Length; i++)
                if (light.m_LightImage[i]!.Color.a > 0.9f && (order.Count == 0 || order[^1] != Lamp(light, i))) order.Add(Lamp(light, i));
        }
        return [.. order];
    }

    // The lamp's colour index, read from its name.
    private static int Lamp(M1SPTrafficLightPop light, int i) => light.m_LightImage[i]!.GameObject.Name[^1] - '0';

    private void Press(int piece)
    {
        Tap(Part("Piece" + piece));
        Host.StepSeconds(1.1);
    }

    // ---- music box ----

    private void SwapIntoPlace()
    {
        var box = The<M1MusicBoxLock>();
        // Sorts the pieces home one place at a time: place n is right when it holds piece n. With
        // 1, 2, 3, 0 in the first row, place 0 swaps with 3, then 1 with 3, then 2 with 3.
        // Finished places are not touched again, and the loop ends early once the lock starts
        // solving.
        for (int place = 0; place < 16 && !box.IsSolving; place++)
        {
            if (box.m_MyKey[place] == place) continue;
            int other = Array.IndexOf(box.m_MyKey, place);
            // The first tap lifts the piece and the second swaps it with the other; the longer
            // wait after the second covers the swap's movement.
            Tap(Part("Place" + place));
            Host.StepSeconds(1.1);
            Tap(Part("Place" + other));
            Host.StepSeconds(1.7);
        }
    }

    // ---- sofa ----

    private string Box => CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    private void AskQuestion(int spot = 0)
    {
        Tap(Part("Spot" + spot));
        // The card types its text out, so the wait grows by a quarter of a second per character; a
        // question of 20 characters would take 6.5 seconds in all.
        Host.StepSeconds(1.2 + 0.25 * TextOf("Q4").Length + 0.3);
    }

    private static string TextOf(string id) => StationLocks.Texts[id];

    /// <summary>
    /// Finds the button that holds the current question's answer. Each use here comes after the
    /// question has been asked, and an answer missing from the key would give -1.
    /// </summary>
    private int RightButton() => Array.IndexOf(The<M1SofaTableLock>().m_MyKey, The<M1SofaTableLock>().m_RandomIndex);

    private void Answer(int button)
    {
        Tap(Part("Answer" + button));
        Host.StepSeconds(0.6);
        Host.RunUntil(() => ChatShown() is M1SofaTableLock.RightChat or M1SofaTableLock.WrongChat, 200);
        // Only the answer's own dialogue: the solve's dialogue follows the right one.
        string said = ChatShown()!;
        // The loop stops as soon as another dialogue, or none, is showing, and ten taps at most
        // keep a stuck dialogue from hanging the test.
        for (int i = 0; i < 10 && ChatShown() == said; i++)
        {
            Tap(ChatPath + "/Btn_Content");
            Host.StepSeconds(0.2);
        }
        Host.StepSeconds(0.6);
    }

    private void WatchRetry()
    {
        Play.WaitUntilTappable(Box + "/Panel/OkRow/Btn_CWOk", 3);
        Tap(Box + "/Panel/OkRow/Btn_CWOk");
        // The advert has to be seen open before its closing is awaited, since Shown is also null
        // before it starts and the second wait would otherwise pass at once.
        Play.WaitUntil(() => DesktopAdvert.Of(Host.World)!.Shown != null, "the video shows", 2);
        Play.WaitUntil(() => DesktopAdvert.Of(Host.World)!.Shown == null, "the video closed", 10);
        Host.StepSeconds(0.3);
    }

    /// <summary>
    /// Reads the game-wide save rather than the gallery's chapter; a key that was not written comes
    /// back as null, which the tests use to show that no retry was bought.
    /// </summary>
    private string? GameSaved(string key) => App.Scripting.SaveFileQuery.Read(Host.World, MirelundSeed.GameFile, key, out _);

    // ---- the five solved ----

    private void Solve(string entry)
    {
        switch (entry)
        {
            case E.Vending:
                for (int stage = 0; stage < 3; stage++)
                {
                    // The key is read anew in every round, so each stage is played with the
                    // sequence the machine holds at that time; the saved index then counts the
                    // stages done, 1 to 3.
                    TapSequence(The<M1SPVendingMachineLock>().m_Key);
                    Assert.Equal((stage + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Saved("Gallery_M1SPVendingMachineLockm_LightIndex"));
                }
                break;
            case E.Box:
                Swipe(StationLocks.BoxKey);
                break;
            case E.Tank:
                TapBar("Btn_Light");
                // The flashes are all collected before the first piece is pressed, because foreach
                // calls Flashes once, up front.
                foreach (int piece in Flashes()) Press(piece);
                break;
            case E.MusicBox:
                SwapIntoPlace();
                break;
            // The sofa quiz lands here, and so would an entry newly added to the flags, as Entries
            // takes its names from there; such an entry needs its own case.
            default:
                AskQuestion();
                Answer(RightButton());
                break;
        }
    }

    /// <summary>
    /// Gives the save an entry needs before it can be played, or null when it can start from an
    /// empty one.
    /// </summary>
    private static Action<string>? SeedOf(string entry) => entry switch
    {
        E.Vending => MirelundSeed.GalleryCoin,
        E.Tank => MirelundSeed.GalleryFuse,
        E.Sofa => MirelundSeed.GalleryQuiz,
        _ => null,
    };

    public static TheoryData<string> Entries => [.. E.Flags.Keys];

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_and_drags_saves_its_road_flag_and_shows_solved_after_a_restart(string entry)
    {
        string flag = E.Flags[entry];
        var seed = SeedOf(entry);
        // The seed runs as its own script handed to BootEntry, while the boot after the restart
        // gets none, so there the solved state must come from the save.
        BootEntry(entry, seed == null ? null : new StepScript(Host).Step("seed", () => seed(Host.DataDirectory)))
            .Step("play it", () => Solve(entry))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("the quiz's done flag in the game store", () => entry != E.Sofa || GameSaved(flag) == "1", true)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        BootEntry(entry)
            .Check("solved at once", () => Puzzle.m_LockOpend, true)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void The_quiz_takes_a_wrong_answer_a_bought_retry_and_the_right_answer_and_pays_three_gold_once()
    {
        string flag = E.Flags[E.Sofa];
        int wrong = -1;
        BootEntry(E.Sofa, new StepScript(Host).Step("seed", () => MirelundSeed.GalleryQuiz(Host.DataDirectory)))
            .Step("a spot tapped", () => AskQuestion())
            .Check("the card types the fourth question and the answers show", () => (TextAt(Part("Card/Text")), Shows(Part("Answer8"))), (TextOf("Q4"), true))
            .Step("a wrong answer", () =>
            {
                // There are nine answer buttons, 0 to 8, and the next one round is never the right
                // one: if 8 is right, 0 is tapped. The number is kept because the save must hold
                // this same button as pending.
                wrong = (RightButton() + 1) % 9;
                Answer(wrong);
            })
            .Check("pending, the confirm open", () => (GameSaved(flag + SofaQuiz.PendingSuffix) == wrong.ToString(System.Globalization.CultureInfo.InvariantCulture), Shows(Box)), (true, true))
            .Step("OK, the advert watched", WatchRetry)
            .Check("a retry bought", () => (GameSaved(flag + SofaQuiz.PendingSuffix), GameSaved(flag + SofaQuiz.RetriesSuffix)), ("-1", "2"))
            .Step("the right answer", () => Answer(RightButton()))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => GameSaved(flag) == "1", 300)
            .Check("three gold more", () => global::Game.DataManager.Gold, 8)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// Booted without the coin seed that the other vending tests use, so the taps must leave no
    /// trace on the screen or in the save.
    /// </summary>
    [Fact]
    public void Without_the_coin_the_machine_shows_no_sequence_and_ignores_taps()
    {
        BootEntry(E.Vending)
            .Step("tap two items", () =>
            {
                Tap(Part("Item0"));
                Tap(Part("Item1"));
                Host.StepSeconds(0.5);
            })
            .Check("no silhouette, no bar, no light, no stage", () => (Alpha("Slot0"), The<M1SPVendingMachineLock>().BarRunning, Alpha("Lights/Light0"), Saved("Gallery_M1SPVendingMachineLockm_LightIndex")), (0f, false, 0f, (string?)null))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_wrong_full_order_sends_every_tank_piece_back_and_a_music_box_piece_of_another_group_changes_nothing()
    {
        BootEntry(E.Tank)
            .Step("press 0, 1, 2, 3", () =>
            {
                // Pressed without looking at the light; the test relies on 0, 1, 2, 3 not being
                // the order it shows. The pieces are judged only after the fourth press, when the
                // order is full.
                foreach (int piece in new[] { 0, 1, 2, 3 }) Press(piece);
                Host.StepSeconds(0.4);
            })
            .Check("every piece home, every lamp out", () => Enumerable.Range(0, 4).All(i => At("Piece" + i) == StationLocks.PieceAt(i) && Alpha("Lamp" + i) < 0.01f), true)
            .Check("not solved", () => Saved(E.Flags[E.Tank]), (string?)null)
            .Run();
        RestartHost();
        string[] before = [];
        BootEntry(E.MusicBox)
            .Step("lift place 0, then tap place 5", () =>
            {
                // The arrangement is copied as text before the taps, so a swap made by mistake in
                // the live array would show up in the comparison.
                before = [.. The<M1MusicBoxLock>().m_MyKey.Select(k => k.ToString(System.Globalization.CultureInfo.InvariantCulture))];
                Tap(Part("Place0"));
                Host.StepSeconds(1.1);
                Tap(Part("Place5"));
                Host.StepSeconds(0.3);
            })
            .Check("the tip of another row, nothing swapped", () => (TopMessage(), string.Join(",", The<M1MusicBoxLock>().m_MyKey) == string.Join(",", before)), (StationLocks.Texts[M1MusicBoxLock.OtherGroupTip], true))
            .Step("the lifted piece tapped again", () =>
            {
                // The refused tap on place 5 leaves the first piece lifted, so a second tap on its
                // own place is needed to put it down.
                Tap(Part("Place0"));
                Host.StepSeconds(1.2);
            })
            .Check("dropped: nothing lifted", () => The<M1MusicBoxLock>().m_ChooseIndex, -1)
            .Check("no error line", Errors, "")
            .Run();
    }

    // ---- edge cases as the player meets them ----

    public static TheoryData<string> BarEnders => ["the bar runs out", "a wrong item", "the close-up closed", "the HUD's reset", "the HUD's skip"];

    /// <summary>
    /// After one right item and 5 s of the bar: what the player did, then whether the bar shrinks
    /// over the next second, whether it stood full again and the green lamps lit. A stage that
    /// restarts runs one new full bar; a close or a skip leaves none running.
    /// </summary>
    [Theory]
    [MemberData(nameof(BarEnders))]
    public void Every_path_that_restarts_or_ends_a_stage_leaves_at_most_one_time_bar(string how)
    {
        var machine = default(M1SPVendingMachineLock);
        // Found once, while the close-up is open, and kept, so that the width and lamps can still
        // be read after the player closes it.
        M1SPVendingMachineLock Machine() => machine ??= The<M1SPVendingMachineLock>();
        float Width() => Machine().m_TimeBg!.Transform.SizeDelta.x;
        // The values are whether the bar shrinks, whether it was nearly full and how many green
        // lamps are lit. These names also steer the switch below, but the fallbacks differ: an
        // unknown name would act as a skip here yet be expected to restart.
        var expected = how switch
        {
            "the close-up closed" => (false, false, 0),
            "the HUD's skip" => (false, false, 3),
            _ => (true, true, 0),
        };
        BootEntry(E.Vending, new StepScript(Host).Step("seed", () => MirelundSeed.GalleryCoin(Host.DataDirectory)))
            .Wait("the machine settles", 1.5)
            .Step("the first silhouette's item", () =>
            {
                Tap(Part("Item" + Machine().m_Key[0]));
                Host.StepSeconds(0.4);
            })
            .Wait("the bar shrinks", 5)
            .Step(how, () =>
            {
                switch (how)
                {
                    case "the bar runs out":
                        Host.RunUntil(() => !Machine().BarRunning, 60 * 30);
                        break;
                    case "a wrong item":
                        // The first item is already tapped and the second would be right, so both
                        // are passed over; for a key that begins 0, 1 the tap goes to item 2.
                        // Eight items less two always leaves one to pick.
                        Tap(Part("Item" + Enumerable.Range(0, 8).First(i => i != Machine().m_Key[0] && i != Machine().m_Key[1])));
                        break;
                    case "the close-up closed":
                        Tap(Part("Btn_Close"));
                        break;
                    case "the HUD's reset":
                        Tap(HudPath + "/Btn_Reset");
                        break;
                    default:
                        global::Game.DataManager.Gold = 5;
                        Tap(HudPath + "/Btn_Skip");
                        break;
                }
                Host.StepSeconds(2);
            })
            .Check("the bar shrinking, full, the green lamps lit", () =>
            {
                // Two readings a second apart tell a running bar from a still one. The first must
                // also exceed 80 percent of the full width, which a freshly restarted bar still
                // does after the two seconds waited above.
                float before = Width();
                Host.StepSeconds(1);
                return (Width() < before, before > VendingStages.BarWidth * 0.8f, Machine().m_GreenImage.Count(g => g!.Color.a > 0.99f));
            }, expected)
            .Check("no stage saved but the skip's", () => Saved("Gallery_M1SPVendingMachineLockm_LightIndex"), (string?)null)
            .Check("no error line", Errors, "")
            .Run();
    }

    public static TheoryData<bool> LiftedMidMove => [true, false];

    /// <summary>One 12-unit drag event up from the start dot: lifted while the star still moves, the path keeps the dot; lifted after it arrives, the path clears and the star goes back.</summary>
    [Theory]
    [MemberData(nameof(LiftedMidMove))]
    public void The_box_keeps_a_step_whose_finger_lifts_while_the_star_moves(bool whileMoving)
    {
        BootEntry(E.Box)
            .Step("press the star, one drag event 12 up", () =>
            {
                var at = Play.Ui.CenterOf(Part("Board/Star"));
                Play.Ui.Press(at);
                Play.Ui.MoveTo(at + new Vector2(0, 0.5f));
                Play.Ui.MoveTo(at + new Vector2(0, 12.5f));
                // Lifting after 0.1 seconds catches the star on its way, while MoveSeconds plus
                // 0.2 lets it arrive first. The step goes one row up, so the kept dot is 15, five
                // below the start dot's number.
                Host.StepSeconds(whileMoving ? 0.1 : M1SPBoxLock.MoveSeconds + 0.2);
                Play.Ui.Release();
                Host.StepSeconds(1);
            })
            .Check("the star's dot and the path", () => (The<M1SPBoxLock>().m_MoveIndex, string.Join(",", The<M1SPBoxLock>().MyKeyList), The<M1SPBoxLock>().LineList.Count),
                whileMoving ? (15, "15", 1) : (StationLocks.BoxStart, "", 0))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_reset_during_a_swap_restores_the_start_and_leaves_the_box_ready_for_taps()
    {
        var box = default(M1MusicBoxLock)!;
        // The arrangement the seed writes, and the one a reset must bring back. Places 4 and 5
        // hold each other's pieces, so swapping them gives "4,5".
        string start = "1,2,3,0,5,4,7,6,9,8,10,11,12,13,15,14";
        BootEntry(E.MusicBox, new StepScript(Host).Step("seed", () => MirelundSeed.GalleryMusicBoxStart(Host.DataDirectory)))
            .Step("lift place 4, tap place 5, the HUD's reset mid-swap", () =>
            {
                box = The<M1MusicBoxLock>();
                Tap(Part("Place4"));
                Host.StepSeconds(1.1);
                Tap(Part("Place5"));
                // A swap is given 1.7 seconds elsewhere, so a reset after 0.4 lands while the
                // pieces are still moving.
                Host.StepSeconds(0.4);
                Tap(HudPath + "/Btn_Reset");
                Host.StepSeconds(1.5);
            })
            .Check("the start again, nothing lifted or moving, every piece lit", () =>
                (string.Join(",", box.m_MyKey), box.m_ChooseIndex, box.m_IsMove, box.m_DebrisTrans!.ChildCount > 0, Component<Image>(Part("Place4")).Color == Color.White),
                (start, -1, false, false, true))
            .Step("the same swap played out", () =>
            {
                // Repeating the swap proves that the reset left no lifted piece or move lock
                // behind that would swallow these taps.
                Tap(Part("Place4"));
                Host.StepSeconds(1.1);
                Tap(Part("Place5"));
                Host.StepSeconds(1.7);
            })
            .Check("swapped", () => string.Join(",", box.m_MyKey[4..6]), "4,5")
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_wrong_answer_left_pending_shows_its_card_and_the_confirm_on_the_first_opening_after_a_restart()
    {
        string flag = E.Flags[E.Sofa];
        BootEntry(E.Sofa, new StepScript(Host).Step("seed", () => MirelundSeed.GalleryQuiz(Host.DataDirectory)))
            .Step("a spot, a wrong answer", () =>
            {
                AskQuestion();
                Answer((RightButton() + 1) % 9);
            })
            .Check("the confirm open", () => Shows(Box), true)
            .Run();
        RestartHost();
        // The confirm opens by itself here, without a spot being tapped, so its appearance is what
        // the boot waits for. The retries key is still null, as none has been used.
        BootEntry(E.Sofa, ready: () => Shows(Box))
            .Check("the card with its question, the confirm open", () => (Shows(Part("Card")), TextAt(Part("Card/Text")), Shows(Box)), (true, TextOf("Q4"), true))
            .Check("still pending, three retries", () => (GameSaved(flag + SofaQuiz.PendingSuffix) != "-1", GameSaved(flag + SofaQuiz.RetriesSuffix)), (true, (string?)null))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void An_advert_closed_before_six_seconds_pays_no_retry_and_keeps_the_answer_pending()
    {
        string flag = E.Flags[E.Sofa];
        int wrong = -1;
        BootEntry(E.Sofa, new StepScript(Host).Step("seed", () => MirelundSeed.GalleryQuiz(Host.DataDirectory)))
            .Step("a spot, a wrong answer", () =>
            {
                AskQuestion();
                // The assignment inside the call keeps the tapped button's number for the later
                // check of the pending answer.
                Answer(wrong = (RightButton() + 1) % 9);
            })
            .Step("OK, a video that ends after 3 s", () =>
            {
                // Shortens the video for this run before OK is tapped, so it closes too early to
                // count; WatchRetry only waits for it to open and close and works the same either
                // way.
                DesktopAdvert.Of(Host.World)!.Settings.RewardSeconds = 3;
                WatchRetry();
                Host.StepSeconds(1);
            })
            .Check("the no-video line floats", () => global::Mirelund.UIRoot.Instance!.m_FloatingText!.Content, MirelundHints.Texts[Window_CW.AdFailedText])
            .Check("the answer pending, no retry bought, the card away", () => (GameSaved(flag + SofaQuiz.PendingSuffix) == wrong.ToString(System.Globalization.CultureInfo.InvariantCulture), GameSaved(flag + SofaQuiz.RetriesSuffix), Shows(Part("Card"))),
                (true, (string?)null, false))
            .Check("no gold", () => global::Game.DataManager.Gold, 5)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void With_every_retry_used_the_table_spots_stop_reacting()
    {
        BootEntry(E.Sofa, new StepScript(Host).Step("seed", () => MirelundSeed.GalleryQuizNoRetries(Host.DataDirectory)))
            .Step("each spot tapped", () =>
            {
                // The spots are tapped one after another without a pause, and the two seconds
                // afterwards give a card time to appear if any tap had opened one.
                for (int spot = 0; spot < StationLocks.QuizSpots; spot++) Tap(Part("Spot" + spot));
                Host.StepSeconds(2);
            })
            .Check("no card, no answers", () => (Shows(Part("Card")), Shows(Part("Answer0"))), (false, false))
            .Check("no error line", Errors, "")
            .Run();
    }
}
