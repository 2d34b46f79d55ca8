/// <summary>A lock's own end of its success path (see <see cref="MiddleLock.LockOpen(LockPuzzle?, SolveEnding?)"/>).</summary>
public sealed record SolveEnding(Action HideOffers, Action End);
