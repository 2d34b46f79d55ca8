using Engine;
using GameContent;
using P = GameContent.Chapter2Scenes.PosternParts;
using S = GameContent.Chapter2Scenes.StageParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Chapter 2's part of the Veskaro road: the leg "Chapter2Part1" (<see cref="PlayChapter2Part1"/>:
/// from the circus postern's opening, the handle, the suitcase counted open, the jewels maze, the
/// storehouse key, the drawer's colours, the saw on the chain, to the amusement postern's door and
/// the first stage) and "Stages" (<see cref="PlayStages"/>: stage 1's dizzy start, the stages walked
/// to the walkie-talkie's parts, their combination, chapter 3's introduction at stage 6 and its
/// guide to the role button), and the steps they are made of.
/// </summary>
public abstract class Chapter2Leg : Park2Leg
{
    /// <summary>A close-up or lock wherever it is parented while open.</summary>
    protected static string PopOf(string name) => Vsk.MissionManager.Instance!.m_PopDic[name].Transform.Path;

    protected static string HudReset => Vsk.MissionBase.WindowOf<Vsk.Window_Common>(Vsk.WindowName.Window_Common)!.m_ResetImage!.Transform.Path;

    /// <summary>The flag as the game holds it (in a replay its file is the replay's own).</summary>
    protected static bool Marked(string flag) => Vsk.GameDataManager.GetOperationData(flag);

    /// <summary>The door walked and the covers waited out.</summary>
    protected StepScript Go(StepScript script, Vsk.MissionName from, Vsk.MissionName to) => Walk(script, from, to).Step("wait for the covers", WaitForCovers);

    /// <summary>The bag item picked, then the spot tapped.</summary>
    protected void Use(string item, string spot)
    {
        Tap(Slot(item));
        Tap(spot);
    }

    /// <summary>The seeded chapter-1 end: the title, Start, the circus postern with its opening animation, the arrival dialogue.</summary>
    protected StepScript ArriveAtCircus(StepScript script) => StartFromTitle(script)
        .Until("the circus postern opens", () => ShowsScene(Vsk.MissionName.VkCircusPostern), 60 * 60)
        .Check("its opening animation plays with the HUD and bag hidden", () => (Shows(In(Vsk.MissionName.VkCircusPostern, P.StartAnim)), Shows(Hud), Shows(Bag)), (true, false, false))
        .Step("the animation ends and the arrival dialogue plays", () => Hear(Vsk.VkKeys.Chapter2.CircusChat))
        .Step("wait for the covers", WaitForCovers);

    /// <summary>"Chapter2Part1": from the circus postern (its arrival heard) to the first stage.</summary>
    protected StepScript PlayChapter2Part1(StepScript script)
    {
        const Vsk.MissionName Circus = Vsk.MissionName.VkCircusPostern, Lawn = Vsk.MissionName.VkLawn,
            Postern = Vsk.MissionName.VkAmusementPostern, Storehouse = Vsk.MissionName.VkStorehouse;
        string suitcase = Vsk.VkKeys.Chapter2.SuitcaseLock, jewels = Vsk.VkKeys.MatchHook.JewelsFlag, drawer = Vsk.VkKeys.Chapter2.DrawerLock;
        script = Go(script, Circus, Lawn)
            .Step("Chapter2Part1: turn the wooden handle", () => Tap(In(Lawn, P.Handle)))
            .Check("Chapter2Part1: the handle is turned", () => Marked(Vsk.VkKeys.Chapter2.WoodenHandleUsed));
        script = Go(Go(script, Lawn, Postern), Postern, Circus)
            .Step("Chapter2Part1: open the circus suitcase", () => Tap(In(Circus, P.Suitcase)))
            .Step("Chapter2Part1: count its figures until it opens", () =>
            {
                // A new question may come while the strip is still hidden: count once a round, as often as it takes.
                for (int round = 0; round < 6 && !Marked(suitcase); round++)
                {
                    CountFigures(Play, PopOf(suitcase), 1);
                    Play.Wait(0.5);
                }
            })
            .Until("Chapter2Part1: the suitcase opens on the drawer's colours", () => Shows(In(Circus, P.SuitcaseNote)), 10 * 60);
        script = Go(script, Circus, Lawn)
            .Step("Chapter2Part1: open the jewel box", () => Tap(In(Lawn, P.Jewels)))
            .Step("Chapter2Part1: clear the jewels' path", () => SolveJewelsMaze(Play, PopOf(jewels), () => Marked(jewels), HudReset))
            .Until("Chapter2Part1: the storehouse key is in the bag", () => Shows(Slot(Vsk.VkKeys.Chapter2.StorehouseKey)), 10 * 60);
        script = Go(script, Lawn, Postern)
            .Step("Chapter2Part1: unlock the storehouse door", () => Use(Vsk.VkKeys.Chapter2.StorehouseKey, In(Postern, P.StorehouseLock)));
        script = Go(script, Postern, Storehouse)
            .Step("Chapter2Part1: open the drawer", () => Tap(In(Storehouse, P.Drawer)))
            .Step("Chapter2Part1: turn its dials to yellow, yellow, red", () => TurnDials(Play, PopOf(drawer), [2, 2, 0]))
            .Until("Chapter2Part1: the saw is in the bag", () => Shows(Slot(Vsk.VkKeys.Chapter2.Saw)), 10 * 60)
            .Step("wait for the covers", WaitForCovers)
            .Step("Chapter2Part1: back to the amusement postern", () => Tap(In(Storehouse, "Door_" + Postern)))
            .Until("Chapter2Part1: the amusement postern shows", () => ShowsScene(Postern), 10 * 60)
            .Step("wait for the covers", WaitForCovers)
            .Step("Chapter2Part1: saw through the chain", () => Use(Vsk.VkKeys.Chapter2.Saw, In(Postern, P.Chain)))
            .Step("Chapter2Part1: go through the gate", () => Tap(In(Postern, P.Door)))
            .Step("Chapter2Part1: the gate's dialogue", () => Hear(Vsk.VkKeys.Chapter2.DoorChat))
            .Until("Chapter2Part1: the first stage opens", () => ShowsScene(Vsk.MissionName.P2_2Level1), 10 * 60);
        return script;
    }

