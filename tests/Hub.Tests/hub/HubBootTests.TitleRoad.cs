/*
 * Plays two long roads through the booted program and checks what a player sees after each tap.
 * The path helpers build the scene paths of Quellin's and Brasko's windows and missions, and
 * DrawnAbove, PictureAt and QuellinMusic read the drawing order, the icons and the music. Saved
 * settings are written before Boot, because they decide which mission a title leads to. Waits
 * usually also ask for OverlayDone, since a tap made under the loading overlay would not reach its
 * button.
 */
using Engine;

namespace Game.Tests.Hub;

/// <summary>
/// The road of the first titles, played from the program's boot with taps only: the Quellin
/// title, the game list over it, Quellin's first scene and home, Brasko's download, title,
/// scenes, mission panel and way back, then the sound switch and quit.
/// </summary>
public sealed partial class HubBootTests
{
    /// <summary>
    /// Ends in a slash, so window and mission panel names can be joined straight on.
    /// </summary>
    private const string BraskoCanvas = "GameRoot/WD_GameManager/UIRoot(Clone)/RegionResolution/";
    private const string BraskoPanel = BraskoTitle + "/MissionSelectPanel";

    private static string QuellinWindow(string window) => QuellinCanvas + "WindowPanel0/" + window + "(Clone)";
    private static string BraskoWindow(string window) => BraskoCanvas + "WindowPanel0/" + window + "(Clone)";
    private static string QuellinScene(string scene) => QuellinCanvas + "MissionPanel/" + scene + "(Clone)";
    private static string BraskoScene(string scene) => BraskoCanvas + "MissionPanel/" + scene + "(Clone)";

    /// <summary>True when the object at <paramref name="front"/> is drawn after the one at <paramref name="back"/>.</summary>
    private bool DrawnAbove(string front, string back)
    {
        // The draw list runs from back to front, so the higher index lies in front. Both objects
        // must exist, which is why callers ask Shows for each of them first.
        var draws = UiSystem.Of(Host.World).DrawList;
        return draws.IndexOf(SceneObject.Find(front)!) > draws.IndexOf(SceneObject.Find(back)!);
    }

    /// <summary>
    /// Gives the sprite's name, or null for an image without a sprite. The object and its Image
    /// must exist, otherwise this throws.
    /// </summary>
    private string? PictureAt(string path)
    {
        var sprite = SceneObject.Find(path)!.GetComponent<Image>()!.Sprite;
        return sprite == null ? null : sprite.Name;
    }

    /// <summary>
    /// Looked up anew on each read. It is null while there is no sound manager, so the pattern
    /// checks on it fail instead of throwing.
    /// </summary>
    private static AudioSource? QuellinMusic
    {
        get
        {
            var sound = Scrpts.Game01.SoundManager.Instance;
            return sound == null ? null : sound.m_ASBGM;
        }
    }

