using Engine;
using GameContent;
using K = Veskaro.VkKeys.Chapter10;
using L = GameContent.Chapter10Locks;
using M = Veskaro.MissionName;
using P = GameContent.Chapter10Scenes.Parts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The bomb rooms' part of the Veskaro road, by taps and drags: "Chapter10.Part1" (<see cref="PlayPart1"/>)
/// from room 1's opening through the paperclip, the chequers machine, the bomb's cover and wires,
/// room 2's left door and the passage into the second part; after each step its flags and files.
/// </summary>
public abstract partial class Chapter10Leg : Chapter9Leg
{
    protected static string CountdownText(M room) => In(room, P.Countdown + "/" + P.Time);

    protected static bool CountdownShows(M room) => Shows(In(room, P.Countdown));

    protected static string BombOverPop => Vsk.MissionManager.Instance!.m_BagPopDic[K.GameOver].Transform.Path;

    protected static bool GameOverShown => Vsk.MissionManager.Instance is { } missions && missions.m_BagPopDic.TryGetValue(K.GameOver, out var pop)
        && pop != null && pop.GameObject.ActiveInHierarchy;

    protected string BombTime => App.Scripting.SaveFileQuery.Read(Host.World, Vsk.GameDataManager.MissionFilePolice, K.BombTime, out _) ?? "";

    /// <summary>Room 1's opening: the finger at the switch, its tap, the lift and the phone, then "S10789"; the countdown from 8:00.</summary>
    protected StepScript PlayRoom1Opening(StepScript script) => script
        .Check("1: no countdown during the opening, the HUD hidden", () => (CountdownShows(M.VkP10Room1), Vsk.UIRoot.Instance!.m_isShowUi), (false, false))
        .Until("1: the finger points at the switch", () => SceneObject.Find(In(M.VkP10Room1, P.Opening + "/" + P.Finger)) is { } finger
            && App.Scripting.SceneQuery.IsVisible(finger), 10 * 60)
        .Step("1: tap the switch", () => Tap(In(M.VkP10Room1, P.Opening + "/" + P.Switch)))
        .Until("1: the call", () => Talking == K.OpeningChat, 10 * 60)
        .Check("1: still no countdown while the chat runs", () => CountdownShows(M.VkP10Room1), false)
        .Step("1: hear it", () => Hear(K.OpeningChat))
        .Check("1: the countdown at its first tick, saved; the door shut, the HUD back", () => (CountdownShows(M.VkP10Room1), TextOf(CountdownText(M.VkP10Room1)), BombTime,
            Vsk.UIRoot.Instance!.m_isShowUi), (true, "7:59", "479", true))
        .Until("1: the door has shut", () => Done(K.CloseDoor), 3 * 60)
        .Check("1: the record holds the part's writes", () => (Saved(Vsk.GameDataManager.SaveVk10P1).Contains(K.CloseDoor, StringComparison.Ordinal),
            Saved(Vsk.GameDataManager.SaveVk10P1).Contains(K.BombTime, StringComparison.Ordinal)), (true, true));

    /// <summary>Step 2: the paperclip wakes the machine; the six pegs; the pliers.</summary>
    protected StepScript PlayChequers(StepScript script) => TapSolve(OpenLock(script
            .Step("2: the paperclip", () => Tap(In(M.VkP10Room1, P.Paperclip)))
            .Check("2: in the bag file", () => Bagged(K.Paperclip), true), M.VkP10Room1, P.Machine, K.Chequers)
        .Step("2: the paperclip in the screen's slot", () => Use(K.Paperclip, PopOf(K.Chequers) + "/" + L.Screen))
        .Until("2: the machine wakes", () => Done(K.PaperclipUsed), 3 * 60)
        .Wait("2: its operation", 1), K.Chequers, 0.2, [.. L.ChequersSolution.Select(L.Cell)])
        .Check("2: the pliers in the bag file, the paperclip gone", () => (Bagged(K.Pliers), Bagged(K.Paperclip)), (true, false));

    /// <summary>Step 3: the cover's slots 1, 2, 0 light every slot; it shows the order and opens onto the wires.</summary>
    protected StepScript PlayRing(StepScript script) => OpenLock(script, M.VkP10Room1, P.Bomb, K.Ring)
        .Step("3: slots 1, 2, 0", () =>
        {
            foreach (int slot in L.RingSolution)
            {
                Tap(PopOf(K.Ring) + "/" + L.Slot(slot));
                Host.StepSeconds(0.3);
            }
        })
        .Check("3: saved", () => (Done(K.Ring), Shows(PopOf(K.Ring) + "/" + L.OrderLabel)), (true, true))
        .Check("3: saved, the order and the wires' button show", () => (Done(K.Ring), TextOf(PopOf(K.Ring) + "/" + L.OrderLabel), Shows(PopOf(K.Ring) + "/" + L.WiresButton)),
            (true, "Wires: " + L.WireOrderText, true))
        .Step("3: to the wires", () => Tap(PopOf(K.Ring) + "/" + L.WiresButton))
        .Until("3: the wires open", () => PopShown(K.Wires), 60)
        .Wait("3: the close-up opens", 1);

