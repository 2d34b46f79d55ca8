/// <summary>What one copy's download window does its own way (see <see cref="DownloadWindowCore"/>).</summary>
public sealed record DownloadWindowProfile
{
    /// <summary>The server and folder of the next download.</summary>
    public required Func<DownloadServer> Server { get; init; }

    /// <summary>The text shown with Retry after a failure.</summary>
    public required Func<string> FailureText { get; init; }

    /// <summary>Stores that the package of a name is installed; run once its unpacking has ended whole.</summary>
    public required Action<string> Installed { get; init; }

    /// <summary>The copy's services, whose downloader fetches the zip (none: nothing is fetched).</summary>
    public required ICopyServices Services { get; init; }

    /// <summary>The copy's analytics download event.</summary>
    public required Action<string> DownEvent { get; init; }

    /// <summary>Whether the close button hides when the go button shows.</summary>
    public bool HideCloseWhenDone { get; init; }
}
