/*
 * Checks the braking game in two ways: the marker rule as plain calls to CarGamePanel.Follow and
 * InZone, and the running panel through scripts that tap it. Each panel test starts from Drive,
 * which boots the car's gallery room and taps through the start dialogue, so the car is already
 * moving when the test's own steps begin. The steps read positions through Game, CarX and MarkerX,
 * which look at the live scene at the moment a step runs. The car travels from right to left, so a
 * smaller CarX means further along the pass.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>Mission 6's braking game: the marker rule as a table of car positions, and the game on its gallery entry by taps.</summary>
public sealed class CarGamePanelTests : LockGalleryTest
{
    /// <summary>
    /// In the motion phase the rows fit marker = 454 + car * 2/15: car 30 gives 458 and car -540
    /// gives 382. Both of those lose while 457.867 and 382.133 win, so the zone excludes its two
    /// ends. At car -556 the motion rule still places the marker (379.867) and only the returned
    /// phase changes to out; the same position asked again in the out phase gives 369.369.
    /// </summary>
    [Theory]
    [InlineData(1570, CarType.CarTypeMotion, 663.333f, CarType.CarTypeMotion, false)]
    [InlineData(30, CarType.CarTypeMotion, 458f, CarType.CarTypeMotion, false)]
    [InlineData(29, CarType.CarTypeMotion, 457.867f, CarType.CarTypeMotion, true)]
    [InlineData(-300, CarType.CarTypeMotion, 414f, CarType.CarTypeMotion, true)]
    [InlineData(-539, CarType.CarTypeMotion, 382.133f, CarType.CarTypeMotion, true)]
    [InlineData(-540, CarType.CarTypeMotion, 382f, CarType.CarTypeMotion, false)]
    [InlineData(-556, CarType.CarTypeMotion, 379.867f, CarType.CarTypeOut, false)]
    [InlineData(-556, CarType.CarTypeOut, 369.369f, CarType.CarTypeOut, false)]
    [InlineData(-1570, CarType.CarTypeOut, 349.981f, CarType.CarTypeOut, false)]
    public void The_marker_follows_the_car_and_only_the_open_zone_wins(float car, CarType phase, float marker, CarType next, bool wins)
    {
        var (at, after) = CarGamePanel.Follow(car, phase);
        // The expected markers are rounded to three decimals, so the comparison allows 0.01.
        Assert.Equal(marker, at, 0.01f);
        Assert.Equal(next, after);
        Assert.Equal(wins, CarGamePanel.InZone(at));
    }

    /// <summary>
    /// Sweeps the out phase from its first car position to the end of the pass in steps of 5. The
    /// out rule puts the marker left of 382 from the start, as at car -556 with 369.369, so a late
    /// brake can't win.
    /// </summary>
    [Fact]
    public void Once_the_car_is_past_the_zone_no_marker_of_that_pass_can_win()
    {
        for (float car = CarGamePanel.OutFrom; car >= CarGamePanel.PassCarTo; car -= 5)
            Assert.False(CarGamePanel.InZone(CarGamePanel.Follow(car, CarType.CarTypeOut).Marker));
    }

    private string Panel => RoomPath + "/CarGame/CarGamePanel";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the kept panel belongs to
    /// one booted room and is not carried into the next test.
    /// </summary>
    private CarGamePanel? _game;

    /// <summary>The game's panel, found while it shows and kept (a closed panel is not found by path).</summary>
    private CarGamePanel Game => _game ??= Component<CarGamePanel>(Panel);

    private float CarX => Game.m_carImage!.Transform.LocalPosition.x;

    private float MarkerX => Game.m_triangleImage!.Transform.LocalPosition.x;

    private string Box => CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    private string Hud => CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)";

    /// <summary>
    /// The car's sequence is what the tests measure, so the script waits for the start dialogue and
    /// ends it before handing over; a tap made earlier would meet the dialogue instead of the game.
    /// </summary>
    private StepScript Drive() => BootRoom(BraskoMissionEntries.Car)
        .Step("tap Drive", () => Tap(RoomPath + "/Spot_Drive"))
        .Until("dialogue 6 shows", () => ChatShown() == CarGamePanel.StartDialogue, 120)
        .Step("tap the dialogue through", EndChat);

    /// <summary>
    /// TouchShadow is called directly twice when no lost screen is up, before the brake and after
    /// the restart, because a tap could not reach a hidden screen. The wait for a marker above 500
    /// leaves 42 units to the zone's edge at 458, so the brake surely lands outside it.
    /// </summary>
    [Fact]
    public void A_brake_outside_the_zone_shows_the_lost_screen_whose_tap_starts_the_car_again_once()
    {
        float before = 0;
        Drive()
            .Step("the lost screen's handler before any brake", () => Game.TouchShadow())
            .Check("it changed nothing: no lost screen, the car runs", () => !Game.is_gameOver && Game.carSeq!.IsPlaying)
            .Step("wait until the marker is far right of the zone", () => Play.WaitUntil(() => Game.m_carType == CarType.CarTypeMotion && MarkerX > 500, "the marker far right", 4))
            .Step("tap to brake", () => Tap(Panel + "/TapArea"))
            .Wait("the lost screen fades in", 1.1)
            .Check("lost: the text 1115, the HUD hidden, the car stopped", () =>
                TextIds.Shows(TextAt(Panel + "/LostText"), "1115") && !Shows(Hud) && !Game.carSeq!.IsPlaying)
            .Step("tap the lost screen", () => Tap(Panel + "/Shadow"))
            .Step("two frames", () => Host.Step(2))
            .Check("the car starts again from the right", () => CarX > 1100 ? null : "the car is at " + CarX)
            .Check("the HUD is back and braking is on again", () => Shows(Hud) && !Game.is_gameOver && Game.m_bgImage!.RaycastTarget)
            .Wait("the car runs a little", 0.3)
            .Step("the lost screen's handler again", () =>
            {
                // The position is read before the call and compared one frame later: a running car
                // has moved left and is below it, while a restarted one would be back on the right
                // and above it.
                before = CarX;
                Game.TouchShadow();
                Host.Step(1);
            })
            .Check("the car was not sent back", () => CarX < before)
            .Run();
    }

    /// <summary>
    /// Exact equality holds for the closed panel because the position is noted after Close. After
    /// opening, the upper bound proves that the car moves and was not restarted on the right, and
    /// the lower bound of 300 units rules out a jump ahead for the time spent closed.
    /// </summary>
    [Fact]
    public void Closing_the_panel_pauses_the_car_and_opening_resumes_it_where_it_was()
    {
        float paused = 0;
        Drive()
            .Wait("the car runs", 0.4)
            .Step("the panel closes", () => Game.Close())
            .Step("note the car", () => paused = CarX)
            .Wait("a while", 0.5)
            .Check("the car stood still", () => CarX == paused)
            .Step("the panel opens", () => Game.Open())
            .Step("a frame", () => Host.Step(2))
            .Check("the car moves on from where it was", () => CarX < paused && CarX > paused - 300)
            .Run();
    }

    /// <summary>
    /// Both rows end with 0 gold, so the balance alone can't tell them apart and the last check
    /// looks at the scene. A win leaves carSeq null, which is why IsPlaying is read only in the
    /// branch without a win.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_paid_brake_takes_1_gold_and_without_it_changes_nothing(int gold, bool wins)
    {
        Drive()
            .Step($"give {gold} gold", () => GameDataManager.Gold = gold)
            .Step("tap the paid brake", () => Tap(Panel + "/Btn_Brake"))
            .Wait("a moment", 0.3)
            .Check("the gold left", () => GameDataManager.Gold == 0)
            .Check(wins ? "won: the brake gone, the car's loop discarded, the pictures" : "nothing: the box, the car running, the brake still there", () => wins
                ? !Shows(Panel + "/Btn_Brake") && Game.carSeq == null && Shows(RoomPath + "/CarGame/CarPictures")
                : Shows(Box) && Game.carSeq!.IsPlaying && Shows(Panel + "/Btn_Brake") && !Shows(RoomPath + "/CarGame/CarPictures"))
            .Run();
    }

    /// <summary>
    /// The pictures' flag is saved after the drive has begun and before the brake, so the win finds
    /// it set. The subtitle still being empty once mission 7 is open shows that the pictures were
    /// skipped, not just played quickly.
    /// </summary>
    [Fact]
    public void With_the_pictures_seen_a_win_closes_them_at_once_and_drives_on_to_mission_7()
    {
        Drive()
            .Step("the pictures were seen", () => GameDataManager.SaveOperationData(BraskoRoute.M6.CarPictures))
            .Step("give 1 gold and tap the paid brake", () =>
            {
                GameDataManager.Gold = 1;
                Tap(Panel + "/Btn_Brake");
            })
            .Until("mission 7 opens", () => Shows(CanvasPath + "/RegionResolution/MissionPanel/" + BraskoRoute.M7.Scene + "(Clone)"), 120)
            .Check("the pictures never showed their subtitles", () => TextAt(RoomPath + "/CarGame/CarPictures/Subtitle") == "")
            .Run();
    }
}