    protected static string RoleButton => Vsk.MissionBase.WindowOf<Vsk.Window_Common>(Vsk.WindowName.Window_Common)!.m_roleSwitching!.Transform.Path;

    /// <summary>"Stages": from stage 1's first opening to chapter 3's guide at stage 6, its role button tapped.</summary>
    protected StepScript PlayStages(StepScript script) => HearChapter3Introduction(PlayStagesToRadio(script));

    /// <summary>The stages from stage 1's first opening to the walkie-talkie combined and its dialogue heard.</summary>
    protected StepScript PlayStagesToRadio(StepScript script) => Combine(PlayStage6(PlayStage5(PlayStage4(PlayStage3(PlayStage2(PlayStage1(script)))))));

    protected const Vsk.MissionName Stage1 = Vsk.MissionName.P2_2Level1, Stage2 = Vsk.MissionName.P2_2Level2, Stage3 = Vsk.MissionName.P2_2Level3,
        Stage4 = Vsk.MissionName.P2_2Level4, Stage5 = Vsk.MissionName.P2_2Level5, Stage6 = Vsk.MissionName.P2_2Level6;

    /// <summary>A stage's main panel, or a part of it.</summary>
    protected static string InPanel(Vsk.MissionName stage, string part = "") => In(stage, Vsk.MissionBase.MainPanelName) + (part.Length > 0 ? "/" + part : "");

    /// <summary>The door of a stage's main panel tapped, and the next scene waited for.</summary>
    protected StepScript Through(StepScript script, Vsk.MissionName from, Vsk.MissionName to) => script
        .Step("wait for the covers", WaitForCovers)
        .Step($"Stages: through the door to {to}", () => TapWhenFree(InPanel(from, "Door_" + to)))
        .Until($"Stages: {to} shows", () => ShowsScene(to), 10 * 60)
        .Step("wait for the covers", WaitForCovers);

    /// <summary>A lock's pop-up, once open and settled, its parts tapped in order with a pause after each.</summary>
    protected void TapIn(string pop, IEnumerable<string> parts, double pause = 0.3)
    {
        Play.WaitUntil(() => Shows(PopOf(pop)) && !Covered(PopOf(pop) + "/Btn_Close"), "the pop-up " + pop, 5);
        // The pop-up's opening takes no taps until its zoom has run.
        Play.Wait(0.6);
        foreach (var part in parts)
        {
            Tap(PopOf(pop) + "/" + part);
            Play.Wait(pause);
        }
    }

