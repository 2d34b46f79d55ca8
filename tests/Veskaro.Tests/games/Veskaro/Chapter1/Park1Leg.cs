using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using K = Veskaro.VkKeys.Chapter1;
using L = GameContent.Chapter1Locks;
using P = GameContent.Chapter1Scenes.Park1Parts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The park's first part of the Veskaro road, the leg "Park1" (<see cref="PlayPark1"/>): from the
/// entrance the tutorial leaves, the guard room's two finds, the shooter once, the ticket machine
/// and the forceps put together, the net cut, the control room's three steps and the burning
/// wheel's air gun, the balloon stall shot down to its key, the sewer's gears, the plaza gate;
/// and the steps it is made of, by taps on what the player sees.
/// </summary>
public abstract class Park1Leg : PoliceLeg
{
    protected static string In(Vsk.MissionName scene, string part) => SceneOf(scene) + "/" + part;

    /// <summary>A close-up or lock by name, wherever it is parented while open.</summary>
    protected static string CloseUp(string name) => Vsk.MissionManager.Instance!.m_PopDic[name].Transform.Path;

    /// <summary>A scene's panel by name, under its scene.</summary>
    protected static string Panel(Vsk.MissionName scene, string name) => In(scene, name);

    /// <summary>Hears <paramref name="paragraph"/> unless it was heard before (a replay of the part walked the first scenes already).</summary>
    protected void HearOnce(string paragraph)
    {
        if (!Done(Vsk.VkKeys.Watched(paragraph))) Hear(paragraph);
    }

    /// <summary>Taps every dialogue away for a moment (a scene's remark on arrival, a find's).</summary>
    protected void HearAny(double seconds = 1)
    {
        Play.Wait(seconds);
        TapDialoguesAway();
    }

    /// <summary>Taps through whatever dialogue shows, until none does.</summary>
    protected void TapDialoguesAway()
    {
        while (Talking is not null) Dialogues.TapThrough(MiddleCanvasHostTest.Veskaro, Tap);
    }

    /// <summary>The item in the bag taken in hand (its slot tapped).</summary>
    protected void TakeInHand(string item) => TapWhenFree(Slot(item));

    /// <summary>The scene's door to <paramref name="to"/>, once it takes taps, and the scene it opens.</summary>
    protected void Go(Vsk.MissionName from, Vsk.MissionName to)
    {
        WaitForCovers();
        TapWhenFree(In(from, P.Door(to)));
        Play.WaitUntil(() => ShowsScene(to), to + " shows", 10);
        WaitForCovers();
    }

    /// <summary>The lock <paramref name="name"/>, open, its parts tapped in order, until it closes solved.</summary>
    protected void Solve(string name, params string[] parts)
    {
        Play.WaitUntil(() => Shows(CloseUp(name)) && !Covered(CloseUp(name) + "/Btn_Close"), "the close-up " + name, 5);
        // The pop-up's opening takes no taps until its zoom has run.
        Play.Wait(0.6);
        foreach (var part in parts)
        {
            TapWhenFree(CloseUp(name) + "/" + part);
            Play.Wait(0.3);
            TapDialoguesAway();
        }
        Play.WaitUntil(() => Done(name), name + " solved", 5);
        Play.WaitUntil(() => !Shows(CloseUp(name)), "the close-up " + name + " closed", 10);
    }

    /// <summary>"Park1": from the park entrance the tutorial leaves to the plaza beyond its gate.</summary>
    protected StepScript PlayPark1(StepScript script) => PlayPlaza(PlayStall(PlayControlRoom(PlayLobby(PlayInlet(script)))));

    /// <summary>The entrance: its remark, the switch, the guard room's forceps half and toy plane, the shooter once.</summary>
    protected StepScript PlayInlet(StepScript script) => PlayShooter(TakeToyPlane(script), Vsk.MissionName.VkInlet);

    /// <summary>The entrance up to the toy plane in the bag: its remark, the switch, the guard room's forceps half and toy plane, the room closed.</summary>
    protected StepScript TakeToyPlane(StepScript script) => script
        .Step("Park1: hear the entrance", () => HearOnce(K.InletChat))
        .Step("Park1: tap the light switch", () => Tap(In(Vsk.MissionName.VkInlet, P.Switch)))
        .Step("Park1: it does nothing", () => Hear(K.SwitchChat))
        .Step("Park1: tap the guard room", () => Tap(In(Vsk.MissionName.VkInlet, P.GuardBooth)))
        .Step("Park1: the room opens inside", () => Hear(K.GuardRoomChat))
        .Step("Park1: take the forceps half", () => TapWhenFree(Panel(Vsk.MissionName.VkInlet, P.GuardRoom + "/" + P.GuardRoomTouch + "/" + P.HalfForceps)))
        .Step("Park1: take the toy plane", () => TapWhenFree(Panel(Vsk.MissionName.VkInlet, P.GuardRoom + "/" + P.GuardRoomTouch + "/" + P.ToyPlane)))
        .Step("Park1: step out of the room", () => TapWhenFree(Panel(Vsk.MissionName.VkInlet, P.GuardRoom + "/" + P.Back)))
        .Step("Park1: close the guard room", () => TapWhenFree(Panel(Vsk.MissionName.VkInlet, P.GuardRoom + "/" + P.Back)));

