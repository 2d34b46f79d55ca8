/*
 * Plays the Brasko and Veskaro dialogue rooms in the booted program, from the loading cover to the
 * files written on disk. Each test boots a room with BootGallery, waits until an object shows and
 * the cover has cleared, then runs steps that tap objects by path and checks that read the scene,
 * the running cut scene or the save files. The steps build on each other, so a step added or
 * removed shifts the line and picture that later checks expect. The Brasko test also restarts the
 * host to show that what was watched stays watched.
 */
using App.CommandLine;
using Engine;
using Game.Tests.Walkthrough;

namespace Game.Tests.Framework.Ui.Dialogue;

/// <summary>The dialogue rooms of the lock gallery, booted as the program boots "--gallery NAME", played by taps and kept on disk.</summary>
public sealed class DialogueGalleryTests : WalkthroughTest
{
    /// <summary>
    /// The paths build on one another from the region down, so a renamed or moved object in the
    /// canvas has to be followed here, or the lookups find nothing.
    /// </summary>
    private const string BraskoRegion = "GameManager/GameRoot/WD_GameManager/UIRoot(Clone)/RegionResolution";
    private const string BraskoChat = BraskoRegion + "/WindowPanel0/Window_Chat(Clone)";
    private const string BraskoRoom = BraskoRegion + "/MissionPanel/Game02.Dialogue";
    private const string BraskoStory = BraskoRoom + "/WdStory";
    private const string VeskaroRegion = "GameManager/GameRoot/VSK_GameManager/UIRoot(Clone)/RegionResolution";
    private const string VeskaroChat = VeskaroRegion + "/WindowPanel0/Window_Chat(Clone)";
    private const string VeskaroRoom = VeskaroRegion + "/MissionPanel/Veskaro.Dialogue";
    private const string VeskaroStory = VeskaroRoom + "/VkStory";
    /// <summary>
    /// Appended to a region path and followed by a button name, hence the slash at both ends.
    /// </summary>
    private const string YesNo = "/WindowPanel2/Window_CW(Clone)/Panel/YesNoRow/";

    /// <summary>The rooms and their cut scenes' seen flags, as the content gives them.</summary>
    private const string Brasko = "Game02.Dialogue", Veskaro = "Veskaro.Dialogue", BraskoSeen = "DemoIllustration", VeskaroSeen = "VkDemoIllustration";

    private StepScript BootGallery(string name) => Boot(options: new AppOptions { Gallery = name });

