using Engine;
using GameContent;
using K = Veskaro.VkKeys.Chapter3;
using K2 = Veskaro.VkKeys.Chapter2;
using M = Veskaro.MissionName;
using P = GameContent.Chapter3Scenes.Parts;
using S = GameContent.Chapter2Scenes.StageParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Chapter 3's part of the Veskaro road: the leg "Chapter3" (<see cref="PlayChapter3"/>), from the
/// promenade the chapter-2 leg leaves the second role in, both roles by taps, drags and role
/// switches: the second role's promenade (the near light's code, the pendant, the fishing game's cut
/// thrown), the hornets' nest; the police role's harbour, delivery port, fountain throw, storehouse
/// machine and sewer end to the iron gate; the second role's stone wall, sliding blocks, welding,
/// switch, well lid and throws; the police role through the sewer exit's door to the wood.
/// </summary>
public abstract class Chapter3Leg : Chapter2Leg
{
    protected const M Promenade = M.VkThePromenade1, FarEnd = M.VkThePromenade2, SewerEnd = M.VkSewerEnd, SewerExit = M.VkSewerExit, Plaza = M.VkFountainPlazaa;

    /// <summary>The bag file of a role (0 police, 1 second).</summary>
    protected static string BagFile(int role) => role == 0 ? Vsk.GameDataManager.MissionFilePolice + "Bag" : Vsk.GameDataManager.MissionFilePolice + "BagRDZ";

    /// <summary>The role button tapped and the role's last scene waited for.</summary>
    protected StepScript Switch(StepScript script, M to) => script
        .Step("wait for the covers", WaitForCovers)
        .Step($"Chapter3: tap the role button for {to}", () => TapWhenFree(RoleButton))
        .Until($"Chapter3: {to} shows", () => ShowsScene(to), 10 * 60)
        .Step("wait for the covers", WaitForCovers);

    /// <summary>The item in hand (its slot tapped unless it is picked already), then the spot tapped once it takes taps.</summary>
    protected void Apply(string item, string spot)
    {
        Pick(item);
        TapWhenFree(spot);
    }

    /// <summary>The item picked in the bag; a tap on a picked item would put it back.</summary>
    protected void Pick(string item)
    {
        var bag = Vsk.MissionBase.WindowOf<Vsk.Window_Bag>(Vsk.WindowName.Window_Bag);
        if (bag == null || ((IBagSelection)bag).SelectedItemName != item) TakeInHand(item);
    }

    /// <summary>A spot that opens a close-up or lock, the pop-up settled.</summary>
    protected void Open(M scene, string spot, string pop)
    {
        TapWhenFree(In(scene, spot));
        Settled(pop);
    }

    /// <summary>A lock's pop-up closed by its solve, and the covers run out.</summary>
    protected void Solved(string flag)
    {
        Play.WaitUntil(() => Marked(flag) && !Shows(PopOf(flag)), "the lock " + flag + " solved", 10);
        WaitForCovers();
    }

    /// <summary>The fountain tapped with the item in hand, the item's sinking waited for, its remark heard.</summary>
    protected void Throw(string item, string chat)
    {
        Apply(item, In(Plaza, P.Fountain));
        Hear(chat);
    }

    /// <summary>"Chapter3": the whole chapter from the promenade to the wood.</summary>
    protected StepScript PlayChapter3(StepScript script) => PlayEnding(PlayFountainPlaza(PlaySewerEnd(PlayHarbour(PlayPromenade(script)))));

