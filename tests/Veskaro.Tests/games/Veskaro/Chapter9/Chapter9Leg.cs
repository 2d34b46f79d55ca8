using System.Text.Json.Nodes;
using Engine;
using GameContent;
using K = Veskaro.VkKeys.Chapter9;
using L = GameContent.Chapter9Locks;
using M = Veskaro.MissionName;
using P = GameContent.Chapter9Scenes.Parts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The mansion by night's part of the Veskaro road, by taps and drags: "Chapter9" (<see cref="PlayChapter9"/>)
/// from scene 72's door to 73 through the ball discs, the finds of 74 to 76, the generator and the
/// projector, the cabinet, the candy board, the rest room's rags, the bathtub, the gem rings, the
/// screen, the clock, the letter dial and the block door, to the closing animation into chapter 10;
/// after each step its flags and the bag file.
/// </summary>
public abstract partial class Chapter9Leg : Chapter8Leg
{
    protected static string Candy(int k) => PopOf(K.Candies) + "/Board/" + L.Candy(k);

    protected static string Arrow(int direction) => PopOf(K.Candies) + "/Board/" + L.Arrows + "/" + L.ArrowNames[direction];

    protected static T LockOf9<T>(string pop) where T : Component => Vsk.MissionManager.Instance!.m_PopDic[pop].GetComponent<T>()!;

    /// <summary>Drags the bag's list up, a row at a time, until <paramref name="item"/>'s slot can be tapped (the chapter's bag outgrows the column).</summary>
    protected void Reveal(string item)
    {
        for (int i = 0; i < 12 && Covered(Slot(item)); i++)
        {
            Push(Bag + "/Column/View", new Vector2(0, -20), new Vector2(0, -60));
            Host.StepSeconds(0.6);
        }
    }

    /// <summary>Shows the item in the bag, selects it unless it is selected already, then taps <paramref name="target"/>.</summary>
    protected new void Use(string item, string target)
    {
        Reveal(item);
        base.Use(item, target);
    }

    /// <summary>Sets one key of a seeded key-value save, keeping the others.</summary>
    protected void SetSaved(string file, string key, string value)
    {
        var path = Path.Combine(DataFolder, file);
        var save = JsonNode.Parse(File.ReadAllText(path).TrimStart('\uFEFF'))!.AsObject();
        var keys = save["keys"]!.AsArray();
        var values = save["values"]!.AsArray();
        int i = keys.Select(k => k!.GetValue<string>()).ToList().IndexOf(key);
        if (i >= 0) values[i] = value;
        else
        {
            keys.Add(key);
            values.Add(value);
        }
        File.WriteAllText(path, save.ToJsonString(), new System.Text.UTF8Encoding(true));
    }

    /// <summary>Opens the close-up <paramref name="pop"/> by its spot in <paramref name="scene"/>.</summary>
    protected StepScript OpenUp(StepScript script, M scene, string spot, string pop) => OpenLock(script, scene, spot, pop);

    protected StepScript CloseUp(StepScript script, string pop) => script
        .Step($"close {pop}", () => Tap(PopOf(pop) + "/Btn_Close"))
        .Until($"{pop} closes", () => !PopShown(pop), 60);

    /// <summary>Taps each of <paramref name="parts"/> of the open lock <paramref name="flag"/> with a pause for its turn, then waits for it to close solved.</summary>
    protected StepScript TapSolve(StepScript script, string flag, double pause, params string[] parts) => script
        .Step($"solve {flag}", () =>
        {
            foreach (var part in parts)
            {
                Tap(PopOf(flag) + "/" + part);
                Host.StepSeconds(pause);
            }
        })
        .Until($"{flag} closes solved", () => !PopShown(flag), 10 * 60)
        .Check($"{flag} is saved", () => Done(flag), true);

