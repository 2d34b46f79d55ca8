namespace Veskaro;

/// <summary>A scene's opening film, played once under its flag: touches caught and the HUD and bag hidden while it plays; its end saves the flag, shows them again and runs the scene's next step.</summary>
public static class OpeningFilm
{
    /// <summary>Starts the film unless its flag is saved (or there is none), in which case it is hidden and false comes back.</summary>
    public static bool PlayOnce(MissionBase scene, AnimBase? film, string flag, Action ended)
    {
        if (film == null) return false;
        if (GameDataManager.GetOpreationData(flag))
        {
            film.GameObject.SetActive(false);
            return false;
        }
        scene.SetLoadingBgRaycastTarget(true);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideUi();
        film.GameObject.SetActive(true);
        film.PlayAnim(() =>
        {
            scene.SetLoadingBgRaycastTarget(false);
            GameDataManager.SaveOperationData(flag);
            film.GameObject.SetActive(false);
            var shown = UIRoot.Instance;
            if (shown != null) shown.ShowUi();
            ended();
        });
        return true;
    }
}
