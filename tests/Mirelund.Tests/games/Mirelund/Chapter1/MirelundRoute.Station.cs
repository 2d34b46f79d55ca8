/*
 * Plays the platform's puzzles, the music box and the sofa quiz through taps, drags and timed
 * waits, and judges success by what reaches the save store. SolveOnRoad picks the routine for an
 * operation; the routine opens the pop-up with OpenPop, takes the answer from the live lock or
 * from a fixed table, acts it out and waits for the saved flag. The vending machine has to come
 * before the cargo tank, because it yields the fuse the signal needs. The quiz runs straight after
 * the music box, under the same operation.
 */
using Engine;
using Game.Services.Desktop;
using GameContent;
using Mir = global::Mirelund;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// The station platform's and the doll shop's puzzles on the road, played as the player meets
/// them: the coin into the vending machine, two stages, away and back for the third; the fuse in
/// the signal, its flashes read and pressed on the cargo tank; the box's path swiped; the music
/// box's pieces swapped home; and the sofa quiz through a wrong answer and a bought retry.
/// </summary>
public abstract partial class MirelundRoute
{
    protected static string Pop(string name) => PopPanel + "/" + name + StationLocks.PopSuffix;

    /// <summary>
    /// Gives null while the pop-up or its component is absent, so callers that use the result with
    /// "!" must have opened the pop-up first.
    /// </summary>
    protected static T? PopLock<T>(string name) where T : Component => SceneObject.Find(Pop(name))?.GetComponent<T>();

    /// <summary>Solves the puzzle behind <paramref name="operation"/> when it stands on the road; false for a stand-in.</summary>
    private bool SolveOnRoad(string panel, string operation)
    {
        switch (operation)
        {
            case nameof(Mir.M1SPVendingMachineLock): RoadVending(panel); break;
            case nameof(Mir.M1SPBoxLock): RoadBox(panel); break;
            case nameof(Mir.M1SPCargoTankLock): RoadTank(panel); break;
            case nameof(Mir.M1MusicBoxLock):
                RoadMusicBox(panel);
                RoadQuiz(panel);
                break;
            default: return false;
        }
        // Reached only by the handled operations, since the default case has already returned; the
        // next tap must not come while the clue is still flying.
        Play.WaitUntil(() => !Flying, "the clue has flown into the book", 8);
        Play.Wait(0.4);
        return true;
    }

    protected void OpenPop(string panel, string name)
    {
        Play.WaitUntilTappable(Road(panel, name), 5);
        Tap(Road(panel, name));
        Play.WaitUntilTappable(Pop(name) + "/" + MirelundCloseUps.CloseButton, 3);
        // The pop-up scales in behind the touch blocker.
        Play.Wait(0.6);
    }

    protected void ClosePop(string name)
    {
        Tap(Pop(name) + "/" + MirelundCloseUps.CloseButton);
        Play.Wait(0.6);
    }

    private void WaitSolved(string operation) =>
        Play.WaitUntil(() => Store("Mirelund_Mission1").GetValueOrDefault(operation) == "1", operation + " solved", 10);

    /// <summary>
    /// The item must already be in the bag. It is chosen first, so that the tap on the spot uses
    /// it, and the operation's saved "1" proves it was accepted.
    /// </summary>
    private void UseItem(string panel, string item, string operation)
    {
        ChooseInBag(item);
        TakeSpot(panel, operation);
        Play.WaitUntil(() => Store("Mirelund_Mission1").GetValueOrDefault(operation) == "1", item + " used: " + operation, 5);
    }