    /// <summary>Scene 72's first visit: its opening behind the touch blocker (the continue waits it out), then "S10769"; saved, it does not play again.</summary>
    protected StepScript PlayNightOpening(StepScript script) => script
        .Step("0: its dialogue", () => Hear(Vsk.VkKeys.Chapter10.NightDoorChat))
        .Check("0: saved, the opening gone, the HUD back", () => (Done(Vsk.VkKeys.Chapter10.NightDoorShown), Shows(In(M.VkNightMansionDoor, P.NightOpening)), Vsk.UIRoot.Instance!.m_isShowUi),
            (true, false, true));

    /// <summary>Step 1, scene 73: disc 0 twice and disc 1 twice bring the balls onto places 2 and 3; the film.</summary>
    protected StepScript PlayBallDiscs(StepScript script) =>
        TapSolve(OpenLock(Walk(PlayNightOpening(script), M.VkNightMansionDoor, M.VkP9Corridor), M.VkP9Corridor, P.BallDiscs, K.BallDiscs), K.BallDiscs, 0.3,
            [.. L.DiscSolution.Select(L.Disc)])
        .Check("1: the film in the bag and its file", () => (InBag(K.Film), Bagged(K.Film)), (true, true));

    /// <summary>Step 2: the rocker and the duck (74), the red and yellow beads (75), the green cube and the soap (76).</summary>
    protected StepScript PlayFinds(StepScript script)
    {
        script = Walk(script, M.VkP9Corridor, M.VkP9LeftRoom1)
            .Step("2: wait for the covers", WaitForCovers)
            .Step("2: the rocker and the duck", () =>
            {
                Tap(In(M.VkP9LeftRoom1, P.Rocker));
                Tap(In(M.VkP9LeftRoom1, P.Duck));
            });
        script = Walk(Walk(script, M.VkP9LeftRoom1, M.VkP9Corridor), M.VkP9Corridor, M.VkP9LivingRoom)
            .Step("2: wait for the covers", WaitForCovers)
            .Step("2: the beads", () =>
            {
                Tap(In(M.VkP9LivingRoom, P.RedBead));
                Tap(In(M.VkP9LivingRoom, P.YellowBead));
            });
        return Walk(script, M.VkP9LivingRoom, M.VkP9DiningRoom)
            .Step("2: wait for the covers", WaitForCovers)
            .Step("2: the green cube and the soap", () =>
            {
                Tap(In(M.VkP9DiningRoom, P.GreenCube));
                Tap(In(M.VkP9DiningRoom, P.Soap));
            })
            .Check("2: six finds in the bag file", () => new[] { K.Rocker, K.Duck, K.RedBead, K.YellowBead, K.GreenCube, K.Soap }.All(Bagged), true)
            .Check("2: their flags", () => new[] { K.RockerTaken, K.DuckTaken, K.RedBeadTaken, K.YellowBeadTaken, K.GreenCubeTaken, K.SoapTaken }.All(Done), true);
    }

    /// <summary>The way from the dining room back to the second left room.</summary>
    protected StepScript ToLeftRoom2(StepScript script, M from) => from switch
    {
        M.VkP9DiningRoom => ToLeftRoom2(Walk(script, M.VkP9DiningRoom, M.VkP9LivingRoom), M.VkP9LivingRoom),
        M.VkP9LivingRoom => ToLeftRoom2(Walk(script, M.VkP9LivingRoom, M.VkP9Corridor), M.VkP9Corridor),
        M.VkP9Corridor => Walk(Walk(script, M.VkP9Corridor, M.VkP9Corridor2), M.VkP9Corridor2, M.VkP9LeftRoom2_1),
        M.VkP9RestRoom => Walk(script, M.VkP9RestRoom, M.VkP9LeftRoom2_1),
        _ => script,
    };

