namespace Veskaro;

/// <summary>The step the two telescope locks share: the one solved second takes the telescope from the bag.</summary>
public static class TelescopeHandOver
{
    /// <summary>After a solve: the telescope leaves the bag when <paramref name="otherFlag"/>, the other lock's, is done too.</summary>
    public static void After(MiddleLock solved, string otherFlag)
    {
        var copy = solved.Copy;
        if (copy.IsDone(otherFlag)) copy.DeleteItem(VkKeys.Chapter2.Telescope);
    }
}
