using Engine;
using GameContent;
using P = GameContent.Chapter2Scenes.Part1Parts;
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
    protected StepScript PlayStagesToRadio(StepScript script)
    {
        const Vsk.MissionName Stage1 = Vsk.MissionName.P2_2Level1, Stage5 = Vsk.MissionName.P2_2Level5, Stage6 = Vsk.MissionName.P2_2Level6;
        string panel = In(Stage1, Vsk.MissionBase.MainPanelName);
        script = script
            .Until("Stages: the dizzy start plays over the start panel", () => Shows(panel + "/" + S.StartAnim), 5 * 60)
            .Check("Stages: the HUD and bag are closed", () => (Shows(Hud), Shows(Bag)), (false, false))
            .Until("Stages: the view turns dizzy", () => Vsk.UIRoot.Instance!.m_Drunk!.Enabled, 5 * 60)
            .Wait("Stages: most of the dizzy and calm seconds", 5.5)
            .Check("Stages: still no dialogue, the HUD still closed", () => (Talking, Shows(Hud)), (null, false))
            .Step("Stages: the opening dialogue", () => Hear(GameContent.Chapter2Scenes.Stage1Chat))
            .Step("wait for the covers", WaitForCovers)
            .Step("Stages: on to stage 2", () => Tap(panel + "/Door_" + (Stage1 + 1)))
            .Until("Stages: stage 2 shows", () => ShowsScene(Stage1 + 1), 10 * 60)
            .Step("wait for the covers", WaitForCovers);
        for (var stage = Stage1 + 1; stage < Stage5; stage++) script = Go(script, stage, stage + 1);
        script = Go(script.Step("Stages: take the antenna", () => Tap(In(Stage5, S.Antenna))), Stage5, Stage6)
            .Step("Stages: take the walkie-talkie", () => Tap(In(Stage6, S.WalkieTalkie)))
            .Step("Stages: pick the walkie-talkie in the bag", () => Tap(Slot(Vsk.VkKeys.Chapter2.WalkieTalkie)))
            .Step("Stages: then the antenna", () => Tap(Slot(Vsk.VkKeys.Chapter2.Antenna)))
            .Step("Stages: combine them", () => Tap(Bag + "/CompoundPanel/Btn_Compound"))
            .Step("Stages: wait for the result", () => WaitUntil(Bag + "/ResultPanel/Btn_CloseResult", 5))
            .Step("wait for the covers", WaitForCovers)
            .Step("Stages: close the result", () => Tap(Bag + "/ResultPanel/Btn_CloseResult"))
            .Step("Stages: the radio answers", () => Hear(Vsk.VkKeys.Chapter2.PartOverChat));
        return script;
    }

    /// <summary>Stage 6 reopened as chapter 3: its start animation, its two dialogues, the guide's role button tapped.</summary>
    protected StepScript HearChapter3Introduction(StepScript script)
    {
        const Vsk.MissionName Stage6 = Vsk.MissionName.P2_2Level6;
        return script
            .Until("Stages: stage 6 reopens as chapter 3 with its start animation", () => ShowsScene(Stage6) && Shows(In(Stage6, S.StartAnim)), 10 * 60)
            .Step("Stages: the introduction's first dialogue", () => Hear(Vsk.VkKeys.Chapter2.Stage6Chat))
            .Step("Stages: and its second", () => Hear(Vsk.VkKeys.Chapter2.Stage6SecondChat))
            .Step("Stages: the guide points at the role button; tap it", () => Guided_Tap(Vsk.VkKeys.Chapter2.RoleGuide, RoleButton));
    }
}