    /// <summary>Step 3, scene 78: the rocker on the generator (the lamp flickers), the film in the projector, its light: the reels speed up.</summary>
    protected StepScript PlayProjector(StepScript script)
    {
        script = script
            .Step("3: wait for the covers", WaitForCovers)
            .Step("3: the rocker on the generator", () => Use(K.Rocker, In(M.VkP9LeftRoom2_1, P.Generator)))
            .Check("3: the rocker used, the lamp flickering", () => (Done(K.RockerUsed), Bagged(K.Rocker),
                Vsk.MissionManager.Instance!.m_MissionNow!.GetComponent<Vsk.VkP9LeftRoom2_1>()!.m_Coroutines.ContainsKey(Vsk.VkP9LeftRoom2_1.BlinkRoutine)), (true, false, true));
        return CloseUp(OpenUp(script, M.VkP9LeftRoom2_1, P.Projector, nameof(Vsk.VkP9LR2_1VideoHall))
            .Check("3: the switch takes no touch before the film", () => LockOf9<Vsk.VkP9LR2_1VideoHall>(nameof(Vsk.VkP9LR2_1VideoHall)).m_lightImage!.RaycastTarget, false)
            .Step("3: the film in its slot", () => Use(K.Film, PopOf(nameof(Vsk.VkP9LR2_1VideoHall)) + "/" + L.Generator))
            .Check("3: the film used", () => (Done(K.FilmUsed), Bagged(K.Film)), (true, false))
            .Step("3: the light on", () => Tap(PopOf(nameof(Vsk.VkP9LR2_1VideoHall)) + "/" + L.LightSwitch))
            .Check("3: the light is saved, the reels start over at 1", () => (Done(K.ProjectorLight), LockOf9<Vsk.VkP9LR2_1VideoHall>(nameof(Vsk.VkP9LR2_1VideoHall)).m_speed < 4), (true, true))
            .Wait("3: the ramp", 5.5)
            .Check("3: the reels at full speed", () => LockOf9<Vsk.VkP9LR2_1VideoHall>(nameof(Vsk.VkP9LR2_1VideoHall)).m_speed, 201f), nameof(Vsk.VkP9LR2_1VideoHall));
    }

    /// <summary>Step 4: the cabinet's buttons 2, 0, 3, 1; both hands.</summary>
    protected StepScript PlayCabinet(StepScript script) =>
        TapSolve(OpenLock(script, M.VkP9LeftRoom2_1, P.Cabinet, K.Cabinet), K.Cabinet, 0.6, [.. L.CabinetKey.Select(L.CabinetButton)])
        .Check("4: both hands in the bag file", () => (Bagged(K.HourHand), Bagged(K.MinuteHand)), (true, true));

    /// <summary>Slides candy <paramref name="k"/> by its arrow <paramref name="direction"/> and waits for it to stop.</summary>
    protected void SlideCandy(int k, int direction)
    {
        Tap(Candy(k));
        Tap(Arrow(direction));
        Play.WaitUntil(() => !PopShown(K.Candies) || !LockOf9<Vsk.VkP9CandiesLock>(K.Candies).isMove, $"candy {k} stops", 10);
    }

    /// <summary>Step 5: the green cube sets the board up; the twelve slides put every candy in its hole; the block.</summary>
    protected StepScript PlayCandies(StepScript script) => OpenLock(script, M.VkP9LeftRoom2_1, P.CandyBoard, K.Candies)
        .Step("5: the green cube in its slot", () => Use(K.GreenCube, PopOf(K.Candies) + "/" + L.CubeSlot))
        .Check("5: the cube used", () => (Done(K.GreenCubeUsed), Bagged(K.GreenCube)), (true, false))
        .Wait("5: the candies slide to their cells", 2.2)
        .Step("5: the twelve slides", () =>
        {
            foreach (var (candy, direction) in L.CandySolution) SlideCandy(candy, direction);
        })
        .Until("5: the board closes solved", () => !PopShown(K.Candies), 5 * 60)
        .Check("5: saved, the block in the bag file", () => (Done(K.Candies), Bagged(K.Block)), (true, true));