    /// <summary>The lobby: the ticket machine's sliders, the forceps put together in the bag, the net cut, through the passage.</summary>
    protected StepScript PlayLobby(StepScript script) => script
        .Step("Park1: go to the ticket lobby", () => Go(Vsk.MissionName.VkInlet, Vsk.MissionName.VkTicketLobby))
        .Step("Park1: hear the lobby", () => HearOnce(K.LobbyChat))
        .Step("Park1: open the ticket machine", () => TapWhenFree(In(Vsk.MissionName.VkTicketLobby, P.Machine)))
        .Step("Park1: tap each slider once", () => Solve(K.TicketSolved, L.Slider(1), L.Slider(2), L.Slider(3)))
        .Step("Park1: both halves are found", () => Play.WaitUntil(() => Done(Vsk.VkKeys.Watched(K.HalvesChat)), "the halves' remark", 5))
        .Step("Park1: put the forceps together", CombineForceps)
        .Step("Park1: take the forceps in hand", () => TakeInHand(K.Forceps))
        .Step("Park1: open the barred gate", () => TapWhenFree(In(Vsk.MissionName.VkTicketLobby, P.Gate)))
        .Step("Park1: cut the net", () => TapWhenFree(CloseUp(P.GateCloseUp) + "/" + P.ForcepsSpot))
        .Until("Park1: the net is cut and the close-up closes", () => !Shows(CloseUp(P.GateCloseUp)) && Shows(In(Vsk.MissionName.VkTicketLobby, P.CutNet)), 15 * 60)
        .Step("Park1: go through the passage", () => TapWhenFree(In(Vsk.MissionName.VkTicketLobby, P.CutNet + "/" + P.Passage)))
        .Until("Park1: the square before the plaza shows", () => ShowsScene(Vsk.MissionName.VkBeforePlaza), 10 * 60)
        .Step("Park1: hear the square", () => Hear(K.BeforePlazaChat));

    /// <summary>The half forceps' slot, the half pliers' slot, Combine, the result closed and its remark.</summary>
    protected void CombineForceps()
    {
        TakeInHand(K.HalfForceps);
        HearAny(0.5);
        TakeInHand(K.HalfPliers);
        HearAny(0.5);
        TapWhenFree(Bag + "/CompoundPanel/Btn_Compound");
        TapWhenFree(Bag + "/ResultPanel/Btn_CloseResult");
        Hear(K.ForcepsChat);
        HearAny(0.5);
    }

    /// <summary>The platform, up, the control room: the meter box, the dials, the switch; back down to the fire and the air gun in it.</summary>
    protected StepScript PlayControlRoom(StepScript script) => script
        .Step("Park1: go to the Ferris wheel", () => Go(Vsk.MissionName.VkBeforePlaza, Vsk.MissionName.VkFerrisWheelPlatform))
        .Step("Park1: go up to the platform", () => TapWhenFree(In(Vsk.MissionName.VkFerrisWheelPlatform, P.Outside + "/" + P.Up)))
        .Step("Park1: open the control room's door", () =>
        {
            Play.WaitUntil(() => !Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget && SceneObject.Find(In(Vsk.MissionName.VkFerrisWheelPlatform, P.Platform))!.Transform.AnchoredPosition.y == 0, "the platform view", 3);
            TapWhenFree(In(Vsk.MissionName.VkFerrisWheelPlatform, P.Platform + "/" + P.ControlDoor));
        })
        .Until("Park1: the control room shows", () => ShowsScene(Vsk.MissionName.VkControlRoom), 10 * 60)
        .Step("Park1: open the meter box", () => TapWhenFree(In(Vsk.MissionName.VkControlRoom, P.MeterBox)))
        .Step("Park1: switches 1, 2, 3, 4", () => Solve(K.MeterBoxSolved, L.Switch(1), L.Switch(2), L.Switch(3), L.Switch(4)))
        .Step("Park1: open the wheel's controls", () => TapWhenFree(In(Vsk.MissionName.VkControlRoom, P.Dials)))
        .Step("Park1: the left dial once, the right one twice", () => Solve(K.WheelControlSolved, L.Dial(1), L.Dial(3), L.Dial(3)))
        .Step("Park1: throw the switch", () => TapWhenFree(In(Vsk.MissionName.VkControlRoom, P.RoomSwitch)))
        .Step("Park1: back to the platform", () => Go(Vsk.MissionName.VkControlRoom, Vsk.MissionName.VkFerrisWheelPlatform))
        .Step("Park1: the wheel catches fire", () => Hear(K.BombChat))
        .Step("Park1: look down at the fire", () => TapWhenFree(In(Vsk.MissionName.VkFerrisWheelPlatform, P.Platform + "/" + P.Down)))
        .Step("Park1: something hangs there", () => Hear(K.LookFireChat))
        .Step("Park1: take the air gun", () => TapWhenFree(In(Vsk.MissionName.VkFerrisWheelPlatform, P.LookPanel + "/" + P.AirGun)))
        .Step("Park1: close the look", () => TapWhenFree(In(Vsk.MissionName.VkFerrisWheelPlatform, P.LookPanel + "/" + P.Back)))
        .Step("Park1: back to the square", () => Go(Vsk.MissionName.VkFerrisWheelPlatform, Vsk.MissionName.VkBeforePlaza))
        .Step("Park1: back to the lobby", () => Go(Vsk.MissionName.VkBeforePlaza, Vsk.MissionName.VkTicketLobby));

