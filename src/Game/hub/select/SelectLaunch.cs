namespace Game;

/// <summary>
/// How the game select window launches one <c>GameID</c>: the sub-game it records as
/// <see cref="GameManager.NowGame"/> and, for the sub-games that can end, the hub setting of the
/// last mission and the value from which a tap first asks whether to restart. A sub-game whose
/// stored end can still lead on (Veskaro's hand-over scene with a later chapter open) names the
/// question in <paramref name="LeadsOn"/>, and then no restart is asked.
/// </summary>
public sealed record SelectLaunch(GameName NowGame, string? MissionKey = null, int RestartFrom = 0, bool ExactOnly = false, Func<bool>? LeadsOn = null)
{
    private static readonly Dictionary<string, SelectLaunch> ByGameId = new(StringComparer.Ordinal)
    {
        ["TV_Game"] = new(GameName.Tolvann),
        ["PX_Game"] = new(GameName.Quellin),
        ["WD_Game"] = new(GameName.Brasko),
        ["ZF_Game"] = new(GameName.Zefran, "ZFNowMission", 10),
        ["KWPT_Game"] = new(GameName.KWPT, "KWPTNowMission", 10),
        ["OV_Game"] = new(GameName.OV, "OVNowMission", 10),
        ["VSK_Game"] = new(GameName.VSK, "VSKNowMission", 15, ExactOnly: true, Veskaro.GameManager.HandOverLeadsOn),
        ["Mir_Game"] = new(GameName.Mir),
    };

    /// <summary>The launch of that <c>GameID</c>; null for an unknown one.</summary>
    public static SelectLaunch? Of(string gameId) => ByGameId.GetValueOrDefault(gameId);

    /// <summary>True when the stored last mission is past the sub-game's end and leads nowhere further.</summary>
    public bool NeedsRestartPrompt()
    {
        if (MissionKey is null) return false;
        int mission = DataManager.GetInt(MissionKey, 0);
        bool atEnd = ExactOnly ? mission == RestartFrom : mission >= RestartFrom;
        return atEnd && LeadsOn?.Invoke() != true;
    }
}