    /// <summary>The second role's start: the near light's code watched whole, the pendant, the cut fished and thrown, the nest sprayed for the rope and the second can.</summary>
    protected StepScript PlayPromenade(StepScript script)
    {
        script = script
            .Step("Chapter3: watch the near light's whole code", () =>
            {
                Open(Promenade, P.NearLightSpot, P.NearLightPop);
                Play.Wait(Vsk.VkPromenadeNearLight.CycleSeconds);
            })
            .Check("Chapter3: the code is seen", () => Marked(K.NearLightOver))
            .Step("Chapter3: close it", () => ClosePop(P.NearLightPop))
            .Step("Chapter3: open the pendant", () => TapWhenFree(In(Promenade, P.Pendant)))
            .Step("Chapter3: its dialogue", () => Hear(K.PendantChat))
            .Step("Chapter3: the changed pendant's", () => Hear(K.PendantAfterChat))
            .Step("Chapter3: close the pendant", () => ClosePop(P.PendantPop))
            .Step("Chapter3: go fishing", () => Open(Promenade, P.Fishing, P.FishingLock))
            .Step("Chapter3: shoot the hook at the bag", () => CatchBag(Play, PopOf(P.FishingLock), () => Talking is not null || Marked(P.FishingLock)))
            .Step("Chapter3: the catch's remark", () => Hear(Vsk.VkKeys.MatchHook.FishingChat))
            .Step("Chapter3: the game closes", () => Solved(P.FishingLock))
            .Check("Chapter3: the cut is in the bag", () => Shows(Slot(K.Cut)));
        script = Go(script, Promenade, Plaza)
            .Step("Chapter3: throw the cut into the fountain", () => Throw(K.Cut, K.CutThrowChat));
        script = Go(Go(script, Plaza, Promenade), Promenade, FarEnd);
        return script
            .Step("Chapter3: take the insecticide", () => TapWhenFree(In(FarEnd, P.Insecticide)))
            .Step("Chapter3: open the hornets' nest", () => TapWhenFree(In(FarEnd, P.Nest)))
            .Step("Chapter3: the hornets' remark", () => Hear(K.HornetsChat))
            .Step("Chapter3: spray the nest", () =>
            {
                Settled(P.NestPop);
                Apply(K.Insecticide, PopOf(P.NestPop) + "/" + P.Spray);
            })
            .Step("Chapter3: take the rope", () => TapWhenFree(PopOf(P.NestPop) + "/" + P.Rope))
            .Step("Chapter3: and the second can", () => TapWhenFree(PopOf(P.NestPop) + "/" + P.SecondCan))
            .Step("Chapter3: close the nest", () => ClosePop(P.NestPop));
    }

    /// <summary>The police role at the harbour: the telescope, the ship's bars, the lamp; stage 5's port for the sodium solution; the telescope thrown.</summary>
    protected StepScript PlayHarbour(StepScript script)
    {
        script = Switch(script, Stage6)
            .Step("Chapter3: open the cargo", () => Open(Stage6, S.Cargo, S.CargoPop))
            .Step("Chapter3: take the telescope", () => TapWhenFree(PopOf(S.CargoPop) + "/" + P.Telescope))
            .Step("Chapter3: close the cargo", () => ClosePop(S.CargoPop))
            .Step("Chapter3: look at the ship through it", () => Apply(K2.Telescope, In(Stage6, S.Ship)))
            .Step("Chapter3: and close it", () => ClosePop(S.ShipPop))
            .Step("Chapter3: signal with the harbour lamp", () => Apply(K2.Telescope, In(Stage6, P.Lamp)))
            .Check("Chapter3: the lamp is lit", () => Marked(K.TelescopeLit));
        script = Go(script, Stage6, Stage5)
            .Until("Chapter3: stage 5's water panel opens", () => Shows(InPanel(Stage5)), 5 * 60)
            .Step("Chapter3: open the delivery port", () => Open(Stage5, Vsk.MissionBase.MainPanelName + "/" + P.Port, K2.PortLock))
            .Step("Chapter3: light the bars the ship shows", () => LightBars(Play, PopOf(K2.PortLock), Chapter3Scenes.PortKey))
            .Step("Chapter3: the port opens", () => Solved(K2.PortLock))
            .Check("Chapter3: the sodium solution is in the bag", () => Shows(Slot(K.SodiumItem)));
        script = Through(script, Stage5, Stage6)
            .Step("Chapter3: down the sewer", () => TapWhenFree(In(Stage6, S.SewerExit)))
            .Until("Chapter3: the sewer end shows", () => ShowsScene(SewerEnd), 10 * 60)
            .Step("wait for the covers", WaitForCovers)
            .Step("Chapter3: pour the solution into the channel", () => Apply(K.SodiumItem, In(SewerEnd, P.Channel)));
        script = Go(Go(Go(script, SewerEnd, FarEnd), FarEnd, Promenade), Promenade, Plaza)
            .Step("Chapter3: throw the telescope into the fountain", () => Throw(K2.Telescope, K.TelescopeThrowChat));
        return Go(Go(script, Plaza, Promenade), Promenade, M.VkAmusementPostern);
    }

