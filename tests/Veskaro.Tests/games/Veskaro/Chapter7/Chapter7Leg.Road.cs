using Engine;
using P = GameContent.Chapter7Scenes.Parts;
using K = Veskaro.VkKeys.Chapter7;
using M = Veskaro.MissionName;
using W = Veskaro.VkWRWasher;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// <see cref="PlayChapter7"/>: chapter 7 from its start film to chapter 8 with no flag seeded,
/// every lock played by taps, swipes and drags in the order the two roles meet them.
/// </summary>
public abstract partial class Chapter7Leg
{
    /// <summary>Walks through <paramref name="scenes"/> in order, the covers waited out at the end.</summary>
    protected StepScript Through(StepScript script, params M[] scenes)
    {
        for (int i = 0; i + 1 < scenes.Length; i++) script = Walk(script, scenes[i], scenes[i + 1]);
        return script.Step("wait for the covers", WaitForCovers);
    }

    private bool InFile(string file, string item) => Saved(file).Contains("\"" + item + "\"", StringComparison.Ordinal);

    /// <summary>The first role's start: the sliding door, the clothes and the tape; the rings, the washer and the tablet in 60; the paper read.</summary>
    protected StepScript PlayFirstRoleStart(StepScript script)
    {
        script = PlaySlidingDoor(SwitchRole(script, M.VkApartment2Corridor2)
                .Check("Chapter7: the first role at 58", () => Setting("RoleSwitching"), "0"))
            .Check("Chapter7: the sliding door saved", () => Done(K.SlidingLock), true)
            .Step("wait for the covers", WaitForCovers)
            .Step("Chapter7: the soiled clothes", () => Tap(In(M.VkApartment2Corridor2, P.Clothes)))
            .Check("Chapter7: the clothes taken", () => (Done(K.ClothesTaken), InBag(K.SoiledClothes)), (true, true));
        script = Through(script, M.VkApartment2Corridor2, M.VkApartment2Corridor3)
            .Step("Chapter7: the tape", () => Tap(In(M.VkApartment2Corridor3, P.Tape)))
            .Check("Chapter7: the tape taken", () => (Done(K.TapeTaken), InBag(K.Tape)), (true, true));
        script = PlayGemRings(Through(script, M.VkApartment2Corridor3, M.VkWasherRoom));
        script = OpenPop(script, M.VkWasherRoom, P.Washer, P.WasherPop)
            .Step("Chapter7: the tape, the clothes and the powder in, the start", () =>
            {
                string part(string name) => PopOf(P.WasherPop) + "/" + name;
                Use(K.Tape, part(P.WasherDoor));
                Use(K.SoiledClothes, part(P.Drum));
                Use(K.Powder, part(P.PowderTray));
                Tap(part(P.WasherSwitch(0)));
            })
            .Check("Chapter7: the washer's flags", () => (Done(W.TapeUsed), Done(W.ClothesIn), Done(W.PowderIn)), (true, true, true))
            .Until("Chapter7: the clean clothes come out", () => Done(W.ClothesTaken), 10 * 60)
            .Check("Chapter7: the clean clothes in the first role's bag file", () => (InBag(K.Clothes), InFile(FirstBagFile, K.Clothes)), (true, true))
            .Step("Chapter7: the washer closed", () => Tap(PopOf(P.WasherPop) + "/Btn_Close"))
            .Wait("closed", 1);
        script = Solve(OpenLock(script, M.VkWasherRoom, P.Tablet, K.TabletLock), K.TabletLock,
                [.. GameContent.Chapter7Locks.TabletKey.SelectMany((d, w) => Enumerable.Repeat(GameContent.Chapter7Locks.Wheel(w), d))])
            .Check("Chapter7: the paper given", () => InBag(K.Paper), true);
        return script
            .Step("wait for the covers", WaitForCovers)
            .Step("Chapter7: the paper read", () =>
            {
                Tap(Slot(K.Paper));
                Hear(K.PaperChat);
            })
            .Check("Chapter7: the paper's flag", () => Done(K.PaperTouched), true)
            .Step("Chapter7: the paper closed", () => Tap(Vsk.MissionManager.Instance!.GetBagPopForName(K.Paper)!.Transform.Path + "/Btn_Close"))
            .Wait("closed", 1);
    }

    /// <summary>The second role in 61 and 54: the button panel, the stick, the path, the knob and the packing; then the battery's hand-over back to the first role in 60.</summary>
    protected StepScript PlaySecondRole(StepScript script)
    {
        script = Through(SwitchRole(script, M.VkApartment2Corridor)
                .Check("Chapter7: the second role at 54 with its own bag", () => (Setting("RoleSwitching"), InBag(K.Paper)), ("1", false)),
            M.VkApartment2Corridor, M.VkApartment3Corridor1);
        script = PlayRocker(PlayButtonPanel(script).Check("Chapter7: the button panel saved", () => Done(K.ButtonLock), true));
        script = Walk(PlayPath(Through(script, M.VkApartment3Corridor1, M.VkApartment2Corridor)), M.VkApartment2Corridor, M.VkApartment3Corridor1);
        script = PlayPacking(PlayKnob(script))
            .Check("Chapter7: the battery in the second role's bag file", () => InFile(SecondBagFile, K.Battery), true)
            .Step("Chapter7: back to the first role", () => { });
        return HandOver(script, M.VkWasherRoom)
            .Check("Chapter7: the clothes and the paper left the first role's bag, the battery the second's", () =>
                (InFile(FirstBagFile, K.Clothes), InFile(FirstBagFile, K.Paper), InFile(SecondBagFile, K.Battery), InBag(K.Clothes), InBag(K.Paper)), (false, false, false, false, false))
            .Check("Chapter7: the door to 61 shows", () => Opened(In(M.VkWasherRoom, new GameContent.VeskaroScenes.Door(M.VkApartment3Corridor1).Name)), true);
    }

    /// <summary>The first role alone: the ball chain in 58, the maze, the coal and the star box in 63, then the windmills, the fan switches, the door slots and the last door in 64.</summary>
    protected StepScript PlayFirstRoleEnd(StepScript script)
    {
        script = PlayBallChain(Through(script, M.VkWasherRoom, M.VkApartment2Corridor3, M.VkApartment2Corridor2));
        script = PlayNestingMaze(Through(script, M.VkApartment2Corridor2, M.VkApartment2Corridor3, M.VkWasherRoom, M.VkApartment3Corridor1, M.VkApartment3Corridor2, M.VkApartment3Corridor3));
        script = OpenPop(script, M.VkApartment3Corridor3, P.Coal, P.CoalPop)
            .Until("Chapter7: the box button under the coal", () => InBag(K.BoxButton), 10 * 60)
            .Step("Chapter7: the coal closed", () => Tap(PopOf(P.CoalPop) + "/Btn_Close"))
            .Wait("closed", 1);
        script = PlayStarBox(script).Check("Chapter7: the star box saved", () => Done(K.BoxLock), true);
        script = PlayFanSwitch(PlayWindmills(Through(script, M.VkApartment3Corridor3, M.VkApartment4Corridor)))
            .Check("Chapter7: the fan switch saved", () => Saved("MissionPolice").Contains(K.FanSwitch), true);
        return PlayEnd7(PlayPegDoor(script));
    }

    /// <summary>Chapter 7 from <c>Seed("veskaro-chapter7")</c> (chapter 6 just over) to scene 65.</summary>
    protected StepScript PlayChapter7(StepScript script) => PlayFirstRoleEnd(PlaySecondRole(PlayFirstRoleStart(PlayStart(script))));
}