    /// <summary>Step 6, scene 79: the dirty rag, the valve (the wash runs), the rag washed clean.</summary>
    protected StepScript PlayWash(StepScript script) => Walk(script, M.VkP9LeftRoom2_1, M.VkP9RestRoom)
        .Step("6: wait for the covers", WaitForCovers)
        .Step("6: the dirty rag", () => Tap(In(M.VkP9RestRoom, P.DirtyRag)))
        .Check("6: the wash stands still", () => Shows(In(M.VkP9RestRoom, P.WashRunning)), false)
        .Step("6: the valve", () => Tap(In(M.VkP9RestRoom, P.Valve)))
        .Check("6: the valve saved, the wash runs", () => (Done(K.Valve), Shows(In(M.VkP9RestRoom, P.WashRunning))), (true, true))
        .Step("6: the dirty rag in the wash", () => Use(K.DirtyRag, In(M.VkP9RestRoom, P.Wash)))
        .Check("6: the rag washed clean", () => (Done(K.DirtyRagUsed), Bagged(K.DirtyRag), Bagged(K.CleanRag)), (true, false, true));

    /// <summary>Step 7: the puppet's request, then the soap and the duck: the tub shakes; the blue bead.</summary>
    protected StepScript PlayBathtub(StepScript script) => CloseUp(OpenUp(script, M.VkP9RestRoom, P.Bathtub, nameof(Vsk.VkP9RRBathtub))
        .Step("7: the puppet with nothing selected", () =>
        {
            if (Vsk.Window_Bag.GetWindow() is global::IBagSelection { SelectedItemName: { } selected }) Tap(Slot(selected));
            Tap(PopOf(nameof(Vsk.VkP9RRBathtub)) + "/" + L.Puppet);
        })
        .Step("7: its request", () => Hear(K.BathtubChat))
        .Step("7: the soap", () => Use(K.Soap, PopOf(nameof(Vsk.VkP9RRBathtub)) + "/" + L.Puppet))
        .Until("7: the soap is in", () => Done(K.SoapUsed), 3 * 60)
        .Check("7: no shake with one item in", () => Done(K.BathtubShake), false)
        .Wait("7: the soap's operation", 1)
        .Step("7: the duck", () => Use(K.Duck, PopOf(nameof(Vsk.VkP9RRBathtub)) + "/" + L.Puppet))
        .Until("7: the tub shakes and gives the blue bead", () => Done(K.BathtubShake) && InBag(K.BlueBead), 5 * 60)
        .Check("7: soap and duck used, the bead in the bag file", () => (Done(K.DuckUsed), Bagged(K.Soap), Bagged(K.Duck), Bagged(K.BlueBead)), (true, false, false, true)),
        nameof(Vsk.VkP9RRBathtub));

    /// <summary>Step 8, scene 75: the three beads, then buttons 2 and 1; the walking stick.</summary>
    protected StepScript PlayNightRings(StepScript script)
    {
        script = Walk(Walk(Walk(script, M.VkP9RestRoom, M.VkP9LeftRoom2_1), M.VkP9LeftRoom2_1, M.VkP9Corridor2), M.VkP9Corridor2, M.VkP9Corridor);
        script = OpenLock(Walk(script, M.VkP9Corridor, M.VkP9LivingRoom), M.VkP9LivingRoom, P.GemRings, K.Rings)
            .Step("8: the three beads", () =>
            {
                foreach (var bead in new[] { K.RedBead, K.YellowBead, K.BlueBead })
                {
                    Use(bead, PopOf(K.Rings) + "/" + L.BeadSocket);
                    Host.StepSeconds(0.3);
                }
            })
            .Check("8: the beads in, the socket gone, the bag file without them", () =>
                (new[] { K.RedBeadIn, K.YellowBeadIn, K.BlueBeadIn, K.BeadsIn }.All(Done), Shows(PopOf(K.Rings) + "/" + L.BeadSocket), new[] { K.RedBead, K.YellowBead, K.BlueBead }.Any(Bagged)),
                (true, false, false));
        return TapSolve(script, K.Rings, 0.4, [.. L.RingSolution.Select(Chapter7Locks.RingTurn)])
            .Check("8: the walking stick in the bag file", () => Bagged(K.WalkStick), true);
    }

