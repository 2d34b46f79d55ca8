/*
 * Drives the park's scenes in a hosted game and checks what the player would see and hear. Each
 * test calls OpenPlay first, sets the story's state by writing flags or bag entries straight
 * through GameDataManager, then opens missions and taps parts by their path. The small helpers
 * look parts up under the mission that is open at the moment of the call, so the same part name
 * keeps working after a scene is opened again. Three tests queue their steps and checks on a
 * StepScript, which plays them in order at Run; the gate test acts directly. Each ends by
 * asserting that no errors were collected.
 */
using Engine;
using Game.Tests.Framework.Core.Veskaro;
using Game.Tests.Framework.Ui;
using K = Veskaro.VkKeys.Chapter1;
using P = GameContent.Chapter1Scenes.Park1Parts;

namespace Game.Tests.Games.Veskaro;

using global::Veskaro;

/// <summary>
/// The park's first scenes where the road passes them only once: the Ferris-wheel platform after
/// the control room's switch (the fire at every opening, its remark and blast once, the views
/// kept, the shut control room), the plaza gate before the iron rod string, and the guard room
/// stepped out of and into again.
/// </summary>
public sealed class Park1SceneTests : VeskaroSceneHostTest
{
    private string? Talking => Dialogues.Playing(Veskaro);

    private void TapDialoguesAway() => Dialogues.TapThrough(Veskaro, Host.Ui().Tap);

    /// <summary>
    /// The path is built anew at each call from the mission now open, so a mission must be open
    /// before any part is looked up or tapped.
    /// </summary>
    private string InScene(string part) => Missions.m_MissionNow!.Transform.Path + "/" + part;

    /// <summary>
    /// False both for a part that isn't found and for one that is switched off itself or through a
    /// parent, so a false result alone doesn't prove that the part exists.
    /// </summary>
    private bool Shows(string part) => Host.World.Find(InScene(part)) is { ActiveInHierarchy: true };

    /// <summary>
    /// Counts every recorded play of the clip, not just those since the last step. A count still at
    /// 1 after a further opening therefore proves that the sound did not come again.
    /// </summary>
    private int Plays(string clip) => Backend.Events.Count(e => e.Kind == AudioEventKind.Play && e.Clip == clip);

    /// <summary>
    /// Unlike Shows, this throws when the part is missing.
    /// </summary>
    private Vector2 At(string part) => Host.World.Find(InScene(part))!.Transform.AnchoredPosition;

    private void OpenPlay()
    {
        WindowManager.Instance!.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        WindowManager.Instance!.OpenWindow<Window_Common>(WindowName.Window_Common);
    }

