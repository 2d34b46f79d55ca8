using Engine;

/// <summary>
/// The mission panel of a title screen: paging through the mission pictures with wrap-around,
/// and showing one picture with its lock mark, which shows unless the page's unlock key (the caller's) is set.
/// </summary>
public static class MissionPager
{
    /// <summary>The setting that opens mission <paramref name="index"/>.</summary>
    public static string UnlockKey(int index) => "Mission" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The index <paramref name="value"/> steps from <paramref name="index"/> over <paramref name="count"/>
    /// pictures, wrapping both ways; with no pictures the index stays.
    /// </summary>
    public static int Page(int index, int value, int count)
    {
        if (count <= 0) return index;
        int next = (index + value) % count;
        return next < 0 ? next + count : next;
    }

    /// <summary>Index <paramref name="index"/> moved into the picture array; 0 for an empty one.</summary>
    public static int Clamp(int index, int count) => count <= 0 ? 0 : Math.Clamp(index, 0, count - 1);

    /// <summary>
    /// Shows picture <paramref name="index"/> of <paramref name="sprites"/> (none past the array) and
    /// the lock mark unless <paramref name="isSet"/> answers true for the page's unlock key <paramref name="key"/>.
    /// </summary>
    public static void Show(Image? picture, SceneObject? lockMark, Sprite[] sprites, int index, string key, Func<string, bool> isSet)
    {
        if (picture != null) picture.Sprite = index >= 0 && index < sprites.Length ? sprites[index] : null;
        if (lockMark != null) lockMark.SetActive(!isSet(key));
    }

    /// <summary>As above, with the lock mark an image.</summary>
    public static void Show(Image? picture, Image? lockMark, Sprite[] sprites, int index, string key, Func<string, bool> isSet) =>
        Show(picture, lockMark == null ? null : lockMark.GameObject, sprites, index, key, isSet);
}
