using Engine;

namespace C_SDK;

/// <summary>Colours, shuffles and file housekeeping.</summary>
public static partial class Tools
{
    /// <summary>The colour of an HTML-style text ("#RRGGBB", "#RRGGBBAA", a colour name); white when the text is not a colour.</summary>
    public static Color GetColorHex(string strHexColor) => Color.TryParseHtml(strHexColor, out var color) ? color : Color.White;

    public static Color GetColorFloat(float r, float g, float b, float a) => new(r, g, b, a);

    public static Color GetColor255(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static void DeleteDirectory(string directoryPath, bool isDeleteRoot) => FileUtil.DeleteDirectory(directoryPath, isDeleteRoot);

    /// <summary>Deletes the folder's files and sub-folders.</summary>
    public static void DeleteAllFile(DirectoryInfo dir) => FileUtil.DeleteAllFile(dir);

    public static void CopyFolder(string sourcePath, string destPath, bool CopyChildFolder) => FileUtil.CopyFolder(sourcePath, destPath, CopyChildFolder);

    /// <summary>A new array with the same elements in random order; the input is unchanged (null gives an empty array).</summary>
    public static T[] RandomSort<T>(T[]? array) => RandomSort(array, _random);

    /// <summary>The same with the indexes drawn from <paramref name="random"/>.</summary>
    public static T[] RandomSort<T>(T[]? array, RandomSource random)
    {
        if (array is null || array.Length == 0) return [];
        int n = array.Length;
        var result = new T[n];
        var taken = new bool[n];
        int filled = 0;
        while (filled < n)
        {
            int index = random.Range(0, n);
            if (taken[index]) continue;
            taken[index] = true;
            result[filled++] = array[index];
        }
        return result;
    }

    /// <summary>
    /// A new list: each element, in source order, goes in at a random position 0..count (null gives
    /// an empty list). The positions come from <paramref name="random"/>, else from the class's own source.
    /// </summary>
    public static List<T> RandomSortList<T>(List<T>? list, RandomSource? random = null)
    {
        var result = new List<T>();
        if (list is null) return result;
        random ??= _random;
        foreach (var item in list) result.Insert(random.Range(0, result.Count + 1), item);
        return result;
    }
}