    /// <summary>The police role at the storehouse machine (the sliding figures, the figure code for the cork), then the sewer end to its open gate.</summary>
    protected StepScript PlaySewerEnd(StepScript script)
    {
        script = Go(Hear(script, Vsk.VkKeys.Chapter2.CrowChat), M.VkAmusementPostern, M.VkStorehouse)
            .Step("Chapter3: open the machine", () => Open(M.VkStorehouse, Chapter2Scenes.PosternParts.Machine, Chapter2Scenes.PosternParts.MachinePop))
            .Step("Chapter3: open the sliding figures", () =>
            {
                TapWhenFree(PopOf(Chapter2Scenes.PosternParts.MachinePop) + "/" + P.Figures);
                Settled(K.FiguresLock);
            })
            .Step("Chapter3: slide them into place", () => SlideFigures(Play, PopOf(K.FiguresLock), BoardPuzzles.FigureStart, BoardPuzzles.FigureKey))
            .Step("Chapter3: the figures are solved", () => Solved(K.FiguresLock))
            .Step("Chapter3: open the figure code", () => TapWhenFree(PopOf(Chapter2Scenes.PosternParts.MachinePop) + "/" + P.FigureCode))
            .Step("Chapter3: enter the scratched figures", () =>
            {
                Settled(K2.FigureLock);
                EnterFigures(Play, PopOf(K2.FigureLock), ParkCloseUps.GalleryFigureKey);
            })
            .Step("Chapter3: the code opens", () => Solved(K2.FigureLock))
            .Check("Chapter3: the cork stopper is in the bag, the telescope gone for good", () => (Shows(Slot(K.CorkStopper)), Marked(K2.PortLock)), (true, true));
        script = Go(Go(script.Step("Chapter3: close the machine", () => ClosePop(Chapter2Scenes.PosternParts.MachinePop))
            .Step("Chapter3: back to the postern", () => TapWhenFree(In(M.VkStorehouse, "Door_" + M.VkAmusementPostern)))
            .Until("Chapter3: the postern shows", () => ShowsScene(M.VkAmusementPostern), 10 * 60)
            .Step("wait for the covers", WaitForCovers)
            .Step("Chapter3: through the gate to the promenade", () => TapWhenFree(In(M.VkAmusementPostern, Chapter2Scenes.PosternParts.Door)))
            .Until("Chapter3: the promenade shows", () => ShowsScene(Promenade), 10 * 60)
            .Step("wait for the covers", WaitForCovers), Promenade, FarEnd), FarEnd, SewerEnd);
        return script
            .Step("Chapter3: open the insect holes", () => Open(SewerEnd, P.Insects, K.InsectLock))
            .Step("Chapter3: cork two holes and catch the insect", () => CatchInsect(Play, PopOf(K.InsectLock)))
            .Step("Chapter3: the holes are done", () => Solved(K.InsectLock))
            .Step("Chapter3: take the stone pieces", () => TapWhenFree(In(SewerEnd, P.Pieces)))
            .Step("Chapter3: open the relief", () => Open(SewerEnd, P.Relief, P.ReliefLock))
            .Step("Chapter3: place pieces 1, 3 and 4", () => PlaceRelief(Play, PopOf(P.ReliefLock), ParkCloseUps.GalleryReliefKey))
            .Step("Chapter3: the relief is done", () => Solved(P.ReliefLock))
            .Step("Chapter3: open the learning machine", () => Open(SewerEnd, P.Machine, P.MachineLock))
            .Step("Chapter3: tap the near light's colours", () => TapIn(P.MachineLock, Chapter3Locks.MachineKey.Select(c => Chapter3Locks.ColourKey(c - '0'))))
            .Step("Chapter3: the machine is done", () => Solved(P.MachineLock))
            .Step("Chapter3: open the iron gate", () => Open(SewerEnd, P.Gate, K.IronGateLock))
            .Step("Chapter3: the gate's remark: the machine taught the code", () => Hear(K.GateOpenChat))
            .Step("Chapter3: type the machine's code", () => TypeGateCode(Play, PopOf(K.IronGateLock), ParkCloseUps.GalleryGateCode))
            .Step("Chapter3: the gate opens", () => Solved(K.IronGateLock));
    }

