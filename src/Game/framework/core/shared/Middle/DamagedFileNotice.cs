/// <summary>How a copy announces a damaged save file beside the error line.</summary>
public enum DamagedFileNotice
{
    /// <summary>The floating text at font size 50, restarted, once the root canvas exists.</summary>
    FloatingAtSize50,

    /// <summary>The floating text, restarted, at its own size.</summary>
    FloatingRestart,

    /// <summary>Nothing beyond the log line.</summary>
    LogOnly,
}