    [Fact]
    public void A_player_walks_from_the_quellin_title_through_quellin_and_brasko_and_back_switches_the_sound_and_quits()
    {
        // Set in one step and read in a later check. After one full round plus 0.5 s the music
        // should stand at (musicAt + 0.5) % MusicSeconds: from 0.2 s before the end, for instance,
        // it should have wrapped to 0.3 s.
        float musicAt = 0;
        // Written before the boot, so that Brasko finds it when it starts. With this save Start
        // leads straight into mission 1, whose door is already open; once mission 2 has been
        // reached, the same button opens the mission panel instead.
        BraskoSeed.Mission1(Host.DataDirectory);
        Boot()
            .Step("wait for the server time", () => Assert.True(Host.RunUntil(() => Hub.IsGameManagerInit, TimeSpan.FromSeconds(10))))
            .Until("the Quellin title shows and the overlay has run out", () => Shows(QuellinTitle) && OverlayDone(), 300)
            .Check("it shows the labelled logo and Start, Sound, Restart and Quit", () =>
                TextAt(QuellinTitle + "/Logo/Label") == "Quellin" && TextAt(QuellinTitle + "/Btn_Start/Label") == "Start"
                && PictureAt(QuellinTitle + "/Btn_Sound") == "sound_on" && TextAt(QuellinTitle + "/Btn_Restart/Label") == "Restart"
                && TextAt(QuellinTitle + "/Btn_Quit/Label") == "Quit")
            .Check("the title music plays on a looping source", () => QuellinMusic is { IsPlaying: true, Loop: true, Clip.Name: "bgm" })
            .Step("note where the music stands", () => musicAt = QuellinMusic!.Position)
            .Wait("one round of the music and half a second more", ToneSynth.MusicSeconds + 0.5)
            .Check("it went round: still playing, half a second on from where it stood", () =>
                QuellinMusic is { IsPlaying: true } && Math.Abs((musicAt + 0.5f) % ToneSynth.MusicSeconds - QuellinMusic!.Position) < 0.05f)
            .Step("1. tap Start", () => Host.Ui().Tap(QuellinTitle + "/Btn_Start"))
            .Check("2. the list is open in front of the title and no mission started", () =>
                Shows(Select) && Shows(QuellinTitle) && DrawnAbove(Select, QuellinTitle) && SceneObject.Find(QuellinScene("Mission1")) == null)
            .Step("3. tap Quellin", () => TapCell("Quellin"))
            .Until("Mission1 shows with the bag and the HUD, the title is hidden", () =>
                Shows(QuellinScene("Mission1")) && Shows(QuellinWindow("Window_Bag")) && Shows(QuellinWindow("Window_Common"))
                && !Shows(QuellinTitle) && !Shows(Select) && OverlayDone(), 300)
            .Step("4. tap the HUD's settings, then Home", () =>
            {
                // Opens the settings window at once, so the Home button in it can be tapped in the
                // same step.
                Host.Ui().Tap(QuellinWindow("Window_Common") + "/Btn_BackToStart");
                // Home does not bring the title back in the same moment. The next check therefore
                // expects neither title nor list, and only the wait after it expects both.
                Host.Ui().Tap(QuellinWindow("Window_Setting") + "/HorizontalGo/Btn_Home");
            })
            .Check("at once, neither the title nor the list", () => !Shows(QuellinTitle) && !Shows(Select))
            .Until("after 0.1 s the Quellin title and the list show, the list in front", () =>
                Shows(QuellinTitle) && Shows(Select) && DrawnAbove(Select, QuellinTitle) && OverlayDone(), 300)
            .Step("5. tap Brasko", () => TapCell("Brasko"))
            .Until("the download's go button appears", () => Shows(Down + "/Panel/Btn_GoGame"), 600)
            .Step("tap go", () => Host.Ui().Tap(Down + "/Panel/Btn_GoGame"))
            .Until("the Brasko title shows and the overlay has run out", () => Shows(BraskoTitle) && OverlayDone(), 300)
            .Check("it shows mission 1's picture and text 3000", () =>
                PictureAt(BraskoTitle + "/MissionImage") == "wd_mission1" && TextAt(BraskoTitle + "/MissionName") == "Mission 1")
            .Step("tap Start", () => Host.Ui().Tap(BraskoTitle + "/Btn_Start"))
            .Until("G2_Mission1 begins at once, with no mission panel", () =>
                Shows(BraskoScene("G2_Mission1")) && !Shows(BraskoTitle) && OverlayDone(), 300)
            .Step("tap the open door", () => Host.Ui().Tap(BraskoScene("G2_Mission1") + "/" + BraskoSeed.DoorOpen))
            .Until("G2_Mission2 shows", () => Shows(BraskoScene("G2_Mission2")) && OverlayDone(), 300)
            .Step("close mission 2's first dialogue (a line still typing takes two taps)", () =>
            {
                // The first tap either completes a line that is still being typed or closes the
                // dialogue.
                Host.Ui().Tap(BraskoWindow("Window_Chat") + "/Btn_Content");
                // Made only if the window is still open, because a tap on a closed window would
                // fail the step.
                if (Shows(BraskoWindow("Window_Chat"))) Host.Ui().Tap(BraskoWindow("Window_Chat") + "/Btn_Content");
            })
            .Step("tap the HUD's Home", () => Host.Ui().Tap(BraskoWindow("Window_Common") + "/Btn_Home"))
            .Check("the Brasko title is back", () => Shows(BraskoTitle) && !Shows(BraskoScene("G2_Mission2")))
            .Step("tap Start", () => Host.Ui().Tap(BraskoTitle + "/Btn_Start"))
            .Check("now the mission panel opens on mission 2, open", () =>
                Shows(BraskoPanel) && TextAt(BraskoTitle + "/MissionName") == "Mission 2" && !Shows(BraskoTitle + "/MissionLock"))
            .Step("tap the left arrow twice", () =>
            {
                // The panel stands on mission 2, so the first tap leads to mission 1 and the
                // second wraps round to 18. Later the right arrow wraps the other way, from 18 to
                // 1.
                Host.Ui().Tap(BraskoPanel + "/Btn_Prev");
                Host.Ui().Tap(BraskoPanel + "/Btn_Prev");
            })
            .Check("it wrapped to mission 18, locked", () =>
                PictureAt(BraskoTitle + "/MissionImage") == "wd_mission18" && TextAt(BraskoTitle + "/MissionName") == "Mission 18" && Shows(BraskoTitle + "/MissionLock"))
            .Step("tap Play on the locked mission", () => Host.Ui().Tap(BraskoPanel + "/Btn_Play"))
            .Check("nothing starts", () => Shows(BraskoTitle) && SceneObject.Find(BraskoCanvas + "MissionPanel")!.Transform.ChildCount == 0)
            .Step("tap the right arrow", () => Host.Ui().Tap(BraskoPanel + "/Btn_Next"))
            .Check("it wrapped to mission 1, open", () => TextAt(BraskoTitle + "/MissionName") == "Mission 1" && !Shows(BraskoTitle + "/MissionLock"))
            .Step("tap Back", () => Host.Ui().Tap(BraskoTitle + "/Btn_Back"))
            .Until("the hub shows the Quellin title and the list again", () =>
                Shows(QuellinTitle) && Shows(Select) && DrawnAbove(Select, QuellinTitle) && SceneObject.Find("GameRoot/WD_GameManager") == null && OverlayDone(), 300)
            .Step("6. close the list and tap Sound", () =>
            {
                // The list lies in front of the title, so it is closed before the title's Sound
                // button is tapped.
                Host.Ui().Tap(Select + "/Btn_Close");
                // One tap has to change four things together: the icon, the music,
                // DataManager.IsOpenSound and the stored number, which is 0 for off and 1 for on.
                // The second tap must turn all of them back.
                Host.Ui().Tap(QuellinTitle + "/Btn_Sound");
            })
            .Check("the icon shows off, the music pauses, the switch and \"Sound\" are off", () =>
                PictureAt(QuellinTitle + "/Btn_Sound") == "sound_off" && QuellinMusic is { IsPaused: true } && !DataManager.IsOpenSound
                && Host.World.Settings.GetInt(HubSoundSwitch.SoundKey) == 0)
            .Step("tap Sound again", () => Host.Ui().Tap(QuellinTitle + "/Btn_Sound"))
            .Check("the icon shows on, the music goes on, the switch and \"Sound\" are on", () =>
                PictureAt(QuellinTitle + "/Btn_Sound") == "sound_on" && QuellinMusic is { IsPlaying: true, Clip.Name: "bgm" } && DataManager.IsOpenSound
                && Host.World.Settings.GetInt(HubSoundSwitch.SoundKey) == 1)
            .Check("the hub's own title was never made on this road", () => !WindowManager.Instance!.m_WindowDic.ContainsKey(WindowName.Window_Start))
            .Step("tap Quit", () => Host.Ui().Tap(QuellinTitle + "/Btn_Quit"))
            .Check("the program is asked to quit", () => Host.World.QuitRequested)
            .Run();
        // The whole road must have logged no error, even where the screen looked right.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// LastMission is 2 in both rows, so only FirstGame makes the difference. Without it the saved
    /// mission is ignored and Mission1 opens; with it the saved 2 opens Mission3, so the stored
    /// number is one below the scene's.
    /// </summary>
    [Theory]
    [InlineData(false, "Mission1")]
    [InlineData(true, "Mission3")]
    public void Picking_quellin_in_the_list_its_title_opened_continues_at_mission_1_until_the_game_was_begun_then_at_the_saved_one(bool begun, string scene)
    {
        // Keys and values are parallel lists, matched by position: in the begun case FirstGame is
        // 1 and LastMission is 2.
        string settings = begun ? "{\"keys\":[\"FirstGame\",\"LastMission\"],\"values\":[\"1\",\"2\"]}" : "{\"keys\":[\"LastMission\"],\"values\":[\"2\"]}";
        // Must be on disk before Boot, so that Quellin starts with these settings.
        File.WriteAllText(DataFile(Scrpts.Game01.GameDataManager.SettingFile), settings);
        Boot()
            .Step("wait for the server time", () => Assert.True(Host.RunUntil(() => Hub.IsGameManagerInit, TimeSpan.FromSeconds(10))))
            .Until("the Quellin title shows and the overlay has run out", () => Shows(QuellinTitle) && OverlayDone(), 300)
            .Step("tap Start, then Quellin", () =>
            {
                // The list opens on this tap, so the cell can be picked without a wait. Going
                // through the title matters, since this test is about a list that the title
                // opened.
                Host.Ui().Tap(QuellinTitle + "/Btn_Start");
                TapCell("Quellin");
            })
            .Until(scene + " shows", () => Shows(QuellinScene(scene)) && !Shows(QuellinTitle) && OverlayDone(), 300)
            .Run();
    }
}
