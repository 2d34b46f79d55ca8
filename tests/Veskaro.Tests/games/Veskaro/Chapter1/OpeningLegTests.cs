/*
 * Plays the game's opening by taps, from the title to the first scene of the story, and checks
 * what is shown, heard and saved on the way. StartFromTitle brings the script to the cut-scene;
 * from there each Until waits for a visible event before the next tap. The helpers read the
 * settings file, the hub's file, the analytics log and the recorded audio events at the moment a
 * check runs. Both tests end by asserting that the host logged no error.
 */
using System.Text.Json;
using Engine;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The legs "Title" and "Opening" on a fresh data folder, by taps only: the title, Start, the game
/// list's cell, the newspapers, the finger at the light switch, the switch's tap and the film's
/// hand-over to the police station, with what the settings, the hub's file and the analytics log
/// keep of it; and the newspapers of a Japanese save.
/// </summary>
public sealed class OpeningLegTests : VeskaroRoute
{
    /// <summary>
    /// A key that reads as null becomes an empty string, which is how the first test sees that the
    /// switch's level isn't written before the tap.
    /// </summary>
    private string Setting(string key) => App.Scripting.SaveFileQuery.Read(Host.World, Vsk.GameDataManager.settingStr, key, out _) ?? "";

    /// <summary>
    /// Reads the file called "Setting", while the Setting method reads the one named by
    /// GameDataManager.settingStr; mixing them up looks for a key in the wrong place.
    /// </summary>
    private string Hub(string key) => App.Scripting.SaveFileQuery.Read(Host.World, "Setting", key, out _) ?? "";

    /// <summary>The ids of the analytics log's lines of that call.</summary>
    private string[] Analytics(string call) =>
        [.. File.ReadAllLines(Path.Combine(DataFolder, "analytics.jsonl")).Select(line => JsonDocument.Parse(line).RootElement)
            .Where(e => e.TryGetProperty("call", out var c) && c.GetString() == call && e.TryGetProperty("id", out _))
            .Select(e => e.GetProperty("id").GetString()!)];

    /// <summary>The clips started so far that are among <paramref name="clips"/>, in order.</summary>
    private string[] Started(params string[] clips) =>
        [.. ((RecordingAudioBackend)AudioSystem.Of(Host.World).Backend).Events.Where(e => e.Kind == AudioEventKind.Play && clips.Contains(e.Clip)).Select(e => e.Clip)];

    /// <summary>
    /// Both the filter for Started and the expected result, so the order matters. Other clips are
    /// ignored, but a listed clip that started twice would appear twice and fail the comparison.
    /// Only the first, the park's music, may have started before the switch is tapped.
    /// </summary>
    private static readonly string[] FilmSounds = ["p1Bg", "light_up", "elevator", "elevator_open_door", "phone_answer"];

    /// <summary>
    /// Looked up again on each read and fails with a null reference when the object isn't found, so
    /// use it only in steps where the cut-scene is still there.
    /// </summary>
    private static Vsk.ParkStartAnim Cut => SceneObject.Find(CutScene)!.GetComponent<Vsk.ParkStartAnim>()!;

    /// <summary>
    /// The game has to stand still until the switch is tapped: no mission is current and
    /// TouchSwitchButton isn't saved yet. That check comes before the tap, because the same key has
    /// to read 1 once the police station shows.
    /// </summary>
    [Fact]
    public void The_opening_waits_at_the_light_switch_plays_the_switchs_film_on_its_tap_and_hands_over_to_the_police_station()
    {
        // The second tap at the switch comes two seconds into the film. A clip started over would
        // stand near 0, so a time above 1.9 shows that it was left alone, with a tenth of a second
        // to spare. That tap uses TapAt, since the switch no longer takes taps by then. The
        // settings are read only after the covers have gone, at the end of the hand-over.
        StartFromTitle(BootRoute())
            .Until("the newspapers slide in", () => Shows(InCutScene(VeskaroOpening.Newspaper2)), 10 * 60)
            .Wait("the cut-scene's first frame", 0.05)
            .Check("both are the English papers", () => (TextOf(InCutScene(VeskaroOpening.Newspaper1)), TextOf(InCutScene(VeskaroOpening.Newspaper2))),
                ("The Evening Post: night guard missing at the fairground", "City Herald: police ask who turned the lights out"))
            .Until("the finger points at the light switch", () => App.Scripting.SceneQuery.IsVisible(SceneObject.Find(InCutScene(VeskaroOpening.Finger))!), 5 * 60)
            .Wait("the finger's way to the switch and a leg of its swing", 1.1)
            .Check("the game waits: no scene, no switch level yet", () => Vsk.MissionManager.Instance!.m_MissionNow == null && Setting("TouchSwitchButton") == "")
            .Check("the park's music has started", () => Started(FilmSounds), ["p1Bg"])
            .Step("tap the light switch", () => Tap(InCutScene(VeskaroOpening.Switch)))
            .Check("the finger is hidden while its swing goes on, and the switch takes no more taps", () =>
                !Shows(InCutScene(VeskaroOpening.Finger)) && Cut.m_FingerImage!.Transform.PlayingTweenCount() > 0 && !Cut.m_button!.RaycastTarget)
            .Check("the switch's film plays", () => Cut.m_buttonAnim!.IsPlaying)
            .Wait("two seconds of the film", 2)
            .Step("tap where the switch is again", () => TapAt(InCutScene(VeskaroOpening.Switch), 0, 0))
            .Check("the second tap changed nothing: the film plays on from where it was", () => Cut.m_buttonAnim![VeskaroOpening.SwitchClip]!.Time > 1.9f)
            .Until("the opening hands over to VkPolice", () => ShowsScene(Vsk.MissionName.VkPolice), 20 * 60)
            .Check("the switch, the lift's hum and door and the phone sounded in the film's order", () => Started(FilmSounds), FilmSounds)
            .Step("wait for the covers", WaitForCovers)
            .Check("the title's, the opening's and the switch's levels and the three guide steps are in the settings file", () =>
                string.Join(" ", new[] { "BeginGame", "StarGame", "TouchSwitchButton", "P0_开始", "P0_开关", "P0_开贵子" }.Select(Setting)), "1 1 1 1 1 1")
            .Check("the analytics log begins the lift's guide step", () => Analytics("OnBegin").Contains("P0_开贵子"))
            .Check("the story stands at scene 0 and the opening is gone", () => (Hub("VSKNowMission"), SceneObject.Find(Root + "/StartCG(Clone)") == null), ("0", true))
            .Run();
        // Stands after Run, so it covers errors logged in any step of the script.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void On_a_Japanese_save_both_newspapers_show_their_Japanese_picture()
    {
        // The language is seeded as a step of the script handed to TitleReady, so it is in the
        // settings file before the title is tapped and the newspapers choose their pictures.
        // Sprite names are checked for both papers, the text for the first only.
        StartFromTitle(TitleReady(new StepScript(Host).Step("seed Japanese", () => SeedFile(Vsk.GameDataManager.settingStr, ("Language", "6")))))
            .Until("the newspapers slide in", () => Shows(InCutScene(VeskaroOpening.Newspaper2)), 10 * 60)
            .Wait("the cut-scene's first frame", 0.05)
            .Check("both show the Japanese papers", () => (Cut.m_Newspaper1!.Sprite!.Name, Cut.m_Newspaper2!.Sprite!.Name), ("Newspaper1_Ja", "Newspaper2_Ja"))
            .Check("which read in Japanese", () => TextOf(InCutScene(VeskaroOpening.Newspaper1)), "夕刊：遊園地の夜警が行方不明")
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
