using Engine;
using GameContent;
using K = Veskaro.VkKeys.Chapter1;
using L = GameContent.Chapter1Locks;
using M = Veskaro.MissionName;
using P = GameContent.Chapter1Scenes.Park2Parts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The inner park's part of the Veskaro road: the leg "Park2" (<see cref="PlayPark2"/>: from the
/// plaza the first part leaves, the merry-go-round and the bridge, the plaza's three doors, each
/// hall's puzzles, the lamp lit and the back door's rings) and "Chapter1End" (<see cref="PlayChapter1End"/>:
/// through the back door to the closing picture and chapter 2's circus postern); and the steps
/// they are made of, by taps and drags on what the player sees.
/// </summary>
public abstract class Park2Leg : Park1Leg
{
    /// <summary>The way a solved plaza lock opens to <paramref name="to"/>.</summary>
    protected static string Way(string lockSpot, M to) => In(M.VkPlaza, lockSpot + "Place/" + Chapter1Scenes.Park1Parts.Door(to));

    /// <summary>The lock spot of the plaza that opens the lock.</summary>
    protected static string LockSpot(string lockSpot) => In(M.VkPlaza, lockSpot + "Place/" + lockSpot);

    /// <summary>The door walked and every remark on arrival tapped away.</summary>
    protected void Walk(M from, M to)
    {
        Go(from, to);
        HearAny();
    }

    /// <summary>The item in hand, then the spot tapped, and its remark tapped away.</summary>
    protected void UseOn(string item, string spot)
    {
        TakeInHand(item);
        HearAny(0.5);
        TapWhenFree(spot);
        HearAny();
    }

    /// <summary>"Park2": from the plaza the first part leaves to the back door's rings solved.</summary>
    protected StepScript PlayPark2(StepScript script) => PlayRings(PlayCircus(PlayHalls(PlayPlazaDoors(PlayBridge(script)))));

    /// <summary>The merry-go-round visited, and back on the plaza the bridge breaks in its close-up.</summary>
    protected StepScript PlayBridge(StepScript script) => script
        .Step("Park2: the plaza's remark", () => HearAny())
        .Step("Park2: go to the merry-go-round", () => Walk(M.VkPlaza, M.VkWhirligig))
        .Step("Park2: back to the plaza", () => Go(M.VkWhirligig, M.VkPlaza))
        .Step("Park2: a noise from the bridge", () => Hear(K.BridgeChat))
        .Step("Park2: the bridge breaks", () => Hear(K.BridgeBrokenChat))
        .Step("Park2: its close-up closes", () => Play.WaitUntil(() => !Shows(CloseUp(P.BridgePop)), "the bridge's close-up closed", 5));

    /// <summary>The magic cube by its arrows, the door's dials, the pins.</summary>
    protected StepScript PlayPlazaDoors(StepScript script) => script
        .Step("Park2: open the magic-cube door", () => TapWhenFree(LockSpot(P.CubeDoor)))
        .Step("Park2: the left column up, the middle row right", () => Solve(K.CubeLock, L.CubeArrows[0], L.CubeArrows[4]))
        .Step("Park2: open the haunted-house door", () => TapWhenFree(LockSpot(P.HauntedDoor)))
        .Step("Park2: sun, star, eye", () => Solve(K.DialsLock, L.DoorDial(1), L.DoorDial(1), L.DoorDial(2), L.DoorDial(3), L.DoorDial(3), L.DoorDial(3)))
        .Step("Park2: open the bumper-car door", () => TapWhenFree(LockSpot(P.BumperDoor)))
        .Step("Park2: time the pins", () =>
        {
            Play.WaitUntil(() => Shows(CloseUp(K.PinsLock)), "the pins", 5);
            Play.Wait(0.6);
            SolvePins(Play, CloseUp(K.PinsLock), ParkGames.GalleryPins.Keys.Length);
            Play.WaitUntil(() => Done(K.PinsLock) && !Shows(CloseUp(K.PinsLock)), "the pins solved", 10);
            HearAny();
        });

