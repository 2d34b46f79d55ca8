using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Range": the extra panel's archery range opened from the title, the birds held where a shot is to land, and the shot.</summary>
public abstract partial class TolvannRoute
{
    public static string RangePart(string path) => Scene(Tv.MissionName.Mission16) + "/" + path;

    public static string RangeBird(int bird) => RangePart(TolvannBoard.ShotArea + "/" + TolvannBoard.BirdPrefix + bird);

    protected static Tv.Mission16 RangeScene => SceneObject.Find(Scene(Tv.MissionName.Mission16))!.GetComponent<Tv.Mission16>()!;

    /// <summary>The title's extra panel, then the archery range, its arrow nocked.</summary>
    protected StepScript OpenRange(StepScript script) => script
        .Step("Range: the side stories", () => { Tap(TitleButtons + "/Btn_Extra"); Play.Wait(0.6); })
        .Step("Range: the archery range", () => { Tap(Extra + "/Btn_" + Tv.MissionName.Mission16); Play.WaitUntil(() => Current == Tv.MissionName.Mission16, "the range", 5); WaitForCovers(); });

    /// <summary>Bird <paramref name="bird"/> stopped at <paramref name="at"/> for a long rest (still flying, so it can be hit).</summary>
    protected static void HoldBird(int bird, Vector2 at)
    {
        var scene = RangeScene;
        var transform = scene.m_BirdTrans[bird]!;
        transform.KillTweens(false);
        transform.AnchoredPosition = at;
        scene.m_SleepTimer[bird] = 1000f;
    }
}
