/*
 * Plays the ending stories of Veskaro and Ostrevik from the gallery's start to their closing text,
 * and in two of the tests back to that start. Room boots a gallery entry and returns a script to
 * which the tests add taps, waits and checks before Run. State is read from scene objects by path,
 * while Scene gives the shared cut scene core of either copy. The right ending shows both pictures
 * before its closing text, and the wrong one leaves after the first subtitle.
 */
using App.CommandLine;
using Engine;
using Game.Tests.Walkthrough;

namespace Game.Tests.Framework.Ui.CutScene;

/// <summary>The ending picture stories of the lock gallery, booted as "--gallery NAME" boots them and played by taps.</summary>
public sealed class EndingStoryGalleryTests : WalkthroughTest
{
    /// <summary>
    /// The paths build on each other: region, then the room with the start buttons, then the ending
    /// panel. The region is kept apart because the message box and the HUD windows hang under it,
    /// not under the room.
    /// </summary>
    private const string VkRegion = "GameManager/GameRoot/VSK_GameManager/UIRoot(Clone)/RegionResolution";
    private const string VkRoom = VkRegion + "/MissionPanel/Veskaro.IllustrationOver";
    private const string VkPanel = VkRoom + "/Ending";
    private const string OvRegion = "GameManager/GameRoot/OV_GameManager/UIRoot(Clone)/RegionResolution";
    private const string OvRoom = OvRegion + "/MissionPanel/Ostrevik.IllustrationOver";
    private const string OvPanel = OvRoom + "/Ending";

    private const string Box = "/WindowPanel2/Window_CW(Clone)/Panel";

    /// <summary>The sub-game's root as Home found it; the gallery's way back to the start destroys it and boots the entry again.</summary>
    private SceneObject? left;

    /// <summary>
    /// A missing object and a hidden one both count as not shown, so this can be polled while a
    /// scene is being built or torn down. The other readers below need the object to exist.
    /// </summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    private string TextOf(string path) => Host.World.Find(path)!.GetComponent<Text>()!.Content;

    private float Alpha(string path) => Host.World.Find(path)!.GetComponent<Graphic>()!.Color.a;

    private bool TakesTaps(string path) => Host.World.Find(path)!.GetComponent<Image>()!.RaycastTarget;

    /// <summary>
    /// Each copy has its own window type. The Veskaro one is tried first and otherwise the Ostrevik
    /// one is used, and both hand out the same core type.
    /// </summary>
    private CutSceneCore Scene(string panel) => Host.World.Find(panel)!.GetComponent<global::Veskaro.Window_Illustration>() is { } vk ? vk.Scene
        : Host.World.Find(panel)!.GetComponent<global::Ostrevik.Window_Illustration>()!.Scene;

    /// <summary>
    /// The start buttons can be present while the loading cover is still up, so two more seconds
    /// pass before a test taps.
    /// </summary>
    private StepScript Room(string name, string room) => Boot(options: new AppOptions { Gallery = name })
        .Until("the room shows", () => Shows(room + "/Btn_Right"), 120)
        .Wait("the loading cover clears", 2);

    /// <summary>Taps the picture area: completes a typing subtitle, or moves on.</summary>
    private StepScript TapStory(StepScript script, string panel, string why) => script.Step("tap the pictures: " + why, () => Tap(panel + "/Btn_Content"));