    /// <summary>Drags the open screen by <paramref name="dy"/> screen units (y up), in three moves.</summary>
    protected void DragScreen(float dy) =>
        Push(PopOf(nameof(Vsk.VkP9LR2_Screen)) + "/ScreenHolder/" + L.ScreenPart, new Vector2(0, dy / 10), new Vector2(0, dy * 0.45f), new Vector2(0, dy * 0.45f));

    protected static float ScreenY => LockOf9<Vsk.VkP9LR2_Screen>(nameof(Vsk.VkP9LR2_Screen)).m_screenTrans!.AnchoredPosition.y;

    protected static float WallScreenY => LockOf9<Vsk.VkP9LR2_Screen>(nameof(Vsk.VkP9LR2_Screen)).m_mainScreenTrans!.AnchoredPosition.y;

    /// <summary>Step 9, scene 78: the stick on the hook, the screen pulled down: it shows "3:45", in the room too.</summary>
    protected StepScript PlayScreen(StepScript script) => CloseUp(OpenUp(ToLeftRoom2(script, M.VkP9LivingRoom), M.VkP9LeftRoom2_1, P.Screen, nameof(Vsk.VkP9LR2_Screen))
        .Step("9: the stick on the hook", () => Use(K.WalkStick, PopOf(nameof(Vsk.VkP9LR2_Screen)) + "/" + L.StickSocket))
        .Check("9: the stick used", () => (Done(K.WalkStickUsed), Bagged(K.WalkStick)), (true, false))
        .Step("9: pull the screen all the way down", () => DragScreen(-400))
        .Check("9: down in the close-up and on the wall, showing the time", () => (ScreenY, WallScreenY, TextOf(PopOf(nameof(Vsk.VkP9LR2_Screen)) + "/ScreenHolder/" + L.ScreenPart + "/Time")),
            (L.ScreenTravel, L.MainScreenPoint.y, L.ScreenTime)),
        nameof(Vsk.VkP9LR2_Screen));

    /// <summary>Step 10: both hands in, the hour turned three times and the minute nine: the clock shows the word.</summary>
    protected StepScript PlayClock(StepScript script) => TapSolve(OpenLock(script, M.VkP9LeftRoom2_1, P.Clock, K.Clock)
        .Step("10: both hands in", () =>
        {
            Use(K.HourHand, PopOf(K.Clock) + "/" + L.HandSocket);
            Use(K.MinuteHand, PopOf(K.Clock) + "/" + L.HandSocket);
        })
        .Check("10: the hands saved, out of the bag file", () => (Done(K.HourHandIn), Done(K.MinuteHandIn), Bagged(K.HourHand), Bagged(K.MinuteHand)), (true, true, false, false))
        .Wait("10: the hands fade in", 1.1), K.Clock, 0.15,
        [.. Enumerable.Repeat(L.HandTurn(0), L.ClockKey[0]).Concat(Enumerable.Repeat(L.HandTurn(1), L.ClockKey[1]))]);

    /// <summary>Step 11, scene 79: the clean rag wipes the dial; steps 2, 2, 2, 3, 2 spell the word; the second block.</summary>
    protected StepScript PlayDial(StepScript script) => TapSolve(OpenLock(Walk(script, M.VkP9LeftRoom2_1, M.VkP9RestRoom), M.VkP9RestRoom, P.LetterDial, K.Dial)
        .Step("11: the clean rag on the grime", () => Use(K.CleanRag, PopOf(K.Dial) + "/" + L.RagSpot))
        .Check("11: the rag used, the button flag with it", () => (Done(K.CleanRagUsed), Done(K.CleanRagAndButton), Bagged(K.CleanRag)), (true, true, false)),
        K.Dial, 0.15, [.. L.DialSolution.Select(L.Step)])
        .Check("11: the second block in the bag file", () => Bagged(K.RestRoomBlock), true);

