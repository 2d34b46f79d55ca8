using Engine;

/// <summary>
/// What one copy's dialogue window does differently: where its paragraphs and marks live, the
/// mark a watched paragraph saves ("WatchChat" + id, or the id itself), the tap sound, what a
/// start does before the first line, the speaker side a dialogue starts from, and the end bag
/// effect. Copies without a rule leave it out.
/// </summary>
public sealed record ChatCopyProfile
{
    /// <summary>The operation flag of a watched paragraph is this + its id.</summary>
    public const string WatchedFlag = "WatchChat";

    /// <summary>The line ids of a paragraph; null when the table has none.</summary>
    public required Func<string, IReadOnlyList<string>?> Lines { get; init; }

    /// <summary>Opens the window (made on first use); null when it cannot be made.</summary>
    public required Func<IChatWindow?> Open { get; init; }

    /// <summary>The operation flag test and save of the copy's save data.</summary>
    public required Func<string, bool> IsDone { get; init; }
    public required Action<string> SaveDone { get; init; }

    /// <summary>Put before the paragraph id to make its mark.</summary>
    public string MarkPrefix { get; init; } = WatchedFlag;

    public ChatTapSound TapSound { get; init; }
    public Action PlayTap { get; init; } = () => { };

    /// <summary>Runs as each dialogue starts (the banner advert, the tutorial finger).</summary>
    public Action? Starting { get; init; }

    /// <summary>The side the last speaker entered on when a dialogue starts.</summary>
    public int FirstLastSide { get; init; } = ChatView.Right;

    /// <summary>The root canvas's full-screen size, which the mask takes; null while there is no canvas.</summary>
    public Func<Vector2?> FullScreenSize { get; init; } = () => null;

    /// <summary>Applies the paragraph's end bag effect, by paragraph id; none in copies without one.</summary>
    public Action<string>? EndBagEffect { get; init; }

    /// <summary>The mark of a paragraph.</summary>
    public string Mark(string paragraphId) => MarkPrefix + paragraphId;
}
