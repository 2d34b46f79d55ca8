/*
 * Plays the plane shooter through input and stepped frames and judges it by what stands on the
 * field. Each test seeds a save, continues to the inlet, opens the shooter and chains steps,
 * checks and waits that Run carries out; captured locals bring times and counts from one step to a
 * later check. The queries read the field's active children anew at each call, so a null Plane or
 * Boss means that there is none now. Until takes its limit in frames, 60 to a second, Wait takes
 * seconds.
 */
using Engine;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The shooter of scene 3 from a save at the inlet with the toy plane in the bag, played through
/// the bag slot, drags and stepped frames: the plane's fire, the boss's bursts, a hit and the
/// restart, the drag and its clamp, the boss's hit points, and leaving early.
/// </summary>
public sealed class VkFightPlaneTests : VeskaroRoute
{
    private StepScript AtInlet()
    {
        Seed("veskaro-fightplane");
        return Continue(BootRoute(), Vsk.MissionName.VkInlet);
    }

    /// <summary>
    /// Takes only the field's direct, active children and gives an empty array while there is no
    /// field, so callers may ask before the shooter opens and after it is gone.
    /// </summary>
    private static SceneObject[] OnField() => SceneObject.Find(Field) is { } field ? [.. field.Transform.Children.Select(c => c.GameObject).Where(o => o.ActiveInHierarchy)] : [];

    /// <summary>
    /// Compares the whole name an instantiated template gets, so "Shot" finds Shot(Clone) but
    /// neither EnemyShot(Clone) nor a template named Shot.
    /// </summary>
    private static SceneObject[] All(string template) => [.. OnField().Where(o => o.Name == template + "(Clone)")];

    private static T? One<T>(string template) where T : Component => All(template).FirstOrDefault()?.GetComponent<T>();

    private static Vsk.VkPlanePlayer? Plane => One<Vsk.VkPlanePlayer>("Plane");

    private static Vsk.VkEnemy? Boss => One<Vsk.VkEnemy>("Boss");

    private static bool ShooterExists => SceneObject.Find(Shooter) != null;

    /// <summary>
    /// Design coordinates start at the top left with y downwards, the field's at its centre with y
    /// upwards: design (198, 320) is field (-370, 0), since 198 - 568 = -370.
    /// </summary>
    private Vector2 Screen(float designX, float designY) => Play.ToScreen(new Vector2(designX, designY));

    /// <summary>Steps <paramref name="frames"/> frames, collecting every object of the template seen on the field.</summary>
    private HashSet<SceneObject> Seen(string template, int frames, Action? eachFrame = null)
    {
        // A set of the objects themselves: a shot seen in many frames counts once, and one
        // destroyed meanwhile stays counted.
        var seen = new HashSet<SceneObject>();
        for (int i = 0; i < frames; i++)
        {
            // Looks before it steps, so what the last step creates is left to the next call's
            // first frame.
            foreach (var o in All(template)) seen.Add(o);
            eachFrame?.Invoke();
            Host.Step();
        }
        return seen;
    }

    /// <summary>
    /// The boss enters at x 468 and flies 200 units a second, so it reaches 268 after one second,
    /// within the two seconds watched. The tolerance of 10 covers three frames of that flight at
    /// 200 / 60 = 3.3 each, and the 0.05 s on its arrival is three frames too.
    /// </summary>
    [Fact]
    public void The_plane_fires_five_shots_a_second_that_end_at_the_right_edge_and_the_boss_comes_after_three_seconds_with_bursts_of_ten_volleys()
    {
        float opened = 0, bossAt = 0, farthest = float.MinValue;
        int shots = 0;
        // Compared by identity: shots of the burst may still fly in the second window, and
        // Except(burst) leaves only those fired later.
        HashSet<SceneObject> burst = [], rest = [];
        OpenShooter(AtInlet())
            .Step("note the time", () => opened = Time.Now)
            .Check("the plane stands at its start", () => Plane!.Transform.AnchoredPosition, new Vector2(-400, 0))
            .Step("watch the plane's shots for a second", () =>
            {
                var before = All("Shot");
                shots = Seen("Shot", 59, () =>
                {
                    // Measured in each frame, because a shot that has ended is no longer on the
                    // field to be asked.
                    foreach (var shot in All("Shot")) farthest = Math.Max(farthest, shot.Transform.AnchoredPosition.x);
                }).Except(before).Count();
            })
            .Check("five new shots a second", () => shots, 5)
            .Check("no shot flies past the right edge (x 568)", () => farthest <= 568 ? null : $"one reached x {farthest}")
            .Until("the boss comes", () => Boss != null, 4 * 60)
            .Step("note when", () => bossAt = Time.Now - opened)
            .Check("three seconds after the opening", () => Math.Abs(bossAt - 3f) < 0.05f ? null : $"after {bossAt} s")
            // Seen a frame or two into its entry (200 units a second), the first shots of the plane already in it.
            .Check("it enters just inside the right edge (x 468) at twice its size with about 1000 points",
                () => Math.Abs(Boss!.Transform.AnchoredPosition.x - 468) < 10 && Boss.Transform.LocalScale.x == 2f && Boss.hp is > 990 and <= 1000
                    ? null : $"at {Boss.Transform.AnchoredPosition}, scale {Boss.Transform.LocalScale.x}, {Boss.hp} points")
            .Step("watch its volleys for a second", () => burst = Seen("EnemyShot", 60))
            .Check("a burst of ten volleys of five shots, from its first frame", () => burst.Count, 50)
            .Step("watch the next second", () => rest = Seen("EnemyShot", 60))
            .Check("it rests: the next second brings no new shot", () => rest.Except(burst).Count(), 0)
            .Check("the entry ends 300 inside the right edge", () => Boss!.Transform.AnchoredPosition, new Vector2(268, 0))
            .Run();
    }

