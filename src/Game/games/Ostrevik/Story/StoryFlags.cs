namespace Ostrevik;

/// <summary>The saved progress as the remark ladders read it: flags, watched paragraphs and the day.</summary>
public readonly record struct StoryFlags(Func<string, bool> Done)
{
    /// <summary>The flags saved so far.</summary>
    public static StoryFlags Saved => new(GameDataManager.GetOpreationData);

    public bool this[string key] => Done(key);

    public bool Watched(string paragraph) => Done(OsKeys.Watched(paragraph));

    public int Day => StoryDay.Of(Done);

    public bool All(IEnumerable<string> keys)
    {
        foreach (var key in keys)
            if (!Done(key)) return false;
        return true;
    }

    public bool AllToiletries => All(OsKeys.Toiletries);
}