    [Fact]
    public void The_right_ending_plays_both_pictures_with_typed_subtitles_then_its_closing_text_and_ends_on_its_buttons()
    {
        var script = Room("Veskaro.IllustrationOver", VkRoom)
            .Step("tap Right ending", () => Tap(VkRoom + "/Btn_Right"))
            .Check("the panel opens over hidden HUD and bag, 10060 typing", () =>
                Shows(VkPanel) && !Shows(VkRegion + "/WindowPanel0/Window_Bag(Clone)") && !Shows(VkRegion + "/WindowPanel0/Window_Common(Clone)") && Scene(VkPanel).m_IsTypeWord);
        // In these stories two taps pass one subtitle: the first completes the typing, the second
        // moves on.
        script = TapStory(script, VkPanel, "complete 10060")
            .Check("10060 shows whole; the right mark is not shown yet", () =>
                TextOf(VkPanel + "/Subtitle") == "The corridor ended at a heavy door." && Alpha(VkPanel + "/RightMark") == 0f);
        script = TapStory(script, VkPanel, "move on")
            .Check("picture 1 has no more subtitles: the subtitle empties and picture 2 waits", () => TextOf(VkPanel + "/Subtitle") == "" && Scene(VkPanel).m_NowIndex == 1)
            .Wait("the 2 s step", 2.1)
            .Check("picture 2 types 10063 unswapped", () => Scene(VkPanel).m_IsTypeWord);
        // Only the last picture brings up a mark, and only after its subtitle is complete. In the
        // right ending that is RightMark, and 10063 keeps its own text.
        script = TapStory(script, VkPanel, "complete 10063")
            .Check("the last picture's subtitle and the right mark", () =>
                TextOf(VkPanel + "/Subtitle") == "The lock turned, and the door opened." && Alpha(VkPanel + "/ErrorMark") == 0f)
            .Wait("the mark fades in", 1.1)
            .Check("the right mark shows", () => Alpha(VkPanel + "/RightMark") == 1f);
        // No picture is left after this tap, so a last 2 s step leads to the closing phase, which
        // isSkip reports.
        TapStory(script, VkPanel, "move on")
            .Wait("the 2 s step to the closing text", 2.1)
            .Check("the closing phase: pictures fading out, the backdrop in", () => Host.World.Find(VkPanel)!.GetComponent<global::Veskaro.IllustrationOver>()!.isSkip)
            .Until("the closing text has typed and the buttons show", () => Shows(VkPanel + "/Buttons/Btn_Home"), 20 * 60)
            .Check("the right ending's text; the background takes no taps", () => TextOf(VkPanel + "/HintText") == "You got out." && !TakesTaps(VkPanel + "/Bg3"))
            .Step("tap Home", () =>
            {
                // Taken before the tap because the rebooted entry has the same paths. Nothing sets
                // the field back to null, so the later null check relies on a destroyed object
                // comparing equal to null, which proves that the old root is gone.
                left = Host.World.Find("GameManager/GameRoot/VSK_GameManager");
                Tap(VkPanel + "/Buttons/Btn_Home");
            })
            .Until("the sub-game left and the gallery's start is back", () => left == null && Shows(VkRoom + "/Btn_Right") && !Shows(VkPanel), 120)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void The_wrong_ending_goes_to_its_closing_text_at_the_first_tap_after_its_first_subtitle_and_its_background_leads_home()
    {
        var script = Room("Ostrevik.IllustrationOver", OvRoom)
            .Step("tap Wrong ending", () => Tap(OvRoom + "/Btn_Wrong"));
        script = TapStory(script, OvPanel, "complete 10060");
        // The second tap leads directly to the closing phase, without the 2 s step of the right
        // ending. The index stays at 0, so the last picture and its wrong mark never appear.
        TapStory(script, OvPanel, "move on")
            .Check("straight to the closing phase, with no wrong mark: the first picture is not the last", () =>
                Host.World.Find(OvPanel)!.GetComponent<global::Ostrevik.IllustrationOver>()!.isSkip && Alpha(OvPanel + "/ErrorMark") == 0f && Scene(OvPanel).m_NowIndex == 0)
            .Until("the background takes taps once the text has typed", () => TakesTaps(OvPanel + "/Bg3"), 20 * 60)
            .Check("the wrong ending's text and no buttons", () => TextOf(OvPanel + "/HintText") == "You did not get out." && !Shows(OvPanel + "/Buttons"))
            .Step("tap the background", () =>
            {
                // This ending has no buttons, so the background is the way home; it takes taps
                // only once the closing text has typed.
                left = Host.World.Find("GameManager/GameRoot/OV_GameManager");
                Tap(OvPanel + "/Bg3");
            })
            .Until("the sub-game left and the gallery's start is back", () => left == null && Shows(OvRoom + "/Btn_Right") && !Shows(OvPanel), 120)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void The_last_picture_of_the_wrong_ending_shows_10062_and_the_wrong_mark_and_a_skip_after_a_pending_step_keeps_the_closing_text()
    {
        // Looks the panel up on each call, since it does not exist until the script has booted the
        // gallery.
        global::Ostrevik.IllustrationOver Panel() => Host.World.Find(OvPanel)!.GetComponent<global::Ostrevik.IllustrationOver>()!;
        Room("Ostrevik.IllustrationOver", OvRoom)
            .Step("tap Wrong ending", () => Tap(OvRoom + "/Btn_Wrong"))
            .Step("the scene shows the wrong ending from its last picture", () =>
            {
                // Taps cannot reach the last picture in the wrong ending, so the test sets the
                // position itself and restarts the show from there. With picture index 1, the
                // subtitle 10063 is replaced by 10062.
                Scene(OvPanel).m_NowIndex = 1;
                Scene(OvPanel).m_NowWordIndex = 0;
                Panel().StartShow(0);
            })
            .Step("tap to complete it", () => Tap(OvPanel + "/Btn_Content"))
            .Wait("the mark fades in", 1.1)
            .Check("10063 reads as 10062 and the wrong mark shows", () =>
                TextOf(OvPanel + "/Subtitle") == "The lock did not move." && Alpha(OvPanel + "/ErrorMark") == 1f && Alpha(OvPanel + "/RightMark") == 0f)
            .Step("the right ending from picture 1 again; a picture without subtitles leaves a 2 s step pending", () =>
            {
                // Open(1) starts the right ending over. The first tap completes 10060 and the
                // second moves on to picture 2, which leaves the 2 s step running when the skip
                // comes.
                Panel().Open(1);
                Tap(OvPanel + "/Btn_Content");
                Tap(OvPanel + "/Btn_Content");
            })
            .Check("the step is pending", () => Scene(OvPanel).m_NowIndex == 1 && !Panel().isSkip)
            .Step("skip", () => Panel().SkipWindows())
            .Check("the box asks with 126 and 212", () =>
                TextIds.Shows(TextOf(OvRegion + Box + "/Title"), "126") && TextIds.Shows(TextOf(OvRegion + Box + "/Content"), "212"))
            .Step("tap Yes", () => Tap(OvRegion + Box + "/YesNoRow/Btn_CWYes"))
            .Check("the closing phase", () => Panel().isSkip)
            .Wait("past the pending step", 2.5)
            .Check("the pending step did nothing: no picture came back and the subtitle stays empty", () =>
                Alpha(OvPanel + "/Picture2") == 0f && Alpha(OvPanel + "/Subtitle") == 0f && Scene(OvPanel).m_NowIndex == 1 && !Scene(OvPanel).m_IsTypeWord)
            .Run();
        // The wait of 2.5 s before the last check outlasts the 2 s step, so a step that still
        // fired would have faded Picture2 in or started the typing.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