    /// <summary>
    /// False for an object that does not exist as well as for one that is inactive itself or under
    /// an inactive parent, so a negated check covers both closed and never made.
    /// </summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// The object and its Text must exist; a wrong path fails with a null reference instead of an
    /// empty string.
    /// </summary>
    private string TextOf(string path) => Host.World.Find(path)!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Answers null when the key has not been saved, which the check after "No" uses to show that a
    /// declined skip writes nothing.
    /// </summary>
    private string? Saved(string file, string key) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _);

    /// <summary>Both speaker places of the Brasko window: their names, and whether each picture is lit.</summary>
    private string Places(string chat) => string.Join(" | ", new[] { 0, 1 }.Select(side =>
    {
        // Alpha is tested first, so an invisible picture counts as hidden whatever its colour;
        // below 0.9 red it counts as dimmed. An empty name still leaves its space, which is why an
        // unused place reads " hidden" and the expected text has two spaces after the bar.
        var picture = Host.World.Find(chat + "/Role" + side)!.GetComponent<Image>()!;
        string look = picture.Color.a == 0f ? "hidden" : picture.Color.r < 0.9f ? "grey" : "lit";
        return TextOf(chat + "/NamePlate" + side + "/Name") + " " + look;
    }));

    [Fact]
    public void The_Brasko_room_plays_901_by_its_four_speakers_once_and_its_cut_scene_moves_on_by_taps_and_is_skipped_for_good()
    {
        var places = new List<string>();
        BootGallery(Brasko)
            .Until("the dialogue shows", () => Shows(BraskoChat + "/Btn_Content"), 120)
            .Wait("the loading cover clears", 2)
            .Step("tap through the four lines, reading the places on each (a tap completes a line still typing, the next moves on)", () =>
            {
                // The places are read before any tap of the round, so each entry describes the
                // line on show and not the next one.
                for (int line = 0; line < 4; line++)
                {
                    places.Add(Places(BraskoChat));
                    // The first line may have finished typing during the wait for the cover.
                    // Without this test the extra tap would then skip a line and shift every later
                    // reading.
                    if (Host.World.Find(BraskoChat)!.GetComponents<Component>().OfType<IChatWindow>().Single().Chat.m_IsTypeWord) Tap(BraskoChat + "/Btn_Content");
                    Tap(BraskoChat + "/Btn_Content");
                }
            })
            .Check("0 left, 4 right, 0 again with 4 grey, then 1 in 0's place", () => places.SequenceEqual(
            [
                "Boy lit |  hidden",
                "Boy grey | Caleb lit",
                "Boy lit | Caleb grey",
                "Soldier A lit | Caleb grey",
            ]))
            .Check("the window closed and the paragraph is marked watched", () => !Shows(BraskoChat) && Saved("Game2G2_Mission1", "WatchChat901") == "1")
            .Step("tap the story", () => Tap(BraskoRoom + "/Btn_Story"))
            .Check("the bag and HUD are away and picture 1 comes on a white band", () =>
                !Shows(BraskoRegion + "/WindowPanel0/Window_Bag(Clone)") && Host.World.Find(BraskoStory + "/SubtitleBg")!.GetComponent<Image>()!.Color == Color.White)
            .Step("tap to complete 2101, tap for 2102, tap to complete it", () =>
            {
                // The first tap completes 2101, the second brings 2102 and the third completes it;
                // the next tap can then only move on to picture 2.
                Tap(BraskoStory + "/Btn_Content");
                Tap(BraskoStory + "/Btn_Content");
                Tap(BraskoStory + "/Btn_Content");
            })
            .Check("2102 on picture 1", () => TextOf(BraskoStory + "/Subtitle") == "Only one window was still lit.")
            .Step("tap", () => Tap(BraskoStory + "/Btn_Content"))
            .Check("with no gap, picture 2 and 2103 at once, on a black band in white", () =>
                Game02Scene.m_NowIndex == 1 && Game02Scene.m_IsTypeWord && Host.World.Find(BraskoStory + "/SubtitleBg")!.GetComponent<Image>()!.Color == Color.Black
                && Host.World.Find(BraskoStory + "/Subtitle")!.GetComponent<Text>()!.Color == Color.White)
            .Step("tap Skip, then No", () =>
            {
                // Skip only opens a yes or no window, which lies in another panel than the cut
                // scene; after "No" the picture index must be unchanged and the flag unsaved.
                Tap(BraskoStory + "/Btn_Skip");
                Tap(BraskoRegion + YesNo + "Btn_CWCancel");
            })
            .Check("the cut scene goes on where it was", () => Shows(BraskoStory) && Game02Scene.m_NowIndex == 1 && Saved("Game2G2_Mission1", BraskoSeen) is null)
            .Step("tap Skip, then Yes", () =>
            {
                // "Yes" saves the flag at once, before the closing shade has run, so the flag is
                // checked first and the closed window only after the wait.
                Tap(BraskoStory + "/Btn_Skip");
                Tap(BraskoRegion + YesNo + "Btn_CWYes");
            })
            .Check("its flag is saved", () => Saved("Game2G2_Mission1", BraskoSeen) == "1")
            .Wait("the shade", 1.1)
            .Check("closed, the bag and HUD back", () => !Shows(BraskoStory) && Shows(BraskoRegion + "/WindowPanel0/Window_Bag(Clone)"))
            .Run();

        // A second boot over the same data folder: the watched paragraph and the seen cut scene
        // must now be known from disk, not from memory.
        RestartHost();
        // The wait is for the story button this time, because the dialogue that the first boot
        // waited for must not appear.
        BootGallery(Brasko)
            .Until("the room shows again", () => Shows(BraskoRoom + "/Btn_Story"), 120)
            .Wait("the loading cover clears", 2)
            .Check("the watched paragraph does not play again", () => !Shows(BraskoChat))
            .Step("tap the story", () => Tap(BraskoRoom + "/Btn_Story"))
            .Wait("a frame or two", 0.05)
            .Check("the seen cut scene closed at once", () => !Shows(BraskoStory))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>
    /// Inactive children are included so that the cut scene is found whether or not it is open. It
    /// is looked up again at each use and needs a current mission, so it can be read only once the
    /// room is up.
    /// </summary>
    private static CutSceneCore Game02Scene => Game02.MissionManager.Instance!.m_MissionNow!.GetComponentInChildren<Game02.Window_Illustration>(includeInactive: true)!.Scene;

    /// <summary>
    /// The same lookup through Veskaro's own mission manager and window type.
    /// </summary>
    private static CutSceneCore VeskaroScene => global::Veskaro.MissionManager.Instance!.m_MissionNow!.GetComponentInChildren<global::Veskaro.Window_Illustration>(includeInactive: true)!.Scene;

    [Fact]
    public void The_Veskaro_room_says_26_with_the_officer_left_and_the_inspector_right_gives_the_key_and_its_cut_scene_pauses_a_second_between_pictures()
    {
        // The horizontal scale of the bubble tells whom it points to: 1 for the speaker on the
        // left, -1, mirrored, for the one on the right.
        string bubble = VeskaroChat + "/ChatBg";
        BootGallery(Veskaro)
            .Until("the room shows", () => Shows(VeskaroRoom + "/Btn_Talk"), 120)
            .Wait("the loading cover clears", 1.5)
            .Step("tap Talk", () => Tap(VeskaroRoom + "/Btn_Talk"))
            .Check("the officer speaks on the left, the bubble toward him", () =>
                TextOf(VeskaroChat + "/NamePlate0/Name") == "Officer Brandt" && Host.World.Find(bubble)!.Transform.LocalScale.x == 1f)
            .Step("complete his line and take the next", () =>
            {
                // The line has only just begun, so the first tap completes it and the second
                // brings the inspector.
                Tap(VeskaroChat + "/Btn_Content");
                Tap(VeskaroChat + "/Btn_Content");
            })
            .Check("the inspector speaks on the right, the bubble mirrored toward him", () =>
                TextOf(VeskaroChat + "/NamePlate1/Name") == "Inspector Vale" && Host.World.Find(bubble)!.Transform.LocalScale.x == -1f)
            .Step("complete it and end", () =>
            {
                // The same two taps on the last line: the second finds no further line and ends
                // the dialogue, which gives the key and saves the mark.
                Tap(VeskaroChat + "/Btn_Content");
                Tap(VeskaroChat + "/Btn_Content");
            })
            .Check("the key is in the bag row and the bag file, the paragraph watched", () =>
                Shows(VeskaroRegion + "/WindowPanel0/Window_Bag(Clone)/Column/View/Content/Vk_PoliceKey/Trigger") && Saved("MissionPolice", "WatchChat26") == "1"
                && File.ReadAllText(Path.Combine(DataFolder, "MissionPoliceBag")).Contains("Vk_PoliceKey", StringComparison.Ordinal))
            .Step("tap Story, complete a, tap for b, complete b", () =>
            {
                // The first tap opens the cut scene, and the other three complete a, bring b and
                // complete b.
                Tap(VeskaroRoom + "/Btn_Story");
                Tap(VeskaroStory + "/Btn_Content");
                Tap(VeskaroStory + "/Btn_Content");
                Tap(VeskaroStory + "/Btn_Content");
            })
            .Check("b on picture 1, the bag away", () => TextOf(VeskaroStory + "/Subtitle") == "Only one window was still lit." && !Shows(VeskaroRegion + "/WindowPanel0/Window_Bag(Clone)"))
            .Step("tap, then tap twice more in the gap", () =>
            {
                // The first tap empties the subtitle and starts the pause of a second. The other
                // two fall into the pause and must be ignored, or picture 2 would come early or
                // its line would be completed unseen.
                Tap(VeskaroStory + "/Btn_Content");
                Tap(VeskaroStory + "/Btn_Content");
                Tap(VeskaroStory + "/Btn_Content");
            })
            .Check("the subtitle is empty and picture 2 still waits", () => TextOf(VeskaroStory + "/Subtitle") == "" && VeskaroScene.m_NowIndex == 1 && !VeskaroScene.m_IsTypeWord)
            .Wait("the rest of the second", 0.95)
            .Check("picture 2 with c typing", () => VeskaroScene.m_IsTypeWord && Host.World.Find(VeskaroStory + "/Picture2")!.GetComponent<Image>()!.Color.a > 0f)
            .Step("complete c and tap", () =>
            {
                // The first tap completes c; the second leaves the last line, which closes the cut
                // scene behind the shade and saves its flag.
                Tap(VeskaroStory + "/Btn_Content");
                Tap(VeskaroStory + "/Btn_Content");
            })
            .Wait("the shade", 1.1)
            .Check("closed with the flag saved, the bag and HUD back", () => !Shows(VeskaroStory) && Saved("MissionPolice", VeskaroSeen) == "1"
                && Shows(VeskaroRegion + "/WindowPanel0/Window_Bag(Clone)") && Shows(VeskaroRegion + "/WindowPanel0/Window_Common(Clone)"))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    [Fact]
    public void With_the_work_permit_used_the_skip_button_ends_26_at_once_with_the_same_effects()
    {
        // Written before the boot, so the program finds the setting on disk as if an earlier
        // session had saved it.
        File.WriteAllText(Path.Combine(DataFolder, global::Veskaro.GameDataManager.settingStr),
            """{"keys":["VkUsePoliceWorkPermit"],"values":["1"]}""");
        // The button lies among the overlays and not inside the chat window, so closing the window
        // does not by itself hide it, and the last check looks at both.
        string skip = VeskaroRegion + "/Overlays/BreakButton";
        BootGallery(Veskaro)
            .Until("the room shows", () => Shows(VeskaroRoom + "/Btn_Talk"), 120)
            .Wait("the loading cover clears", 1.5)
            .Step("tap Talk", () => Tap(VeskaroRoom + "/Btn_Talk"))
            .Check("the skip button shows 703", () => Shows(skip) && TextOf(skip + "/Text") == global::Veskaro.LanguageManager.Instance.GetText("703"))
            .Step("tap it", () => Tap(skip))
            .Check("the dialogue ended at once, watched, the key given, the button hidden", () => !Shows(VeskaroChat) && !Shows(skip)
                && Saved("MissionPolice", "WatchChat26") == "1" && Shows(VeskaroRegion + "/WindowPanel0/Window_Bag(Clone)/Column/View/Content/Vk_PoliceKey/Trigger"))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
