namespace Engine;

/// <summary>
/// The start-up sweep of a data folder: the temporary files of <see cref="AtomicFile"/> and the
/// staging folders of <see cref="ZipArchiveTools.ExtractWhole"/> that a run killed mid-write left
/// behind, and nothing else. One info line for each removed item.
/// </summary>
public static class StaleTemps
{
    /// <summary>Removes the leftovers directly in <paramref name="folder"/>; answers how many were removed.</summary>
    public static int Sweep(string folder)
    {
        int removed = 0;
        try
        {
            foreach (string file in Directory.EnumerateFiles(folder))
                if (AtomicFile.IsTempName(Path.GetFileName(file)) && Remove(file, () => File.Delete(file))) removed++;
            foreach (string staging in Directory.EnumerateDirectories(folder))
                if (ZipArchiveTools.IsStagingName(Path.GetFileName(staging)) && Remove(staging, () => Directory.Delete(staging, recursive: true))) removed++;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"StaleTemps: cannot look through '{folder}': {ex.Message}");
        }
        return removed;
    }

    private static bool Remove(string path, Action delete)
    {
        try
        {
            delete();
            EngineLog.Info($"Removed '{path}', left by an interrupted write.");
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"StaleTemps: cannot remove '{path}': {ex.Message}");
            return false;
        }
    }
}
