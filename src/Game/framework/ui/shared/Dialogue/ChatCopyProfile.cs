using Engine;

/// <summary>
/// What one copy's dialogue window does differently: where its paragraphs live, the mark a
/// watched paragraph saves ("WatchChat" + id, or the id itself), the tap sound, what a start
/// does before the first line, the speaker side a dialogue starts from, and the end bag effect.
/// What it reaches (window, flags, sound, root canvas, bag) is the copy's services.
/// </summary>
public sealed record ChatCopyProfile
{
    /// <summary>The operation flag of a watched paragraph is this + its id.</summary>
    public const string WatchedFlag = "WatchChat";

    public required IChatServices Services { get; init; }

    /// <summary>The line ids of a paragraph; null when the table has none.</summary>
    public required Func<string, IReadOnlyList<string>?> Lines { get; init; }

    /// <summary>Put before the paragraph id to make its mark.</summary>
    public string MarkPrefix { get; init; } = WatchedFlag;

    public ChatTapSound TapSound { get; init; }

    /// <summary>Each dialogue start hides the banner advert (Ostrevik's).</summary>
    public bool HidesBanner { get; init; }

    /// <summary>The copy's own step as each dialogue starts (Quellin's tutorial finger); none in the others.</summary>
    public Action? Starting { get; init; }

    /// <summary>The side the last speaker entered on when a dialogue starts.</summary>
    public int FirstLastSide { get; init; } = ChatView.Right;

    /// <summary>The paragraph's end bag effect ("G_" or "S_" + item) by paragraph id; none in copies without one.</summary>
    public Func<string, string?>? EndBagItem { get; init; }

    /// <summary>The mark of a paragraph.</summary>
    public string Mark(string paragraphId) => MarkPrefix + paragraphId;

    /// <summary>Opens the window (made on first use); null when it cannot be made.</summary>
    public IChatWindow? Open() => Services.OpenChat();

    /// <summary>The operation flag test and save of the copy's save data.</summary>
    public bool IsDone(string flag) => Services.IsFlag(flag);

    public void SaveDone(string flag) => Services.SaveFlag(flag);

    public void PlayTap() => Services.Play(BagSound.Button);

    /// <summary>The root canvas's full-screen size, which the mask takes; null while there is no canvas.</summary>
    public Vector2? FullScreenSize() => Services.FullScreenSize;

    /// <summary>Runs as each dialogue starts.</summary>
    public void Begin()
    {
        if (HidesBanner) Services.HideBanner();
        Starting?.Invoke();
    }

    /// <summary>Applies the paragraph's end bag effect through the open bag.</summary>
    public void EndBagEffect(string paragraphId)
    {
        if (EndBagItem is null) return;
        BagEffect.Apply(EndBagItem(paragraphId), name => Services.OperationBag()?.Remove(name), name => Services.OperationBag()?.Give(name));
    }
}
