namespace Ostrevik;

/// <summary>The saved flags as the ladders read them, plus the bag's selected item under <see cref="OsKeys.Selected"/>.</summary>
public static class SelectedFlags
{
    public static StoryFlags Now()
    {
        var bag = Window_Bag.GetWindow();
        return new(key => key.StartsWith(OsKeys.SelectedPrefix, StringComparison.Ordinal)
            ? bag != null && bag.IsSelect(key[OsKeys.SelectedPrefix.Length..])
            : GameDataManager.GetOpreationData(key));
    }
}
