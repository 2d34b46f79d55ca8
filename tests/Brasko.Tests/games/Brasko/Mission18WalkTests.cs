/*
 * Covers mission 18 from its entry to the end screen and back to the hub, including a replay after
 * a restart. The tests share the seed and the inherited walk helpers, and append their checks to
 * the script before running it. The ending is recorded in the hub's file, apart from mission 18's
 * own flags, so the tests read both. The last test samples the hammer's angle at every step and
 * lets Strikes count the blows.
 */
using Engine;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's last mission and its ending from the boot, on the saves of a player who reached mission 18.</summary>
public sealed class Mission18WalkTests : BraskoWalkTest
{
    /// <summary>
    /// Reads the hub's save file, which is separate from the mission's file and from the sub-game's
    /// settings.
    /// </summary>
    private string Hub(string key) => SavedIn(BraskoSeed.HubFile, key);

    /// <summary>
    /// Looks at the container of the three buttons, so one check tells whether the end screen has
    /// switched them on.
    /// </summary>
    private bool ButtonsOn => Shows(End18 + "/Buttons");

    [Fact]
    public void Brasko_plays_mission_18_to_the_end_screen_which_records_the_ending_in_the_hub_and_leads_back_to_the_hub()
    {
        BraskoSeed.Mission18(DataFolder);
        // The waits of 1.9 s and then 0.2 s bracket the 2 s mark: the buttons must be off just
        // before it and on just after. The last mission is stored counting from zero, so 17 is
        // mission 18 itself, which has no successor to move on to.
        var script = PlayMission18(EnterFromPanel(OpenBrasko(), M18.Scene))
            .Check("\"WD_Over\" = \"1\" in the hub's settings as the end screen opens", () => Hub(Mission18.OverKey) == "1")
            .Check("the bag and HUD are hidden", () => !Shows(Region + "/WindowPanel0/Window_Bag(Clone)") && !Shows(Hud))
            .Wait("almost 2 s", 1.9)
            .Check("the buttons are still off while the text types", () => !ButtonsOn)
            .Wait("past 2 s", 0.2)
            .Check("the text is typed whole and the buttons are on", () =>
                TextAt(End18 + "/WaitText") == LanguageManager.Instance.GetText(M18.EndText) && ButtonsOn
                && new[] { "Btn_Like", "Btn_MoreGame", "Btn_BackGame" }.All(b => Shows(End18 + "/Buttons/" + b)))
            .Check("mission 18's file holds the piano, the floor, the key, the door and the pictures", () =>
                new[] { M18.Piano, M18.TakeHammer, M18.BreakFloor, M18.GetKey, M18.UseKey, M18.Pictures }.All(f => SavedIn(BraskoSeed.Mission18File, f) == "1"))
            .Check("nothing moved the mission to continue", () => GameDataManager.LastMission == 17 && SavedIn(BraskoSeed.SettingFile, "LastMission") == "17");
        BackToHub(script)
            .Check("the hub's title and list show and the sub-game's root is gone", () =>
                Shows(QuellinTitle) && Shows(Select + "/View/Content/Brasko") && SceneObject.Find("GameRoot/WD_GameManager") == null)
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    [Fact]
    public void The_end_screens_like_and_more_games_open_only_their_configured_addresses()
    {
        BraskoSeed.Mission18(DataFolder);
        // The buttons appear only after the text has been typed, so the script waits for them
        // before the first tap.
        PlayMission18(EnterFromPanel(OpenBrasko(), M18.Scene))
            .Step("wait for the buttons", () => WaitUntil(End18 + "/Buttons/Btn_Like", 3))
            .Step("Like with no address set", () => Tap(End18 + "/Buttons/Btn_Like"))
            .Check("nothing opened, one line says so", () => Host.World.App.OpenedUrls.Count == 0
                && Host.Log.Contains("OpenURL: empty address"))
            .Step("set both addresses", () =>
            {
                // Set while the end screen is already open, so the taps that follow pass only if
                // the address is looked up at the tap.
                Host.World.Endpoints.Set(AppLinks.Prefix + "brasko.like", "https://store.example/brasko");
                Host.World.Endpoints.Set(AppLinks.Prefix + "brasko.moregame", "https://store.example/maker");
            })
            .Step("Like", () => Tap(End18 + "/Buttons/Btn_Like"))
            .Step("More games", () => Tap(End18 + "/Buttons/Btn_MoreGame"))
            .Check("each opened its own address, and the end screen stays", () =>
                Host.World.App.OpenedUrls.SequenceEqual(["https://store.example/brasko", "https://store.example/maker"]) && Shows(End18))
            .Run();
    }

    [Fact]
    public void After_a_restart_the_hub_keeps_WD_Over_and_the_key_spot_plays_the_ending_again_with_the_pictures_closing_at_once()
    {
        BraskoSeed.Mission18(DataFolder);
        // Run finishes the whole first playthrough here, because RestartHost is a direct call and
        // not a step in the script.
        BackToHub(PlayMission18(EnterFromPanel(OpenBrasko(), M18.Scene))).Run();
        RestartHost();
        // The key is still in the bag although the door was opened in the first run, so the ending
        // can be replayed from the door alone, without the piano or the floor.
        var script = EnterFromPanel(OpenBrasko(downloaded: true), M18.Scene)
            .Check("the hub still holds \"WD_Over\"", () => Hub(Mission18.OverKey) == "1")
            .Step("forget it, so the replay has to write it", () => Game.DataManager.SaveSetting(Mission18.OverKey, "0"))
            .Check("the room rebuilds as left: the floor broken, the key taken", () => Seen(Room18 + "/Room/Floor/Hole") && !Seen(Room18 + "/Room/Key") && Shows(Bag + "/" + M18.Key))
            .Step("the door: select the key", () => SelectItem(M18.Key))
            .Step("the door: tap it", () => Tap(Room18 + "/Room/Door"));
        // On this replay the pictures need no input: once the dialogue is closed, the end screen
        // has to come up by itself within the wait.
        CloseDialogue(script, M18.DoorChat)
            .Step("the end screen: wait for it", () => WaitUntil(End18, 2))
            .Check("the pictures closed at once", () => !Shows(Pictures18))
            .Check("the replay wrote \"WD_Over\" again", () => Hub(Mission18.OverKey) == "1")
            .Wait("the text types", 2.1)
            .Check("the buttons are on", () => ButtonsOn)
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    [Fact]
    public void The_hammer_strikes_the_floor_twice_and_fades_before_the_key_shows()
    {
        BraskoSeed.Mission18(DataFolder);
        // Puts the hammer straight into the bag, so the floor can be struck without the steps that
        // normally yield it.
        BraskoSeed.Bag(DataFolder, BraskoSeed.Mission18File, M18.Hammer);
        var angles = new List<float>();
        EnterFromPanel(OpenBrasko(), M18.Scene)
            .Step("select the hammer", () => SelectItem(M18.Hammer))
            .Step("strike the floor", () => Tap(Room18 + "/Room/Floor"))
            .Step("watch the hammer for the animation's length", () =>
            {
                // Fetched once, after the tap has started the animation, and then read on every
                // step of the loop.
                var hammer = SceneObject.Find(Room18 + "/Room/Floor/HammerPicture")!.Transform;
                // Takes 60 steps for each second of the animation and one sample per step, so
                // neither the lowest point of a strike nor the return between two is skipped.
                for (int frame = 0; frame < 60 * FloorStrikes; frame++)
                {
                    Host.Step();
                    // Turns the rotation into a signed difference from 0°, so 330° is recorded as
                    // -30° and can be compared with the strike angle.
                    angles.Add(Maths.DeltaAngle(0, hammer.LocalRotationZ));
                }
            })
            .Check("it reached -30° twice, back to 0° after each", () => Strikes(angles) == 2 && Math.Abs(angles[^1]) < 0.5f)
            .Check("the hammer faded out and the key shows in the hole", () => Alpha(Room18 + "/Room/Floor/HammerPicture") == 0 && Alpha(Room18 + "/Room/Key") > 0)
            .Run();
    }

    /// <summary>How often the angle went down to -30° from near 0°.</summary>
    private static int Strikes(IEnumerable<float> angles)
    {
        // Counts with two thresholds: a strike at -29.5° or lower, and a new one only after the
        // angle has risen to -0.5° or higher. For 0, -15, -30, -30, -10, 0, -30 the result is 2,
        // because the repeated -30 comes before any return.
        int strikes = 0;
        // Starts as true so that the first descent counts; an empty sequence gives 0.
        bool up = true;
        foreach (float a in angles)
        {
            if (up && a <= PCM18UndergroundOrItem.StrikeAngle + 0.5f) (strikes, up) = (strikes + 1, false);
            else if (!up && a >= -0.5f) up = true;
        }
        // A last strike that has not come back up is included, which is why the caller also checks
        // that the final angle is near 0°.
        return strikes;
    }
}