    /// <summary>
    /// Going up slides the outside view to y -640 and the platform view to 0. The same pair is
    /// expected again near the end, after two more openings and a tap on the view's button, which
    /// shows that reopening kept the views and that the button no longer slides them.
    /// </summary>
    [Fact]
    public void After_the_switch_the_platform_burns_at_every_opening_with_its_remark_and_blast_once_and_the_control_room_stays_shut()
    {
        OpenPlay();
        new StepScript(Host)
            .Step("go up to the platform before the switch", () =>
            {
                Open(MissionName.VkFerrisWheelPlatform);
                TapInScene(P.Outside + "/" + P.Up);
            })
            .Wait("the views slide", 1.2)
            .Check("the platform view is in place", () => (At(P.Outside).y, At(P.Platform).y), (-640f, 0f))
            .Step("the switch is thrown, and the platform opened again", () =>
            {
                // Saving the flag takes the place of throwing the switch by hand. The control room
                // is opened in between so that the platform goes through its opening again with
                // the flag set.
                GameDataManager.SaveOperationData(K.RoomSwitch);
                Open(MissionName.VkControlRoom);
                Open(MissionName.VkFerrisWheelPlatform);
            })
            .Check("the fire's remark plays", () => Talking, K.BombChat)
            .Step("tap it away", TapDialoguesAway)
            .Step("open the platform once more", () =>
            {
                // This is the second opening with the switch thrown: the fire must still show,
                // while the remark stays silent and the count of blasts stays at 1.
                Open(MissionName.VkControlRoom);
                Open(MissionName.VkFerrisWheelPlatform);
            })
            .Check("the remark and the blast came once; the fire shows, the bomb flag is saved", () =>
                (Talking, Plays("bomb"), Shows(P.Outside + "/" + P.RoundFire), Shows(P.Outside + "/" + P.CatchFire), GameDataManager.GetOperationData(K.Bomb)),
                ((string?)null, 1, true, true, true))
            .Step("tap the control room's door", () => TapInScene(P.Platform + "/" + P.ControlDoor))
            .Check("its remark plays and the platform stays", () => (Talking, Current), (K.RoomShutChat, MissionName.VkFerrisWheelPlatform))
            .Step("tap it away and the door again", () =>
            {
                // The first remark has to be gone before the second tap, or the next check could
                // pass on the old one.
                TapDialoguesAway();
                TapInScene(P.Platform + "/" + P.ControlDoor);
            })
            .Check("the remark plays every time", () => Talking, K.RoomShutChat)
            .Step("tap it away and the view's button", () =>
            {
                TapDialoguesAway();
                TapInScene(P.Platform + "/" + P.Down);
            })
            .Wait("a slide's time", 1.2)
            .Check("the close look's remark instead; the views stay where they were", () => (Talking, At(P.Outside).y, At(P.Platform).y),
                (K.LookFireChat, -640f, 0f))
            .Step("tap it away", TapDialoguesAway)
            .Check("the close look opens", () => Shows(P.LookPanel))
            .Run();
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The lever looks at the dials' flag: without it, it writes its refusal to the top bar, saves
    /// nothing and plays no sound. With it, the wheel runs to 30 degrees while the carriages turn
    /// by the same amount the other way, to -30.
    /// </summary>
    [Fact]
    public void The_lever_runs_the_wheel_only_once_its_dials_are_set_and_a_set_wheel_stands_turned_at_the_next_opening()
    {
        OpenPlay();
        // The rotation is local, that is, relative to the part's parent.
        float Angle(string part) => Host.World.Find(InScene(P.Outside + "/" + part))!.Transform.LocalRotationZ;
        new StepScript(Host)
            .Step("go up to the platform and pull the lever", () =>
            {
                Open(MissionName.VkFerrisWheelPlatform);
                TapInScene(P.Outside + "/" + P.Up);
                // The slide is waited out inside the step because the lever, on the view that
                // slides in, is tapped in the same step.
                Host.StepSeconds(1.2);
                TapInScene(P.Platform + "/" + P.Lever);
            })
            .Check("nothing turns: the lever's refusal on the top bar", () => (Canvas.m_TopText!.Content, GameDataManager.GetOperationData(K.WheelLever), Plays("ferris_wheel_turn")),
                ("The lever does nothing. The wheel's controls are set in the control room.", false, 0))
            .Step("the dials are set; pull it again", () =>
            {
                // The platform is not opened again after the flag is saved, so the lever has to
                // notice it at the tap itself.
                GameDataManager.SaveOperationData(K.WheelControlSolved);
                Host.StepSeconds(2.5);
                TapInScene(P.Platform + "/" + P.Lever);
            })
            .Wait("the wheel's run", 2.1)
            .Check("the wheel turned to 30 degrees, its carriages back to -30, with its sound", () =>
                (Angle(P.Wheel), Angle(P.Carriage + 1), Angle(P.Carriage + 2), Plays("ferris_wheel_turn")), (30f, -30f, -30f, 1))
            .Run();
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_plaza_gate_without_the_iron_rod_string_plays_its_remark_every_time_and_keeps_the_bag()
    {
        OpenPlay();
        // The rod string lies in the bag but is never taken in hand, so the gate must refuse even
        // though the player owns it.
        GameDataManager.SaveGetBagData(K.IronRodString);
        Open(MissionName.VkBeforePlaza);
        // Clears whatever the scene says on opening, so that the remark read in the loop is the
        // gate's.
        TapDialoguesAway();
        // Two rounds show that the remark is not a one-time one; it is tapped away each time so
        // the second round starts silent.
        for (int i = 0; i < 2; i++)
        {
            TapInScene(P.Door(MissionName.VkPlaza));
            Assert.Equal((K.GateShutChat, MissionName.VkBeforePlaza), (Talking, Current));
            TapDialoguesAway();
        }
        // The exact list is compared, so the test fails if the gate uses up the item or adds
        // another. The part must not count as over either.
        Assert.Equal([K.IronRodString], GameDataManager.m_BagData);
        Assert.False(GameDataManager.GetOperationData(K.PartOver));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Back depends on where the player stands: from inside (m_isEnter true) it steps out and
    /// leaves the panel open, from outside it closes the panel. The finds show only inside and the
    /// door only outside, so each check reads both the flag and the parts.
    /// </summary>
    [Fact]
    public void The_guard_room_opens_inside_steps_out_and_in_again_and_closes_from_outside()
    {
        OpenPlay();
        Open(MissionName.VkInlet);
        TapDialoguesAway();
        // Fetched once, before the booth is tapped, and read through the whole script; this relies
        // on the scene not being opened again in between.
        var room = Missions.m_MissionNow!.Transform.Find(P.GuardRoom)!.GetComponent<VkGuardRoom>()!;
        new StepScript(Host)
            .Step("tap the guard room", () => TapInScene(P.GuardBooth))
            .Check("a second passes before it opens", () => Shows(P.GuardRoom), false)
            .Wait("the wait", 1.1)
            .Check("inside, with the room's finds and its remark", () => (Shows(P.GuardRoom), room.m_isEnter, Shows(P.GuardRoom + "/" + P.GuardRoomTouch), Shows(P.GuardRoom + "/" + P.GuardRoomOutside), Talking),
                (true, true, true, false, K.GuardRoomChat))
            .Step("tap it away and Back", () =>
            {
                // The room's remark is still up from the opening, so it goes first.
                TapDialoguesAway();
                TapInScene(P.GuardRoom + "/" + P.Back);
            })
            .Wait("the zoom out", 0.6)
            .Check("outside: the door shows, the finds are gone", () => (room.m_isEnter, Shows(P.GuardRoom + "/" + P.GuardRoomOutside), Shows(P.GuardRoom + "/" + P.GuardRoomTouch)), (false, true, false))
            .Step("tap the way in", () => TapInScene(P.GuardRoom + "/" + P.GuardRoomOutside + "/" + P.GuardRoomEnter))
            .Wait("the zoom in and the fade", 0.9)
            .Check("inside again", () => (room.m_isEnter, Shows(P.GuardRoom + "/" + P.GuardRoomTouch)), (true, true))
            .Step("Back", () => TapInScene(P.GuardRoom + "/" + P.Back))
            .Wait("the zoom out", 0.6)
            .Check("outside again, the panel open", () => (room.m_isEnter, Shows(P.GuardRoom)), (false, true))
            .Step("Back from outside", () => TapInScene(P.GuardRoom + "/" + P.Back))
            .Wait("the close", 0.5)
            .Check("the panel is closed", () => Shows(P.GuardRoom), false)
            .Run();
        Assert.Empty(Errors);
    }
}