    /// <summary>The close-up shown and its opening zoom run (it takes no taps before).</summary>
    protected void Settled(string pop)
    {
        Play.WaitUntil(() => Shows(PopOf(pop)), "the pop-up " + pop, 5);
        Play.Wait(0.6);
    }

    /// <summary>A close-up's close button, once its opening zoom has run, and the close-up gone.</summary>
    protected void ClosePop(string pop)
    {
        Settled(pop);
        TapWhenFree(PopOf(pop) + "/Btn_Close");
        Play.WaitUntil(() => !Shows(PopOf(pop)), "the pop-up " + pop + " closed", 5);
    }

    /// <summary>Stage 1: the dizzy start and its dialogue, the honeycomb traced for the key, the water channel, the key on the door.</summary>
    protected StepScript PlayStage1(StepScript script)
    {
        string panel = InPanel(Stage1), honeycomb = In(Stage1, S.HoneycombPanel);
        script = script
            .Until("Stages: the dizzy start plays over the start panel", () => Shows(panel + "/" + S.StartAnim), 5 * 60)
            .Check("Stages: the HUD and bag are closed", () => (Shows(Hud), Shows(Bag)), (false, false))
            .Until("Stages: the view turns dizzy", () => Vsk.UIRoot.Instance!.m_Drunk!.Enabled, 5 * 60)
            .Wait("Stages: most of the dizzy and calm seconds", 5.5)
            .Check("Stages: still no dialogue, the HUD still closed", () => (Talking, Shows(Hud)), (null, false))
            .Step("Stages: the opening dialogue", () => Hear(GameContent.Chapter2Scenes.Stage1Chat))
            .Step("wait for the covers", WaitForCovers)
            .Step("Stages: open the honeycomb", () => TapWhenFree(panel + "/" + S.Honeycomb))
            .Step("Stages: trace the numbers from 1 to 18", () =>
            {
                Play.WaitUntil(() => Shows(honeycomb) && !Covered(honeycomb + "/" + S.HoneycombClose), "the honeycomb", 5);
                Play.Wait(0.6);
                foreach (int cell in Chapter2Locks.HoneycombTaps(Chapter2Locks.HoneycombGiven)) Tap(honeycomb + "/Board/" + StageGameRooms.Cell(cell));
            })
            .Step("Stages: take the key the board shows", () => TapWhenFree(honeycomb + "/" + S.HoneycombKey))
            .Check("Stages: the key is in the bag", () => Shows(Slot(Vsk.VkKeys.Chapter2.BrassKey)))
            .Step("Stages: close the honeycomb", () => TapWhenFree(honeycomb + "/" + S.HoneycombClose))
            .Step("Stages: look at the water channel", () => TapWhenFree(panel + "/" + S.WaterChannel))
            .Step("Stages: and close it", () => ClosePop(S.WaterChannelPop))
            .Step("Stages: unlock the door with the key", () =>
            {
                TakeInHand(Vsk.VkKeys.Chapter2.BrassKey);
                TapWhenFree(panel + "/" + S.Stage1DoorLock);
            });
        return Through(script, Stage1, Stage2);
    }

    /// <summary>Stage 2: the slider set to its card's digits, its remark, the door on.</summary>
    protected StepScript PlayStage2(StepScript script) => Go(script
        .Step("Stages: open the slider lock", () => TapWhenFree(In(Stage2, S.Slider)))
        .Step("Stages: slide its windows to the card's digits", () => TapIn("VkL2LockSliderText", Chapter2Locks.SliderTaps(Chapter2Locks.SliderKey), 0.15))
        .Step("Stages: the slider's remark", () => Hear(GameContent.Chapter2Scenes.SliderChat))
        .Until("Stages: the slider closes solved", () => !Shows(PopOf("VkL2LockSliderText")) && Marked("VkL2LockSliderText"), 5 * 60), Stage2, Stage3);

