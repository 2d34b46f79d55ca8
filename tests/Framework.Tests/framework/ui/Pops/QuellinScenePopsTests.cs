/*
 * Boots the Quellin pop-up room and checks the order in which its panel and pop-ups open and
 * close. The mission manager's list of open pop-ups is the main evidence, backed by whether the
 * objects show under the pop layer. Both tests begin with Booted, which waits for the loading
 * cover to clear so that taps reach the room.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using Scrpts.Game01;

namespace Game.Tests.Framework.Ui.Pops;

/// <summary>
/// Quellin's scene pop-up stack where it is shown, the gallery entry "Scrpts.Game01.Popups": its
/// panel behind a black fade, the unframed pop-up and the framed one opened from it, closed top
/// first by their own buttons and by Escape; and a close-up from the bag closes nothing first.
/// </summary>
public sealed class QuellinScenePopsTests : LockGalleryTest
{
    private static MissionManager Missions => MissionManager.Instance!;

    /// <summary>
    /// Names in the order of opening, so the last one is on top and is the next to close.
    /// </summary>
    private string[] OpenNames => [.. Missions.m_OpenedPops.Select(p => p.GameObject.Name)];

    private string PopLayer => CanvasPath + "/RegionResolution/PopLayer/PopScale/PopPanel";

    private StepScript Booted() => BootRoom("Scrpts.Game01.Popups").Wait("the loading cover clears", 1.5);

    /// <summary>
    /// The panel is checked at both ends of its fade: black but not yet open right after the tap,
    /// open 0.6 seconds later. Closing waits 1.1 seconds to cover both fades. Escape then takes
    /// only PopB from the list [PopA, PopB], and pressing it again with the list empty must change
    /// nothing and log no error.
    /// </summary>
    [Fact]
    public void The_panel_fades_and_the_pop_ups_close_top_first_by_Escape_and_their_own_buttons()
    {
        // Looked up at each call, since the canvas does not exist until the script has booted the
        // room.
        var black = () => Scrpts.Game01.UIRoot.Instance!.m_LoadingBg!;
        Booted()
            .Step("tap the panel's spot", () => Tap(RoomPath + "/Btn_OpenPanel"))
            .Check("the screen turns black before the panel", () => !Shows(RoomPath + "/Panel") && black().Color.a > 0f)
            .Wait("the fade", 0.6)
            .Check("the panel is open", () => Shows(RoomPath + "/Panel"))
            .Wait("the screen clears", 0.6)
            .Step("tap its close button", () => Tap(RoomPath + "/Panel/Btn_ClosePanel"))
            .Wait("both fades", 1.1)
            .Check("the panel is closed and the screen clear", () => !Shows(RoomPath + "/Panel") && black().Color.a == 0f)
            .Step("tap the pop-up's spot", () => Tap(RoomPath + "/Btn_OpenPopA"))
            .Wait("the pop layer scales in", 0.4)
            .Check("it is open, unframed", () => OpenNames.SequenceEqual(["PopA"]) && !Scrpts.Game01.UIRoot.Instance!.m_PopFg!.Enabled)
            .Step("tap its button for the framed one", () => Tap(PopLayer + "/PopA/Btn_OpenPopB"))
            .Check("the framed one is on top", () => OpenNames.SequenceEqual(["PopA", "PopB"]) && Scrpts.Game01.UIRoot.Instance!.m_PopFg!.Enabled)
            .Step("press Escape", () => Play.Ui.Key(Key.Escape))
            .Check("the framed one closed, the first stays", () => OpenNames.SequenceEqual(["PopA"]) && Shows(PopLayer + "/PopA") && !Shows(PopLayer + "/PopB"))
            .Step("tap the first one's own close button", () => Tap(PopLayer + "/PopA/Btn_Close"))
            .Check("none is open", () => Missions.m_OpenedPops.Count == 0 && !Shows(PopLayer + "/PopA"))
            .Step("press Escape with none open", () => Play.Ui.Key(Key.Escape))
            .Check("nothing changes, nothing is logged as an error", () => Missions.m_OpenedPops.Count == 0 && !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>
    /// ClosePop is called on an empty list first and must leave it empty.
    /// </summary>
    [Fact]
    public void Closing_with_none_open_does_nothing_and_a_close_up_from_the_bag_closes_nothing_first()
    {
        Booted()
            .Step("close a pop-up with none open", () => Missions.ClosePop())
            .Check("none is open", () => Missions.m_OpenedPops.Count == 0)
            .Step("tap the pop-up's spot, then open the key's close-up", () =>
            {
                Tap(RoomPath + "/Btn_OpenPopA");
                // The bag's close-up is added on top of PopA, giving two open entries that are
                // both active. Its object is a copy made from a template, hence the "(Clone)"
                // ending in the expected name.
                Missions.OpenBagPop("PX_Key");
            })
            .Check("both are open and shown", () => OpenNames.SequenceEqual(["PopA", "PX_Key(Clone)"]) && Missions.m_OpenedPops.All(p => p.GameObject.ActiveSelf))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
