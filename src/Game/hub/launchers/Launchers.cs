/// <summary>The eight launchers by the game list's <c>GameID</c>.</summary>
public static class Launchers
{
    /// <summary>The launcher of that <c>GameID</c>; null for any other text.</summary>
    public static ILauncher? ByGameId(string gameId) => gameId switch
    {
        "PX_Game" => PX_Game.Instance,
        "WD_Game" => WD_Game.Instance,
        "TV_Game" => Tolvann_Game.Instance,
        "KWPT_Game" => KWPT_Game.Instance,
        "ZF_Game" => ZF_Game.Instance,
        "OV_Game" => OV_Game.Instance,
        "VSK_Game" => VSK_Game.Instance,
        "Mir_Game" => Mir_Game.Instance,
        _ => null,
    };
}
