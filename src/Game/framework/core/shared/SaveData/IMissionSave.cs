/// <summary>A copy's mission save as the shared cores read and write it: operation flags and whole-number values.</summary>
public interface IMissionSave
{
    /// <summary>Whether the operation flag is done (the copy's done value).</summary>
    bool IsDone(string key);

    /// <summary>Marks the flag done and rewrites the file.</summary>
    void MarkDone(string key);

    /// <summary>The value as a whole number; the default when absent or not a whole number.</summary>
    int GetInt(string key, int defaultValue);

    /// <summary>Stores the value and rewrites the file.</summary>
    void SetValue(string key, string value);
}