    /// <summary>Stage 3: the music box, the light columns for the pebble, the slingshot at the lamp, the hydrant's rod, the belt.</summary>
    protected StepScript PlayStage3(StepScript script) => Go(script
        .Step("Stages: play the music box", () => TapWhenFree(In(Stage3, S.MusicBox)))
        .Step("Stages: open the light columns", () => TapWhenFree(In(Stage3, S.Columns)))
        .Step("Stages: turn the columns until every light is green", () => TapIn("VkL3Game", StageGameRooms.ColumnMoves.Select(StageGameRooms.ColumnButton), 0.4))
        .Until("Stages: a pebble shows", () => Shows(In(Stage3, S.Pebble)), 5 * 60)
        .Step("Stages: close the columns", () => ClosePop("VkL3Game"))
        .Step("Stages: take the pebble", () => TapWhenFree(In(Stage3, S.Pebble)))
        .Step("Stages: shoot it at the lamp", () =>
        {
            TakeInHand(Vsk.VkKeys.Chapter2.Pebble);
            TapWhenFree(In(Stage3, S.Slingshot));
        })
        .Until("Stages: the hydrant shows", () => Shows(In(Stage3, S.Hydrant)), 5 * 60)
        .Step("Stages: open the hydrant", () => TapWhenFree(In(Stage3, S.Hydrant)))
        .Step("Stages: take off its cap", () =>
        {
            Settled(S.HydrantPop);
            TapWhenFree(PopOf(S.HydrantPop) + "/" + S.HydrantCap);
        })
        .Step("Stages: take the iron rod", () => TapWhenFree(PopOf(S.HydrantPop) + "/" + S.HydrantRod))
        .Step("Stages: close the hydrant", () => ClosePop(S.HydrantPop))
        .Step("Stages: fit the belt", () => TapWhenFree(In(Stage3, S.Belt))), Stage3, Stage4);

    /// <summary>Stage 4: the flashlight, the moss scraped with the rod, the screwdriver in the pillars' gap, the knife switch, the card on its reader.</summary>
    protected StepScript PlayStage4(StepScript script) => Through(FinishStage4(StartStage4(script)), Stage4, Stage5);

    /// <summary>Stage 4's first steps: the flashlight, the moss scraped, the screwdriver taken.</summary>
    protected StepScript StartStage4(StepScript script) => script
        .Step("Stages: switch on the flashlight", () => TapWhenFree(InPanel(Stage4, S.Flashlight)))
        .Step("Stages: scrape the moss with the iron rod", () =>
        {
            TakeInHand(Vsk.VkKeys.Chapter2.IronRod);
            TapWhenFree(InPanel(Stage4, S.Moss));
        })
        .Step("Stages: take the screwdriver under it", () => TapWhenFree(InPanel(Stage4, S.Screwdriver)));

    /// <summary>Stage 4 from the screwdriver: the pillars, the knife switch, the card on its reader.</summary>
    protected StepScript FinishStage4(StepScript script) => script
        .Step("Stages: look at the pillars", () => TapWhenFree(InPanel(Stage4, S.Pillars4)))
        .Step("Stages: the screwdriver in their gap", () =>
        {
            TakeInHand(Vsk.VkKeys.Chapter2.Screwdriver);
            TapWhenFree(InPanel(Stage4, S.PillarGap4));
        })
        .Step("Stages: throw the knife switch", () => TapWhenFree(InPanel(Stage4, S.KnifeSwitch)))
        .Step("Stages: its remark", () => Hear(GameContent.Chapter2Scenes.SwitchChat))
        .Step("Stages: take the card it lights", () => TapWhenFree(InPanel(Stage4, S.Card)))
        .Step("Stages: swipe the card", () =>
        {
            TakeInHand(Vsk.VkKeys.Chapter2.Card);
            TapWhenFree(InPanel(Stage4, S.CardReader));
        });

    /// <summary>Stage 5: the steel pipe stops the water, the puddle's remark, the radio, the pillars' gap opens the door.</summary>
    protected StepScript PlayStage5(StepScript script) => Through(script
        .Step("Stages: set the steel pipe in its gap", () =>
        {
            TakeInHand(Vsk.VkKeys.Chapter2.SteelPipe);
            TapWhenFree(InPanel(Stage5, S.PipeGap));
        })
        .Step("Stages: the pipe's remark", () => Hear(GameContent.Chapter2Scenes.PipeChat))
        .Step("Stages: the puddle", () => TapWhenFree(InPanel(Stage5, S.Puddle)))
        .Step("Stages: its remark", () => Hear(GameContent.Chapter2Scenes.PuddleChat))
        .Step("Stages: open the radio", () => TapWhenFree(InPanel(Stage5, S.Radio)))
        .Step("Stages: close it", () => TapWhenFree(In(Stage5, S.RadioPanel) + "/Btn_Close"))
        .Step("Stages: the radio's closing remark", () => Hear(GameContent.Chapter2Scenes.RadioCloseChat))
        .Step("Stages: look at the pillars", () => TapWhenFree(InPanel(Stage5, S.Pillars5)))
        .Step("Stages: the screwdriver in their gap", () =>
        {
            TakeInHand(Vsk.VkKeys.Chapter2.Screwdriver);
            TapWhenFree(InPanel(Stage5, S.PillarGap5));
        })
        .Step("Stages: the door fades in", () => Hear(Vsk.VkKeys.Chapter2.DoorOpenChat)), Stage5, Stage6);

