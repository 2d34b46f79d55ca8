using Engine;
using Game.Tests.Walkthrough;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>
/// The leg of missions 6 and 7: entered from the title's mission panel, played by taps along the
/// route table. The car is braked by watching the marker and tapping while it lies well inside
/// the zone (a tap takes two frames and brakes on its release); bricks are tapped once each
/// scroll has settled.
/// </summary>
public abstract partial class BraskoWalkTest
{
    public const string Room6 = Region + "/MissionPanel/" + M6.Scene + "(Clone)", Room7 = Region + "/MissionPanel/" + M7.Scene + "(Clone)";
    public const string Pops = Region + "/PopLayer/PopScale/PopPanel";
    public const string Car = Room6 + "/CarGame/CarGamePanel", Wall = Room7 + "/ClimbPop/Wall";

    /// <summary>How far inside the zone a brake is aimed: the marker moves about 6 a frame there, and the tap brakes two frames on.</summary>
    public const float ZoneMargin = 16f;

    /// <summary>A pop-up scales in this long before its parts take taps where they stand.</summary>
    public const double PopScalesIn = 0.5;

    /// <summary>A scroll settles 1.3 s + 0.8 s after a grip.</summary>
    public const double ScrollSettles = 2.1;

    protected string SavedIn(string file, string key) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _) ?? "";

    /// <summary>The title's Start (the mission panel, once mission 2 is open), its Play on the mission to continue, then the room.</summary>
    protected StepScript EnterFromPanel(StepScript script, string room) => script
        .Step("tap the title's Start", () => Tap(Title + "/Btn_Start"))
        .Step("tap the panel's Play", () => Tap(Title + "/MissionSelectPanel/Btn_Play"))
        .Step("wait for " + room, () => WaitUntil(Region + "/MissionPanel/" + room + "(Clone)", 10))
        .Step("wait for the scene's cover", () => Play.Wait(2.5));

    /// <summary>Selects the spot's item when it needs one, taps it and waits for its look.</summary>
    protected StepScript UseSpot(StepScript script, string room, Spot spot, double seconds = 1.2)
    {
        if (spot.NeedItem.Length > 0) script = script.Step($"{spot.Name}: select {spot.NeedItem}", () => SelectItem(spot.NeedItem));
        return script
            .Step($"{spot.Name}: tap it", () => Tap(room + "/Room/" + spot.Name))
            .Wait($"{spot.Name}: its look", seconds)
            .Check($"{spot.Name}: its flag is saved and its items are in the bag", () => Flag(spot.Flag) && spot.Items.All(item => Shows(Bag + "/" + item)));
    }

    /// <summary>Taps digit n (from 1) of a code lock's pop-up up to the code's digit.</summary>
    protected StepScript TypeCode(StepScript script, string pop, int[] code) =>
        code.Select((digit, i) => (digit, i)).Aggregate(script, (s, d) => s.Step($"{pop}: digit {d.i + 1} to {d.digit}", () =>
        {
            for (int n = 0; n < d.digit; n++) Tap(Pops + "/" + pop + "/Digit" + (d.i + 1));
        }));

    /// <summary>Mission 6 from its room: the pieces, the map, the wall case, the car key, the car braked in the zone, the pictures, mission 7.</summary>
    protected StepScript PlayMission6(StepScript script)
    {
        foreach (var spot in M6.Spots) script = UseSpot(script, Room6, spot);
        script = script
            .Step("the piece case: open it", () => Tap(Room6 + "/Room/PieceCase"))
            .Step("the piece case: wait for its places", () => WaitUntil(Pops + "/StaffMapCase/Place1", 3))
            .Wait("the pop-up scales in", PopScalesIn);
        foreach (var (piece, place) in M6.CasePieces.Select((p, i) => (p, i + 1)))
            script = script.Step($"the piece case: {piece} in place {place}", () =>
            {
                SelectItem(piece);
                Tap(Pops + "/StaffMapCase/Place" + place);
            });
        script = script
            .Wait("the case opens and closes", 2.5)
            .Check("the map is in the bag, its pickup flag saved, the pieces gone", () =>
                Shows(Bag + "/" + M6.Map) && SavedIn("Game2" + M6.Scene, M6.MapPicked) == "1" && !M6.CasePieces.Any(p => Shows(Bag + "/" + p)))
            .Step("the map: open its big view", () => SelectItem(M6.Map))
            .Check("the big view shows the map", () => Shows(Region + "/WindowPanel0/Window_Bag(Clone)/BigPicture"))
            .Step("the map: close its big view", () => Tap(Region + "/WindowPanel0/Window_Bag(Clone)/BigView/Btn_CloseBig"))
            .Step("the wall case: open it", () => Tap(Room6 + "/Room/WallCase"))
            .Step("the wall case: wait for its digits", () => WaitUntil(Pops + "/WallCasePop/Digit1", 3))
            .Wait("the pop-up scales in", PopScalesIn);
        script = TypeCode(script, "WallCasePop", M6.WallCode)
            .Wait("the lid fades and the key slides out", 1.8)
            .Check("the key lies at its open place", () => SceneObject.Find(Pops + "/WallCasePop/CarKey")!.Transform.LocalPosition is var at && Math.Abs(at.x - M6WallCaseLock.KeyOpenAt.x) < 0.01f && Math.Abs(at.y - M6WallCaseLock.KeyOpenAt.y) < 0.01f)
            .Step("the wall case: take the key", () => Tap(Pops + "/WallCasePop/CarKey"))
            .Step("the wall case: close it", () => Tap(Pops + "/WallCasePop/Btn_Close"))
            .Wait("the pop-up closes", 0.8)
            .Step("the car: select its key", () => SelectItem(M6.CarKey))
            .Step("the car: tap it", () => Tap(Room6 + "/Room/Car"))
            .Wait("the Drive button lights", 1.2)
            .Step("tap Drive", () => Tap(Room6 + "/Room/Drive"));
        script = CloseDialogue(script, CarGamePanel.StartDialogue)
            .Step("the car: wait until the marker lies well inside the zone", () => Play.WaitUntil(() =>
                SceneObject.Find(Car + "/Gauge/Marker")!.Transform.LocalPosition.x is var x && x > CarGamePanel.ZoneLow + ZoneMargin && x < CarGamePanel.ZoneHigh - ZoneMargin,
                "the marker inside the zone", 6))
            .Step("the car: tap to brake", () => Tap(Car + "/TapArea"))
            .Check("the paid brake is gone", () => !Shows(Car + "/Btn_Brake"));
        return PlayStory(script, Room6 + "/CarGame/CarPictures", "the car's pictures", M6.CarStory)
            .Step("wait for mission 7", () => WaitUntil(Room7, 5))
            .Check("the drive saved the pictures in mission 6's file and mission 7 knows mission 6 is done", () =>
                SavedIn("Game2" + M6.Scene, M6.CarPictures) == "1" && SavedIn("Game2" + M7.Scene, "PCM6Finish") == "1");
    }

    /// <summary>Mission 7 from its room's pictures: the advert, the climb, the bedside, the flower, the truck case, the door, mission 8.</summary>
    protected StepScript PlayMission7(StepScript script)
    {
        int adverts = 0;
        script = PlayStory(script.Wait("the scene's cover", 2.5).Step("note the adverts closed", () => adverts = Adverts.Closed), Room7 + "/Pictures", "mission 7's pictures", M7.Story)
            .Wait("the pictures' shade", 1.2);
        script = CloseDialogue(script, Mission7.AfterPictures)
            .Check("the advert asked for after the pictures was closed", () => Adverts.Closed == adverts + 1)
            .Check("the climb shows without the bag", () => Shows(Room7 + "/ClimbPop") && !Shows(Region + "/WindowPanel0/Window_Bag(Clone)"));
        foreach (var (left, brick) in M7.Climb)
        {
            string name = (left ? "Left" : "Right") + brick;
            script = script.Step($"the climb: grip {name}", () => Tap(Wall + "/" + name)).Wait($"the climb: the wall scrolls after {name}", ScrollSettles);
        }
        script = script.Step("the climb: tap the window", () => Tap(Wall + "/Window"));
        script = CloseDialogue(script, BGmag.InsideDialogue)
            .Check("in the room: the climb is gone and saved", () => !Shows(Room7 + "/ClimbPop") && Flag(M7.GoRoom))
            .Step("the bedside: open it", () => Tap(Room7 + "/Room/Bedside"))
            .Step("the bedside: wait for it", () => WaitUntil(Pops + "/BesideOfBed/WateringCan", 3))
            .Wait("the pop-up scales in", PopScalesIn)
            .Step("the bedside: take the watering can", () => Tap(Pops + "/BesideOfBed/WateringCan"))
            .Step("the bedside: close it", () => Tap(Pops + "/BesideOfBed/Btn_Close"))
            .Wait("the pop-up closes", 0.8)
            .Step("the flower: select the can", () => SelectItem(M7.WateringCan))
            .Step("the flower: water it", () => Tap(Room7 + "/Room/Flower"))
            .Wait("the three watering frames", WaterFlower.Frames * WaterFlower.FrameSeconds + 0.2);
        script = CloseDialogue(script, WaterFlower.WateredDialogue)
            .Step("the paper: take it", () => Tap(Room7 + "/Room/Paper"))
            .Wait("the paper flies to the bag", 1)
            .Check("the paper is in the bag", () => Shows(Bag + "/" + M7.Paper))
            .Step("the truck case: open it", () => Tap(Room7 + "/Room/TruckCase"))
            .Step("the truck case: wait for its digits", () => WaitUntil(Pops + "/TruckCase/Digit1", 3))
            .Wait("the pop-up scales in", PopScalesIn);
        return TypeCode(script, "TruckCase", M7.TruckCode)
            .Wait("the key shows", 1.2)
            .Step("the truck case: take the key", () => Tap(Pops + "/TruckCase/DoorKey"))
            .Step("the truck case: close it", () => Tap(Pops + "/TruckCase/Btn_Close"))
            .Wait("the pop-up closes", 0.8)
            .Step("the door: select the key", () => SelectItem(M7.Key))
            .Step("the door: tap it", () => Tap(Room7 + "/Room/Door"))
            .Step("the door: wait until it opens", () => WaitUntil(Room7 + "/Room/Door/DoorOpen", 3))
            .Wait("the door fades open", 1)
            .Step("the door: go through", () => Tap(Room7 + "/Room/Door/DoorOpen"))
            .Step("wait for mission 8", () => WaitUntil(Region + "/MissionPanel/G2_Mission8(Clone)", 5));
    }
}
