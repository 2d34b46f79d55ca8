using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>
/// The leg of mission 11: the girl's badge, the word computer and its nozzle, the digit computer
/// and its cup, the dispenser, the acid, the man's body and the rusted box, the piano's tune and
/// the silencer, the pistol fitted in the bag, and the shooting game at the yard door, played by
/// watching the crosshair and tapping Shoot while it covers a soldier, to mission 12.
/// </summary>
public abstract partial class BraskoWalkTest
{
    public const string Room11 = Region + "/MissionPanel/" + M11.Scene + "(Clone)", Shooting = Room11 + "/ShootingGame";

    /// <summary>
    /// Shoot is tapped while a soldier is this near the crosshair: the soldier and the crosshair
    /// close in by at most 7.6 a frame, and the tap fires two frames on, still inside 30.
    /// </summary>
    public const float AimWithin = 12f;

    /// <summary>The bag's dialogue when the pistol with the silencer is made.</summary>
    public const string CombinedChat = "244";

    protected StepScript PlayMission11(StepScript script)
    {
        script = CloseDialogue(script, Mission11.EntryChat);
        script = CloseDialogue(OpenPop(script, Room11, "Girl", "GirlBody", "Badge"), GirlBodyPop.OpenChat)
            .Step("the badge: read it", () => Tap(Pops + "/GirlBody/Badge"))
            .Check("the badge reads the password", () => TopSays(M11.BadgeText));
        script = ClosePop(script, "GirlBody")
            .Step("the word computer: open it", () => Tap(Room11 + "/Room/RightComputer"));
        script = CloseDialogue(script, RightComputerPop.FirstDialogue).Wait("it scales in", PopScalesIn);
        foreach (var letter in M11.Password)
            script = script.Step($"the word computer: type {letter}", () => Tap(Pops + "/RightComputer/Letter" + letter));
        script = script
            .Step("the word computer: Enter", () => Tap(Pops + "/RightComputer/Btn_Enter"))
            .Check("the word computer is open", () => Flag(M11.WordComputer))
            .Wait("the nozzle shows", 1.1);
        script = ClosePop(TakeIn(script, "RightComputer", "Nozzle", M11.Nozzle), "RightComputer")
            .Step("the digit computer: open it", () => Tap(Room11 + "/Room/LeftComputer"));
        script = CloseDialogue(script, RightComputerPop.FirstDialogue).Wait("it scales in", PopScalesIn);
        foreach (var digit in M11.StaffCode)
            script = script.Step($"the digit computer: type {digit}", () => Tap(Pops + "/LeftComputer/Digit" + digit));
        script = script
            .Step("the digit computer: Enter", () => Tap(Pops + "/LeftComputer/Btn_Enter"))
            .Check("the digit computer is open", () => Flag(M11.DigitComputer))
            .Wait("the cup shows", 1.1);
        script = ClosePop(TakeIn(script, "LeftComputer", "Cup", M11.Cup), "LeftComputer");
        script = OpenPop(script, Room11, "Dispenser", "WaterDispenser", "NozzlePlace")
            .Step("the dispenser: select the nozzle", () => SelectItem(M11.Nozzle))
            .Step("the dispenser: fit it", () => Tap(Pops + "/WaterDispenser/NozzlePlace"))
            .Wait("the nozzle shows", 1.1)
            .Step("the dispenser: select the cup", () => SelectItem(M11.Cup))
            .Step("the dispenser: hold it under the tap", () => Tap(Pops + "/WaterDispenser/Water"))
            .Wait("the water runs and stops", 2.8)
            .Check("the filled cup is in the bag", () => Shows(Bag + "/" + M11.FilledCup) && Flag(WaterDispenserPop.FullFlag));
        script = ClosePop(script, "WaterDispenser")
            .Step("the acid shelf: select the filled cup", () => SelectItem(M11.FilledCup))
            .Step("the acid shelf: dilute the acid", () => Tap(Room11 + "/Room/AcidShelf"))
            .Wait("the acid flies to the bag", 1.2)
            .Check("the diluted acid is in the bag", () => Shows(Bag + "/" + M11.Acid));
        script = CloseDialogue(OpenPop(script, Room11, "Man", "ManBody", "Hand"), ManBodyPop.OpenChat)
            .Step("the man's body: move his hand", () => Tap(Pops + "/ManBody/Hand"));
        script = CloseDialogue(script, ManBodyPop.HandChat)
            .Wait("the body moves aside", 1)
            .Step("the rusted box: select the acid", () => SelectItem(M11.Acid));
        script = ClosePop(TakeIn(script, "ManBody", "RustedBox", M11.Pistol), "ManBody");
        script = OpenPop(script, Room11, "Piano", "PianoPop", "Key0");
        foreach (var key in M11.Tune)
            script = script.Step($"the piano: key {key}", () => Tap(Pops + "/PianoPop/Key" + key));
        script = CloseDialogue(script, PianoPop.RightDialogue)
            .Wait("the compartment opens and the silencer slides out", PianoPop.SilencerAfter + PianoPop.TakeableAfter + 0.3)
            .Check("the silencer can be taken", () => Flag(PianoPop.SilenceFlag))
            .Step("the silencer: take it", () => Tap(Room11 + "/Room/Silencer"))
            .Wait("it flies to the bag", 1)
            .Step("the bag: the pistol's big view", () => SelectItem(M11.Pistol))
            .Step("the bag: the silencer", () => SelectItem(M11.Silencer))
            .Step("the bag: fit them on the big picture", () => Tap(Region + "/WindowPanel0/Window_Bag(Clone)/BigPicture"))
            .Check("the pistol with the silencer is made and selected", () => Window_Bag.GetWindow() is { } bag && bag.IsSelect(M11.PistolWithSilencer));
        script = CloseDialogue(script, CombinedChat)
            .Step("the yard door: go out with the pistol", () => Tap(Room11 + "/Room/YardDoor"))
            .Step("the shooting game: wait for it", () => WaitUntil(Shooting + "/Btn_Shoot", 3))
            .Check("the pistol is used up", () => !Shows(Bag + "/" + M11.PistolWithSilencer) && Flag(Mission11.UsedGun));
        return CloseDialogue(Shoot(script), KillGamePanel.WinDialogue)
            .Step("wait for mission 12", () => WaitUntil(Region + "/MissionPanel/" + M12.Scene + "(Clone)", 5))
            .Wait("its cover fades", SceneCover);
    }

