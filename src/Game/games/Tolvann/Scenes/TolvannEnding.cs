namespace tolvann;

/// <summary>
/// The ending the boss's defeat leads to: 3 with both jigsaws done, 2 with one, else 1; the ending
/// choice opens when that ending was reached before, else its tour starts in <see cref="MissionName.Mission12"/>.
/// </summary>
public static class TolvannEnding
{
    public const string Unlock = "UnlockEnd";

    public static int Which(GameDataManager data)
    {
        bool one = data.GetOpreationData(Window_EndSelect.Jigsaw1), two = data.GetOpreationData(Window_EndSelect.Jigsaw2);
        return one && two ? 3 : one || two ? 2 : 1;
    }

    public static void Choose()
    {
        var services = CopyServices.Shared;
        var data = services.SaveData;
        if (data == null) return;
        int ending = Which(data);
        if (data.GetPurchaseInfo(Unlock + ending))
        {
            services.OpenWindow<Window_EndSelect>(WindowName.Window_EndSelect);
            return;
        }
        data.m_EndIndex = ending;
        var game = services.Controller;
        if (game != null) game.GoTo(MissionName.Mission12, false, null);
    }
}
