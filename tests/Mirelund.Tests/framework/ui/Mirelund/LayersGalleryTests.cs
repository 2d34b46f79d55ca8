/*
 * Plays the layers room by taps, with each test starting from BootLayers, which waits for the
 * garden and clears the log. PopOf and ChatOn read what the taps led to, namely whether a pop-up
 * is open and which dialogue is running, while the pop-ups are closed through their button's path.
 * A pop-up takes time to scale in and the scene takes time to come back, so the scripts wait a
 * second before they tap on.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The gallery entry "Mirelund.Layers" booted as "--gallery" boots it and played by taps: the flower
/// bed the first guide keeps open, the man's and the cat's refusals, and the long wall's first scroll.
/// </summary>
public sealed class LayersGalleryTests : LockGalleryTest
{
    private string Garden => CanvasPath + "/RegionResolution/PanelParent/" + MirelundLayerEntries.Garden;

    private string Wall => CanvasPath + "/RegionResolution/PanelParent/" + MirelundLayerEntries.Wall;

    /// <summary>
    /// Indexes the dictionary, so an unknown name throws and is not mistaken for a closed pop-up.
    /// </summary>
    private static PopBase PopOf(string name) => MissionManagerEx.Instance.m_PopsDic[name];

    /// <summary>
    /// A chat window that exists but is hidden counts as no dialogue and gives "", whatever its
    /// m_ChatId holds.
    /// </summary>
    private string ChatOn() => Window_Chat.GetWindow() is { } chat && chat.GameObject.ActiveSelf ? chat.m_ChatId : "";

    /// <summary>
    /// Points the base class at the chat window on this canvas, in WindowPanel1.
    /// </summary>
    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    /// <summary>Taps the dialogue through to its end.</summary>
    private void CloseChat() => EndChat();

    /// <summary>The close button of a pop-up open on the normal layer.</summary>
    private string CloseOf(string pop) => CanvasPath + "/RegionResolution/PopLayer/PopScale/PopPanel/" + pop + "/" + MirelundCloseUps.CloseButton;

    private StepScript BootLayers() => BootRoom(MirelundLayerEntries.Name)
        .Until("the garden shows", () => Shows(Garden), 60)
        .Step("clear the log", () => Host.Log.Clear());

    [Fact]
    public void Before_the_first_guide_the_flower_bed_only_answers_its_close_with_a_dialogue()
    {
        // The same close button is tapped twice and only the NoviceGuide flag differs. Without it
        // the tap starts D1_119 and the flower bed stays open; with it the tap closes the flower
        // bed, and after a second the mask must be off too.
        BootLayers()
            .Step("tap the flower bed", () => Tap(Garden + "/Spot_Flowers"))
            .Wait("it scales in", 1)
            .Step("tap its close", () => Tap(CloseOf(MirelundLayerEntries.Flowers)))
            .Check("it stays open and the dialogue starts", () => (PopOf(MirelundLayerEntries.Flowers).IsOpen, ChatOn()), (true, "D1_119"))
            .Step("the first guide is done; close the dialogue", () =>
            {
                // Saving the flag is enough to lift the refusal, so no guide is played here. The
                // dialogue is ended in the same step, which clears the way for the second tap on
                // the close button.
                DataMgr.SaveDoGame(GameDataManager.NoviceGuide);
                CloseChat();
            })
            .Step("tap its close again", () => Tap(CloseOf(MirelundLayerEntries.Flowers)))
            .Wait("the scene comes back", 1)
            .Check("it closed and the mask went", () => (PopOf(MirelundLayerEntries.Flowers).IsOpen, Canvas.m_PopCloseMask!.Enabled), (false, false))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }

    private static UIRoot Canvas => UIRoot.Instance!;

    [Fact]
    public void The_man_is_refused_the_cat_flap_and_the_cat_the_desk_first_in_words_then_with_the_tip()
    {
        // The man's refusal is a tip straight away, and the 3 seconds after it keep that tip from
        // being read as a later one. The cat's refusal at the desk changes with the count: the
        // first tap starts a dialogue, the second shows a tip, and the desk stays closed both
        // times.
        BootLayers()
            .Step("tap the cat flap as the man", () => Tap(Garden + "/Spot_CatFlap"))
            .Check("refused with the man's tip", () => (PopOf(MirelundLayerEntries.CatFlap).IsOpen, TopMessage()), (false, "Only the cat can get in there."))
            .Wait("the tip goes", 3)
            .Step("become the cat and tap the cat flap", () =>
            {
                TapBar("Btn_Cat");
                Tap(Garden + "/Spot_CatFlap");
            })
            .Wait("it scales in", 1)
            .Check("the cat gets in", () => PopOf(MirelundLayerEntries.CatFlap).IsOpen)
            .Step("close it and tap the desk", () =>
            {
                Tap(CloseOf(MirelundLayerEntries.CatFlap));
                // The cat flap needs this second to close and give the scene back before the desk
                // can take a tap.
                Host.StepSeconds(1);
                Tap(Garden + "/Spot_Desk");
            })
            .Check("the desk's dialogue starts instead", () => (PopOf(MirelundLayerEntries.Desk).IsOpen, ChatOn()), (false, MirelundLayerEntries.NoEnterChat))
            .Step("close the dialogue and tap the desk again", () =>
            {
                // The dialogue has to be over before the second tap, or the tap would not reach
                // the desk.
                CloseChat();
                Tap(Garden + "/Spot_Desk");
            })
            .Check("now the cat's tip", () => (PopOf(MirelundLayerEntries.Desk).IsOpen, TopMessage()), (false, "Only the man can do that."))
            .Run();
    }

    [Fact]
    public void The_long_walls_first_scroll_completes_its_operation()
    {
        // The check before the drag shows that opening the wall does not complete the operation by
        // itself, so the saved "1" must come from the drag of 300 to the left. The half second
        // lets the scroll settle before the flag is read.
        BootLayers()
            .Step("tap the door to the wall", () => Tap(Garden + "/" + MirelundLayerEntries.WallDoor))
            .Until("the wall shows", () => Shows(Wall), 60)
            .Check("nothing scrolled yet", () => Saved(MirelundLayerEntries.ScrollDone), null)
            .Step("drag the mural to the left", () => DragBy(Wall + "/View", -300, 0))
            .Wait("it settles", 0.5)
            .Check("the operation is saved", () => Saved(MirelundLayerEntries.ScrollDone), "1")
            .Run();
    }
}
