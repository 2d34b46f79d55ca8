/*
 * Starts mission 11's room from written saves and taps its yard door and digit computer. Enter
 * writes the seed, opens the game and closes the entry dialogue, and each test adds its own steps
 * and checks to the script it returns. The flags passed to Enter choose the door's case: none, the
 * game started before, or the game won.
 */
using Engine;
using Game.Tests.Framework.Ui;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Mission 11's room from a seed at its start: the yard door's three cases and the digit computer's entry.</summary>
public sealed class Mission11RoomTests : BraskoWalkTest
{
    private string? Playing => Dialogues.Playing(Framework.Ui.MiddleCanvasHostTest.Brasko);

    /// <summary>
    /// Returns a script that stands in the room with the entry dialogue gone, so a later check on
    /// Playing sees only what the test itself set off.
    /// </summary>
    private StepScript Enter(params string[] flags)
    {
        BraskoSeed.Mission11(DataFolder);
        // With extra flags the mission file is written a second time, with PCM10Finish listed
        // again beside them and each one set to "1". It happens before OpenBrasko, so the game
        // opens on these saves.
        if (flags.Length > 0) BraskoSeed.Write(DataFolder, BraskoSeed.Mission11File, [("PCM10Finish", "1"), .. flags.Select(f => (f, "1"))]);
        return CloseDialogue(EnterFromPanel(OpenBrasko(), M11.Scene), Mission11.EntryChat);
    }

    private StepScript TapThrough(StepScript script) => script.Step("tap the dialogue through", () => Dialogues.TapThrough(Framework.Ui.MiddleCanvasHostTest.Brasko, Tap));

    [Fact]
    public void The_yard_door_without_the_pistol_plays_250_once_and_starts_nothing()
    {
        // The dialogue has to be tapped through before the second tap on the door, otherwise
        // Playing could still show the first one.
        var script = Enter()
            .Step("the yard door: tap it empty-handed", () => Tap(Room11 + "/Room/YardDoor"))
            .Check("dialogue 250", () => Playing == Mission11.NoPistolChat);
        TapThrough(script)
            .Step("the yard door: tap it again", () => Tap(Room11 + "/Room/YardDoor"))
            .Wait("a dialogue would start", 0.3)
            .Check("no dialogue and no game", () => Playing == null && !Shows(Shooting) && !Flag(Mission11.UsedGun))
            .Run();
    }

    [Fact]
    public void After_the_first_start_the_door_starts_the_game_again_without_the_pistol()
    {
        // Only UsedGun is seeded, not the win, so the door must start the game on that flag alone,
        // with nothing selected from the bag.
        Enter(Mission11.UsedGun)
            .Step("the yard door: tap it empty-handed", () => Tap(Room11 + "/Room/YardDoor"))
            .Check("the shooting game shows and the bag is closed", () => Shows(Shooting) && !Shows(Bag))
            .Run();
    }

    [Fact]
    public void After_the_win_the_door_leads_straight_to_mission_12()
    {
        // The game object may not exist at all in this case, so it is looked up first and only
        // then asked whether it shows.
        Enter(KillGamePanel.WinFlag)
            .Step("the yard door: tap it", () => Tap(Room11 + "/Room/YardDoor"))
            .Step("wait for mission 12", () => WaitUntil(Region + "/MissionPanel/" + M12.Scene + "(Clone)", 5))
            .Check("the game never showed", () => SceneObject.Find(Shooting) is null || !Shows(Shooting))
            .Run();
    }

    /// <summary>
    /// Covers the entry rules in one run. "407" is one digit short, so Enter clears it. Of "40719"
    /// the first four digits stay and the 9 is dropped, and the right code still waits for Enter.
    /// </summary>
    [Fact]
    public void The_digit_computer_ignores_a_fifth_digit_opens_only_on_Enter_clears_a_short_entry_and_greets_once()
    {
        string computer = Pops + "/LeftComputer";
        // Joins the texts of Place0 onwards, one for each digit of StaffCode, so an empty entry
        // reads "----" and a full one "4071".
        string Places() => string.Concat(Enumerable.Range(0, M11.StaffCode.Length).Select(i => TextAt(computer + "/Place" + i)));
        var script = Enter().Step("the digit computer: open it", () => Tap(Room11 + "/Room/LeftComputer"))
            .Check("dialogue 247", () => Playing == RightComputerPop.FirstDialogue);
        // The taps wait until the dialogue is gone and the pop-up has scaled in.
        script = TapThrough(script).Wait("it scales in", PopScalesIn)
            .Step("type 4 0 7", () => { foreach (var d in "407") Tap(computer + "/Digit" + d); })
            .Step("Enter", () => Tap(computer + "/Btn_Enter"))
            .Check("the short entry cleared to dashes", () => Places() == "----" && !Flag(M11.DigitComputer))
            .Step("type 4 0 7 1 and a fifth 9", () => { foreach (var d in "40719") Tap(computer + "/Digit" + d); })
            .Check("the fifth is ignored and nothing opens before Enter", () => Places() == "4071" && !Flag(M11.DigitComputer))
            .Step("Enter", () => Tap(computer + "/Btn_Enter"))
            .Check("it opens", () => Flag(M11.DigitComputer));
        // Opened again after it was solved, the computer must stay silent. The 0.3 s gives a
        // dialogue time to start before its absence is checked.
        ClosePop(script, "LeftComputer")
            .Step("the digit computer: open it again", () => Tap(Room11 + "/Room/LeftComputer"))
            .Wait("a dialogue would start", 0.3)
            .Check("no dialogue 247 the second time", () => Playing == null)
            .Run();
    }
}