    /// <summary>The stall: the air gun on its rest, the key shot down; the sewer's gear box opened with it and its gears solved.</summary>
    protected StepScript PlayStall(StepScript script) => script
        .Step("Park1: open the balloon stall", () => TapWhenFree(In(Vsk.MissionName.VkTicketLobby, P.Stall)))
        .Step("Park1: take the air gun in hand", () => TakeInHand(K.AirGun))
        .Step("Park1: put it on the gun rest", () => TapWhenFree(CloseUp(P.StallCloseUp) + "/" + P.GunRest))
        .Step("Park1: shoot the key down", () => new BalloonShooter(Host, CloseUp(P.StallCloseUp) + "/" + VeskaroArcadeEntries.Stall, Tap,
            () => Talking is not null, TapDialoguesAway).FreeKey(CloseUp(P.StallCloseUp) + "/" + VeskaroArcadeEntries.TapArea))
        .Step("Park1: the stall is solved and the key in the bag", () =>
        {
            Play.WaitUntil(() => Done(K.FightBalloon) && Shows(Slot(K.BalloonKey)), "the stall's key", 10);
            HearAny();
        })
        .Step("Park1: close the stall", () =>
        {
            if (Shows(CloseUp(P.StallCloseUp))) TapWhenFree(CloseUp(P.StallCloseUp) + "/Btn_Close");
            Play.WaitUntil(() => !Shows(CloseUp(P.StallCloseUp)), "the stall closed", 5);
        })
        .Step("Park1: go to the sewer", () => Go(Vsk.MissionName.VkTicketLobby, Vsk.MissionName.VkSewer))
        .Step("Park1: take the key in hand", () => TakeInHand(K.BalloonKey))
        .Step("Park1: unlock the gear box", () => TapWhenFree(In(Vsk.MissionName.VkSewer, P.GearBox)))
        .Step("Park1: open the gears", () => TapWhenFree(In(Vsk.MissionName.VkSewer, P.Gears)))
        .Step("Park1: gears 2, 1, 3, 5, 4", () => Solve(K.GearsSolved, L.Gear(2), L.Gear(1), L.Gear(3), L.Gear(5), L.Gear(4)))
        .Step("Park1: back to the lobby", () => Go(Vsk.MissionName.VkSewer, Vsk.MissionName.VkTicketLobby))
        .Step("Park1: through the passage", () => TapWhenFree(In(Vsk.MissionName.VkTicketLobby, P.CutNet + "/" + P.Passage)))
        .Until("Park1: the square shows", () => ShowsScene(Vsk.MissionName.VkBeforePlaza), 10 * 60)
        .Step("Park1: wait for the covers", WaitForCovers);

    /// <summary>The plaza gate: shut without the iron rod string, forced with it, and through into the plaza.</summary>
    protected StepScript PlayPlaza(StepScript script) => script
        .Step("Park1: take the iron rod string in hand", () => TakeInHand(K.IronRodString))
        .Step("Park1: force the plaza gate", () => TapWhenFree(In(Vsk.MissionName.VkBeforePlaza, P.PlazaGate)))
        .Step("Park1: go into the plaza", () =>
        {
            Play.WaitUntil(() => Done(K.GateOpened), "the gate forced", 5);
            TapWhenFree(In(Vsk.MissionName.VkBeforePlaza, P.Door(Vsk.MissionName.VkPlaza)));
        })
        .Until("Park1: the plaza shows", () => ShowsScene(Vsk.MissionName.VkPlaza), 10 * 60)
        .Step("Park1: wait for the covers", WaitForCovers);
}