    /// <summary>Step 12, scene 77: both blocks in the grooves: they turn and the last door shows.</summary>
    protected StepScript PlayBlockDoor(StepScript script) => CloseUp(OpenUp(Walk(Walk(script, M.VkP9RestRoom, M.VkP9LeftRoom2_1), M.VkP9LeftRoom2_1, M.VkP9Corridor2),
            M.VkP9Corridor2, P.BlockDoor, K.Door)
        .Step("12: the first block", () => Use(K.Block, PopOf(K.Door) + "/" + L.Grooves))
        .Until("12: it is in", () => Done(K.BlockUsed), 3 * 60)
        .Check("12: no turn with one block", () => Done(K.DoorTurn), false)
        .Wait("12: its operation", 1)
        .Step("12: the second block", () => Use(K.RestRoomBlock, PopOf(K.Door) + "/" + L.Grooves))
        .Until("12: both turn", () => Done(K.DoorTurn), 3 * 60)
        .Check("12: the blocks used, the last door shows", () => (Done(K.RestRoomBlockUsed), Bagged(K.Block), Bagged(K.RestRoomBlock), Shows(In(M.VkP9Corridor2, P.LastDoor))),
            (true, false, false, true)), K.Door);

    /// <summary>Step 13: the last door: black, the closing animation with the HUD hidden and its music, its dialogue, then mission 80 in the first role with empty bags.</summary>
    protected StepScript PlayClosing(StepScript script) => script
        .Step("13: wait for the covers", WaitForCovers)
        .Step("13: the last door", () => Tap(In(M.VkP9Corridor2, P.LastDoor)))
        .Check("13: the black fade blocks touches", () => Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget, true)
        .Until("13: the closing animation shows", () => Shows(In(M.VkP9Corridor2, P.Closing)), 5 * 60)
        .Check("13: the HUD hidden, the ending music", () => (Vsk.UIRoot.Instance!.m_isShowUi, Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name), (false, "P9_overBg"))
        .Until("13: the animation pauses for its dialogue", () => Talking == K.ClosingChat, 5 * 60)
        .Until("13: the fade back lets touches through", () => !Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget, 5 * 60)
        .Check("13: the animation holds", () => Vsk.MissionManager.Instance!.m_MissionNow!.GetComponent<Vsk.VkP9Corridor2>()!.m_overPop!.GetComponentInChildren<Animator>()!.Speed, 0f)
        .Step("13: its dialogue", () => Hear(K.ClosingChat))
        .Until("13: chapter 10 opens", () => ShowsScene(M.VkP10Room1), 10 * 60)
        .Check("13: the chapter's flags", () => (Done(K.Over), Setting(K.ChapterOver), Setting("RoleSwitching"), Hub("VSKNowMission")), (true, "1", "0", "80"))
        .Check("13: both bags empty, in memory and on disk", () => (Vsk.GameDataManager.m_BagData.Count, Saved(BagFile(0)).Contains("Vk_", StringComparison.Ordinal),
            Saved(BagFile(1)).Contains("Vk_", StringComparison.Ordinal)), (0, false, false))
        .Check("13: chapter 10's music, the HUD hidden by room 1's opening", () => (Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, Vsk.UIRoot.Instance!.m_isShowUi), ("P10_P1Bg", false));

    /// <summary>"Chapter9": the whole chapter from scene 72 into chapter 10.</summary>
    protected StepScript PlayChapter9(StepScript script)
    {
        script = PlayFinds(PlayBallDiscs(script));
        script = PlayCandies(PlayCabinet(PlayProjector(ToLeftRoom2(script, M.VkP9DiningRoom))));
        script = PlayNightRings(PlayBathtub(PlayWash(script)));
        return PlayClosing(PlayBlockDoor(PlayDial(PlayClock(PlayScreen(script)))));
    }
}
