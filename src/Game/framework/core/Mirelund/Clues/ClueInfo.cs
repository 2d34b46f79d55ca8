namespace Mirelund;

/// <summary>One clue of the clue table (minimal: the picture the HUD flies into the clue book).</summary>
public sealed record ClueInfo(string ImageName);