    /// <summary>
    /// The plane is never dragged, so a volley has to reach it at its start. Exactly one boss 3.1
    /// seconds after the restart shows that the new run's timer works and that the old run adds no
    /// second one.
    /// </summary>
    [Fact]
    public void A_volley_that_hits_explodes_the_plane_and_a_second_later_the_run_starts_again_on_a_cleared_field()
    {
        float hit = 0;
        OpenShooter(AtInlet())
            .Until("a volley hits the plane", () => All("Explosion").Length > 0, 10 * 60)
            .Step("note the time", () => hit = Time.Now)
            .Check("the plane is gone", () => Plane == null)
            .Until("a new plane", () => Plane != null, 2 * 60)
            .Check("one second after the hit", () => Math.Abs(Time.Now - hit - 1f) < 0.05f ? null : $"after {Time.Now - hit} s")
            .Check("nothing of the run is left: no boss, enemy shot or explosion, at most the new plane's first shot",
                () => (All("Boss").Length, All("EnemyShot").Length, All("Explosion").Length, All("Shot").Length <= 1, All("Plane").Length), (0, 0, 0, true, 1))
            .Check("each cleared object is logged as information", () => Host.Log.OfKind(LogKind.Message).Any(e => e.Text == "VkFightPlane clears Boss(Clone)")
                && !Host.Log.Entries.Any(e => e.Kind != LogKind.Message && e.Text.Contains("clears", StringComparison.Ordinal)))
            .Check("the shooter shows", () => ShowsScene(Vsk.MissionName.VkFightPlane))
            .Wait("the new run's three seconds", 3.1)
            .Check("one boss and one plane", () => (All("Boss").Length, All("Plane").Length), (1, 1))
            .Run();
    }

    /// <summary>
    /// The plane's x -400 is design x 168, so the press at 198 grabs it 30 off its centre. Keeping
    /// that offset would end at (-400, 60), jumping to the finger ends at (-370, 60). The far drags
    /// pass screen positions directly, with y upwards.
    /// </summary>
    [Fact]
    public void The_plane_jumps_to_the_finger_on_the_first_drag_and_stays_on_the_screen()
    {
        OpenShooter(AtInlet())
            .Step("press 30 right of the plane and drag 60 up", () =>
            {
                Play.Ui.Press(Screen(198, 320));
                Play.Ui.MoveTo(Screen(198, 260), 6);
            })
            .Check("the plane is under the finger, not kept at its grab offset", () => Plane!.Transform.AnchoredPosition, new Vector2(-370, 60))
            .Step("drag far past the top-left corner", () => Play.Ui.MoveTo(new Vector2(-5000, 9000), 6))
            .Check("it stops in the corner", () => (Plane!.Transform.AnchoredPosition, Plane.m_NowPos), (new Vector2(-568, 320), new Vector2(-568, 320)))
            .Step("drag far past the bottom-right corner", () => Play.Ui.MoveTo(new Vector2(9000, -5000), 6))
            .Check("it stops in that corner", () => Plane!.Transform.AnchoredPosition, new Vector2(568, -320))
            .Step("release", Play.Ui.Release)
            .Run();
    }

    /// <summary>
    /// Two runs. In the first neither side fires, so the explosion can only come from the contact.
    /// In the second the plane's shots count the points down from 2 to 1 to 0 with the boss still
    /// flying, and the next hit destroys it.
    /// </summary>
    [Fact]
    public void The_boss_loses_nothing_when_the_plane_flies_into_it_and_dies_at_the_hit_after_its_last_point()
    {
        // The prefab is taken away before the boss exists, as a shot that hits would spoil the
        // check for 1000 points. The 1.1 s wait covers the entry of 1 s, so the drag aims at a
        // boss that has arrived.
        OpenShooter(AtInlet())
            .Step("a plane that does not fire", () => Plane!.m_projectilePrefab = null)
            .Until("the boss comes", () => Boss != null, 4 * 60)
            .Step("the boss without volley targets", () => Boss!.m_bossVector = [])
            .Wait("its entry", 1.1)
            .Step("drag the plane into the boss", () => Play.Ui.DragAt(Play.Ui.CenterOf(Field + "/Plane(Clone)"), Play.Ui.CenterOf(Field + "/Boss(Clone)"), 20))
            .Until("the plane explodes", () => All("Explosion").Length > 0, 60)
            .Check("the boss is there with all its points", () => (Boss != null, Boss?.hp), (true, (int?)1000))
            .Run();

        // The first run ends with a destroyed plane and a restart due, so the second starts on a
        // fresh host and seed.
        RestartHost();
        OpenShooter(AtInlet())
            .Until("the boss comes", () => Boss != null, 4 * 60)
            .Step("the boss without volley targets", () => Boss!.m_bossVector = [])
            .Wait("its entry", 1.1)
            .Step("two points left", () => Boss!.hp = 2)
            .Until("two shots have hit it", () => Boss!.hp == 0, 5 * 60)
            .Check("it still flies", () => Boss != null && All("Explosion").Length == 0)
            .Until("the third shot destroys it", () => Boss == null, 60)
            .Check("it explodes where it was", () => All("Explosion").Single().Transform.AnchoredPosition.x, 268f)
            .Wait("a while", 2)
            .Check("the plane flies on and fires; the run goes on", () => (All("Plane").Length, All("Shot").Length > 0, ShowsScene(Vsk.MissionName.VkFightPlane)), (1, true, true))
            .Run();
    }