    /// <summary>Cuts wire <paramref name="wire"/> with the pliers and waits for the cut to end.</summary>
    protected void Cut(int wire)
    {
        Use(K.Pliers, PopOf(K.Wires) + "/" + L.Wire(wire));
        Play.WaitUntil(() => !PopShown(K.Wires) || Done(L.WireCut(wire)) && !Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget, $"wire {wire} cut", 10);
        Host.StepSeconds(0.2);
    }

    /// <summary>Step 4: the wires in the order 2, 0, 3, 1: defused, the countdown hides.</summary>
    protected StepScript PlayWires(StepScript script) => CloseUp(script
        .Step("4: the four cuts", () =>
        {
            foreach (char wire in L.WireKey) Cut(wire - '0');
        })
        .Until("4: the wires close solved", () => !PopShown(K.Wires), 5 * 60)
        .Check("4: defused, the countdown hidden", () => (Done(K.Wires), CountdownShows(M.VkP10Room1)), (true, false)), K.Ring);

    /// <summary>Step 5: room 2, its left door's cutscene and its two dialogues, then the passage into the second part.</summary>
    protected StepScript PlayPassage(StepScript script) => Walk(script, M.VkP10Room1, M.VkP10Room2)
        .Check("5: no countdown in the study", () => CountdownShows(M.VkP10Room2), false)
        .Step("5: wait for the covers", WaitForCovers)
        .Step("5: the left door", () => Tap(In(M.VkP10Room2, P.LeftDoor)))
        .Until("5: its cutscene", () => Shows(In(M.VkP10Room2, P.LeftDoorFilm)), 5 * 60)
        .Step("5: its first dialogue", () => Hear(K.LeftDoorChat))
        .Step("5: its second", () => Hear(K.LeftDoorChat2))
        .Check("5: the cutscene gone, the door shut behind", () => (Shows(In(M.VkP10Room2, P.LeftDoorFilm)), Done(K.LeftDoorShut)), (false, true))
        .Step("5: wait for the covers", WaitForCovers)
        .Step("5: the passage", () => Tap(In(M.VkP10Room2, P.Passage)))
        .Until("5: the hostess's room opens", () => ShowsScene(M.VkPHostessRoom1), 10 * 60)
        .Check("5: part 1 over, the second role, both roles' last scenes", () => (Setting(K.Part1Over), Setting("RoleSwitching"), Hub("VSKRDXNowMission"), Hub("VSKNowMission")),
            ("1", "1", "85", "82"))
        .Check("5: the part's music", () => Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "P10_P2Bg");

    private int _goldBefore;

    private int Gold => int.Parse(Hub("Gold"), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The HUD's free gold until the revive's price is in hand: each advert watched to its end pays one.</summary>
    protected StepScript EarnReviveGold(StepScript script) => script
        .Step("1: free gold for the revive", () =>
        {
            while (Gold < K.ReviveGold)
            {
                int before = Gold;
                Tap(Hud + "/Btn_FreeGold");
                Play.WaitUntil(() => Gold > before, "an advert's gold", 15);
            }
        });

    /// <summary>A wrong wire first: the blast, the game over, a revive for 2 gold with every flag and the pliers kept; the cover and the wires opened again.</summary>
    protected StepScript PlayWrongWireRevive(StepScript script) => OpenLock(script
            .Step("4: a wrong wire first", () =>
            {
                _goldBefore = Gold;
                Use(K.Pliers, PopOf(K.Wires) + "/" + L.Wire(L.WireKey[1] - '0'));
            })
            .Until("4: the game over", () => GameOverShown && Shows(BombOverPop + "/" + L.Buttons), 15 * 60)
            .Step("4: revive", () => Tap(BombOverPop + "/" + L.Buttons + "/" + L.Revive))
            .Until("4: room 1 again", () => ShowsScene(M.VkP10Room1) && !GameOverShown && CountdownShows(M.VkP10Room1), 10 * 60)
            .Check("4: 2 gold paid, every flag and the pliers kept", () => (_goldBefore - Gold, Done(K.CloseDoor), Done(K.Chequers), Done(K.Ring), Bagged(K.Pliers), Done(L.WireCut(1))),
                (K.ReviveGold, true, true, true, true, false))
            .Step("4: wait for the covers", WaitForCovers), M.VkP10Room1, P.Bomb, K.Ring)
        .Step("4: to the wires again", () => Tap(PopOf(K.Ring) + "/" + L.WiresButton))
        .Until("4: the wires open", () => PopShown(K.Wires), 60)
        .Wait("4: the close-up opens", 1);

    /// <summary>"Chapter10.Part1": room 1's opening to the passage into the second part.</summary>
    protected StepScript PlayBombPart(StepScript script) => PlayPassage(PlayWires(PlayRing(PlayChequers(PlayRoom1Opening(script)))));
}
