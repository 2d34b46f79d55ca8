/*
 * Tests the fan switches' ring rule directly on an array, then plays the switches and the windmill
 * close-up by taps in a seeded save. The played tests build a script of steps, waits and checks,
 * and nothing in it happens until Run, so lambdas read the scene at their own turn. Where builder
 * calls are nested, the innermost part plays first.
 */
using Engine;
using L = GameContent.Chapter7Locks;
using P = GameContent.Chapter7Scenes.Parts;
using K = Veskaro.VkKeys.Chapter7;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The windmills and the fan switches of scene 64: the ring's rule as a table, and both played by taps.</summary>
public sealed class Chapter7FanTests : Chapter7Leg
{
    /// <summary>
    /// A switch that is off goes on and flips the one on each side, with the ends joined. From
    /// "11001", index 2 goes on, index 1 goes off and index 3 goes on, which gives "10111".
    /// </summary>
    [Theory]
    [InlineData("00000", 0, "11001")] // the first flips the last
    [InlineData("00000", 4, "10011")] // the last flips the first
    [InlineData("00000", 2, "01110")]
    [InlineData("11001", 2, "10111")] // neighbours on go off
    [InlineData("11001", 1, "11001")] // one already on changes nothing
    public void Switching_one_on_flips_both_ring_neighbours(string before, int index, string after)
    {
        // SwitchOn changes the array it is given, so the result is read from the same array
        // afterwards.
        var switches = before.Select(c => c - '0').ToArray();
        Vsk.FanRing.SwitchOn(switches, index);
        Assert.Equal(after, string.Concat(switches));
    }

    /// <summary>
    /// Looked up anew at each use, because the close-up is not there while the script is still
    /// being built.
    /// </summary>
    private static Vsk.VkA4CWindmillPop View => LockOf<Vsk.VkA4CWindmillPop>(K.WindmillPop);

    [Fact]
    public void A_windmill_tap_turns_it_flashes_its_lamps_behind_the_blocker_for_five_seconds_and_remarks_once()
    {
        // The fan switch's flag is left out of the save, so the windmills stand still and a tap
        // turns one of them. The 0 picks the first role and 64 is its scene.
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 64, [], []);
        NoErrors(OpenPop(Continue(TitleReady(), M.VkApartment4Corridor), M.VkApartment4Corridor, P.WindmillView, K.WindmillPop)
            .Step("windmill 0", () => Tap(Windmill(0)))
            .Wait("its round", 4.4)
            .Check("its lamp over mark 1 lit, the taps held", () => (View.m_lights1Image.Single()!.Color.a > 0.5f, View.m_lights3Image.Single()!.Color.a, Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget),
                (true, 0f, true))
            .Step("the remark at 5 s", () => Hear(K.WindmillChat, 1))
            .Check("the lamp out, the taps free", () => (View.m_lights1Image.Single()!.Color.a, Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), (0f, false))
            .Step("windmill 2, its round", () =>
            {
                // The 4.4 s stop short of the round's end, while the lamp can still be seen lit.
                // The further second makes 5.4 s, past the 5 s at which the first round brought
                // its remark, so silence then proves that it does not repeat.
                Tap(Windmill(2));
                Host.StepSeconds(4.4);
            })
            .Check("its lamp over mark 3 lit", () => View.m_lights3Image.Single()!.Color.a > 0.5f, true)
            .Wait("the round's end", 1)
            .Check("no second remark", () => Talking, null))
            .Run();
    }

    [Fact]
    public void The_fan_switches_start_every_windmill_and_the_close_up_then_only_says_they_turn()
    {
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 64, [], []);
        // A function and not a value, since the lock has yet to be opened when this line runs.
        var fans = () => LockOf<Vsk.VkA4CFanSwitch>(K.FanSwitch);
        // The switches tried by hand are reset and the lock closed before PlayFanSwitch adds its
        // own steps. The windmill close-up opens last, when the solved lock's flag is already in
        // the save.
        NoErrors(OpenPop(PlayFanSwitch(OpenLock(Continue(TitleReady(), M.VkApartment4Corridor), M.VkApartment4Corridor, P.FanSwitch, K.FanSwitch)
                    .Step("the second switch twice", () =>
                    {
                        // The first tap turns "00000" into "11100". The second finds switch 1
                        // already on and must leave all three as they are; a plain toggle would
                        // give "00000" again.
                        Tap(PopOf(K.FanSwitch) + "/" + L.FanSwitchName(1));
                        Tap(PopOf(K.FanSwitch) + "/" + L.FanSwitchName(1));
                    })
                    .Check("on with both neighbours once", () => (string.Concat(fans().m_MyKey), string.Concat(fans().m_spriteTrigger.Select(s => s!.GameObject.ActiveSelf ? 1 : 0))),
                        ("11100", "11100"))
                    .Step("reset", () => Tap(Vsk.UIRoot.Instance!.m_ResetImage!.Transform.Path))
                    .Check("all off", () => string.Concat(fans().m_MyKey), "00000")
                    .Step("close", () => Tap(PopOf(K.FanSwitch) + "/Btn_Close"))
                    .Wait("closed", 1))
                .Check("the flag in the save", () => Saved("MissionPolice").Contains(K.FanSwitch), true), M.VkApartment4Corridor, P.WindmillView, K.WindmillPop)
            .Check("every windmill flips with its lit front, its blades turning", () =>
                (View.m_seq.All(f => f!.IsPlaying), View.m_beforeImage.All(f => f!.Sprite!.Name == "Vk7_WindmillLit"), View.m_turnsImage.All(t => t!.GetComponent<Vsk.PlayFrameBySprites>()!.m_RepeatTime == -1)),
                (true, true, true))
            .Step("a windmill tapped", () => Tap(Windmill(1)))
            .Check("only the text", () => (TopLine, Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), ("The windmills are turning on their own now.", false)))
            .Run();
    }
}