    /// <summary>
    /// The check has bounds on both sides: past 300 proves that shots came close to the edge at
    /// 320, short of 335 that none outlived it by 15 units or more.
    /// </summary>
    [Fact]
    public void An_enemy_shot_is_gone_once_it_leaves_the_top_or_the_bottom_of_the_field()
    {
        // Starting at the opposite extremes makes the check fail if no enemy shot is seen.
        float highest = float.MinValue, lowest = float.MaxValue;
        OpenShooter(AtInlet())
            .Until("the boss comes", () => Boss != null, 4 * 60)
            .Step("its volleys aimed far above and far below the field", () => Boss!.m_bossVector = [new Vector2(268, 2000), new Vector2(268, -2000)])
            .Step("watch its shots for two seconds", () => Seen("EnemyShot", 120, () =>
            {
                foreach (var shot in All("EnemyShot")) (highest, lowest) = (Math.Max(highest, shot.Transform.AnchoredPosition.y), Math.Min(lowest, shot.Transform.AnchoredPosition.y));
            }))
            .Check("none is seen past y 320 or -320 by more than a frame's flight", () => highest is > 300 and < 335 && lowest is < -300 and > -335 ? null : $"from {lowest} to {highest}")
            .Run();
    }

    /// <summary>
    /// Each wait outlasts a timer that leaving must stop: 1 s of play and 3 s more pass the boss's
    /// time, and 1.5 s after the second exit pass the restart's 1 s. The visit in between would
    /// show a boss left over from the first as a second one.
    /// </summary>
    [Fact]
    public void Leaving_before_the_boss_or_within_a_second_of_a_hit_neither_builds_a_hidden_boss_nor_pulls_the_player_back()
    {
        OpenShooter(AtInlet())
            .Wait("a second of the run", 1)
            .Step("tap back", () => Tap(Shooter + "/Btn_Back"))
            .Until("the inlet shows", () => ShowsScene(Vsk.MissionName.VkInlet), 3 * 60)
            .Check("the shooter is gone", () => !ShooterExists)
            .Wait("past the boss's time", 3)
            .Check("still at the inlet, and no shooter was built", () => (ShowsScene(Vsk.MissionName.VkInlet), ShooterExists), (true, false))
            .Step("the toy plane again: still selected from the last visit, its first tap lets go of it", () =>
            {
                Tap(BagSlot(Vsk.VkKeys.Chapter1.ToyPlane));
                Tap(BagSlot(Vsk.VkKeys.Chapter1.ToyPlane));
            })
            .Until("the shooter opens", () => Plane != null, 3 * 60)
            .Wait("its boss's time", 3.1)
            .Check("one plane and one boss", () => (All("Plane").Length, All("Boss").Length), (1, 1))
            .Until("a volley hits the plane", () => All("Explosion").Length > 0, 10 * 60)
            .Step("tap back at once", () => Tap(Shooter + "/Btn_Back"))
            .Until("the inlet shows", () => ShowsScene(Vsk.MissionName.VkInlet), 3 * 60)
            .Wait("past the restart's time", 1.5)
            .Check("still at the inlet, no shooter", () => (ShowsScene(Vsk.MissionName.VkInlet), ShooterExists), (true, false))
            .Run();
    }

    /// <summary>
    /// Reads the mission from the save file itself and the last scene through GameDataManager; the
    /// visit to the shooter must leave both at the inlet.
    /// </summary>
    [Fact]
    public void The_route_flies_the_shooter_and_comes_back_to_the_inlet_which_stays_the_saved_scene()
    {
        PlayShooter(AtInlet(), Vsk.MissionName.VkInlet)
            .Check("the story stands at the inlet", () => App.Scripting.SaveFileQuery.Read(Host.World, "Setting", "VSKNowMission", out _), "1")
            .Check("the last scene is the inlet", () => Vsk.GameDataManager.LastMission, (int)Vsk.MissionName.VkInlet)
            .Run();
    }
}