    /// <summary>Stage 6: the counter for the red scarf, the bars for the walkie-talkie, back to stage 5 where the scarf frees the antenna.</summary>
    protected StepScript PlayStage6(StepScript script) => script
        .Step("Stages: open the counter lock", () => TapWhenFree(In(Stage6, S.Counter)))
        .Step("Stages: light its marks as the wall says", () => TapIn(Vsk.VkKeys.Chapter2.CounterLock, Chapter2Locks.CounterTaps(Chapter2Locks.CounterKey)))
        .Until("Stages: the red scarf shows", () => Shows(In(Stage6, S.RedScarf)) && !Shows(PopOf(Vsk.VkKeys.Chapter2.CounterLock)), 5 * 60)
        .Step("wait for the covers", WaitForCovers)
        .Step("Stages: take the red scarf", () => TapWhenFree(In(Stage6, S.RedScarf)))
        .Step("Stages: its remark", () => Hear(GameContent.Chapter2Scenes.ScarfChat))
        .Step("Stages: open the bar lock", () => TapWhenFree(In(Stage6, S.Bars)))
        .Step("Stages: turn the bars to green and blue", () => TapIn(Vsk.VkKeys.Chapter2.BarLock, Chapter2Locks.BarTaps(Chapter2Locks.BarStart, Chapter2Locks.BarKey)))
        .Until("Stages: the walkie-talkie shows", () => Shows(In(Stage6, S.WalkieTalkie)) && !Shows(PopOf(Vsk.VkKeys.Chapter2.BarLock)), 5 * 60)
        .Step("wait for the covers", WaitForCovers)
        .Step("Stages: take the walkie-talkie", () => TapWhenFree(In(Stage6, S.WalkieTalkie)))
        .Step("Stages: back to stage 5", () => TapWhenFree(In(Stage6, "Door_" + Stage5)))
        .Until("Stages: stage 5 shows", () => ShowsScene(Stage5), 10 * 60)
        .Step("wait for the covers", WaitForCovers)
        .Step("Stages: tie the red scarf round the hot pipe", () =>
        {
            TakeInHand(Vsk.VkKeys.Chapter2.RedScarf);
            TapWhenFree(InPanel(Stage5, S.ScarfHook));
        })
        .Step("Stages: take the antenna", () => TapWhenFree(InPanel(Stage5, S.Antenna)));

    /// <summary>The walkie-talkie and its antenna combined in the bag, the radio's answer heard.</summary>
    protected StepScript Combine(StepScript script) => script
        .Step("Stages: pick the walkie-talkie in the bag", () => TakeInHand(Vsk.VkKeys.Chapter2.WalkieTalkie))
        .Step("Stages: then the antenna", () => TakeInHand(Vsk.VkKeys.Chapter2.Antenna))
        .Step("Stages: combine them", () => TapWhenFree(Bag + "/CompoundPanel/Btn_Compound"))
        .Step("Stages: wait for the result", () => WaitUntil(Bag + "/ResultPanel/Btn_CloseResult", 5))
        .Step("wait for the covers", WaitForCovers)
        .Step("Stages: close the result", () => Tap(Bag + "/ResultPanel/Btn_CloseResult"))
        .Step("Stages: the radio answers", () => Hear(Vsk.VkKeys.Chapter2.PartOverChat));

    /// <summary>Stage 6 reopened as chapter 3: its start animation, its two dialogues, the guide's role button tapped.</summary>
    protected StepScript HearChapter3Introduction(StepScript script)
    {
        return script
            .Until("Stages: stage 6 reopens as chapter 3 with its start animation", () => ShowsScene(Stage6) && Shows(In(Stage6, S.StartAnim)), 10 * 60)
            .Step("Stages: the introduction's first dialogue", () => Hear(Vsk.VkKeys.Chapter2.Stage6Chat))
            .Step("Stages: and its second", () => Hear(Vsk.VkKeys.Chapter2.Stage6SecondChat))
            .Step("Stages: the guide points at the role button; tap it", () => Guided_Tap(Vsk.VkKeys.Chapter2.RoleGuide, RoleButton));
    }
}
