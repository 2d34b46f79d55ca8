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
        Play.Ui.MoveTo(at + new Vector2(0, 0.5f));
        int from = The<M1SPBoxLock>().m_MoveIndex;
        foreach (int dot in dots)
        {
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
        for (int place = 0; place < 16 && !box.IsSolving; place++)
        {
            if (box.m_MyKey[place] == place) continue;
            int other = Array.IndexOf(box.m_MyKey, place);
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
        Host.StepSeconds(1.2 + 0.25 * TextOf("Q4").Length + 0.3);
    }

    private static string TextOf(string id) => StationLocks.Texts[id];

    private int RightButton() => Array.IndexOf(The<M1SofaTableLock>().m_MyKey, The<M1SofaTableLock>().m_RandomIndex);

    private void Answer(int button)
    {
        Tap(Part("Answer" + button));
        Host.StepSeconds(0.6);
        Host.RunUntil(() => ChatShown() is M1SofaTableLock.RightChat or M1SofaTableLock.WrongChat, 200);
        // Only the answer's own dialogue: the solve's dialogue follows the right one.
        string said = ChatShown()!;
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
        Play.WaitUntil(() => DesktopAdvert.Of(Host.World)!.Shown != null, "the video shows", 2);
        Play.WaitUntil(() => DesktopAdvert.Of(Host.World)!.Shown == null, "the video closed", 10);
        Host.StepSeconds(0.3);
    }

    private string? GameSaved(string key) => App.Scripting.SaveFileQuery.Read(Host.World, MirelundSeed.GameFile, key, out _);

    // ---- the five solved ----

    private void Solve(string entry)
    {
        switch (entry)
        {
            case E.Vending:
                for (int stage = 0; stage < 3; stage++)
                {
                    TapSequence(The<M1SPVendingMachineLock>().m_Key);
                    Assert.Equal((stage + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Saved("Gallery_M1SPVendingMachineLockm_LightIndex"));
                }
                break;
            case E.Box:
                Swipe(StationLocks.BoxKey);
                break;
            case E.Tank:
                TapBar("Btn_Light");
                foreach (int piece in Flashes()) Press(piece);
                break;
            case E.MusicBox:
                SwapIntoPlace();
                break;
            default:
                AskQuestion();
                Answer(RightButton());
                break;
        }
    }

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
                before = [.. The<M1MusicBoxLock>().m_MyKey.Select(k => k.ToString(System.Globalization.CultureInfo.InvariantCulture))];
                Tap(Part("Place0"));
                Host.StepSeconds(1.1);
                Tap(Part("Place5"));
                Host.StepSeconds(0.3);
            })
            .Check("the tip of another row, nothing swapped", () => (TopMessage(), string.Join(",", The<M1MusicBoxLock>().m_MyKey) == string.Join(",", before)), (StationLocks.Texts[M1MusicBoxLock.OtherGroupTip], true))
            .Step("the lifted piece tapped again", () =>
            {
                Tap(Part("Place0"));
                Host.StepSeconds(1.2);
            })
            .Check("dropped: nothing lifted", () => The<M1MusicBoxLock>().m_ChooseIndex, -1)
            .Check("no error line", Errors, "")
            .Run();
    }
}