    private void RoadVending(string panel)
    {
        const string name = nameof(Mir.M1SPVendingMachineLock);
        TakeSpot(panel, StationLocks.GetCoin);
        UseItem(panel, StationLocks.Coin, StationLocks.CoinUsed);
        OpenPop(panel, name);
        for (int stage = 0; stage < 3; stage++)
        {
            if (stage == 2)
            {
                // Left after two stages; the third starts on the next opening.
                ClosePop(name);
                OpenPop(panel, name);
            }
            // The lock is looked up anew at each stage, so the key tapped is the current one, also
            // after the pop-up was closed and reopened.
            foreach (int item in PopLock<Mir.M1SPVendingMachineLock>(name)!.m_Key)
            {
                Tap(Pop(name) + "/Item" + item);
                Play.Wait(0.4);
            }
            Play.Wait(0.7);
            // The saved value counts finished stages: "1" after the pass with stage 0, "3" after
            // the last.
            if (Store("Mirelund_Mission1").GetValueOrDefault(name + "m_LightIndex") != (stage + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
                throw new InvalidOperationException("The vending machine did not save its stage.");
        }
        WaitSolved(name);
        Play.WaitUntil(() => Mir.GameDataManager.HaveBagItem(StationLocks.Fuse), "the fuse in the bag", 6);
    }

    private void RoadBox(string panel)
    {
        const string name = nameof(Mir.M1SPBoxLock);
        OpenPop(panel, name);
        // The half-unit nudge does not change "at", so the full steps stay measured from the
        // star's centre. The finger stays down until the whole path is drawn.
        var at = Play.Ui.CenterOf(Pop(name) + "/Board/Star");
        Play.Ui.Press(at);
        Play.Ui.MoveTo(at + new Vector2(0, 0.5f));
        int from = StationLocks.BoxStart;
        foreach (int dot in StationLocks.BoxKey)
        {
            // Dots are numbered in rows of five and lie 12 units apart. Going from 12 to 7 gives
            // -5, one row up; from 12 to 13 gives 1, which falls to the default and moves right.
            // The key must therefore name neighbouring dots in turn.
            at += (dot - from) switch { -5 => new Vector2(0, 12), 5 => new Vector2(0, -12), -1 => new Vector2(-12, 0), _ => new Vector2(12, 0) };
            Play.Ui.MoveTo(at);
            Play.Wait(0.55);
            from = dot;
        }
        Play.Ui.Release();
        WaitSolved(name);
    }

    private void RoadTank(string panel)
    {
        const string light = nameof(Mir.M1SPTrafficLightPop), tank = nameof(Mir.M1SPCargoTankLock);
        UseItem(panel, StationLocks.Fuse, StationLocks.FuseUsed);
        OpenPop(panel, light);
        var lamps = PopLock<Mir.M1SPTrafficLightPop>(light)!.m_LightImage;
        var order = new List<int>();
        // Samples the lamps every 0.05 seconds, for at most 400 samples or about 20 seconds, until
        // as many flashes are noted as there are lamps. A flash lasts over several samples, so a
        // lamp equal to the last one noted is skipped: 2, 2, 0, 0, 1 becomes 2, 0, 1.
        for (int frame = 0; frame < 400 && order.Count < lamps.Length; frame++)
        {
            Play.Wait(0.05);
            for (int i = 0; i < lamps.Length; i++)
            {
                // The lamp's number is the last character of its object's name, which holds for
                // single digits.
                int lamp = lamps[i]!.GameObject.Name[^1] - '0';
                if (lamps[i]!.Color.a > 0.9f && (order.Count == 0 || order[^1] != lamp)) order.Add(lamp);
            }
        }
        ClosePop(light);
        OpenPop(panel, tank);
        foreach (int piece in order)
        {
            Tap(Pop(tank) + "/Piece" + piece);
            Play.Wait(1.1);
        }
        WaitSolved(tank);
    }

    private void RoadMusicBox(string panel)
    {
        const string name = nameof(Mir.M1MusicBoxLock);
        OpenPop(panel, name);
        var box = PopLock<Mir.M1MusicBoxLock>(name)!;
        // Brings piece "place" home with one swap per place. With 2, 0, 1 in the first three
        // places, tapping places 0 and 1 gives 0, 2, 1, and tapping 1 and 2 finishes them. Places
        // already passed are right, so the piece sought lies further on. The key is read again
        // after each swap has played out.
        for (int place = 0; place < 16 && !box.IsSolving; place++)
        {
            if (box.m_MyKey[place] == place) continue;
            Tap(Pop(name) + "/Place" + place);
            Play.Wait(1.1);
            Tap(Pop(name) + "/Place" + Array.IndexOf(box.m_MyKey, place));
            Play.Wait(1.7);
        }
        WaitSolved(name);
    }

    /// <summary>The quiz: one wrong answer, a retry bought with a watched advert, the right answer; the hub's gold rises by 3.</summary>
    private void RoadQuiz(string panel)
    {
        const string name = nameof(Mir.M1SofaTableLock);
        // Read before the quiz, so the exact comparison at the end also catches gold lost on the
        // retry or a reward paid twice.
        int gold = Mir.GameDataManager.Gold;
        Play.WaitUntil(() => !Shows(Pop(nameof(Mir.M1MusicBoxLock))), "the music box closed", 6);
        OpenPop(panel, name);
        Tap(Pop(name) + "/Spot0");
        var quiz = PopLock<Mir.M1SofaTableLock>(name)!;
        Play.WaitUntil(() => Shows(Pop(name) + "/Answer0"), "the answers show", 30);
        // The button whose key entry equals the drawn index is the right one. Adding 1 modulo 9
        // gives a different button in the range 0 to 8: if 8 is right, 0 is the wrong one tapped.
        int right = Array.IndexOf(quiz.m_MyKey, quiz.m_RandomIndex);
        Answer(name, (right + 1) % 9);
        string ok = Region + "/WindowPanel2/Window_CW(Clone)/Panel/OkRow/Btn_CWOk";
        Play.WaitUntilTappable(ok, 3);
        Tap(ok);
        // Waits for the advert to appear before waiting for it to go; the second wait alone would
        // pass at once if the advert had not opened yet.
        Play.WaitUntil(() => DesktopAdvert.Of(Host.World)!.Shown != null, "the video shows", 2);
        Play.WaitUntil(() => DesktopAdvert.Of(Host.World)!.Shown == null, "the video closed", 10);
        Play.Wait(0.3);
        Answer(name, right);
        // This flag lies in the Mirelund_Game store, so WaitSolved, which reads Mirelund_Mission1,
        // does not fit here.
        Play.WaitUntil(() => Store("Mirelund_Game").GetValueOrDefault(name) == "1", "the quiz done", 6);
        if (Mir.GameDataManager.Gold != gold + StationLocks.QuizReward) throw new InvalidOperationException("The quiz did not pay its reward once.");
        Play.WaitUntil(() => !Shows(Pop(name)), "the quiz closed", 8);
    }

    private void Answer(string name, int button)
    {
        Tap(Pop(name) + "/Answer" + button);
        Play.WaitUntilTappable(Chat + "/Btn_Content", 4);
        TapChatThrough();
        Play.Wait(0.6);
    }
}