    /// <summary>
    /// The shooting game until it is won: Shoot while a standing soldier is under the crosshair;
    /// a lost attempt's dialogue and lost screen are tapped away and the next attempt played.
    /// </summary>
    private StepScript Shoot(StepScript script) => script.Step("the shooting game: shoot both soldiers", () =>
    {
        var game = SceneObject.Find(Shooting)!.GetComponent<KillGamePanel>()!;
        for (int attempt = 1; !Flag(KillGamePanel.WinFlag); attempt++)
        {
            if (attempt > 5) throw new InvalidOperationException("five attempts lost");
            while (!game.IsDecided)
            {
                Play.WaitUntil(() => game.IsDecided || (!game.IsSoldier1Die && game.dis1 < AimWithin) || (!game.IsSoldier2Die && game.dis2 < AimWithin),
                    "a soldier under the crosshair", 10);
                if (!game.IsDecided) Tap(Shooting + "/Btn_Shoot");
            }
            if (Flag(KillGamePanel.WinFlag)) return;
            Play.WaitUntil(() => Shows(Chat + "/Btn_Content"), "the lost dialogue", 5);
            while (Shows(Chat)) { Tap(Chat + "/Btn_Content"); Play.Wait(0.2); }
            Play.Wait(1.1);
            Tap(Shooting + "/Shadow");
            Play.Wait(1.1);
        }
    });
}