    /// <summary>The bumper-car hall, the passage, the roller-coaster hall and the haunted house, each hall's puzzles.</summary>
    protected StepScript PlayHalls(StepScript script) => script
        .Step("Park2: into the bumper-car hall", () => { TapWhenFree(Way(P.BumperDoor, M.VkBumperCarFacility)); Play.WaitUntil(() => ShowsScene(M.VkBumperCarFacility), "the bumper-car hall", 10); WaitForCovers(); HearAny(); })
        .Step("Park2: open the stuck car", () => TapWhenFree(In(M.VkBumperCarFacility, P.Car)))
        .Step("Park2: push it", () =>
        {
            Play.WaitUntil(() => Shows(CloseUp(K.CarLock)), "the car", 5);
            Play.Wait(0.6);
            PushCar(Play, CloseUp(K.CarLock));
            Play.WaitUntil(() => Done(K.CarLock) && !Shows(CloseUp(K.CarLock)), "the car pushed", 10);
            HearAny();
        })
        .Step("Park2: take the doll head", () => { TapWhenFree(In(M.VkBumperCarFacility, P.DollHead)); HearAny(); })
        .Step("Park2: put it on the doll", () => UseOn(K.DollHead, In(M.VkBumperCarFacility, P.Doll)))
        .Step("Park2: back to the plaza", () => Walk(M.VkBumperCarFacility, M.VkPlaza))
        .Step("Park2: into the passage", () => { TapWhenFree(Way(P.CubeDoor, M.VkPassage)); Play.WaitUntil(() => ShowsScene(M.VkPassage), "the passage", 10); WaitForCovers(); })
        .Step("Park2: the clown at the circus door", () => Hear(K.PassageChat))
        .Step("Park2: open the torn poster", () => TapWhenFree(In(M.VkPassage, P.Jigsaw)))
        .Step("Park2: put the clown together", () =>
        {
            Play.WaitUntil(() => Shows(CloseUp(K.JigsawLock)), "the jigsaw", 5);
            Play.Wait(0.6);
            SolveClownJigsaw(Play, CloseUp(K.JigsawLock));
            Play.WaitUntil(() => Done(K.JigsawLock) && !Shows(CloseUp(K.JigsawLock)), "the jigsaw solved", 10);
            HearAny();
        })
        .Step("Park2: look at the photo", () => { TapWhenFree(In(M.VkPassage, P.Photo)); HearAny(); })
        .Step("Park2: close its large picture", () => { TapWhenFree(Bag + "/BigView/Btn_CloseBig"); HearAny(); })
        .Step("Park2: back to the plaza", () => Walk(M.VkPassage, M.VkPlaza))
        .Step("Park2: to the roller-coaster hall", () => Walk(M.VkPlaza, M.VkRollerCoasterFacility))
        .Step("Park2: open the box of buttons", () => TapWhenFree(In(M.VkRollerCoasterFacility, P.ButtonBox)))
        .Step("Park2: buttons 3, 1, 4, 2", () => Solve(K.RectBoxLock, L.BoxButton(3), L.BoxButton(1), L.BoxButton(4), L.BoxButton(2)))
        .Step("Park2: open the iron box", () => TapWhenFree(In(M.VkRollerCoasterFacility, P.IronBox)))
        .Step("Park2: wheels 5, 8, 1", () => Solve(K.IronBoxLock, [.. Enumerable.Repeat(L.Wheel(1), 5), .. Enumerable.Repeat(L.Wheel(2), 8), L.Wheel(3)]))
        .Step("Park2: open the clown's booth", () => TapWhenFree(In(M.VkRollerCoasterFacility, P.ClownGame)))
        .Step("Park2: play the clown's game", () =>
        {
            Play.WaitUntil(() => Shows(CloseUp(K.MemoryLock)), "the clown's game", 5);
            Play.Wait(0.6);
            SolveMemoryGame(Play, CloseUp(K.MemoryLock));
            Play.WaitUntil(() => Done(K.MemoryLock) && !Shows(CloseUp(K.MemoryLock)), "the clown's game solved", 20);
            HearAny();
        })
        .Step("Park2: take the kerosene", () => { TapWhenFree(In(M.VkRollerCoasterFacility, P.Kerosene)); HearAny(); })
        .Step("Park2: back to the plaza", () => Walk(M.VkRollerCoasterFacility, M.VkPlaza))
        .Step("Park2: into the haunted house", () => { TapWhenFree(Way(P.HauntedDoor, M.VkHauntedHouse)); Play.WaitUntil(() => ShowsScene(M.VkHauntedHouse), "the haunted house", 10); WaitForCovers(); })
        .Step("Park2: too dark to see", () => Hear(K.HauntedHouseChat))
        .Step("Park2: the left demon", () => { TapWhenFree(In(M.VkHauntedHouse, P.Demon)); Hear(K.DemonHeadChat); })
        .Step("Park2: the left match in its holder", () => UseOn(K.MatchLeft, In(M.VkHauntedHouse, P.LeftCandle)))
        .Step("Park2: the right match in its holder", () => UseOn(K.MatchRight, In(M.VkHauntedHouse, P.RightCandle)))
        .Step("Park2: open the dark lamp", () => TapWhenFree(In(M.VkHauntedHouse, P.Light)))
        .Step("Park2: line the matches up", () =>
        {
            Play.WaitUntil(() => Shows(CloseUp(K.LightLock)), "the light", 5);
            Hear(K.LightChat);
            LineUpMatches(Play, CloseUp(K.LightLock));
            Play.WaitUntil(() => Done(K.LightLock) && !Shows(CloseUp(K.LightLock)), "the light solved", 10);
            HearAny();
        });

