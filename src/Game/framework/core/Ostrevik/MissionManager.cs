using System.Globalization;
using C_SDK;
using Engine;
using Game.Services.Analytics;

namespace Ostrevik;

/// <summary>
/// The Ostrevik mission manager (see <see cref="MiddleMissionManager{TName, TScene, TPop, TPanel, TBagPop, TCanvas}"/>),
/// on the sub-game controller's object (null while there is none): every scene template is loaded
/// in the background at start; scenes and close-ups come from "ostrevikprefabs"; every opening but
/// the escape success is recorded as the last scene; a scene not yet entered through the
/// controller's <c>GoTo</c> reports its level to analytics at each opening; a pop-up is parented to
/// the pop layer only when it is first registered; an opened close-up saves "openBagPop" + its
/// name; the toothbrush lock shakes until it is done; the HUD's hint button calls for attention
/// after each opening.
/// </summary>
public class MissionManager : MiddleMissionManager<MissionName, MissionBase, PopBase, PanelBase, BagPopBase, UIRoot>
{
    /// <summary>The log line of a level report: the device id, this, the scene's index.</summary>
    public const string LevelLog = "MissionIndex:";

    private static readonly MissionManagerRules OstrevikRules = MissionManagerRules.Over(CopyServices.Shared) with
    {
        Preload = MissionPreload.All,
        RecordOpening = RecordLast,
        AfterCurrentClosed = ReportLevel,
        AfterOpen = CopyServices.Shared.CallHintAttention,
        SaveOpenBagPopFlag = CopyServices.Shared.SaveFlag,
        ToothbrushLockDone = CopyServices.Shared.IsFlag,
    };

    public static MissionManager? Instance => HostedInstance<MissionManager>.OnObjectOf(GameManager.Instance);

    private protected override MissionManagerRules Rules => OstrevikRules;

    /// <summary>Every opening but the escape success is the last scene.</summary>
    private static void RecordLast(int index)
    {
        if (index != (int)MissionName.MissionSucceed) CopyServices.Shared.LastMission = index;
    }

    /// <summary>
    /// While the setting "Mission" + index is not set (the scene was never reached through the
    /// controller's <c>GoTo</c>): the anonymous account of the device id and the level index + 1,
    /// with a log line.
    /// </summary>
    private static void ReportLevel(int index)
    {
        string number = index.ToString(CultureInfo.InvariantCulture);
        if (GameDataManager.GetSetttingData("Mission" + number, "").Length > 0) return;
        string device = Tools.GetTkID();
        var analytics = AnalyticsServices.Current;
        if (analytics != null)
        {
            analytics.SetAccount(device, AnalyticsAccountType.Anonymous);
            analytics.SetLevel(index + 1);
        }
        EngineLog.Info(device + LevelLog + number);
    }
}
