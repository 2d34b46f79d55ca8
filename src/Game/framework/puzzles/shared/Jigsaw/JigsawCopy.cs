/// <summary>
/// How one copy runs the jigsaw (<see cref="JigsawBoard{TPart}"/>): its key stem, what it saves,
/// where a locked piece shows, and its save file. One value per copy, held by its <c>LockJigsawBase</c>.
/// </summary>
public sealed record JigsawCopy
{
    /// <summary>The key stem is the puzzle's operation flag (one "Set" flag and one locked state for the whole puzzle), not the object names.</summary>
    public bool KeysByOperation { get; init; }

    /// <summary>Each piece's position after a drag and its "Complete" flag are saved.</summary>
    public bool SavesPieces { get; init; } = true;

    /// <summary>A locked piece shows at its saved drop spot (and a locking piece keeps its sibling place), not on its target as the first child.</summary>
    public bool LockedAtSavedSpot { get; init; }

    /// <summary>The success path first locks every piece.</summary>
    public bool LocksAllOnOpen { get; init; } = true;

    /// <summary>The last lock saves the operation flag before the success path.</summary>
    public bool SavesFlagFirst { get; init; }

    /// <summary>Pieces record their start (<c>m_initPost</c>) and the solved look sets them up again (the copy that resets its pieces).</summary>
    public bool KeepsStarts { get; init; }

    /// <summary>The copy's flags and mission values, where the copy has the middle services.</summary>
    public IMiddleCopyServices<IBagItemInfo>? Services { get; init; }

    /// <summary>The copy's own store of flags and values, used in place of <see cref="Services"/> when set.</summary>
    public IJigsawStore? Store { get; init; }

    private IJigsawStore Save => Store ?? (Services is { } services ? new ServiceStore(services) : throw new InvalidOperationException("The jigsaw copy has no store."));

    public bool IsDone(string flag) => Save.IsDone(flag);

    public void MarkDone(string flag) => Save.MarkDone(flag);

    /// <summary>A saved position; <paramref name="fallback"/> when absent or not a number.</summary>
    public float ReadFloat(string key, float fallback) => Save.ReadFloat(key, fallback);

    public void Write(string key, string value) => Save.Write(key, value);

    private sealed class ServiceStore(IMiddleCopyServices<IBagItemInfo> services) : IJigsawStore
    {
        public bool IsDone(string flag) => services.IsFlag(flag);

        public void MarkDone(string flag) => services.SaveFlag(flag);

        public float ReadFloat(string key, float fallback) => JigsawPosition.Parse(services.ReadText(key, ""), fallback);

        public void Write(string key, string value) => services.SaveValue(key, value);
    }
}

/// <summary>Where a jigsaw copy keeps its flags and positions.</summary>
public interface IJigsawStore
{
    bool IsDone(string flag);

    void MarkDone(string flag);

    /// <summary>A saved float; <paramref name="fallback"/> when absent or not a number.</summary>
    float ReadFloat(string key, float fallback);

    void Write(string key, string value);
}

/// <summary>The text of a saved piece position.</summary>
public static class JigsawPosition
{
    /// <summary>Invariant decimal text, a "," read as the decimal point; the fallback when absent or not a number.</summary>
    public static float Parse(string? text, float fallback) =>
        text is not null && float.TryParse(text.Replace(',', '.'), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float value) ? value : fallback;
}