    /// <summary>The wing back on the merry-go-round and its pliers; the circus's terrace hammer, the rope cut down with the lamp; the lamp lit.</summary>
    protected StepScript PlayCircus(StepScript script) => script
        .Step("Park2: back to the plaza", () => Walk(M.VkHauntedHouse, M.VkPlaza))
        .Step("Park2: to the merry-go-round", () => Walk(M.VkPlaza, M.VkWhirligig))
        .Step("Park2: the wing in its place", () => UseOn(K.Wing, In(M.VkWhirligig, P.WingPlace)))
        .Step("Park2: take the pliers", () => { TapWhenFree(In(M.VkWhirligig, P.Pliers)); HearAny(); })
        .Step("Park2: back to the plaza", () => Walk(M.VkWhirligig, M.VkPlaza))
        .Step("Park2: to the circus", () => Go(M.VkPlaza, M.VkCircus))
        .Step("Park2: the circus's remark", () => Hear(K.CircusChat))
        .Step("Park2: up to the terrace", () => TapWhenFree(In(M.VkCircus, P.Terrace)))
        .Step("Park2: knock the hammer down", () =>
        {
            Play.WaitUntil(() => Shows(CloseUp(P.TerracePop)), "the terrace", 5);
            Play.Wait(0.6);
            TapWhenFree(CloseUp(P.TerracePop) + "/" + P.Hammer);
            Play.WaitUntil(() => Done(K.HammerDropped) && !Shows(CloseUp(P.TerracePop)), "the hammer down", 5);
            HearAny();
        })
        .Step("Park2: cut the rope with the pliers", () => UseOn(K.Pliers, In(M.VkCircus, P.Rope)))
        .Step("Park2: the lamp comes down", () =>
        {
            Play.WaitUntil(() => Done(K.RopeCut) && Shows(Slot(K.Lamp)) && !Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget, "the lamp", 10);
            HearAny();
        })
        .Step("Park2: light the lamp with the kerosene", () =>
        {
            TakeInHand(K.Lamp);
            HearAny(0.5);
            TakeInHand(K.Kerosene);
            HearAny(0.5);
            TapWhenFree(Bag + "/CompoundPanel/Btn_Compound");
            TapWhenFree(Bag + "/ResultPanel/Btn_CloseResult");
            HearAny();
        })
        .Check("Park2: the lit lamp is in the bag", () => Shows(Slot(K.LightLamp)));

    /// <summary>The back door's lock: in close, the left ring three times, the right one three times.</summary>
    protected StepScript PlayRings(StepScript script) => script
        .Step("Park2: open the back door", () => TapWhenFree(In(M.VkCircus, P.BackDoor)))
        .Step("Park2: look closer at the lock", () =>
        {
            Play.WaitUntil(() => Shows(CloseUp(K.BackDoorLock)), "the back door", 5);
            Play.Wait(0.6);
            TapWhenFree(Ring(L.Enter));
            Play.WaitUntil(() => !Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget && Done(K.EnterCircusDoor), "the close view", 5);
        })
        .Step("Park2: turn the rings", () =>
        {
            foreach (var ring in new[] { L.LeftRingName, L.LeftRingName, L.LeftRingName, L.RightRingName, L.RightRingName, L.RightRingName })
            {
                TapWhenFree(Ring(ring));
                Play.Wait(0.2);
            }
            Play.WaitUntil(() => Done(K.BackDoorLock), "the rings solved", 5);
            HearAny();
        });

    /// <summary>A part of the back door's picture.</summary>
    protected static string Ring(string part) => CloseUp(K.BackDoorLock) + "/View/" + L.DoorPicture + "/" + part;

    /// <summary>"Chapter1End": through the back door with the lit lamp to the closing picture, whose end opens chapter 2's circus postern.</summary>
    protected StepScript PlayChapter1End(StepScript script) => script
        .Step("Chapter1End: the back door, if the lock closed", () =>
        {
            if (!Shows(CloseUp(K.BackDoorLock))) TapWhenFree(In(M.VkCircus, P.BackDoor));
            Play.WaitUntil(() => Shows(CloseUp(K.BackDoorLock)), "the back door", 5);
            Play.Wait(0.6);
        })
        .Step("Chapter1End: through the back door", () => TapWhenFree(Ring(L.BackDoor)))
        .Until("Chapter1End: the closing picture shows, the HUD and bag hidden", () => Shows(In(M.VkCircus, P.Ending + "/" + P.Picture)) && !Shows(Bag) && !Shows(Hud), 5 * 60)
        .Until("Chapter1End: chapter 2 opens at the circus postern", () => ShowsScene(M.VkCircusPostern), 20 * 60);
}