    /// <summary>The second role again: the stone wall for the key, the sliding blocks, the welding, the switch, the well lid, the rope and the insecticide thrown.</summary>
    protected StepScript PlayFountainPlaza(StepScript script)
    {
        script = Switch(script, FarEnd)
            .Step("Chapter3: open the stone wall", () => Open(FarEnd, P.Wall, K.StoneWallLock))
            .Step("Chapter3: light its path", () => LightWall(Play, PopOf(K.StoneWallLock)))
            .Step("Chapter3: the wall opens", () => Solved(K.StoneWallLock))
            .Check("Chapter3: the key is in the bag", () => Shows(Slot(K.Key)));
        script = Go(Go(script, FarEnd, Promenade), Promenade, Plaza)
            .Step("Chapter3: the key in the keyhole", () => Apply(K.Key, In(Plaza, P.Keyhole)))
            .Step("Chapter3: open the sliding blocks", () => Open(Plaza, P.Blocks, K.BlocksLock))
            .Step("Chapter3: free the red bar", () =>
            {
                var target = BoardPuzzles.KeyTarget;
                DragBars(Play, PopOf(K.BlocksLock) + "/KeyBoard", BoardPuzzles.KeyBars,
                    PlanBars(BoardPuzzles.KeyBars, BoardPuzzles.KeyColumns, BoardPuzzles.KeyRows, at => at[0] == target));
            })
            .Step("Chapter3: the blocks open", () => Solved(K.BlocksLock))
            .Step("Chapter3: open the windows", () => Open(Plaza, P.Windows, P.WindowsPop))
            .Step("Chapter3: weld them shut", () => TapWhenFree(PopOf(P.WindowsPop) + "/" + P.Weld))
            .Until("Chapter3: the welding ends", () => Marked(K.WindowsWelded), 12 * 60)
            .Step("Chapter3: close the windows", () => ClosePop(P.WindowsPop))
            .Step("Chapter3: the bottle on the switch", () => Apply(K.Bottle, In(Plaza, P.Switch)))
            .Step("Chapter3: open the well lid", () => Open(Plaza, P.WellLid, P.WellLidPop))
            .Step("Chapter3: move the lid", () => TapWhenFree(PopOf(P.WellLidPop) + "/" + P.Lid))
            .Step("Chapter3: close the well", () => ClosePop(P.WellLidPop))
            .Step("Chapter3: throw the rope", () => Throw(K.Rope, K.RopeThrowChat))
            .Step("Chapter3: throw the insecticide", () => Throw(K.Insecticide, K.InsecticideThrowChat));
        return script;
    }

    /// <summary>The police role through the sewer exit: its first remark, the door, the two halves of the film, the shot, the wood.</summary>
    protected StepScript PlayEnding(StepScript script) => Go(Switch(script, SewerEnd)
        .Check("Chapter3: the switch took the paper from the police bag file too", () => (Saved(BagFile(0)).Contains(K.Paper), Saved(BagFile(0)).Contains(K.LearningMachine)), (false, false)), SewerEnd, SewerExit)
        .Step("Chapter3: the exit's remark", () => Hear(K.ExitChat))
        .Step("wait for the covers", WaitForCovers)
        .Step("Chapter3: unlock the door", () => TapWhenFree(In(SewerExit, P.ExitLock)))
        .Step("Chapter3: open it", () => TapWhenFree(In(SewerExit, P.ExitDoor)))
        .Step("Chapter3: the door's dialogue", () => Hear(K.DoorChat))
        .Until("Chapter3: the film's first half shows", () => Shows(In(SewerExit, P.Film)), 10 * 60)
        .Step("Chapter3: its dialogue", () => Hear(K.EndChat, 20))
        .Until("Chapter3: the second half shows", () => Shows(In(SewerExit, P.Film + "/" + P.FilmSecond)), 10 * 60)
        .Until("Chapter3: the wood opens", () => ShowsScene(M.VkWood), 20 * 60)
        .Step("wait for the covers", WaitForCovers);

    /// <summary>A dialogue heard as a step.</summary>
    protected StepScript Hear(StepScript script, string chat) => script.Step("Chapter3: the remark " + chat, () => Hear(chat));
}
