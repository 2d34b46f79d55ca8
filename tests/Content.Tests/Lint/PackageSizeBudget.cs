namespace Content.Tests.Lint;

/// <summary>
/// The built-in packages stay small enough to ship and to open at once: together within
/// <see cref="Total"/> and none over <see cref="Each"/>. Pictures are the bulk; a build that
/// outgrows the budget draws too many or too large ones.
/// </summary>
public sealed class PackageSizeBudget(long total = PackageSizeBudget.Total, long each = PackageSizeBudget.Each) : ILintRule
{
    /// <summary>
    /// Every spot and item of the built sub-games has its picture, well over a thousand sprites, and each
    /// chapter of the later sub-games adds its own; identical pictures share one entry. The lock gallery
    /// holds a close-up of every puzzle of every copy, so one package may take three.
    /// </summary>
    public const long Total = 24L * 1024 * 1024, Each = 3L * 1024 * 1024;

    public string Name => "size";

    public void Check(LintContext context)
    {
        var folder = Path.Combine(context.ContentFolder, "AssetBundles", "Android");
        if (!Directory.Exists(folder)) return;
        var files = Directory.GetFiles(folder).Where(f => !Path.GetFileName(f).StartsWith('.')).Select(f => new FileInfo(f)).ToArray();
        foreach (var file in files.Where(f => f.Length > each))
            context.Problem(Name, file.Name, $"{file.Length} bytes, over the {each} a package may take");
        long sum = files.Sum(f => f.Length);
        if (sum > total) context.Problem(Name, "AssetBundles/Android", $"{sum} bytes in all, over the budget of {total}");
    }
}
