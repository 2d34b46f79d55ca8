/// <summary>
/// What a copy's dial reads: its symbol list, or (<see cref="NumCount"/>) the digits 0 to count − 1;
/// and what it does at the moment the code matches, before the slide ends (one copy closes its pop-up).
/// </summary>
public sealed record DialForm(int? NumCount = null, Action? OnMatch = null)
{
    public static readonly DialForm Symbols = new();
}
