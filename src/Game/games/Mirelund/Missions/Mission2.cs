using Engine;

namespace Mirelund;

/// <summary>
/// Chapter 2's mission: the music of the part the player left, the wood gear's delayed sound and
/// the negotiation the template starts, which leaves the chapter on one of its end paragraphs.
/// </summary>
public class Mission2 : MissionBase
{
    public const string ScoreLog = "GameDataManager.m_SuccessRate", EndScoreLog = "chatitem.GetSuccessRate()";

    public override void Open()
    {
        base.Open();
        PlayBGM(PartMusic(this));
    }

    /// <summary>"P2_1" while the saved exit panel is one of the first part's panels, else (none saved too) "P2_2".</summary>
    public static string PartMusic(MissionBase mission) => mission.IsInP1Panel() ? MrKeys.MusicPart1 : MrKeys.MusicPart2;

    /// <summary>Bound: the wood gear sounds after <paramref name="seconds"/> of game time.</summary>
    [Bindable]
    public void DelayedPlaySoundWoodGear(float seconds)
    {
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(seconds, () => PlayEffect(MrKeys.WoodGear));
    }

    /// <summary>Bound: the negotiation, saved; an end paragraph leaves the chapter for the start window.</summary>
    [Bindable]
    public void ShowNegotiation() => Window_Negotiate.StartChat(MrKeys.NegotiationChat, end =>
    {
        EngineLog.Info(ScoreLog + GameDataManager.GetNegotiateScore(GameDataManager.LastMission));
        if (!IsNegotiationEnd(end.ChatId)) return;
        EngineLog.Info(EndScoreLog + GameDataManager.GetNegotiateScore(GameDataManager.LastMission));
        BackToStart();
    }, true);

    public static bool IsNegotiationEnd(string paragraph) => MrKeys.NegotiationEnds.Contains(paragraph, StringComparer.Ordinal);
}
