namespace Game.Tests;

/// <summary>
/// Seeds Ostrevik's save files in a data folder as a player leaves them once the hall's sign-in
/// tutorial is over (its first dialogue watched, every guide step saved, "FirstAnim" not), so roads
/// that check something else find a hall whose HUD takes taps after the first-start intro.
/// </summary>
public static class OstrevikSeed
{
    public static void FinishedTutorial(string folder)
    {
        QuellinSeed.Add(folder, Ostrevik.GameDataManager.settingStr, Ostrevik.InletGuide.Steps.Select(step => step.Name));
        QuellinSeed.Add(folder, Ostrevik.GameDataManager.MissionFileName, [Ostrevik.OsKeys.Watched(Ostrevik.MissionInlet.FirstChat)]);
    }
}
