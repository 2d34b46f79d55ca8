/*
 * Covers the two ways a cross-fade can be left without a next scene: the scene cannot be opened,
 * or it is never reported ready. In both, the blend must stop, let go of the captured view, log an
 * error and release the touches held by the cover. Otherwise the player would be stuck behind a
 * cover that takes every tap.
 */
using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>A cross-fade whose next scene never comes ends at once (or after its 5 s wait), with the view left shown again and touches free.</summary>
public sealed class CrossFadeFaultTests : TolvannRoute
{
    [Fact]
    public void A_scene_without_a_template_ends_the_blend_and_shows_the_map_again()
    {
        SeedSwap(Tv.MissionName.Mission7);
        // 99 is cast to the enum to get a scene that has no template. The map window is passed as
        // the view being left, so it must be showing again once the blend is given up.
        OpenMap(Enter(Download()))
            .Step("go to a scene with no template, from the map", () => { Missions.OpenMission((Tv.MissionName)99, MapWindow.GameObject); Play.Wait(0.5); })
            .Check("the error line, the blend ended, the map back, touches free", () => (Host.Log.OfKind(LogKind.Error).Any(e => e.Text.Contains(Tv.MissionManager.MissingScene)),
                Fade.Running, Fade.m_Progress, Fade.m_PrevTex == null, Shows(Map), Cover.RaycastTarget), (true, false, 0f, true, true, false))
            .Run();
    }

    [Fact]
    public void A_blend_still_waiting_after_5_s_ends_with_an_error_line()
    {
        SeedSwap(Tv.MissionName.Mission7);
        // Starts the blend directly and holds the touches by hand, with no scene being opened. At
        // 1 s it must still be waiting; another 4.5 s brings the total to 5.5 s, just past the 5 s
        // limit.
        Enter(Download())
            .Step("a blend whose scene is never reported", () => { Fade.Transation(); Tv.CopyServices.Shared.CoverTakesTouches(true); Play.Wait(1); })
            .Check("still waiting, touches held", () => (Fade.Running, Cover.RaycastTarget), (true, true))
            .Wait("the wait's end", 4.5)
            .Check("ended with its error line, touches free", () => (Fade.Running, Fade.m_PrevTex == null, Cover.RaycastTarget, Host.Log.OfKind(LogKind.Error).Any(e => e.Text.Contains(Tv.TransitionManager.NeverReady))),
                (false, true, false, true))
            .Run();
    }
}
